/*
 * Plays the dress-up panel as a player would: a test prepares a save, starts the game on it,
 * reaches the dress-up scene through the wardrobe, taps items, and compares the cells with the
 * saved data and with what the creature wears. Most paths go through OpenWardrobe, which returns
 * the panel once its hats are laid out; Cell and Worn can be used from then on. Cell reads the
 * clothes grid while Worn reads the creature's skins, so what is shown and what is put on are
 * checked apart. The added food prize needs its changed catalogue in place before the game starts.
 */
using Journeys.Characters;
using Journeys.Furniture;
using Zumbloos.Customization.DressUp;
using Zumbloos.Customization.DressUp.Panel;
using Zumbloos.Data;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Toys.Wardrobe;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.SelectionPanel;

namespace Journeys.DressUp;

public sealed class PanelJourneys
{
    /// <summary>
    /// OpenWardrobe drops this creature into the wardrobe and two tests dress it beforehand, so it
    /// must be among the creatures that Save puts in the household.
    /// </summary>
    private const AnimalTypes DRESSED = AnimalTypes.PinkyHeart;
    /// <summary>
    /// Serves both as the id written into the copied catalogue and as the name tapped on screen. It
    /// must differ from the ids already in the catalogue, or Cell would meet two matching cells and
    /// throw.
    /// </summary>
    private const string FOOD_PRIZE = "TestFoodPrizeBeret";

    /// <summary>
    /// The priced-hat test passes 0 here and adds its coins during play, because the prices can be
    /// read only from the loaded catalogue.
    /// </summary>
    private static PreparedSave Save(int _coins) => Furnished.SaveWith(DRESSED, AnimalTypes.Bee, AnimalTypes.FireFox)
        .WithToy(ToyUnlockedByAnimalType.WardrobeUnlocked)
        .WithAreas(RoomAreas.MainRoomNursery, RoomAreas.MainRoomTerrace)
        .WithCoins(_coins);

    [Fact]
    public void A_priced_hat_is_bought_and_worn_one_coin_short_nothing_changes_and_a_set_puts_on_only_its_parts() =>
        FreshProcess.Run(static _folder =>
        {
            Furnished.Play(_folder, Save(0), _game =>
            {
                var panel = OpenWardrobe(_game);
                var (first, second) = PricedHats();
                // One coin less than both hats cost. With prices of 100 and 150 this adds 249, so
                // the first purchase leaves 149, one short of the second. The sum relies on the
                // save starting at 0 coins.
                EconomySavedDataModule.Coins.AddCoins(first.Price + second.Price - 1);
                var coins = EconomySavedDataModule.Coins.Coins;

                Assert.True(_game.IsVisible(first.ID), "locked items come first");
                _game.Tap(first.ID);
                _game.Wait(0.5f);
                Assert.Equal(coins - first.Price, EconomySavedDataModule.Coins.Coins);
                Assert.True(CustomizationSavedDataModule.Items.IsClothUnlocked(first.ID));
                var bought = Cell(panel, first.ID);
                Assert.True(bought.IsUnlocked && bought.IsSelected, "bought, it is worn at once");
                Assert.False(bought.btnBuy.Owner.IsActive);
                Assert.True(bought.removeIcon.Owner.IsActive);

                // This tap must fail as a whole: the balance stays at the second price minus one,
                // the hat stays locked, and the first hat keeps its mark.
                _game.Tap(second.ID);
                _game.Wait(0.5f);
                Assert.Equal(second.Price - 1, EconomySavedDataModule.Coins.Coins);
                Assert.False(CustomizationSavedDataModule.Items.IsClothUnlocked(second.ID));
                Assert.False(Cell(panel, second.ID).IsSelected);
                Assert.True(Cell(panel, first.ID).IsSelected, "what was worn stays on");

                TapCategory(_game, "SetsCategory");
                // Waits for an active cell as well as the finished flag, since First below throws
                // when no cell matches.
                _game.Until(() => panel.clothSetScroll.IsSetupFinished && panel.clothSetScroll.ClothButtons.Any(_cell => _cell.Owner.IsActive), "the sets");
                _game.Wait(0.5f);
                // An unlocked set is picked because the remaining coins are not meant to pay for
                // anything more.
                var set = panel.clothSetScroll.ClothButtons.First(_cell => _cell.Owner.IsActive && _cell.SetLockType == CustomizationItemUnlockType.Unlocked);
                var parts = set.Data!.PartIds;
                _game.Tap(set.Owner);
                _game.Wait(0.5f);
                // Both sides are sorted because the order of worn items does not matter. Comparing
                // for equality, not for a subset, also proves that the hat bought earlier came off
                // unless it is one of the parts.
                Assert.Equal(parts.Order(), Worn(panel).Order());
                Assert.True(set.IsSelected);

                // The second tap on the same set acts as a toggle and takes its parts off again.
                _game.Tap(set.Owner);
                _game.Wait(0.5f);
                Assert.Empty(Worn(panel));
                Assert.False(set.IsSelected);
            });
        });

