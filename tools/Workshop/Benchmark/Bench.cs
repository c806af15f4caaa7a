using System.Diagnostics;
using MiniGames.Basketball;
using MiniGames.Flying;
using Newtonsoft.Json;
using Workshop.Driving;
using Zumbloos;
using Zumbloos.Customization.DressUp;
using Zumbloos.Customization.MakeUp;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Desktop.Launch;
using Zumbloos.Desktop.Window;
using Zumbloos.Enums;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Interaction;
using Zumbloos.Minigames.Coloring;
using Zumbloos.Overworld;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Transitions;

namespace Workshop.Benchmark;

/// <summary>The bench command: times the fullest room, the second room or the map, in a window, as fast as it will go, against a bare floor.</summary>
internal sealed class Bench(GameDriver _game, GameWindow _window)
{
    /// <summary>One trip of the camera to the room's far end and back.</summary>
    private const int LAP_FRAMES = 60 * Time.FRAMES_PER_SECOND;

    private const int WARM_UP_FRAMES = 15 * Time.FRAMES_PER_SECOND;

    /// <summary>The room and the floor take turns, so that a busy machine slows both alike.</summary>
    private const int TURN_FRAMES = 4 * Time.FRAMES_PER_SECOND;

    /// <summary>Seconds in a scene before its memory is read, so that what it shows has been made.</summary>
    private const float STAY = 2;

    private readonly WindowEvents events = new(_window);

    private static string FullHouse => Path.GetFullPath(Path.Join(ContentFiles.Root, "../tests/Journeys/full-house"));

    /// <summary>The scenes that the bench can time: the room, and the second room and the map, which are reached from it.</summary>
    public static readonly Scenes[] TIMED =
        [
            Scenes.MainRoom, Scenes.SecondRoom, Scenes.Orangery, Scenes.CatRoom, Scenes.Overworld, Scenes.DressUp, Scenes.BeachDressUp, Scenes.MakeUp,
            Scenes.MallMakeUp, Scenes.Mall, Scenes.CarTransition, Scenes.MallDressUp, Scenes.Jumper, Scenes.Basketball,
            Scenes.SwipeAndShootGame, Scenes.MergeMinigame, Scenes.Masks, Scenes.Drawing, Scenes.FlyingLevelSelect, Scenes.FlyingGame,
            Scenes.FoodGameMap, Scenes.FastFood, Scenes.Diner, Scenes.Restaurant,
            Scenes.FindObjectOverworld, Scenes.FindObjectGame,
        ];

    /// <summary>The games that the games and activities tabs start, each by the first entry that leads to its scene.</summary>
    private static readonly Scenes[] GAMES =
        [
            Scenes.Jumper, Scenes.Basketball, Scenes.SwipeAndShootGame, Scenes.MergeMinigame, Scenes.Masks, Scenes.Drawing, Scenes.FlyingLevelSelect,
            Scenes.FoodGameMap, Scenes.FindObjectOverworld,
        ];

    /// <summary>A car ride lasts a few seconds, so the bench times this many of them, out to the mall and home by turns.</summary>
    private const int RIDES = 12;

    /// <param name="_scene">The scene to time.</param>
    /// <param name="_sceneChanges">How many times to go between the room and the Jumper after the timing, telling the memory in use after each.</param>
    public static void Run(DriverOptions _options, Scenes _scene, int _sceneChanges)
    {
        // A temporary folder would take the notes with it, and every bench would then time a first run.
        CompileAhead.Start(_options.DataFolder ?? DataFolder.Default, "bench");
        using var game = new GameDriver(_options with { HasWindow = true, Save = _options.Save ?? (_options.DataFolder is null ? FullHouse : null) });
        game.Window!.SetVerticalSync(false);
        var figures = new Bench(game, game.Window).Measure(_scene, _sceneChanges);
        game.Quit();
        Console.WriteLine(JsonConvert.SerializeObject(figures));
    }

    private static double Percentile(IEnumerable<double> _values, int _percent)
    {
        var sorted = _values.Order().ToList();
        return Math.Round(sorted[(sorted.Count - 1) * _percent / 100], 3);
    }

