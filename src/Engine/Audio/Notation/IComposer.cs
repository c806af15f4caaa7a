using Engine.Audio.Synthesis;

namespace Engine.Audio.Notation;

/// <summary>Turns the lines of one recipe into scores; a mistake in them is a <see cref="FormatException"/>.</summary>
internal interface IComposer
{
    void Read(string _line);

    IReadOnlyList<Score> Finish();
}
