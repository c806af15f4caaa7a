/*
 * Plays every clip on track 0 of one skeleton. Each reaction runs once with the looping idle
 * queued behind it, so the creature returns to idle without a further call. Knocks and power-ups
 * go through PlayOneShotAnim and cut off whatever is playing, while a balloon reaction waits its
 * turn behind an earlier balloon reaction.
 */
namespace MiniGames.SwipeAndShoot;

/// <summary>The creature's reactions in its ring: knocks light and heavy, joy at a balloon and at a power-up.</summary>
public sealed class SwipeCharAnimator : Component
{
    public required SkeletonView charSkeleton;
    public string idleAnimRef = "SwipeIdle";
    public string lightHitAnimRef = "SwipeHitLight";
    public string heavyHitAnimRef = "SwipeHitHeavy";
    public List<string> balloonCollectAnimRefs = ["SwipeBalloon01", "SwipeBalloon02"];
    public string powerupCollectAnimRef = "SwipePowerup";

    private Playback? activeCollectableReactionEntry;

    public SkeletonView CharSkeleton => charSkeleton;

    public void PlayIdle() => charSkeleton.Player.Play(0, idleAnimRef, true);

    public void PlayOneShotAnim(string _animation)
    {
        charSkeleton.Player.Play(0, _animation);
        charSkeleton.Player.Queue(0, idleAnimRef, true);
        // Forgets the balloon reaction this clip has just replaced, so the next balloon can start
        // one at once.
        activeCollectableReactionEntry = null;
    }

    public void PlayCharBumpAnim(bool _isHeavy) => PlayOneShotAnim(_isHeavy ? heavyHitAnimRef : lightHitAnimRef);

    public void PlayPowerupCollectAnim() => PlayOneShotAnim(powerupCollectAnimRef);

    public void PlayBalloonCollectedAnim()
    {
        // Balloons popped in quick succession don't restart the reaction; the extra ones are
        // dropped, not queued.
        if (activeCollectableReactionEntry is { IsComplete: false, IsOver: false }) return;
        activeCollectableReactionEntry = charSkeleton.Player.Play(0, balloonCollectAnimRefs[Rng.Range(0, balloonCollectAnimRefs.Count)]);
        charSkeleton.Player.Queue(0, idleAnimRef, true);
    }
}
