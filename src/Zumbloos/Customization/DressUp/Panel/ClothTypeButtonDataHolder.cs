namespace Zumbloos.Customization.DressUp;

/// <summary>The category buttons of the clothes panel, in strip order.</summary>
public sealed class ClothTypeButtonDataHolder
{
    public IReadOnlyList<ClothTypeButtonData> ButtonData { get; init; } = [];

    public IReadOnlyDictionary<DressUpCategoryType, ClothTypeButtonData> DataMap => field ??= ButtonData.ToDictionary(_data => _data.Id);

    public static ClothTypeButtonDataHolder Load() => ContentBundle.BuiltIn.Table<ClothTypeButtonDataHolder>("wardrobe/panel/categories");
}
