/*
 * Plays whole visits to the cat room through a driven game and checks what the player would meet
 * there. A typical test writes a prepared save into the folder it is handed, starts the game on it
 * with Journey.Play, and walks from the start menu through the room and the map into the den. It
 * then compares the live scene objects with the static caches and the saved data. State that must
 * outlive the game is read back from the folder after Journey.Play has returned, or by playing a
 * second time on the same folder. The road helpers wait for the loading screen to go as well as
 * for the scene, so that the next tap finds the room uncovered.
 */
using Journeys.Characters;
using SkinManagement.CustomSpineTextureLoader;
using Zumbloos.Animation;
using Zumbloos.Area.CatRoom;
using Zumbloos.Data;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.CareItems;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.LTE;
using Zumbloos.LTE.HubControllers;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Transitions;
using Zumbloos.Utilities;
using Den = Zumbloos.Area.CatRoom.CatRoom;

namespace Journeys.CatRoom;

/// <summary>
/// Inside the namespace Journeys.CatRoom the bare name CatRoom means that namespace, so the room's
/// class can only be reached through the alias Den or by its full name.
/// </summary>
public sealed class CatRoomJourneys
{
    /// <summary>The cat room's own keys, which a first visit starts without.</summary>
    private static readonly string[] CAT_ROOM_KEYS = ["CatRoomVisited", .. Enum.GetNames<CatRoomToys>()];

    /// <summary>
    /// Two plays share one folder: the first opens a single box, the second shows that this box
    /// stays open and the others stay shut.
    /// </summary>
    [Fact]
    public void A_first_visit_by_the_map_finds_a_clean_cat_a_visitor_and_four_boxes_and_the_pools_box_opens_for_good() =>
        FreshProcess.Run(static _folder =>
    {
        FirstVisit().WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            _game.EnterRoom();
            _game.EnterCatRoomByMap();
            var room = _game.Find<Den>();

            // A clean cat, a grown creature of the player's visiting, and every toy still wrapped.
            Assert.Equal((RoomID.Cat, RoomAreas.Room), NavigationCache.SelectedRoom);
            Assert.Equal(0, room.Cat.DirtAmount);
            Assert.True(room.Animal is { } visitor && CharactersSavedDataModule.Animals.AnimalExists(visitor.AnimalType, AnimalLifeTypes.Adult));
            Assert.True(WorldSavedDataModule.Areas.CatRoomVisited);
            // The comparison is in order, so the boxes must be listed in the room in the order of
            // the enum's values, as well as all being shown.
            Assert.Equal(Enum.GetValues<CatRoomToys>(), room.giftboxes.Where(static _box => _box.Owner.IsActiveInScene).Select(static _box => _box.Type));
            Assert.All(room.toys, static _toy => Assert.False(_toy.Owner.IsActiveInScene));

            // The pool's box bursts open with its sound, and the pool is won.
            _game.Tap("GiftCatPool");
            // Nothing waits between the tap and the checks below. The burst, the sound and the
            // scaling are passing states, and a wait here could let them end before they are
            // looked at.
            Assert.False(_game.IsVisible("GiftCatPool"));
            Assert.Contains(Stage.Current.FindAll<DestroySelf>(), static _effect => _effect.Owner.Name == "GiftBurst");
            Assert.Contains(AudioMixer.Current.Playing, static _clip => _clip.Name.StartsWith("BoxOpen", StringComparison.Ordinal));
            Assert.True(Pool(room).IsActiveInScene);
            Assert.True(room.Pool is { ScaleInAnimInProgress: true }, "The pool scales in.");
            Assert.True(WorldSavedDataModule.RoomItems.IsToyUnlocked(CatRoomToys.CatPool));

            // The back sign leads to the second room's kitchen, which is open.
            _game.ScrollTo(room.backSign.Owner);
            _game.Tap("BackSign");
            _game.UntilScene(Scenes.SecondRoom);
            Assert.Equal((RoomID.Second, RoomAreas.SecondKitchen), NavigationCache.SelectedRoom);

            // The cat house there shows the pool unwrapped, and the other three still in their paper.
            var house = _game.Find<ToyCatRoom>();
            _game.Until(() => house.gifts.Count == 4, "the cat house", 5);
            // For the pool both sides must be true: the toy shown and its paper gone. For the
            // other three the right side must be false, which holds as soon as the toy is hidden
            // or its paper is still showing.
            Assert.All(house.gifts, static _gift => Assert.Equal(_gift.Type == CatRoomToys.CatPool, _gift.Toy.IsActive && !_gift.GiftImage.Owner.IsActive));
        });
        // The zero for CatBed is the one FirstVisit wrote, so it also proves that opening one box
        // leaves another's key alone.
        Assert.Equal(("1", "1", "0"), (PreparedSave.ReadFrom(_folder)["CatPool"], PreparedSave.ReadFrom(_folder)["CatRoomVisited"], PreparedSave.ReadFrom(_folder)["CatBed"]));

