/*
 * Animates reward objects that wait in a room to be opened, and the egg that bounces to its place
 * afterwards. The generic base class tweens its object to a waiting or an opening spot and assigns
 * the matching State only when the movement ends. The isEnteringNewState flag is shared by both
 * moves, so a second request during one is dropped, not queued. Subclasses decide in
 * ProcessPendingStates what a tap does. The egg class hands its movement to a bounce controller
 * and passes the completion on to its caller.
 */
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.Hub.Sequences.EggBounce;
using Zumbloos.Hub.Toys;
using Zumbloos.Sound;
using Zumbloos.Utilities;

namespace Zumbloos.LTE.Sequences;

/// <summary>
/// A reward that waits in the room for a tap during its presentation (a gift box, a capsule): it flies in on an arc, moves to where it
/// waits its turn or to where it opens, glows, and lands with a bump. A tap, or the presentation's timer, moves it on.
/// </summary>
public abstract class InteractableRewardObjectBase<TState> : TouchableItem, IInteractableRewardObject where TState : struct, Enum
{
    public const float GLOW_FX_ANIMATION_TIME = 0.5f;
    public const float MOVE_PARABOLA_HEIGHT = 2.0f;

    private const float INVERTED_PARABOLA_HEIGHT = -1.0f;
    private const float GLOW_FX_HIDE_TIME = 0.25f;
    private const float PENDING_SCALE_SHORTENING = 0.05f;

    public IReadOnlyList<ParticleEmitter> impactFX = [];
    public ParticleEmitter? downPoofFX;
    public SceneObject? raysFX;
    public TState stateWhenReadyToOpen;
    public TState stateWhenPendingToOpen;
    public float stateSwitchDuration = 0.5f;

    /// <summary>
    /// Set while a move to a new state is running and cleared when it completes or is cancelled
    /// through CancelTweenAndResetStateCheck. State still holds the old value during that time.
    /// </summary>
    protected bool isEnteringNewState;

    public TState State { get; protected set; }

    public override bool CameraMovementAllowed => false;

    public override void OnTouchEnd()
    {
        // Runs the state change before the base class handles the end of the touch, so the base
        // already sees its result.
        ProcessPendingStates();
        base.OnTouchEnd();
    }

    /// <summary>Moves on to the next state, exactly as after a tap.</summary>
    public abstract void ProcessPendingStates();

    public void SetAsReadyToOpen(Transform _moveToTarget)
    {
        if (isEnteringNewState) return;

        isEnteringNewState = true;
        // Stops any flight still running on the object, which would otherwise keep writing its
        // position and scale against the new tweens.
        Tween.Cancel(ItemTransform.Owner);
        Tween.Move(ItemTransform.Owner, _moveToTarget.Position, stateSwitchDuration).Ease(Ease.InOutSine);
        // Move and scale last equally long, and the scale's completion alone releases the flag and
        // sets State.
        Tween.Scale(ItemTransform.Owner, _moveToTarget.LocalScale, stateSwitchDuration).Ease(Ease.OutBack).OnComplete(() =>
        {
            isEnteringNewState = false;
            State = stateWhenReadyToOpen;
        });
    }

    public void SetAsPendingToOpen(Transform _moveToTarget)
    {
        if (isEnteringNewState) return;

        isEnteringNewState = true;
        // Starts from full scale, whatever the current scale is, and uses the inverted arc. The
        // scale ends 0.05 seconds before the move, so 0.45 against 0.5 by default, and the
        // completion is attached to the move because it finishes last.
        PlayMoveAndScaleAnimation(new MoveAndScaleAnimationArgs(
            ItemTransform.Position, _moveToTarget.Position, Vector3.One, _moveToTarget.LocalScale, true, stateSwitchDuration,
            stateSwitchDuration - PENDING_SCALE_SHORTENING, Ease.InOutSine, Ease.InBack, null,
            () =>
            {
                isEnteringNewState = false;
                State = stateWhenPendingToOpen;
            },
            null));
    }

    /// <summary>
    /// Snaps to the start position and scale, then runs both tweens on the same owner, so one
    /// Tween.Cancel stops both. It does not check or set isEnteringNewState; callers that change
    /// state must do that themselves.
    /// </summary>
    public void PlayMoveAndScaleAnimation(MoveAndScaleAnimationArgs _args)
    {
        var owner = ItemTransform.Owner;
        Tween.Cancel(owner);
        ItemTransform.Position = _args.StartPosition;
        ItemTransform.LocalScale = _args.StartScale;
        var height = _args.IsParabolaInverted ? INVERTED_PARABOLA_HEIGHT : MOVE_PARABOLA_HEIGHT;
        Tween.Value(owner, 0f, 1f, _args.MoveDuration, _t =>
            {
                ItemTransform.Position = GetArcPoint(_args.StartPosition, _args.EndPosition, height, _t);
                _args.MoveAnimationUpdated?.Invoke(_t);
            })
            .Ease(_args.MoveEaseType)
            .OnComplete(() => _args.MoveAnimationCompleted?.Invoke());
        Tween.Scale(owner, _args.EndScale, _args.ScaleDuration).Ease(_args.ScaleEaseType).OnComplete(() => _args.ScaleAnimationCompleted?.Invoke());
        SoundController.Instance.PlayOrangerySound(OrangerySounds.FrogMerchantsFrogTurnsBack, 1, true, ItemTransform.Position.X);
    }

