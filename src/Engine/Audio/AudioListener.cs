namespace Engine.Audio;

/// <summary>The ear that positioned sounds are heard from; the one enabled last listens, or else the main camera.</summary>
public sealed class AudioListener : Component
{
    protected override void OnEnable() => AudioMixer.Current.Listeners.Add(this);

    protected override void OnDisable() => AudioMixer.Current.Listeners.Remove(this);
}
