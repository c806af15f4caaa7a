/*
 * Plays visits to the kitchen toy in a running game and checks that the creature, the camera, the
 * doors, the sounds and touch are as they should be during a visit and after it. Each test hands
 * FreshProcess.Run a static lambda, which calls Play with a folder and a body that receives the
 * driver and the ToyKitchen. The body seats or summons creatures, moves the game on through the
 * driver, and reads the results straight from the game's own objects. Waits are part of the
 * checks: many place an action in the middle of a swing, a zoom or a hop. The exits table pairs
 * names with ways to end a visit, and one theory runs the same visit through all of them.
 */
using Journeys.Characters;
using Journeys.Furniture;
using Journeys.Rides;
using Zumbloos.Data.Kitchen;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Sequences.Birthday;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Activities;
using Zumbloos.Hub.Toys.Kitchen;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Transitions;
using Zumbloos.Utilities;
using static Journeys.Kitchen.Kitchen;

namespace Journeys.Kitchen;

public sealed class KitchenJourneys
{
    /// <summary>
    /// The name, not the delegate, travels through the theory data and into FreshProcess.Run, and
    /// the body looks the delegate up again there. A new entry becomes a new case through Exits. It
    /// must have taken the creature out by the time it returns, as the cook is checked for
    /// wholeness right after; the camera has two seconds more.
    /// </summary>
    private static readonly Dictionary<string, Action<GameDriver, ToyKitchen, AnimalBehaviour>> exits = new()
    {
        ["swipe"] = static (_game, _, _cook) => _game.Drag(_cook.Head(), _cook.Head() + new Vector2(150, 60), 0.15f),
        ["fetch"] = static (_game, _, _cook) => _game.Find<AnimalsManager>().MoveAnimalOnscreen(_cook.AnimalType, _playParticles: false),
        ["focus"] = LoseFocus,
        ["party"] = HoldParty,
    };

    /// <summary>
    /// The sounds that the exact lists below are compared on. KitchenCooking is not among them, so
    /// adding a name here means adding it to the expected lists too.
    /// </summary>
    private static readonly string[] kitchenSounds =
    [
        "KitchenTurnActive", "KitchenTurnInactive", "CabinetLeftOpen", "CabinetLeftClose", "CabinetRightOpen", "CabinetRightClose",
        "RockingHorseForth", "RockingHorseBack", "OvenOpen", "OvenClose", "KitchenLidOpen",
    ];

    /// <summary>
    /// Public and static because MemberData reads it by name.
    /// </summary>
    public static TheoryData<string> Exits => [.. exits.Keys];

