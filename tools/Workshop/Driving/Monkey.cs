using System.Globalization;
using Zumbloos;
using Zumbloos.Enums;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Interaction;
using Zumbloos.Transitions;

namespace Workshop.Driving;

/// <summary>
/// Plays like a toddler: at what can be touched and beside it, with any number of fingers, at any moment. It goes for what it has
/// not touched yet, and stays a while in a scene before it takes what led it out of one before.
/// </summary>
public sealed class Monkey(GameDriver _game)
{
    private const string NEXT_PLATFORM = "NextPlatform";
    private const string NURSERY = "MainRoomNursery";
    private const string HOME = "HomeButton";
    private const string PLAY = "PlayButton";
    private const string GAMES = "GamesButton";

    /// <summary>Seconds in a scene before the monkey takes the back key, or a touch that has led out of this scene before.</summary>
    private const float DWELL_SECONDS = 45;

    /// <summary>Seconds of play on the way home after a back key that changed nothing.</summary>
    private const float BETWEEN_BACK_KEYS = 6;

    /// <summary>Seconds that a road, or a car ride at its end, may take to reach its scene.</summary>
    private const float ROAD_PATIENCE = 120;

    /// <summary>Scenes that every start passes through.</summary>
    private static readonly Scenes[] ON_THE_WAY_IN = [Scenes.OrvantaIntro, Scenes.IntroScene, Scenes.LoadingScene];

    private static readonly (int Width, int Height)[] SIZES = [(1280, 720), (1024, 768), (2560, 1080), (640, 480), (600, 900)];

    // Its own chance, so that the game's does not depend on how the toddler makes up its mind.
    private readonly Random random = new(_game.Options.Seed);
    private readonly Dictionary<string, float> secondsIn = [];
    private readonly HashSet<string> touched = [];
    // By name alone, so that a home button learnt in one game is not the first touch in the next.
    private readonly HashSet<string> leadingOut = [];
    private float lastTouchTaken;
    private (string Name, float Since) scene = ("", 0);
    private string? lastTouch;

    private bool HasDwelt => Time.UnscaledNow - scene.Since >= DWELL_SECONDS;

    public void Run(float _minutes) => Watching(() => Play(_minutes));

    /// <summary>
    /// Takes each scene's road from the nursery in turn and plays there for some minutes. A scene that the game builds and the run
    /// never entered fails it, by name.
    /// </summary>
    public void RunEveryScene(float _minutesEach) => Watching(() =>
    {
        List<string> missed = [];
        foreach (var (target, road) in SceneRoads.ALL)
        {
            try
            {
                GoHome();
                new Script(_game).Run(road);
                _game.Until(() => _game.SceneName == $"{target}", $"the road to {target}", ROAD_PATIENCE);
                Play(_minutesEach);
            }
            catch (RunFailure failure)
            {
                Console.WriteLine($"The road to {target} failed: {failure.Message}");
            }

            if (!secondsIn.ContainsKey($"{target}")) missed.Add($"{target}");
        }

        missed.AddRange(GameScenes.Builders.Keys.Except(ON_THE_WAY_IN).Select(static _scene => $"{_scene}")
            .Where(_scene => !secondsIn.ContainsKey(_scene) && !missed.Contains(_scene)));
        if (missed.Count > 0) throw new RunFailure($"Not reached: {string.Join(", ", missed)}.");
    });

