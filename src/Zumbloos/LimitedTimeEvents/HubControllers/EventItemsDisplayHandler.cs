/*
 * Works out what an event changes in a room from the ids of its unlocked rewards.
 * EventItemsHolderBase holds one room's reward objects and restyling table, and its Initialize
 * hands both to EventItemsDisplayHandler. The handler listens to the progress manager and, on each
 * state change or call to DisplayItems, looks the unlocked ids up in the table, raises an event
 * for each kind of item found, and switches the reward objects on or off. The handler's own
 * Initialize must run before an update, since the ids come from the progress manager it stores.
 */
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Items;
using Zumbloos.Hub.Toys;

namespace Zumbloos.LTE.HubControllers;

/// <summary>
/// Tells a room's items display which items the event restyles, adds the items of the event's area to those the display looks
/// after, and shows each of the event's reward objects once its reward is unlocked.
/// </summary>
public sealed class EventItemsDisplayHandler : Component, IItemsDisplayHandler
{
    private readonly List<UnlockableItem> eventItems = [];
    private readonly List<EventRewardItem> rewardItems = [];
    private IEventProgressManager? eventProgressManager;
    private ICustomizableRoomItemsHolder? customizableItemsHolder;

    public event Action<IReadOnlyCollection<SpecialUnlockableItems>>? SpecialItemsUpdated;
    public event Action<IReadOnlyCollection<CoinLockedItems>>? CoinLockedItemsUpdated;
    public event Action<IReadOnlyCollection<BeachUnlockableItemType>>? BeachItemsUpdated;

    public bool HasProgressManager => eventProgressManager is not null;
    public bool HasCustomizableItemsHolder => customizableItemsHolder is not null;
    public IReadOnlyList<EventRewardItem> RewardItems => rewardItems;

    public void Initialize(IEventProgressManager _eventProgressManager)
    {
        eventProgressManager = _eventProgressManager;
        // Each call adds a subscription and OnDisable removes one, so this is to be called once
        // for a handler.
        eventProgressManager.EventStateChanged += UpdateRewardedAndCustomizableItems;
    }

    public void SetCustomizableItemsHolder(ICustomizableRoomItemsHolder _holder) => customizableItemsHolder = _holder;

    /// <summary>The area's bed, once it is added. Its picture reaches past its seats, so it is framed by what it draws.</summary>
    public UnlockableItem? Bed { get; private set; }

    /// <summary>
    /// Passing _isBed again replaces Bed with the newer item, while the earlier one stays in the
    /// list.
    /// </summary>
    public void AddEventItem(UnlockableItem _item, bool _isBed = false)
    {
        eventItems.Add(_item);
        if (_isBed) Bed = _item;
    }

    /// <summary>
    /// Adding an object does not show or hide it; its state is set at the next update.
    /// </summary>
    public void AddRewardItems(IEnumerable<EventRewardItem> _rewardItems) => rewardItems.AddRange(_rewardItems);

    /// <summary>
    /// Hands out the handler's own list, not a copy: items added later appear in it, and a caller's
    /// changes to it reach the handler.
    /// </summary>
    public List<UnlockableItem> GetItems() => eventItems;

    public void DisplayItems()
    {
        // Before Initialize there is no progress to read, so the call does nothing.
        if (HasProgressManager) UpdateRewardedAndCustomizableItems();
    }

    public void UpdateRewardedAndCustomizableItems()
    {
        var unlocked = eventProgressManager!.GetUnlockedRewardIds();
        // Without a holder nothing is restyled, but the reward objects below are still updated.
        if (customizableItemsHolder is { } holder)
        {
            // A kind with no matching items raises no event, so listeners receive only sets with
            // something in them.
            if (holder.TryGetCustomizableSpecialItems(unlocked, out var special)) SpecialItemsUpdated?.Invoke(special);
            if (holder.TryGetCustomizableCoinLockedItems(unlocked, out var coins)) CoinLockedItemsUpdated?.Invoke(coins);
            if (holder.TryGetCustomizableBeachItems(unlocked, out var beach)) BeachItemsUpdated?.Invoke(beach);
        }

        foreach (var item in rewardItems)
        {
            // An unlocked reward stays hidden while a gift with its id is pending. Once that gift
            // has left the cache, the next update shows the object; nothing here watches the cache
            // itself.
            var waitsForGift = LimitedTimeEventCache.PendingChristmasEventGiftsData.Any(_gift => _gift.RewardId == item.RewardId);
            item.Owner.SetActive(unlocked.Contains(item.RewardId) && !waitsForGift);
        }
    }

    protected override void OnDisable()
    {
        eventProgressManager?.EventStateChanged -= UpdateRewardedAndCustomizableItems;
    }

    protected override void OnDestroy()
    {
        // Lets go of the listeners, so none of them is held by a destroyed handler.
        SpecialItemsUpdated = null;
        CoinLockedItemsUpdated = null;
        BeachItemsUpdated = null;
    }
}

/// <summary>The room items that an event restyles, by the reward that unlocks their look.</summary>
public interface ICustomizableRoomItemsHolder
{
    bool TryGetCustomizableSpecialItems(IReadOnlyCollection<string> _rewardIds, out IReadOnlyCollection<SpecialUnlockableItems> _items);
    bool TryGetCustomizableCoinLockedItems(IReadOnlyCollection<string> _rewardIds, out IReadOnlyCollection<CoinLockedItems> _items);
    bool TryGetCustomizableBeachItems(IReadOnlyCollection<string> _rewardIds, out IReadOnlyCollection<BeachUnlockableItemType> _items);
}

