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
        Assert.Contains("EventPopup-Christmas-1440x960.png", pictures);
        Assert.DoesNotContain(pictures, _name => !File.ReadAllBytes(first.File(_name!)).AsSpan().SequenceEqual(File.ReadAllBytes(second.File(_name!))));
        Assert.Equal(File.ReadAllLines(first.File("spans-1440x960.txt")), File.ReadAllLines(second.File("spans-1440x960.txt")));
    }

    /// <summary>
    /// A new player's walkthrough holds the running event back, its button in the main room with it, until the matching machine is
    /// claimed: the tour of a new save on an event's day says that the event's popup is left out, and why, and goes on to its end.
    /// </summary>
    [Fact]
    public void A_tour_of_a_new_save_on_an_event_day_leaves_the_event_out_and_ends()
    {
        using var folder = new TemporaryFolder();
        var printed = FreshProcess.Run(folder.Path, FramingJourneys.eventDays["Christmas"].Ticks.ToString(CultureInfo.InvariantCulture), static (_folder, _ticks) =>
            Workshop.Tour.Tour.RunOne(new DriverOptions { Size = (1024, 768), NowUtc = new DateTime(long.Parse(_ticks, CultureInfo.InvariantCulture), DateTimeKind.Utc) }, _folder));

        Assert.Contains("EventPopup-Christmas: left out, the event opens to a new player with the matching machine, which the house has not yet claimed.", printed);
        Assert.True(File.Exists(folder.File("MainRoom-Nursery-1024x768.png")), printed);
        Assert.True(File.Exists(folder.File("sheet-1024x768.png")), printed);
    }

    /// <summary>
    /// A player reaches the games that an event dresses only through the event's popup or its button in the games list, which the
    /// walkthrough holds back with the event until the matching machine is claimed: the tour of a house with grown creatures that
    /// has not claimed it leaves each of them out, and says why, and still pictures the games themselves. Entered directly, they
    /// showed the event's game with its collectable in play, which no such player sees.
    /// </summary>
    [Fact]
    public void A_tour_of_a_house_without_the_matching_machine_leaves_the_events_games_out()
    {
        using var house = new TemporaryFolder();
        using var folder = new TemporaryFolder();
        PreparedSave.ReadFrom(Journey.FullHouse).WithOnboarding(OnboardingTutorialStep.UnlockedOverworld).With("MatchingMachine", 0).WriteTo(house.Path);
        var printed = FreshProcess.Run(folder.Path, house.Path, static (_folder, _house) =>
            Workshop.Tour.Tour.RunOne(new DriverOptions { Size = (1024, 768), Save = _house, NowUtc = FramingJourneys.eventDays["Kawaii"] }, _folder));

        Assert.Contains("Jumper-Kawaii: left out, the event's games open to a new player with the matching machine, which the house has not yet claimed.", printed);
        Assert.Empty(Directory.GetFiles(folder.Path, "*-Kawaii-*.png"));
        Assert.True(File.Exists(folder.File("Jumper-1024x768.png")), printed);
    }
}
