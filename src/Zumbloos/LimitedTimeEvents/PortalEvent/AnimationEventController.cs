namespace LimitedTimeEvents.PortalEvent;

/// <summary>
/// Lets an event area's animation start and stop its particle effects by number. A clip's signal "StartParticles2" plays the third
/// effect, "EndParticles2" stops its emission and leaves what it has sent out to live on.
/// </summary>
public sealed class AnimationEventController : Component
{
    private const string START = "StartParticles";
    private const string END = "EndParticles";

    public required IReadOnlyList<ParticleEmitter> particleSystems;

    /// <summary>A number outside the list does nothing.</summary>
    public void StartParticles(int particleNumber)
    {
        if (Find(particleNumber) is not { } effect) return;

        effect.Emitting = true;
        effect.Play();
    }

    public void EndParticles(int particleNumber)
    {
        if (Find(particleNumber) is { } effect) effect.Emitting = false;
    }

    /// <summary>Answers the signals of a clip's playback, such as <see cref="Playback.Signalled"/>.</summary>
    public void OnAnimationSignal(Playback _playback, string _signal)
    {
        if (Number(_signal, START) is { } started) StartParticles(started);
        else if (Number(_signal, END) is { } ended) EndParticles(ended);
    }

    private static int? Number(string _signal, string _prefix) =>
        _signal.StartsWith(_prefix, StringComparison.Ordinal) && int.TryParse(_signal.AsSpan(_prefix.Length), out var number) ? number : null;

    private ParticleEmitter? Find(int _number) => _number >= 0 && _number < particleSystems.Count ? particleSystems[_number] : null;
}
