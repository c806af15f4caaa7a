using MiniGames.FindObject;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Data.Serializable;
using Zumbloos.Enums;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Transitions;

namespace Journeys;

/// <summary>Finds the way about the hidden-object map and its shops by finger.</summary>
public static class FindObjectPlay
{
    /// <summary>A player past the house's first steps with the mall's pets' corner open and a grown-up lightning creature.</summary>
    public static PreparedSave NewToFindObject() => new PreparedSave().WithOnboarding().WithCreature(AnimalTypes.DozoziLightning)
        .With("MallToyAreaUnlocked", 1);

    /// <summary>The record of an area whose levels up to <paramref name="_last"/> are won and shown, its pet given and its gate open.</summary>
    public static PreparedSave WithArea(this PreparedSave _save, FindObjectAreaType _area, int _last, int? _shown = null) =>
        _save.WithJson($"FindObjectLevelData{_area}", new FindObjectAreaPlayerData
        {
            IsUnlocked = true,
            IsUnlockedInOverWorld = true,
            IsRewardCollected = true,
            CompletedLevels = [.. Enumerable.Range(0, _last + 1)],
            LastCompletedMilestoneLevelIndex = _shown ?? _last,
        });

    public static OverWorldManager EnterFindObjectMapFromGamesTab(this GameDriver _game)
    {
        _game.TapWhenVisible("GamesButton");
        _game.Wait(0.6f);
        // Its card is in the list's third row: the scroll bar brings it in.
        var bar = _game.Locate("Scrollbar");
        _game.Drag(bar, bar with { Y = Screen.Height * 0.1f }, 0.5f);
        _game.Wait(1);
        _game.Tap("FindObjectGame");
        return _game.UntilFindObjectMapIsReady();
    }

    public static OverWorldManager UntilFindObjectMapIsReady(this GameDriver _game)
    {
        _game.UntilScene(Scenes.FindObjectOverworld);
        _game.Until(SceneTransitionHelper.IsTransitionAllowed, "the loading screen to go");
        return _game.Find<OverWorldManager>();
    }

    /// <summary>From the start menu straight to the map with a grown-up creature, as the games list sends one, until its news is over.</summary>
    public static OverWorldManager OpenFindObjectMapWithAGrownUp(this GameDriver _game)
    {
        _game.ReachStartMenu();
        CharacterCache.SelectedAnimalForOtherScene = CharactersSavedDataModule.Animals.GetAnimalsOfLifeType(AnimalLifeTypes.Adult).First();
        new SceneLoader().PlaySelectedActivity(GamesList.FindObject);
        var map = _game.UntilFindObjectMapIsReady();
        _game.UntilNewsIsOver(map);
        return map;
    }

    /// <summary>Plays the map's news to its end, closing each popup with a tap as a child would.</summary>
    public static void UntilNewsIsOver(this GameDriver _game, OverWorldManager _map, float _seconds = 40)
    {
        _game.Until(() =>
        {
            if (_map.infoPopup.IsShown && SceneTransitionHelper.IsTransitionAllowed()) _game.Tap(_map.infoPopup.Owner);
            return !_map.IsNewsPlaying && _map.IsInputEnabled && !_map.infoPopup.IsShown && !_map.characterController.IsWalking;
        }, "the map's news to end", _seconds);
    }

    /// <summary>From the room by the games tab to the food shop's next level, until its room is built and its intro over.</summary>
    public static MiniGameManager EnterFoodLevel(this GameDriver _game)
    {
        _game.EnterRoom();
        var map = _game.EnterFindObjectMapFromGamesTab();
        _game.UntilNewsIsOver(map);
        _game.TapWhenVisible("Milestone_Food/PlayButton");
        var level = _game.UntilFindObjectLevelIsReady();
        _game.Until(level.IsCalm, "the intro", 10);
        return level;
    }

