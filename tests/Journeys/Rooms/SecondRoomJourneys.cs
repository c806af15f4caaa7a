/*
 * Follows the player into the second room by the kitchen door, the map and the album, and through
 * the walkthrough that greets the first visit there. Most journeys start from the save KitchenOpen
 * builds, whose adults decide how the walkthrough goes: with friends to call it waits for them,
 * and without any it gives the room back. GoThroughKitchenDoor makes the crossing and returns only
 * when the loading screen has gone, so what follows can touch the room at once. CallOver then
 * plays one wish of the walkthrough and must be called while the hand points at the creatures
 * button. Journeys not concerned with the walkthrough mark it complete in their save.
 */
using Journeys.Album;
using Journeys.Furniture;
using Journeys.Kitchen;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Giftboxes;
using Zumbloos.Hub.Items;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Rooms.Second;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Doors;
using Zumbloos.Hub.Toys.Kitchen;
using Zumbloos.Rooms.Gift;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Sound;
using Zumbloos.Transitions;
using Zumbloos.UI.Dialogs.Walkthrough;
using static Journeys.Characters.Nursery;

namespace Journeys.Rooms;

public sealed class SecondRoomJourneys
{
    [Fact]
    public void The_kitchen_door_leads_into_the_kitchen_to_the_house_tune_and_the_kitchen_door_there_leads_back() => FreshProcess.Run(static _folder =>
        Furnished.Play(_folder, KitchenOpen(AnimalTypes.PinkyHeart, AnimalTypes.DozoziDragonfly).With("TeleportingTutorialComplete", 1), _game =>
        {
            // Kept from before the crossing, to be compared with the door of the main room after
            // coming back.
            var mainDoorX = _game.Find<RoomDoor>().Transform.Position.X;
            _game.GoThroughKitchenDoor();
            Assert.Equal((RoomID.Second, RoomAreas.SecondKitchen), NavigationCache.SelectedRoom);
            // The scene has changed, so the door has to be looked up again; this one belongs to
            // the kitchen and leads the other way.
            var door = _game.Find<RoomDoor>();
            Assert.Equal(RoomID.Main, door.LeadsToRoom);
            // The door must be on screen as soon as the player arrives, without any scrolling.
            Assert.InRange(door.Pixel().X, 0, Screen.Width);
            _game.Until(() => MusicController.Instance.MainMusic.CurrentTrack == Track.Main, "the house's tune", 3);
            Assert.False(_game.Find<TeleportTutorial>().IsTutorialActive);

            _game.Tap(door.Pixel(2));
            _game.UntilScene(Scenes.MainRoom);
            _game.Until(() => !SceneTransitionController.Instance.FadeActive, "the loading screen to go");
            var back = _game.Find<RoomDoor>();
            // Both numbers come from the main room, one from before the visit and one from after,
            // so the door must be rebuilt in exactly the same place.
            Assert.Equal(mainDoorX, back.Transform.Position.X);
            Assert.InRange(back.Pixel().X, 0, Screen.Width);
        }));

