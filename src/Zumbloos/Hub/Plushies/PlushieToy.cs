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
        particles = particlesPivot.Owner.AddParticles("Puff", PlushiesParticlesCollection.Build(_data.ParticleType));
        SetCameraMovement(_cameraMovement);
        Init();
    }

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

    protected override void OnCollisionEnter(Collision _hit)
    {
        impactSpeed = _hit.ImpactSpeed;
        base.OnCollisionEnter(_hit);
        impactSpeed = 0;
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

    protected override void PlayDropSound(float _volume) =>
        SoundController.Instance.PlayInteractionSound(InteractionSounds.TapPlushy, _volume, _isSpatial: true, Transform.Position.X);

    protected override void ClampPositionNearPool(ref Vector3 _position) { }
}
