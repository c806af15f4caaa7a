/*
 * Checks that saved data survives restarts, damage, failed writes and kills. The data lies in a
 * main file, a backup that is one save behind, and a mirror in the preferences. Most tests let
 * SaveThreeTimes fill a folder, damage some of the files, and load again, either in a fresh
 * process or with SavedData.Init(true), to see which copy supplied the values. SavedData is
 * static, so work on it happens inside FreshProcess, where no state of another test remains.
 */
using System.Diagnostics;

namespace Orvanta.Tests;

public sealed class SavedDataTests : IDisposable
{
    private const string MAIN = "saved_data.json";
    private const string TEMP = "saved_data_temp.json";
    private const string BACKUP = "saved_data_backup.json";
    private const string MIRROR = "preferences.json";

    /// <summary>
    /// The test framework creates an instance of the class for each test case, so no two cases
    /// share this folder.
    /// </summary>
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void TheFileHasItsFixedLayout()
    {
        // Values are written as strings, so the JSON inside "b" appears with escaped quotes.
        // Spaces after the closing brace fill the text up to 100,000 characters.
        var text = SavedDataFormat.AddPadding(SavedDataFormat.GenerateJSON([new("a", "1"), new("b", """{"x":2}""")]));

        Assert.Equal(100_000, text.Length);
        Assert.StartsWith(
            "{\n\t\"pairs\":[\n\t\t{\n\t\t\t\"k\":\"a\",\n\t\t\t\"v\":\"1\"\n\t\t},"
            + "\n\t\t{\n\t\t\t\"k\":\"b\",\n\t\t\t\"v\":\"{\\\"x\\\":2}\"\n\t\t}\n\t]\n}\n ",
            text);
    }

    [Fact]
    public void ASettingChangedJustBeforeQuittingHoldsAfterTheRestart()
    {
        var playerId = FreshProcess.Run(folder.Path, static _folder =>
        {
            using var session = new KitSession(_folder);
            // Nothing is saved explicitly: disposing the session at the end of the block has to
            // write the change.
            IndicatorManager.GetController(IndicatorType.Music).Value = false;
            Console.Write(SavedData.player_id);
        });
        // Without the mirror, the main file itself must hold the setting.
        File.Delete(folder.File(MIRROR));

        Assert.Matches("^[0-9]{3}[0-9A-Z]{13}$", playerId);
        FreshProcess.Run(folder.Path, playerId, static (_folder, _playerId) =>
        {
            using var session = new KitSession(_folder);
            Assert.False(IndicatorManager.GetController(IndicatorType.Music).Value);
            Assert.True(IndicatorManager.GetController(IndicatorType.Sounds).Value);
            Assert.Equal((2, _playerId, false), (SavedData.session_num, SavedData.player_id, SavedData.first_run));
        });
    }

