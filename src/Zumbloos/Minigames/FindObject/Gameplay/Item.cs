/*
 * Sets a picture up from spawn data, then runs its touch, flight and hint behaviour around
 * CurrentState. Init comes first, as it records the parent, position, scale and angle that later
 * steps restore. Update polls the touch through CheckForTouchEnd, and a tap goes on to OnTouchEnd,
 * which raises OnItemClick and then starts the tap tween. MoveInArc and Reveal both drive the
 * item's Transform and share activeTweenCallback, so both begin with TryToKillActiveTweens. The
 * finger's press scales pivot instead, which keeps it apart from tweens on the Transform.
 */
using Zumbloos.Core.Touches;
using Zumbloos.Hub.Scenery;
using Zumbloos.Hub.Toys;
using static Zumbloos.Hub.Scenery.InteractibleTweenAnimations;

namespace MiniGames.FindObject;

/// <summary>
/// One tappable picture of a room: decor on a shelf or in a box, or a hidden collectible. It squeezes under a finger, answers a tap
/// with its tap tween, tells the controller of the tap, flies in an arc to a holder when found, and shakes for a hint.
/// </summary>
public sealed class Item : TouchableItem
{
    public const int ITEM_REVEAL_SHAKE_COUNT = 2;
    public const int ITEM_REVEAL_SHAKE_LOOPS = 1;
    public const float ITEM_SCALE_UP_TIME = 0.15f;
    public const float ITEM_SCALE_OUT_TIME = 0.2f;
    public const float ITEM_SCALE_UP_MULTIPLIER = 1.15f;
    public const float ITEM_REVEAL_DELAY_BETWEEN_SHAKES = 0.7f;
    public const float ITEM_REVEAL_SHAKE_DURATION = 0.5f;
    public const float ITEM_REVEAL_MOVE_Z_DURATION = 0.25f;
    public const float ITEM_REVEAL_SHAKE_SPEED = 5;
    public const float ITEM_REVEAL_SHAKE_AMPLITUDE = 15;
    public const float MOVE_TO_BAG_SPEED = 25;
    public const float BOX_COLLIDER_OFFSET = 0.1f;
    public const float ITEM_SCALE_IN_PROGRESS_CONTAINER = 0.3f;
    public const float ITEM_ARC_ANIMATION_HEIGHT = 3;
    public const float ITEM_ARC_ANIMATION_MIN_DURATION = 0.3f;
    public const string ITEM_ADDITIONAL_SPRITE_NAME = "Graphic";

    public required Transform pivot;
    public required SpriteRenderer graphic;
    public required TouchBox boxCollider2D;
    public required Transform trailHolder;
    public Vector3 collectibleItemGraphicLocalPos = new(0, 0, 0.5f);

    private Transform? startingParent;
    private float initialAngle;
    private Vector3 initialLocalPosition;
    private Vector3 initialWorldPosition;
    /// <summary>
    /// The one slot for the end callback of a flight or a reveal. Its readers copy it and clear it
    /// before the call, so a stored callback runs once and may itself fill the slot again.
    /// </summary>
    private Action? activeTweenCallback;
    /// <summary>
    /// True from the start of a tap tween until EndTween, or until the end of its fade if it has
    /// one; a new tap tween is refused meanwhile.
    /// </summary>
    private bool isAnimating;
    private BezierPath? bezierPath;
    private IReadOnlyList<Vector3>? bezierPoints;
    private Routine? revealCoroutine;
    /// <summary>
    /// The last touch already handled. A concluded touch can still be in activeTouch on the next
    /// Update, and without this it would count as another tap.
    /// </summary>
    private OrvaTouch? releasedTouch;

    public event Action<Item>? OnItemClick;

    public FindObjectAreaType AreaType { get; private set; } = FindObjectAreaType.None;
    public ItemData Data { get; private set; } = null!;
    public Vector3 InitialLocalScale { get; private set; } = Vector3.One;
    public FindObjectItemState CurrentState { get; private set; } = FindObjectItemState.Default;
    public Transform TrailHolder => trailHolder;
    public TouchBox Collider => boxCollider2D;
    public bool IsAnimating => isAnimating;

    /// <summary>The picture's size at scale 1, in world units.</summary>
    public static Vector2 IconSize(Sprite _icon) => _icon.Size;

