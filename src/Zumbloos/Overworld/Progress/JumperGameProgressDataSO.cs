using Zumbloos.Data;
using Zumbloos.Data.Toys;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Overworld;

/// <summary>Counts the Jumper's levels, one for each toy that it gives.</summary>
public sealed class JumperGameProgressDataSO(MainRoomToysDataHolder _mainRoomToysData) : MiniGameProgressDataSOBase(GamesList.Jumper)
{
    public override ProgressData GetProgress() => new(PlayerSavedDataModule.Player.MinigameLevel, _mainRoomToysData.JumperToysData.Count);
}
