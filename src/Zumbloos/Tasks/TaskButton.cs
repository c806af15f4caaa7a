using Zumbloos.UI.Kit;

namespace Zumbloos.Tasks;

/// <summary>One task in the row of a chain.</summary>
public sealed class TaskButton : Component
{
    private const float PULSATION_SCALE = 1.25f;
    private const float PULSATION_ANIMATION_DURATION = 0.75f;
    private const float COMPLETED_ICON_ALPHA = 0.5f;

    private static readonly Curve twoBeats = Curve.Flat((0, 0), (0.25f, 1), (0.5f, 0), (0.75f, 1), (1, 0));

    public required UiButton button;
    public required UiImage face;
    public required UiImage checkmark;
    public required UiImage selectedTaskIndicator;
    public required UiImage iconImage;
    public required Sprite completedTask;
    public required Sprite uncompletedTask;

    private int index;
    private bool isInteractable;

    public event Action<int>? ButtonClicked;

    public void Display(int _index, SpriteData _iconData, bool _isTaskCompleted, bool _isTaskSelected, bool _isInteractable)
    {
        Owner.SetActive(true);
        (index, isInteractable) = (_index, _isInteractable);
        face.Sprite = _isTaskCompleted ? completedTask : uncompletedTask;
        checkmark.Owner.SetActive(_isTaskCompleted);
        SetSelected(_isTaskSelected);
        _iconData.ApplyTo(iconImage);
        iconImage.Alpha = _isTaskCompleted ? COMPLETED_ICON_ALPHA : 1;
    }

    public void SetSelected(bool _setSelected)
    {
        button.Interactable = isInteractable && !_setSelected;
        selectedTaskIndicator.Owner.SetActive(_setSelected);
    }

    public void PlayIconPulsationAnimation(Action _onAnimationFinished)
    {
        Tween.Cancel(iconImage);
        Tween.Scale(iconImage.Scaled(1), PULSATION_SCALE, PULSATION_ANIMATION_DURATION)
            .Ease(twoBeats)
            .OnComplete(() => iconImage.Scaled(1))
            .OnComplete(_onAnimationFinished);
    }

    protected override void OnEnable()
    {
        button.Clicked += OnButtonClicked;
        iconImage.Scaled(1);
    }

    protected override void OnDisable()
    {
        button.Clicked -= OnButtonClicked;
        Tween.Cancel(iconImage);
    }

    private void OnButtonClicked()
    {
        UiKit.PlayClick();
        ButtonClicked?.Invoke(index);
    }
}
