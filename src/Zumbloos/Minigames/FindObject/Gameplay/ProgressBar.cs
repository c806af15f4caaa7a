/*
 * Shows how many collectibles are found, with two components. ProgressBar owns the fill, from 0 to
 * 1, and the separators; ProgressBarAnimator turns the number still missing into a state with its
 * sticker and repeating animations. ProgressBar.Init sets up both and comes before any update.
 * UpdateProgressBar then moves the state at once but lets the fill follow over a second, and calls
 * back when it ends, so state and fill can briefly disagree.
 */
namespace MiniGames.FindObject;

/// <summary>A state of the bar and its sticker picture.</summary>
public sealed record ProgressBarStateIcon(Sprite Icon, ProgressBarState State);

/// <summary>
/// The bar's states and their animations: with three or two left the texture scrolls, an overlay breathes and the sticker rocks; with
/// one left the scroll changes and the bar pulses. States only move forward.
/// </summary>
public sealed class ProgressBarAnimator : Component
{
    public const float BRIGHTNESS_MIN_ALPHA = 0;
    public const float BRIGHTNESS_MAX_ALPHA = 0.4f;
    public const float STICKER_SCALE_DURATION = 0.25f;
    public const float DURATION_LAST_THREE = 1;
    /// <summary>
    /// Added to the texture's X in each scroll round; the larger the step, the faster the scroll,
    /// as the round's length stays the same.
    /// </summary>
    public const float UV_OFFSET_LAST_THREE = -0.2f;
    public const float UV_OFFSET_LAST_TWO = -0.3f;
    public const float ICON_SHAKE_ANGLE = 6;
    public const float ICON_SHAKE_DURATION = 0.7f;
    public const float DURATION_LAST_ONE = 1;
    public const float UV_OFFSET_LAST_ONE = -0.35f;
    public const float UV_DELAY_LAST_ONE = 0.5f;
    public const float BAR_SCALE_DOWN_VALUE = 0.92f;

    public required UiImage fillValueRawImage;
    public required UiImage brightnessOverlay;
    public required UiRect barRectTransform;
    public required UiImage stickerImage;
    public IReadOnlyList<ProgressBarStateIcon> iconsByStates = [];

    private readonly Dictionary<ProgressBarState, Sprite> progressIconByState = [];
    private readonly Vector3 indicatorWinScale = new(1.35f);
    private readonly Vector3 indicatorMoveScale = new(1.1f);
    private float maxProgressValue = 1;
    private float lastThreeProgressValue;
    private float lastTwoProgressValue;
    private float lastOneProgressValue;
    private int total;
    /// <summary>
    /// Read at the start of each scroll round, so a new value takes effect without restarting the
    /// animation.
    /// </summary>
    private float currentUVOffset = UV_OFFSET_LAST_THREE;

    public ProgressBarState CurrentState { get; private set; }
    public float CurrentUVOffset => currentUVOffset;

    public void Init(float _maxProgressValue, int _petCount)
    {
        maxProgressValue = _maxProgressValue;
        total = _petCount;
        float step = _petCount > 0 ? _maxProgressValue / _petCount : _maxProgressValue;
        lastOneProgressValue = _maxProgressValue - step;
        lastTwoProgressValue = _maxProgressValue - 2 * step;
        lastThreeProgressValue = _maxProgressValue - 3 * step;
        // Init is the only way back to Neutral; updates only move forward.
        CurrentState = ProgressBarState.Neutral;
        StopAllStateAnimations();
        SetSticker(ProgressBarState.Neutral);
    }

    /// <summary>
    /// Moves the state on by the number found, never back: victory when all are found, the last one when one is left, the last three
    /// when three or two are left (the scroll quickening at two). Answers whether the state changed.
    /// </summary>
    public bool TryToUpdateBarState(int _found)
    {
        // With 5 pets, 2 found leaves 3 and gives LastThree; 3 found only changes the scroll step
        // and answers false; 4 found gives LastOne; 5 gives Victory. With 2 pets, the first find
        // goes straight to LastOne. The comparisons need the enum's values to rise in that order.
        var before = CurrentState;
        int left = total - _found;
        // Each update bumps the sticker; on the last find the larger win bump below replaces this
        // one.
        ScaleSticker(indicatorMoveScale);
        if (left <= 0)
        {
            ScaleSticker(indicatorWinScale);
            CurrentState = ProgressBarState.Victory;
        }
        else if (left == 1 && before < ProgressBarState.LastOne)
        {
            // The step is set before the animation starts, because the first scroll round reads it
            // immediately.
            currentUVOffset = UV_OFFSET_LAST_ONE;
            StartLastOneStateAnimation();
            CurrentState = ProgressBarState.LastOne;
        }
        else if (left == 2 && before == ProgressBarState.LastThree)
        {
            // The running scroll is left alone and picks up the larger step in its next round.
            currentUVOffset = UV_OFFSET_LAST_TWO;
        }
        else if (left <= 3 && left >= 2 && before < ProgressBarState.LastThree)
        {
            // Also reached with two left if the bar skipped three, for instance when two finds
            // arrive in one update; the scroll then keeps the slower step.
            currentUVOffset = UV_OFFSET_LAST_THREE;
            StartLastThreeStateAnimation();
            CurrentState = ProgressBarState.LastThree;
        }

        return CurrentState != before;
    }

