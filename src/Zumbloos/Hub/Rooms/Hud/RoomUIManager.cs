/*
 * Switches a hub room's whole interface on or off and links its buttons to popups, badges and
 * input. The parts come in through the constructor, and InjectReferences must follow before
 * popups, the collectables bar or the care items are used. EnableUI and DisableUI both go through
 * ToggleUI, which sets buttons, top bars, care items and input in that order. The base class
 * handles the games, map and event buttons, and the overrides here add the shop, the quick action
 * and the map's badge.
 */
using System.Diagnostics.CodeAnalysis;
using Zumbloos.Hub.CareItems;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Collectables;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Sequences;
using Zumbloos.QuickActions.UI;
using Zumbloos.Sound;
using Zumbloos.UI.Buttons;
using Zumbloos.UI.Collectables;
using Zumbloos.UI.Currency;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Dialogs.Album;
using Zumbloos.UI.Dialogs.Games;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Rooms.Hud;

/// <summary>Shows and hides a hub room's buttons, bars and care panel together.</summary>
public class RoomUIManager : RoomUIManagerBase, IRoomUIManager
{
    private const float MAP_BADGE_TIME = 10;

    public required CoinsBar coinsBar;
    public required CollectablesBar collectablesBar;
    public required InteractableItemsManager interactableItems;
    public required ShopButton shopButton;
    public required UiButton sequenceSkipButton;
    public required QuickActionButton quickActionButton;

    private CollectablesManager? collectablesManager;
    private QuickActionLayoutVariant quickActionLayout;

    public RoomUIManager()
    {
    }

    /// <summary>
    /// The attribute lets callers use this constructor without an initializer, and the compiler
    /// does not check that claim. A new required field, here or in the base class, must therefore
    /// be assigned below too, or it stays null unnoticed.
    /// </summary>
    [SetsRequiredMembers]
    public RoomUIManager(RoomHudParts _parts)
    {
        ui = _parts.Ui.Owner;
        topBar = _parts.TopBar.Owner;
        topIndicators = _parts.TopIndicators;
        coinsBar = _parts.CoinsBar;
        collectablesBar = _parts.CollectablesBar;
        gamesButton = _parts.GamesButton;
        mapButton = _parts.MapButton;
        areasButton = _parts.AreasButton;
        shopButton = _parts.ShopButton;
        eventPromotionButton = _parts.EventPromotionButton;
        quickActionButton = _parts.QuickActionButton;
        sequenceSkipButton = _parts.SequenceSkipButton;
        interactableItems = _parts.InteractableItems;
        uiEffects = _parts.UiEffects;
        notificationManager = _parts.NotificationManager;
    }

    /// <summary>Raised with whether the badges should go at once.</summary>
    public event Action<bool>? UiEnabled;

    public event Action<Popups>? WatchAdGetCoinsPopUpOpened;

    public event Action ShopButtonClickedEvent
    {
        add => shopButton.Button.Clicked += value;
        remove => shopButton.Button.Clicked -= value;
    }

    public event Action SequenceSkipButtonClickedEvent
    {
        add => sequenceSkipButton.Clicked += value;
        remove => sequenceSkipButton.Clicked -= value;
    }

    public IInteractableItemsManager InteractableItemsManager => interactableItems;

    public CoinsBar CoinsBar => coinsBar;

    public CollectablesBar CollectablesBar => collectablesBar;

    public ShopButton ShopButton => shopButton;

    public PopupsManager PopupsManager { get; private set; } = null!;

    /// <summary>
    /// Needs InjectReferences to have run, since PopupsManager is null until then.
    /// </summary>
    public bool IsAnyPopupShown => PopupsManager.IsInputBlocked;

    /// <summary>
    /// False before InjectReferences too, as the pattern does not match a null manager.
    /// </summary>
    public bool IsCollectablesBarAvailable => collectablesManager is { IsAnyControllerEnabled: true };

    /// <summary>
    /// An override should call this one, or the care items and the shop button stay without their
    /// references.
    /// </summary>
    public virtual void InjectReferences(
        PopupsManager _popupsManager,
        CollectablesManager _collectablesManager,
        AnimalsManager _animalsManager,
        RoomCharactersPopup _charactersPopup,
        RoomNotificationsManager _notificationsManager,
        CameraMovement _cameraMovement,
        FXReferenceData _fxReferenceData,
        SequenceManagerBase<SequenceType> _sequenceManager)
    {
        PopupsManager = _popupsManager;
        collectablesManager = _collectablesManager;
        interactableItems.InjectReferences(
            _animalsManager, _charactersPopup, _notificationsManager, _cameraMovement, _fxReferenceData, _sequenceManager, coinsBar);
        shopButton.Initialize(_charactersPopup);
    }

    public void DisableUI(UIToggleArgs? _args = null) => ToggleUI(false, _args ?? UIToggleArgs.Default);

    public void EnableUI() => ToggleUI(true, UIToggleArgs.Default);

    public virtual void ToggleUI(bool _isOn, UIToggleArgs _args)
    {
        ToggleAllButtons(_isOn);
        ToggleTopBars(_isOn, _args.IsCollectablesBarIgnored);
        if (_isOn)
        {
            interactableItems.TryShowAll();
            // Raised once the buttons, bars and care items have been switched, but before the
            // input is.
            UiEnabled?.Invoke(_args.IsNotificationsDisabledInstantly);
        }
        else
        {
            interactableItems.HideAll();
        }

        // When the arguments leave input alone, its present state is passed back in, so it does
        // not change. Clearing is possible only on the way off: with _isOn true the second
        // argument is false whatever the arguments say.
        InputManager.ToggleState(_args.IsInputToggled ? _isOn : InputManager.Instance.IsOn, !_isOn && _args.IsInputCleared);
    }

