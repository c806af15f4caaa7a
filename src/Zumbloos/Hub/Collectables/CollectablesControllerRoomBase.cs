/*
 * Places one kind of collectable on spots in a room and turns each tap into a new count and a
 * flight to the bar. Initialize places the items at once, or lets the subclass start a claim or
 * reward when none are in the room; StartCollectablesSpawnSequence gets to the same placing step
 * through a camera pan and a routine. A tap then runs through OnCollectableClick,
 * OnCollectableRemoved and OnCollectableObtained. SpawnedRoomCollectables decides which items are
 * placed and UpdatableRoomCollectablesList which taps count, so both need the same ids at placing
 * time. SetParams must come before all of this.
 */
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.Sound;
using Zumbloos.UI.Currency;
using Zumbloos.Utilities;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Collectables;

/// <summary>Collectables that lie in a room: it places them, counts each tap and hints at the rest.</summary>
public abstract class CollectablesControllerRoomBase : CollectablesControllerBase
{
    private const float CAMERA_MOVE_TIME = 2;
    private const float WALL_TO_WALL_FLIGHT_TIME = 5;
    private const float FLIGHT_HEIGHT = 1.5f;

    /// <summary>A collectable's id is the index of its spot.</summary>
    public required IReadOnlyList<SceneObject> collectableSpots;

    /// <summary>
    /// Null until SetParams runs; StopListeningToHints relies on that to tell whether setup has
    /// happened.
    /// </summary>
    private CollectablesControllerParams room = null!;

    public event Action? CollectableClaimSequenceFinish;

    /// <summary>The ids that still lie in the room during this visit.</summary>
    public List<int> UpdatableRoomCollectablesList { get; set; } = [];

    public bool IsCollectibleSpawned { get; private set; }

    protected abstract bool SpawnCollectablesOnInitialize { get; }
    protected abstract Func<CollectableItem> CollectablePrefab { get; }

    /// <summary>The ids that lie in the room according to the save.</summary>
    protected abstract IReadOnlyList<int> SpawnedRoomCollectables { get; }

    protected abstract int CurrentCollectablesCount { get; }
    protected abstract int RequiredCollectablesCount { get; }
    protected abstract CollectableRewardTag CollectableRewardTag { get; }
    protected abstract bool HasObtainedAllCollectables { get; }
    protected abstract bool HasObtainedAllCollectablesInMinigames { get; }
    protected abstract Vector3 InitialSpawnedCollectablesPosition { get; }

    /// <summary>For each game, whether one of these can still be found in it.</summary>
    protected abstract IReadOnlyDictionary<GamesList, Func<bool>> CollectableUnlockingMinigames { get; }

    public override void SetParams(CollectablesControllerParams _params)
    {
        base.SetParams(_params);
        room = _params;
    }

    public override void Initialize()
    {
        // The ids are copied into a new list, so removing one on a tap leaves the save's own list
        // alone. When nothing is to spawn here the list keeps its earlier content, which is empty
        // by default.
        if (SpawnCollectablesOnInitialize) UpdatableRoomCollectablesList = [.. SpawnedRoomCollectables];
        var hasAnyInRoom = UpdatableRoomCollectablesList.Count > 0;
        Enable(hasAnyInRoom, !HasObtainedAllCollectablesInMinigames);

        // The room finds its width in this frame.
        if (hasAnyInRoom) CallLater(Time.FRAME, () => InstantiateCollectables(false));
        // Raised when something is left to find, in the room or in a minigame; the manager answers
        // by redrawing the bar. With an empty room and minigames still open, both this and the
        // next call run, in this order.
        if (hasAnyInRoom || !HasObtainedAllCollectablesInMinigames) OnCollectablesInitialized();
        if (!hasAnyInRoom) TryStartCollectableClaimOrReward();
    }

    public override void ApplyInitialCollectablesBarValues()
    {
        // The base draws the stored counts, so they are read afresh first.
        RefreshCounts();
        base.ApplyInitialCollectablesBarValues();
    }

    public virtual int GetTotalCollectablesCount() => collectableSpots.Count;

    /// <summary>
    /// Only enables the controller with both hint buttons on; it places no items.
    /// </summary>
    public virtual void SpawnCollectables() => Enable(_hasAreaHint: true, _hasGameHint: true);

