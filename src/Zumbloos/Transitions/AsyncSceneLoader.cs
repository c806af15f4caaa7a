namespace Zumbloos;

/// <summary>Loads one scene at a time and reports each load at most once.</summary>
public sealed class AsyncSceneLoader(Component _host)
{
    public const float SCENE_LOAD_PROGRESS_THRESHOLD = 0.9f;

    private const string STILL_ACTIVE =
        "Scene loading operation is still active! Will stop coroutine from running, but this might cause unintended behaviour later!";

    private Routine? sceneLoadRoutine;

    /// <summary>The completion of the current load; a new load replaces it, so a stopped one never reports.</summary>
    private Action? SceneLoadCompleted { get; set; }

    public void LoadScene(string _sceneName, bool _additive, Action? _onComplete = null)
    {
        TryStopSceneLoadRoutine(STILL_ACTIVE);
        SceneLoadCompleted = _onComplete;

        // The director activates a scene only when it is ready, so there is nothing to hold back here.
        sceneLoadRoutine = _host.StartRoutine(WaitFor(SceneDirector.Load(_sceneName, _additive)));
    }

    public void CancelSceneLoad()
    {
        if (TryStopSceneLoadRoutine()) InvokeSceneLoadCompletedEvent();
    }

    private IEnumerator WaitFor(SceneOperation _operation)
    {
        yield return _operation;
        sceneLoadRoutine = null;
        InvokeSceneLoadCompletedEvent();
    }

    private bool TryStopSceneLoadRoutine(string _message = "")
    {
        if (sceneLoadRoutine is null) return false;

        if (_message.Length > 0) Log.Warning(_message);
        sceneLoadRoutine.Stop();
        sceneLoadRoutine = null;
        return true;
    }

    private void InvokeSceneLoadCompletedEvent()
    {
        var completed = SceneLoadCompleted;
        SceneLoadCompleted = null;
        completed?.Invoke();
    }
}
