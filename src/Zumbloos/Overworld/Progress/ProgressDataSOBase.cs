using Zumbloos.Data;

namespace Zumbloos.Overworld;

/// <summary>Counts one kind of collected things, afresh from the saved data at every question.</summary>
public abstract class ProgressDataSOBase(FilterType _filterType)
{
    public FilterType FilterType => _filterType;

    public abstract ProgressData GetTotalProgress();

    internal static ProgressData Sum(params IEnumerable<ProgressData> _parts)
    {
        var sum = new ProgressData();
        foreach (var part in _parts) sum.AddProgressData(part);
        return sum;
    }

    internal static ProgressData Empty(string _reason)
    {
        Log.Info(_reason);
        return new ProgressData();
    }
}
