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
    CustomizableBackgroundBase? BackgroundLoader,
    RoomUIManager? RoomUiManager,
    CameraMovement CameraMovement,
    UnlockableItemSettingsBase? ToySettings)
    : EventControllerSettings(ControllerParentTransform, PopupsManager, EventButton, CoinsBar, SceneLoader);
