using Zumbloos.Data;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Overworld;

/// <summary>Counts the food game's finished levels against all the levels of its restaurants.</summary>
public sealed class FoodGameProgressDataSO(Func<AllRestaurantsSO> _restaurantsData) : MiniGameProgressDataSOBase(GamesList.Food)
{
    public override ProgressData GetProgress() =>
        new(ActivitiesSavedDataModule.FoodGame.GetCompletedLevelCount(), _restaurantsData().GetTotalLevelCount());
}
