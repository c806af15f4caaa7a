/*
 * Finds the progress of an activity in two steps: a table maps the games-list entry to its kind of
 * activity, and the counter of that kind then does the counting. The total skips the table and
 * asks each counter for its whole kind.
 */
using Zumbloos.Data;

namespace Zumbloos.Overworld;

/// <summary>Says which kind of activity each games-list entry is, and counts the items collected in each.</summary>
public sealed class ActivityProgressDataSO(
    IReadOnlyList<ActivityProgressDataSO.ActivityTypeData> _activityTypeData, IReadOnlyList<ActivityProgressDataSOBase> _activityItemData)
    : ProgressDataSOBase(FilterType.Activities)
{
    /// <summary>
    /// Flattens the kinds into one entry per game. A game listed twice makes ToDictionary throw, so
    /// each belongs to one kind only.
    /// </summary>
    public IReadOnlyDictionary<GamesList, ActivityType> GameActivityMap { get; } =
        _activityTypeData.SelectMany(_kind => _kind.Activities, (_kind, _game) => (_game, _kind.ActivityType)).ToDictionary();

    public static ActivityProgressDataSO Load() => Load([]);

    public static ActivityProgressDataSO Load(params IReadOnlyList<ActivityProgressDataSOBase> _items) =>
        new(ContentBundle.BuiltIn.Table<ActivityTypeData[]>("minigames/activities"), _items);

    /// <summary>
    /// None asks a counter for all the activities of its kind.
    /// </summary>
    public override ProgressData GetTotalProgress() => Sum(_activityItemData.Select(_items => _items.GetProgress(GamesList.None)));

    public ProgressData GetStyleAreaProgress(GamesList _activity)
    {
        if (!GameActivityMap.TryGetValue(_activity, out var type)) return Empty($"Data type for {_activity} activity not found!");

        // The first counter of the kind answers.
        return _activityItemData.FirstOrDefault(_items => _items.ActivityType == type)?.GetProgress(_activity)
            ?? Empty($"Data of type {type} not found!");
    }

    /// <summary>The games-list entries of one kind of activity.</summary>
    public sealed record ActivityTypeData(ActivityType ActivityType, IReadOnlyList<GamesList> Activities);
}
