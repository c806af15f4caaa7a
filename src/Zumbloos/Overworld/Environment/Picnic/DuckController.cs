/*
 * Wires one duck's behaviour. Init starts the idle and water clips, builds four states with the
 * conditions that lead between them, and enters idle. The states act on the duck through
 * IDuckController and report by setting or clearing its flags and its selected crumb, which the
 * conditions read to choose the next state. A flag that is left set would trigger its transition
 * again, so the states reset them as they finish or exit.
 */
using Zumbloos.Animation;
using Zumbloos.Overworld.Picnic.Ducks;

namespace Zumbloos.Overworld.Picnic;

/// <summary>A duck that keeps to its half of the pond: it idles, drinks, paddles about and swims to the crumbs thrown to it.</summary>
public sealed class DuckController : StateMachine, IDuckController
{
    public required SkeletonView skeleton;
    public required SpineAni eatAnimation;
    public required SpineAni drinkAnimation;
    public required SpineAni idleAnimation;
    public required SpineAni swimAnimation;
    public required SpineAni waterAnimation;
    public required SpineAni blinkAnimation;
    public required SpineAni happyAnimation;
    public required SpineAni neutralAnimation;
    public required SpineAni quackAnimation;

    /// <summary>The water it may swim in, in the coordinates of its parent.</summary>
    public required Vector2[] movementBounds;

    public AudioClip? eat;
    public AudioClip? drink;
    public AudioClip? quack;

    private AmbientSoundsController? ambientSoundsController;
    /// <summary>
    /// Keeps Update from stepping the machine before Init has given it its states.
    /// </summary>
    private bool isInitialized;

    public bool IdleCooldownEnded { get; set; }
    public bool IsMovingEnded { get; set; }
    public bool WantToDrinkWater { get; set; }
    /// <summary>
    /// Chosen by the idle state and set back to null by the eat state when the crumb is finished;
    /// being non-null is what sends the duck to eat and keeps it there.
    /// </summary>
    public SceneObject? SelectedCrumbToEat { get; set; }

    public void Init(Action<SceneObject> _onCrumbEaten, IPondController _pond, Side _side, AmbientSoundsController _sounds)
    {
        ambientSoundsController = _sounds;
        Play(idleAnimation, true);
        Play(waterAnimation, true);

        var idle = new IdleState(this, _pond, _side);
        var eatCrumb = new EatState(this, _onCrumbEaten, Owner, () => PlaySound(eat));
        var move = new MoveState(this, Owner);
        var drinkWater = new DrinkWaterState(this, () => PlaySound(drink));
        AddAnyTransition(eatCrumb, () => SelectedCrumbToEat is not null);
        // A duck that wants to drink has its idle cooldown ended in the same step, so this
        // condition and the one for moving hold together; drinking is listed first.
        AddTransition(idle, drinkWater, () => WantToDrinkWater);
        AddTransition(idle, move, () => IdleCooldownEnded);
        AddTransition(idle, eatCrumb, () => SelectedCrumbToEat is not null);
        AddTransition(eatCrumb, idle, () => SelectedCrumbToEat is null);
        AddTransition(drinkWater, idle, () => !WantToDrinkWater);
        AddTransition(move, idle, () => IsMovingEnded);
        SetState(idle);
        isInitialized = true;
    }

    /// <summary>A point of its water: a random one of the bounding box, moved to the water's nearest point when it lies outside.</summary>
    public Vector2 GetRandomPointInsideBounds() => Polygon.ClosestPoint(movementBounds, Polygon.RandomPointInBox(movementBounds));

    public Playback? PlayDrinkAnimation(bool _loop) => Play(drinkAnimation, _loop);

    public Playback? PlayEatAnimation(bool _loop) => Play(eatAnimation, _loop);

    public Playback? PlayIdleAnimation(bool _loop) => Play(idleAnimation, _loop);

    public Playback? PlaySwimAnimation(bool _loop) => Play(swimAnimation, _loop);

    /// <summary>
    /// Neutral has no case of its own: it takes the default branch, as would a number outside the
    /// enum.
    /// </summary>
    public void PlayEmotionAnimation(Emotion _emotion)
    {
        Play(_emotion switch
        {
            Emotion.Happy => happyAnimation,
            Emotion.Blink => blinkAnimation,
            Emotion.Quack => quackAnimation,
            _ => neutralAnimation,
        }, false);
        if (_emotion == Emotion.Quack) PlaySound(quack);
    }

    /// <summary>Turns the duck towards a point; its picture faces left.</summary>
    protected override void Update()
    {
        if (isInitialized) UpdateManually();
    }

    /// <summary>
    /// Lets the eat or drink state detach from a clip that is still playing. There is no current
    /// state if Init was never called.
    /// </summary>
    protected override void OnDestroy() => CurrentState?.Clear();

    /// <summary>
    /// Each animation brings its own track in Ind, so clips with different tracks can run together.
    /// A missing clip gives null, which the eat and drink states treat as already finished.
    /// </summary>
    private Playback? Play(SpineAni _animation, bool _loop) =>
        _animation.RefAni is { } clip ? skeleton.Player.Play(_animation.Ind, clip, _loop) : null;

    private void PlaySound(AudioClip? _clip) => ambientSoundsController?.PlaySound(_clip, Transform.Position);
}
