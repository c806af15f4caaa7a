namespace Zumbloos.Desktop.Launch;

/// <summary>
/// The first scene behind the loading screen, the room as a rule, reads and parses well over a hundred picture files that every later
/// visit finds ready. Each run notes the files that had been read by the time the loading screen first lifted, and the next has a
/// spare core read them while the logo and the start menu play, so that the room's build finds them ready too. A start with no notes,
/// the first after an install, reads those of the list that the game comes with.
/// </summary>
public static class ReadAhead
{
    /// <summary>Reads from the notes that the last run of this program on the data folder left, and notes this run for the next.</summary>
    public static void Start(string _dataFolder, string _program)
    {
        var notes = CompileAhead.NotesIn(_dataFolder, _program, "pictures");
        var files = CompileAhead.ReadNotes(notes);
        if (files.Length == 0) files = CompileAhead.ReadNotes(FirstStartNotes);
        if (files.Length > 0)
        {
            CompileAhead.Ahead("Pictures read ahead", () =>
            {
                foreach (var file in files) ContentBundle.ReadPictureAhead(file);
            }, ThreadPriority.BelowNormal);
        }

        CompileAhead.OnFirstLift(() => CompileAhead.WriteNotes(notes, ContentBundle.PictureFiles.Order(StringComparer.Ordinal)));
    }

    /// <summary>
    /// The picture files that the first room's build reads, which the game comes with for a start that has no notes of its own:
    /// written by the workshop's <c>first-start</c> from the notes of main-room benches.
    /// </summary>
    public static string FirstStartNotes => Path.Join(AppContext.BaseDirectory, "first-start.pictures");
}
