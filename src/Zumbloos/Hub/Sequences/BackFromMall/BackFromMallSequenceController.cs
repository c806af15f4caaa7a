/*
 * Runs the scene that greets the player on the way back from the mall.
 * TryInitializeAndReadyForStart picks the creatures, parks those in the way and blocks the room;
 * StartSequence then zooms the camera and starts a routine that plays the steps one after another.
 * EndSequence gives the creatures, the camera and the UI back, so whatever the preparation takes
 * away must be returned there. The chosen creatures, the door and the running routines are kept in
 * fields from preparation to end, and ClearReferences empties them last of all that needs them.
 */
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Items;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.Hub.Sequences;
using Zumbloos.Hub.Toys.Doors;
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.Sound;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Sequences.Concrete.BackFromMallSequence;

/// <summary>
/// Home from the mall: the outside door opens, the shopping bag hops out, throws the shopping onto the floor, and the creature
/// that went shopping jumps out of it and dances, while another runs up to see.
/// </summary>
public sealed class BackFromMallSequenceController : SequenceControllerBase
{
    /// <summary>
    /// How far beyond the view's edge a creature is placed to be out of sight.
    /// </summary>
    public const float ANIMAL_POS_PADDING = 0.9f;
    /// <summary>
    /// Compared with a squared distance, so it reaches about 9.2 units, the square root of 85.
    /// </summary>
    public const float HIDDEN_ANIMAL_MAGNITUDE = 85;
    /// <summary>
    /// Taken off the door clip's length, as the next two are off the bag's clips, so that each
    /// following step starts before the clip is over.
    /// </summary>
    public const float DOOR_OPEN_ANIM_OFFSET = 0.8f;
    public const float BAG_JUMP_ANIM_OFFSET = 1.15f;
    public const float BAG_THROW_ANIM_OFFSET = 1.4f;
    /// <summary>
    /// Added to the clip's length, not taken off. The shopper lands 1.6 + 0.3 = 1.9 seconds after
    /// its cue, so a wait of at least 2 seconds lets it land before the scene ends.
    /// </summary>
    public const float ANIMAL_JUMP_ANIM_OFFSET = 2;
    public const float SHOPPING_BAG_MOVE_DURATION = 0.6f;
    public const float ANIMAL_HANDS_UP_ANIM_DELAY = 1.1f;
    public const float WAIT_FOR_EGG_DELAY = 0.6f;
    public const float EGG_IDLE_DURATION = 1.5f;

    private const string SHADOW_SLOT = "petShadow";
    /// <summary>
    /// Units covered in one play of the gallop clip, not in one second.
    /// </summary>
    private const float GALLOP_SPEED = 5;
    private const float EGG_NEWBORN_HEIGHT = 1.5f;
    private const float BAG_HIDE_DELAY = 2;

    /// <summary>The camera's close-up: its size, how long it takes, and how far above the door and then the bag it looks.</summary>
    private static class CloseUp
    {
        public const float ZOOM = 3;
        public const float ZOOM_TIME = 1;
        public const float Y_OFFSET_DOOR = 1;
        public const float Y_OFFSET_BAG = 2;
    }

    /// <summary>The shopper's way out of the bag, in seconds: it grows in, and after a while jumps down beside it.</summary>
    private static class Shopper
    {
        public const float SCALE_DURATION = 0.5f;
        /// <summary>
        /// Counted from the moment the shopper starts to grow, so it must stay longer than the
        /// growing itself.
        /// </summary>
        public const float JUMP_DELAY = 1.6f;
        public const float JUMP_DURATION = 0.3f;
    }

    /// <summary>How long after its cue each sound starts, in seconds.</summary>
    private static class SoundDelay
    {
        public const float SURPRISE = 1.25f;
        public const float SLIDE = 1.2f;
        public const float BOX_DROP = 2.5f;
    }

    public required Camera gameCamera;
    public required TouchableEvent blocker;
    public required Transform mainAnimalSpawnPoint;
    public required Transform secondaryAnimalPoint;
    public required Transform shoppingBagParent;
    public required Transform shoppingBagPoint;
    public required ShoppingBagController shoppingBag;
    public required Clip animalJumpAnimation;

