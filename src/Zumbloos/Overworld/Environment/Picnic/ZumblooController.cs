/*
 * Drives one picnic creature through a loop of states: idle, waiting for food, eating, then either
 * feeding the ducks or straight back to idle. The states act on the creature through
 * IZumblooController and report by raising its flags; the transitions set up in Init read those
 * flags, and each state lowers its own on exit. Init must run before the machine advances, and
 * SetZumblooSkin before a food skin can show.
 */
using Zumbloos.Animation;
using Zumbloos.Overworld.Picnic.Zumbloo;

namespace Zumbloos.Overworld.Picnic;

/// <summary>A creature at the picnic: it sits, waits for the basket to toss it a food, eats it and now and then feeds the ducks.</summary>
public sealed class ZumblooController : StateMachine, IZumblooController
{
    /// <summary>
    /// The animal type fills the placeholder, so AnimalTypes.None would give "None_Picnic".
    /// </summary>
    public const string SKIN_NAME_FORMAT = "{0}_Picnic";

    public required SkeletonView skeleton;
    public required SceneObject zumblooFoodPlaceTransform;
    public required SpineAni eatAnimation;
    public required SpineAni feedDucksAnimation;
    public required SpineAni waitForFoodAnimation;
    public required SpineAni sitAnimation;
    public AudioClip? eat;

    private AmbientSoundsController? ambientSoundsController;
    private AnimalTypes animalType = AnimalTypes.None;
    private ZumblooSkinHandler? skinHandler;
    private bool isInitialized;

    public bool IdleCooldownEnded { get; set; }
    public bool PicnicBasketHasGivenFood { get; set; }
    public bool HasFinishedEating { get; set; }
    public bool IsAnyCrumbsLeft { get; set; }
    public bool IsDuckFeedingEnded { get; set; }
    public AnimalTypes AnimalType => animalType;
    public ZumblooSkinHandler? SkinHandler => skinHandler;

    public SceneObject GetZumblooHandTransform() => zumblooFoodPlaceTransform;

    public void Init(Func<Action, PicnicFood?> _openBasket, Action _onCrumbsThrown, AmbientSoundsController _sounds)
    {
        ambientSoundsController = _sounds;
        var idle = new IdleState(this);
        var waitForFood = new WaitForFoodState(this, _openBasket);
        var eating = new EatingState(this);
        var feedingDucks = new FeedingDucksState(this, _onCrumbsThrown);
        AddTransition(idle, waitForFood, () => IdleCooldownEnded);
        AddTransition(waitForFood, eating, () => PicnicBasketHasGivenFood);
        // The two ways out of eating test IsAnyCrumbsLeft in opposite senses, so they can't both
        // hold and their order doesn't matter.
        AddTransition(eating, idle, () => HasFinishedEating && !IsAnyCrumbsLeft);
        AddTransition(eating, feedingDucks, () => HasFinishedEating && IsAnyCrumbsLeft);
        AddTransition(feedingDucks, idle, () => IsDuckFeedingEnded);
        SetState(idle);
        // Set last, so Update doesn't step the machine before its transitions and first state
        // exist.
        isInitialized = true;
    }

    public void SetObjectActive(bool _isActive) => Owner.SetActive(_isActive);

    public void SetZumblooSkin(AnimalTypes _type)
    {
        animalType = _type;
        // Until this has run there is no handler, and the food skin methods do nothing.
        skinHandler = new ZumblooSkinHandler(skeleton);
        skinHandler.SetZumblooSkin(_type);
    }

    public void SetZumblooFoodSkin(PicnicFood _food) =>
        skinHandler?.SetPicnicSkin(string.Format(SKIN_NAME_FORMAT, animalType), _food.FoodType);

    public void RemoveZumblooFoodSkin() => skinHandler?.RemovePicnicSkin();

    public void ResetCustomSkin() => skinHandler?.ResetCustomSkin();

    public Playback? PlayIdleAnimation(bool _loop) => Play(sitAnimation, _loop);

    public Playback? PlayEatAnimation(bool _loop) => Play(eatAnimation, _loop);

    public Playback? PlayFeedDuckAnimation(bool _loop) => Play(feedDucksAnimation, _loop);

    public Playback? PlayWaitAnimation(bool _loop) => Play(waitForFoodAnimation, _loop);

    public void PlayEatSound() => ambientSoundsController?.PlaySound(eat, Transform.Position);

    protected override void Update()
    {
        if (isInitialized) UpdateManually();
    }

    protected override void OnDestroy()
    {
        // Lets the running state drop its playback handlers, so a late clip event can't call into
        // a destroyed creature. There may be no state if Init never ran.
        CurrentState?.Clear();
        ResetCustomSkin();
    }

    /// <summary>
    /// Returns null when the animation has no clip. The eating and feeding states rely on that to
    /// finish at once instead of waiting for a completion.
    /// </summary>
    private Playback? Play(SpineAni _animation, bool _loop) =>
        _animation.RefAni is { } clip ? skeleton.Player.Play(_animation.Ind, clip, _loop) : null;
}
