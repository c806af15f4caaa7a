using Journeys.Characters;
using Journeys.Furniture;
using Journeys.Rides;
using Zumbloos.Area.Mall;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Data.Serializable;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Collectables;
using Zumbloos.Hub.Routines.MakeUp;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Beds;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Transitions;
using Zumbloos.UI.Collectables;
using Zumbloos.UI.Dialogs;
using static Workshop.Driving.ScreenRects;

namespace Journeys.Mall;

public sealed class MallJourneys
{
    /// <summary>Boxes opened in the mall: its first eight priced toys, each unlocked once out of its box.</summary>
    private static readonly CoinLockedItems[] OPENED =
    [
        CoinLockedItems.ShoppingCart, CoinLockedItems.LoungeTable, CoinLockedItems.CupcakeStand, CoinLockedItems.BallArcade,
        CoinLockedItems.CashRegister, CoinLockedItems.VendingSodaMachine, CoinLockedItems.CottonCandyStand, CoinLockedItems.MysteryBox,
    ];

    /// <summary>What the fences, the bar and the saved file show once the mall has started and any reward owed has played.</summary>
    public static TheoryData<string> Starts => ["new player", "three boxes, left before the reward", "garden open, four boxes", "garden open, eight boxes"];

    [Theory]
    [MemberData(nameof(Starts))]
    public void Each_start_shows_the_fences_that_are_still_shut_with_their_stars_and_plays_a_reward_that_is_owed(string _start)
    {
        FreshProcess.Run(_start, static (_folder, _case) =>
        {
            var (opened, isGardenOpen) = _case switch
            {
                "new player" => (0, false),
                "three boxes, left before the reward" => (3, false),
                "garden open, four boxes" => (4, true),
                _ => (8, true),
            };
            var save = Mall(OPENED.Take(opened));
            if (isGardenOpen) save = save.With("GardenAreaUnlocked", 1).WithAreas(RoomAreas.MallEntrance, RoomAreas.MallGarden);
            save.WriteTo(_folder);
            Journey.Play(_folder, _game =>
            {
                var mall = _game.EnterMall();
                var (garden, pets) = (mall.unlockableAreas[0], mall.unlockableAreas[1]);
                var bar = _game.Find<CollectablesBar>();
                switch (_case)
                {
                    case "new player":
                        Assert.Equal((true, "3", true, "5"), (garden.fence.IsActive, garden.giftboxCount.Text, pets.fence.IsActive, pets.giftboxCount.Text));
                        Assert.Equal((0, 3), Counted(mall));
                        Assert.True(bar.Owner.IsActive);

                        // The camera starts at the doors; the walls stand in by the fences.
                        Assert.Equal(mall.camMovement.ClampX(MallScenery.DOORS_X), mall.camMovement.Transform.Position.X, 2);
                        Assert.Equal((-13, 84), (mall.leftWall.LocalPosition.X, mall.rightWall.LocalPosition.X));
                        Assert.True(WorldSavedDataModule.Areas.MallVisited);
                        Assert.True(ActivitiesSavedDataModule.BirthdaySequence.IsFancyBirthdayCakeUnlocked);
                        Assert.All(mall.areas.OfType<GardenArea>().Single().objectsToDisplayWhenUnlocked, _shown => Assert.False(_shown.IsActive));
                        Assert.Null(mall.ItemsDisplay.GetSpecialItem<ToyBed>(SpecialUnlockableItems.PetBed));
                        break;

                    case "three boxes, left before the reward":
                        // The camera travels to the garden's lock, the stars land on it, and the garden opens.
                        _game.Until(() => WorldSavedDataModule.Areas.MallGardenAreaUnlocked, "the garden to open", 15);
                        Assert.True(mall.camMovement.PositionIsInCameraArea(garden.LockObject.Position, -1), "The garden's lock is out of sight.");
                        _game.Until(() => !garden.fence.IsActive, "the garden's fence to fade");
                        Assert.All(((GardenArea)garden).objectsToDisplayWhenUnlocked, _shown => Assert.True(_shown.IsActive));
                        Assert.Equal((0, 5), Counted(mall));
                        Assert.Equal("5", pets.giftboxCount.Text);
                        Assert.Equal(-43, mall.leftWall.LocalPosition.X);
                        Assert.True(WorldSavedDataModule.Areas.IsAreaUnlocked(RoomAreas.MallGarden));
                        break;

                    case "garden open, four boxes":
                        _game.Until(() => !garden.fence.IsActive, "the open garden's fence to fade");
                        Assert.Equal((true, "5"), (pets.fence.IsActive, pets.giftboxCount.Text));
                        Assert.Equal((1, 5), Counted(mall));
                        Assert.Equal(-43, mall.leftWall.LocalPosition.X);
                        break;

                    default:
                        // Five more stars than the garden's: the pets' corner opens, the shade lifts, the castle is theirs, the bar goes.
                        _game.Until(() => WorldSavedDataModule.Areas.MallToyAreaUnlocked, "the pets' corner to open", 20);
                        _game.Until(() => !pets.fence.IsActive && !mall.starsController.IsEnabled, "the pets' fence and the bar to go");
                        Assert.True(WorldSavedDataModule.RoomItems.IsSpecialItemUnlocked(SpecialUnlockableItems.SandCastle));
                        Assert.False(bar.Owner.IsActive);
                        Assert.All(mall.unlockableAreas, _fence => Assert.True(_fence.IsUnlocked()));
                        _game.Until(() => ((ToyRoomArea)pets).areaFade.Color.A < 0.01f, "the shade to lift", 2);
                        Assert.True(mall.camMovement.PositionIsInCameraArea(pets.LockObject.Position, -1), "The pets' lock is out of sight.");

                        // The pets' basket comes with their corner, and seats pets before any other bed.
                        _game.Until(() => mall.ItemsDisplay.GetSpecialItem<ToyBed>(SpecialUnlockableItems.PetBed) is { Owner.Tag: Tags.PET_BED }, "the pets' basket");
                        break;
                }
            });

            var saved = PreparedSave.ReadFrom(_folder);
            Assert.Equal("1", saved["MallVisited"]);
            Assert.Equal(_case == "new player" ? null : "1", saved["GardenAreaUnlocked"]);
            Assert.Equal(_case == "garden open, eight boxes" ? "1" : null, saved["MallToyAreaUnlocked"]);
        });
    }

