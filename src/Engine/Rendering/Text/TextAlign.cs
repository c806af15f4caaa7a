namespace Engine.Rendering;

/// <summary>Where lines sit across their box.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}
