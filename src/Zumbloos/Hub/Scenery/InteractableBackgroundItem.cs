using Zumbloos.Hub.Toys;
using Zumbloos.Sound;
using Zumbloos.Utilities;
using static Zumbloos.Hub.Scenery.InteractibleTweenAnimations;

namespace Zumbloos.Hub.Scenery;

/// <summary>A piece of scenery that answers a tap with a sound, a burst and a little move.</summary>
public class InteractableBackgroundItem : TouchableItem
{
    private const float HIDE_DURATION = 0.2f;

    /// <summary>In the picture's units, how far above its origin the picture of a piece that hangs may reach: its hook's line.</summary>
    private const float HUNG_FROM = 0.1f;

    public SpriteRenderer? spriteRenderer;
    public InteractionSounds sound = InteractionSounds.None;
    public float soundVolume = 0.5f;
    public IReadOnlyList<int> soundElementIndexes = [];
    public List<ParticleSystemData> particlesData = [];
    public TapAnimationSettings animationSettings = new();

    private readonly List<ParticleEmitter> cachedParticlesSystems = [];
    private bool singleUsed;
    private Vector3 initialPosition;
    private Vector3 initialScale;

    public bool IsAnimating { get; private set; }

    /// <summary>
    /// Whether the piece hangs from where it stands, as a clock on its nail, a pan on its hook or a bell on its string: nothing of its
    /// picture reaches above its origin but the hook's line. What hangs on the wall keeps wholly clear of the buttons and bars.
    /// </summary>
    public bool Hangs => spriteRenderer?.Sprite is { } picture && picture.Bounds.YMax <= HUNG_FROM;

    public bool IsCollideableActive => collideable is { Owner.IsActive: true };

    public override void OnTouchEnd()
    {
        base.OnTouchEnd();
        PlayAnimation();
    }

    public void ProcessTouches() => CheckForTouchEnd();

    public void AddParticlesEffectData(ParticleSystemData _data) => particlesData.Add(_data);

    public void PlayAnimation()
    {
        if (IsAnimating || singleUsed) return;
        if (spriteRenderer is not null) Tween.Cancel(spriteRenderer);
        spriteRenderer?.Color = Color.White;
        int variant = soundElementIndexes.Count == 0 ? -1 : soundElementIndexes.GetRandomItemFromList();
        if (sound != InteractionSounds.None) SoundController.Instance.PlayInteractionSound(sound, soundVolume, _audioElementIndex: variant);
        Tween.Cancel(this);
        ResetTransformValues();
        PlayParticles();
        IsAnimating = StartMove(animationSettings);
    }

    public void ResetTransformValues()
    {
        Transform.Position = initialPosition;
        Transform.LocalScale = initialScale;
        Transform.LocalAngle = 0;
    }

    protected override void OnStart()
    {
        initialPosition = Transform.Position;
        initialScale = Transform.LocalScale;
    }

    protected override void OnDisable() => IsAnimating = false;

    /// <summary>The controller ends the touches of the items that it does not ignore.</summary>
    protected override void Update()
    {
    }

    private void PlayParticles()
    {
        foreach (var data in particlesData.Skip(cachedParticlesSystems.Count).ToList())
        {
            var emitter = (Owner.Parent ?? Owner).AddParticles("Burst", data.ParticleSystem());
            emitter.Transform.Position = Transform.Position + data.Position;
            cachedParticlesSystems.Add(emitter);
        }
        foreach (var emitter in cachedParticlesSystems) emitter.Play();
    }

    private bool StartMove(TapAnimationSettings _tap)
    {
        var (seconds, ease, y) = (_tap.Duration, _tap.EaseType, initialPosition.Y);
        return _tap.AnimationType switch
        {
            TapAnimationTypes.ScaleOut => PlayScaleOutAnimation(Transform, seconds, _tap.ScaleOutAmount, ease, Finish),
            TapAnimationTypes.Squash => PlaySquashAnimation(Transform, seconds, _tap.SquashAmount, ease, Finish),
            TapAnimationTypes.Jump => PlayJumpAnimation(Transform, seconds, _tap.JumpHeight, _tap.SquashAmount, y, ease, Finish),
            TapAnimationTypes.Shake => PlayShakeAnimation(Transform, seconds, _tap.ShakeAmount, _tap.SquashAmount, ease, Finish),
            TapAnimationTypes.Fall => PlayFallAnimation(Transform, seconds, _tap.FallHeight, _tap.RotateAmount, y, ease, Finish),
            TapAnimationTypes.Move => Fly(_tap),
            _ => false,
        };
    }

    private bool Fly(TapAnimationSettings _tap)
    {
        if (_tap.MovePath.Count < 4) return false;
        var path = new BezierPath([.. _tap.MovePath.Take(4).Select(_point => initialPosition + _point)]);
        PlayMoveAnimation(Transform, path, _tap.Duration, _tap.RotateAmount, _tap.SquashAmount, _tap.EaseType, Finish);
        return true;
    }

    private void Finish()
    {
        if (spriteRenderer is not null && animationSettings.SingleUse)
        {
            Tween.AlphaOf(spriteRenderer, 0, HIDE_DURATION);
            singleUsed = true;
        }
        else if (spriteRenderer is not null && animationSettings.EnableFade)
        {
            PlayFadeAnimation(spriteRenderer, animationSettings.FadeDuration, animationSettings.FadeDelay, ResetTransformValues, Rest);
            return;
        }
        Rest();
    }

    private void Rest() => IsAnimating = false;

    /// <summary>A burst, and where it starts from the item's place.</summary>
    public sealed record ParticleSystemData(Func<ParticleEmitter> ParticleSystem, Vector3 Position = default);
}
