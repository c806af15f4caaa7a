using Zumbloos.Hub.Beach.Animals;

namespace Zumbloos.Hub.Beach.Water.TestScene;

/// <summary>Pushes the water wherever a finger touches it or moves over it, harder for a faster finger.</summary>
public sealed class WaterPusher : Component
{
    private const float PRESS_STRENGTH = 12;
    private const float SPEED_STRENGTH = 0.08f;

    /// <summary>The whole pool, on a screen of any shape.</summary>
    private const float WIDTH_SHOWN = 17.6f;

    private const float LEAST_HALF_HEIGHT = 4.6f;

    public required Camera view;
    public required WaterPool pool;

    /// <summary>The scene's background animals, started with it.</summary>
    public List<BackgroundCharAnimator> animals = [];

    protected override void OnStart() => animals.ForEach(static _animal => _animal.Init());

    /// <summary>The water stands upright in the picture, each row further back drawn higher, so the finger's height picks the row.</summary>
    private void Push(Vector2 _screen, float _strength)
    {
        var local = pool.Transform.InverseTransformPoint(view.ScreenToWorld(_screen));
        var lean = pool.mf is { depthLean: > 0 } mesh ? mesh.depthLean : 1;
        pool.AddForceLocal(local.X, (local.Y - pool.waterHeight) / lean, _strength);
    }

    protected override void Update()
    {
        view.OrthographicSize = MathF.Max(LEAST_HALF_HEIGHT, WIDTH_SHOWN / 2 / view.Aspect);
        foreach (var touch in TouchInput.Touches)
        {
            if (touch.Phase == TouchPhase.Began) Push(touch.Position, PRESS_STRENGTH);
            else if (touch.Phase == TouchPhase.Moved) Push(touch.Position, touch.Delta.Length() * SPEED_STRENGTH);
        }
    }
}
