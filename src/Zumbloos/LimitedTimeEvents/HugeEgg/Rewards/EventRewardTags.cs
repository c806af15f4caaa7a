namespace Zumbloos.LTE.HugeEggEvent.Rewards;

/// <summary>The ids of the huge-egg event's packs: Popcorn's first, then one for each creature of the capsule shelf.</summary>
public static class EventRewardTags
{
    public const string POPCORN_PACK = "HugeEgg/PopcornPack";

    /// <summary>The id of the pack that brings a creature.</summary>
    public static string PackOf(AnimalTypes _kind) => $"HugeEgg/{_kind}Pack";
}
