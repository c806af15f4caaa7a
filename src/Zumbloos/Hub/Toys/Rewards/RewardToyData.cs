using Zumbloos.Data.Toys;

namespace Zumbloos.Hub.Toys.Rewards;

/// <summary>Where a reward toy hangs, out of view above the room until it is shown, and which template builds it.</summary>
public sealed class RewardToyData : ToyDataBase<RewardItemType>;
