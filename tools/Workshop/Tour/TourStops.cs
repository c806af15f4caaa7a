using MiniGames.Basketball;
using MiniGames.Flying;
using Workshop.Driving;
using Zumbloos;
using Zumbloos.Customization.DressUp;
using Zumbloos.Customization.DressUp.Panel;
using Zumbloos.Customization.MakeUp;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Enums;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.LTE;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Transitions;
using Zumbloos.UI.SelectionPanel;

namespace Workshop.Tour;

/// <summary>
/// One picture of the tour: how to get there from wherever the game stands, what must be done before the scene counts as
/// arrived, and what a player does there before the picture is taken. The road of a scene that a player reaches through others
/// is the game's own call that those others make. A stop that needs what the house may lack says what that is, while it lacks it.
/// </summary>
internal sealed record TourStop(string Name, Scenes Scene, Action<GameDriver> Enter, Func<bool>? IsArrived = null, Action<GameDriver>? Then = null, bool ShowsAreas = true, Func<string?>? Lacks = null)
{
    /// <summary>The category strip's button of the mittens, and the pair that the picture shows worn.</summary>
    private const string MITTENS = "MittenCategory";

    private const string WORN_MITTENS = "CosyMittens";

    /// <summary>The most swipes along the category strip before its button is given up for.</summary>
    private const int MOST_SWIPES = 6;

    /// <summary>Every scene of the game, in the order of the tour. The splash and the loading curtain are taken on the way.</summary>
    public static readonly TourStop[] ALL =
    [
        new("MainRoom", Scenes.MainRoom, static _game => _game.TapWhenVisible("PlayButton"), Creatures),
        // The map has settled once its zoom button shows, the areas that opened since the last visit having been presented, and the
        // filters' bars, which slide out one after another as it opens, have all slid back. A new player's walkthrough keeps the map's
        // button hidden until the matching machine is claimed, an hour's play in.
        new("Overworld", Scenes.Overworld, static _game => _game.TapWhenVisible("MapButton"),
            static () => Targets.IsVisible("ZoomInButton") && !Stage.Current.FindAll<Zumbloos.Overworld.FilterProgressBar>().Any(static _bar => _bar.Owner.IsActiveInScene),
            Lacks: static () => PlayerSavedDataModule.IsMainOnboardingCompleted() ? null : "the map's button comes with the matching machine, which the house has not yet claimed"),
        new("SecondRoom", Scenes.SecondRoom, static _ =>
        {
            // The walkthrough of the first visit would stand in front of the room.
            PlayerSavedDataModule.Player.CompletedTeleportingTutorial = true;
            SceneTransitionController.Instance.GoToRoomScene((RoomID.Second, RoomAreas.SecondKitchen));
        }, Creatures),
        Room("CatRoom", Scenes.CatRoom, (RoomID.Cat, RoomAreas.Room)),
        Room("Orangery", Scenes.Orangery, (RoomID.Orangery, RoomAreas.OrangeryGreenhouse)),
        new("Mall", Scenes.Mall, static _ => SceneTransitionController.Instance.StartRoomSceneLoad((RoomID.Mall, RoomAreas.MallEntrance)), Creatures),
        Ride("CarTransition", (RoomID.Mall, RoomAreas.MallEntrance), null),
        Ride("CarTransitionHome", (RoomID.Main, RoomAreas.MainRoomNursery), PlayerAction.VisitedMall),
        Activity("DressUp", Scenes.DressUp, GamesList.DressUpMainRoom, IsDressed),
        Activity("DressUp-Mittens", Scenes.DressUp, GamesList.DressUpMainRoom, IsDressed) with { Then = WearMittens },
        Activity("BeachDressUp", Scenes.BeachDressUp, GamesList.DressUpBeach, IsDressed),
        Activity("MallDressUp", Scenes.MallDressUp, GamesList.DressUpMall, IsDressed, (RoomID.Mall, RoomAreas.MallDressUp)),
        Activity("MakeUp", Scenes.MakeUp, GamesList.MakeUpMainRoom, IsMadeUp),
        Activity("MallMakeUp", Scenes.MallMakeUp, GamesList.MakeUpMall, IsMadeUp, (RoomID.Mall, RoomAreas.MallStyle)),
        Activity("Jumper", Scenes.Jumper, GamesList.Jumper),
        Activity("Basketball", Scenes.Basketball, GamesList.Basketball, static () => Stage.Current.Find<BasketballGameController>() is { HasLoadedAllBundles: true }),
        Activity("SwipeAndShootGame", Scenes.SwipeAndShootGame, GamesList.Swipe),
        Activity("MergeMinigame", Scenes.MergeMinigame, GamesList.Merge),
        Activity("Masks", Scenes.Masks, GamesList.Postcard),
        Activity("Drawing", Scenes.Drawing, GamesList.Drawing),
        Activity("FlyingLevelSelect", Scenes.FlyingLevelSelect, GamesList.Flying),
        new("FlyingGame", Scenes.FlyingGame, static _ => SceneTransitionController.Instance.ShowLoadingScreen(FlyingGameController.LoadLevelScene),
            static () => Stage.Current.Find<FlyingGameController>() is { IsInitialized: true }),
        // The last world's first level, as its stop on the level map chooses it: the candy world's scenery.
        new("FlyingGame-Candy", Scenes.FlyingGame, static _ =>
        {
            var saved = ActivitiesSavedDataModule.FlyingGame;
            (saved.SelectedLevelType, saved.SelectedLevelIndex) = (FlyingGameLevelType.Candy, 0);
            SceneTransitionController.Instance.ShowLoadingScreen(FlyingGameController.LoadLevelScene);
        }, static () => Stage.Current.Find<FlyingGameController>() is { IsInitialized: true, CurrentLevelType: FlyingGameLevelType.Candy }),
        Activity("FindObjectOverworld", Scenes.FindObjectOverworld, GamesList.FindObject),
        new("FindObjectGame", Scenes.FindObjectGame, static _ => Load(Scenes.FindObjectGame),
            static () => Stage.Current.Find<MiniGames.FindObject.MiniGameManager>() is { IsBuilt: true }),
        // The last area's first level, where the pigs hide, as its stop on the map opens it.
        new("FindObjectGame-Pigs", Scenes.FindObjectGame, static _ =>
        {
            MiniGames.FindObject.MiniGameDataManager.Instance.SetCustomLevelSelection(FindObjectAreaType.Veggies, 0, false);
            Load(Scenes.FindObjectGame);
        }, static () => Stage.Current.Find<MiniGames.FindObject.MiniGameManager>() is { IsBuilt: true }),
        Activity("FoodGameMap", Scenes.FoodGameMap, GamesList.Food),
        Kitchen("FastFood", Scenes.FastFood),
        Kitchen("Diner", Scenes.Diner),
        Kitchen("Restaurant", Scenes.Restaurant),
    ];

