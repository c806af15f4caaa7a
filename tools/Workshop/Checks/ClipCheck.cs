namespace Workshop.Checks;

/// <summary>Loads every rig with its skins and clips, and the clip files of ordinary objects.</summary>
internal static class ClipCheck
{
    public static int Run()
    {
        var rigs = ContentFiles.List("", ".rig");
        var ofRigs = rigs.SelectMany(_rig => ContentFiles.List(Path.GetDirectoryName(_rig)!, ".clips"));
        return ContentCheck.Each(rigs, _path => RigCheck.Problems(Rig.Load(_path)).ForEach(Log.Error))
            + ContentCheck.Each(ContentFiles.List("", ".clips").Except(ofRigs), _path => ClipSet.Load(_path));
    }
}