        // After a restart the pool stands in the den from the start, and only the other three boxes wait.
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            _game.EnterRoom();
            _game.EnterCatRoomByMap();
            var room = _game.Find<Den>();
            Assert.True(Pool(room).IsActiveInScene);
            Assert.Equal([CatRoomToys.CatBed, CatRoomToys.CatTree, CatRoomToys.CatSpeaker],
                room.giftboxes.Where(static _box => _box.Owner.IsActiveInScene).Select(static _box => _box.Type));
        });
    });

    [Fact]
    public void Back_with_a_popup_open_only_closes_it_then_leads_to_the_main_room_while_the_kitchen_is_shut_and_the_map_button_to_the_map() =>
        FreshProcess.Run(static _folder =>
    {
        // The door state decides where the way back leads: with the kitchen open it is the second
        // room, with this value it is the main room.
        SecondRoomKnown().With("KitchenDoorState", (int)RoomDoorState.UnlockedClosed).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            _game.EnterRoom();
            _game.EnterCatRoomByMap();
            _game.Tap("GamesButton");
            _game.UntilVisible("JumperGame");
            _game.PressKey(Key.Escape);
            _game.Until(() => !_game.IsVisible("JumperGame"), "the games to close", 2);
            // A second more gives a wrongly started scene change time to show itself before the
            // scene's name is checked.
            _game.Wait(1);
            Assert.Equal(nameof(Scenes.CatRoom), _game.SceneName);

            // The cat is fetched before leaving, because its last dirt value is compared after the
            // scene has changed.
            var cat = _game.Find<Den>().Cat;
            _game.PressKey(Key.Escape);
            _game.UntilScene(Scenes.MainRoom);
            Assert.Equal(RoomID.Main, NavigationCache.SelectedRoom.Room);
            // This is an exact comparison of floats, so the cat must not get any dirtier between
            // the moment the cache takes its value and the end of the scene change.
            Assert.Equal(cat.DirtAmount, RoomCache.LastCatDirtValue);
            // The five seconds leave room for the scene change itself, which runs on the same
            // clock after the stamp.
            Assert.True((Clock.Now - NavigationCache.LastCatRoomVisit).TotalSeconds < 5, "The visit is stamped on leaving.");

            // Back again by the map, and out by the map button.
            _game.Until(() => !SceneTransitionController.Instance.FadeActive, "the loading screen to go");
            _game.EnterCatRoomByMap();
            _game.Tap("MapButton");
            _game.UntilMapSettled();

            // And in again, and out to a game by the games button.
            _game.EnterCatRoomFromMap();
            _game.Tap("GamesButton");
            _game.Wait(0.6f);
            _game.Tap("JumperGame");
            _game.UntilScene(Scenes.Jumper);
            Assert.Equal(PlayerAction.PlayedMinigame, NavigationCache.LatestPlayerAction);
        });
    });

    /// <summary>
    /// Follows one cat through three absences: about a minute, a reload on the spot, and more than
    /// five minutes. Each step builds on the dirt left by the one before, so their order matters.
    /// </summary>
    [Fact]
    public void A_cat_left_half_dirty_is_as_dirty_on_a_return_within_five_minutes_filthy_after_longer_and_the_cat_house_leads_back() =>
        FreshProcess.Run(static _folder =>
    {
        FirstVisit().WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            _game.EnterRoom();
            _game.EnterCatRoomByMap();
            var cat = _game.Find<Den>().Cat;
            _game.Until(() => cat.DirtAmount >= 0.5f, "the cat to get half dirty", 200);
            float dirt = cat.DirtAmount;
            // A cat that was already at 1 could not show the difference between dirt that is kept
            // and dirt that is set to full.
            Assert.True(dirt < 1);

            // Out by the sign to the kitchen and on to the map; a minute later in again: the same dirt, and it goes on growing.
            LeaveBySign(_game);
            float left = RoomCache.LastCatDirtValue;
            // The cat goes on getting dirty on the way to the sign, so the cached value may lie
            // above the one read before, but it must stay clear of 1 for the later checks to mean
            // anything.
            Assert.InRange(left, dirt, 0.9f);
            _game.EnterMap();
            _game.Wait(60);
            _game.EnterCatRoomFromMap();
            cat = _game.Find<Den>().Cat;
            // The upper margin of 0.05 covers what the cat gathers while the room uncovers. With
            // 0.55 cached, for example, anything from 0.55 to 0.6 passes.
            Assert.InRange(cat.DirtAmount, left, left + 0.05f);
            _game.Wait(5);
            Assert.True(cat.DirtAmount > left, "The dirt grows on.");

            // The reload at an event's end keeps the dirt that the cat has now, and builds the room again with it.
            var before = _game.Find<Den>();
            before.ReloadScene();
            // The old den can still be found until the new one replaces it, so the wait asks for a
            // different object and not merely for a den.
            _game.Until(() => Stage.Current.Find<Den>() is { } again && again != before && !SceneTransitionController.Instance.FadeActive, "the room to be built again");
            // Here cat is still the one from the old room. It may have gathered a little more
            // after its value was cached, hence the small margin below and none above.
            Assert.InRange(RoomCache.LastCatDirtValue, cat.DirtAmount - 0.02f, cat.DirtAmount);
            // Rules out that the cache still holds the value from the earlier exit by the sign.
            Assert.True(RoomCache.LastCatDirtValue > left);
            Assert.InRange(_game.Find<Den>().Cat.DirtAmount, RoomCache.LastCatDirtValue, RoomCache.LastCatDirtValue + 0.05f);

            // Away for longer than five minutes, the cat is filthy on return.
            LeaveBySign(_game);
            _game.EnterMap();
            // Five minutes are 300 seconds, so 320 is past the limit even before the way in is
            // counted, while the earlier wait of 60 stays well under it.
            _game.Wait(320);
            _game.EnterCatRoomFromMap();
            Assert.Equal(1, _game.Find<Den>().Cat.DirtAmount);

            // The cat house in the second room leads back here, with one of the player's grown creatures visiting.
            LeaveBySign(_game);
            var house = _game.Find<ToyCatRoom>();
            _game.ScrollTo(house.Owner);
            _game.Wait(1);
            _game.Tap("CatRoom");
            _game.UntilScene(Scenes.CatRoom);
            _game.Until(() => !SceneTransitionController.Instance.FadeActive, "the loading screen to go");
            Assert.True(_game.Find<Den>().Animal is { } visitor && CharactersSavedDataModule.Animals.AnimalExists(visitor.AnimalType, AnimalLifeTypes.Adult));
        });
    });

    /// <summary>
    /// Feeds the cat all three foods in one visit, then drops one on the floor, to set an eaten
    /// item's state apart from that of one flying home.
    /// </summary>
    [Fact]
    public void Food_held_over_the_cat_stops_it_and_released_is_eaten_with_its_own_clip_and_sound_while_food_dropped_elsewhere_flies_home() =>
        FreshProcess.Run(static _folder =>
    {
        FirstVisit().WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            _game.EnterRoom();
            _game.EnterCatRoomByMap();
            var room = _game.Find<Den>();
            var (cat, visitor) = (room.Cat, room.Animal!);
            (CatFoodType Food, string Item, string Clip, string Sound)[] meals =
            [
                (CatFoodType.Food, "CatFood", "EatFood", "CatEatFood"),
                (CatFoodType.Water, "CatWater", "Drink", "CatDrinkWater"),
                (CatFoodType.Snack, "CatSnack", "EatCookie", "CatEatCookie"),
            ];
            // The meals follow each other on the same cat, so each round first waits for it to
            // walk in view again. Without that, StopForFood might be checked on a cat that was not
            // free to stop, or that the finger could not reach.
            foreach (var (food, name, clip, sound) in meals)
            {
                var item = room.foodItems.Single(_item => _item.FoodType == food);
                _game.Until(() => cat.State is AnimalState.Walking && room.cameraMovement.ObjIsInCameraArea(cat.Owner, -2), $"the cat to walk in view before the {food}", 30);
                HoldOver(_game, name, cat);
                Assert.Equal(AnimalState.StopForFood, cat.State);
                _game.Release();
                // One step lets the game act on the release. The checks come right after it, while
                // the clip and sound have only just begun.
                _game.Step();
                // An eaten item goes straight to None, whereas one dropped elsewhere passes
                // through Returning first, as the end of this test shows.
                Assert.Equal(ItemState.None, item.State);
                Assert.Equal(AnimalState.Eating, cat.State);
                Assert.Equal(clip, cat.skeletonAnimation.Player.Current(0)?.Clip?.Name);
                Assert.Contains(AudioMixer.Current.Playing, _clip => _clip.Name.StartsWith(sound, StringComparison.Ordinal));
                _game.Until(() => visitor.State == AnimalState.ShowAffection, "the visitor to show affection", 2);
                _game.Until(() => cat.State != AnimalState.Eating, "the meal to end", 15);
            }

            // Dropped on the bare floor, the food flies back to its place.
            var water = room.foodItems.Single(static _item => _item.FoodType == CatFoodType.Water);
            var home = water.Transform.Position;
            // Picks a spot on the other side of the screen from the cat, so that the drop cannot
            // feed it. On a screen 1280 wide, a cat at 400 gives 896 and a cat at 900 gives 256.
            var away = new Vector2(cat.Pixel().X < Screen.Width / 2f ? Screen.Width * 0.7f : Screen.Width * 0.2f, Screen.Height * 0.45f);
            _game.Drag(_game.Locate("CatWater"), away, 0.4f);
            Assert.Equal(ItemState.Returning, water.State);
            _game.Until(() => water.State == ItemState.None, "the water to fly home", 3);
            Assert.True(Vector3.Distance(home, water.Transform.Position) < 1);
        });
    });

    /// <summary>
    /// Starts from a new player's game instead of the full house, so the visitor is the one
    /// creature checked by name, and the sign leads to the main room.
    /// </summary>
    [Fact]
    public void A_new_players_map_leads_to_the_cat_room_and_its_sign_back_to_the_main_room() => FreshProcess.Run(static _folder =>
    {
        Journey.PlayInTheRoom(_folder, static _game =>
        {
            _game.EnterCatRoomByMap();
            Assert.Equal(AnimalTypes.PinkyHeart, _game.Find<Den>().VisitorType);
            _game.ScrollTo(_game.Find<Den>().backSign.Owner);
            _game.Tap("BackSign");
            _game.UntilScene(Scenes.MainRoom);
        });
        Assert.Equal("1", PreparedSave.ReadFrom(_folder)["CatRoomVisited"]);
    });

    [Fact]
    public void Without_a_grown_creature_the_room_runs_with_no_visitor_and_its_toys_and_food_still_work() => FreshProcess.Run(static _folder =>
    {
        // The only creature is a baby, and a visitor has to be an adult, so the room finds nobody
        // to invite.
        new PreparedSave().WithOnboarding().WithCreature(AnimalTypes.PinkyHeart, AnimalLifeTypes.Baby).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            _game.EnterRoom();
            Assert.Equal(AnimalTypes.None, Den.GetDefaultAnimalTypeForCatRoom());
            // Goes straight through the transition controller instead of over the map, and
            // therefore has to wait for the scene and the loading screen itself.
            SceneTransitionController.Instance.GoToRoomScene((RoomID.Cat, RoomAreas.Room));
            _game.UntilScene(Scenes.CatRoom);
            _game.Until(() => !SceneTransitionController.Instance.FadeActive, "the loading screen to go");
            var room = _game.Find<Den>();
            Assert.Equal((AnimalTypes.None, null), (room.VisitorType, room.Animal));
            Assert.Empty(Stage.Current.FindAll<CatRoomAnimal>());

            _game.Tap("GiftCatTree");
            var tree = room.toys.Single(static _toy => _toy.ToyType == CatRoomToys.CatTree);
            Assert.True(tree.Owner.IsActiveInScene);
            _game.Until(() => room.Cat.CanInteractWithItem() && room.cameraMovement.ObjIsInCameraArea(room.Cat.Owner, -2), "the cat to walk in view", 30);
            HoldOver(_game, "CatSnack", room.Cat);
            _game.Release();
            _game.Step();
            Assert.Equal(AnimalState.Eating, room.Cat.State);

            _game.PressKey(Key.Escape);
            _game.UntilScene(Scenes.MainRoom);
        });
    });

    [Fact]
    public void An_event_that_ends_in_the_cat_room_reloads_it_and_does_not_come_back_with_it() => FreshProcess.Run(static _folder =>
    {
        // The clock starts at 23:59 local time on the event's last day, so the event ends 60
        // seconds into the game. Building the time as local and then converting it keeps that true
        // in whatever time zone the test runs.
        var shortlyBeforeMidnight = new DateTime(2025, 9, 9, 23, 59, 0, DateTimeKind.Local).ToUniversalTime();
        SecondRoomKnown().WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            var events = LimitedTimeEventsManager.Instance;
            // Swaps the game's own entry for this event type for the counting one and keeps the
            // other entries. The entry and the dates must both be in place before
            // ResetEventManager is called.
            events.eventManagerPrefabs = [.. events.eventManagerPrefabs.Where(static _entry => _entry.Type != LimitedTimeEventsType.Kawaii), new(LimitedTimeEventsType.Kawaii, RoomEvent.Build)];
            GameConfig.Instance.eventsData = new([new(LimitedTimeEventsType.Kawaii, "2025-09-01", "2025-09-09")]);
            events.ResetEventManager();
            // Marks the event's popup as already shown, so that it does not get in the way of the
            // taps that follow.
            PlayerSavedDataModule.Player.SetNewLTEContentPopupShown(LimitedTimeEventsType.Kawaii, true);
            // The counter is static and outlives a room, so it is set to zero before the first
            // room is entered.
            RoomEvent.RoomControllers = 0;

            _game.EnterRoom();
            _game.EnterCatRoomByMap();
            var before = _game.Find<Den>();
            Assert.Equal((true, 1), (events.IsEventActive, RoomEvent.RoomControllers));
            // The limit of 90 seconds covers the remaining minute before midnight and the reload
            // after it.
            _game.Until(() => Stage.Current.Find<Den>() is { } again && again != before && !SceneTransitionController.Instance.FadeActive, "the room to reload at the event's end", 90);
            // The count is still 1 although the den was built twice: with the event over, the new
            // den did not ask for a controller.
            Assert.Equal((false, 1), (events.IsEventActive, RoomEvent.RoomControllers));
        }, new DriverOptions { NowUtc = shortlyBeforeMidnight });
    });

    [Fact]
    public void The_cats_pictures_are_let_go_of_once_the_den_is_left_and_found_again_on_the_way_back() =>
        Journey.InTheFullHouse("1280x720", static _game =>
    {
        // The loader is taken from the cat's shared rig and not from the den, so the same one can
        // be asked again while the den is gone.
        var loader = (CustomSpineTextureLoader)CreatureRigs.Cat.Atlas.Loader!;
        // Reads the texture manager afresh on each call, so the same function serves before,
        // during and after the absence.
        static string[] CatPictures() => [.. TextureManager.Instance.GetLoadedTexturePaths().Where(static _path => _path.StartsWith("special/cat/"))];

        _game.ReachStartMenu();
        _game.EnterRoom();
        _game.EnterCatRoomByMap();
        _game.Wait(1);
        Assert.NotEmpty(CatPictures());
        Assert.NotEmpty(loader.GetLoadedTextureNames());

        // The map shows no cat: nothing of the den's may stay loaded there, nor wait in the cat's loader for a clear.
        _game.EnterMap();
        // The manager and the loader each keep their own record of what is loaded, so both have to
        // be empty: one could let go of a picture while the other still names it.
        Assert.Empty(CatPictures());
        Assert.Empty(loader.GetLoadedTextureNames());

        _game.EnterCatRoomFromMap();
        _game.Wait(1);
        Assert.NotEmpty(CatPictures());
        Assert.NotEmpty(loader.GetLoadedTextureNames());
    });

    /// <summary>Picks up a food item and follows the walking cat with it until it is over the cat's middle.</summary>
    private static void HoldOver(GameDriver _game, string _item, Cat _cat)
    {
        _game.Press(_item);
        _game.Move(_cat.Pixel(0.6f), 0.3f);
        _game.Wait(0.2f);
        // The cat may have walked on during the first move and the wait, so its place is worked
        // out again. The finger is left down, and the caller has to release it.
        _game.Move(_cat.Pixel(0.6f), 0.1f);
    }

    /// <summary>
    /// Needs the den on screen and a save whose kitchen is open. With the kitchen shut the sign
    /// leads to the main room, and the wait for the second room would run out.
    /// </summary>
    private static void LeaveBySign(GameDriver _game)
    {
        _game.ScrollTo(_game.Find<Den>().backSign.Owner);
        _game.Tap("BackSign");
        _game.UntilScene(Scenes.SecondRoom);
        _game.Until(() => !SceneTransitionController.Instance.FadeActive, "the loading screen to go");
    }

    /// <summary>The full house once the second room has shown how friends are called over.</summary>
    private static PreparedSave SecondRoomKnown() =>
        PreparedSave.ReadFrom(Journey.FullHouse).With("TeleportingTutorialComplete", 1).With("SecondRoomVisited", 1);

    /// <summary>The pool's own object, behind its box.</summary>
    private static SceneObject Pool(Den _room) => _room.giftboxes.Single(static _box => _box.Type == CatRoomToys.CatPool).toy;

    /// <summary>The full house, past the second room's first visit, before its first step into the cat room.</summary>
    private static PreparedSave FirstVisit()
    {
        var save = SecondRoomKnown();
        // The toys' save keys are the enum's names, so a toy added to the enum starts wrapped here
        // too. Writing 0 instead of leaving the key out is what lets a test read "0" back.
        foreach (var key in CAT_ROOM_KEYS) save = save.With(key, 0);
        return save;
    }
}

