using Zumbloos.Animation;
using Zumbloos.Core.Touches;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Trampoline;
using Zumbloos.Sound;
using Zumbloos.Utilities;

namespace Zumbloos.Area.Mall;

/// <summary>
/// The big soft bag in the make-up corner. Each creature that gets in either bounces on it like a trampoline or sinks in to sit,
/// and one that wandered in by itself may fall asleep there; a tap on the empty bag squishes it with a puff.
/// </summary>
public sealed class ToyBeanBag : ToyTrampoline
{
    public const int BAG_TRACK = 0;

    public required SkeletonView skeletonAnimation;
    public required Clip sitDownAnimation;
    public required Clip getUpAnimation;
    public required Clip clickAnimation;
    public ParticleEmitter? particles;

    /// <summary>Where a sitter sits, from the toy's snap point.</summary>
    public Vector2 animalPositionOffset = new(0.06f, 0.25f);

    private States[] states = [];

    /// <summary>What a creature does on the bag, chosen as it gets in and kept for the whole stay.</summary>
    public enum States
    {
        Sitting = 0,
        Sleeping = 1,
        Jumping = 2,
    }

    public States CurrentState { get; private set; }

    public override void Init()
    {
        base.Init();
        states = Enum.GetValues<States>();
    }

    public override void OnTouchEnd()
    {
        base.OnTouchEnd();
        if (State == ToyState.Empty) BeginToyAnimation();
    }

    public override void BeginRemove()
    {
        if (CurrentState != States.Jumping && EquippedCharacter is { } sitter)
        {
            skeletonAnimation.Player.Play(BAG_TRACK, getUpAnimation);
            sitter.followComponent?.StopFollowing();
            WakeUp();
        }

        base.BeginRemove();
    }

    public override void TryForceRemove()
    {
        if (CurrentState != States.Jumping)
        {
            EquippedCharacter?.followComponent?.StopFollowing();
            WakeUp();
        }

        skeletonAnimation.Player.Play(BAG_TRACK, getUpAnimation);
        base.TryForceRemove();
    }

    protected override bool BeginEquip(CharacterBase _character, SlotBase _slot)
    {
        if (!base.BeginEquip(_character, _slot)) return false;
        // A napper sleeps; anyone else sits or bounces, as the coin falls.
        if (_slot.Type == SlotType.Main)
        {
            CurrentState = SleepOnEquip ? States.Sleeping : states.Where(static _state => _state != States.Sleeping).ToList().GetRandomItemFromList();
        }

        return true;
    }

    protected override void EndEquip()
    {
        if (CurrentState == States.Jumping)
        {
            base.EndEquip();
            return;
        }

        EndEquipWithoutJumping();
        if (Animal is { } animal)
        {
            var clips = animal.AnimationsList.AnimalAnimationsData;
            animal.PlayAnimation(clips.ActionClickEmotions.GetRandomItemFromList(), false);
            animal.AddToPlaySequence(clips.Neutral, true);
            animal.CoolDownTimer?.StartTimer(Owner);
        }

        if (EquippedCharacter is { } sitter)
        {
            SetRiderPace(1);
            sitter.followComponent?.StartFollowing(toySnapPosition, new Vector3(animalPositionOffset, 0));
            sitter.PlayDirectionalAnimation(RiderClips.IdleSit, Direction.Left, true);
        }

        skeletonAnimation.Player.Play(BAG_TRACK, sitDownAnimation);
        PlayBagSound();
        OnEndEquip();
    }

    protected override void EquipedUpdate()
    {
        if (CurrentState == States.Jumping)
        {
            base.EquipedUpdate();
            return;
        }

        inactivityTimer += Time.Delta;
        equippedTimer += Time.Delta;
        if (equippedTimer < TimeInToy) return;
        BeginRemove();
        ResetEquippedTimer();
    }

    protected override void BeginToyAnimation()
    {
        particles?.Play();
        skeletonAnimation.Player.Play(BAG_TRACK, clickAnimation);
        PlayBagSound();
    }

    /// <summary>A napper opens its eyes as it gets up.</summary>
    private void WakeUp()
    {
        if (CurrentState == States.Sleeping && Animal is { } sleeper) sleeper.AnimController.ResetTrack(sleeper.AnimationsList.TrackEmotion);
    }

    private void PlayBagSound() => SoundController.Instance.PlayMallSound(MallSounds.LoungeTableSeatEquip, 1, true, ItemTransform.Position.X);
}
