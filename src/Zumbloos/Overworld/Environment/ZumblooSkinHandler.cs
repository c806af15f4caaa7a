using SkinManagement.Extensions;
using Zumbloos.SkinManagement;
using Zumbloos.SkinManagement.DefaultSkins;

namespace Zumbloos.Overworld;

/// <summary>Dresses one campsite or picnic creature as its kind, and gives it what it holds on a skin of its own.</summary>
public sealed class ZumblooSkinHandler(SkeletonView _skeleton)
{
    private AnimalTypes zumblooType = AnimalTypes.None;
    private string customSkinName = "";

    public AnimalTypes ZumblooType => zumblooType;
    public string CustomSkinName => customSkinName;

    public void SetZumblooSkin(AnimalTypes _type)
    {
        zumblooType = _type;
        _skeleton.SetAdultSkin(_type);
    }

    public void SetCampsiteSkin(string _skinName, AdultCampsiteSkinType _prop)
    {
        _skeleton.SetCustomAdultSkin(zumblooType, _skinName, true).AddAdultSkin(_prop);
        Remember();
    }

    public void SetPicnicSkin(string _skinName, AdultPicnicSkinType _prop)
    {
        _skeleton.SetCustomAdultSkin(zumblooType, _skinName, true).AddAdultSkin(_prop);
        Remember();
    }

    public void ResetCustomSkin()
    {
        if (customSkinName.Length > 0)
        {
            AdultSkinsManager.Instance.RemoveCustomSkin(customSkinName);
            _skeleton.UnloadSkin();
            customSkinName = "";
        }
        else if (zumblooType != AnimalTypes.None)
        {
            _skeleton.UnloadSkin();
        }
    }

    private void Remember() => customSkinName = _skeleton.Skeleton.Skin?.Name ?? "";
}