    /// <summary>A tap on a fence with too few stars: the bar says not yet, the hints open, and the camera shows a box to open.</summary>
    public static TheoryData<string> Hints => ["with the cabin's and the table's boxes", "with the make-up table's box", "with toy boxes only"];

    [Theory]
    [MemberData(nameof(Hints))]
    public void A_tap_on_a_fence_too_early_opens_the_hints_and_glides_to_the_box_to_open_first(string _boxes)
    {
        FreshProcess.Run(_boxes, static (_folder, _case) =>
        {
            GiftData[] toys = [Box(GiftboxType.CoinItem, 30, 4, RoomAreas.MallEntrance), Box(GiftboxType.CoinItem, 12, 30, RoomAreas.MallEntrance)];
            var table = Box(GiftboxType.MallMakeUpTable, 0, 52, RoomAreas.MallStyle, (int)SpecialUnlockableItems.MallMakeupTable);
            var cabin = Box(GiftboxType.MallDressUpCabin, 0, 71, RoomAreas.MallDressUp, (int)SpecialUnlockableItems.MallDressUpCabin);
            GiftData[] boxes = _case switch
            {
                "with toy boxes only" => toys,
                "with the make-up table's box" => [.. toys, table],
                _ => [.. toys, table, cabin],
            };
            // A station already out of its box puts no box of its own in the room.
            var save = Mall([]).WithGifts(boxes);
            if (_case != "with the cabin's and the table's boxes") save = save.WithToy(SpecialUnlockableItems.MallDressUpCabin);
            if (_case == "with toy boxes only") save = save.WithToy(SpecialUnlockableItems.MallMakeupTable);
            save.WriteTo(_folder);
            Journey.Play(_folder, _game =>
            {
                var mall = _game.EnterMall();
                var fence = mall.unlockableAreas[0];
                _game.ScrollTo(fence.fence);
                _game.Until(() => !mall.camMovement.IsMovingTransition, "the camera to stop");
                _game.Wait(1);
                _game.Tap(fence.LockObject.Owner);

                var hints = mall.PopupsManager.PopupsMap[Popups.CollectableHints];
                _game.Until(() => hints.Owner.IsActive, "the hints to open");
                float target = _case switch { "with toy boxes only" => 30, "with the make-up table's box" => 52, _ => 71 };
                _game.Until(() => MathF.Abs(mall.camMovement.Transform.Position.X - mall.camMovement.ClampX(target)) < 0.1f, $"the camera to reach x {target}", 4);
                // Each station out of its box counts as a star.
                int stations = _case switch { "with toy boxes only" => 2, "with the make-up table's box" => 1, _ => 0 };
                Assert.Equal((stations, 3), Counted(mall));
                Assert.False(WorldSavedDataModule.Areas.MallGardenAreaUnlocked);
            });
        });
    }