    [Fact]
    public void A_creature_dropped_on_the_kitchen_has_the_camera_close_in_and_the_back_key_gives_the_room_back() => FreshProcess.Run(
        static _folder => Play(_folder, static (_game, _kitchen) =>
        {
            var room = _game.Find<RoomBase>();
            var camera = room.CameraMovement;
            // Listening starts before the creature is seated, as the first sound expected below is
            // the KitchenTurnActive of its arrival.
            _game.StartListening();
            var cook = _game.Seat(_kitchen);

            // The zoom takes three quarters of a second, and the view it ends on is the kitchen's.
            Assert.Equal(0.75f, ZoomSeconds, 0.05f);
            Assert.InRange(_kitchen.CameraZoomSize, RoomActivityToyBase.CAMERA_ZOOM_SIZE_MIN, RoomActivityToyBase.CAMERA_ZOOM_SIZE_MAX);
            Assert.Equal(_kitchen.CameraZoomSize, camera.Camera.OrthographicSize, 0.01f);
            Assert.Equal(_kitchen.CameraZoomPosition.X, camera.Transform.Position.X, 0.01f);
            Assert.False(_game.IsVisible("GamesButton"));
            Assert.False(camera.AllowMovement);
            Assert.Contains(cook, InputManager.Instance.AllowedTouchables);
            Assert.False(cook.MaskComponent.mask.IsActive);
            // During a visit the other creatures are switched off and stand outside the view. X
            // and Y of ToyViewBounds serve here as its left and right edges, not as a point.
            foreach (var other in room.AnimalsManager.Animals.Where(_animal => _animal != cook))
            {
                Assert.False(other.Enabled);
                Assert.False(other.Position.X > _kitchen.ToyViewBounds.X && other.Position.X < _kitchen.ToyViewBounds.Y);
            }

            // A door takes no second tap while it swings; the pot opens first and cooks after. Each door creaks as the rocking
            // horse does, forth as it opens and back as it shuts.
            var parts = _kitchen.kitchenController;
            _game.Wait(0.6f);
            _game.TapPart(parts.cabinetLeft);
            _game.TapPart(parts.cabinetLeft);
            _game.Wait(0.6f);
            Assert.True(parts.cabinetLeft.IsOpen);
            // These two taps are 0.6 seconds apart, so both count and the door ends shut. The left
            // door got two taps in a row, of which one counted, so the list below holds one
            // CabinetLeftOpen and no CabinetLeftClose.
            _game.TapPart(parts.cabinetRight);
            _game.Wait(0.6f);
            _game.TapPart(parts.cabinetRight);
            _game.Wait(0.6f);
            Assert.False(parts.cabinetRight.IsOpen);
            _game.TapPart(parts.oven);
            _game.TapPart(parts.pot);
            _game.Wait(0.7f);
            Assert.True(parts.oven.IsOpen && parts.animationController.PotOpen);
            // The order is that of the taps, with a creak after each cabinet sound and none after
            // the oven or the lid. Reading the sounds also starts a new list, which is why the
            // check at the end can expect a single entry without another StartListening.
            Assert.Equal(
                [
                    "KitchenTurnActive", "CabinetLeftOpen", "RockingHorseForth", "CabinetRightOpen", "RockingHorseForth",
                    "CabinetRightClose", "RockingHorseBack", "OvenOpen", "KitchenLidOpen",
                ],
                _game.SoundsStarted().Only(kitchenSounds));

            // The back key ends the visit as the Done button does, and the doors left open swing shut without a sound.
            _game.PressKey(Key.Escape);
            // The creature is free at once, while the camera still needs up to a second to zoom
            // out.
            _game.AssertWhole(cook);
            _game.Until(() => !camera.IsZoomed, "the camera to zoom out", 1);
            Assert.Equal(nameof(Scenes.SecondRoom), _game.SceneName);
            Assert.True(_game.IsVisible("GamesButton") && camera.AllowMovement);
            Assert.Empty(InputManager.Instance.AllowedTouchables);
            Assert.False(parts.oven.IsOpen || parts.cabinetLeft.IsOpen || parts.cabinetRight.IsOpen);
            Assert.True(cook.MaskComponent.mask.IsActive);
            Assert.Equal(["KitchenTurnInactive"], _game.SoundsStarted().Only(kitchenSounds));
        }));

    /// <summary>
    /// A finger put on the room while the camera zooms back out from the kitchen, and swiped on past the zoom's end, moves the room
    /// from there: a swipe that a child begins a moment early is not lost.
    /// </summary>
    [Fact]
    public void A_swipe_begun_while_the_camera_zooms_out_moves_the_room_once_the_zoom_has_ended() => FreshProcess.Run(
        static _folder => Play(_folder, static (_game, _kitchen) =>
        {
            var camera = _game.Find<RoomBase>().CameraMovement;
            _game.Seat(_kitchen);
            // One second outlasts the zoom in of 0.75 seconds, so the back key starts a full zoom
            // out. The 0.2 seconds after it land in the middle of that, and the assertion below
            // makes sure of it, since the test would prove nothing once the zoom had ended.
            _game.Wait(1);
            _game.PressKey(Key.Escape);
            _game.Wait(0.2f);
            Assert.True(camera.IsZoomed && camera.IsMovingTransition);

            // High on the wall, where nothing takes the finger, towards the side with more room beyond the view.
            float way = camera.MaxClamp - camera.Transform.Position.X > camera.Transform.Position.X - camera.MinClamp ? -1 : 1;
            var start = new Vector2(Screen.Width * (0.5f - way * 0.2f), Screen.Height * 0.8f);
            _game.Press(start);
            _game.Until(() => !camera.IsZoomed, "the camera to zoom out", 2);
            // The finger has been down since before the zoom ended; one more frame lets the camera
            // take it up as a drag.
            _game.Step();
            Assert.True(camera.IsDragging);
            float before = camera.Transform.Position.X;
            _game.Move(start + new Vector2(way * Screen.Width * 0.4f, 0), 0.3f);
            _game.Release();
            // Multiplying by way makes a move in the right direction positive on either side, so a
            // view that went the wrong way fails as well as one that stood still.
            float moved = (before - camera.Transform.Position.X) * way;
            Assert.True(moved > 1, $"The view went {moved:0.00} of the way the finger swiped it from x {before:0.00}.");
        }));

