/*
 * Builds scene, advert and collectable labels that set event play apart from ordinary play. In
 * scene labels, reskin mode adds the event's kind after the prefix, active collectables add the
 * prefix alone, and reskin mode wins when both are on.
 */
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Services.Tracking.Placements;

namespace Zumbloos.Services.Tracking.LTE;

/// <summary>The form that analytics labels take while a limited-time event runs.</summary>
public static class LTETrackingHelper
{
    public const string LTE_PREFIX = "LTE";

    private static bool AreCollectablesActive => CollectablesCache.CollectablesSpawnMode == CollectableSpawnMode.LTECollectableActivated;

    public static string GetSceneLabelOverrideForEvent(string _label, LimitedTimeEventsType _eventType)
    {
        if (ActivitiesCache.IsActivityReskinModeEnabled) return $"{LTE_PREFIX} {_eventType}{_label}";

        return AreCollectablesActive ? $"{LTE_PREFIX} {_label}" : _label;
    }

    /// <summary>
    /// Fills the action even when the answer is false, so callers must go by the answer.
    /// </summary>
    public static bool TryGetRewardedAdActionForEvent(RewardedAdLocation _location, LimitedTimeEventsType _eventType, out string _action)
    {
        // These two places need neither mode, only a running event, and their label leaves out the
        // event's kind: OpenPortal gives "LTE OpenPortal".
        var isEventOnly = _location is RewardedAdLocation.OpenPortal or RewardedAdLocation.AdventCalendarDay;
        _action = isEventOnly ? $"{LTE_PREFIX} {_location}" : $"{LTE_PREFIX} {_eventType}{_location}";
        return _eventType != LimitedTimeEventsType.None
            && (isEventOnly || AreCollectablesActive || ActivitiesCache.IsActivityReskinModeEnabled);
    }

    /// <summary>Where a collectable was found. For an event without collectables: an error line and no text.</summary>
    public static string GetCollectablePlacement(LimitedTimeEventsType _eventType, int _collectableId, GamesList? _gameType = null)
    {
        if (EventTrackingLabels.Of(_eventType) is not { ObtainCollectable: not null } labels)
        {
            Log.Error($"Collectable placement is not implemented for event {_eventType}!");
            return "";
        }

        var place = _gameType?.ToString() ?? "Main Room";
        // With the word "Egg", number 3 and no game this gives "Main Room Egg 3"; without a word,
        // "Main Room 3".
        return labels.CollectableWord is { } word ? $"{place} {word} {_collectableId}" : $"{place} {_collectableId}";
    }
}
