using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.LTE.PortalEvent.Progression;
using Zumbloos.LTE.PortalEvent.Rewards;
using Zumbloos.LTE.Sequences;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.LTE.PortalEvent.Sequences;

/// <summary>
/// The show of the claimed midnight egg: the camera glides to the egg, the stars fly in from the bar, and the egg unlocks and
/// bounces to the room's egg spot, where it is the new creature's egg. The egg was granted and saved before the show.
/// </summary>
public sealed class PortalEggRewardClaimSequence : RewardClaimSequenceBase
{
    public const float CAMERA_MOVE_ANIM_TIME = 1.0f;
    public const float INITIAL_CAMERA_MOVE_DELAY = 2.2f;
    public const float EGG_UNLOCK_ANIM_TIME = 2.0f;

    public required EventLockedEggRewardItem egg;

    private EventProgressManager? progressManager;
    private bool isEggInitialized;
    private Wait? cameraWait;
    private Wait? unlockWait;

    public bool IsEggInitialized => isEggInitialized;

    public override Vector3 CollectablesTargetPosition => egg.CollectablesTargetPosition;

    public override bool CanStartSequence => base.CanStartSequence && isEggInitialized;

    /// <summary>
    /// Hides the egg before the events' first steps are done, and once its creature exists with nothing left to show; otherwise sets
    /// it up for this visit.
    /// </summary>
    public void SetupLockedEgg(
        EventProgressManager _progressManager, Sprite? _hintSprite, IAnimalsManager _animalsManager, RoomUIManager _roomUiManager,
        FXReferenceData _fxReferenceData, CameraMovement _cameraMovement, bool _hasPendingReward)
    {
        progressManager = _progressManager;
        isEggInitialized = false;
        bool isDone = !_hasPendingReward && _progressManager.IsRewardClaimed(egg.RewardId)
            && CharactersSavedDataModule.Animals.AnimalExists(AnimalTypes.Black);
        if (!LimitedTimeEventsDataHelper.IsRequiredOnboardingStepCompleted() || isDone)
        {
            egg.Owner.SetActive(false);
            return;
        }

        egg.Initialize(_progressManager, _hintSprite, _animalsManager, _roomUiManager, _fxReferenceData, _cameraMovement);
        if (_hasPendingReward) egg.eventLockedEggReward.HoldBabyUntilUnlocked();
        isEggInitialized = true;
    }

    public override bool TryPlaySequence(Hub.Characters.Adults.AnimalBehaviour? _animal)
    {
        if (!CanStartSequence) return false;

        StartSequence(GetEventPositionX());
        return true;
    }

    protected override float GetEventPositionX() => egg.Position.X;

    protected override IEnumerator GetRewardClaimRoutine(float _eventPositionX)
    {
        egg.Owner.SetActive(true);
        cameraMovement.MoveCameraToWithFixedDuration(
            _eventPositionX, CAMERA_MOVE_ANIM_TIME, PlayCollectablesSpawnFromBarAnimation, _clamp: false, _ease: Ease.InOutSine);
        yield return cameraWait ??= Wait.Seconds(INITIAL_CAMERA_MOVE_DELAY);

        HideCollectablesBar();
        egg.Claim();
        yield return unlockWait ??= Wait.Seconds(EGG_UNLOCK_ANIM_TIME);

        EndSequence();
    }

    protected override void EndSequence()
    {
        base.EndSequence();
        progressManager?.EndRewardShow(egg.RewardId);
    }
}