    public void StopAllStateAnimations()
    {
        StopTweensOnObject(fillValueRawImage, false);
        StopTweensOnObject(brightnessOverlay, true);
        StopTweensOnObject(barRectTransform, false);
        StopTweensOnObject(stickerImage, false);
        // Cancelling leaves the sticker at whatever angle it had rocked to, so it is set upright.
        stickerImage.Transform.LocalAngle = 0;
    }

    private void SetSticker(ProgressBarState _state)
    {
        // A state without an icon keeps the present picture.
        if (progressIconByState.TryGetValue(_state, out var icon)) stickerImage.Sprite = icon;
    }

    private void ScaleSticker(Vector3 _scale)
    {
        // Cancelled and set back to full size first, so quick finds do not build up scale. The
        // rocking runs on the image itself, not on its Transform.
        Tween.Cancel(stickerImage.Transform);
        stickerImage.Transform.LocalScale = Vector3.One;
        Tween.Scale(stickerImage.Transform, _scale, STICKER_SCALE_DURATION).Ease(Ease.InOutSine).PingPong(1);
    }

    private void StartLastThreeStateAnimation()
    {
        StopAllStateAnimations();
        SetSticker(ProgressBarState.LastThree);
        // One round a second: the texture moves 0.2 per second with three left, and 0.3 once the
        // step changes at two.
        StartUVOffsetAnimation(DURATION_LAST_THREE, Ease.Linear, 0);
        StartBrightOverlayAnimation(1, true);
        StartShakeAnimation();
    }

    private void StartLastOneStateAnimation()
    {
        StopAllStateAnimations();
        SetSticker(ProgressBarState.LastOne);
        // Each round waits half a second, then moves 0.35 in the next half: one jerk a second
        // instead of an even scroll.
        StartUVOffsetAnimation(DURATION_LAST_ONE / 2, Ease.OutSine, UV_DELAY_LAST_ONE);
        StartBrightOverlayAnimation(1, false);
        StartBarPulseAnimation(1);
    }

    /// <summary>Scrolls the fill's texture by the current step, again and again, picking up a changed step each time.</summary>
    private void StartUVOffsetAnimation(float _duration, Ease _ease, float _delay)
    {
        Tween.Cancel(fillValueRawImage);
        var uv = fillValueRawImage.UvRect;
        // Starting from the present X avoids a jump between rounds. From 0, two rounds at -0.2
        // reach -0.4, and a round at the changed -0.3 then ends at -0.7.
        float from = uv.X;
        Tween.Value(fillValueRawImage, from, from + currentUVOffset, _duration,
                _x => fillValueRawImage.UvRect = fillValueRawImage.UvRect with { X = _x })
            .Ease(_ease).Delay(_delay).OnComplete(() => StartUVOffsetAnimation(_duration, _ease, _delay));
    }

    private void StartBrightOverlayAnimation(float _duration, bool _fadeInFirst)
    {
        StopTweensOnObject(brightnessOverlay, true);
        // The stop above also switches the overlay off, so it has to be switched on again here.
        brightnessOverlay.Owner.SetActive(true);
        Step(_fadeInFirst);

        // Each fade starts from the present alpha and takes half the duration, then calls the
        // opposite one, so a duration of 1 gives a full breath per second.
        void Step(bool _in) => Tween.Value(brightnessOverlay, brightnessOverlay.Color.A, _in ? BRIGHTNESS_MAX_ALPHA : BRIGHTNESS_MIN_ALPHA,
                _duration / 2, _alpha => brightnessOverlay.Color = brightnessOverlay.Color.WithAlpha(_alpha))
            .Ease(Ease.InOutQuad).OnComplete(() => Step(!_in));
    }

    private void StartBarPulseAnimation(float _duration)
    {
        Tween.Cancel(barRectTransform);
        float rest = barRectTransform.Transform.LocalScale.X;
        Tween.Scale(barRectTransform, new Vector3(BAR_SCALE_DOWN_VALUE, BAR_SCALE_DOWN_VALUE, rest), _duration / 2).Ease(Ease.InOutQuad).PingPong();
    }

    private void StartShakeAnimation()
    {
        stickerImage.Transform.LocalAngle = 0;
        Step(-ICON_SHAKE_ANGLE);

        // The first swing goes from 0 to -6 degrees; later ones cross 12 degrees in the same 0.7
        // seconds, until the tweens on the image are cancelled.
        void Step(float _angle) => Tween.RotateLocalZ(stickerImage, _angle, ICON_SHAKE_DURATION).Ease(Ease.InOutQuad).OnComplete(() => Step(-_angle));
    }

    private static void StopTweensOnObject(Component _object, bool _shouldDisable)
    {
        Tween.Cancel(_object);
        if (_shouldDisable) _object.Owner.SetActive(false);
    }

