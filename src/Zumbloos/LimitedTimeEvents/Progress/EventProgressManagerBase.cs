/*
 * Tracks which rewards of one limited-time event have been claimed and which comes next, and
 * reports each change to listeners. Initialize must run first: it builds the collectables handler,
 * merges the saved claim states with the reward list, and picks the first current reward. After
 * that, obtaining or redistributing collectables, claiming and loading the hub all end in
 * UpdateProgress, which re-evaluates CurrentReward and raises EventStateChanged. Whether a reward
 * counts as claimed depends on both the stored state and the player's saved creatures, plushies
 * and dolls. Subclasses supply the handler and the code that grants or removes a reward's content.
 */
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Data.Serializable;
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.SavedDataRepository.LTE;
using Zumbloos.Services.Tracking;
using Zumbloos.Services.Tracking.EventTrackers;
using Zumbloos.Services.Tracking.LTE;

namespace Zumbloos.LTE;

/// <summary>An event's progress as the scenes, popups, presentations and minigames see it.</summary>
public interface IEventProgressManager
{
    event Action? EventStateChanged;

    /// <summary>A reward was claimed, by its id.</summary>
    event Action<string>? RewardClaimed;

    /// <summary>None for an event without collectables.</summary>
    EventCollectablesDataHandler? CollectablesDataHandler { get; }

    IEnumerable<EventRewardDataBase> RewardsData { get; }

    /// <summary>
    /// Null until initialization finds an unclaimed reward, and null again once every reward in the
    /// list counts as claimed.
    /// </summary>
    EventRewardDataBase? CurrentReward { get; }

    void InjectAnimalsManager(IAnimalsManager? _animalsManager);

    void DeregisterAnimalsManager();

    string? GetCurrentRewardId();

    IReadOnlyList<string> GetUnlockedRewardIds();

    TData GetRewardDataOfType<TData>(string _rewardId) where TData : EventRewardDataBase;

    void RedistributeCollectablesAfterSpawn(IReadOnlyList<int> _spawnedRoomCollectables, bool _hasSpawnedDailyCollectables);

    void ObtainCollectableInHub(int _collectableId);

    void ObtainCollectableInActivity(GamesList _activity, int _collectableId);

    bool IsRewardAvailableToClaim(string _rewardId);

    bool IsRewardClaimed(string _rewardId);

    bool ClaimReward(string _rewardId, bool _isFallbackOption);

    void OnHubControllerLoaded();

    void ClaimAllRewardsDebug();

    void ClaimOneRewardDebug();

    void ResetProgressDebug();

    void ResetCollectablesCountDebug();
}

/// <summary>
/// One event's progress: its ordered rewards and their claim states, the current reward, and the collectables that count toward it.
/// Everything is saved through the event's saved-data module as it changes.
/// </summary>
public abstract class EventProgressManagerBase<TEventDataHolder> : IEventProgressManager where TEventDataHolder : EventDataHolderBase
{
    private readonly Dictionary<string, EventRewardDataBase> rewards = [];
    /// <summary>
    /// Can hold more ids than the rewards dictionary, because saved states are loaded whether or
    /// not the list still has their reward. Code that needs the reward itself must look it up in
    /// rewards.
    /// </summary>
    private readonly Dictionary<string, EventRewardClaimState> rewardStates = [];
    private EventRewardsData? rewardsData;
    private IAnimalsManager? animalsManager;

    public event Action? EventStateChanged;
    public event Action? CollectableObtained;
    public event Action<string>? RewardClaimed;

    public EventCollectablesDataHandler? CollectablesDataHandler { get; private set; }
    public EventRewardDataBase? CurrentReward { get; private set; }
    public IEnumerable<EventRewardDataBase> RewardsData => rewards.Values;
    public IReadOnlyDictionary<string, EventRewardClaimState> RewardStates => rewardStates;
    public DateTime EventStartDate { get; private set; }
    public IEventSavedData SaveDataManager { get; private set; } = null!;
    public LimitedTimeEventsType EventType { get; private set; }

    /// <summary>Kinds of creature whose first grown-up counts as one of the event's rewards.</summary>
    public virtual IReadOnlyCollection<AnimalTypes> TrackableAdultZumblooTypes => [];

