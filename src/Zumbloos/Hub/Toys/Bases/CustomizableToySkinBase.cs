using Zumbloos.LTE;
using Zumbloos.Optimisation.Backgrounds;

namespace Zumbloos.Hub.Toys;

/// <summary>A toy whose skeleton takes the look of the running event.</summary>
public abstract class CustomizableToySkinBase : SpineToyBase, ICustomizableItem
{
    public required SkeletonView skeleton;
    public CustomizableItemData? customizableItemData;

    protected Skin? customSkin;

    public BackgroundSpriteVariant CustomSkinVariant { get; private set; }

    public virtual void ApplyCustomSkin(ILoadableAssetsManager _assetsManager)
    {
        var look = _assetsManager.BackgroundSpriteVariant;
        if (look == CustomSkinVariant || customizableItemData?.SpineSkins.GetValueOrDefault(look) is not { } name) return;

        // Skins are shared by every user of the rig, so the two are combined in a new one.
        var combined = new Skin(name);
        if (skeleton.Skeleton.Skin is { } worn) combined.Add(worn);
        if ((customSkin = skeleton.Rig.FindSkin(name)) is not null) combined.Add(customSkin);
        skeleton.Skeleton.SetSkin(combined);
        skeleton.Skeleton.ResetSlots();
        CustomSkinVariant = look;
    }
}
