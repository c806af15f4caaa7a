/*
 * Places an event's collectables in the main room by answering the base controller's questions
 * from the event's data handler. Initialize connects that handler and gives it the positions of
 * the spots. InstantiateCollectables then reserves spots through PlaceOnSpots, reports the placed
 * ids to the progress manager, lets the base build the pickups and records which pickup belongs to
 * which id. It runs again when the daily cooldown ends, replacing what lies in the room. A removed
 * pickup leaves the record and is reported as obtained.
 */
using Zumbloos.Hub.Collectables;
using Zumbloos.Hub.Rooms;
using Zumbloos.Transitions;
using Zumbloos.UI.Dialogs;

namespace Zumbloos.LTE.Collectables;

/// <summary>
/// The active event's collectables in the main room: which ids lie there, on which spot each one lies (the same spot every time the
/// room opens), their first flight out over the room, the daily top-up, and each pickup reported to the event's progress.
/// </summary>
public sealed class EventCollectablesController : CollectablesControllerRoomBase
{
    public const Scenes ROOM_COLLECTIBLES_SCENE = Scenes.MainRoom;

    private const float COLLECTABLES_SPAWN_WAIT = 0.25f;

    private readonly Dictionary<int, CollectableItem> pickups = [];
    /// <summary>
    /// Pickups in the order MakePickup built them during the current placement.
    /// InstantiateCollectables matches them by position with the placed ids, so the list is cleared
    /// just before each build.
    /// </summary>
    private readonly List<CollectableItem> made = [];
    private IEventProgressManager progressManager = null!;
    /// <summary>
    /// Null when the progress manager has no collectables handler; the overrides below then answer
    /// with empty lists, zeros and "all obtained".
    /// </summary>
    private EventCollectablesDataHandler? dataHandler;
    private EventCollectablesRoomAssetsData assetsData = null!;
    private IRoomBounds roomBounds = null!;
    private RoomID roomID;
    private LimitedTimeEventsType eventType;
    private Vector3 initialSpawnedCollectablesPosition;
    private Wait? waitForCollectablesSpawn;

    public event Action? CollectablesBarClicked;

    public override LimitedTimeEventsType EventType => eventType;
    public override CollectableTypes CollectableType => assetsData.CollectableItemData.Type;

    /// <summary>The pickups that lie in the room now, by id.</summary>
    public IReadOnlyDictionary<int, CollectableItem> Pickups => pickups;

    protected override Sprite CollectableBarIcon => assetsData.CollectableItemData.MainSprite;
    protected override Vector2 CollectableBarIconSize => assetsData.CollectableItemData.CollectableBarIconSize;
    protected override Sprite HintsPopupIcon => assetsData.CollectableItemData.HintSprite ?? assetsData.CollectableItemData.MainSprite;
    protected override Popups HintsPopupType => Popups.None;
    /// <summary>
    /// Turns true once the first flight has been recorded. SpawnCollectables checks the same value,
    /// so a room is filled either on initializing or by the flight.
    /// </summary>
    protected override bool SpawnCollectablesOnInitialize => dataHandler?.HasInitiallySpawnedCollectables ?? false;
    protected override Func<CollectableItem> CollectablePrefab => MakePickup;
    protected override IReadOnlyList<int> SpawnedRoomCollectables => dataHandler?.GetSpawnedCollectablesForScene(ROOM_COLLECTIBLES_SCENE) ?? [];
    protected override int CurrentCollectablesCount => dataHandler?.ObtainedCollectablesCount ?? 0;
    protected override int RequiredCollectablesCount => dataHandler?.RewardRequiredCollectablesCount ?? 0;
    protected override CollectableRewardTag CollectableRewardTag => dataHandler?.CollectableRewardTag ?? CollectableRewardTag.None;
    protected override bool HasObtainedAllCollectables => dataHandler is null || !dataHandler.HasCollectablesToCollect;
    protected override bool HasObtainedAllCollectablesInMinigames => false;
    protected override Vector3 InitialSpawnedCollectablesPosition => initialSpawnedCollectablesPosition;
    protected override IReadOnlyDictionary<GamesList, Func<bool>> CollectableUnlockingMinigames => new Dictionary<GamesList, Func<bool>>();

