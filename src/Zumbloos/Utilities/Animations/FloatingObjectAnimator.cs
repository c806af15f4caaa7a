/*
 * Adds currentSpeed to the object's local X each frame and turns it round at minX and maxX. The
 * visibility callbacks only set a flag; Update draws a new speed once the countdown has run out
 * and that flag allows it.
 */
namespace Zumbloos.Utilities.Animations;

/// <summary>Drifts its object between two limits, changing pace only while nobody is looking.</summary>
public sealed class FloatingObjectAnimator : Component
{
    public float minX;
    public float maxX;
    public List<float> switchSpeedAfterTime = [];

    /// <summary>In units a frame.</summary>
    public List<float> speeds = [];

    private float timeUntilSwitch;
    private float currentSpeed;
    private bool canSwapDirection = true;

    protected override void OnBecameVisible() => canSwapDirection = false;

    protected override void OnBecameInvisible() => canSwapDirection = true;

    protected override void Update()
    {
        if (timeUntilSwitch > 0) timeUntilSwitch -= Time.Delta;

        if (timeUntilSwitch <= 0 && canSwapDirection)
        {
            if (switchSpeedAfterTime.Count > 0) timeUntilSwitch = switchSpeedAfterTime.GetRandomItemFromList();

            Head(speeds.Count > 0 ? speeds.GetRandomItemFromList() : currentSpeed);
        }

        var x = Transform.LocalPosition.X;
        // The sign test lets an object that is past a limit but already heading back go on,
        // instead of turning it again.
        if ((x >= maxX && currentSpeed > 0) || (x <= minX && currentSpeed < 0)) Head(-currentSpeed);

        Transform.SetLocalPosX(x + currentSpeed);
    }

    // The pictures face left.
    private void Head(float _speed)
    {
        currentSpeed = _speed;
        // Mirrors only on a mismatch: speed 2 with scale X 1 flips it to -1, speed -2 leaves it.
        if (_speed * Transform.LocalScale.X > 0) Transform.LocalScale *= new Vector3(-1, 1, 1);
    }
}
