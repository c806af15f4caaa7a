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

    public required UiImage backgroundImage;
    public required UiImage fillImage;
    public required Transform fillEffectHolder;
    public required SceneObject progressHandle;
    public required UiImage handleImage;
    public required SceneObject objectiveHolder;
    public required UiImage lockImage;
    public required UiImage objectiveIcon;
    public required UiText progressText;
    public UiImage? rayEffect;

    public void SetProgress(ProgressData _progressData, SpriteData? _handleIconData, ProgressBarObjectiveIconData? _objectiveIconData)
    {
        SetProgress(ShareOf(_progressData), _handleIconData, _objectiveIconData);
        progressText.Text = $"{_progressData.CurrentCount}/{_progressData.TotalCount}";
        progressText.Owner.SetActive(true);
    }

    public void SetProgress(float _fillAmount, SpriteData? _handleIconData, ProgressBarObjectiveIconData? _objectiveIconData)
    {
        SetFill(PrepareFillAmount(_fillAmount));
        progressText.Owner.SetActive(false);
        progressHandle.SetActive(_handleIconData is not null);
        _handleIconData?.ApplyTo(handleImage);

        backgroundImage.Rect.AnchoredPosition = _objectiveIconData is null ? Vector2.Zero : DEFAULT_BAR_OFFSET;
        objectiveHolder.SetActive(_objectiveIconData is not null);
        lockImage.Owner.SetActive(_objectiveIconData is { ShowLock: true });
        _objectiveIconData?.SpriteData.ApplyTo(objectiveIcon);
    }

    public void SetProgressAndAnimateFill(
        ProgressData _progressData,
        float _duration,
        float _delay,
        SpriteData? _handleIconData,
        ProgressBarObjectiveIconData? _objectiveIconData)
    {
        var target = PrepareFillAmount(ShareOf(_progressData));
        SetProgress(_progressData, _handleIconData, _objectiveIconData);
        SetFill(MIN_FILL_AMOUNT);
        rayEffect?.Owner.SetActive(false);
        Tween.Value(this, MIN_FILL_AMOUNT, target, _duration, SetFill)
            .Ease(Ease.OutQuad)
            .Delay(_delay)
            .OnComplete(() => rayEffect?.Owner.SetActive(Maths.Approximately(target, 1)));
    }

    private static float ShareOf(ProgressData _progress) =>
        _progress.TotalCount < 1 ? 0 : (float)_progress.CurrentCount / _progress.TotalCount;

    private static float PrepareFillAmount(float _share) =>
        _share < 1 ? Math.Clamp(_share, MIN_FILL_AMOUNT, MAX_NOT_COMPLETED_FILL_AMOUNT) : _share;

    private void SetFill(float _share)
    {
        fillImage.FillAmount = _share;
        var end = fillImage.Rect.Width * (Maths.Clamp01(_share) - 0.5f);
        fillEffectHolder.SetLocalPosX(end);
        progressHandle.Transform.SetLocalPosX(end);
    }
}
