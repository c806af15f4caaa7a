/*
 * Plays the tent's curtain, interior and mask animations in step with the base class's equip
 * stages. Init puts the tent in its closed idle; OnBeginEquip opens the curtains and OnEndEquip
 * closes them, each queuing the matching idle loop behind the movement. The three parts have
 * separate tracks, so they play at once.
 */
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Toys.Stations;
using Zumbloos.Sound;

namespace Zumbloos.Hub.Toys.MasksTent;

/// <summary>
/// The main room's masks tent. Its curtains open round a creature that is brought to it, close behind it, and the masks and
/// postcard activity begins.
/// </summary>
public sealed class ToyMasksTent : ActivityStationToyBase
{
    public const float SOUND_FADE_DURATION = 0.9f;

    public required Clip idleOpenedAnimation;
    public required Clip idleClosedAnimation;
    public required Clip openAnimation;
    public required Clip closeAnimation;
    public required Clip maskFXAnimation01;
    public required Clip maskFXAnimation02;
    public required Clip interiorFXAnimation01;
    public required Clip interiorFXAnimation02;

    public override GamesList ActivityType => GamesList.Postcard;

    /// <summary>
    /// Both entry delays equal the opening clip's length, so a longer or shorter clip changes the
    /// wait with it.
    /// </summary>
    protected override float OnEnterWithAnimalDelay => openAnimation.Duration;

    protected override float OnEnterWithoutAnimalDelay => openAnimation.Duration;

    protected override bool IsAnimalShownOnEquipEnd => false;

    public override void Init()
    {
        base.Init();
        PlayIdleAnimation();
    }

    public override void TryForceRemove()
    {
        base.TryForceRemove();
        // A forced removal can come while the curtains are open or moving, so all three tracks are
        // set back to the closed idle.
        PlayIdleAnimation();
    }

    public void PlayIdleAnimation()
    {
        PlayAnimation((int)MaskToyTracks.Main, idleClosedAnimation, true);
        PlayAnimation((int)MaskToyTracks.Interior, interiorFXAnimation02, true);
        PlayAnimation((int)MaskToyTracks.Mask, maskFXAnimation02, true);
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
    }

    private void PlayOpen()
    {
        PlayAnimation((int)MaskToyTracks.Main, openAnimation, false);
        // Holds the curtains open in a loop until PlayClose replaces it.
        QueueAnimation((int)MaskToyTracks.Main, idleOpenedAnimation, true);
        PlayAnimation((int)MaskToyTracks.Interior, interiorFXAnimation01, false);
        PlayAnimation((int)MaskToyTracks.Mask, maskFXAnimation01, false);
        PlayCurtainSound();
    }

    private void PlayClose()
    {
        PlayAnimation((int)MaskToyTracks.Main, closeAnimation, false);
        QueueAnimation((int)MaskToyTracks.Main, idleClosedAnimation, true);
        // The same interior and mask clips as in the idle, but played once here instead of looped.
        PlayAnimation((int)MaskToyTracks.Interior, interiorFXAnimation02, false);
        PlayAnimation((int)MaskToyTracks.Mask, maskFXAnimation02, false);
        PlayCurtainSound();
    }

    private void PlayCurtainSound() => SoundController.Instance.PlaySecondRoomToySound(
        SecondRoomToysSounds.BeachDressUpClose, 1, _isSpatial: true, ItemTransform.Position.X, _customClipDuration: SOUND_FADE_DURATION);
}
