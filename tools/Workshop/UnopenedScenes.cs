using Zumbloos.Area.Mall;
using Zumbloos.Customization.DressUp;
using Zumbloos.Enums;
using Zumbloos.Transitions.CarTransition;

namespace Workshop;

/// <summary>Scenes that are built but not yet open to players: the game has no way to them, so the workshop registers them itself.</summary>
internal static class UnopenedScenes
{
    public static IReadOnlyList<(Scenes Scene, Func<SceneObject> Build)> All { get; } =
        [(Scenes.Mall, MallScene.Build), (Scenes.CarTransition, CarTransitionScene.Build), (Scenes.MallDressUp, MallDressUpScene.Build)];

    /// <summary>Lets the checks build them like any other scene; the game itself still leads nowhere near them.</summary>
    public static void Register()
    {
        foreach (var (scene, build) in All) SceneDirector.Register($"{scene}", build);
    }

    /// <summary>Lets this run reach them as players will, through the doors, the car ride and the scene changes.</summary>
    public static void Preview()
    {
        foreach (var (scene, build) in All) Zumbloos.GameScenes.Preview(scene, build);
    }
}
