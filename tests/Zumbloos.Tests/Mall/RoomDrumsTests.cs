using System.Globalization;
using Zumbloos.Area.Mall;

namespace Zumbloos.Tests.Mall;

public sealed class RoomDrumsTests
{
    public static TheoryData<int> Bongos => [0, 1, 2, 3, 4];

    /// <summary>
    /// A bongo is struck again each time its counted back-and-forth turns at 1. The turn must land on exactly 1, or the beat is lost
    /// from then on; each bongo's table gives it its whole count, spaced two intervals apart.
    /// </summary>
    [Theory]
    [MemberData(nameof(Bongos))]
    public void Each_bongos_back_and_forth_turns_on_exactly_one_for_every_repeat(int _bongo) =>
        FreshProcess.Run(_bongo.ToString(CultureInfo.InvariantCulture), static _case =>
        {
            using var folder = new TemporaryFolder();
            Stage.Open(new Host { DataFolder = folder.Path, Seed = 1 });
            var timing = ToyRoomDrums.BongoAnimTimings[int.Parse(_case, CultureInfo.InvariantCulture)];
            var clock = new SceneObject("Band").Spawn();
            List<int> turns = [];
            var frame = 0;
            Tween.Value(clock, 0, 1, timing.RepeatInterval).PingPong(timing.RepeatCount - 1).OnUpdate(_value =>
            {
                if (_value == 1) turns.Add(frame + 1);
            });

            float length = 2 * timing.RepeatInterval * timing.RepeatCount + 1;
            for (; frame < length * 60; frame++) Stage.Current.Tick();

            Assert.Equal(timing.RepeatCount - 1, turns.Count);
            Assert.All(turns.Index(), _turn => Assert.Equal((1 + 2 * _turn.Index) * timing.RepeatInterval * 60, _turn.Item, 0));
            Assert.Equal(timing.RepeatCount, ToyRoomDrums.HitsWithin(timing, timing.InitialDelay + frame / 60f));
        });

    [Theory]
    [InlineData(0.39f, 0)]
    [InlineData(0.4f, 1)]
    [InlineData(1.39f, 1)]
    [InlineData(1.4f, 2)]
    [InlineData(3.4f, 3)]
    [InlineData(60, 8)]
    public void The_first_bongo_is_struck_at_its_delay_then_at_every_turn_up_to_its_count(float _seconds, int _hits) =>
        Assert.Equal(_hits, ToyRoomDrums.HitsWithin(ToyRoomDrums.BongoAnimTimings[0], _seconds));
}
