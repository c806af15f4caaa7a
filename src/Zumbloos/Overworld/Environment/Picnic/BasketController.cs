/*
 * Runs the basket's toss. TryPlayOpenAnimation refuses while busy; otherwise it stores the toss,
 * plays the opening clip and starts the timer that ends the busy time. The food waits for the
 * clip's spawn signal: OnSignal then hands the stored toss to Fly, which moves the single food
 * picture along a curve to the hand and reports its arrival. The pending toss and the playback
 * being listened to are shared by these steps, and each accepted opening replaces them.
 */
using Zumbloos.Animation;

namespace Zumbloos.Overworld.Picnic;

/// <summary>The picnic basket: it opens to one side and tosses a food in an arc into a creature's paw, one toss at a time.</summary>
public sealed class BasketController : Component
{
    public const float OPEN_SIDE_CHANCE = 0.5f;
    public const float FOOD_SCALE_TIME = 0.3f;
    public const float FOOD_MOVE_TIME = 0.6f;
    public const string SPAWN_FOOD_LEFT_EVENT = "spawnFoodLeft";
    public const string SPAWN_FOOD_RIGHT_EVENT = "spawnFoodRight";

    public required SkeletonView skeleton;
    public required SpineAni idleAnimation;
    public required SpineAni openLeftAnimation;
    public required SpineAni openRightAnimation;

    /// <summary>The one picture that every toss uses; hidden between tosses.</summary>
    public required SpriteRenderer foodSpriteRend;

    public required SceneObject foodPosTransformLeft;
    public required SceneObject foodPosTransformRight;
    public AudioClip? openSound;

    private AmbientSoundsController? ambientSoundsController;
    private bool isPlayingOpenAnimation;
    private Vector3 defaultFoodScale = Vector3.One;
    private DelayedCall? busyTimer;
    private Playback? openEntry;
    /// <summary>
    /// The toss that waits for its spawn signal; null once it has been launched.
    /// </summary>
    private Toss? toss;

    public bool IsPlayingOpenAnimation => isPlayingOpenAnimation;

    public void SetAmbienSoundsController(AmbientSoundsController _controller) => ambientSoundsController = _controller;

    public void PlayIdleAnimation()
    {
        if (idleAnimation.RefAni is { } idle) skeleton.Player.Play(0, idle, true);
    }

    /// <summary>Opens to a random side, unless a toss is still under way.</summary>
    public bool TryPlayOpenAnimation(Action<Vector3> _onFoodReached, SceneObject _hand, PicnicFood _food)
    {
        var isLeft = Rng.Value > OPEN_SIDE_CHANCE;
        return TryPlayOpenAnimation(isLeft, _onFoodReached, isLeft ? foodPosTransformLeft : foodPosTransformRight, _hand, _food);
    }

    /// <summary>
    /// _isLeft picks just the clip, while the food starts from _foodPlace, so a caller has to keep
    /// the two on the same side. While busy it returns false and changes nothing.
    /// </summary>
    public bool TryPlayOpenAnimation(bool _isLeft, Action<Vector3> _onFoodReached, SceneObject _foodPlace, SceneObject _hand, PicnicFood _food)
    {
        if (isPlayingOpenAnimation) return false;

        busyTimer?.Cancel();
        isPlayingOpenAnimation = true;
        // Let go of the earlier clip first, or a late signal from it could launch the new toss.
        StopListening();
        toss = new Toss(_onFoodReached, _foodPlace, _hand, _food);
        if ((_isLeft ? openLeftAnimation : openRightAnimation).RefAni is { } open)
        {
            openEntry = skeleton.Player.Play(0, open, false);
            openEntry.Signalled += OnSignal;
            if (idleAnimation.RefAni is { } idle) skeleton.Player.Queue(0, idle, true);
        }
        // 0.3 + 0.6 gives 0.9 seconds, counted from the opening. The earlier timer was cancelled
        // above so that it can't end this busy time early.
        busyTimer = CallLater(FOOD_SCALE_TIME + FOOD_MOVE_TIME, () => isPlayingOpenAnimation = false);
        ambientSoundsController?.PlaySound(openSound, Transform.Position);
        return true;
    }

