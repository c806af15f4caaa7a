using System.Globalization;
using Zumbloos.Desktop.Launch;

namespace Workshop.Driving;

/// <summary>The data folder of a driven run. It remembers when the last run ended, since game time outruns the machine's.</summary>
internal sealed class RunFolder : IDisposable
{
    private readonly DataFolder folder;
    private readonly bool isTemporary;

    public RunFolder(DriverOptions _options)
    {
        isTemporary = _options.DataFolder is null;
        folder = new DataFolder(_options.DataFolder ?? Directory.CreateTempSubdirectory("zumbloos-").FullName);
        if (_options.Save is not { } save) return;

        if (!Directory.Exists(save)) File.Copy(save, FileNamed("saved_data.json"), overwrite: true);
        else foreach (var file in Directory.GetFiles(save)) File.Copy(file, FileNamed(System.IO.Path.GetFileName(file)), overwrite: true);
    }

    public string Path => folder.Path;

    private string ClockFile => FileNamed("workshop-clock.txt");

    /// <summary>The wanted moment, unless the last run on this folder ended later than that.</summary>
    public DateTime NotBeforeLastRun(DateTime _wanted)
    {
        var noted = File.Exists(ClockFile) ? File.ReadAllText(ClockFile) : "";
        return DateTime.TryParse(noted, null, DateTimeStyles.RoundtripKind, out var end) && end > _wanted ? end : _wanted;
    }

    public void Dispose()
    {
        File.WriteAllText(ClockFile, Clock.UtcNow.ToString("O"));
        folder.Dispose();
        if (isTemporary) Directory.Delete(Path, recursive: true);
    }

    private string FileNamed(string _name) => System.IO.Path.Join(Path, _name);
}
