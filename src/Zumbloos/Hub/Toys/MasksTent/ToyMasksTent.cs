using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Toys.Stations;
using Zumbloos.Sound;

namespace Zumbloos.Hub.Toys.MasksTent;

/// <summary>
/// The main room's masks tent. Its curtains open round a creature that is brought to it, close behind it, and the masks and
/// postcard activity begins. Until the game has that activity, a tap only plays the curtains, and a creature that went in comes
/// out again after a look round.
/// </summary>
public sealed class ToyMasksTent : ActivityStationToyBase
{
    public const float SOUND_FADE_DURATION = 0.9f;

    // How long a creature looks at the masks, and a tap holds the curtains open, when there is no activity to go on to.
    private const float LOOK_ROUND_SECONDS = 2.5f;

    public required Clip idleOpenedAnimation;
    public required Clip idleClosedAnimation;
    public required Clip openAnimation;
    public required Clip closeAnimation;
    public required Clip maskFXAnimation01;
    public required Clip maskFXAnimation02;
    public required Clip interiorFXAnimation01;
    public required Clip interiorFXAnimation02;

    private Routine? lookRound;

    public override GamesList ActivityType => GamesList.Postcard;

    /// <summary>Whether the activity behind the curtains is in this game yet.</summary>
    public bool HasActivity => GameScenes.Has(ActivityType);

    protected override float OnEnterWithAnimalDelay => openAnimation.Duration;

    protected override float OnEnterWithoutAnimalDelay => openAnimation.Duration;

    protected override bool IsAnimalShownOnEquipEnd => false;

    public override void Init()
    {
        base.Init();
        PlayIdleAnimation();
    }

    public override void OnTouchEnd()
    {
        if (HasActivity)
        {
            base.OnTouchEnd();
            return;
        }

        ForgetTouch();
        if (lookRound is not null || State != ToyState.Empty) return;
        PlayOpen();
        lookRound = StartRoutine(CloseAfterLook(null));
    }

    public override void TryForceRemove()
    {
        StopRoutine(lookRound);
        lookRound = null;
        base.TryForceRemove();
        PlayIdleAnimation();
    }

    public void PlayIdleAnimation()
    {
        PlayAnimation((int)MaskToyTracks.Main, idleClosedAnimation, true);
        PlayAnimation((int)MaskToyTracks.Interior, interiorFXAnimation02, true);
        PlayAnimation((int)MaskToyTracks.Mask, maskFXAnimation02, true);
    }

    protected override bool BeginEquip(CharacterBase _character, SlotBase _slot)
    {
        // A tap's look round gives way to the creature, whose curtains open anew.
        StopRoutine(lookRound);
        lookRound = null;
        return base.BeginEquip(_character, _slot);
    }

    protected override void OnBeginEquip()
    {
        base.OnBeginEquip();
        PlayOpen();
    }

    protected override void OnEndEquip()
    {
        base.OnEndEquip();
        PlayClose();
        if (!HasActivity) lookRound = StartRoutine(CloseAfterLook(EquippedCharacter));
    }

    private void PlayOpen()
    {
        PlayAnimation((int)MaskToyTracks.Main, openAnimation, false);
        QueueAnimation((int)MaskToyTracks.Main, idleOpenedAnimation, true);
        PlayAnimation((int)MaskToyTracks.Interior, interiorFXAnimation01, false);
        PlayAnimation((int)MaskToyTracks.Mask, maskFXAnimation01, false);
        PlayCurtainSound();
    }

    private void PlayClose()
    {
        PlayAnimation((int)MaskToyTracks.Main, closeAnimation, false);
        QueueAnimation((int)MaskToyTracks.Main, idleClosedAnimation, true);
        PlayAnimation((int)MaskToyTracks.Interior, interiorFXAnimation02, false);
        PlayAnimation((int)MaskToyTracks.Mask, maskFXAnimation02, false);
        PlayCurtainSound();
    }

    private void PlayCurtainSound() => SoundController.Instance.PlaySecondRoomToySound(
        SecondRoomToysSounds.BeachDressUpClose, 1, _isSpatial: true, ItemTransform.Position.X, _customClipDuration: SOUND_FADE_DURATION);

    /// <summary>With no activity to go on to, the curtains part again and whoever went in comes back out.</summary>
    private IEnumerator CloseAfterLook(CharacterBase? _visitor)
    {
        yield return Wait.Seconds(openAnimation.Duration + LOOK_ROUND_SECONDS);
        if (_visitor is not null)
        {
            PlayOpen();
            yield return Wait.Seconds(openAnimation.Duration);
            CharacterCache.SelectedAnimalForOtherScene = AnimalTypes.None;
            _visitor.Owner.SetActive(true);
            roomUiManager.EnableUI();
            State = ToyState.Removing;
            BeginRemoveAllSlots();
            yield return Wait.Seconds(closeAnimation.Duration);
        }

        PlayClose();
        lookRound = null;
    }
}
