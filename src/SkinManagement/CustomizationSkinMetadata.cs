namespace SkinManagement;

/// <summary>Asks for a skin to be dressed in some items, in their order.</summary>
public sealed class CustomizationSkinMetadata<TItemType>(Skin _skin, string _skinType, IEnumerable<string> _items)
{
    public Skin Skin { get; } = _skin;
    public string SkinType { get; } = _skinType;
    public IReadOnlyList<string> Items { get; } = [.. _items];
}
