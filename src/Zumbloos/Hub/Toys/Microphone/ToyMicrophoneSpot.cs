/*
 * Seats a character, loops its singing clip together with the stage's own, and tells listeners
 * through events when the seat is being taken, is taken and is left. Both ways of leaving, the
 * ordinary and the forced, end in StopSinging, which puts the stage back to idle.
 */
using Zumbloos.Core.Touches;
using Zumbloos.Hub.Characters;

namespace Zumbloos.Hub.Toys.Microphone;

/// <summary>One singer's place on the karaoke stage.</summary>
public sealed class ToyMicrophoneSpot : RideBase
{
    public bool useSing2Anim;

    public event Action<CharacterBase>? SeatEquipBegin;

    public event Action<CharacterBase>? SeatEquipped;

    public event Action<CharacterBase>? SeatUnequipped;

    public bool HasAnimal => State == ToyState.Equipped;

    /// <summary>A singer is not to be disturbed.</summary>
    public override void OnTouch(OrvaTouch _touch)
    {
    }

    public override void BeginRemove()
    {
        base.BeginRemove();
        StopSinging(EquippedCharacter);
    }

    public override void TryForceRemove()
    {
        // Read before the base call, so that the event can still name the singer if that call
        // empties the seat.
        var singer = EquippedCharacter;
        base.TryForceRemove();
        StopSinging(singer);
    }

    protected override bool BeginEquip(CharacterBase _character, SlotBase _slot)
    {
        if (!base.BeginEquip(_character, _slot)) return false;
        SeatEquipBegin?.Invoke(_character);
        return true;
    }

    protected override void EndEquip()
    {
        base.EndEquip();
        Rider.PlayAnimation(useSing2Anim ? RiderClips.Sing02 : RiderClips.Sing, true);
        Animator.Play("Sing", true);
        SeatEquipped?.Invoke(Rider);
    }

    private void StopSinging(CharacterBase? _singer)
    {
        Animator.Play("Idle", true);
        // An empty seat still goes idle but raises no event.
        if (_singer is not null) SeatUnequipped?.Invoke(_singer);
    }
}