    /// <summary>Sets the item up; <paramref name="_shelfHeight"/> above 0 makes it that many pixels high, as every item of a shelf is.</summary>
    public Vector2 Init(ItemSpawnData? _spawnData, FindObjectAreaType _area, float _shelfHeight = 0)
    {
        // Without spawn data nothing is set up and Data stays null, which is why OnTouch and
        // TryToPlayTweenAnimation check it.
        if (_spawnData is null) return Vector2.Zero;
        var data = _spawnData.ItemData;
        AreaType = _area;
        boxCollider2D.Owner.SetActive(data.Type != ItemType.NonInteractable);
        Data = data;
        Owner.Name = data.ItemName;
        graphic.Sprite = data.Icon;
        startingParent = Owner.Parent?.Transform;
        trailHolder.Owner.SetActive(false);
        foreach (var extra in data.AdditionalSprites)
        {
            // The extra pieces become siblings of graphic, so SetSpriteRendererAlpha and the fade,
            // which are given graphic alone, do not name them.
            var piece = graphic.Owner.Parent!.AddSprite(ITEM_ADDITIONAL_SPRITE_NAME, extra.Sprite);
            piece.Transform.LocalPosition = extra.Position;
            piece.Transform.LocalScale = new Vector3(extra.Scale);
        }

        var transform = _spawnData.TransformData;
        Transform.LocalPosition = transform.Position;
        if (data.Type == ItemType.Collectible) graphic.Transform.LocalPosition = collectibleItemGraphicLocalPos;
        initialLocalPosition = Transform.LocalPosition;
        // Taken in world space, so the holder must already stand in its final place when Init
        // runs; Fly and ResetPose build on this value.
        initialWorldPosition = Transform.Position;

        float scale = transform.Scale;
        float pixelHeight = data.Icon.Size.Y * Sprite.PIXELS_PER_UNIT;
        // The shelf height replaces the size of the given scale but keeps its sign: a 400 pixel
        // icon on a 200 pixel shelf gets 0.5, or -0.5 if the scale was -1. A zero height on either
        // side leaves the given scale alone.
        if (_shelfHeight > 0 && pixelHeight > 0) scale = _shelfHeight / pixelHeight * (scale < 0 ? -1 : 1);
        // Only X carries the sign, so a negative scale mirrors the picture left to right without
        // turning it upside down.
        Transform.LocalScale = new Vector3(scale, MathF.Abs(scale), MathF.Abs(scale));
        InitialLocalScale = Transform.LocalScale;
        Transform.LocalAngle = transform.Rotation;
        initialAngle = transform.Rotation;
        SetSpriteRendererAlpha(_spawnData.ItemTransparency);

        var size = IconSize(data.Icon);
        var bounds = data.Icon.Bounds;
        // The margin is added on both sides, so a 1 by 2 icon gets a 1.2 by 2.2 box. The offset
        // below reads graphic's local position, so a collectible's must be set before this.
        boxCollider2D.Size = size + new Vector2(2 * BOX_COLLIDER_OFFSET);
        boxCollider2D.Offset = new Vector2(bounds.Center.X, bounds.Center.Y) + graphic.Transform.LocalPosition.XY;
        return size * MathF.Abs(Transform.LocalScale.X);
    }

    public void SetItemState(FindObjectItemState _state) => CurrentState = _state;

    public void SetSpriteRendererAlpha(float _alpha) => graphic.Color = graphic.Color.WithAlpha(_alpha);

    /// <summary>Found: flies in an arc into the holder, shrinking, and hides there.</summary>
    public void MoveInArc(Transform _container, out float _duration, Action? _callback)
    {
        // Must come before the slot and the state are written: it runs the callback of a shake or
        // flight still under way, then sets the state to Default.
        TryToKillActiveTweens();
        CurrentState = FindObjectItemState.MoveToIndicator;
        SetSpriteRendererAlpha(1);
        Owner.SetParent(_container.Owner, true);
        trailHolder.Owner.SetActive(true);
        // Distance over speed with a floor: 10 units take 0.4 seconds, while 5 units would take
        // 0.2 and are raised to 0.3. The floor applies below 7.5 units.
        _duration = MathF.Max(Vector2.Distance(Transform.Position.XY, _container.Position.XY) / MOVE_TO_BAG_SPEED, ITEM_ARC_ANIMATION_MIN_DURATION);
        activeTweenCallback = _callback;
        var local = Transform.LocalPosition;
        // The item is already a child of the holder, so the local zero it flies to is the holder's
        // own origin. At the end the callback runs while the state is still MoveToIndicator;
        // InIndicator and hiding follow.
        FindObjectTweenAnimations.MoveInArcXLocalTween(Transform, local with { Z = 0 }, Vector3.Zero, () =>
        {
            var callback = activeTweenCallback;
            activeTweenCallback = null;
            callback?.Invoke();
            CurrentState = FindObjectItemState.InIndicator;
            Owner.SetActive(false);
        }, _duration, ITEM_ARC_ANIMATION_HEIGHT, Ease.InQuad);
        // Keeps a mirrored item mirrored while it shrinks; a positive X target would flip it in
        // flight.
        float sign = Transform.LocalScale.X < 0 ? -1 : 1;
        Tween.Scale(Transform, new Vector3(sign * ITEM_SCALE_IN_PROGRESS_CONTAINER, ITEM_SCALE_IN_PROGRESS_CONTAINER, ITEM_SCALE_IN_PROGRESS_CONTAINER), _duration);
    }

