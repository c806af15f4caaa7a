namespace Zumbloos.Utilities;

/// <summary>Destroys its object when it leaves every camera's view.</summary>
public sealed class DestroyIfInvisible : Component
{
    protected override void OnBecameInvisible() => Owner.Destroy();
}
