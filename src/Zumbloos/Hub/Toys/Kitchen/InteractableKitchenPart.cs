using Zumbloos.Hub.Interaction;

namespace Zumbloos.Hub.Toys.Kitchen;

/// <summary>An appliance of the kitchen that a tap opens and closes.</summary>
public sealed class InteractableKitchenPart
{
    public required TouchShape partCollider;
    public required TouchableEvent touchable;

    /// <summary>Flips when the appliance's animation has ended, not when it is tapped.</summary>
    public bool IsOpen { get; set; }
}
