using Zumbloos.Data.Rewards;
using Zumbloos.Services.Tracking;
using Zumbloos.Tasks;
using Zumbloos.UI.Currency;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Fade;

namespace Zumbloos.Overworld;

/// <summary>
/// The map's popups: the one that belongs to each filter, the tasks of what is locked and the coming-soon notice. While a
/// filter darkens the world, a popup's own fade takes the place of that darkening.
/// </summary>
public sealed class OverWorldPopupManager : PopupsManager
{
    public const int FADE_SORTING_ORDER = 6;
    public const float WORLD_FADE_OUT_TIME = 0.5f;
    public const float WORLD_FADE_IN_TIME = 0.2f;

    public required WorldFade worldFade;
    public Color screenFadeColor = Color.Hex("#2a1640").WithAlpha(0.62f);

    /// <summary>What stays lit above a popup's fade; without one given, the coin bar's own holder.</summary>
    public Transform? topIndicators;

    private CoinsBar? coinsBar;
    private bool isWorldFadeActive;

    public static Popups GetPopupTypeByFilterType(FilterType _filterType) => _filterType switch
    {
        FilterType.Toys => Popups.Map,
        FilterType.Characters => Popups.Shop,
        FilterType.MiniGames => Popups.GamesAndActivities,
        FilterType.Activities => Popups.Activities,
        _ => Popups.None,
    };

    public override void Initialize(CoinsBar? _coinsBar, RewardedAdsData? _rewardsData)
    {
        coinsBar = _coinsBar;
        topIndicators ??= _coinsBar?.Transform.Parent;
        base.Initialize(_coinsBar, _rewardsData);
        if (_coinsBar is not null)
        {
            if (TryGetPopupOfType(Popups.Shop, out CharactersPopup? characters)) characters.Initialize(_coinsBar, this);
            if (TryGetPopupOfType(Popups.TasksPopup, out TasksPopup? tasks)) tasks.Initialize(_coinsBar, this);
        }

        coinsBar?.Hide();

        var fade = FadeCanvas.Instance;
        fade.SetSortingOrder(FADE_SORTING_ORDER);
        if (topIndicators is not null) fade.SetUIContentForOverlay(FilteredUIContentType.TopIndicators, topIndicators);
        fade.SetColor(screenFadeColor);
    }

    public void ShowFilterPopup(FilterType _filterType)
    {
        if (!TryShowPopup<PopupBase>(GetPopupTypeByFilterType(_filterType), out _)) Log.Error($"Popup of type {_filterType} not found!");
    }

    public void ShowTasksPopup(
        IReadOnlyList<TaskDataBase> _tasksData,
        RewardData _rewardData,
        TrackingHelper.OverworldLinkPlacementType _overworldLinkPlacementType)
    {
        if (!PopupsMap.ContainsKey(Popups.TasksPopup)) return;
        if (TryShowPopup<TasksPopup>(Popups.TasksPopup, out var popup)) popup.Display(_tasksData, _rewardData, _overworldLinkPlacementType);
    }

    /// <summary>Games are started from the games list when it has them, anything else from the activities.</summary>
    public void PlayActivity(GamesList _activityType)
    {
        if (TryGetPopupOfType(Popups.GamesAndActivities, out MiniGamesPopup? games) && games.ContainsButton(_activityType))
        {
            games.PlaySelectedActivity(_activityType);
        }
        else if (TryGetPopupOfType(Popups.Activities, out ActivitiesPopup? activities))
        {
            activities.PlaySelectedActivity(_activityType);
        }
    }

    /// <summary>A tap on the coin bar offers coins for an advert, and goes back to the popup that was open.</summary>
    public void OpenWatchAdGetCoinsPopUp()
    {
        ShowPopupWithReturn(Popups.WatchAdGetCoins);
        coinsBar?.Show(false);
    }

    protected override void ShowScreenFade()
    {
        base.ShowScreenFade();
        isWorldFadeActive = worldFade.IsActive;
        if (isWorldFadeActive) worldFade.SetActive(false, true, WORLD_FADE_OUT_TIME);
    }

    protected override void HideScreenFade()
    {
        base.HideScreenFade();
        if (isWorldFadeActive) worldFade.SetActive(true, true, WORLD_FADE_IN_TIME);
    }

    protected override void OnDestroy()
    {
        if (FadeCanvas.Exists) FadeCanvas.Instance.ResetColor();
        base.OnDestroy();
    }
}
