using Zumbloos.Services.SavedDataRepository.LTE.Interfaces;

namespace Zumbloos.Services.SavedDataRepository.LTE.Implementations;

/// <summary>The saved progress of the portal event.</summary>
public sealed class PortalEventSavedData() : EventSavedDataBase<PortalEventSavedData>(LimitedTimeEventsType.Portal), IPortalEventSavedData
{
    private readonly SavedValue<DateTime> cooldown = SavedValue.Date("Portal_PortalCooldownTime");
    private readonly SavedValue<DateTime> cooldownStart = SavedValue.Date("Portal_PortalCooldownStartTime");
    private readonly SavedValue<int> closedTimes = SavedValue.Int("Portal_PortalClosedTimes");
    private readonly SavedValue<int> minigameLevel = SavedValue.Int("Portal_PortalMinigameLevel");

    public DateTime PortalCooldownTime { get => cooldown.Value; set => cooldown.Value = value; }
    public DateTime PortalCooldownStartTime { get => cooldownStart.Value; set => cooldownStart.Value = value; }
    public int PortalClosedTimes { get => closedTimes.Value; set => closedTimes.Value = value; }
    public int PortalMinigameLevel { get => minigameLevel.Value; set => minigameLevel.Value = value; }

    public override void ResetProgress()
    {
        PortalClosedTimes = PortalMinigameLevel = 0;
        PortalCooldownTime = PortalCooldownStartTime = DateTime.MinValue;
        base.ResetProgress();
    }
}