    [Fact]
    public void A_collection_tap_glides_the_grid_to_its_section_in_0_4_s() => FreshProcess.Run(static _folder =>
        Furnished.Play(_folder, Save(0), _game =>
        {
            var panel = OpenWardrobe(_game);
            var grid = panel.ClothesScroll;
            // With a single section the last band would also be the first, and there would be no
            // glide to measure.
            Assert.True(grid.SectionSeparators.Count(_band => _band.Owner.IsActive) >= 2, "hats come in more than one collection");
            var last = grid.SectionSeparators.Last(_band => _band.Owner.IsActive);
            var name = $"{last.CollectionType}Collection";
            var start = grid.scrollRect.Content.AnchoredPosition.Y;

            _game.Tap(name);
            // The samples fall about 0.2, 0.45 and 0.95 s after the tap: during a 0.4 s glide,
            // just after it, and well after it. The last one shows that the grid has come to rest.
            _game.Wait(0.2f);
            var halfway = grid.scrollRect.Content.AnchoredPosition.Y;
            _game.Wait(0.25f);
            var arrived = grid.scrollRect.Content.AnchoredPosition.Y;
            _game.Wait(0.5f);

            // A grid that jumped at once would have halfway equal to arrived and fail here; one
            // that had not started would equal start. The content's Y grows as the grid moves down
            // its sections.
            Assert.InRange(halfway, start + 1, arrived - 1);
            Assert.Equal(arrived, grid.scrollRect.Content.AnchoredPosition.Y, 0.5f);
            // The point 120 units above the band's origin is turned into world space so that it
            // can be compared with the viewport's world rectangle.
            var bandTop = last.Transform.TransformPoint(new Vector3(0, 120, 0)).Y;
            var viewTop = grid.scrollRect.Viewport.WorldRect.Max.Y;
            // Checked from one side only: when the last section is shorter than the view, the grid
            // stops at its end and the band stays below the top.
            Assert.True(bandTop <= viewTop + 1, "the band is at the top of the view, or the grid at its end");
            Assert.Equal(last.CollectionType, panel.clothesCollectionType);
        }));

    [Fact]
    public void A_creature_that_already_wears_a_sets_parts_finds_that_set_marked_worn() => FreshProcess.Run(static _folder =>
        Furnished.Play(_folder, Save(0), _game =>
        {
            var set = GlobalDataHolder.Instance.ClothesCollectionSO.RegularClothes.ClothSets.First(_set => !_set.IsMinigameSet);
            // Saved before the wardrobe opens, and as part ids without naming the set, so the
            // panel has to work out from the parts that the set is worn.
            CharactersSavedDataModule.Animals.SetAnimalClothing(DRESSED, set.PartIds);
            var panel = OpenWardrobe(_game);

            TapCategory(_game, "SetsCategory");
            _game.Until(() => panel.clothSetScroll.IsSetupFinished && panel.clothSetScroll.ClothButtons.Any(_cell => _cell.Owner.IsActive), "the sets");
            _game.Wait(0.5f);
            var cell = panel.clothSetScroll.ClothButtons.Single(_cell => _cell.Owner.IsActive && _cell.Data == set);
            Assert.True(cell.IsSelected);
            Assert.True(cell.removeIcon.Owner.IsActive);
        }));

