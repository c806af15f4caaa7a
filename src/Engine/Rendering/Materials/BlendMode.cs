namespace Engine.Rendering;

/// <summary>How what is drawn combines with what is already there.</summary>
public enum BlendMode
{
    Normal,
    Additive,
    Multiply,
    Screen,
    Erase,

    /// <summary>Erases wherever the picture is clear.</summary>
    KeepInside,
}