    [Fact]
    public void An_open_make_up_corner_starts_with_its_curtains_gone_and_its_brush_creature_on_its_routine() =>
        FreshProcess.Run(static _folder =>
    {
        Mall([]).WithToy(SpecialUnlockableItems.MallMakeupTable).With("MallMakeUpAreaUnlocked", 1).WithCreature(AnimalTypes.Brush)
            .WithCreature(AnimalTypes.DozoziLightning).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            var mall = _game.EnterMall();
            var corner = mall.areas.OfType<MakeUpArea>().Single();
            Assert.False(corner.leftCurtain.Owner.IsActive || corner.rightCurtain.Owner.IsActive);
            Assert.All(corner.objectsToFadeIn, _lit => Assert.True(_lit.Owner.IsActive && _lit.Color.A > 0.99f));

            // The make-up table counts as a star: the garden fence wants two more.
            Assert.Equal("3", mall.unlockableAreas[0].giftboxCount.Text);
            Assert.Equal((1, 3), Counted(mall));
            var routine = (MallMakeUpAnimalRoutine)corner.routine;
            _game.Until(() => routine.Animal is { AnimalType: AnimalTypes.Brush }, "the brush creature to take up its routine");
            Assert.InRange(routine.Animal!.Transform.Position.X, MallScenery.MAKE_UP_LEFT, MallScenery.DRESS_UP_LEFT);
        });
    });

    /// <summary>
    /// The make-up table out of its box (its toy is not in the game yet, so the room is told as its toy would tell it): the
    /// curtains part and shrink away, the bow goes, the lit window fades in, and the table counts as a star.
    /// </summary>
    [Fact]
    public void A_corner_whose_toy_comes_out_of_its_box_opens_its_curtains_and_its_toy_counts_as_a_star() => FreshProcess.Run(static _folder =>
    {
        Mall([]).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            var mall = _game.EnterMall();
            var corner = mall.areas.OfType<MakeUpArea>().Single();
            Assert.True(corner.leftCurtain.Owner.IsActive && corner.rightCurtain.Owner.IsActive);
            float closedAt = corner.leftCurtain.LocalPosition.X;

            WorldSavedDataModule.RoomItems.SetSpecialItemClaimed(SpecialUnlockableItems.MallMakeupTable, true);
            mall.TryToRevealArea(corner, out bool isOpening);
            Assert.True(isOpening);
            _game.Wait(1.3f);
            Assert.InRange(corner.leftCurtain.LocalPosition.X, closedAt - 7.5f, closedAt - 1);
            _game.Until(() => !corner.leftCurtain.Owner.IsActive && !corner.rightCurtain.Owner.IsActive, "the curtains to go", 3);
            _game.Until(() => corner.objectsToFadeIn.All(_lit => _lit.Color.A > 0.99f), "the window to light up", 2);
            Assert.All(corner.objectsToScaleOut, _bow => Assert.False(_bow.Owner.IsActive));
            Assert.All(corner.objectsToFadeOut, _dim => Assert.False(_dim.Owner.IsActive));
            Assert.Equal(1, WorldSavedDataModule.RoomItems.UpdateAndGetOpenedMallGiftBoxCount());
        });
    });

    /// <summary>A later visit by car starts at the doors too, though a box waits at the far end of the entrance.</summary>
    [Fact]
    public void Arriving_by_car_again_starts_at_the_doors_rather_than_at_a_waiting_box() => FreshProcess.Run(static _folder =>
        Furnished.Play(_folder, Mall([]).WithCreature(AnimalTypes.PinkyHeart).With("MallVisited", 1)
            .WithGifts(Box(GiftboxType.CoinItem, 40, 38, RoomAreas.MallEntrance)), static _game =>
        {
            SceneTransitionController.Instance.GoToRoomScene((RoomID.Mall, RoomAreas.MallEntrance));
            _game.RideStarted();
            var mall = _game.Arrive<Zumbloos.Area.Mall.Mall>(Scenes.Mall);
            Assert.Equal(Scenes.CarTransition, NavigationCache.PreviousScene);
            Assert.Equal(mall.camMovement.ClampX(MallScenery.DOORS_X), mall.camMovement.Transform.Position.X, 1);
        }));

    /// <summary>Sent from the album to see the pets' fence, the player finds the camera gliding to its lock, once.</summary>
    [Fact]
    public void Arriving_to_see_the_pets_fence_glides_the_camera_to_its_lock() => FreshProcess.Run(static _folder =>
    {
        Mall(OPENED.Take(4)).With("GardenAreaUnlocked", 1).WithAreas(RoomAreas.MallEntrance, RoomAreas.MallGarden).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            var mall = _game.EnterMall(ScrollHintTarget.PetRoomFence);
            var pets = mall.unlockableAreas[1];
            _game.Until(() => mall.camMovement.PositionIsInCameraArea(pets.LockObject.Position, -1), "the camera to reach the pets' lock", 4);
            Assert.DoesNotContain(ScrollHintTarget.PetRoomFence, NavigationCache.ScrollHintTargets);
            Assert.False(WorldSavedDataModule.Areas.MallToyAreaUnlocked);
        });
    });

    /// <summary>The mall's care panel holds its two treats in place of the house's food, and a creature eats or drinks either.</summary>
    [Fact]
    public void A_cupcake_and_a_soda_from_the_care_panel_feed_a_creature_in_the_mall() => FreshProcess.Run(static _folder =>
    {
        Mall([]).WithCreature(AnimalTypes.PinkyHeart).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.EnterMall();
            Assert.False(_game.IsVisible("FoodBox"));
            foreach (var treat in new[] { "MallConsumableCupcake", "MallConsumableSoda" })
            {
                var creature = _game.Summon(AnimalTypes.PinkyHeart);
                _game.Feed(treat, creature);
                Assert.Equal(AnimalState.Eating, creature.State);
                _game.Until(() => creature.State != AnimalState.Eating, "the treat to be finished", 8);
            }
        });
    });

    private static PreparedSave Mall(IEnumerable<CoinLockedItems> _opened)
    {
        var save = new PreparedSave().WithOnboarding().With("OutsideDoorState", (int)RoomDoorState.Open);
        foreach (var toy in _opened) save = save.WithToy(toy);
        return save;
    }

    /// <summary>
    /// The garden's exit sign, as the map opens the garden of the full house, stands whole on the screen and clear of every button,
    /// bar and care item, a creature swinging in the hammock before it never covers its board, nor does the hammock, and a tap on the
    /// board drives home: on a tablet it hung cut at the screen's left edge, its cords up among the top buttons, and shown whole it
    /// would have hung under the map and home buttons; on a post behind the hammock the rider's head and ears covered its arrow.
    /// </summary>
    [Theory]
    [EverySize]
    public void The_gardens_exit_sign_stands_whole_and_clear_of_the_buttons_and_takes_a_player_home(string _size)
    {
        FreshProcess.Run(_size, static (_folder, _size) => Journey.Play(_folder, static _game =>
        {
            _game.EnterRoom();
            _game.EnterMap();
            SceneTransitionController.Instance.GoToRoomScene((RoomID.Mall, RoomAreas.MallGarden));
            _game.UntilScene(Scenes.Mall);
            _game.Until(() => SceneTransitionHelper.IsTransitionAllowed() && !SceneTransitionController.Instance.FadeActive, "the garden to open", 20);
            var mall = _game.Find<Zumbloos.Area.Mall.Mall>();
            _game.Until(() => !mall.camMovement.IsMovingTransition, "the view to stand", 5);

            var sign = mall.exitSigns.MinBy(static _sign => _sign.Transform.Position.X)!;
            var shown = OnScreen(sign.Owner);
            string where = $"The garden's exit sign at x {sign.Transform.Position.X:0.00} ({Span(shown)}), the view at x {Camera.Main!.Transform.Position.X:0.00}";
            Assert.True(shown.X >= 0 && shown.Y >= 0 && shown.XMax <= Screen.Width && shown.YMax <= Screen.Height, $"{where}, is cut at the screen's edge.");
            var under = mall.UIManager.FixedScreenRects().Where(_piece => _piece.Width > 0 && !Workshop.Driving.ScreenRects.Apart(_piece, shown)).Select(Span).ToList();
            Assert.True(under.Count == 0, $"{where}, is under the buttons at {string.Join(", ", under)}.");

            // A creature in the hammock before it, swinging, never covers the board that a player reads and taps.
            var hammock = mall.ItemsDisplay.GetCoinLockedItem<ToyHammockSwing>(CoinLockedItems.HammockSwing)!;
            _game.KeepOffTheRides();
            if (hammock.State != ToyState.Empty)
            {
                hammock.TryForceRemove();
                _game.Until(() => hammock.State == ToyState.Empty, "the hammock to be free", 4);
            }

            var rider = _game.Board(hammock, AnimalTypes.FireFox);
            hammock.SetTimeInToy(60);
            var board = sign.Owner.Find("Picture")!;
            var met = new List<string>();
            for (int frame = 0; frame < 3 * Time.FRAMES_PER_SECOND && met.Count == 0; frame++)
            {
                _game.Step();
                var (read, body, swung) = (OnScreen(board), OnScreen(rider.Owner), OnScreen(hammock.Owner));
                if (!Apart(read, body)) met.Add($"the board at {Span(read)} under the rider at {Span(body)}");
                if (!Apart(read, swung)) met.Add($"the board at {Span(read)} under the hammock at {Span(swung)}");
            }

            Assert.True(met.Count == 0, $"The garden's exit sign at {Screen.Width}x{Screen.Height}, a {rider.AnimalType} in the hammock: {string.Join(", ", met)}.");
            _game.Tap(sign.Owner);
            _game.RideStarted();
        }, new DriverOptions { Size = DriverOptions.ParseSize(_size), Save = Journey.FullHouse }));

    }

    private static Rect OnScreen(SceneObject _thing)
    {
        var drawn = Zumbloos.Customization.StageFraming.Drawn(_thing)!.Value;
        var (from, to) = (Camera.Main!.WorldToScreen(drawn.Min).XY, Camera.Main!.WorldToScreen(drawn.Max).XY);
        return Rect.FromMinMax(Vector2.Min(from, to), Vector2.Max(from, to));
    }

    private static GiftData Box(GiftboxType _type, int _price, float _x, RoomAreas _area, int _index = 0) =>
        new(_x, 2.4f, _type, _price, _index, RoomID.Mall, _area);

    private static (int Current, int Required) Counted(Zumbloos.Area.Mall.Mall _mall) =>
        (_mall.starsController.CurrentCount, _mall.starsController.RequiredCount);
}

public static class MallEntrance
{
    /// <summary>Loads the mall straight from the start menu, and waits until its loading screen has gone.</summary>
    public static Zumbloos.Area.Mall.Mall EnterMall(this GameDriver _game, ScrollHintTarget? _cameFor = null)
    {
        _game.ReachStartMenu();
        if (_cameFor is { } target) NavigationCache.ScrollHintTargets.Add(target);
        SceneTransitionController.Instance.StartRoomSceneLoad((RoomID.Mall, RoomAreas.MallEntrance));
        _game.UntilScene(Scenes.Mall);
        _game.Until(() => !SceneTransitionController.Instance.FadeActive, "the loading screen to go");
        return _game.Find<Zumbloos.Area.Mall.Mall>();
    }
}
