/*
 * Counts a stage-time list's entries against the enum's values, then names the entries in place
 * and returns the same list.
 */
using Zumbloos.GrowingSystem;

namespace Zumbloos.Area.Orangery;

/// <summary>Reads a stage-time table and holds it to having every stage exactly once.</summary>
public static class GrowableStateTimersTable
{
    public static IReadOnlyList<TStateTime> Checked<TStateTime, TState>(string _path, IReadOnlyList<TStateTime> _times)
        where TStateTime : GrowableStateTime<TState>
        where TState : struct, Enum
    {
        // Walking the enum, not the list, exposes a missing stage as a count of 0; a duplicate
        // gives 2.
        foreach (var state in Enum.GetValues<TState>())
        {
            var count = _times.Count(_time => _time.State.Equals(state));
            if (count != 1) throw new ContentException(_path, $"The stage {state} is listed {count} times; every stage needs one entry.");
        }

        // Runs only after every stage has passed, so a rejected table's entries keep their old
        // names.
        foreach (var time in _times) time.SetName();
        return _times;
    }
}
