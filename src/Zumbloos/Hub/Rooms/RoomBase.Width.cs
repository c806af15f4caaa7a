using System.Diagnostics.CodeAnalysis;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Notifications;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Hub.Rooms;

// The room is a strip that grows with what the player owns; its walls, camera bounds and creature limit follow.
public abstract partial class RoomBase
{
    private const float INITIAL_LEFT_BOUND = -12;
    private const float INITIAL_RIGHT_BOUND = 8;
    private const float ROOM_WIDTH_EXTENSION_PADDING = 6;

    /// <summary>How far the room may reach to the left of zero, as a distance.</summary>
    public required float maxRoomSizeLeft;
    public required float maxRoomSizeRight;

    /// <summary>The adults that the room holds at its full width.</summary>
    public required int maxAnimalCount;
    public List<RestrictedArea> restrictedAreas = [];

    public float RoomEdgeLeft { get; protected set; } = INITIAL_LEFT_BOUND;

    public float RoomEdgeRight { get; protected set; } = INITIAL_RIGHT_BOUND;

    public float RoomEdgeLeftWithoutExt { get; private set; } = INITIAL_LEFT_BOUND;

    public float RoomEdgeRightWithoutExt { get; private set; } = INITIAL_RIGHT_BOUND;

    public Vector2 InitialRoomWidth { get; private set; } = new(INITIAL_LEFT_BOUND, INITIAL_RIGHT_BOUND);

    /// <summary>Never falls during a visit.</summary>
    public int MaxRoomAnimalCapacity { get; private set; } = 1;

    public IReadOnlyDictionary<(RoomID, RoomAreas), RoomAreaData> RoomAreasDataMap => field ??= GetProcessedRoomAreasData(roomAreasCollection);

    /// <summary>A room's area records, looked up by room and area; any scene with such records reads them this way.</summary>
    public static IReadOnlyDictionary<(RoomID, RoomAreas), RoomAreaData> GetProcessedRoomAreasData(RoomAreaDataCollection _collection) =>
        _collection.Data.ToDictionary(_data => _data.Room);

    /// <summary>The areas where eggs and newborns widen the room.</summary>
    protected abstract IReadOnlyList<RoomAreas> NurseryAreas { get; }

    /// <summary>For an area, the one that must be unlocked before it widens the room.</summary>
    protected virtual IReadOnlyDictionary<RoomAreas, RoomAreas> CustomAreasExtendDependencies { get; } =
        new Dictionary<RoomAreas, RoomAreas>();

    /// <summary>For an area, a further x that it makes the room reach.</summary>
    protected virtual IReadOnlyDictionary<RoomAreas, float> CustomAreasExtensions { get; } = new Dictionary<RoomAreas, float>();

    public virtual void ExtendRoom(bool _includeRoomExtensions)
    {
        var width = GetRoomWidth(_includeRoomExtensions);
        SetEdges(width.X - ROOM_WIDTH_EXTENSION_PADDING, width.Y + ROOM_WIDTH_EXTENSION_PADDING);
        if (_includeRoomExtensions) return;

        RoomEdgeLeftWithoutExt = RoomEdgeLeft;
        RoomEdgeRightWithoutExt = RoomEdgeRight;
        CharacterDispersionController.OnRoomExpansion(RoomEdgeLeft, RoomEdgeRight);
    }

    public virtual void ExtendRoomWidth(float _x)
    {
        ExtendRoom(false);
        float reach = _x + Maths.Sign(_x) * ROOM_WIDTH_EXTENSION_PADDING;
        SetEdges(MathF.Min(RoomEdgeLeft, reach), MathF.Max(RoomEdgeRight, reach));
    }

    /// <summary>For a room whose walkable stretch stops short of its edges.</summary>
    protected void SetEdgesWithoutExtensions(float _left, float _right)
    {
        RoomEdgeLeftWithoutExt = _left;
        RoomEdgeRightWithoutExt = _right;
    }

    public bool IsPosWithinRoomBounds(float _posX) => _posX >= RoomEdgeLeft && _posX <= RoomEdgeRight;

    public bool IsInRestrictedArea(Vector3 _position, [NotNullWhen(true)] out RestrictedArea? _area)
    {
        foreach (var area in restrictedAreas)
        {
            _area = area;
            if (area.ContainsX(_position.X)) return true;
        }

        _area = null;
        return false;
    }

    public bool IsInValidPosition(Vector3 _position) => !IsInRestrictedArea(_position, out var area) || area.AllowsY(_position.Y);

    public virtual void ToggleItemsInteractionAtPosition(bool _isEnabled, float _xPosition, float _range) =>
        itemsDisplay.ToggleItemsInteractionAtPosition(_isEnabled, _xPosition, _range);

