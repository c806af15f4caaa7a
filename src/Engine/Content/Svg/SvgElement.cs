using System.Xml;
using System.Xml.Linq;

namespace Engine.Content.Svg;

/// <summary>One element of an SVG file, with the entries of its style folded into its attributes.</summary>
internal sealed class SvgElement
{
    private static readonly string[] UNSUPPORTED_ATTRIBUTES = ["filter", "mask", "marker-start", "marker-end"];

    // A file holds thousands of elements with a few attributes each, kept for as long as its pictures are: a pair each, looked up by
    // going along them, costs a fraction of a table each.
    private readonly (string Name, string Value)[] attributes;
    private readonly int line;
    private List<(string Name, string Value)>? declarations;

    public SvgElement(XElement _source, SvgElement? _parent, SvgFile _file, SvgStrings _strings)
    {
        Kind = _source.Name.LocalName;
        Parent = _parent;
        File = _file;
        Text = Kind == "text" ? _source.Value.Trim() : "";
        line = ((IXmlLineInfo)_source).LineNumber;
        List<(string Name, string Value)> read = [];
        string? style = null;
        foreach (var attribute in _source.Attributes())
        {
            if (attribute.Name.LocalName == "style") style = attribute.Value;
            else Set(read, attribute.Name.LocalName, _strings[attribute.Value]);
        }

        if (style is not null) ReadStyle(read, style, _strings);
        attributes = [.. read];
        foreach (var name in UNSUPPORTED_ATTRIBUTES)
        {
            if (this[name] is not null) throw Fault($"'{name}' is not supported");
        }

        Children = [.. _source.Elements().Select(_child => new SvgElement(_child, this, _file, _strings))];
    }

    public string Kind { get; }

    public SvgElement? Parent { get; }

    public SvgFile File { get; }

    public string Text { get; }

    public SvgElement[] Children { get; }

    /// <summary>The variables that the element declares, in their order.</summary>
    public IReadOnlyList<(string Name, string Value)> Declarations => declarations ?? [];

    /// <summary>Whether the element is drawn only where something refers to it.</summary>
    public bool IsDefinition =>
        Kind is "defs" or "symbol" or "clipPath" or "pattern" or "linearGradient" or "radialGradient" or "title" or "desc" or "metadata";

    public string? this[string _attribute]
    {
        get
        {
            foreach (var (name, value) in attributes)
            {
                if (name == _attribute) return value;
            }

            return null;
        }
    }

    public ContentException Fault(string _problem) => new($"{File.Name}({line})", _problem);

    /// <summary>An entry of the style overrides the attribute of its name.</summary>
    private static void Set(List<(string Name, string Value)> _attributes, string _name, string _value)
    {
        var at = _attributes.FindIndex(_attribute => _attribute.Name == _name);
        if (at < 0) _attributes.Add((_name, _value));
        else _attributes[at] = (_name, _value);
    }

    private void ReadStyle(List<(string Name, string Value)> _attributes, string _style, SvgStrings _strings)
    {
        foreach (var entry in _style.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (entry.Split(':', 2, StringSplitOptions.TrimEntries) is not [var name, var value]) throw Fault($"'{entry}' has no value");

            if (name.StartsWith("--", StringComparison.Ordinal)) (declarations ??= []).Add((name[2..], value));
            else Set(_attributes, _strings[name], _strings[value]);
        }
    }
}
