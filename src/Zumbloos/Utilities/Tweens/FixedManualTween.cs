/*
 * Eases a value within a range whose upper end can move, by clamping each target given to the
 * one-argument SetTarget and passing it to the base tween with the duration from the constructor.
 */
namespace Zumbloos.Utilities.Tweens;

/// <summary>A manual tween that keeps to a range and always takes the same time.</summary>
public sealed class FixedManualTween : ManualTween
{
    private readonly float minValue;
    private readonly float duration;
    private float maxValue;

    /// <summary>
    /// The value starts at 0 or the nearest end of the range, so a range of 2 to 5 starts at 2.
    /// </summary>
    public FixedManualTween(
        Ease _ease, float _minValue, float _maxValue, float _duration, Action<float>? _onUpdate = null, Action? _onComplete = null)
        : base(_ease, Maths.Clamp(0, _minValue, _maxValue), _onUpdate, _onComplete)
    {
        minValue = _minValue;
        maxValue = _maxValue;
        duration = _duration;
        ChangeDuration = _duration;
    }

    public void SetTarget(float _target) => SetTarget(Maths.Clamp(_target, minValue, maxValue), duration);

    public void ChangeMaxValue(float _maxValue)
    {
        maxValue = _maxValue;
        // Clamps the target again: with a target of 8, a new maximum of 5 eases the value down to
        // 5.
        SetTarget(TargetValue);
    }
}
