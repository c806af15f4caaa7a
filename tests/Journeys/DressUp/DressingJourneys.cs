/*
 * Plays the dressing-up game as a player would and checks that what is chosen, what is drawn and
 * what is saved agree. StepOut drops a creature into the room's wardrobe and returns the dressing
 * scene's controller; Put then picks an item from that scene's panel, so it can only follow once
 * such a scene is up. The results are read from two sides: Outfit gives the chosen items, Worn the
 * picture that a slot of the skeleton really shows. Journeys that touch saved files lead back to
 * the main room before they look at the folder, which is the only state that passes from one
 * process to the next.
 */
using Journeys.Characters;
using Journeys.Furniture;
using Zumbloos.Customization;
using Zumbloos.Customization.DressUp;
using Zumbloos.Customization.DressUp.Panel;
using Zumbloos.Data;
using Zumbloos.Hub.Beach.Animals;
using Zumbloos.Hub.Characters.Auras;
using Zumbloos.Hub.Characters.Looks;
using Zumbloos.Hub.Toys.Wardrobe;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.SkinManagement;
using Zumbloos.Transitions;
using Zumbloos.UI.SelectionPanel;

namespace Journeys.DressUp;

public sealed class DressingJourneys
{
    /// <summary>
    /// The names of these values count as well: the saved outfits are searched for "FireFox" and
    /// "Bee", and DrawMask builds its file names from them.
    /// </summary>
    private const AnimalTypes FOX = AnimalTypes.FireFox;
    private const AnimalTypes BEE = AnimalTypes.Bee;

    [Fact]
    public void A_second_head_item_replaces_the_first_and_the_ears_that_a_hat_hid_come_back() =>
        FreshProcess.Run(static _folder => Furnished.Play(_folder, WardrobeJourneys.Save, _game =>
        {
            var scene = StepOut(_game, FOX);
            var skeleton = scene.dressupAnimal.AnimalSkeleton;
            // The ear is there to begin with, so its absence under the second hat can only come
            // from that hat.
            Assert.NotNull(Worn(skeleton, "earL"));
            Assert.False(_game.IsVisible("RemoveAllButton"));

            Put(_game, "HatCategory", "ConjurerHat");
            Assert.Equal(["ConjurerHat"], Outfit(scene));
            Assert.Contains("conjurer_hat", Worn(skeleton, "hat"));
            Assert.NotNull(Worn(skeleton, "earL"));
            Assert.True(scene.particlesController.Owner.Find("HeadParticles")!.IsActive);
            // Any clip listed for this type of clothing will do, so the check holds whichever
            // reaction the game picks. It is made right after Put, before the longer wait below.
            var reactions = DressUpAnimationsData.Shared.GetPossibleAnimationsByClothTypes(ClothType.HatReplacement);
            Assert.Contains(skeleton.Player.Current(0)!.Clip, reactions.Select(_reaction => _reaction.Animation));
            _game.Wait(1);
            Assert.True(_game.IsVisible("RemoveAllButton"));

            // Another head item takes the hat's place, and this one covers the ears.
            Put(_game, "HatCategory", "BobbleBeanie");
            Assert.Equal(["BobbleBeanie"], Outfit(scene));
            Assert.Contains("bobble_beanie", Worn(skeleton, "hat"));
            Assert.Null(Worn(skeleton, "earL"));

            // A tap on the item already worn takes it off. Put has left its category open, so the
            // item can be tapped directly.
            _game.Tap("BobbleBeanie");
            Assert.Empty(Outfit(scene));
            Assert.Null(Worn(skeleton, "hat"));
            Assert.NotNull(Worn(skeleton, "earL"));
            _game.Wait(1);
            Assert.False(_game.IsVisible("RemoveAllButton"));

            // Without the coins for a priced hat, the coin bar flashes and nothing else happens.
            var priced = GlobalDataHolder.Instance.ClothesCollectionSO.RegularClothes.Clothes
                .First(_item => _item.Type == ClothType.Beanie && _item.UnlockType == CustomizationItemUnlockType.Coins);
            // The bar must be still beforehand, or a pulse seen after the tap would prove nothing
            // about the refusal.
            Assert.False(scene.coinsBar.PulseAnimation.IsInProgress);
            Put(_game, "HatCategory", priced.ID);
            Assert.True(scene.coinsBar.PulseAnimation.IsInProgress);
            Assert.Empty(Outfit(scene));
            Assert.False(CustomizationSavedDataModule.Items.IsClothUnlocked(priced.ID));
        }));

