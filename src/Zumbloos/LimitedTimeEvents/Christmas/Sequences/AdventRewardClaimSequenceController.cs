/*
 * Plays back the gifts queued in LimitedTimeEventCache.PendingChristmasEventGiftsData.
 * TryPlaySequence starts the base class's sequence, and GetRewardClaimRoutine takes one gift at a
 * time through TryProcessPendingChristmasGift. Each gift is handled in two steps: a Prepare method
 * runs at once and, for room items and eggs, sets latestRewardItemPosition for the camera; the
 * function it returns runs after the glide, shows the gift and gives the seconds to wait.
 * Initialize and SetEventItemsHolder supply the collaborators beforehand, and the part of the show
 * that needs one still null is skipped.
 */
using Zumbloos.Data.Rewards.LTE;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.Hub.Sequences;
using Zumbloos.LTE.ChristmasEvent.Data;
using Zumbloos.LTE.ChristmasEvent.Rewards;
using Zumbloos.LTE.HubControllers;
using Zumbloos.LTE.Sequences;
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.UI.Currency;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Dialogs.Coins;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.LTE.ChristmasEvent.Sequences;

/// <summary>
/// Shows in the main room the advent gifts that wait there, one after the other in claim order: the camera glides to each, then
/// decorations fade in, gift boxes pop up, the winter creature's egg appears at the egg spot, or, when the creature was already at
/// home, a coin pack shows the coins of its bag arriving. Every gift was granted and saved with its claim: this only shows it.
/// </summary>
public sealed class AdventRewardClaimSequenceController : RewardClaimSequenceBase
{
    public const float CAMERA_MOVE_ANIM_TIME = 1.0f;
    public const float COINS_PACK_POPUP_TIME = 4.0f;
    public const float ITEMS_CLAIM_WAIT = 0.5f;
    public const float COINS_BAR_HIDE_DELAY = 1.5f;
    public const float COIN_BAR_ANCHORED_Y = 180;

    private IAnimalsManager? animalsManager;
    private EventItemsHolderBase? itemsHolder;
    private FXReferenceData? fxReferenceData;
    /// <summary>
    /// Only its X is used, as the camera's target. A coin pack leaves it alone, so the camera then
    /// aims at the previous gift's place, or at 0 when none has been set.
    /// </summary>
    private Vector3 latestRewardItemPosition;
    private CoinsBar? coinsBar;
    private PopupsManager? popupsManager;

    public override bool CanStartSequence => !IsRoutineActive && HasPendingChristmasGifts();

    public override Vector3 CollectablesTargetPosition => Vector3.Zero;

    public static bool HasPendingChristmasGifts() => LimitedTimeEventCache.PendingChristmasEventGiftsData.Count > 0;

    public void SetEventItemsHolder(EventItemsHolderBase _itemsHolder) => itemsHolder = _itemsHolder;

    public override void Initialize(RewardClaimSequenceParams _params)
    {
        base.Initialize(_params);
        coinsBar = _params.UIManager.CoinsBar;
        popupsManager = _params.UIManager.PopupsManager;
        animalsManager = _params.AnimalsManager;
        fxReferenceData = _params.FXReferenceData;
    }

    public override bool TryPlaySequence(Hub.Characters.Adults.AnimalBehaviour? _animal)
    {
        if (!CanStartSequence) return false;

        StartSequence(0);
        return true;
    }

    protected override UIToggleArgs GetUIToggleArgs(bool _isUIEnabled) => UIToggleArgs.Default;

    protected override float GetEventPositionX() => 0;

    protected override void EndSequence()
    {
        // Whatever is still queued is dropped, so HasPendingChristmasGifts turns false and the
        // sequence can't start again for the same gifts.
        LimitedTimeEventCache.PendingChristmasEventGiftsData.Clear();
        base.EndSequence();
    }

