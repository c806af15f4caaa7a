using System.Runtime;

namespace Zumbloos.Desktop.Launch;

/// <summary>
/// A Release build is translated to machine code ahead, all but what the translator cannot see from the game alone, chiefly the
/// framework's collections over the game's own types. Those are translated while the game runs, and most of them while the first
/// room is built. Each run notes them, so that the next has a spare core translate them before they are asked for.
/// </summary>
public static class CompileAhead
{
    /// <summary>Notes of the machine's own, which any copy of the program may lose without harm.</summary>
    public static string Folder => Path.Join(DataFolder.Default, "cache");

    public static void Start(string _program)
    {
        try
        {
            Directory.CreateDirectory(Folder);
            ProfileOptimization.SetProfileRoot(Folder);
            ProfileOptimization.StartProfile(_program + ".jit");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Without notes a run only translates as it goes, as the first one does.
        }
    }
}
