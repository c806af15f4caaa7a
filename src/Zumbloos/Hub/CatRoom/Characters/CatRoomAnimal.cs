/*
 * Picks the visitor's next spot, state and animation clips on top of the state machine in
 * CatRoomAnimalBase, which moves the body and decides when a state ends. Init has to run first,
 * because the clips and the skin depend on the kind it stores. From then on a reached destination
 * leads to SwitchToNewState, a bump into the cat to OnCharacterCollision, and each change of state
 * to OnStateStart, which plays the matching clips. Petting and fawning drive both characters at
 * once and leave setDestinationInOppositeDirection set, which makes the next walk lead away from
 * the cat.
 */
using SkinManagement.CustomSpineTextureLoader;
using SkinManagement.Extensions;
using Zumbloos.Animals;
using Zumbloos.Animation;
using Zumbloos.Core.Touches;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Characters.Looks;
using Zumbloos.Hub.Interaction;
using Zumbloos.SkinManagement;
using Zumbloos.Sound;
using Zumbloos.Utilities;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Area.CatRoom;

/// <summary>
/// The grown creature who visits the cat: it wanders about, often to the cat, chats with it, pets it or fawns on it, and joins in
/// with whatever toy the cat is using. Nothing of it is saved.
/// </summary>
public sealed partial class CatRoomAnimal : CatRoomAnimalBase
{
    /// <summary>The depths between which the visitor picks its own spots on the floor.</summary>
    public const float WALK_AREA_Y_MIN = -2;
    public const float WALK_AREA_Y_MAX = 1.85f;

    /// <summary>
    /// Multiplied by the walk's moveMultiplier to pace the walk clip, so a multiplier between 1 and
    /// 2 gives a time scale between 1.5 and 3.
    /// </summary>
    private const float WALK_ANIM_SPEED = 1.5f;

    // Less than half of its walks lead to the cat.
    private const float WALK_TO_CAT_ABOVE = 0.55f;
    private const float PET_SOUND_DELAY = 3.4f;
    private const float FAWN_SOUND_DELAY = 1.4f;
    /// <summary>
    /// Seconds that petting or fawning lasts. With the base class's 3 seconds for a chat, the
    /// visitor would walk off before the petting sound, delayed by 3.4, is due.
    /// </summary>
    private const float SYNCED_TALK_TIME = 5;
    private const float PICKUP_VOLUME = 2;

    public required AnimalMaskComponent maskComponent;
    public required ParticlesController sleepParticles;

    private Cat? cat;
    private AnimalTypes animalType;

    public override CharacterBaseType CharacterBaseType => CharacterBaseType.Zumbloo;

    /// <summary>Only a dragged cat lights up a toy.</summary>
    public override bool CanTriggerHoverFeedback => false;

    public AnimalAnimationsList AnimList => (AnimalAnimationsList)animList!;

    public AnimalTypes AnimalType => animalType;

    public Cat? RoomCat => cat;

    private AnimalAnimations Anims => AnimList.AnimalAnimationsData;

    private AnimalAnimationsData Data => AnimList.AnimalData;

    /// <summary>
    /// The cat and the kind are stored before the base Init, since that calls
    /// SetDataAndInitAnimations, which reads animalType, and then enters Waiting, which already
    /// plays clips. Removing the handler before adding it keeps ReactToCatEating subscribed once,
    /// even if OnEnable has run or Init is called again.
    /// </summary>
    public void Init(
        AnimalTypes _kind, Vector2 _walkBounds, Cat _cat, CameraMovement _camera, HoverFeedbackController _hover, CharacterDispersionController? _floor = null)
    {
        AdultSkinsManager.Instance.InitializeAllSkins([_kind]);
        cat = _cat;
        animalType = _kind;
        Init(_walkBounds, _camera, _hover, _floor);
        LoadMask();
        _cat.OnEatFoodItem -= ReactToCatEating;
        _cat.OnEatFoodItem += ReactToCatEating;
        skeletonAnimation.SetSkin(AdultSkinsManager.Instance.GetAnySkin(_kind.ToString()));
        animController.PlayAnimation(Anims.DressUpWingsIdle, true);
    }

    public void LoadMask() => maskComponent.LoadMask(animalType);

    /// <summary>Lets the kind's pictures go; the room does the same for its own creatures.</summary>
    public void Unload()
    {
        // Unloads only if the atlas uses the custom loader and a skin is found for this kind;
        // otherwise nothing happens.
        if (CreatureRigs.Adult.Atlas.Loader is CustomSpineTextureLoader loader && AdultSkinsManager.Instance.GetAnySkin(animalType.ToString()) is { } skin)
        {
            loader.UnloadSkin(skin, null);
        }
    }

