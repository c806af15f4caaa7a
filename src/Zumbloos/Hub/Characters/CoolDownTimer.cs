/*
 * Runs one shared countdown beside a list of countdowns per toy. StartTimer sets both going,
 * Update drains them while counting, and IsCoolDownCompleteForObject admits a toy only once the
 * shared one has run out and the toy's entry is gone.
 */
namespace Zumbloos.Hub.Characters;

/// <summary>Keeps a character out of every toy for a moment after leaving one, and out of that toy for as long as it asks.</summary>
public sealed class CoolDownTimer : Component
{
    public float time = 2.5f;

    private readonly List<(SceneObject Toy, float Remaining)> timerObjects = [];
    private float globalCooldown;

    public enum TimerState
    {
        None,
        Counting,
        Completed,
    }

    public TimerState State { get; private set; }

    public void StartTimer(SceneObject _object, float _customTimeValue = float.NaN)
    {
        // Dropping the old entry keeps one per toy, so a restart replaces the remaining time, even
        // with a shorter one.
        if (IndexOf(_object) is >= 0 and var index) timerObjects.RemoveAt(index);
        timerObjects.Add((_object, float.IsNaN(_customTimeValue) ? time : _customTimeValue));
        // Ignores the custom time: given 10 for one toy, the others open after 2.5.
        globalCooldown = time;
        State = TimerState.Counting;
    }

    public bool IsCoolDownCompleteForObject(SceneObject _object) => globalCooldown <= 0 && IndexOf(_object) < 0;

    public void Complete()
    {
        State = TimerState.Completed;
        Reset();
    }

    public void Reset()
    {
        timerObjects.Clear();
        globalCooldown = 0;
        State = TimerState.None;
    }

    protected override void Update()
    {
        if (State != TimerState.Counting) return;
        // Runs backwards so that RemoveAt shifts only entries already counted down.
        for (var i = timerObjects.Count - 1; i >= 0; i--)
        {
            timerObjects[i] = (timerObjects[i].Toy, timerObjects[i].Remaining - Time.Delta);
            if (timerObjects[i].Remaining <= 0) timerObjects.RemoveAt(i);
        }

        if (globalCooldown > 0) globalCooldown -= Time.Delta;
        if (timerObjects.Count == 0 && globalCooldown <= 0) Complete();
    }

    private int IndexOf(SceneObject _object)
    {
        var index = timerObjects.Count - 1;
        while (index >= 0 && timerObjects[index].Toy != _object) index--;
        // Is -1 when the toy has no entry.
        return index;
    }
}
