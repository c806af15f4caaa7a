namespace Zumbloos.Overworld;

/// <summary>The hot-air balloon: on some visits it hangs over the fields, and a tap makes it and its rider bob.</summary>
public sealed class HotAirBalloonController : SimpleInteractableZumblooController
{
    public const float SCALE_HALF_TIME = TapSquish.HALF_TIME;

    public static readonly Vector3 SQUISH_SCALE = TapSquish.Balloon;

    /// <summary>The chance, from 0 to 1, that the balloon is there on a visit.</summary>
    public float chanceToSpawn = 0.5f;

    public required SceneObject balloonSkeleton;
    public required List<SceneObject> idlePositions;

    private bool clickCooldown;
    private bool isAway;

    public bool ClickCooldown => clickCooldown;

    public override void Interact()
    {
        if (clickCooldown) return;

        base.Interact();
        clickCooldown = true;
        TapSquish.Play(balloonSkeleton, SQUISH_SCALE, () => clickCooldown = false);
    }

    /// <summary>A balloon away on this visit stays away, even when the creatures manager finds it a rider.</summary>
    public override void SetObjectActive(bool _isActive) => base.SetObjectActive(_isActive && !isAway);

    protected override void OnStart()
    {
        if (!Rng.Chance(chanceToSpawn) || idlePositions.Count == 0)
        {
            isAway = true;
            Owner.SetActive(false);
            return;
        }

        Transform.Position = idlePositions[Rng.Range(0, idlePositions.Count)].Transform.Position;
        Transform.LocalRotation = Quaternion.Identity;
    }
}
