namespace Zumbloos.LTE.BubbleTeaEvent.Rewards;

/// <summary>The ids of the bubble-tea event's packs: one for each creature of the tea shelf, then Zerazada's.</summary>
public static class EventRewardTags
{
    public const string ZERAZADA_PACK = "BubbleTea/ZerazAdaPack";

    /// <summary>The id of the pack that brings a shelf creature.</summary>
    public static string PackOf(AnimalTypes _kind) => $"BubbleTea/{_kind}Pack";
}
