using System.Runtime.InteropServices;

namespace Engine.Skeletons;

/// <summary>Which attachment fills each placeholder of each slot. Every skeleton that wears it sees a change at once.</summary>
public sealed class Skin(string _name)
{
    // The entries in the order of adding, and where each stands among them. A slot looks its attachment up whenever its state
    // changes (a blink, a mouth's shape), and the skins are filled by the thousand as a room is built: neither boxes its key.
    private readonly List<SkinEntry> entries = [];
    private readonly Dictionary<(int Slot, string Placeholder), int> places = [];

    public string Name { get; } = _name;

    /// <summary>The variables with which its table row colours its pictures.</summary>
    public Variables? Variables { get; init; }

    /// <summary>Counts the changes, so that a slot knows when to look its attachment up again.</summary>
    internal int Version { get; private set; }

    /// <summary>A snapshot, in the order of adding.</summary>
    public IReadOnlyList<SkinEntry> Entries => [.. entries];

    /// <summary>Its entries in the order of adding, read in place: nothing may change the skin while they are walked.</summary>
    public EntryWalk Walk() => new(entries);

    public Attachment? Find(int _slot, string _placeholder) => places.TryGetValue((_slot, _placeholder), out var place) ? entries[place].Attachment : null;

    public void Set(int _slot, string _placeholder, Attachment _attachment)
    {
        Put(new SkinEntry(_slot, _placeholder, _attachment));
        Version++;
    }

    public void Remove(int _slot, string _placeholder)
    {
        if (places.Remove((_slot, _placeholder), out var place))
        {
            entries.RemoveAt(place);
            for (var i = place; i < entries.Count; i++) places[(entries[i].Slot, entries[i].Placeholder)] = i;
        }

        Version++;
    }

    /// <summary>Takes over the other skin's entries, in place of those with the same slot and placeholder.</summary>
    public void Add(Skin _other)
    {
        if (ReferenceEquals(_other, this)) return;
        entries.EnsureCapacity(entries.Count + _other.entries.Count);
        places.EnsureCapacity(entries.Count + _other.entries.Count);
        foreach (var entry in _other.entries) Put(entry);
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
        places.Clear();
        Version++;
    }

    public override string ToString() => Name;

    /// <summary>An entry for a slot and placeholder already held keeps its place among the others.</summary>
    private void Put(SkinEntry _entry)
    {
        ref var place = ref CollectionsMarshal.GetValueRefOrAddDefault(places, (_entry.Slot, _entry.Placeholder), out var held);
        if (held)
        {
            entries[place] = _entry;
            return;
        }

        place = entries.Count;
        entries.Add(_entry);
    }
}

/// <summary>A skin's entries, walked without a snapshot.</summary>
public readonly struct EntryWalk
{
    private readonly List<SkinEntry> entries;

    internal EntryWalk(List<SkinEntry> _entries) => entries = _entries;

    public List<SkinEntry>.Enumerator GetEnumerator() => entries.GetEnumerator();
}
