/*
 * Keeps the companion moving without pause: Drift picks a spot, MoveTo glides there, and the end
 * of the glide calls Drift again. Update breaks into this loop when the companion touches the
 * heroine's head and sends it outwards instead. Both kinds of move go through MoveTo, so the loop
 * resumes after either. The float animations are chosen separately and do not steer the movement.
 */
using SkinManagement.Extensions;
using Zumbloos.Animation;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Interaction;
using Zumbloos.Optimisation;

namespace Zumbloos.Animals.Brillora.Nibbet;

/// <summary>The heroine's companion, who drifts from spot to spot above her and keeps out of her face.</summary>
public sealed class NibbetBehaviour : Component
{
    /// <summary>
    /// The four limits are in the parent's space, so the spots travel along with the heroine.
    /// </summary>
    private const float MOVE_X_MIN = 1.1f;
    private const float MOVE_X_MAX = 1.5f;
    private const float MOVE_Y_MIN = 3.3f;
    private const float MOVE_Y_MAX = 4f;
    private const float MOVE_DURATION = 2f;
    private const float OFFSET_MULTIPLIER = 2f;

    public required SkeletonView skeleton;
    public required SpineObjectOptimiser spineOptimiser;
    public required TouchShape nibbetCollider;
    public required TouchShape dotwingHeadCollider;

    private NibbetAnimationsData animations = null!;
    /// <summary>
    /// Set while an escape from the head is under way and cleared by the next Drift, so that Update
    /// does not restart the escape in each frame of overlap.
    /// </summary>
    private bool movingAwayFromNoGoZone;

    public SpineAnimationsController AnimController { get; private set; } = null!;

    public void SetCameraMovement(CameraMovement _cameraMovement) => spineOptimiser.InjectReferences(_cameraMovement);

    /// <summary>
    /// The skin's name is the enum value in lower case, so renaming a value changes the skin that
    /// is asked for.
    /// </summary>
    public void SetSkin(NibbetType _type) => skeleton.Wear(_type.ToString().ToLowerInvariant(), "nibbet");

    public void SetFollowDirection(Direction _direction) =>
        AnimController.PlayDirectionalAnimation(Rng.Chance(0.5f) ? animations.Float01 : animations.Float02, _direction, true);

    public void StopFollowing() => AnimController.PlayAnimation(Rng.Chance(0.5f) ? animations.FloatFront01 : animations.FloatFront02, true);

    protected override void OnCreate()
    {
        // The clips and the controller must exist before StopFollowing, which uses both.
        animations = new NibbetAnimationsData(skeleton.Rig);
        AnimController = new SpineAnimationsController(skeleton.LoadSkin());
        StopFollowing();
        Drift();
    }

    protected override void Update()
    {
        if (movingAwayFromNoGoZone || !nibbetCollider.Overlaps(dotwingHeadCollider)) return;
        var head = dotwingHeadCollider.Bounds;
        // Points from the head's centre to its edge nearest the companion, then doubles that: an
        // edge point 0.3 right and 0.4 up gives a step of 0.6 and 0.8.
        var away = (head.ClosestPoint(Transform.Position) - head.Center) * OFFSET_MULTIPLIER;
        // The step is worked out in world space, but MoveTo expects a target local to the parent.
        MoveTo(Transform.Parent!.InverseTransformPoint(Transform.Position + away));
        movingAwayFromNoGoZone = true;
    }

    private void Drift()
    {
        movingAwayFromNoGoZone = false;
        MoveTo(new Vector3(Rng.Range(MOVE_X_MIN, MOVE_X_MAX), Rng.Range(MOVE_Y_MIN, MOVE_Y_MAX), 0));
    }

    private void MoveTo(Vector3 _target)
    {
        // Drops the move in progress, so that an escape does not compete with the drift it
        // interrupts.
        Tween.Cancel(this);
        Tween.MoveLocal(this, _target, MOVE_DURATION).Ease(Ease.InOutSine).OnComplete(Drift);
    }
}