    /// <summary>
    /// Pans to where the collectables come from, framed as the room frames the area they come from as it is entered (whole, and clear
    /// of the buttons), and scatters them over the room. Where the room opened at that area the camera stays: on a tablet a frame
    /// about the huge egg's area itself glided on to the gravity toy, cut at the screen's side under the care items.
    /// </summary>
    public void StartCollectablesSpawnSequence(float _cameraPosX) => cameraMovement.MoveCameraToWithFixedDuration(
        room.RoomBounds.AreaOpeningAt(_cameraPosX),
        CAMERA_MOVE_TIME,
        () =>
        {
            // The camera stays off while the routine runs, and OnCollectablesSpawnSequenceEnd
            // turns it on again. An override of WaitAndSpawnInCollectables must therefore reach
            // that call.
            cameraMovement.Enabled = false;
            StartRoutine(WaitAndSpawnInCollectables());
        },
        _clamp: false,
        _ease: Ease.OutQuad);

    public virtual bool TryDisableController()
    {
        if (!HasObtainedAllCollectables) return false;

        // Raised while IsEnabled is still true. The manager leaves the caller out when it looks
        // for another controller to take the bar.
        OnCollectablesBarHidden();
        DisableController();
        return true;
    }

    public void HandleCollectableClaimSequence(Vector3 _screenPosition, SpawnableScaleType _scaleInType, Action? _onCompleted)
    {
        // The counts are read again here, so the new collectable must already be part of them when
        // this is called.
        RefreshCounts();
        SetValuesAndAnimateCollectableClaim(currentCount, requiredCount, collectableRewardTag, _screenPosition, _scaleInType, () =>
        {
            // The caller's callback runs before the event, so listeners see whatever it changed.
            _onCompleted?.Invoke();
            CollectableClaimSequenceFinish?.Invoke();
        });
    }

    /// <summary>
    /// X holds the leftmost and Y the rightmost position: items at -4, 1 and 6 give (-4, 6). The
    /// empty case is handled apart because Min and Max throw on an empty sequence.
    /// </summary>
    public Vector2 GetSpawnedCollectablesBounds() => SpawnedRoomCollectables.Count == 0
        ? Vector2.Zero
        : new Vector2(SpawnedRoomCollectables.Min(SpotX), SpawnedRoomCollectables.Max(SpotX));

    /// <summary>
    /// The bar is marked as ignored only when the rest is switched off; switching on passes false.
    /// </summary>
    public void ToggleUIInteractivity(bool _isEnabled) =>
        room.RoomUiManager.ToggleUI(_isEnabled, new UIToggleArgs(IsCollectablesBarIgnored: !_isEnabled));

    protected virtual SceneObject GetCollectiblesSpot(int _id) => collectableSpots[_id];

    protected virtual void TryStartCollectableClaimOrReward()
    {
    }

    /// <summary>An override plays its own animation first, and then this.</summary>
    protected virtual IEnumerator WaitAndSpawnInCollectables()
    {
        OnCollectablesSpawnSequenceEnd();
        yield break;
    }

    protected void OnCollectablesSpawnSequenceEnd()
    {
        InstantiateCollectables(true);
        cameraMovement.Enabled = true;
        OnCollectablesInitialized();
        SoundController.Instance.PlayAnimalSound(AnimalSounds.EggHatch);
    }

    protected virtual void InstantiateCollectables(bool _isSpawningSequencePlayed)
    {
        IsCollectibleSpawned = true;
        if (_isSpawningSequencePlayed) room.EffectsData.SpawnFx(FxType.Stars, InitialSpawnedCollectablesPosition.WithZ(0));
        foreach (var id in SpawnedRoomCollectables)
        {
            var item = GetCollectiblesSpot(id).AddChild(CollectablePrefab());
            // Items that fly in can be touched only once they land; the others can be touched at
            // once.
            if (_isSpawningSequencePlayed) MoveCollectableToSpot(item, id);
            else InitializeCollectable(item, id);
        }
    }

    /// <summary>An override saves what is left first.</summary>
    protected virtual void OnCollectableRemoved(int _id, CollectableItem _collectable)
    {
        // Bar input stops before the claim begins. Saving has to come earlier still, because the
        // claim reads the counts again.
        SetBarInteraction(false);
        OnCollectableObtained(_collectable);
    }

    protected virtual void OnCollectableObtained(CollectableItem _collectable)
    {
        // The position is taken before the item is destroyed below. The callback counts the
        // remaining ids when the flight ends, not now, so taps made in between are included.
        HandleCollectableClaimSequence(
            cameraMovement.Camera.WorldToScreen(_collectable.Transform.Position).WithZ(0),
            SpawnableScaleType.ScaleFromInitial,
            () => HintsPopup?.ToggleAreaHintButton(UpdatableRoomCollectablesList.Count > 0));
        _collectable.Owner.Destroy();
    }

    protected override void HandleCollectableBarClick() => ShowHintAndPlayNegative();

    protected override void OnDisable() => StopListeningToHints();

