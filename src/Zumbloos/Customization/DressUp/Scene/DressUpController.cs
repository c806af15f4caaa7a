/*
 * Runs the dressing scene as timed routines over the shared stage logic in the base class.
 * OnCreate records where the creature and wardrobe stand, and StartActivity then moves the
 * creature inside and starts Intro, which opens the doors and hands over to Walk. The interface
 * and taps stay off until the walk's tween ends in OnWalkedOut. Going home plays a goodbye, then
 * Exit reverses the trip while the previous scene is being requested. Sorting order decides
 * whether the creature is drawn within the wardrobe or in front of it.
 */
using System.Diagnostics.CodeAnalysis;
using Zumbloos.Animation;
using Zumbloos.Hub.Toys.Wardrobe;
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.Sound;
using Zumbloos.UI.SelectionPanel;

namespace Zumbloos.Customization.DressUp;

/// <summary>The dressing corner: the creature steps out of the wardrobe to be dressed, and goes back into it to leave.</summary>
public sealed class DressUpController : DressUpControllerBase
{
    public const float LOADING_SCREEN_DELAY = 0.15f;
    /// <summary>
    /// Seconds into the walk at which the creature's sorting order changes; below WALK_TIME, so the
    /// change comes before OnWalkedOut.
    /// </summary>
    public const float MASK_TURN_OFF_DELAY = 0.4f;

    private const float INTRO_DELAY = 1;
    private const float DOORS_START = 0.4f;
    private const float WALK_DELAY = 0.4f;
    private const float WALK_TIME = 1;
    private const float EXIT_RISE = 2;

    public required SkeletonView wardrobe;
    public required WardrobeAnimationsData wardrobeAnimations;
    public required Transform initialAnimalPositionPlaceholder;

    /// <summary>Drawn inside the wardrobe, behind its frame, until it has stepped out.</summary>
    public required SortingGroup animalSorting;
    /// <summary>
    /// Has to lie between the orders of the wardrobe's back and front to look inside; DressUpScene
    /// passes 2, between 1 and 3, and 4 for outside.
    /// </summary>
    public int insideSortingOrder;
    public int outsideSortingOrder;

    private Vector3 targetAnimalPosition;
    private Vector2 stageSpot;
    private Rect wardrobeBox;

    /// <summary>The corner's controller, with the wardrobe that the creature steps out of and the spot inside it where it starts.</summary>
    [SetsRequiredMembers]
    public DressUpController(DressUpStageTemplate.Stage _stage, WardrobeLook _wardrobe, Transform _inside)
        : base(_stage)
    {
        wardrobe = _wardrobe.Skeleton;
        wardrobeAnimations = _wardrobe.Animations;
        initialAnimalPositionPlaceholder = _inside;
        animalSorting = _stage.Creature.Sorting;
    }

    public override GameplayMilestone EnteredMilestone => GameplayMilestone.EnteredDressUp;

    /// <summary>The creature's spot on the rug, and the wardrobe behind it with its doors shut.</summary>
    public override IEnumerable<Rect> StagePieces() => [.. base.StagePieces(), wardrobeBox];

    /// <summary>
    /// The recorded spot replaces the live position because framing also runs while the creature is
    /// in the wardrobe, and would otherwise centre on the wrong place.
    /// </summary>
    protected override Vector2 StageSpot => stageSpot;

    public override void StartActivity(ZumblooSelectionData _zumblooSelectionData)
    {
        base.StartActivity(_zumblooSelectionData);
        StartRoutine(Intro());
        dressUpAnimationsController.PlayWingIdle();
        // Read before the next line moves the creature, since this is where Walk brings it back
        // to. Intro waits first, so the value is set by the time it is used.
        targetAnimalPosition = dressupAnimal.Transform.Position;
        dressupAnimal.Transform.Position = initialAnimalPositionPlaceholder.Position;
        animalSorting.SortingOrder = insideSortingOrder;
    }

    public override void OnHomeClick()
    {
        base.OnHomeClick();
        // The goodbye's length delays Exit; without a clip it starts with no wait.
        StartRoutine(Exit(PlayDressUpBye(false).Clip?.Duration ?? 0));
    }