    public virtual void Initialize(
        LimitedTimeEventsType _eventType, IEventSavedData _saveDataManager, TEventDataHolder _eventData, DateTime _eventStartDate)
    {
        // The handler is created before the properties below are assigned, so an override of the
        // factory has to work from its arguments and not from SaveDataManager, EventType or
        // EventStartDate.
        CollectablesDataHandler = CreateCollectablesDataHandler(_saveDataManager, _eventData);
        (SaveDataManager, EventType, EventStartDate, rewardsData) = (_saveDataManager, _eventType, _eventStartDate, _eventData.rewardsData);
        // Needs rewardsData and SaveDataManager from the line above, and has to precede
        // UpdateProgress, which reads the loaded states to choose the current reward.
        SetupRewardStates();
        UpdateProgress();
    }

    public void InjectAnimalsManager(IAnimalsManager? _animalsManager)
    {
        // Detaching first keeps a repeated injection from subscribing twice or leaving the
        // previous manager attached. Passing null therefore only detaches.
        DeregisterAnimalsManager();
        animalsManager = _animalsManager;
        animalsManager?.NewAdultSpawned += TrackNewAdultZumblooAsReward;
    }

    public void DeregisterAnimalsManager()
    {
        animalsManager?.NewAdultSpawned -= TrackNewAdultZumblooAsReward;
        animalsManager = null;
    }

    public string? GetCurrentRewardId() => CurrentReward?.RewardId;

    /// <summary>
    /// An id stored as Available is still left out when its content is already owned, since
    /// IsRewardClaimed also looks at the saved content.
    /// </summary>
    public virtual IReadOnlyList<string> GetUnlockedRewardIds() =>
        [.. rewardStates.Where(_entry => _entry.Value == EventRewardClaimState.Available && !IsRewardClaimed(_entry.Key)).Select(_entry => _entry.Key)];

    /// <summary>
    /// Throws when the id is not in the list or the reward is of another type, so callers must know
    /// both. Valid only after Initialize has received a reward list.
    /// </summary>
    public TData GetRewardDataOfType<TData>(string _rewardId) where TData : EventRewardDataBase =>
        (TData)rewardsData!.Rewards.First(_reward => _reward.RewardId == _rewardId);

    public void RedistributeCollectablesAfterSpawn(IReadOnlyList<int> _spawnedRoomCollectables, bool _hasSpawnedDailyCollectables)
    {
        CollectablesDataHandler?.RedistributeCollectablesAfterSpawn(_spawnedRoomCollectables, _hasSpawnedDailyCollectables);
        UpdateProgress();
    }

    /// <summary>
    /// The handler records the collectable first, so the progress update, the tracked count and the
    /// CollectableObtained listeners all see the new total.
    /// </summary>
    public void ObtainCollectableInHub(int _collectableId)
    {
        CollectablesDataHandler?.ObtainCollectableInHub(_collectableId);
        UpdateProgress();
        TrackObtainedCollectable();
        CollectableObtained?.Invoke();
    }

    public void ObtainCollectableInActivity(GamesList _activity, int _collectableId)
    {
        CollectablesDataHandler?.ObtainCollectableInActivity(_activity, ref _collectableId);
        UpdateProgress();
        TrackObtainedCollectable();
        // Leaves the collectable's type in the shared cache as a pending claim, which the hub path
        // does not do. It is set before the event is raised, so listeners can already read it.
        CollectablesCache.PendingCollectableClaim = CollectablesDataHandler?.CollectableType ?? CollectableTypes.None;
        CollectableObtained?.Invoke();
    }

    /// <summary>
    /// True only for a known, unclaimed reward that is locked by collectables, in an event that has
    /// a handler. The threshold comes from the handler, not from the reward passed in; with a
    /// threshold of 10, a count of 9 fails and 10 passes.
    /// </summary>
    public bool IsRewardAvailableToClaim(string _rewardId) =>
        !IsRewardClaimed(_rewardId)
        && rewards.TryGetValue(_rewardId, out var reward)
        && reward.IsLockedByCollectables
        && CollectablesDataHandler is { } handler
        && handler.ObtainedCollectablesCount >= handler.RewardRequiredCollectablesCount;

    /// <summary>
    /// Owning the content is enough, even if the stored state is still Locked, for example when the
    /// creature already exists in the save. Ids outside the current list give false whatever their
    /// saved state.
    /// </summary>
    public bool IsRewardClaimed(string _rewardId) =>
        rewards.TryGetValue(_rewardId, out var reward)
        && (IsRewardGranted(reward)
            || rewardStates.GetValueOrDefault(_rewardId) is EventRewardClaimState.Claimed or EventRewardClaimState.FallbackClaimed);

    public bool IsCurrentRewardState(EventRewardClaimState _state) =>
        CurrentReward is { } reward && rewardStates.GetValueOrDefault(reward.RewardId) == _state;

