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
    : EventControllerSettings(ControllerParentTransform, PopupsManager, EventButton, CoinsBar, SceneLoader);
