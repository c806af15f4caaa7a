using System.Xml;
using System.Xml.Linq;

namespace Engine.Content.Svg;

/// <summary>One element of an SVG file, with the entries of its style folded into its attributes.</summary>
internal sealed class SvgElement
{
    private static readonly string[] UNSUPPORTED_ATTRIBUTES = ["filter", "mask", "marker-start", "marker-end"];

    // A file holds thousands of elements with a few attributes each, kept for as long as its pictures are: their pairs lie in one
    // array of the file's, each element's in a stretch of it, looked up by going along them, which costs a fraction of a table each.
    private readonly int first, count, line;

    // Only a text, or an element that declares variables, has these.
    private readonly Rare? rare;

    public SvgElement(XElement _source, SvgElement? _parent, SvgFile _file, SvgReading _reading)
    {
        Kind = _source.Name.LocalName;
        Parent = _parent;
        File = _file;
        line = ((IXmlLineInfo)_source).LineNumber;
        first = _reading.Next;
        string? style = null;
        foreach (var attribute in _source.Attributes())
        {
            if (attribute.Name.LocalName == "style") style = attribute.Value;
            else if (!attribute.IsNamespaceDeclaration) _reading.Set(first, attribute.Name.LocalName, attribute.Value);
        }

        List<(string Name, string Value)>? declarations = null;
        if (style is not null) ReadStyle(_reading, style, ref declarations);
        count = _reading.Next - first;
        if (Kind == "text" || declarations is not null) rare = new Rare(Kind == "text" ? _source.Value.Trim() : "", declarations);

        foreach (var name in UNSUPPORTED_ATTRIBUTES)
        {
            if (_reading.Has(first, name)) throw Fault($"'{name}' is not supported");
        }

        Children = [.. _source.Elements().Select(_child => new SvgElement(_child, this, _file, _reading))];
    }

    public string Kind { get; }

    public SvgElement? Parent { get; }

    public SvgFile File { get; }

    public string Text => rare?.Text ?? "";

    public SvgElement[] Children { get; }

    /// <summary>The variables that the element declares, in their order.</summary>
    public IReadOnlyList<(string Name, string Value)> Declarations => rare?.Declarations ?? [];

    /// <summary>Whether the element is drawn only where something refers to it.</summary>
    public bool IsDefinition =>
        Kind is "defs" or "symbol" or "clipPath" or "pattern" or "linearGradient" or "radialGradient" or "title" or "desc" or "metadata";

    public string? this[string _attribute]
    {
        get
        {
            foreach (var (name, value) in File.Attributes.AsSpan(first, count))
            {
                if (name == _attribute) return value;
            }

            return null;
        }
    }

    /// <summary>Every attribute that the element gives, with the entries of its style, as written.</summary>
    public ReadOnlySpan<(string Name, string Value)> Attributes => File.Attributes.AsSpan(first, count);

    public ContentException Fault(string _problem) => new($"{File.Name}({line})", _problem);

    private void ReadStyle(SvgReading _reading, string _style, ref List<(string Name, string Value)>? _declarations)
    {
        foreach (var entry in _style.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (entry.Split(':', 2, StringSplitOptions.TrimEntries) is not [var name, var value]) throw Fault($"'{entry}' has no value");

            if (name.StartsWith("--", StringComparison.Ordinal)) (_declarations ??= []).Add((name[2..], value));
            else _reading.Set(first, name, value);
        }
    }

    private sealed record Rare(string Text, List<(string Name, string Value)>? Declarations);
}
