using SkinManagement.Extensions;
using Zumbloos.SkinManagement;
using Zumbloos.SkinManagement.DefaultSkins;

namespace Zumbloos.Overworld;

/// <summary>Dresses one campsite or picnic creature as its kind, and gives it what it holds on a skin of its own.</summary>
public sealed class ZumblooSkinHandler(SkeletonView _skeleton)
{
    private AnimalTypes zumblooType = AnimalTypes.None;
    private string customSkinName = "";
    private Skin? prop;

    public AnimalTypes ZumblooType => zumblooType;
    public string CustomSkinName => customSkinName;

    public void SetZumblooSkin(AnimalTypes _type)
    {
        zumblooType = _type;
        _skeleton.SetAdultSkin(_type);
    }

    public void SetCampsiteSkin(string _skinName, AdultCampsiteSkinType _prop)
    {
        TakeOffProp();
        _skeleton.SetCustomAdultSkin(zumblooType, _skinName, true).AddAdultSkin(_prop);
        Remember(AdultSkinsManager.Instance.GetSkin(_prop));
    }

    public void SetPicnicSkin(string _skinName, AdultPicnicSkinType _prop)
    {
        TakeOffProp();
        _skeleton.SetCustomAdultSkin(zumblooType, _skinName, true).AddAdultSkin(_prop);
        Remember(AdultSkinsManager.Instance.GetSkin(_prop));
    }

    /// <summary>Takes the held food away and leaves the creature's own look, clothes and all, as it is.</summary>
    public void RemovePicnicSkin() => TakeOffProp();

    public void ResetCustomSkin()
    {
        if (customSkinName.Length > 0)
        {
            AdultSkinsManager.Instance.RemoveCustomSkin(customSkinName);
            _skeleton.UnloadSkin();
            customSkinName = "";
            prop = null;
        }
        else if (zumblooType != AnimalTypes.None)
        {
            _skeleton.UnloadSkin();
        }
    }

    private void Remember(Skin? _prop)
    {
        customSkinName = _skeleton.Skeleton.Skin?.Name ?? "";
        prop = _prop;
    }

    private void TakeOffProp()
    {
        if (prop is not null && customSkinName.Length > 0 && _skeleton.Skeleton.Skin?.Name == customSkinName) _skeleton.RemoveFromSkin(prop);
        prop = null;
    }
}
