/*
 * Runs the show of the reward packs queued in LimitedTimeEventCache, and leaves to subclasses what
 * a pack contains and how its capsules are spawned. TryPlaySequence lists the queue through
 * PrepareRun and then starts the routine, which takes one pack at a time, lets its egg capsule out
 * and works through the rest of its capsules. EndSequence empties the queue and shows the overview
 * panel, whose closing places the listed items in the room. Initialize must come first, as it
 * finds the event's objects and records where the row spots stand.
 */
using Zumbloos.Data.Rewards.LTE;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.LTE.Sequences.Data;
using Zumbloos.LTE.Sequences.UI;

namespace Zumbloos.LTE.Sequences;

/// <summary>
/// The show of claimed reward packs in the main room. One run presents every pack waiting in the run-time cache in turn: the camera
/// goes to the event's object, the egg capsule flies out and opens on a tap, the pack's other capsules wait in a row and open one by
/// one, and an overview lists all that was received. When it closes, the new creatures and items are placed in the room. The packs
/// were granted and saved at the claim: skipping or leaving only shortens the show.
/// </summary>
public abstract class EventPackClaimSequenceBase<TCapsuleGraphicData, TCapsuleGraphic, TCapsulesView, TSpawnData, TUIData> : RewardClaimSequenceBase
    where TCapsulesView : RewardCapsulesViewBase<TCapsuleGraphicData, TCapsuleGraphic>
    where TSpawnData : RewardPackSpawnDataBase
    where TUIData : IEventPacksUIData
{
    public const float DEFAULT_PACK_ITEM_SPRITE_SCALE = 1.5f;
    public const float CAMERA_MOVE_ANIM_TIME = 1.0f;
    public const float INITIAL_CAMERA_MOVE_DELAY = 1.75f;
    /// <summary>
    /// Matches the 0.8 s flight set by EventRewardsPack.MOVE_ANIMATION_TIME. The routine waits this
    /// long before moving a capsule on, so the two should change together.
    /// </summary>
    public const float REWARD_PACK_SPAWN_TIME = 0.8f;
    public const float REWARD_PACK_SCALE_UP_DELAY = 0.5f;
    public const float REWARD_PACK_SCALE_DOWN_DELAY = 2.0f;
    public const float MAIN_REWARD_SHOWCASE_TIME = 1.15f;
    public const float CAPSULE_CAMERA_MOVE_TIME = 0.5f;
    public const float NEXT_CAPSULE_WAIT = 0.45f;
    public const float PENDING_TARGET_OFFSET_X = 0.25f;

    public IReadOnlyList<EventRewardsPackEntry> rewardPacks = [];
    public required Transform interactableRewardPackTarget;
    public IReadOnlyList<Transform> pendingRewardPackTargets = [];
    public RewardPacksOverviewPanel? overviewPanel;
    public required TUIData uiData;

    /// <summary>The capsules an event may show beside its packs during a run; none for events that show none.</summary>
    public TCapsulesView? capsulesView;

    protected int openedPacksCounter;
    protected IRoomUIManager? roomUIManager;
    protected IAnimalsManager? zumbloosManager;
    protected readonly List<TSpawnData> pendingRewardItemsSpawnData = [];
    /// <summary>
    /// Filled in spawn order and emptied from the top, so the capsule spawned last opens first.
    /// </summary>
    protected readonly Stack<EventRewardsPack> spawnedRewardPacks = new();
    protected ICollectablesRewardSpawner? rewardPackSpawner;
    protected IRewardPacksContainer? rewardPacksContainer;

    /// <summary>
    /// The spots as they stood at Initialize. Each landing is added to these and not to the current
    /// positions, which would add up from pack to pack.
    /// </summary>
    private readonly List<Vector3> initialPendingRewardPackTargetPositions = [];
    private readonly List<RewardPackSpritesData> runPanelData = [];
    private readonly List<EventRewardPackContentData> runRecords = [];
    private Dictionary<EventRewardsPackType, EventRewardsPack>? rewardsPacksMapCache;
    private bool isClaimRoutineRunning;
    private bool isRunFromContainer;
    private float rowCentre;
    private float rowSpacing;

    /// <summary>
    /// Built on first use and then kept, so rewardPacks must be complete by then and hold each type
    /// once: ToDictionary throws on a repeated key.
    /// </summary>
    public IReadOnlyDictionary<EventRewardsPackType, EventRewardsPack> RewardPacksMap =>
        rewardsPacksMapCache ??= rewardPacks.ToDictionary(_entry => _entry.Type, _entry => _entry.Pack);

    public IAnimalsManager? ZumbloosManager => zumbloosManager;

    public IReadOnlyList<TSpawnData> PendingRewardItemsSpawnData => pendingRewardItemsSpawnData;

    public int OpenedPacksCounter => openedPacksCounter;

    public override bool CanStartSequence => !isClaimRoutineRunning && LimitedTimeEventCache.PendingEventRewardPacksData.Count > 0;

    public override Vector3 CollectablesTargetPosition => rewardPackSpawner?.CollectableTargetPosition ?? Vector3.Zero;

    /// <summary>Added to where the capsules come out, to give where the egg capsule lands.</summary>
    protected abstract Vector3 MainRewardPackPositionOffset { get; }

    /// <summary>How long the event object's claim animation runs before the egg capsule comes out.</summary>
    protected abstract float MainRewardClaimAnimationTime { get; }

    /// <summary>The x of a row spot for a landing point: beside the landing, by where the spot stood at the start.</summary>
    public static float GetPendingTargetX(float _landingX, float _initialSpotX) => _landingX + _initialSpotX + PENDING_TARGET_OFFSET_X;

    /// <summary>The middle of the row and the step between its spots.</summary>
    public static (float Centre, float Spacing) GetRowCentreAndSpacing(IReadOnlyList<float> _spotsX) => _spotsX.Count switch
    {
        0 => (0, 0),
        1 => (_spotsX[0], 0),
        _ => ((_spotsX[0] + _spotsX[^1]) / 2, (_spotsX[^1] - _spotsX[0]) / (_spotsX.Count - 1)),
    };

    /// <summary>Where the k-th of n capsules left in the row stands, the row kept about its middle.</summary>
    public static float GetRecentredX(float _centre, float _spacing, int _count, int _index) =>
        _centre - ((_count - 1) * _spacing / 2) + (_index * _spacing);

    public override void Initialize(RewardClaimSequenceParams _params)
    {
        base.Initialize(_params);
        roomUIManager = _params.UIManager;
        zumbloosManager = _params.AnimalsManager;
        foreach (var pack in RewardPacksMap.Values) pack.SetData(interactableRewardPackTarget, _params.FXReferenceData);

        initialPendingRewardPackTargetPositions.Clear();
        initialPendingRewardPackTargetPositions.AddRange(pendingRewardPackTargets.Select(_target => _target.Position));
        // Both finds may be null, and one item may serve as both. Without them the run falls back
        // to x 0 and to Vector3.Zero as its starting point.
        var items = _params.ItemsDisplay.EventItemsDisplayHandler?.GetItems() ?? [];
        rewardPackSpawner = items.OfType<ICollectablesRewardSpawner>().FirstOrDefault();
        rewardPacksContainer = items.OfType<IRewardPacksContainer>().FirstOrDefault();
    }

    public override void SetNonLoadableAssetsToComponents(EventRewardSequenceGraphicsData _rewardSequenceGraphicsData)
    {
        capsulesView?.SetText(_rewardSequenceGraphicsData.CapsulesViewText);
        overviewPanel?.SetSpritesForGraphics(_rewardSequenceGraphicsData.CloseButtonSprite, _rewardSequenceGraphicsData.OkButtonSprite);
    }

    public override bool TryPlaySequence(Hub.Characters.Adults.AnimalBehaviour? _animal)
    {
        if (!CanStartSequence) return false;

        // The shelf gives out the packs only when no PendingEventRewardData is set; otherwise the
        // run goes to the reward spawner, even if a shelf exists.
        isRunFromContainer = LimitedTimeEventCache.PendingEventRewardData is null && rewardPacksContainer is not null;
        var x = isRunFromContainer
            ? rewardPacksContainer!.ItemTransform.Position.X
            : rewardPackSpawner?.ItemTransform.Position.X ?? 0;
        // Must come before the routine starts, since the routine takes packs off the queue that
        // this reads.
        PrepareRun();
        StartSequence(x);
        return true;
    }

    /// <summary>Lists every waiting pack for the overview and for placing in the room, leaving the queue as it is.</summary>
    public void PrepareRun()
    {
        var capsules = new List<TCapsuleGraphicData>();
        runPanelData.Clear();
        runRecords.Clear();
        pendingRewardItemsSpawnData.Clear();
        foreach (var record in LimitedTimeEventCache.PendingEventRewardPacksData.ToList())
        {
            AddToRun(record);
            if (GetNewCapsuleGraphicData(record) is { } capsule) capsules.Add(capsule);
        }

        openedPacksCounter = 0;
        capsulesView?.Setup(capsules);
        if (roomUIManager is not null) overviewPanel?.Initialize(roomUIManager, runPanelData);
    }

    public override void SkipSequence()
    {
        if (isClaimRoutineRunning)
        {
            foreach (var pack in RewardPacksMap.Values)
            {
                if (pack.Owner.IsActive) pack.Hide();
            }
        }

        capsulesView?.Hide();

        base.SkipSequence();
    }

    /// <summary>Places every item of the run in the room, then brings the camera to the first new baby.</summary>
    public void SpawnAllUnlockedRewardItemsInRoom()
    {
        // Focus is off while the items are placed, so that the single move at the end decides
        // where the camera goes.
        if (zumbloosManager is not null) zumbloosManager.IsCameraFocusEnabled = false;
        foreach (var data in pendingRewardItemsSpawnData) SpawnUnlockedRewardItemsInRoom(data);
        if (zumbloosManager is not null) zumbloosManager.IsCameraFocusEnabled = true;

        // Read before the list is cleared. Clearing makes a second call, as from a later close of
        // the panel, place nothing. Only this first item steers the camera: with type None, or no
        // baby found, this method does not move it.
        var first = pendingRewardItemsSpawnData.FirstOrDefault();
        pendingRewardItemsSpawnData.Clear();
        if (first is null || first.ZumblooType == AnimalTypes.None || zumbloosManager is null) return;
        if (!zumbloosManager.TryGetBabyPosition(first.ZumblooType, out var baby)) return;

        cameraMovement.MoveCameraToWithFixedDuration(baby.X, CAMERA_MOVE_ANIM_TIME, _clamp: true, _ease: Ease.InOutSine);
    }

    protected override float GetEventPositionX() => rewardPackSpawner?.ItemTransform.Position.X ?? 0;

    protected abstract void SpawnUnlockedRewardItemsInRoom(TSpawnData _spawnData);

    // A pack claimed while the run plays is presented by the same run, so it joins the run's overview and is placed with the rest.
    private void JoinRun(EventRewardPackContentData _record)
    {
        // Compared by reference, so a pack already listed by PrepareRun is not added twice, while
        // two separate packs with equal contents both count.
        if (runRecords.Exists(_listed => ReferenceEquals(_listed, _record))) return;

        AddToRun(_record);
        if (roomUIManager is not null) overviewPanel?.Initialize(roomUIManager, runPanelData);
    }

    private void AddToRun(EventRewardPackContentData _record)
    {
        uiData.TryGetPackTitleSprite(null, _record.ZumblooType, out var title);
        runPanelData.Add(new RewardPackSpritesData(title, GetRewardPackItemSpritesForPanel(_record)));
        runRecords.Add(_record);
        pendingRewardItemsSpawnData.Add(GetNewRewardPackSpawnData(_record));
    }

    protected abstract IReadOnlyList<RewardPackItemVisualData> GetRewardPackItemSpritesForPanel(EventRewardPackContentData _rewardPackData);

    /// <summary>The capsule the view shows for a pack, or none when the pack shows none.</summary>
    protected abstract TCapsuleGraphicData? GetNewCapsuleGraphicData(EventRewardPackContentData _rewardPackData);

    protected abstract TSpawnData GetNewRewardPackSpawnData(EventRewardPackContentData _rewardPackData);

    /// <summary>
    /// Has to bring out the Egg entry of RewardPacksMap, which is the capsule the routine then
    /// waits on.
    /// </summary>
    protected abstract void SpawnMainRewardPack(EventRewardPackContentData _rewardPackData, Vector3 _initialPosition, Vector3 _targetPosition);

    /// <summary>
    /// The order of the list matters: capsule i goes to row spot i, and the last one opens first.
    /// An empty list ends the pack after the main capsule.
    /// </summary>
    protected abstract void SpawnRemainingRewardPacks(EventRewardPackContentData _rewardPackData, out List<EventRewardsPack> _spawnedPacks);

    protected override void OnEnable()
    {
        // Paired with OnDisable so that one close places the items once; the panel must be set
        // before this runs and stay the same until then.
        if (overviewPanel is not null) overviewPanel.PanelClosed += SpawnAllUnlockedRewardItemsInRoom;
    }

    protected override void OnDisable()
    {
        if (overviewPanel is not null) overviewPanel.PanelClosed -= SpawnAllUnlockedRewardItemsInRoom;
    }

    protected override IEnumerator GetRewardClaimRoutine(float _eventPositionX)
    {
        isClaimRoutineRunning = true;
        while (true)
        {
            // The loop ends by itself only here, so packs queued while the show plays are picked
            // up too. Resetting the counter first makes EndSequence pass 0 to the overview.
            if (!LimitedTimeEventCache.PendingEventRewardPacksData.TryDequeue(out var record))
            {
                openedPacksCounter = 0;
                EndSequence();
                yield break;
            }

            JoinRun(record);
            // A run the shelf gives out lets its capsules out of the shelf's own doors, where the camera stands.
            var container = isRunFromContainer ? rewardPacksContainer : null;
            var start = container?.RewardTargetPosition ?? rewardPackSpawner?.RewardTargetPosition ?? Vector3.Zero;
            var landing = start + MainRewardPackPositionOffset;
            cameraMovement.MoveCameraToWithFixedDuration(
                _eventPositionX, CAMERA_MOVE_ANIM_TIME, PlayCollectablesSpawnFromBarAnimation, _clamp: false, _ease: Ease.InOutSine);
            yield return Wait.Seconds(INITIAL_CAMERA_MOVE_DELAY);

            HideCollectablesBar();
            // True makes the shelf queue its closing right behind the opening. The capsule still
            // waits for the length of the opening clip, so it comes out when the doors stand open.
            if (container is not null) container.PlayOpenAnimation(true);
            else rewardPackSpawner?.PlayClaimAnimation();
            yield return Wait.Seconds(container?.OpenAnimationTime ?? MainRewardClaimAnimationTime);

            SpawnMainRewardPack(record, start, landing);
            SetRewardPackTargetsPositionOffset(landing);
            yield return Wait.Seconds(REWARD_PACK_SPAWN_TIME);

            if (RewardPacksMap.TryGetValue(EventRewardsPackType.Egg, out var main))
            {
                cameraMovement.MoveCameraToWithFixedDuration(
                    main.ItemTransform.Position.X, CAPSULE_CAMERA_MOVE_TIME, _clamp: true, _ease: Ease.InOutSine);
                main.SetAsReadyToOpen(interactableRewardPackTarget);
                roomUIManager?.ToggleSequenceSkipButton(true);
                // Input is switched on once the capsule has had time to land, and off again below
                // before the next pack's camera move.
                InputManager.ToggleState(true);
                ToggleFade(true);

                // Stepped by hand, so its waits become this routine's own and stopping this
                // routine stops it as well.
                var capsules = ManageAllSpawnedRewardPacks(record, main);
                while (capsules.MoveNext()) yield return capsules.Current;
            }

            roomUIManager?.ToggleSequenceSkipButton(false);
            // With nothing left the loop goes straight back to the failed dequeue, which ends the
            // run. Otherwise the counter moves on: three packs are numbered 0, 1 and 2.
            if (LimitedTimeEventCache.PendingEventRewardPacksData.Count == 0) continue;

            openedPacksCounter++;
            InputManager.ToggleState(false);
            yield return null;
        }
    }

    protected override void EndSequence()
    {
        // Goes before OnClaimSequenceEnded below, since a shelf keeps its doors while packs wait
        // in this queue. Packs that PrepareRun listed but the show did not reach are still in the
        // overview and still get placed.
        LimitedTimeEventCache.PendingEventRewardPacksData.Clear();
        isClaimRoutineRunning = false;
        base.EndSequence();
        ToggleFade(false);
        var spawnX = zumbloosManager?.GetEggSpawnPosition().X ?? cameraMovement.Transform.Position.X;
        cameraMovement.MoveCameraToWithFixedDuration(spawnX, CAMERA_MOVE_ANIM_TIME, _ease: Ease.InOutSine);
        // Placing normally waits for the panel's PanelClosed event. With a popup already up, or no
        // panel, the overview is not shown and no close would follow, so it happens at once.
        if (roomUIManager?.IsAnyPopupShown == true || overviewPanel is null) SpawnAllUnlockedRewardItemsInRoom();
        else overviewPanel.Show(openedPacksCounter);

        capsulesView?.Clear();
        // Drops capsules left unopened when a run ends early, so that the next run does not meet
        // them.
        spawnedRewardPacks.Clear();
        isRunFromContainer = false;
        roomUIManager?.ToggleSequenceSkipButton(false);
        rewardPacksContainer?.OnClaimSequenceEnded();
    }

    private void SetRewardPackTargetsPositionOffset(Vector3 _landing)
    {
        interactableRewardPackTarget.Position = interactableRewardPackTarget.Position with { X = _landing.X };
        for (var i = 0; i < pendingRewardPackTargets.Count && i < initialPendingRewardPackTargetPositions.Count; i++)
        {
            var spot = pendingRewardPackTargets[i];
            // A landing at 10 and a spot first at 1.5 give 10 + 1.5 + 0.25 = 11.75, and the same
            // again for the next pack landing there.
            spot.Position = spot.Position with { X = GetPendingTargetX(_landing.X, initialPendingRewardPackTargetPositions[i].X) };
        }
    }

    private IEnumerator ManageAllSpawnedRewardPacks(EventRewardPackContentData _record, EventRewardsPack _main)
    {
        while (_main.State != EventRewardsPackState.Opened)
        {
            ProcessWaitingState(_main);
            yield return null;
        }

        ResetPendingStateTimer();
        SpawnRemainingRewardPacks(_record, out var spawned);
        foreach (var pack in spawned)
        {
            // Untouchable until its turn, so taps cannot open the row out of order.
            pack.IsTouchable = false;
            spawnedRewardPacks.Push(pack);
        }

        yield return Wait.Seconds(REWARD_PACK_SPAWN_TIME);

        for (var i = 0; i < spawned.Count && i < pendingRewardPackTargets.Count; i++) spawned[i].SetAsPendingToOpen(pendingRewardPackTargets[i]);
        (rowCentre, rowSpacing) = GetRowCentreAndSpacing(pendingRewardPackTargets.Select(_spot => _spot.Position.X).ToList());

        yield return Wait.Seconds(MAIN_REWARD_SHOWCASE_TIME);

        _main.Hide();
        while (spawnedRewardPacks.TryPop(out var current))
        {
            current.IsTouchable = true;
            var others = spawned.Where(_pack => _pack != current).ToList();
            // The waiting capsules shrink away 2 s into this turn, unless the ScaleUp below is
            // reached first and cancels that.
            ScaleDownRewardPacks(others);
            while (current.State != EventRewardsPackState.Opened)
            {
                ProcessWaitingState(current);
                yield return null;
            }

            // Allows for the opening clip and then the picture's own animation; either counts 0
            // when absent.
            yield return Wait.Seconds(current.OpenAnimationTime + current.CustomRewardItemAnimatorTime);

            ScaleUpAndRecenterRewardPacks(others, spawned);
            yield return Wait.Seconds(NEXT_CAPSULE_WAIT);

            current.Hide();
            ResetPendingStateTimer();
        }
    }

    private void ProcessWaitingState(EventRewardsPack _pack)
    {
        switch (_pack.State)
        {
            case EventRewardsPackState.WaitingForSpawn or EventRewardsPackState.Spawned:
                ResetPendingStateTimer();
                break;
            case EventRewardsPackState.WaitingForOpen or EventRewardsPackState.MovedToPendingList:
                ProcessPendingInteractableRewardStates(_pack);
                break;
        }
    }

    private static void ScaleDownRewardPacks(List<EventRewardsPack> _others)
    {
        foreach (var pack in _others)
        {
            // The capsule hidden at the end of the previous turn is still Opened here, because
            // Hide resets the state only when its shrink ends. It must be skipped: ScaleDown first
            // cancels the tweens on the capsule, and with that shrink cancelled FinishHiding would
            // not run.
            if (pack.State != EventRewardsPackState.Opened) pack.ScaleDown(REWARD_PACK_SCALE_DOWN_DELAY);
        }
    }

    private void ScaleUpAndRecenterRewardPacks(List<EventRewardsPack> _others, List<EventRewardsPack> _spawned)
    {
        var left = _others.Where(_pack => _pack.State != EventRewardsPackState.Opened).ToList();
        for (var k = 0; k < left.Count; k++)
        {
            // Capsules beyond the last spot borrow its height and scale. With no spots at all the
            // index is -1 and nothing moves.
            var spotIndex = Math.Min(_spawned.IndexOf(left[k]), pendingRewardPackTargets.Count - 1);
            if (spotIndex < 0) continue;

            var spot = pendingRewardPackTargets[spotIndex];
            // Spots at 1, 2 and 3 have centre 2 and spacing 1, so two capsules go to 1.5 and 2.5,
            // and a single one to 2.
            var x = GetRecentredX(rowCentre, rowSpacing, left.Count, k);
            left[k].ScaleUp(spot.Position with { X = x }, spot.LocalScale, REWARD_PACK_SCALE_UP_DELAY);
        }
    }
}

/// <summary>The pack show of an event that puts up no capsules beside its packs.</summary>
public abstract class EventPackClaimSequenceBase<TSpawnData, TUIData>
    : EventPackClaimSequenceBase<NoCapsuleGraphicData, NoCapsuleGraphic, NoCapsulesView, TSpawnData, TUIData>
    where TSpawnData : RewardPackSpawnDataBase
    where TUIData : IEventPacksUIData
{
    /// <summary>
    /// Null means PrepareRun collects no capsules for the view.
    /// </summary>
    protected override NoCapsuleGraphicData? GetNewCapsuleGraphicData(EventRewardPackContentData _rewardPackData) => null;
}
