using Zumbloos.Hub.Characters;

namespace Zumbloos.Hub.Toys;

/// <summary>A toy that keeps its character on a moving seat for exactly as long as it is equipped.</summary>
public abstract class RideBase : SpineToyBase
{
    // After the clips have moved the seat, or the rider would trail a frame behind it.
    protected override int UpdateOrder => 1;

    protected override void LateUpdate()
    {
        if (State == ToyState.Equipped && EquippedCharacter is { } rider) Hold(rider);
    }

    protected virtual void Hold(CharacterBase _rider)
    {
        _rider.Position = toySnapPosition.Position;
        _rider.SetRotation(toySnapPosition.Rotation);
    }
}
