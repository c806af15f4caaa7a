using Zumbloos.Desktop.Launch;

namespace Journeys.Hosting;

public sealed class LaunchTests
{
    [Fact]
    public void A_data_folder_serves_one_copy_at_a_time()
    {
        using var folder = new TemporaryFolder();
        using (new DataFolder(folder.Path))
        {
            FreshProcess.Run(folder.Path, static _path =>
                Assert.Contains("already running", Assert.Throws<LaunchException>(() => new DataFolder(_path)).Message));
        }

        FreshProcess.Run(folder.Path, static _path => new DataFolder(_path).Dispose());
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_refused()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder.File("file"), "");

        Assert.Contains("cannot be written", Assert.Throws<LaunchException>(() => new DataFolder(folder.File("file/data"))).Message);
    }

    [Fact]
    public void The_log_stays_bounded_and_keeps_its_latest_lines() => FreshProcess.Run(static _folder =>
    {
        using (new LogFile(_folder))
        {
            for (var i = 0; i < 5000; i++) Log.Info($"{new string('x', 1000)} {i}");
        }

        Assert.InRange(Directory.GetFiles(_folder).Sum(_file => new FileInfo(_file).Length), LogFile.FULL_SIZE, 2.01 * LogFile.FULL_SIZE);
        Assert.EndsWith(" 4999", File.ReadLines(Path.Join(_folder, "zumbloos.log")).Last());
    });
}
