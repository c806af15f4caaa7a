using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Items;
using Zumbloos.Hub.Rooms;
using Zumbloos.Rooms.Gift;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.Tracking;
using Zumbloos.Services.Tracking.EventTrackers;
using Zumbloos.Sound;

namespace Zumbloos.Area.Mall;

/// <summary>
/// A stretch of the mall behind a star fence. The fence shows the stars that it still wants; once enough boxes are opened, the stretch
/// can be reached, and the star reward opens the fence and saves the stretch as open.
/// </summary>
public abstract class MallLockedArea : AreaBase
{
    public const float FADE_DURATION = 0.4f;

    private const float LOCK_PULSE_DELAY = 0.5f;
    private const float LOCK_PULSE_SCALE = 1.1f;
    private const float LOCK_PULSE_DURATION = 0.25f;
    private const float MOVE_TO_LOCK_DURATION = 2.5f;

    public required SceneObject fence;
    public required Transform lockObject;
    public required TextRenderer giftboxCount;
    public required TouchableEvent touchHandler;
    public required TouchShape touchCollider;

    protected CameraMovement cameraMovement = null!;

    /// <summary>Raised when the fence is tapped.</summary>
    public event Action? OnAreaLockClicked;

    public Transform LockObject => lockObject;

    /// <summary>The stars that this fence wants beyond those of the fence before it.</summary>
    public int CollectableRequirement { get; private set; }

    /// <summary>Opened mall boxes that this fence wants in all.</summary>
    public abstract int OpenedGiftBoxesRequirement { get; }

    public abstract MallStarFence FenceUnlockType { get; }

    public abstract CollectableRewardTag CollectableRewardTag { get; }

    public bool MeetsUnlockRequirements => WorldSavedDataModule.RoomItems.OpenedMallGiftCount >= OpenedGiftBoxesRequirement;

    protected static IAreasSavedData Areas => WorldSavedDataModule.Areas;

    private ScrollHintTarget? HintTarget => FenceUnlockType switch
    {
        MallStarFence.Garden => ScrollHintTarget.GardenFence,
        MallStarFence.Pets => ScrollHintTarget.PetRoomFence,
        _ => null,
    };

    public void InjectReferences(IRoomBounds _roomBounds, ItemsDisplayBase _itemsDisplay, GiftsManager _giftsManager, CameraMovement _camera)
    {
        InjectReferences(_roomBounds, _itemsDisplay, _giftsManager);
        cameraMovement = _camera;
    }

    public void SetCollectableRequirement(int _stars)
    {
        CollectableRequirement = _stars;
        giftboxCount.Text = $"{_stars}";
    }

    /// <summary>Saved open, and listed among the open areas, so that the room takes the stretch in whether or not boxes wait there.</summary>
    public override void SetAreaUnlocked()
    {
        if (!IsUnlocked()) TrackingManager.GetTracker<AreasTracker>()?.TrackAreaUnlock(AreaType);
        SetSaveDataAreaUnlocked();
        Areas.AddUnlockedArea(AreaType);
    }

    public override void TryToRevealArea(out bool _shouldUnlockSequencePlay)
    {
        _shouldUnlockSequencePlay = false;
        if (!MeetsUnlockRequirements)
        {
            ToggleFence(true);
            return;
        }

        base.TryToRevealArea(out _shouldUnlockSequencePlay);
        if (!_shouldUnlockSequencePlay) OnAreaUnlocked();
    }

    /// <summary>The end of the star reward: the lock pulses, then the stretch opens, is saved as open, puts its boxes out and is let in.</summary>
    public void UnlockAreaInstantly(Action? _onComplete)
    {
        Tween.Scale(lockObject, LOCK_PULSE_SCALE, LOCK_PULSE_DURATION).Ease(Ease.InOutSine).PingPong(1).Delay(LOCK_PULSE_DELAY).OnComplete(() =>
        {
            OnAreaUnlocked();
            SetAreaUnlocked();
            SoundController.Instance.PlaySecondRoomToySound(SecondRoomToysSounds.BeachFenceUnlocked);
            CallLater(0, itemsDisplay.DisplayItems);
            SpawnGiftboxesInArea();

            // The walls stood in by the fence until now; they move out at once, or the stretch would stay shut until the next visit.
            roomBounds.ExtendRoom(false);
            _onComplete?.Invoke();
        });
    }

    /// <summary>When the player came here to see this fence, the camera glides to its lock.</summary>
    public void TryScrollToStarFence()
    {
        if (HintTarget is { } target && NavigationCache.ScrollHintTargets.Remove(target)) MoveCameraToLockClamped();
    }

    public void MoveCameraToLockClamped() =>
        cameraMovement.MoveCameraToWithFixedDuration(lockObject.Position.X, MOVE_TO_LOCK_DURATION, _clamp: true, _ease: Ease.InOutSine);

    protected abstract void SetSaveDataAreaUnlocked();

    protected virtual void OnAreaUnlocked() => ToggleFence(false);

    /// <summary>Shown at once at full colour; hidden by fading out.</summary>
    protected void ToggleFence(bool _isEnabled)
    {
        lockObject.Owner.SetActive(_isEnabled);
        touchCollider.Enabled = _isEnabled;
        Tween.Cancel(fence);
        if (_isEnabled)
        {
            fence.SetActive(true);
            foreach (var drawn in fence.GetAllInChildren<ITintable>(true)) drawn.Color = drawn.Color.WithAlpha(1);
            return;
        }

        if (fence.IsActive) Tween.Alpha(fence, 0, FADE_DURATION).OnComplete(() => fence.SetActive(false));
    }

    protected override void OnEnable() => touchHandler.TouchEndOnObjectEvent += OnFenceTouched;

    protected override void OnDisable() => touchHandler.TouchEndOnObjectEvent -= OnFenceTouched;

    private void OnFenceTouched() => OnAreaLockClicked?.Invoke();
}
