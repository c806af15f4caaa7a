/*
 * Turns an event's progress into what its popup shows, and passes the press of its main button on
 * to whoever listens. EventPopupTemplate fills the part fields and then puts the popup on its
 * object; SetPopupBaseGraphicData must run next, because it keeps the button faces and creates the
 * countdown and the price label that later calls use. SetData then picks one of three states from
 * the collectables handler and sets the task row, title, tab, floor and button to match. A press
 * travels from actionButton through OnCallToAction to the CallToAction event, which
 * EventPopupHandlerBase subscribes to on showing and leaves on closing.
 */
using Zumbloos.Data.Collectables;
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Minigames.Progress;
using Zumbloos.Sound;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Dialogs.Coins;
using Zumbloos.Utilities.Dates;

namespace Zumbloos.LTE;

/// <summary>
/// The full-screen popup of the running event: its countdown in the banner, a title drawn as a picture (collect, try later,
/// complete), the collectables' progress, a tab strip, and one call-to-action button whose look follows the event's state. What
/// the button does is the popup handler's business: it only raises <see cref="CallToAction"/>.
/// </summary>
public abstract class EventPopupBase : CoinsPopupBase
{
    /// <summary>
    /// Shifts the whole popup sideways while the tab strip shows, since EventPopupTemplate hangs
    /// that strip outside the window's left edge, at -150.
    /// </summary>
    public static readonly Vector2 POPUP_OFFSET_WITH_TABS = new(120, 0);

    /// <summary>
    /// Parts declared non-null are used without a test, so a template must assign them; the
    /// nullable ones may be left out, and the code that dresses them then skips them.
    /// </summary>
    public UiButton actionButton = null!;
    public UiImage yellowBannerImage = null!;
    public UiImage? viewportImage;
    public UiImage? viewportFloorImage;
    public UiImage? frameImage;
    public UiImage? shadowImage;
    public UiImage? closeButtonImage;
    public UiImage callToActionImage = null!;
    public UiImage? sidePanelImage;
    public UiImage? callToActionMinigameImage;
    public UiImage? textImage;
    public EventProgressBar? hintPopupProgressBar;
    /// <summary>
    /// Read by OnCreate, OnEnable and OnDisable, so it has to be filled before the popup is put on
    /// its object and kept the same while the popup is enabled.
    /// </summary>
    public IReadOnlyList<EventPopupTab> tabData = [];
    public SceneObject? popupSide;
    public UiImage? raysImage;

    protected IEventProgressManager? progressManager;
    protected CollectableItemData? collectableItemData;
    protected EventBasePopupGraphicsData? graphicsData;
    protected ZumbloosCollectionData? zumbloosCollectionData;
    protected MiniGameIconDataSO? miniGameIconData;
    protected Sprite? taskRewardBackground;
    protected Sprite? lockedTaskRewardSprite;
    protected UI.EventTimer? timer;
    protected TimeRangeHandler? timeRangeHandler;
    protected UiText? actionButtonText;

    /// <summary>
    /// Kept from the graphics data because the button changes its face each time its state is set;
    /// null until SetPopupBaseGraphicData has run.
    /// </summary>
    private Sprite? playButtonSprite;
    private Sprite? goButtonSprite;
    private Sprite? adButtonSprite;
    private Sprite? coinButtonSprite;
    private Sprite? okButtonSprite;

    public event Action? CallToAction;

    /// <summary>What the button leads to.</summary>
    public enum CallToActionType
    {
        /// <summary>
        /// The type picks the button's face, icon and label. OnCallToAction does not read it: a
        /// press is decided by the collectables handler's state at that moment.
        /// </summary>
        Play = 0,
        Ad = 1,
        Coins = 2,
        Close = 3,
    }

    /// <summary>The reward whose picture the popup's task row shows.</summary>
    public virtual CollectableRewardTag RewardTag => CollectableRewardTag.None;

    public CollectableItemData? CollectableItemData => collectableItemData;
    public EventBasePopupGraphicsData? GraphicsData => graphicsData;
    public CallToActionType CurrentCallToAction { get; private set; } = CallToActionType.Close;