    /// <summary>
    /// The games that the running event dresses, each entered as the event's popup leads there, with the event's collectable in
    /// play, and named after the game's own stop and the event: "Jumper-Ugly". With no event running there are none. A player
    /// reaches them only through the event's popup or its button in the games list, which the walkthrough holds back as it holds
    /// the event's popup, so a house that has not come that far has no picture of them: entered directly, they showed it the event's
    /// game with the collectable in play, which no such player sees.
    /// </summary>
    public static IEnumerable<TourStop> EventGames()
    {
        if (LimitedTimeEventsManager.Instance is not { IsEventActive: true } events || events.ActiveEventManager.Definition is not { } definition) yield break;

        foreach (var game in definition.DressedGames)
        {
            var scene = ScenesConverter.GetGameScene(game);
            var usual = ALL.FirstOrDefault(_stop => _stop.Scene == scene);
            yield return new($"{usual?.Name ?? scene.ToString()}-{definition.Name}", scene, _ =>
            {
                CollectablesCache.CollectablesSpawnMode = CollectableSpawnMode.LTECollectableActivated;
                CharacterCache.SelectedAnimalForOtherScene = FirstGrown()!.Value;
                new SceneLoader().PlaySelectedActivity(game);
            }, usual?.IsArrived, ChooseTheFirstCharacter, Lacks: static () => NoGrownCreature() ?? EventHeldBack("the event's games open"));
        }
    }

    /// <summary>
    /// An event's game that first offers its own characters to play with, as the jewel box's jumper does, is pictured in play, as a
    /// player sees it once one is chosen: the first card is tapped and the picker let go.
    /// </summary>
    private static void ChooseTheFirstCharacter(GameDriver _game)
    {
        if (Stage.Current.FindAll<CharacterSelectionElement>().FirstOrDefault(static _card => _card.Owner.IsActiveInScene) is not { } card) return;

        _game.Tap(card.Owner);
        _game.Until(() => !card.Owner.IsActiveInScene, "the character picker to close");
        _game.Wait(PICKED);
    }

    /// <summary>Game seconds for a character chosen in a picker to take its place in the game.</summary>
    private const float PICKED = 1.5f;

    /// <summary>
    /// The running event's popup, as the event's button in the main room opens it, named after the event: "EventPopup-Kawaii". It
    /// stands over the room, so the room's areas are not pictured again under it. With no event running there is none. A new player's
    /// walkthrough holds the event back, its button with it, until the step that the event waits for: the matching machine claimed,
    /// or the first game played for an event that opens before the whole walkthrough.
    /// </summary>
    public static IEnumerable<TourStop> EventPopup()
    {
        if (LimitedTimeEventsManager.Instance is not { IsEventActive: true } events || events.ActiveEventManager.Definition is not { } definition) yield break;

        yield return Room($"EventPopup-{definition.Name}", Scenes.MainRoom, (RoomID.Main, RoomAreas.MainRoomNursery)) with
        {
            IsArrived = Creatures,
            Then = static _game =>
            {
                _game.TapWhenVisible(EVENT_BUTTON);
                _game.Wait(POPUP_LANDING);
            },
            ShowsAreas = false,
            Lacks = static () => EventHeldBack("the event opens"),
        };
    }

