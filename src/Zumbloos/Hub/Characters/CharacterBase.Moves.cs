/*
 * Moves and turns a character by tweens that run a progress from 0 to 1. The straight and
 * parabolic moves build a path function and hand it to the general MoveOverTime, which sets
 * Position at each step. JumpTo uses the same route with its own arc, and AnimateJump picks the
 * animation from the progress.
 */
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Characters;

public abstract partial class CharacterBase
{
    /// <summary>
    /// Shares of the jump's progress. Depth eases between the first two: at 0.475 it is halfway
    /// across, since (0.475 - 0.2) / 0.55 = 0.5.
    /// </summary>
    private const float JUMP_DEPTH_FROM = 0.2f;
    private const float JUMP_DEPTH_UNTIL = 0.75f;
    private const float JUMP_AIR_UNTIL = 0.8f;
    private const float JUMP_SQUAT_FROM = 0.85f;

    private Playback? animationTrack;
    private Playback? animationSquatTrack;

    public Tween MoveOverTime(Vector3 _target, Ease _ease, float _time, Action? _onComplete = null, Action<Vector3>? _onUpdate = null) =>
        MoveOverTime((_progress, _start) => Maths.Lerp(_start, _target, _progress), _ease, _time, _onComplete, _onUpdate);

    public Tween MoveOverTimeParabola(
        Vector3 _target, Ease _ease, float _height, float _time,
        Action? _onComplete = null, Action<Vector3>? _onUpdate = null, Action<float>? _onUpdateProgress = null) =>
        MoveOverTime(
            (_progress, _start) => MathHelper.Parabola(_start, _target, _height, _progress),
            _ease, _time, _onComplete, _onUpdate, _onUpdateProgress);

    /// <summary>Moves along a path that is given as a function of the progress and the starting position.</summary>
    public Tween MoveOverTime(
        Func<float, Vector3, Vector3> _moveFunc, Ease _ease, float _time,
        Action? _onComplete = null, Action<Vector3>? _onUpdate = null, Action<float>? _onUpdateProgress = null)
    {
        // Taken once at the call, so the path keeps its origin while Position changes under it.
        var start = Position;
        return Tween.Value(this, 0f, 1f, _time, Move).Ease(_ease).OnComplete(_onComplete);

        void Move(float _progress)
        {
            var position = Position = _moveFunc(_progress, start);
            _onUpdate?.Invoke(position);
            _onUpdateProgress?.Invoke(_progress);
        }
    }

    public Tween RotateOverTime(Quaternion _targetRotation, Ease _ease, float _time, Action? _onComplete = null)
    {
        var start = rb.Rotation;
        return Tween.Value(this, 0f, 1f, _time, _progress => rb.Rotation = Quaternion.Lerp(start, _targetRotation, _progress))
            .Ease(_ease)
            .OnComplete(_onComplete);
    }

    public virtual void JumpTo(Vector3 _target, float _height, float _time, Action? _onComplete = null)
    {
        // Forgets the last jump's tracks: AnimateJump starts an animation only while its track is
        // null, so left filled they would keep this jump from playing its own.
        animationTrack = null;
        animationSquatTrack = null;
        MoveOverTime(PointOnArc, Ease.Linear, _time, _onComplete, _onUpdateProgress: AnimateJump);

        // The depth changes near the top of the arc, so that the character clears a toy's front instead of passing through it.
        Vector3 PointOnArc(float _progress, Vector3 _start) => MathHelper.Parabola(_start, _target, _height, _progress)
            .WithZ(Maths.SmoothStep(_start.Z, _target.Z, Maths.InverseLerp(JUMP_DEPTH_FROM, JUMP_DEPTH_UNTIL, _progress)));
    }

    private void AnimateJump(float _progress)
    {
        if (animList?.AnimationsData is not { } animations) return;
        // Called at every step, but ??= plays the loop once and leaves it running until the squat
        // takes over.
        if (_progress < JUMP_AIR_UNTIL) animationTrack ??= PlayAnimation(animations.InTheAir, true);
        if (_progress >= JUMP_SQUAT_FROM) animationSquatTrack ??= PlayAnimation(animations.Squat, true);
    }
}
