namespace Zumbloos.Hub.Giftboxes;

/// <summary>The look of a hint: a box with a tag that says what earns its toy.</summary>
public sealed class GiftboxObjectWithTag : GiftboxObject
{
    public required GiftboxTag giftboxTag;

    public void SetTagVisuals(IconTypes _type, Sprite? _sprite) => giftboxTag.ShowIcon(_type, _sprite);
}
