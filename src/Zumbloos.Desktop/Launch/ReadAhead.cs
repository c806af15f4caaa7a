namespace Zumbloos.Desktop.Launch;

/// <summary>
/// The first scene behind the loading screen, the room as a rule, reads and parses well over a hundred picture files that every later
/// visit finds ready. Each run notes the files that had been read by the time the loading screen first lifted, and the next has a
/// spare core read them while the logo and the start menu play, so that the room's build finds them ready too.
/// </summary>
public static class ReadAhead
{
    /// <summary>Reads from the notes that the last run of this program on the data folder left, and notes this run for the next.</summary>
    public static void Start(string _dataFolder, string _program)
    {
        var notes = CompileAhead.NotesIn(_dataFolder, _program, "pictures");
        var files = CompileAhead.ReadNotes(notes);
        if (files.Length > 0)
        {
            CompileAhead.Ahead("Pictures read ahead", () =>
            {
                foreach (var file in files) ContentBundle.ReadPictureAhead(file);
            }, ThreadPriority.BelowNormal);
        }

        CompileAhead.OnFirstLift(() => CompileAhead.WriteNotes(notes, ContentBundle.PictureFiles.Order(StringComparer.Ordinal)));
    }
}
