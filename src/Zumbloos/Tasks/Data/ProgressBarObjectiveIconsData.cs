namespace Zumbloos.Tasks;

/// <summary>The picture at the end of a progress bar, for each objective.</summary>
public sealed record ProgressBarObjectiveIconsData(IReadOnlyList<WrappedIconData> DataList)
{
    public ProgressBarObjectiveIconData? GetObectiveIconData(ObjectiveType _objectiveType) =>
        DataList.FirstOrDefault(_entry => _entry.ObjectiveType == _objectiveType)?.IconData;
}

/// <summary>The end picture of one objective.</summary>
public sealed record WrappedIconData(ObjectiveType ObjectiveType, ProgressBarObjectiveIconData IconData);
