using Zumbloos.Enums;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Interaction;

namespace Workshop.Driving;

/// <summary>Plays like a toddler: at what can be touched and beside it, with any number of fingers, at any moment.</summary>
public sealed class Monkey(GameDriver _game)
{
    private const string NEXT_PLATFORM = "NextPlatform";

    private static readonly (int Width, int Height)[] SIZES = [(1280, 720), (1024, 768), (2560, 1080), (640, 480), (600, 900)];

    // Its own chance, so that the game's does not depend on how the toddler makes up its mind.
    private readonly Random random = new(_game.Options.Seed);
    private readonly List<string> visited = [];
    private float lastTouchTaken;

    public void Run(float _minutes)
    {
        SceneDirector.SceneLoaded += Visit;
        Visit(SceneDirector.ActiveScene);
        lastTouchTaken = Time.UnscaledNow;
        try
        {
            for (var end = Time.UnscaledNow + _minutes * 60; Time.UnscaledNow < end;)
            {
                Act();
                _game.Wait(random.Next(20) == 0 ? Between(1, 6) : Between(0, 0.5f));
                if (Time.UnscaledNow - lastTouchTaken > GameDriver.PATIENCE)
                    throw new RunFailure($"Nothing has taken a touch for {GameDriver.PATIENCE} s. {Targets.NearestTo("")}");
            }
        }
        catch (RunFailure failure)
        {
            throw new RunFailure($"Seed {_game.Options.Seed}, at {Time.UnscaledNow:0.00} s in {_game.SceneName}: {failure.Message}");
        }
        finally
        {
            SceneDirector.SceneLoaded -= Visit;
            Console.WriteLine($"Scenes visited: {string.Join(", ", visited)}");
        }
    }

    private static bool IsPlaything(Target _target) => _target.Object.Get<Touchable>() is not null;

    private static bool IsCharacter(Target _target) => _target.Object.Get<CharacterBase>() is not null;

    private void Visit(Scene _scene)
    {
        if (_scene.Name.Length > 0 && !visited.Contains(_scene.Name)) visited.Add(_scene.Name);
    }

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
            case < 97: _game.PressKey(Key.Escape); break;
            case < 98: Resize(); break;
            case < 99: LoseFocus(); break;
            default: WhileHolding(LoseFocus); break;
        }
    }

    private void Mash()
    {
        var place = Something();
        for (var taps = random.Next(3, 12); taps > 0; taps--) _game.Tap(place + new Vector2(Between(-20, 20), Between(-20, 20)));
    }

    /// <summary>Blind taps would never win a level, and most of the house lies behind won levels.</summary>
    private void FollowThePath()
    {
        for (var jumps = random.Next(40); jumps > 0 && _game.SceneName == nameof(Scenes.Jumper); jumps--)
        {
            if (Targets.Locate(NEXT_PLATFORM) is { } platform) _game.Tap(platform);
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

        // An even choice would spend the run in popups, since their buttons are on every screen of the room.
        var things = targets.FindAll(IsPlaything);
        return OneOf(things.Count > 0 && random.Next(8) > 0 ? things : targets).Position;
    }

    private Target OneOf(List<Target> _targets) => _targets[random.Next(_targets.Count)];

    private Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    private float Between(float _least, float _most) => float.Lerp(_least, _most, random.NextSingle());
}
