/*
 * Animates an object's scale as a state machine that Update runs each frame. The public methods
 * choose a LerpState and its settings; Update waits out the delay, then calls Pulse,
 * ApproachEndScale or FollowCurve. Pulse moves between startScale and endScale, ApproachEndScale
 * heads for endScale from the present scale, and FollowCurve adds a smoothed offset to whatever
 * scale is there. A finished pulse or approach returns to Neutral, in which Update does nothing.
 */
using Zumbloos.Animation;

namespace Zumbloos.Utilities.Tweens;

/// <summary>Pulses, pops or springs its object's scale.</summary>
public sealed class LerpScale : Component
{
    private const float RANDOM_FACTOR = 0.2f;

    public bool resetSizeOnDisable = true;
    /// <summary>
    /// This and customEndScale are read only in OnEnable, and only if the state is CustomScale by
    /// then; SetCustomLerp passes its scales directly.
    /// </summary>
    public Vector3 customStartScale;
    public Vector3 customEndScale;
    public float scaleIncrease = 0.05f;

    /// <summary>0 pulses without end.</summary>
    public int lerpCount = 1;

    public float pulsateSpeed = 5;
    public LerpState lerpState;
    public float delayTime;
    public float customSpeed;
    public Action? onComplete;
    public AnimationCurvesHolder animationCurvePrefab = new();
    public AnimationCurves curve;
    public float animationSpeed = 2;
    public float amplitude = 1;

    private Vector3? defaultScale;
    private Vector3 startScale = Vector3.One;
    private Vector3 endScale;
    private PulseTimer pulse;
    private AdditiveScale curveOffset;
    private float delayTimer;
    private float animationTime;
    private bool isComplete;

    public LerpState LerpState => lerpState;

    /// <summary>
    /// Keeps the first scale it sees, so later calls cannot take a scale in mid-animation for the
    /// default.
    /// </summary>
    public void TryInitialize() => defaultScale ??= Transform.LocalScale;

    public void StartLerp() => Enter(LerpState.Lerp);

    /// <summary>Vanishes, then after the delay pops in and pulses at random.</summary>
    public void StartLerp(float _delay)
    {
        // Update leaves the scale alone during the delay, so the object stays at zero size until
        // the pulse begins.
        Transform.LocalScale = Vector3.Zero;
        delayTime = _delay;
        delayTimer = 0;
        Enter(LerpState.Delay);
    }

    public void StartRandomScaleLerp() => Enter(LerpState.RandomScale);

    public void SetCustomLerp(Vector3 _start, Vector3 _end, float _delay)
    {
        startScale = _start;
        endScale = _end;
        delayTime = _delay;
        lerpState = LerpState.CustomScale;
    }

    public void StartCustomLerp(LerpState _lerpState, float _pulsateSpeed, int _pulsateCount, float _scaleIncrease, float _delay)
    {
        lerpState = _lerpState;
        pulsateSpeed = _pulsateSpeed;
        lerpCount = _pulsateCount;
        scaleIncrease = _scaleIncrease;
        delayTime = _delay;
        delayTimer = 0;
        // A start scale of 1 and an increase of 0.05 give a turning point of 1.05.
        endScale = startScale + new Vector3(scaleIncrease);
    }

    public void EndLerp()
    {
        // Restart winds back only the timer, so the count of trips is cleared here or the next
        // pulse would end early.
        pulse.Trips = 0;
        Enter(LerpState.Neutral);
    }

    public void ResetScale() => Transform.LocalScale = defaultScale ?? Transform.LocalScale;

    protected override void OnCreate()
    {
        TryInitialize();
        startScale = Transform.LocalScale;
        endScale = startScale + new Vector3(scaleIncrease);
    }

    protected override void OnEnable()
    {
        if (lerpState == LerpState.CustomScale)
        {
            startScale = customStartScale;
            endScale = customEndScale;
        }

        if (lerpState == LerpState.ScaleToCurve)
        {
            startScale = Vector3.Zero;
            isComplete = false;
        }

        if (lerpState is LerpState.CustomScale or LerpState.ScaleToCurve) Transform.LocalScale = startScale;
        if (lerpState is LerpState.ScaleToCurve or LerpState.LoopToCurve)
        {
            // Forgets the old offset without taking it off the scale. ScaleToCurve has just set
            // the scale to zero, so its curve builds up from nothing.
            curveOffset = default;
            delayTimer = 0;
            animationTime = 0;
        }
    }

    protected override void OnDisable()
    {
        if (resetSizeOnDisable) ResetScale();
    }

    protected override void Update()
    {
        if (lerpState == LerpState.Neutral) return;
        // The timer grows on past the delay, so a state is held back just once until the timer is
        // reset. RandomScale does not wait.
        if (lerpState != LerpState.RandomScale && (delayTimer += Time.Delta) < delayTime) return;

        switch (lerpState)
        {
            case LerpState.Delay:
                StartRandomScaleLerp();
                break;
            case LerpState.Lerp or LerpState.RandomScale:
                Pulse();
                break;
            case LerpState.CustomScale:
                ApproachEndScale();
                break;
            default:
                FollowCurve();
                break;
        }
    }

    private void Enter(LerpState _state)
    {
        lerpState = _state;
        pulse.Restart();
    }

    private void Pulse()
    {
        // Advance must come first, since it moves the timer in both states; only RandomScale goes
        // on to draw a new turning point.
        if (pulse.Advance(pulsateSpeed) && lerpState == LerpState.RandomScale)
        {
            endScale = (startScale + new Vector3(scaleIncrease)) * Rng.Range(-RANDOM_FACTOR, RANDOM_FACTOR);
        }

        // On the last trip the scale keeps the value of the frame before, close to startScale.
        if (pulse.HasDone(lerpCount)) EndLerp();
        else Transform.LocalScale = Maths.Lerp(startScale, endScale, pulse.Weight);
    }

    private void ApproachEndScale()
    {
        var velocity = new Vector3(customSpeed);
        var before = Transform.LocalScale;
        var after = Maths.SmoothDamp(before, endScale, ref velocity, customSpeed);

        // The push of the velocity must not carry the scale past its goal.
        Transform.LocalScale = Vector3.Clamp(after, Vector3.Min(before, endScale), Vector3.Max(before, endScale));
        // The limit is on the squared distance, so the scales count as equal within 0.00001.
        if (Vector3.DistanceSquared(Transform.LocalScale, endScale) < 1e-10f) EndLerp();
    }

    private void FollowCurve()
    {
        // Runs from 0 to 1, so a speed of 2 plays the curve in half a second.
        animationTime = Maths.Clamp01(animationTime + Time.Delta * animationSpeed);
        curveOffset.Step(Transform, animationCurvePrefab.GetCurveByType(curve).Evaluate(animationTime) * amplitude);
        if (animationTime < 1) return;

        if (lerpState == LerpState.LoopToCurve)
        {
            animationTime = 0;
        }
        else if (!isComplete)
        {
            // Update keeps coming here after the curve's end, which lets the smoothed offset
            // settle, so this flag makes onComplete run once until the next OnEnable in this
            // state.
            isComplete = true;
            onComplete?.Invoke();
        }
    }
}
