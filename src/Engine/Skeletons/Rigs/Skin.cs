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
        foreach (var (slot, placeholder, attachment) in _other.Entries) Set(slot, placeholder, attachment);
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