    private static double Milliseconds(long _start) => Stopwatch.GetElapsedTime(_start).TotalMilliseconds;

    private object Measure(Scenes _scene, int _sceneChanges)
    {
        var load = EnterRoom();
        if (_scene == Scenes.Overworld) load = EnterMap();
        if (_scene == Scenes.SecondRoom) load = EnterSecondRoom();
        if (_scene == Scenes.Orangery) load = EnterOrangery();
        if (_scene == Scenes.CatRoom) load = EnterCatRoom();
        if (_scene is Scenes.DressUp or Scenes.BeachDressUp) load = EnterDressUp(_scene);
        if (_scene is Scenes.MakeUp or Scenes.MallMakeUp) load = EnterMakeUp(_scene);
        if (_scene == Scenes.Mall) load = EnterMall();
        if (_scene == Scenes.MallDressUp) load = EnterMallDressUp();
        if (_scene == Scenes.FlyingGame) load = EnterFlyingGame();
        if (_scene == Scenes.FindObjectGame) load = EnterFindObjectGame();
        if (_scene == Scenes.Basketball) load = EnterBasketball();
        else if (_scene is Scenes.FastFood or Scenes.Diner or Scenes.Restaurant) load = EnterRestaurant(_scene);
        else if (GAMES.Contains(_scene)) load = EnterGame(_scene);
        var floor = new Floor();
        List<Sample> frames = [];
        List<double> floorFrames = [];
        if (_scene == Scenes.CarTransition)
        {
            load = TimeRides(floor, frames, floorFrames);
        }
        else
        {
            Action<int> moveCamera = _scene switch
            {
                Scenes.Overworld => SweepMap(),
                Scenes.DressUp or Scenes.BeachDressUp or Scenes.MakeUp or Scenes.MallMakeUp or Scenes.MallDressUp or Scenes.Basketball => static _ => { }
                ,
                Scenes.FlyingGame => SteerFlight(),
                Scenes.FlyingLevelSelect => SweepFlyingMap(),
                Scenes.FoodGameMap => SweepFoodMap(),
                Scenes.FastFood or Scenes.Diner or Scenes.Restaurant => static _ => { }
                ,
                Scenes.FindObjectOverworld => SweepFindObjectMap(),
                Scenes.FindObjectGame => SweepRoom(),
                Scenes.Drawing => PaintInCircles(),
                _ when GAMES.Contains(_scene) => static _ => { }
                ,
                _ => SweepRoom(),
            };
            for (var frame = -WARM_UP_FRAMES; frame < LAP_FRAMES; frame++)
            {
                moveCamera(frame);
                var sample = PlayFrame();
                if (frame >= 0) frames.Add(sample);
                if (frame >= 0 && frame % TURN_FRAMES == 0) floorFrames.AddRange(TimeFloor(floor));
                if (frame % (LAP_FRAMES / 4) == 0) Console.WriteLine($"Memory at frame {frame}: {Engine.Platform.MemoryReport.Line()}, peak {Process.GetCurrentProcess().PeakWorkingSet64 >> 20} MB.");
            }
        }

        // The floor does the same work in every frame, so its spread is the machine's own.
        Console.WriteLine($"The floor's 99th percentile is {Percentile(floorFrames, 99)} ms.");
        var creatures = Stage.Current.Find<AnimalsManager>() is { } animals ? animals.Animals.Count + animals.BabyAnimals.Count : 0;
        ChangeScenes(_sceneChanges);
        using var process = Process.GetCurrentProcess();
        return new
        {
            scene = _scene.ToString(),
            update_ms_p50 = Percentile(frames.Select(_frame => _frame.Update), 50),
            update_ms_p99 = Percentile(frames.Select(_frame => _frame.Update), 99),
            frame_ms_p50 = Percentile(frames.Select(_frame => _frame.Whole), 50),
            frame_ms_p99 = Percentile(frames.Select(_frame => _frame.Whole), 99),
            floor_ms_p50 = Percentile(floorFrames, 50),
            alloc_bytes_per_frame = Math.Round(frames.Average(_frame => _frame.Allocated)),
            load_ms = Math.Round(load),
            peak_mb = process.PeakWorkingSet64 >> 20,
            creatures,
        };
    }