    [Fact]
    public void A_creature_chosen_in_the_picker_finds_its_hat_marked_and_the_panel_shown_again_still_answers() => FreshProcess.Run(static _folder =>
        Furnished.Play(_folder, Save(0), _game =>
        {
            CharactersSavedDataModule.Animals.SetAnimalClothing(DRESSED, ["BobbleBeanie"]);
            var wardrobe = _game.Find<WardrobeController>();
            _game.LookAt(wardrobe);
            // A tap, unlike the drop in OpenWardrobe, brings no creature along, so the scene
            // starts with the picker.
            _game.Tap(wardrobe.Pixel(2));
            _game.UntilScene(Scenes.DressUp);
            _game.UntilVisible("CharacterButton");
            var picker = _game.Find<AnimalSelectionPanel>();
            _game.Tap(picker.SelectionElements.First(_cell => _cell.Type == DRESSED).Owner);

            _game.Until(() => _game.IsVisible("BobbleBeanie"), "the hats", 15);
            _game.Wait(0.5f);
            var panel = _game.Find<ClothesPanelControllerBase>();
            Assert.True(Cell(panel, "BobbleBeanie").IsSelected);
            Assert.True(Cell(panel, "BobbleBeanie").removeIcon.Owner.IsActive);

            // The panel was hidden while the creature walked out; its buttons still answer.
            _game.Tap("BobbleBeanie");
            _game.Wait(0.5f);
            Assert.Empty(Worn(panel));
            Assert.False(Cell(panel, "BobbleBeanie").IsSelected);
        }));

    [Theory]
    [InlineData(false, nameof(Popups.GrowZumbloosPopup))]
    [InlineData(true, nameof(Popups.FoodGameCloth))]
    public void A_locked_food_prize_opens_the_popup_that_leads_to_it(bool _hasCandyfluff, string _popup)
    {
        using var folder = new TemporaryFolder();
        // The static lambda can capture nothing, so the case travels as one string: "True
        // FoodGameCloth" is split at the space into the flag and the popup's enum name.
        FreshProcess.Run(folder.Path, $"{_hasCandyfluff} {_popup}", static (_folder, _case) =>
        {
            var (hasCandyfluff, popup) = (bool.Parse(_case.Split(' ')[0]), Enum.Parse<Popups>(_case.Split(' ')[1]));
            // The right side runs first and copies from the current root; only then does the root
            // move to the copy. This has to precede Play, so that the game loads the catalogue
            // with the extra hat.
            ContentFiles.Root = CatalogueWithFoodPrize(_folder);
            var save = Save(0);
            if (hasCandyfluff) save = save.WithCreature(AnimalTypes.CottonCandyfluff);
            Furnished.Play(_folder, save, _game =>
            {
                var panel = OpenWardrobe(_game);
                _game.Tap($"{ClothesCollectionType.Minigame}Collection");
                // Longer than the 0.4 s glide, so the grid is at rest before the prize is tapped.
                _game.Wait(0.6f);
                var prize = Cell(panel, FOOD_PRIZE);
                Assert.False(prize.IsUnlocked);
                Assert.True(prize.btnMinigame.Owner.IsActive);
                Assert.Same(prize.spriteFoodGame, prize.minigameIcon.Sprite);

                _game.Tap(FOOD_PRIZE);
                _game.Wait(1);
                Assert.True(_game.Find<DressupPopupsManager>().IsPopupOfTypeActive(popup));
                // The wanted prize is remembered in both cases, even when the popup asks for the
                // creature first.
                Assert.Equal(FOOD_PRIZE, ActivitiesCache.FoodMinigameClothName);
                Assert.Empty(Worn(panel));
            });
        });
    }

    [Fact]
    public void A_shipped_food_prize_leads_a_player_without_a_grown_candyfluff_to_hatch_its_egg() => FreshProcess.Run(static _folder =>
        Furnished.Play(_folder, Save(0).WithCreature(AnimalTypes.CottonCandyfluff, AnimalLifeTypes.Egg), _game =>
        {
            var panel = OpenWardrobe(_game);
            _game.Tap($"{ClothesCollectionType.Minigame}Collection");
            _game.Wait(0.6f);
            var prize = Cell(panel, "BurgerHat");
            Assert.False(prize.IsUnlocked);
            Assert.Same(prize.spriteFoodGame, prize.minigameIcon.Sprite);

            _game.Tap("BurgerHat");
            _game.Wait(1);
            var popups = _game.Find<DressupPopupsManager>();
            Assert.True(popups.TryGetPopupOfType(Popups.GrowZumbloosPopup, out DressUpGrowZumblooPopup? grow));
            Assert.True(popups.IsPopupOfTypeActive(Popups.GrowZumbloosPopup));
            _game.Tap(grow.animalHintUI.mainAnimal.buttonHatch.Owner);
            _game.UntilScene(Scenes.MainRoom);
            Assert.Equal(AnimalTypes.CottonCandyfluff, CharacterCache.AnimalForEggScroll);
        }));

