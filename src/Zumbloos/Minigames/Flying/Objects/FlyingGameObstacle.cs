/*
 * Runs a cloud's collision as two strands that start together: a rumble that repeats itself
 * through delayed calls, and a tween that shrinks and fades the pictures. TriggerObstacle starts
 * them but leaves the touch area alone, which is OnHit's work in the base class. The slow-down
 * values are only carried here, not applied. A cloud that is used again needs Reset, which stops
 * both strands and restores the look.
 */
using Zumbloos.Sound;

namespace MiniGames.Flying;

/// <summary>A storm cloud: met without a shield it rumbles and slows the creature; either way it shrinks and fades away.</summary>
public class FlyingGameObstacle : FlyingGameObjectBase
{
    public const int COLLISION_SOUND_TIMES = 5;
    public const float COLLISION_SOUND_EVERY = 0.2f;
    public const float CLEAR_TIME = 0.35f;
    public const float CLEAR_VOLUME = 0.6f;

    public float slowDownAmount = 1;
    public float slowDownDuration = 2;
    public required ParticleEmitter collisionParticles;
    public required string collisionSound;
    public required string clearSound;
    public required List<SpriteRenderer> spriteRenderers;
    public ClipAnimator? animator;

    private int soundCount;
    private bool startedScale;
    private DelayedCall? soundRepeat;

    public override ItemsType Type => ItemsType.Obstacle;
    public float SlowDownAmount => slowDownAmount;
    public float SlowDownDuration => slowDownDuration;

    /// <summary>How many times the rumble has played since the cloud was last reset.</summary>
    public int SoundCount => soundCount;

    public bool IsClearing => startedScale;

    public virtual void TriggerObstacle(bool _applyEffect)
    {
        // Without the effect only the hit animation and the rumble are left out; the burst, the
        // clearing sound and the fade still run.
        if (_applyEffect)
        {
            animator?.Play("Hit");
            PlaySound();
        }

        collisionParticles.Owner.SetActive(true);
        collisionParticles.Play();
        ClearObstacle();
    }

    public override void Reset()
    {
        base.Reset();
        if (startedScale)
        {
            foreach (var sprite in spriteRenderers)
            {
                // The tween must go first, or one still running would overwrite the full alpha and
                // size at its next step.
                Tween.Cancel(sprite);
                sprite.Color = sprite.Color.WithAlpha(1);
                sprite.Transform.LocalScale = Vector3.One;
            }

            startedScale = false;
        }

        soundRepeat?.Cancel();
        soundCount = 0;
        collisionParticles.Owner.SetActive(false);
        animator?.Play("Idle", true);
    }

    private void PlaySound()
    {
        SoundController.Instance.PlayAudioClip(SoundLibrary.Clip(collisionSound));
        // This play is counted before the next is booked: the first comes at once, the fifth after
        // 4 × 0.2 = 0.8 seconds, and then the chain ends.
        if (++soundCount < COLLISION_SOUND_TIMES) soundRepeat = CallLater(COLLISION_SOUND_EVERY, PlaySound);
    }

    private void ClearObstacle()
    {
        startedScale = true;
        SoundController.Instance.PlayAudioClip(SoundLibrary.Clip(clearSound), CLEAR_VOLUME);
        foreach (var sprite in spriteRenderers)
        {
            Tween.Value(sprite, 1, 0, CLEAR_TIME, _value =>
            {
                sprite.Color = sprite.Color.WithAlpha(_value);
                sprite.Transform.LocalScale = new Vector3(_value);
            }).Ease(Ease.InOutSine);
        }
    }
}