    /// <summary>
    /// The bag's size at the door; it reaches full size on its way to its spot.
    /// </summary>
    private readonly Vector3 initialBagScale = new(0.8f);
    private readonly List<AnimalBehaviour> hiddenAnimals = [];
    /// <summary>
    /// True from a successful preparation until the scene starts, so one preparation allows one
    /// start.
    /// </summary>
    private bool hasInitialized;
    private SequenceTypes currentType;
    /// <summary>
    /// Number of creatures parked so far, used as extra units of distance so that they do not stand
    /// on one another.
    /// </summary>
    private int hiddenAnimalPosOffset;
    private Slot? mainAnimalShadowSlot;
    private AnimalBehaviour? secondaryAnimal;
    private AnimalBehaviour? returningAnimal;
    private SceneObject? eventEgg;
    private OutsideDoor? outsideDoor;
    private AnimalsManager animalsManager = null!;
    private CameraMovement cameraMovement = null!;
    private ItemsDisplayBase itemsDisplay = null!;
    private FXReferenceData fxReferenceData = null!;
    private Routine? shoppingBagRoutine;
    private Routine? eventEggRoutine;
    /// <summary>
    /// The waits that depend on clip lengths stay at zero until the preparation has measured the
    /// clips.
    /// </summary>
    private Wait waitForBagMoveAnim = Wait.Seconds(SHOPPING_BAG_MOVE_DURATION);
    private Wait waitForBagJumpAnim = Wait.Seconds(0);
    private Wait waitForBagThrowAnim = Wait.Seconds(0);
    private Wait waitForAnimalJumpAnim = Wait.Seconds(0);

    /// <summary>The two ways the scene can go; nothing in the game asks for the egg yet.</summary>
    public enum SequenceTypes
    {
        ShoppingBag = 0,
        EventEgg = 1,
    }

    /// <summary>
    /// Preparation may succeed without finding the shopper in the room, so the creature is checked
    /// as well as the flag.
    /// </summary>
    public override bool CanStartSequence => base.CanStartSequence && hasInitialized && returningAnimal is not null;

    public AnimalBehaviour? ReturningAnimal => returningAnimal;

    public AnimalBehaviour? SecondaryAnimal => secondaryAnimal;

    public IReadOnlyList<AnimalBehaviour> HiddenAnimals => hiddenAnimals;

    /// <summary>The creatures standing in the bag's way, which are moved off screen while it lands.</summary>
    public static bool IsInBagsWay(Vector3 _position, Vector3 _bagSpot) =>
        Vector2.DistanceSquared(_position.XY, _bagSpot.XY) <= HIDDEN_ANIMAL_MAGNITUDE;

    /// <summary>The room queues the scene whether or not it is ready; it is ready only on the way back from the mall.</summary>
    public void TryInitializeAndReadyForStart(
        RoomUIManager _roomUiManager,
        AnimalsManager _animalsManager,
        CameraMovement _cameraMovement,
        ItemsDisplayBase _itemsDisplay,
        FXReferenceData _fxReferenceData,
        Action<int, Vector3, CoinsPlacement> _onShoppingBagProductClicked,
        IRoom _room)
    {
        // Cleared first, so that coming from anywhere but the mall leaves the scene unready even
        // if an earlier preparation was never used.
        hasInitialized = false;
        if (NavigationCache.LatestPlayerAction != PlayerAction.VisitedMall) return;

        hasInitialized = true;
        Init(_roomUiManager, _room);
        animalsManager = _animalsManager;
        cameraMovement = _cameraMovement;
        itemsDisplay = _itemsDisplay;
        fxReferenceData = _fxReferenceData;
        shoppingBag.ProductClicked += _onShoppingBagProductClicked;
        currentType = SequenceTypes.ShoppingBag;

        // Shuffles a copy, which leaves the manager's own order alone and makes the second
        // creature a random one.
        var shuffled = _animalsManager.Animals.ToList();
        shuffled.Shuffle();
        var shopper = CharacterCache.SelectedAnimalForOtherScene;
        returningAnimal = shuffled.Find(_animal => MainAnimalFilter(_animal, shopper));
        // Must follow the search for the shopper, since the filter compares with it. With B, A, C
        // in the shuffled list and A as the shopper, the runner is B.
        secondaryAnimal = shuffled.Find(SecondaryAnimalFilter);
        // Nothing in the room has been hidden or blocked yet, so leaving here needs no undoing.
        if (returningAnimal is null) return;

        _animalsManager.ToggleBabyAnimals(false);
        _roomUiManager.DisableUI();
        waitForBagMoveAnim = Wait.Seconds(SHOPPING_BAG_MOVE_DURATION);
        // A jump clip of 2 seconds gives a wait of 0.85 seconds.
        waitForBagJumpAnim = Wait.Seconds(shoppingBag.GetAnimationDuration(ShoppingBagController.Animations.Jump) - BAG_JUMP_ANIM_OFFSET);
        waitForBagThrowAnim =
            Wait.Seconds(shoppingBag.GetAnimationDuration(ShoppingBagController.Animations.ThrowProducts) - BAG_THROW_ANIM_OFFSET);
        waitForAnimalJumpAnim = Wait.Seconds(animalJumpAnimation.Duration + ANIMAL_JUMP_ANIM_OFFSET);
        // Comes before SetUpAnimals, which places creatures by the edges of the camera's view.
        _cameraMovement.SetPosition(shoppingBagParent.Position.X, _clamp: false);
        SetUpAnimals();

        // The room may have no such door; the steps below then use the bag's own place and do not
        // wait for an opening.
        outsideDoor = _itemsDisplay.GetSpecialItem<OutsideDoor>(SpecialUnlockableItems.OutsideDoor);
        outsideDoor?.PlayIdleUnlockedAnimation();
        blocker.Owner.SetActive(true);
    }

