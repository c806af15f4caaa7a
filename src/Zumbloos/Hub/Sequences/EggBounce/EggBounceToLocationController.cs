/*
 * Moves an egg along a chain of curved hops, squashing and tilting it on the way, while the camera
 * may follow and come back. Initialize must come before StartBounceSequence, which plans the paths
 * and starts the first; each landing then starts the next through PrepareNextAction. Two chains
 * run side by side, the egg's and the camera's. If the camera follows, its last move completes the
 * sequence; otherwise the last landing does.
 */
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.Sound;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Sequences.EggBounce;

/// <summary>Makes a won egg hop to its place while the camera glides along.</summary>
public sealed class EggBounceToLocationController : Component
{
    private const float BAZIER_SECOND_DOT_MULTIPLIER = 0.67f;
    private const float BAZIER_THIRD_DOT_MULTIPLIER = 0.25f;
    private const float LEAN_ROTATE_Z_TO = 20;
    private const float LEAN_ALPHA_TO = 0.1f;
    /// <summary>
    /// Passed on as a duration in spite of its name: the way back takes one second.
    /// </summary>
    private const float CAMERA_RETURN_TO_ORIGIN_SPEED = 1;
    private const float CAMERA_RETURN_TO_ORIGIN_DELAY = 2.5f;
    private const float EGG_BOUNCE_SOUND_VOLUME = 0.15f;
    private const float EGG_BOUNCE_FINAL_SOUND_VOLUME = 1;

    private static readonly Vector3 bouncingEggScale = new(1.2f, 0.9f, 1);

    public required IReadOnlyList<EggBounceSettings> bounceCountData;
    public required ParticlesController eggJumpFX;
    public float sequenceDuration = 0.75f;
    public float bezierAmplitude = 4;
    public float sequenceDurationOffsetForCamera;
    public bool shouldCameraFollowTarget = true;
    public bool shouldCameraReturnToOrigin = true;

    private readonly List<BezierPath> bouncePaths = [];
    private CameraMovement cameraMovement = null!;
    private RoomUIManager? affectedUi;
    private Transform egg = null!;
    private SpriteRenderer? eggShadow;
    private Color initialEggShadowColor;
    private Vector3 targetPosition;
    private float direction;
    private float lastCameraX;

    public event Action? BouncesCompleted;
    public event Action? SequenceCompleted;
    public event Action? PreparedNextAction;

    public int PathsCompleted { get; private set; }
    /// <summary>
    /// True while the last hop is under way: with three paths, once two are completed.
    /// </summary>
    public bool HasReachedLastBouncePath => bouncePaths.Count == PathsCompleted + 1;

    public void Initialize(
        CameraMovement _cameraMovement,
        RoomUIManager? _roomUiManager,
        Transform _eggItemTransform,
        SpriteRenderer? _eggShadow,
        Vector3 _targetPosition,
        bool _isUIAffected)
    {
        cameraMovement = _cameraMovement;
        egg = _eggItemTransform;
        eggShadow = _eggShadow;
        targetPosition = _targetPosition;
        // Left null when the interface is to stay as it is, which turns both later toggles into
        // no-ops.
        affectedUi = _isUIAffected ? _roomUiManager : null;
        initialEggShadowColor = _eggShadow?.Color ?? default;
    }

    public void StartBounceSequence()
    {
        PathsCompleted = 0;
        direction = targetPosition.X > egg.Position.X ? 1 : -1;
        PlanHops();
        // Needs at least one entry in bounceCountData, or there is no first path to take.
        MoveEggTo(bouncePaths[0]);
        affectedUi?.ToggleUI(false, UIToggleArgs.Default);
        if (!shouldCameraFollowTarget) return;

        // Noted before the camera moves, as this is where ReturnCameraToOrigin sends it back.
        lastCameraX = cameraMovement.Transform.Position.X;
        MoveCamera(targetPosition.X, sequenceDuration + sequenceDurationOffsetForCamera, 0, ReturnCameraToOrigin);
    }

    protected override void OnDestroy() => SequenceCompleted = PreparedNextAction = null;

    /// <summary>
    /// The second point lies further along than the third: for a hop from 0 to 10 they sit at 6.7
    /// and 2.5. Sideways travel therefore slows in mid-hop, while the shared height lifts the arc.
    /// </summary>
    private static BezierPath GetBezierPath(Vector3 _start, Vector3 _end, float _top) => new(
        _start,
        new Vector3(float.Lerp(_start.X, _end.X, BAZIER_SECOND_DOT_MULTIPLIER), _top, _end.Z),
        new Vector3(float.Lerp(_start.X, _end.X, BAZIER_THIRD_DOT_MULTIPLIER), _top, _end.Z),
        _end);

