using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Engine.Content.Svg;

/// <summary>
/// One copy of each attribute's text while a file is parsed: a file repeats its classes, colours, links and numbers over hundreds of
/// elements, and each element kept its own copy for as long as the file stays parsed.
/// </summary>
internal sealed class SvgStrings
{
    /// <summary>
    /// Texts this short, the classes, most numbers and short colours, are shared by every file for the whole run: there are a few
    /// thousand of them in all the pictures, fewer bytes than one room's files repeat, and a file read again finds them.
    /// </summary>
    private const int SHARED_LENGTH = 6;

    private static readonly ConcurrentDictionary<string, string> shared = new(StringComparer.Ordinal);

    private readonly Dictionary<string, string> own = new(StringComparer.Ordinal);

    /// <summary>The one copy of a text equal to this one.</summary>
    public string this[string _text]
    {
        get
        {
            if (_text.Length <= SHARED_LENGTH) return shared.GetOrAdd(_text, _text);

            ref var kept = ref CollectionsMarshal.GetValueRefOrAddDefault(own, _text, out var exists);
            if (!exists) kept = _text;
            return kept!;
        }
    }
}
