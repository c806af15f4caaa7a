namespace Engine.Scenes;

/// <summary>A scene load or unload on its way; a routine can yield it to wait for the end.</summary>
public sealed class SceneOperation : IWaitable
{
    private const float READY_PROGRESS = 0.9f;

    private readonly Action work;
    private readonly int requestFrame = Time.Frame;

    internal SceneOperation(Action _work) => work = _work;

    public event Action? Completed;

    /// <summary>While false, the operation rests at 0.9 and holds up the ones behind it.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; private set; }

    public float Progress => IsDone ? 1 : Time.Frame > requestFrame ? READY_PROGRESS : 0;

    internal void Run()
    {
        Log.Guard(work);
        IsDone = true;
        Completed?.Invoke();
    }
}
