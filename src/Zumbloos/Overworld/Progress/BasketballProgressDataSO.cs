using MiniGames.Basketball;
using Zumbloos.Data;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Overworld;

/// <summary>Counts the basketball trophies won against the trophies the game has to give.</summary>
public sealed class BasketballProgressDataSO(Func<BasketballLevelData> _basketballLevelData) : MiniGameProgressDataSOBase(GamesList.Basketball)
{
    public override ProgressData GetProgress() =>
        new(PlayerSavedDataModule.Player.TrophieLevel, _basketballLevelData().ProgressionLevelCount);
}
