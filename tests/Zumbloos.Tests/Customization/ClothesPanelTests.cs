/*
 * Exercises the wardrobe's clothes panel, from the pure ordering and delay sums to a built panel
 * that is waited on, tapped and dragged. The interface tests open an InterfaceBench first, since
 * AddPanel builds the panel on its Hud and then waits for it to fill. Saved unlocks and
 * notifications are shared with the panel, so tests that need dots on show write them before
 * building it. Hats, Cloth and Names supply the items.
 */
using SkinManagement.AssetLoading;
using SkinManagement.CustomSpineTextureLoader;
using Zumbloos.Customization;
using Zumbloos.Customization.DressUp;
using Zumbloos.Customization.DressUp.Panel;
using Zumbloos.Data;
using Zumbloos.Notifications;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Tests.UI;
using ClothesCollectionData = Zumbloos.Customization.DressUp.Panel.ClothesCollectionData;

namespace Zumbloos.Tests.Customization;

public sealed class ClothesPanelTests
{
    /// <summary>
    /// Letters stand for kinds: u is unlocked, a is locked and goes first, b is locked and goes
    /// second. With 2 columns, 7 a, 3 b and 4 u, rows of a and b alternate until one b is left; an
    /// a fills up its row, the last two a follow, then the u. In the third case the single u
    /// follows the last b in the same row, so no gap is left between locked and unlocked.
    /// </summary>
    [Theory]
    [InlineData(2, 7, 3, 4, "aa/bb/aa/ba/aa/uu/uu")]
    [InlineData(2, 3, 3, 0, "aa/bb/ab")]
    [InlineData(3, 2, 5, 1, "aab/bbb/bu")]
    [InlineData(3, 0, 4, 2, "bbb/buu")]
    public void LockedEntriesComeFirstInRowBlocksThatTakeTurns(int _columns, int _first, int _second, int _unlocked, string _rows)
    {
        // The input runs u, b, a, the reverse of the wanted order, so a Reorder that changed
        // nothing would fail wherever kinds are mixed.
        List<string> entries = [.. Names("u", _unlocked), .. Names("b", _second), .. Names("a", _first)];

        var ordered = SectionOrder.Reorder(entries, _entry => _entry[0] == 'u', _entry => _entry[0] == 'a', _columns);

        var kinds = string.Concat(ordered.Select(_entry => _entry[0]));
        Assert.Equal(_rows, string.Join('/', kinds.Chunk(_columns).Select(_row => new string(_row))));
        // Unlocked entries keep their given order; the locked ones are compared by kind alone
        // because they are shuffled.
        Assert.Equal(Names("u", _unlocked), ordered.Where(_entry => _entry[0] == 'u'));
    }

    [Fact]
    public void EachRebuildShufflesTheLockedEntriesAnew()
    {
        List<string> entries = [.. Names("a", 6), .. Names("u", 3)];

        // Six locked entries can stand in 720 orders, so twenty rebuilds that all agree would mean
        // no shuffling. The set keeps the distinct orders, and each must still end with the
        // unlocked three in sequence.
        var orders = Enumerable.Range(0, 20)
            .Select(_ => string.Join(',', SectionOrder.Reorder(entries, _entry => _entry[0] == 'u', _ => true, 2)))
            .ToHashSet();

        Assert.True(orders.Count > 1);
        Assert.All(orders, _order => Assert.EndsWith("u0,u1,u2", _order));
    }

    [Fact]
    public void TheFirstSixButtonsPopInOneAfterAnotherAndTheRestTogether()
    {
        var delays = Enumerable.Range(1, 10).Select(_n => CustomizationPanelControllerBase.PopInDelay(_n, 0.05f));

        // Buttons count from 1: the sixth waits 5 × 0.05 = 0.25, while from the seventh on each
        // waits 2 × 0.05 = 0.1. The tolerance absorbs float rounding.
        Assert.Equal([0, 0.05f, 0.1f, 0.15f, 0.2f, 0.25f, 0.1f, 0.1f, 0.1f, 0.1f], delays, (_a, _b) => MathF.Abs(_a - _b) < 1e-5f);
    }