    private static float Along(int _frame, float _laps = 1) => (1 + MathF.Sin(MathF.Tau * _laps * _frame / LAP_FRAMES)) / 2;

    /// <summary>The level map's strip slides from its start to its end and back, as a finger would drag it.</summary>
    private static Action<int> SweepFlyingMap()
    {
        var view = Stage.Current.Find<FlyingLevelSelectionManager>()!.scrollRect;
        return _frame => view.HorizontalPosition = Along(_frame);
    }

    /// <summary>The food map's strip slides from its first restaurant to the master chef and back.</summary>
    private static Action<int> SweepFoodMap()
    {
        var view = Stage.Current.Find<MiniGames.Food.FoodMapManager>()!.scrollRect;
        return _frame => view.HorizontalPosition = Along(_frame);
    }

    /// <summary>A restaurant's kitchen with its first level, built and its first visitor on the way in.</summary>
    private double EnterRestaurant(Scenes _scene)
    {
        SceneTransitionController.Instance.StartSceneLoad(_scene);
        return Arrive(_scene, static () => Stage.Current.Find<MiniGames.Food.ServerGameManager>()?.HasLoadedAllBundles == true);
    }

    /// <summary>The hidden-object map's strip slides from its start to its end and back.</summary>
    private static Action<int> SweepFindObjectMap()
    {
        var view = Stage.Current.Find<MiniGames.FindObject.OverWorldManager>()!.scrollRect;
        return _frame => view.HorizontalPosition = Along(_frame);
    }

    /// <summary>The hidden-object game at the save's next level, once its room is built.</summary>
    private double EnterFindObjectGame()
    {
        SceneTransitionController.Instance.ShowLoadingScreen(() => SceneTransitionController.Instance.StartSceneLoad(Scenes.FindObjectGame));
        return Arrive(Scenes.FindObjectGame, () => Stage.Current.Find<MiniGames.FindObject.MiniGameManager>()!.IsBuilt);
    }

    /// <summary>The room's camera goes to its far end and back.</summary>
    private static Action<int> SweepRoom()
    {
        var camera = Stage.Current.Find<CameraMovement>()!;
        return _frame => camera.SetPosition(float.Lerp(camera.MinClamp, camera.MaxClamp, Along(_frame)), true);
    }

    /// <summary>
    /// The map's camera crosses the map from corner to corner at the default size for the first half of the lap, and zoomed in
    /// for the second, the way a player looks around and then looks closer.
    /// </summary>
    private static Action<int> SweepMap()
    {
        var camera = Stage.Current.Find<CameraController>()!;
        return _frame =>
        {
            var size = _frame < LAP_FRAMES / 2 ? CameraController.DEFAULT_ZOOMED_OUT_ORTHOGRAPHIC_SIZE : CameraController.ZOOMED_IN_ORTHOGRAPHIC_SIZE;
            var corner = new Vector3(40, 25, CameraController.CAMERA_DEPTH);
            var target = new Vector3((2 * Along(_frame, 2) - 1) * corner.X, (2 * Along(_frame, 3) - 1) * corner.Y, corner.Z);
            camera.SetCustomZoom(camera.GetClampedCameraPosition(target, size), size);
        };
    }

    /// <summary>Goes from the room to the Jumper and back, the way the games list and the Jumper's way out do, and tells the memory in use.</summary>
    private void ChangeScenes(int _changes)
    {
        var way = new SceneLoader();
        way.Initialize();
        for (var change = 1; change <= _changes; change++)
        {
            var scene = change % 2 == 1 ? Scenes.Jumper : Scenes.MainRoom;
            if (scene == Scenes.Jumper) way.PlaySelectedActivity(GamesList.Jumper);
            else way.LoadPreviousScene(0);

            PlayUntil(() => _game.SceneName == scene.ToString() && SceneTransitionHelper.IsTransitionAllowed(), $"the scene {scene}");
            for (var frame = 0; frame < STAY * Time.FRAMES_PER_SECOND; frame++) PlayFrame();
            using var process = Process.GetCurrentProcess();
            Console.WriteLine($"Change {change}, to {scene}: {process.WorkingSet64 >> 20} MB in use, at most {process.PeakWorkingSet64 >> 20} MB so far.");
        }
    }

