namespace MemoryInfo;

/// <summary>How much memory the app process has and uses, in kilobytes.</summary>
public readonly record struct MemoryInfo(int TotalSize, int UsedSize);

/// <summary>A platform's own way of telling the process's memory.</summary>
public interface IPlatform : IDisposable
{
    MemoryInfo GetMemoryInfo();
}

/// <summary>The memory query. Without a platform implementation it tells what the process has reserved and uses.</summary>
public sealed class MemoryInfoPlugin(IPlatform? _platform = null) : IDisposable
{
    public MemoryInfo GetMemoryInfo()
    {
        if (_platform is not null) return _platform.GetMemoryInfo();

        var reserved = GC.GetGCMemoryInfo().TotalCommittedBytes;
        return new MemoryInfo((int)(Math.Max(reserved, Environment.WorkingSet) / 1024), (int)(Environment.WorkingSet / 1024));
    }

    public void Dispose() => _platform?.Dispose();
}
