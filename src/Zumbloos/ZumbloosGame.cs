/*
 * Boots the game by registering its scenes, spawning the kit and the services, and loading the
 * intro. Start runs these steps in order, and BuildServices makes the tree of service objects,
 * which its caller spawns. CreateServices supplies the services in a fixed order, and
 * BuildServices passes that order on to the SingletonManager.
 */
using Orvanta;
using Orvanta.Delivery;
using Zumbloos.Core.Registry;
using Zumbloos.Core.Touches;
using Zumbloos.Data;
using Zumbloos.Data.Toys;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Rooms;
using Zumbloos.LTE;
using Zumbloos.Notifications;
using Zumbloos.Overworld;
using Zumbloos.Services;
using Zumbloos.Services.AssetDelivery;
using Zumbloos.Services.SavedDataRepository.Migration;
using Zumbloos.Services.Tracking;
using Zumbloos.SkinManagement;
using Zumbloos.Sound;
using Zumbloos.Testing;
using Zumbloos.Transitions;
using Zumbloos.UI.Fade;
using Zumbloos.UI.Messages;
using Zumbloos.Utilities;

namespace Zumbloos;

/// <summary>The way into the game, for the window, the workshop and the tests alike.</summary>
public static class ZumbloosGame
{
    /// <summary>Starts the kit and the services on the open stage and asks for the first scene.</summary>
    public static void Start()
    {
        // The inner lambda puts off the build until the director asks for the scene. The scene's
        // name as text is the key, and the name loaded at the end must match one of them.
        foreach (var (scene, build) in GameScenes.Builders) SceneDirector.Register($"{scene}", () => BrokenScene.InPlaceOfFailing(build));
        AssetLoaderPopup.Template = GlobalMessageTemplate.BuildAssetLoaderPopup;
        NetworkUtility.Initialize();
        AdBlocker.Init();

        OrvantaTemplate.Build().Spawn();
        BuildServices().Spawn();
        // Comes last, so the intro is asked for only after its builder is registered and the
        // services are spawned.
        SceneDirector.Load(nameof(Scenes.OrvantaIntro));
    }

    public static SceneObject BuildServices()
    {
        var services = new SceneObject("Services");
        var manager = services.Add<SingletonManager>();
        // This component and the next sit on the root itself and are not in the manager's list.
        services.Add<DragThreshold>();
        services.Add<IntegrationTestController>();
        foreach (var service in CreateServices())
        {
            // A service made with new has no object yet and gets a child named after its type. One
            // from a template brings its own object, which is adopted whole.
            if (service.Owner is null) services.AddChild(service.GetType().Name).Add(service);
            else services.AddChild(service.Owner);
            // Adding in the loop's order keeps the order of CreateServices, on which services that
            // use earlier ones depend.
            manager.components.Add(service);
        }

        return services;
    }

    /// <summary>In the order of initialisation: a service may use those above it while it starts.</summary>
    private static SingletonComponent[] CreateServices()
    {
        // Loaded once and shared: the progress data, the save data manager and the area lock
        // handler all hold this same instance, so they see the same toys.
        var toys = AllRoomToysDataHolder.Load();
        var areas = RoomAreaDataCollection.Load();
        var progress = OverWorldProgressDataSO.Create(toys);
        // Moving an entry changes when it initialises. The sound and music controllers are looked
        // up on their templates' objects and must be there, as a null entry would throw when
        // BuildServices reads its owner.
        return
        [
            new ScriptableSingletonComponent(GameConfig.Instance, GlobalDataHolder.Instance),
            new SceneDataHolder(),
            new SaveDataVersionManager { allRoomsToyData = toys, overWorldProgressDataSO = progress, roomAreaDataCollection = areas },
            new AreaLockDataHandler { allRoomsToyData = toys, overWorldProgressDataSO = progress, roomAreaDataCollection = areas },
            new InputHelper(),
            new ResolutionChangeListener(),
            new AssetBundleLoader { bundlesUsageData = AssetBundlesUsageData.Shipped },
            SceneTransitionTemplate.Build(),
            FadeCanvas.Build(),
            GlobalMessageTemplate.Build(),
            SoundControllerTemplate.Build().Get<SoundController>()!,
            MusicControllerTemplate.Build().Get<MusicController>()!,
            new SpineAssetsManager(),
            LimitedTimeEventsTemplate.Build(),
            new NotificationInitializer(),
            new TrackingManager(),
            new OfflinePlayController(),
            CheatsPanelTemplate.Build(),
            FPSLogTemplate.Build(),
        ];
    }
}
