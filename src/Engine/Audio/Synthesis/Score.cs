namespace Engine.Audio.Synthesis;

/// <summary>Everything that the synthesiser needs to make one clip.</summary>
/// <param name="Level">The loudness to reach, in decibels below full scale.</param>
/// <param name="Room">How much echo is added, from 0 to 1.</param>
/// <param name="LoopLength">Seconds after which the clip starts over, with whatever still rings wrapped round; 0 for a one-off.</param>
public sealed record Score(IReadOnlyList<Note> Notes, float Level, float Room, float LoopLength, int Channels)
{
    public bool IsLoop => LoopLength > 0;

    /// <summary>Seconds until the last echo has died.</summary>
    public float RingingLength { get; } = Notes.Max(_note => _note.Start + _note.Tone.Duration) + Reverb.TailOf(Room);

    public float Length => IsLoop ? LoopLength : RingingLength;
}
