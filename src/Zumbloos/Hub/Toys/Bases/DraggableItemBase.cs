/*
 * Lets a finger carry, drop and throw a physics body. A touch puts the item in the held state,
 * PhysicsUpdate then steers its velocity towards the finger, and Update waits for the touch to end
 * and calls Release, which caps the throw. While the item is loose, its depth is kept in range,
 * collisions bring sounds and pushes, and the interest timer runs down. SetCameraMovement must
 * come before the first drag, as Update uses the camera without a null check.
 */
using Zumbloos.Core.Touches;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Interaction;
using Zumbloos.Optimisation;

namespace Zumbloos.Hub.Toys;

/// <summary>An item that the player drags and throws, and that creatures push about.</summary>
public abstract class DraggableItemBase : UnlockableItem
{
    private const float INTEREST_TIME = 5;
    private const float FOLLOW_SPEED = 20;

    public required Body rb;
    public required SphereCollider sphereCollider;
    public required Transform pivotTransform;
    public required RigidbodyObjectOptimiser optimiser;
    public Surface? pMat;

    /// <summary>Whether the item, held by its centre, rests <see cref="offsetY"/> above its origin.</summary>
    public bool offset;
    public float offsetY;
    public float maxThrowVelocity = 12;
    public float impulse = 2;
    public Vector2 minMaxZ = new(-4.5f, 1.5f);
    public float volumeVelocityCof = 0.1f;

    protected bool dragging;
    protected CameraMovement cameraMovement = null!;

    /// <summary>
    /// Depth at the start of the latest physics step, which OnCollisionStay puts back when contact
    /// with the floor has shifted the body.
    /// </summary>
    private float lastZ;

    public override bool CameraMovementAllowed => false;

    /// <summary>Creatures run after the item while this is above zero.</summary>
    public float InterestTimer { get; private set; }

    public RigidbodyObjectOptimiser Optimiser => optimiser;

    public float VelocityMagnitude => rb.Velocity.Length();

    public Vector3 CenterOfMass
    {
        get => rb.CenterOfMass;
        set => rb.CenterOfMass = value;
    }

    public void SetCameraMovement(CameraMovement _cameraMovement) => optimiser.InjectReferences(cameraMovement = _cameraMovement);

    public void Reset()
    {
        rb.UsesGravity = true;
        rb.IsKinematic = false;
        sphereCollider.Enabled = true;
    }

    public void StopMovement()
    {
        rb.Velocity = rb.AngularVelocity = Vector3.Zero;
        rb.UsesGravity = false;
        rb.IsKinematic = true;
        sphereCollider.Enabled = false;
    }

    public override void OnTouch(OrvaTouch _touch)
    {
        base.OnTouch(_touch);
        InterestTimer = INTEREST_TIME;
        if (!dragging) SetHeld(true);
    }

    /// <summary>An item that is locked while it is held falls from the finger.</summary>
    public override void ToggleInteraction(bool _isEnabled)
    {
        if (dragging) Release();
        base.ToggleInteraction(_isEnabled);
    }

    protected override void PhysicsUpdate()
    {
        if (rb.IsKinematic) return;
        lastZ = rb.Position.Z;
        // A drag overwrites this capped velocity below, so the cap matters for a loose item.
        rb.Velocity = rb.Velocity.ClampLength(CharacterBase.TOP_FREE_SPEED);
        var target = dragging ? activeTouch!.pos.WithZ(lastZ) : rb.Position.WithZ(Math.Clamp(lastZ, minMaxZ.X, minMaxZ.Y));
        ClampPositionNearPool(ref target);
        // The pull grows with the gap: 0.5 units from the finger gives a speed of 10. A loose item
        // is moved only if a clamp changed its target, for example from depth 2 to 1.5.
        if (dragging) rb.Velocity = (target - rb.Position) * FOLLOW_SPEED;
        else if (target != rb.Position) rb.Position = target;
    }

    protected override void Update()
    {
        if (!dragging)
        {
            InterestTimer = MathF.Max(0, InterestTimer - Time.Delta);
            return;
        }

        cameraMovement.TryMoveCameraAtScreenEdge(activeTouch!.screenPos.X);
        if (activeTouch.TouchPhaseConcluded && !rb.IsKinematic) Release();
    }

    protected override void OnCollisionEnter(Collision _hit)
    {
        if (dragging) return;
        PlayDropSound(_hit.ImpactSpeed * volumeVelocityCof);
        // The floor is handled on first contact as well as on later ones, so
        // CollisionWithGroundOrCharacter can run many times for one landing.
        OnCollisionStay(_hit);
        if (_hit.Other.Tag != Tags.ANIMAL || !_hit.Other.TryGet(out CharacterBase? character)) return;

        character.PlayCharacterCollisionAnimations();
        // The half unit of up adds lift: a normal of (1, 0, 0) and an impulse of 2 give a push of
        // (2, 1, 0).
        if (character is AnimalBehaviour { InterestedInItem: true }) rb.AddImpulse((_hit.Normal + Vector3.UnitY / 2) * impulse);
        CollisionWithGroundOrCharacter();
    }

    /// <summary>The floor slopes towards the viewer; the item keeps its depth instead of rolling down it.</summary>
    protected override void OnCollisionStay(Collision _hit)
    {
        if (dragging || _hit.Other.Tag != Tags.BOTTOM) return;
        rb.Velocity = rb.Velocity.WithZ(0);
        rb.Position = rb.Position.WithZ(lastZ);
        CollisionWithGroundOrCharacter();
    }

    protected abstract void ClampPositionNearPool(ref Vector3 _position);

    protected abstract void PlayDropSound(float _volume);

    protected virtual void CollisionWithGroundOrCharacter()
    {
    }

    protected virtual void OnDragEnd()
    {
    }

    private void Release()
    {
        ForgetTouch();
        SetHeld(false);
        OnDragEnd();
        // Capped last, so that any speed added by OnDragEnd is limited too.
        rb.Velocity = rb.Velocity.ClampLength(maxThrowVelocity);
    }

    private void SetHeld(bool _isHeld)
    {
        dragging = _isHeld;
        rb.UsesGravity = !_isHeld;
        sphereCollider.Surface = _isHeld ? null : pMat;
        if (!offset) return;

        // With an offsetY of 0.5, a grab lowers the pivot and collider by 0.5 and raises the body
        // by 0.5, so the item does not jump; letting go does the reverse.
        sphereCollider.Center = pivotTransform.LocalPosition = _isHeld ? Vector3.Zero : Vector3.UnitY * offsetY;
        rb.Position += Transform.Up * (_isHeld ? offsetY : -offsetY);
    }
}
