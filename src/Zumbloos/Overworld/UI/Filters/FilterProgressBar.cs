/*
 * Slides a bar out beside a filter button, fills it to the collected share and slides it back.
 * Initialize parks it hidden, empty and inactive. PlayAnimation stores the target and slides the
 * empty bar in; PlayFillAnimation then fills to that stored target, so it has to come after
 * PlayAnimation or SetProgress. SelectedFilter chains the two through the finished callback.
 * SetProgress changes count and target at any time, while isPlayingBarAnimation keeps it from
 * touching the fill during the slide.
 */
using Zumbloos.Data;

namespace Zumbloos.Overworld;

/// <summary>The bar that slides out beside a filter button and fills to what has been collected of its kind.</summary>
public sealed class FilterProgressBar : Component
{
    public const float HIDDEN_POSITION_X = -220;
    public const float DISPLAYED_POSITION_X = -32;
    public const float SLIDE_IN_ANIMATION_DURATION = 0.175f;
    public const float SLIDE_OUT_ANIMATION_DURATION = 0.175f;
    public const float FILL_ANIMATION_DURATION = 0.275f;

    /// <summary>An unfinished collection never looks more than this full.</summary>
    private const float MAX_INCOMPLETE_FILL = 0.9f;

    /// <summary>The fill, its round end following the share collected.</summary>
    public required UiSlider progressFill;
    public required UiText progressText;
    public required UiGroup textCanvasGroup;

    private bool isPlayingBarAnimation;
    private float targetFillAmount;

    public float TargetFillAmount => targetFillAmount;

    public float FillAmount => progressFill.Value;

    public static float CalculateTargetFillAmount(ProgressData _progressData)
    {
        // A total of zero or less gives an empty bar and keeps the division below from running on
        // zero.
        if (_progressData.TotalCount < 1) return 0;

        var share = (float)_progressData.CurrentCount / _progressData.TotalCount;
        // 19 of 20 is 0.95 and shows as 0.9, while 20 of 20 is 1 and passes unchanged, so only a
        // finished collection looks full. A negative count ends at 0.
        return share < 1 ? Math.Clamp(share, 0, MAX_INCOMPLETE_FILL) : share;
    }

    public void Initialize()
    {
        SetX(HIDDEN_POSITION_X);
        progressFill.Value = 0;
        textCanvasGroup.Alpha = 0;
        Owner.SetActive(false);
    }

    public void SetProgress(ProgressData _progressData)
    {
        targetFillAmount = CalculateTargetFillAmount(_progressData);
        // During the slide the fill stays empty for PlayFillAnimation to raise; the new target is
        // already stored, so that later fill ends at it.
        if (!isPlayingBarAnimation) progressFill.Value = targetFillAmount;
        SetText(_progressData);
    }

    public void PlayAnimation(ProgressData _progressData, float _animationDelay, Action? _animationFinished)
    {
        targetFillAmount = CalculateTargetFillAmount(_progressData);
        SlideIn(_animationDelay, _animationFinished);
        SetText(_progressData);
    }

    public void PlayFillAnimation(bool _showProgressText, Action? _animationFinished)
    {
        Tween.Value(this, 0, targetFillAmount, FILL_ANIMATION_DURATION, _fill => progressFill.Value = _fill)
            .Ease(Ease.InOutSine).OnComplete(_animationFinished);
        if (_showProgressText)
        {
            // Starts from the current alpha rather than 0, so a count that is already visible
            // doesn't blink.
            Tween.Value(textCanvasGroup, textCanvasGroup.Alpha, 1, FILL_ANIMATION_DURATION, _alpha => textCanvasGroup.Alpha = _alpha).Ease(Ease.InOutSine);
        }
    }

    public void PlaySlideOutAnimation(float _delay, Action? _animationFinished) =>
        Tween.MoveAnchoredX(Owner.Rect(), HIDDEN_POSITION_X, SLIDE_OUT_ANIMATION_DURATION).Ease(Ease.InOutSine).Delay(_delay).OnComplete(() =>
        {
            Owner.SetActive(false);
            _animationFinished?.Invoke();
        });

    protected override void OnDisable()
    {
        // The three cancels match the three tween targets used here: the component for the fill,
        // the rect for the slide and the group for the count. The flag is reset as well, so that a
        // bar disabled in mid-slide doesn't hold SetProgress back later.
        Tween.Cancel(this);
        Tween.Cancel(Owner.Rect());
        Tween.Cancel(textCanvasGroup);
        isPlayingBarAnimation = false;
    }

    private void SlideIn(float _delay, Action? _animationFinished)
    {
        isPlayingBarAnimation = true;
        Owner.SetActive(true);
        SetX(HIDDEN_POSITION_X);
        progressFill.Value = 0;
        Tween.MoveAnchoredX(Owner.Rect(), DISPLAYED_POSITION_X, SLIDE_IN_ANIMATION_DURATION).Ease(Ease.OutSine).Delay(_delay).OnComplete(() =>
        {
            // Cleared before the callback, so that a SetProgress made from it reaches the fill.
            isPlayingBarAnimation = false;
            _animationFinished?.Invoke();
        });
    }

    private void SetText(ProgressData _progressData) => progressText.Text = $"{_progressData.CurrentCount}/{_progressData.TotalCount}";

    private void SetX(float _x)
    {
        var rect = Owner.Rect();
        rect.AnchoredPosition = rect.AnchoredPosition with { X = _x };
    }
}
