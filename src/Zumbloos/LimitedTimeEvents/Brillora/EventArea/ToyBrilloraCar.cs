/*
 * Keeps one animation track and two sounds in step with the ride. Ride starts the active loop and
 * the hum, Tap swaps the loop for a dance, and Rest takes everything back to idle and silence. The
 * isPlayingActiveTapAnim flag links them: Tap raises it, and the dance's end or StopToyAnimation
 * lowers it.
 */
using Zumbloos.Hub.Toys;
using Zumbloos.LTE.BrilloraEvent.Sound;
using Zumbloos.Sound;

namespace Zumbloos.LTE.BrilloraEvent.EventArea;

/// <summary>
/// Brillora's little jewel car: it hums while a creature rides it, and each tap plays one of its three tap dances with its own
/// sound. A tap while a dance is playing does nothing, so two quick taps make one dance and one sound.
/// </summary>
public sealed class ToyBrilloraCar : Hub.Toys.TapRideBase
{
    public const int DEFAULT_TRACK_INDEX = 0;

    public required SkeletonView skeletonAnimation;
    public required Clip idleRef;
    public required Clip activeRef;
    public required IReadOnlyList<Clip> activeTapRefs;
    public required EventSoundListData soundsList;

    private bool isPlayingActiveTapAnim;
    private AudioSource? toyTapAudioSource;
    private AudioSource? toyIdleAudioSource;

    public bool IsPlayingActiveTapAnim => isPlayingActiveTapAnim;

    public int TapSoundsPlayed { get; private set; }

    public Clip? CurrentClip => skeletonAnimation.Player.Current(DEFAULT_TRACK_INDEX)?.Clip;

    public override void Init()
    {
        base.Init();
        PlayIdle();
    }

    public void StopToyAnimation()
    {
        // Lowered here too, so a dance cut short by the rider leaving can't block taps on the next
        // ride.
        ResetActiveTapAnim();
        PlayIdle();
        StopSounds();
    }

    public void ResetActiveTapAnim() => isPlayingActiveTapAnim = false;

    protected override void StopSounds()
    {
        StopSound(ref toyIdleAudioSource);
        StopSound(ref toyTapAudioSource);
    }

    protected override void Rest() => StopToyAnimation();

    protected override void Ride()
    {
        skeletonAnimation.Player.Play(DEFAULT_TRACK_INDEX, activeRef, true);
        // The old hum must stop before the field is overwritten, or a looping sound could play on
        // with nothing left to stop it.
        StopSound(ref toyIdleAudioSource);
        soundsList.TryPlaySpatialSound(EventSounds.BrilloraCarActiveIdle, out toyIdleAudioSource, ItemTransform.Position.X, _isLooping: true);
    }

    protected override void Tap()
    {
        if (isPlayingActiveTapAnim || activeTapRefs.Count == 0) return;

        isPlayingActiveTapAnim = true;
        // One index picks both the clip and its sound, so index 2 plays the third dance with the
        // tap sound at index 2.
        int index = Rng.Range(0, activeTapRefs.Count);
        skeletonAnimation.Player.Play(DEFAULT_TRACK_INDEX, activeTapRefs[index]).Completed += _ =>
        {
            ResetActiveTapAnim();
            // The rider may have gone by the time a dance ends; the idle clip set by Rest is then
            // left alone.
            if (State == ToyState.Equipped) skeletonAnimation.Player.Play(DEFAULT_TRACK_INDEX, activeRef, true);
        };
        StopSound(ref toyTapAudioSource);
        soundsList.TryPlaySpatialSoundAtIndex(EventSounds.BrilloraCarActiveTap, index, out toyTapAudioSource, ItemTransform.Position.X);
        TapSoundsPlayed++;
    }

    private void PlayIdle()
    {
        StopSound(ref toyTapAudioSource);
        skeletonAnimation.Player.Play(DEFAULT_TRACK_INDEX, idleRef, true);
    }

    private static void StopSound(ref AudioSource? _source)
    {
        _source?.Stop();
        _source = null;
    }
}
