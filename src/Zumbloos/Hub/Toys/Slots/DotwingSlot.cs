/*
 * Seats the heroine with a jump, loops her idle show while she sits, and keeps asking for a
 * creature to fill the toy. BeginEquip makes the first request; Update repeats it every half
 * second until one succeeds or the toy is found in use. The idle loop and the requests run just
 * between her landing and the start of her removal, which isEquipped marks.
 */
using Zumbloos.Animals.Brillora;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Population;

namespace Zumbloos.Hub.Toys;

/// <summary>The heroine's place beside a toy's main seat; she fetches a free creature to play with.</summary>
public sealed class DotwingSlot : SlotBaseGeneric<DotwingBehaviour>
{
    private const float JUMP_HEIGHT = 0.5f;
    private const float JUMP_TIME = 0.4f;
    private const float ASK_INTERVAL = 0.5f;

    private AnimalTeleportationHandler? animalTeleportationHandler;
    private ToyBase toy = null!;
    private bool isEquipped;
    /// <summary>
    /// Once true it stays so until the next BeginEquip, so a playmate that leaves earlier is not
    /// replaced.
    /// </summary>
    private bool isZumblooEquipped;
    private float idleTime;
    private float askTime;

    public override CharacterBaseType CharacterBaseType => CharacterBaseType.Brillora;

    public void SetAnimalTeleportationHandler(AnimalTeleportationHandler _handler) => animalTeleportationHandler = _handler;

    public override bool BeginEquip(ToyBase _toy, CharacterBase _character, Action? _onComplete)
    {
        // The base refuses an occupied slot too, but by then a playmate would have been fetched
        // for nothing.
        if (IsOccupied) return false;
        toy = _toy;
        FetchPlaymate();
        return base.BeginEquip(_toy, _character, _onComplete);
    }

    public override void ForceRemove()
    {
        // Kept because the base call empties the slot, and Character with it.
        var heroine = Character;
        isEquipped = false;
        base.ForceRemove();
        if (heroine == null) return;
        // Stops a jump still under way, whose callback would otherwise mark her as equipped or
        // switch her state after she has gone.
        Tween.Cancel(heroine.TweenTarget);
        heroine.DotwingStateHandler.TrySwitchState(DotwingState.Idle);

        // Resting holds a body still, and she may be in mid-air.
        heroine.EnableRagdoll();
    }

    protected override void PlayCharacterEquipAnimation(DotwingBehaviour _heroine, Action? _onComplete)
    {
        _heroine.DisableRagdoll();
        _heroine.JumpTo(snapPosition.Position, JUMP_HEIGHT, JUMP_TIME, () =>
        {
            isEquipped = true;
            // Zero makes the next Update start the first idle step without a wait.
            idleTime = 0;
            _onComplete?.Invoke();
        });
    }

    protected override void PlayCharacterRemoveAnimation(DotwingBehaviour _heroine, Action _onComplete)
    {
        isEquipped = false;
        Tween.Cancel(_heroine.TweenTarget);
        _heroine.JumpTo(beginPos, JUMP_HEIGHT, JUMP_TIME, () =>
        {
            _heroine.DotwingStateHandler.TrySwitchState(DotwingState.Idle);
            _onComplete();
        });
    }

    protected override void Update()
    {
        if (!isEquipped || Character == null) return;
        askTime -= Time.Delta;
        idleTime -= Time.Delta;
        // The timer runs down from 0.5 seconds, which FetchPlaymate sets again on each request.
        if (!isZumblooEquipped && askTime <= 0) FetchPlaymate();
        if (idleTime <= 0) PlayIdleLoopStep(Character);
    }

    private void PlayIdleLoopStep(DotwingBehaviour _heroine)
    {
        var idle = _heroine.AnimationsList.DotwingAnimationsData.Idle;
        var leadIn = _heroine.PlayAnimation(idle.Transition, false);
        var show = _heroine.AddToPlaySequence(idle.Animation, true);
        // The step lasts as long as both clips together: 1 and 3 seconds give 4. If either is
        // missing the sum is null, and 0 lets the next Update try again.
        idleTime = (leadIn?.Clip?.Duration + show?.Clip?.Duration) ?? 0;
    }

    private void FetchPlaymate()
    {
        askTime = ASK_INTERVAL;
        // A toy that is not empty counts as having its playmate, and no teleport is tried. Without
        // a handler the comparison with true gives false, so the requests go on.
        isZumblooEquipped = toy.State != ToyState.Empty || animalTeleportationHandler?.TryTeleportEquipFreeAnimalIntoToy(toy) == true;
    }
}
