/*
 * Eases a swell in and out by rewriting the multiplier of a ScaleByZ. Hovering turns on in two
 * ways: HoverWhileHeld ties it to a finger, and HoverFeedbackController sets it while a character
 * is dragged over. Update lets go once the finger's touch has concluded, then runs animationTime
 * towards 1 or 0 and smooths the curve's value into the scale.
 */
using Zumbloos.Core.Touches;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Interaction;

/// <summary>Makes a drop target swell while a finger holds it or a character is dragged over it.</summary>
public sealed class HoverFeedback : Component
{
    private const float SWELLS_PER_SECOND = 4;
    private const float SMOOTH_TIME = 0.02f;

    public required ScaleByZ scaleByZ;
    public float scaleStrength = 0.1f;

    private HoverFeedbackController? controller;
    private OrvaTouch? hoverTouch;
    private float animationTime;
    private float smoothScale;
    private float scaleVelocity;
    private float startZScale;

    public bool CanHover { get; set; } = true;

    public bool Hovering { get; set; }

    public CharacterBaseType TriggeredAnimalBaseTypes { get; set; } = CharacterBaseType.Zumbloo;

    public void SetHoverFeedbackController(HoverFeedbackController _controller) => controller = _controller;

    public void HoverWhileHeld(OrvaTouch _touch)
    {
        hoverTouch = _touch;
        Hovering = true;
    }

    protected override void OnCreate() => startZScale = scaleByZ.scaleMultiplier;

    protected override void Update()
    {
        if (hoverTouch is { TouchPhaseConcluded: true })
        {
            hoverTouch = null;
            Hovering = false;
        }

        bool isSwelling = Hovering && CanHover;
        if (!isSwelling && smoothScale == 0) return;
        if ((controller?.AnimationCurves ?? RoomCache.HoverFeedbackAnimationCurves) is not [var curve, ..]) return;

        float step = Time.Delta * SWELLS_PER_SECOND;
        animationTime = Maths.Clamp01(animationTime + (isSwelling ? step : -step));
        // Shrinking reads the curve turned about, so it overshoots as growing does: with the
        // controller's default curve, a shrink passing animationTime 0.4 aims at 1 - 1.15 = -0.15,
        // a little below rest size.
        float goal = isSwelling ? curve.Evaluate(animationTime) : 1 - curve.Evaluate(1 - animationTime);
        smoothScale = Maths.SmoothDamp(smoothScale, goal, ref scaleVelocity, SMOOTH_TIME);
        // Landing on exactly 0 lets the early return above end the work at rest.
        if (animationTime == 0 && MathF.Abs(smoothScale) < 1e-4f) smoothScale = 0;
        scaleByZ.scaleMultiplier = startZScale * (1 + smoothScale * scaleStrength);
    }
}
