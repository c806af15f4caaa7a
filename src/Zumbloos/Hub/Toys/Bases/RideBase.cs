using Zumbloos.Hub.Characters;

namespace Zumbloos.Hub.Toys;

/// <summary>A toy that keeps its character on a moving seat for exactly as long as it is equipped.</summary>
public abstract class RideBase : SpineToyBase
{
    private const float LEAN_IN_TIME = 0.6f;
    private const float STRAIGHTEN_TIME = 0.3f;

    private Vector3 hopTarget;
    private Quaternion lastLean;

    // How closely the rider follows the seat: 0 on the floor, 1 seated.
    private float grip;

    // After the clips have moved the seat, or the rider would trail a frame behind it.
    protected override int UpdateOrder => 1;

    protected override bool BeginEquip(CharacterBase _character, SlotBase _slot)
    {
        if (_slot.Type == SlotType.Main)
        {
            hopTarget = toySnapPosition.Position;
            grip = 0;
        }

        return base.BeginEquip(_character, _slot);
    }

    protected override void LateUpdate()
    {
        if (EquippedCharacter is not { } rider) return;
        switch (State)
        {
            case ToyState.Equipping:
                MeetSeat(rider);
                break;
            case ToyState.Equipped:
                Hold(rider);
                lastLean = rider.RotationQuaternion;
                grip = 1;
                break;
            case ToyState.Removing when grip > 0:
                grip = Maths.MoveTowards(grip, 0, Time.Delta / STRAIGHTEN_TIME);
                Lean(rider, lastLean);
                break;
        }
    }

    protected virtual void Hold(CharacterBase _rider)
    {
        _rider.Position = toySnapPosition.Position;
        _rider.SetRotation(toySnapPosition.Rotation);
    }

    // The hop is aimed at where the seat was when it began, so it is bent towards where the seat is now.
    private void MeetSeat(CharacterBase _rider)
    {
        grip = Maths.MoveTowards(grip, 1, Time.Delta / LEAN_IN_TIME);
        _rider.Position += (toySnapPosition.Position - hopTarget) * grip;
        Lean(_rider, toySnapPosition.Rotation);
    }

    private void Lean(CharacterBase _rider, Quaternion _lean) =>
        _rider.SetRotation(Quaternion.Slerp(Quaternion.Identity, _lean, grip * grip));
}
