using static System.Environment;

namespace Zumbloos.Desktop.Launch;

/// <summary>The folder of the saved game, held so that no second copy of the game uses it at the same time.</summary>
public sealed class DataFolder : IDisposable
{
    // What a locked file answers on Linux, macOS and Windows; then what a full disk answers on the first two and on Windows.
    private static readonly int[] IN_USE = [11, 35, unchecked((int)0x80070020)];
    private static readonly int[] DISK_FULL = [28, unchecked((int)0x80070070)];

    private readonly FileStream? claim;

    public DataFolder(string _path)
    {
        Path = System.IO.Path.GetFullPath(_path);
        try
        {
            Directory.CreateDirectory(Path);

            // The system lifts the lock however the process ends, so a crash leaves nothing to clear away.
            claim = File.Open(System.IO.Path.Join(Path, "running.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

            // An empty file takes no room on most disks, so only a byte written tells whether there is any left.
            using var probe = File.Create(System.IO.Path.Join(Path, "write-test"), 1, FileOptions.DeleteOnClose);
            probe.WriteByte(0);
        }
        catch (IOException exception) when (IN_USE.Contains(exception.HResult))
        {
            throw new LaunchException($"Zumbloos is already running on {Path}.");
        }
        catch (IOException exception) when (DISK_FULL.Contains(exception.HResult))
        {
            Console.Error.WriteLine($"The disk of {Path} is full: progress cannot be saved until there is room.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Dispose();
            throw new LaunchException($"The data folder {Path} cannot be written: {exception.Message}");
        }
    }

    public static string Default =>
        System.IO.Path.Join(GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify), "Zumbloos");

    public string Path { get; }

    public void Dispose() => claim?.Dispose();
}
