/*
 * Passes the camera movement to the skeleton's optimiser when references are injected, and lists
 * that optimiser on the first read of Optimizers, so it must be assigned before then; without one
 * the list is empty.
 */
using Zumbloos.Optimisation;

namespace Zumbloos.Hub.Toys;

/// <summary>A skeleton-animated room item that is not a toy.</summary>
public abstract class UnlockableSpineItemBase : UnlockableItem, IOptimizedItem
{
    public SpineObjectOptimiser? spineOptimizer;

    public virtual IReadOnlyList<GameObjectOptimiserBase> Optimizers => field ??= spineOptimizer is null ? [] : [spineOptimizer];

    public override void InjectReferences(UnlockableItemSettingsBase _settings)
    {
        base.InjectReferences(_settings);
        spineOptimizer?.InjectReferences(_settings.CameraMovement);
    }
}
