/*
 * Swaps two fading groups, the row of filters and the view of the chosen one, and keeps the
 * world's dimming and the pins in step with them. OnFilterSelected goes one way and
 * ShowMainFilters the other. Initialize must come first, as it gives the filters their progress.
 * The entry animation runs in three phases, each started when all bars have reported the end of
 * the one before, through a counter that the phases share.
 */
using Zumbloos.UI.Kit;

namespace Zumbloos.Overworld;

/// <summary>
/// The row of filters and the chosen-filter view: choosing a filter darkens the world and shows that filter's pins, back brings
/// the row and the location pins again. On entering the map every bar slides in, fills and slides out, the last first.
/// </summary>
public sealed class FilterManager : Component
{
    public const float FILTER_BAR_APPEAR_ANIMATION_DELAY = 0.15f;
    public const float FILTER_BAR_DISAPPEAR_ANIMATION_BASE_DELAY = 1.0f;
    public const float FILTER_BAR_DISAPPEAR_ANIMATION_DELAY = 0.15f;
    public const float UI_FADE_DURATION = 0.2f;

    public required OverWorldProgressDataSO progressData;
    public required FilterPinsManager progressIndicatorManager;
    public required WorldFade worldFade;
    public required UiGroup filterContainer;
    public required List<Filter> filters;
    public required UiGroup selectedFilterUI;
    public required SelectedFilter selectedFilter;
    public required UiButton backButton;

    /// <summary>
    /// Bars that have finished the present phase. One field serves all three phases because the
    /// next starts only after the count is full and set back to zero.
    /// </summary>
    private int finishedFilterAnimationCount;
    private Action? filterBarsAnimationFinished;

    public FilterType ActiveFilterType => selectedFilter.FilterType;

    public void Initialize()
    {
        backButton.Clicked += OnBackButtonClicked;
        // Location stands for no chosen filter, here and in HideSelectedFilter.
        selectedFilter.SetFilterType(FilterType.Location);
        foreach (var filter in filters) filter.Initialize(progressData.GetFilterProgress(filter.FilterType));
    }

    public void PlayFilterBarsAnimation(Action? _onAnimationFinished)
    {
        filterBarsAnimationFinished = _onAnimationFinished;
        finishedFilterAnimationCount = 0;
        // The bars start one after another: with four filters at 0, 0.15, 0.3 and 0.45 s.
        for (var i = 0; i < filters.Count; i++) filters[i].PlayBarAnimation(i * FILTER_BAR_APPEAR_ANIMATION_DELAY, OnBarSlidIn);
        // Without filters no bar would ever report back, and the caller would wait for good.
        if (filters.Count == 0) filterBarsAnimationFinished?.Invoke();
    }

    public void ShowFilters(bool _animate)
    {
        // A fade-out still running would end by switching off the container that is being shown
        // here.
        Tween.Cancel(filterContainer);
        filterContainer.Owner.SetActive(true);
        if (!_animate)
        {
            filterContainer.Alpha = 1;
            filterContainer.BlocksPointer = true;
            return;
        }

        // The row takes the pointer once it is fully visible, whereas HideFilters withdraws it
        // before the fade begins, so a half-faded row takes no taps.
        Fade(filterContainer, 1).OnComplete(() => filterContainer.BlocksPointer = true);
    }

    public void HideFilters(bool _animate)
    {
        Tween.Cancel(filterContainer);
        filterContainer.BlocksPointer = false;
        if (_animate) Fade(filterContainer, 0).OnComplete(() => filterContainer.Owner.SetActive(false));
        else filterContainer.Owner.SetActive(false);
    }

    public void ToggleFilters(bool _enable)
    {
        if (_enable) ShowFilters(false);
        else HideFilters(false);
    }

    public void ShowMainFilters()
    {
        ShowFilters(true);
        HideSelectedFilter();
        progressIndicatorManager.DisplayPins(FilterType.Location);
    }

