namespace Zumbloos.Services.Tracking.LTE;

/// <summary>What one event calls its milestones; it has no label for a milestone that it does not have.</summary>
internal sealed record EventTrackingLabels(
    string? FirstMinigameEnter, string? ObtainReward, string? ObtainCollectable, string UnlockReward)
{
    private static readonly Dictionary<LimitedTimeEventsType, EventTrackingLabels> byEvent = new()
    {
        [LimitedTimeEventsType.Portal] = new("First Space Jumper", "Collect Egg", "Collect Star", "Unlock Egg"),
        [LimitedTimeEventsType.Christmas] = new(null, null, null, "Unlock Reward"),
        [LimitedTimeEventsType.Kawaii] = new(null, null, "Collected Heart", "Purchase"),
        [LimitedTimeEventsType.Ugly] = new(null, null, "Collect Slime", ""),
        [LimitedTimeEventsType.HugeEgg] = new(null, "Egg Hatched", "Collect Candy", "Unlock Free Pack"),
        [LimitedTimeEventsType.Brillora] = new("First Brillora Jumper", "Egg Hatched", "Collect Token", "Unlock Egg"),
        [LimitedTimeEventsType.Slime] = new(null, "Egg Hatched", "Collect SlimeCube", "Unlock Free Pack"),
        [LimitedTimeEventsType.BubbleTea] = new(null, "Egg Hatched", "Collect BubbleTeaCup", "Unlock Free Pack"),
        [LimitedTimeEventsType.Glimz] = new("First Minigame Enter", "Egg Hatched", "Collect GlimzMusicDisc", "Unlock Free Pack"),
    };

    public static string? GetMilestoneLabel(LimitedTimeEventsType _eventType, MilestoneAction _action) =>
        byEvent.GetValueOrDefault(_eventType) is not { } labels ? null : _action switch
        {
            MilestoneAction.FirstMinigameEnter => labels.FirstMinigameEnter,
            MilestoneAction.ObtainReward => labels.ObtainReward,
            MilestoneAction.ObtainCollectable => labels.ObtainCollectable,
            _ => labels.UnlockReward,
        };
}
