/*
 * Sets a rectangle's anchors to the screen's safe area, and repeats this every half second once
 * UpdateSafeArea has been called on an active object.
 */
namespace Zumbloos.UI.Fitting;

/// <summary>Keeps one rectangle of its canvas anchored inside the screen's safe area.</summary>
public sealed class CanvasHelper : Component
{
    private static readonly Wait updateWait = Wait.Seconds(0.5f);

    public UiRect? safeAreaTransform;

    private Routine? updateRoutine;
    private bool isWarningShown;

    public void UpdateSafeArea()
    {
        StopRoutine(updateRoutine);
        // An inactive object gets a single update instead of the repeating routine.
        if (Owner.IsActiveInScene) updateRoutine = StartRoutine(KeepUpdating());
        else UpdateAnchors();
    }

    private IEnumerator KeepUpdating()
    {
        yield return null;
        while (true)
        {
            UpdateAnchors();
            yield return updateWait;
        }
    }

    private void UpdateAnchors()
    {
        if (safeAreaTransform is null)
        {
            if (!isWarningShown) Log.Warning("No safe area rect");
            isWarningShown = true;
            return;
        }

        // Anchors are fractions of the screen: a safe area from 100 to 2300 on a width of 2400
        // gives about 0.04 and 0.96.
        safeAreaTransform.AnchorMin = Screen.SafeArea.Min / Screen.Size;
        safeAreaTransform.AnchorMax = Screen.SafeArea.Max / Screen.Size;
    }
}
