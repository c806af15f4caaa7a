/*
 * Joins a message with its optional tag and context into one line and passes it to the platform's
 * log at the matching level. LogFormat formats first and then takes the same route, while
 * exceptions are handed over whole. LogConfig is only held here; no method of this class consults
 * it.
 */
using System.Globalization;
using Orvanta.Logging;

namespace Orvanta;

/// <summary>The logger that every part of the kit writes to.</summary>
public static class OrvaLogger
{
    public static LogConfig LogConfig { get; } = new();

    public static void Log(object? _message, string? _tag = null, object? _context = null) =>
        Engine.Platform.Log.Info(Line(_message, _tag, _context));

    public static void LogWarning(object? _message, string? _tag = null, object? _context = null) =>
        Engine.Platform.Log.Warning(Line(_message, _tag, _context));

    public static void LogError(object? _message, string? _tag = null, object? _context = null) =>
        Engine.Platform.Log.Error(Line(_message, _tag, _context));

    public static void LogException(Exception _exception, object? _context = null) => Engine.Platform.Log.Exception(_exception, _context);

    /// <summary>
    /// Formatting ignores the machine's culture, so numbers look alike everywhere; a level other
    /// than Error or Warning is logged as information.
    /// </summary>
    public static void LogFormat(LogLevel _level, string _format, params object?[] _arguments)
    {
        var message = string.Format(CultureInfo.InvariantCulture, _format, _arguments);
        if (_level == LogLevel.Error) LogError(message);
        else if (_level == LogLevel.Warning) LogWarning(message);
        else Log(message);
    }

    /// <summary>
    /// Message "saved", tag "Store" and context "slot 1" give "Store: saved (slot 1)"; a null tag
    /// or context disappears together with its punctuation.
    /// </summary>
    private static string Line(object? _message, string? _tag, object? _context) =>
        $"{(_tag is null ? "" : $"{_tag}: ")}{_message}{(_context is null ? "" : $" ({_context})")}";
}
