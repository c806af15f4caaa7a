using Zumbloos.Hub.Sequences;

namespace Zumbloos.Sound;

/// <summary>A party's music, and the condition under which a room keeps it ready.</summary>
public sealed class SequenceMusic
{
    public SequenceMusic(SequenceType _type, SequenceAudioSource _source, Func<bool> _loadCondition, int _tracks = 1)
    {
        Type = _type;
        Source = _source;
        LoadConditionCheck = _loadCondition;
        _source.Initialize(_tracks);
    }

    public event Func<bool>? LoadConditionCheck;

    public SequenceType Type { get; }

    public SequenceAudioSource Source { get; }

    public bool CanBeLoaded() => LoadConditionCheck?.Invoke() ?? false;
}
