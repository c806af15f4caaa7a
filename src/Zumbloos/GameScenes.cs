using MiniGames.Jumper;
using Zumbloos.Area.CatRoom;
using Zumbloos.Area.Orangery;
using Zumbloos.Customization.DressUp;
using Zumbloos.Customization.MakeUp;
using Zumbloos.Hub.Rooms.Main;
using Zumbloos.Hub.Rooms.Second;
using Zumbloos.Intro;
using Zumbloos.OrvantaIntro;
using Zumbloos.Overworld;
using Zumbloos.Services.AssetDelivery;
using Zumbloos.Transitions.LoadingScene;

namespace Zumbloos;

/// <summary>The scenes that the game has, each with its builder.</summary>
public static class GameScenes
{
    public static IReadOnlyDictionary<Scenes, Func<SceneObject>> Builders { get; } = new Dictionary<Scenes, Func<SceneObject>>
    {
        [Scenes.OrvantaIntro] = OrvantaIntroScene.Build,
        [Scenes.IntroScene] = StartMenuScene.Build,
        [Scenes.LoadingScene] = LoadingSceneManager.BuildScene,
        [Scenes.MainRoom] = MainRoomScene.Build,
        [Scenes.SecondRoom] = SecondRoomScene.Build,
        [Scenes.Orangery] = OrangeryScene.Build,
        [Scenes.CatRoom] = CatRoomScene.Build,
        [Scenes.Jumper] = JumperScene.Build,
        [Scenes.Overworld] = OverworldScene.Build,
        [Scenes.DressUp] = DressUpScene.Build,
        [Scenes.BeachDressUp] = BeachDressUpScene.Build,
        [Scenes.MakeUp] = MakeUpScene.Build,
        [Scenes.MallMakeUp] = MallMakeUpScene.Build,
    };

    // Scenes that are finished but not yet open to players, let in for one run by the workshop and the journeys.
    private static readonly HashSet<Scenes> previews = [];

    /// <summary>Keeps the player out of places that are not built yet; it can go once every scene has a builder.</summary>
    public static bool Has(Scenes _scene) => Builders.ContainsKey(_scene) || previews.Contains(_scene);

    /// <summary>Lets a scene that players cannot reach yet be reached for the rest of this run, as if it were built.</summary>
    public static void Preview(Scenes _scene, Func<SceneObject> _build)
    {
        SceneDirector.Register($"{_scene}", () => BrokenScene.InPlaceOfFailing(_build));
        previews.Add(_scene);
    }

    public static bool Has(GamesList _game) => _game != GamesList.None && Has(ScenesConverter.GetGameScene(_game));
}
