/*
 * Keeps the unfinished routines and resumes those that are due at each point of the frame.
 */
namespace Engine.Scenes;

internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component _owner, IEnumerator _steps)
    {
        var routine = new Routine(_owner, _steps);
        if (!_owner.Owner.IsActiveInScene)
        {
            Log.Warning($"A routine was not started, because {_owner} is inactive.");
            routine.Stop();
            return routine;
        }

        routines.Add(routine);
        // Listed before its first step, so that a StopAllOf called within that step finds it.
        routine.Resume(null);
        return routine;
    }

    public void StopAllOf(Component _owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == _owner) routine.Stop();
        }
    }

    public void Resume(WaitKind _point)
    {
        // Routines started during the pass have just taken their first step, so the fixed count
        // leaves them for the next pass.
        for (int i = 0, count = routines.Count; i < count; i++) routines[i].Resume(_point);
        routines.RemoveAll(static _routine => _routine.IsDone);
    }
}
