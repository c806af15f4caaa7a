/*
 * Runs a roaming animal as a state machine. SwitchToNewState rolls for the next state,
 * GetNewDestination and SetRunState pick where to go, and OnStateStart turns the state entered
 * into clips, sounds and facing. Update then keeps the facing and the coat current and, inside a
 * toy, watches for a swipe. A touch breaks off the walk, the voice and the pending toy, except
 * while equippingToy is set: from arrival at a toy until the jump is settled, both touches and new
 * state rolls are ignored. The per-frame work waits for initComplete.
 */
using Zumbloos.Animation;
using Zumbloos.Core.Touches;
using Zumbloos.Data.Characters;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Interaction;
using Zumbloos.Sound;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Area.CatRoom;

/// <summary>
/// The cat who lives in the cat room: it roams between favourite spots, sprints now and then, talks and meows, gets dirty, jumps
/// into its toys, eats what it is given and answers the visitor.
/// </summary>
public sealed partial class Cat : CatRoomAnimalBase
{
    public const float RUN_SEQUENCE_CHANCE = 0.95f;
    public const float DEFAULT_CAT_SOUND_PITCH = 1;

    /// <summary>
    /// Divides the chance of another sprint after each one, so a run of sprints dies out: 0.95,
    /// then about 0.68, 0.48 and 0.35.
    /// </summary>
    private const float RUN_SEQUENCE_FALLOFF = 1.4f;
    private const float WALK_ANIM_SPEED = 1.5f;
    private const float DROPPED_WALK_AHEAD = 3;
    private const float HUNGRY_BUBBLE_SHRINK = 90;

    /// <summary>Where the cat likes to go, as x and depth.</summary>
    private static readonly Vector2[] defaultPointsOfInterest =
    [
        new(-5.5f, -0.9f), new(-2.9f, 0.1f), new(4.8f, -0.5f), new(0.3f, -0.8f), new(1.3f, 1.5f),
        new(9.5f, 1.1f), new(-1.1f, 1.1f), new(4.0f, -1.7f), new(-7.9f, 0.5f),
    ];

    public required Transform skeletonParent;
    public required CatAnimationsList catAnimList;
    public ParticlesController? shakeOffParticles;
    public ParticleEmitter? waterParticles;
    public IReadOnlyList<Sprite> communicationIcons = [];
    public string defaultSkin = "";
    public string dirtSkin = "";
    public string shampooSkin = "";
    public string bubblesSkin = "";
    public string christmasHatSkin = "";

    /// <summary>
    /// A copy per cat, so changing this list leaves the shared defaults alone.
    /// </summary>
    private readonly List<Vector2> pointsOfInterest = [.. defaultPointsOfInterest];
    private float runSequenceLikelihood = RUN_SEQUENCE_CHANCE;
    private CatRoomSoundListData soundList = null!;
    /// <summary>
    /// Holds just the voice started by PlayVoice; meows and footsteps are not kept, so StopCatSound
    /// cannot reach them.
    /// </summary>
    private AudioSource? catSoundSource;
    private int catTapCounter;

    public Cat()
    {
        moveForce = 1;
        ignoreCollisionTime = 10;
        affectionTime = 2;
    }

    /// <summary>The cat was touched; the room lets the visitor give up what it was doing with it.</summary>
    public event Action? OnCatTouch;

    /// <summary>The cat woke up; a visitor asleep beside it wakes too.</summary>
    public event Action? OnCatWakeUp;

    /// <summary>The cat starts eating; the visitor is glad.</summary>
    public event Action? OnEatFoodItem;

    public override CharacterBaseType CharacterBaseType => CharacterBaseType.Cat;

    /// <summary>The cat is drawn facing left; a mirrored figure faces right.</summary>
    public Direction CatDirection => skeletonParent.LocalScale.X > 0 ? Direction.Left : Direction.Right;

    /// <summary>
    /// Checked when the cat brushes a toy's trigger: in these states it is held, airborne,
    /// sprinting or already settled, and must not start walking to a toy.
    /// </summary>
    public bool CanEquipToy =>
        State is not (AnimalState.Running or AnimalState.Dragging or AnimalState.GetBackUp or AnimalState.InToy or AnimalState.MidAir
            or AnimalState.InBed);

    public IReadOnlyList<Vector2> PointsOfInterest => pointsOfInterest;

    public float RunSequenceLikelihood => runSequenceLikelihood;

    public int CatTapCounter => catTapCounter;

    private CatAnimationsData Clips => catAnimList.CatAnimationsData;

    public void Init(
        Vector2 _walkBounds, CatRoomSoundListData _sounds, CameraMovement _camera, HoverFeedbackController _hover, CharacterDispersionController? _floor = null)
    {
        Init(_walkBounds, _camera, _hover, _floor);
        soundList = _sounds;
        InitSkins();
        InitSlots();
        EnterWithCoat();
    }

