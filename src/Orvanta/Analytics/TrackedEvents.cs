namespace Orvanta;

/// <summary>
/// Every analytics event at the moment it is handed to whatever would send it, with its labels as they would go; for tools and
/// tests. Listening sends nothing anywhere.
/// </summary>
public static class TrackedEvents
{
    /// <summary>The sender's name, the event's name and its labels in order.</summary>
    public static event Action<string, string, IReadOnlyList<(string Key, string? Value)>>? Handed;

    internal static void Hand(string _sender, string _name, IEnumerable<KeyValuePair<string, string?>>? _labels)
    {
        if (Handed is not { } listeners) return;

        (string, string?)[] labels = [.. (_labels ?? []).Select(static _label => (_label.Key, _label.Value))];
        Log.Guard(() => listeners(_sender, _name, labels));
    }

    internal static void Hand(string _sender, string _name, (string Key, object? Value)[] _labels)
    {
        if (Handed is null) return;

        Hand(_sender, _name, _labels.Select(static _label =>
            new KeyValuePair<string, string?>(_label.Key, Convert.ToString(_label.Value, System.Globalization.CultureInfo.InvariantCulture))));
    }
}
