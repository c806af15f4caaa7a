/*
 * Runs one creature's water effect as a small state machine driven by a per-frame call with an
 * in-pool flag. While the flag is true the emitter gives rising bubbles and the countdown is held
 * at its full value; once it turns false the same emitter is reshaped into falling drips that thin
 * out as the countdown runs down, then it is stopped and switched off. The reflection and ripples
 * fade separately on each call, with their current alpha kept in the renderers themselves. The
 * calls must therefore go on after the creature leaves, or the drips and fades never finish.
 */
namespace Zumbloos.Hub.Beach.Pool;

/// <summary>
/// The water around one creature: bubbles, its reflection and rings of ripples while it is in the pool, and drips for five seconds
/// after it has climbed out.
/// </summary>
public sealed class BeachPoolParticlesManager : Component
{
    public const float POOL_WATER_PARTICLES_COUNTDOWN = 5;
    public const float RIPPLES_DRESS_SCALE_X = 0.48f;

    private const int MAX_PARTICLES_IN_POOL = 100;
    private const float VELOCITY_IN_POOL = 1.02f;
    private const float VELOCITY_OUTSIDE = -0.3f;

    public required ParticleEmitter poolParticles;
    public required SpriteRenderer waterReflection;
    public required SpriteRenderer waterRipples;
    public Sprite? bubbleSprite;
    public Sprite? waterParticleSprite;
    public float reflectionTransparency = 0.5f;
    /// <summary>
    /// Alpha added or taken per call, not per second: reaching 0.5 in steps of 0.05 takes about ten
    /// calls, whatever the frame time.
    /// </summary>
    public float reflectionFadeEffectSpeed = 0.05f;
    public float ripplesTransparency = 1;
    /// <summary>
    /// Used as an alpha step per call, like the reflection's, so 1 shows or hides the ripples in a
    /// single call.
    /// </summary>
    public float ripplesFadeEffectDuration = 1;
    public Vector2 particlesSizeInPool = new(0.05f, 0.14f);
    public Vector2 particlesSizeOutside = new(0.03f, 0.09f);
    public Vector2 particlesLifeTimeInPool = new(0.04f, 0.4f);
    public Vector2 particlesLifeTimeOutside = new(0.04f, 1);
    /// <summary>
    /// Only X and Y reach the emitter's box; Z is not read.
    /// </summary>
    public Vector3 particlesShapeScaleInPool = new(2, 0.3f, 1);
    public Vector3 particlesShapeScaleOutside = new(1.5f, 1.23f, 1);
    public Vector2 ripplesDressWideScale = new(0.62f, 0.38f);

    private float waterParticlesCountdown;
    private Color reflectionColor;
    private Color ripplesColor;
    /// <summary>
    /// While null, the ripples' order follows whether the creature is in the pool.
    /// </summary>
    private int? ripplesSortingOrderOverride;

    public Transform WaterRipplesTransform => waterRipples.Transform;

    public float WaterParticlesCountdown => waterParticlesCountdown;

    /// <summary>How many drops or bubbles may be out at once.</summary>
    public int MaxParticles => poolParticles.MaxParticles;

    /// <summary>Called every frame by whoever stands in the water: the creature itself, or the pool toy it rides.</summary>
    public void UpdateParticles(bool _hasEnteredPool) => UpdateParticles(_hasEnteredPool, Time.Delta);

