namespace Zumbloos.Hub.Rooms;

/// <summary>How the lock on an area's map button looks for one kind of lock.</summary>
public sealed class MapButtonLockSprite
{
    /// <summary>A label for whoever edits the data.</summary>
    public string Name { get; init; } = "";

    public MapButtonLockStates State { get; init; }

    public Sprite? Sprite { get; init; }

    public Vector2 Scale { get; init; } = Vector2.One;

    /// <summary>Where the lock sits on the button.</summary>
    public Vector2 Position { get; init; }

    public Vector2 EffectsPosition { get; init; }

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 Rotation { get; init; }

    public bool IsAnimationEnabled { get; init; }
}
