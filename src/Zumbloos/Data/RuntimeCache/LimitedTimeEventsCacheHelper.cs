/*
 * Filters the queued reward packs and keeps the two reward slots, in LimitedTimeEventCache and
 * CollectablesCache, in step. Both removals by type go through the predicate version.
 */
using Zumbloos.Data.Collectables;
using Zumbloos.Data.Rewards.LTE;

namespace Zumbloos.Data.RuntimeCache;

/// <summary>Edits the pending event rewards.</summary>
public static class LimitedTimeEventsCacheHelper
{
    public static void RemoveRewardPacksDataOfEventType(LimitedTimeEventsType _eventType) =>
        RemoveAllFromPendingEventRewardPacksData(_pack => _pack.EventType == _eventType);

    public static void RemoveRewardPacksDataOfAnimalType(AnimalTypes _zumblooType) =>
        RemoveAllFromPendingEventRewardPacksData(_pack => _pack.ZumblooType == _zumblooType);

    public static void RemoveAllFromPendingEventRewardPacksData(Predicate<EventRewardPackContentData> _match)
    {
        var packs = LimitedTimeEventCache.PendingEventRewardPacksData;
        // A Queue cannot drop an item from its middle, so the packs that do not match are copied
        // to a new one in their old order: A, B, C with B matching becomes A, C.
        if (packs.Count > 0) LimitedTimeEventCache.PendingEventRewardPacksData = new(packs.Where(_pack => !_match(_pack)));
    }

    public static void SetPendingEventRewardData(IEventRewardData? _data, LimitedTimeEventsType _eventType)
    {
        LimitedTimeEventCache.PendingEventRewardData = _data;
        if (_data is not null)
        {
            // The event type goes in with the reward, so that a later call with null can tell an
            // event's reward from a room's own. It replaces whatever reward was waiting.
            CollectablesCache.PendingCollectablesReward = new CollectableRewardData(
                _data.CollectableRewardTag, _data.CollectableType, _data.RequiredCollectablesCount, _data.IsEggReward, _eventType);
        }
        else if (CollectablesCache.PendingCollectablesReward is { EventType: not LimitedTimeEventsType.None })
        {
            // A reward for the rooms' own collectables has no event, and goes on waiting.
            CollectablesCache.PendingCollectablesReward = null;
        }
    }
}
