/*
 * Checks two static rules of the catwalk: how much of the walk a photo counts as done, and how the
 * next pose is chosen.
 */
using Zumbloos.Area.Mall;

namespace Zumbloos.Tests.Mall;

public sealed class CatwalkTests
{
    /// <summary>
    /// The time walked is 3 * (1 - distance / 2.5), so 0.625 left gives 2.25 seconds. A model
    /// farther off than the runway's length counts as 0, not less.
    /// </summary>
    private const float RUNWAY = 2.5f;

    /// <summary>A photo that catches the model partway takes it on from where it is, with the rest of the three seconds to go.</summary>
    [Theory]
    [InlineData(RUNWAY, 0)]
    [InlineData(RUNWAY / 2, 1.5f)]
    [InlineData(RUNWAY / 4, 2.25f)]
    [InlineData(0, 3)]
    [InlineData(RUNWAY * 1.5f, 0)]
    public void A_photo_continues_the_walk_to_the_front_from_where_the_model_is(float _distanceToEnd, float _walked) =>
        Assert.Equal(_walked, ToyCatwalk.WalkTimeFor(_distanceToEnd, RUNWAY), 4);

    [Fact]
    public void Two_poses_in_a_row_are_never_the_same_and_every_pose_comes_round() => FreshProcess.Run(static _folder =>
    {
        Stage.Open(new Host { DataFolder = _folder, Seed = 7 });
        string[] poses = ["Twirl", "Wink", "Bow", "Peace"];
        List<string> shown = [];
        string? last = null;
        // Each choice is fed back as the last pose, which is what the next one must avoid.
        for (var i = 0; i < 400; i++) shown.Add(last = ToyCatwalk.ChoosePose(poses, last)!);

        Assert.DoesNotContain(shown.Zip(shown.Skip(1)), static _pair => _pair.First == _pair.Second);
        Assert.Equal(poses.Order(), shown.Distinct().Order());
        Assert.Equal("Solo", ToyCatwalk.ChoosePose(["Solo"], "Solo"));
        Assert.Null(ToyCatwalk.ChoosePose(Array.Empty<string>(), null));
    });
}
