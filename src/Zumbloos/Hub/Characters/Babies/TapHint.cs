namespace Zumbloos.Hub.Characters.Babies;

/// <summary>
/// A hand that taps a few times in front of an egg or a newborn that waits for a tap, when a child has left it alone
/// for a while. One hand shows at a time, so that a nursery full of eggs does not fill with hands.
/// </summary>
public sealed class TapHint : Component
{
    private const float WAIT = 5;
    private const float TAP = 0.9f;
    private const int TAPS = 3;

    // The fingertip comes down along its own length from this far off, and presses the glove this much smaller.
    private const float LIFT = 0.35f;
    private const float PRESSED_SCALE = 0.88f;

    private static TapHint? shown;

    /// <summary>The glove, placed so that its fingertip is at this object's origin.</summary>
    public required SpriteRenderer hand;

    private Vector3 rest;
    private float waited;
    private float time;

    public bool IsShowing => shown == this;

    // A creature out of view must not hold the one hand that a creature in view could use.
    private bool IsInView => Camera.Main is { } camera && camera.View.Contains(Transform.Position.XY);

    /// <summary>Called every frame with whether the creature waits for a tap that it may take now; the wait counts only in view.</summary>
    public void Tick(bool _awaited)
    {
        if (!_awaited || !IsInView)
        {
            Forget();
            return;
        }

        if (!IsShowing)
        {
            if ((waited += Time.Delta) < WAIT || shown is { IsAlive: true, Owner.IsActiveInScene: true }) return;
            shown = this;
            time = 0;
            hand.Owner.SetActive(true);
        }

        time += Time.Delta;
        if (time >= TAP * TAPS)
        {
            Forget();
            return;
        }

        Pose(time % TAP, time / (TAP * TAPS));
    }

    /// <summary>A tap, or the end of the wish, starts the wait again.</summary>
    public void Forget()
    {
        waited = 0;
        hand.Owner.SetActive(false);
        if (IsShowing) shown = null;
    }

    protected override void OnCreate() => rest = Transform.LocalPosition;

    protected override void OnDisable() => Forget();

    private void Pose(float _tap, float _share)
    {
        // Down quickly, a short press, and back up slowly.
        float down = _tap < 0.3f ? Ease.InQuad.Evaluate(_tap / 0.3f) : 1 - Ease.InOutSine.Evaluate((_tap - 0.45f) / 0.45f);
        var along = Vector3.Transform(Vector3.UnitY, Transform.LocalRotation);
        Transform.LocalPosition = rest + along * (LIFT * (1 - down));
        hand.Transform.LocalScale = Vector3.One * (1 - (1 - PRESSED_SCALE) * down);
        float alpha = Maths.Clamp01(MathF.Min(_share * TAPS * 4, (1 - _share) * TAPS * 4));
        hand.Color = Color.White.WithAlpha(alpha);
    }
}