    public void Initialize(
        CollectablesControllerParams _params, LimitedTimeEventsType _eventType, IEventProgressManager _progressManager,
        EventCollectablesRoomAssetsData _assetsData)
    {
        SetParams(_params);
        progressManager = _progressManager;
        dataHandler = _progressManager.CollectablesDataHandler;
        dataHandler?.DailyCollectablesCooldownEnded += OnDailyCollectablesCooldownEnded;
        // Copied in the order of collectableSpots, so that one spot number serves as an index into
        // both lists.
        dataHandler?.CollectableSpawnPositions = [.. collectableSpots.Select(static _spot => _spot.Transform.Position)];
        (assetsData, roomBounds, roomID, eventType) = (_assetsData, _params.RoomBounds, _params.RoomID, _eventType);
        initialSpawnedCollectablesPosition = _params.InitialSpawnedCollectablesPosition;
        // The overridden properties read the fields set above, so the shared initialization comes
        // last.
        Initialize();
    }

    /// <summary>The first time only: the camera glides to the event, and the pickups fly out over the room.</summary>
    public override void SpawnCollectables()
    {
        if (SpawnCollectablesOnInitialize) return;

        base.SpawnCollectables();
        StartRoutine(GlideWhenUncovered());
    }

    /// <summary>
    /// The check comes first, so while a reward is pending for one of the listed events the base is
    /// not asked to disable anything.
    /// </summary>
    public override bool TryDisableController() => CheckPrerequisitesBeforeDisabling() && base.TryDisableController();

    // While a reward waits to be shown, its presentation still flies collectables out of the bar.
    private bool CheckPrerequisitesBeforeDisabling() =>
        Data.RuntimeCache.LimitedTimeEventCache.PendingEventRewardData is null || !IsEventWithPendingPresentation(eventType);

    public CollectablePlacementType GetNextAvailableCollectableInLine(out GamesList _activity, out int _collectableId)
    {
        // Set up front because the call below is skipped without a handler, and the caller then
        // gets None and -1.
        _activity = GamesList.None;
        _collectableId = -1;
        return dataHandler?.GetNextAvailableCollectableInLine(out _activity, out _collectableId) ?? CollectablePlacementType.None;
    }

    public bool TryGetCollectableSpawnPosition(RoomID _roomID, int _collectibleId, out Vector3 _position)
    {
        _position = Vector3.Zero;
        if (dataHandler is null || !dataHandler.TryGetCollectibleReservedSpotId(_roomID, _collectibleId, out var spot)) return false;
        // The reserved number is used as an index: with 10 positions, 0 to 9 pass, and anything
        // else returns false with a zero position.
        if (spot < 0 || spot >= dataHandler.CollectableSpawnPositions.Count) return false;

        _position = dataHandler.CollectableSpawnPositions[spot];
        return true;
    }

    public bool TryGetRoomSpotToShow(out Vector3 _position)
    {
        _position = Vector3.Zero;
        return dataHandler?.TryGetRoomSpotToShow(roomID, out _position) ?? false;
    }

    /// <summary>
    /// Finds the spot that PlaceOnSpots reserved for the id, so the reservation must exist before
    /// the pickup is put down. An id without a usable spot is logged and gets null.
    /// </summary>
    protected override SceneObject GetCollectiblesSpot(int _collectableId)
    {
        if (dataHandler is not null && dataHandler.TryGetCollectibleReservedSpotId(roomID, _collectableId, out var spot) && spot < collectableSpots.Count)
            return collectableSpots[spot];

        Log.Error($"Failed to get reserved collectible spot for collectable {_collectableId}.");
        return null!;
    }

    protected override void HandleCollectableBarClick() => CollectablesBarClicked?.Invoke();

    protected override IEnumerator WaitAndSpawnInCollectables()
    {
        // The wait object is created on first use and kept for later runs.
        yield return waitForCollectablesSpawn ??= Wait.Seconds(COLLECTABLES_SPAWN_WAIT);
        OnCollectablesSpawnSequenceEnd();
    }

    protected override void InstantiateCollectables(bool _isSpawningSequencePlayed)
    {
        // A pickup already lying in the room gives way to the new placement, so that no id lies twice.
        foreach (var pickup in pickups.Values)
        {
            // A pickup may have been destroyed elsewhere while still listed here, so only living
            // ones are removed.
            if (pickup.IsAlive) pickup.Owner.DestroyNow();
        }

        pickups.Clear();
        // Read once, so that the placement and the progress manager work from the same answer.
        // Without a handler it is false.
        var isFirstPlacement = dataHandler is { HasInitiallySpawnedCollectables: false };
        var placed = PlaceOnSpots(isFirstPlacement);
        progressManager.RedistributeCollectablesAfterSpawn(placed, isFirstPlacement);
        // The base receives only the ids that got a spot, in spot order.
        UpdatableRoomCollectablesList = [.. placed];
        made.Clear();
        base.InstantiateCollectables(_isSpawningSequencePlayed);
        // Pairs ids and pickups by position: placed ids 7 and 3 take the first and second pickup
        // made. Should fewer pickups be made than ids placed, the remaining ids get no entry.
        for (var i = 0; i < placed.Count && i < made.Count; i++) pickups[placed[i]] = made[i];
    }

