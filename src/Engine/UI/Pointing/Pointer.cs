namespace Engine.UI;

/// <summary>One finger, from its press to its release, in screen pixels.</summary>
public sealed class Pointer
{
    public required int Id { get; init; }

    public required Vector2 PressPosition { get; init; }

    public Vector2 Position { get; internal set; }

    public Vector2 Delta { get; internal set; }

    public bool IsMoving => Delta != Vector2.Zero;

    public bool IsDragging { get; internal set; }

    /// <summary>The topmost object under the finger now.</summary>
    public SceneObject? Target { get; internal set; }

    /// <summary>Who hears the drag; a handler may pass it on by setting this.</summary>
    public SceneObject? Dragged { get; set; }

    internal SceneObject? Pressed { get; set; }

    internal SceneObject? Clickable { get; set; }
}
