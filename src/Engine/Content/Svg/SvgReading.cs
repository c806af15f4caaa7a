using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Engine.Content.Svg;

/// <summary>
/// What a file's elements share while it is parsed: one copy of each text that they repeat, their classes, colours, links and numbers
/// over hundreds of elements, and one array of all their attributes, each element holding its stretch of it. A file is kept parsed for
/// a few changes of scene, so what each of its thousands of elements holds counts many times over.
/// </summary>
internal sealed class SvgReading
{
    /// <summary>
    /// Texts this short, the classes, most numbers and short colours, are shared by every file for the whole run: there are a few
    /// thousand of them in all the pictures, fewer bytes than one room's files repeat, and a file read again finds them.
    /// </summary>
    private const int SHARED_LENGTH = 6;

    private static readonly ConcurrentDictionary<string, string> shared = new(StringComparer.Ordinal);

    private readonly Dictionary<string, string> own = new(StringComparer.Ordinal);
    private readonly List<(string Name, string Value)> attributes = [];

    /// <summary>Where the next element's attributes begin.</summary>
    public int Next => attributes.Count;

    /// <summary>The attributes of every element read so far, in the order they were added.</summary>
    public (string Name, string Value)[] Attributes() => [.. attributes];

    /// <summary>The one copy of a text equal to this one.</summary>
    public string Text(string _text)
    {
        if (_text.Length <= SHARED_LENGTH) return shared.GetOrAdd(_text, _text);

        ref var kept = ref CollectionsMarshal.GetValueRefOrAddDefault(own, _text, out var exists);
        if (!exists) kept = _text;
        return kept!;
    }

    /// <summary>Whether the element being read, which begins at <paramref name="_first"/>, has an attribute of this name.</summary>
    public bool Has(int _first, string _name)
    {
        for (var at = _first; at < attributes.Count; at++)
        {
            if (attributes[at].Name == _name) return true;
        }

        return false;
    }

    /// <summary>Adds an attribute to the element being read, which begins at <paramref name="_first"/>; a second of the same name
    /// replaces the first, as an entry of the style overrides the attribute.</summary>
    public void Set(int _first, string _name, string _value)
    {
        for (var at = _first; at < attributes.Count; at++)
        {
            if (attributes[at].Name != _name) continue;

            attributes[at] = (_name, Text(_value));
            return;
        }

        attributes.Add((Text(_name), Text(_value)));
    }
}
