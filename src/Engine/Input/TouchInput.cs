using System.Runtime.InteropServices;

namespace Engine.Input;

/// <summary>The fingers on the screen. The host reports them at any time; the game sees a steady picture for each frame.</summary>
public static class TouchInput
{
    /// <summary>Every finger that is down, or was lifted in this frame.</summary>
    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(Fingers.Current);

    /// <summary>Notches that the mouse wheel turned in this frame; up and right are positive.</summary>
    public static Vector2 Wheel => Fingers.Wheel;

    /// <summary>Where a finger or the mouse was last seen.</summary>
    public static Vector2 PointerPosition { get; private set; }

    private static FingerSystem Fingers => Stage.Current.System<FingerSystem>();

    public static bool TryGetTouch(int _fingerId, out Touch _touch)
    {
        int index = Fingers.IndexOf(_fingerId);
        _touch = index < 0 ? default : Touches[index];
        return index >= 0;
    }

    public static void Press(int _fingerId, Vector2 _position) => Report(_fingerId, TouchPhase.Began, _position);

    public static void Move(int _fingerId, Vector2 _position) => Report(_fingerId, TouchPhase.Moved, _position);

    public static void Release(int _fingerId, Vector2 _position) => Report(_fingerId, TouchPhase.Ended, _position);

    public static void TurnWheel(Vector2 _notches) => Fingers.PendingWheel += _notches;

    public static void CancelAll()
    {
        Fingers.Reports.Clear();
        foreach (var touch in Touches) Fingers.Reports.Add(touch with { Phase = TouchPhase.Canceled });
    }

    private static void Report(int _fingerId, TouchPhase _phase, Vector2 _position)
    {
        PointerPosition = _position;
        Fingers.Reports.Add(new Touch(_fingerId, _phase, _position, default));
    }

    private sealed class FingerSystem : EngineSystem
    {
        public List<Touch> Current { get; } = [];

        public List<Touch> Reports { get; } = [];

        public Vector2 Wheel { get; private set; }

        public Vector2 PendingWheel { get; set; }

        protected internal override int Order => -1000;

        public int IndexOf(int _fingerId)
        {
            for (int i = 0; i < Current.Count; i++)
            {
                if (Current[i].FingerId == _fingerId) return i;
            }

            return -1;
        }

        protected internal override void BeginFrame()
        {
            Wheel = PendingWheel;
            PendingWheel = default;
            Current.RemoveAll(static _touch => _touch.IsOver);
            for (int i = 0; i < Current.Count; i++) Current[i] = Current[i] with { Phase = TouchPhase.Stationary, Delta = default };

            int applied = 0;
            while (applied < Reports.Count && TryApply(Reports[applied])) applied++;
            Reports.RemoveRange(0, applied);
        }

        /// <summary>A finger begins or ends at most once a frame, so even the quickest click shows both phases.</summary>
        private bool TryApply(Touch _report)
        {
            int index = IndexOf(_report.FingerId);
            if (index < 0)
            {
                // A press beyond the screen's edge touches nothing shown, so neither the interface nor the world may take it; the
                // finger's later moves and lift are dropped with it. A finger pressed on the screen still follows wherever it goes.
                if (_report.Phase == TouchPhase.Began && new Rect(0, 0, Screen.Width, Screen.Height).Contains(_report.Position)) Current.Add(_report);
                return true;
            }

            var touch = Current[index];
            if (touch.Phase == TouchPhase.Began || touch.IsOver) return false;
            if (!_report.IsOver && _report.Position == touch.Position) return true;

            var phase = _report.IsOver ? _report.Phase : TouchPhase.Moved;
            Current[index] = new Touch(touch.FingerId, phase, _report.Position, touch.Delta + _report.Position - touch.Position);
            return true;
        }
    }
}
