namespace Zumbloos.Hub.CareItems;

/// <summary>
/// A hand that shows a child who cannot read how a care item is used: it takes a faint copy of the item from its slot,
/// carries it to the creature that wants it, and lets go there.
/// </summary>
public sealed class DragHint : Component
{
    private const float APPEAR = 0.25f;
    private const float PRESS = 0.2f;
    private const float CARRY = 1.1f;
    private const float LET_GO = 0.2f;
    private const float FADE = 0.3f;
    private const float PAUSE = 0.35f;
    private const float LOOP = APPEAR + PRESS + CARRY + LET_GO + FADE + PAUSE;
    private const float PRESSED_SCALE = 0.85f;
    private const float GHOST_ALPHA = 0.7f;

    /// <summary>The glove, placed so that its fingertip is at this object's origin.</summary>
    public required UiImage hand;

    /// <summary>The copy of the item that the hand carries.</summary>
    public required UiImage ghost;

    private Func<Vector3?> target = static () => null;
    private Vector3 from;
    private float time;
    private int loopsLeft;

    public bool IsPlaying => Owner.IsActive;

    /// <summary>The item whose use is being shown.</summary>
    public Component? Item { get; private set; }

    /// <summary>Shows the move a few times, from a screen point to wherever the target is on screen meanwhile.</summary>
    public void Play(Component _item, Sprite? _picture, Vector3 _from, Func<Vector3?> _target, int _loops = 2)
    {
        Item = _item;
        ghost.Sprite = _picture;
        from = _from;
        target = _target;
        loopsLeft = _loops;
        time = 0;
        Owner.SetActive(true);
        Pose(0);
    }

    public void Stop()
    {
        Item = null;
        Owner.SetActive(false);
    }

    protected override void Update()
    {
        time += Time.Delta;
        if (time >= LOOP)
        {
            time -= LOOP;
            if (--loopsLeft <= 0)
            {
                Stop();
                return;
            }
        }

        Pose(time);
    }

    private void Pose(float _time)
    {
        // The target goes on moving (a newborn wobbles, the camera glides), so the hand follows it.
        if (target() is not { } to)
        {
            Stop();
            return;
        }

        float carry = Ease.InOutSine.Evaluate((_time - APPEAR - PRESS) / CARRY);
        var at = Vector3.Lerp(from, to, carry);
        Transform.Position = new Vector3(at.X, at.Y, Transform.Position.Z);

        float appear = Ease.OutBack.Evaluate(_time / APPEAR);
        float pressed = Ease.OutSine.Evaluate((_time - APPEAR) / PRESS) - Ease.OutSine.Evaluate((_time - APPEAR - PRESS - CARRY) / LET_GO);
        float fade = 1 - Ease.InSine.Evaluate((_time - APPEAR - PRESS - CARRY - LET_GO) / FADE);
        hand.Transform.LocalScale = Vector3.One * (appear * (1 - (1 - PRESSED_SCALE) * pressed));
        hand.Alpha = Maths.Clamp01(_time / APPEAR) * fade;

        // The copy is picked up with the press and fades as the hand lets go.
        ghost.Alpha = GHOST_ALPHA * pressed * fade;
        ghost.Transform.LocalScale = Vector3.One * (0.9f + 0.1f * pressed);
    }
}
