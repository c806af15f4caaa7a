/*
 * Holds delayed calls until they have run, are cancelled or lose their owner; cancelling only
 * marks a call, and RunDue removes it.
 */
namespace Engine.Scenes;

internal sealed class DelayedCallQueue
{
    private readonly List<DelayedCall> calls = [];

    public DelayedCall Add(Component? _owner, float _seconds, Action _action, bool _unscaled)
    {
        var call = new DelayedCall(_owner, _seconds, _action, _unscaled);
        calls.Add(call);
        return call;
    }

    public void CancelAllOf(Component _owner)
    {
        foreach (var call in calls)
        {
            if (call.Owner == _owner) call.Cancel();
        }
    }

    public void RunDue()
    {
        // The count is fixed first, so a call that an action adds waits for the next RunDue, even
        // with no delay.
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            AllocationAccount.Enter();
            calls[i].RunIfDue();
            AllocationAccount.Leave("delayed", calls[i].Owner?.GetType());
        }
        calls.RemoveAll(static _call => !_call.IsPending);
    }
}
