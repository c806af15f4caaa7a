namespace MiniGames.Merge;

/// <summary>A colour band of clouds at run time: its table row, and how many of its height ranges are used up.</summary>
public sealed class PlatformDisplay(PlatformDisplayData _data)
{
    public PlatformDisplayData Data { get; } = _data;
    public PlatformColors Color => Data.PlatformColor;

    /// <summary>Ranges before this one are used up.</summary>
    public int StartIndex { get; private set; }

    /// <summary>Some range still in use ends below the height.</summary>
    public bool HasReachedHeightLimit(int _height)
    {
        for (int i = StartIndex; i < Data.HeightRanges.Count; i++)
        {
            if (Data.HeightRanges[i].Y < _height) return true;
        }

        return false;
    }

    public bool IsCameraHeightInRange(int _height)
    {
        for (int i = StartIndex; i < Data.HeightRanges.Count; i++)
        {
            var range = Data.HeightRanges[i];
            if (range.X <= _height && _height < range.Y) return true;
        }

        return false;
    }

    public void IncreaseStartIndex() => StartIndex++;

    public void ResetStartIndex() => StartIndex = 0;
}