    protected override void OnCollectableRemoved(int _id, CollectableItem _collectable)
    {
        pickups.Remove(_id);
        progressManager.ObtainCollectableInHub(_id);
        base.OnCollectableRemoved(_id, _collectable);
    }

    protected override void OnDestroy()
    {
        // The handler comes from the progress manager and can outlive this controller, so a
        // handler left behind would fill a room that is gone.
        dataHandler?.DailyCollectablesCooldownEnded -= OnDailyCollectablesCooldownEnded;
        CollectablesBarClicked = null;
        base.OnDestroy();
    }

    private static bool IsEventWithPendingPresentation(LimitedTimeEventsType _type) => _type is LimitedTimeEventsType.Portal
        or LimitedTimeEventsType.Kawaii or LimitedTimeEventsType.Ugly or LimitedTimeEventsType.HugeEgg or LimitedTimeEventsType.Brillora
        or LimitedTimeEventsType.Slime or LimitedTimeEventsType.BubbleTea or LimitedTimeEventsType.Glimz;

    /// <summary>Walks the spots in order: the first placement fills free spots up to the number wanted, later ones every spot.</summary>
    private List<int> PlaceOnSpots(bool _isFirstPlacement)
    {
        var candidates = SpawnedRoomCollectables.ToList();
        // Limits the first placement only; later ones go on until the spots or the ids run out.
        var toPlace = dataHandler?.RoomCollectablesToSpawn ?? 0;
        List<int> placed = [];
        for (var spot = 0; spot < collectableSpots.Count; spot++)
        {
            // Nothing left to place, or every id has its spot: the rest of the spots stay empty, and that is no fault.
            if ((_isFirstPlacement && toPlace <= 0) || placed.Count == candidates.Count) break;

            var x = collectableSpots[spot].Transform.Position.X;
            // Spots on or beyond the room's edges are skipped without using up the count, so a
            // later spot can take the pickup instead.
            if (x <= roomBounds.RoomEdgeLeft || x >= roomBounds.RoomEdgeRight) continue;

            // TryReserveCollectibleSpot both tests and reserves, and the search stops at its first
            // success, so a spot reserves one id at most. The cast to a nullable int makes "no
            // match" null instead of 0, which could be taken for an id. Without a handler there
            // are no candidates, and the loop has already ended.
            var id = candidates.Except(placed).Cast<int?>().FirstOrDefault(_id => dataHandler!.TryReserveCollectibleSpot(roomID, spot, _id!.Value));
            if (id is null)
            {
                // In later placements a spot that suits no id simply stays empty; only the first
                // one treats that as an error.
                if (_isFirstPlacement) Log.Error($"Failed to reserve collectible for spot {spot}.");
                continue;
            }

            placed.Add(id.Value);
            toPlace--;
        }

        return placed;
    }

    // The glide and the flight are the show of the first visit: they wait until the loading screen has gone.
    private IEnumerator GlideWhenUncovered()
    {
        while (SceneTransitionController.Instance.FadeActive) yield return null;
        // The base sequence gets only the horizontal position of the place where the pickups
        // start.
        StartCollectablesSpawnSequence(initialSpawnedCollectablesPosition.X);
    }

    private CollectableItem MakePickup()
    {
        var pickup = assetsData.CollectablePrefab();
        pickup.SetCollectableSprite(assetsData.CollectableItemData.StickerSprite ?? assetsData.CollectableItemData.MainSprite);
        // Recorded here because the base calls this factory itself, and InstantiateCollectables
        // needs the results afterwards.
        made.Add(pickup);
        return pickup;
    }

    /// <summary>
    /// The top-up rebuilds the whole room, so pickups still lying there are destroyed and placed
    /// anew along with the fresh ones, without the opening flight.
    /// </summary>
    private void OnDailyCollectablesCooldownEnded() => InstantiateCollectables(false);
}
