using Zumbloos.Desktop.Launch;

namespace Workshop.Benchmark;

/// <summary>The notes that a bench's start works ahead from and leaves for the next bench, as the game's start does with its own.</summary>
public static class BenchNotes
{
    /// <summary>The name that a bench's notes are kept under in a data folder.</summary>
    public static string Program => "bench";

    /// <summary>Works ahead from the notes that the last bench on the data folder left, and notes this bench for the next.</summary>
    public static void Start(string _dataFolder)
    {
        CompileAhead.Start(_dataFolder, Program);
        ReadAhead.Start(_dataFolder, Program);
    }
}