    /// <summary>The room's queue asks with no creature: the one back from the mall is the one.</summary>
    public override bool TryPlaySequence(AnimalBehaviour? _animal) => base.TryPlaySequence(_animal ?? returningAnimal);

    /// <summary>A way in for a scene event: the bag's routine on its own.</summary>
    public void StartShoppingBagRoutine() => StartRoutine(SequenceTypes.ShoppingBag);

    /// <summary>A way in for a scene event: the egg's routine on its own.</summary>
    public void StartEventEggRoutine() => StartRoutine(SequenceTypes.EventEgg);

    /// <summary>
    /// Aims the camera at the door, or at the bag's place if there is no door, and starts the
    /// routine either at once or when the zoom is done.
    /// </summary>
    protected override void StartSequence(AnimalBehaviour _animal)
    {
        base.StartSequence(_animal);
        // Kept for the whole scene: the sounds are played from where the camera stood at the
        // start, not from where it zooms to.
        eventPositionX = gameCamera.Transform.Position.X;
        hasInitialized = false;
        var focus = currentType == SequenceTypes.ShoppingBag
            ? new Vector2(outsideDoor?.Transform.Position.X ?? shoppingBagParent.Position.X,
                (outsideDoor?.Transform.Position.Y ?? shoppingBagParent.Position.Y) + CloseUp.Y_OFFSET_DOOR)
            : new Vector2(gameCamera.Transform.Position.X, (eventEgg?.Transform.Position.Y ?? 0) + EGG_NEWBORN_HEIGHT);

        // Another scene of the room, a door's, may have taken the camera away: the bag then waits until the camera is back.
        if (MathF.Abs(focus.X - eventPositionX) <= gameCamera.View.Width / 4)
        {
            // The focus lies within a quarter of the view's width, such as 4 units in a view 16
            // wide, so the routine can run while the camera zooms.
            cameraMovement.ZoomCameraTo(focus, CloseUp.ZOOM, CloseUp.ZOOM_TIME, Ease.OutQuad);
            StartRoutine(currentType);
            return;
        }

        cameraMovement.ZoomCameraTo(focus, CloseUp.ZOOM, CloseUp.ZOOM_TIME, Ease.OutQuad, () => StartRoutine(currentType));
    }

