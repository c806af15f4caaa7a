using Zumbloos.Sound;
using Zumbloos.UI.Thoughts;

namespace Zumbloos.Hub.Characters.Adults;

public sealed partial class AnimalBehaviour
{
    private const float AFFECTION_TIME = 2f;
    private const float HEART_TIME = 1.5f;
    private const float DIZZY_TIME = 5f;

    private float waitTime;

    /// <summary>
    /// Whether, through its wait, it looks whether it stands against a piece behind it: its waiting moves (a hop, a wave) raise its
    /// figure over a piece where it stood low and clear a moment before.
    /// </summary>
    private bool looksForAPieceBehind;

    /// <summary>Seconds in which a figure handed back from a dance takes its waiting pose, before which it still shows the dance.</summary>
    private const float WAITING_POSE_TAKEN = 0.1f;

    /// <summary>Seconds between two looks: its figure is measured point by point, and a few glances a second catch a hop.</summary>
    private const float LOOK_FOR_A_PIECE_EVERY = 0.2f;

    /// <summary>When in its wait it next looks whether it stands against a piece.</summary>
    private float nextLookForAPiece;

    /// <summary>
    /// The frame in which a creature last looked: a figure's first look traces its pictures' outlines, some milliseconds, and a party's
    /// guests are all handed back at once, so they look one a frame.
    /// </summary>
    private static int pieceLookedForOn = -1;

    public event Action<AnimalState>? OnAnimalStateChange;

    public AnimalState State { get; private set; }

    public override bool CanInteract =>
        !MindBubble.IsShowing()
        && State is not (AnimalState.Talking or AnimalState.PhysicsTakeOver or AnimalState.MidAir or AnimalState.CustomRoutine);

    private bool IsAtLeisure => State is AnimalState.Walking or AnimalState.Waiting;

    public override bool IsOnAWalk => State is AnimalState.Walking or AnimalState.Running or AnimalState.Dizzy;

    /// <summary>
    /// Whether the creature, at rest in the water, has been carried to where no one stops: in the pool its body is not held still, so
    /// it drifts down the slope, and a neighbour set down against it as the room stepped them aside pushes it off, back under the care
    /// items. One at rest on the floor stays where it stopped, clear of them.
    /// </summary>
    private bool IsCarriedUnderAButton => HasEnteredPool && !rb.IsKinematic && StandsWhereNoOneStops;

    // Far from the camera the clips stand still, and the food box would wait for them until the player came back.
    private bool IsMealOver =>
        AnimController.TrackableEntry is not { IsComplete: false, IsOver: false } || !AnimController.SkeletonAnimation.Enabled;

    public bool CanInteractWithItem() =>
        IsAtLeisure || State is AnimalState.WaitingForFood or AnimalState.StopForFood or AnimalState.CustomRoutine;

    /// <summary>Ends the current state and starts the given one, even when they are the same.</summary>
    public void SetState(AnimalState _state)
    {
        OnStateEnd();
        State = _state;
        AnimationsList.TrackMovement.SetTimeScale(1);
        ResetStateTimer();
        OnStateStart();
        OnAnimalStateChange?.Invoke(_state);
        DigestMeals();
    }

    public void ResetStateTimer() => StateTimer = 0;

    /// <summary>
    /// One handed back waiting where a party left it, or come to rest from a walk, walks on the moment most of what its figure paints
    /// stands against a piece behind it: it would otherwise cover the piece's face for seconds.
    /// </summary>
    public void WalksOnIfWaitingAgainstAPiece()
    {
        looksForAPieceBehind = State == AnimalState.Waiting;
        nextLookForAPiece = WAITING_POSE_TAKEN;
        figureTracedInThisWait = false;
    }

    public void SelectRandomState(params ReadOnlySpan<AnimalState> _states)
    {
        var state = _states[Rng.Range(0, _states.Length)];
        if (state == AnimalState.Walking) SetWalkstate();
        else SetState(state);
    }

    /// <summary>Lets a scene, a sequence or a routine take the creature over, and give it back.</summary>
    public void ToggleBehaviour(bool _isEnabled, AnimalState _state, bool _allowTouchInterrupt = false, bool _leaveColliderOn = false)
    {
        // Ending and starting states sets the body's switches, so they come last when it is handed over and first when it returns.
        if (_isEnabled) ToggleOwnLife(true, _allowTouchInterrupt, _leaveColliderOn);
        SetState(_state);
        if (_isEnabled) return;
        ToggleOwnLife(false, _allowTouchInterrupt, _leaveColliderOn);
        ResetIgnoreCollisionTimer();
    }

