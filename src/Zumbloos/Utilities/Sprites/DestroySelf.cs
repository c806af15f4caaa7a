namespace Zumbloos.Utilities;

/// <summary>Destroys its object after a while; never, if the timer starts below 0.</summary>
public sealed class DestroySelf : Component
{
    public float timer = 1;

    protected override void Update()
    {
        if (timer >= 0 && (timer -= Time.Delta) <= 0) Owner.Destroy();
    }
}
