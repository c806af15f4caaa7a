using Zumbloos.Core.Touches;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Toys;
using Zumbloos.Sound;
using Zumbloos.Utilities;

namespace Zumbloos.Area.Mall;

/// <summary>
/// The mall's mystery box. A creature that gets in looks it over, then dances while the box pops open with a burst of balloons,
/// bubbles, coins, confetti, flowers or hearts, never the same as the last, and leaves five seconds later. A tap on the box while
/// someone is in it opens it at once, and then the burst fills the whole screen as well. Empty, the box fidgets by itself.
/// </summary>
public sealed class ToyMysteryBox : ToyBase
{
    public const int TRACK = 0;

    /// <summary>An idle further along than this plays out before the box settles for its visitor.</summary>
    public const float IDLE_SWITCH_TIME = 1.6f;

    /// <summary>Seconds that the visitor stays after the burst.</summary>
    public const float STAY_AFTER_BURST = 5;

    public const float DANCE_CHANCE = 0.5f;

    public required SkeletonView skeletonAnimation;
    public required Clip idleBaseAnim;
    public required Clip openAnimation;
    public List<Clip> idleAnimations = [];
    public List<MysteryBoxFX> fxData = [];

    private Clip? lastIdleAnim;
    private MysteryBoxFX? lastUsedFX;
    private bool sequenceInProgress;
    private bool playCameraParticles;
    private bool burstPending;
    private Transform? cameraTransform;
    private Playback? inspecting;

    public override bool CameraMovementAllowed => State != ToyState.Equipped;

    public MysteryBoxFX? LastUsedFX => lastUsedFX;

    public bool SequenceInProgress => sequenceInProgress;

    public bool PlayCameraParticles => playCameraParticles;

    public Clip? LastIdleAnim => lastIdleAnim;

    /// <summary>Whether the box is playing one of its own idles, as it does while empty.</summary>
    public bool IsIdling => skeletonAnimation.Player.Current(TRACK)?.Clip is { } clip && idleAnimations.Contains(clip);

    public override void InjectReferences(UnlockableItemSettingsBase _settings)
    {
        base.InjectReferences(_settings);
        cameraTransform = _settings.CameraMovement.Transform;
    }

    public override void Init()
    {
        base.Init();
        PlayRandomIdleAnim(null);
    }

    public override void OnTouch(OrvaTouch _touch)
    {
        base.OnTouch(_touch);
        if (!sequenceInProgress && State == ToyState.Equipped && EquippedCharacter is not null) StartSequence(true);
    }

    public override void BeginRemove()
    {
        base.BeginRemove();
        OnBeginRemove();
    }

    public override void TryForceRemove()
    {
        OnBeginRemove();
        base.TryForceRemove();

        // Still taken when the clean-up ran, the box only idled for its visitor; empty now, it fidgets again.
        if (!IsIdling) PlayRandomIdleAnim(null);
    }

    protected override bool BeginEquip(CharacterBase _character, SlotBase _slot)
    {
        if (!base.BeginEquip(_character, _slot)) return false;
        if (skeletonAnimation.Player.Current(TRACK) is not { } playing || playing.TrackTime < IDLE_SWITCH_TIME)
        {
            skeletonAnimation.Player.Play(TRACK, idleBaseAnim, true);
        }
        return true;
    }

    protected override void EndEquip()
    {
        base.EndEquip();
        SetRiderPace(1);
        var inspect = Animal?.AnimationsList.AnimalAnimationsData.InspectShelves;
        if (Animal is not { } animal || inspect?.RefAni is not { Events.Count: > 0 })
        {
            StartSequence(false);
            return;
        }

        inspecting = animal.PlayAnimation(inspect, false);
        inspecting?.Signalled += (_, _) =>
        {
            if (State == ToyState.Equipped) StartSequence(false);
        };
    }

    private void PlayRandomIdleAnim(Playback? _completed)
    {
        if (State is ToyState.Equipping or ToyState.Equipped)
        {
            skeletonAnimation.Player.Play(TRACK, idleBaseAnim, true);
            return;
        }

        if (_completed is not null && !idleAnimations.Contains(_completed.Clip!)) return;
        if (idleAnimations.Count == 0) return;

        var idle = lastIdleAnim is null ? idleAnimations.GetRandomItemFromList() : idleAnimations.GetRandomItemFromList(lastIdleAnim);
        lastIdleAnim = idle;
        skeletonAnimation.Player.Play(TRACK, idle).Completed += PlayRandomIdleAnim;
    }

    private void StartSequence(bool _withCameraParticles)
    {
        if (EquippedCharacter is not { } character) return;

        // An opening begun by a tap keeps its screenful even when the creature's look opens the box again before it has burst.
        playCameraParticles = _withCameraParticles || (burstPending && playCameraParticles);
        burstPending = true;
        var dance = Rng.Value > DANCE_CHANCE ? RiderClips.Dance01 : RiderClips.Dance02;

        // A creature still looking the box over finishes that first, so that its look can open the box once more.
        if (inspecting is { IsComplete: false, IsOver: false } look && look.Track == dance.Ind) character.AddToPlaySequence(dance, true);
        else character.PlayAnimation(dance, true);

        lastUsedFX = lastUsedFX is null ? fxData.GetRandomItemFromList() : fxData.GetRandomItemFromList(lastUsedFX);
        sequenceInProgress = true;
        SoundController.Instance.PlayMallSound(MallSounds.MysteryBoxOpen, 1, true, ItemTransform.Position.X);

        var open = skeletonAnimation.Player.Play(TRACK, openAnimation);
        skeletonAnimation.Player.Queue(TRACK, idleBaseAnim, true);
        open.Signalled += (_, _) => PlayBurst();
    }

    private void PlayBurst()
    {
        if (!sequenceInProgress || lastUsedFX is not { } fx) return;
        burstPending = false;

        var (boxSound, fillSound) = MysteryBoxFX.SoundsOf(fx.Type);
        SoundController.Instance.PlayMallSound(boxSound, 1, true, ItemTransform.Position.X);
        if (playCameraParticles) SoundController.Instance.PlayMallSound(fillSound);
        if (EquippedCharacter is { } character)
        {
            SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalHappy, 1, true, character.Position.X);
        }

        SetEquippedTimer(TimeInToy - STAY_AFTER_BURST);
        fx.BoxFX.Play();
        if (playCameraParticles && cameraTransform is not null)
        {
            fx.CameraParticlesFollower.StartFollowing(cameraTransform, fx.CameraFollowOffset);
            fx.CameraFX.Play();
        }
    }

    private void OnBeginRemove()
    {
        sequenceInProgress = false;
        playCameraParticles = false;
        burstPending = false;
        inspecting = null;
        if (lastUsedFX is { } fx)
        {
            fx.CameraParticlesFollower.StopFollowing();
            fx.BoxFX.Stop();
            fx.CameraFX.Stop();
        }

        if (!IsIdling) PlayRandomIdleAnim(null);
    }
}
