/*
 * Carries a custom event's fields and writes them as the short-named parameters of the request.
 * PopulateDictionary cuts each text to its limit and reports through _trimmed whether any was cut;
 * null or empty fields add no key.
 */
namespace Orvanta.RadoRovezPackage;

/// <summary>One of the game's own events.</summary>
public sealed record CustomEventData(
    string eventName, string? category = null, string? action = null, string? label = null, double? value = null,
    Action<SendResult>? callback = null)
{
    /// <summary>
    /// The check runs during construction, so no instance has an empty name.
    /// </summary>
    public string eventName { get; } =
        string.IsNullOrEmpty(eventName) ? throw new ArgumentException("Event name cannot be null or empty!") : eventName;

    public void PopulateDictionary(IDictionary<string, string?> _parameters, out bool _trimmed)
    {
        const int TEXT_LIMIT = RadoRovezWrapper.EVENT_FIELDS_LENGTH_LIMIT;
        var number = value is { } given ? RadoRovezWrapper.FormatDouble(given) : null;
        // The single | matters: with || the first trimmed field would keep the later ones from
        // being added.
        _trimmed = AddEventParameter(_parameters, "c", category, TEXT_LIMIT)
            | AddEventParameter(_parameters, "a", action, TEXT_LIMIT)
            | AddEventParameter(_parameters, "l", label, TEXT_LIMIT)
            | AddEventParameter(_parameters, "v", number, RadoRovezWrapper.MAXIMUM_ALLOWED_DOUBLE_CHARACTERS);
    }

    /// <summary>Answers whether the text had to be cut.</summary>
    private bool AddEventParameter(IDictionary<string, string?> _parameters, string _key, string? _text, int _limit)
    {
        if (string.IsNullOrEmpty(_text)) return false;

        // With the limit of 12, "1234567.12345" has 13 characters and becomes "1234567.1234".
        _parameters[_key] = _text[..Math.Min(_text.Length, _limit)];
        if (_text.Length <= _limit) return false;

        var (operation, name) = _key == "v" ? ("DoubleToString", "value") : (nameof(AddEventParameter), _key);
        OrvaLogger.LogWarning(
            $"{nameof(RadoRovezWrapper)}::{operation} - {eventName}, Name '{name}' exceeds {_limit} characters. Trimming...");
        return true;
    }
}
