namespace Engine.Platform;

/// <summary>The run's log. The host decides where its lines go.</summary>
public static class Log
{
    /// <summary>Raised on the thread that wrote the line.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string _message) => Written?.Invoke(LogLevel.Info, _message);

    public static void Warning(string _message) => Written?.Invoke(LogLevel.Warning, _message);

    public static void Error(string _message) => Written?.Invoke(LogLevel.Error, _message);

    public static void Exception(Exception _exception, object? _source = null) =>
        Error(_source is null ? _exception.ToString() : $"{_source}: {_exception}");

    /// <summary>Runs someone else's action, logging its fault instead of passing it on.</summary>
    public static void Guard(Action _action, object? _source = null)
    {
        try
        {
            _action();
        }
        catch (Exception exception)
        {
            Exception(exception, _source);
        }
    }
}
