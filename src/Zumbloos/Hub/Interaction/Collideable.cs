namespace Zumbloos.Hub.Interaction;

/// <summary>Sits beside a touch shape, or on an interface element, and names the target that a touch there reaches.</summary>
public sealed class Collideable : Component
{
    public required Touchable touchable;

    public Touchable Touchable => touchable;
}
