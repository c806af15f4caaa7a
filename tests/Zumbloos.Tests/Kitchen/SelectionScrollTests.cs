using Zumbloos.Data.Kitchen;
using Zumbloos.Hub.Toys.Activities.Selection.TestPanel;

namespace Zumbloos.Tests.Kitchen;

public sealed class SelectionScrollTests
{
    // Where the strip glides for a wanted position, with its row and its window this wide.
    public static TheoryData<float, float, float, float> Glides => new()
    {
        { -300, 1000, 400, -300 },
        { -900, 1000, 400, -600 },
        { 80, 1000, 400, 0 },
        { -50, 300, 400, 100 },
        { 150, 300, 400, 0 },
        { 100, 300, 400, 0 },
    };

    [Theory]
    [MemberData(nameof(Glides))]
    public void The_strip_glides_no_further_than_its_ends_and_a_narrow_one_keeps_to_its_far_end_or_its_start(
        float _wanted, float _content, float _viewport, float _reached) =>
        Assert.Equal(_reached, DishSelectionScroll.ClampedTarget(_wanted, _content, _viewport));
}
