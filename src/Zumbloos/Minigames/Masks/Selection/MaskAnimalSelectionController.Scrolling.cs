namespace MiniGames.Masks;

// Scrolling: by finger through the scroll area, by holding or tapping the arrows, and the glide to the nearest column stop.
public sealed partial class MaskAnimalSelectionController
{
    private const float HALF_COLUMN = COLUMN_WIDTH / 2;
    private const float ARROW_STEP_SHIFT = 1.899495f;
    private const float FIRST_STOP_MARGIN = 2.63007f;
    private const float SNAP_STEP = 0.1f;
    private const float SNAP_OVERSHOOT = 0.2f;
    private const float NO_DISTANCE = 999;

    // The clamp on the side the wall is not moving to is out of reach, so it never acts.
    private const float FAR_BOUND = 99;

    public void ScrollSelectionLeft() => ScrollSelectionLeft(SCROLL_MOVE_DELTA);

    public void ScrollSelectionRight() => ScrollSelectionRight(SCROLL_MOVE_DELTA);

    public void ScrollSelectionLeft(float _speed) => MoveScrollParent(-Time.Delta * _speed, leftScrollBound, FAR_BOUND);

    public void ScrollSelectionRight(float _speed) => MoveScrollParent(Time.Delta * _speed, -FAR_BOUND, rightScrollBound);

    /// <summary>Glides to whichever column stop lies within half a column of where the wall was let go.</summary>
    public void OnScrollStop()
    {
        float current = MathF.Abs(scrollParent.LocalPosition.X);
        foreach (float stop in Stops())
        {
            if (MathF.Abs(MathF.Abs(stop) - current) <= HALF_COLUMN) dragScrollToCorrectColumnRoutine = StartRoutine(SnapTo(-stop));
        }
    }

    /// <summary>The right arrow's tap: on to the next column of later creatures.</summary>
    public void ScrollRightToNextRow()
    {
        scrollArea.ClearTouch();
        click = true;
        if (columnCount < 5) return;
        SnapByArrow(scrollParent.LocalPosition.X - ARROW_STEP_SHIFT);
    }

    /// <summary>The left arrow's tap: back to the column of earlier creatures, unless the wall is at its start.</summary>
    public void ScrollLeftToNextRow()
    {
        scrollArea.ClearTouch();
        click = true;
        if (MathF.Abs(MathF.Abs(scrollParent.LocalPosition.X) - MathF.Abs(rightScrollBound)) < FIRST_STOP_MARGIN || columnCount < 5) return;
        SnapByArrow(scrollParent.LocalPosition.X + ARROW_STEP_SHIFT);
    }

    public void CheckForVisibilityChange()
    {
        foreach (var column in columns) column.CheckForReposition();
    }

    /// <summary>The x of each column stop, from the first column on; the wall is moved to minus these.</summary>
    public IEnumerable<float> Stops()
    {
        for (int i = 0; i <= columnCount - VISIBLE_COLUMNS; i++) yield return rightScrollBound + i * COLUMN_WIDTH;
    }

    private void SnapByArrow(float _aim)
    {
        float aim = MathF.Abs(_aim);
        foreach (float stop in Stops())
        {
            if (MathF.Abs(MathF.Abs(stop) - aim) > HALF_COLUMN) continue;
            StopRoutine(dragScrollToCorrectColumnRoutine);
            StopRoutine(clickScrollToCorrectColumnRoutine);
            clickScrollToCorrectColumnRoutine = StartRoutine(SnapTo(-stop));
        }
    }

    private void MoveScrollParent(float _dx, float _min, float _max)
    {
        var position = scrollParent.LocalPosition;
        scrollParent.LocalPosition = position with { X = Math.Clamp(position.X + _dx, _min, _max) };
        CheckForVisibilityChange();
    }

    private IEnumerator SnapTo(float _target)
    {
        float dist = Distance();
        while (dist > SNAP_STEP)
        {
            float x = scrollParent.LocalPosition.X;
            if (x < _target) ScrollSelectionRight();
            else if (x > _target) ScrollSelectionLeft();
            else
            {
                lastScrollDist = NO_DISTANCE;
                yield break;
            }

            // It has passed the stop, and is close enough to it.
            if (dist >= lastScrollDist && dist < SNAP_OVERSHOOT)
            {
                lastScrollDist = NO_DISTANCE;
                yield break;
            }

            lastScrollDist = dist;
            dist = Distance();
            yield return null;
        }

        float Distance() => MathF.Abs(MathF.Abs(scrollParent.LocalPosition.X) - MathF.Abs(_target));
    }

    private void OnLeftTouchStart() => OnNavigationTouchStart(leftButton.Transform);

    private void OnRightTouchStart() => OnNavigationTouchStart(rightButton.Transform);

    private void OnNavigationTouchStart(Transform _button)
    {
        StopRoutine(dragScrollToCorrectColumnRoutine);
        IsScrollingWithButtons = true;
        Tween.Scale(_button, BUTTON_CLICK_SCALE, BUTTON_PRESS_TIME);
    }

    private void HoldLeft() => ScrollSelectionRight();

    private void HoldRight() => ScrollSelectionLeft();

    private void OnLeftTouchEnd() => OnNavigationTouchEnd(leftButton.Transform);

    private void OnRightTouchEnd() => OnNavigationTouchEnd(rightButton.Transform);

    private void OnNavigationTouchEnd(Transform _button)
    {
        IsScrollingWithButtons = false;
        Tween.Scale(_button, 1, BUTTON_PRESS_TIME);
        if (!click) OnScrollStop();
        click = false;
    }
}
