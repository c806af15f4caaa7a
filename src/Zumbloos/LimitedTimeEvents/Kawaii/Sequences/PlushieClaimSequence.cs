/*
 * Runs the timed routine that presents a plush toy, driving the camera, the cat box and a
 * PlushiePackaging from one coroutine. Initialize has to come first, since it finds the cat box
 * and hides the packaging until the routine spawns it. Fixed waits pace the show, except in the
 * middle, where a loop polls the packaging's State until the capsule is open. The toy is placed in
 * the room last, once the packaging has had time to hide, and EndSequence closes the routine.
 */
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Interaction;
using Zumbloos.LTE.KawaiiEvent.EventArea;
using Zumbloos.LTE.Sequences;
using Zumbloos.Plushies;

namespace Zumbloos.LTE.KawaiiEvent.Sequences;

/// <summary>
/// The show of a claimed plush toy at the cat box: the camera pans over, the hearts fly from the bar into the box, the cat rummages
/// and throws out the wrapped toy; a tap (or a pause) opens the bag, another the capsule inside, and the toy flies to its place in the
/// room. The toy was granted and saved before the show, which only presents it.
/// </summary>
public sealed class PlushieClaimSequence : RewardClaimSequenceBase
{
    public const float CAMERA_MOVE_ANIM_TIME = 1.0f;
    public const float PACKAGING_CAMERA_MOVE_TIME = 0.5f;
    public const float INITIAL_CAMERA_MOVE_DELAY = 1.725f;
    /// <summary>
    /// Divides the length of the claim animation, so the packaging comes out before that length has
    /// passed: 3 seconds give a wait of 2.
    /// </summary>
    public const float CAT_BOX_CLAIM_ANIM_MODIFIER = 1.5f;
    public const float PACKAGING_SPAWN_ANIM_DELAY = 0.8f;
    public const float READY_TARGET_OFFSET_X = 2;

    public static readonly Vector3 REWARD_POSITION_OFFSET = new(2, -2, -10);

    public required PlushiePackaging plushiePackaging;
    public required Transform interactableRewardPackTarget;

    private IPlushiesManager? plushiesManager;
    private KawaiiCatBox? catBoxToy;
    private float? catBoxWait;

    public override Vector3 CollectablesTargetPosition => catBoxToy?.CollectableTargetPosition ?? Vector3.Zero;

    public KawaiiCatBox? CatBox => catBoxToy;

    public override void Initialize(RewardClaimSequenceParams _params)
    {
        base.Initialize(_params);
        plushiesManager = _params.PlushiesManager;
        plushiePackaging.SetEffectsData(_params.FXReferenceData);
        // With no cat box on display this stays null and the routine still runs, with positions
        // falling back to zero and the claim wait to 0 seconds.
        catBoxToy = _params.ItemsDisplay.EventItemsDisplayHandler?.GetItems().OfType<KawaiiCatBox>().FirstOrDefault();
        plushiePackaging.Owner.SetActive(false);
    }

    public override void UnloadAssets() => plushiePackaging.CleanUp();

    protected override float GetEventPositionX() => catBoxToy?.ItemTransform.Position.X ?? 0;

    protected override IEnumerator GetRewardClaimRoutine(float _eventPositionX)
    {
        cameraMovement.MoveCameraToWithFixedDuration(
            _eventPositionX, CAMERA_MOVE_ANIM_TIME, PlayCollectablesSpawnFromBarAnimation, _clamp: false, _ease: Ease.InOutSine);
        yield return Wait.Seconds(INITIAL_CAMERA_MOVE_DELAY);

        HideCollectablesBar();
        float claimLength = catBoxToy?.PlayClaimAnimation() ?? 0;
        // Worked out on the first run and then kept, so later runs of this instance wait equally
        // long whatever PlayClaimAnimation returns.
        catBoxWait ??= claimLength / CAT_BOX_CLAIM_ANIM_MODIFIER;
        yield return Wait.Seconds(catBoxWait.Value);

        // Pending data that is absent or of another reward kind shows the hamster instead of
        // stopping the show.
        var plushie = (LimitedTimeEventCache.PendingEventRewardData as PlushieRewardData)?.PlushieType ?? PlushieType.Hamster;
        var sprites = PlushiesSpritesManager.Instance.GetPlushieSprites(plushie);
        var start = catBoxToy?.RewardTargetPosition ?? Vector3.Zero;
        // Only X changes, and by the same 2 units as in REWARD_POSITION_OFFSET, so the target
        // lines up with the landing spot; change the two together.
        interactableRewardPackTarget.Position = interactableRewardPackTarget.Position with { X = start.X + READY_TARGET_OFFSET_X };
        plushiePackaging.Spawn(sprites, start, start + REWARD_POSITION_OFFSET);
        yield return Wait.Seconds(PACKAGING_SPAWN_ANIM_DELAY);

        cameraMovement.MoveCameraToWithFixedDuration(
            plushiePackaging.ItemTransform.Position.X, PACKAGING_CAMERA_MOVE_TIME, _clamp: false, _ease: Ease.InOutSine);
        plushiePackaging.SetAsReadyToOpen(interactableRewardPackTarget);
        InputManager.ToggleState(true);
        ToggleFade(true);

        // The pending timer is reset whenever the packaging is between its two waiting states, so
        // time spent on the bag does not count towards the capsule.
        while (plushiePackaging.State != PlushiePackagingState.CapsuleOpened)
        {
            if (plushiePackaging.State is PlushiePackagingState.WaitingForBagOpen or PlushiePackagingState.WaitingForCapsuleOpen)
                ProcessPendingInteractableRewardStates(plushiePackaging);
            else ResetPendingStateTimer();
            yield return null;
        }

        ResetPendingStateTimer();
        yield return Wait.Seconds(plushiePackaging.CapsuleOpenAnimationTime);

        var place = plushiesManager?.GetPositionForPlushie(plushie) ?? plushiePackaging.ItemTransform.Position;
        cameraMovement.MoveCameraToWithFixedDuration(place.X, CAMERA_MOVE_ANIM_TIME, _clamp: false, _ease: Ease.InOutSine);
        // Lasts as long as the camera move, so the packaging stays at the camera's X and the final
        // flight starts from there.
        plushiePackaging.FollowTransformPositionX(cameraMovement.Transform, CAMERA_MOVE_ANIM_TIME);
        yield return Wait.Seconds(CAMERA_MOVE_ANIM_TIME);

        plushiePackaging.MoveToPositionAndHide(place);
        ToggleFade(false);
        yield return Wait.Seconds(PlushiePackaging.HIDE_ANIM_TIME);

        plushiesManager?.TrySpawnPlushieAtPosition(plushie, place);
        EndSequence();
    }
}
