namespace Zumbloos.Hub.Giftboxes;

/// <summary>The wrappings of the boxes that toys bought with coins come in.</summary>
public enum GiftBoxDesignType
{
    PurpleBox,
    RedBox,
    BlueBox,
}
