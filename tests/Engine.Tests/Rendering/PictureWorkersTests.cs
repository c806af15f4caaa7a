using Engine.Tests.Content;

namespace Engine.Tests.Rendering;

public sealed class PictureWorkersTests : PictureTest
{
    private const string WORKER_NAME = "Pictures made";
    private const int STEPS_NICER = 10;
    private const int NICEST = 19;

    /// <summary>
    /// A picture beside the view is still made ready ahead of the frame, and the threads that make it give way to every other thread
    /// of the process: a software driver draws a frame on a thread for each core and waits for the last of them, so a worker of normal
    /// standing held whole frames back. The frame's own thread keeps its standing.
    /// </summary>
    [Fact]
    public void Pictures_beside_the_view_are_made_by_workers_that_give_way_to_the_frame()
    {
        var camera = new SceneObject("Camera").Spawn().Add<Camera>();
        var beside = new SceneObject("beside").Spawn().AddSprite("beside", Bundle.Sprite(Svg("<rect width='100' height='100' fill='#0f0'/>", "data-box='0 0 100 100'", "beside")));
        beside.Owner.At(camera.View.XMax + 2, camera.View.Center.Y);

        DrawnAsInAWindow(20, _until: () => beside.Sprite!.HasPixels, _then: () => Assert.True(beside.Sprite!.HasPixels));

        if (!OperatingSystem.IsLinux()) return;

        // A worker lowers its standing first thing, but one that found no work yet may only just have started.
        var ownNiceness = Niceness("/proc/thread-self")!.Value;
        var given = Math.Min(NICEST, ownNiceness + STEPS_NICER);
        SpinWait.SpinUntil(() => Workers().All(_niceness => _niceness == given), TimeSpan.FromSeconds(2));
        var workers = Workers();
        Assert.NotEmpty(workers);
        Assert.All(workers, _niceness => Assert.Equal(given, _niceness));
        Assert.Equal(ownNiceness, Niceness("/proc/thread-self"));
    }

    private static List<int?> Workers() =>
        [.. Directory.GetDirectories("/proc/self/task").Where(static _task => Read(Path.Combine(_task, "comm"))?.Trim() == WORKER_NAME).Select(Niceness)];

    /// <summary>A thread's niceness, the nineteenth field of its status line, counted after the name in brackets, which may hold spaces;
    /// null if the thread has ended.</summary>
    private static int? Niceness(string _task) =>
        Read(Path.Combine(_task, "stat")) is { } stat ? int.Parse(stat[(stat.LastIndexOf(')') + 2)..].Split(' ')[16]) : null;

    private static string? Read(string _path)
    {
        try
        {
            return File.ReadAllText(_path);
        }
        catch (IOException)
        {
            return null;
        }
    }
}