    [Theory]
    [MemberData(nameof(Exits))]
    public void A_creature_taken_from_the_kitchen_in_mid_use_comes_back_whole_and_so_does_the_room(string _exit)
    {
        FreshProcess.Run(_exit, static (_folder, _exit) => Play(_folder, (_game, _kitchen) =>
        {
            var room = _game.Find<RoomBase>();
            var cook = _game.Seat(_kitchen);
            _game.Wait(0.7f);
            // The first tap lifts the lid and the second sets the pot cooking, hence the 0.6
            // seconds between them. The cabinet is tapped 0.1 seconds before the exit, too short a
            // time for its swing to end.
            _game.TapPart(_kitchen.kitchenController.pot);
            _game.Wait(0.6f);
            _game.TapPart(_kitchen.kitchenController.pot);
            _game.TapPart(_kitchen.kitchenController.cabinetRight);
            _game.Wait(0.1f);

            exits[_exit](_game, _kitchen, cook);
            _game.AssertWhole(cook);
            Assert.True(cook.MaskComponent.mask.IsActive);
            _game.Until(() => _kitchen.State == ToyState.Empty && !room.CameraMovement.IsZoomed, "the kitchen to be left", 2);
            Assert.False(_kitchen.IsToyInUse);
            Assert.True(room.CameraMovement.AllowMovement);
            Assert.Empty(InputManager.Instance.AllowedTouchables);
            Assert.All(room.AnimalsManager.Animals, static _animal => Assert.True(_animal.Enabled));
            // The cabinet was still swinging open and the pot cooking: the one is shut, and neither takes a tap until the next creature.
            Assert.False(_kitchen.kitchenController.cabinetRight.IsOpen);
            // The colliders are read after a wait, so that a swing or a cooking that ran on and
            // switched one back on at its end would show up here.
            _game.Wait(1.6f);
            Assert.All(_kitchen.kitchenController.KitchenParts, static _part => Assert.False(_part.partCollider.Enabled));
            Assert.False(_kitchen.activityTrigger.Enabled);

            // The kitchen takes the next creature as it took this one, once it is in view again: a party took the camera away.
            _game.Wait(0.5f);
            _game.LookAt(_kitchen);
            _game.Seat(_kitchen, AnimalTypes.StrawberryFluff);
        }));
    }

    [Fact]
    public void A_creature_in_the_kitchen_when_the_room_is_left_is_whole_in_the_next_room() => FreshProcess.Run(static _folder =>
        Play(_folder, static (_game, _kitchen) =>
        {
            var cook = _game.Seat(_kitchen);
            // Two calls stand for two taps: the pot opens first and cooks after. Calling the
            // controller directly needs no wait for the lid.
            _kitchen.kitchenController.StartPotCooking();
            _kitchen.kitchenController.StartPotCooking();
            SceneTransitionController.Instance.GoToRoomScene((RoomID.Main, RoomAreas.MainRoomNursery));
            // The old room's objects are gone at this point and the new room is not yet waited
            // for, so a cooking sound that outlived its kitchen would be caught here.
            _game.Until(() => !cook.IsAlive, "the room to go");
            var playing = Stage.Current.FindAll<AudioSource>().Where(static _source => _source.IsPlaying);
            Assert.All(playing, static _source => Assert.NotEqual("KitchenCooking", _source.Clip!.Name));

            _game.UntilScene(Scenes.MainRoom);
            _game.Until(() => !SceneTransitionController.Instance.FadeActive, "the loading screen to go");
            _game.Wait(2);
            // The creature object of the old room is dead, so the check is made on the one that
            // Summon returns for the same type in the new room.
            _game.AssertWhole(_game.Summon(COOK));
        }));

