using Zumbloos.Hub.Beach.Animals;

namespace Zumbloos.Hub.Beach.Water.TestScene;

/// <summary>Pushes the water wherever a finger touches it or moves over it, harder for a faster finger.</summary>
public sealed class WaterPusher : Component
{
    private const float PRESS_STRENGTH = 20;
    private const float SPEED_STRENGTH = 0.08f;

    public required Camera view;
    public required WaterPool pool;

    /// <summary>The scene's background animals, started with it.</summary>
    public List<BackgroundCharAnimator> animals = [];

    protected override void OnStart() => animals.ForEach(static _animal => _animal.Init());

    protected override void Update()
    {
        foreach (var touch in TouchInput.Touches)
        {
            var world = view.ScreenToWorld(touch.Position);
            if (touch.Phase == TouchPhase.Began) pool.AddForce(world, PRESS_STRENGTH);
            else if (touch.Phase == TouchPhase.Moved) pool.AddForce(world, touch.Delta.Length() * SPEED_STRENGTH);
        }
    }
}