    /// <summary>
    /// Without rays the callback runs at once and the delay is ignored, so a sequence waiting on it
    /// still continues.
    /// </summary>
    public void ToggleFX(bool _isEnabled, float _delay, Action? _onComplete)
    {
        if (raysFX is null)
        {
            _onComplete?.Invoke();
            return;
        }

        Tween.Cancel(raysFX);
        if (_isEnabled)
        {
            // Shrunk before it is activated, so the rays do not show at full size while the delay
            // runs.
            raysFX.Transform.LocalScale = Vector3.Zero;
            raysFX.SetActive(true);
            Tween.Scale(raysFX, 1, GLOW_FX_ANIMATION_TIME).Delay(_delay).Ease(Ease.OutBack)
                .OnStart(PlayDownPoofParticles).OnComplete(() => _onComplete?.Invoke());
            return;
        }

        // Hiding always starts from full size, even if the rays were still growing. The object
        // ends at zero scale but stays active.
        raysFX.Transform.LocalScale = Vector3.One;
        Tween.Scale(raysFX, 0, GLOW_FX_HIDE_TIME).Delay(_delay).Ease(Ease.InBack).OnComplete(() => _onComplete?.Invoke());
    }

    public void PlayImpactParticles()
    {
        foreach (var fx in impactFX)
        {
            fx.Owner.SetActive(true);
            fx.Play();
        }

        SoundController.Instance.PlayInteractionSound(InteractionSounds.BoxDrop, 1, true, ItemTransform.Position.X);
    }

    public void PlayDownPoofParticles()
    {
        if (downPoofFX is null) return;

        downPoofFX.Owner.SetActive(true);
        downPoofFX.Play();
    }

    /// <summary>
    /// The flag is cleared by hand because a cancelled move may not reach the completion that would
    /// clear it. State keeps its last value and the object stays where it was stopped.
    /// </summary>
    public void CancelTweenAndResetStateCheck()
    {
        Tween.Cancel(ItemTransform.Owner);
        isEnteringNewState = false;
    }

    /// <summary>The point at a share of the flight: straight across, and up by the arc; the arc is nil at both ends.</summary>
    public static Vector3 GetArcPoint(Vector3 _start, Vector3 _end, float _height, float _t)
    {
        // Only X and Z use the clamped share; Y follows _t as given. From Y 1 to Y 3, a share of
        // 0.5 gives 2 plus the arc. At 1.1, X and Z stay at the end point while the straight part
        // of Y reaches 3.2.
        var clamped = Math.Clamp(_t, 0, 1);
        var straight = Vector3.Lerp(_start, _end, clamped);
        var y = _start.Y + ((_end.Y - _start.Y) * _t) + MathHelper.ParabolaHelper(_t, _height);
        return new Vector3(straight.X, y, straight.Z);
    }

    /// <summary>A flight with growth: from where to where, and how it eases.</summary>
    public sealed record MoveAndScaleAnimationArgs(
        Vector3 StartPosition,
        Vector3 EndPosition,
        Vector3 StartScale,
        Vector3 EndScale,
        bool IsParabolaInverted,
        float MoveDuration,
        float ScaleDuration,
        Ease MoveEaseType,
        Ease ScaleEaseType,
        Action<float>? MoveAnimationUpdated,
        Action? MoveAnimationCompleted,
        Action? ScaleAnimationCompleted);
}

/// <summary>The egg of an egg reward, which bounces from the event's object to its place in the room.</summary>
public sealed class EventRewardEgg : Component
{
    public required SpriteRenderer eggRenderer;
    public SpriteRenderer? shadowRenderer;
    public required EggBounceToLocationController bounceToLocationAnimator;

    private Action? completed;

    public void Initialize(Vector3 _initialPosition) => Transform.Position = _initialPosition;

    public void PlayUnlockAnimation(Vector3 _targetPosition, CameraMovement _cameraMovement, RoomUIManager _roomUiManager, Action? _completed)
    {
        Owner.SetActive(true);
        completed = _completed;
        bounceToLocationAnimator.Initialize(_cameraMovement, _roomUiManager, Transform, shadowRenderer, _targetPosition, false);
        // Subscribed before the bounces start so that their completion cannot be missed.
        bounceToLocationAnimator.SequenceCompleted += OnBouncesCompleted;
        bounceToLocationAnimator.StartBounceSequence();
    }

    private void OnBouncesCompleted()
    {
        // The caller's callback runs while the egg is still active; only then is it hidden.
        // Unsubscribing keeps a later play from reporting its completion twice.
        completed?.Invoke();
        bounceToLocationAnimator.SequenceCompleted -= OnBouncesCompleted;
        Owner.SetActive(false);
    }
}
