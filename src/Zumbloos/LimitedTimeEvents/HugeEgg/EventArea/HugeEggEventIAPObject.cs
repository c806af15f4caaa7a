using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Hub.Toys.Beds;
using Zumbloos.LTE.Sequences;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.SkinManagement;
using Zumbloos.Utilities;

namespace Zumbloos.LTE.HugeEggEvent.EventArea;

/// <summary>
/// The capsule bed of the huge-egg area: a bed for a creature under a cabinet that stands for the ten creatures of the shelf. While
/// any of them is still to be won, or a pack still waits to be opened, the cabinet's doors stay shut under a sign that counts them;
/// once all are owned the doors go and the cabinet shows its pillows.
/// </summary>
public sealed class HugeEggEventIAPObject : ToyBed, IRewardPacksContainer
{
    public const int DOORS_TRACK_INDEX = 0;
    public const int INSIDE_TRACK_INDEX = 1;

    /// <summary>The creatures of the shelf, in its order.</summary>
    public static readonly IReadOnlyList<AnimalTypes> PREMIUM_ZUMBLOO_TYPES =
    [
        AnimalTypes.NeonParty, AnimalTypes.BubblegumPop, AnimalTypes.UnderseaUnicorn, AnimalTypes.GothFluff, AnimalTypes.IceQueen,
        AnimalTypes.Slime, AnimalTypes.PopStar, AnimalTypes.PajamaParty, AnimalTypes.MagicForest, AnimalTypes.WitchWizard,
    ];

    /// <summary>The doorway, where the capsules of a show come out.</summary>
    public required Transform rewardTarget;
    public required SkeletonView skeletonAnimation;
    public required Clip doorsStateClosedRef;
    public required Clip doorsStateNoDoorsRef;
    public required Clip doorsOpenRef;
    public required Clip doorsCloseRef;
    public required Clip insidePillowsRef;
    public required SceneObject textsParent;
    public SceneObject? sticker;
    public SceneObject? getButton;
    public IReadOnlyList<HugeEggIAPObjectShelf> shelves = [];

    private readonly IReadOnlyList<AnimalTypes> premiumZumblooTypes = PREMIUM_ZUMBLOO_TYPES;
    private ZumbloosCollectionData? zumbloosCollectionData;
    private TextRenderer? capsulesCountText;
    private int availableCapsulesCount;
    private bool shouldShowDoors = true;
    private Routine? setupRoutine;

    public IReadOnlyList<AnimalTypes> PremiumZumblooTypes => premiumZumblooTypes;

    public int AvailableCapsulesCount => availableCapsulesCount;

    public bool ShouldShowDoors => shouldShowDoors;

    public Vector3 RewardTargetPosition => rewardTarget.Position;

    public float OpenAnimationTime => doorsOpenRef.Duration;

    public TextRenderer? CapsulesCountText => capsulesCountText;

    public override void Init()
    {
        base.Init();
        foreach (var seat in Seats.OfType<HugeEggCapsuleBedSeat>()) seat.InitSeat();
        StopRoutine(setupRoutine);
        setupRoutine = StartRoutine(SetupNextFrame());
    }

    /// <summary>Makes the sign's texts under its anchor, keeps the first as the count, and lays the cabinet out.</summary>
    public void SetNonLoadableAssetsToObjects(
        Func<SceneObject, TextRenderer> _countText, Func<SceneObject, TextRenderer> _eggsText, Func<SceneObject, TextRenderer> _mysteryText,
        ZumbloosCollectionData? _zumbloosCollectionData)
    {
        zumbloosCollectionData = _zumbloosCollectionData;
        foreach (var child in textsParent.Children.ToList()) child.Destroy();
        capsulesCountText = _countText(textsParent);
        _eggsText(textsParent).Owner.SetActive(false);
        _mysteryText(textsParent).Owner.SetActive(false);
        SetupCapsules();
    }

    public void OnClaimSequenceEnded()
    {
        EvaluateDoors();
        if (!shouldShowDoors) SetupCapsules();
    }

    /// <summary>The doors swing open for the packs to come out, and shut again straight after when asked.</summary>
    public void PlayOpenAnimation(bool _closeImmediately)
    {
        var player = skeletonAnimation.Player;
        player.Play(DOORS_TRACK_INDEX, doorsOpenRef, false);
        if (!_closeImmediately) return;

        player.Queue(DOORS_TRACK_INDEX, doorsCloseRef, false);
        player.Queue(DOORS_TRACK_INDEX, shouldShowDoors ? doorsStateClosedRef : doorsStateNoDoorsRef, true);
    }

    /// <summary>The count of the shelf creatures not owned, the doors shut or gone, the pillows inside, and no capsule on the shelves.</summary>
    public void SetupCapsules()
    {
        var animals = CharactersSavedDataModule.Animals;
        var missing = premiumZumblooTypes.Where(_kind => !animals.AnimalExists(_kind)).ToList();
        var eggs = missing.Select(static _kind => CreaturePortraits.Egg(_kind)).ToList();
        eggs.Shuffle();
        availableCapsulesCount = missing.Count;
        capsulesCountText?.Text = availableCapsulesCount.ToString(System.Globalization.CultureInfo.InvariantCulture);

        sticker?.SetActive(false);
        getButton?.SetActive(false);
        var player = skeletonAnimation.Player;
        player.Play(DOORS_TRACK_INDEX, shouldShowDoors ? doorsStateClosedRef : doorsStateNoDoorsRef, true);
        player.Play(INSIDE_TRACK_INDEX, insidePillowsRef, true);
        textsParent.SetActive(shouldShowDoors);
        foreach (var shelf in shelves) shelf.Owner.SetActive(false);
    }

    /// <summary>The doors go once every shelf creature is owned and no pack waits to be opened; they do not come back.</summary>
    public void EvaluateDoors()
    {
        var animals = CharactersSavedDataModule.Animals;
        availableCapsulesCount = premiumZumblooTypes.Count(_kind => !animals.AnimalExists(_kind));
        if (shouldShowDoors && availableCapsulesCount < 1 && LimitedTimeEventCache.PendingEventRewardPacksData.Count == 0) shouldShowDoors = false;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopRoutine(setupRoutine);
        setupRoutine = null;
    }

    private IEnumerator SetupNextFrame()
    {
        yield return null;
        EvaluateDoors();
        SetupCapsules();
        setupRoutine = null;
    }
}

/// <summary>A shelf of the cabinet, with places for capsules; the player's cabinet keeps its shelves empty.</summary>
public sealed class HugeEggIAPObjectShelf : Component
{
    public IReadOnlyList<HugeEggIAPObjectCapsule> capsules = [];
}

/// <summary>One capsule place of a shelf, showing a creature's egg.</summary>
public sealed class HugeEggIAPObjectCapsule : Component
{
    public required SpriteRenderer eggSprite;
}

/// <summary>The bed's sleeping place: a creature that lies in it is kept at its snap point until it gets up.</summary>
public sealed class HugeEggCapsuleBedSeat : ToyBedSeat
{
    public void InitSeat()
    {
    }

    public override void BeginRemove()
    {
        StopFollowing();
        base.BeginRemove();
    }

    public override void TryForceRemove()
    {
        StopFollowing();
        base.TryForceRemove();
    }

    protected override void EndEquip()
    {
        base.EndEquip();
        if (EquippedCharacter is { followComponent: { } follow } character)
            follow.StartFollowing(toySnapPosition, Vector3.Zero, character.CharacterBaseType != CharacterBaseType.Pet);
    }

    private void StopFollowing() => EquippedCharacter?.followComponent?.StopFollowing();
}