    [Fact]
    public void QuotesAndBackslashesSurviveAnyNumberOfSaves() => FreshProcess.Run(static _folder =>
    {
        string[] texts = ["say \"hi\"", @"C:\new\", "[\"a\"]", "two\nlines", "2020-01-02T03:04:05.0000000+01:00"];
        const string JSON = """{"name":"a \"b\" \\"}""";
        using var session = new KitSession(_folder);
        // The text serves as the key too, so keys go through the same escaping as values.
        foreach (var text in texts) SavedData.SetString(text, text);
        SavedData.SetJSON("json", JSON);

        // Each round writes and reads back, so an escape added or lost per save would build up and
        // show.
        for (var round = 0; round < 3; round++)
        {
            Assert.All(texts, _text => Assert.Equal(_text, SavedData.GetString(_text)));
            Assert.Equal(JSON, SavedData.GetJSON("json"));
            SavedData.Save();
            SavedData.Init(true);
        }

        Assert.DoesNotContain(session.Lines, _line => _line.Contains("Failed") || _line.Contains("recovered"));
    });

    // The last save held 3 coins and the backup holds 2. A name alone deletes that file; "name=text" overwrites it.
    [Theory]
    [InlineData("3", MIRROR + "=garbage")]
    [InlineData("2", MAIN + "=garbage")]
    [InlineData("2", MAIN + "=")]
    [InlineData("2", MAIN + "={}")]
    [InlineData("2", MAIN + """={"pairs":[{"k":"Coins","v":"9"},{"k":"Cre""")]
    [InlineData("2", MAIN, MIRROR)]
    [InlineData("3", MAIN)]
    [InlineData("3", MAIN, TEMP, BACKUP)]
    [InlineData("3", MAIN + "=[1]", BACKUP + "=null")]
    public void TheBestRemainingCopyIsLoadedAndWrittenBackWhole(string _coins, params string[] _damage)
    {
        // A damaged main file gives way to the backup with 2, while a missing one gives way to the
        // mirror with 3, as long as there is a mirror. In the file that is cut off, Coins is
        // readable as 9 but must not be taken, because the file is not whole.
        FreshProcess.Run(folder.Path, SaveThreeTimes);
        // Split into two parts at most, so the text to be written may itself contain an equals
        // sign.
        foreach (var parts in _damage.Select(_entry => _entry.Split('=', 2)))
        {
            if (parts is [var name, var text]) File.WriteAllText(folder.File(name), text);
            else File.Delete(folder.File(parts[0]));
        }

        FreshProcess.Run(folder.Path, _coins, static (_folder, _expected) =>
        {
            using var session = new KitSession(_folder);
            Assert.Equal((_expected, 2), (SavedData.GetString("Coins"), SavedData.session_num));
            // Reads the stored data again, to prove that the recovered values were written back
            // and not merely held in memory.
            var written = SavedData.GetSavedData().ToDictionary();
            Assert.Equal((_expected, "Pinky"), (written["Coins"], written["Creature"]));
        });
    }

    [Fact]
    public void ADamagedMainFileDoesNotReplaceTheBackup() => FreshProcess.Run(static _folder =>
    {
        SaveThreeTimes(_folder);
        File.WriteAllText(Path.Combine(_folder, MAIN), "garbage");
        SavedData.Init(true);
        // Loading from another copy leads to saves in the background; only when they are done can
        // the backup be judged.
        SavedData.WaitForPendingSaves();

        Assert.Contains("Pinky", File.ReadAllText(Path.Combine(_folder, BACKUP)));
    });

    [Fact]
    public void AnUnreadableValueInAWholeFileGivesWayToTheMirror() => FreshProcess.Run(static _folder =>
    {
        SaveThreeTimes(_folder);
        File.WriteAllText(Path.Combine(_folder, MAIN), SavedDataFormat.GenerateJSON([new("Coins", "many"), new("Creature", "Fox")]));
        SavedData.Init(true);

        // "many" is no number, so Coins alone comes from the mirror; the readable Fox is still
        // taken from the main file.
        Assert.Equal((3, "Fox"), (SavedData.GetInt("Coins"), SavedData.GetString("Creature")));
    });

    // The last save held 3 coins and the backup holds 2; the main file is otherwise whole.
    [Theory]
    [InlineData("\"many\"", true, 2)]
    [InlineData("{\"a\":1}", true, 2)]
    [InlineData("{\"a\":1}", false, 3)]
    [InlineData("null", false, 3)]
    public void AValueTheMainFileCannotGiveComesFromTheLastGoodCopyAndIsWrittenBack(string _coins, bool _isMirrorLost, int _expected)
    {
        FreshProcess.Run(folder.Path, SaveThreeTimes);
        // The value is inserted without added quotes, so a case can supply an object or null as
        // well as a string.
        File.WriteAllText(folder.File(MAIN), $$"""{"pairs":[{"k":"Coins","v":{{_coins}}},{"k":"Creature","v":"Fox"}]}""");
        // With the mirror gone, the backup and its 2 are the last good copy; otherwise the mirror
        // supplies 3.
        if (_isMirrorLost) File.Delete(folder.File(MIRROR));

        FreshProcess.Run(folder.Path, $"{_expected}", static (_folder, _coins) =>
        {
            using var session = new KitSession(_folder);
            Assert.Equal((int.Parse(_coins), "Fox"), (SavedData.GetInt("Coins"), SavedData.GetString("Creature")));
            // Makes sure the repaired value has reached the file before it is read back.
            SavedData.Flush();
            Assert.Equal(_coins, SavedData.GetSavedData().ToDictionary()["Coins"]);
            Assert.Single(session.Lines, _line => _line.Contains("Coins"));
        });
    }

    [Fact]
    public void WithNothingElseLeftWhatIsReadableIsKept() => FreshProcess.Run(static _folder =>
    {
        // The folder holds no other copy. An object as a value, a bare 7, a session number that is
        // no number and a cut-off end surround the two readable pairs, which must both be kept.
        File.WriteAllText(
            Path.Combine(_folder, MAIN),
            """{"pairs":[{"k":"Odd","v":{"a":[1]}},7,{"k":"Coins","v":70},{"k":"session_num","v":"x"},"""
            + """{"k":"Creature","v":"Pinky"},{"k":"Cu""");
        using var session = new KitSession(_folder);

        // Not a first run: the rescued values show that there was a player before.
        Assert.Equal((70, "Pinky", false), (SavedData.GetInt("Coins"), SavedData.GetString("Creature"), SavedData.first_run));
        Assert.Contains(session.Lines, _line => _line.StartsWith("SavedData::GetSavedData: Failed To read "));
        Assert.Single(session.Lines, _line => _line.Contains("Odd"));
    });

    [Fact]
    public void AMovedFolderKeepsItsPlayer()
    {
        var before = Directory.CreateDirectory(folder.File("before")).FullName;
        FreshProcess.Run(before, SaveThreeTimes);
        Directory.Move(before, folder.File("after"));
        // The mirror now holds nothing but a path that differs from the present folder. That must
        // be logged as a move, and the coins must still come from the saved file.
        File.WriteAllText(folder.File($"after/{MIRROR}"), """{"android_persistentDataPath":"/gone"}""");

        FreshProcess.Run(folder.File("after"), static _folder =>
        {
            using var session = new KitSession(_folder);
            Assert.Equal(3, SavedData.GetInt("Coins"));
            Assert.Contains("saved_data_recovered: data_path_changed", session.Lines);
        });
    }

    [Fact]
    public void AFailedWriteIsLoggedLeavesTheFileAloneAndIsTriedAgain() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        // A directory under the name the writer uses for its new file makes each attempt fail.
        var obstacle = Directory.CreateDirectory(Path.Combine(_folder, TEMP + ".new"));
        var before = File.ReadAllText(Path.Combine(_folder, MAIN));
        SavedData.SetInt("Coins", 5);
        // Each 61 frames are a little over a second, enough for another attempt. Several failures
        // must still leave a single error in the log.
        for (var second = 0; second < 3; second++) session.Play(61);

        Assert.StartsWith("Failed saving data.", Assert.Single(session.Errors));
        Assert.Equal(before, File.ReadAllText(Path.Combine(_folder, MAIN)));

        obstacle.Delete();
        // The value is not set again, so the failed change must still have been waiting to be
        // saved.
        session.Play(61);
        Assert.Equal("5", SavedData.GetSavedData().ToDictionary()["Coins"]);
    });

    [Fact]
    public void ClearingIsNotUndoneByQueuedSaves() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        SavedData.SetInt("Coins", 5);
        // Leaves saves in the queue, any of which would bring the file back if it ran after the
        // clearing.
        for (var count = 0; count < 10; count++) SavedData.Save();
        SavedData.Clear();
        SavedData.Init(true);

        Assert.True(SavedData.first_run);
        Assert.False(SavedData.HasKey("Coins"));
    });

    [Fact]
    public void AKillInTheMiddleOfWritingLosesNothingThatWasWritten()
    {
        FreshProcess.Run(folder.Path, SaveThreeTimes);
        var written = "3";
        for (var round = 0; round < 8; round++)
        {
            // The killed process makes Run throw, and the exception's message carries its output:
            // the number of coins confirmed as written, which the next round takes as its lower
            // limit.
            var output = Assert.ThrowsAny<Exception>(() => FreshProcess.Run(folder.Path, written, SaveUntilKilled)).Message;
            Assert.Matches(@"^\d+$", written = output.Trim());
        }
    }

    /// <summary>
    /// Runs in the child process and never returns. Only the first save is waited for and printed;
    /// the other 199 may be anywhere between queued and written when the kill comes.
    /// </summary>
    private static void SaveUntilKilled(string _folder, string _writtenBefore)
    {
        var session = new KitSession(_folder);
        Assert.DoesNotContain(session.Lines, _line => _line.StartsWith("SavedData"));
        // More coins than confirmed are fine, since later saves may have reached the disk; fewer
        // would mean a loss.
        Assert.InRange(SavedData.GetInt("Coins"), int.Parse(_writtenBefore), int.MaxValue);

        for (var count = 0; count < 200; count++)
        {
            SavedData.SetInt("Coins", SavedData.GetInt("Coins") + 1);
            SavedData.Save();
            if (count > 0) continue;

            SavedData.WaitForPendingSaves();
            Console.Write(SavedData.GetInt("Coins"));
        }

        // A random pause below 20 ms moves the kill to a different point of the writing in each
        // round.
        Thread.Sleep(Random.Shared.Next(20));
        Process.GetCurrentProcess().Kill();
    }

    /// <summary>
    /// Each second of play lets the session save by itself, so after three rounds the main file and
    /// the mirror hold 3 coins and the backup 2. Other tests rely on exactly these numbers.
    /// </summary>
    private static void SaveThreeTimes(string _folder)
    {
        var session = new KitSession(_folder);
        SavedData.SetString("Creature", "Pinky");
        for (var coins = 1; coins <= 3; coins++)
        {
            SavedData.SetInt("Coins", coins);
            session.Play(60);
        }
    }
}
