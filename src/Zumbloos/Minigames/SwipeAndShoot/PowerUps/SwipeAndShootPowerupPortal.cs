/*
 * Carries the creature from this portal to linkedPortal in two tweened halves. OnCollect shuts
 * both portals, draws the creature to the middle and shrinks it; TeleportChar then moves the body,
 * grows it again and gives it its speed back. The speed comes from SetEnterVelocity, which has to
 * be called before TeleportChar reads it. Unlike the base class, OnCollect does not call Collect,
 * and the portal can be used again once the creature has grown back.
 */
using Zumbloos.Utilities;

namespace MiniGames.SwipeAndShoot;

/// <summary>Swallows the creature and sends it out of its linked portal, on the way it came in.</summary>
public sealed class SwipeAndShootPowerupPortal : SwipeAndShootEffect
{
    public const float EXIT_VELOCITY_THRESHOLD = 4;
    public const float ENTER_DURATION = 0.25f;
    public const float EXIT_DURATION = 0.15f;
    private const float STANDING_SPEED = 0.1f;
    private const float SLOW_EXIT_SPEED = 5;
    private const float REOPEN_TIME = 0.7f;

    public SwipeAndShootPowerupPortal? linkedPortal;

    private Vector3 enterVelocity;

    public bool CanTeleport { get; set; } = true;
    public Vector3 EnterVelocity => enterVelocity;
    public override SwipeAndShootEffectType Type => SwipeAndShootEffectType.Portal;
    public override int ApplyOrder => 999;

    public void SetEnterVelocity(Vector2 _velocity, Vector2 _forwardDir) =>
        enterVelocity = (_velocity.Length() < STANDING_SPEED ? _forwardDir : _velocity).WithZ(0);

    public override void OnCollect(SceneObject _collector)
    {
        if (!CanTeleport || IsCollectable(_collector) || _collector.Get<SwipeAndShootChar>() is not { } creature) return;
        CanCollect = false;
        foreach (var collider in colliders) collider.Enabled = false;
        linkedPortal?.CanTeleport = false;
        RaiseCollected();
        isActive = true;
        RaiseStart();
        // A reopening timer left from an earlier trip would otherwise open the exit while the
        // creature is still on its way there.
        if (linkedPortal is not null) Tween.Cancel(linkedPortal);

        var body = creature.Rigidbody;
        var enterPoint = new Vector3(Transform.Position.X, Transform.Position.Y, body.Position.Z);
        // Each step starts from the body's current position, and a share of 1 lands it exactly on
        // the middle.
        Tween.Value(this, 0, 1, ENTER_DURATION, _share => body.Position = Vector3.Lerp(body.Position, enterPoint, Maths.Clamp01(_share)));
        var pivot = creature.Pivot;
        Tween.RotateLocalZ(pivot.Owner, pivot.LocalEulerAngles.Z - 180, ENTER_DURATION);
        Tween.Scale(pivot.Owner, 0, ENTER_DURATION).OnComplete(() => TeleportChar(creature));
    }

    public void TeleportChar(SwipeAndShootChar _creature)
    {
        // Faster creatures grow back sooner: speed 3 takes 0.25 s, 14 takes 0.2 s and 25 takes
        // 0.15 s.
        var exitTime = MathHelper.Remap(enterVelocity.Length(), 3, 25, ENTER_DURATION, EXIT_DURATION);
        var body = _creature.Rigidbody;
        var exit = linkedPortal?.Transform.Position ?? Transform.Position;
        body.Position = new Vector3(exit.X, exit.Y, body.Position.Z);
        var pivot = _creature.Pivot;
        Tween.RotateLocalZ(pivot.Owner, pivot.LocalEulerAngles.Z - 180, exitTime);
        Tween.Scale(pivot.Owner, 1, exitTime).OnComplete(() =>
        {
            CanCollect = true;
            isActive = false;
            RaiseOver();
            foreach (var collider in colliders) collider.Enabled = true;
        });
        if (linkedPortal is { } linked) Tween.After(linked, REOPEN_TIME, () => linked.CanTeleport = true);
        // Entering at speed 2 means leaving at 5, while 4 or more is kept. The test for zero
        // protects Normalize, which cannot give a direction for a zero vector.
        if (enterVelocity.Length() < EXIT_VELOCITY_THRESHOLD && enterVelocity.LengthSquared() > 0)
            enterVelocity = Vector3.Normalize(enterVelocity) * SLOW_EXIT_SPEED;
        body.Velocity = enterVelocity;
    }

    protected override void OnTriggerExit(Collider _other)
    {
        if (_other.Owner.Get<SwipeAndShootCollectable>() is null && _other.Owner.Get<SwipeAndShootChar>() is not null) CanTeleport = true;
    }
}
