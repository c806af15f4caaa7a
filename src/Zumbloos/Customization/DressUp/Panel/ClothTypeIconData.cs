/*
 * Loads the category icons from a built-in table and indexes them by category for the strip's
 * buttons.
 */
namespace Zumbloos.Customization.DressUp;

/// <summary>The icons of the clothes categories.</summary>
public sealed class ClothTypeIconData
{
    public IReadOnlyList<TypeButtonIconData> TypeButtonIcons { get; init; } = [];

    /// <summary>
    /// Built on first read, then kept; a category listed twice makes ToDictionary throw.
    /// </summary>
    public IReadOnlyDictionary<DressUpCategoryType, Sprite?> TypeIconMap => field ??= TypeButtonIcons.ToDictionary(_icon => _icon.Key, _icon => _icon.Value);

    public static ClothTypeIconData Load() => ContentBundle.BuiltIn.Table<ClothTypeIconData>("wardrobe/panel/category-icons");
}
