using Zumbloos.Animation;
using Zumbloos.Utilities;

namespace Zumbloos.Area.Mall;

/// <summary>Plays the cart's clips and keeps its wheels and the shaking shopping in step with how fast it rolls.</summary>
public sealed class AnimationListShoppingCart : AnimationListBase
{
    /// <summary>At this speed, in units a second, the wheels turn at <see cref="WHEEL_PACE_AT_TOP"/> times their clip's pace.</summary>
    public const float TOP_PACE_SPEED = 3;
    public const float WHEEL_PACE_AT_TOP = 1.5f;
    public const float SHAKE_PACE_AT_REST = 0.25f;
    public const float SHAKE_PACE_AT_TOP = 1;

    private Playback? wheelTurnEntry;
    private Playback? cartShakeEntry;

    public ShoppingCartAnimationsData ShoppingCartAnimationsData => (ShoppingCartAnimationsData)animationsData!;

    public SpineTrack TrackWheels { get; private set; } = null!;
    public SpineTrack TrackProducts { get; private set; } = null!;
    public SpineTrack TrackCart { get; private set; } = null!;

    public Playback? WheelTurnEntry => wheelTurnEntry;

    public Playback? CartShakeEntry => cartShakeEntry;

    public override SpineAnimationsController Init()
    {
        AnimationController = new SpineAnimationsController(skeletonAnimation);
        TrackWheels = AnimationController.GetTrackByIndex((int)CartAnimTracks.Wheels);
        TrackProducts = AnimationController.GetTrackByIndex((int)CartAnimTracks.Products);
        TrackCart = AnimationController.GetTrackByIndex((int)CartAnimTracks.Cart);
        wheelTurnEntry = AnimationController.PlayAnimation(ShoppingCartAnimationsData.WheelsTurnRight, true);
        return AnimationController;
    }

    public void PlayCartShake() => cartShakeEntry = AnimationController.PlayAnimation(ShoppingCartAnimationsData.ProductShake, true);

    /// <summary>The wheels turn the way the cart rolls, as fast as it rolls; a standing cart keeps them still and as they were.</summary>
    public void UpdateCartWheelAnim(float _cartSpeed)
    {
        wheelTurnEntry = skeletonAnimation.Player.Current(TrackWheels.Index);
        var wanted = _cartSpeed > 0 ? ShoppingCartAnimationsData.WheelsTurnRight
            : _cartSpeed < 0 ? ShoppingCartAnimationsData.WheelsTurnLeft
            : null;
        if (wanted?.RefAni is { } clip && wheelTurnEntry?.Clip?.Name != clip.Name)
        {
            wheelTurnEntry = AnimationController.PlayAnimation(wanted, true);
            return;
        }

        wheelTurnEntry?.TimeScale = MathHelper.Remap(MathF.Abs(_cartSpeed), 0, TOP_PACE_SPEED, 0, WHEEL_PACE_AT_TOP);
    }

    /// <summary>The shopping rattles faster the faster the cart goes, and never quite stops.</summary>
    public void UpdateDrivingAnim(float _cartSpeed)
    {
        var shake = ShoppingCartAnimationsData.ProductShake.RefAni;
        if (cartShakeEntry is null || shake is null || skeletonAnimation.Player.Current(TrackProducts.Index)?.Clip != shake) return;
        cartShakeEntry.TimeScale = MathHelper.Remap(MathF.Abs(_cartSpeed), 0, TOP_PACE_SPEED, SHAKE_PACE_AT_REST, SHAKE_PACE_AT_TOP);
    }
}
