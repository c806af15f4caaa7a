using Zumbloos.Area.Mall;

namespace Zumbloos.Tests.Mall;

public sealed class ShoppingCartTests
{
    /// <summary>
    /// Signed speed, the wheels' clip and pace, and the rattle's pace: the wheels turn the way the cart rolls, 1.5 times their
    /// clip's pace at 3 units a second and faster still above it; the rattle runs from a quarter pace at rest to full pace at 3 and
    /// on; a standing cart leaves the wheels' clip as it was.
    /// </summary>
    public static TheoryData<float, string, float, float> Paces => new()
    {
        { 1.5f, "WheelsTurnRight", 0.75f, 0.625f },
        { -3, "WheelsTurnLeft", 1.5f, 1 },
        { 6, "WheelsTurnRight", 3, 1.75f },
        { -0.3f, "WheelsTurnLeft", 0.15f, 0.325f },
        { 0, "WheelsTurnRight", 0, 0.25f },
    };

    [Theory]
    [MemberData(nameof(Paces))]
    public void The_wheels_and_the_rattle_keep_pace_with_the_carts_speed(float _speed, string _wheels, float _wheelPace, float _shakePace)
    {
        var cart = Cart();
        cart.UpdateCartWheelAnim(_speed);
        cart.UpdateCartWheelAnim(_speed);
        cart.UpdateDrivingAnim(_speed);

        Assert.Equal(_wheels, cart.WheelTurnEntry!.Clip!.Name);
        Assert.Equal(_wheelPace, cart.WheelTurnEntry.TimeScale, 4);
        Assert.Equal(_shakePace, cart.CartShakeEntry!.TimeScale, 4);
    }

    [Fact]
    public void Turning_round_switches_the_wheels_once_and_their_pace_follows_at_the_next_step()
    {
        var cart = Cart();
        cart.UpdateCartWheelAnim(2);
        var rolling = cart.WheelTurnEntry;

        cart.UpdateCartWheelAnim(-2);
        var turned = cart.WheelTurnEntry!;
        Assert.NotSame(rolling, turned);
        Assert.Equal("WheelsTurnLeft", turned.Clip!.Name);
        Assert.Equal(1, turned.TimeScale);

        cart.UpdateCartWheelAnim(-2);
        Assert.Same(turned, cart.WheelTurnEntry);
        Assert.Equal(1, turned.TimeScale, 4);
    }

    /// <summary>Once a stop or a jump has replaced the rattle, the cart's speed no longer sets the pace of the rattle that was.</summary>
    [Fact]
    public void The_rattle_is_paced_only_while_it_plays()
    {
        var cart = Cart();
        var rattle = cart.CartShakeEntry!;
        cart.AnimationController.PlayAnimation(cart.ShoppingCartAnimationsData.StopLeft.RefAni!, (int)CartAnimTracks.Products, false);
        cart.UpdateDrivingAnim(3);
        Assert.Equal(1, rattle.TimeScale);
    }

    [Fact]
    public void The_cart_has_its_nine_clips_on_its_three_tracks()
    {
        var clips = Cart().ShoppingCartAnimationsData;
        Assert.All(clips.All, _clip => Assert.NotNull(_clip.RefAni));
        var tracks = clips.All.GroupBy(_clip => _clip.Track).ToDictionary(_group => _group.Key, _group => _group.Count());
        Assert.Equal(new Dictionary<CartAnimTracks, int> { [CartAnimTracks.Wheels] = 2, [CartAnimTracks.Products] = 1, [CartAnimTracks.Cart] = 6 }, tracks);
        Assert.All([clips.WheelsTurnLeft, clips.WheelsTurnRight, clips.ProductShake], _clip => Assert.True(_clip.RefAni!.Duration > 0));
    }

    private static AnimationListShoppingCart Cart()
    {
        var cart = ShoppingCartTemplate.Build(ContentBundle.BuiltIn).animHelper;
        cart.Init();
        cart.PlayCartShake();
        return cart;
    }
}
