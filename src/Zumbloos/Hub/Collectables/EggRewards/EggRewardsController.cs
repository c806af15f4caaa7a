/*
 * Places a locked egg for each reward animal that is unlocked in the save but does not exist yet,
 * and plays the claim that turns an egg into its animal. Init comes first: it stores the
 * collaborators the other methods use and fills the dictionary of eggs by reward tag. A claim
 * starts from TryToStartRewardSequenceOnInit or from the sticker controller's event, and both lead
 * to StartSequence. From there control runs through callbacks: the camera pans, the stickers fly
 * into the lock, and Claim swaps the egg for the animal. The camera flags are shared by every
 * request to move, so an early pan changes how later ones behave.
 */
using Zumbloos.Data.Collectables;
using Zumbloos.Data.Rewards.FoodGame;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.Hub.Toys.EggItems;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Hub.Collectables.EggRewards;

/// <summary>
/// In a house room: the food game's paid-out eggs wait on the egg spots as locked eggs, and one whose stickers are all in is
/// claimed with the stickers flying into its lock, where it turns into a real egg.
/// </summary>
public sealed class EggRewardsController : Component
{
    public const float LOCK_ICON_SCALE = 0.75f;
    public const float CAMERA_MOVE_TO_EGG_DURATION = 1;
    public const float COLLECTABLES_END_SCALE = 0.8f;

    private const float CLEARANCE = 4;
    private const float STEP_ASIDE = 3;
    private const float EDGE_MARGIN = 2;

    private static readonly CollectableRewardTag[] foodGameEggRewards =
        [CollectableRewardTag.FoodGame_Lily_Egg, CollectableRewardTag.FoodGame_Angel_Egg, CollectableRewardTag.FoodGame_Butterfly_Egg];

    public required EggRewardsAnimalsData rewardsAnimalsData;
    public required EggRewardLocksData rewardsData;
    public required Func<LockedEggController> lockedEggPrefab;

    /// <summary>
    /// An entry stands for an egg that can still be claimed. Claim removes it, so a second request
    /// for the same tag finds nothing and is cancelled.
    /// </summary>
    private readonly Dictionary<CollectableRewardTag, LockedEggController> lockedEggsDictionary = [];
    private EggRewardsCollectablesController? collectablesController;
    private AnimalsManager animalsManager = null!;
    private IRoomBounds roomBounds = null!;
    private CameraMovement cameraMovement = null!;
    private RoomUIManager roomUiManager = null!;
    /// <summary>
    /// The egg placed last. Claim does not reset it, which is why TryScrollToEgg checks that it is
    /// alive before reading its position.
    /// </summary>
    private LockedEggController? lockedEgg;
    private bool hasMovedCamera;
    private bool isCameraMoving;

    public IReadOnlyList<EggRewardsAnimalData> EggRewardsAnimalsData => rewardsAnimalsData.LockedAnimals;

    /// <summary>The locked eggs of this visit, in the order in which they were placed.</summary>
    public IReadOnlyCollection<LockedEggController> LockedEggs => lockedEggsDictionary.Values;

    public bool IsCameraMoving => isCameraMoving;

    private static ICollectablesSavedData Saved => EconomySavedDataModule.Collectables;

    public void Init(
        EggRewardsCollectablesController _collectablesController,
        AnimalsManager _animalsManager,
        IRoomBounds _roomBounds,
        CameraMovement _cameraMovement,
        RoomUIManager _roomUiManager)
    {
        collectablesController = _collectablesController;
        animalsManager = _animalsManager;
        roomBounds = _roomBounds;
        cameraMovement = _cameraMovement;
        roomUiManager = _roomUiManager;

        foreach (var reward in rewardsAnimalsData.LockedAnimals)
        {
            var kind = reward.Type;
            // An animal that already exists has had its egg claimed, so placing the egg again
            // would offer the reward twice.
            if (CharactersSavedDataModule.Animals.AnimalExists(kind)) continue;
            if (!Saved.EggRewardAnimalsData.TryGetValue(kind, out var saved) || !saved.IsEggUnlocked) continue;
            if (!rewardsData.LockedAnimals.TryGetValue(kind, out var looks)) continue;

            MoveAnimalsAwayFrom(animalsManager.GetEggXPos(false));
            PlaceLockedEgg(looks, reward.RequiredStickersCount);
            // The bar is set up only while its controller is not enabled. Otherwise the egg just
            // placed waits in the room without taking over the bar.
            if (_collectablesController.IsEnabled) continue;

            _collectablesController.Init(looks, Saved.GetUnlockedStickersCount(kind), reward.RequiredStickersCount);
            // Removing an absent handler does nothing, so this pair leaves one subscription even
            // when the loop reaches it again. A doubled one would start the sequence twice.
            _collectablesController.RewardSequenceTriggered -= StartEggRewardSequence;
            _collectablesController.RewardSequenceTriggered += StartEggRewardSequence;
        }
    }