    private void PlanHops()
    {
        bouncePaths.Clear();
        var origin = egg.Position;
        var start = origin;
        foreach (var hop in bounceCountData)
        {
            // Shares are taken of the whole way, not of what is left: over 10 units, shares of
            // 0.5, 0.3 and 0.2 land at 5, 8 and 10. On an axis that is not ignored they must add
            // up to 1 for the egg to end on its target.
            var end = start + (targetPosition - origin) * hop.Percentages * new Vector3(1, hop.IgnoreY ? 0 : 1, hop.IgnoreZ ? 0 : 1);
            bouncePaths.Add(GetBezierPath(start, end, origin.Y + bezierAmplitude + (end.Y - origin.Y) * hop.Scale));
            start = end;
        }
    }

    private void ReturnCameraToOrigin()
    {
        if (!shouldCameraReturnToOrigin) SequenceComplete();
        else MoveCamera(lastCameraX, CAMERA_RETURN_TO_ORIGIN_SPEED, CAMERA_RETURN_TO_ORIGIN_DELAY, SequenceComplete);
    }

    private void MoveEggTo(BezierPath _path)
    {
        // The hops share the total time evenly: 0.75 s over three hops gives 0.25 s each. The
        // squash below divides by the count once more, so one stroke of it lasts about 0.08 s.
        var duration = sequenceDuration / bouncePaths.Count;
        Tween.MoveAlong(egg, _path, duration).Ease(Ease.InOutSine).OnComplete(PrepareNextAction);
        Tween.Value(egg, 0f, 1f, duration / bouncePaths.Count, Squash).Ease(Ease.OutBounce).PingPong(1);
        if (eggShadow is not null)
        {
            // Restored before each fade, so that a hop does not start from the alpha at which the
            // last one left the shadow.
            eggShadow.Color = initialEggShadowColor;
            Tween.AlphaOf(eggShadow, LEAN_ALPHA_TO, duration / 2).PingPong(1);
        }

        SoundController.Instance.PlayMainRoomToySound(MainRoomToysSounds.TrampolineHit);
    }

    private void Squash(float _share)
    {
        egg.LocalScale = Maths.Lerp(Vector3.One, bouncingEggScale, _share);
        // Leans the egg towards its travel: at a full share the angle is -20 when it heads right
        // and 20 when it heads left.
        egg.LocalAngle = Maths.Clamp01(_share) * direction * -LEAN_ROTATE_Z_TO;
    }

    private void PrepareNextAction()
    {
        if (++PathsCompleted >= bouncePaths.Count)
        {
            PlayEggBounceFX(_finalBounce: true);
            BouncesCompleted?.Invoke();
            // With a following camera this is left to the camera's callback, so the egg stays
            // visible until that move is over.
            if (!shouldCameraFollowTarget) SequenceComplete();
            return;
        }

        // The count has already gone up, so the landing just before the last hop gets no effect:
        // of three landings, the first and the third do.
        if (!HasReachedLastBouncePath) PlayEggBounceFX(_finalBounce: false);
        MoveEggTo(bouncePaths[PathsCompleted]);
        PreparedNextAction?.Invoke();
    }

    private void PlayEggBounceFX(bool _finalBounce)
    {
        eggJumpFX.Play();
        if (_finalBounce)
            SoundController.Instance.PlayAnimalSound(AnimalSounds.EggHatch, EGG_BOUNCE_FINAL_SOUND_VOLUME, true, egg.Position.X);
        // Played on the last landing too, quietly on top of the hatching sound.
        SoundController.Instance.PlayInteractionSound(InteractionSounds.GiftAppear, EGG_BOUNCE_SOUND_VOLUME, true, egg.Position.X);
    }

    private void MoveCamera(float _x, float _seconds, float _delay, Action _onArrived) =>
        cameraMovement.MoveCameraToWithFixedDuration(_x, _seconds, _onArrived, _clamp: false, _ease: Ease.InOutSine, _delay: _delay);

    private void SequenceComplete()
    {
        // The egg is hidden and the interface is back before listeners are told, so they can rely
        // on both.
        egg.Owner.SetActive(false);
        affectedUi?.ToggleUI(true, UIToggleArgs.Default);
        SequenceCompleted?.Invoke();
    }
}
