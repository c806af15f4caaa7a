/*
 * Moves obj between startPos and random places, one round trip at a time. StartWithDelay sets up a
 * wait that Update counts down before it starts the trips, while StartRandomLerp begins them at
 * once. Update then advances the trip timer and places obj by its weight.
 */
namespace Zumbloos.Utilities.Tweens;

/// <summary>Sends an interface element out to random places and back.</summary>
public sealed class LerpPosition : Component
{
    public required UiRect bounds;
    public required Transform obj;
    public Vector3 startPos;

    /// <summary>0 wanders without end.</summary>
    public int lerpCount = 1;

    public float lerpSpeed = 5;
    public LerpPositionState lerpState;
    public LerpPositionState nextLerpState;
    public float delayTime;

    private Vector3 endPos;
    private PulseTimer trip;
    private float delayTimer;

    public void StartWithDelay(float _delay, LerpPositionState _nextLerpState)
    {
        delayTime = _delay;
        delayTimer = 0;
        lerpState = LerpPositionState.Delay;
        nextLerpState = _nextLerpState;
    }

    public void StartDelayedLerp()
    {
        // With another next state the component stays in Delay.
        if (nextLerpState == LerpPositionState.Random) StartRandomLerp();
    }

    public void StartRandomLerp()
    {
        // Draws an offset about zero: in bounds 200 wide, a draw of 0.75 gives x = 50.
        endPos = (bounds.Size * new Vector2(Rng.Value - 0.5f, Rng.Value - 0.5f)).WithZ(0);
        lerpState = LerpPositionState.Random;
    }

    protected override void Update()
    {
        if (lerpState == LerpPositionState.Delay)
        {
            if ((delayTimer += Time.Delta) >= delayTime) StartDelayedLerp();
        }
        else if (lerpState == LerpPositionState.Random)
        {
            // A new place is drawn only as a trip ends, when the element is back near startPos, so
            // it does not jump. After the last trip the position is no longer written.
            if (trip.Advance(lerpSpeed)) StartRandomLerp();
            if (!trip.HasDone(lerpCount)) obj.LocalPosition = Maths.Lerp(startPos, endPos, trip.Weight);
        }
    }
}
