namespace Zumbloos.Hub.Sequences.Celebrations;

/// <summary>Where the guests of one kind of party stand, and the stretch of the room in which that kind is held.</summary>
public sealed class AnimalsFormation
{
    public required CelebrationTypes Type { get; init; }

    /// <summary>The places as (x, z) from the party's spot, in the order in which they are filled.</summary>
    public required IReadOnlyList<Vector2> AnimalPositions { get; init; }

    /// <summary>Both ends are excluded; without any, the formation serves the whole room.</summary>
    public Vector2? RoomBoundaries { get; init; }

    public bool Serves(float _x) => RoomBoundaries is not { } bounds || (bounds.X < _x && _x < bounds.Y);
}
