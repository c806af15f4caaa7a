/*
 * Plays one shake per tap and returns to the idle loop when that shake completes. Whether the mall
 * entrance is unlocked is read once at start and decides both the idle and the set of shakes. At
 * most one playback is listened to at a time, and StopListening detaches it before a new shake, on
 * completion and on destruction.
 */
using Zumbloos.Animation;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Sound;

namespace Zumbloos.Overworld;

/// <summary>The sign over the mall: it shakes when tapped, and once the mall is open it is lit and never shakes the same way twice running.</summary>
public sealed class MallSignController : OverworldInteractable
{
    public required ClipAnimator skeleton;
    public required SpineAni lightsOffIdleAnimation;
    public required SpineAni lightsOffClickAnimation;
    public required SpineAni lightsOnIdleAnimation;
    public required List<SpineAni> lightsOnClickAnimations;
    public AudioClip? clickSound;

    private bool isLightOn;
    /// <summary>
    /// -1 matches no index, so the first lit shake may be any of them.
    /// </summary>
    private int previousLightsOnAnimationIndex = -1;
    private Playback? shake;

    public bool IsLightOn => isLightOn;

    public int PreviousLightsOnAnimationIndex => previousLightsOnAnimationIndex;

    public override void Interact()
    {
        SoundController.Instance.PlayAudioClip(clickSound);
        if (!isLightOn)
        {
            Shake(lightsOffClickAnimation);
            return;
        }

        // With a single lit shake there is nothing else to choose, so it plays again rather than none.
        var candidates = Enumerable.Range(0, lightsOnClickAnimations.Count).Where(_i => _i != previousLightsOnAnimationIndex).ToList();
        // With three shakes and 1 played last, the choice is between 0 and 2. With one shake, the
        // second tap finds no candidate and takes 0 again.
        if (candidates.Count == 0 && lightsOnClickAnimations.Count > 0) candidates.Add(previousLightsOnAnimationIndex);
        // Reached only when the list of lit shakes is empty; the tap then just makes its sound.
        if (candidates.Count == 0) return;

        previousLightsOnAnimationIndex = candidates[Rng.Range(0, candidates.Count)];
        Shake(lightsOnClickAnimations[previousLightsOnAnimationIndex]);
    }

    protected override void OnStart()
    {
        isLightOn = WorldSavedDataModule.Areas.IsAreaUnlocked(RoomAreas.MallEntrance);
        previousLightsOnAnimationIndex = -1;
        PlayIdle();
    }

    protected override void OnDestroy() => StopListening();

    private void PlayIdle()
    {
        if ((isLightOn ? lightsOnIdleAnimation : lightsOffIdleAnimation).RefAni is { } idle) skeleton.Player.Play(0, idle, true);
    }

    private void Shake(SpineAni _animation)
    {
        // Detaching first keeps the end of an interrupted shake from starting the idle over the
        // new one.
        StopListening();
        if (_animation.RefAni is not { } clip) return;

        shake = skeleton.Player.Play(0, clip, false);
        shake.Completed += OnShakeCompleted;
    }

    private void OnShakeCompleted(Playback _playback)
    {
        StopListening();
        PlayIdle();
    }

    private void StopListening()
    {
        shake?.Completed -= OnShakeCompleted;
        shake = null;
    }
}
