namespace Engine.Rendering;

/// <summary>Where a text sits in the height of its box.</summary>
public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}
