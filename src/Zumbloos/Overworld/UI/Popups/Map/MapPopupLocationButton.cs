using Zumbloos.Data;
using Zumbloos.UI.Dialogs.Map;

namespace Zumbloos.Overworld;

/// <summary>An area on the map's own map popup: a locked one is still tapped through its lock, and its bar shows its toys.</summary>
public sealed class MapPopupLocationButton : MapPopupAreaButton
{
    /// <summary>An open area shows a little even with nothing collected, so that its bar reads as one.</summary>
    public const float MIN_FILL = 0.15f;

    public required UiButton inactiveButton;
    public required UiImage progressFillBar;

    public static float FillOf(ProgressData? _progressData) => _progressData is { TotalCount: > 0 }
        ? Math.Clamp((float)_progressData.CurrentCount / _progressData.TotalCount, MIN_FILL, 1)
        : 0;

    /// <summary>The cat room's button never wears the corner lock.</summary>
    public override void ToggleLock(bool _isLocked)
    {
        inactiveButton.Owner.SetActive(_isLocked);
        lockIcon.Owner.SetActive(_isLocked);
        lockCornerIcon.Owner.SetActive(_isLocked && room.Room != RoomID.Cat);
        lockIconEffects.Owner.SetActive(_isLocked);
        Tween.Cancel(lockIcon);
        if (_isLocked && isAnimationEnabled) PulseLock();
    }

    public void SetProgressBar(ProgressData? _progressData) => progressFillBar.FillAmount = FillOf(_progressData);

    protected override void OnEnable()
    {
        button.Clicked += OnButtonClick;
        inactiveButton.Clicked += OnButtonClick;
    }

    protected override void OnDisable()
    {
        button.Clicked -= OnButtonClick;
        inactiveButton.Clicked -= OnButtonClick;
        Tween.Cancel(lockIcon);
    }
}
