/*
 * Eases a number from where it stands to a target, in steps that the owner drives. SetTarget fixes
 * the start, the target and the duration, and each UpdateTween adds its time, evaluates the ease
 * and tells the callbacks. IsChanging ties them together: while it is false, UpdateTween returns
 * the value untouched and calls nobody.
 */
namespace Zumbloos.Utilities.Tweens;

/// <summary>A value that eases to its target as its owner advances it.</summary>
public class ManualTween(Ease _ease, float _currentValue, Action<float>? _onTween = null, Action? _onComplete = null)
{
    private const float SMALLEST_CHANGE = 0.001f;

    private float changeTime;

    public Ease CurrentEaseType { get; set; } = _ease;

    public bool IsChanging { get; private set; }

    public float CurrentValue { get; private set; } = _currentValue;

    public float StartValue { get; private set; } = _currentValue;

    public float TargetValue { get; private set; } = _currentValue;

    public float ChangeDuration { get; protected set; }

    public static Func<float, float, float, float> GetEaseFunc(Ease _easeType) =>
        (_start, _end, _progress) => _easeType.Evaluate(_start, _end, _progress);

    /// <summary>
    /// From 2 to 6, a curve value of 0.5 gives 4. Nothing is clamped, so a curve above 1 overshoots
    /// the end.
    /// </summary>
    public static float TweenOnCurve(float _start, float _end, Curve _curve, float _progress) =>
        (_end - _start) * _curve.Evaluate(_progress) + _start;

    /// <summary>Without a duration, or with nowhere to go, nothing starts and the value stays where it is.</summary>
    public void SetTarget(float _target, float _changeDuration)
    {
        ChangeDuration = _changeDuration;
        TargetValue = _target;
        // Starting from the current value lets a change of target in mid-course go on without a
        // jump.
        StartValue = CurrentValue;
        changeTime = 0;
        IsChanging = MathF.Abs(_target - CurrentValue) > SMALLEST_CHANGE && _changeDuration > 0;
    }

    public void SetTarget(float _target, float _changeDuration, Ease _newEase)
    {
        ChangeEase(_newEase);
        SetTarget(_target, _changeDuration);
    }

    public void ChangeEase(Ease _newEase) => CurrentEaseType = _newEase;

    public float UpdateTween(float _deltaTime)
    {
        if (!IsChanging) return CurrentValue;

        changeTime += _deltaTime;
        // Half a second into a duration of 2 is a progress of 0.25; a step past the end counts as
        // 1.
        CurrentValue = CurrentEaseType.Evaluate(StartValue, TargetValue, Maths.Clamp01(changeTime / ChangeDuration));
        UpdateIsChanging();
        _onTween?.Invoke(CurrentValue);

        // Asked only now, because the callback may have set a new target.
        if (IsChanging) return CurrentValue;

        // Lands exactly on the target, whatever the ease gave at its end. The update callback has
        // already had the eased value by now.
        CurrentValue = TargetValue;
        _onComplete?.Invoke();
        return CurrentValue;
    }

    public void UpdateIsChanging() => IsChanging = changeTime / ChangeDuration < 1;

    /// <summary>
    /// Falls below zero when the last step overshoots: 1.1 seconds into a duration of 1 leaves
    /// -0.1.
    /// </summary>
    public float GetLeftTime() => ChangeDuration - changeTime;
}