    [Fact]
    public void UnboughtItemsCountAsUnlockedWhileTheGridShowsTheirPrice() => FreshProcess.Run(static _folder =>
    {
        using var bench = new InterfaceBench(_folder);
        var panel = AddPanel(bench);
        var priced = Cloth("TestBeret", CustomizationItemUnlockType.Coins);
        var prize = Cloth("TestPrizeBeret", CustomizationItemUnlockType.Special);
        var won = Cloth("TestWonBeret", CustomizationItemUnlockType.FlyGame);

        // Two questions with different answers: the static check counts an item sold for coins as
        // unlocked, while the grid's own check does not until it is owned, or it could not show a
        // price.
        Assert.True(ClothesPanelControllerBase.IsClothUnlocked(priced));
        Assert.False(ClothesPanelControllerBase.IsClothUnlocked(prize));
        Assert.False(panel.ClothesScroll.IsClothUnlocked(priced));
        Assert.False(panel.ClothesScroll.IsClothUnlocked(won));

        // Worn by some creature, an item is unlocked everywhere, and the unlock is saved.
        CharactersSavedDataModule.Animals.SetAnimalClothing(AnimalTypes.Cupcake, [prize.ID, won.ID]);
        Assert.True(ClothesPanelControllerBase.IsClothUnlocked(prize));
        Assert.True(panel.ClothesScroll.IsClothUnlocked(won));
        Assert.True(CustomizationSavedDataModule.Items.IsClothUnlocked(prize.ID));
        Assert.True(CustomizationSavedDataModule.Items.IsClothUnlocked(won.ID));
        // The prizes of the huge-egg event's shelf packs are given by their packs, so they count as unlocked as well.
        var catalogue = GlobalDataHolder.Instance.ClothesCollectionSO;
        var packed = catalogue.HugeEggClothPacks.SelectMany(static _pack => _pack.Clothes).ToHashSet();
        // Items to be bought or won count here even on a new save; a Special one counts only
        // through its pack. An item that meets both conditions is counted once.
        Assert.Equal(
            catalogue.AllClothes.Count(_item => _item.UnlockType != CustomizationItemUnlockType.Special || packed.Contains(_item)),
            panel.UnlockedItemsCount);
    });

    [Fact]
    public void ALockedFindTheObjectPrizeShowsNoneOfTheBadgesItsCellShowedBefore() => FreshProcess.Run(static _folder =>
    {
        using var bench = new InterfaceBench(_folder);
        var panel = AddPanel(bench);
        var grid = panel.ClothesScroll;

        // The coin item comes first so that the cell has a buy badge and a price to leave behind.
        // The grid fills its cells after InitData returns, hence the wait before reading them.
        grid.InitData([new(ClothesCollectionType.Spring, null, [Cloth("TestBeret", CustomizationItemUnlockType.Coins)])], []);
        bench.Wait(0.2f);
        var cell = grid.ClothButtons[0];
        Assert.True(cell.btnBuy.Owner.IsActive);
        Assert.Equal("40", cell.txtBuyPrice.Text);

        grid.InitData([new(ClothesCollectionType.Spring, null, [Cloth("TestHiddenBeret", CustomizationItemUnlockType.FindObjectGame)])], []);
        bench.Wait(0.2f);
        // The same cell must be in use again, or the checks below would pass on a new cell that
        // never showed a badge.
        Assert.Same(cell, grid.ClothButtons[0]);
        Assert.False(cell.IsUnlocked);
        Assert.False(cell.btnBuy.Owner.IsActive);
        Assert.False(cell.btnEvent.Owner.IsActive);
        Assert.False(cell.btnMinigame.Owner.IsActive);
    });

