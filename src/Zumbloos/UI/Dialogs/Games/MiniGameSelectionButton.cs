/*
 * Adds a progress bar and two animations to the entry. Enable fills the bar from the progress that
 * SetData stored and Disable empties it, so SetData has to run before Enable.
 */
using System.Diagnostics.CodeAnalysis;
using Zumbloos.Data;
using Zumbloos.Sound;

namespace Zumbloos.UI.Dialogs.Games;

/// <summary>A games list entry with a progress bar, which can pulse and burst open.</summary>
public class MiniGameSelectionButton : GameListGame
{
    private const float PULSE_SCALE = 1.12f;
    private const float PULSE_DURATION = 0.2f;

    /// <summary>Even no progress shows a little, so that the bar reads as one.</summary>
    private const float MIN_FILL = 0.15f;

    public required UiSlider progressFillBar;
    public required ParticleEmitter buttonUnlockFX;

    public MiniGameSelectionButton() { }

    [SetsRequiredMembers]
    public MiniGameSelectionButton(GameCard _card) : base(_card)
    {
        progressFillBar = _card.Progress;
        buttonUnlockFX = _card.UnlockEffects;
    }

    public override void Enable()
    {
        base.Enable();
        SetProgressBar(progressData);
    }

    public override void Disable(bool _showCollectables)
    {
        base.Disable(_showCollectables);
        SetProgressBar(null);
    }

    /// <summary>
    /// A count of 1 in 20 would be 0.05 and is raised to 0.15, while 10 in 20 gives 0.5. Null
    /// progress or a zero total gives 0, which hides the bar and avoids a division by zero.
    /// </summary>
    public void SetProgressBar(ProgressData? _progress)
    {
        progressFillBar.Value = _progress is { TotalCount: > 0 }
            ? MathF.Max(MIN_FILL, (float)_progress.CurrentCount / _progress.TotalCount)
            : 0;
        progressFillBar.Owner.SetActive(progressFillBar.Value > 0);
    }

    public void PlayPulseAnimation(int _pulseCount, float _delay, Action? _onComplete = null)
    {
        // A pulse cut off midway would leave the button enlarged, so the scale goes back to 1
        // before the new one starts.
        Tween.Cancel(this);
        Tween.Scale(this.Scaled(1), PULSE_SCALE, PULSE_DURATION)
            .Ease(Ease.OutQuad)
            .PingPong(_pulseCount)
            .Delay(_delay)
            .OnComplete(_onComplete);
    }

    public void PlayUnlockParticles() => buttonUnlockFX.Play();

    public void PlayUnlockAnimation()
    {
        // The entry counts as locked during the pulse and is enabled in the callback at its end.
        SetState(false);
        PlayPulseAnimation(1, 0.3f, () =>
        {
            SoundController.Instance.PlayAnimalSound(AnimalSounds.EggHatch);
            SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalHappy);
            PlayUnlockParticles();
            Enable();
        });
    }
}
