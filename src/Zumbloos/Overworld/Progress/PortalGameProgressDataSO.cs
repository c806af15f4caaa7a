using Zumbloos.Data;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Overworld;

/// <summary>The portal game has one thing to give: its creature, which is won once the event's prize has moved past it.</summary>
public sealed class PortalGameProgressDataSO() : MiniGameProgressDataSOBase(GamesList.JumperPortal)
{
    public override ProgressData GetProgress() => new(
        CharactersSavedDataModule.Animals.AnimalExists(AnimalTypes.Black)
        || LimitedTimeEventCache.EventMinigameRewardState != MinigameActiveReward.EventReward ? 1 : 0, 1);
}
