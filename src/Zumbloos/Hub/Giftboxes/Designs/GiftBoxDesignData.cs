namespace Zumbloos.Hub.Giftboxes;

/// <summary>One wrapping of a bought toy's box: the paper, ribbon and print that the box picture is drawn with.</summary>
public sealed record GiftBoxDesignData(GiftBoxDesignType Type, Variables Image);
