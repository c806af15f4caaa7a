using Zumbloos.Customization.DressUp;

namespace Zumbloos.Tests.Skins;

public sealed class BeachWardrobeTests
{
    // A set whose parts share a place would take its own first part off; one with a priced part stays hidden until it is bought;
    // a set button sizes its icon by the set's largest size, so without one the icon shrinks to nothing.
    [Fact]
    public void EveryBeachOutfitPutsOnAllItsPartsAndIsOfferedFromTheStart() => FreshProcess.Run(static _folder =>
    {
        var catalogue = ClothesCollectionSO.Load();
        var sets = catalogue.GetClothesSets(ClothesCollectionType.Beach);
        Assert.NotEmpty(sets);
        Assert.Distinct(catalogue.AllClotheSets.Select(_set => _set.ItemName));
        Assert.All(sets, _set =>
        {
            Assert.Equal(_set.PartIds, _set.SetParts.Select(_part => _part.ID));
            Assert.Empty(
                from one in _set.SetParts
                from other in _set.SetParts
                where one != other && SlotAttachmentsData.Shared.IsSameSlot(one.Type, other.Type)
                select (one.ID, other.ID));
            Assert.All(_set.SetParts, _part => Assert.Equal(CustomizationItemUnlockType.Unlocked, _part.UnlockType));
            Assert.True(_set.IconPath is { } icon && ContentBundle.BuiltIn.HasSprite(icon), _set.ItemName);
            Assert.True(_set.MaxIconSize > 0, _set.ItemName);
        });
    });

    // The panel's new-item badges go by the scene an item names.
    [Fact]
    public void BeachItemsBelongToTheBeachScene() => FreshProcess.Run(static _folder =>
    {
        var catalogue = ClothesCollectionSO.Load();
        var beach = catalogue.GetItemsDataByTypes([.. Enum.GetValues<ClothType>()], ClothesCollectionType.Beach);
        Assert.NotEmpty(beach);
        Assert.All(beach, _item => Assert.Equal(DressUpType.Beach, _item.DressUpType));
    });
}
