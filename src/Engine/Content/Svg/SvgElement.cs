using System.Xml;
using System.Xml.Linq;

namespace Engine.Content.Svg;

/// <summary>One element of an SVG file, with the entries of its style folded into its attributes.</summary>
internal sealed class SvgElement
{
    private static readonly string[] UNSUPPORTED_ATTRIBUTES = ["filter", "mask", "marker-start", "marker-end"];

    private readonly Dictionary<string, string> attributes = [];
    private readonly int line;

    public SvgElement(XElement _source, SvgElement? _parent, SvgFile _file)
    {
        Kind = _source.Name.LocalName;
        Parent = _parent;
        File = _file;
        Text = Kind == "text" ? _source.Value.Trim() : "";
        line = ((IXmlLineInfo)_source).LineNumber;
        foreach (var attribute in _source.Attributes()) attributes[attribute.Name.LocalName] = attribute.Value;
        if (attributes.Remove("style", out var style)) ReadStyle(style);
        if (UNSUPPORTED_ATTRIBUTES.FirstOrDefault(attributes.ContainsKey) is { } name) throw Fault($"'{name}' is not supported");

        Children = [.. _source.Elements().Select(_child => new SvgElement(_child, this, _file))];
    }

    public string Kind { get; }

    public SvgElement? Parent { get; }

    public SvgFile File { get; }

    public string Text { get; }

    public SvgElement[] Children { get; }

    /// <summary>The variables that the element declares, in their order.</summary>
    public List<(string Name, string Value)> Declarations { get; } = [];

    /// <summary>Whether the element is drawn only where something refers to it.</summary>
    public bool IsDefinition =>
        Kind is "defs" or "symbol" or "clipPath" or "pattern" or "linearGradient" or "radialGradient" or "title" or "desc" or "metadata";

    public string? this[string _attribute] => attributes.GetValueOrDefault(_attribute);

    public ContentException Fault(string _problem) => new($"{File.Name}({line})", _problem);

    private void ReadStyle(string _style)
    {
        foreach (var entry in _style.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (entry.Split(':', 2, StringSplitOptions.TrimEntries) is not [var name, var value]) throw Fault($"'{entry}' has no value");

            if (name.StartsWith("--", StringComparison.Ordinal)) Declarations.Add((name[2..], value));
            else attributes[name] = value;
        }
    }
}
