/*
 * Extends the common event progress with the portal's cooldown dates, closing count and minigame
 * level. The constructor binds each to a key with the event's prefix, and ResetProgress returns
 * them to their starting values along with the shared progress.
 */
using Zumbloos.Services.SavedDataRepository.LTE.Interfaces;

namespace Zumbloos.Services.SavedDataRepository.LTE.Implementations;

/// <summary>The saved progress of the portal event.</summary>
public sealed class PortalEventSavedData : EventSavedDataBase<PortalEventSavedData>, IPortalEventSavedData
{
    private readonly SavedValue<DateTime> cooldown;
    private readonly SavedValue<DateTime> cooldownStart;
    private readonly SavedValue<int> closedTimes;
    private readonly SavedValue<int> minigameLevel;

    public PortalEventSavedData() : base(LimitedTimeEventsType.Portal)
    {
        cooldown = SavedValue.Date(GetKey(SavedDataKeys.PortalCooldownTime));
        cooldownStart = SavedValue.Date(GetKey(SavedDataKeys.PortalCooldownStartTime));
        closedTimes = SavedValue.Int(GetKey(SavedDataKeys.PortalClosedTimes));
        minigameLevel = SavedValue.Int(GetKey(SavedDataKeys.PortalMinigameLevel));
    }

    /// <summary>
    /// Hides the base enum inside this class. Both sets share one prefix, so a name used in the
    /// base enum must not be reused here, or two values would share a key.
    /// </summary>
    public new enum SavedDataKeys
    {
        PortalCooldownTime = 0,
        PortalCooldownStartTime = 1,
        PortalClosedTimes = 2,
        PortalMinigameLevel = 3,
    }

    public DateTime PortalCooldownTime { get => cooldown.Value; set => cooldown.Value = value; }
    public DateTime PortalCooldownStartTime { get => cooldownStart.Value; set => cooldownStart.Value = value; }
    public int PortalClosedTimes { get => closedTimes.Value; set => closedTimes.Value = value; }
    public int PortalMinigameLevel { get => minigameLevel.Value; set => minigameLevel.Value = value; }

    public override void ResetProgress()
    {
        // Clears the portal's own values; the base call that follows is still needed to lock
        // rewards and reset the collectables.
        PortalClosedTimes = PortalMinigameLevel = 0;
        PortalCooldownTime = PortalCooldownStartTime = DateTime.MinValue;
        base.ResetProgress();
    }
}
