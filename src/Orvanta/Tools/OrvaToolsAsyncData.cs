namespace Orvanta.Tools;

/// <summary>The plugin's answer to an asynchronous operation on its store.</summary>
public sealed record OrvaToolsAsyncData(string? operation, string? key, string? value)
{
    public const string EVENT_GET = "get";
    public const string EVENT_SET = "set";
    public const string EVENT_REMOVE = "remove";
    public const string EVENT_FILE_SET = "file_set";
    public const string EVENT_FILE_GET = "file_get";
    public const string EVENT_FILE_REMOVE = "file_remove";
}
