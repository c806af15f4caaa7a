using MiniGames.Merge;

namespace Zumbloos.Tests.Minigames.Merge;

public sealed class MergeBandsTests
{
    private const int MAX_CAMERA_HEIGHT = 60;

    /// <summary>Every camera height up to the top lies in exactly one band, and the top's band is the bottom's, so the wrap shows no seam.</summary>
    [Fact]
    public void Every_height_up_to_the_top_has_one_band_and_the_wrap_keeps_it()
    {
        var bands = MergeBandsData.Load().PlatformVisuals;
        PlatformColors BandOf(int _height) =>
            Assert.Single(bands, _band => _band.HeightRanges.Any(_range => _range.X <= _height && _height < _range.Y)).PlatformColor;

        var seen = Enumerable.Range(0, MAX_CAMERA_HEIGHT + 1).Select(BandOf).ToList();
        Assert.Equal(seen[0], seen[MAX_CAMERA_HEIGHT]);
        Assert.Equal([PlatformColors.Pink, PlatformColors.Purple, PlatformColors.Blue], seen.Distinct().Order());
    }

    /// <summary>
    /// The board's rule of bands, climbing from any saved height through the wrap and round once more, always finds a band, and the
    /// band it takes holds the height or the one before it (a band lets go a step after its range ends).
    /// </summary>
    [Fact]
    public void The_band_rule_finds_a_band_at_every_step_from_any_start_and_through_the_wrap()
    {
        var data = MergeBandsData.Load().PlatformVisuals;
        for (int start = 0; start < MAX_CAMERA_HEIGHT; start++)
        {
            var bands = data.Select(static _data => new PlatformDisplay(_data)).ToList();
            var current = bands[0];
            int height = start;
            for (int step = 0; step < 2 * MAX_CAMERA_HEIGHT; step++)
            {
                if (current.HasReachedHeightLimit(height))
                {
                    current.IncreaseStartIndex();
                    current = bands.FirstOrDefault(_band => _band.IsCameraHeightInRange(height))
                        ?? throw new Xunit.Sdk.XunitException($"No band at height {height}, climbing from {start}.");
                }

                Assert.True(Holds(current, height) || Holds(current, height - 1), $"{current.Color} at height {height}, from {start}");
                if (++height < MAX_CAMERA_HEIGHT) continue;

                height = 0;
                foreach (var band in bands) band.ResetStartIndex();
            }
        }

        static bool Holds(PlatformDisplay _band, int _height) =>
            _band.Data.HeightRanges.Any(_range => _range.X <= _height && _height < _range.Y);
    }

    /// <summary>Sweets need 1, 2 and 3 taps on pink, purple and blue clouds, and each has at least a part for every tap.</summary>
    [Fact]
    public void Sweets_need_one_two_and_three_taps_by_colour_and_have_a_part_for_each()
    {
        var data = MergeBandsData.Load();
        var taps = data.PlatformsObstacleData.ToDictionary(static _entry => _entry.PlatformColor, static _entry => _entry.TapCount);
        Assert.Equal((1, 2, 3), (taps[PlatformColors.Pink], taps[PlatformColors.Purple], taps[PlatformColors.Blue]));
        Assert.All(data.PlatformVisuals, _band => Assert.True(_band.ObstacleSprites.Count >= taps[_band.PlatformColor], $"{_band.Name} has too few parts"));
        Assert.Equal(3, data.PlatformVisuals.Select(static _band => _band.PlatformSprite.Name).Distinct().Count());
    }
}