    [Fact]
    public void Wings_with_an_effect_then_a_hoop_take_the_effect_away_and_give_the_creature_its_own_wings_back() =>
        FreshProcess.Run(static _folder => Furnished.Play(_folder, WardrobeJourneys.Save.WithCoins(80), _game =>
        {
            var scene = StepOut(_game, BEE);
            var skeleton = scene.dressupAnimal.AnimalSkeleton;
            // The path of the bee's own wing is kept for the comparisons below. It must not be
            // null, since a bare slot before and after would also count as equal.
            var ownWing = Worn(skeleton, "wingL");
            Assert.NotNull(ownWing);

            Put(_game, "WingsCategory", "FrostWings");
            Assert.Equal(["FrostWings"], Outfit(scene));
            Assert.True(AnimalsFXManager.AnimalHasFXApplied(BEE, out var effect) && effect == AnimalsFXManager.AnimalFXType.IceWingsFX);
            Assert.NotEqual(ownWing, Worn(skeleton, "wingL"));

            // The float comes from the same category as the wings and so replaces them, yet it
            // leaves the wing slot to the creature's own picture.
            Put(_game, "WingsCategory", "DuckFloat");
            Assert.Equal(["DuckFloat"], Outfit(scene));
            Assert.False(AnimalsFXManager.AnimalHasFXApplied(BEE, out _));
            Assert.Equal(ownWing, Worn(skeleton, "wingL"));
        }));

    [Fact]
    public void A_hat_that_covers_the_drawn_mask_takes_it_off_for_good_and_the_other_masks_stay() =>
        FreshProcess.Run(static _folder =>
        {
            // The save and both masks are on disk before the game starts. The bee's mask is the
            // control: it must outlast the removal of the fox's.
            WardrobeJourneys.Save.WriteTo(_folder);
            foreach (var kind in new[] { FOX, BEE }) DrawMask(_folder, kind);
            Journey.Play(_folder, _game =>
            {
                _game.EnterRoom();
                var scene = StepOut(_game, FOX);
                Assert.True(scene.HasMask && scene.mask.IsActive);
                var hats = scene.panelController.clothTypesScroll.ClothTypeButtons.Single(_button => _button.Owner.Name == "HatCategory");
                Assert.True(hats.maskRemoveIcon.Owner.IsActive);

                Put(_game, "HatCategory", "RacerHelmet");
                // Both must be false: the scene's own flag and the mask object on show.
                Assert.False(scene.HasMask || scene.mask.IsActive);
                Assert.False(hats.maskRemoveIcon.Owner.IsActive);
                _game.Tap("HomeButton");
                _game.UntilScene(Scenes.MainRoom);
                // The file is looked for only once the game is back in the room, so this does not
                // pin down at which moment it is deleted.
                Assert.False(File.Exists(AnimalsMasksManager.GetAnimalMaskPath(FOX)));
                Assert.True(File.Exists(AnimalsMasksManager.GetAnimalMaskPath(BEE)));

                // Leaving from the picker, with nobody dressed, deletes no one's mask.
                new SceneLoader().PlaySelectedActivity(GamesList.DressUpMainRoom);
                _game.UntilScene(Scenes.DressUp);
                _game.UntilVisible("CharacterButton");
                _game.Tap("HomeButton");
                _game.UntilScene(Scenes.MainRoom);
                Assert.True(File.Exists(AnimalsMasksManager.GetAnimalMaskPath(BEE)));
            });
        });

