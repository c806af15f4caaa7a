namespace Engine.Audio;

/// <summary>Converts between decibels and the factor by which samples are multiplied.</summary>
public static class Decibels
{
    public const float SILENCE = -80;

    public static float ToGain(float _decibels) => _decibels <= SILENCE ? 0 : MathF.Pow(10, _decibels / 20);

    public static float FromGain(float _gain) => MathF.Max(SILENCE, 20 * MathF.Log10(_gain));
}
