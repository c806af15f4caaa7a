namespace Zumbloos.Tasks;

/// <summary>What a finished chain of tasks gives.</summary>
public enum RewardType
{
    RoomArea,
    Egg,
    Pet,
    MiniGame,
    Activity,
    Custom,
}