    [Fact]
    public void A_creature_that_walks_into_the_kitchen_gets_hungry_but_stays_out_and_the_kitchen_rests_twelve_seconds() => FreshProcess.Run(
        static _folder => Play(_folder, static (_game, _kitchen) =>
        {
            var walker = _game.Summon(AnimalTypes.StrawberryFluff);
            walker.SetWalkstate();
            var entrance = _kitchen.toyCollider!;
            // The walker is set down inside the entrance instead of being led there. Height on the
            // floor follows from depth, so Y is worked out from the collider's Z, with 0.1 added
            // to stand just above it.
            walker.Position = entrance.Bounds.Center.WithY(MathHelper.GetYFromZ(entrance.Bounds.Center.Z) + 0.1f);
            _game.Wait(0.2f);
            Assert.Equal(AnimalState.Hungry, walker.State);
            Assert.Null(walker.Toy);
            Assert.False(entrance.Enabled);

            // The entrance closed at some moment in the 0.2 seconds before this. With a delay of
            // 12 seconds, the first look comes 11 to 11.2 seconds after that moment and the second
            // 12.2 to 12.4, one on each side of the end.
            _game.Wait(ToyKitchen.TOY_COLLIDER_ENABLE_DELAY - 1);
            Assert.False(entrance.Enabled);
            _game.Wait(1.2f);
            Assert.True(entrance.Enabled);
        }));

    [Fact]
    public void A_fed_creature_tastes_its_dish_and_cheers_twice_only_for_the_one_it_wished_for() => FreshProcess.Run(static _folder =>
        Play(_folder, static (_game, _kitchen) =>
        {
            var cook = _game.Seat(_kitchen);
            // FoodDataHolder is null until the dishes have arrived, and both the wish and the
            // fridge below depend on them.
            _game.Until(() => _kitchen.FoodDataHolder is not null, "the dishes to arrive", 2);
            var eating = _kitchen.animalEatingController;
            eating.ShowWantedFoodBubble();
            var wish = eating.WantedFood!;
            Assert.True(cook.MindBubble.IsShowing());

            // The wish may itself be a hot dish, so it is left out; eating it would bring the
            // cheer that this half of the test rules out.
            var hot = _kitchen.FoodDataHolder!.FridgeFood.First(_dish => _dish.ReactionType == FoodTasteType.Hot && _dish.EdibleType != wish.EdibleType);
            _kitchen.EatSequence(hot.MainFoodColor, hot.SecondaryFoodColor, hot);
            // A dish that was not wished for leaves the wish standing: the creature reacts to the
            // taste, does not dance, and will ask again in about 11 seconds.
            Assert.Same(wish, eating.WantedFood);
            Assert.Contains("FoodHot", Queued(cook));
            Assert.DoesNotContain(Queued(cook), static _clip => _clip.StartsWith("Dance", StringComparison.Ordinal));
            Assert.Equal(11, eating.AskForFoodTimer, 0.1f);
            Assert.False(_kitchen.CanReactToPot);

            // Picking up a dish silences what the last one still had to say, the laugh after the heat among it.
            var heat = cook.AnimationsList.AnimalData.FoodHot;
            var player = cook.AnimationsList.skeletonAnimation.Player;
            // The laughs are looked for once the FoodHot clip is the current one on its track and
            // a further frame has passed.
            _game.Until(() => player.Current(heat.Ind)?.Clip == heat.RefAni, "the heat to be felt", 4);
            _game.Step();
            // Copied with ToList, because OnFoodDrag empties the queue and the same sources are
            // checked again after it.
            var laughs = eating.QueuedReactionSounds.Where(IsLaugh).ToList();
            Assert.NotEmpty(laughs);
            _kitchen.OnFoodDrag();
            Assert.Empty(eating.QueuedReactionSounds);
            Assert.True(eating.IsWaitingForFood);
            Assert.All(laughs, static _laugh => Assert.False(_laugh.IsPlaying));
            // A laugh that was merely waiting is not playing yet either, so the test listens again
            // after 1.5 seconds, when one that had not been cancelled could have begun.
            _game.Wait(1.5f);
            Assert.DoesNotContain(Stage.Current.FindAll<AudioSource>(), static _source => _source.IsPlaying && IsLaugh(_source));
            _kitchen.StopWaitingAnims();

            _kitchen.EatSequence(wish.MainFoodColor, wish.SecondaryFoodColor, wish);
            Assert.Null(eating.WantedFood);
            Assert.Equal(2, Queued(cook).Count(static _clip => _clip.StartsWith("Dance", StringComparison.Ordinal)));
            Assert.Contains("FoodCleaning", Queued(cook));
            _game.Until(() => _kitchen.CanReactToPot, "the cook to idle after its cheer", 15);
        }));

