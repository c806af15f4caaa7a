using Orvanta;
using Zumbloos.Hub.Interaction;
using Zumbloos.LTE;
using Zumbloos.Services.AssetDelivery;
using Zumbloos.Services.Tracking;
using Zumbloos.Services.Tracking.EventTrackers;
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.Sound;
using Zumbloos.Transitions;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Dialogs.Promotions;
using Zumbloos.UI.Fade;
using Zumbloos.Utilities;

namespace Zumbloos.Intro;

/// <summary>The start menu: the title picture, the music and sound toggles, and the play button that leads to the nursery.</summary>
public sealed class StartMenuManager : SceneManagerBase, IAssetBundleLoader
{
    private const int PLAY_TIME_THRESHOLD = 900;
    private const int FADE_SORTING_ORDER = 200;
    private const float SCALE_START_ASPECT = 2.66f;
    private const float SCALE_END_ASPECT = 1.22f;
    private const float PLUSH_TOY_BUTTON_MAX_SCALE = 1.28f;
    private const float PLUSH_TOY_BUTTON_MIN_SCALE = 0.87f;

    /// <summary>
    /// How far the plush banner reaches from the screen's lower right corner at its own size, across and up, in the interface's units:
    /// its 400 x 340 box about a point 230 in and 200 up.
    /// </summary>
    private static readonly Vector2 PLUSH_TOY_BUTTON_REACH = new(430, 370);

    /// <summary>
    /// Where the strawberry egg on the meadow ends, with a little room to spare, in the interface's units, which the title picture
    /// shares since both go by the screen's height: its right side from the screen's middle, and its foot from the bottom.
    /// </summary>
    private const float EGG_RIGHT = 965;

    private const float EGG_FOOT = 222;

    /// <summary>The interface's height, in its units, whatever the screen's shape.</summary>
    private const float INTERFACE_HEIGHT = 1536;

    public const int POPUPS_SORTING_ORDER = FADE_SORTING_ORDER + 1;

    public required IntroImageLoader imageLoader;
    public required PopupsManager popupsManager;
    public required UiButton playButton;
    public required UiButton plushToyButton;
    public required HandlePrivacyPolicy privacy;

    private bool isReady;
    private bool isPlayRequested;

    public void OnBundlesLoaded(bool _hasLoadedAllBundles)
    {
        var transitions = SceneTransitionController.Instance;
        var events = LimitedTimeEventsManager.Instance;
        if (_hasLoadedAllBundles && events.IsEventActive)
            events.ActiveEventManager.TryInstantiateIntroSceneController(new(null, popupsManager, null, imageLoader, sceneLoader));

        imageLoader.LoadImages();
        UpdateAssets(true);
        ToggleMusic(MusicController.IsMusicEnabled);
        ToggleSFX(SoundController.IsSFXEnabled);
        MusicController.Instance.PlayMusic(Track.Intro);
        if (transitions.FadeActive) transitions.HideLoadingScreen();
        transitions.RaycastBlock.TakesPointer = false;
        isReady = true;
        if (isPlayRequested) Play();
        else TryOpenPlushToyPromo(PromoPlushToyOpenType.Auto);
    }

    public override void UpdateAssets(bool _aspectActuallyChanged = false)
    {
        base.UpdateAssets();
        float scale = MathHelper.Remap(CurrentAspect, SCALE_START_ASPECT, SCALE_END_ASPECT, PLUSH_TOY_BUTTON_MAX_SCALE, PLUSH_TOY_BUTTON_MIN_SCALE);
        plushToyButton.Transform.Parent?.LocalScale = new Vector3(MathF.Min(scale, ClearOfTheEggScale(CurrentAspect)));
    }

    /// <summary>
    /// The largest the plush banner may be and stand clear of the strawberry egg: beside it where the screen is wide enough, else under
    /// its foot. On a tablet its rim lay over the egg.
    /// </summary>
    private static float ClearOfTheEggScale(float _aspect)
    {
        float beside = (INTERFACE_HEIGHT * _aspect / 2 - EGG_RIGHT) / PLUSH_TOY_BUTTON_REACH.X;
        return MathF.Max(beside, EGG_FOOT / PLUSH_TOY_BUTTON_REACH.Y);
    }

    public override void ClearAssets() => imageLoader.UnloadImage();

    protected override void OnCreate()
    {
        base.OnCreate();
        popupsManager.Initialize(null, null);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        DeepLinkHandler.DeepLinkLTEOpened += HandlePlayButtonClickEvent;
        playButton.Clicked += HandlePlayButtonClickEvent;
        plushToyButton.Clicked += HandlePlushToyButtonClickEvent;
        IndicatorManager.GetController(IndicatorType.Music).OnValueChanged += ToggleMusic;
        IndicatorManager.GetController(IndicatorType.Sounds).OnValueChanged += ToggleSFX;
        InitializeSceneLoader();
        InputHelper.Instance.BackButtonClicked += HandleBackClick;
    }

    protected override void OnStart()
    {
        FadeCanvas.Instance.SetSortingOrder(FADE_SORTING_ORDER);
        AssetBundleLoader.Instance.LoadBundlesForScene(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        DeepLinkHandler.DeepLinkLTEOpened -= HandlePlayButtonClickEvent;
        playButton.Clicked -= HandlePlayButtonClickEvent;
        plushToyButton.Clicked -= HandlePlushToyButtonClickEvent;
        IndicatorManager.GetController(IndicatorType.Music).OnValueChanged -= ToggleMusic;
        IndicatorManager.GetController(IndicatorType.Sounds).OnValueChanged -= ToggleSFX;
        InputHelper.Instance.BackButtonClicked -= HandleBackClick;
    }

    /// <summary>Back closes whatever is open over the menu first, and only then leaves the game.</summary>
    private void HandleBackClick()
    {
        if (privacy.CloseNote()) return;

        if (popupsManager.IsInputBlocked) popupsManager.CloseActivePopup();
        else QuitApplicationUtility.CloseAndroidApplication();
    }

    private static void ToggleMusic(bool _isEnabled) => MusicController.Instance.SetMusicEnabled(_isEnabled);

    private static void ToggleSFX(bool _isEnabled) => SoundController.Instance.SetSFXEnabled(_isEnabled);

    // A link can arrive at any time: before the menu is ready it waits, and once the menu is leaving it is ignored.
    private void HandlePlayButtonClickEvent()
    {
        if (isPlayRequested) return;

        isPlayRequested = true;
        playButton.Interactable = false;
        if (isReady) Play();
    }

    private void Play()
    {
        SoundController.Instance.PlayUISound(UISounds.ButtonClick);
        TrackingManager.GetTracker<MilestonesTracker>()?.TrackMilestone(GameplayMilestone.ClickedPlayButton);
        OverridePreviousScene((RoomID.Main, RoomAreas.MainRoomNursery));
        LoadPreviousScene(0);
    }

    private void HandlePlushToyButtonClickEvent() => TryOpenPlushToyPromo(PromoPlushToyOpenType.Banner);

    private void TryOpenPlushToyPromo(PromoPlushToyOpenType _type)
    {
        if (!popupsManager.TryGetPopupOfType(Popups.PopupPlushiesPromo, out PopupPlushToyPromo? popup)) return;

        var mayOpenByItself = !SavedData.first_run && SavedData.total_play_time >= PLAY_TIME_THRESHOLD && popup.CanAutoShow;
        if (_type == PromoPlushToyOpenType.Auto && !mayOpenByItself) return;

        popup.SetOpenType(_type);
        popupsManager.ShowPopup(Popups.PopupPlushiesPromo);
    }
}