    [Fact]
    public void The_outfits_chosen_at_the_wardrobe_and_on_the_beach_are_worn_after_a_restart()
    {
        // Both processes are handed this one folder, as the second has to read what the first
        // saved.
        using var folder = new TemporaryFolder();
        WardrobeJourneys.Save.WriteTo(folder.Path);
        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, _game =>
        {
            _game.EnterRoom();
            StepOut(_game, FOX);
            Put(_game, "HatCategory", "BobbleBeanie");
            _game.Tap("HomeButton");
            _game.UntilScene(Scenes.MainRoom);

            new SceneLoader().PlaySelectedActivity(GamesList.DressUpBeach);
            _game.UntilScene(Scenes.BeachDressUp);
            _game.UntilVisible("CharacterButton");
            _game.Tap(_game.Find<AnimalSelectionPanel>().SelectionElements.First(_cell => _cell.Type == BEE).Owner);
            _game.Until(() => _game.Find<DressupControllerBeach>().dressupAnimal.AnimalCollider.Enabled, "the bee to be ready", 8);
            // Put calls the panel directly when a category is out of sight, so without this wait
            // it could skip the tap while the panel is still coming in.
            _game.Until(() => _game.IsVisible("HatCategory"), "the panel", 10);
            _game.Wait(1);
            Put(_game, "HatCategory", "SurfCap");
            var beach = _game.Find<DressupControllerBeach>();
            Assert.Equal(["SurfCap"], Outfit(beach));

            // Come from another room than the cabana's, the bee will stand in the middle of the room it returns to.
            Assert.True(CharactersSavedDataModule.Animals.TryGetSavedAnimalPosition(BEE, out var place));
            Assert.Equal((0, -1), (place.X, place.Z));

            // Below 2:1 the parrot would be cut off, so it is not there; wider, it is, and in sight.
            var parrot = Assert.IsType<ParrotAnimator>(beach.backgroundLoader.backgroundChar);
            Assert.False(parrot.Owner.IsActiveInScene);
            // 2560 by 1080 is about 2.37:1, past the 2:1 limit, while the window's starting size
            // has to lie below it for the check above to hold.
            _game.Resize(2560, 1080);
            _game.Wait(0.5f);
            Assert.True(parrot.Owner.IsActiveInScene);
            Assert.InRange(parrot.Pixel().X, 0, Screen.Width);
            Assert.Equal(DressupControllerBeach.CreatureX(2560f / 1080), beach.dressupAnimal.Transform.LocalPosition.X, 0.01f);
            _game.Tap("HomeButton");
            _game.UntilScene(Scenes.MainRoom);
        }));

        var saved = PreparedSave.ReadFrom(folder.Path)["AnimalClothes"]!;
        // Spaces are stripped so that the save's formatting does not matter. The closing bracket
        // in the text makes the hat the creature's sole item.
        Assert.Contains("\"FireFox\":[\"BobbleBeanie\"]", saved.Replace(" ", ""));
        Assert.Contains("\"Bee\":[\"SurfCap\"]", saved.Replace(" ", ""));
        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, _game =>
        {
            _game.EnterRoom();
            // The fox's outfit is read from the saved data and the bee's from the skin manager, so
            // both ways to a loaded outfit are covered.
            Assert.Equal(["BobbleBeanie"], CharactersSavedDataModule.Animals.GetAnimalClothing(FOX));
            Assert.Equal(["SurfCap"], AdultSkinsManager.Instance.GetSkinItems($"{BEE}"));
        }));
    }

    /// <summary>Drops a creature into the room's wardrobe and waits until it has stepped out and the panel is in.</summary>
    private static DressUpController StepOut(GameDriver _game, AnimalTypes _kind)
    {
        var wardrobe = _game.Find<WardrobeController>();
        _game.LookAt(wardrobe);
        _game.DropInto(_kind, wardrobe);
        _game.UntilScene(Scenes.DressUp);
        var scene = _game.Find<DressUpController>();
        // The collider coming on is the sign that the creature is ready; the further second gives
        // the panel time to arrive.
        _game.Until(() => scene.dressupAnimal.AnimalCollider.Enabled, "the creature to step out", 6);
        _game.Wait(1);
        return scene;
    }

    /// <summary>Finds an item as a player does, through its category and down the grid, and taps it.</summary>
    private static void Put(GameDriver _game, string _category, string _item)
    {
        // Looked up by its base type, so the same steps serve the wardrobe and the beach.
        var panel = _game.Find<ClothesPanelControllerBase>();
        if (_game.IsVisible(_category))
        {
            _game.Tap(_category);
        }
        else
        {
            // Further down the strip than the screen reaches; the strip's own scrolling is the panel's concern.
            var button = panel.clothTypesScroll.ClothTypeButtons.Single(_button => _button.Owner.Name == _category);
            panel.OnClothTypeClick(button.Category, button.Types, button.EventClothesType);
        }

        // The pause comes before the check because the flags can still hold for the grid that was
        // open before.
        _game.Wait(1);
        _game.Until(() => panel.ClothesScroll.IsSetupFinished && !panel.IsPanelLocked, "the grid");
        _game.Tap(_item);
        // Kept short, since callers check a reaction or a pulse that must still be running after
        // it.
        _game.Wait(0.3f);
    }

    /// <summary>
    /// Only the items are returned, without their keys. Callers expect one item or none, so order
    /// plays no part.
    /// </summary>
    private static string[] Outfit(DressUpControllerBase _scene) =>
        [.. _scene.AnimalClothesManager.DressUpSkinsManager!.GetSelectedItems().Values];

    /// <summary>
    /// Null means that the slot shows nothing; a slot name the skeleton lacks throws instead.
    /// </summary>
    private static string? Worn(SkeletonView _view, string _slot) => _view.Skeleton.FindSlot(_slot)!.Attachment?.Page?.Path;

    private static void DrawMask(string _folder, AnimalTypes _kind)
    {
        using var picture = new RenderTexture(64, 64);
        picture.Paint(new Rect(0, 0, 1, 1), _painter => { });
        // For the bee this writes HatBee.png, which must match the path that GetAnimalMaskPath
        // gives. Nothing is drawn on the picture, as the journeys ask only whether the mask
        // exists.
        File.WriteAllBytes(Path.Combine(_folder, $"Hat{_kind}.png"), picture.EncodePng());
    }
}
