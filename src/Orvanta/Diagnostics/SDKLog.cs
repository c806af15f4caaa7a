namespace Orvanta.Utils.Debug.Console;

/// <summary>One line of a service's diagnostic log, formatted only when it is read.</summary>
public sealed record SDKLog(SDKDebug.ServiceName service_name, string? message, FormattableString? formattedMessage, DateTime date)
{
    public string Message => message ?? formattedMessage?.ToString() ?? "";
}
