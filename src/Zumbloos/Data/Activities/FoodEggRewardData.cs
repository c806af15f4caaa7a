namespace Zumbloos.Data;

/// <summary>A creature whose egg the food game gives once enough of its stickers are collected.</summary>
public sealed record FoodEggRewardData(AnimalTypes AnimalType, int RequiredStickersCount);
