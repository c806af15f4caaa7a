using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Hub.Toys.Beds;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.LTE.Sequences;

/// <summary>
/// A capsule shelf: the bed of an event's area, a cabinet standing for the event's premium creatures. Its doors stay shut while
/// one of those creatures is not owned yet or a pack waits to be opened; once neither is true at the end of a pack show, or from
/// the start, the doors go for the rest of the visit and the cosy inside with its pillows shows. Its seats are the beds.
/// </summary>
public abstract class EventIapObjectWithCapsulesBase : ToyBed, IRewardPacksContainer
{
    public const int DOORS_TRACK_INDEX = 0;
    public const int INSIDE_TRACK_INDEX = 1;

    /// <summary>The doorway, where the capsules of a show come out.</summary>
    public required Transform rewardTarget;
    public SkeletonView? skeletonAnimation;
    public Clip? doorsStateClosedRef;
    public Clip? doorsStateNoDoorsRef;
    public Clip? doorsOpenRef;
    public Clip? doorsCloseRef;
    public Clip? insidePillowsRef;
    public SceneObject? textsParent;
    public TextRenderer? capsulesCountText;
    public ZumbloosCollectionData? zumbloosCollectionData;

    protected bool shouldShowDoors = true;
    protected int availableCapsulesCount;

    private Routine? setupRoutine;

    public bool ShouldShowDoors => shouldShowDoors;

    public Vector3 RewardTargetPosition => rewardTarget.Position;

    public float OpenAnimationTime => doorsOpenRef?.Duration ?? 0;

    public int AvailableCapsulesCount => availableCapsulesCount;

    /// <summary>The event's premium creature kinds, one capsule each until owned.</summary>
    public abstract IReadOnlyList<AnimalTypes> PremiumZumblooTypes { get; }

    /// <summary>The premium kinds the player does not own yet.</summary>
    public int CountMissingPremiumTypes() =>
        PremiumZumblooTypes.Count(_type => !CharactersSavedDataModule.Animals.AnimalExists(_type));

    public override void Init()
    {
        base.Init();
        StopRoutine(setupRoutine);
        setupRoutine = StartRoutine(DelayedSetup());
    }

    /// <summary>Takes the shared label templates and the catalogue, makes the three labels and lays the shelf out.</summary>
    public void SetNonLoadableAssetsToObjects(
        Func<SceneObject, TextRenderer> _capsulesCountTextPrefab, Func<SceneObject, TextRenderer> _eggsTextPrefab,
        Func<SceneObject, TextRenderer> _mysteryTextPrefab, ZumbloosCollectionData? _collectionData)
    {
        zumbloosCollectionData = _collectionData;
        var parent = textsParent ?? Owner;
        capsulesCountText = _capsulesCountTextPrefab(parent);
        _eggsTextPrefab(parent).Owner.SetActive(false);
        _mysteryTextPrefab(parent).Owner.SetActive(false);
        SetupCapsules();
    }

    public void OnClaimSequenceEnded()
    {
        CheckDoors();
        if (!shouldShowDoors) SetupCapsules();
    }

    /// <summary>The doors swing open for packs to come out of the shelf, and shut again straight after when asked.</summary>
    public virtual void PlayOpenAnimation(bool _closeImmediately)
    {
        if (skeletonAnimation is not { } view || doorsOpenRef is null) return;

        view.Player.Play(DOORS_TRACK_INDEX, doorsOpenRef);
        if (!_closeImmediately) return;

        if (doorsCloseRef is not null) view.Player.Queue(DOORS_TRACK_INDEX, doorsCloseRef);
        if ((shouldShowDoors ? doorsStateClosedRef : doorsStateNoDoorsRef) is { } rest) view.Player.Queue(DOORS_TRACK_INDEX, rest, true);
    }

    /// <summary>The doors go once no capsule is left and no pack waits; they never come back during the visit.</summary>
    public void CheckDoors()
    {
        if (shouldShowDoors && availableCapsulesCount < 1 && LimitedTimeEventCache.PendingEventRewardPacksData.Count == 0)
            shouldShowDoors = false;
    }

    /// <summary>Lays out the doors, the inside, the capsules and the count for the current counts.</summary>
    public abstract void SetupCapsules();

    private IEnumerator DelayedSetup()
    {
        yield return null;
        availableCapsulesCount = CountMissingPremiumTypes();
        CheckDoors();
        SetupCapsules();
        setupRoutine = null;
    }
}

/// <summary>A bed of a capsule shelf: its sleeper stays on the place as the shelf moves, turned with it unless it is a pet.</summary>
public class EventIapObjectWithCapsulesSeat : ToyBedSeat
{
    public override void BeginRemove()
    {
        EquippedCharacter?.FollowComponent.StopFollowing();
        base.BeginRemove();
    }

    public override void TryForceRemove()
    {
        EquippedCharacter?.FollowComponent.StopFollowing();
        base.TryForceRemove();
    }

    protected override void EndEquip()
    {
        base.EndEquip();
        if (EquippedCharacter is { } character)
            character.FollowComponent.StartFollowing(toySnapPosition, Vector3.Zero, character.CharacterBaseType != CharacterBaseType.Pet);
    }
}
