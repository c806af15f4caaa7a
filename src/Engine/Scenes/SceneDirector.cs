namespace Engine.Scenes;

/// <summary>Loads and unloads scenes by name. Requests are served in order, at the start of a later frame.</summary>
public static class SceneDirector
{
    /// <summary>Raised when a scene's objects have been created and enabled, before they start.</summary>
    public static event Action<Scene>? SceneLoaded;

    public static event Action<Scene>? SceneUnloaded;

    /// <summary>Raised with a scene's name just before it is built, once the scenes that it replaces and their idle pictures are gone.</summary>
    public static event Action<string>? Building;

    /// <summary>Frames within which a let-go ahead of a load stands for the load's own.</summary>
    private const int LET_GO_AHEAD_FRAMES = Time.FRAMES_PER_SECOND;

    private const int NOT_LET_GO = int.MinValue / 2;

    private static int letGoFrame = NOT_LET_GO;

    public static Scene ActiveScene => Stage.Current.ActiveScene;

    public static IReadOnlyList<Scene> LoadedScenes => Stage.Current.LoadedScenes;

    /// <summary>The builder of every known scene; each answers the scene's one top object, not yet spawned.</summary>
    public static IReadOnlyDictionary<string, Func<SceneObject>> Builders => Queue.Builders;

    private static RequestQueue Queue => Stage.Current.System<RequestQueue>();

    public static void Register(string _name, Func<SceneObject> _build) => Queue.Builders[_name] = _build;

    public static bool Has(string _name) => Builders.ContainsKey(_name);

    /// <summary>A single load replaces every loaded scene; an additive one joins them and leaves the active scene as it is.</summary>
    public static SceneOperation Load(string _name, bool _additive = false) => Queue.Add(() => LoadNow(_name, _additive));

    public static SceneOperation Unload(string _name) => Queue.Add(() =>
    {
        if (Stage.Current.LoadedScenes.Find(_scene => _scene.Name == _name) is { } scene) UnloadNow(scene);
    });

    public static void SetActiveScene(Scene _scene) => Stage.Current.ActiveScene = _scene;

    private static void LoadNow(string _name, bool _additive)
    {
        if (!Builders.TryGetValue(_name, out var build))
        {
            Log.Error($"There is no scene named {_name}.");
            return;
        }

        var stage = Stage.Current;
        var scene = new Scene(_name);
        var replaced = _additive ? [] : stage.LoadedScenes.ToArray();
        stage.LoadedScenes.Add(scene);
        foreach (var old in replaced) UnloadNow(old);

        if (!_additive)
        {
            // A screen that rested between the two scenes has let go already; counted twice, a change would age the pictures twice.
            var hasLetGo = (uint)(Time.Frame - letGoFrame) <= LET_GO_AHEAD_FRAMES;
            if (!hasLetGo) LetGoOfOldScene();
            letGoFrame = NOT_LET_GO;

            // After the rest nothing of the old scene is drawn any more, and the new one is built on a graphics context of its own, which
            // compiles only what it draws with.
            if (hasLetGo) ScreenSurface.MakeContextAfresh();
            GiveBackReleased();
        }

        Building?.Invoke(_name);
        build().MoveTo(null, scene);
        Log.Info($"Scene {_name} loaded.");
        SceneLoaded?.Invoke(scene);
    }

    /// <summary>
    /// Lets go of the pictures, shapes and rigs that nothing has drawn or asked for in the last half second, and of the drawing
    /// library's caches, and hands the freed pages back. A single load does it once the scenes that it replaces are gone; a screen
    /// that rests between two scenes may do it at the end of its rest instead, so that a collection after it finds what the old scene
    /// left unreferenced and the next scene is built without it. Either way it counts as the one change of scene.
    /// </summary>
    public static void LetGoOfIdle()
    {
        LetGoOfOldScene();
        letGoFrame = Time.Frame;
        GiveBackReleased();
    }

    private static void LetGoOfOldScene()
    {
        Rasteriser.ReleaseUnusedFor(0.5f, _keptToo: true);
        Sprite.ForgetUnusedShapes();
        Rig.LetGoOfUnasked();
        TableContracts.LetGo();
    }

    /// <summary>The caches' textures and the driver's releases, with what a collection since has finalised, and the C heap's freed pages.</summary>
    private static void GiveBackReleased()
    {
        ScreenSurface.LetGoOfUnused();
        CAllocator.GiveBackFreed();
    }

    private static void UnloadNow(Scene _scene)
    {
        var stage = Stage.Current;
        _scene.DestroyAll();
        stage.ForgetDestroyed();
        Physics.PhysicsWorld.Current.LetGoOfRemoved();
        stage.LoadedScenes.Remove(_scene);
        if (stage.ActiveScene == _scene) stage.ActiveScene = stage.LoadedScenes.LastOrDefault() ?? stage.PersistentScene;
        SceneUnloaded?.Invoke(_scene);
    }

    private sealed class RequestQueue : EngineSystem
    {
        private readonly Queue<SceneOperation> waiting = new();

        public Dictionary<string, Func<SceneObject>> Builders { get; } = [];

        protected internal override int Order => -2000;

        public SceneOperation Add(Action _work)
        {
            var operation = new SceneOperation(_work);
            waiting.Enqueue(operation);
            return operation;
        }

        protected internal override void BeginFrame()
        {
            if (waiting.TryPeek(out var next) && next.AllowActivation) waiting.Dequeue().Run();
        }
    }
}
