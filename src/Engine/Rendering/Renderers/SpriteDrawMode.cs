namespace Engine.Rendering;

/// <summary>How a sprite fills its renderer's size.</summary>
public enum SpriteDrawMode
{
    /// <summary>At its own size, about its own origin.</summary>
    Simple,
    Sliced,
    Tiled,
}
