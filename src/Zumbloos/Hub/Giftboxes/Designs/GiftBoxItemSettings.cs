using Newtonsoft.Json;

namespace Zumbloos.Hub.Giftboxes;

/// <summary>How the box of one toy bought with coins looks: its wrapping, and the picture on its sign.</summary>
/// <param name="GiftIcon">Left out, the sign shows the toy's own picture.</param>
public sealed record GiftBoxItemSettings(
    [property: JsonProperty("type")] CoinLockedItems ItemType, GiftBoxDesignType BoxType, Sprite? GiftIcon = null);
