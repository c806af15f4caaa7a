using Zumbloos.Enums;

namespace Workshop.Driving;

/// <summary>
/// How a player reaches each scene from the nursery, as script lines: by the games list, the activities tab, the map, a door or a
/// toy. A scene that lies behind another, such as a level behind its map or a kitchen behind its recipe, is reached through that
/// one, with the touch that opens it there.
/// </summary>
public static class SceneRoads
{
    private const string GAMES = "until visible GamesButton\ntap GamesButton\nwait 1.5\ntap GamesTab\nwait 1\n";
    private const string ACTIVITIES = GAMES + "tap ActivitiesTab\nwait 1.5\n";
    private const string MAP = "until visible MapButton\ntap MapButton\nuntil scene Overworld\nuntil visible ZoomInButton\nwait 1\n";
    private const string FOOD_MAP = GAMES + "tap FoodGame\nuntil scene FoodGameMap\nuntil visible HomeButton\nwait 3\n";
    private const string FLYING_MAP = GAMES + "tap FlyingGame\nuntil scene FlyingLevelSelect\nuntil visible PlayButton\nwait 2\n";
    private const string FIND_OBJECT_MAP =
        GAMES + "drag SwipeGame 628,100 0.4\nwait 1\ntap FindObjectGame\nuntil scene FindObjectOverworld\nuntil visible PlayButton\nwait 2\n";
    private const string MALL = MAP + "tap MallEntrance\nuntil scene Mall\n";

    /// <summary>The scenes in the order visited, each with its road.</summary>
    public static readonly (Scenes Scene, string Road)[] ALL =
    [
        (Scenes.MainRoom, ""),
        (Scenes.Overworld, MAP),
        (Scenes.Jumper, GAMES + "tap JumperGame"),
        (Scenes.Basketball, GAMES + "tap BasketballGame"),
        (Scenes.MergeMinigame, GAMES + "tap MergeGame"),
        (Scenes.SwipeAndShootGame, GAMES + "tap SwipeGame"),
        (Scenes.FoodGameMap, FOOD_MAP),
        (Scenes.FastFood, FOOD_MAP + "scroll FastFood/Burger\ntap FastFood/Burger"),
        (Scenes.Diner, FOOD_MAP + "scroll Diner/Pancake\ntap Diner/Pancake"),
        (Scenes.Restaurant, FOOD_MAP + "scroll Restaurant/Salad\ntap Restaurant/Salad"),
        (Scenes.FlyingLevelSelect, FLYING_MAP),
        (Scenes.FlyingGame, FLYING_MAP + "tap PlayButton"),
        (Scenes.FindObjectOverworld, FIND_OBJECT_MAP),
        (Scenes.FindObjectGame, FIND_OBJECT_MAP + "tap PlayButton"),
        (Scenes.Drawing, ACTIVITIES + "tap DrawingGame"),
        (Scenes.Masks, ACTIVITIES + "tap PostcardGame"),
        (Scenes.MakeUp, ACTIVITIES + "tap MakeUpMainRoomGame"),
        (Scenes.DressUp, ACTIVITIES + "tap DressUpMainRoomGame"),
        (Scenes.BeachDressUp, ACTIVITIES + "tap DressUpBeachGame"),
        (Scenes.MallMakeUp, ACTIVITIES + "tap MakeUpMallGame"),
        (Scenes.SecondRoom, MAP + "tap SecondKitchen"),
        (Scenes.CatRoom, MAP + "tap SecondCat"),
        (Scenes.Orangery, MAP + "tap OrangeryGreenhouse"),
        (Scenes.Mall, MALL),
        (Scenes.CarTransition, MALL + "until visible ExitSign\nwait 2\ntap ExitSign"),
        (Scenes.MallDressUp, MAP + "tap MallDressUp\nuntil scene Mall\nuntil visible MallDressUpCabin\nwait 2\ntap MallDressUpCabin"),
    ];
}
