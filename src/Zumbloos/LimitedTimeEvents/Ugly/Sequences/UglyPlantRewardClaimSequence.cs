/*
 * Runs the show of a claimed reward as one coroutine. Initialize must come first: it picks the
 * plant out of the room's items and hides the gift box and the egg. GetRewardClaimRoutine then
 * pans to the plant, lets it eat, reads the pending reward from LimitedTimeEventCache and steps
 * through GiveCoins or GiveEgg, both of which finish with EndSequence. GiveCoins waits on the gift
 * box's State, while GiveEgg goes by times and leaves the creature to the SpawnEgg callback. Where
 * the plant, the managers or the coins bar are missing, their steps fall away or use zero.
 */
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Interaction;
using Zumbloos.LTE.Sequences;
using Zumbloos.LTE.UglyEvent.EventArea;
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.UI.Currency;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Dialogs.Coins;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.LTE.UglyEvent.Sequences;

/// <summary>
/// The show of a claimed reward at the hungry plant: the camera pans over, the slime flies from the bar into the plant, which eats
/// and dozes off, and the platform lets the reward go. Coins come out as a gift box that opens on a tap or by itself; the event's
/// creature comes out as its egg, which bounces to the room's egg spot and hatches there.
/// The reward was granted and saved before the show, coins included: the coins popup only shows them arriving.
/// </summary>
public sealed class UglyPlantRewardClaimSequence : RewardClaimSequenceBase
{
    public const float CAMERA_MOVE_ANIM_TIME = 1.0f;
    public const float INITIAL_CAMERA_MOVE_DELAY = 1.5f;
    public const float PLANT_EAT_ANIM_TIME_MODIFIER = 1.175f;
    public const float COINS_PACK_POPUP_TIME = 4.0f;
    public const float EGG_UNLOCK_ANIM_TIME = 2.0f;
    public const float GIFTBOX_CAMERA_MOVE_TIME = 0.5f;
    public const float COIN_BAR_WAIT = 0.65f;
    public const float COIN_BAR_ANCHORED_Y = 180;
    /// <summary>
    /// Equal to the X of REWARD_POSITION_OFFSET, so the ready target stands in line with the spot
    /// where the box lands; change both together.
    /// </summary>
    public const float READY_TARGET_OFFSET_X = 2;

    public static readonly Vector3 REWARD_POSITION_OFFSET = new(2, -5, -10);

    /// <summary>What the plant gives for the pending reward.</summary>
    public enum RewardType
    {
        Giftbox = 0,
        Egg = 1,
    }

    public required UglyPlantGiftbox giftbox;
    public required EventRewardEgg egg;
    public required Transform interactableRewardPackTarget;

    private EventAreaObject? uglyPlant;
    private IAnimalsManager? animalsManager;
    private FXReferenceData? effectsData;
    private CoinsBar? coinsBar;
    private PopupsManager? popupsManager;
    private AnimalTypes animalTypeToSpawn;
    private Vector3 animalEggPosition;
    /// <summary>
    /// Kept from the first coins show and reused by later ones, as ??= fills it only while it is
    /// null; eatWait works the same way.
    /// </summary>
    private float? giftboxSpawnDuration;
    private float? eatWait;

    public override Vector3 CollectablesTargetPosition => uglyPlant?.CollectableTargetPosition ?? Vector3.Zero;

    public EventAreaObject? UglyPlant => uglyPlant;

    /// <summary>The kind of show a pending reward gets; anything but coins or an egg has none.</summary>
    public static RewardType GetRewardType(object? _pendingReward) => _pendingReward switch
    {
        CoinsRewardsData => RewardType.Giftbox,
        EggRewardData => RewardType.Egg,
        _ => throw new NotImplementedException("Ugly plant reward sequence for current reward type is not implemented!"),
    };

    public override void Initialize(RewardClaimSequenceParams _params)
    {
        base.Initialize(_params);
        effectsData = _params.FXReferenceData;
        animalsManager = _params.AnimalsManager;
        coinsBar = _params.UIManager.CoinsBar;
        popupsManager = _params.UIManager.PopupsManager;
        uglyPlant = _params.ItemsDisplay.EventItemsDisplayHandler?.GetItems().OfType<EventAreaObject>().FirstOrDefault();
        if (uglyPlant is not null) egg.Initialize(uglyPlant.EggRewardTargetPosition);

        // Both wait out of sight until a show brings one of them out.
        giftbox.Deactivate();
        egg.Owner.SetActive(false);
    }

    protected override float GetEventPositionX() => uglyPlant?.ItemTransform.Position.X ?? 0;

