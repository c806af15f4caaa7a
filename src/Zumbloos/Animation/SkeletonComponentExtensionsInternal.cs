/*
 * Merges named skins of a skeleton's rig into one new skin, puts it on and then refreshes the
 * slots.
 */
using SkinManagement.Extensions;

namespace Zumbloos.Animation;

/// <summary>Dresses a skeleton in several of its rig's skins at once.</summary>
public static class SkeletonComponentExtensionsInternal
{
    public static SkeletonView SetCombinedSkins(
        this SkeletonView _skeletonComponent, string _newSkinName, IReadOnlyList<string> _skinsToCombine, bool _isAnimationStateRefreshed)
    {
        var combined = new Skin(_newSkinName);
        // With no names, the empty skin is still put on.
        foreach (var name in _skinsToCombine) combined.Add(_skeletonComponent.Rig.Skin(name));
        return _skeletonComponent.SetSkin(combined).RefreshSlots(_isAnimationStateRefreshed);
    }
}
