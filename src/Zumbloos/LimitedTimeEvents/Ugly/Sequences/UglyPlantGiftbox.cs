using Zumbloos.LTE.Sequences;

namespace Zumbloos.LTE.UglyEvent.Sequences;

/// <summary>Where the plant's gift box is in its show.</summary>
public enum UglyPlantGiftboxState
{
    WaitingForSpawn = 0,
    Spawned = 1,
    WaitingForOpen = 2,
    Opened = 3,
}

/// <summary>
/// The gift of coins that the plant lets go of: it bounces out of the platform, lands with a bump and waits for a tap (or for the
/// show's timer) to open.
/// </summary>
public sealed class UglyPlantGiftbox : InteractableRewardObjectBase<UglyPlantGiftboxState>
{
    public const float MOVE_ANIM_TIME = 0.4f;
    public const float PROGRESS_THRESHOLD_TO_CHANGE_STATE = 0.985f;
    public const float SPAWN_SQUASH_TIME = 2 / 15f;
    public const float INITIAL_SCALE = 0.15f;
    public const string IDLE_ANIMATION_NAME = "idle";
    public const string OPEN_ANIMATION = "open";

    public static readonly Vector3 BOUNCE_ANIMATION_SCALE = new(1.8f, 1.1f, 1.0f);

    public required SceneObject pivot;
    public SkeletonView? skeletonAnimation;

    /// <summary>Makes the box's skeleton from the room's coin box under the pivot.</summary>
    public void SetCoinBoxSpine(Func<SceneObject, SkeletonView> _coinBoxSpine)
    {
        skeletonAnimation?.Owner.Destroy();
        skeletonAnimation = _coinBoxSpine(pivot);
    }

    public void Spawn(Vector3 _initialPosition, Vector3 _endPosition, out float _animationDuration)
    {
        ToggleFX(true, 0, null);
        Owner.SetActive(true);
        PlayMoveAndScaleAnimation(new MoveAndScaleAnimationArgs(
            _initialPosition, _endPosition, Vector3.One * INITIAL_SCALE, Vector3.One, false, MOVE_ANIM_TIME, MOVE_ANIM_TIME,
            Ease.OutSine, Ease.OutBounce, OnMoved, Squash, null));
        skeletonAnimation?.Owner.SetActive(true);
        _animationDuration = SPAWN_SQUASH_TIME * 2 + MOVE_ANIM_TIME;
    }

    public void HideRenderer()
    {
        ToggleFX(false, 0, null);
        skeletonAnimation?.Owner.SetActive(false);
    }

    public void Deactivate()
    {
        Owner.SetActive(false);
        State = UglyPlantGiftboxState.WaitingForSpawn;
    }

    public override void ProcessPendingStates()
    {
        if (State != UglyPlantGiftboxState.WaitingForOpen) return;

        State = UglyPlantGiftboxState.Opened;
        skeletonAnimation?.Player.Play(0, OPEN_ANIMATION, false);
    }

    private void OnMoved(float _progress)
    {
        if (_progress < PROGRESS_THRESHOLD_TO_CHANGE_STATE || State == UglyPlantGiftboxState.Spawned) return;

        PlayImpactParticles();
        skeletonAnimation?.Player.Play(0, IDLE_ANIMATION_NAME, true);
        State = UglyPlantGiftboxState.Spawned;
    }

    private void Squash() =>
        Tween.Scale(ItemTransform.Owner, BOUNCE_ANIMATION_SCALE, SPAWN_SQUASH_TIME).Ease(Ease.InOutSine).PingPong(2);
}
