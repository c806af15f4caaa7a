using MiniGames.Jumper;

namespace Journeys;

/// <summary>Plays the Jumper by tapping, as a child with a sharp eye would.</summary>
public static class JumperPlay
{
    /// <summary>Starts the game from wherever the player is, the way the games list does.</summary>
    public static JumperControllerV2 EnterJumper(this GameDriver _game)
    {
        new SceneLoader().PlaySelectedActivity(GamesList.Jumper);
        return _game.UntilJumperIsReady();
    }

    public static JumperControllerV2 UntilJumperIsReady(this GameDriver _game)
    {
        _game.UntilVisible("StartHint");
        _game.Until(SceneTransitionHelper.IsTransitionAllowed, "the loading screen to go");
        return _game.Find<JumperControllerV2>();
    }

    /// <summary>Follows the path until the creature stands at that score or above, or the run has ended, and counts the taps.</summary>
    public static int ClimbTo(this GameDriver _game, int _score)
    {
        var jumper = _game.Find<JumperControllerV2>();
        for (int taps = 0; ; taps++)
        {
            _game.Until(() => HasEnded() || _game.IsVisible("NextPlatform"), "the creature to land");
            if (HasEnded() || jumper.Score >= _score) return taps;
            _game.Tap("NextPlatform");
        }

        bool HasEnded() => jumper.State is not (JumperControllerV2.JumperState.GAMEPLAY or JumperControllerV2.JumperState.INROCKET);
    }

    /// <summary>Climbs to the gift, and waits for the win popup.</summary>
    public static void WinJumperLevel(this GameDriver _game)
    {
        _game.UntilScene(Scenes.Jumper);
        _game.Until(SceneTransitionHelper.IsTransitionAllowed, "the loading screen to go");
        _game.ClimbTo(int.MaxValue);
        _game.UntilPopup("WinPopup");
    }

    /// <summary>Keeps jumping outwards until there is nothing to land on.</summary>
    public static void JumpIntoAGap(this GameDriver _game)
    {
        var jumper = _game.Find<JumperControllerV2>();
        var key = jumper.animal.Position.X > 0 ? Key.Right : Key.Left;
        while (jumper.State == JumperControllerV2.JumperState.GAMEPLAY)
        {
            _game.PressKey(key);
            _game.Wait(0.6f);
        }
    }

    /// <summary>
    /// Checks that no platform of a kind with several pictures shows the one of a platform beside it, below it on the way to it, or two
    /// rows under it, and adds the pictures in view to those seen of each kind.
    /// </summary>
    public static void CheckThatNeighboursDiffer(this GameDriver _game, Dictionary<PlatformTemplate, HashSet<string>> _seen)
    {
        var preset = _game.Find<JumperControllerV2>().presetController.CurrentPreset;
        var cells = new Dictionary<(int Column, int Row), (PlatformTemplate Kind, string Picture)>();
        foreach (var platform in Stage.Current.FindAll<JumperPlatformV2>())
        {
            var picture = platform.brokenParts[0].Owner.Get<SpriteRenderer>()!.Sprite!.Name;
            var kind = preset.PlatformPrefabs.Single(_kind => Looks(_kind).Contains(picture));
            var at = platform.Transform.Position;
            cells[((int)MathF.Round(at.X / preset.PlatformWidth), (int)MathF.Round((at.Y - preset.FirstOffset) / preset.PlatformSpacing))] =
                (kind, picture);
            _seen.TryAdd(kind, []);
            _seen[kind].Add(picture);
        }

        (int Across, int Up)[] neighbours = [(1, 0), (-1, -1), (1, -1), (0, -2)];
        foreach (var ((column, row), platform) in cells)
        {
            foreach (var (across, up) in neighbours)
            {
                if (cells.GetValueOrDefault((column + across, row + up)) is { Kind.Variants: not null } other && other.Kind == platform.Kind)
                    Assert.False(other.Picture == platform.Picture, $"{other.Picture} is shown twice, near {column}, {row}.");
            }
        }

        static IEnumerable<string> Looks(PlatformTemplate _kind) =>
            _kind.Variants?.Prepend(_kind.Pieces).Select(_pieces => _pieces[0].Name) ?? [_kind.Pieces[0].Name];
    }

    public static JumperPlatformV2 NextPlatform(this GameDriver _game) =>
        Stage.Current.FindAll<JumperPlatformV2>().Single(_platform => _platform.Owner.Name == JumperPlatformV2.NEXT_NAME);

    public static JumperPlatformV2 PlatformUnderfoot(this GameDriver _game)
    {
        var feet = _game.Find<JumperControllerV2>().animal.Position;
        return Stage.Current.FindAll<JumperPlatformV2>().Single(_platform => Vector3.Distance(_platform.Transform.Position, feet) < 0.01f);
    }

    public static void UntilPopup(this GameDriver _game, string _popup)
    {
        _game.UntilVisible(_popup);
        _game.Wait(0.6f);
    }
}
