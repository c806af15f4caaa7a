namespace Zumbloos.Customization.DressUp;

/// <summary>The icon of one clothes category.</summary>
public sealed record TypeButtonIconData
{
    public DressUpCategoryType Id { get; init; }

    public Sprite? Icon { get; init; }

    public DressUpCategoryType Key => Id;

    public Sprite? Value => Icon;
}
