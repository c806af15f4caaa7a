namespace Zumbloos.Hub.Toys.Rewards;

/// <summary>The mall's mannequin swings, a reward item that its reward handler sets up with the bat.</summary>
public sealed class MallRewardSwings : UnlockableItem;
