namespace Zumbloos.Customization.MakeUp;

/// <summary>Builds the mall's make-up table, with the shop's tools shown first and a lamp over the creature's head.</summary>
public static class MallMakeUpScene
{
    /// <summary>
    /// Where the lamp's shade meets its cord on a 16:9 screen, over the creature's ear and left of its crest; the height follows
    /// the screen's shape, and a narrower screen moves it right, out of the home button's corner. It hangs over the table, in
    /// front of the creature, so that a hop takes the crest behind the shade.
    /// </summary>
    private static readonly Vector3 LAMP_POSITION = new(-1.2f, 2.65f, MakeUpSceneTemplate.HANGING_DEPTH);

    /// <summary>The little hand mirror leaning at the counter's right end, in world units.</summary>
    public static readonly Rect HAND_MIRROR = Rect.FromMinMax(new Vector2(3.86f, -1.68f), new Vector2(4.65f, -0.36f));

    /// <summary>The paint box of eyelid colours on the counter by the creature's paw, in front of the brush glass, from its foot to its lid, in world units.</summary>
    public static readonly Rect PAINT_BOX = Rect.FromMinMax(new Vector2(PAINT_BOX_LEFT, -1.72f), new Vector2(PAINT_BOX_LEFT + 0.98f, -0.92f));

    /// <summary>The glass of brushes left of the paint box, from its foot to the brushes' tips, in world units.</summary>
    public static readonly Rect BRUSH_GLASS = Rect.FromMinMax(new Vector2(BRUSH_GLASS_LEFT, -1.7f), new Vector2(BRUSH_GLASS_LEFT + 0.82f, -0.12f));

    /// <summary>The middle of the poster's board, where its picture's origin is.</summary>
    private static readonly Vector2 POSTER_MIDDLE = new(-2.35f, 0.6f);

    /// <summary>The poster on the wall left of the creature, from its board's foot to the hook it hangs from, in world units.</summary>
    public static readonly Rect POSTER = Rect.FromMinMax(new Vector2(POSTER_MIDDLE.X - 0.6f, POSTER_MIDDLE.Y - 0.68f), new Vector2(POSTER_MIDDLE.X + 0.6f, POSTER_MIDDLE.Y + 1.54f));

    private const float PAINT_BOX_LEFT = -1.54f;
    private const float BRUSH_GLASS_LEFT = -1.88f;

    public static SceneObject Build()
    {
        var parts = MakeUpSceneTemplate.Build(
            nameof(Scenes.MallMakeUp), "wardrobe/scenes/mall_makeup_room", "wardrobe/scenes/mall_makeup_table", MakeUpActivityTypes.Shop, [HAND_MIRROR], [PAINT_BOX, BRUSH_GLASS]);
        var lamp = parts.Scene.AddChild("Lamp", LAMP_POSITION.X, LAMP_POSITION.Y, LAMP_POSITION.Z)
            .Add(new SpriteRenderer { Sprite = ContentBundle.BuiltIn.Sprite("wardrobe/scenes/mall_makeup_lamp"), SortingOrder = MakeUpSceneTemplate.HANGING_ORDER });
        lamp.Transform.LocalScale = new Vector3(MakeUpControllerMall.LAMP_SCALE, MakeUpControllerMall.LAMP_SCALE, 1);
        var poster = parts.Room.Owner.AddChild("Poster", POSTER_MIDDLE.X, POSTER_MIDDLE.Y)
            .Add(new SpriteRenderer { Sprite = ContentBundle.BuiltIn.Sprite("wardrobe/scenes/mall_makeup_poster"), SortingLayer = SortingLayer.Background, SortingOrder = 1 });
        parts.Scene.Add(new MakeUpControllerMall(parts, lamp, poster));
        return parts.Scene;
    }
}
