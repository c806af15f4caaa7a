/*
 * Composes material names and takes them apart again, with underscores between the parts. Item
 * names and texture paths have their own underscores turned into dashes before they go in, so that
 * splitting at underscores finds the path at a fixed place. ParseDataFromMaterialName then turns
 * the dashes back, which is right only for paths that pass SurvivesNaming.
 */
namespace SkinManagement.Utils;

/// <summary>The naming scheme by which a material tells which texture it shows.</summary>
public static class SpineAssetUtility
{
    public const string FILE_TYPE_PNG = ".png";
    public const string TEMPLATE_PREFIX = "Template_";
    public const string OVERRIDE_SUFFIX = "Override";
    public const string ATLAS_SUFFIX = "_Atlas";
    public const string SLOTS_SUFFIX = "_Slots";
    public const char ORIGINAL_ITEM_NAME_NUMBER_SEPARATOR = '_';
    public const char REPLACED_ITEM_NAME_NUMBER_SEPARATOR = '-';

    public static string GetMaterialName(string _atlasName, string _textureName) => $"{_atlasName}_{_textureName}";

    /// <summary>
    /// Cuts at the first suffix: Face_Atlas gives Face. The name must contain it, or IndexOf gives
    /// -1 and the range throws.
    /// </summary>
    public static string GetAtlasName(string _atlasAssetName) =>
        _atlasAssetName[.._atlasAssetName.IndexOf(ATLAS_SUFFIX, StringComparison.Ordinal)];

    public static string GetOverrideMaterialName(string _baseMaterialName, string _materialId) =>
        $"{_baseMaterialName}_{_materialId}{OVERRIDE_SUFFIX}";

    /// <summary>
    /// Cuts at the last underscore, so Face_Lips_7Override gives Face_Lips; an ID with an
    /// underscore of its own would leave a piece behind.
    /// </summary>
    public static string RemoveOverrideSuffix(string _materialName) =>
        IsOverride(_materialName) && _materialName.LastIndexOf('_') is >= 0 and var end ? _materialName[..end] : _materialName;

    /// <summary>
    /// The extra one skips the underscore after the atlas name: Face_Lips with Face gives Lips.
    /// </summary>
    public static string GetTextureName(string _materialName, string _atlasName) =>
        RemoveOverrideSuffix(_materialName)[(_atlasName.Length + 1)..];

    public static bool IsTemplateMaterial(string _materialName) => _materialName.StartsWith(TEMPLATE_PREFIX, StringComparison.Ordinal);

    public static string FixItemName(string _name) =>
        _name.Replace(ORIGINAL_ITEM_NAME_NUMBER_SEPARATOR, REPLACED_ITEM_NAME_NUMBER_SEPARATOR);

    public static string RestoreItemName(string _name) =>
        _name.Replace(REPLACED_ITEM_NAME_NUMBER_SEPARATOR, ORIGINAL_ITEM_NAME_NUMBER_SEPARATOR);

    /// <summary>Whether an item's texture can be found again from its material's name: a dash would come back as an underscore.</summary>
    public static bool SurvivesNaming(string _texturePath) => RestoreItemName(FixItemName(_texturePath)) == _texturePath;

    /// <summary>
    /// The type goes in unchanged and must hold no underscore, or the path would no longer be the
    /// fourth part.
    /// </summary>
    public static string CreateItemMaterialName(string _itemName, string _itemType, string _texturePath, string? _slotName) =>
        $"{TEMPLATE_PREFIX}{FixItemName(_itemName)}_{_itemType}_{FixItemName(_texturePath)}"
        + (string.IsNullOrWhiteSpace(_slotName) ? SLOTS_SUFFIX : "");

    public static LoadItemTextureData? ParseDataFromMaterialName(string _materialName)
    {
        var parts = _materialName.Split('_');
        // Four parts are the bare name; the slots suffix and an override each add one, so six are
        // accepted only with an override.
        if (parts.Length is 4 or 5 || (parts.Length == 6 && IsOverride(_materialName)))
        {
            var path = RestoreItemName(parts[3]);
            // Template_hat-1_Hat_items/hat-1 gives the path items/hat_1 and the name hat_1.
            // Without a slash LastIndexOf gives -1, and the whole path is the name.
            return new LoadItemTextureData(_materialName, path[(path.LastIndexOf('/') + 1)..], path);
        }

        Log.Error($"Bad item material name. Cannot parse data. Name: {_materialName}");
        return null;
    }

    private static bool IsOverride(string _materialName) => _materialName.EndsWith(OVERRIDE_SUFFIX, StringComparison.Ordinal);
}
