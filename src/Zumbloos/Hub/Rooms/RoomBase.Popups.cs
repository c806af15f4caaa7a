/*
 * Links the room's popups to its camera, toys, creatures and coin bar. Popup requests travel one
 * way: a button or a pick in a popup arrives here, the target is looked up through the items
 * display, gifts manager or animals manager, and the camera pans to its x. When the target cannot
 * be found, the handlers generally do nothing and leave the popup open. Opening and closing feed
 * back through the popups manager's show and hide events, which clear held interactions and
 * restore the care items. The event wiring itself is done when the room is created or started.
 */
using Zumbloos.Data.Characters;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Doors;
using Zumbloos.LTE.HubControllers;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.Sound;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Dialogs.Games;
using Zumbloos.UI.Dialogs.Map;
using Zumbloos.UI.Fade;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Rooms;

// How the popups reach into the room: fetching creatures, sending the camera somewhere, paying coins.
public abstract partial class RoomBase
{
    private const float SCROLL_TO_TOY_DURATION = 1.5f;

    /// <summary>
    /// Looked up afresh on each read; null when the popups manager has no map popup, so callers
    /// must test it.
    /// </summary>
    private MapPopup? MapPopup => popupsManager.TryGetPopupOfType(Popups.Map, out MapPopup? popup) ? popup : null;

    private RoomGamesActivitiesPopUp? GamesPopup =>
        popupsManager.TryGetPopupOfType(Popups.GamesAndActivities, out RoomGamesActivitiesPopUp? popup) ? popup : null;

    public void ShowPopup(Popups _popupType) => popupsManager.ShowPopup(_popupType);

    /// <summary>The map of the house's areas, over the room: the top bars step aside while it is open.</summary>
    public void OpenMapPopup()
    {
        uiManager.StopEffects();
        InputManager.ToggleState(true, false);
        var fade = FadeCanvas.Instance;
        // A fade still on screen is hidden first and the map opens from its callback; otherwise
        // the map opens at once.
        if (fade.IsFadeShown) fade.HideFade(0, Show);
        else Show();

        void Show()
        {
            SoundController.Instance.PlayUISound(UISounds.ButtonClick);
            if (MapPopup is not { } popup) return;
            InjectComponentsToMapPopup(popup);
            // Each handler is removed before it is added, because the popup outlives one opening:
            // a third opening would otherwise toggle the bars three times. Removing a handler that
            // was not attached does nothing.
            popup.PopupOpened -= HideTopBars;
            popup.PopupOpened += HideTopBars;
            popup.PopupClosed -= ShowTopBars;
            popup.PopupClosed += ShowTopBars;
            ShowPopup(Popups.Map);
        }
    }

    public void HideNotifications(bool _instant)
    {
        NotificationManager.shopNotification.Hide(_instant);
        NotificationManager.GamesNotification.Hide(_instant);
        NotificationManager.HideMapButtonNotification(_instant);
    }

    public void ScrollToSpecialToy(SpecialUnlockableItems _item) => ScrollTo(itemsDisplay.GetSpecialItem<UnlockableItem>(_item));

    public void ScrollToSpecialUnboxedToy(SpecialUnlockableItems _item) => ScrollTo(giftsManager.GetGiftBox(_item));

    public void ScrollToCoinLockedItem(CoinLockedItems _item) => ScrollTo(itemsDisplay.GetCoinLockedItem<UnlockableItem>(_item));

    public void SpawnStarParticles(Vector3 _position)
    {
        // Smaller z is nearer the viewer in this room, so one unit less puts the stars in front of
        // what they mark.
        fxReferenceData.SpawnFx(FxType.Stars, _position - Vector3.UnitZ);
        SoundController.Instance.PlayInteractionSound(InteractionSounds.BoxOpen, _ignoreSceneTransitionMuting: true);
    }

    public void AddCoinsFromWorld(int _coins, Vector3 _pos, CoinsPlacement _placement) =>
        uiManager.coinsBar.SpawnCurrencyAndSetValue(_coins, GameCamera.WorldToScreen(_pos), _placement);

    /// <summary>
    /// Runs on the popups manager's show event, so a care item or creature held at that moment is
    /// let go instead of staying in hand under the popup.
    /// </summary>
    protected virtual void OnPopupShown()
    {
        HideNotifications(false);
        uiManager.interactableItems.CancelInteraction();
        InputManager.Instance.DropAllDraggingCharacters();
    }

