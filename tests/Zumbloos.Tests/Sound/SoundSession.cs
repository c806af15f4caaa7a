/*
 * Builds a small service scene for the sound tests and returns its running session. The services
 * are made first, then hung under one root and listed in its SingletonManager, and only then
 * spawned. The caller owns the session and disposes of it.
 */
using Zumbloos.Core.Registry;
using Zumbloos.Data;
using Zumbloos.LTE;
using Zumbloos.Services.AssetDelivery;
using Zumbloos.Sound;
using Zumbloos.Transitions;

namespace Zumbloos.Tests.Sound;

/// <summary>Starts the sound and music services, with the few others that they stand on.</summary>
internal static class SoundSession
{
    public static KitSession Start(string _folder)
    {
        var session = new KitSession(_folder);
        Component[] services =
        [
            new SceneObject("Settings").Add(new ScriptableSingletonComponent(GameConfig.Instance)),
            new SceneObject("Loader").Add(new AssetBundleLoader { bundlesUsageData = AssetBundlesUsageData.Shipped }),
            SceneTransitionTemplate.Build(),
            SoundControllerTemplate.Build().Get<SoundController>()!,
            MusicControllerTemplate.Build().Get<MusicController>()!,
            LimitedTimeEventsTemplate.Build(),
        ];
        var root = new SceneObject("Services");
        // AddRange walks the lazy query, so this line both attaches each service to the root and
        // lists it, in the array's order.
        root.Add<SingletonManager>().components.AddRange(services.Select(root.AddChild).Cast<SingletonComponent>());
        root.Spawn();
        // Lets the services run for five steps before a test makes its first request.
        session.Play(5);
        return session;
    }
}