    private void Watching(Action _run)
    {
        SceneDirector.SceneLoaded += Visit;
        Visit(SceneDirector.ActiveScene);
        lastTouchTaken = Time.UnscaledNow;
        try
        {
            _run();
        }
        catch (RunFailure failure)
        {
            throw new RunFailure($"Seed {_game.Options.Seed}, at {Time.UnscaledNow:0.00} s in {_game.SceneName}: {failure.Message}");
        }
        finally
        {
            SceneDirector.SceneLoaded -= Visit;
            Visit(null);
            Console.WriteLine($"Scenes visited: {string.Join(", ", secondsIn.Select(static _pair =>
                string.Create(CultureInfo.InvariantCulture, $"{_pair.Key} {_pair.Value / 60:0.0} min")))}");
        }
    }

    private void Play(float _minutes) => PlayOn(_minutes * 60);

    private void PlayOn(float _seconds)
    {
        lastTouchTaken = Time.UnscaledNow;
        for (var end = Time.UnscaledNow + _seconds; Time.UnscaledNow < end;)
        {
            Act();
            _game.Wait(random.Next(20) == 0 ? Between(1, 6) : Between(0, 0.5f));
            if (Time.UnscaledNow - lastTouchTaken > GameDriver.PATIENCE)
                throw new RunFailure($"Nothing has taken a touch for {GameDriver.PATIENCE} s. {Targets.NearestTo("")}");
        }
    }

    /// <summary>Back to the nursery as a player goes: play on the start menu, home buttons and the back key, the map's nursery.</summary>
    private void GoHome()
    {
        App.SetPaused(false);
        App.SetFocus(true);
        _game.Release();

        // The roads are read off the run's own window; a toddler's resizing would hide places of the map.
        _game.Resize(_game.Options.Size.Width, _game.Options.Size.Height);
        var forced = false;
        string? unmovedByBackKey = null;
        for (var end = Time.UnscaledNow + ROAD_PATIENCE; Time.UnscaledNow < end; _game.Wait(1.5f))
        {
            if (!SceneTransitionHelper.IsTransitionAllowed()) continue;

            // At home, with nothing open over the room.
            if (_game.SceneName == nameof(Scenes.MainRoom) && _game.IsVisible(GAMES)) return;

            // A state with no way out is worth knowing of, but it must not cost the rest of the run.
            if (!forced && end - Time.UnscaledNow < ROAD_PATIENCE / 2)
            {
                forced = true;
                Console.WriteLine($"No way home from {_game.SceneName} at {Time.UnscaledNow:0} s ({_game.List().Replace('\n', ';')}); taken home directly.");
                SceneTransitionController.Instance.GoToRoomScene((RoomID.Main, RoomAreas.MainRoomNursery));
                continue;
            }

            if (_game.SceneName == nameof(Scenes.OrvantaIntro)) continue;

            if (_game.SceneName == nameof(Scenes.IntroScene) && _game.IsVisible(PLAY)) _game.Tap(PLAY);
            else if (_game.SceneName == nameof(Scenes.Overworld) && _game.IsVisible(NURSERY)) _game.Tap(NURSERY);
            else if (_game.IsVisible(HOME)) _game.Tap(HOME);
            else if (_game.List() != unmovedByBackKey)
            {
                unmovedByBackKey = _game.List();
                _game.PressKey(Key.Escape);
            }
            else
            {
                // What the back key does not change, such as a walkthrough, is played on for a while, as a toddler would.
                PlayOn(BETWEEN_BACK_KEYS);
                _game.Resize(_game.Options.Size.Width, _game.Options.Size.Height);
                unmovedByBackKey = null;
            }
        }

        throw new RunFailure(
            $"The way home was not found in {ROAD_PATIENCE} s (a change allowed: {SceneTransitionHelper.IsTransitionAllowed()}). {_game.List().Replace('\n', ';')}");
    }

    private static bool IsPlaything(Target _target) => _target.Object.Get<Touchable>() is not null;

    private static bool IsCharacter(Target _target) => _target.Object.Get<CharacterBase>() is not null;

    /// <summary>Counts the time of the scene left, and remembers the touch that led out of it.</summary>
    private void Visit(Scene? _scene)
    {
        if (scene.Name.Length > 0) secondsIn[scene.Name] = secondsIn.GetValueOrDefault(scene.Name) + Time.UnscaledNow - scene.Since;
        if (lastTouch is not null && _scene is not null && _scene.Name != scene.Name) leadingOut.Add(lastTouch);

        lastTouch = null;
        if (_scene is { Name.Length: > 0 }) scene = (_scene.Name, Time.UnscaledNow);
        if (_scene is { Name.Length: > 0 } && !secondsIn.ContainsKey(_scene.Name)) secondsIn[_scene.Name] = 0;
    }

    private string KeyOf(Target _target) => $"{_game.SceneName}/{_target.Name}";

    private void Act()
    {
        switch (random.Next(100))
        {
            case < 30: _game.Tap(Something()); break;
            case < 36: _game.Tap(Anywhere()); break;
            case < 43: Mash(); break;
            case < 51: FollowThePath(); break;
            case < 69: Carry(); break;
            case < 77: _game.Drag(Something(), random.Next(2) == 0 ? Something() : Anywhere(), Between(0.05f, 1.5f)); break;
            case < 86: _game.Drag(Anywhere(), Anywhere(), Between(0.05f, 0.6f)); break;
            case < 89: WhileHolding(() => _game.Wait(Between(0.5f, 4))); break;
            case < 96: WhileHolding(UseSecondFinger); break;
            case < 97 when HasDwelt: _game.PressKey(Key.Escape); break;
            case < 97: break;
            case < 98: Resize(); break;
            case < 99: LoseFocus(); break;
            default: WhileHolding(LoseFocus); break;
        }
    }

    private void Mash()
    {
        var place = Something();
        // A mash beside the edge lands on the edge: a finger beyond it is not on the screen.
        for (var taps = random.Next(3, 12); taps > 0; taps--)
            _game.Tap(Vector2.Clamp(place + new Vector2(Between(-20, 20), Between(-20, 20)), Vector2.Zero, Screen.Size));
    }

    /// <summary>Blind taps would never win a level, and most of the house lies behind won levels.</summary>
    private void FollowThePath()
    {
        for (var jumps = random.Next(40); jumps > 0 && _game.SceneName == nameof(Scenes.Jumper); jumps--)
        {
            if (Targets.Locate(NEXT_PLATFORM) is { } platform)
            {
                // The platform takes the tap as a jump, so a long climb is play, not a screen that nothing answers.
                _game.Tap(platform);
                lastTouchTaken = Time.UnscaledNow;
            }

            _game.Wait(Between(0.2f, 0.8f));
        }
    }

    /// <summary>Takes a creature to a toy, or a bottle or a cake to a creature, following a goal that walks away.</summary>
    private void Carry()
    {
        var things = Targets.Reachable().FindAll(IsPlaything);
        var (characters, others) = (things.FindAll(IsCharacter), things.FindAll(_thing => !IsCharacter(_thing)));
        if (things.Count < 2) return;

        var load = OneOf(characters.Count > 0 && random.Next(3) > 0 ? characters : things);
        var goals = IsCharacter(load) ? others : things.FindAll(_thing => _thing.Object.GetInParent<UiCanvas>() is null);
        _game.Press(load.Position);
        if (goals.Count > 0) _game.Move(OneOf(goals).Object, Between(0.2f, 0.8f));
        _game.Release();
    }

    private void WhileHolding(Action _meanwhile)
    {
        _game.Press(Something());
        _meanwhile();
        _game.Release();
    }

    private void UseSecondFinger()
    {
        const int FINGER = 1;
        var place = Something();
        TouchInput.Press(FINGER, place);
        _game.Wait(Between(0.02f, 0.2f));
        if (random.Next(2) == 0)
        {
            TouchInput.Move(FINGER, place = Anywhere());
            _game.Move(Anywhere(), Between(0.05f, 0.5f));
        }

        if (random.Next(2) == 0) _game.Release();
        TouchInput.Release(FINGER, place);
    }

    private void Resize()
    {
        var (width, height) = SIZES[random.Next(SIZES.Length)];
        _game.Resize(width, height);
    }

    private void LoseFocus()
    {
        App.SetFocus(false);
        _game.Wait(Between(0, 2));
        if (random.Next(2) == 0)
        {
            App.SetPaused(true);
            App.SetPaused(false);
        }

        App.SetFocus(true);
    }

    private Vector2 Something()
    {
        var targets = Targets.Reachable();
        if (targets.Count == 0) return Anywhere();

        lastTouchTaken = Time.UnscaledNow;
        if (!HasDwelt && targets.FindAll(_target => !leadingOut.Contains(_target.Object.Name)) is { Count: > 0 } staying) targets = staying;

        // An even choice would spend the run in popups, since their buttons are on every screen of the room. What is new to the
        // toddler (a toy, a door, a place on the map, a tab) draws it most.
        var untouched = targets.FindAll(_target => !touched.Contains(KeyOf(_target)));
        var things = targets.FindAll(IsPlaything);
        var chosen = OneOf(untouched.Count > 0 && random.Next(3) > 0 ? untouched : things.Count > 0 && random.Next(8) > 0 ? things : targets);
        touched.Add(KeyOf(chosen));
        lastTouch = chosen.Object.Name;
        return chosen.Position;
    }

    private Target OneOf(List<Target> _targets) => _targets[random.Next(_targets.Count)];

    private Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    private float Between(float _least, float _most) => float.Lerp(_least, _most, random.NextSingle());
}
