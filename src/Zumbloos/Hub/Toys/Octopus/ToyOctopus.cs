/*
 * Bounces a seated rider by letting two tweens start each other: JumpUp ends in JumpDown, and
 * JumpDown ends in JumpUp. BeginEquip picks the rider's clips and starts BeginJumping, which after
 * a short delay sets the loop going. The loop has no end of its own; it runs until StopBouncing
 * cancels it or the rider is gone. A touch only raises a flag, which the next JumpUp answers and
 * lowers. The rider's shadow is kept hidden during the whole ride and given back on leaving.
 */
using Zumbloos.Animation;
using Zumbloos.Core.Touches;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Sound;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Toys.Octopus;

/// <summary>A soft octopus that throws its rider up, again and again; a tap asks for a trick on the next bounce.</summary>
public sealed class ToyOctopus : SpineToyBase
{
    private const float MIN_IDLE_ANIM_TIME = 4;
    private const float MAX_IDLE_ANIM_TIME = 8;
    private const float JUMP_DELAY_WHEN_MANUALLY_EQUIPPED = 0.575f;
    private const float JUMP_DELAY_WHEN_AUTO_EQUIPPED = 0.85f;
    private const float WAIT_FOR_JUMP = 0.125f;
    private const float HALF_BOUNCE_TIME = 0.4f;
    private const float SQUASH_LEAD = 0.275f;
    private const float SQUASH_SPEED = 1.7f;
    private const float TAP_STAY_BONUS = 2.8f;
    private const float NEAR_THE_OCTOPUS = 0.5f;

    private const string LIFE_ANIM = "Life";
    private const string IDLE_ANIM = "Idle";
    private const string JUMP_ON_ANIM = "JumpOn";
    private const string JUMP_OFF_ANIM = "JumpOff";

    /// <summary>How high above the seat a bounce goes.</summary>
    public float jumpTarget = 1.6f;

    private readonly List<SpineAni> specialAnims = [];
    private SpineAni? animalJumpAnim;
    private Routine? jumpStartRoutine;
    private bool playSpecialAnim;
    /// <summary>
    /// Set by the first squash and cleared in EndRemove, so that BeginRemove plays the release only
    /// after a squash.
    /// </summary>
    private bool jumpOnPlayed;

    /// <summary>A tap is waiting to be answered with a trick.</summary>
    public bool IsTrickAsked => playSpecialAnim;

    public override void Init()
    {
        base.Init();
        specialAnims.Clear();
        Animator.Play(LIFE_ANIM, true);
        Animator.Play(IDLE_ANIM);
        StartRoutine(HandleIdleAnims());
    }

    public override void OnTouch(OrvaTouch _touch)
    {
        base.OnTouch(_touch);
        playSpecialAnim = true;
        // Takes 2.8 seconds off the ride's timer, but not below zero: 5 becomes 2.2, and 1 becomes
        // 0.
        equippedTimer = Math.Clamp(equippedTimer - TAP_STAY_BONUS, 0, TimeInToy);
    }

    public override void BeginRemove()
    {
        var rider = EquippedCharacter;
        // Comes before the base call, because it cancels the tweens on the rider's target and
        // would also cancel any that the base call starts there.
        StopBouncing();
        base.BeginRemove();
        if (jumpOnPlayed) JumpOffAnim();
        // The sound belongs to a push off the head, so a rider caught more than 0.5 from the
        // seat's height, say near the top of a 1.6 bounce, leaves without it.
        if (rider is not null && MathF.Abs(rider.Position.Y - toySnapPosition.Position.Y) < NEAR_THE_OCTOPUS) PlayJumpSound();
        Animator.Queue(IDLE_ANIM);
    }

    public override void TryForceRemove()
    {
        // The bounce is stopped and the shadow given back while the rider can still be reached;
        // both steps look it up and do nothing once it is gone.
        StopBouncing();
        Animator.Play(IDLE_ANIM);
        ShowShadow();
        base.TryForceRemove();
    }

    protected override bool BeginEquip(CharacterBase _character, SlotBase _slot)
    {
        if (!base.BeginEquip(_character, _slot)) return false;
        // Only the main slot bounces; a character in another slot is seated without clips being
        // chosen or a jump started.
        if (_slot.Type != SlotType.Main) return true;

        var clips = _character.AnimationsList.AnimationsData!;

        // Only a creature has the playful idle; anyone else bounces with its jump rather than with nothing.
        animalJumpAnim = Rng.Value > 0.5f || _character is not AnimalBehaviour ? clips.Jump : ((AnimalAnimationsData)clips).PlayIdle;
        specialAnims.Clear();
        // TunnelJump has to stay first, since JumpUp picks its sound by index 0. A creature gets
        // YouWon as index 1; others have the one trick.
        specialAnims.Add(clips.TunnelJump);
        if (clips is AnimalAnimationsData creature) specialAnims.Add(creature.YouWon);
        jumpStartRoutine = StartRoutine(BeginJumping());
        return true;
    }

    /// <summary>
    /// Does the seating itself without calling the base method, so a step added there does not
    /// reach the octopus. The bouncing is not started here but by the routine from BeginEquip.
    /// </summary>
    protected override void EndEquip()
    {
        SetRiderPace(1);
        Rider.AnimationsList.TrackEmotion.SetTimeScale(1);
        if (shouldDisableCollideableWhileInUse) SetTouchAreaEnabled(false);
        Rider.AddToPlaySequence(RiderClips.Neutral, true);
        State = ToyState.Equipped;
        Rider.CoolDownTimer?.StartTimer(Owner);
        if (shouldHideHatWhileInUse) TryHideHat();
        HideShadow();
    }