    /// <summary>The figure the button carries (a price), or null when it shows a picture only.</summary>
    public string? ActionButtonLabel => actionButtonText is { Owner.IsActive: true } label ? label.Text : null;

    /// <summary>Skins the popup from the event's shared look; done once, as the popup is loaded.</summary>
    public virtual void SetPopupBaseGraphicData(
        EventBasePopupGraphicsData _graphicsData, MiniGameIconDataSO? _miniGameIconData, ZumbloosCollectionData? _collectionData)
    {
        (graphicsData, miniGameIconData, zumbloosCollectionData) = (_graphicsData, _miniGameIconData, _collectionData);
        // Parts that this popup's template left null are skipped here.
        viewportImage?.Sprite = _graphicsData.viewportSprite;
        viewportFloorImage?.Sprite = _graphicsData.viewportFloorSprite;
        frameImage?.Sprite = _graphicsData.frameSprite;
        shadowImage?.Sprite = _graphicsData.shadowSprite;
        yellowBannerImage.Sprite = _graphicsData.yellowBannerSprite1;
        closeButtonImage?.Sprite = _graphicsData.closeButtonSprite;
        callToActionImage.Sprite = _graphicsData.playButtonSprite;
        sidePanelImage?.Sprite = _graphicsData.sidePanelSprite;
        raysImage?.Sprite = _graphicsData.raysSprite;
        (playButtonSprite, goButtonSprite, adButtonSprite) = (_graphicsData.playButtonSprite, _graphicsData.goButtonSprite, _graphicsData.adButtonSprite);
        (coinButtonSprite, okButtonSprite) = (_graphicsData.coinButtonSprite, _graphicsData.okButtonSprite);
        // The time window usually arrives later with SetData, so the countdown is created here and
        // starts once both are known.
        InstantiateTimer(_graphicsData, null);
        // The label sits on the button's face and stays hidden until the button is set to Coins,
        // which keeps ActionButtonLabel null for the other types.
        actionButtonText = _graphicsData.actionButtonTextPrefab(callToActionImage.Rect);
        actionButtonText.Owner.SetActive(false);
    }

    /// <summary>
    /// Call this before SetData: the progress bar takes the item's sprite when it is set up, and a
    /// later change does not reach a bar already shown.
    /// </summary>
    public void SetCollectableItemData(CollectableItemData _collectableItemData) => collectableItemData = _collectableItemData;

    public virtual void SetData(TimeRangeHandler? _timeRangeHandler, bool _enableTabs)
    {
        // Stored first because TryInitializeTimer reads the field; a null window leaves the
        // countdown untouched.
        timeRangeHandler = _timeRangeHandler;
        TryInitializeTimer();
        popupSide?.SetActive(_enableTabs);
        // Written in both cases, so a popup shown again without tabs returns to the centre instead
        // of keeping the 120 offset.
        Rect.AnchoredPosition = _enableTabs ? POPUP_OFFSET_WITH_TABS : Vector2.Zero;
    }

    /// <summary>Sets the popup up from the event's state: what is left to collect, and where.</summary>
    public virtual void SetData(TimeRangeHandler? _timeRangeHandler, IEventProgressManager _progressManager, GamesList _gameType, bool _enableTabs)
    {
        // Stored before the task row is set up, because SetUpProgressBar reads the progress from
        // this field.
        progressManager = _progressManager;
        var handler = _progressManager.CollectablesDataHandler;
        // With no collectables handler both flags are false, which gives the same look as a
        // finished event: the complete picture and the Close button.
        var hasCollectablesToCollect = handler?.HasCollectablesToCollect ?? false;
        var isAnyPlaced = handler?.IsAnyCollectableInScenes ?? false;
        SetData(_timeRangeHandler, _enableTabs);

        CallToActionType action;
        // Three outcomes: something left and placed in a scene gives the progress bar, the collect
        // picture and Play; something left but none placed gives no bar, the try-later picture and
        // Close; nothing left gives the complete picture, Close and, with tabs on, the Rewards
        // tab.
        if (hasCollectablesToCollect)
        {
            SetUpTasksTab(isAnyPlaced ? EventTaskType.CollectStickers : EventTaskType.SkipTime);
            textImage?.Sprite = isAnyPlaced ? graphicsData?.collectSprite : graphicsData?.tryLaterSprite;
            action = isAnyPlaced ? CallToActionType.Play : CallToActionType.Close;
            if (_enableTabs) ChooseTab(PopUpTabType.Tasks);
        }
        else
        {
            textImage?.Sprite = graphicsData?.completeSprite;
            action = CallToActionType.Close;
            if (_enableTabs) ChooseTab(PopUpTabType.Rewards);
        }

        SetTwoToneBackground(hasCollectablesToCollect);
        // The coin figure is 0 because neither Play nor Close shows it.
        SetCallToActionButtonData(action, _gameType, 0);
    }

