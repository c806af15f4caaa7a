namespace Zumbloos.Customization.MakeUp;

/// <summary>One section of the make-up tool grid, with its own copy of the list.</summary>
public sealed class MakeUpCollectionData(MakeUpActivityTypes _collectionType, Sprite _icon, IEnumerable<MakeUpToolData> _tools)
{
    public MakeUpActivityTypes CollectionType { get; } = _collectionType;
    public Sprite CollectionIconSprite { get; } = _icon;
    public IReadOnlyList<MakeUpToolData> Tools { get; private set; } = [.. _tools];

    public void SetToolsDataList(IEnumerable<MakeUpToolData> _newTools) => Tools = [.. _newTools];
}
