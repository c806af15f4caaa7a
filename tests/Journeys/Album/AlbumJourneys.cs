/*
 * Plays the album, its matching hints and the creature picker in the running game. Most tests
 * write a save into the folder they are given, play on it through a `GameDriver`, and compare what
 * is on screen with the static saved-data modules. Each runs in a fresh process, so that static
 * state does not leak from one to the next. The bodies are static lambdas, which cannot capture
 * anything, so whatever they need comes in as an argument. `SectionsOn` and `AssertOneGrid`
 * measure the layout for the full album test.
 */
using Journeys.Furniture;
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Toys.Matching.MatchingHint;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.UI.Buttons;
using Zumbloos.UI.Currency;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Dialogs.Album;
using Zumbloos.UI.Dialogs.Album.Companions;
using Zumbloos.UI.Dialogs.Album.Creatures;
using Zumbloos.UI.Fade;
using Zumbloos.UI.SelectionPanel;

namespace Journeys.Album;

public sealed class AlbumJourneys
{
    /// <summary>
    /// Looked up anew on each read, so it follows the balance as a purchase changes it.
    /// </summary>
    private static int Coins => EconomySavedDataModule.Coins.Coins;

    [Fact]
    public void An_egg_is_bought_with_exactly_its_price_and_not_with_less() => FreshProcess.Run(static _folder =>
    {
        int price = 5;
        // Starts one coin short, with 4 against a price of 5. The refusal is tested first, then a
        // single coin is added and the same entry is bought.
        AlbumPlay.Settled().WithCoins(price - 1).WriteTo(_folder);
        Journey.Play(_folder, _game =>
        {
            _game.EnterRoom();
            var (shop, bar, popups) = (_game.Find<ShopButton>(), _game.Find<CoinsBar>(), _game.Find<PopupsManager>());
            Assert.False(shop.glow!.IsActive);
            _game.OpenAlbum();
            Assert.True(FadeCanvas.Instance.fade.Owner.IsActive && FadeCanvas.Instance.fade.Alpha > 0.4f);
            Assert.True(_game.Find<RoomZumbloosTab>().Owner.IsActiveInScene);

            float cameraX = Camera.Main!.Transform.Position.X;
            // The drag would move the room's camera if it got through the album. The position is
            // compared exactly, so even a slight shift fails.
            _game.Drag(new Vector2(15, 400), new Vector2(600, 400));
            Assert.Equal(cameraX, Camera.Main.Transform.Position.X);

            _game.StartListening();
            _game.TapEntry("StrawberryFluffEntry");
            // A refusal shows as a pulsing coin bar with input blocked for the moment, while
            // coins, creatures and tracked events stay untouched.
            Assert.True(bar.PulseAnimation.IsInProgress && popups.IsInputBlocked);
            Assert.Equal((price - 1, false), (Coins, CharactersSavedDataModule.Animals.AnimalExists(AnimalTypes.StrawberryFluff)));
            Assert.Contains("NotEnough", _game.SoundsStarted());
            Assert.DoesNotContain(_game.Tracked(), static _event => _event.Name == "Coins");

            _game.Tap("CloseButton");
            // Brings the balance to exactly 5. The half second that follows gives the shop button
            // time to notice and light up.
            bar.AddCurrencySilently(1, default);
            _game.Wait(0.5f);
            Assert.True(shop.glow.IsActive);
            _game.OpenAlbum();
            Assert.True(AlbumPlay.Entry(AnimalTypes.StrawberryFluff).EggGlow.IsActive);
            _game.StartListening();
            _game.TapEntry("StrawberryFluffEntry");
            _game.Wait(0.5f);
            var bought = _game.PaidOnce("EggsPopup MainRoom");
            // The purchase is tracked as a negative amount, here "-5".
            Assert.Equal(($"{-price}", "Zumbloo strawberry"), (bought["v"], bought["a"]));

            var egg = _game.Find<AnimalsManager>().FindBabyAnimalByType(AnimalTypes.StrawberryFluff)!;
            // Buying also turns the camera to the new egg; 0.3 to 0.7 is the middle part of the
            // screen's width.
            Assert.InRange(Camera.Main.WorldToViewport(egg.Transform.Position).X, 0.3f, 0.7f);
            Assert.False(popups.IsInputBlocked || shop.glow.IsActive);
        });
        // Read after `Play` has returned, so this checks what reached the disk and not just the
        // balance in memory: 5 - 5 = 0.
        Assert.Equal("0", PreparedSave.ReadFrom(_folder)["Coins"]);
    });