    /// <summary>
    /// Overwrites the x scale with 1 or -1, so any other width set on this transform is lost;
    /// CatDirection reads the sign back.
    /// </summary>
    public void FlipToDirection(Direction _direction) =>
        skeletonParent.LocalScale = skeletonParent.LocalScale.WithX(_direction == Direction.Left ? 1 : -1);

    /// <summary>Turns to face a point across the room.</summary>
    public void FlipToDirection(float _x) => FlipToDirection(_x > Position.X ? Direction.Right : Direction.Left);

    public override void OnTouch(OrvaTouch _touch)
    {
        // The jump into a toy runs on a delay; a touch taken here would change the state
        // underneath it.
        if (equippingToy) return;
        if (State != AnimalState.InToy)
        {
            StopCatSound();
            // The arrival handlers go together with the pending toy; left in place, they would
            // fire at the end of some later walk and start a jump.
            ClearDestinationReachedListeners();
            ForgetPendingToy();
            runSequenceLikelihood = RUN_SEQUENCE_CHANCE;
            base.OnTouch(_touch);
            OnCatTouch?.Invoke();
            catTapCounter++;
        }

        // Inside a toy this is all a touch does: Update hands it to LeaveToyIfSwipedOut, which
        // decides whether it was a swipe.
        Touch = _touch;
    }

    public override Vector2 GetNewDestination(bool _wasDropped)
    {
        if (_wasDropped)
        {
            // Keeps going the way it faces: dropped at x 4 facing left, it heads for 1. The clamp
            // keeps a drop near a wall inside the walk bounds.
            var ahead = Position.X + (CatDirection == Direction.Left ? -DROPPED_WALK_AHEAD : DROPPED_WALK_AHEAD);
            return new Vector2(Math.Clamp(ahead, walkBounds.X, walkBounds.Y), pointsOfInterest[0].Y);
        }

        // Leaves out the current destination so that the cat really moves on; the first point
        // serves if nothing else remains.
        var choices = pointsOfInterest.FindAll(_point => _point != destination);
        return choices.Count == 0 ? pointsOfInterest[0] : choices[Rng.Range(0, choices.Count)];
    }

    /// <summary>A sprint to a spot behind the cat, so that it turns and dashes off.</summary>
    public override void SetRunState()
    {
        // Shuffles a copy, because the order of pointsOfInterest matters: its first entry gives
        // the depth for dropped cats.
        var shuffled = pointsOfInterest.ToArray();
        for (var i = shuffled.Length - 1; i > 0; i--)
        {
            var j = Rng.Range(0, i + 1);
            (shuffled[i], shuffled[j]) = (shuffled[j], shuffled[i]);
        }

        var facesLeft = CatDirection == Direction.Left;
        // Stays the target when no point lies behind, as for a cat at x 10 facing left, since the
        // furthest point right is 9.5.
        destination = Vector2.Zero;
        foreach (var point in shuffled)
        {
            // There is no early exit, so the last match wins; after the shuffle that is as random
            // as the first.
            if (facesLeft ? point.X > Position.X : point.X < Position.X) destination = point;
        }

        // The destination must be final before the state changes, because the start of Running
        // turns the cat towards it.
        destination.X = StopClearOf(destination.X);

        SetState(AnimalState.Running);
    }

    protected override void SetDataAndInitAnimations() => AnimController = animController = catAnimList.Init();

    protected override void SwitchToNewState()
    {
        if (equippingToy) return;
        if (State != AnimalState.Running)
        {
            // Each test rolls anew, so the second threshold applies only to what the first let
            // through: thresholds of 0.2 and 0.5 would give 20% hungry and 40% moving. With an
            // arrival handler waiting, the last branch leaves the state as it is.
            if (Rng.Value < activeStateThreshold) SetState(AnimalState.Hungry);
            else if (Rng.Value < idleStateThreshold) SelectRandomState([AnimalState.Walking, AnimalState.Running]);
            else if (!HasDestinationListener) SelectRandomState([AnimalState.Waiting, AnimalState.Talking]);
            return;
        }

        // True with a probability equal to runSequenceLikelihood; a failed roll ends the sprints
        // with a walk and restores the full chance.
        if (Rng.Value > 1 - runSequenceLikelihood)
        {
            runSequenceLikelihood /= RUN_SEQUENCE_FALLOFF;
            SetRunState();
        }
        else
        {
            runSequenceLikelihood = RUN_SEQUENCE_CHANCE;
            SetWalkstate(false);
        }
    }

    protected override void OnStateEnd(AnimalState _old)
    {
        base.OnStateEnd(_old);
        if (_old == AnimalState.Eating) mindBubble?.ShowType(UI.Thoughts.MindBubbleState.Heart);
    }

