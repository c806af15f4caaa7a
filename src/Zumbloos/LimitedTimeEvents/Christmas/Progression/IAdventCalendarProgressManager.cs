using Zumbloos.LTE.ChristmasEvent.Data;

namespace Zumbloos.LTE.ChristmasEvent.Progression;

/// <summary>What the advent calendar and the event's room objects see of the calendar's progress.</summary>
public interface IAdventCalendarProgressManager
{
    IReadOnlyList<GiftDataBase> GetOrderedRewardsData();

    bool IsAdventDayRewardAvailable(int _dayIndex);

    bool IsRewardClaimed(string _rewardId);

    bool ClaimReward(string _rewardId, bool _isFallbackOption);
}
