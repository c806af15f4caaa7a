namespace Zumbloos.Tasks;

/// <summary>What a chain of tasks leads to; which members count depends on <see cref="RewardType"/>.</summary>
public sealed class RewardData
{
    public RewardType RewardType { get; set; }
    public RoomID Room { get; set; }
    public RoomAreas RoomArea { get; set; }
    public AnimalTypes EggType { get; set; }
    public PetType PetType { get; set; } = PetType.None;
    public GamesList Game { get; set; } = GamesList.None;
}