    private void OnStateStart()
    {
        switch (State)
        {
            case AnimalState.Walking:
                StartWalking();
                break;
            case AnimalState.Dizzy:
                StartDizzyWalk();
                break;
            case AnimalState.Waiting:
                StartWaiting();
                break;
            case AnimalState.Dragging:
                SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalPickup, 2f);
                PlayAnimation(Animations.EyesClose, true);
                ignoreCollisionTimer = 0;
                Float();
                break;
            case AnimalState.MidAir:
                Float();
                break;
            case AnimalState.Teleported:
                DropIn();
                break;
            case AnimalState.Talking:
                rb.IsKinematic = true;
                AnimationsList.TrackMovement.SetTimeScale(Rng.Range(0.85f, 1.2f));
                ResetIgnoreCollisionTimer();
                break;
            case AnimalState.InToy:
                RefreshTeleportStatus();
                break;
            case AnimalState.Eating:
                OnEatStart();
                break;
            case AnimalState.InPod:
                ClearMovementAndEmotion();
                AddToPlaySequence(Animations.Neutral, true);
                PlayAnimation(Animations.Idle, true);
                break;
            case AnimalState.Sleeping:
                RefreshTeleportStatus();
                PlayAnimation(Animations.LayIdle01, true);
                PlayAnimation(Animations.EyesClose, true);
                break;
            case AnimalState.ShowAffection:
                PlayAnimation(Animations.InLove, false);
                MindBubble.ShowType(MindBubbleState.Heart, HEART_TIME);
                rb.IsKinematic = true;
                break;
            case AnimalState.Pooping:
                StartPooping();
                break;
            case AnimalState.WaitingForFood or AnimalState.StopForFood or AnimalState.Hungry:
                StandCalmly();
                if (State == AnimalState.Hungry) PlayAnimation(Animations.Hungry, false);
                rb.IsKinematic = true;
                break;
            case AnimalState.CustomRoutine:
                rb.IsKinematic = true;
                CanEquipToysOnItsOwn = false;
                break;
        }
    }

    private void OnStateEnd()
    {
        looksForAPieceBehind = false;
        switch (State)
        {
            case AnimalState.Walking:
                AnimController.TrackableEntry = null;
                break;
            case AnimalState.Dragging:
                LetGoOfFinger();
                break;
            case AnimalState.Talking:
                rb.IsKinematic = false;
                ResetIgnoreCollisionTimer();
                break;
            case AnimalState.Eating:
                OnEatEnd();
                break;
            case AnimalState.InPod:
                characterCollider.IsTrigger = false;
                break;
            case AnimalState.WaitingForFood or AnimalState.Hungry:
                HideMindBubble();
                if (State == AnimalState.Hungry) waitTime = 0;
                rb.IsKinematic = false;
                break;
        }
    }

    private void UpdateState()
    {
        switch (State)
        {
            case AnimalState.Waiting:
                if (IsCarriedUnderAButton && WalksOnFromUnderAButton()) break;
                if (looksForAPieceBehind && StateTimer >= nextLookForAPiece && Time.Frame != pieceLookedForOn)
                {
                    pieceLookedForOn = Time.Frame;
                    nextLookForAPiece = StateTimer + LOOK_FOR_A_PIECE_EVERY;
                    if (WalksOnFromAgainstAPiece()) break;
                }

                if (StateTimer >= waitTime) SetWalkstate();
                if (trashTimer <= 0) AddTrash(false);
                break;
            case AnimalState.Dragging when Touch is not { TouchPhaseConcluded: false }:
                OnDragEnd(true);
                break;
            case AnimalState.ShowAffection when StateTimer >= AFFECTION_TIME:
                SetState(AnimalState.Waiting);
                break;
            case AnimalState.GetBackUp when IsRestingOnFloor:
            case AnimalState.Eating when IsMealOver:
            case AnimalState.Pooping when StateTimer >= TRASH_SPAWN_TIME:
            case AnimalState.WaitingForFood when StateTimer >= hungerDisplayTime + HUNGRY_WAIT_TIME:
            case AnimalState.StopForFood when StateTimer >= waitTime:
            case AnimalState.Dizzy when StateTimer >= DIZZY_TIME:
            case AnimalState.Hungry when StateTimer >= HUNGRY_STATE_DURATION:

            // A talk is driven by whoever began it, and that one may have been taken away in the middle.
            case AnimalState.Talking when StateTimer >= AnimalDialog.LONGEST_TALK:
                SetWalkstate();
                break;
        }
    }

    private void StartWaiting()
    {
        rb.IsKinematic = true;
        waitTime = Rng.Range(1f, 3f);
        AnimController.ClearTrack(AnimationsList.TrackMovement);
        PlayAnimation(Animations.Idle, true);
        if (!TryPlaySkyWingsAnimations()) AnimController.PlayRandomAnimation(Animations.ActionCommunicationEmotions, true);
        ignoreCollisionTimer = IGNORE_COLLISION_TIME / 3;
    }

    private void Float()
    {
        PlayAnimation(Animations.InTheAir, true);
        MakeWeightless();
    }

    private void DropIn()
    {
        EnableRagdoll();
        AnimController.TrackableEntry = null;
        AnimController.ClearTrack(AnimationsList.TrackEat);
        HideMindBubble();
        InteractType = InteractionTypes.Drop;
        LimitThrowVelocity();
        PlayAnimation(Animations.InTheAir, true);
    }

    private void ClearMovementAndEmotion()
    {
        AnimController.ClearTrack(AnimationsList.TrackMovement);
        AnimController.ClearTrack(AnimationsList.TrackEmotion);
    }
}