    [Fact]
    public void SectionScrollsWaitForTheGridAndASectionItLacksMeansTheTop() => FreshProcess.Run(static _folder =>
    {
        using var bench = new InterfaceBench(_folder);
        var panel = AddPanel(bench);
        var grid = panel.ClothesScroll;
        var hats = Hats();
        List<ClothesCollectionData> sections =
        [
            new(ClothesCollectionType.Beach, null, hats.Take(5)),
            new(ClothesCollectionType.Spring, null, hats.Skip(5).Take(6)),
        ];

        // Both scrolls are asked for before the grid is laid out, so the content must not move
        // yet. After the wait only the later request, for Spring, decides where it stands.
        var before = grid.scrollRect.Content.AnchoredPosition;
        grid.InitData(sections, []);
        grid.ScrollToItemSection(ClothesCollectionType.Beach, false);
        grid.ScrollToItemSection(ClothesCollectionType.Spring, false);
        Assert.Equal(before, grid.scrollRect.Content.AnchoredPosition);
        bench.Wait(0.2f);

        // Five items in two columns take three rows; the next band starts right below the third.
        var spring = grid.SectionSeparators[1];
        float rows = 3 * grid.itemCellSize.Y + 2 * grid.itemCellSpacing.Y;
        // Each band is 240 high and placed by its centre: padding, the first band, three rows with
        // two gaps, then half of the second band. The sign is negative because the content runs
        // downwards from its top.
        Assert.Equal(-(grid.gridPaddingTop + 240 + rows + 120), spring.Transform.LocalPosition.Y, 1);
        var top = grid.scrollRect.Viewport.WorldRect.Max.Y;
        // The point 120 above the band's centre is its upper edge, which the held-back scroll has
        // brought level with the top of the viewport.
        Assert.Equal(top, spring.Transform.TransformPoint(new Vector3(0, 120, 0)).Y, 1);

        // Neither All nor Mall is among the two sections given; a vertical position of 1 is the
        // top. The grid stands at Spring before the first call, so that call has to move it.
        grid.ScrollToItemSection(ClothesCollectionType.All, false);
        Assert.Equal(1, grid.scrollRect.VerticalPosition, 3);
        grid.ScrollToItemSection(ClothesCollectionType.Mall, false);
        Assert.Equal(1, grid.scrollRect.VerticalPosition, 3);

        // Only the player's scrolling moves the collection strip: a glide, even to the top, reports nothing.
        List<ClothesCollectionType> reported = [];
        grid.PlayerScrolledToCollection += reported.Add;
        grid.ScrollToItemSection(ClothesCollectionType.Spring, true);
        bench.Wait(0.6f);
        grid.ScrollToItemSection(ClothesCollectionType.All, true);
        bench.Wait(0.6f);
        Assert.Empty(reported);

        // Dragged to the very bottom from the first section, the last one becomes current though its band never reaches the top.
        grid.ScrollToItemSection(ClothesCollectionType.Beach, false);
        bench.Wait(0.1f);
        var middle = InterfaceBench.Find(grid.ClothButtons[2].Owner.Name);
        // More drags than the short list needs, so the end is surely reached. Spring may be
        // reported several times, hence Distinct, but Beach must not be, as it was current
        // already.
        for (int i = 0; i < 6; i++) bench.Drag(middle, new Vector2(0, 300), 10);
        bench.Wait(1);
        Assert.Equal([ClothesCollectionType.Spring], reported.Distinct());
    });

    /// <summary>
    /// 2160 by 1080 is exactly 2 to 1 and already gets three columns, so the limit itself belongs
    /// to the wide layout; 1280 by 720, at about 1.78, keeps two.
    /// </summary>
    [Theory]
    [InlineData("1280x720", 2, 1074)]
    [InlineData("1024x768", 2, 1074)]
    [InlineData("2160x1080", 3, 1412)]
    [InlineData("2560x1080", 3, 1412)]
    public void ThePanelWidensToThreeColumnsOnceTheScreenIsTwiceAsWideAsHigh(string _size, int _columns, float _width)
    {
        using var folder = new TemporaryFolder();
        FreshProcess.Run(folder.Path, $"{_size} {_columns} {_width}", static (_folder, _case) =>
        {
            // The case travels as one text, such as "2160x1080 3 1412", because the static lambda
            // can capture nothing from the theory's arguments.
            var (size, columns, width) = (_case.Split(' ')[0].Split('x'), int.Parse(_case.Split(' ')[1]), float.Parse(_case.Split(' ')[2]));
            using var bench = new InterfaceBench(_folder);
            // Resized before the panel is built, so that its columns and width are worked out for
            // this screen.
            Screen.Resize(int.Parse(size[0]), int.Parse(size[1]));
            var panel = AddPanel(bench);

            Assert.Equal(columns, panel.ClothesScroll.ColumnCount);
            Assert.Equal(width, panel.rightSideHolder.Width, 1);
            // Cells at the same height form a row. Only active ones count, since the grid may hold
            // spare cells.
            var row = panel.ClothesScroll.ClothButtons.Where(_cell => _cell.Owner.IsActive).GroupBy(_cell => _cell.Transform.LocalPosition.Y).First();
            Assert.Equal(columns, row.Count());
            Assert.All(row, _cell => Assert.InRange(_cell.button.Rect.WorldRect.Max.X, 0, panel.rectangle.WorldRect.Max.X));
        });
    }

