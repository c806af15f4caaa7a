using Zumbloos.LTE.ChristmasEvent.Data;
using Zumbloos.Notifications;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.SavedDataRepository.LTE;
using Zumbloos.Services.Tracking;
using Zumbloos.Services.Tracking.EventTrackers;
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.Utilities;
using Zumbloos.Utilities.Dates;

namespace Zumbloos.LTE.ChristmasEvent.Progression;

/// <summary>
/// The advent calendar's progress. A day opens at the event's start plus its day index in whole days and stays open until the
/// event ends; any open day may be claimed, in any order. Every gift is granted and saved with its claim, coins included: a
/// garment unlocks at once, and what the main room must still show waits in the run-time queue of pending gifts. The claims are
/// saved under "Christmas_RewardStates"; "Christmas_LastEventStartTime" tells a new winter's window, which closes every day again.
/// </summary>
public sealed class EventProgressManager : EventProgressManagerBase<EventDataHolder>, IAdventCalendarProgressManager
{
    private IReadOnlyList<GiftDataBase>? orderedRewardsCache;

    public IReadOnlyList<GiftDataBase> GetOrderedRewardsData() =>
        orderedRewardsCache ??= [.. RewardsData.OfType<GiftDataBase>().OrderBy(_gift => _gift.DayIndex)];

    public bool IsAdventDayRewardAvailable(int _dayIndex) =>
        ServerTimeWrapper.GetCurrentLocalDateTime() >= EventStartDate.AddSaturating(TimeSpan.FromDays(_dayIndex));

    /// <summary>This event's unlocked rewards are its claimed ones: the room shows exactly their items.</summary>
    public override IReadOnlyList<string> GetUnlockedRewardIds() =>
        [.. RewardStates.Where(_entry => _entry.Value is EventRewardClaimState.Claimed or EventRewardClaimState.FallbackClaimed).Select(_entry => _entry.Key)];

    public static bool ClaimClothGiftReward(ClothGiftData _gift)
    {
        CustomizationSavedDataModule.Items.UnlockCloth(_gift.ClothName);
        NotificationInitializer.Instance?.QueueRuntimeSpecialClothesNotification(_gift.ClothName);
        return true;
    }

    public static bool RemoveClothGiftReward(ClothGiftData _gift)
    {
        CustomizationSavedDataModule.Items.LockCloth(_gift.ClothName);
        return true;
    }

    /// <summary>
    /// Grants a day's gift. Coins in place of a gift are added here, with the claim, for every kind: the creature's coin bag too,
    /// so that a quit before its coin pack shows, or a pack that cannot show, loses nothing; the pack only shows them arriving.
    /// </summary>
    protected override bool ClaimRewardByType(EventRewardDataBase _rewardData)
    {
        if (_rewardData is not GiftDataBase gift) return false;

        if (gift.IsCoinsGiftFallbackEnabled(out var coins))
        {
            var placement = gift.Type == ChristmasGiftType.Egg ? CoinsPlacement.WinterLTEEggFallbackGift : CoinsPlacement.WinterLTEGift;
            TrackingManager.GetTracker<CoinsTracker>()?.TrackCoinsGain(coins, placement, SceneHelper.GetCurrentScene());
            EconomySavedDataModule.Coins.AddCoins(coins);
            return true;
        }

        return gift switch
        {
            ClothGiftData cloth => ClaimClothGiftReward(cloth),
            GrandPrizeData prize => ClaimEggReward(prize),
            ConsumableGiftData or DecorationGiftData => true,
            _ => false,
        };
    }

    protected override bool RemoveRewardByType(EventRewardDataBase _rewardData) => _rewardData switch
    {
        ClothGiftData cloth => RemoveClothGiftReward(cloth),
        GrandPrizeData prize => RemoveEggReward(prize),
        ConsumableGiftData or DecorationGiftData => true,
        _ => false,
    };

    /// <summary>The calendar keeps no collectables.</summary>
    protected override EventCollectablesDataHandler? CreateCollectablesDataHandler(IEventSavedData _saveDataManager, EventDataHolder _eventData) => null;
}
