[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Engine.Tests;

/// <summary>Gives each test an empty stage, and fails it on any error line that it did not take from <see cref="Errors"/>.</summary>
public abstract class StageTest : IDisposable
{
    protected StageTest()
    {
        Stage.Open(new Host { DataFolder = Folder.Path, Seed = 1 });
        Screen.Resize(1280, 720);
        Log.Written += Remember;
    }

    protected TemporaryFolder Folder { get; } = new();

    protected List<string> Errors { get; } = [];

    public virtual void Dispose()
    {
        Log.Written -= Remember;
        Folder.Dispose();
        Assert.True(Errors.Count == 0, string.Join('\n', Errors));
    }

    protected static void Frames(int _count)
    {
        for (int i = 0; i < _count; i++) Stage.Current.Tick();
    }

    protected static void Seconds(float _seconds) => Frames(Maths.RoundToInt(_seconds * Time.FRAMES_PER_SECOND));

    private void Remember(LogLevel _level, string _message)
    {
        if (_level == LogLevel.Error) Errors.Add(_message);
    }
}
