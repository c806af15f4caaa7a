/*
 * Runs a creature through a cycle of empty stick, raw food and roasted food, driven by a timer.
 * Between actions it loops the sitting animation that fits foodState. When the timer runs out,
 * StartAction plays the action for that state, and only OnCompleted moves the state on and sits
 * the creature down again. OnSignal times the food change and the roasting sound to events inside
 * the animation. The cycle stands still until SetZumblooSkin has been called, since Update waits
 * for skinHandler.
 */
using Zumbloos.Animation;
using Zumbloos.SkinManagement.DefaultSkins;
using Zumbloos.Utilities;

namespace Zumbloos.Overworld.Campsite;

/// <summary>A creature at the campfire: again and again it picks up a food on its stick, roasts it and eats it.</summary>
public sealed class ZumblooController : Component, IEnviromentZumbloo
{
    public const float IDLE_ANIMATION_DURATION_MIN = 7;
    public const float IDLE_ANIMATION_DURATION_MAX = 10;
    public const string CHANGE_FOOD_EVENT = "ChangeFood";
    public const string START_COOKING_EVENT = "Overworld/StartCooking";
    public const string SKIN_NAME_FORMAT = "{0}_Campsite";

    public required SkeletonView skeleton;
    public required SpineAni eatAnimation;
    public required SpineAni equipFoodAnimation;
    public required SpineAni roastAnimation;
    public required SpineAni sitEmptyAnimation;
    public required SpineAni sitRawAnimation;
    public required SpineAni sitRoastedAnimation;
    public AudioClip? eat;
    public AudioClip? roast;

    private AmbientSoundsController? ambientSoundsController;
    private AnimalTypes animalType = AnimalTypes.None;
    private FoodState foodState = FoodState.Empty;
    /// <summary>
    /// Measured from the start of one action to the start of the next, because Update redraws it
    /// before the action begins. The random first value keeps two creatures from acting in step.
    /// </summary>
    private float idleAnimationDuration = Rng.Range(IDLE_ANIMATION_DURATION_MIN, IDLE_ANIMATION_DURATION_MAX);
    private ZumblooSkinHandler? skinHandler;
    /// <summary>
    /// The action being listened to, or null; its handlers stay attached just as long as it is held
    /// here.
    /// </summary>
    private Playback? action;
    private bool isListeningToEvents;

    public FoodState FoodState => foodState;
    public AnimalTypes AnimalType => animalType;
    public ZumblooSkinHandler? SkinHandler => skinHandler;

    public void SetAmbienSoundsController(AmbientSoundsController _controller) => ambientSoundsController = _controller;

    public void SetObjectActive(bool _isActive) => Owner.SetActive(_isActive);

    /// <summary>
    /// The order matters: TakeNewFood does nothing without the handler and builds the skin's name
    /// from animalType. foodState is left as it is, so PlaySit picks the pose for the point the
    /// cycle had reached.
    /// </summary>
    public void SetZumblooSkin(AnimalTypes _type)
    {
        animalType = _type;
        skinHandler = new ZumblooSkinHandler(skeleton);
        skinHandler.SetZumblooSkin(_type);
        TakeNewFood();
        PlaySit();
    }

    public void ResetCustomSkin() => skinHandler?.ResetCustomSkin();

    protected override void Update()
    {
        if (skinHandler is null) return;

        idleAnimationDuration -= Time.Delta;
        if (idleAnimationDuration > 0) return;

        idleAnimationDuration = Rng.Range(IDLE_ANIMATION_DURATION_MIN, IDLE_ANIMATION_DURATION_MAX);
        StartAction();
    }

    protected override void OnDestroy()
    {
        StopListening();
        ResetCustomSkin();
    }

    /// <summary>
    /// Lets go of an unfinished action without moving foodState, so the same step begins again. A
    /// missing clip leaves the state alone as well, and the next timer run tries once more.
    /// </summary>
    private void StartAction()
    {
        StopListening();
        var started = foodState switch
        {
            FoodState.Empty => equipFoodAnimation,
            FoodState.Raw => roastAnimation,
            _ => eatAnimation,
        };
        if (started.RefAni is not { } clip) return;

        if (foodState == FoodState.Roasted) PlaySound(eat);
        action = skeleton.Player.Play(started.Ind, clip, false);
        // Eating waits for no signal, as its sound has already been started above.
        isListeningToEvents = foodState != FoodState.Roasted;
        action.Signalled += OnSignal;
        action.Completed += OnCompleted;
    }

    /// <summary>
    /// The flag lets one action react at most once. While roasting, signals other than
    /// START_COOKING_EVENT are passed over and listening goes on, so the sound waits for the right
    /// one.
    /// </summary>
    private void OnSignal(Playback _entry, string _name)
    {
        if (!isListeningToEvents) return;
        if (foodState == FoodState.Empty)
        {
            isListeningToEvents = false;
            if (_name == CHANGE_FOOD_EVENT) TakeNewFood();
        }
        else if (_name == START_COOKING_EVENT)
        {
            isListeningToEvents = false;
            PlaySound(roast);
        }
    }

    /// <summary>
    /// The state has to change before PlaySit, which chooses by it: after roasting, Raw becomes
    /// Roasted and sitRoastedAnimation loops.
    /// </summary>
    private void OnCompleted(Playback _entry)
    {
        StopListening();
        foodState = foodState switch
        {
            FoodState.Empty => FoodState.Raw,
            FoodState.Raw => FoodState.Roasted,
            _ => FoodState.Empty,
        };
        PlaySit();
    }

    /// <summary>
    /// Draws a random food; the enum's name fills the format, so None would give "None_Campsite".
    /// </summary>
    private void TakeNewFood() =>
        skinHandler?.SetCampsiteSkin(string.Format(SKIN_NAME_FORMAT, animalType), Enum.GetValues<AdultCampsiteSkinType>().GetRandomItemFromArray<AdultCampsiteSkinType>());

    private void PlaySit()
    {
        var sit = foodState switch
        {
            FoodState.Empty => sitEmptyAnimation,
            FoodState.Raw => sitRawAnimation,
            _ => sitRoastedAnimation,
        };
        if (sit.RefAni is { } clip) skeleton.Player.Play(sit.Ind, clip, true);
    }

    private void PlaySound(AudioClip? _clip) => ambientSoundsController?.PlaySound(_clip, Transform.Position);

    /// <summary>
    /// Forgetting the action makes a repeated call do nothing, as when StartAction follows
    /// OnCompleted.
    /// </summary>
    private void StopListening()
    {
        if (action is null) return;
        action.Signalled -= OnSignal;
        action.Completed -= OnCompleted;
        action = null;
    }
}
