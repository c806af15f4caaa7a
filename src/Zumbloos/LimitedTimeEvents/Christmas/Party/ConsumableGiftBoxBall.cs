using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Toys;
using Zumbloos.Sound;

namespace Zumbloos.LTE.ChristmasEvent.Party;

/// <summary>A ball that springs out of the box, bounces away and stays in the room as an ordinary ball to throw.</summary>
public sealed class ConsumableGiftBoxBall : ConsumableGiftBoxAsset
{
    public const float APPEAR_DURATION = 1;
    public const float MOVE_POINT_1_DURATION = 0.8f;
    public const float MOVE_POINT_2_DURATION = 1;
    private const float SOUND_DELAY = 1.2f;

    public required DraggableItemBase ball;
    public required Transform pivot;
    public required Transform movePoint1;
    public required Transform movePoint2;

    /// <summary>Where the ball lives in the room once it is out of the gift.</summary>
    public SceneObject? roomParent;

    private bool isBallInitialized;

    public bool IsBallHeld => ball.Owner.Parent == pivot.Owner;

    public void SetCameraMovement(CameraMovement _cameraMovement) => ball.SetCameraMovement(_cameraMovement);

    /// <summary>Wherever the ball was left in the room, it goes back under the gift, still and hidden, until the box opens.</summary>
    public override void Init()
    {
        ball.Owner.SetParent(pivot.Owner, _keepWorldPose: false);
        if (!isBallInitialized) ball.Init();
        isBallInitialized = true;
        ball.StopMovement();
        ball.Owner.SetActive(false);
    }

    public override void OnGiftBoxOpened()
    {
        var moved = ball.rb.Transform;
        Tween.Cancel(moved);
        ball.Transform.LocalPosition = Vector3.Zero;
        ball.rb.Position = ball.Transform.Position;
        ball.Owner.SetActive(true);
        ball.Transform.LocalScale = Vector3.Zero;
        Tween.Scale(ball, 1, APPEAR_DURATION).Ease(Ease.OutElastic);
        Tween.Move(moved, movePoint1.Position, MOVE_POINT_1_DURATION).Ease(Ease.InOutSine)
            .OnComplete(() => Tween.Move(moved, movePoint2.Position, MOVE_POINT_2_DURATION).Ease(Ease.OutBounce));
        SoundController.Instance.PlayMainRoomToySound(MainRoomToysSounds.BallHit, 1, true, Transform.Position.X, SOUND_DELAY);
    }

    /// <summary>The ball leaves the gift and is a ball of the room again, with its weight and bounce.</summary>
    public override void Unload()
    {
        Tween.Cancel(ball.rb.Transform);
        Tween.Cancel(ball);
        ball.Transform.LocalScale = Vector3.One;
        ball.Owner.SetParent(roomParent ?? Owner.Parent, _keepWorldPose: true);
        ball.Reset();
    }
}
