using Newtonsoft.Json;

namespace Orvanta;

/// <summary>Whole-file reads and writes off the main thread, in order for each path, answered on the main thread.</summary>
public sealed class FileWrapper : Component
{
    private const string FILE_NOT_FOUND = "File not found";

    /// <summary>The running operation of each busy path at the head of its queue, then those that wait for it.</summary>
    private static readonly Dictionary<string, Queue<Task>> pending_operations = [];

    public static FileWrapper? instance { get; private set; }

    /// <summary>Makes the carrier of the waiting steps, once; the kit does this before anything touches a file.</summary>
    public static void Init()
    {
        if (instance is { IsAlive: true }) return;

        new SceneObject("[FileWrapper]").Spawn().KeepAcrossScenes().Add(new FileWrapper());
    }

    public static void WriteFileAsync(string? _path, string _contents, OnFileSavedCallback? _onSaved = null) =>
        StartWriting(_path, _contents, _onSaved, CreateWriteTask);

    public static void AppendFileAsync(string? _path, string _contents, OnFileSavedCallback? _onSaved = null) =>
        StartWriting(_path, _contents, _onSaved, CreateAppendTask);

    public static void ReadFileAsync(string? _path, OnFileReadCallback _onRead)
    {
        if (string.IsNullOrEmpty(_path))
        {
            _onRead(FileTaskCode.FileNotFound, "");
            return;
        }

        var data = new FileData(_path, _onRead);
        Start(RunReadFileTask(CreateReadTask(data), data));
    }

    /// <summary>Writes the value as JSON; the conversion runs on a worker too.</summary>
    public static void Serialize(string? _path, object _value, Action<FileTaskCode>? _onSaved = null) =>
        Start(RunSerializeTask(_path, _value, _onSaved));

    /// <summary>Reads a JSON file into a new value; none when the file is missing or unreadable.</summary>
    public static void Deserialize<T>(string? _path, Action<T?> _onRead) where T : class =>
        Start(RunDeserializeTask(_path, _onRead));

    /// <summary>Waits for the disk; the answers still come with the next frame.</summary>
    public static void WaitForPendingOperations()
    {
        Task[] operations;
        lock (pending_operations) operations = [.. pending_operations.Values.SelectMany(static _queue => _queue)];

        // Those still waiting are started by the ones before them, so waiting for all of them cannot hang.
        Task.WaitAll(operations);
    }

    protected override void OnCreate()
    {
        if (instance is { IsAlive: true })
        {
            Owner.DestroyNow();
            return;
        }

        instance = this;
        Owner.SetParent(null);
        Owner.KeepAcrossScenes();
    }

    private static void Start(IEnumerator _steps)
    {
        Init();
        instance!.StartRoutine(_steps);
    }

    private static Task CreateReadTask(FileData _data) => new(() =>
    {
        try
        {
            if (File.Exists(_data.path))
            {
                _data.contents = File.ReadAllText(_data.path);
                _data.code = FileTaskCode.Success;
            }
            else
            {
                _data.contents = FILE_NOT_FOUND;
                _data.code = FileTaskCode.FileNotFound;
            }
        }
        catch (Exception error)
        {
            Fail(_data, error);
        }
    });

    // Written beside the file and moved over it, so that a crash mid-write leaves the old text instead of none.
    private static void StartWriting(string? _path, string _contents, OnFileSavedCallback? _onSaved, Func<FileData, Task> _createTask)
    {
        if (string.IsNullOrEmpty(_path))
        {
            _onSaved?.Invoke(FileTaskCode.FileNotFound);
            return;
        }

        var data = new FileData(_path, _contents, _onSaved);
        Start(RunWriteFileTask(_createTask(data), data));
    }

    private static Task CreateWriteTask(FileData _data) => new(() => Attempt(_data, static _file => AtomicFile.WriteText(_file.path, _file.contents)));

    private static Task CreateAppendTask(FileData _data) => new(() => Attempt(_data, static _file => File.AppendAllText(_file.path, _file.contents)));

    private static void Attempt(FileData _data, Action<FileData> _work)
    {
        try
        {
            _work(_data);
            _data.code = FileTaskCode.Success;
        }
        catch (Exception error)
        {
            Fail(_data, error);
        }
    }

    private static void Fail(FileData _data, Exception _error)
    {
        _data.contents = _error.ToString();
        _data.code = FileTaskCode.Error;
        OrvaLogger.Log($"FileWrapper: {_error.Message}");
    }

    /// <summary>Operations on one path run one after another in the order asked; other paths run beside them.</summary>
    private static void AddTaskToList(Task _task, FileData _data)
    {
        _task.ContinueWith(_ => OnOperationEnded(_data), TaskScheduler.Default);
        lock (pending_operations)
        {
            if (pending_operations.TryGetValue(_data.path, out var queue))
            {
                queue.Enqueue(_task);
                return;
            }

            pending_operations[_data.path] = new Queue<Task>([_task]);
            _task.Start(TaskScheduler.Default);
        }
    }

    private static void OnOperationEnded(FileData _data)
    {
        lock (pending_operations)
        {
            var queue = pending_operations[_data.path];
            queue.Dequeue();
            if (queue.TryPeek(out var next)) next.Start(TaskScheduler.Default);
            else pending_operations.Remove(_data.path);
        }
    }

    private static IEnumerator RunReadFileTask(Task _task, FileData _data)
    {
        AddTaskToList(_task, _data);

        // A routine runs at once up to its first wait, and the worker may already be done by then: the caller is still
        // answered with a later frame, never from inside its own call.
        do yield return null;
        while (!_task.IsCompleted);

        _data.read_callback?.Invoke(_data.code, _data.code == FileTaskCode.Success ? _data.contents : "");
    }

    private static IEnumerator RunWriteFileTask(Task _task, FileData _data)
    {
        AddTaskToList(_task, _data);
        do yield return null;
        while (!_task.IsCompleted);

        _data.write_callback?.Invoke(_data.code);
    }

    private static IEnumerator RunSerializeTask(string? _path, object _value, Action<FileTaskCode>? _onSaved)
    {
        var conversion = Task.Run(() => Convert(() => JsonConvert.SerializeObject(_value)));
        while (!conversion.IsCompleted) yield return null;

        if (string.IsNullOrEmpty(conversion.Result))
        {
            _onSaved?.Invoke(FileTaskCode.Error);
            yield break;
        }

        var code = FileTaskCode.NotCompleted;
        WriteFileAsync(_path, conversion.Result, _code => code = _code);
        while (code == FileTaskCode.NotCompleted) yield return null;

        _onSaved?.Invoke(code);
    }

    private static IEnumerator RunDeserializeTask<T>(string? _path, Action<T?> _onRead) where T : class
    {
        var (code, text) = (FileTaskCode.NotCompleted, "");
        ReadFileAsync(_path, (_code, _text) => (code, text) = (_code, _text));
        while (code == FileTaskCode.NotCompleted) yield return null;

        if (code != FileTaskCode.Success)
        {
            _onRead(null);
            yield break;
        }

        var conversion = Task.Run(() => Convert(() => JsonConvert.DeserializeObject<T>(text)));
        while (!conversion.IsCompleted) yield return null;

        _onRead(conversion.Result);
    }

    private static TResult? Convert<TResult>(Func<TResult?> _conversion) where TResult : class
    {
        try
        {
            return _conversion();
        }
        catch (Exception error)
        {
            OrvaLogger.Log($"FileWrapper: {error.Message}");
            return null;
        }
    }
}
