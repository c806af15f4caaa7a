namespace Workshop.Driving;

/// <summary>Plays like a toddler: at what can be touched and beside it, with any number of fingers, at any moment.</summary>
public sealed class Monkey(GameDriver _game)
{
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
                    throw new RunFailure($"Nothing has taken a touch for {GameDriver.PATIENCE} s.");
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

    private void Visit(Scene _scene)
    {
        if (_scene.Name.Length > 0 && !visited.Contains(_scene.Name)) visited.Add(_scene.Name);
    }

    private void Act()
    {
        switch (random.Next(100))
        {
            case < 42: _game.Tap(Something()); break;
            case < 50: _game.Tap(Anywhere()); break;
            case < 60: Mash(); break;
            case < 76: _game.Drag(Something(), random.Next(2) == 0 ? Something() : Anywhere(), Between(0.05f, 1.5f)); break;
            case < 86: _game.Drag(Anywhere(), Anywhere(), Between(0.05f, 0.6f)); break;
            case < 89: WhileHolding(() => _game.Wait(Between(0.5f, 4))); break;
            case < 95: WhileHolding(UseSecondFinger); break;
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
        return targets[random.Next(targets.Count)].Position;
    }

    private Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    private float Between(float _least, float _most) => float.Lerp(_least, _most, random.NextSingle());
}