    public override void ClearAssets()
    {
        base.ClearAssets();
        UnlockActivityToy(ToyUnlockedByAnimalType.WardrobeUnlocked);
    }

    protected override void OnCreate()
    {
        // Measured as built, before the creature goes into the wardrobe and the doors swing.
        stageSpot = dressupAnimal.Transform.Position.XY;
        // The matrix carries the skeleton's own bounds into world units, scale included, as
        // StagePieces requires.
        wardrobeBox = wardrobe.Skeleton.PictureBounds(ContentBundle.BuiltIn).Transformed(wardrobe.WorldMatrix);
        base.OnCreate();
    }

    protected override void OnStart()
    {
        base.OnStart();
        wardrobe.Player.Play(0, wardrobeAnimations.OpenToClosedBoth);
    }

    private IEnumerator Intro()
    {
        yield return Wait.Seconds(INTRO_DELAY);

        var opening = wardrobe.Player.Play(0, wardrobeAnimations.IdleToOpenBoth);
        // Skips the opening's first 0.4 s, so Walk is given only the remainder: a 1.4 s clip
        // leaves 1 s.
        opening.TrackTime = DOORS_START;
        SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalHappy);
        SoundController.Instance.PlayMainRoomToySound(MainRoomToysSounds.RockingHorseBack);
        yield return Walk(wardrobeAnimations.IdleToOpenBoth.Duration - DOORS_START);
    }

    private IEnumerator Walk(float _doorsTime)
    {
        yield return Wait.Seconds(_doorsTime);

        Tween.Move(dressupAnimal.Transform, targetAnimalPosition, WALK_TIME)
            .Delay(WALK_DELAY)
            .OnStart(() =>
            {
                animalController?.PlayAnimation(animalAnimations.AnimalAnimationsData.WalkForward, true);
                Skeleton.Player.PlayEmpty((int)AnimationTrack.Emotion);
            })
            .OnComplete(OnWalkedOut);
        // The tween runs alongside this wait: 0.4 s of delay plus 0.4 s of walking, so the
        // creature comes in front of the doors 0.4 s into its 1 s walk.
        yield return Wait.Seconds(WALK_DELAY + MASK_TURN_OFF_DELAY);

        animalSorting.SortingOrder = outsideSortingOrder;
    }

    private void OnWalkedOut()
    {
        ToggleUI(true);
        ShowHomeAndClothesRemoveButtons();
        animalController?.PlayAnimation(animalAnimations.AnimalAnimationsData.Idle, true);
        wardrobe.Player.Play(0, wardrobeAnimations.OpenToClosed);
        wardrobe.Player.Queue(0, wardrobeAnimations.Idle, true);
        SoundController.Instance.PlayMainRoomToySound(MainRoomToysSounds.RockingHorseForth);
        dressUpAnimationsController.StartPlayIdles();
        // Undoes the base StartActivity's switch-off, so taps cannot interrupt the walk with a
        // clothes animation.
        dressupAnimal.AnimalCollider.Enabled = true;
    }

    private IEnumerator Exit(float _byeTime)
    {
        yield return Wait.Seconds(_byeTime);

        var squat = animalController?.PlayAnimation(animalAnimations.AnimalAnimationsData.Squat);
        wardrobe.Player.Play(0, wardrobeAnimations.IdleToOpen);
        SoundController.Instance.PlayMainRoomToySound(MainRoomToysSounds.RockingHorseBack);
        LoadPreviousScene(LOADING_SCREEN_DELAY, true);
        // Keeps the creature in front until its squat ends; only then does it drop behind the
        // wardrobe's front and move in.
        yield return Wait.Seconds(squat?.Clip?.Duration ?? 0);

        animalSorting.SortingOrder = insideSortingOrder;
        Tween.Move(dressupAnimal.Transform, initialAnimalPositionPlaceholder.Position + new Vector3(0, EXIT_RISE, 0), WALK_TIME);
    }
}
