/*
 * Runs the windows as a four-state machine in which taps and timers both flip single windows. A
 * tap starts either a pattern routine or a switch-off routine, and both flip windows one at a time
 * with a short pause between. When a pattern finishes, a delayed call starts flipping one random
 * window and rescheduling itself for as long as the state stays TurnedOn. Cancel clears all
 * pending work before a new routine starts, so two of them never flip windows together.
 */
using Zumbloos.Sound;

namespace Zumbloos.Overworld;

/// <summary>
/// The town's windows: they light up in a random pattern and flicker; each tap makes a new pattern, and every fourth tap puts
/// them all out, one after another.
/// </summary>
public sealed class CityWindowLightsController : OverworldInteractable
{
    /// <summary>
    /// TurnedOff leads to TurningOn and then TurnedOn; from there a tap leads back to TurningOn or
    /// on to TurningOff, which ends in TurnedOff.
    /// </summary>
    public enum LightsControllerState
    {
        TurnedOff = 0,
        TurningOn = 1,
        TurnedOn = 2,
        TurningOff = 3,
    }

    /// <summary>A window is lit while its object is shown.</summary>
    public required List<SceneObject> windowLights;

    public float LIGHT_TURNING_FREQUENCY = 0.05f;
    public int CHANGED_LIGHT_PERCENTAGE = 60;
    public Vector2 LIGHTS_UPDATE_FREQUENCY_RANGE = new(1, 3);
    public int CLICK_COUNT_TO_TURN_OFF = 4;

    /// <summary>The tinkle of a tap.</summary>
    public AudioClip? clickSound;

    private LightsControllerState currentState = LightsControllerState.TurnedOff;
    /// <summary>
    /// Runs parallel to windowLights, index for index; ToggleWindow keeps the flag and the shown
    /// object in step.
    /// </summary>
    private bool[] isWindowLightsOn = [];
    private int currentClickCount;
    private Routine? patternRoutine;
    private Routine? switchOffRoutine;
    private DelayedCall? flicker;

    public LightsControllerState CurrentState => currentState;

    public IReadOnlyList<bool> IsWindowLightsOn => isWindowLightsOn;

    public override void Interact()
    {
        SoundController.Instance.PlayAudioClip(clickSound);
        currentClickCount++;
        // With the limit at 4, counts 1, 2 and 3 ask for a new pattern, and the fourth resets the
        // count and asks for the switch-off.
        if (currentClickCount < CLICK_COUNT_TO_TURN_OFF)
        {
            ChangePattern();
            return;
        }

        currentClickCount = 0;
        SwitchOff();
    }

    protected override void OnStart()
    {
        currentState = LightsControllerState.TurnedOff;
        isWindowLightsOn = new bool[windowLights.Count];
        foreach (var window in windowLights) window.SetActive(false);
        ChangePattern();
    }

    protected override void OnDestroy() => Cancel();

    private void ChangePattern()
    {
        // A running transition is left to finish; a request that comes during it is dropped, not
        // queued.
        if (currentState is LightsControllerState.TurningOn or LightsControllerState.TurningOff) return;

        Cancel();
        currentState = LightsControllerState.TurningOn;
        // Multiplying before the integer division keeps the share from becoming 0: 60 * 52 / 100
        // gives 31 windows.
        patternRoutine = StartRoutine(TogglePattern(CHANGED_LIGHT_PERCENTAGE * windowLights.Count / 100));
    }

    private void SwitchOff()
    {
        if (currentState != LightsControllerState.TurnedOn) return;

        Cancel();
        currentState = LightsControllerState.TurningOff;
        switchOffRoutine = StartRoutine(PutOutOneByOne());
    }

    private IEnumerator TogglePattern(int _count)
    {
        var untouched = Enumerable.Range(0, windowLights.Count).ToList();
        var pause = Wait.Seconds(LIGHT_TURNING_FREQUENCY);
        for (var i = 0; i < _count && untouched.Count > 0; i++)
        {
            var index = untouched[Rng.Range(0, untouched.Count)];
            // Removes by value, not by position. Each index is in the list once, so no window
            // flips twice in one pattern; starting from all dark, 31 flips leave exactly 31 lit.
            untouched.Remove(index);
            yield return pause;

            ToggleWindow(index);
        }

        patternRoutine = null;
        currentState = LightsControllerState.TurnedOn;
        ScheduleFlicker();
    }

    private IEnumerator PutOutOneByOne()
    {
        var pause = Wait.Seconds(LIGHT_TURNING_FREQUENCY);
        for (var i = 0; i < windowLights.Count; i++)
        {
            // Dark windows are skipped before the pause, so they add no gap to the sweep.
            if (!isWindowLightsOn[i]) continue;

            yield return pause;

            ToggleWindow(i);
        }

        switchOffRoutine = null;
        currentState = LightsControllerState.TurnedOff;
    }

    private void ScheduleFlicker() =>
        flicker = CallLater(Rng.Range(LIGHTS_UPDATE_FREQUENCY_RANGE.X, LIGHTS_UPDATE_FREQUENCY_RANGE.Y), () =>
        {
            flicker = null;
            // Returning here without rescheduling ends the chain of flickers; the next finished
            // pattern starts a new one.
            if (currentState != LightsControllerState.TurnedOn || windowLights.Count == 0) return;

            ToggleWindow(Rng.Range(0, windowLights.Count));
            ScheduleFlicker();
        });

    private void ToggleWindow(int _index)
    {
        isWindowLightsOn[_index] = !isWindowLightsOn[_index];
        windowLights[_index].SetActive(isWindowLightsOn[_index]);
    }

    private void Cancel()
    {
        StopRoutine(patternRoutine);
        StopRoutine(switchOffRoutine);
        patternRoutine = switchOffRoutine = null;
        flicker?.Cancel();
        flicker = null;
    }
}
