/*
 * Runs two play scripts one after the other, each in its own fresh process but on one shared
 * folder, so the second starts from what the first saved. The values left in that folder and the
 * joined logs of both runs are then checked, once for each seed.
 */
namespace Journeys;

public sealed class FirstHourTests
{
    [Theory]
    [InlineData("1")]
    [InlineData("2")]
    public void A_new_player_gets_from_the_logo_to_a_matched_egg_and_finds_it_all_again(string _seed)
    {
        using var folder = new TemporaryFolder();
        string log = FreshProcess.Run(folder.Path, _seed, static (_folder, _seed) => PlayScript("first-hour.play", _folder, _seed))
            + FreshProcess.Run(folder.Path, _seed, static (_folder, _seed) => PlayScript("first-hour-return.play", _folder, _seed));

        var save = PreparedSave.ReadFrom(folder.Path);
        // The session number of 2 matches the two runs on the folder.
        Assert.Equal(("2", "1", "1"), (save["session_num"], save["MinigameLevel"], save["MatchingCount"]));
        Assert.Equal("""{"PinkyHeart":1}""", save["AnimalAges"]);
        Assert.Equal("1", save["is_overworld_introduced"]);
        Assert.Contains($"{(int)RoomAreas.MainRoomTrophy}", save["UnlockedRoomAreas"]);
        // The trophy area must be unlocked and also no longer waiting to be shown as new.
        Assert.DoesNotContain($"{(int)RoomAreas.MainRoomTrophy}", save["AreasToDisplayAsNew"]);
        Assert.DoesNotContain("Warning:", log, StringComparison.Ordinal);
        Assert.DoesNotContain("Error:", log, StringComparison.Ordinal);
    }

    private static void PlayScript(string _script, string _folder, string _seed) =>
        Journey.Play(_folder, _game => _game.Run(File.ReadAllText(Journey.FileNamed(_script))), new DriverOptions { Seed = int.Parse(_seed) });
}
