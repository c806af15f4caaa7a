namespace Engine.Rendering;

/// <summary>How a texture keeps its pixels.</summary>
public enum TextureFormat
{
    /// <summary>Red, green, blue and alpha, a byte each.</summary>
    Rgba32,

    /// <summary>One byte: how much of the pixel is covered. What is drawn on it counts by its opacity, whatever its colour.</summary>
    R8,
}
