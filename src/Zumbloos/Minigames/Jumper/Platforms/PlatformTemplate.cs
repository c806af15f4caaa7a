namespace MiniGames.Jumper;

/// <summary>One kind of platform, as a row of a preset's table.</summary>
/// <param name="Pieces">The pictures; a collapsing platform loses them in this order.</param>
/// <param name="CollapseTime">Seconds for which it bears the creature, or 0 if it does so for ever.</param>
public sealed record PlatformTemplate(IReadOnlyList<Sprite> Pieces, bool IsBroken = false, bool IsFake = false, float CollapseTime = 0)
{
    public JumperPlatformV2 Build()
    {
        var platform = new SceneObject(JumperPlatformV2.NAME);
        var look = platform.AddChild("Look");
        return platform.Add(new JumperPlatformV2
        {
            look = look.Transform,
            brokenParts = [.. Pieces.Select(_piece => look.AddPiece("Piece", _piece).Transform)],
            collapseTime = CollapseTime,
            IsPlatformBroken = IsBroken,
            IsPlatformFake = IsFake,
        });
    }
}
