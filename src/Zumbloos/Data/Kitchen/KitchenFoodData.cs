namespace Zumbloos.Data.Kitchen;

/// <summary>One dish: its picture on the panel, its icon in a thought bubble, its taste and the colours of its crumbs.</summary>
public sealed class KitchenFoodData : AnimalFoodData<KitchenFoodType>
{
    public required FoodTasteType ReactionType { get; init; }
    public required Color MainFoodColor { get; init; }
    public required Color SecondaryFoodColor { get; init; }

    /// <summary>The dish as it lies on its button and as it is dragged to the creature.</summary>
    public required Sprite ItemPrefab { get; init; }

    public override string ToString() => EdibleType.ToString();
}
