namespace Zumbloos.Tasks;

/// <summary>What a chain of tasks leads to. Which member counts depends on the kind of reward.</summary>
public sealed record RewardData
{
    public RewardType RewardType { get; set; }
    public RoomID Room { get; set; }
    public RoomAreas RoomArea { get; set; }
    public AnimalTypes EggType { get; set; }
    public PetType PetType { get; set; }
    public GamesList Game { get; set; }
}
