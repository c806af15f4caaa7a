namespace Zumbloos;

/// <summary>Loads one scene at a time and reports each load at most once.</summary>
public sealed class AsyncSceneLoader(Component _host)
{
    public const float SCENE_LOAD_PROGRESS_THRESHOLD = 0.9f;

    private Routine? sceneLoadRoutine;
    private Action? sceneLoadCompleted;

    public void LoadScene(string _sceneName, bool _additive, Action? _onComplete = null)
    {
        if (TryStopSceneLoadRoutine())
        {
            Log.Warning("Scene loading operation is still active! " +
                "Will stop coroutine from running, but this might cause unintended behaviour later!");
        }

        sceneLoadCompleted = _onComplete;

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

    private bool TryStopSceneLoadRoutine()
    {
        if (sceneLoadRoutine is null) return false;

        sceneLoadRoutine.Stop();
        sceneLoadRoutine = null;
        return true;
    }

    private void InvokeSceneLoadCompletedEvent()
    {
        var completed = sceneLoadCompleted;
        sceneLoadCompleted = null;
        completed?.Invoke();
    }
}
