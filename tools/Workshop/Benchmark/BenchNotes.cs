using Zumbloos.Desktop.Launch;

namespace Workshop.Benchmark;

/// <summary>
/// The notes that a bench's start works ahead from and leaves for the next bench, as the game's start does with its own. Each build
/// keeps its own, so that a bench's figures are its build's: a bench after another build's, or beside it on the same data folder,
/// would otherwise start from notes that are not its own, and hold the first start's extra methods in every scene.
/// </summary>
public static class BenchNotes
{
    /// <summary>How long another build's notes are kept after they were last written; any build that lost its own makes them anew.</summary>
    private static readonly TimeSpan KEPT = TimeSpan.FromDays(7);

    private const string BENCH = "bench";

    /// <summary>The name that this build's bench notes are kept under in a data folder.</summary>
    public static string Program { get; } = CompileAhead.OfThisBuild(BENCH);

    /// <summary>
    /// Works ahead from the notes that the last bench of this build on the data folder left, and notes this bench for the next; other
    /// builds' notes that nothing has written for a week are let go.
    /// </summary>
    public static void Start(string _dataFolder)
    {
        LetGoOfOldBuilds(_dataFolder);
        CompileAhead.Start(_dataFolder, Program);
        ReadAhead.Start(_dataFolder, Program);
    }

    /// <summary>Lets go of the bench notes in the data folder that other builds left and that nothing has written for a week.</summary>
    public static void LetGoOfOldBuilds(string _dataFolder)
    {
        var (folder, writtenBefore) = (CompileAhead.FolderIn(_dataFolder), DateTime.UtcNow - KEPT);
        try
        {
            if (!Directory.Exists(folder)) return;
            foreach (var file in Directory.EnumerateFiles(folder, BENCH + "*"))
            {
                var name = Path.GetFileName(file);
                if (name.StartsWith(Program + ".", StringComparison.Ordinal) || name.Length <= BENCH.Length || name[BENCH.Length] is not ('.' or '-')) continue;
                if (File.GetLastWriteTimeUtc(file) < writtenBefore) File.Delete(file);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Kept for the next bench to let go of.
        }
    }
}
