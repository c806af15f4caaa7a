/*
 * Draws a progress bar with an optional count, handle picture and objective picture. The public
 * setters turn a count or a share into a fill amount and pass it to ApplyProgress, which sets the
 * pictures and text and leaves the fill to SetFill. The animated setter then tweens through
 * SetFill as well, so the fill effect and the handle stay at the end of the fill. Initialize must
 * run first, because ApplyProgress writes to the text created there.
 */
using Zumbloos.Data;
using Zumbloos.Tasks;
using Zumbloos.Utilities;

namespace Zumbloos.Overworld;

/// <summary>Shows how far a counted task has got; it never looks empty, nor full before it is.</summary>
public sealed class HintPopupProgressBar : HintUIBase
{
    private const float MIN_FILL_AMOUNT = 0.1f;
    private const float MAX_NOT_COMPLETED_FILL_AMOUNT = 0.8f;
    private static readonly Vector2 DEFAULT_BAR_OFFSET = new(-75, 0);
    private static readonly Vector2 TEXT_POSITION = new(0, -115);

    public required UiImage backgroundImage;
    public required UiImage fillImage;
    public required UiImage fillEffectImage;
    public required SceneObject progressHandle;
    public required UiImage handleImage;
    public required SceneObject objectiveHolder;
    public required UiImage lockImage;
    public required UiImage objectiveIcon;
    public UiImage? rayEffect;

    public UiText ProgressText { get; private set; } = null!;

    public void Initialize(ProgressBarDefaultAssetsData _defaultAssetsData)
    {
        backgroundImage.Sprite = _defaultAssetsData.Background;
        fillImage.Sprite = _defaultAssetsData.Fill;
        fillEffectImage.Sprite = _defaultAssetsData.FillEffect;
        lockImage.Sprite = _defaultAssetsData.ObjectiveLock;
        // There is no text on the first call; on a later one the old text is destroyed so that two
        // do not overlap.
        ProgressText?.Owner.Destroy();
        ProgressText = _defaultAssetsData.TextPrefab(this);
        ProgressText.Rect.AnchoredPosition = TEXT_POSITION;
    }

    public void SetProgress(ProgressData _progressData, SpriteData? _handleIconData, ProgressBarObjectiveIconData? _objectiveIconData) =>
        ApplyProgress(PrepareFillAmount(_progressData), _handleIconData, _objectiveIconData, PrepareProgressText(_progressData));

    public void SetProgress(float _fillAmount, SpriteData? _handleIconData, ProgressBarObjectiveIconData? _objectiveIconData) =>
        ApplyProgress(PrepareFillAmount(_fillAmount), _handleIconData, _objectiveIconData, _text: null);

    /// <summary>
    /// The final count shows at once and only the fill moves, resting at the minimum during the
    /// delay. The ray effect, if there is one, is hidden first and appears at the end only when the
    /// target is full.
    /// </summary>
    public void SetProgressAndAnimateFill(
        ProgressData _progressData,
        float _duration,
        float _delay,
        SpriteData? _handleIconData,
        ProgressBarObjectiveIconData? _objectiveIconData)
    {
        var target = PrepareFillAmount(_progressData);
        ApplyProgress(MIN_FILL_AMOUNT, _handleIconData, _objectiveIconData, PrepareProgressText(_progressData));
        rayEffect?.Owner.SetActive(false);
        Tween.Value(this, MIN_FILL_AMOUNT, target, _duration, SetFill)
            .Ease(Ease.OutQuad)
            .Delay(_delay)
            .OnComplete(() => rayEffect?.Owner.SetActive(Maths.Approximately(target, 1)));
    }

    /// <summary>
    /// A total below 1 counts as no progress, which also avoids dividing by zero.
    /// </summary>
    private static float PrepareFillAmount(ProgressData _progress) =>
        PrepareFillAmount(_progress.TotalCount < 1 ? 0 : (float)_progress.CurrentCount / _progress.TotalCount);

    /// <summary>
    /// Unfinished shares are held between 0.1 and 0.8: 0 of 10 gives 0.1, 3 of 10 gives 0.3 and 9
    /// of 10 gives 0.8. A share of 1 or more passes unchanged.
    /// </summary>
    private static float PrepareFillAmount(float _share) =>
        _share < 1 ? Math.Clamp(_share, MIN_FILL_AMOUNT, MAX_NOT_COMPLETED_FILL_AMOUNT) : _share;

    private static string PrepareProgressText(ProgressData _progress) => $"{_progress.CurrentCount}/{_progress.TotalCount}";

    private void ApplyProgress(float _fill, SpriteData? _handleIconData, ProgressBarObjectiveIconData? _objectiveIconData, string? _text)
    {
        SetFill(_fill);
        ProgressText.Text = _text ?? "";
        // Null text means that only a share is known, so the label is hidden.
        ProgressText.Owner.SetActive(_text is not null);
        progressHandle.SetActive(_handleIconData is not null);
        _handleIconData?.ApplyTo(handleImage);

        // The bar moves 75 to the left only when an objective picture is shown.
        backgroundImage.Rect.AnchoredPosition = _objectiveIconData is null ? Vector2.Zero : DEFAULT_BAR_OFFSET;
        objectiveHolder.SetActive(_objectiveIconData is not null);
        lockImage.Owner.SetActive(_objectiveIconData is { ShowLock: true });
        _objectiveIconData?.SpriteData.ApplyTo(objectiveIcon);
    }

    private void SetFill(float _share)
    {
        fillImage.FillAmount = _share;
        // Measures from the middle of the bar: at width 200, a share of 0.8 gives 60 and 0.1 gives
        // -40. The clamp keeps the handle on the bar when the share exceeds 1.
        var end = fillImage.Rect.Width * (Maths.Clamp01(_share) - 0.5f);
        fillEffectImage.Transform.SetLocalPosX(end);
        progressHandle.Transform.SetLocalPosX(end);
    }
}
