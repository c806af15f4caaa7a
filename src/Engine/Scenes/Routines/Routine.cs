/*
 * Runs an iterator across frames, with the iterators it yields stacked above it. Resume asks IsDue
 * whether the last yielded value has come, and StepThrough then advances until there is something
 * to wait for. Stop only sets a flag, which is read before the next step.
 */
namespace Engine.Scenes;

/// <summary>Work that spans frames, written as an iterator. It ends when its object is deactivated or destroyed.</summary>
public sealed class Routine : IWaitable
{
    private readonly Stack<IEnumerator> steps = new();
    /// <summary>
    /// The count at the start; once it differs the routine is done, even if the object is active
    /// again by then.
    /// </summary>
    private readonly int deactivations;
    private object? awaited;
    private double wakeTime;
    private int yieldFrame;
    private bool isStopped;

    internal Routine(Component _owner, IEnumerator _steps)
    {
        Owner = _owner;
        deactivations = _owner.Owner.Deactivations;
        steps.Push(_steps);
    }

    public bool IsDone => isStopped || !Owner.IsAlive || Owner.Owner.Deactivations != deactivations;

    internal Component Owner { get; }

    public void Stop() => isStopped = true;

    /// <summary>Starts the routine, or carries on with it if what it waits for has come at this point of the frame.</summary>
    internal void Resume(WaitKind? _point)
    {
        try
        {
            // A null point is the first start, when nothing is awaited yet.
            if (!IsDone && (_point is not { } point || IsDue(point))) Step();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, Owner);
        }
    }

    /// <summary>
    /// The order of the arms matters. Waits for another point match that point alone, and the rest
    /// resume only at Frame. An IWaitable comes before the yieldFrame test, so it can resume in the
    /// frame that yielded it; null and timed waits cannot.
    /// </summary>
    private bool IsDue(WaitKind _point) => awaited switch
    {
        Wait { Kind: not WaitKind.Frame } wait => wait.Kind == _point,
        _ when _point != WaitKind.Frame => false,
        IWaitable other => other.IsDone,
        _ when Time.Frame == yieldFrame => false,
        Wait wait => wait.Condition?.Invoke() ?? Time.HasReached(wakeTime, wait.IsUnscaled),
        _ => true,
    };

    private void Step()
    {
        AllocationAccount.Enter();
        var routine = steps.TryPeek(out var outer) ? outer.GetType() : null;
        try
        {
            StepThrough();
        }
        finally
        {
            AllocationAccount.Leave("routine", routine);
        }
    }

    private void StepThrough()
    {
        while (!IsDone && steps.TryPeek(out var current))
        {
            if (!current.MoveNext())
            {
                // The outer iterator carries on at once, without losing a frame.
                steps.Pop();
                continue;
            }

            awaited = current.Current;
            if (awaited is IEnumerator nested)
            {
                steps.Push(nested);
                continue;
            }

            // A condition that already holds costs no frame.
            if (awaited is Wait { Condition: { } condition } && condition()) continue;
            // Kept here and not in the Wait, which several routines may share.
            if (awaited is Wait wait) wakeTime = (wait.IsUnscaled ? Time.ExactUnscaledNow : Time.ExactNow) + wait.Duration;
            yieldFrame = Time.Frame;
            return;
        }

        Stop();
    }
}
