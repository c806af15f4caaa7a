namespace Zumbloos.Customization.MakeUp;

/// <summary>Builds the house's make-up table, which the mirror in the main room opens.</summary>
public static class MakeUpScene
{
    public static SceneObject Build()
    {
        var parts = MakeUpSceneTemplate.Build(
            nameof(Scenes.MakeUp), "wardrobe/scenes/makeup_room", "wardrobe/scenes/makeup_table", MakeUpActivityTypes.Regular);
        parts.Scene.Add(new MakeUpController(parts, MakeUpActivityTypes.Regular));
        return parts.Scene;
    }
}
