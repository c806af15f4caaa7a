namespace Engine.UI;

/// <summary>Where a canvas lies.</summary>
public enum CanvasMode
{
    /// <summary>Over every camera; its world positions are screen pixels.</summary>
    Overlay,

    /// <summary>Across a camera's view, sorted among what that camera sees.</summary>
    Camera,

    /// <summary>Wherever its transform puts it, like any other object.</summary>
    World,
}