    protected override void OnStateStart(AnimalState _new, AnimalState _old)
    {
        base.OnStateStart(_new, _old);
        // Walking changes the speed of this track, and without the reset the next state's clip
        // would inherit it.
        catAnimList.MainTrack.SetTimeScale(1);
        // Sleeping makes no call of its own, so that the clips requested on InBed are not replaced
        // by the empty request other states make.
        if (_new == AnimalState.InBed) PrepareForSleep();
        else if (_new != AnimalState.Sleeping) catAnimList.skeletonAnimation.PrepareFor();
        switch (_new)
        {
            case AnimalState.Walking:
                FlipToDirection(destination.X);
                // The clip speeds up with the movement: a multiplier of 2 gives a time scale of 3.
                catAnimList.MainTrack.SetTimeScale(moveMultiplier * WALK_ANIM_SPEED);
                animController.PlayAnimation(Clips.Walk, true);
                break;
            case AnimalState.Running:
                FlipToDirection(destination.X);
                // Footsteps follow the signals in the run clip, so they keep time with the feet
                // rather than with a timer.
                if (animController.PlayAnimation(Clips.Run, true) is { } run) run.Signalled += (_, _) => PlayFootstep();
                break;
            case AnimalState.Waiting:
                animController.PlayAnimation(Rng.Value > 0.5f ? Clips.IdleSitting : Clips.IdleStanding, true);
                break;
            case AnimalState.Dragging:
                // Zero passes as well as three, so a drag with no touch counted also meows.
                // Touches inside a toy are not counted.
                if (catTapCounter % 3 == 0)
                {
                    catTapCounter = 0;
                    PlayCatSound(CatRoomSounds.CatMeow);
                }

                animController.PlayAnimation(Clips.InAir02, true);
                break;
            case AnimalState.GetBackUp:
                animController.PlayAnimation(Clips.JumpInAir);
                animController.AddToPlaySequence(Clips.InAir02, true);
                break;
            case AnimalState.Talking:
                PlayVoice(CatRoomSounds.CatTalk);
                animController.PlayAnimation(Clips.InteractionTalk, true);
                break;
            case AnimalState.InToy:
                // The toy has the cat, so touches count again; a refused jump clears the flag in
                // WalkOnFromToy instead.
                equippingToy = false;
                break;
            case AnimalState.Sleeping:
                FallAsleep();
                break;
            case AnimalState.StopForFood:
                // Without this, arriving at a toy could still trigger the jump while the cat
                // should stand for its food.
                ClearDestinationReachedListeners();
                animController.PlayAnimation(Clips.IdleStanding, true);
                break;
            case AnimalState.WaitingForFood:
                animController.PlayAnimation(Clips.IdleStanding, true);
                break;
            case AnimalState.Hungry:
                ShowHungry();
                break;
        }
    }

    protected override void Update()
    {
        base.Update();
        if (!initComplete) return;
        FaceDestinationWhileWalking();
        UpdateCoat();
        if (State == AnimalState.InToy) LeaveToyIfSwipedOut();
    }

    private void FaceDestinationWhileWalking()
    {
        // A walk with an arrival handler keeps the facing it was given at its start.
        if (State != AnimalState.Walking || HasDestinationListener || equippingToy) return;
        var isAhead = destination.X > Position.X ? CatDirection == Direction.Right : CatDirection == Direction.Left;
        // The distance check stops the figure from flipping to and fro as it closes in on its
        // goal.
        if (!isAhead && MathF.Abs(destination.X - Position.X) > ARRIVAL_DISTANCE) FlipToDirection(destination.X);
    }

    // The meow of a hungry cat, with a picture in its bubble that stays for the bubble's usual time.
    private void ShowHungry()
    {
        PlayCatSound(CatRoomSounds.CatMeow);
        // With no icons the cat still meows and sits, just without a picture.
        if (communicationIcons.Count > 0)
        {
            var icon = communicationIcons[Rng.Range(0, communicationIcons.Count)];
            mindBubble?.ShowCustomIconAndSize(icon, HUNGRY_BUBBLE_SHRINK, UI.Thoughts.MindBubble.DEFAULT_DISPLAY_TIME);
        }

        animController.PlayAnimation(Clips.IdleSitting, true);
    }

    private void PlayFootstep() => PlayCatSound(CatRoomSounds.CatFootsteps);

    /// <summary>A sound of the cat's that nothing stops.</summary>
    private void PlayCatSound(CatRoomSounds _sound) =>
        soundList.TryPlaySpatialSound(_sound, out _, Position.X, 1, _customPitch: DEFAULT_CAT_SOUND_PITCH);

    /// <summary>The cat's voice, which a touch cuts short.</summary>
    private void PlayVoice(CatRoomSounds _sound)
    {
        soundList.TryPlaySpatialSound(_sound, out var source, Position.X, 1, _customPitch: DEFAULT_CAT_SOUND_PITCH);
        catSoundSource = source;
    }

    private void StopCatSound()
    {
        if (catSoundSource is { IsPlaying: true }) SoundController.Instance.StopAudioSource(catSoundSource);
        // Forgotten even if it had already finished, so a later touch cannot stop this source
        // again.
        catSoundSource = null;
    }
}
