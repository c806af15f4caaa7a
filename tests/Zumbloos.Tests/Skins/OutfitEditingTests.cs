/*
 * Checks how clothes are put on, displaced, taken off and saved, and what becomes of them when
 * make-up editing begins. The tests first write an outfit to the saved data, then build an editor
 * or editing manager over an adult creature, which reads that outfit and dresses the view. Changes
 * show on the skeleton straight away, while the saved data keeps the old outfit until a save is
 * called.
 */
using SkinManagement.Extensions;
using SkinManagement.MakeUp;
using Zumbloos.Animation;
using Zumbloos.Customization.DressUp;
using Zumbloos.Customization.MakeUp;
using Zumbloos.Data;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.SkinManagement;

namespace Zumbloos.Tests.Skins;

public sealed class OutfitEditingTests
{
    private const AnimalTypes FOX = AnimalTypes.FireFox;

    private static AdultSkinsManager Skins => AdultSkinsManager.Instance;

    [Fact]
    public void AnItemDisplacesOnlyWhatSharesItsPlacesAndTheOutfitIsSavedOnlyWhenCommitted() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        var saved = CharactersSavedDataModule.Animals;
        saved.SetAnimalClothing(FOX, ["SailorShirt", "Tutu", "HeartGlasses"]);
        var view = Adult();
        var editor = new DressUpSkinEditingManager(FOX, view);
        var removals = 0;
        // Counts removal events so that displacing an item can be told from taking it off: the
        // former raises none here.
        Skins.DressUpSkinsManager.ItemsRemoved += (_, _) => removals++;

        // The editor puts its own skin on the view when it is built, so later edits show without
        // another call.
        Assert.Same(editor.SelectedSkin, view.Skeleton.Skin);
        Assert.Contains("sailor_shirt", Worn(view, "sleeveL"));

        // A dress covers both the shirt's and the skirt's places; the glasses stay.
        editor.AddItem(Cloth("StrawberryDress"), out var displaced);
        Assert.Equal(new Dictionary<ClothType, string> { [ClothType.Shirt] = "SailorShirt", [ClothType.Skirt] = "Tutu" }, displaced);
        Assert.Equal([ClothType.Dress, ClothType.Glasses], editor.SelectedItems.Keys.Order());

        // A second item of a worn type replaces it and nothing else is examined.
        editor.AddItem(Cloth("PartyHatDots"), out _);
        editor.AddItem(Cloth("PartyHatStripes"), out displaced);
        Assert.Equal(new Dictionary<ClothType, string> { [ClothType.PartyHat] = "PartyHatDots" }, displaced);
        Assert.Contains("party_hat_stripes", Worn(view, "hat"));

        // Nothing of this type is worn, so the call reports false and raises no event.
        Assert.False(editor.TryRemoveItem(ClothType.Pants));
        Assert.Equal(0, removals);
        Assert.Equal(["SailorShirt", "Tutu", "HeartGlasses"], saved.GetAnimalClothing(FOX));

        editor.SaveAndClearAssets();
        Assert.Equal(["HeartGlasses", "PartyHatStripes", "StrawberryDress"], saved.GetAnimalClothing(FOX).Order());

        // Taken off entirely, the outfit leaves no entry behind rather than an empty list.
        editor.RemoveAllItems();
        // The hat, the glasses and the dress were worn, which makes one event for each.
        Assert.Equal(3, removals);
        Assert.Null(Worn(view, "hat"));
        editor.SaveSkinData();
        Assert.DoesNotContain(FOX, saved.GetAnimalsClothing().Keys);
    });

    [Fact]
    public void MakingUpShowsTheCreatureWithoutClothesAndEarsWhileItsSavedClothesStay() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        CharactersSavedDataModule.Animals.SetAnimalClothing(FOX, ["BobbleBeanie", "SailorShirt"]);
        var view = Adult();
        var editing = new SceneObject("Editing").Add(new CustomizationEditingSkinManager());
        editing.Owner.Spawn();

        editing.Initialize(FOX, view);
        Assert.Equal(["BobbleBeanie", "SailorShirt"], Skins.GetSkinItems($"{FOX}"));
        // The saved outfit hides the ears; they return below once make-up editing has taken the
        // clothes off.
        Assert.Null(Worn(view, "earL"));
        // The manager provides items for the creature being edited, and answers null for another
        // kind.
        Assert.Null(editing.ProvideItems($"{AnimalTypes.Bee}"));

        editing.InitializeMakeUpEditing(FOX, view, new Dictionary<MakeUpType, IReadOnlyList<IPaintArea<MakeUpSlot>>>());
        Assert.Empty(Skins.GetSkinItems($"{FOX}"));
        Assert.Equal((null, null), (Worn(view, "hat"), Worn(view, "sleeveL")));
        Assert.NotNull(Worn(view, "earL"));
        // Undressing for make-up changes what is shown, not what is saved, so the outfit can be
        // put on again from the saved data.
        Assert.Equal(["BobbleBeanie", "SailorShirt"], CharactersSavedDataModule.Animals.GetAnimalClothing(FOX));
    });

    private static SkeletonView Adult() => CreatureSkeletons.AddAdult(new SceneObject("Stage")).skeletonAnimation;

    private static ClothData Cloth(string _id) => GlobalDataHolder.Instance.ClothesCollectionSO.GetItem(_id)!;

    /// <summary>
    /// Gives the path of the picture in a slot, or null if the slot is empty; the slot itself must
    /// exist.
    /// </summary>
    private static string? Worn(SkeletonView _view, string _slot) => _view.Skeleton.FindSlot(_slot)!.Attachment?.Page?.Path;
}
