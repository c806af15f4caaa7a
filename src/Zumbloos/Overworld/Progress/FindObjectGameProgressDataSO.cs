using MiniGames.FindObject;
using Zumbloos.Data;

namespace Zumbloos.Overworld;

/// <summary>Counts the hidden-object levels won against the levels of all its areas.</summary>
public sealed class FindObjectGameProgressDataSO(Func<MilestoneCollection> _milestoneCollection) : MiniGameProgressDataSOBase(GamesList.FindObject)
{
    public override ProgressData GetProgress() =>
        new(MiniGameDataManager.Instance.GetCompletedLevelCount(), _milestoneCollection().GetLevelsCount());
}
