using Zumbloos.Optimisation;

namespace Zumbloos.Hub.Toys;

/// <summary>An animated toy, whose skeleton, if it has one, rests while it is out of view.</summary>
public abstract class SpineToyBase : ToyBase, IOptimizedItem
{
    public SpineObjectOptimiser? spineOptimizer;

    public virtual IReadOnlyList<GameObjectOptimiserBase> Optimizers => field ??= spineOptimizer is null ? [] : [spineOptimizer];

    public override void InjectReferences(UnlockableItemSettingsBase _settings)
    {
        base.InjectReferences(_settings);
        spineOptimizer?.InjectReferences(_settings.CameraMovement);
    }
}
