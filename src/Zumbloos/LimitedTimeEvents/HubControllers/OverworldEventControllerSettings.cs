using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.LTE.UI;
using Zumbloos.Overworld;
using Zumbloos.UI.Currency;
using Zumbloos.UI.Dialogs;

namespace Zumbloos.LTE.HubControllers;

/// <summary>What the map hands to the active event.</summary>
public sealed record OverworldEventControllerSettings(
    Transform? ControllerParentTransform,
    PopupsManager? PopupsManager,
    EventPromotionButton? EventButton,
    CoinsBar? CoinsBar,
    SceneLoader? SceneLoader,
    AmbientSoundsController AmbientSoundsController,
    OverworldEnvironmentData EnvironmentData)
    : EventControllerSettings(ControllerParentTransform, PopupsManager, EventButton, CoinsBar, SceneLoader)
{
    /// <summary>The event's own pins on the map: its place, its creature and its game.</summary>
    public EventPinsController? EventFilterIndicatorsController { get; init; }

    /// <summary>The map's darkening, which an event's island particles stop behind.</summary>
    public WorldFade? WorldFade { get; init; }

    /// <summary>The map camera, to whose zooms an event's island particles and fountain answer.</summary>
    public CameraController? CameraController { get; init; }

    public ZumbloosCollectionData? ZumbloosCollectionData { get; init; }

    /// <summary>Puts the event's pictures on the area buttons.</summary>
    public LocationEventDecorationsController? LocationDecorationsController { get; init; }
}
