namespace Engine.Audio;

/// <summary>One playing of a clip, as the game counts it; its <see cref="Playhead"/> follows on the device's clock.</summary>
internal sealed class Voice(AudioSource _source, AudioClip _clip)
{
    private bool wasMoved;

    public AudioSource Source => _source;

    public AudioClip Clip => _clip;

    public Playhead Playhead { get; } = new(_clip);

    public Voice(AudioSource _source, AudioClip _clip, Func<bool>? _holdWhile)
        : this(_source, _clip) => HoldWhile = _holdWhile;

    public (float Volume, float Pitch)? OneShot { get; init; }

    public float Delay { get; set; }

    /// <summary>While this answers true the voice waits, silent, before its delay even begins; once it lets go it never holds again.</summary>
    public Func<bool>? HoldWhile { get; private set; }

    public float SecondsLeft { get; set; } = float.PositiveInfinity;

    public float Time { get; private set; }

    public bool IsPlaying { get; private set; } = true;

    /// <summary>Whether it has sounded at all, its delay over.</summary>
    public bool HasStarted { get; private set; }

    /// <summary>Whether it was stopped or cut off, rather than played to its end.</summary>
    public bool WasStopped { get; private set; }

    /// <summary>Its own level, before the group and the listener's distance.</summary>
    public float Level => OneShot is { } shot ? shot.Volume * _source.OneShotLevel : _source.Volume;

    private float Pitch => MathF.Max(0, OneShot?.Pitch ?? _source.Pitch);

    public bool Loops => OneShot is null && _source.Loop;

    public void Prepare() => _clip.Prepare();

    public void Seek(float _time)
    {
        Time = Maths.Clamp(_time, 0, _clip.Length);
        wasMoved = true;
    }

    public void Stop()
    {
        if (IsPlaying) Playhead.FadeAway();

        WasStopped |= IsPlaying;
        IsPlaying = false;
    }

    /// <summary>Tells the playhead how to sound, then counts the frame.</summary>
    public void Advance(Vector3 _ear, float _groupGain)
    {
        if (!IsPlaying) return;

        if (HoldWhile is { } hold)
        {
            if (hold()) return;
            HoldWhile = null;
        }

        if (Delay > Scenes.Time.FRAME / 2)
        {
            Delay -= Scenes.Time.FRAME;
            return;
        }

        HasStarted = true;
        Playhead.Follow(_source.Reach(_ear) * Level * _groupGain, Pitch, Loops, wasMoved ? Time : null);
        wasMoved = false;

        Time += Scenes.Time.FRAME * Pitch;
        SecondsLeft -= Scenes.Time.FRAME;
        if (SecondsLeft < Scenes.Time.FRAME / 2) Stop();
        else if (Loops) Time %= _clip.Length;
        else if (Time >= _clip.Length) IsPlaying = false;
    }
}