    /// <summary>
    /// Hands the room back. The creatures are released before ClearReferences, which forgets who
    /// they are, and the base class is told last, once the room is usable again.
    /// </summary>
    protected override void EndSequence()
    {
        if (currentType == SequenceTypes.ShoppingBag)
        {
            blocker.Owner.SetActive(false);
            secondaryAnimal?.ToggleBehaviour(true, AnimalState.Waiting);
            if (animal is { } shopper)
            {
                shopper.ToggleBehaviour(true, AnimalState.None);
                shopper.SetWalkstate();
            }

            // The bag may have been destroyed while the scene ran, so its products are set up only
            // if it is still there.
            if (shoppingBag.IsAlive) shoppingBag.InitProducts(fxReferenceData);
        }

        ClearReferences();
        cameraMovement.ResetZoom(CloseUp.ZOOM_TIME, Ease.OutQuad);
        animalsManager.ToggleBabyAnimals(true);
        roomUiManager.EnableUI();
        base.EndSequence();
    }

    private static bool MainAnimalFilter(AnimalBehaviour _animal, AnimalTypes _shopper) => _animal.AnimalType == _shopper;

    /// <summary>
    /// Frees the creature from whatever it is using before its own behaviour is switched off, so
    /// that the scene alone moves it.
    /// </summary>
    private static void TakeOver(AnimalBehaviour _animal)
    {
        _animal.TryRemoveFromInteractableObject();
        _animal.ToggleBehaviour(false, AnimalState.None);
    }

    private bool SecondaryAnimalFilter(AnimalBehaviour _animal) => _animal != returningAnimal;

    private void SetUpAnimals()
    {
        var view = gameCamera.View;
        if (returningAnimal is { } shopper)
        {
            TakeOver(shopper);
            // Shrunk to nothing, the shopper stays unseen until PlayAnimalJumpAnimation grows it
            // at the bag.
            shopper.Transform.LocalScale = Vector3.Zero;
            mainAnimalShadowSlot = shopper.AnimController.SkeletonAnimation.Skeleton.FindSlot(SHADOW_SLOT);
        }

        if (secondaryAnimal is { } runner)
        {
            TakeOver(runner);
            var point = secondaryAnimalPoint.Position;
            // Waits just past the left edge, because the run to its point uses the gallop that
            // faces right.
            runner.Position = new Vector3(view.XMin - ANIMAL_POS_PADDING, point.Y, point.Z);
        }

        foreach (var other in animalsManager.Animals)
        {
            if (other == returningAnimal || other == secondaryAnimal || !IsInBagsWay(other.Position, shoppingBagPoint.Position)) continue;

            TakeOver(other);
            // Parks them in a row past the right edge, at their own height and depth. With the
            // edge at 8 they stand at 8.9, 9.9, 10.9 and so on.
            other.Position = other.Position with { X = view.XMax + ANIMAL_POS_PADDING + hiddenAnimalPosOffset };
            hiddenAnimals.Add(other);
            hiddenAnimalPosOffset++;
        }
    }

    /// <summary>
    /// Stops an earlier run of the same routine first, so a second call restarts it instead of
    /// playing two at once.
    /// </summary>
    private void StartRoutine(SequenceTypes _type)
    {
        if (_type == SequenceTypes.ShoppingBag)
        {
            StopRoutine(shoppingBagRoutine);
            shoppingBagRoutine = StartRoutine(ShoppingBagRoutine());
        }
        else
        {
            StopRoutine(eventEggRoutine);
            eventEggRoutine = StartRoutine(EventEggRoutine());
        }
    }

    /// <summary>
    /// The order of the scene. Each step starts its tweens and clips and does not wait for them;
    /// the pauses between are what keep the steps apart. EndSequence comes last because it stops
    /// this very routine.
    /// </summary>
    private IEnumerator ShoppingBagRoutine()
    {
        yield return PlayOutsideDoorAnimation();
        SpawnShoppingBag();
        yield return waitForBagJumpAnim;
        yield return MoveShoppingBagToPoint();
        PlayThrowProductsAnimation();
        PlayAnimalSurprisedAnimation();
        yield return waitForBagThrowAnim;
        PlayAnimalJumpAnimation();
        yield return waitForAnimalJumpAnim;
        EndSequence();
    }

    /// <summary>
    /// Ends after 0.6 + 1.5 = 2.1 seconds, whether or not there is an egg to show.
    /// </summary>
    private IEnumerator EventEggRoutine()
    {
        yield return Wait.Seconds(WAIT_FOR_EGG_DELAY);
        eventEgg?.SetActive(true);
        yield return Wait.Seconds(EGG_IDLE_DURATION);
        EndSequence();
    }