    /// <summary>
    /// Claims a reward that waits, or an egg whose stickers are all in. On false nothing has run: the room goes on with its
    /// completion itself, so that it runs once.
    /// </summary>
    public bool TryToStartRewardSequenceOnInit(Action? _onComplete)
    {
        if (CollectablesCache.PendingCollectablesReward is not { } pending)
        {
            foreach (var egg in lockedEggsDictionary.Values)
            {
                if (CharactersSavedDataModule.Animals.AnimalExists(egg.AnimalType)) continue;
                // With a requirement of 5, a count of 4 skips the egg, while 5 or more starts its
                // claim.
                if (Saved.GetUnlockedStickersCount(egg.AnimalType) < egg.RequirementCount) continue;

                var type = rewardsData.LockedAnimals[egg.AnimalType].CollectableType;
                var reward = new CollectableRewardData(egg.RewardTag, type, egg.RequirementCount, IsEggReward: true);
                CollectablesCache.PendingCollectablesReward = reward;
                // Returning here claims one egg per call, and ends the loop before it could step
                // over a dictionary that Claim has changed.
                return StartSequence(reward, _onComplete);
            }

            return false;
        }

        // Rewards of another kind, or tied to a limited-time event, stay in the cache untouched
        // for other code.
        if (!pending.IsEggReward || pending.EventType != LimitedTimeEventsType.None) return false;
        if (!StartSequence(pending, _onComplete)) return false;

        // Init may have set the bar up for a different egg, so it is pointed at the claimed one. A
        // refused sequence returns before this and leaves the bar alone.
        SwitchBarTo(pending.RewardTag, pending.RequiredCollectableCount);
        return true;
    }

    public void TryScrollToEgg(Action? _onComplete)
    {
        // The completion is passed on in both cases, so a caller can wait for it whether or not
        // there is an egg to show.
        if (lockedEgg is { IsAlive: true } egg) MoveCamera(egg.Transform.Position.X, _onComplete);
        else _onComplete?.Invoke();
    }

    public void StartEggRewardSequence(CollectableRewardData _reward) => StartSequence(_reward, null);

    protected override void OnDestroy()
    {
        // The field is null when Init never ran. Unsubscribing keeps the sticker controller from
        // calling into a destroyed component.
        if (collectablesController is not null) collectablesController.RewardSequenceTriggered -= StartEggRewardSequence;
    }

    private bool StartSequence(CollectableRewardData _reward, Action? _onComplete)
    {
        // A tag without an egg drops the pending reward and returns false without running the
        // completion, which is then left to the caller.
        if (!lockedEggsDictionary.TryGetValue(_reward.RewardTag, out var egg))
        {
            Log.Info($"Egg Reward Sequence was cancelled as reward {_reward.RewardTag} is already claimed!");
            CollectablesCache.PendingCollectablesReward = null;
            return false;
        }

        // The interface stays disabled until Claim enables it, so each step in between has to call
        // its callback.
        roomUiManager.DisableUI(new UIToggleArgs(true, true, false, true));
        MoveCamera(egg.Transform.Position.X, () =>
        {
            // The lock's screen position is read after the pan, since moving the camera changes it
            // and the stickers need the final target.
            var lockOnScreen = cameraMovement.Camera.WorldToScreen(egg.LockWorldPos).WithZ(0);
            collectablesController!.SetValuesAndAnimateRewardClaim(
                _reward.RequiredCollectableCount, lockOnScreen, () => Claim(egg, _onComplete), 0, COLLECTABLES_END_SCALE);
        });
        return true;
    }

    /// <summary>
    /// Last step of the sequence. The egg is hidden before the animal appears on its spot, and
    /// destroyed only after its type, position and tag have been read and both collections have let
    /// go of it.
    /// </summary>
    private void Claim(LockedEggController _egg, Action? _onComplete)
    {
        roomUiManager.EnableUI();
        _onComplete?.Invoke();
        _egg.Owner.SetActive(false);
        animalsManager.SpawnNewAnimalAtPosition(_egg.AnimalType, _egg.Transform.Position, true, CameraMoveTypesOnSpawn.Animated);
        animalsManager.LockedNewborns.Remove(_egg);
        lockedEggsDictionary.Remove(_egg.RewardTag);
        _egg.Owner.Destroy();

        // With two eggs placed, claiming one moves the bar to the other; claiming that one too
        // hides the bar.
        if (lockedEggsDictionary.Values.FirstOrDefault() is { } next) SwitchBarTo(next.RewardTag, next.RequirementCount);
        else collectablesController!.HideBarAndDisableController();
    }