    /// <summary>Opens each level in turn, shop by shop, as its stop on the map opens it, each once its room is built.</summary>
    public static IEnumerable<(FindObjectAreaType Area, int Index, MiniGameManager Level)> OpenEveryLevel(this GameDriver _game)
    {
        var data = MiniGameDataManager.Instance;
        MiniGameManager? previous = null;
        foreach (var milestone in data.MilestoneCollection.Milestones)
        {
            for (int index = 0; index < milestone.Levels.Count; index++)
            {
                data.SetCustomLevelSelection(milestone.AreaType, index, false);
                SceneTransitionController.Instance.ShowLoadingScreen(() => SceneTransitionController.Instance.StartSceneLoad(Scenes.FindObjectGame));
                _game.Until(() => _game.SceneName == nameof(Scenes.FindObjectGame) && _game.Find<MiniGameManager>() != previous, "the next level");
                previous = _game.UntilFindObjectLevelIsReady();
                yield return (milestone.AreaType, index, previous);
            }
        }
    }

    public static MiniGameManager UntilFindObjectLevelIsReady(this GameDriver _game)
    {
        _game.UntilScene(Scenes.FindObjectGame);
        var level = _game.Find<MiniGameManager>();
        _game.Until(() => level.IsBuilt && SceneTransitionHelper.IsTransitionAllowed(), "the room to be built");
        return level;
    }

    /// <summary>The game is waiting for a tap: no pan, pop-in, hint or pet on the way.</summary>
    public static bool IsCalm(this MiniGameManager _level) =>
        !_level.IsInteractionDisabled && !_level.hintManager.IsInProgress && !_level.petReactionController.IsInProgress
        && !_level.cameraMovement.IsMovingTransition;

    /// <summary>Drags the room until the item stands in the middle third of the screen.</summary>
    public static void DragRoomTo(this GameDriver _game, MiniGameManager _level, Item _item)
    {
        var camera = _level.cameraMovement;
        for (var drags = 0; drags < 12; drags++)
        {
            float off = camera.Camera.WorldToScreen(_item.Transform.Position).X - Screen.Width / 2f;
            if (MathF.Abs(off) < Screen.Width / 6f || camera.Transform.Position.X <= camera.MinClamp + 0.01f && off < 0
                || camera.Transform.Position.X >= camera.MaxClamp - 0.01f && off > 0) return;
            var start = new Vector2(Screen.Width / 2f, Screen.Height * 0.55f);
            _game.Press(start);
            _game.Move(start - new Vector2(Math.Clamp(off, -Screen.Width * 0.35f, Screen.Width * 0.35f), 0), 0.3f);
            _game.Wait(0.2f);
            _game.Release();
            _game.Wait(1);
        }
    }

    /// <summary>Taps each collectible in turn, waiting after each for the game to settle, until the win popup shows.</summary>
    public static void FindEverything(this GameDriver _game, MiniGameManager _level)
    {
        while (_level.Progress.RemainingCollectibles.Count > 0)
        {
            _game.Until(_level.IsCalm, "the game to wait for a tap", 20);

            // A player who never used a hint is shown the hint button in the middle of the screen until it is pressed.
            if (_level.hintManager.IsHintReminderActive && _level.uiManager.hintButtonController.IsFullScreenShown)
            {
                _game.Tap("HintButton");
                _game.Until(_level.IsCalm, "the hint to end", 20);
                continue;
            }

            // A reminder that only pulses the button leaves the room open to taps; one that dims the screen is pressed first.
            var next = _level.Progress.RemainingCollectibles[0];
            _game.DragRoomTo(_level, next);
            if (_level.uiManager.hintButtonController.IsFullScreenShown || !_level.IsCalm()) continue;
            _game.Tap(next.Owner);
            _game.Until(() => !_level.Progress.RemainingCollectibles.Contains(next), $"{next.Owner.Name} to be found", 5);
        }

        _game.Until(() => _level.HasWon, "the win", 20);
        _game.UntilVisible("WinPopup");
        _game.Wait(1);
    }
}
