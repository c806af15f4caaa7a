/*
 * Plays the clothes pack's reveal as a timeline reckoned from the number of active garments. Play
 * lays out the schedule in one go: FormCircle and RevealColour start each garment, ShowWardrobe
 * follows while the circle is still forming, and Fly sends the garments off at a fixed spacing.
 * Fly in turn schedules Arrive, and the last arrival leads to CloseWardrobe. The static time
 * methods feed both this schedule and Duration, so the two stay in step. Delayed calls are kept by
 * id until Clear, which also cancels the garments' tweens and resets their colours.
 */
using Zumbloos.LTE.Sequences;
using Zumbloos.Sound;
using Zumbloos.Utilities;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.LTE.HugeEggEvent.Sequences;

/// <summary>
/// The clothes pack's reveal: the garments burst out of a white flash into a circle over the pack and float there; a wardrobe pops
/// up beside the pack and opens, the garments fly into it one by one along arcs, and it shuts with a jolt and shrinks away.
/// </summary>
public sealed class ClothesRewardPackItemAnimator(
    Transform _packTransform, float _openAnimationTime, SkeletonView _wardrobeRenderer, IRewardPackItemMultipleRenderers _multipleRenderers,
    FXReferenceData? _fxData) : IRewardPackItemAnimator
{
    public const string WARDROBE_OPEN_TRANSITION_ANIMATION = "idleToOpenV2";
    public const string WARDROBE_OPEN_LOOP_ANIMATION = "open";
    public const string WARDROBE_CLOSE_ANIMATION = "openToClosedBoth";
    public const string OVERLAY_COLOR_PROPERTY_NAME = "_OverlayColor";
    public const float CIRCLE_RADIUS = 1.65f;
    public const float CIRCLE_HEIGHT_OFFSET = 0.35f;
    public const float CIRCLE_BASE_ANGLE_OFFSET = 90;
    public const float FORM_CIRCLE_DURATION = 0.7f;
    public const float FORM_CIRCLE_STAGGER = 0.06f;
    public const float FORM_CIRCLE_SCALE_MULTIPLIER = 1.1f;
    public const float FORM_CIRCLE_SPIN_ANGLE = 360;
    public const float CIRCLE_HOLD_DURATION = 0.55f;
    public const float WARDROBE_EARLY_APPEAR_RATIO = 0.6f;
    public const float OVERLAY_FLASH_HOLD_DURATION = 0.15f;
    public const float COLOR_OVERLAY_FADE_DURATION = 0.55f;
    public const float IDLE_FLOAT_AMPLITUDE = 0.12f;
    public const float IDLE_FLOAT_DURATION = 0.7f;
    public const float IDLE_FLOAT_PHASE_STAGGER = 0.15f;
    public const float IDLE_SWAY_ANGLE = 8;
    /// <summary>
    /// Longer than the rise, 0.91 s against 0.7 s, so sway and float drift out of step instead of
    /// repeating as one motion.
    /// </summary>
    public const float IDLE_SWAY_DURATION = IDLE_FLOAT_DURATION * 1.3f;
    public const float WARDROBE_SHOW_DURATION = 0.85f;
    public const float WARDROBE_APPEAR_HOLD = 0.25f;
    public const float WARDROBE_CATCH_PULSE_SCALE = 1.1f;
    public const float WARDROBE_CATCH_PULSE_DURATION = 0.2f;
    public const float WARDROBE_IMPACT_SCALE = 1.22f;
    public const float WARDROBE_IMPACT_DURATION = 0.3f;
    public const float WARDROBE_SHAKE_ANGLE = 14;
    public const float WARDROBE_SHAKE_DURATION = 0.55f;
    public const float WARDROBE_HIDE_SCALE_DURATION = 0.3f;
    public const float WARDROBE_TARGET_Y_OFFSET = 1.3f;
    public const float FLIGHT_DURATION = 0.6f;
    public const float FLIGHT_ARC_HEIGHT = 1.6f;
    public const float FLIGHT_STAGGER_RATIO = 0.8f;
    /// <summary>
    /// A garment leaves every 0.48 s, so the next is already in the air when one lands, and the 0.2
    /// s catch pulse is over before the next catch.
    /// </summary>
    public const float FLIGHT_STAGGER_DELAY = FLIGHT_DURATION * FLIGHT_STAGGER_RATIO;
    public const float FLIGHT_END_SCALE_MULTIPLIER = 0.6f;
    public const float FLIGHT_SPIN_ANGLE = 180;
    public const float EMPTY_PACK_WARDROBE_DELAY = 0.55f;
    /// <summary>
    /// Equals the wait plus the wardrobe's growth, 0.55 + 0.85 s, but is written out by hand:
    /// change it along with either of them.
    /// </summary>
    public const float EMPTY_PACK_TOTAL = 1.4f;
    public const float TAP_PLUSHY_VOLUME = 0.5f;
    /// <summary>The shader's name for the overlay colour, by which the garments' own values reach it.</summary>
    public static readonly string OVERLAY_COLOR_PROPERTY_ID = OVERLAY_COLOR_PROPERTY_NAME;
    public static readonly Vector3 WARDROBE_POSITION_OFFSET = new(0.25f, 0.7f, 0);
    public static readonly Color OVERLAY_COLOR_FLASH = new(1, 1, 1, 1);
    /// <summary>
    /// Keeps the flash's white and drops only the alpha, so blending between the two changes
    /// nothing but the overlay's strength: half way is (1, 1, 1, 0.5).
    /// </summary>
    public static readonly Color OVERLAY_COLOR_CLEAR = new(1, 1, 1, 0);

    private readonly Transform packTransform = _packTransform;
    private readonly float openAnimationTime = _openAnimationTime;
    private readonly SkeletonView wardrobeRenderer = _wardrobeRenderer;
    private readonly IReadOnlyList<SpriteRenderer> multipleRenderers = _multipleRenderers.MultipleRenderers;
    private readonly FXReferenceData? fxData = _fxData;
    /// <summary>
    /// Ids stay here after their calls have run; only Clear empties the list.
    /// </summary>
    private readonly List<int> pendingDelayedCallIds = [];

    public IReadOnlyList<int> PendingDelayedCallIds => pendingDelayedCallIds;

    /// <summary>
    /// Counts the garments active when it is read, and Arrive switches them off, so the value
    /// shrinks once garments land. For three garments the circle settles at 0.82 s, the wardrobe
    /// comes up at 0.492 s, the first flight starts at 1.592 s and the total is 3.152 s; a pack
    /// opening of 1 s leaves 2.152 s.
    /// </summary>
    public float Duration => GetDuration(ActiveGarments().Count, openAnimationTime);

    /// <summary>When the circle has formed, for n garments.</summary>
    public static float CircleSettledTime(int _count) => (_count - 1) * FORM_CIRCLE_STAGGER + FORM_CIRCLE_DURATION;

    /// <summary>When the wardrobe comes up: part way through the circle's forming.</summary>
    public static float WardrobeAppearTime(int _count) => _count == 0 ? EMPTY_PACK_WARDROBE_DELAY : CircleSettledTime(_count) * WARDROBE_EARLY_APPEAR_RATIO;

    /// <summary>When the first garment leaves the circle: once it has hung a moment and the wardrobe has opened.</summary>
    public static float FirstFlightStart(int _count) =>
        Math.Max(CircleSettledTime(_count) + CIRCLE_HOLD_DURATION, WardrobeAppearTime(_count) + WARDROBE_SHOW_DURATION + WARDROBE_APPEAR_HOLD);

    /// <summary>The whole reveal, from the pack's opening to the last garment caught.</summary>
    public static float TotalTime(int _count) =>
        _count == 0 ? EMPTY_PACK_TOTAL : (_count - 1) * FLIGHT_STAGGER_DELAY + FirstFlightStart(_count) + FLIGHT_DURATION;

    /// <summary>How long the show waits after the pack's own opening.</summary>
    public static float GetDuration(int _count, float _openAnimationTime) => Math.Max(0, TotalTime(_count) - _openAnimationTime);

    /// <summary>Where garment i of n hangs: on a circle above the pack, the first at the top and the others counter-clockwise.</summary>
    public static Vector3 CirclePlace(int _index, int _count, float _depth)
    {
        // The 90 degree offset puts garment 0 at the top. Of four garments, garment 1 gets 180
        // degrees and hangs at (-1.65, 0.35). The count must not be zero; Play returns before this
        // on an empty pack.
        var angle = (360f / _count * _index + CIRCLE_BASE_ANGLE_OFFSET) * MathF.PI / 180;
        return new Vector3(CIRCLE_RADIUS * MathF.Cos(angle), CIRCLE_RADIUS * MathF.Sin(angle) + CIRCLE_HEIGHT_OFFSET, _depth);
    }

    /// <summary>The overlay's blend toward clear at progress p of the reveal: held white a moment, then easing away.</summary>
    public static float OverlayBlend(float _progress)
    {
        // The hold as a share of the tween, about 0.214. The rest is stretched to 0..1 and eased
        // by a quarter cosine: progress 0.607 is half way through it and gives 1 - cos 45°, about
        // 0.29, and progress 1 gives 1.
        const float HOLD = OVERLAY_FLASH_HOLD_DURATION / FORM_CIRCLE_DURATION;
        if (_progress <= HOLD) return 0;
        return Math.Clamp(1 - MathF.Cos((_progress - HOLD) / (1 - HOLD) * MathF.PI / 2), 0, 1);
    }

    public void Play()
    {
        Tween.Cancel(wardrobeRenderer);
        wardrobeRenderer.Owner.SetActive(false);
        var garments = ActiveGarments();
        var count = garments.Count;
        if (count == 0)
        {
            Track(Tween.After(wardrobeRenderer, EMPTY_PACK_WARDROBE_DELAY, ShowWardrobe));
            return;
        }

        for (var i = 0; i < count; i++)
        {
            var garment = garments[i];
            var depth = garment.Transform.LocalPosition.Z;
            // Every garment starts from the pack's centre but keeps its own depth, which
            // CirclePlace carries on into the circle.
            garment.Transform.LocalPosition = new Vector3(0, 0, depth);
            // Read before any tween touches the scale, so the circle's 1.1 and the flight's 0.6
            // are both multiples of the garment's own size and do not compound.
            var home = garment.Transform.LocalScale;
            // Must come before RevealColour and the delayed flight: it cancels the garment's
            // tweens, and would take those two with it.
            FormCircle(garment, i, CirclePlace(i, count, depth), home);
            RevealColour(garment, i * FORM_CIRCLE_STAGGER);
            // A for loop's variable is shared by the lambdas made in it and would equal count by
            // the time they run; the copy keeps each garment's own index.
            var index = i;
            // Three garments leave at 1.592, 2.072 and 2.552 s, and the last lands at 3.152 s,
            // just as TotalTime says. Up to 12 garments the wardrobe's opening sets the first
            // start; from 13 on the circle's hold does.
            Track(Tween.After(garment, FirstFlightStart(count) + i * FLIGHT_STAGGER_DELAY, () => Fly(garment, home, index == count - 1)));
        }

        Track(Tween.After(wardrobeRenderer, WardrobeAppearTime(count), ShowWardrobe));
    }

    /// <summary>
    /// Cancelling by id also reaches the calls bound to the wardrobe, which cancelling the
    /// garments' tweens would miss. The wardrobe's own scale and shake tweens are left running.
    /// </summary>
    public void Clear()
    {
        foreach (var id in pendingDelayedCallIds) Tween.Cancel(id);
        pendingDelayedCallIds.Clear();
        foreach (var renderer in multipleRenderers)
        {
            Tween.Cancel(renderer);
            SetOverlay(renderer, OVERLAY_COLOR_CLEAR);
            renderer.Color = Color.White;
        }
    }

    /// <summary>
    /// Set on the renderer, not on the material: the claim sequence gives all garments one
    /// material, yet each is at its own stage of the fade.
    /// </summary>
    private static void SetOverlay(SpriteRenderer _renderer, Color _color) => _renderer.Properties.Set(OVERLAY_COLOR_PROPERTY_ID, _color);

    private List<SpriteRenderer> ActiveGarments() => [.. multipleRenderers.Where(static _renderer => _renderer.Owner.IsActive)];

    private void Track(Tween _tween) => pendingDelayedCallIds.Add(_tween.Id);

    private static void FormCircle(SpriteRenderer _garment, int _index, Vector3 _place, Vector3 _home)
    {
        Tween.Cancel(_garment);
        _garment.Transform.LocalRotation = Quaternion.Identity;
        var delay = _index * FORM_CIRCLE_STAGGER;
        Tween.MoveLocal(_garment, _place, FORM_CIRCLE_DURATION).Delay(delay).Ease(Ease.OutQuad).OnComplete(() => Idle(_garment, _index, _place));
        Tween.Scale(_garment, _home * FORM_CIRCLE_SCALE_MULTIPLIER, FORM_CIRCLE_DURATION).Delay(delay).Ease(Ease.OutBack);
        // Neighbours spin opposite ways, and a full turn leaves each garment upright. Move, scale
        // and spin share one delay and length, so they end together and Idle can take over.
        Tween.RotateLocalZ(_garment, _index % 2 == 0 ? FORM_CIRCLE_SPIN_ANGLE : -FORM_CIRCLE_SPIN_ANGLE, FORM_CIRCLE_DURATION).Delay(delay).Ease(Ease.OutSine);
    }

    private static void Idle(SpriteRenderer _garment, int _index, Vector3 _place)
    {
        // Turns the finished 360 degree spin back into a plain zero, from which the sway sets out.
        _garment.Transform.LocalRotation = Quaternion.Identity;
        var delay = _index * IDLE_FLOAT_PHASE_STAGGER;
        // Floats between the circle place and 0.12 above it until Fly cancels the garment's
        // tweens.
        Tween.MoveLocalY(_garment, _place.Y + IDLE_FLOAT_AMPLITUDE, IDLE_FLOAT_DURATION).Delay(delay).Ease(Ease.InOutSine).PingPong();
        Tween.RotateLocalZ(_garment, IDLE_SWAY_ANGLE, IDLE_SWAY_DURATION).Delay(delay).Ease(Ease.InOutSine).PingPong();
    }

    private static void RevealColour(SpriteRenderer _garment, float _delay)
    {
        // Set at once, not by the delayed tween, so a garment waiting its turn is already white.
        // Garment 2 starts to clear at 0.27 s and is clear at 0.82 s, when it reaches its place.
        SetOverlay(_garment, OVERLAY_COLOR_FLASH);
        _garment.Color = Color.White;
        Tween.Value(_garment, 0, 1, FORM_CIRCLE_DURATION, _progress =>
        {
            var t = OverlayBlend(_progress);
            SetOverlay(_garment, Color.Lerp(OVERLAY_COLOR_FLASH, OVERLAY_COLOR_CLEAR, t));
            _garment.Color = Color.White;
        }).Delay(_delay);
    }

    private void ShowWardrobe()
    {
        Tween.Cancel(wardrobeRenderer);
        var pack = packTransform.Position;
        // Only X follows the pack; Y is taken as a height in the world, and the wardrobe keeps its
        // own depth.
        wardrobeRenderer.Transform.Position = new Vector3(pack.X + WARDROBE_POSITION_OFFSET.X, WARDROBE_POSITION_OFFSET.Y, wardrobeRenderer.Transform.Position.Z);
        wardrobeRenderer.Transform.LocalRotation = Quaternion.Identity;
        // Zero before the object is switched on, so it never shows at full size ahead of the
        // growth.
        wardrobeRenderer.Transform.LocalScale = Vector3.Zero;
        Tween.Scale(wardrobeRenderer, 1, WARDROBE_SHOW_DURATION).Ease(Ease.OutBack);
        wardrobeRenderer.Owner.SetActive(true);
        wardrobeRenderer.Player.Play(0, WARDROBE_OPEN_TRANSITION_ANIMATION, false);
        wardrobeRenderer.Player.Queue(0, WARDROBE_OPEN_LOOP_ANIMATION, true);
        SoundController.Instance.PlayMainRoomToySound(MainRoomToysSounds.RockingHorseForth, 1, true, wardrobeRenderer.Transform.Position.X);
    }

    private void Fly(SpriteRenderer _garment, Vector3 _home, bool _isLast)
    {
        // Ends the float and sway, so the flight sets out from wherever they had brought the
        // garment.
        Tween.Cancel(_garment);
        var transform = _garment.Transform;
        var start = transform.LocalPosition;
        // Relies on ShowWardrobe having placed the wardrobe, which FirstFlightStart ensures by
        // leaving at least 1.1 s between them.
        var target = wardrobeRenderer.Transform.Position + new Vector3(0, WARDROBE_TARGET_Y_OFFSET, 0);
        // The flight moves the local position, so the world target is brought into the parent's
        // space; the garment's own Z is kept so that its depth does not change on the way.
        if (transform.Parent is { } parent) target = parent.InverseTransformPoint(target) with { Z = start.Z };
        transform.LocalRotation = Quaternion.Identity;
        Tween.Scale(_garment, _home * FLIGHT_END_SCALE_MULTIPLIER, FLIGHT_DURATION).Ease(Ease.InOutSine);
        Tween.RotateLocalZ(_garment, FLIGHT_SPIN_ANGLE, FLIGHT_DURATION).Ease(Ease.InOutSine);
        Tween.Value(_garment, 0, 1, FLIGHT_DURATION, _t => transform.LocalPosition = MathHelper.Parabola(start, target, FLIGHT_ARC_HEIGHT, _t)).Ease(Ease.InSine);
        SoundController.Instance.PlayOrangerySound(OrangerySounds.FrogMerchantsFrogTurnsBack, 1, true, transform.Position.X);
        // Bound to the wardrobe, so cancelling the wardrobe's tweens, as SkipSequence does, drops
        // the arrival too.
        Track(Tween.After(wardrobeRenderer, FLIGHT_DURATION, () => Arrive(_garment, _isLast)));
    }

    private void Arrive(SpriteRenderer _garment, bool _isLast)
    {
        _garment.Owner.SetActive(false);
        // The last catch skips the pulse, since the closing jolt drives the same scale.
        if (_isLast)
        {
            CloseWardrobe();
            return;
        }

        Tween.Scale(wardrobeRenderer, WARDROBE_CATCH_PULSE_SCALE, WARDROBE_CATCH_PULSE_DURATION).Ease(Ease.Punch)
            .OnComplete(() => wardrobeRenderer.Transform.LocalScale = Vector3.One);
        var at = _garment.Transform.Position;
        fxData?.SpawnFx(FxType.Poof, at with { Z = at.Z - 1 });
        SoundController.Instance.PlayInteractionSound(InteractionSounds.TapPlushy, TAP_PLUSHY_VOLUME, true, at.X);
    }

    private void CloseWardrobe()
    {
        wardrobeRenderer.Player.Play(0, WARDROBE_CLOSE_ANIMATION, false);
        Tween.Scale(wardrobeRenderer, WARDROBE_IMPACT_SCALE, WARDROBE_IMPACT_DURATION).Ease(Ease.Punch)
            .OnComplete(() => wardrobeRenderer.Transform.LocalScale = Vector3.One);
        Tween.RotateLocalZ(wardrobeRenderer, WARDROBE_SHAKE_ANGLE, WARDROBE_SHAKE_DURATION).Ease(Ease.Shake)
            .OnComplete(() => wardrobeRenderer.Transform.LocalRotation = Quaternion.Identity);
        // Waits out the 0.55 s shake, by which time the 0.3 s jolt has also set the scale back to
        // one; a jolt longer than this delay would undo the shrinking. The closing takes 0.85 s
        // and falls after TotalTime.
        Tween.Scale(wardrobeRenderer, 0, WARDROBE_HIDE_SCALE_DURATION).Delay(WARDROBE_SHAKE_DURATION).Ease(Ease.InBack);
        SoundController.Instance.PlayMainRoomToySound(MainRoomToysSounds.RockingHorseForth, 1, true, packTransform.Position.X);
    }
}