    protected override IEnumerator GetRewardClaimRoutine(float _eventPositionX)
    {
        cameraMovement.MoveCameraToWithFixedDuration(
            _eventPositionX, CAMERA_MOVE_ANIM_TIME, PlayCollectablesSpawnFromBarAnimation, _clamp: false, _ease: Ease.InOutSine);
        // Counted from the start of the pan, not its end: 1.5 s less the 1.0 s pan leaves about
        // 0.5 s at the plant before the bar is hidden and the eating starts.
        yield return Wait.Seconds(INITIAL_CAMERA_MOVE_DELAY);

        HideCollectablesBar();
        float eatDuration = uglyPlant?.PlayPlantEatAnimation() ?? 0;
        // Dividing by more than 1 ends the wait before the full eat duration has passed: 2.35 s
        // gives 2.35 / 1.175 = 2 s.
        eatWait ??= eatDuration / PLANT_EAT_ANIM_TIME_MODIFIER;
        yield return Wait.Seconds(eatWait.Value);

        var reward = LimitedTimeEventCache.PendingEventRewardData;
        // GetRewardType throws on null or an unknown type before either cast is reached, so the
        // casts hold. The chosen routine is stepped by hand, handing on each of its waits, which
        // keeps it part of this coroutine.
        var routine = GetRewardType(reward) == RewardType.Giftbox ? GiveCoins((CoinsRewardsData)reward!) : GiveEgg((EggRewardData)reward!);
        while (routine.MoveNext()) yield return routine.Current;
    }

    protected override void EndSequence()
    {
        uglyPlant?.PlayIdlePlantAnimation();
        ToggleFade(false);
        base.EndSequence();
    }

    private IEnumerator GiveCoins(CoinsRewardsData _reward)
    {
        var start = uglyPlant?.CoinBoxRewardTargetPosition ?? Vector3.Zero;
        var target = interactableRewardPackTarget.Position;
        // Only X changes, and it is worked out from the plant rather than from the target's old
        // place, so repeated shows do not drift: a start X of -20 gives -18 each time.
        interactableRewardPackTarget.Position = target with { X = start.X + READY_TARGET_OFFSET_X };
        giftbox.Spawn(start, start + REWARD_POSITION_OFFSET, out float spawnDuration);
        uglyPlant?.PlayUntangleAnimation();
        giftboxSpawnDuration ??= spawnDuration;
        yield return Wait.Seconds(giftboxSpawnDuration.Value);

        cameraMovement.MoveCameraToWithFixedDuration(giftbox.ItemTransform.Position.X, GIFTBOX_CAMERA_MOVE_TIME, _ease: Ease.InOutSine);
        giftbox.SetAsReadyToOpen(interactableRewardPackTarget);
        InputManager.ToggleState(true);
        ToggleFade(true);

        while (giftbox.State != UglyPlantGiftboxState.Opened)
        {
            // The timer is held back until the box reaches WaitingForOpen, so flight and landing
            // do not use up the player's time to tap.
            if (giftbox.State is UglyPlantGiftboxState.WaitingForSpawn or UglyPlantGiftboxState.Spawned) ResetPendingStateTimer();
            else if (giftbox.State == UglyPlantGiftboxState.WaitingForOpen) ProcessPendingInteractableRewardStates(giftbox);
            yield return null;
        }

        ResetPendingStateTimer();
        yield return null;

        if (coinsBar is not null)
        {
            coinsBar.Show();
            coinsBar.ToggleLayoutGroup(false);
            coinsBar.ToggleIsInteractive(false);
            coinsBar.Rect.AnchoredPosition = coinsBar.Rect.AnchoredPosition with { Y = COIN_BAR_ANCHORED_Y };
        }

        yield return Wait.Seconds(COIN_BAR_WAIT);

        // If the popup is already open or cannot be shown, the show still runs on to its end. The
        // coins do not depend on it: EventProgressManager added them with the claim, which is also
        // why _isCredited is true.
        if (coinsBar is not null && popupsManager is not null && !popupsManager.IsPopupOfTypeActive(Popups.CoinsPack)
            && popupsManager.TryShowPopup<CoinsPackPopup>(Popups.CoinsPack, out var popup))
        {
            popup.SetInfoAndShow(_reward.coinsCount, CoinsPlacement.UglyLTEReward, null, false, false, _isCredited: true);
        }

        // Hides the skeleton and effects only; the object stays active until Deactivate, which
        // also puts State back to WaitingForSpawn for the next show.
        giftbox.HideRenderer();
        yield return Wait.Seconds(COINS_PACK_POPUP_TIME);

        coinsBar?.ToggleIsInteractive(true);
        coinsBar?.ToggleLayoutGroup(true);
        giftbox.Deactivate();
        EndSequence();
    }

    private IEnumerator GiveEgg(EggRewardData _reward)
    {
        yield return Wait.Seconds(uglyPlant?.PlayUntangleAnimation() ?? 0);

        animalTypeToSpawn = _reward.AnimalType;
        animalEggPosition = animalsManager?.GetEggSpawnPosition() ?? Vector3.Zero;
        egg.PlayUnlockAnimation(animalEggPosition, cameraMovement, uiManager, SpawnEgg);
        // A fixed wait: EndSequence does not ask whether SpawnEgg has run, so this time and the
        // egg's animation must be kept in step.
        yield return Wait.Seconds(EGG_UNLOCK_ANIM_TIME);

        EndSequence();
    }

    private void SpawnEgg()
    {
        animalsManager?.SpawnExistingAnimal(animalTypeToSpawn, true, 0);
        effectsData?.SpawnFx(FxType.Stars, animalEggPosition);
    }
}
