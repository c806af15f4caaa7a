using Orvanta.DeepLinking;
using Zumbloos.Data.RuntimeCache;

namespace Zumbloos.Intro;

/// <summary>Answers the links that open the game: zumbloos://deeplink/Game and zumbloos://deeplink/LTE.</summary>
[DLController("deeplink", scheme = "zumbloos")]
public sealed class DeepLinkHandler : Component
{
    public static event Action? DeepLinkLTEOpened;

    [DLRoute("Game")]
    public void OnDeepLinkOpen() => Log.Info("Opened from deep link");

    [DLRoute("LTE")]
    public void OnDeepLinkLTEOpen()
    {
        Log.Info("Opened LTE from deep link");
        StartRoutine(HandleEventLink());
    }

    private static IEnumerator HandleEventLink()
    {
        // The scene and the services of the same launch need a frame to set themselves up.
        yield return null;
        DeepLinkLTEOpened?.Invoke();
        NavigationCache.EnteredFromLTEDeepLink = true;
    }
}
