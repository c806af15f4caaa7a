/*
 * Checks the mall till's scan animation against the beep timing constants of ToyCashRegister, and
 * the shopping props that adults hold. The scan test builds the till from its template and poses
 * its skeleton at chosen moments through Sample, then reads bones and slots from that pose.
 */
using Zumbloos.Area.Mall;
using Zumbloos.SkinManagement;
using Zumbloos.SkinManagement.DefaultSkins;

namespace Zumbloos.Tests.Mall;

public sealed class CashRegisterTests
{
    /// <summary>
    /// The till's scan is in step with its beeps: at each of the four, a good lies over the scanner under its red light, and
    /// between them the light is off; the scan lasts long enough for the beeps and the closing whoosh.
    /// </summary>
    [Fact]
    public void Each_beep_of_the_scan_has_a_good_over_the_lit_scanner()
    {
        var till = CashRegisterTemplate.Build(ContentBundle.BuiltIn);
        var view = till.skeleton;
        var scan = till.scanProductsAnimation;
        float beepsEnd = ToyCashRegister.SCAN_BEEPS * ToyCashRegister.SCAN_BEEP_INTERVAL + ToyCashRegister.SCAN_END_WHOOSH_DELAY;
        Assert.InRange(scan.Duration, beepsEnd, beepsEnd + 0.5f);

        var scanner = view.Skeleton.FindBone("scanner")!;
        var beam = view.Skeleton.FindSlot("beam")!;
        string[] goods = ["goodApple", "goodMilk", "goodCheese", "goodCake"];
        // The pose at time 0 gives each good's resting distance from the scanner. These must
        // exceed 0.1, or the later test for a tenth of that distance would prove little.
        Sample(view, scan, 0);
        var rest = goods.Select(_good => view.Skeleton.FindBone(_good)!.Position.X - scanner.Position.X).ToArray();
        Assert.All(rest, _distance => Assert.True(MathF.Abs(_distance) > 0.1f));
        for (int beep = 1; beep <= ToyCashRegister.SCAN_BEEPS; beep++)
        {
            float at = beep * ToyCashRegister.SCAN_BEEP_INTERVAL;
            // Looks just after the beep, so that keys set exactly on it have taken effect.
            Sample(view, scan, at + 0.02f);
            Assert.NotNull(beam.Attachment);
            var good = view.Skeleton.FindBone(goods[beep - 1])!;
            Assert.True(view.Skeleton.FindSlot(goods[beep - 1])!.Attachment is not null, $"{goods[beep - 1]} shows at beep {beep}");
            Assert.True(MathF.Abs(good.Position.X - scanner.Position.X) < 0.1f * MathF.Abs(rest[beep - 1]), $"{goods[beep - 1]} is over the scanner");

            // Halfway to the next beep the beam's slot must be empty.
            Sample(view, scan, at + ToyCashRegister.SCAN_BEEP_INTERVAL / 2);
            Assert.Null(beam.Attachment);
        }
    }

    [Theory]
    [InlineData(AdultItemSkinType.ShoppingBasket)]
    [InlineData(AdultItemSkinType.ShoppingBag)]
    public void The_basket_and_the_bag_are_props_held_at_the_chest(AdultItemSkinType _item)
    {
        var skin = AdultSkinsManager.Instance.GetSkin(_item);
        Assert.NotNull(skin);
        var prop = Assert.Single(skin.Entries);
        Assert.Equal("food", prop.Placeholder);
    }

    /// <summary>
    /// Replays the clip from its start for each sample. Resetting the pose first keeps attachments
    /// and positions of the previous sample from leaking into this one.
    /// </summary>
    private static void Sample(SkeletonView _view, Clip _clip, float _seconds)
    {
        _view.Player.ClearAll();
        _view.Player.Play(0, _clip);
        _view.Skeleton.ResetPose();
        _view.Advance(_seconds);
    }
}
