using Zumbloos.Sound;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Toys;

// A hop that the toy plays itself, for rides that carry their character from point to point.
public abstract partial class ToyBase
{
    private const float HOPS_PER_SECOND = 1.5f;

    public float jumpHeight = 2;
    public bool freezeRotation;
    public float smoothTime;

    protected Vector3 startJumpPos;
    protected float jumpTime;

    private float smoothAngleVelocity;

    /// <summary>One frame of a hop from <see cref="startJumpPos"/>, begun by zeroing <see cref="jumpTime"/>; true on landing.</summary>
    protected bool AnimateTo(Vector3 _endPos, float _rotation = 0)
    {
        if (EquippedCharacter is not { } character) return true;
        if (jumpTime <= 0) PlaySound(AnimalSounds.AnimalJump, 2);

        jumpTime = MathF.Min(1, jumpTime + HOPS_PER_SECOND * Time.Delta);
        character.Position = MathHelper.Parabola(startJumpPos, _endPos, jumpHeight, jumpTime);

        float tilt = character.Transform.Angle;
        float wanted = tilt + Maths.DeltaAngle(tilt, freezeRotation ? 0 : _rotation);
        character.SetRotation(Rotations.FromAngle(Maths.SmoothDamp(tilt, wanted, ref smoothAngleVelocity, smoothTime)));

        if (jumpTime >= 1) PlaySound(AnimalSounds.AnimalDrop);
        return jumpTime >= 1;
    }
}
