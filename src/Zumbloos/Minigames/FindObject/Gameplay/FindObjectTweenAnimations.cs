namespace MiniGames.FindObject;

/// <summary>The shakes, pulses and arcs that the hidden-object game and its map share.</summary>
public static class FindObjectTweenAnimations
{
    /// <summary>
    /// A rotation shake that widens as each loop runs: the angle is (1 - value) x amplitude x sin(elapsed x speed x 2 pi), the value
    /// going from 1 to 0; between loops it waits <paramref name="_delay"/>, and at the end the rest rotation comes back.
    /// </summary>
    public static Tween ShakeTransformTween(
        Transform _target, Action? _onComplete, float _duration, float _speed, int _loopCount, float _amplitude, float _delay, Ease _ease,
        bool _setDefaultRotation)
    {
        float rest = _setDefaultRotation ? _target.Angle : 0;
        float elapsed = 0;
        int left = _loopCount;
        return Loop(0);

        Tween Loop(float _wait) => Tween.Value(_target, 1, 0, _duration, _value =>
            {
                elapsed += Time.Delta;
                _target.Angle = rest + (1 - _value) * _amplitude * MathF.Sin(elapsed * _speed * 2 * MathF.PI);
            })
            .Ease(_ease).Delay(_wait).OnComplete(() =>
            {
                if (--left > 0)
                {
                    Loop(_delay);
                    return;
                }

                _target.Angle = rest;
                _onComplete?.Invoke();
            });
    }

    /// <summary>One pulse: up to the multiple, then back after the delay, both easing out; then the callback.</summary>
    public static void PulseScaleOnce(
        Transform _target, Vector3 _initialScale, float _durationIn, float _durationOut, float _pulseMultiplier, Action? _callBack, float _delay)
    {
        _target.LocalScale = _initialScale;
        Tween.Scale(_target, _initialScale * _pulseMultiplier, _durationIn).Ease(Ease.OutQuad).OnComplete(() =>
            Tween.Scale(_target, _initialScale, _durationOut).Ease(Ease.OutQuad).Delay(_delay).OnComplete(_callBack));
    }

    /// <summary>
    /// A move in the parent's space along a curve whose two control points lie at the start shifted by <paramref name="_height"/>
    /// along x, whichever way it goes, so a positive height bulges to the right.
    /// </summary>
    public static Tween MoveInArcXLocalTween(
        Transform _target, Vector3 _startPoint, Vector3 _endPoint, Action? _onComplete, float _duration, float _height, Ease _ease)
    {
        var control = _startPoint + new Vector3(_height, 0, 0);
        _target.LocalPosition = _startPoint;
        return Tween.MoveLocalAlong(_target, new BezierPath(_startPoint, control, control, _endPoint), _duration).Ease(_ease).OnComplete(_onComplete);
    }

    /// <summary>The same arc in world space.</summary>
    internal static Tween MoveInArcXWorldTween(
        Transform _target, Vector3 _startPoint, Vector3 _endPoint, Action? _onComplete, float _duration, float _height, Ease _ease)
    {
        var control = _startPoint + new Vector3(_height, 0, 0);
        _target.Position = _startPoint;
        return Tween.MoveAlong(_target, new BezierPath(_startPoint, control, control, _endPoint), _duration).Ease(_ease).OnComplete(_onComplete);
    }

    /// <summary>The point of a cubic curve at t, in the same order as the engine's paths: start, two controls, end.</summary>
    public static Vector3 Cubic(Vector3 _start, Vector3 _control1, Vector3 _control2, Vector3 _end, float _t)
    {
        float u = 1 - _t;
        return u * u * u * _start + 3 * u * u * _t * _control1 + 3 * u * _t * _t * _control2 + _t * _t * _t * _end;
    }
}
