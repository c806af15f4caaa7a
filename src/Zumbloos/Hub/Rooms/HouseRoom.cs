/*
 * Extends the common room with trash, paintings and egg rewards by overriding the base class's
 * loading, width and interaction steps. Trash is loaded with the items, while random trash and the
 * egg rewards wait until the base class has loaded the animals. Paintings widen the room's extent
 * and follow the same switching of interaction by position as the base handles. The protected Try
 * methods are for subclasses: each returns whether it found something to show or claim, and two of
 * them also take a completion callback.
 */
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Collectables;
using Zumbloos.Hub.Collectables.EggRewards;
using Zumbloos.Hub.Paintings;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Trash;

namespace Zumbloos.Hub.Rooms;

/// <summary>A room of the house: it gathers trash, and the player's paintings hang on its walls.</summary>
public abstract class HouseRoom : RoomBase
{
    /// <summary>Paintings from this index on hang in the second room.</summary>
    private const int FIRST_SECOND_ROOM_PAINTING = 6;

    public required TrashManager trashManager;
    public required PaintingHolder paintingHolder;
    public required EggRewardsController eggRewardsController;

    public ITrashManager TrashManager => trashManager;

    public EggRewardsController EggRewardsController => eggRewardsController;

    /// <summary>What a kind of collectables needs of this room, given the point that they fly out of.</summary>
    public CollectablesControllerParams GetCollectablesParams(Vector3 _source) => new(
        uiManager.collectablesBar, camMovement, popupsManager, this, roomID, progressManager,
        leftWall, _source, rightWall, uiManager, fxReferenceData);

    public SceneObject CreateCoinInstance(Vector3 _pos) => trashManager.CreateCoinTrash(_pos).Owner;

    public override void ToggleItemsInteractionAtPosition(bool _isEnabled, float _xPosition, float _range)
    {
        base.ToggleItemsInteractionAtPosition(_isEnabled, _xPosition, _range);
        foreach (var painting in paintingHolder.paintings)
        {
            // The distance is measured along x only, and the comparison is strict: a painting
            // exactly _range away keeps its state.
            if (MathF.Abs(painting.Transform.Position.X - _xPosition) < _range) painting.ToggleInteraction(_isEnabled);
        }
    }

    /// <summary>
    /// Any negative index means that no new painting is waiting, which is how TryScrollToPaintings
    /// reads it.
    /// </summary>
    protected static void ClearScrollToPaintingsSequence() => ActivitiesCache.NewPaintingIndex = -1;

    protected override UnlockableItemSettingsBase GetToySettings() =>
        new HouseRoomUnlockableItemSettings(base.GetToySettings(), paintingHolder);

    protected override void LoadItems()
    {
        trashManager.Load(roomID, this, this, fxReferenceData);
        base.LoadItems();
    }

    protected override void LoadAnimals()
    {
        base.LoadAnimals();
        // The count comes from animalsManager, so this stays after the base call that loads the
        // animals.
        trashManager.SpawnRandomTrash(animalsManager.GetTrashCount());
        if (collectablesManager.EggRewardsCollectableController is not { } stickers) return;

        // The collectable gets its parameters before it is handed to the egg rewards controller;
        // its source point here is the origin.
        stickers.SetParams(GetCollectablesParams(Vector3.Zero));
        eggRewardsController.Init(stickers, animalsManager, this, camMovement, uiManager);
    }

    /// <summary>
    /// Including can only widen the base extent. Truncation drops the fractions towards zero: a
    /// base of (-10, 10) with paintings reaching (-12.7, 9.3) gives (-12, 10).
    /// </summary>
    protected override Vector2 GetRoomWidth(bool _includeRoomExtensions) =>
        base.GetRoomWidth(_includeRoomExtensions).Including(Vector2.Truncate(GetPaintingsMinMax()));

    /// <summary>
    /// The fold starts from InitialRoomWidth, so a room with no paintings left returns that width
    /// unchanged.
    /// </summary>
    protected virtual Vector2 GetPaintingsMinMax() => paintingHolder.paintings.Where(_painting => !_painting.IsDestroyed)
        .Aggregate(InitialRoomWidth, (_extent, _painting) => _extent.Including(_painting.Transform.Position.X));

    protected bool TryScrollToPaintings()
    {
        int index = ActivitiesCache.NewPaintingIndex;
        // The index is cleared before it is checked, so a request is used up by the first call,
        // even one that returns false.
        ClearScrollToPaintingsSequence();
        // Indices 0 to 5 belong to the main room and 6 onwards to a room that is not the main one:
        // 5 passes only when roomID is Main, 6 only when it is not.
        if (index < 0 || (index < FIRST_SECOND_ROOM_PAINTING) != (roomID == RoomID.Main)) return false;

        var painting = paintingHolder.paintings.FirstOrDefault(_painting => _painting.pictureIndex == index);
        if (painting is null) Log.Error($"[TryScrollToPaintings] method could not find painting with index {index}");
        else ShowOff(painting.Transform);
        return painting is not null;
    }

    /// <summary>Claims a food-game egg whose stickers are all in; otherwise the completion runs here, and only here.</summary>
    protected bool TryPlayCollectableEggRewardSequence(Action? _onComplete)
    {
        if (eggRewardsController.TryToStartRewardSequenceOnInit(_onComplete)) return true;

        _onComplete?.Invoke();
        return false;
    }

    /// <summary>
    /// Returns whether a claim was pending, not whether its animation has ended. A pending claim
    /// passes the callback on to the collectables manager; otherwise it runs at once, before the
    /// return.
    /// </summary>
    protected bool TryToPlayActivityCollectableClaim(Action? _onComplete)
    {
        bool isPending = CollectablesCache.PendingCollectableClaim != CollectableTypes.None;
        if (isPending) collectablesManager.TryAnimateActivityCollectableClaim(_onComplete);
        else _onComplete?.Invoke();
        return isPending;
    }
}
