namespace Orvanta;

/// <summary>Answers a write or an append.</summary>
public delegate void OnFileSavedCallback(FileTaskCode _code);

/// <summary>Answers a read: the text is empty unless the code is a success.</summary>
public delegate void OnFileReadCallback(FileTaskCode _code, string _contents);

/// <summary>One requested file operation: the worker fills in its code and, for a read, its text.</summary>
public sealed class FileData
{
    public FileData(string _path, string _contents, OnFileSavedCallback? _onSaved)
    {
        path = _path;
        contents = _contents;
        write_callback = _onSaved;
    }

    public FileData(string _path, OnFileReadCallback _onRead)
    {
        path = _path;
        read_callback = _onRead;
    }

    /// <summary>Exactly as the caller gave it: two spellings of one file are two queues.</summary>
    public string path { get; }

    public string contents { get; set; } = "";
    public FileTaskCode code { get; set; } = FileTaskCode.NotCompleted;
    public OnFileSavedCallback? write_callback { get; }
    public OnFileReadCallback? read_callback { get; }
}
