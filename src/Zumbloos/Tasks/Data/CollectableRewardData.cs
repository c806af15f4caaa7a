namespace Zumbloos.Tasks;

/// <summary>The icon of one kind of collectables' reward.</summary>
public sealed class CollectableRewardData(CollectableRewardTag _tagType, Sprite? _icon)
{
    public CollectableRewardTag TagType { get; } = _tagType;
    public Sprite? Icon { get; } = _icon;
}