    private void PlayUntil(Func<bool> _condition, string _what)
    {
        for (var frames = 0; !_condition(); frames++)
        {
            if (frames * Time.FRAME > GameDriver.PATIENCE) throw new RunFailure($"Waited in vain for {_what}.");
            PlayFrame();
        }
    }

    /// <summary>The updates behind the loading screen, and all from the room's first frame to its first whole picture.</summary>
    private double EnterRoom()
    {
        _game.TapWhenVisible("PlayButton");
        _game.UntilScene(Scenes.LoadingScene);

        List<long> pictures = [Stopwatch.GetTimestamp()];
        _window.Presented += NotePicture;
        var load = 0.0;
        for (var (isBuilt, frames) = (false, 0); !isBuilt; frames++)
        {
            if (frames * Time.FRAME > GameDriver.PATIENCE) throw new RunFailure("The room did not open.");

            var frame = PlayFrame();
            var isRoom = _game.SceneName == nameof(Scenes.MainRoom);
            load += isRoom ? frame.Whole : frame.Update;
            isBuilt = isRoom && frame.HasAllPictures && Stage.Current.Find<AnimalsManager>()!.Animals.Count > 0;
        }

        _window.Presented -= NotePicture;
        var pause = pictures.Zip(pictures.Skip(1), Stopwatch.GetElapsedTime).Max();
        Console.WriteLine($"The loading screen stood still for at most {pause.TotalMilliseconds:0} ms.");
        _game.Until(() => !SceneTransitionController.Instance.FadeActive, "the loading screen to go");
        return load;

        void NotePicture() => pictures.Add(Stopwatch.GetTimestamp());
    }

    /// <summary>From the room's map button: the updates behind the loading screen, and all from the map's first frame to its first whole picture.</summary>
    private double EnterMap()
    {
        _game.TapWhenVisible("MapButton");
        return Arrive(Scenes.Overworld, () => true);
    }

    /// <summary>
    /// By the kitchen door, the way that a player goes, with the walkthrough of the first visit taken as done so that the whole room comes in:
    /// the updates behind the loading screen, and all from the room's first frame to its first whole picture.
    /// </summary>
    private double EnterSecondRoom()
    {
        PlayerSavedDataModule.Player.CompletedTeleportingTutorial = true;
        SceneTransitionController.Instance.GoToRoomScene((RoomID.Second, RoomAreas.SecondKitchen));
        return Arrive(Scenes.SecondRoom, () => Stage.Current.Find<AnimalsManager>()!.Animals.Count > 0);
    }

    /// <summary>By the garden door, until the creatures stand in the greenhouse.</summary>
    private double EnterOrangery()
    {
        SceneTransitionController.Instance.GoToRoomScene((RoomID.Orangery, RoomAreas.OrangeryGreenhouse));
        return Arrive(Scenes.Orangery, () => Stage.Current.Find<AnimalsManager>()!.Animals.Count > 0);
    }

    /// <summary>The cat's den, with a grown creature of the save visiting, until its pictures are all in.</summary>
    private double EnterCatRoom()
    {
        SceneTransitionController.Instance.GoToRoomScene((RoomID.Cat, RoomAreas.Room));
        return Arrive(Scenes.CatRoom, static () => true);
    }

    /// <summary>Straight into the mall's entrance, without the car, until the creatures stand in it.</summary>
    private double EnterMall()
    {
        var transitions = SceneTransitionController.Instance;
        transitions.ShowLoadingScreen(() => transitions.StartRoomSceneLoad((RoomID.Mall, RoomAreas.MallEntrance)));
        return Arrive(Scenes.Mall, () => Stage.Current.Find<AnimalsManager>()!.Animals.Count > 0);
    }

