using Zumbloos.Core.Touches;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Interaction;
using Zumbloos.Sound;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Toys.Cannon;

/// <summary>Holds a character until the player has aimed it by dragging, and fires it when the finger lets go.</summary>
public sealed class ToyCannon : RideBase
{
    private const float LEAST_SHOT_ANGLE = 0.5f;

    private static readonly Vector2 minAim = new(-1, 0.8f);
    private static readonly Vector2 maxAim = new(0.4f, 5);
    private static readonly Vector3 pushIntoRoom = new(0, 0, -2);

    public required Transform pivotRotTransform;
    public required Transform muzzle;
    public required IReadOnlyList<Func<ParticleEmitter>> shootFx;
    public float shootForce = 26;

    private CameraMovement cameraMovement = null!;
    private bool dragging;
    private float rotationVelocity;

    public override bool CameraMovementAllowed => State == ToyState.Empty;

    public override void InjectReferences(UnlockableItemSettingsBase _settings)
    {
        base.InjectReferences(_settings);
        cameraMovement = _settings.CameraMovement;
    }

    public override void OnTouch(OrvaTouch _touch)
    {
        base.OnTouch(_touch);
        if (State != ToyState.Equipped || cameraMovement.IsDragging) return;
        dragging = true;
        Animator.Play("Aim", true);
    }

    /// <summary>The only way out is through the air.</summary>
    public override void BeginRemove()
    {
    }

    public override void TryForceRemove()
    {
        dragging = false;
        Animator.Player.PlayEmpty(0);
        base.TryForceRemove();
    }

    // The lifted finger is the trigger, so the touch must not be forgotten as a finished tap first.
    protected override void CheckForTouchEnd()
    {
    }

    protected override void EndEquip()
    {
        base.EndEquip();
        Animator.Play("Loaded", true);
    }

    protected override void EquipedUpdate()
    {
        if (!dragging) return;
        if (activeTouch is { TouchPhaseConcluded: false } finger)
        {
            Aim(finger.pos.XY);
            return;
        }

        // A finger that a popup or a sequence has taken away pulls no trigger.
        dragging = false;
        if (activeTouch is { IsCanceled: false }) CustomRemove();
        else Animator.Play("Loaded", true);
    }

    protected override void CustomRemove()
    {
        var shot = Rider;
        base.CustomRemove();
        (shot as AnimalBehaviour)?.SetState(AnimalState.MidAir);
        shot.EnableRagdoll();

        // Fired straight up, it would come down on the cannon.
        if (pivotRotTransform.LocalAngle == 0) pivotRotTransform.LocalAngle = LEAST_SHOT_ANGLE;
        shot.RigidBody.AddImpulse(pivotRotTransform.Up * shootForce + pushIntoRoom);

        foreach (var effect in shootFx) Effects.Burst(effect(), muzzle.Position);
        SoundController.Instance.PlayMainRoomToySound(MainRoomToysSounds.CannonShoot);
        Animator.Play("Fire");
    }

    private void Aim(Vector2 _finger)
    {
        var aim = Vector2.Clamp(_finger - pivotRotTransform.Position.XY, minAim, maxAim);
        float wanted = MathF.Atan2(-aim.X, aim.Y) * Maths.RAD_TO_DEG;
        float angle = Maths.DeltaAngle(0, pivotRotTransform.LocalAngle);
        pivotRotTransform.LocalAngle = Maths.SmoothDamp(angle, wanted, ref rotationVelocity, smoothTime);
    }
}
