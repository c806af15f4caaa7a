using Newtonsoft.Json;

namespace Orvanta;

/// <summary>Whole-file reads and writes off the main thread, in order for each path, answered on the main thread.</summary>
public static class FileWrapper
{
    /// <summary>The last operation of each path that has any; the next one waits for it. Main thread only.</summary>
    private static readonly Dictionary<string, Task> pendingOperations = [];

    public static void WriteFileAsync(string? _path, string _contents, Action<FileTaskCode>? _onSaved = null) =>
        Write(_path, _file => AtomicFile.WriteText(_file, _contents), _onSaved);

    public static void AppendFileAsync(string? _path, string _contents, Action<FileTaskCode>? _onSaved = null) =>
        Write(_path, _file => File.AppendAllText(_file, _contents), _onSaved);

    public static void ReadFileAsync(string? _path, Action<FileTaskCode, string> _onRead) =>
        Enqueue(_path, File.ReadAllText, (_code, _text) => _onRead(_code, _text ?? ""), _mustExist: true);

    public static void Serialize(string? _path, object _value, Action<FileTaskCode>? _onSaved = null) =>
        Write(_path, _file => AtomicFile.WriteText(_file, JsonConvert.SerializeObject(_value)), _onSaved);

    public static void Deserialize<T>(string? _path, Action<T?> _onRead) where T : class =>
        Enqueue(_path, _file => JsonConvert.DeserializeObject<T>(File.ReadAllText(_file)), (_, _value) => _onRead(_value));

    /// <summary>Waits for the disk; the answers still come with the next frame.</summary>
    public static void WaitForPendingOperations() => Task.WaitAll(pendingOperations.Values);

    private static void Write(string? _path, Action<string> _write, Action<FileTaskCode>? _onSaved) => Enqueue(
        _path,
        _file =>
        {
            _write(_file);
            return _file;
        },
        (_code, _) => _onSaved?.Invoke(_code));

    private static void Enqueue<T>(string? _path, Func<string, T?> _work, Action<FileTaskCode, T?> _onDone, bool _mustExist = false)
        where T : class
    {
        if (string.IsNullOrEmpty(_path))
        {
            _onDone(FileTaskCode.FileNotFound, null);
            return;
        }

        Task? operation = null;
        pendingOperations[_path] = operation = pendingOperations.GetValueOrDefault(_path, Task.CompletedTask).ContinueWith(
            _ =>
            {
                var (code, result) = _mustExist && !File.Exists(_path) ? (FileTaskCode.FileNotFound, null) : Attempt(_path, _work);
                Stage.Post(() =>
                {
                    if (pendingOperations.GetValueOrDefault(_path) == operation) pendingOperations.Remove(_path);
                    _onDone(code, result);
                });
            },
            TaskScheduler.Default);
    }

    private static (FileTaskCode, T?) Attempt<T>(string _path, Func<string, T?> _work) where T : class
    {
        try
        {
            return (FileTaskCode.Success, _work(_path));
        }
        catch (Exception error)
        {
            OrvaLogger.Log($"FileWrapper: {error.Message}");
            return (FileTaskCode.Error, null);
        }
    }
}
