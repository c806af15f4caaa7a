using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Items;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.Hub.Toys;
using Zumbloos.LTE.UI;
using Zumbloos.Optimisation.Backgrounds;
using Zumbloos.UI.Currency;
using Zumbloos.UI.Dialogs;

namespace Zumbloos.LTE.HubControllers;

/// <summary>What a room hands to the active event.</summary>
public record RoomEventControllerSettings(
    RoomID RoomID,
    Transform? ControllerParentTransform,
    PopupsManager? PopupsManager,
    EventPromotionButton? EventButton,
    ItemsDisplayBase? ItemsDisplay,
    EventItemsDisplayHandler? EventItemsDisplayHandler,
    CoinsBar? CoinsBar,
    SceneLoader? SceneLoader,
    IAnimalsManager? AnimalsManager,
    RoomBackgroundLoader? BackgroundLoader,
    RoomUIManager? RoomUiManager,
    CameraMovement CameraMovement,
    UnlockableItemSettingsBase? ToySettings)
    : EventControllerSettings(ControllerParentTransform, PopupsManager, EventButton, CoinsBar, SceneLoader);