    /// <summary>
    /// A source without a clip gives null, which the comparison with true turns into false.
    /// </summary>
    private static bool IsLaugh(AudioSource _source) => _source.Clip?.Name.StartsWith("AnimalLaugh", StringComparison.Ordinal) == true;

    /// <summary>Every clip that plays or waits on any of the creature's tracks.</summary>
    private static List<string> Queued(AnimalBehaviour _animal)
    {
        // Each track is a chain that starts at the current entry and goes on through Next. Entries
        // that are over or have no clip are passed by: a chain of a finished A, then B, then C
        // gives B and C. The bound of 6 has to cover the tracks that the creature's reactions use.
        var player = _animal.AnimationsList.skeletonAnimation.Player;
        List<string> clips = [];
        for (var track = 0; track < 6; track++)
        {
            for (var playing = player.Current(track); playing is not null; playing = playing.Next)
            {
                if (playing is { Clip: { } clip, IsOver: false }) clips.Add(clip.Name);
            }
        }
        return clips;
    }

    [Fact]
    public void An_adult_in_the_kitchen_area_cannot_be_touched_and_goes_to_the_far_end_when_an_egg_was_there_too() => FreshProcess.Run(
        static _folder => Play(_folder, Save.WithCreature(AnimalTypes.EmeraldSparkle, AnimalLifeTypes.Egg), static (_game, _kitchen) =>
        {
            var room = _game.Find<RoomBase>();
            var egg = Assert.Single(room.AnimalsManager.BabyAnimals);
            var area = _kitchen.kitchenArea.Owner.Get<Collider>()!;
            var place = area.Bounds.Center - new Vector3(2, 0, 0);
            // The egg has to lie in the area before the cook is seated, because
            // HasBabyAnimalsInArea is expected to be true as soon as the visit begins.
            egg.Transform.Position = place.WithY(MathHelper.GetYFromZ(place.Z));

            // An adult that walks there as the cook comes in is out of reach of the finger, and sent on its way.
            var visitor = _game.Summon(AnimalTypes.StrawberryFluff);
            var corner = area.Bounds.Center - new Vector3(3.5f, 0, 0);
            visitor.Position = corner.WithY(MathHelper.GetYFromZ(corner.Z) + 0.2f);
            var cook = _game.Seat(_kitchen);
            Assert.True(_kitchen.kitchenArea.HasBabyAnimalsInArea);
            Assert.Contains(visitor, _kitchen.kitchenArea.AnimalsInArea);
            Assert.False(visitor.CollideableCollider.Enabled);

            _kitchen.OnDoneClick();
            // Creatures sent away line up from the room's right edge, 1.4 apart in the order of
            // the list: the first stands 1 from the edge, the second 2.4. The list must still hold
            // the visitor here, as IndexOf gives -1 for a missing one; it is expected to be empty
            // a little further down.
            Assert.Equal(room.RoomEdgeRightWithoutExt - 1 - 1.4f * _kitchen.kitchenArea.AnimalsInArea.ToList().IndexOf(visitor), visitor.Position.X, 0.01f);
            Assert.Equal(3, visitor.Position.Y, 0.01f);
            _game.AssertWhole(cook);
            _game.AssertWhole(visitor);
            Assert.Empty(_kitchen.kitchenArea.AnimalsInArea);
            Assert.True(visitor.CollideableCollider.Enabled && egg.Owner.IsActive && egg.BabyCollider.Enabled);
        }));

