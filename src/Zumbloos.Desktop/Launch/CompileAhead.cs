using System.Runtime;
using System.Runtime.InteropServices;

namespace Zumbloos.Desktop.Launch;

/// <summary>
/// A Release build is translated to machine code ahead, all but what the translator cannot see from the game alone, chiefly the
/// framework's collections over the game's own types. Those are translated while the game runs, and most of them while the first
/// room is built. Each run notes them, so that the next has a spare core translate them before they are asked for.
/// </summary>
public static class CompileAhead
{
    /// <summary>Where the notes are kept in a data folder. They are the machine's own, and any copy may lose them without harm.</summary>
    public static string FolderIn(string _dataFolder) => Path.Join(_dataFolder, "cache");

    /// <summary>
    /// Translates from the notes that the last run of this program on the data folder left, and notes this run for the next; the code
    /// translated ahead that the run found is noted too (<see cref="FindAhead"/>).
    /// </summary>
    /// <remarks>The runtime checks the notes and goes without them when they are damaged, cut short or empty.</remarks>
    public static void Start(string _dataFolder, string _program)
    {
        try
        {
            var folder = FolderIn(_dataFolder);
            Directory.CreateDirectory(folder);
            ProfileOptimization.SetProfileRoot(folder);
            ProfileOptimization.StartProfile(_program + ".jit");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Without notes a run only translates as it goes, as the first one does.
        }

        FindAhead.Start(_dataFolder, _program);
    }

    /// <summary>
    /// A program's name with the mark of the build that runs it after it, for notes that more than one build keeps in one data folder,
    /// as the workshop's benches do: each build then starts from its own notes only, and one with none yet makes them as a first start
    /// does.
    /// </summary>
    public static string OfThisBuild(string _program) => $"{_program}-{thisBuild.Value}";

    private static readonly Lazy<string> thisBuild = new(() => BuildMark(AppContext.BaseDirectory));

    /// <summary>
    /// What tells a build from any other: a hash of the names and the contents of the assemblies in its folder, so that a copy of a
    /// build is the same build and one with any of its assemblies built anew is another.
    /// </summary>
    public static string BuildMark(string _folder)
    {
        // Not a cryptographic hash: it only has to tell builds apart, and needs nothing that the game does not load already.
        const ulong OFFSET = 14695981039346656037, PRIME = 1099511628211;
        var hash = OFFSET;
        var buffer = new byte[1 << 16];
        foreach (var file in Directory.EnumerateFiles(_folder, "*.dll").Order(StringComparer.Ordinal))
        {
            foreach (var letter in Path.GetFileName(file)) hash = (hash ^ letter) * PRIME;
            try
            {
                using var stream = File.OpenRead(file);
                for (int read; (read = stream.ReadAtLeast(buffer, buffer.Length, throwOnEndOfStream: false)) > 0;)
                {
                    // Eight bytes at a step: a byte at a time took six times as long, about a tenth of a second for the workshop's folder.
                    var words = read / sizeof(ulong);
                    foreach (var word in MemoryMarshal.Cast<byte, ulong>(buffer.AsSpan(0, words * sizeof(ulong)))) hash = (hash ^ word) * PRIME;
                    foreach (var value in buffer.AsSpan(words * sizeof(ulong), read - words * sizeof(ulong))) hash = (hash ^ value) * PRIME;
                }
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // An assembly that cannot be read is told by its name alone: the runtime could not load it either.
            }
            hash = (hash ^ '/') * PRIME;
        }

        return $"{hash:x16}";
    }

    /// <summary>Where a program's notes of one kind (its pictures, its methods) are kept in a data folder.</summary>
    public static string NotesIn(string _dataFolder, string _program, string _kind) =>
        Path.Join(FolderIn(_dataFolder), _program + "." + _kind);

    /// <summary>Does a start's work ahead on a spare core, while the logo and the start menu play.</summary>
    internal static void Ahead(string _name, Action _work, ThreadPriority _priority = ThreadPriority.Normal) =>
        new Thread(() => _work()) { IsBackground = true, Priority = _priority, Name = _name }.Start();

    /// <summary>Calls the action once, as the loading screen first lifts, when the run has met what the next should have ready.</summary>
    internal static void OnFirstLift(Action _note)
    {
        Curtain.Lifted += Note;

        void Note()
        {
            Curtain.Lifted -= Note;
            _note();
        }
    }

    /// <summary>A run's notes, one a line; none when they are missing or cannot be read, as on the first run.</summary>
    internal static string[] ReadNotes(string _notes)
    {
        try
        {
            return File.Exists(_notes) ? File.ReadAllLines(_notes) : [];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    /// <summary>Writes a run's notes for the next; a next run without them only does as it goes, as the first one does.</summary>
    internal static void WriteNotes(string _notes, IEnumerable<string> _lines)
    {
        try
        {
            // Written aside and moved into place, so that whoever reads the notes never finds them half written.
            Directory.CreateDirectory(Path.GetDirectoryName(_notes)!);
            var written = _notes + ".new";
            File.WriteAllLines(written, _lines);
            File.Move(written, _notes, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Left as they were.
        }
    }
}
