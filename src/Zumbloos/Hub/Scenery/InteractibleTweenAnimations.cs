/*
 * Plays the tweens with which tapped scenery answers. Jump, shake and move lay a squash under
 * their main motion and pass it no callback, so only the main motion reports the end. Moves made
 * of several goals go through PlaySteps, which chains one tween to the next. When a method answers
 * false, its callback is not called, so the caller must finish by itself.
 */
namespace Zumbloos.Hub.Scenery;

/// <summary>The moves of tapped things. One whose main amount is neutral starts nothing and answers false.</summary>
public static class InteractibleTweenAnimations
{
    private const float MIN_SCALE_VALUE = 0.2f;
    private const float TOLERANCE = 0.001f;
    private const float CROUCH = 0.05f;

    public static bool PlayScaleOutAnimation(Transform _target, float _duration, float _scaleOutAmount, Ease _easeType, Action? _onComplete)
    {
        // A scale factor is neutral at 1, not 0, hence the subtraction.
        if (IsNil(_scaleOutAmount - 1)) return false;
        Tween.Scale(_target, _target.LocalScale * _scaleOutAmount, _duration).Ease(_easeType).PingPong(1).OnComplete(_onComplete);
        return true;
    }

    /// <summary>
    /// Goes wide and low, then narrow and tall, then back. From a scale of 1 with 0.15 that is
    /// (1.15, 0.85), (0.85, 1.15), (1, 1). The scale found at the start counts as rest, so call it
    /// while nothing else is scaling the target.
    /// </summary>
    public static bool PlaySquashAnimation(Transform _target, float _duration, float _squashAmount, Ease _easeType, Action? _onComplete)
    {
        if (IsNil(_squashAmount)) return false;
        var rest = _target.LocalScale;
        Vector3[] steps = [Squashed(rest, _squashAmount), Squashed(rest, -_squashAmount), rest];
        PlaySteps(steps, (_scale, _seconds) => Tween.Scale(_target, _scale, _seconds), _duration, _easeType, _onComplete);
        return true;
    }

    public static bool PlayJumpAnimation(
        Transform _target, float _duration, float _jumpHeight, float _squashAmount, float _initialPosY, Ease _easeType, Action? _onComplete)
    {
        if (IsNil(_jumpHeight)) return false;
        PlaySquashAnimation(_target, _duration, _squashAmount, _easeType, null);
        // Heights are counted from the given resting height, not from where the target is now, and
        // the last goal lands exactly on it.
        float[] steps = [_initialPosY - CROUCH, _initialPosY + _jumpHeight, _initialPosY];
        PlaySteps(steps, (_y, _seconds) => Tween.MoveY(_target, _y, _seconds), _duration, _easeType, _onComplete);
        return true;
    }

    public static bool PlayShakeAnimation(
        Transform _target, float _duration, float _shakeAmount, float _squashAmount, Ease _easeType, Action? _onComplete)
    {
        if (IsNil(_shakeAmount)) return false;
        PlaySquashAnimation(_target, _duration, _squashAmount, _easeType, null);
        float rest = _target.LocalAngle;
        // Each swing is weaker than the last and turns the other way: 12 gives 12, -8, 4 and 0
        // degrees, added to the resting angle.
        float[] steps = [_shakeAmount, _shakeAmount / -1.5f, _shakeAmount / 3, 0];
        PlaySteps(steps, (_angle, _seconds) => Tween.RotateLocalZ(_target, rest + _angle, _seconds), _duration, _easeType, _onComplete);
        return true;
    }

    /// <summary>
    /// Leaves the target lowered and turned; putting it back is up to the caller.
    /// </summary>
    public static bool PlayFallAnimation(
        Transform _target, float _duration, float _fallHeight, float _rotateAmount, float _initialPosY, Ease _easeType, Action? _onComplete)
    {
        if (IsNil(_fallHeight)) return false;
        Tween.RotateZ(_target, _rotateAmount, _duration).Ease(_easeType);
        Tween.MoveY(_target, _initialPosY - _fallHeight, _duration).Ease(_easeType).OnComplete(_onComplete);
        return true;
    }

    /// <summary>
    /// Has no neutral amount to test, so it starts every time and the callback hangs on the flight
    /// along the path.
    /// </summary>
    public static void PlayMoveAnimation(
        Transform _target, BezierPath _bezierPath, float _duration, float _rotateAmount, float _squashAmount,
        Ease _easeType, Action? _onComplete)
    {
        PlaySquashAnimation(_target, _duration, _squashAmount, _easeType, null);
        Tween.RotateZ(_target, _rotateAmount, _duration).Ease(_easeType);
        Tween.MoveAlong(_target, _bezierPath, _duration).Ease(_easeType).OnComplete(_onComplete);
    }

    public static void PlayFadeAnimation(
        SpriteRenderer _renderer, float _duration, float _delay, Action _resetTransform, Action? _onComplete) =>
        Tween.AlphaOf(_renderer, 0, _duration).Delay(_delay).OnComplete(() =>
        {
            // The reset runs while the sprite is fully transparent, so the jump back to its place
            // is not seen.
            _resetTransform();
            Tween.AlphaOf(_renderer, 1, _duration).OnComplete(_onComplete);
        });

    private static bool IsNil(float _amount) => MathF.Abs(_amount) <= TOLERANCE;

    private static Vector3 Squashed(Vector3 _scale, float _amount) =>
        new(Visible(_scale.X + _amount), Visible(_scale.Y - _amount), _scale.Z);

    /// <summary>
    /// Keeps a scale at least 0.2 away from zero without changing its sign, so a strong squash
    /// neither flattens nor mirrors a small picture: 0.1 becomes 0.2, and -0.1 becomes -0.2.
    /// </summary>
    private static float Visible(float _scale) => _scale < 0 ? MathF.Min(_scale, -MIN_SCALE_VALUE) : MathF.Max(_scale, MIN_SCALE_VALUE);

    /// <summary>Tweens to each goal in turn, sharing the time equally.</summary>
    private static void PlaySteps<T>(
        T[] _goals, Func<T, float, Tween> _tweenTo, float _duration, Ease _ease, Action? _onComplete, int _step = 0) =>
        _tweenTo(_goals[_step], _duration / _goals.Length).Ease(_ease)
            .OnComplete(_step == _goals.Length - 1
                ? _onComplete
                : () => PlaySteps(_goals, _tweenTo, _duration, _ease, _onComplete, _step + 1));
}
