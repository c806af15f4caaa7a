namespace Zumbloos.Minigames.Coloring;

/// <summary>What the finger paints with.</summary>
public enum PaintingTools
{
    Pencil = 0,
    Brush = 1,
    Bucket = 2,
}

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
    public required IReadOnlyList<DrawingData> drawings { get; init; }

    public IReadOnlyList<DrawingData> Drawings => drawings;

    public static ColoringDrawingsData Load() => ColoringContent.Table<ColoringDrawingsData>("drawings");

    public DrawingData? GetPaintingDataByIndex(int _index) => drawings.FirstOrDefault(_drawing => _drawing.PaintingIndex == _index);
}