    public bool ClaimReward(string _rewardId, bool _isFallbackOption)
    {
        // The content is granted inside this condition, as its last test, so a claimed or unknown
        // reward is never granted and a failed grant leaves state, tracking and events untouched.
        // The collectable count is not tested, which lets the debug claims grant locked rewards.
        if (IsRewardClaimed(_rewardId) || !rewards.TryGetValue(_rewardId, out var reward) || !ClaimRewardByType(reward)) return false;

        SetRewardState(_rewardId, _isFallbackOption ? EventRewardClaimState.FallbackClaimed : EventRewardClaimState.Claimed);
        TrackClaimedReward(reward);
        // Raised after the state is stored but before UpdateProgress moves on, so listeners can
        // still find the claimed reward in CurrentReward.
        RewardClaimed?.Invoke(_rewardId);
        UpdateProgress();
        return true;
    }

    public void OnHubControllerLoaded() => UpdateProgress();

    public void ClaimAllRewardsDebug()
    {
        foreach (var reward in rewardsData?.Rewards ?? []) ClaimReward(reward.RewardId, false);
    }

    public void ClaimOneRewardDebug()
    {
        // Takes the first unclaimed reward in list order; if its grant returns false, the next
        // call tries the same one again.
        if (rewardsData?.Rewards.FirstOrDefault(_reward => !IsRewardClaimed(_reward.RewardId)) is { } next) ClaimReward(next.RewardId, false);
    }

    public void ResetCollectablesCountDebug() => SaveDataManager.ObtainedCollectablesCount = 0;

    public void ResetProgressDebug()
    {
        // Works on a copy of the keys because the loop writes to the dictionary. Ids without a
        // reward in the list are skipped, as there is no content to take back. The Locked states
        // set here are only in memory; the saved side is reset by the call after the loop.
        foreach (var id in rewardStates.Keys.ToList())
        {
            if (!rewards.TryGetValue(id, out var reward)) continue;
            RemoveRewardByType(reward);
            rewardStates[id] = EventRewardClaimState.Locked;
        }

        SaveDataManager.ResetProgressDebug();
        // Clearing this forces a new search from the top of the list. UpdateCurrentReward keeps a
        // current reward that is unclaimed, so a reset during the third reward would otherwise
        // stay on the third.
        CurrentReward = null;
        CollectablesDataHandler?.DistributeCollectables();
        UpdateProgress();
    }

    public void CheckTimers() => CollectablesDataHandler?.CheckTimers();

    /// <summary>Raises the change without working anything out again.</summary>
    public void OnEventStateChange() => EventStateChanged?.Invoke();

    /// <summary>Adds the creature's egg to the saved creatures, and spends the collectables that bought it.</summary>
    public bool ClaimEggReward(IEggRewardData _reward)
    {
        var animals = CharactersSavedDataModule.Animals;
        // Refusing before anything is added or spent means a creature the player already has costs
        // no collectables. The caller passes the false on to ClaimReward, which then records no
        // claim.
        if (animals.AnimalExists(_reward.AnimalType)) return false;

        AnimalDataHelper.AddNewAnimalData(
            _reward.AnimalType, new(AnimalsManager.GetSpecialSpawnId(_reward.AnimalType), _reward.AnimalType, AnimalLifeTypes.Egg));
        SpendCollectables(_reward);
        return true;
    }

    public bool RemoveEggReward(IEggRewardData _reward)
    {
        var animals = CharactersSavedDataModule.Animals;
        if (!animals.AnimalExists(_reward.AnimalType)) return false;

        animals.RemoveAnimal(_reward.AnimalType);
        return true;
    }

    /// <summary>
    /// Chooses the current reward before raising the event, so listeners read the new one. The
    /// event is raised even when nothing has changed.
    /// </summary>
    public virtual void UpdateProgress()
    {
        UpdateCurrentReward();
        EventStateChanged?.Invoke();
    }

    /// <summary>Takes what a reward cost off the count toward the next.</summary>
    protected void SpendCollectables(Zumbloos.Data.Rewards.LTE.IEventRewardData _reward)
    {
        // The count stops at zero: with 12 held, a cost of 10 leaves 2, while with 8 held it
        // leaves 0. Rewards without a cost write nothing to the save.
        if (_reward.RequiredCollectablesCount > 0)
            SaveDataManager.ObtainedCollectablesCount = Math.Max(0, SaveDataManager.ObtainedCollectablesCount - _reward.RequiredCollectablesCount);
    }

