namespace Engine.Rendering;

/// <summary>The coarsest order of drawing, from back to front.</summary>
public enum SortingLayer
{
    Background = -2,
    Floor,
    Default,
    Foreground,
    Interface,
    Overlay,
}
