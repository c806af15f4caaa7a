using Zumbloos.Core.Touches;
using Zumbloos.Hub.Characters;

namespace Zumbloos.Hub.Toys.Seesaw;

/// <summary>One end of the seesaw. Its rider's stay counts down only while the other end is the one to rise.</summary>
public sealed class ToySeesawBase : RideBase
{
    private const float ANIMAL_TIME_SCALE = 1.5f;

    /// <summary>1 for the right end, -1 for the left.</summary>
    public int side;

    private ToySeesaw Seesaw => (ToySeesaw)Whole!;

    public override void OnTouch(OrvaTouch _touch)
    {
        Seesaw.OnTouch(_touch);
        hoverFeedback?.HoverWhileHeld(_touch);
    }

    public void PlaySwing() => Rider.PlayAnimation(side < 1 ? RiderClips.Swing.Right : RiderClips.Swing.Left, true);

    protected override void EndEquip()
    {
        base.EndEquip();
        PlaySwing();
        SetRiderPace(ANIMAL_TIME_SCALE);
    }

    protected override void EquipedUpdate()
    {
        if (Seesaw.Side != side) base.EquipedUpdate();
    }

    protected override void Hold(CharacterBase _rider)
    {
        base.Hold(_rider);
        if (Seesaw.Side != side) return;

        // A trick turns the rider about its middle, not about its bottom.
        var middle = _rider.Position + _rider.Transform.Up + Vector3.UnitY * Seesaw.MidairY;
        _rider.SetRotation(toySnapPosition.Rotation * Rotations.FromAngle(Seesaw.AnimalRotation));
        _rider.Position = middle - _rider.Transform.Up;
    }
}
