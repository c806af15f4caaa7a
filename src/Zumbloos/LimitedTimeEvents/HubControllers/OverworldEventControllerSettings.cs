using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.LTE.UI;
using Zumbloos.Overworld;
using Zumbloos.UI.Currency;
using Zumbloos.UI.Dialogs;

namespace Zumbloos.LTE.HubControllers;

/// <summary>What the map hands to the active event.</summary>
public sealed record OverworldEventControllerSettings(
    WorldFade? WorldFade,
    Transform? ControllerParentTransform,
    PopupsManager? PopupsManager,
    EventPromotionButton? EventButton,
    CoinsBar? CoinsBar,
    SceneLoader? SceneLoader,
    AmbientSoundsController AmbientSoundsController,
    CameraController? CameraController,
    OverworldEnvironmentData EnvironmentData,
    ZumbloosCollectionData? ZumbloosCollectionData)
    : EventControllerSettings(ControllerParentTransform, PopupsManager, EventButton, CoinsBar, SceneLoader);
