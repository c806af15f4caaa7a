/*
 * Shows one task of a chain and reports a click with the index it was last displayed under.
 * Initialize has to run before Display, because the face sprites are taken from the stored
 * defaults. Display sets the whole state of the button, and SetSelected can later be called alone
 * to move the selection. Clicks are heard only while the component is enabled.
 */
using Zumbloos.UI.Kit;

namespace Zumbloos.Tasks;

/// <summary>One task in the row of a chain.</summary>
public sealed class TaskButton : Component
{
    private const float PULSATION_SCALE_MULTIPLIER = 1.01f;
    private const float PULSATION_ANIMATION_DURATION = 0.75f;

    private static readonly Color ACTIVE_TASK_ICON_COLOR = Color.White;
    private static readonly Color INACTIVE_TASK_ICON_COLOR = Color.White.WithAlpha(0.5f);

    public required UiButton button;
    public required UiImage face;
    public required UiImage checkmark;
    public required UiImage selectedTaskIndicator;
    public required UiImage iconImage;

    /// <summary>Two beats; each unit of the curve is a hundredth of the icon's size.</summary>
    public Curve pulsationAnimationCurve = Curve.Flat((0, 0), (0.25f, 25), (0.5f, 0), (0.75f, 25), (1, 0));

    private TaskButtonDefaultSpritesData defaultSpritesData = null!;
    private int index;
    private bool isInteractable;

    public event Action<int>? ButtonClicked;

    public void Initialize(TaskButtonDefaultSpritesData _defaultSpritesData)
    {
        defaultSpritesData = _defaultSpritesData;
        checkmark.Sprite = _defaultSpritesData.Checkmark;
        selectedTaskIndicator.Sprite = _defaultSpritesData.SelectedTaskIndicator;
    }

    public void Display(int _index, SpriteData _iconData, bool _isTaskCompleted, bool _isTaskSelected, bool _isInteractable)
    {
        Owner.SetActive(true);
        index = _index;
        // Has to be stored before SetSelected runs below, which reads it.
        isInteractable = _isInteractable;
        SetCompleted(_isTaskCompleted);
        SetSelected(_isTaskSelected);
        SetIcon(_iconData, _isTaskCompleted);
    }

    public void SetCompleted(bool _isTaskCompleted)
    {
        face.Sprite = _isTaskCompleted ? defaultSpritesData.CompletedTask : defaultSpritesData.UncompletedTask;
        checkmark.Owner.SetActive(_isTaskCompleted);
    }

    public void SetIcon(SpriteData _iconData, bool _isTaskCompleted)
    {
        _iconData.ApplyTo(iconImage);
        iconImage.Color = _isTaskCompleted ? INACTIVE_TASK_ICON_COLOR : ACTIVE_TASK_ICON_COLOR;
    }

    public void SetSelected(bool _setSelected)
    {
        // A selected button takes no clicks, as it is already chosen. Deselecting restores what
        // the last Display allowed, so a button shown as not interactable stays that way.
        button.Interactable = isInteractable && !_setSelected;
        selectedTaskIndicator.Owner.SetActive(_setSelected);
    }

    public void PlayIconPulsationAnimation(Action _onAnimationFinished)
    {
        // Ends a pulse still under way, so that two tweens do not drive the same scale.
        Tween.Cancel(iconImage);
        // From 1 to 1.01 is a step of 0.01, so the curve's peak of 25 gives 1 + 25 × 0.01 = 1.25.
        // The curve ends at 0, which brings the icon back to 1.
        Tween.Scale(iconImage.Scaled(1), PULSATION_SCALE_MULTIPLIER, PULSATION_ANIMATION_DURATION)
            .Ease(pulsationAnimationCurve)
            .OnComplete(() => iconImage.Scaled(1))
            .OnComplete(_onAnimationFinished);
    }

    protected override void OnEnable()
    {
        button.Clicked += OnButtonClicked;
        // A pulse cancelled in OnDisable can leave the icon between sizes, so it starts again at
        // full size.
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