    // A copy of the game's content whose catalogue holds one more hat, won in the food game.
    private static string CatalogueWithFoodPrize(string _folder)
    {
        var content = Directory.CreateDirectory(Path.Join(_folder, "content")).FullName;
        foreach (var file in Directory.EnumerateFiles(ContentFiles.Root, "*", SearchOption.AllDirectories))
        {
            // The relative path keeps the subfolders, so wardrobe/clothes.json lands where the
            // edit below looks for it. File.Copy creates no folders, hence the Create call before
            // it.
            var copy = new FileInfo(Path.Join(content, Path.GetRelativePath(ContentFiles.Root, file)));
            copy.Directory!.Create();
            File.Copy(file, copy.FullName);
        }

        var catalogue = Path.Join(content, "wardrobe", "clothes.json");
        var text = File.ReadAllText(catalogue);
        // Matched as plain text, so spacing and line ends count. If the catalogue is laid out
        // differently, the assertion below stops the test before anything is written.
        const string LIST = "\"minigameClothes\": {\n    \"items\": [\n";
        int list = text.IndexOf(LIST, StringComparison.Ordinal);
        Assert.True(list >= 0, "The catalogue has a list of minigame clothes.");
        int open = list + LIST.Length;
        // The entry goes in front of the first item and ends in a comma, so the list must already
        // hold an item for the JSON to stay valid. The raw string has no closing line break, so
        // one is added.
        File.WriteAllText(catalogue, text.Insert(open, $$"""
                  { "id": "{{FOOD_PRIZE}}", "type": "Beret", "unlockType": "FoodGame", "picture": "wardrobe/clothes/painter_beret" },
            """ + "\n"));
        return content;
    }

    /// <summary>Swipes the category strip up until the button shows, as a player looks for it, and taps it.</summary>
    private static void TapCategory(GameDriver _game, string _category)
    {
        // Tries at most six swipes of 400 pixels, and none when the button already shows. Running
        // out of swipes is not checked here; the tap follows either way.
        for (int swipes = 0; swipes < 6 && !_game.IsVisible(_category); swipes++)
        {
            var strip = _game.Locate("Categories");
            _game.Drag(strip - new Vector2(0, 200), strip + new Vector2(0, 200), 0.3f);
            _game.Wait(0.6f);
        }

        _game.Tap(_category);
    }

    private static ClothesPanelControllerBase OpenWardrobe(GameDriver _game)
    {
        var wardrobe = _game.Find<WardrobeController>();
        _game.LookAt(wardrobe);
        _game.DropInto(DRESSED, wardrobe);
        _game.UntilScene(Scenes.DressUp);
        _game.Until(() => _game.IsVisible("HatCategory"), "the panel", 10);
        var panel = _game.Find<ClothesPanelControllerBase>();
        // The category button can show before the grid is ready, so this also waits for the cells
        // and for the panel to accept input.
        _game.Until(() => panel.ClothesScroll.IsSetupFinished && !panel.IsPanelLocked, "the hats");
        _game.Wait(1);
        return panel;
    }

    /// <summary>
    /// Takes the first two coin-priced items, in catalogue order, whose type belongs to the hat
    /// category. It reads the loaded catalogue, so call it while the game runs.
    /// </summary>
    private static (ClothData First, ClothData Second) PricedHats()
    {
        var hats = ClothTypeButtonDataHolder.Load().DataMap[DressUpCategoryType.Hat].Types;
        var priced = GlobalDataHolder.Instance.ClothesCollectionSO.RegularClothes.Clothes
            .Where(_item => hats.Contains(_item.Type) && _item.UnlockType == CustomizationItemUnlockType.Coins)
            .ToList();
        Assert.True(priced.Count >= 2, "two priced hats");
        return (priced[0], priced[1]);
    }

    /// <summary>
    /// Throws when the item has no active cell or more than one. Sets live in a scroll of their own
    /// and are not found here.
    /// </summary>
    private static ClothButton Cell(ClothesPanelControllerBase _panel, string _id) =>
        _panel.ClothesScroll.ClothButtons.Single(_cell => _cell.Owner.IsActive && _cell.Data?.ID == _id);

    /// <summary>
    /// Asks the creature's skins, so it also lists worn parts whose cells are not in the grid at
    /// the moment. The creature must already be on stage, as a missing controller or skins manager
    /// would throw.
    /// </summary>
    private static IEnumerable<string> Worn(ClothesPanelControllerBase _panel) =>
        _panel.Controller!.AnimalClothesManager.DressUpSkinsManager!.GetSelectedItems().Values;
}
