/*
 * Switches the music box between two looping states: a dance clip drawn at random from activeClips
 * while its emitters play, and the Idle clip once they have been told to stop.
 */
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Toys.Microphone;

/// <summary>The music box before the stage, which dozes until somebody sings.</summary>
public sealed class ToyMicrophoneKaraokeMachine : ActivatableItem
{
    public required ClipAnimator animator;
    public required IReadOnlyList<string> activeClips;
    public required IReadOnlyList<ParticleEmitter> particles;

    public override void Activate()
    {
        animator.Play(activeClips.GetRandomItemFromList(), true);
        foreach (var emitter in particles) emitter.Play();
    }

    public override void Deactivate()
    {
        foreach (var emitter in particles) emitter.Stop();
        animator.Play("Idle", true);
    }
}
