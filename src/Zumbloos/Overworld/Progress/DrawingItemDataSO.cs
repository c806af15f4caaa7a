using Zumbloos.Data;
using Zumbloos.Minigames.Coloring;

namespace Zumbloos.Overworld;

/// <summary>Counts the drawings coloured in: a drawing is collected while its finished picture is on disk.</summary>
public sealed class DrawingItemDataSO(Func<ColoringDrawingsData> _drawingsData) : ActivityProgressDataSOBase(ActivityType.Drawing)
{
    public override ProgressData GetProgress(GamesList _activity)
    {
        var drawings = _drawingsData().Drawings;
        return new(drawings.Count(static _drawing => File.Exists(ColoringImageSaver.PicturePath(_drawing.PaintingIndex))), drawings.Count);
    }
}
