namespace Engine.Platform;

/// <summary>The run's log. The host decides where its lines go.</summary>
public static class Log
{
    /// <summary>Raised on the thread that wrote the line.</summary>
    public static event Action<LogLevel, string>? Written;

    /// <summary>Each line again with what caused it: raised on the thread that wrote it, after <see cref="Written"/>.</summary>
    public static event Action<LogMessage>? Captured;

    public static void Info(string _message) => Write(new LogMessage(LogLevel.Info, _message, "", false));

    public static void Warning(string _message) => Write(new LogMessage(LogLevel.Warning, _message, "", false));

    public static void Error(string _message) => Write(new LogMessage(LogLevel.Error, _message, "", false));

    /// <summary>An error line with the fault's whole text; listeners also get the fault's message and where it was thrown.</summary>
    public static void Exception(Exception _exception, object? _source = null)
    {
        var message = $"{_exception.GetType().Name}: {_exception.Message}";
        Written?.Invoke(LogLevel.Error, _source is null ? _exception.ToString() : $"{_source}: {_exception}");
        Captured?.Invoke(new LogMessage(LogLevel.Error, _source is null ? message : $"{_source}: {message}", TraceOf(_exception), true));
    }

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

    private static void Write(in LogMessage _message)
    {
        Written?.Invoke(_message.Level, _message.Text);
        Captured?.Invoke(_message);
    }

    /// <summary>One line for each call, ending with a line break, as a reader of the log expects.</summary>
    private static string TraceOf(Exception _exception)
    {
        var trace = _exception.StackTrace;
        if (_exception.InnerException is { } inner) trace = $"{inner.GetType().Name}: {inner.Message}\n{inner.StackTrace}\n{trace}";
        if (string.IsNullOrEmpty(trace)) return "";
        var lines = trace.Replace("\r", "").Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(_line => _line.Trim());
        return string.Join('\n', lines) + "\n";
    }
}

/// <summary>A line of the log with its level, the trace of the calls that raised it (empty for plain lines) and whether a fault did.</summary>
public readonly record struct LogMessage(LogLevel Level, string Text, string StackTrace, bool IsException);
