/*
 * Sets up the map's locations and runs the show of newly opened areas as a chain of callbacks.
 * ShowNewAreasPresentation queues the locations with new areas and dims the map.
 * PlayNextLocationAnimation then takes one location per call, moves the camera there, lets it pop
 * its areas open and is called again when they have settled. Once the queue is empty,
 * FinishNewAreasPresentation leads to Finish, which lifts the dimming and calls the stored
 * callback.
 */
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Overworld;

/// <summary>Owns the map's locations, finds their area buttons, and presents the areas that opened since the last visit.</summary>
public sealed class LocationManager : Component
{
    public const float NEW_AREA_PREVIEW_CAMERA_SIZE = 10;
    public const float NEW_AREA_ZOOM_DURATION = 0.8f;

    public required LocationEventDecorationsController eventDecorationsController;
    public required CameraController cameraController;
    public required OverworldRoomLoader roomLoader;
    public required WorldFade worldFade;
    public required OverWorldPopupManager popupManager;
    public required List<Location> locations;

    private readonly List<Location> locationsWithNewAreas = [];
    private Action? newLocationsAnimationCompleted;

    public IReadOnlyList<Location> Locations => locations;

    public LocationEventDecorationsController EventDecorationsController => eventDecorationsController;

    public void InitializeLocations()
    {
        foreach (var location in locations) location.Initialize(popupManager, roomLoader);
        // The decorations controller finds buttons through this list, so it needs it before an
        // event shows its pictures.
        eventDecorationsController.InjectReferences(locations);
    }

    public AreaButton? GetAreaButton(RoomID _room, RoomAreas _area)
    {
        var location = locations.FirstOrDefault(_location => _location.Id == _room);
        if (location is null) Log.Error($"Location {_room} not found!");
        return location?.GetAreaButton(_area);
    }

    /// <summary>
    /// An unknown room or area gives the zero vector, after the lookup has logged the error.
    /// </summary>
    public Vector3 GetAreaPreviewPosition(RoomID _room, RoomAreas _area) => GetAreaButton(_room, _area)?.PreviewPosition ?? Vector3.Zero;

    /// <summary>Visits each location with new areas in turn, pops them open, and at the end returns to the default view.</summary>
    public void ShowNewAreasPresentation(bool _zoomOutOnFinish, Action? _onComplete)
    {
        newLocationsAnimationCompleted = _onComplete;
        locationsWithNewAreas.Clear();
        locationsWithNewAreas.AddRange(locations.Where(static _location => _location.HasNewAreas()));
        if (locationsWithNewAreas.Count == 0)
        {
            // With nothing to show, the map is never dimmed, but the caller's callback still comes
            // through the usual ending.
            FinishNewAreasPresentation(_zoomOutOnFinish);
            return;
        }

        worldFade.SetActive(true, true, WorldFade.FADE_DURATION);
        PlayNextLocationAnimation(_zoomOutOnFinish);
    }

    public void PlayNextLocationAnimation(bool _zoomOutOnFinish)
    {
        if (locationsWithNewAreas.Count == 0)
        {
            FinishNewAreasPresentation(_zoomOutOnFinish);
            return;
        }

        var location = locationsWithNewAreas[0];
        // Removed before the camera starts, so the next call meets the next location. With two
        // locations queued, the third call finds the list empty and finishes.
        locationsWithNewAreas.RemoveAt(0);
        MoveCameraToRoom(location.Id, () => location.NotifyNewAreas(() => PlayNextLocationAnimation(_zoomOutOnFinish)));
    }

    /// <summary>
    /// For an unknown room the callback is not called. PlayNextLocationAnimation passes an id taken
    /// from the locations themselves, so its chain goes on.
    /// </summary>
    public void MoveCameraToRoom(RoomID _room, Action _onArrived)
    {
        if (locations.FirstOrDefault(_location => _location.Id == _room) is not { } location)
        {
            Log.Error($"Location {_room} not found.");
            return;
        }

        cameraController.ZoomCustomPoint(location.PreviewPosition, NEW_AREA_PREVIEW_CAMERA_SIZE, NEW_AREA_ZOOM_DURATION, _onArrived);
    }

    /// <summary>The new list is cleared as the way back starts, so leaving during it never shows the same areas twice.</summary>
    public void FinishNewAreasPresentation(bool _zoomOut)
    {
        if (_zoomOut) cameraController.ZoomOutDefault(1, Finish);
        else Finish();
        // Not to be called earlier in the chain: each location asks the saved data again for its
        // new areas when its turn comes, and would find none.
        WorldSavedDataModule.Areas.NewAreasDisplayed();
    }

    private void Finish()
    {
        worldFade.SetActive(false, true, WorldFade.FADE_DURATION);
        // Areas that were never raised just get their own order again, so there is no need to
        // track which ones were shown.
        foreach (var location in locations) location.ResetAreasSortingOrders();
        newLocationsAnimationCompleted?.Invoke();
    }
}
