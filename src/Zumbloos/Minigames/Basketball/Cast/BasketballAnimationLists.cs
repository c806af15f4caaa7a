/*
 * Holds the clip names that the court's figures play, so that the behaviour classes refer to
 * fields instead of spelling out names. The shared base gives the idle and neutral clips that
 * BasketballAnimalBase plays for every figure, and each subclass adds the clips of one role. Where
 * a list has several entries, the players and cheerleaders pick one at random, so such a list must
 * not be empty.
 */
namespace MiniGames.Basketball;

/// <summary>The clips that every figure of the court has: standing, and its face at rest.</summary>
public abstract class BasketballAnimalAnimationListBase
{
    public string idle = "BasketballIdle";
    public string neutral = "Neutral";
}

public sealed class BasketballPlayerAnimationList : BasketballAnimalAnimationListBase
{
    public string inAir = "BasketballInAir";
    public string walkLeft = "BasketballWalkLeft";
    public string walkRight = "BasketballWalkRight";
    /// <summary>
    /// These may sit on the face track or the body track; SetReadyState looks each one up in the
    /// rig to decide how to play it.
    /// </summary>
    public IReadOnlyList<string> playerEmotionAnimations = ["BasketballEager", "BasketballPointUp", "Happy"];
}

/// <summary>A referee's clip, by the name of its reaction.</summary>
public sealed record RefereeSpineAnimation(string Name, string Animation);

public sealed class BasketballRefereeAnimationList : BasketballAnimalAnimationListBase
{
    public RefereeSpineAnimation whistleAndYellowCard = new("Whistle", "RefereeWhistle");
    public IReadOnlyList<RefereeSpineAnimation> refereeHappyAnimations =
        [new("Score", "RefereeScore"), new("Clap", "RefereeClap")];
}

/// <summary>A cheerleader's clip: whether it loops, and whether the crowd hums along.</summary>
public sealed record CheerleaderSpineAnimation(string Name, string Animation, bool IsLooping, bool HasSound);

public sealed class BasketballCheerleaderAnimationList : BasketballAnimalAnimationListBase
{
    public IReadOnlyList<CheerleaderSpineAnimation> idleAnimations =
    [
        new("Sway", "CheerleaderSway", true, false),
        new("Shake", "CheerleaderShake", true, true),
    ];

    public IReadOnlyList<CheerleaderSpineAnimation> cheerleaderHappyAnimations =
    [
        new("Jump", "CheerleaderJump", false, false),
        new("Kick", "CheerleaderKick", false, false),
    ];

    public IReadOnlyList<CheerleaderSpineAnimation> cheerleaderSadAnimations = [new("Droop", "CheerleaderSad", false, false)];
    public string walkLeftAnimation = "CheerleaderWalkLeft";
    public string walkRightAnimation = "CheerleaderWalkRight";
    public string specialThrowAnimation = "CheerleaderThrow";

    /// <summary>
    /// Runs after the base field has been set, so code that reads idle through the base type gets
    /// the cheerleader's own clip.
    /// </summary>
    public BasketballCheerleaderAnimationList() => idle = "CheerleaderIdle";
}
