using Zumbloos.LTE;

namespace Zumbloos.Services.Tracking.LTE;

/// <summary>
/// What one event calls its milestones in the analytics; it has no label for a milestone that it does not have. Each event's
/// definition gives its own.
/// </summary>
public sealed record EventTrackingLabels(
    string? FirstMinigameEnter, string? ObtainReward, string? ObtainCollectable, string UnlockReward)
{
    /// <summary>The word that a found collectable's place names between the place and its number, if any.</summary>
    public string? CollectableWord { get; init; }

    /// <summary>The labels of the event of that kind, or none for a kind without an event or without labels.</summary>
    public static EventTrackingLabels? Of(LimitedTimeEventsType _eventType) =>
        LimitedTimeEventsTemplate.Definitions.FirstOrDefault(_event => _event.Kind == _eventType)?.Tracking;

    public static string? GetMilestoneLabel(LimitedTimeEventsType _eventType, MilestoneAction _action) =>
        Of(_eventType) is not { } labels ? null : _action switch
        {
            MilestoneAction.FirstMinigameEnter => labels.FirstMinigameEnter,
            MilestoneAction.ObtainReward => labels.ObtainReward,
            MilestoneAction.ObtainCollectable => labels.ObtainCollectable,
            _ => labels.UnlockReward,
        };
}
