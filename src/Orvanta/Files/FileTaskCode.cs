namespace Orvanta;

/// <summary>How a file operation ended.</summary>
public enum FileTaskCode
{
    NotCompleted,
    Success,
    FileNotFound,
    Error,
}
