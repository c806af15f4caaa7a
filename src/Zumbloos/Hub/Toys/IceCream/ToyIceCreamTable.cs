/*
 * Runs the serving cycle of a stand as a state machine over the first customer in the queue.
 * GetStateAction carries out one step, moves currentState on and returns the wait that belongs to
 * that step: nod, product appears, product is handed over, customer consumes it, queue moves up.
 * The product on the counter is held in itemSkin and shown by combining it with the stand's base
 * skin in WearOnly. IsCoffeeVariant picks cups or cones throughout, and the music loop lasts from
 * EndEquip to EndRemove.
 */
using Zumbloos.Enums;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Toys.ServiceToys;
using Zumbloos.Optimisation.Backgrounds;
using Zumbloos.SkinManagement.DefaultSkins;
using Zumbloos.Sound;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Toys.IceCream;

/// <summary>
/// The beach's ice-cream stand. The creature in it sells; the others queue, and the first is handed a cone of a random flavour,
/// eats it and walks off while the queue steps up. Under an event's look the stand serves cups of coffee instead.
/// </summary>
public sealed class ToyIceCreamTable : ServiceToyBase<IceCreamToyStates, IceCreamToyCustomer>
{
    public const string INIT_SKIN_NAME = "iceCreamStand";
    public const float IDLE_STATE_WAIT_TIME = 0.2f;
    /// <summary>
    /// This and the coffee time below set how long the customer is held while consuming. They are
    /// not read from the clips, so a clip of another length needs a new value here.
    /// </summary>
    public const float ICE_CREAM_EAT_ANIM_DURATION = 5.4f;
    public const float COFFEE_DRINK_ANIM_DURATION = 4.5f;
    public const float IDLE_TOY_TIME_SCALE = 0.6f;

    private const float ICON_SHRINK_FACTOR = 0.8f;
    private const float AMBIENCE_FADE_TIME = 0.3f;
    private const float COFFEE_SOUND_DELAY = 0.85f;

    public required Clip idle;
    public required Clip iceCreamAppear;
    public required Clip iceCreamDisappear;
    public required Clip coffeeCupAppear;
    public required Clip coffeeCupDisappear;
    public List<IceCreamSkinData> iceCreamSkinData = [];
    public string coffeeSkinName = "coffee";
    public Sprite? iceCreamIcon;
    public Sprite? coffeeIcon;

    /// <summary>
    /// One Skin object, refilled by WearOnly for each change of look.
    /// </summary>
    private readonly Skin skin = new("IceCreamToySkin");
    private readonly List<Skin> iceCreamSkins = [];
    private Skin? coffeeCupSkin;
    private Skin? itemSkin;
    private AudioSource? musicLoop;
    private Wait waitForIdleStateEnd = null!;
    private Wait waitForIceCreamEatEnd = null!;
    private Wait waitForCoffeeDrinkEnd = null!;

    /// <summary>The product on the counter, or none.</summary>
    public Skin? ItemSkin => itemSkin;

    public IReadOnlyList<Skin> IceCreamSkins => iceCreamSkins;

    /// <summary>
    /// Any look other than the default one counts as coffee.
    /// </summary>
    public bool IsCoffeeVariant => CustomSkinVariant != BackgroundSpriteVariant.Default;

    protected override Sprite? CustomerMindBubbleIcon => IsCoffeeVariant ? coffeeIcon : iceCreamIcon;

    protected override float BubbleIconShrinkFactor => ICON_SHRINK_FACTOR;

    protected override Clip? IdleAnimation => idle;

    protected override bool IgnoreCustomerDistance => true;

    /// <summary>The front shopper is served where it waits, at its place in the queue, to the end of its treat.</summary>
    protected override bool IsFrontStillWaiting => true;

    public override void Init()
    {
        base.Init();
        // A base skin that is already chosen is kept; the default is only looked up when there is
        // none.
        customSkin ??= skeleton.Rig.FindSkin(INIT_SKIN_NAME);
        WearOnly(customSkin);

        // Emptied first so that a second Init does not list flavours twice. A flavour whose skin
        // the rig lacks is left out, so positions here need not match those in iceCreamSkinData.
        iceCreamSkins.Clear();
        foreach (var flavour in iceCreamSkinData)
        {
            if (skeleton.Rig.FindSkin(flavour.skinName) is { } found) iceCreamSkins.Add(found);
        }

        coffeeCupSkin = skeleton.Rig.FindSkin(coffeeSkinName);
        // These fixed waits are built once and handed out again at every serving.
        waitForIdleStateEnd = Wait.Seconds(IDLE_STATE_WAIT_TIME);
        waitForIceCreamEatEnd = Wait.Seconds(ICE_CREAM_EAT_ANIM_DURATION);
        waitForCoffeeDrinkEnd = Wait.Seconds(COFFEE_DRINK_ANIM_DURATION);
        skeleton.TimeScale = IDLE_TOY_TIME_SCALE;
        skeleton.Player.Play(0, idle, true);
    }

    protected override void EndEquip()
    {
        base.EndEquip();
        musicLoop = SoundController.Instance.PlaySecondRoomToySound(
            SecondRoomToysSounds.IceCreamToyAmbience, 1, _isSpatial: true, ItemTransform.Position.X, _customPitch: 1, _isLooping: true,
            _ignoreSceneTransitionMuting: true);
    }