    protected override void OnCreate()
    {
        // If a state is listed twice, the first icon counts.
        foreach (var entry in iconsByStates) progressIconByState.TryAdd(entry.State, entry.Icon);
        SetSticker(ProgressBarState.Neutral);
    }
}

/// <summary>
/// The bar at the top: one segment per collectible, filling smoothly by a segment a find with sparks and the sticker riding just ahead
/// of the fill's end.
/// </summary>
public sealed class ProgressBar : Component
{
    public const float PROGRESS_FILL_DURATION = 1;
    public const float PROGRESS_FILL_MAX = 1;
    public const float FILL_PARTICLE_START = 20;

    public required ProgressBarAnimator animator;
    public required UiRect panelRectTransform;
    public required UiRect holderRect;
    public required UiRect fillMaskRect;
    public required UiRect iconRectTransform;
    public required UiRect fillParticleRect;
    public ParticleEmitter? fillParticles;
    /// <summary>
    /// Makes one separator under the given rect; Init calls it for each gap between segments.
    /// </summary>
    public required Func<UiRect, UiRect> indicator;
    public float progressBarSegmentWidth = 10;

    private readonly List<UiRect> segments = [];
    private float currentFillAmount;
    /// <summary>
    /// Half a separator's width as a share of the bar, added to each fill target so the fill ends
    /// beyond the separator's middle.
    /// </summary>
    private float segmentOffset;
    private float fillMaskMaxWidth;
    private float fillMaskMaxHeight;
    /// <summary>
    /// The running fill's id, or -1 before the first one.
    /// </summary>
    private int fillTween = -1;

    public ProgressBarState CurrentState => animator.CurrentState;
    public bool IsProgressBarComplete => currentFillAmount >= PROGRESS_FILL_MAX;
    public float CurrentFillAmount => currentFillAmount;
    public int SegmentCount => segments.Count + 1;

    public void Init(int _count)
    {
        panelRectTransform.Owner.SetActive(true);
        // Separators from an earlier Init are destroyed, so the bar can be set up again for
        // another count.
        foreach (var segment in segments) segment.Owner.Destroy();
        segments.Clear();
        animator.Init(PROGRESS_FILL_MAX, _count);
        float width = holderRect.Width;
        segmentOffset = width > 0 ? progressBarSegmentWidth * 0.5f / width : 0;
        float step = _count > 0 ? width / _count : width;
        // Starts at 1 because separators stand only between segments. At width 300 and 5 pets the
        // step is 60, giving four separators at 60, 120, 180 and 240.
        for (int k = 1; k < _count; k++)
        {
            var separator = indicator(holderRect);
            separator.Sized(progressBarSegmentWidth, separator.Height).Anchored(Anchor.Left, k * step, 0);
            segments.Add(separator);
        }

        UpdateFIllParticlesAndIconPos(0);
    }

    /// <summary>Fills towards the segment of the number found; answers whether the bar's state changed; calls back when the fill ends.</summary>
    public void UpdateProgressBar(int _found, int _total, out bool _hasStateChanged, Action? _onCompleted)
    {
        // A new find replaces the fill in progress and carries on from the amount already shown.
        Tween.Cancel(fillTween);
        fillParticles?.Play();
        _hasStateChanged = animator.TryToUpdateBarState(_found);
        // With no collectibles at all the bar counts as full, which also avoids dividing by zero.
        float progress = _total > 0 ? MathF.Min(1, (float)_found / _total) : 1;
        // With width 300 and separators 10 wide the offset is about 0.017, so 2 of 5 aims at
        // 0.417. The last find aims at 1.017, which puts the fill past the full mark that
        // IsProgressBarComplete tests.
        fillTween = Tween.Value(this, currentFillAmount, segmentOffset + progress, PROGRESS_FILL_DURATION, UpdateFIllParticlesAndIconPos)
            .Ease(Ease.OutQuad).OnComplete(() =>
            {
                fillParticles?.Stop();
                _onCompleted?.Invoke();
            }).Id;
    }

    /// <summary>The mask shows the fill; the sticker and sparks sit 20 units past its end.</summary>
    public void UpdateFIllParticlesAndIconPos(float _value)
    {
        currentFillAmount = _value;
        // The amount is stored unclipped but drawn clipped, so a target above 1 does not stretch
        // the mask beyond its full width.
        float width = MathF.Min(_value, 1) * fillMaskMaxWidth;
        fillMaskRect.SizeDelta = fillMaskRect.SizeDelta with { X = width };
        float x = width + FILL_PARTICLE_START;
        fillParticleRect.AnchoredPosition = new Vector2(x, fillParticleRect.AnchoredPosition.Y);
        iconRectTransform.AnchoredPosition = new Vector2(x, iconRectTransform.AnchoredPosition.Y);
    }

    protected override void OnCreate()
    {
        // The full width has to be measured before the call below shrinks the mask to zero; every
        // later width is a share of it.
        fillMaskMaxWidth = fillMaskRect.Width;
        fillMaskMaxHeight = fillMaskRect.Height;
        UpdateFIllParticlesAndIconPos(0);
    }
}
