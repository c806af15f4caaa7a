namespace Workshop.Checks;

/// <summary>Loads every rig with its skins and clips, and the clip files of ordinary objects.</summary>
internal static class ClipCheck
{
    public static int Run()
    {
        var rigs = ContentFiles.List("", ".rig");
        var ofRigs = rigs.SelectMany(_rig => ContentFiles.List(Path.GetDirectoryName(_rig)!, ".clips"));
        return ContentCheck.Each(rigs, _path => Check(Rig.Load(_path)))
            + ContentCheck.Each(ContentFiles.List("", ".clips").Except(ofRigs), _path => ClipSet.Load(_path));
    }

    private static void Check(Rig _rig)
    {
        RigCheck.Problems(_rig).ForEach(Log.Error);

        // Asking for each skin's pictures, with its variables, is what brings them before the picture check.
        foreach (var (_, _, attachment) in _rig.SkinNames.SelectMany(_name => _rig.FindSkin(_name)!.Entries))
        {
            foreach (var page in attachment.Pages) page.Load(ContentBundle.BuiltIn);
        }
    }
}
