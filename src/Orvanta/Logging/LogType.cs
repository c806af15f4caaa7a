namespace Orvanta.Logging;

/// <summary>The kinds of entry that the kit logs.</summary>
[Flags]
public enum LogType
{
    Info = 1,
    Warning = 2,
    Error = 4,
    Format = 8,
    Exception = 16,
}
