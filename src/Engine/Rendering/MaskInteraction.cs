namespace Engine.Rendering;

/// <summary>How a renderer takes the masks around it.</summary>
public enum MaskInteraction
{
    None,
    VisibleInside,
    VisibleOutside,
}
