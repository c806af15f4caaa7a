namespace Engine.Audio.Notation;

/// <summary>One note of a section, timed in beats from the section's start.</summary>
/// <param name="Strum">Its place among the tones of a chord, which are not struck quite together.</param>
internal sealed record Stroke(Player Player, float Beat, float Beats, float Pitch, float Accent, int Strum = 0);