    private Wait PlayOutsideDoorAnimation()
    {
        shoppingBagParent.Owner.SetActive(true);
        // The bag is active from now on but has no size, so it is not seen until SpawnShoppingBag
        // grows it.
        shoppingBagParent.LocalScale = Vector3.Zero;
        float opening = outsideDoor?.PlayOpenAnimation() ?? 0;
        // An opening of 2 seconds gives a wait of 1.2; with no door the result would be -0.8,
        // which is raised to 0.
        return Wait.Seconds(MathF.Max(0, opening - DOOR_OPEN_ANIM_OFFSET));
    }

    private void SpawnShoppingBag()
    {
        Tween.Scale(shoppingBagParent.Owner, initialBagScale, 1).Ease(Ease.OutBack);
        shoppingBag.PlayAnimation(ShoppingBagController.Animations.Jump, ShoppingBagController.Tracks.Main, false);
        // Queued behind the jump on the same track, so the bag idles until it throws.
        shoppingBag.QueueAnimation(ShoppingBagController.Animations.Idle, ShoppingBagController.Tracks.Main, true, 0);
        fxReferenceData.SpawnFx(FxType.Stars, shoppingBagParent.Position);
        var sounds = SoundController.Instance;
        sounds.PlayAnimalSound(AnimalSounds.EggHatch, 0.7f, true, eventPositionX);
        sounds.PlayMainRoomToySound(MainRoomToysSounds.PortalBoxUp, 0.4f, true, eventPositionX);
        sounds.PlayInteractionSound(InteractionSounds.BoxDrop, 1, true, eventPositionX, SoundDelay.BOX_DROP);
    }

    private Wait MoveShoppingBagToPoint()
    {
        var spot = shoppingBagPoint.Position;
        Tween.Move(shoppingBagParent.Owner, spot, SHOPPING_BAG_MOVE_DURATION).Ease(Ease.InOutSine);
        Tween.Scale(shoppingBagParent.Owner, Vector3.One, SHOPPING_BAG_MOVE_DURATION).Ease(Ease.InOutSine);

        // The door's zoom may still be easing in; the bag's takes over from it.
        cameraMovement.RetargetZoom(new Vector2(spot.X, spot.Y + CloseUp.Y_OFFSET_BAG), CloseUp.ZOOM, CloseUp.ZOOM_TIME, Ease.OutQuad);
        SoundController.Instance.PlayAnimalSound(AnimalSounds.RollDown, 0.3f, true, eventPositionX);
        // With a runner, the pause lasts as long as its run instead of the bag's move, so the
        // shopping is thrown when the runner has arrived to see it.
        return secondaryAnimal is null ? waitForBagMoveAnim : Wait.Seconds(MoveSecondaryAnimalToPoint(secondaryAnimal));
    }

    private float MoveSecondaryAnimalToPoint(AnimalBehaviour _runner)
    {
        var gallop = _runner.AnimationsList.AnimalAnimationsData.GallopRun.Right;
        var target = secondaryAnimalPoint.Position;
        float distance = Vector2.Distance(_runner.Position.XY, target.XY);
        // Matches the time to the clip so that the feet keep pace: 10 units with a clip of 0.5
        // seconds take 10 / 5 * 0.5 = 1 second. Without a clip, one second stands in for its
        // length.
        float seconds = distance / GALLOP_SPEED * (gallop.RefAni?.Duration ?? 1);
        _runner.PlayAnimation(gallop, true);
        _runner.MoveOverTime(target, Ease.Linear, seconds);
        return seconds;
    }

    private void PlayThrowProductsAnimation()
    {
        shoppingBag.PlayAnimation(ShoppingBagController.Animations.ThrowProducts, ShoppingBagController.Tracks.Main, false);
        // Has a track of its own, so hiding the bag does not cut off the throw on the main track.
        shoppingBag.QueueAnimation(ShoppingBagController.Animations.HideBag, ShoppingBagController.Tracks.Bag, false, BAG_HIDE_DELAY);
        SoundController.Instance.PlayInteractionSound(InteractionSounds.BoxRattle, 0.85f, true, eventPositionX);
    }