    /// <summary>
    /// While the cat is in a toy, asleep or in bed, the touch is ignored altogether. Otherwise the
    /// cat's side of a shared scene is cancelled too, and the destination listeners are dropped, so
    /// that nothing waits for an arrival that the drag has interrupted.
    /// </summary>
    public override void OnTouch(OrvaTouch _touch)
    {
        if (cat is { State: AnimalState.InToy or AnimalState.Sleeping or AnimalState.InBed }) return;

        base.OnTouch(_touch);
        cat?.TryCancelInteraction();
        ClearDestinationReachedListeners();
    }

    public override void OnCollidedWithFloor()
    {
        base.OnCollidedWithFloor();
        // The base call may just have turned GetBackUp into Walking, so this tests the new state.
        // A visitor that is nearly still on the floor gets a fresh destination, unless a listener
        // is waiting for it to reach the present one.
        if (State is AnimalState.Walking or AnimalState.Running && rb.Velocity.Length() <= 0.1f && !HasDestinationListener)
        {
            SetWalkstate(false);
        }
    }

    /// <summary>A visitor enters nothing: it is dropped where it is let go.</summary>
    public override bool TryEquipItem(Collideable _collideable) => false;

    public override Vector2 GetNewDestination(bool _wasDropped)
    {
        float depth = Rng.Range(WALK_AREA_Y_MIN, WALK_AREA_Y_MAX);
        // Used up by one walk after petting or fawning. With the visitor at x 4 and the cat at 2,
        // the new x lies between 5 and the right bound; with the cat at 6, or level at 4, it lies
        // between the left bound and 4.
        if (setDestinationInOppositeDirection && cat is not null)
        {
            setDestinationInOppositeDirection = false;
            float x = Position.X;
            return cat.Position.X < x ? new Vector2(Rng.Range(x + 1, walkBounds.Y), depth) : new Vector2(Rng.Range(walkBounds.X, x), depth);
        }

        // The cat's height stands in for its depth here, so the visitor walks up to it a little off its line.
        if (Rng.Value > WALK_TO_CAT_ABOVE && cat is { CanInteract: true }) return new Vector2(cat.Position.X, cat.Position.Y);

        return new Vector2(Rng.Range(walkBounds.X, walkBounds.Y), depth);
    }

    /// <summary>Walked into the cat side by side, it stops for a chat; a meeting in depth goes by.</summary>
    public override void OnCharacterCollision(Direction _otherSide, float _angle)
    {
        if (cat is { State: AnimalState.Dragging or AnimalState.GetBackUp or AnimalState.Eating } || State == AnimalState.None) return;
        // Below 30 or above 150 degrees the cat is mostly to the side. An offset of 2 across and
        // 0.5 up is about 14 degrees and starts a chat; 0.3 across and 1 up is about 73 and
        // doesn't.
        if (_angle is < MIN_INTERACTION_ANGLE or > MAX_INTERACTION_ANGLE) SetState(AnimalState.Talking);
    }

    public override void TryCancelInteraction()
    {
        if (State == AnimalState.None) SetState(AnimalState.Walking);
        else if (State == AnimalState.Talking) SetState(AnimalState.Waiting);
    }

    public override void PlayAnimalDropSound() => PlaySoundHere(AnimalSounds.AnimalDrop);

    public void ReactToCatEating() => SetState(AnimalState.ShowAffection);

    protected override void OnEnable()
    {
        base.OnEnable();
        // Before Init there is no cat to listen to; Init then subscribes by itself.
        if (cat is null) return;
        cat.OnEatFoodItem -= ReactToCatEating;
        cat.OnEatFoodItem += ReactToCatEating;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (cat is null) return;
        cat.OnEatFoodItem -= ReactToCatEating;
        cat.OnCatWakeUp -= WakeUp;
    }

    protected override void SetDataAndInitAnimations()
    {
        AnimController = animController = AnimList.Init(animalType);
        animController.PlayAnimation(Data.Idle, true);
        animController.PlayAnimation(Data.Neutral, true);
    }

    /// <summary>
    /// The second draw is made only if the first fails. With the default thresholds and even draws
    /// from 0 to 1, that is 15% affection, 34% waiting (0.85 × 0.4) and 51% walking.
    /// </summary>
    protected override void SwitchToNewState()
    {
        if (Rng.Value <= activeStateThreshold) SetState(AnimalState.ShowAffection);
        else if (Rng.Value > idleStateThreshold) SetState(AnimalState.Waiting);
        else SetState(AnimalState.Walking);
    }

