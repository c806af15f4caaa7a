/*
 * Routes callers to the player's stores without keeping any state itself. The store properties ask
 * for Instance on every read and hand it out as an interface, while the onboarding members pass
 * straight through to static methods of OnboardingSavedData.
 */
using Zumbloos.Services.SavedDataRepository.Implementations;

namespace Zumbloos.Services.SavedDataRepository;

/// <summary>The player's own progress, onboarding, badges and analytics memory.</summary>
public static class PlayerSavedDataModule
{
    public const int NOTIFICATIONS_ITERATION = NotificationsSavedData.NOTIFICATION_ITERATION;
    public const AnimalTypes INITIAL_ZUMBLOO = OnboardingSavedData.INITIAL_ZUMBLOO;

    public static IPlayerSavedData Player => PlayerSavedData.Instance;
    /// <summary>
    /// Once SavedStores.ForgetAll has dropped the instance, the next read here loads a new store. A
    /// reference kept from before still shows the old values, so ask again rather than hold on to
    /// it.
    /// </summary>
    public static ITrackingSavedData Tracking => TrackingSavedData.Instance;
    public static INotificationsSavedData Notifications => NotificationsSavedData.Instance;
    public static IGameContentSavedData GameContent => GameContentSavedData.Instance;

    public static bool HasCompletedOnboardingTutorialStep(OnboardingTutorialStep _step) =>
        OnboardingSavedData.HasCompletedTutorialStep(_step);

    public static bool IsInitialOnboardingCompleted() => OnboardingSavedData.IsInitialOnboardingCompleted();

    public static bool IsMainOnboardingCompleted() => OnboardingSavedData.IsMainOnboardingCompleted();

    public static void SetOnboardingTutorialStep(OnboardingTutorialStep _step) => OnboardingSavedData.SetOnboardingTutorialStep(_step);

    public static bool IsOverworldIntroduced() => OnboardingSavedData.IsOverworldIntroduced();

    public static void SetOverworldIntroduced() => OnboardingSavedData.SetOverworldIntroduced();

    public static void SetOnboardingTutorialCompleted() => OnboardingSavedData.SetOnboardingTutorialCompleted();
}
