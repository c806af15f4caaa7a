namespace Engine.Scenes;

/// <summary>An action that will run once after a delay, unless it is cancelled.</summary>
public sealed class DelayedCall
{
    private readonly double dueTime;
    private readonly bool isUnscaled;
    private Action? action;

    internal DelayedCall(Component? _owner, float _seconds, Action _action, bool _unscaled)
    {
        Owner = _owner;
        action = _action;
        isUnscaled = _unscaled;
        dueTime = (_unscaled ? Time.ExactUnscaledNow : Time.ExactNow) + _seconds;
    }

    public bool IsPending => action is not null && (Owner?.IsAlive ?? true);

    internal Component? Owner { get; }

    /// <summary>A call that belongs to no component, and so outlives scenes.</summary>
    public static DelayedCall After(float _seconds, Action _action, bool _unscaled = false) =>
        Stage.Current.DelayedCalls.Add(null, _seconds, _action, _unscaled);

    public void Cancel() => action = null;

    internal void RunIfDue()
    {
        if (!IsPending || !Time.HasReached(dueTime, isUnscaled)) return;
        var due = action!;
        action = null;
        Log.Guard(due, Owner);
    }
}