    private void PlayAnimalSurprisedAnimation()
    {
        if (secondaryAnimal is not { } runner) return;

        var moves = runner.AnimationsList.AnimalAnimationsData;
        var controller = runner.AnimController;
        runner.PlayAnimation(moves.InterestedDirectional.Right, true);
        runner.PlayAnimation(moves.Neutral, false);
        // Goes on the eating track, beside the body's moves; the creature's data must contain this
        // clip.
        controller.AddToPlaySequence(moves.Surprise.RefAni!, runner.AnimationsList.TrackEat.Index, true);
        var airplane = runner.AddToPlaySequence(moves.Airplane, true, ANIMAL_HANDS_UP_ANIM_DELAY);
        // When the next move begins, the surprised face is wiped from both tracks, or it would
        // stay on top of that move.
        airplane?.Started += _ =>
        {
            controller.ResetTrack(runner.AnimationsList.TrackEmotion);
            controller.ResetTrack(runner.AnimationsList.TrackEat);
        };
        SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalPickup, 1, true, eventPositionX, SoundDelay.SURPRISE);
    }

    private void PlayAnimalJumpAnimation()
    {
        if (animal is not { } shopper) return;

        var moves = shopper.AnimationsList.AnimalAnimationsData;
        // Moved while it still has no size, so the shopper seems to grow out of the bag.
        shopper.Position = mainAnimalSpawnPoint.Position;
        Tween.Scale(shopper.TweenTarget, Vector3.One, Shopper.SCALE_DURATION).Ease(Ease.OutBack);
        Tween.After(this, Shopper.JUMP_DELAY, () => shopper.MoveOverTime(shoppingBagPoint.Position, Ease.OutQuad, Shopper.JUMP_DURATION, Landed));
        shopper.PlayAnimation(moves.DressUpWingsClosed, false);
        shopper.AnimController.PlayAnimation(animalJumpAnimation, 0, false);
        // A dance drawn at random is queued to loop after the jump clip.
        shopper.AddToPlaySequence(moves.DancingAnimations[Rng.Range(0, moves.DancingAnimations.Count)], true);
        ToggleMainAnimalShadow(false);
        var sounds = SoundController.Instance;
        sounds.PlayAnimalSound(AnimalSounds.AnimalYaaYY);
        sounds.PlayAnimalSound(AnimalSounds.AnimalBirthday, 0.7f, true, eventPositionX);
        sounds.PlayMainRoomToySound(MainRoomToysSounds.SlideDown, 1, true, eventPositionX, SoundDelay.SLIDE);

        // Called when the shopper reaches the floor. The runner is looked up at that moment, so it
        // must not have been cleared yet; the wait after the jump sees to that.
        void Landed()
        {
            shopper.PlayAnimation(moves.DressUpWingsIdle, true);
            ToggleMainAnimalShadow(true);
            if (secondaryAnimal is { } runner)
            {
                runner.AnimController.ResetTrack(runner.AnimationsList.TrackEmotion);
                runner.PlayAnimation(runner.AnimationsList.AnimalAnimationsData.Jump, true);
            }
        }
    }

    /// <summary>The shopper jumps out of the bag without its shadow on the floor, and lands back on it.</summary>
    private void ToggleMainAnimalShadow(bool _isShown)
    {
        // Hiding empties the one slot found during preparation, while showing resets all of the
        // skeleton's slots to their setup.
        if (!_isShown) mainAnimalShadowSlot?.Show(null);
        else animal?.AnimController.SkeletonAnimation.Skeleton.ResetSlots();
    }

    /// <summary>
    /// Gives the parked creatures their behaviour back where they stand, without moving them to
    /// their old places, then empties the state so that the next preparation starts afresh and
    /// counts its parking places from zero.
    /// </summary>
    private void ClearReferences()
    {
        foreach (var parked in hiddenAnimals) parked.ToggleBehaviour(true, AnimalState.Waiting);
        hiddenAnimals.Clear();
        hiddenAnimalPosOffset = 0;
        StopRoutine(shoppingBagRoutine);
        StopRoutine(eventEggRoutine);
        shoppingBagRoutine = eventEggRoutine = null;
        mainAnimalShadowSlot = null;
        secondaryAnimal = null;
        returningAnimal = null;
        eventEgg = null;
        outsideDoor = null;
    }
}
