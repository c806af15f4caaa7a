using Zumbloos.Hub.Toys;

namespace Zumbloos.Hub.Interaction;

/// <summary>Passes what walks into its trigger on to a toy.</summary>
public sealed class CollisionDetector : Component
{
    public ToyBase? toy;

    protected override void OnTriggerEnter(Collider _other) => toy?.HandleTriggerEnter(_other);
}
