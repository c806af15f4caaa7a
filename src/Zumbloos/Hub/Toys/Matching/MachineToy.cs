using Zumbloos.Core.Touches;
using Zumbloos.Hub.Characters.Adults;

namespace Zumbloos.Hub.Toys.Matching;

/// <summary>A room item that holds creatures in pods instead of seats.</summary>
public abstract class MachineToy : UnlockableSpineItemBase
{
    public abstract bool AnimalCanBeTeleportedOut { get; }

    /// <summary>The creature is being taken out of its pod at once.</summary>
    public abstract void TryForceRemove(AnimalBehaviour _animal);

    public override void OnTouch(OrvaTouch _touch)
    {
    }
}