    /// <summary>A cut-short shake or flight runs what it would have run at its end.</summary>
    public void TryToKillActiveTweens()
    {
        // In other states there is no shake or flight to cut short, so tweens and the callback
        // slot are left alone. The state is reset last, so the callback still sees the old one,
        // and Default replaces any state it sets.
        if (CurrentState is not (FindObjectItemState.Shaking or FindObjectItemState.MoveToIndicator)) return;
        Tween.Cancel(Transform);
        var callback = activeTweenCallback;
        activeTweenCallback = null;
        callback?.Invoke();
        CurrentState = FindObjectItemState.Default;
    }

    public void MoveLocalZ(float _to, float _duration, Action? _callback)
    {
        // An item already in the holder is not moved, but the callback still runs, at once, so a
        // caller waiting for it is not left hanging.
        if (CurrentState == FindObjectItemState.InIndicator)
        {
            _callback?.Invoke();
            return;
        }

        Tween.MoveLocalZ(Transform, _to, _duration).OnComplete(_callback);
    }

    public void StartShakeTween() => FindObjectTweenAnimations.ShakeTransformTween(
        Transform, null, ITEM_REVEAL_SHAKE_DURATION, ITEM_REVEAL_SHAKE_SPEED, ITEM_REVEAL_SHAKE_LOOPS, ITEM_REVEAL_SHAKE_AMPLITUDE,
        ITEM_REVEAL_DELAY_BETWEEN_SHAKES, Ease.OutQuad, false);

    /// <summary>The hint's reveal: lifted into the hint's holder, shaken twice, and put back unless found meanwhile.</summary>
    public void StartRevealHintedItemCoroutine(Transform _container, Action? _onShakeComplete, Action? _onSequenceComplete)
    {
        // Keeps two reveals from running at once. If the stopped one was still shaking, its
        // sequence callback is run by TryToKillActiveTweens when the new one begins.
        if (revealCoroutine is not null) StopRoutine(revealCoroutine);
        revealCoroutine = StartRoutine(Reveal(_container, _onShakeComplete, _onSequenceComplete));
    }

    public override void OnTouch(OrvaTouch _touch)
    {
        base.OnTouch(_touch);
        // Only regular items grow under the finger, and not once they are flying or in the holder.
        // Null Data also fails the type test and returns here.
        if (Data?.Type != ItemType.Regular || CurrentState is FindObjectItemState.MoveToIndicator or FindObjectItemState.InIndicator) return;
        Tween.Cancel(pivot);
        Tween.Scale(pivot, ITEM_SCALE_UP_MULTIPLIER, ITEM_SCALE_UP_TIME).Ease(Ease.OutBack);
    }

    /// <summary>A touch that lifts releases the squeeze; only one that ends on the item without swiping is a tap.</summary>
    protected override void CheckForTouchEnd()
    {
        // Goes on only for a touch that has ended and was not handled before; no touch at all also
        // returns.
        if (activeTouch is not { TouchPhaseConcluded: true } || activeTouch == releasedTouch) return;
        releasedTouch = activeTouch;
        Tween.Cancel(pivot);
        Tween.Scale(pivot, 1, ITEM_SCALE_OUT_TIME).Ease(Ease.OutCubic);
        if (TouchEndedOnObject() && !SwipedOnItem()) OnTouchEnd();
        else ForgetTouch();
    }

    public override void OnTouchEnd()
    {
        // Listeners hear of the tap before its tween starts, and also when TryToPlayTweenAnimation
        // then refuses because one is still running.
        OnItemClick?.Invoke(this);
        TryToPlayTweenAnimation();
        base.OnTouchEnd();
    }

    /// <summary>Taps the item as a finger would; the testers' tools and the tests use it.</summary>
    public void Tap()
    {
        // A non-interactable item has its touch box switched off by Init, so this does nothing for
        // it. The press and the swipe test are skipped.
        if (boxCollider2D.Owner.IsActive && Owner.IsActive) OnTouchEnd();
    }

    public void TryToPlayTweenAnimation()
    {
        if (isAnimating || Data is null) return;
        var tap = Data.AnimationSettings;
        if (tap.AnimationType == TapAnimationTypes.None) return;
        var (seconds, ease, y) = (tap.Duration, tap.EaseType, Transform.Position.Y);
        // The flag takes the answer of the chosen animation, so a Move with too few points or an
        // unlisted type leaves it false and the next tap can try again.
        isAnimating = tap.AnimationType switch
        {
            TapAnimationTypes.ScaleOut => PlayScaleOutAnimation(Transform, seconds, tap.ScaleOutAmount, ease, EndTween),
            TapAnimationTypes.Squash => PlaySquashAnimation(Transform, seconds, tap.SquashAmount, ease, EndTween),
            TapAnimationTypes.Jump => PlayJumpAnimation(Transform, seconds, tap.JumpHeight, tap.SquashAmount, y, ease, EndTween),
            TapAnimationTypes.Shake => PlayShakeAnimation(Transform, seconds, tap.ShakeAmount, tap.SquashAmount, ease, EndTween),
            TapAnimationTypes.Fall => PlayFallAnimation(Transform, seconds, tap.FallHeight, tap.RotateAmount, y, ease, EndTween),
            TapAnimationTypes.Move => Fly(tap),
            _ => false,
        };
    }