    /// <summary>Grants the reward's content; false when nothing was granted.</summary>
    protected abstract bool ClaimRewardByType(EventRewardDataBase _rewardData);

    /// <summary>Takes the content back, for the debug reset.</summary>
    protected abstract bool RemoveRewardByType(EventRewardDataBase _rewardData);

    protected abstract EventCollectablesDataHandler? CreateCollectablesDataHandler(IEventSavedData _saveDataManager, TEventDataHolder _eventData);

    /// <summary>
    /// The plushie case also matches plushie packs, which derive from it. Doll packs need their own
    /// case because they are not EggRewardData. Coins leave nothing to look up, so they fall to
    /// false and only their stored state can mark them as claimed.
    /// </summary>
    private static bool IsRewardGranted(EventRewardDataBase _reward) => _reward switch
    {
        EggRewardData egg => CharactersSavedDataModule.Animals.AnimalExists(egg.AnimalType),
        PlushieRewardData plushie => CharactersSavedDataModule.Plushies.IsPlushieUnlocked(plushie.PlushieType),
        EventDollPackRewardData pack => IsDollPackGranted(pack),
        _ => false,
    };

    /// <summary>A doll pack is owned once its creature, when it has one, and its doll, when it has one, are; one of neither never.</summary>
    private static bool IsDollPackGranted(EventDollPackRewardData _pack)
    {
        bool hasCreature = _pack.animalType != AnimalTypes.None;
        if (hasCreature && !CharactersSavedDataModule.Animals.AnimalExists(_pack.animalType)) return false;
        if (_pack.dollType != GlimzDollType.None) return CharactersSavedDataModule.Characters.GetCharacterData(_pack.CharacterIdentity) is not null;

        // Reached only when the pack has no doll: a creature that passed the check above gives
        // true, and a pack with neither gives false.
        return hasCreature;
    }

    private void SetupRewardStates()
    {
        if (rewardsData is null)
        {
            Log.Warning("Unable to setup rewards data!");
            return;
        }

        // Saved states go in first so that the loop adds Locked only for ids the save does not
        // know. In the other order, the defaults would be written over claimed rewards.
        LoadRewardStates();
        foreach (var reward in rewardsData.Rewards)
        {
            rewards[reward.RewardId] = reward;
            if (rewardStates.ContainsKey(reward.RewardId)) continue;

            rewardStates[reward.RewardId] = EventRewardClaimState.Locked;
            SaveDataManager.SaveRewardState(reward.RewardId, EventRewardClaimState.Locked);
        }
    }

    // Saved states of rewards that are no longer in the list stay, as they were saved.
    private void LoadRewardStates()
    {
        foreach (var (id, state) in SaveDataManager.RewardStates) rewardStates[id] = state;
    }

    private void SetRewardState(string _rewardId, EventRewardClaimState _state)
    {
        // Only ids already set up can change, and memory and save are written together so they
        // stay in step.
        if (!rewardStates.ContainsKey(_rewardId)) return;

        rewardStates[_rewardId] = _state;
        SaveDataManager.SaveRewardState(_rewardId, _state);
    }

    /// <summary>The first reward not yet claimed becomes the current one.</summary>
    protected void UpdateCurrentReward()
    {
        if (rewardsData is null) return;
        // An unclaimed current reward is kept. With A claimed and B current, claiming C early
        // leaves B in place; claiming B then finds nothing left, and the handler is given null.
        if (CurrentReward is { } current && !IsRewardClaimed(current.RewardId)) return;

        CurrentReward = rewardsData.Rewards.FirstOrDefault(_reward => !IsRewardClaimed(_reward.RewardId));
        CollectablesDataHandler?.TrySetCurrentCollectableReward(CurrentReward);
    }

    private static void Track(MilestoneAction _action, string _suffix) =>
        TrackingManager.GetTracker<LTEMilestoneTracker>()?.TrackMilestone(_action, " " + _suffix);

    private void TrackClaimedReward(EventRewardDataBase _reward) => Track(MilestoneAction.UnlockReward, _reward.TrackedRewardId);

    private void TrackObtainedCollectable() =>
        Track(MilestoneAction.ObtainCollectable, $"{CollectablesDataHandler?.ObtainedCollectablesCount ?? 0}");

    /// <summary>
    /// Only reports a milestone; no claim state or current reward changes here.
    /// </summary>
    private void TrackNewAdultZumblooAsReward(AnimalTypes _type)
    {
        if (TrackableAdultZumblooTypes.Contains(_type)) Track(MilestoneAction.ObtainReward, _type.ToString());
    }
}
