/*
 * Runs the spray from an accepted touch until release, and each frame corrects the position the
 * base tool has set before placing the target from it.
 */
using Zumbloos.Core.Touches;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Area.CatRoom;

/// <summary>The hand shower: held, it sprays; it stays within reach of the tub, and the spot its water falls on goes with it.</summary>
public sealed class PoolShower : PoolToyItem
{
    public const float MIN_X_CONSTRAINT = -2.67f;
    public const float MAX_X_CONSTRAINT = 1.39f;
    public const float MIN_Y_CONSTRAINT = 1.44f;
    public const float MAX_Y_CONSTRAINT = 3.1f;

    public required Transform target;
    public required ParticlesController showerParticles;

    private Vector3 offset;

    public override PoolToyItemType Type => PoolToyItemType.Shower;

    public override void OnTouch(OrvaTouch _touch)
    {
        base.OnTouch(_touch);
        // The base ignores touches while the tool is locked or switched off, so IsHeld is checked
        // before spraying.
        if (IsHeld) showerParticles.Play();
    }

    /// <summary>
    /// World-space gap, measured once per enabling; Update keeps it constant.
    /// </summary>
    protected override void OnEnable() => offset = target.Position - Transform.Position;

    protected override void OnRelease()
    {
        base.OnRelease();
        showerParticles.Stop();
    }

    protected override void Update()
    {
        base.Update();
        var local = Transform.LocalPosition;
        // Clamped in the parent's space after the base has followed the finger: a local X of 2
        // becomes 1.39.
        Transform.LocalPosition = local with
        {
            X = Math.Clamp(local.X, MIN_X_CONSTRAINT, MAX_X_CONSTRAINT),
            Y = Math.Clamp(local.Y, MIN_Y_CONSTRAINT, MAX_Y_CONSTRAINT),
        };
        target.Position = Transform.Position + offset;
    }
}
