using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Items;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.ServiceToys;
using Zumbloos.SkinManagement.DefaultSkins;
using Zumbloos.Sound;

namespace Zumbloos.Area.Mall;

/// <summary>
/// The mall's till. The creature in it is the cashier; nearby creatures queue with their baskets, and one after the other each
/// puts its shopping on the counter, has it scanned, takes a bag with the receipt and hops out through the mall's doors, which
/// let another creature in.
/// </summary>
public sealed class ToyCashRegister : ServiceToyBase<CashRegisterStates, CashRegisterCustomer>
{
    public const float CUSTOMER_MOVE_TO_SPOT_TIME = 3;
    public const float BUBBLE_ICON_SHRINK_FACTOR = 0.65f;
    public const int SCAN_BEEPS = 4;
    public const float SCAN_BEEP_INTERVAL = 0.65f;
    public const float SCAN_END_WHOOSH_DELAY = 0.75f;

    /// <summary>Where the customer being served stands at the counter.</summary>
    public required Transform finalCustomerSpot;
    public required Clip productsAppearAnimation;
    public required Clip scanProductsAnimation;
    public required Clip printCheckAnimation;
    public required Clip idleAnimation;
    public Sprite? shopBasketIcon;

    private Wait waitForProductsAppearEnd = null!;
    private Wait waitForScanProductsEnd = null!;
    private Wait waitForCustomerMoveToSpot = null!;
    private MallDoorsController? mallDoors;
    private Routine? scanSounds;

    /// <summary>How many scanner beeps have sounded in the current scan.</summary>
    public int ScanBeeps { get; private set; }

    public bool IsScanning => scanSounds is not null;

    protected override Sprite? CustomerMindBubbleIcon => shopBasketIcon;

    protected override float BubbleIconShrinkFactor => BUBBLE_ICON_SHRINK_FACTOR;

    protected override Clip? IdleAnimation => idleAnimation;

    /// <summary>Greeted and shown its goods, the front shopper stands at its place in the queue until it steps to the counter.</summary>
    protected override bool IsFrontStillWaiting => currentState is CashRegisterStates.Idle or CashRegisterStates.PrepareForScan;

    public override void InjectReferences(UnlockableItemSettingsBase _settings)
    {
        base.InjectReferences(_settings);
        mallDoors = (_settings.ItemsDisplay as ItemsDisplayMall)?.MallDoorsController as MallDoorsController;
    }

    public override void Init()
    {
        base.Init();
        skeleton.Player.Play(0, idleAnimation, true);
        waitForProductsAppearEnd = Wait.Seconds(productsAppearAnimation.Duration);
        waitForScanProductsEnd = Wait.Seconds(scanProductsAnimation.Duration);
        waitForCustomerMoveToSpot = Wait.Seconds(CUSTOMER_MOVE_TO_SPOT_TIME);
    }

    public override void BeginRemove()
    {
        base.BeginRemove();

        // Swiped out mid-checkout, the cashier leaves a quiet till behind.
        if (State == ToyState.Removing) StopRoutines();
    }

    public override void TryForceRemove()
    {
        base.TryForceRemove();
        StopRoutines();
    }

    protected override void ResetState() => currentState = CashRegisterStates.Idle;

    /// <summary>Left without its cashier, the till rests at once: no good goes on sliding over the scanner.</summary>
    protected override void ClearAnimations() => skeleton.Player.Play(0, idleAnimation, true);

    protected override CashRegisterCustomer InitializeNewCustomer(AnimalBehaviour _animal) => new(
        _animal, CustomerMindBubbleIcon, BUBBLE_ICON_SHRINK_FACTOR, roomBounds,
        mallDoors?.CustomerExitPosition ?? ItemTransform.Position, animalsManager);

    /// <summary>A new shopper gets its basket, which pops into its paws.</summary>
    protected override bool TryAddNewCustomer(AnimalBehaviour _animal, out CashRegisterCustomer? _customer)
    {
        if (!base.TryAddNewCustomer(_animal, out _customer) || _customer is null) return false;
        _customer.SetCustomSkin(AdultItemSkinType.ShoppingBasket);
        _customer.PlayBasketAppearAnimation();
        return true;
    }