    [Fact]
    public void In_a_full_house_the_first_visit_asks_for_two_friends_in_turn_and_then_fills_the_room_and_gives_the_kitchen() =>
        FreshProcess.Run(static _folder =>
    {
        // Everything of the house but the kitchen, which the end of the walkthrough gives.
        PreparedSave.ReadFrom(Journey.FullHouse).With(nameof(SpecialUnlockableItems.Kitchen), 0).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.EnterRoom();
            _game.GoThroughKitchenDoor();
            // Creatures busy at a station would disturb the counts and landing places checked
            // below, so they are kept away from the start.
            _game.KeepOutOfTheStations();
            var (tutorial, picker, animals) = (_game.Find<TeleportTutorial>(), _game.Find<TeleportTutorial>().charactersPopup, _game.Find<AnimalsManager>());
            Assert.True(tutorial.IsTutorialActive);
            var door = _game.Find<RoomDoor>().Transform.Position.X;

            // One creature walks in by the door and wishes for the first of its friends; a hand shows the way to the creatures button.
            var host = Assert.Single(animals.Animals);
            Assert.Equal(AnimalTypes.PinkyHeart, host.AnimalType);
            // The hand being shown is the sign that the walkthrough now waits for the player;
            // tapping earlier would test something else.
            _game.Until(() => picker.shopButtonHint.Enabled, "the hand to reach the creatures button", 6);
            Assert.True(host.MindBubble.IsShowing());
            // The middle of the hand may be at most 120 pixels from the button it points to.
            Assert.InRange(Vector2.Distance(picker.shopButtonHintRect.ScreenRect.Center, _game.Locate("ShopButton")), 0, 120);
            _game.Wait(6);
            Assert.True(host.MindBubble.IsShowing(), "The wish is held until the friend comes.");

            // The second friend serves as the wrong pick during the first wish. It lands two units
            // right of the door and the next one two units left, so they do not cover each other.
            CallOver(_game, AnimalTypes.StrawberryFluff, AnimalTypes.DragonFluff, door + 2);
            _game.Until(() => picker.shopButtonHint.Enabled, "the hand to come back for the second friend", 6);
            CallOver(_game, AnimalTypes.DragonFluff, AnimalTypes.EmeraldSparkle, door - 2);

            _game.Until(() => !tutorial.IsTutorialActive, "the walkthrough to end", 8);
            // More than three means that others have come besides the host and the two friends it
            // called.
            Assert.True(animals.SpawnedAnimalCount > 3);
            Assert.Equal(AnimalBalancer.Instance.AnimalCountInRoom, animals.SpawnedAnimalCount);
            _game.UntilVisible("MapButton");
            // The button that opened the picker now has to open the ordinary album, so the
            // walkthrough has let go of it.
            _game.Tap("ShopButton");
            _game.UntilVisible("CharactersPopup");
            _game.PressKey(Key.Escape);
            _game.Until(() => !_game.IsVisible("CharactersPopup"), "the album to close", 2);

            _game.LookAt(Stage.Current.FindAll<Giftbox>().Single(_box => _box.Owner.Name == "GiftKitchen"));
            _game.TapWhenVisible("GiftKitchen");
            // The unlocking is recorded first and the kitchen itself may appear later, so the two
            // are waited for one after the other.
            _game.Until(() => WorldSavedDataModule.RoomItems.IsSpecialItemUnlocked(SpecialUnlockableItems.Kitchen), "the kitchen to open", 5);
            _game.Until(() => Stage.Current.Find<ToyKitchen>() is not null, "the kitchen to stand in the room", 5);
        });

