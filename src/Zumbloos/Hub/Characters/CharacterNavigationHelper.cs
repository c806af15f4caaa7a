using Zumbloos.Utilities;

namespace Zumbloos.Hub.Characters;

/// <summary>The steering arithmetic of walkers; a destination is a pair of x and depth.</summary>
public static class CharacterNavigationHelper
{
    public const float WALK_Z_MIN = -5f;
    public const float WALK_Z_MAX = 3f;

    public static Vector2 OnFloorPlan(Vector3 _position) => new(_position.X, _position.Z);

    public static Vector3 GetSteerDirection(Vector3 _currentPosition, Vector2 _destination) =>
        new Vector3(_destination.X - _currentPosition.X, 0, _destination.Y - _currentPosition.Z).Normalized;

    /// <summary>
    /// Pushes a walker along, and cancels the part of the room's gravity that runs along the ground under it: on the sloping floor
    /// that pull leads down towards the viewer, and a walker who kept it would never reach the back of the room.
    /// </summary>
    public static void ApplyWalkForce(CharacterBase _walker, Vector3 _steerDirection, float _moveForce)
    {
        if (!_walker.IsGrounded) return;
        var (body, up, gravity) = (_walker.RigidBody, _walker.GroundUp, PhysicsWorld.Current.Gravity);
        var downhill = gravity - Vector3.Dot(gravity, up) * up;
        body.AddForce(_steerDirection * _moveForce - downhill * body.Mass);
    }

    public static void ClampWalkZ(Body _body) => ClampZ(_body, WALK_Z_MIN, WALK_Z_MAX);

    /// <summary>
    /// Moves a body into a band of depths along the slope, so that it is neither buried nor left hanging: at once, or by at most
    /// <paramref name="_most"/> of depth at a time.
    /// </summary>
    public static void ClampZ(Body _body, float _nearest, float _farthest, float _most = float.PositiveInfinity)
    {
        var shift = Maths.Clamp(Maths.Clamp(_body.Position.Z, _nearest, _farthest) - _body.Position.Z, -_most, _most);
        _body.Position += new Vector3(0, MathHelper.GetYFromZ(shift), shift);
    }

    public static float GetDistanceToDestination(Vector3 _currentPosition, Vector2 _destination) =>
        Vector2.Distance(OnFloorPlan(_currentPosition), _destination);

    /// <summary>Answers true when a whole timeout has passed without the walker getting closer by the threshold.</summary>
    public static bool EvaluateStuckTimer(
        ref float _stuckTimer, float _time, float _timeout, ref float _lastCheckedDistance, float _currentDistance,
        float _distanceThreshold)
    {
        _stuckTimer += _time;
        if (_stuckTimer < _timeout) return false;
        _stuckTimer = 0;
        if (_lastCheckedDistance - _currentDistance < _distanceThreshold) return true;
        _lastCheckedDistance = _currentDistance;
        return false;
    }

    /// <summary>Answers true once the walker has been shoved against its steering for long enough.</summary>
    public static bool EvaluatePushback(
        ref float _pushbackTimer, float _time, Body _body, Vector3 _steerDirection, float _velocityThreshold, float _timeThreshold,
        out Vector3 _pushDirection)
    {
        var drift = _body.Velocity.WithY(0);
        var isPushed = drift.Length() > _velocityThreshold && Vector3.Dot(_steerDirection, drift) < 0;
        _pushbackTimer = isPushed ? _pushbackTimer + _time : 0;
        _pushDirection = isPushed ? drift.Normalized : Vector3.Zero;
        return isPushed && _pushbackTimer >= _timeThreshold;
    }
}
