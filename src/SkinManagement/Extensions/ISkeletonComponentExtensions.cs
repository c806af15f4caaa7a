/*
 * Chains skin changes on a skeleton view: SetSkin swaps the skin and resets the slots, and
 * LoadSkin then passes the skin in effect to the atlas's texture loader, so set before loading.
 */
using System.Diagnostics.CodeAnalysis;
using TextureLoader = SkinManagement.CustomSpineTextureLoader.CustomSpineTextureLoader;

namespace SkinManagement.Extensions;

/// <summary>Puts skins on a skeleton and has their pictures loaded; each call answers the skeleton, so that calls chain.</summary>
public static class ISkeletonComponentExtensions
{
    public static bool TryGetLoader(this SkeletonView _view, [NotNullWhen(true)] out TextureLoader? _loader) =>
        (_loader = _view.Rig.Atlas.Loader as TextureLoader) is not null;

    public static SkeletonView LoadSkin(this SkeletonView _view)
    {
        // With no skin set, the rig's default is loaded; with another kind of loader, or no skin
        // at all, nothing happens.
        if (_view.TryGetLoader(out var loader) && (_view.Skeleton.Skin ?? _view.Rig.DefaultSkin) is { } skin) loader.LoadSkin(skin);
        return _view;
    }

    public static SkeletonView SetSkin(this SkeletonView _view, Skin? _skin)
    {
        _view.Skeleton.SetSkin(_skin);
        return _view.RefreshSlots();
    }

    public static SkeletonView SetSkin(this SkeletonView _view, string _skinName) => _view.SetSkin(_view.Rig.Skin(_skinName));
}
