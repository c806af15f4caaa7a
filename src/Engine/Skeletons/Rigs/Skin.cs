namespace Engine.Skeletons;

/// <summary>Which attachment fills each placeholder of each slot. Every skeleton that wears it sees a change at once.</summary>
public sealed class Skin(string _name)
{
    private readonly OrderedDictionary<(int Slot, string Placeholder), Attachment> entries = [];

    public string Name { get; } = _name;

    /// <summary>The variables with which its table row colours its pictures.</summary>
    public Variables? Variables { get; init; }

    /// <summary>Counts the changes, so that a slot knows when to look its attachment up again.</summary>
    internal int Version { get; private set; }

    /// <summary>A snapshot, in the order of adding.</summary>
    public IReadOnlyList<SkinEntry> Entries =>
        [.. entries.Select(_entry => new SkinEntry(_entry.Key.Slot, _entry.Key.Placeholder, _entry.Value))];

    /// <summary>Its entries in the order of adding, read in place: nothing may change the skin while they are walked.</summary>
    public EntryWalk Walk() => new(entries);

    public Attachment? Find(int _slot, string _placeholder) => entries.TryGetValue((_slot, _placeholder), out var found) ? found : null;

    public void Set(int _slot, string _placeholder, Attachment _attachment)
    {
        entries[(_slot, _placeholder)] = _attachment;
        Version++;
    }

    public void Remove(int _slot, string _placeholder)
    {
        entries.Remove((_slot, _placeholder));
        Version++;
    }

    /// <summary>Takes over the other skin's entries, in place of those with the same slot and placeholder.</summary>
    public void Add(Skin _other)
    {
        if (ReferenceEquals(_other, this)) return;
        entries.EnsureCapacity(entries.Count + _other.entries.Count);
        foreach (var (key, attachment) in _other.entries) entries[key] = attachment;
        Version++;
    }

    public Skin Copy(string _copyName)
    {
        var copy = new Skin(_copyName) { Variables = Variables };
        copy.Add(this);
        return copy;
    }

    public void Clear()
    {
        entries.Clear();
        Version++;
    }

    public override string ToString() => Name;
}

/// <summary>A skin's entries, walked without a snapshot.</summary>
public readonly struct EntryWalk
{
    private readonly OrderedDictionary<(int Slot, string Placeholder), Attachment> entries;

    internal EntryWalk(OrderedDictionary<(int Slot, string Placeholder), Attachment> _entries) => entries = _entries;

    public Enumerator GetEnumerator() => new(entries.GetEnumerator());

    public struct Enumerator
    {
        private OrderedDictionary<(int Slot, string Placeholder), Attachment>.Enumerator inner;

        internal Enumerator(OrderedDictionary<(int Slot, string Placeholder), Attachment>.Enumerator _inner) => inner = _inner;

        public SkinEntry Current => new(inner.Current.Key.Slot, inner.Current.Key.Placeholder, inner.Current.Value);

        public bool MoveNext() => inner.MoveNext();
    }
}
