/*
 * Checks the shipped clothes catalogue against the bundled pictures and the slot and effect
 * tables. Each test loads the catalogue afresh through FreshProcess.Run and walks its entries,
 * naming the set or item in the failure where a bare true or false would say nothing. No test
 * changes what it loads, so their order does not matter.
 */
using Zumbloos.Customization.DressUp;
using Zumbloos.Hub.Characters.Auras;

namespace Zumbloos.Tests.Skins;

public sealed class WardrobeTests
{
    // A set is put on in one tap, so a part that is missing, or that pushes another part off its slot, breaks the outfit.
    [Fact]
    public void EverySetCanBeWornWholeAndHasAPicture() => FreshProcess.Run(static _folder =>
    {
        var catalogue = ClothesCollectionSO.Load();
        Assert.NotEmpty(catalogue.AllClotheSets);
        Assert.Distinct(catalogue.AllClotheSets.Select(_set => _set.ItemName));
        Assert.All(catalogue.AllClotheSets, _set =>
        {
            // An id that resolves to no part, or to another one, makes the two sequences differ.
            Assert.Equal(_set.PartIds, _set.SetParts.Select(_part => _part.ID));
            Assert.Empty(
                from one in _set.SetParts
                from other in _set.SetParts
                where one != other && SlotAttachmentsData.Shared.IsSameSlot(one.Type, other.Type)
                select (one.ID, other.ID));
            Assert.True(_set.IconPath is { } icon && ContentBundle.BuiltIn.HasSprite(icon), _set.ItemName);
        });
    });

    [Fact]
    public void WhatIsSoldHasAPriceAndWhatGlowsHasAnEffect() => FreshProcess.Run(static _folder =>
    {
        var catalogue = ClothesCollectionSO.Load();
        // The is test and the comparison bind tighter than ==, so an item sold for coins at price
        // 0 fails, and so does one priced 5 but unlocked another way.
        Assert.All(catalogue.AllClothes, _item =>
            Assert.True(_item.UnlockType is CustomizationItemUnlockType.Coins == _item.Price > 0, _item.ID));
        Assert.All(catalogue.AllClothes.OfType<FXClothData>(), _item =>
            Assert.Contains(_item.FXType, new AnimalsFXManager().animalEffects.Select(_effect => _effect.Type)));
    });

    [Fact]
    public void EveryItemButtonHasAPicture() => FreshProcess.Run(static _folder =>
        Assert.All(ClothesCollectionSO.Load().AllClothes, _item => Assert.True(ContentBundle.BuiltIn.HasSprite(_item.IconPath), _item.ID)));
}
