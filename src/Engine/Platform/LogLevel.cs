namespace Engine.Platform;

/// <summary>Information for changes of state, warnings for recoverable oddities, errors for missing data or broken set-up.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}
