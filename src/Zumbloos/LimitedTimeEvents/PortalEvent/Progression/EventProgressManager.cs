using Zumbloos.Data.RuntimeCache;
using Zumbloos.LTE.PortalEvent.Data;
using Zumbloos.LTE.PortalEvent.Minigames;
using Zumbloos.Minigames.Progress;
using Zumbloos.Services.SavedDataRepository.LTE;
using Zumbloos.Services.SavedDataRepository.LTE.Interfaces;

namespace Zumbloos.LTE.PortalEvent.Progression;

/// <summary>
/// The portal event's progress: the midnight egg and its stars, whether the games offer stars or coins, and the portal's rest after
/// a run that offered a star. Rests run on the device's own clock, not on the server time that bounds the event.
/// </summary>
public sealed class EventProgressManager : EventProgressManagerBase<EventDataHolder>
{
    private readonly HashSet<string> rewardsAwaitingShow = [];
    private PortalTimerData timerData = new();

    /// <summary>Raised after each new rest has been saved.</summary>
    public event Action? CooldownTimeChanged;

    public EventState EventState { get; private set; } = EventState.SpawnStar;

    /// <summary>A rest began and the main room has not shown the portal closing yet; for this run only.</summary>
    public bool ShowPortalClosing { get; set; }

    public int PortalCooldownSkipCost { get; private set; }

    public int JumperEndlessModeRewardCoins { get; private set; }

    public LevelsData LevelsData { get; private set; } = new();

    public PortalTimerData TimerData => timerData;

    public DateTime PortalCooldownTime => Saved.PortalCooldownTime;

    public DateTime PortalCooldownStartTime => Saved.PortalCooldownStartTime;

    public int PortalClosedTimes
    {
        get => Saved.PortalClosedTimes;
        set => Saved.PortalClosedTimes = value;
    }

    public int PortalMinigameLevel
    {
        get => Saved.PortalMinigameLevel;
        set => Saved.PortalMinigameLevel = value;
    }

    private IPortalEventSavedData Saved => (IPortalEventSavedData)SaveDataManager;

    private static DateTime Now => Clock.Now;

    public override void Initialize(LimitedTimeEventsType _eventType, IEventSavedData _saveDataManager, EventDataHolder _eventData, DateTime _eventStartDate)
    {
        timerData = _eventData.PortalTimerData;
        PortalCooldownSkipCost = timerData.PortalCooldownSkipCost;
        JumperEndlessModeRewardCoins = _eventData.GeneralRewardsData.JumperEndlessModeCoins;
        LevelsData = _eventData.LevelsData;
        base.Initialize(_eventType, _saveDataManager, _eventData, _eventStartDate);

        // A clock set back to before the rest began would stretch the rest by as much (a year back, a year's rest): it keeps its
        // own length, counted from now.
        if (PortalCooldownStartTime > Now && PortalCooldownTime > PortalCooldownStartTime)
        {
            Saved.PortalCooldownTime = Now.AddSaturating(PortalCooldownTime - PortalCooldownStartTime);
            Saved.PortalCooldownStartTime = Now;
        }

        LimitedTimeEventCache.EventMinigameCooldownTime = PortalCooldownTime;
    }

    public bool IsPortalOnCooldown() => PortalCooldownTime > Now;

    /// <summary>Starts a rest that ends at the time given; one that has already run out opens the portal without a show.</summary>
    public void SetPortalCooldown(DateTime _cooldownTime)
    {
        if (_cooldownTime > Now) ShowPortalClosing = true;
        Saved.PortalCooldownTime = _cooldownTime;
        Saved.PortalCooldownStartTime = Now;
        LimitedTimeEventCache.EventMinigameCooldownTime = _cooldownTime;
        CooldownTimeChanged?.Invoke();
    }

    /// <summary>
    /// The rewards the room shows: the locked ones, and one whose claim is still to be shown, so that the egg the show bounces away
    /// stays in the room until its show has played.
    /// </summary>
    public override IReadOnlyList<string> GetUnlockedRewardIds() =>
    [
        .. RewardStates
            .Where(_entry => (_entry.Value == EventRewardClaimState.Locked && !IsRewardClaimed(_entry.Key)) || rewardsAwaitingShow.Contains(_entry.Key))
            .Select(static _entry => _entry.Key),
    ];

    /// <summary>Whether a claimed reward still waits for its show in the room.</summary>
    public bool IsRewardAwaitingShow(string _rewardId) => rewardsAwaitingShow.Contains(_rewardId);

    /// <summary>The show of a claimed reward has ended: the room no longer keeps it.</summary>
    public void EndRewardShow(string _rewardId)
    {
        if (rewardsAwaitingShow.Remove(_rewardId)) OnEventStateChange();
    }

    public override void UpdateProgress()
    {
        UpdateCurrentReward();
        var before = EventState;
        UpdateEventState();
        if (EventState == EventState.SpawnStar) PortalMinigameLevel = LevelsData.JumperCollectableLevel;
        if (EventState != before) OnEventStateChange();
    }

    protected override bool ClaimRewardByType(EventRewardDataBase _rewardData)
    {
        if (_rewardData is not EggRewardData egg || !ClaimEggReward(egg)) return false;

        // Kept before the claim is recorded, since recording it already tells the room what to show.
        rewardsAwaitingShow.Add(egg.RewardId);
        return true;
    }

    protected override bool RemoveRewardByType(EventRewardDataBase _rewardData) =>
        _rewardData is EggRewardData egg && RemoveEggReward(egg);

    protected override EventCollectablesDataHandler CreateCollectablesDataHandler(IEventSavedData _saveDataManager, EventDataHolder _eventData) =>
        new EventWithActivityCollectablesDataHandler(_saveDataManager, _eventData.collectablesSpawnData);

    private void UpdateEventState()
    {
        if (CurrentReward is { } reward && RewardStates.GetValueOrDefault(reward.RewardId) == EventRewardClaimState.Locked)
        {
            EventState = EventState.SpawnStar;
            LimitedTimeEventCache.EventMinigameRewardState = CollectablesDataHandler?.HasSpawnedCollectableInActivity(GamesList.JumperPortal) == true
                ? MinigameActiveReward.CollectableEventItem
                : MinigameActiveReward.Coins;
            return;
        }

        EventState = EventState.SpawnCoins;
        LimitedTimeEventCache.EventMinigameRewardState = MinigameActiveReward.Coins;
    }
}
