/*
 * Copies the target's position plus an offset, and on request its rotation, in each LateUpdate. It
 * moves the body given to Init, else the transform given, else its own. StartFollowing and
 * StopFollowing also switch the component on and off.
 */
namespace Zumbloos.Utilities.Followers;

/// <summary>Keeps an object on another one.</summary>
public sealed class FollowObject : Component
{
    private Transform? objTransform;
    private Body? objRigidbody;
    private bool followRotation;

    public Transform? ObjectToFollow { get; private set; }

    public Vector3 FollowOffset { get; set; }

    public void Init(Transform _transform) => objTransform = _transform;

    public void Init(Body _rigidbody) => objRigidbody = _rigidbody;

    /// <summary>Without an offset, the earlier one stays.</summary>
    public void StartFollowing(Transform _target, Vector3 _offset = default, bool _followRotation = false)
    {
        ObjectToFollow = _target;
        followRotation = _followRotation;
        Enabled = true;
        // The limit is a squared length, so offsets shorter than 0.00001 count as none. To return
        // to zero, set FollowOffset or call StopFollowing.
        if (_offset.LengthSquared() >= 1e-10f) FollowOffset = _offset;
    }

    public void StopFollowing()
    {
        ObjectToFollow = null;
        FollowOffset = Vector3.Zero;
        Enabled = false;
    }

    protected override void LateUpdate()
    {
        // Once the target's owner is no longer alive, the follower stays where it last was.
        if (ObjectToFollow is not { Owner.IsAlive: true } target) return;

        if (objRigidbody is not null)
        {
            objRigidbody.Position = target.Position + FollowOffset;
            if (followRotation) objRigidbody.Rotation = target.Rotation;
            return;
        }

        var moved = objTransform ?? Transform;
        moved.Position = target.Position + FollowOffset;
        if (followRotation) moved.Rotation = target.Rotation;
    }
}
