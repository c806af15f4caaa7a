using Zumbloos.Hub.Sequences;

namespace Zumbloos.Sound;

/// <summary>The music of a party, as one track or several that play in step.</summary>
public sealed class SequenceAudioData : AudioData
{
    public SequenceType SequenceType { get; init; }

    public IReadOnlyList<string> AdditionalFileNames { get; init; } = [];

    public IReadOnlyList<string> AllFileNames => field ??= [FileName, .. AdditionalFileNames];
}
