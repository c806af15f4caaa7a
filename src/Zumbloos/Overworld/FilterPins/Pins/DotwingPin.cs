using Zumbloos.Data.RuntimeCache;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Overworld;

/// <summary>The creature of the second room's kitchen: once the dragonfly is grown up, its pin leads there.</summary>
public sealed class DotwingPin : SeparateCharacterPin
{
    public override void ShowTasksPopup()
    {
        if (!CharactersSavedDataModule.Animals.AnimalExists(AnimalTypes.DozoziDragonfly, AnimalLifeTypes.Adult))
        {
            base.ShowTasksPopup();
            return;
        }

        CharacterCache.SelectedAnimalForOtherScene = AnimalTypes.None;
        roomLoader.LoadRoom((RoomID.Second, roomArea));
    }
}
