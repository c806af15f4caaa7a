/*
 * Takes make-up off the creature's current skin and puts it back, through the same TryTakeOff and
 * TryPutBack that serve its clothes. What is hidden waits in hiddenMakeUpTypeItems under its type
 * until it is shown again, while removal bypasses that store, so nothing removed can be put back
 * from it. The calls for all types go through TryEach, which tries every type even after one has
 * succeeded.
 */
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Hub.Characters.Looks;

public sealed partial class AnimalSpineHelper
{
    private readonly Dictionary<MakeUpType, string> hiddenMakeUpTypeItems = [];

    public bool TryHideMakeUpType(MakeUpType _type) => TryTakeOff(Skins.MakeUpSkinsManager, hiddenMakeUpTypeItems, _type);

    public bool HideAllMakeUp() => Announce(TryEach<MakeUpType>(TryHideMakeUpType));

    public bool TryShowHiddenMakeUpType(MakeUpType _type) => TryPutBack(Skins.MakeUpSkinsManager, hiddenMakeUpTypeItems, _type);

    public void ShowAllHiddenMakeUp() => Announce(TryEach<MakeUpType>(TryShowHiddenMakeUpType));

    public bool TryRemoveMakeupOfType(MakeUpType _type)
    {
        var isRemoved = Skins.MakeUpSkinsManager.TryRemoveItemFromSkin(Skin, SkinType, _type);
        if (isRemoved) Refresh();
        return Announce(isRemoved);
    }

    /// <summary>Make-up worn for a while only: put on the skin that the creature shows now, and never saved.</summary>
    public void AddTemporaryMakeUp(IEnumerable<Customization.MakeUp.MakeUpToolData> _tools)
    {
        foreach (var tool in _tools) Skins.MakeUpSkinsManager.AddItemToSkinWithoutCache(Skin, tool);
    }

    public void RemoveMakeupOfType(MakeUpType _type) => Announce(TryRemoveMakeupOfType(_type));

    public void RemoveAllMakeup(bool _removeFromData)
    {
        Announce(TryEach<MakeUpType>(TryRemoveMakeupOfType));
        // The saved face paint is emptied only on request; otherwise just the skin changes and the
        // save still holds it.
        if (_removeFromData) CharactersSavedDataModule.Animals.SetAnimalFacePaint(animalType, []);
    }
}
