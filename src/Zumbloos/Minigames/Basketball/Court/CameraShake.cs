/*
 * Counts shakeDuration down while throwing the camera to random places around a rest position,
 * which is read on enabling and so needs OnCreate to have stored the transform first.
 */
namespace MiniGames.Basketball;

/// <summary>Jolts the camera about its place for as long as it is told, then puts it back.</summary>
public sealed class CameraShake : Component
{
    public required Transform camTransform;
    public float shakeDuration;
    public float shakeAmount = 0.7f;
    public float decreaseFactor = 1;

    private Transform? cameraTransform;
    private Vector3 originalPos;

    protected override void OnCreate() => cameraTransform = camTransform;

    protected override void OnEnable() => originalPos = cameraTransform!.LocalPosition;

    protected override void Update()
    {
        if (shakeDuration > 0)
        {
            var wobble = new Vector3(Rng.InsideUnitCircle, Rng.Range(-1f, 1f) * 0.5f);
            cameraTransform!.LocalPosition = originalPos + wobble * shakeAmount;
            shakeDuration -= Time.Delta * decreaseFactor;
            return;
        }

        shakeDuration = 0;
        // Runs on every idle frame too, so a local position given to the camera elsewhere lasts
        // only until the next Update.
        cameraTransform!.LocalPosition = originalPos;
    }
}