    private void Enable(bool _hasAreaHint, bool _hasGameHint)
    {
        EnableController();
        UpdateHintsPopupIcon();
        RefreshCounts();
        // Without a hints popup the controller is still enabled and counted; only the hint buttons
        // are skipped.
        if (HintsPopup is not { } popup) return;

        popup.ToggleAreaHintButton(_hasAreaHint);
        popup.ToggleMiniGameHintButton(_hasGameHint);
        // Enable can run more than once, from Initialize and from SpawnCollectables. Clearing the
        // old handlers first stops one click from running a hint twice.
        StopListeningToHints();
        popup.areaHintButton.Clicked += ShowMapHint;
        popup.gameHintButton.Clicked += ShowMiniGameHint;
    }

    private void StopListeningToHints()
    {
        // OnDisable may come before SetParams, when popupsManager can still be null and reading
        // HintsPopup would throw; the test on room ends the method first.
        if (room is null || HintsPopup is not { } popup) return;

        popup.areaHintButton.Clicked -= ShowMapHint;
        popup.gameHintButton.Clicked -= ShowMiniGameHint;
    }

    private void RefreshCounts() => UpdateCollectableValues(CurrentCollectablesCount, RequiredCollectablesCount, CollectableRewardTag);

    private float SpotX(int _id) => GetCollectiblesSpot(_id).Transform.Position.X;

    private void MoveCollectableToSpot(CollectableItem _item, int _id)
    {
        var start = InitialSpawnedCollectablesPosition;
        // The item was added at its spot, so the target must be read before the item is moved to
        // the start.
        var spot = _item.Transform.Position;
        var roomWidth = Vector3.Distance(room.RoomLeftWall.Position, room.RoomRightWall.Position);
        // Time grows with distance, so near and far items fly at the same average speed. With
        // walls 20 apart, a spot 10 from the start takes 5 * 10 / 20 = 2.5 seconds.
        var seconds = WALL_TO_WALL_FLIGHT_TIME * Vector3.Distance(start, spot) / roomWidth;
        _item.Transform.Position = start;
        Tween.Value(_item, 0f, 1f, seconds, _share => _item.Transform.Position = MathHelper.Parabola(start, spot, FLIGHT_HEIGHT, _share))
            .Ease(Ease.OutQuad)
            .OnComplete(() => InitializeCollectable(_item, _id));
    }

    /// <summary>
    /// Adds a touch handler each time, so it must run once per item.
    /// </summary>
    private void InitializeCollectable(CollectableItem _item, int _id)
    {
        _item.PlayAnimation();
        _item.CollectableTouched += () => OnCollectableClick(_id, _item);
    }

    private void OnCollectableClick(int _id, CollectableItem _collectable)
    {
        // Remove returns false for an id that is already gone, so a second touch on the same item
        // is logged and not counted again.
        if (UpdatableRoomCollectablesList.Remove(_id)) OnCollectableRemoved(_id, _collectable);
        else Log.Error($"Collectable with index {_id} not found in room collectables list.");
    }

    private void ShowMapHint()
    {
        // Picks one of the remaining items at random. With none left the camera stays where it is,
        // and the popup closes all the same.
        if (UpdatableRoomCollectablesList.Count > 0)
            cameraMovement.MoveCameraTo(
                SpotX(UpdatableRoomCollectablesList.GetRandomItemFromList()), CAMERA_MOVE_TIME, _ease: Ease.OutSine);
        popupsManager.ClosePopup(HintsPopupType);
    }

    private void ShowMiniGameHint()
    {
        if (HasObtainedAllCollectablesInMinigames)
        {
            popupsManager.ClosePopup(HintsPopupType);
            return;
        }

        // Splits the games into unlocked (true) and locked (false). A lookup returns an empty
        // sequence for a missing key, so neither side needs a check.
        var games = CollectableUnlockingMinigames.Keys.ToLookup(room.RoomProgressManager.IsActivityUnlocked);
        // Keeps the unlocked games whose check says one can still be found; the pattern matches
        // only when at least one remains.
        if (games[true].Where(_game => CollectableUnlockingMinigames[_game]()).ToList() is [_, ..] promising)
        {
            // Set before the activity starts, so that the mode is in place by the time the game
            // runs.
            CollectablesCache.CollectablesSpawnMode = CollectableSpawnMode.BeachShellActivated;
            room.RoomUiManager.PlayActivity(promising.GetRandomItemFromList());
        }
        else if (games[false].Any())
        {
            // Reached when no unlocked game can give one: the first locked game is shown rather
            // than played. With no locked game either, nothing happens.
            room.RoomUiManager.ShowActivity(games[false].First());
        }
    }
}
