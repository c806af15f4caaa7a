using System.Collections.Concurrent;

namespace Orvanta;

/// <summary>Runs actions that other threads hand over, in order, on the main thread.</summary>
public sealed class MainThreadExecutor : Component
{
    private readonly ConcurrentQueue<Action?> actions = new();

    /// <summary>There from the moment the kit's root is created; what arrives after the quit is never run.</summary>
    public static MainThreadExecutor Instance { get; private set; } = null!;

    public static void Init()
    {
        if (Instance is { IsAlive: true }) return;

        Instance = new SceneObject("[MainThreadExecutor]").Spawn().KeepAcrossScenes().Add(new MainThreadExecutor());
    }

    /// <summary>Safe from any thread.</summary>
    public void Execute(Action? _action) => actions.Enqueue(_action);

    protected override void Update()
    {
        while (actions.TryDequeue(out var action)) action?.Invoke();
    }
}
