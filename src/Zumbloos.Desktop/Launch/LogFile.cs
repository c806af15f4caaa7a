using System.Globalization;

namespace Zumbloos.Desktop.Launch;

/// <summary>Writes the log to a file. A full one becomes the old one, so that the two never outgrow a megabyte by much.</summary>
public sealed class LogFile : IDisposable
{
    public const int FULL_SIZE = 512 * 1024;

    private readonly Lock gate = new();
    private readonly string path;
    private StreamWriter? writer;

    public LogFile(string _folder)
    {
        path = Path.Join(_folder, "zumbloos.log");
        Log.Written += Write;
        AppDomain.CurrentDomain.UnhandledException += (_, _crash) => Log.Error($"{_crash.ExceptionObject}");
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (gate) Close();
    }

    private void Write(LogLevel _level, string _message)
    {
        var line = string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {_level}: {_message}");
        lock (gate)
        {
            try
            {
                writer ??= Open();
                writer.WriteLine(line);
                if (writer.BaseStream.Position < FULL_SIZE) return;

                Close();
                File.Move(path, Path.ChangeExtension(path, "old.log"), overwrite: true);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // A full disk must not stop the game, and this is when the log has most to tell.
                Console.Error.WriteLine(line);
            }
        }
    }

    // Unbuffered, so that the last lines survive a crash and closing has nothing left to fail on.
    private StreamWriter Open() => new(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, 0)) { AutoFlush = true };

    private void Close()
    {
        writer?.Dispose();
        writer = null;
    }
}
