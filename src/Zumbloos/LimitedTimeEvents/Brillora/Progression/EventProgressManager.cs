using Zumbloos.Data.RuntimeCache;
using Zumbloos.LTE.BrilloraEvent.Data;
using Zumbloos.Minigames.Progress;
using Zumbloos.Services.SavedDataRepository.LTE;

namespace Zumbloos.LTE.BrilloraEvent.Progression;

/// <summary>
/// The jewel-box event's progress: Vendrelsie's egg and its tokens, and whether the event's jumper offers a token or, once every
/// token is found, coins for each run.
/// </summary>
public sealed class EventProgressManager : EventProgressManagerBase<EventDataHolder>
{
    public int JumperEndlessModeRewardCoins { get; private set; }

    public override IReadOnlyCollection<AnimalTypes> TrackableAdultZumblooTypes { get; } = [AnimalTypes.Vendrelsie];

    public override void Initialize(LimitedTimeEventsType _eventType, IEventSavedData _saveDataManager, EventDataHolder _eventData, DateTime _eventStartDate)
    {
        JumperEndlessModeRewardCoins = _eventData.generalRewardsData.JumperEndlessModeCoins;
        base.Initialize(_eventType, _saveDataManager, _eventData, _eventStartDate);
    }

    public override void UpdateProgress()
    {
        base.UpdateProgress();
        UpdateEventState();
    }

    /// <summary>The event jumper's badge: a token while one waits there and tokens remain, else coins.</summary>
    public void UpdateEventState() =>
        LimitedTimeEventCache.EventMinigameRewardState =
            CollectablesDataHandler is { HasCollectablesToCollect: true } handler && handler.HasSpawnedCollectableInActivity(GamesList.JumperBrillora)
                ? MinigameActiveReward.CollectableEventItem
                : MinigameActiveReward.Coins;

    protected override bool ClaimRewardByType(EventRewardDataBase _rewardData) => _rewardData is EggRewardData egg && ClaimEggReward(egg);

    protected override bool RemoveRewardByType(EventRewardDataBase _rewardData) => _rewardData is EggRewardData egg && RemoveEggReward(egg);

    protected override EventCollectablesDataHandler CreateCollectablesDataHandler(IEventSavedData _saveDataManager, EventDataHolder _eventData) =>
        new EventWithActivityCollectablesDataHandler(_saveDataManager, _eventData.collectablesSpawnData);
}
