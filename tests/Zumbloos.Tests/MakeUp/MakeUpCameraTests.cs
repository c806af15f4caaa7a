/*
 * Checks how the make-up camera and the mall's lamp are placed for different screen shapes. Both
 * come from static functions of the aspect ratio, so tables of cases are enough and no scene is
 * built.
 */
using Zumbloos.Customization.MakeUp;

namespace Zumbloos.Tests.MakeUp;

public sealed class MakeUpCameraTests
{
    [Fact]
    public void The_rig_stands_further_back_on_narrower_screens_and_nears_the_creature_to_paint_only_on_wide_ones()
    {
        (string Screen, float Aspect, float Depth, float PaintingDepth)[] cases =
        [
            ("16:9", 16 / 9f, -0.45f, 0.7f),
            ("2:1", 2f, -0.45f, 0.7f),
            ("16:10", 1.6f, -0.5f, 0),
            ("4:3", 4 / 3f, -1.5f, 0),
            ("5:4", 1.25f, -2.23f, 0),
            ("just under 16:9 counts as 16:9", 1.73f, -0.45f, 0.7f),
        ];
        // The steps allow a little slack: 1.73 is below 16:9, about 1.778, yet gets its depth.
        Assert.All(cases, _case =>
        {
            Assert.Equal(_case.Depth, MakeUpCamera.DepthFor(_case.Aspect));
            Assert.Equal(new(MakeUpCamera.PANEL_ACTIVE_X_POS, 0, _case.Depth), MakeUpCamera.TargetFor(_case.Depth, false, _case.Aspect));
            // The same depth of 0.7 is passed for each screen, but the narrower ones return 0, and
            // x goes back to 0 while painting.
            Assert.Equal(new(0, 0, _case.PaintingDepth), MakeUpCamera.TargetFor(0.7f, true, _case.Aspect));
        });
    }

    [Fact]
    public void The_mall_lamp_hangs_by_the_widest_screen_shape_the_screen_reaches_and_stays_put_on_narrower_ones()
    {
        (float Aspect, float? Height)[] cases = [(21 / 9f, 2.65f), (16 / 9f, 2.65f), (1.6f, 2.65f), (1.5f, 3.2f), (4 / 3f, 3.15f), (1.25f, 3.6f), (1.2f, 3.6f), (1.1f, null)];
        Assert.All(cases, _case => Assert.Equal(_case.Height, MakeUpControllerMall.LampHeightFor(_case.Aspect)));
    }
}
