using Zumbloos.Animation;
using Zumbloos.Utilities.Animations;
using Zumbloos.Utilities.Tweens;

namespace Zumbloos.UI.Buttons;

/// <summary>Squashes a button along a curve while it is pressed, parking its idle pulse meanwhile.</summary>
public class UIAnimatedButton : Component, IPointerDown, IPointerUp
{
    private static readonly AnimationCurvesHolder curvesPrefab = new();

    public UIPulsate? uiPulsate;
    public AnimationCurves curve;
    public float animationSpeed = 4;

    /// <summary>What a full press adds to the scale.</summary>
    public float amplitude = -0.12f;

    /// <summary>Scaling a child, not the button's own object, keeps the button under a finger that presses its edge.</summary>
    public Transform? btnTransform;

    private Curve selectedCurve = null!;
    private AdditiveScale squash;
    private bool isClicked;
    private float animationTime;
    private bool isAnimationEnabled = true;

    private Transform Target => btnTransform ?? Transform;

    public virtual void OnPointerDown(Pointer _pointer)
    {
        if (Owner.Get<UiControl>() is { Responds: false }) return;
        isClicked = true;
        uiPulsate?.Enabled = false;
    }

    public virtual void OnPointerUp(Pointer _pointer) => OnRelease();

    public void OnRelease()
    {
        isClicked = false;
        if (isAnimationEnabled) uiPulsate?.Enabled = true;
    }

    public void ToggleAnimation(bool _isEnabled)
    {
        Enabled = isAnimationEnabled = _isEnabled;
        uiPulsate?.Enabled = _isEnabled;
        ResetValues();
    }

    public void ResetValues()
    {
        Target.LocalScale = Vector3.One;
        squash.Reset();
        animationTime = 0;
    }

    protected override void OnCreate() => selectedCurve = curvesPrefab.GetCurveByType(curve);

    protected override void LateUpdate()
    {
        // Buttons of a pause popup are pressed while time stands still.
        animationTime = Maths.Clamp01(animationTime + Time.UnscaledDelta * (isClicked ? animationSpeed : -animationSpeed));
        float pressed = isClicked ? selectedCurve.Evaluate(animationTime) : 1 - selectedCurve.Evaluate(1 - animationTime);
        squash.Step(Target, pressed * amplitude);
    }

    protected override void OnDisable() => OnRelease();
}
