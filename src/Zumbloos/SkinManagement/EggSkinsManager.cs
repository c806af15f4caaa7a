using SkinManagement;
using SkinManagement.CustomSpineTextureLoader;
using SkinManagement.Extensions;
using Zumbloos.Animation;
using Zumbloos.Utilities;

namespace Zumbloos.SkinManagement;

/// <summary>The skins of the egg rig, and each kind's egg as a flat picture for shops and popups.</summary>
public sealed class EggSkinsManager : SkinsManagerBase<EggSkinsManager>
{
    public const string EGG_ATTACHMENT_NAME = "Egg";

    public override Rig SkeletonDataAsset => CreatureRigs.Egg;

    public override bool TryGetSkinName(string _skinType, out string _skinName)
    {
        _skinName = EnumHelper.IsName<AnimalTypes>(_skinType, out _) ? _skinType : "";
        return _skinName != "";
    }

    /// <summary>The picture's origin is the point on which the egg stands.</summary>
    public Sprite? GetEggSprite(AnimalTypes _character)
    {
        var entries = GetAnySkin(_character.ToString())?.Entries ?? [];
        var egg = entries.FirstOrDefault(_entry => _entry.Placeholder == EGG_ATTACHMENT_NAME);
        if (egg.TryGetPageName(out var page)) return GetTextureLoader()?.LoadSprite(page);

        Log.Error($"Page not found for attachment {EGG_ATTACHMENT_NAME}");
        return null;
    }

    public CustomSpineTextureLoader? GetTextureLoader() => SkeletonDataAsset.Atlas.Loader as CustomSpineTextureLoader;
}
