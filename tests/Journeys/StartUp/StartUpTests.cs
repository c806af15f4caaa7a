using Orvanta.Delivery;
using Zumbloos.Customization;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Interaction;
using Zumbloos.Intro;
using Zumbloos.OrvantaIntro;
using Zumbloos.Sound;
using Zumbloos.Transitions;
using Zumbloos.UI.LoadingScreen;
using Zumbloos.UI.Messages;
using static Workshop.Driving.ScreenRects;

namespace Journeys.StartUp;

public sealed class StartUpTests
{
    private static SceneTransitionController Transitions => SceneTransitionController.Instance;

    /// <summary>
    /// The tables that the room reads as it is built, and keeps for the run, are read while the logo plays: the first room's build
    /// reads only what its own bundles hold, its party's plan.
    /// </summary>
    [Fact]
    public void The_first_rooms_build_reads_only_its_own_bundles_tables() =>
        FreshProcess.Run(static _folder => Journey.Play(_folder, static _game =>
        {
            ContentBundle.NoteTableReads();
            _game.UntilScene(Scenes.IntroScene);
            var before = ContentBundle.TablesReadHere.Count;

            _game.EnterRoom();

            Assert.Equal(["parties/birthday"], ContentBundle.TablesReadHere.Skip(before).Select(static _table => _table.Path));
        }));

