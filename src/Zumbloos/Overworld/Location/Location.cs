/*
 * Holds the area buttons of one place on the map and runs the opening show for the new ones.
 * Initialize hands each button the managers and its index, and GetAreaButton looks one up by its
 * area. NotifyNewAreas works by counting callbacks: the last area to open makes all of them
 * settle, and the last to settle answers the caller. The sorting orders raised by the show stay
 * raised until ResetAreasSortingOrders is called.
 */
namespace Zumbloos.Overworld;

/// <summary>One place of the game on the map, with a button for each of its areas.</summary>
public sealed class Location : Component
{
    public const float DELAY_BETWEEN_AREAS_ZOOM = 0.3f;

    public required RoomID id;
    public required RoomAreas defaultRoomArea;
    public required SceneObject previewPoint;
    public required List<AreaButton> areas;

    public RoomID Id => id;

    public Vector3 PreviewPosition => previewPoint.Transform.Position;

    public IReadOnlyList<AreaButton> Areas => areas;

    public void Initialize(OverWorldPopupManager _popupManager, OverworldRoomLoader _roomLoader)
    {
        // The index becomes the button's order in the location, so of two raised areas the later
        // in the list is drawn over the earlier.
        for (int i = 0; i < areas.Count; i++) areas[i].Initialize(_popupManager, _roomLoader, id, i);
    }

    /// <summary>The area <see cref="RoomAreas.Room"/> stands for the location's default area.</summary>
    public AreaButton? GetAreaButton(RoomAreas _area)
    {
        var area = _area == RoomAreas.Room ? defaultRoomArea : _area;
        var button = areas.FirstOrDefault(_button => _button.RoomArea == area);
        if (button is null) Log.Error($"Area button {area} not found!");
        return button;
    }

    public bool HasNewAreas() => areas.Exists(static _area => _area.IsNewArea());

    /// <summary>The new areas pop open one after another, then all settle together.</summary>
    public void NotifyNewAreas(Action _onAllAreasNotified) => StartRoutine(NotifyNewAreasCoroutine(_onAllAreasNotified));

    public void ResetAreasSortingOrders()
    {
        foreach (var area in areas) area.ResetSortingOrder();
    }

    private IEnumerator NotifyNewAreasCoroutine(Action _onAllAreasNotified)
    {
        var newAreas = areas.FindAll(static _area => _area.IsNewArea());
        // With no new area neither counter below would ever move, so the caller is answered here.
        if (newAreas.Count == 0)
        {
            _onAllAreasNotified();
            yield break;
        }

        int opened = 0;
        int settled = 0;
        foreach (var area in newAreas)
        {
            area.PlayNewAreaAnimation(OnOpened);
            yield return Wait.Seconds(DELAY_BETWEEN_AREAS_ZOOM);
        }

        // With three areas started at 0, 0.3 and 0.6 s, the last one opens at about 1.46 s, and
        // all have settled about 0.6 s after that.
        void OnOpened()
        {
            if (++opened < newAreas.Count) return;
            foreach (var area in newAreas) area.ReturnAreaToDefaultState(OnSettled);
        }

        void OnSettled()
        {
            if (++settled == newAreas.Count) _onAllAreasNotified();
        }
    }
}
