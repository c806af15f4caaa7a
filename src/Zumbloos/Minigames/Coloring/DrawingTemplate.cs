namespace Zumbloos.Minigames.Coloring;

/// <summary>
/// Builds a drawing from its file: each piece "r0", "r1"... is a region, in order from the back, with its outline "o1", "o2"...
/// just in front of it; "lines" is the rest of the line art, over them all, and the frame of its wall stands around the canvas. The base region "r0" is the whole canvas of 1024 by 768 pixels.
/// </summary>
public static class DrawingTemplate
{
    public const string DRAWINGS_FOLDER = ColoringContent.FOLDER + "drawings/";

    /// <summary>The wall's frames hold a picture of 512 by 384 pixels at a scale of 0.31; here the canvas is twice that size.</summary>
    public const float FRAME_SCALE = 2 / 0.31f;

    public const string REGION_PREFIX = "r";
    public const string OUTLINE_PREFIX = "o";

    /// <summary>The canvas and at most ten regions on it.</summary>
    public const int MOST_REGIONS = 11;

    public static PictureDrawArea Build(DrawingData _drawing) => Build(ColoringContent.Drawings, _drawing);

    public static PictureDrawArea Build(ContentBundle _bundle, DrawingData _drawing)
    {
        var file = DRAWINGS_FOLDER + _drawing.PrefabName;
        var root = new SceneObject($"Picture{_drawing.PaintingIndex}");
        var frame = root.AddSprite("Frame", ContentBundle.BuiltIn.Sprite(_drawing.frameSpritePath), 0, 0, 2);
        frame.Transform.LocalScale = new Vector3(FRAME_SCALE, FRAME_SCALE, 1);
        frame.Owner.At(0, 0, -1);

        var canvas = root.AddChild("Canvas");
        canvas.Layer = Layers.COLORING_PICTURE;
        var parts = new List<ColoringPart>();
        foreach (var id in RegionIds(_bundle, file))
        {
            var region = canvas.AddSprite($"Part{parts.Count}", _bundle.Sprite($"{file}#{id}"));
            region.Owner.Layer = Layers.COLORING_PICTURE;
            var outlineId = $"{file}#{OUTLINE_PREFIX}{id[REGION_PREFIX.Length..]}";
            if (_bundle.HasSprite(outlineId))
            {
                // Its outline lies just in front of it, so that the regions in front of it cover what they hide of it.
                var outline = region.Owner.AddSprite("Outline", _bundle.Sprite(outlineId));
                outline.Owner.Layer = Layers.COLORING_PICTURE;
                outline.Owner.At(0, 0, -0.05f);
            }

            parts.Add(region.Owner.Add(new ColoringPart { rend = region, background = parts.Count == 0 }));
        }

        var lines = canvas.AddSprite("Lines", _bundle.Sprite($"{file}#lines"), 0, 0, 1);
        lines.Owner.Layer = Layers.COLORING_PICTURE;
        lines.Owner.At(0, 0, -0.1f * (parts.Count + 1));

        var area = root.Add(new PictureDrawArea { framePicture = frame, canvas = canvas, parts = parts });
        area.SetDrawAreaCollider(parts.Count > 0 ? parts[0].rend.Sprite!.Bounds : default);
        return area;
    }

    /// <summary>The regions of a drawing's file, from the back: "r0", "r1" and on, until one is missing.</summary>
    public static IReadOnlyList<string> RegionIds(ContentBundle _bundle, string _file)
    {
        List<string> ids = [];
        while (ids.Count < MOST_REGIONS && _bundle.HasSprite($"{_file}#{REGION_PREFIX}{ids.Count}")) ids.Add($"{REGION_PREFIX}{ids.Count}");
        return ids;
    }
}
