namespace Engine.UI;

/// <summary>How a picture covers its rectangle.</summary>
public enum ImageMode
{
    Simple,
    Sliced,
    Tiled,
    Filled,
}