/// <summary>Items of one kind that a reward restyles; with <c>ignoreRewardId</c> they are restyled whenever the event runs.</summary>
public abstract record ItemsEntryBase<T>(string RewardId, bool IgnoreRewardId, IReadOnlyList<T> Items);

public sealed record SpecialItemsEntry(string RewardId, bool IgnoreRewardId, IReadOnlyList<SpecialUnlockableItems> Items)
    : ItemsEntryBase<SpecialUnlockableItems>(RewardId, IgnoreRewardId, Items);

public sealed record CoinLockedItemsEntry(string RewardId, bool IgnoreRewardId, IReadOnlyList<CoinLockedItems> Items)
    : ItemsEntryBase<CoinLockedItems>(RewardId, IgnoreRewardId, Items);

public sealed record BeachItemsEntry(string RewardId, bool IgnoreRewardId, IReadOnlyList<BeachUnlockableItemType> Items)
    : ItemsEntryBase<BeachUnlockableItemType>(RewardId, IgnoreRewardId, Items);

/// <summary>The table of the items an event restyles in one room.</summary>
public sealed class CustomizableRoomItemsHolder : ICustomizableRoomItemsHolder
{
    public IReadOnlyList<SpecialItemsEntry> specialItems = [];
    public IReadOnlyList<CoinLockedItemsEntry> coinLockedItems = [];
    public IReadOnlyList<BeachItemsEntry> beachItems = [];

    /// <summary>
    /// The typed list passes as a list of base entries because IReadOnlyList is covariant, which
    /// lets the three kinds share one lookup.
    /// </summary>
    public bool TryGetCustomizableSpecialItems(IReadOnlyCollection<string> _rewardIds, out IReadOnlyCollection<SpecialUnlockableItems> _items) =>
        TryGetCustomizableItems(specialItems, _rewardIds, out _items);

    public bool TryGetCustomizableCoinLockedItems(IReadOnlyCollection<string> _rewardIds, out IReadOnlyCollection<CoinLockedItems> _items) =>
        TryGetCustomizableItems(coinLockedItems, _rewardIds, out _items);

    public bool TryGetCustomizableBeachItems(IReadOnlyCollection<string> _rewardIds, out IReadOnlyCollection<BeachUnlockableItemType> _items) =>
        TryGetCustomizableItems(beachItems, _rewardIds, out _items);

    private static bool TryGetCustomizableItems<T>(
        IReadOnlyList<ItemsEntryBase<T>> _entries, IReadOnlyCollection<string> _rewardIds, out IReadOnlyCollection<T> _items)
    {
        // A set, since several entries may name the same item: matching entries with [A, B] and
        // [B, C] give A, B and C once each. With no match the result is false and an empty set,
        // not null.
        var set = new HashSet<T>();
        foreach (var entry in _entries)
        {
            // An entry that ignores its reward id counts even when no reward is unlocked.
            if (entry.IgnoreRewardId || _rewardIds.Contains(entry.RewardId)) set.UnionWith(entry.Items);
        }

        _items = set;
        return set.Count > 0;
    }
}

/// <summary>The event's reward objects of one room and the room items it restyles, as its room controller carries them.</summary>
public abstract class EventItemsHolderBase : Component
{
    public IReadOnlyList<EventRewardItem> eventRewardItems = [];
    public CustomizableRoomItemsHolder customizableRoomItems = new();

    private EventItemsDisplayHandler? eventItemsDisplayHandler;

    public IReadOnlyList<EventRewardItem> RewardItems => eventRewardItems;

    public void Initialize(EventItemsDisplayHandler _eventItemsDisplayHandler)
    {
        eventItemsDisplayHandler = _eventItemsDisplayHandler;
        // Copies the references in the list as it stands, so eventRewardItems must be filled
        // before this call. The table is handed over as an object, so entries set on it later are
        // still found.
        eventItemsDisplayHandler.AddRewardItems(eventRewardItems);
        eventItemsDisplayHandler.SetCustomizableItemsHolder(customizableRoomItems);
    }

    /// <summary>Hands the reward objects the shared room assets they need.</summary>
    public abstract void SetNonLoadableAssetsToItems(EventRoomAreaAssetsData _assetsData);

    /// <summary>
    /// Several objects may share one reward id, so all matches are returned; with none, the list is
    /// empty and a warning is logged.
    /// </summary>
    public IReadOnlyList<EventRewardItem> GetEventRewardItems(string _rewardId)
    {
        var found = eventRewardItems.Where(_item => _item.RewardId == _rewardId).ToList();
        if (found.Count == 0) Log.Warning("EventRewardItem with ID " + _rewardId + " not found.");
        return found;
    }

    public T? GetEventRewardOfType<T>(string _rewardId) where T : EventRewardItem
    {
        // The type is filtered first, so an object with the right id but another type counts as
        // not found. Among several matches the first in list order wins, and null comes back when
        // there is none.
        var found = eventRewardItems.OfType<T>().FirstOrDefault(_item => _item.RewardId == _rewardId);
        if (found is null) Log.Warning($"EventRewardItem of type {typeof(T).Name} with ID {_rewardId} not found.");
        return found;
    }
}

/// <summary>An object that a claimed reward brings into a room, found by the reward's id.</summary>
public abstract class EventRewardItem : Component
{
    /// <summary>
    /// Has to equal the id the progress manager reports as unlocked, or the object stays hidden.
    /// </summary>
    public required string rewardId;

    public string RewardId => rewardId;

    public virtual Vector3 Position => Transform.Position;

    public abstract void Claim();
}
