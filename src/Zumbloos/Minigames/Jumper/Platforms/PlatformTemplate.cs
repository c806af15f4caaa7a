namespace MiniGames.Jumper;

/// <summary>One kind of platform, as a row of a preset's table.</summary>
/// <param name="Pieces">The pictures; a collapsing platform loses them in this order.</param>
/// <param name="CollapseTime">Seconds for which it bears the creature, or 0 if it does so for ever.</param>
/// <param name="Variants">Other pictures of the same kind, so that a climb over it does not read as one slab repeated.</param>
public sealed record PlatformTemplate(
    IReadOnlyList<Sprite> Pieces,
    bool IsBroken = false,
    bool IsFake = false,
    float CollapseTime = 0,
    IReadOnlyList<IReadOnlyList<Sprite>>? Variants = null)
{
    private int LookCount => 1 + (Variants?.Count ?? 0);

    /// <param name="_look">Which of its pictures: 0 is <see cref="Pieces"/>, and the rest count through the variants in turn.</param>
    public JumperPlatformV2 Build(int _look = 0)
    {
        int look = (_look % LookCount + LookCount) % LookCount;
        var pieces = look == 0 ? Pieces : Variants![look - 1];
        var platform = new SceneObject(JumperPlatformV2.NAME);
        var picture = platform.AddChild("Look");
        return platform.Add(new JumperPlatformV2
        {
            look = picture.Transform,
            brokenParts = [.. pieces.Select(_piece => picture.AddPiece("Piece", _piece).Transform)],
            collapseTime = CollapseTime,
            IsPlatformBroken = IsBroken,
            IsPlatformFake = IsFake,
        });
    }
}
