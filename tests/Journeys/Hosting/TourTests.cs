using System.Globalization;
using Journeys.Rooms;

namespace Journeys.Hosting;

public sealed class TourTests
{
    /// <summary>
    /// The tour plays the game on game time alone, whatever the machine's load, and takes each picture once the scene is still: two
    /// tours of one save on one day give the same pictures byte for byte, and their spans frame every area alike, since the openings'
    /// views weigh where the creatures stand.
    /// </summary>
    [Fact]
    public void Two_tours_of_one_save_on_one_day_give_the_same_pictures()
    {
        using var first = new TemporaryFolder();
        using var second = new TemporaryFolder();
        foreach (var folder in (TemporaryFolder[])[first, second])
        {
            FreshProcess.Run(folder.Path, FramingJourneys.eventDays["Christmas"].Ticks.ToString(CultureInfo.InvariantCulture), static (_folder, _ticks) =>
                Workshop.Tour.Tour.RunOne(new DriverOptions { Size = (1440, 960), Save = Journey.FullHouse, NowUtc = new DateTime(long.Parse(_ticks, CultureInfo.InvariantCulture), DateTimeKind.Utc) },
                    _folder, _spans: true));
        }

        var pictures = Directory.GetFiles(first.Path, "*.png").Select(Path.GetFileName).Order().ToList();
        Assert.Equal(pictures, Directory.GetFiles(second.Path, "*.png").Select(Path.GetFileName).Order());
        Assert.Contains("Mall-Style-1440x960.png", pictures);
        Assert.Contains("Orangery-Greenhouse-1440x960.png", pictures);
        Assert.DoesNotContain(pictures, _name => !File.ReadAllBytes(first.File(_name!)).AsSpan().SequenceEqual(File.ReadAllBytes(second.File(_name!))));
        Assert.Equal(File.ReadAllLines(first.File("spans-1440x960.txt")), File.ReadAllLines(second.File("spans-1440x960.txt")));
    }
}