    private void SwitchBarTo(CollectableRewardTag _tag, int _requiredCount)
    {
        // Goes from tag to animal type to looks. A miss at either lookup leaves the bar as it is.
        if (!rewardsAnimalsData.AnimalTypeByRewardTag.TryGetValue(_tag, out var kind)) return;
        if (rewardsData.LockedAnimals.TryGetValue(kind, out var looks))
        {
            collectablesController!.TryToSetDataAndReInitCollectableBar(looks, _requiredCount, false);
        }
    }

    private void PlaceLockedEgg(EggRewardLockData _looks, int _requiredCount)
    {
        var egg = lockedEgg = lockedEggPrefab();
        egg.Owner.At(animalsManager.GetEggSpawnPosition()).Spawn(Owner);
        egg.SetAnimalType(_looks.Type);
        egg.SetData(_requiredCount, _looks.CollectableRewardTag);
        egg.SetLockIcon(_looks.CollectableStickerSprite, LOCK_ICON_SCALE);
        egg.OnTouched = () => collectablesController?.OnEggTouch(_looks, _requiredCount);
        lockedEggsDictionary[_looks.CollectableRewardTag] = egg;

        // The indexer relies on Init having found this type in the saved data. Marking the egg as
        // spawned makes the appear effects play on its first placement only.
        if (!Saved.EggRewardAnimalsData[_looks.Type].IsEggSpawned)
        {
            egg.ShowAppearEffects();
            Saved.SetEggRewardAnimalSpawned(_looks.Type);
            // MoveCamera pans once, so a pan here uses it up and a later claim goes on without
            // one. A pending food game reward therefore keeps the pan for its own claim, and with
            // nothing pending the camera stays put.
            if (CollectablesCache.PendingCollectablesReward is { } pending && !foodGameEggRewards.Contains(pending.RewardTag))
            {
                MoveCamera(egg.Transform.Position.X, null);
            }
        }

        animalsManager.LockedNewborns.Add(egg);
    }

    /// <summary>Creatures that stroll, wait or chat near the egg spot step aside to the far side of it.</summary>
    private void MoveAnimalsAwayFrom(float _x)
    {
        foreach (var animal in animalsManager.Animals)
        {
            if (animal.LifeType != AnimalLifeTypes.Adult) continue;
            if (animal.State is not (AnimalState.Walking or AnimalState.Waiting or AnimalState.Talking)) continue;
            // With the egg at 2, an adult at 5 is 3 away and moves, while one at 6 is exactly 4
            // away and stays.
            if (MathF.Abs(animal.Transform.Position.X - _x) >= CLEARANCE) continue;

            // The side follows the sign of the animal's own x. With the egg at 2, an animal at 3
            // lands between 5 and the right margin, and one at -1 between the left margin and -1.
            float x = animal.Transform.Position.X > 0
                ? Rng.Range(_x + STEP_ASIDE, roomBounds.RoomEdgeRight - EDGE_MARGIN)
                : Rng.Range(roomBounds.RoomEdgeLeft + EDGE_MARGIN, _x - STEP_ASIDE);
            animal.Transform.Position = new Vector3(x, Rng.Range(-1.2f, -0.45f), 0);
            animal.SetState(AnimalState.Waiting);
        }
    }

    /// <summary>The camera pans for the first request of a visit only; later ones complete at once.</summary>
    private void MoveCamera(float _x, Action? _onComplete)
    {
        if (hasMovedCamera)
        {
            _onComplete?.Invoke();
            return;
        }

        // Set before the pan starts, so a request that arrives during it completes immediately,
        // while the camera is still under way.
        hasMovedCamera = true;
        isCameraMoving = true;
        cameraMovement.MoveCameraToWithFixedDuration(_x, CAMERA_MOVE_TO_EGG_DURATION, () =>
        {
            // Cleared before the completion runs, so code called from there already reads
            // IsCameraMoving as false.
            isCameraMoving = false;
            _onComplete?.Invoke();
        }, _clamp: false);
    }
}