    /// <summary>The bars along the top of the screen, whether they show now or not.</summary>
    public virtual IEnumerable<SceneObject> TopBars => [coinsBar.Owner, collectablesBar.Owner];

    /// <summary>The screen rectangles of the buttons, bars and care items that stand over the room, each as it is once popped in.</summary>
    public List<Rect> FixedScreenRects()
    {
        // Subclasses that add buttons under this object are covered without further work; bars
        // without a button must be listed in TopBars. Distinct keeps a piece that is both a button
        // and a listed bar from being counted twice.
        List<SceneObject> pieces = [.. Owner.GetAllInChildren<UiButton>().Select(static _button => _button.Owner), .. TopBars];
        var shown = pieces.Where(static _piece => _piece.IsActiveInScene && _piece.Get<UiRect>() is not null).Distinct().Select(FixedScreenRect);

        // The care items come up a moment after the room opens, so all their slots are kept clear.
        return [.. shown, .. interactableItems.SlotScreenRects()];
    }

    /// <summary>Where a button or bar stands once popped in; the event's button with the countdown hung beneath it.</summary>
    public static Rect FixedScreenRect(SceneObject _piece) =>
        _piece.Get<LTE.UI.EventPromotionButton>() is { } eventButton ? eventButton.FullSizeScreenRect() : UI.Kit.UiKit.FullSizeScreenRect(_piece);

    public virtual void ToggleTopBars(bool _isOn, bool _ignoreCollectablesBar = false)
    {
        coinsBar.Owner.SetActive(_isOn);
        // Turning on shows the collectables bar only if a controller is enabled, and otherwise
        // leaves it as it is. Turning off hides it even with no controller enabled. With
        // _ignoreCollectablesBar set, neither touches it.
        if (!_ignoreCollectablesBar && (!_isOn || IsCollectablesBarAvailable)) collectablesBar.Owner.SetActive(_isOn);
    }

    public override void ToggleAllButtons(bool _isOn)
    {
        // The base call reaches the ToggleMapButton override below, so turning all buttons on can
        // also bring up the map's badge.
        base.ToggleAllButtons(_isOn);
        ToggleShopButton(_isOn);
        quickActionButton.Owner.SetActive(_isOn && quickActionLayout != QuickActionLayoutVariant.NoButton);
    }

    /// <summary>Shows the quick-action button in its corner, or leaves it out.</summary>
    public void SetQuickActionLayout(QuickActionLayoutVariant _variant)
    {
        // Kept for ToggleAllButtons, which would otherwise bring the button back in a room whose
        // layout is NoButton.
        quickActionLayout = _variant;
        if (_variant != QuickActionLayoutVariant.NoButton) quickActionButton.SetCornerAnchor(_variant == QuickActionLayoutVariant.LeftCorner);
        // The games button stands in for whether the buttons are on at present. A layout set while
        // they are off does not show the button early; the next ToggleAllButtons(true) does.
        quickActionButton.Owner.SetActive(_variant != QuickActionLayoutVariant.NoButton && gamesButton.Owner.IsActive);
    }

    public override void ToggleMapButton(bool _isOn)
    {
        base.ToggleMapButton(_isOn);
        // Asks the button itself rather than _isOn, because the base keeps it hidden while the
        // overworld is not accessible, and a hidden button should get no badge.
        if (mapButton.Owner.IsActive) notificationManager.ShowMapButtonNotification(false, MAP_BADGE_TIME);
    }

    public void ToggleShopButton(bool _isOn) => shopButton.Owner.SetActive(_isOn);

    public void ToggleSequenceSkipButton(bool _isOn) => sequenceSkipButton.Owner.SetActive(_isOn);

    public void OpenWatchAdGetCoinsPopUp()
    {
        WatchAdGetCoinsPopUpOpened?.Invoke(Popups.WatchAdGetCoins);
        SoundController.Instance.PlayUISound(UISounds.ButtonClick);
    }

    public void PlayActivity(GamesList _activity)
    {
        // Does nothing when the room has no games popup.
        if (PopupsManager.TryGetPopupOfType(Popups.GamesAndActivities, out RoomGamesActivitiesPopUp? popup)) popup.PlayActivity(_activity);
    }

    public void ShowActivity(GamesList _activity)
    {
        if (!PopupsManager.TryGetPopupOfType(Popups.GamesAndActivities, out RoomGamesActivitiesPopUp? popup)) return;
        // Checked before the popup opens, so an activity without a button there leaves the screen
        // unchanged instead of opening the popup on something else.
        if (!popup.ContainsButton(_activity)) return;
        PopupsManager.ShowPopup(Popups.GamesAndActivities);
        popup.ShowActivity(_activity, false);
    }

    /// <summary>
    /// Each subscription has its counterpart in OnDisable; without it, switching the manager off
    /// and on would make one click open the coins popup twice.
    /// </summary>
    protected override void OnEnable()
    {
        coinsBar.CoinsPopupOpened += OpenWatchAdGetCoinsPopUp;
        MapButtonClicked += HideMapBadge;
    }

    protected override void OnDisable()
    {
        coinsBar.CoinsPopupOpened -= OpenWatchAdGetCoinsPopUp;
        MapButtonClicked -= HideMapBadge;
    }

    /// <summary>
    /// A click on the map also takes down the badge that the map's hint shows with a duration of
    /// float.MaxValue.
    /// </summary>
    private void HideMapBadge() => notificationManager.HideMapButtonNotification(false);
}
