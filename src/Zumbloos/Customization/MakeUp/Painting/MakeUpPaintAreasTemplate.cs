using SkinManagement.MakeUp;
using Zumbloos.Data;

namespace Zumbloos.Customization.MakeUp;

/// <summary>
/// The ten paint areas of an adult's face, each over the box that its make-up's pictures are drawn in. Numbers are the rig's
/// figure pixels (y down, origin between the feet) for the right side; the left side is their mirror image.
/// </summary>
public static class MakeUpPaintAreasTemplate
{
    private const float PIXELS_PER_UNIT = 100;

    /// <summary>The draw camera's mask pixels to a unit, which a texture's box sets the mask size by.</summary>
    private const float MASK_PIXELS_PER_UNIT = 250;

    private const float HINT_LINE_WIDTH = 0.045f;
    private const float HINT_PICTURE_SCALE = 0.35f;
    private const float HINT_PICTURE_ANGLE = -20;
    private const float HINT_WIGGLE = 0.05f;

    // What a child's strokes cover of a box is the make-up's shape, not its corners; a share of the box may stay unpainted.
    private static readonly Area[] areas =
    [
        new(MakeUpType.Eyelids, FaceDirection.Right, new(36, -158), new(56, 48), 0.35f, [new(-18, 6), new(-6, -10), new(10, -12), new(20, 2)]),
        new(MakeUpType.Eyelash, FaceDirection.Right, new(46, -150), new(40, 56), 0.4f, [new(2, 18), new(6, -16)]),
        new(MakeUpType.Blush, FaceDirection.Right, new(55, -118), new(48, 36), 0.3f, [new(-16, 6), new(-5, -8), new(6, 7), new(16, -5)]),
        new(MakeUpType.Facepaint, FaceDirection.Front, new(0, -150), new(160, 112), 0.3f, [new(-56, -8), new(-18, 22), new(18, -22), new(56, 8)]),
        new(MakeUpType.Eyebrows, FaceDirection.Right, new(34, -176), new(36, 20), 0.3f, [new(-14, 4), new(0, -3), new(14, 2)]),
        new(MakeUpType.Nose, FaceDirection.Front, new(0, -128), new(32, 28), 0.3f, [new(-10, 2), new(0, -6), new(10, 2)]),
    ];

    /// <summary>Adds the areas to a creature, hidden until the scene enables them, and answers them by make-up type.</summary>
    public static IReadOnlyDictionary<MakeUpType, IReadOnlyList<MakeUpPaintArea>> Build(SceneObject _creature, ContentBundle _content)
    {
        var tools = GlobalDataHolder.Instance.MakeUpCollectionSO.AllMakeUpTools;
        Dictionary<MakeUpType, IReadOnlyList<MakeUpPaintArea>> built = [];
        foreach (var area in areas)
        {
            // The hint shows a small tool of the area's kind, its tip on the path.
            var tool = tools.Where(_tool => _tool.Type == area.Type).MinBy(_tool => _tool.Order);
            var sides = area.Side == FaceDirection.Front ? [FaceDirection.Front] : new[] { FaceDirection.Left, FaceDirection.Right };
            built[area.Type] = [.. sides.Select(_side => BuildArea(_creature, area, _side, _content, tool))];
        }

        return built;
    }

    /// <summary>The box in figure pixels (x, y, width, height) that a type's pictures are drawn in, for the right or front side.</summary>
    public static (Vector2 Centre, Vector2 Size) BoxOf(MakeUpType _type) => areas.First(_area => _area.Type == _type) is var area
        ? (area.Centre, area.Size)
        : default;

    private static MakeUpPaintArea BuildArea(SceneObject _creature, Area _area, FaceDirection _side, ContentBundle _content, MakeUpToolData? _tool)
    {
        var mirror = _side == FaceDirection.Left ? -1 : 1;
        Vector2 World(Vector2 _pixels) => new Vector2(_pixels.X * mirror, -_pixels.Y) / PIXELS_PER_UNIT;

        var root = _creature.AddChild($"{_area.Type}Area{_side}");
        root.Transform.LocalPosition = World(_area.Centre).WithZ(0);
        root.Tag = MakeUpTool.MAKEUP_AREA_TAG;
        root.Add(new BoxCollider { Size = (_area.Size / PIXELS_PER_UNIT).WithZ(2), IsTrigger = true });

        var pathPoints = _area.Hint.Select(_point => World(_point + _area.Centre) - World(_area.Centre)).ToArray();
        var line = root.AddChild("HintLine").Add(new LineRenderer
        {
            Points = [.. pathPoints.Select(_point => _point.WithZ(0))],
            StartWidth = HINT_LINE_WIDTH,
            EndWidth = HINT_LINE_WIDTH,
            StartColor = Color.White.WithAlpha(0),
            EndColor = Color.White.WithAlpha(0),
            SortingLayer = SortingLayer.Foreground,
        });
        line.Owner.SetActive(false);

        var hint = root.AddChild("HintTool");
        var tip = _tool is { SpriteScale: > 0 } ? _tool.PaintColliderPosition / _tool.SpriteScale * HINT_PICTURE_SCALE : Vector2.Zero;
        var holder = hint.AddChild("Holder");
        holder.Transform.LocalAngle = HINT_PICTURE_ANGLE * mirror;
        holder.Transform.LocalPosition = -Vector2.Transform(tip with { X = tip.X * mirror }, Matrix3x2.CreateRotation(HINT_PICTURE_ANGLE * mirror * MathF.PI / 180)).WithZ(0);
        var picture = holder.AddSprite("Picture", _tool is null ? null : _content.Sprite(_tool.IconPath)).Sorted(SortingLayer.Foreground, 5);
        picture.Transform.LocalScale = new Vector3(HINT_PICTURE_SCALE);
        picture.Color = Color.White.WithAlpha(0);
        hint.SetActive(false);

        var maskPixels = _area.Size / PIXELS_PER_UNIT * MASK_PIXELS_PER_UNIT;
        var points = pathPoints.Select((_point, _index) => root.AddChild($"HintPoint{_index}", _point.X, _point.Y).Transform).ToList();
        var paintArea = root.Add(new MakeUpPaintArea
        {
            slot = MakeUpSlot.Main,
            areaSide = _side,
            completionThreshold = (int)(maskPixels.X * maskPixels.Y * _area.UnpaintedShare),
            hintRenderer = line,
            toolHintObject = hint,
            toolHintSprite = picture,
            toolHintMovePoints = points,
            hintToolMoveLocalX = HINT_WIGGLE,
        });
        root.SetActive(false);
        return paintArea;
    }

    private sealed record Area(MakeUpType Type, FaceDirection Side, Vector2 Centre, Vector2 Size, float UnpaintedShare, Vector2[] Hint);
}
