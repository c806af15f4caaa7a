/*
 * Works out which marker a creature's entry gets and where a tap on it leads. For a tap, LeadTo
 * asks RouteTo for two things: the creature that must be grown up first and the action to take.
 * The action runs only if that condition is met; otherwise the tab points at the needed egg.
 * Markers and routes are worked out from the saved progress at each call, and the actions pass
 * scroll targets and the selected kind on through shared caches.
 */
using Zumbloos.Data.Rewards.FoodGame;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Rooms;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Transitions;
using Zumbloos.UI.Dialogs.Games;
using Zumbloos.Utilities;

namespace Zumbloos.UI.Dialogs.Album.Creatures;

/// <summary>Knows where each creature that coins cannot buy is found, marks its entry so, and leads the player there.</summary>
public sealed class ZumblooRoutes(
    ZumbloosTabBase _tab,
    PopupsManager _popups,
    IRoomProgressManager _progress,
    Action<CoinLockedItems> _scrollToCoinLockedItem,
    Action<SpecialUnlockableItems> _scrollToSpecialToy)
{
    private readonly EggRewardsAnimalsData foodGameEggs = EggRewardsAnimalsData.Load();

    private static IAnimalsSavedData Animals => CharactersSavedDataModule.Animals;

    private static IAreasSavedData Areas => WorldSavedDataModule.Areas;

    /// <summary>
    /// Either sign is enough: the bed is unlocked as an item, or the merge game is past level 1.
    /// Level 1 alone does not count, level 2 does.
    /// </summary>
    private static bool IsMermaidBedWon =>
        WorldSavedDataModule.RoomItems.IsSpecialItemUnlocked(SpecialUnlockableItems.MermaidBed)
        || ActivitiesSavedDataModule.MergeGame.GameLevel > 1;

    /// <summary>
    /// Gives a single mark, from the first arm that fits. An arm whose condition fails is passed
    /// over, so Grape without an available game is still tried against the food game before ending
    /// at None.
    /// </summary>
    public ZumblooMarks MarksOf(AnimalTypes _kind) => _kind switch
    {
        AnimalTypes.DozoziDragonfly when SceneHelper.GetCurrentScene() == Scenes.MainRoom => ZumblooMarks.Key,
        AnimalTypes.DozoziLightning when SceneHelper.GetCurrentScene() == Scenes.MainRoom && !Areas.MallVisited => ZumblooMarks.Key,
        AnimalTypes.Grape when IsGameAvailable(GamesList.FindObject) => ZumblooMarks.FindObjectGame,
        AnimalTypes.Mermaid when IsGameAvailable(GamesList.Merge) && !IsMermaidBedWon => ZumblooMarks.MergeGame,
        _ when IsFromFoodGame(_kind) && IsGameAvailable(GamesList.Food)
            && !EconomySavedDataModule.Collectables.IsCollectibleLockedEgg(_kind) =>
            ZumblooMarks.ChefHat,
        _ => ZumblooMarks.None,
    };

    /// <summary>When another creature must grow up first, that one is pointed at instead.</summary>
    public void LeadTo(AnimalTypes _kind)
    {
        // RouteTo only returns the action and does not run it, so a tap that ends in a hint opens
        // no door and stores no target.
        var (needed, go) = RouteTo(_kind);
        if (needed == AnimalTypes.None || IsGrownUp(needed)) go();
        else _tab.HintEgg(needed);
    }

    private static bool IsGrownUp(AnimalTypes _kind) => Animals.AnimalExists(_kind, AnimalLifeTypes.Adult);

    private static void GoTo(RoomID _room, RoomAreas _area, ScrollHintTarget? _hint = null)
    {
        // The target has to be in the cache before the transition begins, for the room that is
        // about to open.
        if (_hint is { } hint) NavigationCache.ScrollHintTargets.Add(hint);
        SceneTransitionController.Instance.GoToRoomScene((_room, _area));
    }

    private static void GoToKitchen()
    {
        // Stops only if both hold: the door is open and the tutorial is done. Otherwise the trip
        // is made, and the door is saved as open first.
        if (Areas.KitchenDoorState == RoomDoorState.Open && PlayerSavedDataModule.Player.CompletedTeleportingTutorial) return;
        Areas.KitchenDoorState = RoomDoorState.Open;
        GoTo(RoomID.Second, RoomAreas.SecondKitchen);
    }

    /// <summary>
    /// The food game is tested first, so its eggs take that route even if they are also named
    /// below. Kinds without a route need nobody and fall back to showing their parents.
    /// </summary>
    private (AnimalTypes Needed, Action Go) RouteTo(AnimalTypes _kind) => _kind switch
    {
        _ when IsFromFoodGame(_kind) => (NeededFor(GamesList.Food), () => GoToFoodGame(_kind)),
        AnimalTypes.Dotwing => (AnimalTypes.DozoziDragonfly, GoToKitchen),
        AnimalTypes.Mermaid => (NeededFor(GamesList.Merge), GoToMermaid),
        AnimalTypes.Grape => (AnimalTypes.DozoziLightning, GoToFindObjectGame),
        AnimalTypes.Liana => (AnimalTypes.DozoziLightning, GoToFrogMerchant),
        _ => (AnimalTypes.None, () => ShowParents(_kind)),
    };

    private bool IsFromFoodGame(AnimalTypes _kind) => foodGameEggs.LockedEggRewardAnimals.ContainsKey(_kind);

    /// <summary>
    /// None stands for no prerequisite, which LeadTo takes as leave to go at once.
    /// </summary>
    private AnimalTypes NeededFor(GamesList _game) => _progress.TryGetRequiredAnimalType(_game, out var kind) ? kind : AnimalTypes.None;

    private bool IsGameAvailable(GamesList _game) => GameScenes.Has(_game) && IsGrownUp(NeededFor(_game));

    private void ShowParents(AnimalTypes _kind)
    {
        // Napie's parents are shown only once Grumpie is in the save, at any stage of life; for
        // other kinds the tab is asked straight away.
        if (_kind != AnimalTypes.Napie || Animals.AnimalExists(AnimalTypes.Grumpie)) _tab.ShowAnimalCombinationHint(_kind);
    }

    private void GoToFoodGame(AnimalTypes _kind)
    {
        // The chosen kind is stored before the game is started, so that it is in place by then.
        CharacterCache.SelectedLockedAnimalForHint = _kind;
        Play(GamesList.Food);
    }

    private void GoToMermaid()
    {
        // Until the bed is won, the way leads to the merge game, and a locked game makes the tap
        // do nothing. Afterwards it leads to the bed, by scrolling in the second room or by
        // travelling there.
        if (!IsMermaidBedWon)
        {
            if (_progress.IsActivityUnlocked(GamesList.Merge)) Play(GamesList.Merge);
        }
        else if (SceneHelper.GetCurrentScene() == Scenes.SecondRoom)
        {
            _popups.CloseActivePopup();
            _scrollToSpecialToy(SpecialUnlockableItems.MermaidBed);
        }
        else
        {
            GoTo(RoomID.Second, RoomAreas.SecondKitchen, ScrollHintTarget.MermaidBed);
        }
    }

    private void GoToFindObjectGame()
    {
        // Once the mall door is past Locked, the player goes to the mall: to the pet if the toy
        // area is unlocked, or else to the fence in front. Before that the game is opened, if it
        // is available.
        if (Areas.MallDoorState != RoomDoorState.Locked)
        {
            Areas.MallDoorState = RoomDoorState.Open;
            if (Areas.MallToyAreaUnlocked) GoTo(RoomID.Mall, RoomAreas.MallPet);
            else GoTo(RoomID.Mall, RoomAreas.MallEntrance, ScrollHintTarget.PetRoomFence);
        }
        else if (IsGameAvailable(GamesList.FindObject))
        {
            NavigationCache.ScrollHintTargets.Add(ScrollHintTarget.FindObjectEgg);
            Play(GamesList.FindObject);
        }
    }

    private void GoToFrogMerchant()
    {
        if (SceneHelper.GetCurrentScene() == Scenes.Orangery)
        {
            // The popup is closed first, as it would cover the scroll to the merchant in the same
            // room.
            _popups.CloseActivePopup();
            _scrollToCoinLockedItem(CoinLockedItems.ToyFrogMerchant);
        }
        else
        {
            GoTo(RoomID.Orangery, RoomAreas.OrangeryGreenhouse, ScrollHintTarget.FrogMerchant);
        }
    }

    private void Play(GamesList _game)
    {
        // If the popup cannot be found, nothing is played and the caller is not told.
        if (_popups.TryGetPopupOfType<RoomGamesActivitiesPopUp>(Popups.GamesAndActivities, out var games)) games.PlayActivity(_game);
    }
}
