namespace Zumbloos.Core.Touches;

/// <summary>One finger, seen through a camera: where it is, where it began and whether it has become a swipe.</summary>
public sealed class OrvaTouch
{
    public const float SWIPE_DISTANCE_THRESHOLD = 0.2f;
    private const float SWIPE_TEST_SECONDS = 0.1f;

    public Touch touch;
    public Camera cameraSpace;
    public Vector3 pos;
    public Vector3 screenPos;
    public Vector3 startPos;
    public float startTime;
    public TouchGesture gesture;
    public bool swipeTested;
    public float swipeDistance;

    public OrvaTouch(Touch _touch, Camera _camera)
    {
        touch = _touch;
        cameraSpace = _camera;
        UpdatePos();
        startPos = pos;
        startTime = Time.Now;
    }

    public OrvaTouch(Vector2 _screenPosition, Camera _camera) : this(new Touch { Position = _screenPosition }, _camera)
    {
    }

    public bool TouchPhaseConcluded => touch.IsOver;

    /// <summary>The touch was taken away rather than lifted, so it must not count as a tap.</summary>
    public bool IsCanceled => touch.Phase == TouchPhase.Canceled;

    public void Cancel() => touch = touch with { Phase = TouchPhase.Canceled };

    public void UpdatePos()
    {
        screenPos = touch.Position.WithZ(0);
        pos = cameraSpace.ScreenToWorld(screenPos);
        if (swipeTested || startPos.LengthSquared() < 1e-10f) return;

        swipeDistance = Vector2.Distance(startPos.XY, pos.XY);
        if (swipeDistance >= SWIPE_DISTANCE_THRESHOLD) gesture = TouchGesture.Swipe;
        swipeTested = gesture == TouchGesture.Swipe || Time.Now > startTime + SWIPE_TEST_SECONDS;
    }
}
