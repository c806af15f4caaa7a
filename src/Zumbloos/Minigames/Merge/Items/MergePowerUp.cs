/*
 * Runs a power-up cloud from its appearance to its use. Spawn shows it and starts the float, a tap
 * only bounces it and raises OnPowerUpTap, and PlayUseAnimation swaps the cloud for a light whose
 * last tween calls EndPowerUpEffect to put the object away. ResetReferences puts it away from any
 * point, cancelling the running tweens as well.
 */
namespace MiniGames.Merge;

/// <summary>A little cloud that floats on a platform and raises by one level the creature that comes to it.</summary>
public sealed class MergePowerUp : PlatformObjectBase
{
    private static readonly Vector3 powerUpInitialPos = new(0, -0.35f, -0.03f);
    private static readonly Vector3 powerUpCloudFloatPos = new(0, -0.2f, -0.03f);
    private const float POWER_UP_SCALE_ON_TAP = 1.12f;
    private const float MERGE_LIGHT_INIT_SCALE = 1.2f;
    private const float MERGE_LIGHT_PULSATE_SCALE = 1.5f;

    public required SpriteRenderer powerUpCloud;
    public required SpriteRenderer mergeLight;
    public MergeObjectParticles? powerCloudParticles;

    public event Action? OnPowerUpTap;

    /// <summary>
    /// While true, taps are ignored. This class only clears it, when the effect ends or is reset;
    /// setting it is up to the caller.
    /// </summary>
    public bool IsPowerUpUsed { get; set; }

    public void Spawn()
    {
        Owner.SetActive(true);
        powerUpCloud.Owner.SetActive(true);
        Transform.LocalPosition = powerUpInitialPos;
        Tween.MoveLocal(Transform, powerUpCloudFloatPos, 3).Ease(Ease.InOutQuad).PingPong();
    }

    public override void OnPointerClick(Pointer _pointer)
    {
        if (IsPowerUpUsed) return;
        // This also ends the float from Spawn, which runs on the same Transform.
        Tween.Cancel(Transform);
        Transform.LocalScale = Vector3.One;
        Tween.Scale(Transform, POWER_UP_SCALE_ON_TAP, 0.15f).Ease(Ease.OutSine).PingPong(1);
        PlayTapParticles();
        OnPowerUpTap?.Invoke();
    }

    /// <summary>A creature has arrived: the cloud melts into a pulse of light.</summary>
    public void PlayUseAnimation()
    {
        Tween.Cancel(Transform);
        Transform.LocalScale = Vector3.One;
        Transform.LocalPosition = powerUpInitialPos;
        var light = mergeLight.Transform;
        Tween.Cancel(light);
        mergeLight.Color = Color.White;
        light.LocalScale = Vector3.Zero;
        mergeLight.Owner.SetActive(true);
        powerUpCloud.Owner.SetActive(false);
        powerCloudParticles?.PlayParticles(true);
        // The light grows to 1.2, swells towards 1.5 and shrinks to 0, each step started by the
        // end of the one before; only the last puts the object away.
        Tween.Scale(light, MERGE_LIGHT_INIT_SCALE, 0.5f).Ease(Ease.OutBounce).OnComplete(() =>
            Tween.Scale(light, MERGE_LIGHT_PULSATE_SCALE, 0.45f).Ease(Ease.InOutQuad).PingPong(1).OnComplete(() =>
                Tween.Scale(light, 0, 0.5f).Ease(Ease.OutQuad).OnComplete(EndPowerUpEffect)));
    }

    public void HideMergeLight()
    {
        // Only the colour is cleared, so the tween chain runs on and still reaches
        // EndPowerUpEffect; PlayUseAnimation sets white again.
        if (mergeLight.Owner.IsActive) mergeLight.Color = Color.Clear;
    }

    public void EndPowerUpEffect()
    {
        IsPowerUpUsed = false;
        mergeLight.Owner.SetActive(false);
        Transform.LocalScale = Vector3.One;
        Transform.LocalPosition = powerUpInitialPos;
        Owner.SetActive(false);
    }

    public void ResetReferences()
    {
        IsPowerUpUsed = false;
        Tween.Cancel(mergeLight.Transform);
        mergeLight.Owner.SetActive(false);
        Tween.Cancel(Transform);
        Owner.SetActive(false);
        Transform.LocalScale = Vector3.One;
        Transform.LocalPosition = powerUpInitialPos;
    }
}
