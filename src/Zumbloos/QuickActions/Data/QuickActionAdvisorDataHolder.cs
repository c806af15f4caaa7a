using Zumbloos.Customization.DressUp;
using Zumbloos.Data;
using Zumbloos.Data.Toys;
using Zumbloos.Minigames.Progress;
using Zumbloos.Overworld;

namespace Zumbloos.QuickActions.Data;

/// <summary>What the recommendation reads: the games' rewards, the restaurants, the progress of each game, and the button's look.</summary>
public sealed class QuickActionAdvisorDataHolder
{
    public required ClothesManagerData foodChefClothesData;
    public IReadOnlyList<FoodEggRewardData> foodEggRewardsData = [];

    /// <summary>The flying game's clothes-set reward, none while that game has none.</summary>
    public ClothSetData? flyingRewardsData;

    public AllRestaurantsSO allRestaurantsData = AllRestaurantsSO.None;
    public required OverWorldProgressDataSO miniGameProgressData;
    public Vector2 quickButtonSize = new(190, 190);
    public Sprite? quickButtonSprite;
    public required MiniGameIconDataSO minigameIconsData;

    /// <summary>The game's own data; the food and flying games bring their restaurants and rewards with them.</summary>
    public static QuickActionAdvisorDataHolder CreateDefault() => new()
    {
        foodChefClothesData = new(ClothesCollectionSO.Load().MasterChefClothesData),
        allRestaurantsData = AllRestaurantsSO.Shared,
        miniGameProgressData = OverWorldProgressDataSO.Create(AllRoomToysDataHolder.Load()),
        minigameIconsData = MiniGameIconDataSO.Load(),
    };

    public ClothesManagerData FoodChefClothesData => foodChefClothesData;
    public IReadOnlyList<FoodEggRewardData> FoodEggRewardsData => foodEggRewardsData;
    public ClothSetData? FlyingRewardsData => flyingRewardsData;
    public AllRestaurantsSO AllRestaurantsData => allRestaurantsData;
    public OverWorldProgressDataSO MiniGameProgressData => miniGameProgressData;
    public Vector2 QuickButtonSize => quickButtonSize;
    public Sprite? QuickButtonSprite => quickButtonSprite;
    public MiniGameIconDataSO MinigameIconsData => minigameIconsData;
}