    protected override Wait? GetStateAction(CashRegisterStates _state)
    {
        if (!TryGetFirstCustomer(out var first) || first is null) return null;
        switch (_state)
        {
            case CashRegisterStates.Idle:
                first.PlayGreetAnimation();
                if (Animal is { } reader)
                {
                    reader.PlayAnimation(reader.AnimationsList.AnimalData.Read, false);
                    reader.AddToPlaySequence(reader.AnimationsList.AnimalData.Idle, true);
                }

                skeleton.Player.Play(0, productsAppearAnimation);
                PlaySound(SecondRoomToysSounds.ClothesBasketAppear);
                currentState = CashRegisterStates.PrepareForScan;
                return waitForProductsAppearEnd;

            case CashRegisterStates.PrepareForScan:
                first.ResetTracks();
                first.ResetCustomSkin();
                Tween.Cancel(first.Animal.TweenTarget);
                TryMoveCustomerTo(first, finalCustomerSpot, CUSTOMER_MOVE_TO_SPOT_TIME);
                StepUpBehind();
                currentState = CashRegisterStates.ScanProducts;
                return waitForCustomerMoveToSpot;

            case CashRegisterStates.ScanProducts:
                first.PlayIdleRightAnimation();
                skeleton.Player.Play(0, scanProductsAnimation);
                StopRoutine(scanSounds);
                scanSounds = StartRoutine(PlayScanSounds());
                PlayWhoosh();
                currentState = CashRegisterStates.PrintCheck;
                return waitForScanProductsEnd;

            case CashRegisterStates.PrintCheck:
                first.SetCustomSkin(AdultItemSkinType.ShoppingBag);
                first.PlayFarewellAnimation();
                if (Animal is { } cashier)
                {
                    cashier.PlayAnimation(cashier.AnimationsList.DressUpAnimationsData.Happy01, false);
                    PlayAnimalRandomAnimation(null);
                }

                PlaySound(AnimalSounds.AnimalYaaYY);
                skeleton.Player.Play(0, printCheckAnimation);
                skeleton.Player.Queue(0, idleAnimation, true);
                PlayMallSound(MallSounds.CashRegisterItemScanDone);
                PlayMallSound(MallSounds.CashRegisterReceiptPrint);
                currentState = CashRegisterStates.QueueMove;
                return Wait.Seconds(printCheckAnimation.Duration);

            case CashRegisterStates.QueueMove:
                DisposeLateCustomers();
                float walk = first.MoveToMallDoors();
                mallDoors?.PlayZumblooReplaceSequence(first.AnimalType, walk);
                DisposeCustomer(0, first);
                StepUpFromFront();
                ResetState();
                return waitForQueueMoveEnd;

            default:
                return null;
        }
    }

    /// <summary>The shoppers behind the one at the counter each move a place forward, freeing the last place for a newcomer.</summary>
    private void StepUpBehind() => MoveQueue(1);

    /// <summary>
    /// Once the served shopper has gone, those left take the places from the front. Their places were counted free as they moved
    /// up behind it, so none is freed again: a newcomer queues behind the last of them, never on top of one.
    /// </summary>
    private void StepUpFromFront()
    {
        for (int i = 0; i < customers.Count; i++) TryMoveCustomerTo(customers[i], QueueSpots[i], QUEUE_MOVE_ANIM_DURATION);
    }

    private IEnumerator PlayScanSounds()
    {
        ScanBeeps = 0;
        for (int beep = 0; beep < SCAN_BEEPS; beep++)
        {
            yield return Wait.Seconds(SCAN_BEEP_INTERVAL);
            PlayMallSound(MallSounds.CashRegisterItemScan, 1);
            ScanBeeps++;
        }

        yield return Wait.Seconds(SCAN_END_WHOOSH_DELAY);
        PlayWhoosh();
        scanSounds = null;
    }

    private void StopRoutines()
    {
        StopRoutine(scanSounds);
        scanSounds = null;
        StopRoutine(manageStatesLoop);
        manageStatesLoop = null;
    }

    private void PlayMallSound(MallSounds _sound, float _pitch = 0) =>
        SoundController.Instance.PlayMallSound(_sound, 1, _isSpatial: true, ItemTransform.Position.X, _customPitch: _pitch);

    private void PlayWhoosh() => SoundController.Instance.PlayUISound(UISounds.PopupWhoosh, 1, _isSpatial: true, ItemTransform.Position.X);
}