    /// <summary>The mall's dress-up cabin for the first adult, as if from the mall: until the creature stands in the scene.</summary>
    private double EnterMallDressUp()
    {
        CharacterCache.SelectedAnimalForOtherScene = CharactersSavedDataModule.Animals.GetAnimalsOfLifeType(AnimalLifeTypes.Adult).First();
        NavigationCache.SelectedRoom = (RoomID.Mall, RoomAreas.MallDressUp);
        new SceneLoader().PlaySelectedActivity(GamesList.DressUpMall);
        return Arrive(Scenes.MallDressUp, () => Stage.Current.Find<DressUpControllerBase>()!.HasActivityStarted);
    }

    /// <summary>The flying game at the save's frontier, until its start button shows; then the flight is started.</summary>
    private double EnterFlyingGame()
    {
        SceneTransitionController.Instance.ShowLoadingScreen(FlyingGameController.LoadLevelScene);
        var load = Arrive(Scenes.FlyingGame, () => Stage.Current.Find<FlyingGameController>()!.IsInitialized);
        _game.TapWhenVisible("StartButton");
        return load;
    }

    /// <summary>A finger that sweeps the creature up and down through the level, every two seconds each way.</summary>
    private Action<int> SteerFlight()
    {
        var finger = new Vector2(Screen.Width * 0.3f, Screen.Height / 2f);
        TouchInput.Press(7, finger);
        return _frame => TouchInput.Move(7, finger with { Y = Screen.Height * (0.5f + 0.4f * MathF.Sin(_frame * MathF.PI / 120)) });
    }

    /// <summary>
    /// Rides the car out to the mall and home by turns, timing every frame of each ride from the car setting off to the loading
    /// screen; the floor takes its turns between. Answers the first ride's load.
    /// </summary>
    private double TimeRides(Floor _floor, List<Sample> _frames, List<double> _floorFrames)
    {
        var transitions = SceneTransitionController.Instance;
        var firstLoad = 0.0;
        for (var ride = 0; ride < RIDES; ride++)
        {
            var isOutgoing = ride % 2 == 0;
            NavigationCache.SelectedRoom = isOutgoing ? (RoomID.Mall, RoomAreas.MallEntrance) : (RoomID.Main, RoomAreas.Room);
            if (!isOutgoing) NavigationCache.LatestPlayerAction = PlayerAction.VisitedMall;
            transitions.ShowLoadingScreen(() => transitions.StartSceneLoad(Scenes.CarTransition));
            var load = Arrive(Scenes.CarTransition, static () => true);
            if (ride == 0) firstLoad = load;

            for (var frame = 0; !transitions.FadeActive; frame++)
            {
                _frames.Add(PlayFrame());
                if (frame % TURN_FRAMES == 0) _floorFrames.AddRange(TimeFloor(_floor));
            }

            var destination = isOutgoing ? Scenes.Mall : Scenes.MainRoom;
            PlayUntil(() => _game.SceneName == destination.ToString() && !transitions.FadeActive, $"the ride to reach {destination}");
        }

        return firstLoad;
    }

    /// <summary>A dress-up for the first adult, the way the activities tab opens it: until the creature stands in the scene.</summary>
    private double EnterDressUp(Scenes _scene)
    {
        CharacterCache.SelectedAnimalForOtherScene = CharactersSavedDataModule.Animals.GetAnimalsOfLifeType(AnimalLifeTypes.Adult).First();
        new SceneLoader().PlaySelectedActivity(_scene == Scenes.DressUp ? GamesList.DressUpMainRoom : GamesList.DressUpBeach);
        return Arrive(_scene, () => Stage.Current.Find<DressUpControllerBase>()!.HasActivityStarted);
    }

