/*
 * Swings a transform back and forth around angle zero for as long as the light object is active,
 * so switching the light off also halts the sweep where it stands.
 */
namespace Zumbloos.Hub.Toys.Microphone;

/// <summary>A spotlight that sweeps from side to side while it is on.</summary>
public sealed class ToyMicrophoneLight : ActivatableItem
{
    private const float ROTATION_SPEED = 50;
    private const float ROTATION_AMPLITUDE = 30;

    public required SceneObject lightObject;
    public required Transform rotationObject;
    public bool isRotatingLeft;

    public bool IsOn => lightObject.IsActive;

    public override void Activate() => lightObject.SetActive(true);

    public override void Deactivate() => lightObject.SetActive(false);

    protected override void Update()
    {
        if (!IsOn) return;
        float angle = Maths.DeltaAngle(0, rotationObject.LocalAngle);
        // Past a limit the sign picks the way back: 31 degrees turns it left, -31 right. Between
        // the limits the last choice holds.
        if (MathF.Abs(angle) >= ROTATION_AMPLITUDE) isRotatingLeft = angle > 0;
        rotationObject.LocalAngle = angle + (isRotatingLeft ? -ROTATION_SPEED : ROTATION_SPEED) * Time.Delta;
    }
}
