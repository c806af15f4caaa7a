using Zumbloos.Data;
using Zumbloos.Data.Toys;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Overworld;

/// <summary>Counts the merge game's levels, one for each toy that it gives.</summary>
public sealed class MergeGameProgressDataSO(SecondRoomToysDataHolder _secondRoomToyData) : MiniGameProgressDataSOBase(GamesList.Merge)
{
    public override ProgressData GetProgress() => new(ActivitiesSavedDataModule.MergeGame.GameLevel, _secondRoomToyData.MergeToysData.Count);
}
