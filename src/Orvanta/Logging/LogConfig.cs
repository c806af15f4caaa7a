namespace Orvanta.Logging;

/// <summary>Which kinds of entry are wanted, for the callers that filter.</summary>
public sealed class LogConfig
{
    public LogType selectedlogType = (LogType)(-1);

    public bool IsLogTypeEnabled(LogType _type) => selectedlogType.HasFlag(_type);
}