/// <summary>
/// The road is split in two because some tests already stand on the map when they go in, while
/// others start from a room.
/// </summary>
public static class CatRoomRoads
{
    /// <summary>From a room's map button to the cat's corner, until the cat room has uncovered.</summary>
    public static void EnterCatRoomByMap(this GameDriver _game)
    {
        _game.EnterMap();
        _game.EnterCatRoomFromMap();
    }

    /// <summary>From the map's cat corner into the cat room, until it has uncovered.</summary>
    public static void EnterCatRoomFromMap(this GameDriver _game)
    {
        _game.Tap("SecondCat");
        _game.UntilScene(Scenes.CatRoom);
        // The scene can already be the right one while the loading screen still covers it, so
        // reaching the scene is not enough to start tapping.
        _game.Until(() => !SceneTransitionController.Instance.FadeActive, "the loading screen to go");
    }
}

/// <summary>A made-up event that only counts the room controllers it is asked for.</summary>
internal sealed class RoomEvent : MadeUpEvent
{
    /// <summary>
    /// The event manager builds the event through the delegate it is given and the test holds no
    /// instance, so the count is static. It only ever goes up, and a test has to reset it.
    /// </summary>
    public static int RoomControllers { get; set; }

    public override LimitedTimeEventsType EventType => LimitedTimeEventsType.Kawaii;

    public static RoomEvent Build() => Build(LimitedTimeEventsType.Kawaii, static _assets => new RoomEvent { assetsManager = _assets });

    public override void TryInstantiateRoomController(out IRoomEventController? _controller, RoomEventControllerSettings _settings)
    {
        // Counts each request, and then hands back null, so the room runs with the event active
        // but without a controller.
        RoomControllers++;
        _controller = null;
    }
}
