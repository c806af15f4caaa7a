using Zumbloos.Services.SavedDataRepository.Implementations;

namespace Zumbloos.Services.SavedDataRepository;

/// <summary>The saved progress of the minigames and activities.</summary>
public static class ActivitiesSavedDataModule
{
    public static IActivitiesSavedData Activities => ActivitiesSavedData.Instance;
    public static IFlyingGameSavedData FlyingGame => FlyingGameSavedData.Instance;
    public static IMergeGameSavedData MergeGame => MergeGameSavedData.Instance;
    public static ISwipeGameSavedData SwipeGame => SwipeGameSavedData.Instance;
    public static IBasketballSavedData BasketballGame => BasketballSavedData.Instance;
    public static IFindObjectGameSavedData FindObjectGame => FindObjectGameSavedData.Instance;
    public static IFoodGameSavedData FoodGame => FoodGameSavedData.Instance;
    public static IBirthdaySavedData BirthdaySequence => BirthdaySavedData.Instance;
}
