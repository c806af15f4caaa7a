/*
 * Checks the catalogue of clothes and face paint against the creature rig's template skins, the
 * pictures in the content bundle and the rules for what a player is offered. The first three tests
 * load the real data, so they also guard the content files; the event test builds a small
 * catalogue by hand and opens a session, because what is offered depends on the save. A template
 * skin, named Template and the item's type, says which places an item of that type fills.
 */
using SkinManagement.Data;
using Zumbloos.Animation;
using Zumbloos.Customization.DressUp;
using Zumbloos.Customization.MakeUp;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Tests.Skins;

public sealed class CatalogueTests
{
    [Fact]
    public void EveryTypeHasAnItemWithAPictureForEachPlaceholder() => FreshProcess.Run(static _folder =>
    {
        var (catalogue, tools) = (ClothesCollectionSO.Load(), MakeUpCollectionSO.Load().AllMakeUpTools);
        ClothData[] clothes = [.. catalogue.AllClothes, .. catalogue.GetDecorationItems()];
        Assert.Empty(Enum.GetValues<ClothType>().Except(clothes.Select(_item => _item.Type)));
        Assert.Empty(Enum.GetValues<MakeUpType>().Except(tools.Select(_item => _item.Type)));

        SkinItemDataBase[] items = [.. clothes, .. tools];
        Assert.Distinct(items.Select(_item => _item.ID));
        Assert.All(items, _item =>
        {
            var placeholders = CreatureRigs.Adult.Skin($"Template{_item.TypeName}").Entries.Select(_entry => _entry.Placeholder).ToList();
            Assert.Distinct(placeholders);
            // Both sides are sorted because their order may differ. An item must fill its
            // template's placeholders exactly, with none left over and none missing.
            Assert.Equal(placeholders.Order(), _item.ItemAssets.Select(_asset => _asset.SlotName).Order());
            Assert.All(_item.ItemAssets, _asset => Assert.True(ContentBundle.BuiltIn.HasSprite(_asset.Path), _asset.Path));
        });
    });

    /// <summary>
    /// A creature's change of clothes looks up what it wears for each part of its head that an item may cover, so a lookup finds the
    /// first item of an ID wherever it is listed, the wardrobe before the parties' and the packs', and costs the frame nothing.
    /// </summary>
    [Fact]
    public void AnItemIsFoundByItsIdInEveryListAndLookingItUpAllocatesNothing() => FreshProcess.Run(static _folder =>
    {
        var catalogue = ClothesCollectionSO.Load();
        ClothData[] everything = [.. catalogue.AllClothes, .. catalogue.GetDecorationItems(), .. catalogue.PopcornPackClothes.Clothes];
        // DistinctBy keeps the first item of each ID, so the order of the lists above states which
        // one GetItem must return.
        var firsts = everything.DistinctBy(static _item => _item.ID).ToList();
        Assert.All(firsts, _item => Assert.Same(_item, catalogue.GetItem(_item.ID)));
        Assert.Contains(catalogue.GetDecorationItems(), _item => !catalogue.AllClothes.Contains(_item));

        // The lookups above have already run once, so whatever GetItem sets up on first use is not
        // counted. The loop over a List allocates nothing itself.
        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var item in firsts) catalogue.GetItem(item.ID);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    });

    // Taking an item off deletes its template's keys, which would take pieces of the other item, or of the creature, with it.
    [Fact]
    public void WhatCanBeWornTogetherSharesNoPlaceAndOnlyWingsCoverTheCreaturesOwn() => FreshProcess.Run(static _folder =>
    {
        static IEnumerable<int> Places(string _skin) => CreatureRigs.Adult.Skin(_skin).Entries.Select(_entry => _entry.Slot);
        var types = Enum.GetValues<ClothType>();

        // Types of the same slot are left out, since one replaces the other and they are not worn
        // together.
        Assert.Empty(
            from one in types
            from other in types
            where !SlotAttachmentsData.Shared.IsSameSlot(one, other)
                && Places($"Template{one}").Intersect(Places($"Template{other}")).Any()
            select (one, other));
        Assert.Equal([ClothType.Wings], types.Where(_type => Places($"Template{_type}").Intersect(Places("Bee")).Any()));
    });

    [Fact]
    public void EventGiftsAreListedOnceAndOfferedOnlyWhenWon() => FreshProcess.Run(static _folder =>
    {
        // The items are given no type, so they have the enum's default, which is the Bow asked for
        // below.
        static ClothesGroup Group(params string[] _ids) => new() { Items = [.. _ids.Select(_id => new ClothData { ID = _id })] };
        using var session = new KitSession(_folder);
        CustomizationSavedDataModule.Items.UnlockCloth("won");
        var catalogue = new ClothesCollectionSO
        {
            ChristmasFreeClothes = Group("won", "wrapped"),
            ChristmasPackClothes = Group("bought"),
            PopcornPackClothes = Group("secret"),
        };

        Assert.Equal(["won", "wrapped", "bought"], catalogue.AllClothes.Select(_item => _item.ID));
        // The free item wrapped is left out because it has not been unlocked, while bought is
        // offered from its pack without being unlocked.
        Assert.Equal(["won", "bought"],
            catalogue.GetItemsDataByTypes([ClothType.Bow], ClothesCollectionType.All).Select(_item => _item.ID));
        Assert.Equal(LimitedTimeEventsType.Christmas, catalogue.GetClothEventType(catalogue.GetItem("won")!));
        // The popcorn pack's item is missing from AllClothes, yet GetItem finds it by ID, and it
        // belongs to no event.
        Assert.Equal(LimitedTimeEventsType.None, catalogue.GetClothEventType(catalogue.GetItem("secret")!));
        // The ID exists, but not as a Beanie, so the lookup gives null and logs the one error
        // expected below.
        Assert.Null(catalogue.GetItem(ClothType.Beanie, "won"));
        Assert.Equal(["Cloth won of type Beanie not found in any collection"], session.Errors);
    });

    /// <summary>
    /// The exception has to come while the item is being made, before anything tries to load the
    /// picture.
    /// </summary>
    [Fact]
    public void APathThatCouldNotBeLoadedAgainIsRefused() =>
        Assert.Throws<ContentException>(() => new ClothData { Picture = "wardrobe/clothes/star-hat" });
}