    public virtual void OnTabClicked(PopUpTabType _tabType)
    {
        SoundController.Instance.PlayUISound(UISounds.ButtonClick);
        InitializeTab(_tabType);
    }

    public void InitializeTab(PopUpTabType _tabType)
    {
        // Pages whose type differs are hidden, so a type that no tab carries leaves no page
        // showing.
        foreach (var tab in tabData) tab.Toggle(tab.TabType == _tabType);
    }

    public void SetTwoToneBackground(bool _isEnabled)
    {
        viewportFloorImage?.Owner.SetActive(_isEnabled);
    }

    public void SetCallToActionButtonData(CallToActionType _type, GamesList _gameType, int _numberOfCoins)
    {
        // Set first for whichever type follows; the Close case below hides the icon again,
        // whatever game was passed.
        SetMinigameIcon(_gameType);
        CurrentCallToAction = _type;
        switch (_type)
        {
            case CallToActionType.Play:
                // GamesList.None means there is no minigame to start, so the button shows the go
                // face instead of play.
                callToActionImage.Sprite = _gameType == GamesList.None ? goButtonSprite : playButtonSprite;
                actionButtonText?.Owner.SetActive(false);
                break;
            case CallToActionType.Ad:
                callToActionImage.Sprite = adButtonSprite;
                actionButtonText?.Owner.SetActive(false);
                break;
            case CallToActionType.Coins:
                callToActionImage.Sprite = coinButtonSprite;
                if (actionButtonText is not null)
                {
                    // A price of 250 shows as "250", and ActionButtonLabel then returns that same
                    // text.
                    actionButtonText.Text = $"{_numberOfCoins}";
                    actionButtonText.Owner.SetActive(true);
                }

                break;
            case CallToActionType.Close:
                callToActionImage.Sprite = okButtonSprite;
                actionButtonText?.Owner.SetActive(false);
                SetMinigameIcon(GamesList.None);
                break;
        }
    }

    public void SetMinigameIcon(GamesList _gameType)
    {
        if (callToActionMinigameImage is null) return;

        // Hidden before the tests, so a game without a sprite, or a popup skinned without icon
        // data, does not keep the previous game's icon.
        callToActionMinigameImage.Owner.SetActive(false);
        if (_gameType == GamesList.None || miniGameIconData?.GetSprite(_gameType) is not { } sprite) return;

        callToActionMinigameImage.Sprite = sprite;
        callToActionMinigameImage.Owner.SetActive(true);
    }

    /// <summary>Raises the action without a sound or a test, for popups that handle their own states.</summary>
    public void RaiseCallToActionEvent() => CallToAction?.Invoke();

    public void SetEventTimerBannerSprite(Sprite _sprite) => yellowBannerImage.Sprite = _sprite;

    public void SetCloseButtonSprite(Sprite _sprite) => closeButtonImage?.Sprite = _sprite;

    public void UpdateCoinsBar() => coinsBar?.UpdateUICounter();

    protected virtual void SetUpTasksTab(EventTaskType _taskType) => ShowTaskUI(_taskType);

    protected virtual void ShowTaskUI(EventTaskType _taskType)
    {
        // A popup without a progress bar has no task row to show here, so either task type passes
        // silently.
        if (hintPopupProgressBar is null) return;

        switch (_taskType)
        {
            case EventTaskType.SkipTime:
                hintPopupProgressBar.Owner.SetActive(false);
                break;
            case EventTaskType.CollectStickers:
                SetUpProgressBar();
                break;
            default:
                Log.Error($"UI for task type {_taskType} not implemented!");
                break;
        }
    }