    /// <summary>
    /// Why a new player's walkthrough still holds back the running event's popup and games, as it does for this house; none once it
    /// lets them go.
    /// </summary>
    private static string? EventHeldBack(string _opens) =>
        LimitedTimeEventsDataHelper.IsRequiredOnboardingStepCompleted() ? null
            : LimitedTimeEventsManager.Instance.IsActiveEventAreaShownInstantly ? $"{_opens} to a new player after the first game, which the house has not yet played"
            : $"{_opens} to a new player with the matching machine, which the house has not yet claimed";

    /// <summary>The main room's button of the running event.</summary>
    private const string EVENT_BUTTON = "EventButton";

    /// <summary>Game seconds for an event's popup to scale in and its rewards to show.</summary>
    private const float POPUP_LANDING = 2.5f;

    /// <summary>Whether the scene is a car ride, which goes on by itself to where it leads.</summary>
    public bool IsRide => Scene == Scenes.CarTransition;

    // The grown creatures have walked in, unless the house has none to walk in.
    private static bool Creatures() => Stage.Current.Find<AnimalsManager>() is { } creatures && (creatures.Animals.Count > 0 || FirstGrown() is null);

    // The creature is chosen and the scene's own buttons are out: the wardrobe's creature has walked out to its place.
    private static bool IsDressed() => Stage.Current.Find<DressUpControllerBase>() is { HasActivityStarted: true } dressing && dressing.btnHome.Owner.IsActiveInScene;

    private static bool IsMadeUp() => Stage.Current.Find<MakeUpController>() is { HasActivityStarted: true } table && table.homeButton.Owner.IsActiveInScene;

    /// <summary>The wardrobe's mittens in the panel, a pair of them worn: the category strip is swiped until their button shows.</summary>
    private static void WearMittens(GameDriver _game)
    {
        for (int swipes = 0; swipes < MOST_SWIPES && !_game.IsVisible(MITTENS); swipes++)
        {
            var strip = _game.Locate("Categories");
            _game.Drag(strip - new Vector2(0, 200), strip + new Vector2(0, 200), 0.3f);
            _game.Wait(0.6f);
        }

        _game.Tap(MITTENS);
        _game.Until(() => Stage.Current.Find<ClothesPanelControllerBase>() is { ClothesScroll.IsSetupFinished: true, IsPanelLocked: false }, "the mittens to show");
        _game.Wait(0.6f);
        _game.Tap(WORN_MITTENS);
        _game.Wait(1.5f);
    }

    private static void Load(Scenes _scene) =>
        SceneTransitionController.Instance.ShowLoadingScreen(() => SceneTransitionController.Instance.StartSceneLoad(_scene));

    private static TourStop Room(string _name, Scenes _scene, (RoomID, RoomAreas) _area) =>
        new(_name, _scene, _ => SceneTransitionController.Instance.GoToRoomScene(_area));

    /// <summary>A ride starts where the room's car would start it: behind the loading screen, with the destination chosen.</summary>
    private static TourStop Ride(string _name, (RoomID, RoomAreas) _destination, PlayerAction? _action) =>
        new(_name, Scenes.CarTransition, _ =>
        {
            NavigationCache.SelectedRoom = _destination;
            if (_action is { } action) NavigationCache.LatestPlayerAction = action;
            Load(Scenes.CarTransition);
        });

    /// <summary>A game or an activity as its tab starts it, for the first grown creature of the save; a house with none has no way in.</summary>
    private static TourStop Activity(string _name, Scenes _scene, GamesList _game, Func<bool>? _isArrived = null, (RoomID, RoomAreas)? _from = null) =>
        new(_name, _scene, _ =>
        {
            CharacterCache.SelectedAnimalForOtherScene = FirstGrown()!.Value;
            if (_from is { } room) NavigationCache.SelectedRoom = room;
            new SceneLoader().PlaySelectedActivity(_game);
        }, _isArrived, Lacks: NoGrownCreature);

    private static AnimalTypes? FirstGrown() => CharactersSavedDataModule.Animals.GetAnimalsOfLifeType(AnimalLifeTypes.Adult) is [var first, ..] ? first : null;

    private static string? NoGrownCreature() => FirstGrown() is null ? "the house has no grown creature to play it" : null;

    /// <summary>
    /// A restaurant's kitchen with its first level, as if its recipe was chosen on the map, once it is still: the visitors have
    /// walked in to their places and the first order has been told.
    /// </summary>
    private static TourStop Kitchen(string _name, Scenes _scene) =>
        new(_name, _scene, _ => SceneTransitionController.Instance.StartSceneLoad(_scene),
            static () => Stage.Current.Find<MiniGames.Food.ServerGameManager>() is { HasLoadedAllBundles: true, IsWaitingForOrder: true } kitchen
                && kitchen.visitorsController.IsStill && !kitchen.bubble.IsListingInProgress);
}
