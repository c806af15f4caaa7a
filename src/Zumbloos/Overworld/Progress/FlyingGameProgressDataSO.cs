using MiniGames.Flying;
using Zumbloos.Data;

namespace Zumbloos.Overworld;

/// <summary>Counts the flying levels won, world by world, against all the levels of the four worlds.</summary>
public sealed class FlyingGameProgressDataSO(Func<FlyingGameLevelsListData> _flyingGameLevelData) : MiniGameProgressDataSOBase(GamesList.Flying)
{
    public override ProgressData GetProgress()
    {
        var levels = _flyingGameLevelData();
        return new(levels.GetTotalCompletedLevelsCount(), levels.GetTotalLevelCount());
    }
}
