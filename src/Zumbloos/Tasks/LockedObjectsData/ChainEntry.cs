using Zumbloos.Data;

namespace Zumbloos.Tasks;

/// <summary>One chain as the table writes it: what it locks, and its tasks by name.</summary>
public sealed class ChainEntry
{
    public RoomID Room { get; init; } = RoomID.None;
    public RoomAreas Area { get; init; }
    public AnimalTypes AnimalType { get; init; }
    public PetType PetType { get; init; } = PetType.None;
    public GamesList Game { get; init; } = GamesList.None;
    public required IReadOnlyList<string> Tasks { get; init; }
}
