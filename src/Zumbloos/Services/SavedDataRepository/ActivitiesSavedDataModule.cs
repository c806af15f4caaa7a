/*
 * Gives callers one place to reach the activity stores, each as an interface over the shared
 * Instance of its class. The properties ask for the Instance when they are read, so this class
 * holds no state.
 */
using Zumbloos.Services.SavedDataRepository.Implementations;

namespace Zumbloos.Services.SavedDataRepository;

/// <summary>The saved progress of the minigames and activities.</summary>
public static class ActivitiesSavedDataModule
{
    /// <summary>
    /// Repeats the constant so that callers need not name the implementation class.
    /// </summary>
    public const int SWIPE_GAME_MAX_CAMPAIGN_LEVEL = SwipeGameSavedData.MAX_CAMPAIGN_LEVEL;

    public static IActivitiesSavedData Activities => ActivitiesSavedData.Instance;
    public static IFlyingGameSavedData FlyingGame => FlyingGameSavedData.Instance;
    public static IMergeGameSavedData MergeGame => MergeGameSavedData.Instance;
    public static ISwipeGameSavedData SwipeGame => SwipeGameSavedData.Instance;
    public static IBasketballSavedData BasketballGame => BasketballSavedData.Instance;
    public static IFindObjectGameSavedData FindObjectGame => FindObjectGameSavedData.Instance;
    public static IFoodGameSavedData FoodGame => FoodGameSavedData.Instance;
    public static IBirthdaySavedData BirthdaySequence => BirthdaySavedData.Instance;
}
