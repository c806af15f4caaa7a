namespace Zumbloos.Customization.MakeUp;

/// <summary>Builds the house's make-up table, which the mirror in the main room opens.</summary>
public static class MakeUpScene
{
    /// <summary>The sun lamp on the wall above the creature, its ring of petals, in world units.</summary>
    public static readonly Rect SUN_LAMP = Rect.FromCenter(new Vector2(0, 3.3f), new Vector2(1.5f));

    /// <summary>The little round mirror at the table's right end, on its stand, in world units.</summary>
    public static readonly Rect HAND_MIRROR = Rect.FromMinMax(new Vector2(3.48f, -1.32f), new Vector2(4.42f, -0.05f));

    /// <summary>The cup of brushes at the table's left end, from its foot to the brushes' tips, in world units: whole, or out of sight where the table is longer than the view.</summary>
    public static readonly Rect BRUSH_CUP = Rect.FromMinMax(new Vector2(-3.5f, -1.34f), new Vector2(-2.5f, 0.24f));

    public static SceneObject Build()
    {
        var parts = MakeUpSceneTemplate.Build(
            nameof(Scenes.MakeUp), "wardrobe/scenes/makeup_room", "wardrobe/scenes/makeup_table", MakeUpActivityTypes.Regular, [SUN_LAMP, HAND_MIRROR], [BRUSH_CUP]);
        parts.Scene.Add(new MakeUpController(parts, MakeUpActivityTypes.Regular));
        return parts.Scene;
    }
}
