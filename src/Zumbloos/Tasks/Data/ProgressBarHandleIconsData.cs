namespace Zumbloos.Tasks;

/// <summary>The picture on a progress bar's handle, for each objective.</summary>
public sealed record ProgressBarHandleIconsData(IReadOnlyList<ProgressBarHandleIconData> DataList)
{
    public SpriteData? GetSpriteData(ObjectiveType _objectiveType) =>
        DataList.FirstOrDefault(_entry => _entry.ObjectiveType == _objectiveType)?.SpriteData;
}

/// <summary>The handle's picture of one objective.</summary>
public sealed record ProgressBarHandleIconData(ObjectiveType ObjectiveType, SpriteData SpriteData);
