using Zumbloos.Core.Touches;
using Zumbloos.Data.Plushies;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Toys;
using Zumbloos.Sound;
using Zumbloos.Utilities;

namespace Zumbloos.Plushies;

/// <summary>A soft toy to throw: it tumbles, and a hard landing squashes it and knocks a puff out of it.</summary>
public sealed class PlushieToy : DraggableItemBase
{
    private const string NAME_PREFIX = "Plushie";
    private const float GROUND_HIT_SQUASH_AMOUNT = 0.025f;
    private const float MAX_SQUASH = 0.35f;
    private const float SLOPE_CLEARANCE = 1.1f;
    private const float SQUASH_DURATION = 0.2f;

    /// <summary>Slower than this, on the floor, the toy counts as lying still.</summary>
    public const float RESTING_SPEED = 0.2f;

    /// <summary>How long the toy may move again after something last pressed on it from above, so that it gives way under a creature dropped onto it.</summary>
    private const float GIVE_WAY_TIME = 0.25f;

    /// <summary>Faster down than this, what touches the toy from above is falling onto it.</summary>
    private const float FALLING_SPEED = 0.5f;

    /// <summary>How far from where it lies still the toy may be nudged before it is put back.</summary>
    private const float NUDGE = 0.002f;

    /// <summary>In radians, how much further than it lay the toy may lean, lying still, before it is set back at its lean.</summary>
    private const float LEAN_GIVE = 0.05f;

    public required Transform bodyPivot;
    public required SpriteRenderer bodyGraphic;
    public required ShadowRenderer shadow;
    public required Transform particlesPivot;
    public required EyesController eyesController;

    /// <summary>Low down, so that the toy rolls back upright.</summary>
    public Vector3 centerOfMass = new(0, -0.25f, 0);

    public float velocityThresholdToSpawnParticles = 5;

    private ParticleEmitter particles = null!;
    private float impactSpeed;
    private float givingWay;
    private bool onFloor;
    private Vector3? lyingAt;

    /// <summary>In radians about the view's axis, how far the toy leaned when it came to lie still, or since, rocking back upright.</summary>
    private float lyingLean;

    public PlushieType PlushieType { get; private set; }

    /// <summary>How far the toy's round body reaches from its middle.</summary>
    public float Radius => sphereCollider.Radius;

    public void Initialize(PlushieDataItem _data, PlushieSpritesData _spritesData, CameraMovement _cameraMovement)
    {
        PlushieType = _data.PlushieType;
        Owner.Name = NAME_PREFIX + PlushieType;
        eyesController.Init(_spritesData.OpenedEyesSprite, _spritesData.ClosedEyesSprite);
        CenterOfMass = centerOfMass;
        bodyGraphic.Sprite = _spritesData.BodySprite;
        bodyPivot.LocalPosition = _data.BodyPivotPos;
        bodyPivot.LocalScale = _data.BodyPivotLocalScale;
        shadow.SetInitialValues(_data.ShadowYOffset, new Vector3(_data.ShadowScale, _data.ShadowScale, 1));
        sphereCollider.Radius = _data.ColliderRadius;
        particles = particlesPivot.Owner.AddParticles("Puff", PlushiesParticlesCollection.Build(_data.ParticleType));
        SetCameraMovement(_cameraMovement);
        Init();
    }

    /// <summary>
    /// Whether the toy lies still on the floor where the room put it or where it came to rest, with no finger on it and nobody playing
    /// with it: it stays there, and a walker who bumps into it does not shove it along. A doll walking by pushed one from its spot by
    /// the matching machine under the care items.
    /// </summary>
    public bool IsLyingStill => lyingAt is not null;

    /// <summary>
    /// Sets the toy down upright on the floor at a place, where it lies still from the start: a walker who bumps into it as it settles
    /// does not push it along. One knocked as it came down was shoved on past the room's last look at its view, under the buttons.
    /// </summary>
    public void RestOn(Vector3 _floorPoint)
    {
        PutAt(_floorPoint + Vector3.UnitY * sphereCollider.Radius * SLOPE_CLEARANCE);
        lyingAt = _floorPoint;
        lyingLean = 0;
    }

    /// <summary>Sets the toy down still and upright at a place, from where it falls and comes to rest anew.</summary>
    public void PutAt(Vector3 _position)
    {
        lyingAt = null;
        rb.Position = _position;
        rb.Rotation = Quaternion.Identity;
        rb.Velocity = Vector3.Zero;
        rb.AngularVelocity = Vector3.Zero;
    }

    public void ClearSprite() => bodyGraphic.Sprite = null;

