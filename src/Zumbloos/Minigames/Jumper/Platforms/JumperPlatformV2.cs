using Zumbloos.Sound;
using Zumbloos.Utilities.Particles;

namespace MiniGames.Jumper;

/// <summary>A platform with whatever lies on it. A collapsing one loses piece after piece while it is stood on.</summary>
public sealed class JumperPlatformV2 : Component
{
    public const string NAME = "Platform";

    /// <summary>The name of the path's platform in the row that the creature is about to jump to.</summary>
    public const string NEXT_NAME = "NextPlatform";

    private const float PIECE_FALL_DISTANCE = 14;
    private const float PIECE_FALL_TIME = 1.3f;
    private const float PIECE_TURN = 200;
    private const float TREMBLE_DEGREES = 2.5f;
    private const float TREMBLES_PER_SECOND = 7;

    public required Transform look;
    public required IReadOnlyList<Transform> brokenParts;
    public float collapseTime;
    public SceneObject? gift;
    public SceneObject? coin;

    /// <summary>Asked when the time is up; the answer is whether the creature has fallen.</summary>
    public Func<JumperPlatformV2, bool>? OnCollapse;

    private float collapseTimer;
    private int partsBroken;

    public bool IsPlatformBroken { get; init; }
    public bool IsPlatformFake { get; init; }
    public bool IsPlatformCollapsing => collapseTime > 0;
    public bool IsSafeOnPath => IsCorrectPath && !IsPlatformFake && !IsPlatformBroken && !IsPlatformCollapsing;
    public bool HasAnimal { get; set; }
    public bool IsCorrectPath { get; set; }
    public JumperPowerUp? PowerUp { get; private set; }

    public void InitPowerup(JumperPowerUp _powerUp) => PowerUp = _powerUp;

    /// <summary>Gives a little under the creature's weight.</summary>
    public void Land()
    {
        HasAnimal = true;
        Tween.MoveLocalY(look, -0.12f, 0.09f).Ease(Ease.OutSine).PingPong(1);
        Effects.Burst(Effects.Dust(4), Transform.Position).Owner.SetParent(Owner);
    }

    public void Vanish()
    {
        Effects.Burst(Effects.Poof(), Transform.Position);
        Owner.Destroy();
    }

    protected override void Update()
    {
        if (!IsPlatformCollapsing || !HasAnimal) return;
        collapseTimer += Time.Delta;
        float share = collapseTimer / collapseTime;
        look.LocalAngle = MathF.Sin(collapseTimer * TREMBLES_PER_SECOND * MathF.Tau) * TREMBLE_DEGREES * share;
        while (partsBroken < brokenParts.Count && share * brokenParts.Count >= partsBroken + 1) BreakPart(partsBroken++);
        if (share >= 1 && OnCollapse?.Invoke(this) == true) HasAnimal = false;
    }

    private void BreakPart(int _index)
    {
        var part = brokenParts[_index];
        SoundController.Instance.PlayMinigameSound(MinigameSounds.GroundBreak);
        part.Owner.SetParent(Owner);
        Tween.MoveLocalY(part, -PIECE_FALL_DISTANCE, PIECE_FALL_TIME).Ease(Ease.InQuad).OnComplete(() => part.Owner.SetActive(false));
        Tween.RotateBy(part, _index % 2 == 0 ? PIECE_TURN : -PIECE_TURN, PIECE_FALL_TIME);
    }
}
