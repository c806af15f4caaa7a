/*
 * Reads the plush toys from the built-in content and offers them in table order and by type.
 */
namespace Zumbloos.Data.Plushies;

/// <summary>Every kind of plush toy.</summary>
public sealed class PlushiesData(IReadOnlyList<PlushieDataItem> _plushiesDataList)
{
    public IReadOnlyList<PlushieDataItem> PlushiesDataList { get; } = _plushiesDataList;

    /// <summary>
    /// Each type may stand in the table only once, as ToDictionary throws on a duplicate key.
    /// </summary>
    public IReadOnlyDictionary<PlushieType, PlushieDataItem> PlushiesDataMap { get; } =
        _plushiesDataList.ToDictionary(_item => _item.PlushieType);

    public static PlushiesData Load() => new(ContentBundle.BuiltIn.Table<PlushieDataItem[]>("plushies/plushies"));
}
