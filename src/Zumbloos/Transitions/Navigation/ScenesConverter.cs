/*
 * Maps a games list entry to its scene, which SceneLoader.PlaySelectedActivity then loads.
 */
namespace Zumbloos;

/// <summary>Says which scene plays an entry of the games list.</summary>
public static class ScenesConverter
{
    /// <summary>
    /// Several entries may share a scene: the three Jumper ones all give Scenes.Jumper, so the
    /// scene alone doesn't tell which was chosen. An entry without an arm throws, so a new playable
    /// entry needs one here.
    /// </summary>
    public static Scenes GetGameScene(GamesList _gameType) => _gameType switch
    {
        GamesList.Jumper or GamesList.JumperPortal or GamesList.JumperBrillora => Scenes.Jumper,
        GamesList.Drawing => Scenes.Drawing,
        GamesList.Basketball => Scenes.Basketball,
        GamesList.Postcard => Scenes.Masks,
        GamesList.Food => Scenes.FoodGameMap,
        GamesList.Merge => Scenes.MergeMinigame,
        GamesList.Swipe => Scenes.SwipeAndShootGame,
        GamesList.Flying => Scenes.FlyingLevelSelect,
        GamesList.MakeUpMainRoom => Scenes.MakeUp,
        GamesList.DressUpMainRoom => Scenes.DressUp,
        GamesList.DressUpBeach => Scenes.BeachDressUp,
        GamesList.MakeUpMall => Scenes.MallMakeUp,
        GamesList.DressUpMall => Scenes.MallDressUp,
        GamesList.FindObject => Scenes.FindObjectOverworld,
        _ => throw new NotImplementedException(),
    };
}