    protected override IEnumerator GetRewardClaimRoutine(float _eventPositionX)
    {
        while (TryProcessPendingChristmasGift(out var action))
        {
            cameraMovement.MoveCameraToWithFixedDuration(latestRewardItemPosition.X, CAMERA_MOVE_ANIM_TIME, null, _clamp: false, _ease: Ease.InOutSine);
            yield return Wait.Seconds(CAMERA_MOVE_ANIM_TIME);
            // Calling action shows the gift and returns the pause after it: a decoration takes 1.0
            // + 0.5 = 1.5 seconds in all, a coin pack 1.0 + 4.0 = 5.0.
            yield return Wait.Seconds(action());
        }

        // Undoes what PrepareCoinsPack switched off. This runs after the whole queue, so the bar
        // stays locked between a coin pack and the gifts that follow it.
        coinsBar?.ToggleIsInteractive(true);
        coinsBar?.ToggleLayoutGroup(true);
        EndSequence();
    }

    /// <summary>Takes the next waiting gift and readies its show; the show returns how long to wait after it.</summary>
    private bool TryProcessPendingChristmasGift(out Func<float> _action)
    {
        _action = static () => 0;
        if (!LimitedTimeEventCache.PendingChristmasEventGiftsData.TryDequeue(out var gift)) return false;

        switch (gift.Type)
        {
            case ChristmasGiftType.GiftBox or ChristmasGiftType.Decoration:
                _action = PrepareRoomItems(gift.RewardId);
                return true;
            // Must come before the plain egg case, because a gift that passes both tests would
            // otherwise spawn the creature instead of showing its coins.
            case ChristmasGiftType.Egg when gift.IsCoinsGiftFallbackEnabled(out var coins):
                _action = PrepareCoinsPack(coins);
                return true;
            case ChristmasGiftType.Egg when gift is IEggRewardData egg:
                _action = PrepareEgg(egg.AnimalType);
                return true;
            default:
                return false;
        }
    }

    private Func<float> PrepareRoomItems(string _rewardId)
    {
        var items = itemsHolder?.GetEventRewardItems(_rewardId) ?? [];
        // With several items the camera aims at the first one, though all of them are claimed
        // together; with none it goes to X 0.
        latestRewardItemPosition = items.Count > 0 ? items[0].Position : Vector3.Zero;
        return () =>
        {
            foreach (var item in items)
            {
                // The templates go in before Claim, whose tween reads them when it starts; without
                // them the item still appears, but with no snow.
                if (item is IDecorationItem decoration && fxReferenceData is not null) decoration.SetFXReferenceData(fxReferenceData);
                item.Claim();
            }

            return ITEMS_CLAIM_WAIT;
        };
    }

    private Func<float> PrepareEgg(AnimalTypes _type)
    {
        if (animalsManager is not null)
        {
            // Focus stays off through the glide and is restored by the returned function once the
            // egg is spawned, so that function has to run.
            animalsManager.IsCameraFocusEnabled = false;
            latestRewardItemPosition = animalsManager.GetEggSpawnPosition();
        }

        return () =>
        {
            animalsManager?.SpawnExistingAnimal(_type, true, 0);
            animalsManager?.IsCameraFocusEnabled = true;
            return ITEMS_CLAIM_WAIT;
        };
    }

    /// <summary>The coins of the creature's bag were added with the claim; the pack only shows them arriving.</summary>
    private Func<float> PrepareCoinsPack(int _coins)
    {
        if (coinsBar is not null)
        {
            coinsBar.Show(false, COINS_BAR_HIDE_DELAY);
            coinsBar.ToggleLayoutGroup(false);
            coinsBar.ToggleIsInteractive(false);
            coinsBar.Rect.AnchoredPosition = coinsBar.Rect.AnchoredPosition with { Y = COIN_BAR_ANCHORED_Y };
        }

        return () =>
        {
            // No second pack opens over one already showing; the wait returned below is the same
            // whether a popup opened or not.
            if (coinsBar is not null && popupsManager is not null && !popupsManager.IsPopupOfTypeActive(Popups.CoinsPack)
                && popupsManager.TryShowPopup<CoinsPackPopup>(Popups.CoinsPack, out var popup))
            {
                popup.SetInfoAndShow(_coins, CoinsPlacement.WinterLTEEggFallbackGift, null, true, true, _isCredited: true);
            }

            return COINS_PACK_POPUP_TIME;
        };
    }
}