    /// <summary>
    /// Leaves the row and the pins as they are; callers see to those themselves, as ShowMainFilters
    /// and the egg's sequence do.
    /// </summary>
    public void HideSelectedFilter()
    {
        worldFade.SetActive(false, true, UI_FADE_DURATION);
        // The type changes at once although the view is still fading, so a RefreshFilter for the
        // old type in those 0.2 s no longer touches the view.
        selectedFilter.SetFilterType(FilterType.Location);
        Tween.Cancel(selectedFilterUI);
        selectedFilterUI.Interactable = false;
        Fade(selectedFilterUI, 0).OnComplete(() => selectedFilterUI.Owner.SetActive(false));
    }

    public void RefreshFilter(FilterType _filterType)
    {
        var progress = progressData.GetFilterProgress(_filterType);
        if (filters.FirstOrDefault(_filter => _filter.FilterType == _filterType) is not { } filter)
        {
            Log.Error($"Filter of type {_filterType} not found!");
            return;
        }

        filter.Refresh(progress);
        // The chosen view shows a copy of the progress, so it needs its own refresh, but just when
        // it is open on this very type.
        if (selectedFilterUI.Owner.IsActive && selectedFilter.FilterType == _filterType) selectedFilter.Refresh(progress);
    }

    protected override void OnEnable()
    {
        foreach (var filter in filters) filter.Clicked += OnFilterSelected;
    }

    protected override void OnDisable()
    {
        foreach (var filter in filters) filter.Clicked -= OnFilterSelected;
    }

    protected override void OnDestroy()
    {
        backButton.Clicked -= OnBackButtonClicked;
        Tween.Cancel(filterContainer);
        Tween.Cancel(selectedFilterUI);
    }

    /// <summary>
    /// Starts from the present alpha, so a fade that replaces a cancelled one does not jump; from
    /// 0.4 to 1 it still takes the full 0.2 s.
    /// </summary>
    private static Tween Fade(UiGroup _group, float _to) =>
        Tween.Value(_group, _group.Alpha, _to, UI_FADE_DURATION, _alpha => _group.Alpha = _alpha).Ease(Ease.InOutSine);

    private void OnFilterSelected(FilterData _filterData)
    {
        HideFilters(true);
        worldFade.SetActive(true, true, UI_FADE_DURATION);
        selectedFilter.SetUp(_filterData);
        // A fade-out left over from going back would switch the view off again, so it is cancelled
        // before the view is cleared, activated and faded in.
        Tween.Cancel(selectedFilterUI);
        selectedFilterUI.Alpha = 0;
        selectedFilterUI.Owner.SetActive(true);
        selectedFilterUI.Interactable = true;
        Fade(selectedFilterUI, 1);
        progressIndicatorManager.DisplayPins(_filterData.FilterType);
        UiKit.PlayClick();
    }

    private void OnBackButtonClicked()
    {
        UiKit.PlayClick();
        ShowMainFilters();
    }

    private void OnBarSlidIn()
    {
        // With four filters the first three calls return here and the fourth starts the filling.
        // The counter is cleared before that, because OnBarFilled counts on the same field.
        if (++finishedFilterAnimationCount < filters.Count) return;

        finishedFilterAnimationCount = 0;
        foreach (var filter in filters) filter.PlayProgressFillAnimation(OnBarFilled);
    }

    private void OnBarFilled()
    {
        if (++finishedFilterAnimationCount < filters.Count) return;

        finishedFilterAnimationCount = 0;
        for (var i = 0; i < filters.Count; i++)
        {
            // The last bar leaves first: with four filters the delays are 1.45, 1.3, 1.15 and 1 s
            // from first to last.
            var delay = (filters.Count - 1 - i) * FILTER_BAR_DISAPPEAR_ANIMATION_DELAY + FILTER_BAR_DISAPPEAR_ANIMATION_BASE_DELAY;
            filters[i].PlayBarDisappearAnimation(delay, OnBarSlidOut);
        }
    }

    private void OnBarSlidOut()
    {
        if (++finishedFilterAnimationCount < filters.Count) return;

        finishedFilterAnimationCount = 0;
        filterBarsAnimationFinished?.Invoke();
    }
}
