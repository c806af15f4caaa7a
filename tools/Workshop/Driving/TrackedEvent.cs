using System.Globalization;

namespace Workshop.Driving;

/// <summary>An analytics event as it was handed to its sender, with every label.</summary>
public sealed record TrackedEvent(float Time, string Sender, string Name, IReadOnlyList<(string Key, string? Value)> Labels)
{
    /// <summary>The value of a label, or null when the event has none of that key.</summary>
    public string? this[string _key] => Labels.FirstOrDefault(_label => _label.Key == _key).Value;

    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"{Time,8:0.00} {Sender}: {Name}{string.Concat(Labels.Select(static _label => $" {_label.Key}={Quoted(_label.Value ?? "")}"))}");

    private static string Quoted(string _value) => _value.Length == 0 || _value.Contains(' ') ? $"\"{_value}\"" : _value;
}
