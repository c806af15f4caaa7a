namespace Zumbloos.Overworld;

/// <summary>Starts one looping scenery sound at its object, a moment after it is given the map's sound controller.</summary>
public sealed class AmbientSound : Component
{
    public const float WAIT_FOR_SOUND = 0.5f;

    public AmbientSoundsController? ambientSoundsController;
    public AudioClip? ambientSound;
    public float volume = 1;

    private AudioSourceTween? audioSourceTween;
    private DelayedCall? delayedStart;

    public AudioSourceTween? AudioSourceTween => audioSourceTween;

    public void Initiate(AmbientSoundsController _controller)
    {
        ambientSoundsController = _controller;
        StartDelayed();
    }

    protected override void OnStart()
    {
        if (ambientSoundsController is not null) StartDelayed();
    }

    protected override void OnDestroy() => Stop();

    // One loop per component: a second start, say from the start after a hand-over, leaves the first one playing alone.
    private void StartDelayed()
    {
        if (delayedStart is not null || audioSourceTween is not null) return;
        delayedStart = CallLater(WAIT_FOR_SOUND, () =>
        {
            delayedStart = null;
            if (audioSourceTween is null && ambientSoundsController is { } controller)
            {
                audioSourceTween = controller.PlaySound(ambientSound, Transform.Position, 0, true, volume);
            }
        });
    }

    private void Stop()
    {
        ambientSoundsController?.StopSound(audioSourceTween);
        audioSourceTween = null;
    }
}
