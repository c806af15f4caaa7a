using System.Diagnostics.CodeAnalysis;
using Zumbloos.Data;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Toys.Stations;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Sound;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Toys.BeachWardrobe;

/// <summary>
/// The beach's dress-up cabana. It takes a creature in to try on beach clothes, closing its curtain behind it. Until the game has
/// its beach dress-up, the cabana stays closed: it idles with its curtain drawn and lets nobody in. Once there is one, the curtain
/// is thrown open as the beach appears, once: after that opening has played, the cabana stands open from the first frame.
/// </summary>
public sealed class ToyBeachDressup : DressingCabinToyBase
{
    private const float SOUND_VOLUME = 0.7f;
    private const float ENTER_DELAY = 1;

    public List<Clip> closedIdleAnimations = [];
    public required Clip openIdle;
    public required Clip unlock;
    public required Clip close;

    private bool unlocked;

    [SetsRequiredMembers]
    public ToyBeachDressup(DressingCabin _cabin, Clip _openIdle, Clip _unlock, Clip _close)
        : base(_cabin)
    {
        openIdle = _openIdle;
        unlock = _unlock;
        close = _close;
    }

    public bool IsUnlocked => unlocked;

    public override GamesList ActivityType => GamesList.DressUpBeach;

    protected override float OnEnterWithAnimalDelay => ENTER_DELAY;

    protected override bool IsAnimalShownOnEquipEnd => false;

    // Open only once the beach is open.
    private static bool IsOpenForVisitors => ContentUnlockDataHelper.IsSecondRoomAreaUnlocked(RoomAreas.SecondBeach);

    public override void Init()
    {
        base.Init();
        StartRoutine(SetUpOnFirstFrame());
    }

    /// <summary>The beach dress-up is open: the curtain is thrown open, or stands open if that was seen before.</summary>
    public void OnUnlock()
    {
        if (unlocked) return;
        unlocked = true;
        var areas = WorldSavedDataModule.Areas;
        if (areas.BeachCabanaOpened)
        {
            PlayAnimation(0, openIdle, true);
            return;
        }

        // The opening waits to be in view, so only one that has played to its end counts as seen.
        PlayAnimation(0, unlock, false).Completed += _ => areas.BeachCabanaOpened = true;
        QueueAnimation(0, openIdle, true);
        SoundController.Instance.PlaySecondRoomToySound(SecondRoomToysSounds.BeachDressUpOpen, SOUND_VOLUME);
    }

    public override bool CanBeEquipped(CharacterBase _character) => IsOpenForVisitors && base.CanBeEquipped(_character);

    public override void OnTouchEnd()
    {
        if (IsOpenForVisitors && CharactersSavedDataModule.Animals.GetAnimalsCount(AnimalLifeTypes.Adult) > 0)
        {
            base.OnTouchEnd();
            return;
        }

        ForgetTouch();
    }

    protected override void OnEndEquip()
    {
        PlayAnimation(0, close, false);
        SoundController.Instance.PlaySecondRoomToySound(SecondRoomToysSounds.BeachDressUpClose, SOUND_VOLUME);
    }

    private IEnumerator SetUpOnFirstFrame()
    {
        yield return null;
        if (IsOpenForVisitors)
        {
            OnUnlock();
            yield break;
        }

        PlayClosedIdle(null);
    }

    // One closed idle after another, for as long as the cabana is closed and empty.
    private void PlayClosedIdle(Playback? _finished)
    {
        if (unlocked || closedIdleAnimations.Count == 0 || EquippedCharacter is not null) return;
        var idle = PlayAnimation(0, closedIdleAnimations[Rng.Range(0, closedIdleAnimations.Count)], false);
        idle.Completed += PlayClosedIdle;
    }
}