    [Fact]
    public void A_first_start_shows_the_logo_fills_the_bar_and_fades_the_music_in() =>
        FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
        {
            _game.Wait(0.2f);
            Assert.True(_game.Find<IntroSoundController>().audioPlayer.IsPlaying);
            var owl = _game.Find<OrvantaIntroManager>().logo;
            Assert.Equal(("Opening", true), (owl.Player.Current(0)?.Clip?.Name, owl.Owner.IsActive));

            _game.Until(() => Stage.Current.Find<ProgressBar>() is not null, "the bar");
            Assert.Equal("Loop", owl.Player.Current(0)?.Clip?.Name);
            var label = _game.Find<ProgressBar>().fillText;
            Assert.Equal("0%", label.Text);
            _game.UntilScene(Scenes.IntroScene);
            Assert.Equal("100%", label.Text);

            _game.Wait(0.1f);
            var music = MusicController.Instance.sourceMusic;
            var early = music.Volume;
            _game.Wait(3);
            Assert.True(music.IsPlaying && music.Volume > early, $"The music went from {early} to {music.Volume}.");

            // Heard: the menu's tune fades in; play clicks, the tune fades out behind the loading screen and the room's takes over.
            var menu = _game.Heard();
            Assert.Contains(menu, static _sound => _sound is { Change: MixerChange.Faded, Kind: "tune", Key: "IntroTune", Volume: 1, Seconds: > 0.6f and < 0.8f });
            _game.Tracked();
            _game.EnterRoom();
            _game.Wait(2);
            var room = _game.Heard();
            Assert.Contains(room, static _sound => _sound is { Change: MixerChange.Started, Kind: "sound", Key: "ButtonClick", IsMuted: false });
            Assert.Contains(room, static _sound => _sound is { Change: MixerChange.Faded, Key: "IntroTune", Volume: 0 });
            Assert.Contains(room, static _sound => _sound is { Change: MixerChange.Stopped, Key: "IntroTune" });
            Assert.Contains(room, static _sound => _sound is { Change: MixerChange.Faded, Kind: "tune", Key: "RoomTune", Volume: 1, Seconds: > 0.9f and < 1.1f });
            Assert.True(
                room.FindIndex(static _sound => _sound is { Change: MixerChange.Stopped, Key: "IntroTune" })
                < room.FindIndex(static _sound => _sound is { Change: MixerChange.Started, Key: "RoomTune" }),
                "The room's tune takes over once the menu's has gone.");

            // Tracked on the way: the tap on play, the page left, the first egg and the room entered.
            var tracked = _game.Tracked();
            Assert.Contains(tracked, static _event => _event is { Name: "Milestones" } && _event["c"] == "ClickedPlayButton");
            Assert.Contains(tracked, static _event => _event is { Name: "page_view" } && _event["l"] == "intro_scene");
            Assert.Contains(tracked, static _event => _event is { Name: "Zumbloos" } && _event["c"] == "SpawnEgg");
            Assert.Contains(tracked, static _event => _event is { Name: "Milestones" } && _event["c"] == "EnteredMainRoom");
        }));

    [Fact]
    public void Two_taps_on_play_make_one_change_behind_a_screen_that_swallows_taps() =>
        FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
        {
            _game.ReachStartMenu();
            var changes = 0;
            Transitions.SceneUnloadingStarted += () => changes++;
            var (play, music) = (_game.Locate("PlayButton"), _game.Locate("MusicToggle"));
            _game.Tap(play);
            _game.Tap(play);
            _game.Tap(music);
            Assert.True(MusicController.IsMusicEnabled);

            var screen = _game.Find<LoadingScreenZumbloos>();
            var paws = screen.pawPrints;
            _game.Until(() => paws[0].Alpha == 1, "the first paw");
            _game.Until(() => paws[2].Alpha == 1, "the third paw", 1.3f);
            ScreenSurface.Capture().Dispose();
            Assert.All(screen.graphicsToUnload, static _picture => Assert.True(_picture.Sprite?.HasPixels, _picture.Owner.Name));

            // The wallpaper is filled from its shapes, so even while it shows no screenful of its pixels is kept.
            Assert.False(screen.mask.Owner.Find("Wallpaper")?.Get<UiImage>()?.Sprite?.HasPixels ?? true);
            _game.Until(() => !Transitions.FadeActive, "the loading screen to go");
            Assert.Equal((1, "MainRoom", RoomAreas.MainRoomNursery), (changes, _game.SceneName, NavigationCache.SelectedRoom.Area));

            // Lifted, it keeps none of its pictures' pixels through the room.
            Assert.DoesNotContain(screen.graphicsToUnload, static _picture => _picture.Sprite?.HasPixels == true);
        }));

    [Theory]
    [InlineData("MusicToggle")]
    [InlineData("SoundToggle")]
    public void A_toggle_that_is_switched_off_stays_off_after_a_restart(string _name)
    {
        using var folder = new TemporaryFolder();
        FreshProcess.Run(folder.Path, _name, static (_folder, _toggle) => Journey.Play(_folder, _game =>
        {
            _game.TapWhenVisible(_toggle);
            AssertOnlySilenced(_game, _toggle);
        }));
        FreshProcess.Run(folder.Path, _name, static (_folder, _toggle) => Journey.Play(_folder, _game =>
        {
            _game.Wait(0.2f);
            Assert.Equal(_toggle != "MusicToggle", IsHeard(_game.Find<IntroSoundController>().audioPlayer));
            _game.ReachStartMenu();
            AssertOnlySilenced(_game, _toggle);
            Assert.False(Stage.Current.FindAll<UiToggle>().Single(_each => _each.Owner.Name == _toggle).IsOn);
            if (_toggle != "MusicToggle") return;

            // Off, the tune still plays, on a muted bus, and nothing of it is audible; switched on, the bus is heard coming back.
            _game.Wait(1);
            var heard = _game.Heard();
            Assert.Contains(heard, static _sound => _sound is { Kind: "tune", Key: "IntroTune", IsMuted: true });
            Assert.DoesNotContain(heard, static _sound => _sound.Kind == "tune" && _sound.IsAudible);
            _game.Tap(_toggle);
            Assert.Contains(_game.Heard(), static _sound => _sound is { Change: MixerChange.GroupChanged, Bus: MusicController.MUSIC_MIXER_VOLUME_TAG, IsMuted: false });
        }));
    }

    [Fact]
    public void The_menu_covers_any_window_and_keeps_its_buttons_in_their_corners() =>
        FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
        {
            _game.ReachStartMenu();
            var picture = _game.Find<IntroImageLoader>().background.Rect;
            var corner = _game.Locate("MusicToggle");
            foreach (var width in (int[])[960, 1680, 2560])
            {
                _game.Resize(width, 720);
                _game.Wait(0.2f);
                Assert.Equal(Screen.SafeArea, picture.ScreenRect.Expanded(1).Intersect(Screen.SafeArea));
                Assert.InRange(Vector2.Distance(corner, _game.Locate("MusicToggle")), 0, 1);
                Assert.InRange(width - _game.Locate("PlushBanner").X, 60, 200);
            }
        }));

    [Fact]
    public void On_any_window_the_name_keeps_clear_of_the_parents_buttons_and_the_sun_and_creatures_are_seen_whole() =>
        FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
        {
            _game.ReachStartMenu();
            var picture = _game.Find<IntroImageLoader>().background.Owner;
            var letters = picture.Find("wordmark")!.Children.Select(_letter => _letter.Get<SpriteRenderer>()!);
            var sun = picture.Find("sun")!.Get<SpriteRenderer>()!;
            var creatures = picture.GetAllInChildren<TitleCreature>(true).Select(static _creature => _creature.view).ToList();
            foreach (var (width, height) in ((int, int)[])[(1024, 768), (1280, 720), (2560, 1080)])
            {
                _game.Resize(width, height);
                _game.Wait(0.2f);
                var name = letters.Select(_letter => _letter.WorldBounds).Aggregate((_all, _letter) => _all.Union(_letter));
                foreach (var button in (string[])["PrivacyButton", "PrivoButton", "ParentsMenuButton"])
                {
                    var corner = Stage.Current.FindAll<UiButton>().Single(_each => _each.Owner.Name == button).Owner.Rect().ScreenRect;
                    Assert.False(corner.Overlaps(name), $"At {width} x {height}, the name {name} runs under {button} {corner}.");
                }

                Assert.Equal(sun.WorldBounds, sun.WorldBounds.Intersect(Screen.SafeArea));

                // A creature is in the picture whole or not at all: a strip of one at the edge reads as a fault.
                var shown = creatures.Where(static _view => _view.IsActiveAndEnabled)
                    .Select(static _view => (_view.Owner.Parent!.Name, Rect: _view.Skeleton.PictureBounds(ContentBundle.BuiltIn).Transformed(_view.WorldMatrix)))
                    .Where(static _creature => _creature.Rect.Overlaps(Screen.SafeArea)).ToList();
                Assert.True(shown.Count >= 6, $"At {width} x {height} only {shown.Count} creatures are shown.");
                Assert.Empty(shown.Where(static _creature => _creature.Rect.Intersect(Screen.SafeArea).Width < _creature.Rect.Width - 1)
                    .Select(_creature => $"At {width} x {height}, {_creature.Name} is cut at {_creature.Rect}"));
            }
        }));

    /// <summary>
    /// No button of the menu stands over an egg on the meadow, whatever the window's shape, the egg held by the box of what it paints
    /// and the button by its own: a tablet had the plush banner's rim over the strawberry egg, which a child taps as readily.
    /// </summary>
    [Fact]
    public void On_any_window_the_menus_buttons_stand_clear_of_the_eggs() =>
        FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
        {
            _game.ReachStartMenu();
            var picture = _game.Find<IntroImageLoader>().background.Owner;
            var eggs = picture.GetAllInChildren<TitleCreature>(true).Select(static _creature => _creature.view)
                .Where(static _view => _view.Rig.Path.StartsWith("creatures/egg/", StringComparison.Ordinal)).ToList();
            Assert.NotEmpty(eggs);
            List<string> faults = [];
            foreach (var (width, height) in ((int, int)[])[(1024, 768), (1280, 720), (2560, 1080)])
            {
                _game.Resize(width, height);
                _game.Wait(0.2f);
                var shown = eggs.Where(static _view => _view.IsActiveAndEnabled)
                    .Select(static _view => (_view.Owner.Parent!.Name, Rect: _view.Skeleton.PictureBounds(ContentBundle.BuiltIn).Transformed(_view.WorldMatrix)))
                    .Where(static _creature => _creature.Rect.Overlaps(Screen.SafeArea)).ToList();
                var buttons = Stage.Current.FindAll<UiControl>().Where(static _button => _button is UiButton or UiToggle && _button.Owner.IsActiveInScene)
                    .Select(static _button => (_button.Owner.Name, Rect: _button.Owner.Rect().ScreenRect)).ToList();
                Assert.Contains(buttons, static _button => _button.Name == "PlushBanner");
                faults.AddRange(from button in buttons
                                from egg in shown
                                where button.Rect.Overlaps(egg.Rect)
                                select $"At {width} x {height}, {button.Name} at {Span(button.Rect)} stands over {egg.Name} at {Span(egg.Rect)}");
            }

            Assert.True(faults.Count == 0, string.Join("\n", faults));
        }));

    /// <summary>
    /// On an event's days the start menu's own pieces sit whole on the meadow or in the sky, or out of the picture, and clear of
    /// every button and of the name at every window's shape; and where the evening has a smiling moon, it shows whole in the sky,
    /// clear of the name, the buttons, the house in the middle (the cottage, or the portal), the sun, the balloon and the creatures.
    /// In the spooky weeks a wide monitor had two pumpkins under the sound toggle and the plush banner, a laptop showed a slice of
    /// each at the edges, and two bats flew behind the name on a tablet, where the name shrinks. In the plush-toy weeks the cat's box
    /// and a plush bird stood under the music toggle on a tablet; in the jewel weeks two little flyers hid behind the name and
    /// crystals lay under the toggles and the plush banner; on the beach party's days the palm stood cut at a laptop's left side with
    /// its foot under the music toggle. The moon stood behind the name and the cottage's roof, and showed its eyes and blush between
    /// them as a face hiding behind the house, and the portal's crescent hid behind the name's first letter with one eye out.
    /// Nor do the creatures standing on the meadow hide more than a quarter of a piece: the band's DJ booth and drums, the jewel box,
    /// the pumpkins, the snowman, the tea machine and the candy machine stood mostly behind them, as the crystals behind the mermaid.
    /// </summary>
    [Theory]
    [InlineData("christmas", 2026, 12, 10, "cottage", "snowman penguin present")]
    [InlineData("ugly", 2027, 10, 10, "cottage", "pumpkin bat")]
    [InlineData("portal", 2027, 3, 10, "portal", "saucer ship")]
    [InlineData("kawaii", 2027, 5, 10, "", "box plush")]
    [InlineData("brillora", 2027, 6, 10, "", "box crystals flyer")]
    [InlineData("glimz", 2027, 7, 10, "", "palm booth drums")]
    [InlineData("bubbletea", 2027, 8, 20, "", "machine cup")]
    [InlineData("slime", 2027, 1, 20, "", "robot cube")]
    [InlineData("hugeegg", 2027, 4, 10, "", "machine candy")]
    public void On_an_events_days_the_menus_pieces_and_moon_stand_whole_and_clear_of_the_buttons_and_the_name(string _event, int _year, int _month, int _day, string _moonsHouse, string _kinds)
    {
        using var temporary = new TemporaryFolder();
        FreshProcess.Run(temporary.Path, $"{_event}|{_year}|{_month}|{_moonsHouse}|{_kinds}|{_day}", static (_folder, _case) => Journey.Play(_folder, _game =>
        {
            var (folder, house, kinds) = (_case.Split('|')[0], _case.Split('|')[3], _case.Split('|')[4].Split(' ', StringSplitOptions.RemoveEmptyEntries));
            _game.ReachStartMenu();
            var picture = _game.Find<IntroImageLoader>().background;
            // The picture numbers each kind of its pieces from 1.
            List<string> pieces = [];
            foreach (var kind in kinds)
            {
                int count = pieces.Count;
                for (int i = 1; ContentBundle.BuiltIn.HasSprite($"events/{folder}/start#{kind}-{i}"); i++) pieces.Add($"{kind}-{i}");
                Assert.True(pieces.Count > count, $"The picture has no {kind}.");
            }

            var letters = picture.Owner.Find("wordmark")!.Children.Select(static _letter => _letter.Get<SpriteRenderer>()!).ToList();
            var creatures = picture.Owner.GetAllInChildren<TitleCreature>(true).Select(static _creature => _creature.view).ToList();
            List<string> faults = [];
            foreach (var (width, height) in ((int, int)[])[(1024, 768), (1280, 720), (2560, 1080)])
            {
                _game.Resize(width, height);
                _game.Wait(0.2f);
                var shown = picture.Owner.Rect().ScreenRect;
                var buttons = ButtonsAndTheName(letters).ToList();
                var standing = creatures.Where(static _view => _view.IsActiveAndEnabled).Select(static _view => (_view.Owner.Parent!.Name, Paints: StageFraming.Paints(_view))).ToList();
                foreach (var piece in pieces)
                {
                    var rect = PaintedOnTheMenu(folder, piece, shown);
                    if (!rect.Overlaps(Screen.SafeArea)) continue;
                    if (IsCutAtTheSide(rect)) faults.Add($"At {width} x {height}, {piece} at {Span(rect)} is cut at the screen's side");
                    faults.AddRange(buttons.Where(_button => _button.Rect.Overlaps(rect)).Select(_button => $"At {width} x {height}, {piece} at {Span(rect)} is under {_button.Name} at {Span(_button.Rect)}"));
                    if (HiddenBehind(folder, piece, rect, shown, standing) is ({ } by, > MOST_HIDDEN) share)
                        faults.Add($"At {width} x {height}, {share.Share:P0} of {piece} at {Span(rect)} is behind {by}");
                }

                if (house.Length == 0) continue;
                var moon = PaintedOnTheMenu(folder, "moon", shown);
                var others = buttons
                    .Concat(creatures.Where(static _view => _view.IsActiveAndEnabled)
                        .Select(static _view => (_view.Owner.Parent!.Name, Rect: _view.Skeleton.PictureBounds(ContentBundle.BuiltIn).Transformed(_view.WorldMatrix))))
                    .Append((Name: $"the {house}", Rect: PaintedOnTheMenu(folder, house, shown)))
                    .Concat(((string[])["sun", "balloon"]).Select(_piece => (Name: $"the {_piece}", Rect: picture.Owner.Find(_piece)!.Get<SpriteRenderer>()!.WorldBounds)));
                if (IsCutAtTheSide(moon)) faults.Add($"At {width} x {height}, the moon at {Span(moon)} is cut at the screen's side");
                faults.AddRange(others.Where(_other => _other.Rect.Overlaps(moon)).Select(_other => $"At {width} x {height}, the moon at {Span(moon)} is behind {_other.Name} at {Span(_other.Rect)}"));
            }

            Assert.True(faults.Count == 0, string.Join("\n", faults));
        }, new DriverOptions { NowUtc = new DateTime(int.Parse(_case.Split('|')[1]), int.Parse(_case.Split('|')[2]), int.Parse(_case.Split('|')[5]), 10, 0, 0, DateTimeKind.Utc) }));
    }


    /// <summary>The most of a menu's piece that the creatures standing before it may hide: past that it reads as lost behind them.</summary>
    private const float MOST_HIDDEN = 0.25f;

    /// <summary>
    /// How much of what the screen shows of a piece the creatures in front of it paint over, both to the outlines of their shapes (a
    /// grid of points over the piece's box), and which creatures: the jewel weeks' box stood behind the cupcake bear and the pink
    /// creature, and the beach party's DJ booth and drums behind the four in the middle.
    /// </summary>
    private static (string? By, float Share) HiddenBehind(string _folder, string _piece, Rect _rect, Rect _shown, List<(string Name, Func<Vector2, bool> Paints)> _creatures)
    {
        const int STEPS = 48;
        var outline = ContentBundle.BuiltIn.Sprite($"events/{_folder}/start#{_piece}").Outline;
        var box = _rect.Intersect(Screen.SafeArea);
        int seen = 0;
        Dictionary<string, int> by = [];
        for (int i = 0; i < STEPS; i++)
        {
            for (int j = 0; j < STEPS; j++)
            {
                var point = box.Min + new Vector2((i + 0.5f) / STEPS * box.Width, (j + 0.5f) / STEPS * box.Height);
                if (!outline.Contains((point - _shown.Min) / _shown.Size * new Vector2(24, 10) - new Vector2(12, 5))) continue;
                seen++;
                if (_creatures.FirstOrDefault(_creature => _creature.Paints(point)) is { Name: { } name }) by[name] = by.GetValueOrDefault(name) + 1;
            }
        }

        return seen == 0 || by.Count == 0
            ? (null, 0)
            : (string.Join(", ", by.OrderByDescending(static _one => _one.Value).Select(_one => $"{_one.Key} ({_one.Value / (float)seen:P0})")), by.Values.Sum() / (float)seen);
    }

    /// <summary>Where the screen shows a piece of an event's start menu: the picture's drawing spans 24 by 10 units about its middle,
    /// and the screen shows it by the picture's rectangle.</summary>
    private static Rect PaintedOnTheMenu(string _folder, string _piece, Rect _shown)
    {
        var points = ContentBundle.BuiltIn.Sprite($"events/{_folder}/start#{_piece}").Outline.Rings.SelectMany(static _ring => _ring).ToList();
        Assert.NotEmpty(points);
        var (min, max) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        return Rect.FromMinMax(_shown.Min + (min + new Vector2(12, 5)) / new Vector2(24, 10) * _shown.Size, _shown.Min + (max + new Vector2(12, 5)) / new Vector2(24, 10) * _shown.Size);
    }

    /// <summary>The menu's buttons and toggles in view, and each letter of the name.</summary>
    private static IEnumerable<(string Name, Rect Rect)> ButtonsAndTheName(List<SpriteRenderer> _letters) =>
        Stage.Current.FindAll<UiControl>().Where(static _button => _button is UiButton or UiToggle && _button.Owner.IsActiveInScene)
            .Select(static _button => (_button.Owner.Name, Rect: _button.Owner.Rect().ScreenRect))
            .Concat(_letters.Select(static _letter => (Name: $"the name's {_letter.Owner.Name}", Rect: _letter.WorldBounds)));

    private static bool IsCutAtTheSide(Rect _rect) =>
        _rect.Intersect(Screen.SafeArea).Width < _rect.Width - 1 || _rect.Intersect(Screen.SafeArea).Height < _rect.Height - 1;

    [Fact]
    public void Back_closes_the_note_for_parents_and_the_promotion_before_it_leaves_the_menu() =>
        FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
        {
            _game.ReachStartMenu();
            _game.Tap("PrivoButton");
            _game.UntilVisible("CloseButton");
            _game.PressKey(Key.Escape);
            _game.Wait(0.2f);
            Assert.Null(Stage.Current.Roots.FirstOrDefault(_root => _root.Name == "PrivacyPolicyPopup"));

            _game.Tap("PlushBanner");
            _game.UntilVisible("CloseButton");
            _game.PressKey(Key.Escape);
            _game.Wait(0.2f);
            Assert.False(_game.IsVisible("CloseButton"));
            Assert.Equal(Scenes.IntroScene.ToString(), _game.SceneName);
        }));

    [Fact]
    public void A_missing_bundle_shows_the_error_and_leads_to_the_map_once() =>
        FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
        {
            ScriptedDelivery.Failing.Add(nameof(AssetBundles.main_toys));
            _game.ExpectError("Failed to load 'main_toys' bundle!");
            _game.TapWhenVisible("PlayButton");
            _game.Until(() => GlobalMessage.IsActive, "the message");
            Assert.Equal("Error while loading", GlobalMessage.Instance.messagePanel.text.Text);

            _game.Wait(10);
            Assert.Equal("Overworld", _game.SceneName);
            Assert.Single(ScriptedDelivery.Requests, nameof(AssetBundles.main_toys));

            ScriptedDelivery.Failing.Clear();
            _game.TapWhenVisible("MainRoomNursery");
            _game.UntilScene(Scenes.MainRoom);
        }, _start: ScriptedDelivery.StartGame));

    [Theory]
    [InlineData("toys", nameof(Scenes.IntroScene))]
    [InlineData("rooms", nameof(Scenes.Overworld))]
    public void Without_a_folder_of_the_main_room_the_game_still_starts_and_says_so(string _lost, string _endsIn)
    {
        using var folder = new TemporaryFolder();
        FreshProcess.Run(folder.Path, $"{_lost} {_endsIn}", static (_folder, _case) =>
        {
            var (missing, endsIn) = (_case.Split(' ')[0], _case.Split(' ')[1]);
            var content = Directory.CreateDirectory(Path.Join(_folder, "content")).FullName;
            foreach (var file in Directory.EnumerateFiles(ContentFiles.Root, "*", SearchOption.AllDirectories))
            {
                var copy = new FileInfo(Path.Join(content, Path.GetRelativePath(ContentFiles.Root, file)));
                copy.Directory!.Create();
                File.Copy(file, copy.FullName);
            }

            Directory.Delete(Path.Join(content, missing), recursive: true);
            ContentFiles.Root = content;
            Journey.Play(_folder, _game =>
            {
                _game.ExpectError(missing);
                _game.ExpectError("Failed to load 'main_");
                _game.TapWhenVisible("PlayButton");
                _game.Until(() => GlobalMessage.IsActive, "the message");
                Assert.Equal("Error while loading", GlobalMessage.Instance.messagePanel.text.Text);
                _game.Wait(10);

                // The room cannot be built, so the game goes on to the map; the map's tasks need the toys, so without them, to the menu.
                Assert.Equal((endsIn, false), (_game.SceneName, Transitions.FadeActive));
            });
        });
    }

    [Fact]
    public void A_slow_download_shows_its_bar_and_a_failing_one_offers_five_retries() =>
        FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
        {
            ScriptedDelivery.Slow[nameof(AssetBundles.lte_assets)] = 2;
            ScriptedDelivery.Failing.Add(nameof(AssetBundles.lte_assets));
            _game.ExpectError("Failed to load 'lte_assets' bundle!");
            _game.TapWhenVisible("PlayButton");
            _game.Until(() => Stage.Current.Find<LoadingProgressBar>() is { slider.FillAmount: > 0.4f and < 0.6f }, "a half-full bar");
            Assert.Equal("Downloading...", _game.Find<LoadingProgressBar>().label.Text);

            var retries = 0;
            _game.UntilVisible("MessagePopup/ActionButton");
            _game.Wait(1);
            while (_game.IsVisible("MessagePopup/ActionButton") && retries++ < 9)
            {
                _game.Tap("MessagePopup/ActionButton");
                _game.Wait(3);
            }

            Assert.Equal(5, retries);

            // Refused, the load leads to the map, whose tune comes back in full, and its places murmur again.
            _game.Tap("MessagePopup/CloseButton");
            _game.UntilScene(Scenes.Overworld);
            _game.Wait(3);
            var heard = _game.Heard();
            Assert.Contains(heard, static _sound => _sound is { Change: MixerChange.Faded, Key: "OverworldTune", Volume: 1, IsMuted: false });
            Assert.Superset(
                new HashSet<string>(["CampfireCrackle", "FountainSplash", "SeaShore", "TownBustle", "WoodsRustle", "FieldsBreeze"]), heard.LoopsStarted().ToHashSet());
            Assert.DoesNotContain(heard, static _sound => _sound is { Key: "OverworldTune", Change: MixerChange.Stopped });

            // Switched away and back, the game pauses and resumes; the tune neither stops nor fades meanwhile.
            _game.Run("focus off\nwait 2\nfocus on\nwait 1");
            Assert.Equal(
                [MixerChange.Paused, MixerChange.Resumed],
                _game.Heard().Where(static _sound => _sound.Key is "" or "OverworldTune").Select(static _sound => _sound.Change));
        }, _start: ScriptedDelivery.StartGame));

    [Fact]
    public void The_loader_popup_succeeds_on_another_try_once_the_bundle_is_there() =>
        FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
        {
            _game.ReachStartMenu();
            ScriptedDelivery.Failing.Add("main_toys");
            List<string> delivered = [];
            AssetLoaderPopup.LoadBundle("main_toys", _bundle => delivered.Add(_bundle.Name));
            _game.UntilVisible("TryAgainButton");

            ScriptedDelivery.Failing.Clear();
            _game.Tap("TryAgainButton");
            _game.Wait(0.5f);
            Assert.Empty(delivered);
            _game.Wait(1);
            Assert.Equal(["main_toys"], delivered);
            Assert.Null(Stage.Current.Find<AssetLoaderPopup>());
        }, _start: ScriptedDelivery.StartGame));

    [Fact]
    public void Swiping_across_the_room_hands_its_music_from_one_group_to_the_next() =>
        FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
        {
            _game.EnterRoom();
            var groups = MusicController.Instance.MainMusic.AllSources;
            var ear = _game.Find<AudioListener>().Transform;
            var camera = _game.Find<CameraMovement>();
            List<(float X, WorldTypeMusic Loudest, float Level)> heard = [];

            // A finger that moves right pulls the room's left side into view.
            foreach (var (direction, end) in ((int, float)[])[(1, camera.MinClamp), (-1, camera.MaxClamp)])
            {
                for (var swipes = 0; swipes < 40 && MathF.Abs(ear.Position.X - end) > 0.5f; swipes++)
                {
                    var start = new Vector2(Screen.Width / 2f, Screen.Height * 0.8f);
                    _game.Press(start);
                    _game.Move(start + new Vector2(direction * Screen.Width * 0.4f, 0), 0.3f);
                    _game.Wait(0.3f);
                    _game.Release();
                    _game.Wait(0.5f);
                    var (kind, group) = groups.MaxBy(_group => _group.Value.MainSource.Reach(ear.Position).Length());
                    heard.Add((ear.Position.X, kind, group.MainSource.Reach(ear.Position).Length() / MathF.Sqrt(2)));
                }
            }

            var fromLeft = heard.OrderBy(_each => _each.X).ToList();
            Assert.Equal([WorldTypeMusic.Garden, WorldTypeMusic.Room, WorldTypeMusic.Beach], fromLeft.Select(_each => _each.Loudest).Distinct());
            // Where the garden's group hands over to the room's, the two fade across each other and the louder is heard at
            // little more than a third; where the swipes happen to stop decides how near that dip a look comes.
            Assert.All(fromLeft, _each => Assert.InRange(_each.Level, 0.35f, 1.01f));
            Assert.True(groups.Values.All(_group => _group.MainSource.IsPlaying), "A group fell silent.");
        }, new DriverOptions { Save = Journey.FullHouse }));

    private static void AssertOnlySilenced(GameDriver _game, string _toggle)
    {
        _game.Wait(1);
        Assert.Equal(_toggle != "MusicToggle", IsHeard(MusicController.Instance.sourceMusic));
        Assert.Equal(_toggle != "SoundToggle", IsHeard(SoundController.Instance.PlayUISound(UISounds.ButtonClick)));
    }

    private static bool IsHeard(AudioSource? _source) =>
        _source is { IsPlaying: true } && AudioMixer.Current.GetDecibels(_source.Group) > -80;
}