        // Read once the game has ended, so it shows what really reached the disk.
        var save = PreparedSave.ReadFrom(_folder);
        Assert.Equal(("1", "1", "1"), (save["TeleportingTutorialComplete"], save["SecondRoomVisited"], save["Kitchen"]));
    });

    [Fact]
    public void With_one_friend_it_asks_once_and_holds_the_player_until_it_comes_and_then_gives_the_missing_egg() => FreshProcess.Run(static _folder =>
        Furnished.Play(_folder, KitchenOpen(AnimalTypes.PinkyHeart, AnimalTypes.DozoziDragonfly), _game =>
        {
            _game.GoThroughKitchenDoor();
            var (tutorial, picker) = (_game.Find<TeleportTutorial>(), _game.Find<TeleportTutorial>().charactersPopup);
            _game.Until(() => picker.shopButtonHint.Enabled, "the hand to reach the creatures button", 6);
            // While the walkthrough waits, Escape must not lead out of the room. The scene is
            // checked after a second, which leaves time for a wrong transition to begin.
            _game.PressKey(Key.Escape);
            _game.Wait(1);
            Assert.Equal(nameof(Scenes.SecondRoom), _game.SceneName);

            // Closed without a pick, the picker leaves the hand to show the way again.
            _game.Tap("ShopButton");
            _game.UntilVisible("DozoziDragonflyEntry");
            // Other popups have a CloseButton too, so this one is looked up beneath the picker
            // itself.
            _game.Tap(picker.Owner.Find("CloseButton")!);
            _game.Until(() => picker.shopButtonHint.Enabled, "the hand to come back", 3);
            Assert.False(picker.Owner.IsActive);

            // There is only one friend to call, hence no wrong pick to try.
            CallOver(_game, AnimalTypes.DozoziDragonfly, null, _game.Find<RoomDoor>().Transform.Position.X + 2);
            _game.Until(() => !tutorial.IsTutorialActive, "the walkthrough to end", 8);
            Assert.False(picker.shopButtonHint.Enabled);
            // The egg has to be in the save and also laid in the room, which the next check
            // covers.
            Assert.Equal(AnimalLifeTypes.Egg, Saved.GetAnimalLifeType(AnimalTypes.Dotwing));
            Assert.NotNull(_game.Find<AnimalsManager>().FindBabyAnimalByType(AnimalTypes.Dotwing));
        }));

    [Fact]
    public void An_egg_cannot_walk_in_so_the_first_adult_does_and_eggs_show_only_once_the_friend_has_come() => FreshProcess.Run(static _folder =>
    {
        // The usual host is only an egg here, which leaves the other adult to walk in and the
        // dragonfly to be called.
        var save = KitchenOpen(AnimalTypes.StrawberryFluff, AnimalTypes.DozoziDragonfly).WithCreature(AnimalTypes.PinkyHeart, AnimalLifeTypes.Egg);
        Furnished.Play(_folder, save, _game =>
        {
            _game.GoThroughKitchenDoor();
            var (tutorial, animals) = (_game.Find<TeleportTutorial>(), _game.Find<AnimalsManager>());
            _game.Until(() => tutorial.charactersPopup.shopButtonHint.Enabled, "the hand to reach the creatures button", 6);
            Assert.Equal(AnimalTypes.StrawberryFluff, Assert.Single(animals.Animals).AnimalType);
            // The egg already exists in the room but is switched off, so it is the activity that
            // tells whether it shows.
            Assert.False(Assert.Single(animals.BabyAnimals).Owner.IsActive);

            CallOver(_game, AnimalTypes.DozoziDragonfly, null, _game.Find<RoomDoor>().Transform.Position.X + 2);
            _game.Until(() => !tutorial.IsTutorialActive, "the walkthrough to end", 8);
            // Contains and not Single, because the end of the walkthrough may bring another egg
            // besides this one.
            Assert.Contains(animals.BabyAnimals, _egg => _egg.AnimalType == AnimalTypes.PinkyHeart && _egg.Owner.IsActive);
        });
    });

    [Fact]
    public void A_called_friend_who_cannot_come_is_given_up_on_and_the_room_is_handed_back() => FreshProcess.Run(static _folder =>
        Furnished.Play(_folder, KitchenOpen(AnimalTypes.PinkyHeart, AnimalTypes.DozoziDragonfly), _game =>
        {
            _game.GoThroughKitchenDoor();
            var tutorial = _game.Find<TeleportTutorial>();
            _game.Until(() => tutorial.charactersPopup.shopButtonHint.Enabled, "the hand to reach the creatures button", 6);

            // An event's reward keeps the friend back for its own unveiling, so it cannot be fetched.
            LimitedTimeEventCache.PendingEventRewardPacksData.Enqueue(new(LimitedTimeEventsType.HugeEgg, AnimalTypes.DozoziDragonfly));
            // Both messages belong to this situation, so they are announced before the tap that
            // brings them about.
            _game.ExpectError("Existing animal of type DozoziDragonfly not found!");
            _game.ExpectError("Second animal with a type DozoziDragonfly not found.");
            _game.Tap("ShopButton");
            _game.TapWhenVisible("DozoziDragonflyEntry");
            _game.Until(() => !tutorial.IsTutorialActive, "the walkthrough to give up", 8);
            _game.UntilVisible("MapButton");
            // Leaving by Escape is the proof that control is back; while the walkthrough waits,
            // the same key does nothing.
            _game.PressKey(Key.Escape);
            _game.Until(() => _game.SceneName != nameof(Scenes.SecondRoom), "the room to be left", 5);
        }));

    [Fact]
    public void Alone_the_first_creature_walks_in_and_the_room_is_given_back_at_once() => FreshProcess.Run(static _folder =>
        Furnished.Play(_folder, KitchenOpen(AnimalTypes.PinkyHeart), _game =>
        {
            // Announced before the door is used, because the message may come as soon as the room
            // is entered.
            _game.ExpectError("No available animal found for teleporting tutorial");
            _game.GoThroughKitchenDoor();
            var tutorial = _game.Find<TeleportTutorial>();
            _game.Until(() => !tutorial.IsTutorialActive, "the walkthrough to end", 8);
            Assert.False(_game.Find<TeleportTutorial>().charactersPopup.Owner.IsActive);
            _game.UntilVisible("MapButton");
            // The walkthrough counts as completed although no friend was called, so it will not
            // start again on the next visit.
            Assert.True(PlayerSavedDataModule.Player.CompletedTeleportingTutorial);

            _game.PressKey(Key.Escape);
            _game.Until(() => _game.SceneName != nameof(Scenes.SecondRoom), "the room to be left", 5);
        }));

    [Fact]
    public void With_no_grown_up_creature_at_all_nobody_walks_in_and_the_room_is_given_back() => FreshProcess.Run(static _folder =>
        Furnished.Play(_folder, KitchenOpen().WithCreature(AnimalTypes.PinkyHeart, AnimalLifeTypes.Egg), _game =>
        {
            _game.ExpectError("No available animal found for teleporting tutorial");
            // The room is entered through the transition controller, not by tapping the door, so
            // nothing here depends on how the main room looks without adults.
            SceneTransitionController.Instance.GoToRoomScene((RoomID.Second, RoomAreas.SecondKitchen));
            _game.UntilScene(Scenes.SecondRoom);
            var tutorial = _game.Find<TeleportTutorial>();
            _game.Until(() => !tutorial.IsTutorialActive, "the walkthrough to end", 8);
            _game.UntilVisible("MapButton");
            // An egg does not count as somebody walking in: Animals must be empty even though the
            // player owns a creature.
            Assert.Empty(_game.Find<AnimalsManager>().Animals);
        }));

    [Fact]
    public void The_map_lands_in_the_kitchen_by_its_door_and_counter_and_on_the_beach_and_back_leads_to_the_map() => FreshProcess.Run(static _folder =>
    {
        new PreparedSave().WithOnboarding().WithCreature(AnimalTypes.PinkyHeart).WithCreature(AnimalTypes.DozoziDragonfly)
            .With("KitchenDoorState", (int)RoomDoorState.Open).With("TeleportingTutorialComplete", 1).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.EnterRoom();
            _game.EnterMap();
            // Each area is paired with the world x of something that must be in view on arrival:
            // -26 in the kitchen and 78 on the beach.
            foreach (var (area, sight) in new[] { (RoomAreas.SecondKitchen, -26f), (RoomAreas.SecondBeach, 78f) })
            {
                _game.Tap(area.ToString());
                _game.UntilScene(Scenes.SecondRoom);
                _game.Until(() => !SceneTransitionController.Instance.FadeActive, "the loading screen to go");
                Assert.Equal((RoomID.Second, area), NavigationCache.SelectedRoom);
                // Turns the world position into a screen pixel, so that "in view" becomes a range
                // from 0 to the screen's width.
                var x = Camera.Main!.WorldToScreen(new Vector3(sight, 1, 0)).X;
                Assert.InRange(x, 0, Screen.Width);
                // Back on the map at the end of each round, so that the next round can tap its
                // area there.
                _game.EnterMap(_byBackKey: true);
            }
        });
    });

    [Fact]
    public void The_vacuum_brings_the_bunny_bed_and_the_octopus_the_shell_each_in_a_box_of_its_own() => FreshProcess.Run(static _folder =>
        Furnished.Play(_folder, KitchenOpen(AnimalTypes.PinkyHeart, AnimalTypes.DozoziDragonfly).With("TeleportingTutorialComplete", 1), _game =>
        {
            // The gifts are recorded before the room is entered, since the boxes are set out from
            // the save on arrival.
            foreach (var prize in new[] { SecondRoomUnlockableItemType.VacuumCleaner, SecondRoomUnlockableItemType.Octopus })
                EconomySavedDataModule.Gifts.AddSecondRoomLevelItemGift((int)prize, RoomID.Second, RoomAreas.SecondKitchen);
            _game.GoThroughKitchenDoor();

            var gifts = _game.Find<GiftsManager>();
            Assert.NotNull(gifts.GetGiftBox(SpecialUnlockableItems.BunnyBed));
            Assert.NotNull(gifts.GetGiftBox(SpecialUnlockableItems.MermaidBed));
            // Two prizes give two boxes; the kitchen's own box must not come along with them.
            Assert.Null(gifts.GetGiftBox(SpecialUnlockableItems.Kitchen));
        }));

    [Fact]
    public void The_albums_mermaid_leads_from_the_main_room_to_its_shell_at_the_kitchens_far_end() => FreshProcess.Run(static _folder =>
        Furnished.Play(
            _folder,
            KitchenOpen(AnimalTypes.PinkyHeart, AnimalTypes.DozoziDragonfly).With("TeleportingTutorialComplete", 1)
                .WithToy(SpecialUnlockableItems.MermaidBed),
            _game =>
        {
            _game.OpenAlbum();
            // Tapped in the main room, yet the mermaid's bed stands in the second one, so the
            // album has to change scenes first and find the shell afterwards.
            _game.TapEntry("MermaidEntry");
            _game.UntilScene(Scenes.SecondRoom);
            var shell = _game.Find<ItemsDisplayBase>().GetSpecialItem<UnlockableItem>(SpecialUnlockableItems.MermaidBed)!;

            // The shell stands at the kitchen's end: the camera goes as far towards it as the closed bathroom lets it, with it all in view.
            var camera = _game.Find<Zumbloos.Hub.Interaction.CameraMovement>();
            // ClampX gives the nearest x the camera may take. If the shell stood at 60 and the
            // limit were 50, the camera would have to stop at 50.
            _game.Until(() => Math.Abs(Camera.Main!.Transform.Position.X - camera.ClampX(shell.Transform.Position.X)) < 0.05f, "the camera to reach the shell", 8);
            // The bounds of what is drawn are used instead of the object's position, because a
            // shell with its middle in view could still be cut off at the side.
            var drawn = Zumbloos.Customization.StageFraming.Painted(shell.Owner)!.Value;
            var (left, right) = (Camera.Main!.WorldToScreen(drawn.Min).X, Camera.Main.WorldToScreen(drawn.Max).X);
            Assert.True(left >= 0 && right <= Screen.Width, $"The shell stands from {left:0} to {right:0} on a screen {Screen.Width} wide.");
            // The request to scroll to the shell must be used up, or it would move the camera
            // again later.
            Assert.Empty(NavigationCache.ScrollHintTargets);
        }));

    [Fact]
    public void With_the_kitchen_door_shut_the_map_leads_onto_the_beach_alone_and_the_room_is_not_yet_visited() => FreshProcess.Run(static _folder =>
    {
        // No door state is set, so the kitchen door stays shut. The egg is there to show that it
        // is not laid out on the beach.
        new PreparedSave().WithOnboarding().WithCreature(AnimalTypes.PinkyHeart).WithCreature(AnimalTypes.StrawberryFluff)
            .WithCreature(AnimalTypes.DragonFluff, AnimalLifeTypes.Egg).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.EnterRoom();
            _game.EnterMap();
            _game.Tap(nameof(RoomAreas.SecondBeach));
            _game.UntilScene(Scenes.SecondRoom);
            _game.Until(() => !SceneTransitionController.Instance.FadeActive, "the loading screen to go");
            Assert.False(_game.Find<TeleportTutorial>().IsTutorialActive);
            // With the kitchen closed off, its door is absent altogether and not merely out of
            // reach.
            Assert.Null(Stage.Current.Find<RoomDoor>());
            Assert.Empty(_game.Find<AnimalsManager>().BabyAnimals);
            Assert.NotEmpty(_game.Find<AnimalsManager>().Animals);
            // The room's left edge must lie at 62 or further right, which keeps the camera out of
            // the kitchen.
            Assert.True(_game.Find<RoomBase>().RoomEdgeLeft >= 68 - 6, "The shut kitchen lies open to the beach.");
            // Reaching the beach does not count as having visited the room, so the walkthrough is
            // still to come.
            Assert.False(WorldSavedDataModule.Areas.SecondRoomVisited);
            _game.EnterMap(_byBackKey: true);
        });
    });

    [Fact]
    public void Back_first_ends_a_visit_to_the_kitchen_and_only_then_leaves_the_room() => FreshProcess.Run(static _folder =>
        Kitchen.Kitchen.Play(_folder, static (_game, _kitchen) =>
        {
            // A creature has to be seated first, so that there is a visit for the first press of
            // the key to end.
            _game.Seat(_kitchen);
            Assert.True(_kitchen.IsToyInUse);
            _game.PressKey(Key.Escape);
            _game.Until(() => !_kitchen.IsToyInUse, "the visit to the kitchen to end", 4);
            Assert.Equal(nameof(Scenes.SecondRoom), _game.SceneName);
            // The second press is held back until the game allows transitions again; pressed too
            // soon it could go unheard, and the wait below would fail for the wrong reason.
            _game.Until(SceneTransitionHelper.IsTransitionAllowed, "the room to settle", 4);
            _game.Wait(1);
            _game.PressKey(Key.Escape);
            _game.Until(() => _game.SceneName != nameof(Scenes.SecondRoom), "the room to be left", 5);
        }));

    /// <summary>
    /// Builds the save of a player whose kitchen door is open but whose walkthrough is still to
    /// come, unless the caller marks it complete. Without arguments it holds no adults, which
    /// leaves the caller free to add only an egg.
    /// </summary>
    private static PreparedSave KitchenOpen(params AnimalTypes[] _adults) => Furnished.SaveWith(_adults)
        .With("KitchenDoorState", (int)RoomDoorState.Open).WithAreas(RoomAreas.MainRoomNursery, RoomAreas.MainRoomTrophy, RoomAreas.SecondKitchen);

    /// <summary>Opens the picker, finds only the wanted friend to be picked, and picks it: it lands beside the door.</summary>
    private static void CallOver(GameDriver _game, AnimalTypes _wanted, AnimalTypes? _other, float _landingX)
    {
        // The picker is the same object before, during and after, so its activity tells whether it
        // is open.
        var (picker, animals) = (_game.Find<TeleportTutorial>().charactersPopup, _game.Find<AnimalsManager>());
        int before = animals.SpawnedAnimalCount;
        _game.Tap("ShopButton");
        _game.UntilVisible($"{_wanted}Entry");
        _game.Wait(0.5f);
        // The hand has done its work once the picker is open and must not cover it.
        Assert.False(picker.shopButtonHint.Enabled);
        var wanted = picker.buttons.Single(_entry => _entry.Owner.IsActive && _entry.AnimalData.AnimalType == _wanted);
        // The wanted entry is the only one in motion, which is how the picker marks it; the
        // comparison fails if a second one moves or none does.
        Assert.Equal([wanted], picker.buttons.Where(Tween.IsTweening));
        // The wrong friend is tapped first, and nothing may come of it: the count stays the same
        // and the picker stays open.
        if (_other is { } other)
        {
            _game.Tap($"{other}Entry");
            _game.Wait(0.5f);
            Assert.Equal((before, true), (animals.SpawnedAnimalCount, picker.Owner.IsActive));
        }

        _game.Tap($"{_wanted}Entry");
        // Exactly one newcomer is expected, so a count of 3 before must become 4.
        _game.Until(() => animals.SpawnedAnimalCount == before + 1, $"{_wanted} to come", 2);
        Assert.False(picker.Owner.IsActive);
        // With the door at -30 and a landing two units to its right, the friend must stand between
        // -28.5 and -27.5.
        Assert.Equal(_landingX, animals.FindAnimalByType(_wanted)!.Transform.Position.X, 0.5f);
    }
}

/// <summary>The way from the main room into the second one.</summary>
internal static class SecondRoomPlay
{
    /// <summary>
    /// Needs the main room on screen and its kitchen door open. The door is scrolled into view and
    /// the camera given a second to settle before the pixel is computed, since a pixel taken during
    /// the scroll would miss the door. The scene is waited for before the loading screen, which may
    /// still cover the new room when the scene has already changed.
    /// </summary>
    public static void GoThroughKitchenDoor(this GameDriver _game)
    {
        var door = _game.Find<RoomDoor>();
        _game.ScrollTo(door.Owner);
        _game.Wait(1);
        _game.Tap(door.Pixel(2));
        _game.UntilScene(Scenes.SecondRoom);
        _game.Until(() => !SceneTransitionController.Instance.FadeActive, "the loading screen to go");
    }
}
