/*
 * Exercises the main room as a whole: the camera and its limits, the house map, touches that are
 * cut short, creatures in hand, and what a returning player finds. Each test plays in a fresh run
 * of the game, with the room entered either from a prepared save or with adults handed to the
 * player on the way in. Values needed inside such a run go in as text, and two tests read their
 * verdict from the text it printed. Camera checks work in world units, while touches are given in
 * screen pixels and converted through the camera where the two meet.
 */
using Journeys.Characters;
using Journeys.Furniture;
using Journeys.Rides;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Giftboxes;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Paintings;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Beds;
using Zumbloos.Hub.Trash;
using Zumbloos.Overworld;
using Zumbloos.Rooms.Gift;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.SavedDataRepository.Implementations;
using Zumbloos.UI.Dialogs;
using Zumbloos.Utilities.Particles;
using static Journeys.Album.AlbumPlay;
using static Journeys.Characters.Nursery;

namespace Journeys.Rooms;

public sealed class RoomTests
{
    /// <summary>
    /// Read from the camera at each use, so a value needed for a later comparison must be stored in
    /// a local first.
    /// </summary>
    private static float CameraX => Camera.Main!.Transform.Position.X;

    /// <summary>Bare floor at the very front, where nobody walks.</summary>
    private static Vector2 Floor(float _share) => new(Screen.Width * _share, 12);