    [Fact]
    public void TheFirstCategoryShowsPickedAndCollectionsWithoutItsClothesAreDimmed() => FreshProcess.Run(static _folder =>
    {
        using var bench = new InterfaceBench(_folder);
        var panel = AddPanel(bench);

        var categories = panel.clothTypesScroll.ClothTypeButtons;
        Assert.Equal(DressUpCategoryType.Hat, categories[0].Category);
        Assert.Equal(DressUpCategoryType.Hat, panel.CurrentCategory);
        // The picked category can't be tapped again and carries a material on its image; the
        // others stay tappable.
        Assert.False(categories[0].Interactable);
        Assert.NotNull(categories[0].buttonImage.Material);
        Assert.All(categories.Skip(1), _button => Assert.True(_button.Interactable));
        Assert.Equal("HatCategory", categories[0].Owner.Name);

        // The active bands tell which collections have hats, and so which collection buttons
        // should be lit. All is left out below because it has no band of its own.
        var sections = panel.ClothesScroll.SectionSeparators.Where(_band => _band.Owner.IsActive).Select(_band => _band.CollectionType).ToList();
        Assert.NotEmpty(sections);
        foreach (var button in panel.collectionsScroll.Buttons.Where(_button => _button.CollectionType != ClothesCollectionType.All))
        {
            Assert.Equal(sections.Contains(button.CollectionType), button.button.Interactable);
            Assert.Equal(sections.Contains(button.CollectionType) ? 1 : 0.5f, button.iconImage.Color.A, 2);
        }
    });

    [Fact]
    public void ATappedItemLosesItsDotAndItsCategoryLosesItsOnceNoItemIsNew() => FreshProcess.Run(static _folder =>
    {
        using var bench = new InterfaceBench(_folder);
        var saved = PlayerSavedDataModule.Notifications;
        var free = Hats().Where(_hat => _hat.UnlockType == CustomizationItemUnlockType.Unlocked).Select(_hat => _hat.ID).ToList();
        // Saved before the panel is built, so the category button already shows its dot when it
        // first appears. The Bag mark is there to prove that hats leave other categories alone.
        foreach (var id in free) saved.AddPendingNotification($"ClothesItems_{id}", NotificationType.Clothes);
        saved.AddPendingNotification("ClothesTypesRegularDressup_Hat", NotificationType.Clothes);
        saved.AddPendingNotification("ClothesTypesRegularDressup_Bag", NotificationType.Clothes);
        var panel = AddPanel(bench);
        var hatCategory = panel.clothTypesScroll.ClothTypeButtons.Single(_button => _button.Category == DressUpCategoryType.Hat);
        Assert.True(hatCategory.notification.Owner.IsActive);

        // Only items that can be hit by a pointer right now are usable, because the taps below
        // find their buttons by item ID.
        var shown = free.Where(_id => Pointers.Current.Targets().Any(_entry => _entry.Target.Name == _id)).ToList();
        Assert.True(shown.Count >= 2);
        // Leaves exactly two of the free hats marked: every mark but the first shown item's is
        // cleared, the second's included, and the second's is then put back.
        foreach (var id in free.Except(shown.Take(1))) saved.ClearNotification(NotificationType.Clothes, $"ClothesItems_{id}");
        saved.AddPendingNotification($"ClothesItems_{shown[1]}", NotificationType.Clothes);

        bench.Tap(shown[0]);
        Assert.False(saved.PendingNotificationExists($"ClothesItems_{shown[0]}", NotificationType.Clothes));
        // The second hat is still new, so the category keeps its mark; the next tap takes the last
        // one and the category's dot goes with it.
        Assert.True(saved.PendingNotificationExists("ClothesTypesRegularDressup_Hat", NotificationType.Clothes));

        bench.Tap(shown[1]);
        Assert.False(saved.PendingNotificationExists("ClothesTypesRegularDressup_Hat", NotificationType.Clothes));
        Assert.False(hatCategory.notification.Owner.IsActive);
        Assert.True(saved.PendingNotificationExists("ClothesTypesRegularDressup_Bag", NotificationType.Clothes));
    });