    protected override void Update() => CheckForTouchEnd();

    protected override void OnDisable()
    {
        base.OnDisable();
        // An item switched off before its tween reached EndTween would otherwise keep the flag and
        // refuse later tap tweens.
        isAnimating = false;
    }

    private bool Fly(TapAnimationSettings _tap)
    {
        if (_tap.MovePath.Count < 4) return false;
        // The path is rebuilt only when the point values differ from the copy kept at the last
        // build. Points are offsets from the spawn place: with the item at (2, 1, 0), a point (1,
        // 0, 0) becomes (3, 1, 0).
        if (bezierPath is null || bezierPoints is null || !bezierPoints.SequenceEqual(_tap.MovePath))
        {
            var p = _tap.MovePath;
            bezierPath = new BezierPath(initialWorldPosition + p[0], initialWorldPosition + p[1], initialWorldPosition + p[2], initialWorldPosition + p[3]);
            bezierPoints = [.. p];
        }

        PlayMoveAnimation(Transform, bezierPath, _tap.Duration, _tap.RotateAmount, _tap.SquashAmount, _tap.EaseType, EndTween);
        return true;
    }

    private void EndTween()
    {
        var tap = Data.AnimationSettings;
        // With a fade the flag stays set until the fade is over, and ResetPose is handed along to
        // bring the item back to its spawn pose. Without one the item stays as the tween left it.
        if (tap.EnableFade)
        {
            PlayFadeAnimation(graphic, tap.FadeDuration, tap.FadeDelay, ResetPose, () => isAnimating = false);
            return;
        }

        isAnimating = false;
    }

    private void ResetPose()
    {
        Transform.Position = initialWorldPosition;
        Transform.LocalScale = InitialLocalScale;
        Transform.LocalAngle = initialAngle;
    }

    private IEnumerator Reveal(Transform _container, Action? _onShakeComplete, Action? _onSequenceComplete)
    {
        TryToKillActiveTweens();
        activeTweenCallback = _onSequenceComplete;
        Owner.SetParent(_container.Owner, true);
        SetSpriteRendererAlpha(1);
        MoveLocalZ(0, ITEM_REVEAL_MOVE_Z_DURATION, null);
        CurrentState = FindObjectItemState.Shaking;
        int shakes = ITEM_REVEAL_SHAKE_COUNT;
        // Two shakes of 0.5 seconds with a 0.7 second pause between make 1.7 seconds; the break
        // skips a pause after the last. A changed state is noticed only after the pause, not
        // during it.
        while (CurrentState == FindObjectItemState.Shaking)
        {
            StartShakeTween();
            yield return Wait.Seconds(ITEM_REVEAL_SHAKE_DURATION);
            if (--shakes <= 0) break;
            yield return Wait.Seconds(ITEM_REVEAL_DELAY_BETWEEN_SHAKES);
        }

        // Any other state means the item was taken over during the shaking, so its parent and
        // place are left to whoever did that.
        if (CurrentState == FindObjectItemState.Shaking)
        {
            // The hint's holder rides with the camera, which may have moved meanwhile (a pan that was running when the hint came):
            // back in its own holder, the item goes back to its own place there, not to where the camera carried it.
            Owner.SetParent(startingParent?.Owner, true);
            // X and Y jump back at once, but the current Z is kept so that MoveLocalZ below can
            // glide the depth back.
            Transform.LocalPosition = initialLocalPosition with { Z = Transform.LocalPosition.Z };
            Transform.LocalAngle = initialAngle;
            CurrentState = FindObjectItemState.ShakeCompleted;
        }

        _onShakeComplete?.Invoke();
        MoveLocalZ(initialLocalPosition.Z, ITEM_REVEAL_MOVE_Z_DURATION, null);
        yield return Wait.Seconds(ITEM_REVEAL_MOVE_Z_DURATION);
        // The state may have changed during the wait, for example by a flight, and only an
        // untouched ShakeCompleted may return to Default.
        if (CurrentState == FindObjectItemState.ShakeCompleted) CurrentState = FindObjectItemState.Default;
        revealCoroutine = null;
        var done = activeTweenCallback;
        activeTweenCallback = null;
        done?.Invoke();
    }
}
