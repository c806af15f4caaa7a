using Zumbloos.Enums;

namespace Workshop.Driving;

/// <summary>
/// How a player reaches each scene from the nursery, as script lines: by the games list, the activities tab, the map, a door or a
/// toy. A scene that lies behind another, such as a level behind its map, is reached by playing in that one.
/// </summary>
public static class SceneRoads
{
    private const string GAMES = "until visible GamesButton\ntap GamesButton\nwait 1.5\ntap GamesTab\nwait 1\n";
    private const string ACTIVITIES = GAMES + "tap ActivitiesTab\nwait 1.5\n";
    private const string MAP = "until visible MapButton\ntap MapButton\nuntil scene Overworld\nuntil visible ZoomInButton\nwait 1\n";

    /// <summary>The scenes in the order visited, each with its road, or with the scene in which it is found by playing.</summary>
    public static readonly (Scenes Scene, string Road, Scenes? FoundIn)[] ALL =
    [
        (Scenes.MainRoom, "", null),
        (Scenes.Overworld, MAP, null),
        (Scenes.Jumper, GAMES + "tap JumperGame", null),
        (Scenes.Basketball, GAMES + "tap BasketballGame", null),
        (Scenes.MergeMinigame, GAMES + "tap MergeGame", null),
        (Scenes.SwipeAndShootGame, GAMES + "tap SwipeGame", null),
        (Scenes.FoodGameMap, GAMES + "tap FoodGame", null),
        (Scenes.FastFood, GAMES + "tap FoodGame", Scenes.FoodGameMap),
        (Scenes.Diner, GAMES + "tap FoodGame", Scenes.FoodGameMap),
        (Scenes.Restaurant, GAMES + "tap FoodGame", Scenes.FoodGameMap),
        (Scenes.FlyingLevelSelect, GAMES + "tap FlyingGame", null),
        (Scenes.FlyingGame, GAMES + "tap FlyingGame", Scenes.FlyingLevelSelect),
        (Scenes.FindObjectOverworld, GAMES + "drag SwipeGame 628,100 0.4\nwait 1\ntap FindObjectGame", null),
        (Scenes.FindObjectGame, GAMES + "drag SwipeGame 628,100 0.4\nwait 1\ntap FindObjectGame", Scenes.FindObjectOverworld),
        (Scenes.Drawing, ACTIVITIES + "tap DrawingGame", null),
        (Scenes.Masks, ACTIVITIES + "tap PostcardGame", null),
        (Scenes.MakeUp, ACTIVITIES + "tap MakeUpMainRoomGame", null),
        (Scenes.DressUp, ACTIVITIES + "tap DressUpMainRoomGame", null),
        (Scenes.BeachDressUp, ACTIVITIES + "tap DressUpBeachGame", null),
        (Scenes.MallMakeUp, ACTIVITIES + "tap MakeUpMallGame", null),
        (Scenes.SecondRoom, MAP + "tap SecondKitchen", null),
        (Scenes.CatRoom, MAP + "tap SecondCat", null),
        (Scenes.Orangery, MAP + "tap OrangeryGreenhouse", null),
        (Scenes.Mall, MAP + "tap MallEntrance", null),
        (Scenes.CarTransition, MAP + "tap MallEntrance\nuntil scene Mall\nuntil visible ExitSign\nwait 2\ntap ExitSign", null),
        (Scenes.MallDressUp, MAP + "tap MallDressUp", Scenes.Mall),
    ];
}
