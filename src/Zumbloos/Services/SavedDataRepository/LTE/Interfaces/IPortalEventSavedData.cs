namespace Zumbloos.Services.SavedDataRepository.LTE.Interfaces;

/// <summary>The saved progress of the portal event.</summary>
public interface IPortalEventSavedData : IEventSavedData
{
    DateTime PortalCooldownTime { get; set; }
    DateTime PortalCooldownStartTime { get; set; }
    int PortalClosedTimes { get; set; }
    int PortalMinigameLevel { get; set; }
}
