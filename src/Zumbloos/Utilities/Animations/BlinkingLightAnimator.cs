/*
 * Blinks a light in one of two ways, chosen by useShaderInstead when the object starts. Either
 * Update swaps the sprite each time blinkInterval has passed, or SetUpShader passes colour and
 * speeds to the material once and Update does nothing more.
 */
namespace Zumbloos.Utilities.Animations;

/// <summary>Blinks the sprite of its object, by swapping pictures or by handing the job to its shader.</summary>
public sealed class BlinkingLightAnimator : Component
{
    public Sprite? onSprite;
    public Sprite? offSprite;
    public float blinkInterval = 0.5f;
    public bool startOff;
    public bool randomOnState = true;
    public bool justOnSprite;
    public bool useShaderInstead;
    public Color blinkColor = Color.White;
    public float speed = 3;
    public float rotationSpeed;

    private float blinkTimer;
    private Sprite? activeSprite;

    private SpriteRenderer SpriteRenderer => field ??= Owner.Get<SpriteRenderer>()!;

    public void ToggleLight(bool _state) => SpriteRenderer.Sprite = activeSprite = _state ? onSprite : justOnSprite ? null : offSprite;

    public void ToggleLight() => ToggleLight(activeSprite == offSprite);

    protected override void OnStart()
    {
        // startOff wins over chance; without it the light starts lit, or lit half of the time if
        // randomOnState is set.
        if (useShaderInstead) SetUpShader();
        else ToggleLight(!startOff && (!randomOnState || Rng.Chance(0.5f)));
    }

    protected override void Update()
    {
        if (useShaderInstead) return;

        if (blinkTimer >= blinkInterval)
        {
            ToggleLight();
            // Keeps the surplus so that the rhythm holds: 0.52 at an interval of 0.5 carries 0.02
            // over.
            blinkTimer -= blinkInterval;
        }

        blinkTimer += Time.Delta;
    }

    private void SetUpShader()
    {
        if (SpriteRenderer.Sprite is null) Log.Error($"Sprite has no texture assigned for object {Owner.Name}");

        // A material that is already assigned is kept.
        SpriteRenderer.Material ??= ContentBundle.BuiltIn.Material("effects/blinking-light");
        SpriteRenderer.Properties.Set("_TintColor", blinkColor);
        SpriteRenderer.Properties.Set("_BlinkSpeed", speed);
        SpriteRenderer.Properties.Set("_Rotation", rotationSpeed);
    }
}