    protected override void OnCreate()
    {
        // Read the full size before the first toss, because Fly sets the scale to zero and ends at
        // 1.05 times the full size.
        defaultFoodScale = foodSpriteRend.Transform.LocalScale;
        foodSpriteRend.Owner.SetActive(false);
        PlayIdleAnimation();
    }

    protected override void OnDestroy() => StopListening();

    private void OnSignal(Playback _entry, string _name)
    {
        // Either side's event launches the toss, since its starting place was stored with it.
        if (_name is SPAWN_FOOD_LEFT_EVENT or SPAWN_FOOD_RIGHT_EVENT && toss is { } current) Fly(current);
    }

    private void Fly(Toss _toss)
    {
        // Cleared first, so a second signal from the same clip finds nothing to launch.
        toss = null;
        var food = foodSpriteRend.Owner;
        // The last toss may still be in its closing swell, whose completion would hide the picture
        // in the middle of this flight.
        Tween.Cancel(food);
        foodSpriteRend.Sprite = _toss.Food.sprite;
        var (start, hand) = (_toss.FoodPlace.Transform.Position, _toss.Hand.Transform.Position);
        food.Transform.Position = start;
        food.Transform.LocalScale = Vector3.Zero;
        food.Transform.LocalAngle = _toss.Food.spriteRotation;
        food.SetActive(true);

        Tween.Scale(food, defaultFoodScale, FOOD_SCALE_TIME).Ease(Ease.OutBack);
        // The midpoint raised by one unit: from (0, 0) to a hand at (2, 1) the top is (1, 1.5).
        var top = (start + hand) / 2 + Vector3.UnitY;
        Tween.Value(food, 0, 1, FOOD_MOVE_TIME, _progress => food.Transform.Position = Arc(start, top, hand, _progress))
            .Ease(Ease.InOutCirc)
            .OnComplete(() =>
            {
                _toss.OnFoodReached(start);
                Tween.Scale(food, defaultFoodScale * 1.05f, FOOD_SCALE_TIME).Ease(Ease.OutBack).OnComplete(() => food.SetActive(false));
            });
    }

    /// <summary>A smooth curve through three points, the first and last doubled as its end controls.</summary>
    private static Vector3 Arc(Vector3 _start, Vector3 _top, Vector3 _end, float _progress)
    {
        // Two pieces meet at the top. Progress 0.25 is piece 0 at t 0.5, progress 0.5 is piece 1
        // at t 0, which is the top itself, and progress 0.75 is piece 1 at t 0.5.
        var (from, t) = _progress < 0.5f ? (0, _progress * 2) : (1, _progress * 2 - 1);
        Vector3[] points = [_start, _start, _top, _end, _end];
        return CatmullRom(points[from], points[from + 1], points[from + 2], points[from + 3], t);
    }

    /// <summary>
    /// Gives _from at t 0 and _to at t 1; _before and _after only bend the path between them.
    /// </summary>
    private static Vector3 CatmullRom(Vector3 _before, Vector3 _from, Vector3 _to, Vector3 _after, float _t)
    {
        var (t2, t3) = (_t * _t, _t * _t * _t);
        return 0.5f * (2 * _from + (_to - _before) * _t + (2 * _before - 5 * _from + 4 * _to - _after) * t2
            + (3 * _from - _before - 3 * _to + _after) * t3);
    }

    private void StopListening()
    {
        openEntry?.Signalled -= OnSignal;
        openEntry = null;
    }

    private sealed record Toss(Action<Vector3> OnFoodReached, SceneObject FoodPlace, SceneObject Hand, PicnicFood Food);
}
