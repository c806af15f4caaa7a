/*
 * Replaces "var(...)" references in SVG text by looking names up through nested scopes. Enter
 * returns a new scope for an element and leaves the old one as it was, so siblings never see each
 * other's declarations. Expand then resolves text, asking Find for each name.
 */
using System.Collections.Immutable;

namespace Engine.Content.Svg;

/// <summary>The variables in force at an element: those declared around it, then the caller's, then the files' defaults.</summary>
internal sealed record VariableScope(Variables Given)
{
    public const string UNSET = "is a variable without a value";

    private const int DEEPEST_NESTING = 16;

    private ImmutableStack<(string Name, string Value)> Declared { get; init; } = [];

    private ImmutableArray<SvgFile> Files { get; init; } = [];

    public VariableScope Enter(SvgElement _element)
    {
        var scope = Files.Contains(_element.File) ? this : this with { Files = Files.Add(_element.File) };
        // A root's declarations are not pushed: Find reads them from Files last, so that Given can
        // override them.
        if (_element.Parent is null) return scope;

        foreach (var (name, value) in _element.Declarations)
            scope = scope with { Declared = scope.Declared.Push((name, scope.Expand(value))) };
        return scope;
    }

    /// <summary>The text with every "var(...)" replaced by its value.</summary>
    public string Expand(string _text, int _depth = 0)
    {
        var start = _text.IndexOf("var(", StringComparison.Ordinal);
        if (start < 0) return _text;
        if (_depth > DEEPEST_NESTING) throw new FormatException($"'{_text}' depends on itself");

        var arguments = SvgSyntax.Arguments(_text, start + 3, out var end);
        var value = Find(arguments[0].TrimStart('-'))
            ?? arguments.ElementAtOrDefault(1)
            ?? throw new FormatException($"{arguments[0]} {UNSET}");
        // Only the inserted value goes a level deeper; references side by side do not add to the
        // depth.
        return _text[..start] + Expand(value, _depth + 1) + Expand(_text[end..], _depth);
    }

    private string? Find(string _name)
    {
        foreach (var (name, value) in Declared)
        {
            if (name == _name) return value;
        }

        if (Given.TryGet(_name, out var given)) return given;

        foreach (var file in Files)
        {
            foreach (var (name, value) in file.Root.Declarations)
            {
                if (name == _name) return value;
            }
        }

        return null;
    }
}
