/*
 * Holds what the egg and newborn stages share: identity, saved record, events, touch and the frame
 * update. SetAnimalData has to run before OnStart, because the record is looked up by AnimalType.
 * OnStart restores the saved progress and calls Init, which shows the figure that fits the life
 * type; from then on Update and OnTouch pass control to the egg or newborn methods. State, Status
 * and LifeType are the fields that steer both stages.
 */
using SkinManagement.Extensions;
using Zumbloos.Animation;
using Zumbloos.Core.Touches;
using Zumbloos.Data.Serializable;
using Zumbloos.Hub.Interaction;
using Zumbloos.Optimisation;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.UI.Thoughts;

namespace Zumbloos.Hub.Characters.Babies;

/// <summary>A creature before it is grown: an egg to tap open, then a newborn to feed. Every change is saved at once.</summary>
public sealed partial class AnimalBabyBehaviour : Touchable
{
    public const string TAG_FILTER = Tags.ANIMAL_BABY;
    public const string MIND_BUBBLE_TAG_FILTER = Tags.MIND_BUBBLE;

    private const float GROW_IN_SPEED = 4f;

    public required MindBubble mindBubble;
    public required TapHint tapHint;
    public required TouchShape circleCollider;
    public required Collider babyCollider;
    public required SkeletonView eggSpine;
    public required SkeletonView newbornSpine;
    public required SpineObjectOptimiser eggOptimiser;
    public required SpineObjectOptimiser newbornOptimiser;

    private SpineAnimationsController eggAnimator = null!;
    private SpineAnimationsController newbornAnimator = null!;
    private float scale = 1;

    public event Action<AnimalBabyBehaviour>? BabyGrown;

    public event Action<AnimalBabyStatus>? StatusChanged;

    public event Action? Hatched;

    public AnimalTypes AnimalType { get; private set; }

    public int SpawnId { get; private set; }

    public AnimalLifeTypes LifeType { get; private set; }

    /// <summary>
    /// The stage reached: a newborn goes from ShowAffection through CanInteract to CanGrow. Status
    /// tells what it is doing meanwhile.
    /// </summary>
    public AnimalBabyState State { get; private set; }

    public AnimalBabyStatus Status { get; private set; }

    /// <summary>Gives the seconds that an egg of a kind and spawn id is planned to take.</summary>
    public Func<AnimalTypes, int, float>? GetHatchTimeFunc { get; set; }

    public override bool CameraMovementAllowed => false;

    public TouchShape CircleCollider => circleCollider;

    public Collider BabyCollider => babyCollider;

    public Transform NewbornTransform => Transform;

    private static IAnimalsSavedData Saved => CharactersSavedDataModule.Animals;

    /// <summary>
    /// Looked up on every read. A record must exist for this kind, since callers use the result
    /// without a null check.
    /// </summary>
    private AnimalData Record => Saved.GetAnimalData(AnimalType)!;

    public void SetAnimalData(AnimalData _animalData)
    {
        AnimalType = _animalData.Type;
        SpawnId = _animalData.SpawnId;
        LifeType = _animalData.LifeType;
    }

    public void SetScale(float _initialScale)
    {
        scale = _initialScale;
        Transform.LocalScale = new Vector3(scale);
    }

    public void SetCameraMovement(CameraMovement _cameraMovement)
    {
        eggOptimiser.InjectReferences(_cameraMovement);
        newbornOptimiser.InjectReferences(_cameraMovement);
    }

    public void UpdateOptimisers()
    {
        eggOptimiser.Reinitialize();
        newbornOptimiser.Reinitialize();
    }

    public void UnloadNewbornSpineAssets() => newbornSpine.UnloadSkin();

    public void Init(AnimalData _animalData)
    {
        LifeType = _animalData.LifeType;
        // At most one figure is active. A grown creature has neither, and Init then returns
        // without saving anything.
        eggSpine.Owner.SetActive(LifeType == AnimalLifeTypes.Egg);
        newbornSpine.Owner.SetActive(LifeType == AnimalLifeTypes.Newborn);
        // BabyLifeType is the stage last recorded by ChangeType. If it is not yet Newborn, the
        // creature has only just hatched and gets its moment of affection; otherwise it is being
        // loaded.
        if (LifeType == AnimalLifeTypes.Egg) ShowEgg();
        else if (LifeType == AnimalLifeTypes.Newborn) ShowNewborn(_hasJustHatched: _animalData.BabyLifeType != AnimalLifeTypes.Newborn);
        else return;

        // Brings BabyLifeType up to date only after it has been compared. Done earlier, a fresh
        // hatchling would look like a loaded one.
        ChangeType(LifeType);
    }

    public void ChangeState(AnimalBabyState _state)
    {
        State = _state;
        Saved.SetAnimalBabyState(AnimalType, _state);
        // An egg can also reach CanGrow, but gets no bubble.
        if (_state == AnimalBabyState.CanGrow && LifeType == AnimalLifeTypes.Newborn) mindBubble.ShowType(MindBubbleState.Growup, 0);
    }

    public void ChangeType(AnimalLifeTypes _type)
    {
        // Writes the LifeType property, not the argument, so callers set the property first.
        Record.BabyLifeType = LifeType;
        // Only an egg plans a hatch time, and if that fails nothing is saved. Other types go
        // straight to saving.
        if (_type != AnimalLifeTypes.Egg || TryPlanHatchTime()) Saved.SaveAnimalData(AnimalType);
    }

    public override void OnTouch(OrvaTouch _touch)
    {
        base.OnTouch(_touch);
        // Any touch resets the hint, even one that the egg or newborn then ignores.
        tapHint.Forget();
        if (LifeType == AnimalLifeTypes.Egg) TapEgg();
        else if (LifeType == AnimalLifeTypes.Newborn) TapNewborn();
    }

    protected override void OnStart()
    {
        // The animators must exist before Init, which plays animations on them.
        eggAnimator = new SpineAnimationsController(eggSpine);
        newbornAnimator = new SpineAnimationsController(newbornSpine);
        var record = Record;
        // These four are restored before Init as well: ShowCracks reads the tap counter, and
        // ShowNewborn replays State and Status.
        feedToGrowCounter = record.FeedToGrowCounter;
        tapToHatchCounter = record.HatchCounter;
        State = record.BabyState;
        Status = record.BabyStatus;
        Init(record);
    }

    protected override void Update()
    {
        // Grows in at 4 a second, so a start at 0.2 reaches full size in 0.2 seconds. Min stops it
        // at exactly 1, and a scale of 1 or more is left alone.
        if (scale < 1) SetScale(MathF.Min(1, scale + GROW_IN_SPEED * Time.Delta));
        if (LifeType == AnimalLifeTypes.Egg) UpdateEgg();
        else if (LifeType == AnimalLifeTypes.Newborn) UpdateNewborn();
        // The hint is told on every frame whether a tap is wanted. An empty list of allowed
        // touchables counts as no restriction.
        tapHint.Tick(IsWaitingForTap());
    }

    /// <summary>An egg waits for taps, and so does a newborn that may grow up, as long as a tap would reach it.</summary>
    private bool IsWaitingForTap() =>
        (LifeType == AnimalLifeTypes.Egg || (LifeType == AnimalLifeTypes.Newborn && State == AnimalBabyState.CanGrow)) &&
        circleCollider.Enabled && InputManager.Instance is { IsAcceptingTouches: true } input &&
        (input.AllowedTouchables.Count == 0 || input.AllowedTouchables.Contains(this));
}
