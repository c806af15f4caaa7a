/*
 * Sets the base skin of a skeleton view, then adds props to the skin it wears or takes them off.
 * The typed prop methods look a skin up in AdultSkinsManager and pass it to AppendToSkin or
 * RemoveFromSkin, which work on the worn skin itself and refresh the view. Each extension returns
 * a view, so calls can be chained, with the base skin set before the props.
 */
using SkinManagement;
using SkinManagement.Extensions;
using Zumbloos.SkinManagement.DefaultSkins;

namespace Zumbloos.SkinManagement;

/// <summary>
/// Puts a creature's look on a skeleton. Props go on the very skin that it shows, so switch to a custom skin before adding one.
/// </summary>
public static class ISkeletonComponentExtensions
{
    private static AdultSkinsManager Skins => AdultSkinsManager.Instance;

    public static SkeletonView SetAdultSkin(this SkeletonView _view, AnimalTypes _zumblooType) =>
        _view.SetSkin(Skins.GetSkin(_zumblooType));

    /// <summary>
    /// The kind's name serves as the skin's name, and SetEggSkin relies on the egg rig naming its
    /// skins the same way.
    /// </summary>
    public static SkeletonView SetBabySkin(this SkeletonView _view, AnimalTypes _zumblooType) => _view.SetSkin(_zumblooType.ToString());

    public static SkeletonView SetEggSkin(this SkeletonView _view, AnimalTypes _zumblooType) => _view.SetBabySkin(_zumblooType);

    public static SkeletonView SetCustomAdultSkin(
        this SkeletonView _view, AnimalTypes _zumblooType, string _customSkinName, bool _useCustomizationSkin) =>
        _view.SetSkin(Skins.GetCustomSkin(_zumblooType.ToString(), _useCustomizationSkin, _customSkinName));

    public static SkeletonView AddAdultSkin(this SkeletonView _view, AdultFoodSkinType _prop) => _view.AppendToSkin(Skins.GetSkin(_prop));

    public static SkeletonView AddAdultSkin(this SkeletonView _view, AdultItemSkinType _prop) => _view.AppendToSkin(Skins.GetSkin(_prop));

    public static SkeletonView AddAdultSkin(this SkeletonView _view, AdultDrinkSkinType _prop) => _view.AppendToSkin(Skins.GetSkin(_prop));

    public static SkeletonView AddAdultSkin(this SkeletonView _view, AdultCampsiteSkinType _prop) =>
        _view.AppendToSkin(Skins.GetSkin(_prop));

    public static SkeletonView AddAdultSkin(this SkeletonView _view, AdultPicnicSkinType _prop) =>
        _view.AppendToSkin(Skins.GetSkin(_prop));

    public static SkeletonView AddAdultSkin(this SkeletonView _view, AdultSlimeSkinType _prop) => _view.AppendToSkin(Skins.GetSkin(_prop));

    public static SkeletonView AddAdultSkin(this SkeletonView _view, AdultSpecialClothesSkinType _prop) =>
        _view.AppendToSkin(Skins.GetSkin(_prop));

    public static SkeletonView RemoveAdultSkin(this SkeletonView _view, AdultFoodSkinType _prop) =>
        _view.RemoveFromSkin(Skins.GetSkin(_prop));

    public static SkeletonView AppendToSkin(this SkeletonView _view, Skin? _skinToAdd)
    {
        // With no prop skin to add, or nothing worn, the view comes back untouched and without a
        // refresh.
        if (_skinToAdd is null || _view.Skeleton.Skin is not { } worn) return _view;
        // The worn skin is changed in place, so another skeleton that shows the same skin object
        // has the prop in its skin too.
        worn.Add(_skinToAdd);
        return _view.RefreshSlotsAndCache();
    }

    public static SkeletonView RemoveFromSkin(this SkeletonView _view, Skin? _skinToRemove)
    {
        // A null skin on either side is passed on to the helper, and the refresh follows whether
        // or not anything came off.
        _view.Skeleton.Skin.TryRemoveItemFromSkin(_skinToRemove);
        return _view.RefreshSlotsAndCache();
    }
}