    public void PlayShadowFadeInAnimation() => shadow.ToggleVisibility(true);

    public override void OnTouch(OrvaTouch _touch)
    {
        base.OnTouch(_touch);
        eyesController.SetState(PlushieToyState.Pickup);
        shadow.ToggleVisibility(false);
    }

    protected override void OnDragEnd()
    {
        base.OnDragEnd();
        eyesController.SetState(PlushieToyState.Release);
        shadow.ToggleVisibility(true);
        rb.AngularVelocity = -Vector3.UnitZ * rb.Velocity.X;
    }

    protected override void PhysicsUpdate()
    {
        givingWay -= Time.Delta;
        if (activeTouch is not null || InterestTimer > 0 || givingWay > 0 || rb.IsKinematic) lyingAt = null;
        else if (lyingAt is { } spot)
        {
            // It keeps its place along the floor and its depth; it may still settle and rock upright, but a walker pressing past does
            // not tip it over: with its place held it could not roll back, and a doll walking by left one lying on its side.
            var place = rb.Position;
            if (MathF.Abs(place.X - spot.X) > NUDGE || MathF.Abs(place.Z - spot.Z) > NUDGE) rb.Position = new Vector3(spot.X, place.Y, spot.Z);
            rb.Velocity = new Vector3(0, rb.Velocity.Y, 0);
            float lean = Lean(rb.Rotation);
            if (MathF.Abs(lean) > MathF.Abs(lyingLean) + LEAN_GIVE)
            {
                rb.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.CopySign(MathF.Abs(lyingLean), lean));
                rb.AngularVelocity = Vector3.Zero;
            }
            else if (MathF.Abs(lean) < MathF.Abs(lyingLean))
            {
                lyingLean = lean;
            }
        }
        else if (onFloor && rb.Velocity.Length() < RESTING_SPEED)
        {
            lyingAt = rb.Position;
            lyingLean = Lean(rb.Rotation);
        }

        onFloor = false;
        base.PhysicsUpdate();
    }

    /// <summary>In radians, how far a rotation turns the toy about the view's axis from upright.</summary>
    private static float Lean(Quaternion _rotation) => _rotation.W < 0 ? Lean(Quaternion.Negate(_rotation)) : 2 * MathF.Atan2(_rotation.Z, _rotation.W);

    protected override void OnCollisionEnter(Collision _hit)
    {
        impactSpeed = _hit.ImpactSpeed;
        NoteContact(_hit);
        base.OnCollisionEnter(_hit);
        impactSpeed = 0;
    }

    protected override void OnCollisionStay(Collision _hit)
    {
        NoteContact(_hit);
        base.OnCollisionStay(_hit);
    }

    protected override void CollisionWithGroundOrCharacter()
    {
        if (impactSpeed <= velocityThresholdToSpawnParticles || particles.IsPlaying) return;
        eyesController.SetState(PlushieToyState.Colision);
        particles.Play();
        var squash = MathF.Min(MAX_SQUASH, impactSpeed * GROUND_HIT_SQUASH_AMOUNT);
        Tween.Cancel(bodyGraphic);
        bodyGraphic.Transform.LocalScale = Vector3.One;
        Tween.Scale(bodyGraphic, new Vector3(1 + squash, 1 - squash, 1), SQUASH_DURATION / 2).PingPong(1);
    }

    /// <summary>
    /// Notes the floor under the toy; and something falling onto it from above makes it give way, for as long as it lies on it. A
    /// walker's feet may touch it from above too, but walk on the floor: one that climbed onto it and stepped down off it, as a doll
    /// pressing between two plush toys that hold their places, knocked one aside, and it rolled on under the coins' gift after the
    /// room had looked at it for the last time.
    /// </summary>
    private void NoteContact(Collision _hit)
    {
        if (_hit.Other.Tag == Tags.BOTTOM) onFloor = true;
        if (_hit.Normal.Y < -0.5f && (givingWay > 0 || FallsOnto(_hit))) givingWay = GIVE_WAY_TIME;
    }

    private static bool FallsOnto(Collision _hit) =>
        _hit.Collider.Body is { Velocity.Y: < -FALLING_SPEED } && _hit.Collider.Owner.GetInParent<CharacterBase>() is not { IsOnAWalk: true };

    protected override void PlayDropSound(float _volume) =>
        SoundController.Instance.PlayInteractionSound(InteractionSounds.TapPlushy, _volume, _isSpatial: true, Transform.Position.X);

    protected override void ClampPositionNearPool(ref Vector3 _position) { }
}
