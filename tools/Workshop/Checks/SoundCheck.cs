/*
 * Gathers the clips of each name one after another, because a List cannot take parallel adds, then
 * synthesises and measures them in parallel; the count returned is of clips, not names.
 */
namespace Workshop.Checks;

/// <summary>Synthesises every sound and tune, and measures it.</summary>
internal static class SoundCheck
{
    public static int Run()
    {
        List<AudioClip> clips = [];
        ContentCheck.Each(SoundLibrary.Names, _name => clips.AddRange(SoundLibrary.Clips(_name)));
        Parallel.ForEach(clips, _clip =>
        {
            var report = SoundReport.Measure(_clip.Synthesise(), _clip.IsLoop);
            foreach (var problem in report.Problems()) Log.Error($"The sound {_clip} {problem}.");
        });
        return clips.Count;
    }
}