    /// <summary>What the map needs of the room it opens over; a room with more doors to point at adds their hints.</summary>
    protected virtual void InjectComponentsToMapPopup(MapPopup _mapPopup)
    {
        _mapPopup.SetRoomComponents(camMovement, AreaOpening, itemsDisplay, uiManager.ShowActivity);
        _mapPopup.SetKitchenDoorHintFunction(TryShowKitchenDoorHint);
    }

    protected bool TryShowKitchenDoorHint()
    {
        // The request is read and then cleared before the door is tried, so it is used up by one
        // call even when no door has loaded.
        bool isAsked = RoomCache.IsKitchenDoorHintShown;
        RoomCache.IsKitchenDoorHintShown = false;
        return isAsked && TryPointAtDoor(RoomDoor);
    }

    protected bool TryPointAtDoor(RoomDoorBase? _door)
    {
        // The hint is handed over as the pan's callback, while the method returns at once: true
        // means that a door exists, not that its hint has been shown.
        if (_door is not null) camMovement.MoveCameraTo(_door.ItemTransform.Position.X, 2.5f, _door.ShowHint, _ease: Ease.OutSine);
        return _door is not null;
    }

    /// <summary>Pans to something that has just been won, and marks it with stars on arrival.</summary>
    protected void ShowOff(Transform _prize)
    {
        camMovement.MoveCameraTo(_prize.Position.X, 2, _ease: Ease.OutSine);
        // The position is read when the delay ends, so the stars appear where the prize stands by
        // then.
        CallLater(1.3f, () => SpawnStarParticles(_prize.Position));
    }

    /// <summary>
    /// UnsubscribeEvents removes this handler when the scene starts unloading; the two must stay
    /// paired.
    /// </summary>
    private void InitializeCharactersPopup() => shopController.ZumblooClicked += HandleOwnedZumblooButtonClick;

    private void InitializeMapPopup() => MapPopup?.Init(RoomAreasDataMap);

    private void HideTopBars() => uiManager.ToggleTopBars(false);

    private void ShowTopBars() => uiManager.ToggleTopBars(true);

    private void HandleOwnedZumblooButtonClick(AnimalSpawnData _animalData)
    {
        var type = _animalData.AnimalType;
        var saved = CharactersSavedDataModule.Animals;
        // A creature neither saved nor owned by default is ignored, and the popup stays open.
        if (!saved.AnimalExists(type) && !_animalData.OwnedByDefault) return;

        // A creature in the middle of a merge is not moved onscreen. If its adult is already
        // saved, the baby search is skipped too, so the popup stays open.
        bool hasArrived = type != CharacterCache.AnimalMergingInProgress && animalsManager.MoveAnimalOnscreen(type, _playParticles: true);
        if (hasArrived || (!saved.AnimalExists(type, AnimalLifeTypes.Adult) && TryGoToBaby(type))) popupsManager.CloseActivePopup();
    }

    private bool TryGoToBaby(AnimalTypes _type)
    {
        if (animalsManager.TryGetBabyPosition(_type, out var position))
        {
            camMovement.MoveCameraTo(position.X, SCROLL_TO_TOY_DURATION);
            return true;
        }

        // Only the main room brings out a new egg; elsewhere false keeps the popup open.
        if (roomID != RoomID.Main) return false;

        // With the nursery full another egg gives way, and the new one takes a slot of its own choosing.
        var data = CharactersSavedDataModule.Animals.GetAnimalData(_type)!;
        var baby = animalsManager.InstantiateBabyAnimal(data, animalsManager.GetEggSpawnPosition(), 0);
        if (baby is not null) camMovement.MoveCameraTo(baby.Transform.Position.X, 0);
        return true;
    }

    private void OpenRoomGamesActivitiesPopUp()
    {
        if (GamesPopup is not { } popup) return;
        popup.SetTabAndRefresh(NotificationManager.GetPopupTabForNotification());
        ShowPopup(Popups.GamesAndActivities);
    }

    private void OnInactiveEventGameButtonClicked()
    {
        // The first event area found is the target; with no event display or no such area, the
        // popup is left open.
        if (itemsDisplay.EventItemsDisplayHandler?.GetItems().OfType<EventRoomAreaObject>().FirstOrDefault() is not { } area) return;
        popupsManager.CloseActivePopup();
        camMovement.MoveCameraToWithFixedDuration(area.Transform.Position.X, 1, _ease: Ease.InOutSine);
    }

    private void OnPopupHidden() => uiManager.interactableItems.ActivateNoDecorateGroup();

    private void ScrollTo(Component? _target)
    {
        // A null target, such as a toy that was not found, leaves the camera where it is.
        if (_target is not null) camMovement.MoveCameraTo(_target.Transform.Position.X, SCROLL_TO_TOY_DURATION);
    }
}
