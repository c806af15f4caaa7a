using Zumbloos.Hub.Giftboxes;
using Zumbloos.Hub.Interaction;
using Zumbloos.Overworld;
using Zumbloos.Transitions;

namespace Journeys;

/// <summary>Plays the whole game in a test. It belongs inside <see cref="FreshProcess"/>: one process, one run of the game.</summary>
public static class Journey
{
    /// <summary>High on a room's wall nothing takes the finger that swipes it along.</summary>
    private const float ROOM_GRAB_HEIGHT = 0.8f;

    /// <summary>An ordinary Tuesday, with no event on: 1 to 19 September stays free of event windows every year.</summary>
    private static readonly DateTime START = new(2025, 9, 9, 10, 0, 0, DateTimeKind.Utc);

    /// <summary>The folder of a saved game that has every toy and every adult.</summary>
    public static string FullHouse => FileNamed("full-house");

    /// <summary>A script or a saved game that is kept beside the journeys.</summary>
    public static string FileNamed(string _name) => Path.GetFullPath(Path.Join(ContentFiles.Root, "../tests/Journeys", _name));

    /// <summary>
    /// The seed of every run that keeps the default one: ZUMBLOOS_SEED sets another, so that a whole run of the journeys shows which
    /// of them lean on where the game's dice happen to send its wanderers.
    /// </summary>
    private static readonly int? seed = int.TryParse(Environment.GetEnvironmentVariable("ZUMBLOOS_SEED"), out var wanted) ? wanted : null;

    /// <summary>A new house with one creature, played from the start menu into the room, where the journey goes on.</summary>
    public static void PlayInTheRoom(string _dataFolder, Action<GameDriver> _play)
    {
        new PreparedSave().WithOnboarding().WithCreature(AnimalTypes.PinkyHeart).WriteTo(_dataFolder);
        Play(_dataFolder, _game =>
        {
            _game.ReachStartMenu();
            _game.EnterRoom();
            _play(_game);
        });
    }

    /// <summary>Starts the game on a data folder, plays, and quits. Any unexpected error in the log fails the journey.</summary>
    public static void Play(string _dataFolder, Action<GameDriver> _play, DriverOptions? _options = null, Action? _start = null)
    {
        Log.Written += (_level, _message) => Console.Error.WriteLine($"{Time.UnscaledNow,8:0.00} {_level}: {_message}");
        var options = (_options ?? new()) with { DataFolder = _dataFolder, DefaultNowUtc = START };
        if (seed is int other && options.Seed == new DriverOptions().Seed) options = options with { Seed = other };
        using var game = new GameDriver(options, _start);
        _play(game);
        game.Quit();
    }

    /// <summary>Plays a journey in a fresh process on a new save, in a window of the given size.</summary>
    public static void AtSize(string _size, Action<GameDriver> _play) =>
        FreshProcess.Run(_size, _play, static (_folder, _size, _play) => Play(_folder, _play, new DriverOptions { Size = DriverOptions.ParseSize(_size) }));

    /// <summary>Plays a journey in a fresh process on a copy of the full house, in a window of the given size, on the given day if any.</summary>
    public static void InTheFullHouse(string _size, Action<GameDriver> _play, DateTime? _day = null) =>
        FreshProcess.Run($"{_size} {_day?.Ticks}", _play, static (_folder, _case, _play) =>
        {
            var (size, ticks) = (_case.Split(' ')[0], _case.Split(' ')[1]);
            var options = new DriverOptions { Size = DriverOptions.ParseSize(size), Save = FullHouse };
            Play(_folder, _play, ticks.Length == 0 ? options : options with { NowUtc = new DateTime(long.Parse(ticks), DateTimeKind.Utc) });
        });

    /// <summary>Plays lines of the workshop's script language.</summary>
    public static void Run(this GameDriver _game, string _script) => new Script(_game).Run(_script);

    /// <summary>Waits for the start menu, by which time every service is up and the saved game can be prepared.</summary>
    public static void ReachStartMenu(this GameDriver _game) => _game.UntilVisible("PlayButton");

    /// <summary>No text shown, in the interface or in the world (a toy's timer), has a time running below zero.</summary>
    public static void AssertNoNegativeTime()
    {
        IEnumerable<string> shown =
        [
            .. Stage.Current.FindAll<UiText>().Where(static _text => _text.IsActiveAndEnabled).Select(static _text => _text.Text),
            .. Stage.Current.FindAll<TextRenderer>().Where(static _text => _text.IsActiveAndEnabled).Select(static _text => _text.Text),
        ];
        Assert.DoesNotContain(shown, static _text => System.Text.RegularExpressions.Regex.IsMatch(_text, @"-\s*\d"));
    }

    /// <summary>Presses play, and waits until the loading screen has uncovered the room.</summary>
    public static void EnterRoom(this GameDriver _game)
    {
        _game.TapWhenVisible("PlayButton");
        _game.UntilScene(Scenes.MainRoom);
        _game.Until(() => !SceneTransitionController.Instance.FadeActive, "the loading screen to go");
    }

    /// <summary>From the room to the map, by its button or by the back key, until the map has settled and takes touches.</summary>
    public static void EnterMap(this GameDriver _game, bool _byBackKey = false)
    {
        if (_byBackKey) _game.PressKey(Key.Escape);
        else _game.TapWhenVisible("MapButton");
        _game.UntilMapSettled();
    }

    /// <summary>Waits for the map, its loading screen gone, its arrival over and its zoom button shown.</summary>
    public static void UntilMapSettled(this GameDriver _game)
    {
        _game.UntilScene(Scenes.Overworld);
        _game.Until(SceneTransitionHelper.IsTransitionAllowed, "the map to settle");
        _game.UntilVisible("ZoomInButton");
    }

    /// <summary>From the room to the map, zoomed in by its button until the zoom has ended; answers the map's camera.</summary>
    public static CameraController EnterMapZoomedIn(this GameDriver _game)
    {
        _game.ReachStartMenu();
        _game.EnterRoom();
        _game.EnterMap();
        var camera = _game.Find<CameraController>();
        _game.Tap("ZoomInButton");
        _game.Until(() => camera.CurrentZoomState == CameraZoomState.ZoomedIn, "the zoom in to end");
        return camera;
    }

    /// <summary>The first active component of a type in the running game.</summary>
    public static T Find<T>(this GameDriver _game) where T : class =>
        Stage.Current.Find<T>() ?? throw new RunFailure($"There is no {typeof(T).Name} in {_game.SceneName}.");

    /// <summary>
    /// A present standing where a finger is about to press or let go would take that touch, so it is opened and its coins collected
    /// first, as a child would. Answers whether there was one.
    /// </summary>
    public static bool OpenPresentAt(this GameDriver _game, Vector2 _pixel)
    {
        if (InputManager.GetCollisionObject(Camera.Main!.ScreenToWorld(_pixel))?.GetInParent<GiftboxBase>() is null) return false;
        _game.Tap(_pixel);
        _game.Wait(2.5f);
        if (_game.IsVisible("CollectButton")) _game.Tap("CollectButton");
        _game.Wait(2.5f);
        return true;
    }

    /// <summary>Swipes the room along until the object is near the middle of the screen, or the room ends.</summary>
    public static void ScrollTo(this GameDriver _game, SceneObject _target) => _game.ScrollTo(_target, ROOM_GRAB_HEIGHT);
}