    protected virtual void SetUpProgressBar()
    {
        if (hintPopupProgressBar is null || progressManager?.CollectablesDataHandler is not { } handler) return;

        // Filled before it is made visible; with no item data set, the bar is given a null sprite.
        hintPopupProgressBar.SetProgress(handler.ObtainedCollectablesCount, handler.RewardRequiredCollectablesCount, collectableItemData?.MainSprite);
        hintPopupProgressBar.Owner.SetActive(true);
    }

    /// <summary>The label and the countdown in the banner; a position of one's own moves them.</summary>
    protected void InstantiateTimer(EventBasePopupGraphicsData _graphicsData, EventTimerTransformData? _customTransformData)
    {
        var label = _graphicsData.limitedTimeTextPrefab(yellowBannerImage.Rect);
        timer = _graphicsData.eventTimerPrefab1(yellowBannerImage.Rect);
        // Without a custom placement, the countdown and label stay where their prefabs put them.
        if (_customTransformData is { } place)
        {
            timer.Owner.Rect().AnchoredPosition = place.TimerPosition;
            label.Rect.AnchoredPosition = place.LabelPosition;
            label.Transform.LocalScale = Vector3.One * place.LabelScale;
        }

        TryInitializeTimer();
    }

    protected void TryInitializeTimer()
    {
        // Called both when the countdown is created and when the window is set, so whichever comes
        // second starts it.
        if (timeRangeHandler is not null && timer is not null) timer.Initialize(timeRangeHandler);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        actionButton.Clicked += OnCallToAction;
        // Subscribes the delegate held at this moment, so OnCreate must have assigned OnClicked by
        // then, and it must not be replaced before OnDisable, or the removal there would miss it.
        foreach (var tab in tabData) tab.Button.Clicked += tab.OnClicked;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Undoes OnEnable, so that showing the popup again does not make one press count twice.
        actionButton.Clicked -= OnCallToAction;
        foreach (var tab in tabData) tab.Button.Clicked -= tab.OnClicked;
    }

    protected override void OnCreate()
    {
        foreach (var tab in tabData) tab.OnClicked = () => OnTabClicked(tab.TabType);
    }

    protected virtual void OnCallToAction()
    {
        // Progress is read again at the press. With nothing left the popup closes itself and
        // listeners hear nothing; with no handler the pattern fails and the press is raised like
        // any other.
        if (progressManager?.CollectablesDataHandler is { HasCollectablesToCollect: false })
        {
            Close();
            return;
        }

        SoundController.Instance.PlayUISound(UISounds.ButtonClick);
        CallToAction?.Invoke();
    }

    private void ChooseTab(PopUpTabType _tabType)
    {
        // The pages are switched first, then OnTabClicked runs so that a derived popup's override
        // also hears a tab chosen by code; the click sound plays with it.
        InitializeTab(_tabType);
        OnTabClicked(_tabType);
    }
}

/// <summary>The task that an event popup shows.</summary>
public enum EventTaskType
{
    CollectStickers,
    SkipTime,
}

/// <summary>Where an event popup puts its countdown and its label.</summary>
public sealed record EventTimerTransformData(Vector2 TimerPosition, Vector2 LabelPosition, float LabelScale);

/// <summary>One tab of an event popup: its button and the page it shows.</summary>
public sealed class EventPopupTab(PopUpTabType _tabType, UiButton _button, SceneObject _page)
{
    public PopUpTabType TabType { get; } = _tabType;
    public UiButton Button { get; } = _button;
    public SceneObject Page { get; } = _page;
    /// <summary>
    /// Starts as an empty action, so the button can be subscribed to before OnCreate sets the real
    /// one.
    /// </summary>
    public Action OnClicked { get; set; } = static () => { };

    public void Toggle(bool _isOn)
    {
        Page.SetActive(_isOn);
        // The open tab's button is disabled, so it cannot be pressed again until another tab is
        // chosen.
        Button.Interactable = !_isOn;
    }
}