    /// <summary>The leftmost and rightmost x of everything in the unlocked areas, as whole numbers.</summary>
    protected virtual Vector2 GetRoomWidth(bool _includeRoomExtensions)
    {
        AreaLockDataHandler.Instance.UpdateUnlockedAreas();

        var width = InitialRoomWidth;
        foreach (var item in itemsDisplay.EventItemsDisplayHandler?.GetItems() ?? []) width = width.Including(item.Transform.Position.X);
        foreach (var data in roomAreasCollection.Data.Where(_data => CanExtendArea(_data.room, _data.area)))
        {
            width = width.Including(giftsManager.GetGiftsMinMax(data.area, InitialRoomWidth))
                .Including(itemsDisplay.GetMinMax(data.area, _includeRoomExtensions))
                .Including(data.InitialRoomBounds);
            if (NurseryAreas.Contains(data.area)) width = width.Including(animalsManager.GetBabyMinMax());
            if (CustomAreasExtensions.TryGetValue(data.area, out float extension)) width = width.Including(extension);
        }

        return Vector2.Truncate(width);
    }

    protected virtual void SetRoomAreaData()
    {
        var (room, area) = NavigationCache.SelectedRoom;
        if (!RoomAreasDataMap.TryGetValue((room, area), out var data))
        {
            Log.Error($"Error while trying to get {room} room data. " + $"${area} area does not exist in current room!");
            return;
        }

        SetInitialRoomBounds(data.InitialRoomBounds);
        camMovement.FrameArea(data.FrameCentre(camMovement.Camera.Aspect), _clamp: false);
        areaFrame = (camMovement.Transform.Position.X, camMovement.Transform.Position.X, CLEAR_OF_BUTTONS_REACH);
        giftsManager.SetCoinsGiftSpawnPosition(data.CoinsGiftSpawnPosition);
        animalsManager.SetEggPositionsData(data.EggPositionsData);
        animalsManager.SetSpecialEggPositionsData(data.SpecialEggPositionsData);
    }

    /// <summary>
    /// A door's arrival is framed as an area's opening is, about the door: a narrower screen keeps the left side of the frame, and
    /// the room then slides it clear of the buttons as it does every opening.
    /// </summary>
    private void FrameDoorArrival(float _doorX)
    {
        camMovement.SetPosition(DoorArrivalFrame(_doorX), _clamp: true);
        areaFrame = (camMovement.Transform.Position.X, camMovement.Transform.Position.X, DoorArrivalReach);
    }

    /// <summary>Where the camera stands, before the room's bounds and the slide, as the player arrives by a door at this x.</summary>
    protected virtual float DoorArrivalFrame(float _doorX) => camMovement.Framed(_doorX);

    protected void SetInitialRoomBounds(Vector2 _bounds) => InitialRoomWidth = _bounds;

    protected virtual void InitAnimalDispersionController() => CharacterDispersionController.Init(-maxRoomSizeLeft, maxRoomSizeRight);

    private bool CanExtendArea(RoomID _roomId, RoomAreas _area)
    {
        if (_roomId != roomID) return false;

        var (selectedRoom, selectedArea) = NavigationCache.SelectedRoom;
        if (selectedRoom == roomID && _area != selectedArea && IsBehindLockedArea(_area)) return false;
        bool isBeyondKitchen = _area == RoomAreas.SecondCat && selectedArea == RoomAreas.SecondBeach;
        if (isBeyondKitchen && IsBehindLockedArea(RoomAreas.SecondKitchen)) return false;
        return WorldSavedDataModule.Areas.IsAreaUnlocked(_area);
    }

    private bool IsBehindLockedArea(RoomAreas _area) =>
        CustomAreasExtendDependencies.TryGetValue(_area, out var needed) && !WorldSavedDataModule.Areas.IsAreaUnlocked(needed);

    private void SetEdges(float _left, float _right)
    {
        RoomEdgeLeft = Math.Clamp(_left, -maxRoomSizeLeft, maxRoomSizeRight);
        RoomEdgeRight = Math.Clamp(_right, -maxRoomSizeLeft, maxRoomSizeRight);
        leftWall.LocalPosition = new Vector3(RoomEdgeLeft + 1, 2.1f, 5);
        rightWall.LocalPosition = new Vector3(RoomEdgeRight - 1, 2.1f, 5);
        camMovement.UpdateBounds(RoomEdgeLeft, RoomEdgeRight);
        backgroundLoader.Refresh();
    }

    private void SetMaxAnimalCount()
    {
        ExtendRoom(false);
        float share = (RoomEdgeRight - RoomEdgeLeft) / ((int)maxRoomSizeLeft + (int)maxRoomSizeRight);
        MaxRoomAnimalCapacity = Math.Clamp((int)(share * maxAnimalCount), MaxRoomAnimalCapacity, maxAnimalCount);

        AnimalBalancer.Instance.SetMaxRoomAnimalCapacity(MaxRoomAnimalCapacity);
        AnimalBalancer.Instance.FirstTimeAnimalsInit(roomID == RoomID.Second);
        if (NavigationCache.LatestPlayerAction == PlayerAction.PlayedMinigame)
        {
            AnimalBalancer.Instance.RandomiseZumbloos(3, CharacterCache.SelectedAnimalForOtherScene);
        }
    }
}
