using Zumbloos.LTE.UglyEvent.Data;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.SavedDataRepository.LTE;
using Zumbloos.Services.Tracking;
using Zumbloos.Services.Tracking.EventTrackers;
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.Utilities;

namespace Zumbloos.LTE.UglyEvent.Progression;

/// <summary>
/// The spooky event's progress. Its rewards are boxes of coins and the event creature's egg. A box of coins is paid with its claim,
/// so that the coins are saved together with the reward: the plant's show only lets them fly into the bar.
/// </summary>
public sealed class EventProgressManager : EventProgressManagerBase<EventDataHolder>
{
    protected override bool ClaimRewardByType(EventRewardDataBase _rewardData) => _rewardData switch
    {
        CoinsRewardsData coins => ClaimCoinReward(coins),
        EggRewardData egg => ClaimEggReward(egg),
        _ => false,
    };

    protected override bool RemoveRewardByType(EventRewardDataBase _rewardData) =>
        _rewardData is EggRewardData egg && RemoveEggReward(egg);

    protected override EventCollectablesDataHandler CreateCollectablesDataHandler(IEventSavedData _saveDataManager, EventDataHolder _eventData) =>
        new EventWithActivityCollectablesDataHandler(_saveDataManager, _eventData.collectablesSpawnData);

    private bool ClaimCoinReward(CoinsRewardsData _reward)
    {
        SpendCollectables(_reward);
        TrackingManager.GetTracker<CoinsTracker>()?.TrackCoinsGain(_reward.coinsCount, CoinsPlacement.UglyLTEReward, SceneHelper.GetCurrentScene());
        EconomySavedDataModule.Coins.AddCoins(_reward.coinsCount);
        return true;
    }
}
