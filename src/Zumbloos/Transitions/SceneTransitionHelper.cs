using Zumbloos.Transitions;

namespace Zumbloos;

/// <summary>Says whether a scene change may start now.</summary>
public static class SceneTransitionHelper
{
    public static bool IsTransitionAllowed() =>
        !AdHelper.IsShowingAd && SceneTransitionController.Instance is { FadeActive: false, IsUnloading: false };
}
