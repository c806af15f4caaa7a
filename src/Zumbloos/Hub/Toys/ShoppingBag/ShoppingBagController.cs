using Zumbloos.Services.Tracking.Placements;
using Zumbloos.Sound;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Sequences.Concrete.BackFromMallSequence;

/// <summary>The bag that comes home from the mall: it hops, throws out the shopping, and goes once all of it has been picked up.</summary>
public sealed class ShoppingBagController : Component
{
    public const int COIN_REWARD = 1;
    public const float DESTROY_DELAY = 0.75f;

    public required SkeletonView skeletonAnimation;
    public required Clip bagIdleAnimation;
    public required Clip bagJumpAnimation;
    public required Clip bagThrowAnimation;
    public required Clip bagHideAnimation;
    public required Clip hideBougetteAnimation;
    public required Clip hideCake01Animation;
    public required Clip hideCake02Animation;
    public required Clip hideCake03Animation;
    public required Clip hideStrawberryAnimation;
    public required Clip hideJuiceAnimation;
    public required List<Product> products;

    private bool isHidden;

    /// <summary>The kinds of the bag's clips.</summary>
    public enum Animations
    {
        Idle = 0,
        Jump = 1,
        ThrowProducts = 2,
        HideBag = 3,
        HideBougette = 4,
        HideCake01 = 5,
        HideCake02 = 6,
        HideCake03 = 7,
        HideStrawberry = 8,
        HideJuice = 9,
    }

    /// <summary>The bag's skeleton tracks: one for the bag's moves, one for the bag alone, and one for each product.</summary>
    public enum Tracks
    {
        Main = 0,
        Bag = 1,
        Bougette = 2,
        Cake01 = 3,
        Cake02 = 4,
        Cake03 = 5,
        Strawberry = 6,
        Juice = 7,
    }

    /// <summary>A product was picked up: the coins it pays, where, and for what.</summary>
    public event Action<int, Vector3, CoinsPlacement>? ProductClicked;

    public bool IsHidden => isHidden;

    private IReadOnlyDictionary<Animations, Clip> AnimationsList => field ??= new Dictionary<Animations, Clip>
    {
        [Animations.Idle] = bagIdleAnimation,
        [Animations.Jump] = bagJumpAnimation,
        [Animations.ThrowProducts] = bagThrowAnimation,
        [Animations.HideBag] = bagHideAnimation,
        [Animations.HideBougette] = hideBougetteAnimation,
        [Animations.HideCake01] = hideCake01Animation,
        [Animations.HideCake02] = hideCake02Animation,
        [Animations.HideCake03] = hideCake03Animation,
        [Animations.HideStrawberry] = hideStrawberryAnimation,
        [Animations.HideJuice] = hideJuiceAnimation,
    };

    public float GetAnimationDuration(Animations _kind) => AnimationsList[_kind].Duration;

    public Playback PlayAnimation(Animations _kind, Tracks _track, bool _loop) =>
        skeletonAnimation.Player.Play((int)_track, AnimationsList[_kind], _loop);

    public Playback QueueAnimation(Animations _kind, Tracks _track, bool _loop, float _delay) =>
        skeletonAnimation.Player.Queue((int)_track, AnimationsList[_kind], _loop, _delay);

    /// <summary>Makes the products on the floor tappable.</summary>
    public void InitProducts(FXReferenceData _fxReferenceData)
    {
        foreach (var product in products) product.Init(_fxReferenceData);
    }

    protected override void OnEnable()
    {
        foreach (var product in products) product.OnClick += OnProductClicked;
    }

    protected override void OnDisable()
    {
        foreach (var product in products) product.OnClick -= OnProductClicked;
    }

    private void OnProductClicked(Tracks _track, Animations _hide, Vector3 _position)
    {
        PlayAnimation(_hide, _track, false);
        SoundController.Instance.PlayInteractionSound(InteractionSounds.PickUpWetTrash);
        ProductClicked?.Invoke(COIN_REWARD, _position, CoinsPlacement.ShoppingBag);
        if (isHidden) return;

        // The tapped product still counts as there, so this is the last one when all the others have gone.
        int picked = products.Count(static _product => !_product.IsTouchableEventEnabled);
        if (picked < products.Count - 1) return;

        isHidden = true;
        Owner.Destroy(DESTROY_DELAY);
    }
}