    protected override void EndRemove()
    {
        ShowShadow();
        base.EndRemove();
        ResetEquippedTimer();
        // A tap left unanswered is dropped here, so that the next rider does not begin with a
        // trick nobody asked for.
        playSpecialAnim = false;
        specialAnims.Clear();
        jumpOnPlayed = false;
    }

    protected override void LateUpdate()
    {
        // Repeated each frame of the ride, so that a clip which shows the shadow again does not
        // bring it back for long.
        if (State is ToyState.Equipping or ToyState.Equipped or ToyState.Removing) HideShadow();
    }

    private IEnumerator HandleIdleAnims()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(MIN_IDLE_ANIM_TIME, MAX_IDLE_ANIM_TIME));
            // The state is checked after the wait, so a turn that falls during a ride is skipped
            // and a new wait of 4 to 8 seconds is drawn.
            if (State == ToyState.Empty) Animator.Play(IDLE_ANIM);
        }
    }

    private IEnumerator BeginJumping()
    {
        // With the wait after the squash, the first leap comes 0.975 seconds after an automatic
        // seating and 0.7 after a manual one.
        yield return Wait.Seconds(EquipType == EquipType.Auto ? JUMP_DELAY_WHEN_AUTO_EQUIPPED : JUMP_DELAY_WHEN_MANUALLY_EQUIPPED);
        JumpOnAnim();
        yield return Wait.Seconds(WAIT_FOR_JUMP);
        // From here the tweens carry the bounce, so there is no longer a start to stop.
        jumpStartRoutine = null;
        if (EquippedCharacter is not { } rider) yield break;

        if (rider is AnimalBehaviour) rider.AnimController.PlayEmptyAnimation(rider.AnimationsList.TrackMovement.Index);
        HideShadow();
        JumpUp();
    }

    private void JumpUp()
    {
        // Leaving without a new tween is what ends the loop when the seat has been emptied.
        if (EquippedCharacter is not { } rider) return;
        if (playSpecialAnim && specialAnims.Count > 0)
        {
            int trick = Rng.Range(0, specialAnims.Count);
            if (rider is AnimalBehaviour)
            {
                SoundController.Instance.PlayAnimalSound(
                    AnimalSounds.AnimalHappy, 1, _isSpatial: true, ItemTransform.Position.X, _audioElementIndex: trick == 0 ? 0 : -1);
            }

            rider.PlayAnimation(specialAnims[trick], false);
            // Lowered once used, so several taps during one bounce earn a single trick.
            playSpecialAnim = false;
        }
        else
        {
            rider.PlayAnimation(RiderClips.Neutral, true);
            rider.PlayAnimation(animalJumpAnim, true);
        }

        HideShadow();
        // The top is measured from the seat and not from the rider, so heights do not add up from
        // bounce to bounce. Up and down take 0.4 seconds each, 0.8 for a whole bounce.
        Tween.MoveY(rider, toySnapPosition.Position.Y + jumpTarget, HALF_BOUNCE_TIME).Ease(Ease.OutSine).OnComplete(JumpDown);
        JumpOffAnim();
        PlayJumpSound();
    }

    private void JumpDown()
    {
        if (EquippedCharacter is not { } rider) return;
        Tween.MoveY(rider, toySnapPosition.Position.Y, HALF_BOUNCE_TIME).Ease(Ease.InSine).OnComplete(JumpUp);
        // The squash starts 0.275 seconds into a fall of 0.4, which is 0.125 before landing, the
        // same lead that BeginJumping gives the first leap.
        CallLater(SQUASH_LEAD, JumpOnAnim);
    }

    private void JumpOnAnim()
    {
        jumpOnPlayed = true;
        Animator.Play(JUMP_ON_ANIM).TimeScale = SQUASH_SPEED;
    }

    private void JumpOffAnim() => Animator.Play(JUMP_OFF_ANIM);

    private void PlayJumpSound() => SoundController.Instance.PlaySecondRoomToySound(
        SecondRoomToysSounds.OctopusJump, 1, _isSpatial: true, ItemTransform.Position.X, _customPitch: Rng.Range(1, 1.15f));

    private void TryStopJumpStartRoutine()
    {
        StopRoutine(jumpStartRoutine);
        jumpStartRoutine = null;
    }

    /// <summary>
    /// A bounce can be waiting in three places: the start routine, the delayed squash and the
    /// rider's tween. Each has to be stopped, or the one left over would go on moving the rider or
    /// the octopus. Call it while EquippedCharacter is still set, or the tween is missed.
    /// </summary>
    private void StopBouncing()
    {
        TryStopJumpStartRoutine();
        CancelDelayedCalls();
        if (EquippedCharacter is { } rider) Tween.Cancel(rider.TweenTarget);
    }

    // The creature's own shadow stays on the floor, where the octopus's is.
    private void HideShadow() => (Animal?.AnimationsList.skeletonAnimation.Skeleton.FindSlot(ZumblySpineSlots.SHADOW_SLOT))?.Show(null);

    /// <summary>
    /// Puts back the attachment from the slot's rest state, since hiding it keeps no note of what
    /// was shown.
    /// </summary>
    private void ShowShadow()
    {
        if (Animal?.AnimationsList.skeletonAnimation.Skeleton.FindSlot(ZumblySpineSlots.SHADOW_SLOT) is { } shadow) shadow.Show(shadow.Data.RestState);
    }
}
