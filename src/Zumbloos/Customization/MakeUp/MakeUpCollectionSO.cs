/*
 * Groups the make-up tools by activity type and finds them by type, by tool or by ID. Load reads
 * the catalogue from the built-in content table, and AllMakeUpTools flattens its groups into one
 * list. The lookups share Find, which logs an error and returns null on a miss.
 */
namespace Zumbloos.Customization.MakeUp;

/// <summary>The catalogue of all make-up tools.</summary>
public sealed class MakeUpCollectionSO
{
    public IReadOnlyList<MakeUpActivityType> ActivityTypesMakeUp { get; init; } = [];

    /// <summary>
    /// Built anew on each read, in group order, so keep the result when it is needed repeatedly.
    /// </summary>
    public IReadOnlyList<MakeUpToolData> AllMakeUpTools => [.. ActivityTypesMakeUp.SelectMany(_collection => _collection.AllMakeUpTools)];

    public static MakeUpCollectionSO Load() => ContentBundle.BuiltIn.Table<MakeUpCollectionSO>("wardrobe/make-up");

    public IReadOnlyList<MakeUpToolData>? GetAllItemsByActivityType(MakeUpActivityTypes _type) =>
        Find(ActivityTypesMakeUp, _collection => _collection.ActivityType == _type, $"Activity type {_type} not found in data!")
            ?.AllMakeUpTools;

    /// <summary>
    /// A tool found in no group is logged and then counts as Regular.
    /// </summary>
    public MakeUpActivityTypes GetItemActivityType(MakeUpToolData _tool) =>
        Find(ActivityTypesMakeUp, _collection => _collection.ContainsTool(_tool), $"Make-up tool {_tool.ID} not found in any collection!")
            ?.ActivityType ?? MakeUpActivityTypes.Regular;

    public MakeUpToolData? GetItem(string _id) =>
        Find(AllMakeUpTools, _tool => _tool.ID == _id, $"Make-up tool {_id} not found in any collection");

    public MakeUpToolData? GetItem(MakeUpType _type, string _name) =>
        Find(AllMakeUpTools, _tool => _tool.Type == _type && _tool.ID == _name,
            $"Make-up tool {_name} of type {_type} not found in any collection");

    private static T? Find<T>(IEnumerable<T> _candidates, Func<T, bool> _matches, string _error) where T : class
    {
        // When several candidates match, the first in list order wins.
        var found = _candidates.FirstOrDefault(_matches);
        if (found is null) Log.Error(_error);
        return found;
    }
}
