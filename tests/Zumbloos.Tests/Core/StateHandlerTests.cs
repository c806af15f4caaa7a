/*
 * Drives a state handler over three small states that log their starts and ends into one list
 * shared with the test. Idle and Eating lead to each other, Asleep is in no state's allowed list,
 * and only Eating has a duration. The tests compare the log's order after switching, queueing,
 * pausing and updating.
 */
using Zumbloos.Core.States;

namespace Zumbloos.Tests.Core;

public sealed class StateHandlerTests
{
    private readonly List<string> calls = [];
    private readonly Handler handler;

    public StateHandlerTests() => handler = new Handler(
        [new Step(Mood.Idle, 0, calls, Mood.Eating), new Step(Mood.Eating, 2, calls, Mood.Idle), new Step(Mood.Asleep, 0, calls)]);

    private enum Mood
    {
        Idle,
        Eating,
        Asleep,
    }

    [Fact]
    public void OnlyAQueuedStateBypassesTheAllowedTransitions()
    {
        // Idle allows only Eating, so this request is refused and leaves nothing in the queue for
        // the next call to take.
        handler.TrySwitchState(Mood.Asleep);
        Assert.False(handler.TrySwitchToQueuedState());
        Assert.Empty(calls);

        handler.QueueState(Mood.Asleep);
        Assert.True(handler.TrySwitchToQueuedState());
        Assert.Equal(["end Idle", "start Asleep"], calls);
    }

    [Fact]
    public void ATimedStateEndsItselfOnceItsUnpausedTimeIsUp()
    {
        handler.TrySwitchState(Mood.Eating);
        calls.Clear();
        handler.Update(1.5f);
        handler.SetStatePaused(true);
        handler.Update(5);
        // 1.5 of Eating's 2 seconds have passed, which is 0.75; the 5 seconds updated during the
        // pause add nothing.
        Assert.Equal(0.75f, handler.ActiveStateProgress);

        handler.SetStatePaused(false);
        handler.Update(0.5f);
        handler.TrySwitchState(Mood.Idle);
        // The last 0.5 seconds fill the 2. Eating's end is logged once over that update and the
        // switch together, and Idle, having no duration, reports -1 as its progress.
        Assert.Equal(["end Eating", "start Idle"], calls);
        Assert.Equal(-1, handler.ActiveStateProgress);
    }

    private sealed class Handler(IReadOnlyCollection<State<Mood>> _states) : StateHandler<Mood>(_states);

    private sealed class Step(Mood _type, float _duration, List<string> _calls, params Mood[] _next) : State<Mood>
    {
        public override Mood Type => _type;
        public override StateUpdateType UpdateType => StateUpdateType.Regular;
        public override float DefaultDuration => _duration;
        public override IReadOnlyList<Mood> AllowedTransitions => _next;

        public override void OnStateStart()
        {
            base.OnStateStart();
            _calls.Add($"start {_type}");
        }

        public override void OnStateEnd() => _calls.Add($"end {_type}");
    }
}
