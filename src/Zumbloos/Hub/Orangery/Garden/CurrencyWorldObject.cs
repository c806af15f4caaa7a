using Zumbloos.Core.Touches;
using Zumbloos.Hub.Interaction;
using Zumbloos.Sound;
using Zumbloos.Utilities;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Area.Orangery;

/// <summary>
/// A sun that a harvest drops on the floor. It pops up, falls and bounces, then bobs and glows until a finger takes it, or
/// the garden collects it for the player. The sun was paid at the harvest; this is what the player sees arrive.
/// </summary>
public sealed class CurrencyWorldObject : Touchable
{
    public const float APPEAR_DELAY = 0.35f;
    public const float APPEAR_TIME = 0.35f;

    private const float FALL_HEIGHT = 1.5f;
    private const float FALL_TIME = 0.3f;
    private const float FIRST_BOUNCE_HEIGHT = 0.8f;
    private const float FIRST_BOUNCE_TIME = 0.2f;
    private const float SECOND_BOUNCE_HEIGHT = 0.4f;
    private const float SECOND_BOUNCE_TIME = 0.1f;
    private const float GLOW_TURN_TIME = 1.5f;
    private const float GLOW_START_DELAY_MAX = 0.1f;
    private const float BOB_HEIGHT = 0.1f;
    private const float BOB_TIME = 0.5f;

    /// <summary>The sun itself, which bobs above its shadow.</summary>
    public required SceneObject spriteObject;
    public required SpriteRenderer shadow;
    public required SpriteRenderer glow;

    private Vector3 fallDirection;
    private float fallDistance;
    private FXReferenceData? fxReferenceData;
    private bool isCollected;

    public event Action<CurrencyWorldObject>? PickUp;

    public override bool CameraMovementAllowed => false;

    public bool IsCollected => isCollected;

    public Vector3 LandingPoint { get; private set; }

    public void Init(Action<CurrencyWorldObject> _pickUp, Vector3 _fallDirection, float _fallDistance, FXReferenceData? _fxReferenceData)
    {
        PickUp += _pickUp;
        (fallDirection, fallDistance, fxReferenceData) = (_fallDirection, _fallDistance, _fxReferenceData);
        LandingPoint = Transform.Position + fallDirection * fallDistance;
        Transform.LocalScale = Vector3.Zero;
        Tween.Scale(this, 1, APPEAR_TIME).Ease(Ease.OutElastic).Delay(APPEAR_DELAY).OnStart(AnimateAppearance);
    }

    /// <summary>A tap, or the garden's collecting with no finger at all.</summary>
    public override void OnTouch(OrvaTouch? _touch)
    {
        if (isCollected) return;
        isCollected = true;
        PickUp?.Invoke(this);
        SoundController.Instance.PlayUISound(UISounds.Pop);
        fxReferenceData?.SpawnFx(FxType.SunParticles, Transform.Position);
        StopAllRoutines();
        Tween.Cancel(this);
        Tween.Cancel(glow);
        Tween.Cancel(spriteObject);
        Owner.Destroy();
    }

    /// <summary>
    /// Up to the top of the arc from <paramref name="_start"/> to <paramref name="_end"/>, <paramref name="_height"/> above their
    /// middle, easing out, then down onto the end, easing in.
    /// </summary>
    public IEnumerator FallInstruction(Vector3 _start, Vector3 _end, float _height, float _time)
    {
        var top = MathHelper.Parabola(_start, _end, _height, 0.5f);
        Tween.Move(this, top, _time).Ease(Ease.OutQuad);
        Tween.Move(this, _end, _time).Ease(Ease.InQuad).Delay(_time);
        yield return Wait.Seconds(_time * 2);
    }

    public void StartIdleSequence()
    {
        shadow.Owner.SetActive(true);
        glow.Owner.SetActive(true);
        StartRoutine(Idle());
    }

    protected override void OnCreate()
    {
        shadow.Owner.SetActive(false);
        glow.Owner.SetActive(false);
    }

    protected override void OnDestroy() => PickUp = null;

    private void AnimateAppearance() => StartRoutine(Fall());

    private IEnumerator Fall()
    {
        var start = Transform.Position;
        yield return FallInstruction(start, LandingPoint, FALL_HEIGHT, FALL_TIME);
        yield return FallInstruction(LandingPoint, LandingPoint, FIRST_BOUNCE_HEIGHT, FIRST_BOUNCE_TIME);
        yield return FallInstruction(LandingPoint, LandingPoint, SECOND_BOUNCE_HEIGHT, SECOND_BOUNCE_TIME);
        StartIdleSequence();
    }

    private IEnumerator Idle()
    {
        Tween.MoveLocalY(spriteObject, spriteObject.Transform.LocalPosition.Y + BOB_HEIGHT, BOB_TIME).Ease(Ease.InOutSine).PingPong();
        yield return Wait.Seconds(Rng.Range(0, GLOW_START_DELAY_MAX));
        Tween.RotateBy(glow, 360, GLOW_TURN_TIME).Repeat();
    }
}
