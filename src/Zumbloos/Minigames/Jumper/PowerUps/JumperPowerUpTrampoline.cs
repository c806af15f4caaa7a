/*
 * Answers an activation with sound, stars and the jump clip, and otherwise idles; nothing here
 * moves the creature, whose target is read from AnimalJumpPos.
 */
using Zumbloos.Sound;
using Zumbloos.Utilities.Particles;

namespace MiniGames.Jumper;

/// <summary>Throws the creature up in one high jump.</summary>
public sealed class JumperPowerUpTrampoline : JumperPowerUp
{
    private const float TIME_SCALE = 1.5f;

    public override JumperPowerUpType Type => JumperPowerUpType.Trampoline;

    public override void ActivatePowerUp()
    {
        SoundController.Instance.PlayMinigameSound(MinigameSounds.JumperTrampoline);
        Effects.Burst(Effects.Stars(10), AnimalJumpPos).Owner.SetParent(Owner);
        powerUpAnimator.Play("Jump");
        // Queued, not played, so that the idle loop waits for the jump clip instead of cutting it
        // off.
        powerUpAnimator.Queue("Idle", true);
    }

    protected override void OnStart()
    {
        powerUpAnimator.Player.TimeScale = TIME_SCALE;
        powerUpAnimator.Play("Idle", true);
    }
}
