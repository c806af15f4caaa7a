/*
 * Holds an immutable set of named values that compares by content. The constructor strips leading
 * dashes from names and builds one sorted text, key, on which equality, hash code and ToString all
 * rest.
 */
using System.Diagnostics.CodeAnalysis;

namespace Engine.Content;

/// <summary>Values for a picture's variables, named without the leading dashes; sets with the same values are equal.</summary>
public sealed class Variables : IEquatable<Variables>
{
    private readonly Dictionary<string, string> values = [];
    private readonly string key;

    public Variables(params (string Name, string Value)[] _values)
        : this(_values.Select(_pair => KeyValuePair.Create(_pair.Name, _pair.Value)))
    {
    }

    public Variables(IEnumerable<KeyValuePair<string, string>> _values)
    {
        // A later value replaces an earlier one of the same name; With relies on this when it puts
        // the other set last.
        foreach (var (name, value) in _values) values[name.TrimStart('-')] = value;
        // Sorting makes the order of arrival irrelevant: b=2, a=1 gives "a:1;b:2".
        key = string.Join(';', values.Select(_pair => $"{_pair.Key}:{_pair.Value}").Order(StringComparer.Ordinal));
    }

    public static Variables None { get; } = new();

    public IReadOnlyDictionary<string, string> Values => values;

    /// <summary>
    /// The name is not trimmed here, so callers must pass it without leading dashes.
    /// </summary>
    public bool TryGet(string _name, [NotNullWhen(true)] out string? _value) => values.TryGetValue(_name, out _value);

    /// <summary>These values with the others laid over them.</summary>
    public Variables With(Variables _others) => _others.values.Count == 0 ? this : values.Count == 0 ? _others : new(values.Concat(_others.values));

    public bool Equals(Variables? _other) => key == _other?.key;

    public override bool Equals(object? _other) => Equals(_other as Variables);

    public override int GetHashCode() => key.GetHashCode();

    public override string ToString() => key;
}
