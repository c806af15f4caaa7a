namespace Zumbloos.Utilities;

/// <summary>Puts the name of a service in front of its log lines.</summary>
public static class LogFormater
{
    // The colour is for consoles that can show one; the log is plain text.
    public static string FormatLog(Color _color, Type _type, string _message) => $"[{_type.Name}]: {_message}";

    public static string FormatLog<T>(Color _color, string _message) => FormatLog(_color, typeof(T), _message);

    public static string FormatLog<T>(string _message) => FormatLog<T>(default, _message);
}
