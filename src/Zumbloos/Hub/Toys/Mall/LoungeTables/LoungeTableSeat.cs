using Zumbloos.Core.Touches;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Tables;
using Zumbloos.Sound;

namespace Zumbloos.Area.Mall;

/// <summary>
/// One soft cushion at a lounge table. A creature that sits on it first eats the cupcake it brought from the cupcake stand, if
/// any, then waits for a neighbour to chat with. The cushion squashes under a sitter or a finger and springs back when left.
/// </summary>
public sealed class LoungeTableSeat : TableSeatBase
{
    public const float RESERVATION_TIME = 1;

    /// <summary>For the first second after it is set up, nobody may sit.</summary>
    public const float SETTLE_TIME = 1;

    public const int CUSHION_TRACK = 0;

    public required SkeletonView skeletonAnimation;
    public required Transform equipPoint;
    public required Clip sitDown;
    public required Clip standUp;
    public required Clip idleEmpty;
    public required Clip idleFull;

    private AnimalTypes reservedAnimalType = AnimalTypes.None;
    private bool isTouched;
    private bool isSettling;
    private DelayedCall? reservationCall;

    /// <summary>Where a creature bringing a cupcake walks to before it sits.</summary>
    public Transform EquipPoint => equipPoint;

    public AnimalTypes ReservedAnimalType => reservedAnimalType;

    public bool IsReserved => toyCollider is { Enabled: false };

    public bool IsTouched => isTouched;

    public Clip? CushionClip => skeletonAnimation.Player.Current(CUSHION_TRACK)?.Clip;

    public override void Init()
    {
        base.Init();
        isSettling = true;
        CallLater(SETTLE_TIME, EnableEquip);
        skeletonAnimation.Player.Play(CUSHION_TRACK, idleEmpty, true);
    }

    public override bool CanBeEquipped(CharacterBase _character)
    {
        if (isSettling || IsReserved) return false;
        if (reservedAnimalType != AnimalTypes.None && (_character as AnimalBehaviour)?.AnimalType != reservedAnimalType) return false;
        return base.CanBeEquipped(_character);
    }

    /// <summary>Kept shut for a creature on its way with a cupcake, so that nobody else takes it meanwhile.</summary>
    public void ReserveSeat()
    {
        toyCollider?.Enabled = false;
        if (CushionClip == idleFull && State == ToyState.Empty) ResetCushion();
    }

    /// <summary>Opened again for the creature that has come, and for its kind alone for a moment.</summary>
    public void UnReserveSeat(AnimalTypes _animal)
    {
        toyCollider?.Enabled = true;
        ReserveForAnimal(_animal);
    }

    public override void OnTouch(OrvaTouch _touch)
    {
        base.OnTouch(_touch);
        if (State != ToyState.Empty || CushionClip != idleEmpty || IsReserved) return;

        isTouched = true;
        PlayMallSound(MallSounds.LoungeTableSeatEquip);
        skeletonAnimation.Player.Play(CUSHION_TRACK, sitDown);
        skeletonAnimation.Player.Queue(CUSHION_TRACK, idleFull, true);
    }

    public override void BeginRemove()
    {
        LetGo();
        base.BeginRemove();
        skeletonAnimation.Player.Play(CUSHION_TRACK, standUp);
        skeletonAnimation.Player.Queue(CUSHION_TRACK, idleEmpty, true);
        PlayMallSound(MallSounds.LoungeTableSeatUnequip);
        OnAnimalTalkEnd();
    }

    public override void TryForceRemove()
    {
        var sitter = EquippedCharacter;
        LetGo();
        sitter?.CollideableCollider.Enabled = true;
        if (sitter is AnimalBehaviour animal) CharacterCache.AnimalPickedCupcakes.Remove(animal.AnimalType);
        skeletonAnimation.Player.Play(CUSHION_TRACK, idleEmpty, true);
        base.TryForceRemove();
    }

    protected override void CheckForTouchEnd()
    {
        if (isTouched && activeTouch is null or { TouchPhaseConcluded: true }) ResetCushion();
        base.CheckForTouchEnd();
    }

    protected override void EndEquip()
    {
        Rider.FollowComponent.StartFollowing(toySnapPosition);
        Rider.CollideableCollider.Enabled = true;
        base.EndEquip();
        Rider.AnimationsList.TrackEmotion.SetTimeScale(1);
        SetRiderPace(1);

        isTouched = false;
        skeletonAnimation.Player.Play(CUSHION_TRACK, sitDown);
        skeletonAnimation.Player.Queue(CUSHION_TRACK, idleFull, true);
        PlayMallSound(MallSounds.LoungeTableSeatEquip);

        if (Animal is { } animal && CharacterCache.AnimalPickedCupcakes.Remove(animal.AnimalType))
        {
            var eat = animal.PlayAnimation(animal.AnimationsList.AnimalAnimationsData.EatGeneralSitting, false);
            SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalEatGeneral, 1, true, toySnapPosition.Position.X);
            InteractionState = TeaTableAnimalState.Drinking;
            CallLater(eat?.Clip?.Duration ?? 0, () =>
            {
                if (Animal is { } eater) eater.SpineHelper.ResetCustomSkin();
                OnInitialActionEnd();
            });
            return;
        }

        InteractionState = TeaTableAnimalState.Waiting;
        PlayAnimBasedOnDirection(RiderClips.IdleSit, true);
        OnAnimalEquipToy();
    }

    private void EnableEquip() => isSettling = false;

    private void ReserveForAnimal(AnimalTypes _animal)
    {
        reservationCall?.Cancel();
        reservedAnimalType = _animal;
        reservationCall = CallLater(RESERVATION_TIME, ClearReservedAnimal);
    }

    private void ClearReservedAnimal()
    {
        reservedAnimalType = AnimalTypes.None;
        reservationCall = null;
    }

    /// <summary>The first step of every way out: the seat's own calls stop and the sitter is itself again.</summary>
    private void LetGo()
    {
        StopAllRoutines();
        CancelDelayedCalls();
        isSettling = false;
        ClearReservedAnimal();
        EquippedCharacter?.FollowComponent.StopFollowing();
        Animal?.SpineHelper.ResetCustomSkin();
    }

    private void ResetCushion()
    {
        isTouched = false;
        PlayMallSound(MallSounds.LoungeTableSeatUnequip);
        skeletonAnimation.Player.Play(CUSHION_TRACK, standUp);
        skeletonAnimation.Player.Queue(CUSHION_TRACK, idleEmpty, true);
    }

    private void PlayMallSound(MallSounds _sound) =>
        SoundController.Instance.PlayMallSound(_sound, 1, true, ItemTransform.Position.X);
}
