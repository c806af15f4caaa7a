using Engine.Audio.Synthesis;

namespace Engine.Audio;

/// <summary>A sound or tune. Its length is known at once; its samples are synthesised on a worker, and only if they can be heard.</summary>
/// <param name="_key">The sound's name in its recipe, which all its variants share; the clip's own name when not given.</param>
public sealed class AudioClip(string _name, Score _score, string? _key = null) : IContent<AudioClip>
{
    private const float TUNE_LENGTH = 6;

    // Tunes wait their turn, so that a room's music takes one core and one tune's working memory at a time.
    private static readonly TaskScheduler tuneQueue = new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler;

    private volatile Task<Waveform>? synthesis;

    public string Name => _name;

    public string Key => _key ?? _name;

    /// <summary>Whether it was composed as a tune, with players and sections, rather than as an effect.</summary>
    public bool IsTune => _score.Channels > 1;

    /// <summary>In seconds.</summary>
    public float Length => _score.Length;

    /// <summary>Whether it was made to be played round and round.</summary>
    public bool IsLoop => _score.IsLoop;

    internal Waveform? ReadySamples => synthesis is { IsCompletedSuccessfully: true } done ? done.Result : null;

    public static AudioClip Load(ContentBundle _bundle, string _path) => SoundLibrary.Clip(_path);

    /// <summary>Starts making the samples ahead of their first use.</summary>
    public void Prepare()
    {
        if (synthesis is not null || !AudioMixer.Current.HasOutput) return;

        var scheduler = Length > TUNE_LENGTH ? tuneQueue : TaskScheduler.Default;
        synthesis = Task.Factory.StartNew(Synthesise, CancellationToken.None, TaskCreationOptions.None, scheduler);
        synthesis.ContinueWith(_failed => Stage.Post(() => Log.Exception(_failed.Exception!, this)), TaskContinuationOptions.OnlyOnFaulted);
    }

    /// <summary>Frees the samples; they are made again if the clip is played later.</summary>
    public void Unload() => synthesis = null;

    /// <summary>Makes the samples on the calling thread, for tools.</summary>
    public Waveform Synthesise() => Synthesiser.Render(_score);

    public override string ToString() => Name;
}