    protected override void EndRemove()
    {
        base.EndRemove();
        // The toy may be left in the middle of a serving, when the stand runs at full speed, so
        // the idle pace is restored here.
        skeleton.TimeScale = IDLE_TOY_TIME_SCALE;
        if (musicLoop is not null) SoundController.Instance.StopAudioSourceWithFade(musicLoop, AMBIENCE_FADE_TIME);
        musicLoop = null;
    }

    protected override void ResetState() => currentState = IceCreamToyStates.Idle;

    protected override IceCreamToyCustomer InitializeNewCustomer(AnimalBehaviour _animal) =>
        new(_animal, CustomerMindBubbleIcon, ICON_SHRINK_FACTOR, roomBounds);

    protected override void ClearAnimations()
    {
        itemSkin = null;
        WearOnly(customSkin);
        base.ClearAnimations();
    }

    protected override Wait? GetStateAction(IceCreamToyStates _state)
    {
        // With nobody at the front there is nothing to wait for, and currentState stays as it is.
        if (!TryGetFirstCustomer(out var first) || first is null) return null;
        switch (_state)
        {
            case IceCreamToyStates.Idle:
                first.PlayNodAnimation();
                if (Animal is { } seller) seller.PlayAnimation(seller.AnimationsList.AnimalData.Idle, true);
                currentState = IceCreamToyStates.PrepareProduct;
                return waitForIdleStateEnd;

            case IceCreamToyStates.PrepareProduct:
                // With no flavour skins found the counter stays empty, yet the serving goes on
                // through the same steps.
                itemSkin = IsCoffeeVariant ? coffeeCupSkin : iceCreamSkins.Count > 0 ? iceCreamSkins[Rng.Range(0, iceCreamSkins.Count)] : null;
                WearOnly(customSkin, itemSkin);
                var appear = IsCoffeeVariant ? coffeeCupAppear : iceCreamAppear;
                skeleton.Player.Play(0, appear);
                // The wait below is the clip's own length, which only fits at full speed: at the
                // idle pace of 0.6 a clip of 1.2 seconds would take 2 and be cut short.
                skeleton.TimeScale = 1;
                PlaySound(SecondRoomToysSounds.IceCreamToyFoodAppear);
                currentState = IceCreamToyStates.GiveToCustomer;
                return Wait.Seconds(appear.Duration);

            case IceCreamToyStates.GiveToCustomer:
                first.PlayWaitAnimation();
                var disappear = IsCoffeeVariant ? coffeeCupDisappear : iceCreamDisappear;
                skeleton.Player.Play(0, disappear);
                PlayAnimalRandomAnimation(null);
                PlaySound(SecondRoomToysSounds.IceCreamToyFoodHide);
                currentState = IceCreamToyStates.CustomerConsume;
                return Wait.Seconds(disappear.Duration);

            case IceCreamToyStates.CustomerConsume:
                if (IsCoffeeVariant)
                {
                    first.SetCustomSkin(AdultDrinkSkinType.CoffeeCup);
                    first.PlayCoffeeDrinkAnim();
                }
                else
                {
                    // The cone must match what stood on the counter. If no flavour matches, the
                    // customer still plays the eating clip, without a new skin.
                    if (FlavourOnCounter() is { } flavour) first.SetCustomSkin(flavour.foodSkin);
                    first.PlayIceCreamEatAnim();
                }

                // Has to follow the lookup above, because it sets itemSkin to null and the flavour
                // could then no longer be found.
                ClearAnimations();
                skeleton.TimeScale = IDLE_TOY_TIME_SCALE;
                if (IsCoffeeVariant)
                {
                    PlaySound(SecondRoomToysSounds.TeaTableDrink, COFFEE_SOUND_DELAY);
                }
                else
                {
                    PlaySound(SecondRoomToysSounds.IceCreamToyFoodInHands);
                    PlaySound(SecondRoomToysSounds.IceCreamToyFoodEat);
                }

                currentState = IceCreamToyStates.QueueMove;
                return IsCoffeeVariant ? waitForCoffeeDrinkEnd : waitForIceCreamEatEnd;

            case IceCreamToyStates.QueueMove:
                // Consuming cleared this flag to hold the customer until its treat was finished;
                // it is set again before the customer is disposed of.
                first.IsDisposable = true;
                DisposeCustomer(0, first);
                MoveQueue(0);
                // Back to Idle, so that the next call greets whoever is first by then.
                ResetState();
                return waitForQueueMoveEnd;

            default:
                return null;
        }
    }

    /// <summary>
    /// Matches by skin name, since the two flavour lists may differ in length. An empty counter
    /// gives a null name, which equals no flavour's, and so returns null.
    /// </summary>
    private IceCreamSkinData? FlavourOnCounter()
    {
        foreach (var flavour in iceCreamSkinData)
        {
            if (flavour.skinName == itemSkin?.Name) return flavour;
        }

        return null;
    }

    // The stand's skeleton wears its base skin and, while one is on the counter, the product's.
    private void WearOnly(Skin? _base, Skin? _product = null)
    {
        skin.Clear();
        if (_base is not null) skin.Add(_base);
        if (_product is not null) skin.Add(_product);
        skeleton.Skeleton.SetSkin(skin);
        // Puts the slots back to their set-up state under the new skin, so that a product just
        // taken off does not stay visible.
        skeleton.Skeleton.ResetSlots();
    }
}
