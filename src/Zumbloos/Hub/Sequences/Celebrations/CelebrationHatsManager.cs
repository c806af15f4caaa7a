using Zumbloos.Customization.DressUp;
using Zumbloos.Data;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.SkinManagement;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Sequences.Celebrations;

/// <summary>Lends a party hat to each creature at a party, and takes it back.</summary>
public sealed class CelebrationHatsManager
{
    private readonly Dictionary<AnimalTypes, ClothData> animalHats = [];
    private IReadOnlyList<ClothData> hatList = [];

    public IReadOnlyList<ClothData> All => hatList;

    public void Initialize(IReadOnlyList<ClothData> _hatList) => hatList = _hatList;

    /// <summary>
    /// Makes each hat's skin and the skins that take the ears, horns and fringe away under it, and looks each hat up in the catalogue
    /// once, which indexes it: the first guest to wear one would otherwise do all that on the party's first frame.
    /// </summary>
    public void GetReady()
    {
        var skins = AdultSkinsManager.Instance;
        foreach (var hat in hatList)
        {
            GlobalDataHolder.Instance.ClothesCollectionSO.GetItem(hat.ID);
            skins.DressUpSkinsManager.Prepare(hat);
        }

        var attachments = skins.DressUpSkinsManager.SlotAttachmentsData;
        _ = (attachments.GetHornRemoveSkin(), attachments.GetEarsRemoveSkin(), attachments.GetHairFrontRemoveSkin());
    }

    public bool HasHat(AnimalBehaviour _animal) => animalHats.ContainsKey(_animal.AnimalType);

    public void PutHatOnAnimal(AnimalBehaviour _animal)
    {
        TryRemoveHat(_animal);
        _animal.SpineHelper.SetCustomClothingSkin(animalHats[_animal.AnimalType] = hatList.GetRandomItemFromList(), true);
    }

    public void TryRemoveHat(AnimalBehaviour _animal)
    {
        if (animalHats.Remove(_animal.AnimalType, out var hat)) _animal.SpineHelper.TryRemoveCustomClothingSkin(hat);
    }

    public void RemoveAllHats(IReadOnlyList<AnimalBehaviour> _participants, AnimalBehaviour? _mainAnimal)
    {
        foreach (var creature in _participants.Append(_mainAnimal))
        {
            if (creature is { IsAlive: true }) TryRemoveHat(creature);
        }
    }
}
