namespace Zumbloos.Tasks;

/// <summary>A reward of the frog merchant, and the food that fills its progress.</summary>
public sealed record FrogMerchantRewardData(FrogMerchantRewardType Type, int FoodValueRequired, Sprite? Sprite = null);
