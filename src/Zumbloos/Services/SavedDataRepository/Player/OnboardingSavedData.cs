/*
 * Answers how far the tutorial has come from two sources: the step that PlayerSavedData stores
 * and, for four steps, the flags that older saves carry. HasCompletedTutorialStep combines both,
 * and the two shorter checks call it with a fixed step. Advancing the tutorial only touches the
 * stored step; the overworld introduction is a separate flag outside this order.
 */
namespace Zumbloos.Services.SavedDataRepository.Implementations;

/// <summary>How far the onboarding has come, also for saves that only have the flags of earlier releases.</summary>
public static class OnboardingSavedData
{
    public const AnimalTypes INITIAL_ZUMBLOO = AnimalTypes.PinkyHeart;

    private const string TUTORIAL_MODE_TAG = "tutorialMode";
    private const string MILK_BOTTLE_TUTORIAL_TAG = "Tutorial_show_milk_bottle";
    private const string GAMES_UNLOCKED_TAG = "GamesUnlocked";
    private const string MACHINE_UNLOCKED_TAG = "MatchingMachine";
    private const string OVERWORLD_TUTORIAL_KEY = "is_overworld_introduced";

    private static PlayerSavedData Player => PlayerSavedData.Instance;

    /// <summary>
    /// Steps are compared by enum value, so their values must rise in the order of play. An older
    /// flag vouches for its own step only, not for those before it.
    /// </summary>
    public static bool HasCompletedTutorialStep(OnboardingTutorialStep _step) =>
        Player.CompletedOnboardingTutorialStep >= _step || (OlderFlagOf(_step) is { } key && SavedDataHelper.GetBool(key));

    public static bool IsInitialOnboardingCompleted() => HasCompletedTutorialStep(OnboardingTutorialStep.PlayedAnyMinigame);

    public static bool IsMainOnboardingCompleted() => HasCompletedTutorialStep(OnboardingTutorialStep.MergeMachineClaimed);

    public static void SetOnboardingTutorialStep(OnboardingTutorialStep _step)
    {
        // Ignores a step at or before the stored one, so repeating an earlier tutorial loses no
        // progress.
        if (_step > Player.CompletedOnboardingTutorialStep) Player.CompletedOnboardingTutorialStep = _step;
    }

    /// <summary>
    /// Takes the highest enum value, so steps added at the end are covered as well.
    /// </summary>
    public static void SetOnboardingTutorialCompleted() =>
        Player.CompletedOnboardingTutorialStep = Enum.GetValues<OnboardingTutorialStep>().Max();

    public static bool IsOverworldIntroduced() => SavedDataHelper.GetBool(OVERWORLD_TUTORIAL_KEY);

    public static void SetOverworldIntroduced() => SavedDataHelper.SetBool(OVERWORLD_TUTORIAL_KEY, true);

    private static string? OlderFlagOf(OnboardingTutorialStep _step) => _step switch
    {
        OnboardingTutorialStep.UnlockedMilkBottle => MILK_BOTTLE_TUTORIAL_TAG,
        OnboardingTutorialStep.GrownFirstCharacter => GAMES_UNLOCKED_TAG,
        OnboardingTutorialStep.PlayedAnyMinigame => TUTORIAL_MODE_TAG,
        OnboardingTutorialStep.MergeMachineClaimed => MACHINE_UNLOCKED_TAG,
        _ => null,
    };
}
