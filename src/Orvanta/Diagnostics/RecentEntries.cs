using System.Collections.Concurrent;

namespace Orvanta.Utils.Debug;

/// <summary>The latest entries of a log, oldest first; a long run forgets the earliest. Safe from any thread.</summary>
public sealed class RecentEntries<T> : IEnumerable<T>
{
    private const int CAPACITY = 500;

    private readonly ConcurrentQueue<T> entries = new();

    public void Add(T _entry)
    {
        entries.Enqueue(_entry);
        if (entries.Count > CAPACITY) entries.TryDequeue(out _);
    }

    public IEnumerator<T> GetEnumerator() => entries.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
