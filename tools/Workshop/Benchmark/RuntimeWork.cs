using System.Diagnostics.Tracing;

namespace Workshop.Benchmark;

/// <summary>
/// While it listens, counts what the runtime did on the frame's thread before the game's code could run: methods translated to
/// machine code, types loaded, and precompiled methods looked up at their first call, each with the time it took. A first build
/// that spends much of itself here is paying for code that runs for the first time, not for work of its own.
/// </summary>
internal sealed class RuntimeWork : EventListener
{
    private const string RUNTIME = "Microsoft-Windows-DotNETRuntime";

    // The runtime's own keywords for translation, type loading and the precompiled code's lookups.
    private const EventKeywords JIT = (EventKeywords)0x10, TYPE_DIAGNOSTIC = (EventKeywords)0x8000000000, COMPILATION_DIAGNOSTIC = (EventKeywords)0x2000000000;

    // The runtime's event ids: a translation's start and end, a type load's, and a precompiled method's lookup.
    private const int JITTING_STARTED = 145, METHOD_LOAD_VERBOSE = 143, TYPE_LOAD_START = 73, TYPE_LOAD_STOP = 74, R2R_LOOKUP_START = 160, R2R_LOOKUP = 159;

    /// <summary>The runtime's events reach a listener from a thread of its own, a little late: they are all in once none has come for this long.</summary>
    private const int TYPES_SHOWN = 15;

    private static readonly TimeSpan QUIET = TimeSpan.FromMilliseconds(250), PATIENCE = TimeSpan.FromSeconds(5);

    private readonly Lock gate = new();
    private readonly Dictionary<long, Thread> threads = [];
    private readonly Marks marks = new();
    private readonly Dictionary<string, int> translatedFor = [];
    private long frameThread = -1;
    private DateTime lastHeard = DateTime.UtcNow;

    public RuntimeWork() => marks.Begin();

    protected override void OnEventSourceCreated(EventSource _source)
    {
        if (_source.Name == RUNTIME) EnableEvents(_source, EventLevel.Verbose, JIT | TYPE_DIAGNOSTIC | COMPILATION_DIAGNOSTIC);
        else if (_source.Name == Marks.NAME) EnableEvents(_source, EventLevel.Informational);
    }

    protected override void OnEventWritten(EventWrittenEventArgs _event)
    {
        lock (gate)
        {
            if (_event.EventSource.Name == Marks.NAME)
            {
                frameThread = _event.OSThreadId;
                return;
            }

            lastHeard = DateTime.UtcNow;
            if (!threads.TryGetValue(_event.OSThreadId, out var thread)) threads[_event.OSThreadId] = thread = new Thread();
            thread.Note(_event.EventId, _event.TimeStamp);
            if (_event.EventId == METHOD_LOAD_VERBOSE && _event.OSThreadId == frameThread &&
                _event.PayloadNames?.IndexOf("MethodNamespace") is >= 0 and var at && _event.Payload?[at] is string type)
                translatedFor[type] = translatedFor.GetValueOrDefault(type) + 1;
        }
    }

    /// <summary>What the runtime did on the frame's thread and on all the others since the listening began, in a sentence.</summary>
    public string Describe()
    {
        var waited = DateTime.UtcNow;
        while (DateTime.UtcNow - lastHeard < QUIET && DateTime.UtcNow - waited < PATIENCE) System.Threading.Thread.Sleep(10);
        Dispose();
        lock (gate)
        {
            var own = threads.GetValueOrDefault(frameThread) ?? new Thread();
            var others = threads.Where(_pair => _pair.Key != frameThread).Select(static _pair => _pair.Value).ToList();
            return $"On the frame's thread the runtime translated {own.Translated} methods in {own.Translating.TotalMilliseconds:0} ms, " +
                $"loaded {own.TypesLoaded} types in {own.Loading.TotalMilliseconds:0} ms and looked up {own.LookedUp} precompiled methods in " +
                $"{own.LookingUp.TotalMilliseconds:0} ms; {own.Busy.TotalMilliseconds:0} ms in all. Other threads translated " +
                $"{others.Sum(static _thread => _thread.Translated)} methods in {others.Sum(static _thread => _thread.Translating.TotalMilliseconds):0} ms. " +
                "The types whose methods the frame's thread translated most:\n" + string.Join("\n", translatedFor.OrderByDescending(static _pair => _pair.Value)
                    .Take(TYPES_SHOWN).Select(static _pair => $"{_pair.Value,6}  {_pair.Key}"));
        }
    }

    /// <summary>One thread's counts. A type load may run inside a translation or another load, so each counts its outermost spans only.</summary>
    private sealed class Thread
    {
        private Timed translating, lookingUp;
        private DateTime loadStart, busyStart;
        private int loadDepth, open;

        public int Translated => translating.Count;
        public TimeSpan Translating => translating.Total;
        public int LookedUp => lookingUp.Count;
        public TimeSpan LookingUp => lookingUp.Total;
        public int TypesLoaded { get; private set; }
        public TimeSpan Loading { get; private set; }

        /// <summary>The time inside any of them, counted once where they nest.</summary>
        public TimeSpan Busy { get; private set; }

        public void Note(int _id, DateTime _at)
        {
            switch (_id)
            {
                case JITTING_STARTED:
                    Begin(ref translating, _at);
                    break;
                case METHOD_LOAD_VERBOSE:
                    End(ref translating, _at);
                    break;
                case TYPE_LOAD_START:
                    if (loadDepth++ == 0) loadStart = _at;
                    Open(_at);
                    break;
                case TYPE_LOAD_STOP when loadDepth > 0:
                    TypesLoaded++;
                    if (--loadDepth == 0) Loading += _at - loadStart;
                    Close(_at);
                    break;
                case R2R_LOOKUP_START:
                    Begin(ref lookingUp, _at);
                    break;
                case R2R_LOOKUP:
                    End(ref lookingUp, _at);
                    break;
            }
        }

        private void Begin(ref Timed _span, DateTime _at)
        {
            _span.Start(_at);
            Open(_at);
        }

        private void End(ref Timed _span, DateTime _at)
        {
            if (_span.Stop(_at)) Close(_at);
        }

        private void Open(DateTime _at)
        {
            if (open++ == 0) busyStart = _at;
        }

        private void Close(DateTime _at)
        {
            if (open > 0 && --open == 0) Busy += _at - busyStart;
        }

        /// <summary>The time between a start and the stop that ends it, and how many were ended; a stop with no start is not counted.</summary>
        private struct Timed
        {
            private DateTime started;

            public int Count { get; private set; }
            public TimeSpan Total { get; private set; }

            public void Start(DateTime _at) => started = _at;

            public bool Stop(DateTime _at)
            {
                if (started == default) return false;
                (Count, Total, started) = (Count + 1, Total + (_at - started), default);
                return true;
            }
        }
    }

    /// <summary>A mark that tells the listener which thread is the frame's, in the system's numbering that the runtime's events use.</summary>
    [EventSource(Name = NAME)]
    private sealed class Marks : EventSource
    {
        public const string NAME = "Workshop-RuntimeWork";

        [Event(1)]
        public void Begin() => WriteEvent(1);
    }
}
