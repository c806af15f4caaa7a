using SkinManagement.Extensions;

namespace Zumbloos.Hub.Characters;

/// <summary>What characters of several families do to their skeletons.</summary>
internal static class CharacterSkeletonExtensions
{
    private const string SPINE_MAT_DEPTH_WRITE_TAG = "_ZWrite";
    private const string SPINE_MAT_ALPHA_CLIP_TAG = "_AlphaClip";

    /// <summary>Gives a skeleton materials of its own, which cut sharply into the pool's water.</summary>
    public static void UsePoolMaterials(this SkeletonView _view, string _skinId)
    {
        foreach (var material in _view.SetOverrideMaterials(_skinId).MaterialOverrides.Values)
        {
            material.Properties.Set(SPINE_MAT_DEPTH_WRITE_TAG, 1);
            material.Properties.Set(SPINE_MAT_ALPHA_CLIP_TAG, 1);
        }
    }

    /// <summary>Keeps the present skin, and lists the others, when the rig lacks the one asked for.</summary>
    public static void Wear(this SkeletonView _view, string _skinName, string _family)
    {
        if (_view.Rig.FindSkin(_skinName) is not { } skin)
        {
            var available = string.Concat(_view.Rig.SkinNames.Select(_name => $"{_name} "));
            Log.Error($"Skeleton {_family} skin with a name '{_skinName}' not found! \nAvailable skins: {available}.");
            return;
        }

        _view.SetSkin(skin).RefreshSlots(true).LoadSkin();
    }
}
