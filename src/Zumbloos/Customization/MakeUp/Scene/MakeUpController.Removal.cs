/*
 * Takes make-up off the creature, either at once or through a timed wipe. The timed path sets the
 * state to Removing, waits, removes the items, waits again and then restores the panel, the
 * buttons and the Idle state. One routine field tracks the pending wipe, so a new wipe replaces a
 * running one and leaving the scene can complete it early.
 */
using SkinManagement.Extensions;
using Zumbloos.Sound;
using Zumbloos.UI.Kit;

namespace Zumbloos.Customization.MakeUp;

/// <summary>Taking make-up off: at once when nothing was painted yet, else with a wipe after which the panel comes back.</summary>
public partial class MakeUpController
{
    public void RemoveUnfinishedMakeUp()
    {
        var data = activeTool?.Data;
        // Painted areas call for the wipe, whose routine brings the panel back later. With no
        // paint, the skin that StartFacePaintEvent applied is still on the creature, so it is
        // removed here and the table is Idle at once.
        if (data is not null && IsMakeUpBeingApplied(data.Type))
        {
            RemoveCurrentMakeUp();
            activeTool?.Despawn();
        }
        else
        {
            if (data is not null) MakeUpEditor?.TryRemoveItem(data.Type);
            animal.RefreshSlotsAndCache(true);
            panelController.ToggleTools(true);
            panelController.ShowMakeupSelectionPanel(true);
            ToggleCleanButton(true, GetAppliedMakeUpItems());
            ToggleHomeButton(true);
            state = MakeupPaintingState.Idle;
        }

        UiKit.PlayClick();
    }

    public void RemoveCurrentMakeUp()
    {
        StartMakeupRemoveRoutine(MAKEUP_REMOVE_DELAY, false);
        animController.PlayWipeAnimation(false);
        ToggleCleanButton(false, null);
        soundsController.PlayMakeUpSound(MakeUpSounds.CleanMakeUp, CLEAN_SOUND_VOLUME, CLEAN_SOUND_DELAY);
    }

    public void RemoveAllMakeup()
    {
        StartMakeupRemoveRoutine(MAKEUP_REMOVE_DELAY, true);
        panelController.ToggleTools(false);
        animController.PlayWipeAnimation(true);
        animController.PlayIdleAnimation();
        ToggleCleanButton(false, null);
        ToggleHomeButton(false);
        animController.CancelAnimDelayedSounds();
        UiKit.PlayClick();
        soundsController.PlayMakeUpSound(MakeUpSounds.CleanMakeUp, CLEAN_SOUND_VOLUME, CLEAN_SOUND_DELAY);
    }

    public void StartMakeupRemoveRoutine(float _delay, bool _removeAllMakeUp)
    {
        state = MakeupPaintingState.Removing;
        StopRoutine(makeUpRemoveRoutine);
        makeUpRemoveRoutine = StartRoutine(WaitAndRemoveMakeup(_delay, _removeAllMakeUp));
    }

    // A wipe still running when the player leaves would otherwise be saved undone, or reopen the panel over the way out.
    private void FinishRemovalBeforeSaving()
    {
        if (makeUpRemoveRoutine is null) return;

        StopRoutine(makeUpRemoveRoutine);
        makeUpRemoveRoutine = null;
        RemoveMakeUpOfRoutine(removingAll);
    }

    private IEnumerator WaitAndRemoveMakeup(float _delay, bool _removeAllMakeUp)
    {
        // Recorded so that FinishRemovalBeforeSaving knows what to remove after stopping this
        // routine.
        removingAll = _removeAllMakeUp;
        // The wait is built on first use and reused, so its length is that of the first delay.
        // Both callers here pass 1.5 seconds.
        if (_delay > 0) yield return removeMakeUpDelay ??= Wait.Seconds(_delay);

        RemoveMakeUpOfRoutine(_removeAllMakeUp);
        // A quarter of the delay, 0.375 seconds, so the panel returns 1.875 seconds after the wipe
        // began.
        yield return showPanelDelay ??= Wait.Seconds(_delay * PANEL_SHOW_SHARE);

        makeUpRemoveRoutine = null;
        // The player may have left during the wipe; the make-up is gone by now, but the panel and
        // buttons must stay hidden.
        if (state == MakeupPaintingState.Exiting) yield break;

        panelController.ShowMakeupSelectionPanel(true);
        panelController.ToggleTools(true);
        ToggleCleanButton(true, GetAppliedMakeUpItems());
        ToggleHomeButton(true);
        state = MakeupPaintingState.Idle;
    }

    private void RemoveMakeUpOfRoutine(bool _removeAllMakeUp)
    {
        if (_removeAllMakeUp) MakeUpEditor?.RemoveAllItems();
        else if (activeTool?.Data is { } data) MakeUpEditor?.TryRemoveItem(data.Type);
        animal.RefreshSlotsAndCache(true);
    }
}
