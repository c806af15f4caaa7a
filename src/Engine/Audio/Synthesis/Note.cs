namespace Engine.Audio.Synthesis;

/// <summary>A tone placed in time and between the speakers (-1 left, 1 right).</summary>
public readonly record struct Note(Tone Tone, float Start, float Gain, float Pan);
