using Zumbloos.Sound;

namespace Zumbloos.Minigames.Coloring;

/// <summary>What the finger paints with.</summary>
public enum PaintingTools
{
    Pencil = 0,
    Brush = 1,
    Bucket = 2,
}

/// <summary>
/// How a pencil or a brush paints: the stamp's size in a region's texture, the size range and spread of the sparkles trailing the
/// finger, and the loop heard while it moves.
/// </summary>
public sealed record StrokeTool(int DrawSize, (float Min, float Max) ParticleSize, float ParticleRadius, MinigameSounds Sound);

/// <summary>Plain colours, or textured effects.</summary>
public enum PaletteTypes
{
    Color = 0,
    Effect = 1,
}

/// <summary>One colour of the palette.</summary>
public class PaletteColorData
{
    public required Color color { get; init; }

    /// <summary>Kept from the palette's format; nothing in this game is locked.</summary>
    public bool isLocked { get; init; }
}

/// <summary>A textured effect: the pattern that its stamps paint, in its colour, and how the pattern sits on its button.</summary>
public sealed class PaletteEffectData : PaletteColorData
{
    public Vector2 iconScale { get; init; }
    public Vector2 iconOffset { get; init; }

    /// <summary>The pattern, by name: see <see cref="ColoringMaterials"/>.</summary>
    public required string material { get; init; }
}

/// <summary>The palette: 24 colours and 12 effects, in the order of their buttons.</summary>
public sealed class ColoringPaletteData
{
    public required IReadOnlyList<PaletteColorData> drawingColors { get; init; }
    public required IReadOnlyList<PaletteEffectData> drawingEffects { get; init; }

    public IReadOnlyList<PaletteColorData> DrawingColors => drawingColors;
    public IReadOnlyList<PaletteEffectData> DrawingEffects => drawingEffects;

    public static ColoringPaletteData Load() => ColoringContent.Table<ColoringPaletteData>("palette");
}

/// <summary>One drawing of the catalogue.</summary>
public sealed class DrawingData
{
    /// <summary>The drawing's file under the drawings folder, which its template is built from.</summary>
    public required string prefabName { get; init; }

    /// <summary>The number of its picture file, the place of its button, and what collectable lists hold.</summary>
    public required int paintingIndex { get; init; }

    /// <summary>The button's picture: the drawing as it might be painted.</summary>
    public required string drawingSpritePath { get; init; }

    public required string frameSpritePath { get; init; }
    public bool isLockedByDefault { get; init; }
    public required Vector2 buttonSize { get; init; }
    public required Vector2 positionOffset { get; init; }

    /// <summary>The room whose wall shows the painting.</summary>
    public required RoomID drawingPlace { get; init; }

    public string PrefabName => prefabName;
    public int PaintingIndex => paintingIndex;
    public RoomID DrawingPlace => drawingPlace;
}

/// <summary>The drawings, in catalogue order.</summary>
public sealed class ColoringDrawingsData
{
    public const int MAIN_ROOM_FRAMES = 6;
    public const int MIN_REGIONS = 4;
    public const int MAX_REGIONS = 10;

    /// <summary>The canvas in units: saved at half size, it fills a frame of 512 by 384 pixels.</summary>
    public static readonly Vector2 CANVAS_SIZE = new(10.24f, 7.68f);

    public required IReadOnlyList<DrawingData> drawings { get; init; }

    public IReadOnlyList<DrawingData> Drawings => drawings;

    /// <summary>The catalogue, naming as errors whatever of it a player could not paint or the rooms could not hang.</summary>
    public static ColoringDrawingsData Load()
    {
        var catalogue = ColoringContent.Table<ColoringDrawingsData>("drawings");
        foreach (var problem in catalogue.Problems(ContentBundle.BuiltIn)) Log.Error($"minigames/coloring/drawings: {problem}");
        return catalogue;
    }

    /// <summary>
    /// Indices run 0, 1, 2... in the order of the buttons, the first six for the main room's frames and the next six for the second
    /// room's; each drawing has its canvas of 1024 by 768 pixels and four to ten regions on it, and a choice picture.
    /// </summary>
    public IEnumerable<string> Problems(ContentBundle _bundle)
    {
        for (int i = 0; i < drawings.Count; i++)
        {
            var drawing = drawings[i];
            if (drawing.PaintingIndex != i) yield return $"{drawing.PrefabName} has index {drawing.PaintingIndex} in place {i}";
            if (drawing.DrawingPlace != (i < MAIN_ROOM_FRAMES ? RoomID.Main : RoomID.Second))
                yield return $"{drawing.PrefabName} hangs in {drawing.DrawingPlace}, but frame {i} is not there";

            var file = DrawingTemplate.DRAWINGS_FOLDER + drawing.PrefabName;
            var regions = DrawingTemplate.RegionIds(_bundle, file);
            int onCanvas = Math.Max(0, regions.Count - 1);
            if (onCanvas is < MIN_REGIONS or > MAX_REGIONS) yield return $"{drawing.PrefabName} has {onCanvas} regions on its canvas";
            if (regions.Count > 0 && _bundle.Sprite($"{file}#{regions[0]}").Bounds.Size is var canvas && Vector2.Distance(canvas, CANVAS_SIZE) > 0.01f)
                yield return $"{drawing.PrefabName}'s canvas is {canvas * 100} pixels";
            if (!_bundle.HasSprite($"{file}#lines")) yield return $"{drawing.PrefabName} has no lines";
            if (!_bundle.HasSprite(drawing.drawingSpritePath)) yield return $"{drawing.PrefabName}'s choice picture {drawing.drawingSpritePath} is missing";
        }

        if (drawings.Count != 2 * MAIN_ROOM_FRAMES) yield return $"there are {drawings.Count} drawings for {2 * MAIN_ROOM_FRAMES} frames";
    }

    public DrawingData? GetPaintingDataByIndex(int _index) => drawings.FirstOrDefault(_drawing => _drawing.PaintingIndex == _index);
}