    /// <summary>
    /// The base call must come first: for a walk it sets start and moveMultiplier, which the
    /// Walking case reads, and for a chat it sets the waitTime that SyncedSequence then replaces.
    /// The movement track's time scale goes back to 1 so that a walk's pace doesn't carry over into
    /// other states.
    /// </summary>
    protected override void OnStateStart(AnimalState _new, AnimalState _old)
    {
        base.OnStateStart(_new, _old);
        AnimList.TrackMovement.SetTimeScale(1);
        switch (_new)
        {
            case AnimalState.Walking:
                AnimList.TrackMovement.SetTimeScale(moveMultiplier * WALK_ANIM_SPEED);
                var side = destination.X < start.X ? Direction.Left : Direction.Right;
                animController.PlayDirectionalAnimation(Data.WalkDirectional, side, true);
                animController.PlayAnimation(Data.Neutral, true);
                break;
            case AnimalState.Waiting:
                animController.PlayAnimation(Data.Idle, true);
                animController.PlayRandomAnimation(Anims.ActionCommunicationEmotions, true);
                break;
            case AnimalState.Dragging:
                SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalPickup, PICKUP_VOLUME);
                animController.PlayAnimation(Data.EyesClose, true);
                animController.PlayAnimation(Data.InTheAir, true);
                break;
            case AnimalState.MidAir:
                animController.PlayAnimation(Data.InTheAir, true);
                break;
            case AnimalState.Talking:
                animController.PlayEmptyAnimation(AnimList.TrackMovement.Index);
                if (Rng.Chance(0.5f)) DoSyncedInteraction();
                else Talk();
                break;
            case AnimalState.Sleeping:
                StartSleeping();
                break;
            case AnimalState.ShowAffection:
                animController.PlayAnimation(Data.Idle, true);
                ShowAffection();
                break;
        }
    }

    private void Talk()
    {
        SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalConversation);
        animController.PlayAnimation(Data.Idle, true);
        animController.PlayAnimation(Data.Talk01, true);
        animController.AddToPlaySequence(Data.Neutral, true);
    }

    /// <summary>Pets the cat or fawns on it, and the cat turns round and answers.</summary>
    private void DoSyncedInteraction()
    {
        animController.ClearTrack(AnimList.TrackEat);
        animController.ClearTrack(AnimList.TrackEmotion);
        setDestinationInOppositeDirection = true;
        if (Rng.Chance(0.5f)) SyncedSequence(Anims.PetCatDirectional, _side => cat?.OnPet(_side), PET_SOUND_DELAY);
        else SyncedSequence(Anims.Fawn, _side => cat?.OnFawn(_side), FAWN_SOUND_DELAY);
    }

    /// <summary>
    /// Both sides are worked out from one comparison, so the two face each other: with the cat on
    /// the right, the visitor's clip plays to the right and the cat is told Left. Without a cat the
    /// visitor plays to the left and the cat's action does nothing.
    /// </summary>
    private void SyncedSequence(AnimalDirectionalAnimationData _pair, Action<Direction> _catAction, float _soundDelay)
    {
        bool catOnRight = cat is not null && cat.Position.X > Position.X;
        animController.PlayDirectionalAnimation(_pair, catOnRight ? Direction.Right : Direction.Left, true);
        animController.AddToPlaySequence(Data.Laugh, true);
        PlaySoundHere(AnimalSounds.AnimalHappy, 1, _soundDelay);

        // The cat turns to face the visitor.
        _catAction(catOnRight ? Direction.Left : Direction.Right);
        // Restarts the talk's clock at its longer length; when it runs out, UpdateTimedState
        // starts the walk away.
        timer = 0;
        waitTime = SYNCED_TALK_TIME;
    }

    /// <summary>
    /// Starts with a plain nod or one turned towards the cat, then queues a laugh or the love clip
    /// behind it. The base class ends the state after affectionTime, however long the queue is.
    /// </summary>
    private void ShowAffection()
    {
        if (Rng.Chance(0.5f))
        {
            animController.PlayAnimation(Data.Nod, true);
        }
        else
        {
            var towardsCat = cat is not null && cat.Position.X > Position.X ? Direction.Right : Direction.Left;
            animController.PlayDirectionalAnimation(Data.NodDirectional, towardsCat, true);
            animController.AddToPlaySequence(Data.Nod, true);
        }

        if (Rng.Chance(0.5f)) animController.AddToPlaySequence(Data.Laugh, true);
        else animController.AddToPlaySequence(Data.InLove);
        SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalHappy);
    }
}