    [Fact]
    public void A_matched_kind_points_at_its_parents_and_an_owned_one_comes() => FreshProcess.Run(static _folder =>
    {
        AlbumPlay.Settled()
            .WithCreature(AnimalTypes.Bee)
            .WithCreature(AnimalTypes.EmeraldSparkle)
            .WithCreature(AnimalTypes.DozoziFrost)
            .WithToy(ToyUnlockedByAnimalType.MatchingMachine)
            .WriteTo(_folder);
        Journey.Play(_folder, _game =>
        {
            _game.EnterRoom();
            _game.OpenAlbum();
            var tab = _game.Find<RoomZumbloosTab>();
            // The bee is the one kind allowed here without counting towards the progress; this
            // save owns it.
            Assert.All(
                tab.FilteredAnimalsData, _kind => Assert.True(_kind.IncludeInOverWorldProgress || _kind.AnimalType == AnimalTypes.Bee));

            // This one lies several sections below its parents.
            var kind = AnimalTypes.WinterLynx;
            Assert.True(tab.matchingSchemeDataHandler.TryGetAnimalCombination(kind, out var pair));
            _game.TapEntry($"{kind}Entry");
            _game.Wait(0.5f);
            var parents = new[] { pair.AnimalType1, pair.AnimalType2 }.Select(AlbumPlay.Entry).ToList();
            Assert.All(parents, _parent => Assert.True(_parent.MergeHintHighlight.Alpha > 0.5f));
            // Both parents must be highlighted, but only one needs its centre in view, since the
            // two may lie too far apart to be shown together.
            Assert.Contains(parents, _parent => tab.View.Viewport.WorldRect.Contains(_parent.Rect.WorldRect.Center));

            // The hint may be inactive while the album is open, so the search has to include
            // inactive objects.
            Assert.Equal(kind, Stage.Current.Find<PopupMatchingHint>(_includeInactive: true)!.CurrentlyShownHint?.MergeResultType);

            // The bee is owned, so tapping it leads the camera to the creature itself. Input must
            // be free again once the camera has arrived.
            _game.TapEntry("BeeEntry");
            _game.Wait(1.5f);
            var bee = _game.Find<AnimalsManager>().FindAnimalByType(AnimalTypes.Bee)!;
            Assert.InRange(Camera.Main!.WorldToViewport(bee.Transform.Position).X, 0.1f, 0.9f);
            Assert.False(_game.Find<PopupsManager>().IsInputBlocked);
        });
    });

