namespace Zumbloos.Hub.Toys;

/// <summary>A stage prop that can be switched on and off.</summary>
public abstract class ActivatableItem : Component
{
    public abstract void Activate();

    public abstract void Deactivate();
}
