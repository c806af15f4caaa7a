/*
 * Turns a finished tap on a present into its contents. OnTouchEnd charges for a toy that costs
 * coins, lets Deliver hand the toy to the items display, and ends in the base class, which drops
 * the saved record and destroys the box. Coins take a slower path: a routine holds them in
 * owedCoins while the lid opens, then passes them to a popup. If that never happens, quitting or
 * destruction pays them straight into the coins bar.
 */
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Data.Serializable;
using Zumbloos.Hub.Items;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.Sound;
using Zumbloos.UI.Currency;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Dialogs.Coins;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Giftboxes;

/// <summary>A box that delivers what it holds when it is tapped: a toy, or coins.</summary>
public class Giftbox : GiftboxBase
{
    private const float COIN_BURST_TIME = 0.4f;
    private const float POPUP_LEAD_TIME = 0.2f;

    private static readonly FxType[] coinEffects = [FxType.CoinsExplosion, FxType.Stars, FxType.StarsFlyingUp];

    private ItemsDisplayBase itemsDisplay = null!;
    private CoinsBar coinsBar = null!;

    /// <summary>From the tap until the popup takes them over, the coins exist only here.</summary>
    private int owedCoins;

    public event Action<GiftData>? GiftOpened;

    private Vector3 EffectPosition => Transform.Position + new Vector3(0, 0.9f, -0.25f);

    /// <summary>
    /// Place the box first: the base overload spawns stars at its current position.
    /// </summary>
    public void InjectReferences(
        FXReferenceData _fxReferenceData, PopupsManager _popupsManager, ItemsDisplayBase _itemsDisplay, CoinsBar _coinsBar)
    {
        InjectReferences(_fxReferenceData, _popupsManager);
        itemsDisplay = _itemsDisplay;
        coinsBar = _coinsBar;
    }

    public override void OnTouchEnd()
    {
        // Here coinAmount is a price, while for a box of coins it is the reward. A refused
        // purchase leaves the box and its saved record as they were, so it can be tapped again.
        if (Type == GiftboxType.CoinItem
            && !coinsBar.TryToPurchase(GiftData.coinAmount, CoinsProductPlacement.CoinLockedGiftBox, $"CoinsItem {Type}"))
        {
            ForgetTouch();
            return;
        }

        RoomCache.GiftboxUnpacked = true;
        Deliver();

        // A box of coins sets up no item, and the flag would make some later toy spring up for no reason.
        RoomCache.GiftboxUnpacked = false;
        SoundController.Instance.PlayInteractionSound(InteractionSounds.BoxOpen);
        GiftOpened?.Invoke(GiftData);
        if (Type == GiftboxType.Coins) fxReferenceData.SpawnFx(FxType.Stars, EffectPosition);
        else Effects.Burst(Effects.Confetti(), EffectPosition);
        // Runs last because it destroys the box after destroyDelay, which Deliver may just have
        // set.
        base.OnTouchEnd();
    }

    /// <summary>Bursts coins out of the box after a moment, and hands them to the popup as the box goes.</summary>
    public void OnCoinBoxOpened(float _waitTime)
    {
        owedCoins = GiftData.coinAmount;
        StartRoutine(WaitAndGiveCoins(_waitTime));
    }

    protected override void OnStart()
    {
        giftBox.Init(GiftData);
        giftBox.Show();
    }

    protected override void OnQuit() => PayWhatIsOwed();

    protected override void OnDestroy() => PayWhatIsOwed();

    /// <summary>
    /// What giftIndex means depends on the type: it is cast to a different enum, or used as a plain
    /// index, in each case. A type with no case delivers nothing.
    /// </summary>
    private void Deliver()
    {
        int index = GiftData.giftIndex;
        switch (Type)
        {
            case GiftboxType.Coins:
                // The clip's length serves twice, as the routine's timing and as the delay before
                // the box is destroyed. Other types leave the delay at zero.
                OnCoinBoxOpened(destroyDelay = giftBox.PlayOpenAnimation());
                break;
            case GiftboxType.ItemLevel or GiftboxType.Beach:
                itemsDisplay.UnlockAreaUnlockableItem(index, GiftData.Area);
                itemsDisplay.DisplayItems();
                break;
            case GiftboxType.MatchingMachine or GiftboxType.ClothesRack or GiftboxType.Wardrobe or GiftboxType.MakeUpMirror:
                itemsDisplay.UnlockAnimalItem(Type);
                break;
            case GiftboxType.Kitchen:
                itemsDisplay.UnlockSpecialItem(SpecialUnlockableItems.Kitchen);
                break;
            case GiftboxType.BeachBed:
                itemsDisplay.UnlockSpecialItem(SpecialUnlockableItems.BeachBed);
                break;
            case GiftboxType.CoinItem:
                itemsDisplay.UnlockCoinLockedItem((CoinLockedItems)index);
                break;
            case GiftboxType.SpecialItem or GiftboxType.MallMakeUpTable or GiftboxType.MallDressUpCabin:
                itemsDisplay.UnlockSpecialItem((SpecialUnlockableItems)index);
                break;
            case GiftboxType.InitialItem:
                itemsDisplay.UnlockInitialItem((InitialItemType)index);
                break;
        }
    }

    private IEnumerator WaitAndGiveCoins(float _waitTime)
    {
        yield return Wait.Seconds(COIN_BURST_TIME);
        foreach (var effect in coinEffects) fxReferenceData.SpawnFx(effect, EffectPosition);

        // With a clip of 2 seconds, the effects come at 0.4, the popup at 1.8 and the box goes at
        // 2. If the popup cannot be shown, owedCoins stays set and OnDestroy pays it.
        yield return Wait.Seconds(_waitTime - COIN_BURST_TIME - POPUP_LEAD_TIME);
        if (!popupsManager.TryShowPopup(Popups.BonusCoins, out CoinGiftPopup? popup)) yield break;

        EconomySavedDataModule.Gifts.IsCoinsGiftAvailableToSpawn = false;
        popup.SetReward(owedCoins);
        // Cleared only after the popup has the amount, so that OnDestroy does not pay it again.
        owedCoins = 0;
    }

    /// <summary>
    /// Both OnQuit and OnDestroy may call this; zeroing the debt makes the second call do nothing.
    /// </summary>
    private void PayWhatIsOwed()
    {
        if (owedCoins == 0) return;
        EconomySavedDataModule.Gifts.IsCoinsGiftAvailableToSpawn = false;
        coinsBar.AddCurrencySilently(owedCoins, CoinsPlacement.CoinsGift);
        owedCoins = 0;
    }
}
