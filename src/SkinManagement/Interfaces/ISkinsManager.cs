namespace SkinManagement;

/// <summary>Hands out the skins of one rig by the type of creature that wears them.</summary>
public interface ISkinsManager
{
    void Initialize();

    Skin? GetCustomizationSkin(string _skinType);

    Skin? GetAnySkin(string _skinType);

    Skin? GetCustomSkin(string _baseSkinType, bool _useCustomizationSkinAsBase, string _customSkinName);

    void AppendSkinToCustomSkin(string _customSkinName, string _skinToAppendName);
}