    [Fact]
    public void A_creature_fetched_in_mid_hop_leaves_the_kitchen_as_it_was() => FreshProcess.Run(static _folder =>
        Play(_folder, static (_game, _kitchen) =>
        {
            var room = _game.Find<RoomBase>();
            var cook = _game.Summon(COOK);
            cook.Position = new Vector3(_kitchen.Transform.Position.X + 2.5f, MathHelper.GetYFromZ(-3), -3);
            _game.Step();
            _game.Carry(cook.Pixel(1.7f), _kitchen, 1.5f);
            _game.Release();
            // A tenth of a second after the drop the creature is still on its way in, which the
            // Equipping state confirms. Any later and this would become an ordinary exit from a
            // seated visit.
            _game.Wait(0.1f);
            Assert.Equal(ToyState.Equipping, _kitchen.State);

            room.AnimalsManager.MoveAnimalOnscreen(COOK, _playParticles: false);
            _game.AssertWhole(cook);
            // The wait gives a landing that had not been called off the time to happen; it would
            // show as a state other than Empty or as a zoomed camera.
            _game.Wait(1);
            Assert.Equal(ToyState.Empty, _kitchen.State);
            Assert.False(room.CameraMovement.IsZoomed || _kitchen.IsToyInUse);
            Assert.True(_game.IsVisible("GamesButton") && room.CameraMovement.AllowMovement);
            Assert.True(cook.MaskComponent.mask.IsActive);
        }));

    [Fact]
    public void A_window_of_another_shape_during_a_visit_has_the_camera_close_in_again_on_the_kitchen() => FreshProcess.Run(static _folder =>
        Play(_folder, static (_game, _kitchen) =>
        {
            var camera = _game.Find<RoomBase>().CameraMovement;
            _game.Seat(_kitchen);
            float wide = camera.Camera.OrthographicSize;

            // Orthographic size is half the height of the view, so a narrower window needs a
            // larger one to show the same width. To keep 16 units across, 16:9 takes 4.5 and 4:3
            // takes 6. CameraZoomSize is read again after the change for that reason.
            _game.Resize(1024, 768);
            _game.Wait(1);
            Assert.Equal(_kitchen.CameraZoomSize, camera.Camera.OrthographicSize, 0.01f);
            Assert.True(camera.Camera.OrthographicSize > wide + 0.5f);
            Assert.Equal(_kitchen.CameraZoomPosition.X, camera.Transform.Position.X, 0.01f);
            Assert.True(_kitchen.IsToyInUse);
        }));

    /// <summary>
    /// The finger goes down on the cook in focus and is lifted while the game has none. That must
    /// neither throw the cook out nor leave it held, so the kitchen is still Equipped afterwards
    /// and the visit is ended by the Done click.
    /// </summary>
    private static void LoseFocus(GameDriver _game, ToyKitchen _kitchen, AnimalBehaviour _cook)
    {
        _game.Press(_cook.Head());
        App.SetFocus(false);
        _game.Release();
        App.SetFocus(true);
        _game.Wait(0.2f);
        Assert.Equal(ToyState.Equipped, _kitchen.State);
        _kitchen.OnDoneClick();
    }

    private static void HoldParty(GameDriver _game, ToyKitchen _kitchen, AnimalBehaviour _cook)
    {
        var party = _game.Find<BirthdayController>();
        var host = _game.Find<AnimalsManager>().FindAnimalByType(AnimalTypes.DragonFluff)!;
        Assert.True(_game.Find<RoomBase>().SequenceManager.TryPlaySequence(Zumbloos.Hub.Sequences.SequenceType.Birthday, host));
        _game.Until(() => !party.IsSequencePlaying, "the party to end");
        // The party may have taken the cook out already; Done is clicked just for one that is
        // still seated.
        if (_kitchen.State == ToyState.Equipped) _kitchen.OnDoneClick();
    }
}
