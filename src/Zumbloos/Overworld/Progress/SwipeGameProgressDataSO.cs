using Zumbloos.Data;
using Zumbloos.Data.Toys;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Overworld;

/// <summary>Counts the swipe game's steps, one for each beach toy that it gives.</summary>
public sealed class SwipeGameProgressDataSO(SecondRoomToysDataHolder _secondRoomToyData) : MiniGameProgressDataSOBase(GamesList.Swipe)
{
    public override ProgressData GetProgress() =>
        new(ActivitiesSavedDataModule.SwipeGame.SwipeGameProgressStep, _secondRoomToyData.BeachToysData.Count);
}