    /// <summary>One frame of the water effect, of the given length.</summary>
    public void UpdateParticles(bool _hasEnteredPool, float _deltaTime)
    {
        // Runs ahead of the early returns below, so the fades advance in every state.
        UpdateWaterRipplesAndReflection(_hasEnteredPool);
        var effect = poolParticles.Owner;
        if (_hasEnteredPool)
        {
            // Coming back while still dripping finds the emitter active, so it is reshaped without
            // being restarted.
            if (!effect.IsActive)
            {
                effect.SetActive(true);
                poolParticles.Play();
            }

            Shape(particlesSizeInPool, particlesLifeTimeInPool, particlesShapeScaleInPool, VELOCITY_IN_POOL, bubbleSprite);
            poolParticles.MaxParticles = MAX_PARTICLES_IN_POOL;
            poolParticles.SortingOrder = BeachPoolController.SORTING_ORDER;
            // Refilled on every call in the pool, so the drips get their full time from the moment
            // of leaving.
            waterParticlesCountdown = POOL_WATER_PARTICLES_COUNTDOWN;
            return;
        }

        if (waterParticlesCountdown > 0)
        {
            Shape(particlesSizeOutside, particlesLifeTimeOutside, particlesShapeScaleOutside, VELOCITY_OUTSIDE, waterParticleSprite);
            // The cap falls with the time left: 5 s allows 100 drops, 2.5 s allows 50.
            poolParticles.MaxParticles = Math.Max(0, (int)(waterParticlesCountdown * MAX_PARTICLES_IN_POOL / POOL_WATER_PARTICLES_COUNTDOWN));
            poolParticles.SortingOrder = 0;
            waterParticlesCountdown -= _deltaTime;
            return;
        }

        if (effect.IsActive)
        {
            poolParticles.Stop();
            effect.SetActive(false);
        }

        // The last subtraction can leave the countdown below zero.
        waterParticlesCountdown = 0;
    }

    /// <summary>
    /// The wide dress sets both axes; the normal width resets only X and keeps the current Y.
    /// </summary>
    public void UpdateRipplesWidthForDress(bool _isWideDress) => WaterRipplesTransform.LocalScale = _isWideDress
        ? new Vector3(ripplesDressWideScale, 0)
        : new Vector3(RIPPLES_DRESS_SCALE_X, WaterRipplesTransform.LocalScale.Y, 0);

    /// <summary>Keeps the ripples at this order whether in the pool or not, as under the mushroom's rain.</summary>
    public void OverwriteWaterRipplesSortingOrder(int _order)
    {
        ripplesSortingOrderOverride = _order;
        waterRipples.SortingOrder = _order;
    }

    protected override void OnCreate()
    {
        // Fade takes red, green and blue from these stored colours, so a tint given to a renderer
        // later is overwritten on the next call.
        reflectionColor = waterReflection.Color;
        ripplesColor = waterRipples.Color;
        // Starting inactive lets the first call in the pool see the emitter as off and play it.
        poolParticles.Owner.SetActive(false);
    }

    private void UpdateWaterRipplesAndReflection(bool _inPool)
    {
        Fade(waterReflection, reflectionColor, reflectionTransparency, reflectionFadeEffectSpeed, _inPool);
        Fade(waterRipples, ripplesColor, ripplesTransparency, ripplesFadeEffectDuration, _inPool);
        waterRipples.SortingOrder = ripplesSortingOrderOverride ?? (_inPool ? BeachPoolController.SORTING_ORDER : 0);
    }

    private static void Fade(SpriteRenderer _renderer, Color _color, float _transparency, float _step, bool _in)
    {
        var alpha = _renderer.Color.A;
        if (_in)
        {
            _renderer.Owner.SetActive(true);
            alpha = alpha > _transparency ? _transparency : MathF.Min(_transparency, alpha + _step);
        }
        else
        {
            alpha = MathF.Max(0, alpha - _step);
            // Switching the owner off also hides its children, such as a swimmer's waterline under
            // the ripples.
            if (alpha <= 0) _renderer.Owner.SetActive(false);
        }

        _renderer.Color = _color with { A = alpha };
    }

    private void Shape(Vector2 _size, Vector2 _lifetime, Vector3 _shape, float _velocity, Sprite? _sprite)
    {
        poolParticles.Size = (_size.X, _size.Y);
        poolParticles.Lifetime = (_lifetime.X, _lifetime.Y);
        poolParticles.Shape = EmitterShape.Box(_shape.X, _shape.Y);
        // The sign of the velocity picks up or down and its size the speed: -0.3 becomes direction
        // 270 at speed 0.3.
        poolParticles.Direction = _velocity >= 0 ? 90 : 270;
        poolParticles.Speed = MathF.Abs(_velocity);
        // Called in every frame: the emitter's list is only replaced when it holds the other sprite.
        if (_sprite is not null && (poolParticles.Sprites.Count != 1 || poolParticles.Sprites[0] != _sprite)) poolParticles.Sprites = [_sprite];
    }
}
