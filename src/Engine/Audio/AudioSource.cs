namespace Engine.Audio;

/// <summary>Plays clips from its object's place. It keeps time by game frames, so it behaves the same with and without a device.</summary>
public sealed class AudioSource : Component
{
    // A sound this far to the side leans fully that way, and still is not lost to the other ear.
    private const float PAN_DISTANCE = 12;
    private const float WIDEST_PAN = 0.65f;

    private Voice? voice;
    private float startTime;

    /// <summary>Changing it stops the one that plays.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value) voice?.Stop();
            field = value;
        }
    }

    /// <summary>The name of the mixer group that the sound passes through.</summary>
    public string Group { get; set; } = "";

    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Scales the one-shots that are ringing, each of which keeps the volume and pitch that it started with.</summary>
    public float OneShotLevel { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>0 is heard alike everywhere; 1 fades with the listener's distance.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Up to here the sound is at its full volume.</summary>
    public float MinDistance { get; set; } = 6;

    /// <summary>From here on it is silent.</summary>
    public float MaxDistance { get; set; } = 20;

    /// <summary>Also true while a delayed start is waiting.</summary>
    public bool IsPlaying => AudioMixer.Current.IsPlaying(this);

    /// <summary>Seconds into the clip; set while stopped, it is where the next play starts.</summary>
    public float Time
    {
        get => voice is { IsPlaying: true } ? voice.Time : startTime;
        set
        {
            if (voice is { IsPlaying: true }) voice.Seek(value);
            else startTime = value;
        }
    }

    /// <summary>True while a play waits for its hold to let go; it counts as playing, and a stop ends the wait.</summary>
    public bool IsHeld => voice is { IsPlaying: true, HoldWhile: not null };

    public void Play(float _delay = 0) => PlayFor(float.PositiveInfinity, _delay);

    /// <summary>
    /// Plays the clip and cuts it off after some seconds. With a hold, the play waits in silence for as long as the hold answers
    /// true, and only then counts its delay.
    /// </summary>
    public void PlayFor(float _seconds, float _delay = 0, Func<bool>? _holdWhile = null)
    {
        voice?.Stop();
        if (Clip is null || !IsActiveAndEnabled) return;

        voice = new Voice(this, Clip, _holdWhile) { Delay = _delay, SecondsLeft = _seconds };
        voice.Seek(startTime);
        startTime = 0;
        AudioMixer.Current.Add(voice);
    }

    /// <summary>Plays a clip once, over whatever else this source is playing.</summary>
    public void PlayOneShot(AudioClip? _clip)
    {
        if (_clip is not null && IsActiveAndEnabled) AudioMixer.Current.Add(new Voice(this, _clip) { OneShot = (Volume, Pitch) });
    }

    public void Stop() => AudioMixer.Current.StopAllOf(this);

    /// <summary>Stops the clip, lets go of it and frees its samples.</summary>
    public void UnloadClip()
    {
        Clip?.Unload();
        Clip = null;
    }

    /// <summary>How much of the sound reaches the left and the right ear of a listener at that place.</summary>
    public Vector2 Reach(Vector3 _ear)
    {
        if (SpatialBlend <= 0) return Vector2.One;

        var offset = Transform.Position - _ear;
        var nearness = 1 - Maths.InverseLerp(MathF.Min(MinDistance, MaxDistance / 2), MaxDistance, offset.Length());
        var pan = Maths.Clamp(offset.X / MathF.Max(PAN_DISTANCE, MaxDistance / 2), -1, 1) * WIDEST_PAN;
        var sides = Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan));
        return Maths.Lerp(Vector2.One, sides * nearness, SpatialBlend);
    }

    protected override void OnDisable() => Stop();
}
