/*
 * Connects an event to the map in two steps: Initialize stores the map's services from the
 * settings and hooks the pins, then InitializeEventObjects uses those fields to set up the
 * fountain, particles, pictures, scenery and island. The order matters, because the second step
 * skips whatever service is still null. Taps on the island and on the pins all lead to
 * ShowEventPopup, and OnDestroy detaches that handler from them again.
 */
using Zumbloos.LTE.Effects;
using Zumbloos.LTE.HubControllers;
using Zumbloos.Overworld;
using Zumbloos.Utilities.Dates;

namespace Zumbloos.LTE.Overworld;

/// <summary>
/// An event's controller on the map: its island, which opens the event and shows whether anything is left to collect; a fountain
/// that brings the camera to the island; particles over the island; its pictures on the area buttons; and the event's version of
/// the map's scenery.
/// </summary>
public abstract class OverworldEventControllerBase<TProgressManager, TEventData> : EventControllerBase<TProgressManager, TEventData>
    where TProgressManager : class, IEventProgressManager
    where TEventData : EventDataHolderBase
{
    public ClickableFountain? fountain;
    public OverworldEventParticlesController? particlesController;
    public required EventObjectButton eventObjectIsland;
    public required EnvironmentControllerBase environmentController;

    protected WorldFade? worldFade;
    protected CameraController? cameraController;
    protected AmbientSoundsController? ambientSoundsController;
    protected OverworldEnvironmentData? environmentData;
    protected LocationEventDecorationsController? locationDecorationsController;
    protected EventPinsController? eventPinsController;

    public EventObjectButton EventObjectIsland => eventObjectIsland;

    public virtual void Initialize(
        ILoadableAssetsManager _assetsManager, OverworldEventControllerSettings _settings, TProgressManager _progressManager,
        TimeRangeHandler? _timeRange, TEventData _eventData)
    {
        // The cast picks the inherited overload. Without it the call would bind to this very
        // method, which fits the settings' own type, and would recurse without end.
        Initialize(_assetsManager, (EventControllerSettings)_settings, _progressManager, _timeRange, _eventData);
        (worldFade, cameraController) = (_settings.WorldFade, _settings.CameraController);
        (ambientSoundsController, environmentData) = (_settings.AmbientSoundsController, _settings.EnvironmentData);
        locationDecorationsController = _settings.LocationDecorationsController;
        eventPinsController = _settings.EventFilterIndicatorsController;
        // Must follow the assignment of eventPinsController, since EventPins reads that field and
        // yields no pins while it is null.
        foreach (var pin in EventPins) pin.Clicked += ShowEventPopup;
        InitializeEventObjects();
    }

    public virtual void InitializeEventObjects()
    {
        if (fountain is not null && ambientSoundsController is not null)
        {
            // The fountain gets the island's position only along with a camera to move there;
            // without a camera it is set up with the sounds alone.
            if (cameraController is not null) fountain.Initialize(ambientSoundsController, true, cameraController, eventObjectIsland.Transform.Position);
            else fountain.Initialize(ambientSoundsController, true);
        }
        particlesController?.Initialize(cameraController, worldFade);
        // When the event has no such asset, pins and decorations are left untouched and the rest
        // of the setup goes on.
        if (loadableAssetsManager?.LoadAsset<OverworldUIGraphicsDataHolder>(LoadableAssetTags.OVERWORLD_UI_GRAPHICS_DATA) is { } graphics)
        {
            eventPinsController?.InjectPinData(graphics);
            locationDecorationsController?.ShowDecorations(graphics);
        }
        if (environmentData is not null) environmentController.Initialize(environmentData);

        eventObjectIsland.SetEnabled(true);
        // An event without collectables bookkeeping has nothing to collect.
        eventObjectIsland.TrySetFreeRewardState(progressManager.CollectablesDataHandler?.HasCollectablesToCollect ?? false);
        eventObjectIsland.Clicked += ShowEventPopup;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        eventObjectIsland.Clicked -= ShowEventPopup;
        // Removing a handler that was never attached does nothing, so this also holds for an
        // object destroyed before Initialize.
        foreach (var pin in EventPins) pin.Clicked -= ShowEventPopup;
    }

    /// <summary>
    /// Makes a new array at each read, with three pins or, without a pins controller, none, so the
    /// loops need no null check. Attaching and detaching reach the same pins only while the
    /// controller field stays the same.
    /// </summary>
    private BasicWorldSpaceButton[] EventPins =>
        eventPinsController is { } pins ? [pins.LocationPin, pins.CharacterPin, pins.MinigamePin] : [];
}