    /// <summary>
    /// The expected category is not always named after the cloth: Bracelets, for one, mark Mitten.
    /// The mark has to land on the category under which the player will find the item.
    /// </summary>
    [Theory]
    [InlineData(ClothType.Beret, "Hat")]
    [InlineData(ClothType.Bracelets, "Mitten")]
    [InlineData(ClothType.Collar, "Scarf")]
    [InlineData(ClothType.EyeMask, "Glasses")]
    public void AClothWonInAGameMarksItselfItsCategoryAndTheWardrobe(ClothType _type, string _category)
    {
        using var folder = new TemporaryFolder();
        FreshProcess.Run(folder.Path, $"{_type} {_category}", static (_folder, _case) =>
        {
            using var bench = new InterfaceBench(_folder);
            var (type, category) = (Enum.Parse<ClothType>(_case.Split(' ')[0]), _case.Split(' ')[1]);
            var saved = PlayerSavedDataModule.Notifications;

            // One call must leave three marks, a trail from the wardrobe through the category to
            // the item. The cloth's type is passed along with its ID and settles the category.
            NotificationInitializer.Instance.QueueRuntimeClothesNotification("PrizeItem", type);

            Assert.True(saved.PendingNotificationExists("Wardrobe", NotificationType.Clothes));
            Assert.True(saved.PendingNotificationExists("ClothesItems_PrizeItem", NotificationType.Clothes));
            Assert.True(saved.PendingNotificationExists($"ClothesTypesRegularDressup_{category}", NotificationType.Clothes));
        });
    }

    /// <summary>
    /// Builds the regular dress-up panel opened at the Spring collection. Needs an open bench, and
    /// a screen already resized if the test depends on its size.
    /// </summary>
    private static ClothesPanelControllerBase AddPanel(InterfaceBench _bench)
    {
        // The bench loads no bundles; the icons come from the built-in content, as the bundles would give them.
        TextureManager.Instance.SetCustomAssetLoader(new ResourcesLoader());
        var safeArea = _bench.Hud.AddRect("SafeArea").Stretched();
        var panel = ClothesPanelTemplate.Build(_bench.Hud.Rect, safeArea, DressUpType.Regular, ClothesCollectionType.Spring);
        // The grid fills and its buttons pop in over several frames; callers read cells and tap
        // them as soon as this returns.
        _bench.Wait(1.5f);
        return panel;
    }

    /// <summary>
    /// The catalogue's items of each cloth type that the Hat category covers, over all collections.
    /// The scrolling test needs at least eleven of them.
    /// </summary>
    private static List<ClothData> Hats()
    {
        var types = ClothTypeButtonDataHolder.Load().DataMap[DressUpCategoryType.Hat].Types;
        return [.. GlobalDataHolder.Instance.ClothesCollectionSO.GetItemsDataByTypes(types, ClothesCollectionType.All)];
    }

    /// <summary>
    /// An item made for the test, with only its ID and way of unlocking varying. The price of 40 is
    /// the text expected on the buy badge.
    /// </summary>
    private static ClothData Cloth(string _id, CustomizationItemUnlockType _kind) => new()
    {
        ID = _id,
        Type = ClothType.Beret,
        UnlockType = _kind,
        Price = 40,
        Picture = "wardrobe/clothes/painter_beret",
    };

    /// <summary>
    /// Names("a", 3) gives a0, a1, a2: the letter tells the kind and the number the place in the
    /// input. A count of 0 gives none.
    /// </summary>
    private static IEnumerable<string> Names(string _prefix, int _count) => Enumerable.Range(0, _count).Select(_i => $"{_prefix}{_i}");
}
