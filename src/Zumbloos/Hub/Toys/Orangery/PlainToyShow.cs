using Zumbloos.Animation;

namespace Zumbloos.Hub.Toys.Orangery;

/// <summary>Plays a plain toy's clips through a stay, and the pose its guest takes there.</summary>
public sealed class PlainToyShow : Component
{
    public const string IDLE = "Idle";
    public const string USE = "Use";

    public required ToyBase toy;

    /// <summary>What a creature does while it is in the toy; nothing for a pet.</summary>
    public Func<CharacterAnimationsData, SpineAni>? pose;

    /// <summary>A seat on a moving piece, which holds its guest while the stay lasts.</summary>
    public Transform? movingSeat;

    // After the clips have moved the seat, or the guest would trail a frame behind it.
    protected override int UpdateOrder => 1;

    protected override void OnEnable()
    {
        toy.ToyEquipped += Begin;
        toy.ToyUnequipped += End;
    }

    protected override void OnDisable()
    {
        toy.ToyEquipped -= Begin;
        toy.ToyUnequipped -= End;
    }

    protected override void LateUpdate()
    {
        if (movingSeat is null || toy.State != ToyState.Equipped || toy.EquippedCharacter is not { } guest) return;
        guest.Position = movingSeat.Position;
        guest.SetRotation(movingSeat.Rotation);
    }

    private void Begin()
    {
        toy.Animator.Play(USE, true);
        if (pose is not null && toy.Animal?.AnimationsList.AnimationsData is { } clips) toy.Animal.PlayAnimation(pose(clips), true);
    }

    private void End() => toy.Animator.Play(IDLE, true);
}