    /// <summary>A make-up table for the first adult, the way the activities tab opens it: until the creature sits at it.</summary>
    private double EnterMakeUp(Scenes _scene)
    {
        CharacterCache.SelectedAnimalForOtherScene = CharactersSavedDataModule.Animals.GetAnimalsOfLifeType(AnimalLifeTypes.Adult).First();
        new SceneLoader().PlaySelectedActivity(_scene == Scenes.MakeUp ? GamesList.MakeUpMainRoom : GamesList.MakeUpMall);
        return Arrive(_scene, () => Stage.Current.Find<MakeUpController>()!.HasActivityStarted);
    }

    /// <summary>A game for the first adult, the way its tab starts it: until its scene is built.</summary>
    /// <summary>The colouring game paints its first drawing with the brush: a finger goes round and round over the canvas.</summary>
    private Action<int> PaintInCircles()
    {
        const int FINGER = 7;
        _game.TapWhenVisible("Drawing0");
        _game.UntilVisible("BrushButton");
        _game.Until(SceneTransitionHelper.IsTransitionAllowed, "the drawing to open");
        _game.Tap("BrushButton");
        var middle = Camera.Main!.WorldToScreen(Stage.Current.Find<ColoringController>()!.Picture!.Transform.Position).XY;
        float radius = Screen.Height * 0.2f;
        return _frame =>
        {
            float turn = MathF.Tau * _frame / (2f * Time.FRAMES_PER_SECOND);
            var finger = middle + radius * new Vector2(MathF.Cos(turn), MathF.Sin(turn) * 0.6f);
            if (_frame == -WARM_UP_FRAMES) TouchInput.Press(FINGER, finger);
            else if (_frame == LAP_FRAMES - 1) TouchInput.Release(FINGER, finger);
            else TouchInput.Move(FINGER, finger);
        };
    }

    private double EnterGame(Scenes _scene)
    {
        CharacterCache.SelectedAnimalForOtherScene = CharactersSavedDataModule.Animals.GetAnimalsOfLifeType(AnimalLifeTypes.Adult).First();
        var game = Enum.GetValues<GamesList>().First(_game => _game != GamesList.None && IsGameOf(_game, _scene));
        new SceneLoader().PlaySelectedActivity(game);
        return Arrive(_scene, static () => true);
    }

    private static bool IsGameOf(GamesList _game, Scenes _scene)
    {
        try
        {
            return ScenesConverter.GetGameScene(_game) == _scene;
        }
        catch (NotImplementedException)
        {
            return false;
        }
    }

    /// <summary>The court, the way the games list opens it: until its cast is dressed and the line starts to walk in.</summary>
    private double EnterBasketball()
    {
        new SceneLoader().PlaySelectedActivity(GamesList.Basketball);
        return Arrive(Scenes.Basketball, () => Stage.Current.Find<BasketballGameController>() is { HasLoadedAllBundles: true });
    }

    private double Arrive(Scenes _scene, Func<bool> _isFilled)
    {
        _game.UntilScene(Scenes.LoadingScene);
        var load = 0.0;
        for (var (isBuilt, frames) = (false, 0); !isBuilt; frames++)
        {
            if (frames * Time.FRAME > GameDriver.PATIENCE) throw new RunFailure($"The scene {_scene} did not open.");

            var frame = PlayFrame();
            var isThere = _game.SceneName == _scene.ToString();
            load += isThere ? frame.Whole : frame.Update;
            isBuilt = isThere && frame.HasAllPictures && _isFilled();
        }

        _game.Until(() => !SceneTransitionController.Instance.FadeActive, "the loading screen to go");
        return load;
    }

    private Sample PlayFrame()
    {
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        events.Pump();
        Stage.Current.Tick();
        var update = Milliseconds(start);
        var hasAllPictures = _window.ShowStage();
        var sample = new Sample(update, Milliseconds(start), GC.GetAllocatedBytesForCurrentThread() - allocated, hasAllPictures);
        _game.FailOnErrors();
        return sample;
    }

    private IEnumerable<double> TimeFloor(Floor _floor)
    {
        for (var frame = 0; frame < TURN_FRAMES / 4; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            events.Pump();
            _window.Show(_floor.Draw);
            yield return Milliseconds(start);
        }
    }

    private readonly record struct Sample(double Update, double Whole, double Allocated, bool HasAllPictures);
}
