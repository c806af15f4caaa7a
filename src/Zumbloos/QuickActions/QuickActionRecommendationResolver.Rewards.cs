/*
 * Answers two of the resolver's questions from saved progress: whether coins can open something in
 * the food game, and which open game has a prize waiting. The coins check looks at restaurants by
 * price and then at the sections inside one. The prize check goes through the lock list and asks a
 * separate rule for each game. Nothing here writes to the saves or to the rotation of room games.
 */
using Zumbloos.Data;
using Zumbloos.Data.Serializable;
using Zumbloos.QuickActions.Data;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.QuickActions;

/// <summary>The coins tier and the rewards tier: a restaurant or recipe that the coins can buy, and prizes that wait to be won.</summary>
public static partial class QuickActionRecommendationResolver
{
    private static bool TryGetMilestoneUnlockableWithCoinsGame(QuickActionAdvisorDataHolder _dataHolder)
    {
        // A food game with no lock entry, or one still locked, ends this tier before any prices
        // are looked at.
        if (LockList.FirstOrDefault(_entry => _entry.game == GamesList.Food) is not { } food || !IsGameUnlocked(food)) return false;

        // The cheapest restaurant not yet finished decides alone, whatever a dearer one would offer.
        foreach (var restaurant in _dataHolder.AllRestaurantsData.Restaurants.OrderBy(_restaurant => _restaurant.Price))
        {
            var record = RecordOf(restaurant);
            // Only a restaurant both bought and finished is passed over, so the first one still
            // locked or unfinished gives the answer.
            if (record is { IsUnlocked: true } && IsRestaurantFullyUnlocked(restaurant, record)) continue;

            return record is { IsUnlocked: true }
                ? HasAffordableRecipeToUnlock(restaurant, record)
                : EconomySavedDataModule.Coins.Coins >= restaurant.Price;
        }

        // Reached when every restaurant is finished, or when there are none.
        return false;
    }

    private static RestaurantLevelPlayerData? RecordOf(AllRestaurantsSO.RestaurantData _restaurant) =>
        ActivitiesSavedDataModule.FoodGame.RestaurantLevelsData.GetValueOrDefault(_restaurant.Type);

    /// <summary>A section's saved value is 0 while it is locked, then 1 and one more for each level finished.</summary>
    private static bool IsSectionFullyUnlocked(AllRestaurantsSO.RestaurantData _restaurant, RestaurantLevelPlayerData? _record, int _section) =>
        SectionValue(_record, _section) > _restaurant.Levels[_section].LevelCount;

    /// <summary>
    /// A missing record or a list shorter than the sections reads as 0, the same as a locked
    /// section.
    /// </summary>
    private static int SectionValue(RestaurantLevelPlayerData? _record, int _section) =>
        _record?.FoodUnlockedLevels.ElementAtOrDefault(_section) ?? 0;

    /// <summary>
    /// With 5 levels a section is complete at 6, as 6 &gt; 5, while 5 means the last level is still
    /// to be finished.
    /// </summary>
    private static bool IsRestaurantFullyUnlocked(AllRestaurantsSO.RestaurantData _restaurant, RestaurantLevelPlayerData? _record) =>
        Enumerable.Range(0, _restaurant.Levels.Count).All(_section => IsSectionFullyUnlocked(_restaurant, _record, _section));

    private static bool IsAllFoodRestaurantsFullyUnlocked(QuickActionAdvisorDataHolder _dataHolder) =>
        _dataHolder.AllRestaurantsData.Restaurants.All(_restaurant =>
            RecordOf(_restaurant) is { IsUnlocked: true } record && IsRestaurantFullyUnlocked(_restaurant, record));

    private static bool HasAffordableRecipeToUnlock(AllRestaurantsSO.RestaurantData _restaurant, RestaurantLevelPlayerData _record)
    {
        // The fallback of -1 is needed because 0 is a real section index. With level counts 5 and
        // 8, saved values 6 and 0 pick section 1 and pass the check below, as 6 > 5; values 4 and
        // 0 also pick section 1 but fail it, so no price is compared.
        var section = Enumerable.Range(0, _restaurant.Levels.Count).FirstOrDefault(_index => SectionValue(_record, _index) < 1, -1);
        if (section < 0 || (section > 0 && !IsSectionFullyUnlocked(_restaurant, _record, section - 1))) return false;
        return EconomySavedDataModule.Coins.Coins >= _restaurant.Levels[section].Price;
    }

    /// <summary>
    /// The lock list's order decides between several games with prizes.
    /// </summary>
    private static bool TryGetCustomizationOrCharacterRewardGame(QuickActionAdvisorDataHolder _dataHolder, out GamesList _game) =>
        First(LockList.Where(_entry => IsGameUnlocked(_entry) && HasPendingCustomizationOrCharacterReward(_entry.game, _dataHolder)), out _game);

    private static bool HasPendingCustomizationOrCharacterReward(GamesList _game, QuickActionAdvisorDataHolder _dataHolder) => _game switch
    {
        GamesList.Food => HasPendingFoodReward(_dataHolder),
        GamesList.Flying => HasPendingFlyingReward(_dataHolder),
        GamesList.FindObject => HasPendingFindObjectReward(),
        _ => false,
    };

    private static bool HasPendingFoodReward(QuickActionAdvisorDataHolder _dataHolder)
    {
        var items = CustomizationSavedDataModule.Items;
        // Missing chef clothes count only once all restaurants are finished; until then the egg
        // rewards below can still answer yes.
        if (_dataHolder.FoodChefClothesData.MasterChefItems.ChefClothes.Any(_cloth => !items.IsClothUnlocked(_cloth.ID))
            && IsAllFoodRestaurantsFullyUnlocked(_dataHolder)) return true;

        var collectables = EconomySavedDataModule.Collectables;
        // An egg counts when its animal is not yet owned and the stickers for it already suffice.
        return _dataHolder.FoodEggRewardsData.Any(_egg => !CharactersSavedDataModule.Animals.AnimalExists(_egg.AnimalType)
            && collectables.GetUnlockedStickersCount(_egg.AnimalType) >= _egg.RequiredStickersCount);
    }

    /// <summary>
    /// No reward set means nothing is pending, and a set without parts gives the same answer, since
    /// All holds for an empty list.
    /// </summary>
    private static bool HasPendingFlyingReward(QuickActionAdvisorDataHolder _dataHolder) =>
        _dataHolder.FlyingRewardsData is { } set && !set.PartIds.All(CustomizationSavedDataModule.Items.IsClothUnlocked);

    private static bool HasPendingFindObjectReward() =>
        ActivitiesSavedDataModule.FindObjectGame.PlayerAreasData.Values.Any(_area => _area.IsUnlocked && !_area.IsRewardCollected);
}
