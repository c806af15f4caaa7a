/*
 * Ties a filter's button and bar to one FilterData, which is handed out with every tap. Initialize
 * builds that object, so it must run before a refresh, a tap or the bar's slide-in; Refresh then
 * changes the progress inside it, and later taps carry the new count.
 */
using Zumbloos.Data;

namespace Zumbloos.Overworld;

/// <summary>A filter of the row; a tap chooses it.</summary>
public sealed class Filter : FilterBase
{
    private FilterData filterData = null!;

    public event Action<FilterData>? Clicked;

    public void Initialize(ProgressData _progressData)
    {
        var rect = Owner.Rect();
        // Place, size and picture are read once, so the button must have its final layout by now.
        filterData = new FilterData(filterType, new Vector3(rect.AnchoredPosition, 0), button.Face.Rect.Size, button.Icon.Sprite, _progressData);
        progressBar.Initialize();
        Refresh(_progressData);
    }

    public void Refresh(ProgressData _progressData)
    {
        filterData.ProgressData = _progressData;
        progressBar.SetProgress(_progressData);
    }

    public void PlayBarAnimation(float _barAnimationDelay, Action _animationFinished) =>
        progressBar.PlayAnimation(filterData.ProgressData, _barAnimationDelay, _animationFinished);

    public void PlayProgressFillAnimation(Action _animationFinished) => progressBar.PlayFillAnimation(false, _animationFinished);

    public void PlayBarDisappearAnimation(float _delay, Action _animationFinished) => progressBar.PlaySlideOutAnimation(_delay, _animationFinished);

    protected override void OnDisable()
    {
        base.OnDisable();
        // A bar caught in mid-animation would otherwise still be showing when the filter is
        // enabled again.
        progressBar.Owner.SetActive(false);
    }

    protected override void OnButtonClicked() => Clicked?.Invoke(filterData);
}
