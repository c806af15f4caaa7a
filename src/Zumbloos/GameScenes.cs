/*
 * Maps each scene key to the function that builds it, so that a scene can be made from its key
 * alone. The table starts with the hub rooms, taken from HubRooms.All, and the entries written
 * here are added after them. It holds functions, not built scenes: nothing is built until a caller
 * invokes the one it looked up.
 */
using MiniGames.Basketball;
using MiniGames.FindObject;
using MiniGames.Flying;
using MiniGames.Food;
using MiniGames.Jumper;
using MiniGames.Masks;
using MiniGames.Merge;
using MiniGames.SwipeAndShoot;
using Zumbloos.Customization.DressUp;
using Zumbloos.Customization.MakeUp;
using Zumbloos.Hub.Rooms;
using Zumbloos.Intro;
using Zumbloos.Minigames.Coloring;
using Zumbloos.OrvantaIntro;
using Zumbloos.Overworld;
using Zumbloos.Transitions.CarTransition;
using Zumbloos.Transitions.LoadingScene;

namespace Zumbloos;

/// <summary>The scenes that the game has, each with its builder; a hub room's builder is in its entry among the rooms.</summary>
public static class GameScenes
{
    /// <summary>
    /// Filled once for the whole run. Two rooms with the same Scene make the constructor throw, and
    /// indexing by a scene without an entry throws too, so TryGetValue suits a key that may be
    /// missing.
    /// </summary>
    public static IReadOnlyDictionary<Scenes, Func<SceneObject>> Builders { get; } = new Dictionary<Scenes, Func<SceneObject>>(
        HubRooms.All.Select(static _room => KeyValuePair.Create(_room.Scene, _room.BuildScene)))
    {
        // Index entries overwrite: a scene listed here that is also a hub room's would replace the
        // room's builder without an error.
        [Scenes.OrvantaIntro] = OrvantaIntroScene.Build,
        [Scenes.IntroScene] = StartMenuScene.Build,
        [Scenes.LoadingScene] = LoadingSceneManager.BuildScene,
        [Scenes.Jumper] = JumperScene.Build,
        [Scenes.MergeMinigame] = MergeScene.Build,
        [Scenes.Basketball] = BasketballScene.Build,
        [Scenes.Overworld] = OverworldScene.Build,
        [Scenes.DressUp] = DressUpScene.Build,
        [Scenes.BeachDressUp] = BeachDressUpScene.Build,
        [Scenes.MakeUp] = MakeUpScene.Build,
        [Scenes.MallMakeUp] = MallMakeUpScene.Build,
        [Scenes.CarTransition] = CarTransitionScene.Build,
        [Scenes.MallDressUp] = MallDressUpScene.Build,
        [Scenes.Drawing] = DrawingScene.Build,
        [Scenes.SwipeAndShootGame] = SwipeScene.Build,
        [Scenes.FlyingGame] = FlyingGameScene.Build,
        [Scenes.FlyingLevelSelect] = FlyingLevelSelectScene.Build,
        [Scenes.Masks] = MasksScene.Build,
        [Scenes.FoodGameMap] = FoodMapScene.Build,
        [Scenes.FastFood] = FoodServingScene.BuildFastFood,
        [Scenes.Diner] = FoodServingScene.BuildDiner,
        [Scenes.Restaurant] = FoodServingScene.BuildRestaurant,
        [Scenes.FindObjectGame] = FindObjectGameScene.Build,
        [Scenes.FindObjectOverworld] = FindObjectOverworldScene.Build,
    };
}
