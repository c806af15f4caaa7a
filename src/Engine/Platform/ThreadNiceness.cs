using System.Runtime.InteropServices;

namespace Engine.Platform;

/// <summary>Lets a thread of background work give way to the others when the processors are all taken.</summary>
internal static class ThreadNiceness
{
    /// <summary>
    /// Lowers the calling thread's standing with the system's scheduler: it still runs on a processor that nothing else wants, but a
    /// thread of normal standing that wants the processor comes first. Where the system cannot be told, the thread runs as before.
    /// </summary>
    public static void GiveWay()
    {
        Thread.CurrentThread.Priority = ThreadPriority.BelowNormal;
        if (!OperatingSystem.IsLinux()) return;

        try
        {
            // The runtime does not pass a thread's priority on to Linux; its own niceness does. For PRIO_PROCESS and 0, Linux takes the
            // calling thread alone, not the whole process. A process started nicer already keeps the step between its threads.
            SetPriority(PRIO_PROCESS, 0, Nicer(GetPriority(PRIO_PROCESS, 0)));
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without them leaves the thread as it is; the pictures are made all the same.
        }
    }

    /// <summary>The niceness of a thread that gives way, from that of the thread it starts as: ten steps nicer gets it about a tenth of a
    /// processor that a thread of normal standing also wants.</summary>
    internal static int Nicer(int _niceness) => Math.Min(NICEST, _niceness + 10);

    private const int NICEST = 19;

    private const int PRIO_PROCESS = 0;

    [DllImport("libc", EntryPoint = "setpriority")]
    private static extern int SetPriority(int _which, uint _who, int _niceness);

    [DllImport("libc", EntryPoint = "getpriority")]
    private static extern int GetPriority(int _which, uint _who);
}
