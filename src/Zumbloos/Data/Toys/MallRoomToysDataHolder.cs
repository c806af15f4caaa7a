using Zumbloos.Hub.Toys.Rewards;

namespace Zumbloos.Data.Toys;

/// <summary>The mall's toys, with the reward bat that hangs over its entrance.</summary>
public sealed class MallRoomToysDataHolder : RoomToysDataHolder
{
    /// <summary>The toys that hang above the entrance and slide into view once a creature is grown.</summary>
    public IReadOnlyList<RewardToyData> RewardToysData { get; init; } = [];
}