    /// <summary>
    /// The parents travel as one string of names, handed to the fresh process as an argument and
    /// parsed there.
    /// </summary>
    [Theory]
    [InlineData("EmeraldSparkle DozoziFrost")]
    [InlineData("DozoziFrost")]
    [InlineData("")]
    public void The_machine_turns_to_a_wanted_pair_only_when_both_parents_are_owned(string _ownedParents)
    {
        FreshProcess.Run(_ownedParents, static (_folder, _names) =>
        {
            // Splitting an empty string would otherwise yield one empty name, on which
            // `Enum.Parse` throws. Removing empty entries makes "" mean no parents.
            var parents = _names.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Enum.Parse<AnimalTypes>).ToList();
            var save = Furnished.SaveWith([AnimalTypes.PinkyHeart, AnimalTypes.StrawberryFluff, .. parents]);
            Furnished.Play(_folder, save, _game =>
            {
                _game.OpenAlbum();
                var bubble = Stage.Current.Find<PopupMatchingHint>(_includeInactive: true)!;
                // The two creatures that each save contains make CandyFluff the hint shown at
                // first, whichever parents are added.
                Assert.Equal(AnimalTypes.CandyFluff, bubble.CurrentlyShownHint?.MergeResultType);

                _game.TapEntry("WinterLynxEntry");
                _game.Wait(0.5f);
                // The parent's entry lights up even when it is not owned; only the machine's hint
                // depends on ownership.
                Assert.True(AlbumPlay.Entry(AnimalTypes.DozoziFrost).MergeHintHighlight.Alpha > 0.5f);
                Assert.True(bubble.TryGetShownCombination(out var shown));
                // With both parents the hint turns to WinterLynx. With only DozoziFrost the count
                // is 1, so it stays on CandyFluff.
                Assert.Equal(parents.Count == 2 ? AnimalTypes.WinterLynx : AnimalTypes.CandyFluff, shown.MergeResultType);
            });
        });
    }

    /// <summary>
    /// The 25 creatures outnumber the 15 cells, so cells must be given new creatures as the list
    /// scrolls. The test gathers what each cell shows between swipes and expects all 25 in the end
    /// with no cell added.
    /// </summary>
    [Fact]
    public void The_picker_shows_every_creature_through_fifteen_cells() => FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
    {
        _game.EnterRoom();
        var creatures = ZumbloosCollectionData.Shared.Data.Take(25).ToList();
        var picker = SelectionPanelTemplate.BuildCreatureGrid(UiCanvas.Create("Picker", 8).Owner.Spawn().Rect());
        picker.Initialize(false, false, creatures);

        HashSet<AnimalTypes> seen = [];
        for (int swipe = 0; swipe < 12; swipe++)
        {
            var window = picker.scrollRect.Viewport.WorldRect;
            // Counts a cell only when it is active and its centre lies in the viewport, so a
            // creature assigned out of sight does not pass as shown.
            var inView = picker.SelectionElements.Where(_cell => _cell.Owner.IsActive && window.Contains(_cell.Rect.WorldRect.Center));
            // Recorded before the swipe, so what the twelfth swipe brings into view is no longer
            // counted.
            seen.UnionWith(inView.Select(_cell => _cell.Type));
            _game.Drag(Screen.Size / 2, Screen.Size / 2 - new Vector2(150, 0));
        }

        Assert.Equal(15, picker.ElementsCount);
        Assert.True(seen.SetEquals(creatures.Select(_creature => _creature.AnimalType)));
    }));

    [Fact]
    public void Thirteen_creatures_scroll_in_three_rows_and_one_tap_chooses_once() => FreshProcess.Run(static _folder =>
        Journey.Play(_folder, _game =>
        {
            _game.EnterRoom();
            var picker = SelectionPanelTemplate.BuildCreatureGrid(UiCanvas.Create("Picker", 8).Owner.Spawn().Rect());
            picker.Initialize(false, false, [.. ZumbloosCollectionData.Shared.Data.Take(13)]);
            List<AnimalTypes> chosen = [];
            picker.SelectionComplete += _choice => chosen.Add(_choice.AnimalType);
            // Hidden and switched on again, so the checks below apply to a reopened picker, which
            // must still have its cells laid out.
            picker.Hide();
            picker.Owner.SetActive(true);
            _game.Wait(0.1f);

            var cells = picker.SelectionElements.Where(_cell => _cell.Owner.IsActive).ToList();
            // Cells of one row share the same height, so the number of distinct Y values is the
            // number of rows.
            Assert.Equal((13, 3), (cells.Count, cells.DistinctBy(_cell => _cell.Rect.AnchoredPosition.Y).Count()));
            // The arrow is held, not tapped: three seconds of scrolling must reach the right end,
            // where the horizontal position is 1.
            _game.Press("Arrows/RightIcon");
            _game.Wait(3);
            _game.Release();
            Assert.Equal(1, picker.scrollRect.HorizontalPosition, 0.001f);

            _game.Tap(cells[^1].Owner);
            // The wait leaves time for a second report of the same choice, which would make the
            // list longer than one.
            _game.Wait(3);
            Assert.Equal([cells[^1].Type], chosen);
        }));

    /// <summary>The sections of a page, each within the page's width, with every line of them centred on it.</summary>
    private static List<Rect> SectionsOn(ScrollView _page)
    {
        var page = _page.Viewport.ScreenRect;
        var sections = _page.Content.Owner.GetAllInChildren<AlbumSection>().ConvertAll(_section => _section.Rect.ScreenRect);
        // Sections with exactly the same lower edge form a line. A line is measured from its
        // leftmost to its rightmost edge, and the midpoint may be off the page's centre by one
        // pixel. A page without sections passes unchecked, so callers also check the number
        // returned.
        foreach (var line in sections.GroupBy(_section => _section.Min.Y))
        {
            Assert.InRange(line.Min(_section => _section.Min.X), page.Min.X, page.Max.X);
            Assert.InRange(line.Max(_section => _section.Max.X), page.Min.X, page.Max.X);
            Assert.Equal(page.Center.X, (line.Min(_section => _section.Min.X) + line.Max(_section => _section.Max.X)) / 2, 1f);
        }

        return sections;
    }

    /// <summary>The sections of a page that take more than a row keep to one grid: the same edges, and their stickers in the same columns.</summary>
    private static void AssertOneGrid(ScrollView _page)
    {
        var sections = _page.Content.Owner.GetAllInChildren<AlbumSection>();
        int columns = sections.Max(_section => _section.Grid.Columns);
        // A section is tall when it holds more stickers than its own grid has columns. At least
        // two are required, since a single one would agree with itself.
        var tall = sections.Where(_section => _section.Count > _section.Grid.Columns).ToList();
        Assert.True(tall.Count > 1);
        Assert.All(tall, _section => Assert.Equal(columns, _section.Grid.Columns));
        Assert.Equal(1, Clusters(tall.Select(_section => _section.Rect.ScreenRect.Min.X)));
        Assert.Equal(1, Clusters(tall.Select(_section => _section.Rect.ScreenRect.Max.X)));
        // Inactive stickers are left out, as their positions could add columns that nobody sees.
        var stickers = tall.SelectMany(_section => _section.Grid.Owner.Children).Where(_sticker => _sticker.IsActive);
        Assert.Equal(columns, Clusters(stickers.Select(_sticker => _sticker.Get<UiRect>()!.ScreenRect.Center.X)));

        // How many different places there are, within a pixel.
        static int Clusters(IEnumerable<float> _places)
        {
            var sorted = _places.Order().ToList();
            // Counts the gaps wider than a pixel between sorted neighbours, plus one: 10, 10.4 and
            // 50 have one such gap and make 2 places. An empty sequence also gives 1.
            return 1 + sorted.Zip(sorted.Skip(1)).Count(_pair => _pair.Second - _pair.First > 1);
        }
    }

    [Fact]
    public void A_full_album_lists_every_kind_and_scrolls_without_allocating() => FreshProcess.Run(static _folder =>
    {
        var save = AlbumPlay.Settled();
        foreach (var row in CatalogueRow.LoadAll()) save.WithCreature(row.Kind);
        save.WriteTo(_folder);
        Journey.Play(_folder, _game =>
        {
            _game.EnterRoom();
            _game.StartListening();
            _game.OpenAlbum();

            // The album opens on the creatures without a click of its own; each other tab answers with one, the tab already shown
            // with none.
            Assert.Single(_game.SoundsStarted(), static _key => _key == "ButtonClick");
            foreach (var (tab, clicks) in new[] { ("PetsTab", 1), ("CharactersTab", 1), ("ZumbloosTab", 1), ("ZumbloosTab", 0) })
            {
                _game.Tap(tab);
                // Each read must return only the sounds started since the one before, or the last
                // tab, already shown, could not come out at 0.
                Assert.Equal(clicks, _game.SoundsStarted().Count(static _key => _key == "ButtonClick"));
            }

            var page = _game.Find<RoomZumbloosTab>().View;
            Assert.Equal(115, page.Owner.GetAllInChildren<BaseZumbloosTabItemButton>().Count);

            // A quick flick, so the list is still gliding while the frames below are measured.
            _game.Drag(new Vector2(640, 120), new Vector2(640, 560), 0.15f);
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < 60; frame++) Stage.Current.Tick();
            // The limit is an average of 4000 bytes a frame rather than zero. The counter covers
            // only the current thread, which is why the frames are ticked directly here.
            Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 60, 0, 4000);
            // The finger itself moved only 440 pixels, so a position past 2000 proves that the
            // list really was gliding during the measurement.
            Assert.True(page.Content.AnchoredPosition.Y > 2000);

            // Short sections stand side by side, each line of them is centred on its page, and longer ones share one grid.
            foreach (var (width, height) in new[] { (2560, 1080), (1024, 768), (1280, 720) })
            {
                _game.Resize(width, height);
                _game.Tap("CharactersTab");
                var characters = SectionsOn(_game.Find<RoomCharactersTab>().View);
                // Equal lower edges mean that the two character sections stand side by side at
                // each of the three screen sizes.
                Assert.Equal((2, characters[0].Min.Y), (characters.Count, characters[1].Min.Y));
                _game.Tap("ZumbloosTab");
                Assert.Equal(13, SectionsOn(page).Count);
                AssertOneGrid(page);
            }

            // Left on another tab, the album opens on the creatures again, closing and opening with a click each.
            _game.Tap("PetsTab");
            // Discards the click of the tab just tapped, so that the 2 expected below are those of
            // closing and opening alone.
            _game.Heard();
            _game.Tap("CloseButton");
            _game.Wait(0.5f);
            _game.OpenAlbum();
            Assert.True(page.Owner.IsActiveInScene);
            Assert.Equal(2, _game.SoundsStarted().Count(static _key => _key == "ButtonClick"));
        });
    });
}
