using Zumbloos.Core.Touches;
using Zumbloos.Data.Plushies;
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

    /// <summary>
    /// Its weight as it lies where the room put it or where it came to rest, with no finger on it and nobody playing with it: too
    /// heavy for a walker to shove along, so that it stays on its spot. A doll walking by pushed one from its spot by the matching
    /// machine under the care items.
    /// </summary>
    public const float RESTING_MASS = 1000;

    /// <summary>Slower than this the toy counts as lying still.</summary>
    public const float RESTING_SPEED = 0.2f;

    /// <summary>How long the toy keeps its own weight after something last pressed on it from above, so that it gives way under a creature dropped onto it.</summary>
    private const float GIVE_WAY_TIME = 0.25f;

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
    private float mass;
    private float givingWay;

    public PlushieType PlushieType { get; private set; }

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
        mass = rb.Mass;
        particles = particlesPivot.Owner.AddParticles("Puff", PlushiesParticlesCollection.Build(_data.ParticleType));
        SetCameraMovement(_cameraMovement);
        Init();
    }

    /// <summary>Whether the toy lies still with no finger on it and nobody playing with it, and so weighs its resting weight.</summary>
    public bool IsResting => activeTouch is null && InterestTimer <= 0 && givingWay <= 0 && rb.Velocity.Length() < RESTING_SPEED;

    public void RestOn(Vector3 _floorPoint) => rb.Position = _floorPoint + Vector3.UnitY * sphereCollider.Radius * SLOPE_CLEARANCE;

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
        rb.Mass = IsResting ? RESTING_MASS : mass;
        givingWay -= Time.Delta;
        base.PhysicsUpdate();
    }

    protected override void OnCollisionEnter(Collision _hit)
    {
        impactSpeed = _hit.ImpactSpeed;
        PressedFromAbove(_hit);
        base.OnCollisionEnter(_hit);
        impactSpeed = 0;
    }

    protected override void OnCollisionStay(Collision _hit)
    {
        PressedFromAbove(_hit);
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

    /// <summary>A contact whose normal points down is something lying on the toy: a walker shoves from the side.</summary>
    private void PressedFromAbove(Collision _hit)
    {
        if (_hit.Normal.Y < -0.5f) givingWay = GIVE_WAY_TIME;
    }

    protected override void PlayDropSound(float _volume) =>
        SoundController.Instance.PlayInteractionSound(InteractionSounds.TapPlushy, _volume, _isSpatial: true, Transform.Position.X);

    protected override void ClampPositionNearPool(ref Vector3 _position) { }
}
