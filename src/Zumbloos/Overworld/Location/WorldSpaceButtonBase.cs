using Zumbloos.UI.Kit;

namespace Zumbloos.Overworld;

/// <summary>A tappable object of the map: it swells under the finger, and a short press that did not drag the map is a tap.</summary>
public abstract class WorldSpaceButtonBase : Component, IPointerDown, IPointerUp, IPointerClick
{
    public const float CLICKED_SCALE_MULTIPLIER = 1.1f;
    public const float CLICK_ANIMATION_DURATION = 0.2f;
    public const float MIN_DRAG_DISTANCE = 90;
    public const float MAX_CLICK_DURATION = 0.35f;

    /// <summary>The most the swell reaches: its ease overshoots by a tenth of the way.</summary>
    private const float MOST_SWELL = 1 + (CLICKED_SCALE_MULTIPLIER - 1) * 1.1f;

    protected Vector2 defaultScale;
    protected float clickTime;

    public virtual void OnPointerClick(Pointer _pointer)
    {
        if (IsDragAction(_pointer)) return;
        if (IsClickDurationValid()) OnButtonClicked();
    }

    public virtual void OnPointerDown(Pointer _pointer)
    {
        clickTime = Time.Now;

        // A large place's pixels take a worker longer than the few frames that the swell stays within their sharpness, and a press
        // that begins a fling finds the workers busy with the ground ahead.
        foreach (var picture in Owner.GetAllInChildren<Renderer>()) picture.MakeReadyGrown(MOST_SWELL);
        Tween.Scale(this, new Vector3(defaultScale * CLICKED_SCALE_MULTIPLIER, 1), CLICK_ANIMATION_DURATION).Ease(Ease.OutBack);
    }

    public virtual void OnPointerUp(Pointer _pointer) =>
        Tween.Scale(this, new Vector3(defaultScale, 1), CLICK_ANIMATION_DURATION).Ease(Ease.OutBack);

    public static bool IsDragAction(Pointer _pointer) => Vector2.Distance(_pointer.PressPosition, _pointer.Position) > MIN_DRAG_DISTANCE;

    public bool IsClickDurationValid() => Time.Now - clickTime <= MAX_CLICK_DURATION;

    protected override void OnCreate() => defaultScale = Transform.LocalScale.XY;

    protected virtual void OnButtonClicked() => UiKit.PlayClick();
}
