using Zumbloos.Sound;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Toys.Ball;

/// <summary>A beach ball to throw, which the creatures chase.</summary>
public sealed class ToyBall : DraggableItemBase
{
    private const float BEACH_POOL_LEFT_BOUND = 87.4f;

    /// <summary>The light on the ball, which does not roll with it.</summary>
    public required Transform gloss;

    public override void InjectReferences(UnlockableItemSettingsBase _settings)
    {
        base.InjectReferences(_settings);
        SetCameraMovement(_settings.CameraMovement);
    }

    public override void Init()
    {
        // Toys are put down by their foot, but a ball's origin is its centre.
        rb.Position += Vector3.UnitY * sphereCollider.Radius;
        base.Init();
    }

    protected override void LateUpdate() => gloss.Rotation = Quaternion.Identity;

    protected override void ClampPositionNearPool(ref Vector3 _position)
    {
        if (_position.X <= BEACH_POOL_LEFT_BOUND) return;
        if (SceneHelper.TryGetCurrentRoomId(out var room) && room == RoomID.Second) _position.X = BEACH_POOL_LEFT_BOUND;
    }

    protected override void PlayDropSound(float _volume) =>
        SoundController.Instance.PlayMainRoomToySound(MainRoomToysSounds.BallHit, _volume, _isSpatial: true, rb.Position.X);
}
