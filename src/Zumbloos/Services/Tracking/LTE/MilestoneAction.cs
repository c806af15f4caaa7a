namespace Zumbloos.Services.Tracking.LTE;

/// <summary>The milestones of a limited-time event.</summary>
public enum MilestoneAction
{
    FirstMinigameEnter,
    ObtainReward,
    ObtainCollectable,
    UnlockReward,
}
