using SkinManagement.CustomSpineTextureLoader;
using SkinManagement.Extensions;
using Zumbloos.Animation;
using Zumbloos.Customization.DressUp;
using Zumbloos.Data;
using Zumbloos.Enums;
using Zumbloos.Hub.Characters.Looks;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.SkinManagement;
using Zumbloos.SkinManagement.DefaultSkins;
using Zumbloos.Transitions;

namespace Journeys.Skins;

public sealed class OutfitTests
{
    private const AnimalTypes FOX = AnimalTypes.FireFox;

    private static AdultSkinsManager Skins => AdultSkinsManager.Instance;

    [Fact]
    public void Every_kind_has_its_own_egg_newborn_and_adult() => FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
    {
        _game.ReachStartMenu();
        _game.EnterRoom();
        var shelf = new SceneObject("Shelf");
        var (egg, newborn) = (CreatureSkeletons.AddEgg(shelf), CreatureSkeletons.AddNewborn(shelf));
        var adult = CreatureSkeletons.AddAdult(shelf).skeletonAnimation;

        Assert.Distinct(Enum.GetValues<AnimalTypes>().Except([AnimalTypes.None])
            .SelectMany(_kind =>
                new[] { Look(egg.SetEggSkin(_kind)), Look(newborn.SetBabySkin(_kind)), Look(adult.SetAdultSkin(_kind)) }));
    }));

    [Fact]
    public void A_saved_outfit_is_worn_after_a_restart_without_what_the_catalogue_lacks()
    {
        using var folder = new TemporaryFolder();
        new PreparedSave().WithOnboarding().WithCreature(FOX).WriteTo(folder.Path);
        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, _game =>
        {
            _game.ReachStartMenu();
            CharactersSavedDataModule.Animals.SetAnimalClothing(FOX, ["SailorShirt", "LostHat", "BobbleBeanie"]);
            CharactersSavedDataModule.Animals.SetAnimalFacePaint(FOX, ["LongLashes"]);
        }));
        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, _game =>
        {
            _game.ExpectError("Cloth LostHat not found in any collection");
            _game.ReachStartMenu();
            _game.EnterRoom();
            var fox = Fox(_game);

            Assert.Equal(["SailorShirt", "BobbleBeanie"], CharactersSavedDataModule.Animals.GetAnimalClothing(FOX));
            Assert.Contains("sailor_shirt", Worn(fox, "sleeveL"));
            Assert.Contains("bobble_beanie", Worn(fox, "hat"));
            Assert.Null(Worn(fox, "earL"));
            fox.Player.ClearAll();
            fox.Skeleton.Show("eyeL", "closed");
            Assert.EndsWith("long_lashes#eyelash.closed", Worn(fox, "eyelashL"));

            // Unseen, the clothes lose their pictures; they must find them again.
            var dressed = Look(fox);
            fox.TryGetLoader(out var loader);
            loader!.UnloadSkin(fox.Skeleton.Skin!, null);
            Assert.DoesNotContain(TextureManager.Instance.GetLoadedTexturePaths(), _path => _path.StartsWith("wardrobe"));
            Assert.Equal(dressed, Look(fox));
        }));
    }

    [Fact]
    public void A_second_hat_replaces_the_first_and_covered_ears_return() => InRoomWithFox(static _folder => Journey.Play(_folder, _game =>
    {
        _game.ReachStartMenu();
        _game.EnterRoom();
        _game.Find<AnimalSpineHelper>().Enabled = false;
        var (fox, wardrobe) = (Fox(_game).SetCustomAdultSkin(FOX, "Fitting", true), Skins.DressUpSkinsManager);
        var skin = fox.Skeleton.Skin!;
        List<string> chosen = ["FroggyHood"];
        Skins.ProvideTemporaryClothes += _ => chosen;

        wardrobe.AddItem(skin, $"{FOX}", Cloth("FroggyHood"), null);
        Assert.Equal((true, null, null), (Worn(fox, "hood") is not null, Worn(fox, "earR"), Worn(fox, "horn")));

        // Even when the first has left the cache meanwhile.
        wardrobe.UnloadItemsExcept([]);
        chosen[0] = "JewelCrown";
        wardrobe.AddItem(skin, $"{FOX}", Cloth("JewelCrown"), new Dictionary<ClothType, string> { [ClothType.Hood] = "FroggyHood" });
        Assert.Contains("jewel_crown", Worn(fox, "hat"));
        Assert.Equal((null, true, null), (Worn(fox, "hood"), Worn(fox, "earR") is not null, Worn(fox, "horn")));

        chosen.Clear();
        wardrobe.TryRemoveItemFromSkin(skin, $"{FOX}", ClothType.Crown);
        Assert.Equal(Skins.GetSkin(FOX)!.Entries.ToHashSet(), [.. skin.Entries]);
    }));

    [Fact]
    public void A_party_hat_stands_in_for_the_creatures_own() => FoxInItsBeanie(static (_fox, _looks) =>
    {
        _looks.SetCustomClothingSkin(Cloth("PartyHatDots"), true);
        Assert.Contains("party_hat_dots", Worn(_fox, "hat"));
        Assert.NotNull(Worn(_fox, "earR"));

        _looks.TryRemoveCustomClothingSkin(Cloth("PartyHatDots"));
        Assert.Contains("bobble_beanie", Worn(_fox, "hat"));
        Assert.Null(Worn(_fox, "earR"));

        // Every guest of every party gets a hat and gives it back. The next time, the skin that wore it is filled again rather than
        // built anew: building one took 14 KB, and a party with its hats 44 KB a guest.
        var least = LeastAllocatedOf(3, () =>
        {
            _looks.SetCustomClothingSkin(Cloth("PartyHatDots"), true);
            Assert.Contains("party_hat_dots", Worn(_fox, "hat"));
            Assert.NotNull(Worn(_fox, "earR"));
            _looks.TryRemoveCustomClothingSkin(Cloth("PartyHatDots"));
        }, () =>
        {
            Assert.Contains("bobble_beanie", Worn(_fox, "hat"));
            Assert.Null(Worn(_fox, "earR"));
        });
        Assert.InRange(least, 0, 16 << 10);
    });

    [Fact]
    public void A_hat_hidden_for_a_toy_comes_back_and_hiding_it_again_costs_little() => FoxInItsBeanie(static (_fox, _looks) =>
    {
        // A hop into a tunnel or a bed hides the hat and a hop out brings it back, over and over as a child plays.
        var least = LeastAllocatedOf(4, () => _looks.HideSlotClothes(ClothingSlot.Head), () =>
        {
            Assert.Null(Worn(_fox, "hat"));
            Assert.NotNull(Worn(_fox, "earR"));

            _looks.ShowHiddenSlotItems(ClothingSlot.Head);
            Assert.Contains("bobble_beanie", Worn(_fox, "hat"));
            Assert.Null(Worn(_fox, "earR"));
        });

        // The saved outfit stays as it was; hiding it again took 3,856 B while the kind's name was spelt out at every look and the
        // hidden items were gathered into new lists.
        Assert.Equal(["BobbleBeanie"], CharactersSavedDataModule.Animals.GetAnimalClothing(FOX));
        Assert.InRange(least, 0, 3584);

        // A collection in between costs it nothing more: the kind's name was read by the runtime, whose table of the kinds' names a
        // collection drops, and each hide after one built it again, 6 KB.
        var afterCollection = LeastAllocatedOf(2, () => _looks.HideSlotClothes(ClothingSlot.Head), () =>
        {
            _looks.ShowHiddenSlotItems(ClothingSlot.Head);
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }, _first: static () => GC.Collect());
        Assert.InRange(afterCollection, 0, least);
    });

    [Fact]
    public void A_prop_is_one_creatures_alone_and_gone_after_a_scene_change() =>
        InRoomWithFox(static _folder => Journey.Play(_folder, _game =>
    {
        _game.ReachStartMenu();
        _game.EnterRoom();
        var twin = CreatureSkeletons.AddAdult(new SceneObject("Twin")).skeletonAnimation.SetAdultSkin(FOX);
        var fox = Fox(_game).SetCustomAdultSkin(FOX, "Snack", true).AddAdultSkin(AdultDrinkSkinType.SodaCan01);
        Assert.Equal((true, false), (HoldsDrink(fox), HoldsDrink(twin)));

        SceneTransitionController.Instance.ShowLoadingScreen(() => SceneTransitionController.Instance.StartSceneLoad(Scenes.IntroScene));
        _game.UntilScene(Scenes.IntroScene);
        Assert.DoesNotContain(TextureManager.Instance.GetLoadedTexturePaths(), _path => _path.Contains("Soda"));
        Assert.False(HoldsDrink(twin.SetCustomAdultSkin(FOX, "Snack", true)));
    }));

    /// <summary>The fox in the room in a game of its own, wearing its bobble beanie, as the hat journeys begin.</summary>
    private static void FoxInItsBeanie(Action<SkeletonView, AnimalSpineHelper> _play) =>
        FreshProcess.Run(FOX.ToString(), _play, static (_folder, _, _play) =>
        {
            new PreparedSave().WithOnboarding().WithCreature(FOX).WriteTo(_folder);
            Journey.Play(_folder, _game =>
            {
                _game.ReachStartMenu();
                CharactersSavedDataModule.Animals.SetAnimalClothing(FOX, ["BobbleBeanie"]);
                _game.EnterRoom();
                _play(Fox(_game), _game.Find<AnimalSpineHelper>());
            });
        });

    private static void InRoomWithFox(Action<string> _journey)
    {
        using var folder = new TemporaryFolder();
        new PreparedSave().WithOnboarding().WithCreature(FOX).WriteTo(folder.Path);
        FreshProcess.Run(folder.Path, _journey);
    }

    private static SkeletonView Fox(GameDriver _game) =>
        _game.Find<AnimalsManager>().FindAnimalByType(FOX)!.animalSpineHelper.SkeletonAnimation;

    private static ClothData Cloth(string _id) => GlobalDataHolder.Instance.ClothesCollectionSO.GetItem(_id)!;

    private static string? Worn(SkeletonView _view, string _slot) => _view.Skeleton.FindSlot(_slot)!.Attachment?.Page?.Path;

    private static bool HoldsDrink(SkeletonView _view)
    {
        _view.Skeleton.Show("prop", "drink");
        return Worn(_view, "prop") is not null;
    }

    private static string Look(SkeletonView _view)
    {
        using var picture = new RenderTexture(64, 64);
        picture.Paint(Rect.FromCenter(_view.Transform.Position.XY + new Vector2(0, 1.4f), new Vector2(3.2f)), _view.Draw);
        return Convert.ToBase64String(picture.EncodePng());
    }

    /// <summary>
    /// The least that the counted part of a round allocated on this thread, over the rounds; the rest of each round follows it
    /// uncounted. The least is taken so that a round that also pays for something used for the first time in the process does not
    /// count against what is measured.
    /// </summary>
    private static long LeastAllocatedOf(int _rounds, Action _counted, Action _rest, Action? _first = null)
    {
        _first?.Invoke();
        var least = long.MaxValue;
        for (var round = 0; round < _rounds; round++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            _counted();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
            _rest();
        }

        return least;
    }
}
