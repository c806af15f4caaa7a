using Zumbloos.Data;

namespace Zumbloos.Overworld;

/// <summary>Counts the progress in one minigame.</summary>
public abstract class MiniGameProgressDataSOBase(GamesList _miniGameType)
{
    public GamesList MiniGameType => _miniGameType;

    public abstract ProgressData GetProgress();
}
