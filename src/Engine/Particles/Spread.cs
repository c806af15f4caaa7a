namespace Engine.Particles;

/// <summary>A range from which every particle draws its own value.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float _value) => new(_value, _value);

    public static implicit operator Spread((float Min, float Max) _range) => new(_range.Min, _range.Max);

    public static Spread operator *(Spread _spread, float _factor) => new(_spread.Min * _factor, _spread.Max * _factor);

    public float Draw() => Rng.Range(Min, Max);
}
