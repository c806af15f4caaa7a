using Orvanta.DeepLinking;
using Zumbloos.Data.RuntimeCache;

namespace Zumbloos.Intro;

/// <summary>Answers the links that open the game: zumbloos://deeplink/Game and zumbloos://deeplink/LTE.</summary>
[DLController("deeplink", scheme = "zumbloos")]
public sealed class DeepLinkHandler : Component
{
    public static event Action? DeepLinkLTEOpened;

    /// <summary>The kinds of link that are handled a frame after they arrive.</summary>
    public enum DeepLinkType
    {
        LTE = 0,
    }

    [DLRoute("Game")]
    public void OnDeepLinkOpen() => Log.Info("Opened from deep link");

    [DLRoute("LTE")]
    public void OnDeepLinkLTEOpen()
    {
        Log.Info("Opened LTE from deep link");
        StartRoutine(HandleLinkNextFrame(DeepLinkType.LTE));
    }

    private static IEnumerator HandleLinkNextFrame(DeepLinkType _type)
    {
        // The scene and the services of the same launch need a frame to set themselves up.
        yield return null;
        switch (_type)
        {
            case DeepLinkType.LTE:
                DeepLinkLTEOpened?.Invoke();
                NavigationCache.EnteredFromLTEDeepLink = true;
                break;
        }
    }
}