    [Fact]
    public void A_new_player_is_held_close_to_one_egg() => FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
    {
        _game.EnterRoom();
        _game.Wait(2);
        float zoomedX = CameraX;
        // Neither the drag nor the Escape key may have any effect, which is why the camera must
        // end at the x it had before and the scene must still be the main room.
        _game.Drag(Floor(0.7f), Floor(0.3f));
        _game.PressKey(Key.Escape);
        _game.Wait(2);

        Assert.Equal((3.5f, zoomedX, "MainRoom"), (Camera.Main!.OrthographicSize, CameraX, _game.SceneName));
        Assert.Equal(AnimalTypes.PinkyHeart, Assert.Single(_game.Find<AnimalsManager>().BabyAnimals).AnimalType);
        // IsVisible serves as the predicate, so the check fails as soon as one of these four is on
        // screen.
        Assert.DoesNotContain(["GamesButton", "ShopButton", "CoinsBar", "MilkBottle"], _game.IsVisible);
    }));

    [Theory]
    [InlineData("2", "HintItemLevel")]
    [InlineData("19", "GamesButton")]
    public void A_save_that_has_lost_its_onboarding_step_still_leads_to_a_game(string _nextToy, string _wayOn)
    {
        using var folder = new TemporaryFolder();
        // WithOnboarding is left out on purpose here: the save holds a grown creature and a toy
        // gift index, but not the step that normally goes with them.
        new PreparedSave().WithCreature(AnimalTypes.PinkyHeart).With("ToyGiftIndex", _nextToy).WriteTo(folder.Path);
        FreshProcess.Run(folder.Path, _wayOn, static (_folder, _target) => Journey.Play(_folder, _game =>
        {
            _game.EnterRoom();
            _game.UntilVisible(_target);
        }));
    }

    /// <summary>
    /// Beside the big map's button, the house's map: a card for each area, with the top bars put aside while it shows.
    /// The second room, still shut, points the camera at the kitchen door; an area of this room glides the camera there.
    /// </summary>
    [Fact]
    public void The_house_map_points_at_the_kitchen_door_and_glides_to_an_area_of_the_room() => FreshProcess.Run(static _folder =>
    {
        new PreparedSave().WithOnboarding().WithCreature(AnimalTypes.PinkyHeart).WriteTo(_folder);
        Journey.Play(_folder, HouseMap);
    });

    private static void HouseMap(GameDriver _game)
    {
        _game.ReachStartMenu();
        _game.EnterRoom();
        _game.UntilVisible("AreasButton");
        _game.Tap("AreasButton");
        _game.UntilVisible("MapPopup");
        _game.Wait(0.5f);
        Assert.False(_game.IsVisible("CoinsBar"));
        // Cards of hidden areas may exist in the popup too, so only those active in the scene are
        // compared. The expected names are in order, so moving a card fails the test as well.
        var cards = Stage.Current.FindAll<MapPopupLocationButton>().Where(static _card => _card.Owner.IsActiveInScene).ToList();
        Assert.Equal(["MainRoomNurseryEntry", "MainRoomTrophyEntry", "MainRoomGardenEntry", "MainRoomTerraceEntry", "MainRoomBeachEntry",
            "SecondEntry", "SecondBeachEntry", "SecondCatEntry", "MallEntry", "OrangeryEntry"], cards.Select(static _card => _card.Owner.Name));
        Assert.True(cards.Single(static _card => _card.Owner.Name == "SecondEntry").lockIcon.Owner.IsActiveInScene);

        var room = _game.Find<RoomBase>();
        var camera = room.CameraMovement;
        // The door is handled as a plain component here, because only its position is needed.
        var door = Assert.IsAssignableFrom<Component>(room.RoomDoor);
        _game.Tap("SecondEntry");
        // Both conditions are needed: the popup may be gone while the camera is still on its way.
        _game.Until(() => !_game.IsVisible("MapPopup") && !camera.IsMovingTransition, "the camera to reach the kitchen door", 6);
        // The camera stops at its limits even when its target lies beyond them. With the door at
        // 40 and limits of -30 and 35, the expected x is 35.
        Assert.Equal(Math.Clamp(door.Transform.Position.X, camera.MinClamp, camera.MaxClamp), CameraX, 0.05f);
        Assert.True(_game.IsVisible("CoinsBar"));
        // Tapping the shut room only moves the camera, so the room selected must still be the main
        // one.
        Assert.Equal(RoomID.Main, NavigationCache.SelectedRoom.Room);

        _game.Tap("AreasButton");
        _game.UntilVisible("MapPopup");
        _game.Wait(0.5f);
        // The place an area is seen from comes from the room's own table, so rearranging the room
        // does not break this test.
        var garden = room.RoomAreasDataMap[(RoomID.Main, RoomAreas.MainRoomGarden)].InitialCameraPosition;
        _game.Tap("MainRoomGardenEntry");
        _game.Until(() => !_game.IsVisible("MapPopup") && !camera.IsMovingTransition, "the camera to glide to the garden", 6);
        Assert.Equal(Math.Clamp(garden, camera.MinClamp, camera.MaxClamp), CameraX, 0.05f);
    }

    [Fact]
    public void A_window_made_wider_shows_nothing_beyond_the_room() => FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
    {
        _game.EnterWithAdults(1);
        var camera = _game.Find<CameraMovement>();
        // The camera is put at its leftmost position, where any widening of the view to the left
        // would show what lies outside the room.
        camera.SetPosition(camera.MinClamp, _clamp: true);
        float edge = Camera.Main!.View.Min.X;

        _game.Resize(2560, 1080);
        _game.Wait(0.1f);
        // A wider window shows more of the world at the same height, so the left edge can only
        // stay put if the camera moves to the right.
        Assert.Equal(edge, Camera.Main.View.Min.X, 0.01f);
    }));

    [Fact]
    public void A_dragged_room_glides_and_stops_at_its_edge() => FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
    {
        _game.EnterWithAdults(1);
        var camera = _game.Find<CameraMovement>();
        // This is the world x under the finger as it goes down. After the move, the same x must
        // lie under the finger's new place, within 0.4 units, so the floor follows the hand.
        var grabbed = Camera.Main!.ScreenToWorld(Floor(0.3f)).X;
        _game.Press(Floor(0.3f));
        _game.Move(Floor(0.5f), 0.2f);
        Assert.Equal(grabbed, Camera.Main.ScreenToWorld(Floor(0.5f)).X, 0.4f);

        _game.Release();
        float released = CameraX;
        _game.Wait(1);
        // The finger moved right, so the camera travels left and its x falls. The glide after the
        // release must add more than half a unit.
        Assert.True(CameraX < released - 0.5f, "The room did not glide on.");

        // Four swipes are meant to carry the view further than the room is long, so that only the
        // edge can stop it.
        for (int swipe = 0; swipe < 4; swipe++) _game.Drag(Floor(0.3f), Floor(0.8f), 0.2f);
        _game.Wait(2);
        // The camera's x is the middle of the view, hence half a width inside the edge: with the
        // edge at -40 and a half width of 10, it rests at -30.
        Assert.Equal(_game.Find<RoomBase>().RoomEdgeLeft + camera.CameraHalfWidth, CameraX, 0.01f);
    }));

    [Theory]
    [InlineData("popup")]
    [InlineData("focus")]
    public void An_interrupted_touch_opens_nothing_and_the_next_one_works(string _interruption)
    {
        FreshProcess.Run(_interruption, static (_folder, _interruption) => Journey.Play(_folder, _game =>
        {
            _game.EnterWithAdults(1);
            var box = _game.Find<GiftsManager>().Owner.Find("GiftCoins")!;
            _game.ScrollTo(box);
            _game.Press("GiftCoins");
            // The interruption comes between press and release, and in the focus case the finger
            // is even lifted while the game is out of focus. Neither release may count as a tap on
            // the box.
            if (_interruption == "focus") App.SetFocus(false);
            else _game.Find<RoomBase>().ShowPopup(Popups.WatchAdGetCoins);
            _game.Wait(0.5f);
            _game.Release();
            if (_interruption == "focus") App.SetFocus(true);
            else _game.PressKey(Key.Escape);
            _game.Wait(2);
            // The box must have survived the wait, since the tap that follows has to be the one
            // that opens it.
            Assert.True(box.IsAlive);

            _game.Tap("GiftCoins");
            _game.Until(() => !box.IsAlive, "the box to open", 2);
        }));
    }

    [Fact]
    public void Losing_focus_ends_the_swell_of_a_held_toy_and_drops_the_creature_in_hand() =>
        FreshProcess.Run(static _folder => Furnished.Play(_folder, Furnished.SaveWith(AnimalTypes.PinkyHeart), _game =>
        {
            var seat = _game.Find<ToyBedSeat>();
            _game.KeepOffTheRides();
            _game.Until(() => seat.State == ToyState.Empty, "the bed to be free", 10);
            _game.LookAt(seat);
            var press = seat.Pixel(0.3f);
            // A creature standing before the bed would take the touch for itself, so in that case
            // Reach supplies another pixel for the seat.
            _game.Press(Reaching.FirstAt(press) is CharacterBase ? _game.Reach(seat) : press);
            _game.Wait(0.3f);
            Assert.True(seat.Hover!.Hovering);
            App.SetFocus(false);
            _game.Wait(0.2f);
            // The finger is still down at this point; losing focus alone has to put the light out.
            Assert.False(seat.Hover.Hovering);
            App.SetFocus(true);
            _game.Release();

            var animal = _game.HoldOver(AnimalTypes.PinkyHeart, seat);
            Assert.True(seat.Hover.Hovering);
            App.SetFocus(false);
            _game.Wait(0.2f);
            // Unlike the first half, focus returns before the finger is lifted. The late release
            // must not seat the creature that was already dropped.
            App.SetFocus(true);
            _game.Release();
            _game.Wait(2);
            Assert.False(InputManager.Instance.IsDraggingCharacter);
            Assert.False(seat.Hover.Hovering);
            Assert.NotEqual(ToyState.Equipped, seat.State);
            Assert.NotEqual(AnimalState.Dragging, animal.State);
        }));

    [Fact]
    public void A_popup_drops_the_creature_in_hand_and_the_egg_left_out_is_laid_in_the_nursery_from_the_album() =>
        FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
        {
            // Eight kinds in a row, numbered 40 to 47, one more than the room shows at a time.
            AnimalTypes[] eggs = [.. Enumerable.Range(40, 8).Select(static _kind => (AnimalTypes)_kind)];
            var animals = _game.EnterWithAdults(1, () => Array.ForEach(eggs, static _kind => Own(_kind, AnimalLifeTypes.Egg)));
            // Exactly one of the eight may be missing from the room; Single fails if none or
            // several are.
            var left = Assert.Single(eggs, _kind => animals.FindBabyAnimalByType(_kind) is null);

            var animal = _game.Summon(AnimalTypes.PinkyHeart);
            _game.Press(animal.Pixel(1.2f));
            _game.Move(animal.Pixel(3), 0.3f);
            Assert.Equal(AnimalState.Dragging, animal.State);
            _game.Find<RoomBase>().ShowPopup(Popups.Shop);
            // One step is all the popup gets to take the creature out of the hand, while the
            // finger is still down.
            _game.Step();
            Assert.NotEqual(AnimalState.Dragging, animal.State);
            Assert.False(InputManager.Instance.IsDraggingCharacter);
            _game.Release();
            _game.PressKey(Key.Escape);
            _game.Wait(1);

            _game.OpenAlbum();
            _game.TapEntry($"{left}Entry");
            _game.Wait(0.5f);
            var baby = animals.FindBabyAnimalByType(left);
            Assert.NotNull(baby);
            // Seven eggs were out before, and with the eighth laid there are still seven, so one
            // of the others has made way for it.
            Assert.Equal(eggs.Length - 1, animals.BabyAnimals.Count);
            Assert.InRange(baby.Transform.Position.X, -12, 8);
            // The camera must be centred on the new egg, not merely have it in view.
            Assert.Equal(baby.Transform.Position.X, CameraX, 0.01f);
            Assert.False(_game.Find<PopupsManager>().IsPopupOfTypeActive(Popups.Shop));
        }));

    [Theory]
    [InlineData(5, true)]
    [InlineData(7, false)]
    public void A_new_painting_is_shown_off_with_stars_and_one_for_the_other_room_is_forgotten(int _index, bool _hangsHere)
    {
        using var folder = new TemporaryFolder();
        // The painting needs a picture on disk before the game starts, so a blank one is written
        // under the name that carries its index.
        using (var picture = new Texture(64, 48)) File.WriteAllBytes(Path.Join(folder.Path, $"Picture{_index}.png"), picture.EncodePng());
        // The run prints what it saw and hands the text back, because the expected outcome is
        // known only out here.
        string seen = FreshProcess.Run(folder.Path, $"{_index}", static (_folder, _index) => Journey.Play(_folder, _game =>
        {
            _game.ReachStartMenu();
            OnboardingSavedData.SetOnboardingTutorialCompleted();
            Own(AnimalTypes.PinkyHeart, AnimalLifeTypes.Adult);
            ActivitiesCache.NewPaintingIndex = int.Parse(_index);
            _game.EnterRoom();
            var room = _game.Find<RoomBase>();
            float start = CameraX;
            // Null when the painting hangs in the other room, and the steps below treat that as a
            // valid case.
            var painting = _game.Find<PaintingHolder>().Paintings.FirstOrDefault(_frame => _frame.PictureIndex == int.Parse(_index));
            // Looks for an effect named Stars at the painting's own x. It may only be called with
            // a painting present, which both callers check first.
            var stars = () => room.FxParent.Owner.Children.Any(_effect =>
                _effect.Name == nameof(FxType.Stars) && MathF.Abs(_effect.Transform.Position.X - painting!.Transform.Position.X) < 0.01f);
            // Waits up to 40 times 0.1 s, stopping early when the stars appear. Without a painting
            // the whole four seconds pass, which gives the camera time to betray a wrong move.
            for (var moment = 0; moment < 40 && !(painting is not null && stars()); moment++) _game.Wait(0.1f);

            // The index goes back to -1 in both cases, so a painting for the other room is not
            // kept for later.
            Assert.Equal(-1, ActivitiesCache.NewPaintingIndex);
            // With no painting here the target is the starting point, so "on target" then means
            // that the camera stayed where it was.
            float target = painting is null ? start : room.CameraMovement.ClampX(painting.Transform.Position.X);
            bool hasStars = painting is not null && stars();
            Console.WriteLine($"moved: {MathF.Abs(CameraX - start) > 1}, on target: {MathF.Abs(CameraX - target) < 0.01f}, stars: {hasStars}");
        }));
        Assert.Contains(_hangsHere ? "moved: True, on target: True, stars: True" : "moved: False, on target: True, stars: False", seen);
    }

    /// <summary>
    /// The cases lie 100 seconds on either side of the hour, 3600 seconds.
    /// </summary>
    [Theory]
    [InlineData(3500, 0)]
    [InlineData(3700, 1)]
    public void An_hour_away_brings_one_coin_gift_and_some_litter(int _secondsAway, int _gifts)
    {
        using var folder = new TemporaryFolder();
        // The first run exists only to leave a save behind. It marks the first coins gift as
        // given, so that the second run counts under the rule for ordinary ones.
        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, _game =>
            _game.EnterWithAdults(3, static () => EconomySavedDataModule.Gifts.IsFirstCoinsGiftGiven = true)));

        string returned = FreshProcess.Run(folder.Path, $"{_secondsAway}", static (_folder, _away) =>
        {
            // The time of leaving is read from the save in Unix seconds, not taken from the clock,
            // so the absence has exactly the intended length.
            var left = DateTime.UnixEpoch.AddSeconds(int.Parse(PreparedSave.ReadFrom(_folder)["appExitTime"]!));
            // The second run is told what time it is: an exit at second 1,000,000 and 3700 seconds
            // away make its clock start at 1,003,700.
            Journey.Play(_folder, _game =>
            {
                _game.EnterRoom();
                // The litter is expected in both cases; only the number of coin gifts depends on
                // the hour.
                Assert.NotEmpty(Stage.Current.FindAll<TrashBehaviour>());
                Console.WriteLine($"coin gifts: {Stage.Current.FindAll<Giftbox>().Count(_box => _box.Type == GiftboxType.Coins)}");
            }, new DriverOptions { NowUtc = left.AddSeconds(int.Parse(_away)) });
        });
        Assert.Contains($"coin gifts: {_gifts}", returned);
    }
}
