using Journeys.Characters;
using Journeys.Furniture;
using Zumbloos.Area.Mall;
using Zumbloos.Customization;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Data.Toys;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Giftboxes;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Doors;
using Zumbloos.Sequences.Concrete.BackFromMallSequence;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Transitions;
using Zumbloos.Transitions.CarTransition;

namespace Journeys.Mall;

public sealed class CarTripJourneys
{
    private const AnimalTypes SHOPPER = AnimalTypes.PinkyHeart;
    private const AnimalTypes FRIEND = AnimalTypes.FireFox;

    /// <summary>The driver cheers this long after the car beeps.</summary>
    private const float CHEER_DELAY = 0.5f;

    [Fact]
    public void The_open_mall_door_sends_the_car_right_to_left_and_the_mall_loads_three_seconds_after_it_sets_off() =>
        FreshProcess.Run(static _folder => Furnished.Play(_folder, Trip(), _game =>
        {
            _game.TapTheMallDoor();

            var ride = _game.RideStarted();
            var camera = ride.MainCamera.Transform;
            float start = Time.Now, startX = ride.car.Position.X;
            Assert.Equal(CarTransitionType.Outgoing, ride.TransitionType);
            Assert.True(startX > camera.Position.X + ride.MainCamera.OrthographicSize * ride.MainCamera.Aspect, "The car starts out of sight on the right.");
            Assert.True(ride.car.LocalScale.X > 0 && ride.carRenderer.Skeleton.Skin?.Name == "Plain");
            Assert.False(ride.baguetteParticles.Owner.IsActiveInScene);
            Assert.Equal([false, true], ride.HideableLayers.Select(static _layer => _layer.IsHiddenOnTransition(CarTransitionType.Outgoing)));

            // The camera waits until the car has passed it going left, then follows; the car beeps, and half a second later its driver cheers.
            _game.Until(() => ride.CamState == CarTransitionController.CameraState.FollowingCar, "the car to pass the camera", 3);
            Assert.True(ride.car.Position.X < camera.Position.X && ride.car.Position.X < startX);
            Assert.True(IsSounding("CarTransitionBeep"), "The car does not beep.");
            float passed = Time.Now;
            _game.Until(() => IsSounding("AnimalHappy", _started: true), "the driver to cheer", 1);
            Assert.InRange(Time.Now - passed, CHEER_DELAY - 0.05f, CHEER_DELAY + 0.1f);

            _game.Until(() => SceneTransitionController.Instance.FadeActive, "the loading screen to cover the ride", 4);
            Assert.InRange(Time.Now - start, CarTransitionController.SCENE_LOAD_DELAY - 0.05f, CarTransitionController.SCENE_LOAD_DELAY + 0.1f);
            Assert.Equal(CarTransitionController.CameraState.SlowingDown, ride.CamState);

            var mall = _game.Arrive<Zumbloos.Area.Mall.Mall>(Scenes.Mall);
            Assert.Equal(mall.camMovement.ClampX(MallScenery.DOORS_X), mall.camMovement.Transform.Position.X, 2);
            Assert.True(WorldSavedDataModule.Areas.MallVisited);

            // A first visit: the fences want 3 and 5 stars, and boxes wait for the table, the cabin and the toys of the entrance only.
            var (garden, pets) = (mall.unlockableAreas[0], mall.unlockableAreas[1]);
            Assert.Equal(("3", "5"), (garden.giftboxCount.Text, pets.giftboxCount.Text));
            var boxes = Stage.Current.FindAll<Giftbox>().Select(static _box => _box.GiftData).ToList();
            Assert.Contains(boxes, static _box => _box.Type == GiftboxType.MallMakeUpTable);
            Assert.Contains(boxes, static _box => _box.Type == GiftboxType.MallDressUpCabin);
            var entrance = AllRoomToysDataHolder.Load().MallRoomToys.CoinUnlockableToyData.Where(static _toy => _toy.RoomArea == RoomAreas.MallEntrance);
            Assert.Equal(entrance.Select(static _toy => _toy.ToyNumber).Order(),
                boxes.Where(static _box => _box.Type == GiftboxType.CoinItem).Select(static _box => _box.giftIndex).Order());
        }));

    [Fact]
    public void A_creature_put_into_the_doors_rides_home_mirrored_and_jumps_out_of_the_bag_whose_six_products_pay_a_coin_each() =>
        FreshProcess.Run(static _folder => Furnished.Play(_folder, Trip(), _game =>
        {
            var doors = _game.DriveToTheMall();
            var shopper = _game.DropInto(SHOPPER, doors, out float dropped);
            Assert.Equal(MallDoorsController.DoorStates.InSceneTransition, doors.DoorState);
            Assert.Same(doors, shopper.Toy);
            _game.Until(() => SceneTransitionController.Instance.FadeActive, "the trip home to begin", 4);
            Assert.InRange(Time.Now - dropped, MallDoorsController.TRANSITION_SEQUENCE_DURATION, 2.5f);

            var ride = _game.RideStarted();
            Assert.Equal(CarTransitionType.Returning, ride.TransitionType);
            Assert.True(ride.car.LocalScale.X < 0 && ride.carRenderer.Skeleton.Skin?.Name == ride.giftSkin);
            Assert.True(ride.baguetteParticles.Owner.IsActiveInScene);
            Assert.Equal(SHOPPER, CharacterCache.SelectedAnimalForOtherScene);
            _game.Until(() => ride.CamState == CarTransitionController.CameraState.FollowingCar, "the car to pass the camera", 3);
            Assert.True(ride.car.Position.X > ride.MainCamera.Transform.Position.X);

            _game.Arrive<Zumbloos.Hub.Rooms.Main.MainRoom>(Scenes.MainRoom);
            var scene = _game.Find<BackFromMallSequenceController>();
            _game.Until(() => scene.IsSequencePlaying, "the bag to come home", 5);
            Assert.Equal(shopper.AnimalType, scene.ReturningAnimal?.AnimalType);
            Assert.True(scene.SecondaryAnimal is { } friend && friend.AnimalType != SHOPPER, "Another creature runs up to see.");
            var bag = scene.shoppingBag;

            // Out of the bag, the shopper dances.
            var home = scene.ReturningAnimal!;
            var player = home.AnimationsList.skeletonAnimation.Player;
            var dances = home.AnimationsList.AnimalAnimationsData.DancingAnimations;
            _game.Until(() => dances.Any(_dance => _dance.RefAni is { } clip && player.Current(_dance.Ind)?.Clip == clip), "the shopper to dance", 12);
            _game.Until(() => !scene.IsSequencePlaying, "the bag's show to end", 15);
            Assert.All(bag.products, static _product => Assert.True(_product.IsTouchableEventEnabled));

            var coins = EconomySavedDataModule.Coins.Coins;
            var products = bag.products.ToList();
            List<int> paid = [];
            float lastPick = 0;
            bag.ProductClicked += (_coins, _, _) => (lastPick, paid) = (Time.Now, [.. paid, _coins]);
            foreach (var product in products)
            {
                _game.Tap(product.touchableEvent.Pixel());
                _game.Wait(0.1f);
            }

            _game.Until(() => !bag.IsAlive, "the empty bag to go", 2);
            Assert.InRange(Time.Now - lastPick, ShoppingBagController.DESTROY_DELAY, ShoppingBagController.DESTROY_DELAY + 0.05f);
            Assert.Equal(Enumerable.Repeat(1, products.Count), paid);
            _game.Until(() => EconomySavedDataModule.Coins.Coins == coins + products.Count, "a coin for each product", 4);

            // A spot already picked up pays nothing more.
            _game.Tap(products[0].touchableEvent.Pixel());
            _game.Wait(2);
            Assert.Equal(coins + products.Count, EconomySavedDataModule.Coins.Coins);
        }));

    [Fact]
    public void The_bought_bee_egg_rides_off_in_the_car_the_doors_refuse_a_creature_meanwhile_and_the_car_comes_back_for_the_next() =>
        FreshProcess.Run(static _folder => Furnished.Play(_folder, Trip().WithCoins(5000), _game =>
        {
            var doors = _game.DriveToTheMall();

            // A finger resting on the doors keeps them open; lifted, they close.
            _game.Press(doors.Pixel(1.5f));
            _game.Wait(2);
            Assert.Equal(MallDoorsController.DoorStates.Opened, doors.DoorState);
            _game.Release();
            _game.Wait(0.2f);
            Assert.Equal(MallDoorsController.DoorStates.Closed, doors.DoorState);
            _game.Wait(2);

            // A swipe of the room that starts on them scrolls it and leaves them shut, towards whichever end the room goes on.
            var camera = _game.Find<Zumbloos.Hub.Rooms.RoomBase>().CameraMovement;
            var (from, before) = (doors.Pixel(1.5f), camera.Transform.Position.X);
            float towardsTheLeftEnd = before - camera.MinClamp > 2 ? 1 : -1;
            _game.Press(from);
            _game.Move(from + new Vector2(towardsTheLeftEnd * Screen.Width / 3f, 0), 0.4f);
            Assert.Equal(MallDoorsController.DoorStates.Closed, doors.DoorState);
            _game.Release();
            Assert.True(MathF.Abs(camera.Transform.Position.X - before) > 1, "The swipe from the doors did not scroll the room.");
            _game.Wait(2);

            var egg = _game.Find<MallEggItem>();
            Assert.True(egg.Owner.IsActiveInScene, "Without a bee its egg is on show.");
            _game.LookAt(egg);
            _game.TapUntil(egg.touchEvent.Pixel(), egg.touchEvent, () => CharactersSavedDataModule.Animals.GetAnimalLifeType(AnimalTypes.Bee) != AnimalLifeTypes.None,
                "the bee's egg to be bought");

            Assert.Equal(AnimalLifeTypes.Egg, CharactersSavedDataModule.Animals.GetAnimalLifeType(AnimalTypes.Bee));
            Assert.False(egg.priceLabel.IsActive);
            _game.Until(() => doors.DoorState == MallDoorsController.DoorStates.UnlockBeeSequence, "the doors to open for the car", 4);
            var friend = _game.DropInto(FRIEND, doors);
            Assert.NotSame(doors, friend.Toy);
            Assert.Equal(MallDoorsController.DoorStates.UnlockBeeSequence, doors.DoorState);

            _game.Until(() => doors.DoorState == MallDoorsController.DoorStates.Closed && !doors.IsCarVisible, "the car to leave with the egg", 8);
            Assert.True(egg.EggItemTransform.Owner.IsInside(doors.Owner), "The egg left in the car.");

            // The ribbon fell, faded and shrank away, ending upright.
            var ribbon = egg.ribbonGraphic;
            Assert.Equal(egg.ribbonUnlockedLocalPos, ribbon.Transform.LocalPosition);
            Assert.Equal((0f, 0f, 0f), (ribbon.Color.A, ribbon.Transform.LocalScale.X, ribbon.Transform.LocalAngle));

            // Now the doors take a creature again, and the car drives back in first.
            _game.Wait(1);
            _game.DropInto(FRIEND, doors);
            Assert.Equal(MallDoorsController.DoorStates.InSceneTransition, doors.DoorState);
            Assert.True(doors.IsCarVisible);
        }));

    [Fact]
    public void A_player_who_owns_the_bee_even_grown_sees_no_egg_and_the_doors_and_car_wait_as_ever() =>
        FreshProcess.Run(static _folder => Furnished.Play(_folder, Trip().WithCreature(AnimalTypes.Bee), _game =>
        {
            var doors = _game.DriveToTheMall();
            var egg = Stage.Current.FindAll<MallEggItem>(_includeInactive: true).Single();
            Assert.False(egg.Owner.IsActiveInScene);
            Assert.Equal((MallDoorsController.DoorStates.Closed, true), (doors.DoorState, doors.IsCarVisible));
        }));

    [Fact]
    public void A_leaving_shopper_is_swapped_at_the_doors_for_a_creature_from_outside_and_a_second_swap_sends_the_first_off_at_once() =>
        FreshProcess.Run(static _folder => Furnished.Play(_folder, Trip(), _game =>
        {
            var doors = _game.DriveToTheMall();
            var animals = _game.Find<AnimalsManager>();
            const float WALK = 2;

            // Everyone is in the mall: the doors open and close for the one who leaves, and nobody comes in.
            float start = Time.Now;
            doors.PlayZumblooReplaceSequence(FRIEND, WALK);
            _game.Until(() => doors.DoorState == MallDoorsController.DoorStates.EndingSequence, "the doors to open", 2);
            Assert.InRange(Time.Now - start, WALK / MallDoorsController.SEQUENCE_DOOR_OPENING_TIME, WALK / MallDoorsController.SEQUENCE_DOOR_OPENING_TIME + 0.05f);
            _game.Until(() => doors.DoorState == MallDoorsController.DoorStates.Closed, "the doors to close", 3);
            Assert.InRange(Time.Now - start, WALK + MallDoorsController.ZUMBLOO_REPLACEMENT_DELAY, WALK + MallDoorsController.ZUMBLOO_REPLACEMENT_DELAY + 0.05f);
            Assert.Null(animals.FindAnimalByType(FRIEND));
            Assert.Equal(2, animals.Animals.Count);

            // A second swap asked for at once sends the first one's shopper off there and then, and runs in full.
            doors.PlayZumblooReplaceSequence(SHOPPER, WALK);
            _game.Wait(0.2f);
            doors.PlayZumblooReplaceSequence(AnimalTypes.DozoziLightning, WALK);
            Assert.Null(animals.FindAnimalByType(SHOPPER));
            Assert.NotNull(animals.FindAnimalByType(AnimalTypes.DozoziLightning));
            _game.Until(() => doors.DoorState == MallDoorsController.DoorStates.Closed, "the second swap to end", 4);
            Assert.Null(animals.FindAnimalByType(AnimalTypes.DozoziLightning));
            var newcomer = Assert.Single(animals.Animals);
            Assert.Contains(newcomer.AnimalType, new[] { SHOPPER, FRIEND });
            _game.Until(() => newcomer.State != AnimalState.None, "the newcomer to arrive", 3);
            Assert.Equal(newcomer.Position.X, doors.newCustomerPoint.Position.X, 1);
        }));

    /// <summary>A clip of that name is playing, or about to: started, when it must be under way and not still waiting its delay.</summary>
    private static bool IsSounding(string _clip, bool _started = false) => Stage.Current.FindAll<AudioSource>().Any(_source =>
        _source.IsPlaying && (!_started || _source.Time > 0) && _source.Clip?.Name.StartsWith(_clip, StringComparison.Ordinal) == true);

    /// <summary>Three grown creatures, the mall door's key among them, no bee, and the mall door open.</summary>
    /// <summary>
    /// Home from the mall with the greenhouse door's creature grown: the door's scene plays first, then the bag's show, and the bag
    /// is in sight from the moment it hops out until the show ends.
    /// </summary>
    [Fact]
    public void Home_with_the_greenhouse_door_pending_the_doors_scene_and_then_the_bags_show_play_each_in_sight() => FreshProcess.Run(static _folder =>
    {
        PreparedSave.ReadFrom(Journey.FullHouse).With("OrangeryDoorState", (int)RoomDoorState.Locked).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            // Sent home as the mall's doors send a shopper: the car ride, then the nursery.
            _game.ReachStartMenu();
            NavigationCache.SelectedRoom = (RoomID.Main, RoomAreas.MainRoomNursery);
            NavigationCache.LatestPlayerAction = PlayerAction.VisitedMall;
            CharacterCache.SelectedAnimalForOtherScene = AnimalTypes.DozoziLightning;
            SceneTransitionController.Instance.ShowLoadingScreen(() => SceneTransitionController.Instance.StartSceneLoad(Scenes.CarTransition));
            _game.UntilScene(Scenes.MainRoom);
            var door = _game.Find<Zumbloos.Hub.Sequences.Doors.OrangeryUnlockSequence>();
            var scene = _game.Find<BackFromMallSequenceController>();
            _game.Until(() => door.IsSequencePlaying, "the greenhouse door's scene", 5);
            Assert.False(scene.IsSequencePlaying);
            _game.Until(() => scene.IsSequencePlaying, "the bag's show after the door's", 15);

            var bag = scene.shoppingBag;
            var camera = Camera.Main!;
            int seen = 0;
            while (scene.IsSequencePlaying)
            {
                if (bag.IsAlive && bag.Owner.IsActiveInScene)
                {
                    Assert.True(camera.View.Contains(bag.Transform.Position.XY), $"The bag at {bag.Transform.Position.X:0.0} is out of the view {camera.View}.");
                    seen++;
                }

                _game.Step();
            }

            Assert.True(seen > 60, "The bag was seen for a second at least.");
        });
    });

    /// <summary>The ride to the mall on a Christmas day, from the room once the advent calendar and the day's other greetings are closed.</summary>
    private static CarTransitionController ChristmasRideStarted(GameDriver _game)
    {
        _game.EnterRoom();
        for (int popups = 0; popups < 4 && !_game.IsVisible("MapButton"); popups++)
        {
            _game.PressKey(Key.Escape);
            _game.Wait(1);
        }

        SceneTransitionController.Instance.GoToRoomScene((RoomID.Mall, RoomAreas.MallEntrance));
        return _game.RideStarted();
    }

    /// <summary>
    /// On Christmas days the snow bank that rushes past before the road keeps its little firs below the car: nothing that stands nearer
    /// than the car paints where its wheels do at any moment of the ride, at any screen's shape. The tallest firs' tips, drawn behind the
    /// car though they stand before it, rose over the wheels. Nor does the ride's own summer verge, which runs behind the bank at its
    /// pace, show anywhere past it: its grass and flowers showed in a sliver through one trough of the bank's top.
    /// </summary>
    [Theory]
    [EverySize]
    public void On_Christmas_days_nothing_on_the_rides_snow_bank_passes_before_the_cars_wheels(string _size) =>
        FreshProcess.Run(_size, static (_folder, _size) => Journey.Play(_folder, static _game =>
        {
            var ride = ChristmasRideStarted(_game);
            var car = ride.carRenderer;
            var wheels = car.Skeleton.DrawOrder.ToArray().Where(static _slot => _slot.Name.StartsWith("wheel", StringComparison.Ordinal)).ToList();
            Assert.Equal(2, wheels.Count);
            HashSet<string> over = [];
            int looked = 0, looks = 0, vergeLooked = 0;
            List<string> showing = [];
            while (_game.SceneName == nameof(Scenes.CarTransition) && ride.CamState != CarTransitionController.CameraState.None)
            {
                var carPaints = StageFraming.Paints(car);
                var nearer = Stage.Current.FindAll<SpriteRenderer>()
                    .Where(_picture => _picture.IsVisible && _picture.Transform.Position.Z < ride.car.Position.Z && !_picture.Owner.IsInside(ride.car.Owner))
                    .Select(static _picture => (_picture.Owner.Path, Box: _picture.WorldBounds, Paints: StageFraming.Paints(_picture))).ToList();
                foreach (var wheel in wheels)
                {
                    if (wheel.Attachment?.Page is not { } page) continue;
                    var picture = page.Load(ContentBundle.BuiltIn);
                    var box = picture.Bounds.Transformed(Matrix3x2.CreateTranslation(picture.Pivot) * wheel.Attachment.Placement * wheel.Bone.Matrix * car.WorldMatrix);
                    for (int i = 0; i < 12; i++)
                    {
                        for (int j = 0; j < 12; j++)
                        {
                            var point = box.Min + new Vector2((i + 0.5f) / 12 * box.Width, (j + 0.5f) / 12 * box.Height);
                            if (!carPaints(point)) continue;
                            looked++;
                            foreach (var piece in nearer.Where(_piece => _piece.Box.Contains(point) && _piece.Paints(point))) over.Add($"{piece.Path} over the {wheel.Name} at x {ride.car.Position.X:0.0}");
                        }
                    }
                }

                if (looks++ % 10 == 0) vergeLooked += SummerVergeShowing(ride.MainCamera.View, showing);
                _game.Wait(0.05f);
            }

            Assert.True(looked > 0, "The wheels were never looked at.");
            Assert.True(over.Count == 0, string.Join("\n", over.Take(12)));
            Assert.True(vergeLooked > 0, "The summer verge was never looked at.");
            Assert.True(showing.Count == 0, $"The summer verge shows past the snow bank:\n{string.Join("\n", showing.Take(12))}");
        }, new DriverOptions { NowUtc = new DateTime(2026, 12, 10, 10, 0, 0, DateTimeKind.Utc), Size = DriverOptions.ParseSize(_size), Save = Journey.FullHouse }));

    /// <summary>
    /// The road's mended patch lies clear of the band of road that the car's shadow runs along, so that it never reads as a second
    /// shadow as the car passes it: at no moment of the ride does the patch's box meet the shadow's. It lay in that band, and on a
    /// laptop showed as a dark blot trailing the car's own shadow.
    /// </summary>
    [Fact]
    public void The_rides_mended_patch_of_road_keeps_clear_of_the_cars_shadow() =>
        FreshProcess.Run(static _folder => Journey.Play(_folder, static _game =>
        {
            _game.EnterRoom();
            SceneTransitionController.Instance.GoToRoomScene((RoomID.Mall, RoomAreas.MallEntrance));
            var ride = _game.RideStarted();
            var car = ride.carRenderer;
            var shadow = car.Skeleton.DrawOrder.ToArray().Single(static _slot => _slot.Name == "shadow");
            var patch = ContentBundle.BuiltIn.Sprite($"{CarTransitionScene.ART}/road#patch").Outline.Bounds;
            int looked = 0;
            HashSet<string> met = [];
            while (_game.SceneName == nameof(Scenes.CarTransition) && ride.CamState != CarTransitionController.CameraState.None)
            {
                if (shadow.Attachment?.Page is { } page)
                {
                    var picture = page.Load(ContentBundle.BuiltIn);
                    var under = picture.Bounds.Transformed(Matrix3x2.CreateTranslation(picture.Pivot) * shadow.Attachment.Placement * shadow.Bone.Matrix * car.WorldMatrix);
                    looked++;
                    foreach (var road in Stage.Current.FindAll<SpriteRenderer>().Where(static _tile => _tile.IsVisible && _tile.Owner.Parent?.Name == "Road"))
                    {
                        var mended = patch.Transformed(road.WorldMatrix);
                        if (mended.Overlaps(under)) met.Add($"the patch at x {mended.X:0.0} to {mended.XMax:0.0}, y {mended.Y:0.00} to {mended.YMax:0.00} meets the car's shadow at y {under.Y:0.00} to {under.YMax:0.00}");
                    }
                }

                _game.Wait(0.05f);
            }

            Assert.True(looked > 0, "The car's shadow was never looked at.");
            Assert.True(met.Count == 0, $"The road's mended patch runs under the car's shadow at {met.Count} places, as:\n{string.Join("\n", met.Take(6))}");
        }, new DriverOptions { NowUtc = new DateTime(2025, 9, 9, 10, 0, 0, DateTimeKind.Utc), Size = DriverOptions.ParseSize("1280x720"), Save = Journey.FullHouse }));

    /// <summary>
    /// On Christmas days the road's markings show whole on the road between the kerb and the snow bank that rushes past before it, with
    /// a strip of road under each: no tile of the bank paints a point of a marking in view, nor one within <see cref="UNDER_MARKINGS"/>
    /// under it, at any moment of the ride. The bank's top ran along the markings, which showed there as a thicker line over it.
    /// </summary>
    [Theory]
    [EverySize]
    public void On_Christmas_days_the_rides_road_markings_show_clear_of_the_snow_bank(string _size) =>
        FreshProcess.Run(_size, static (_folder, _size) => Journey.Play(_folder, static _game =>
        {
            var ride = ChristmasRideStarted(_game);
            var markings = ContentBundle.BuiltIn.Sprite($"{CarTransitionScene.ART}/road#markings").Outline.Rings
                .Select(static _ring => Rect.FromMinMax(_ring.Aggregate(Vector2.Min), _ring.Aggregate(Vector2.Max))).ToList();
            Assert.NotEmpty(markings);
            int looked = 0;
            HashSet<string> covered = [];
            while (_game.SceneName == nameof(Scenes.CarTransition) && ride.CamState != CarTransitionController.CameraState.None)
            {
                var view = ride.MainCamera.View;
                var pictures = Stage.Current.FindAll<SpriteRenderer>().Where(static _picture => _picture.IsVisible).ToList();
                var bank = pictures.Where(static _tile => _tile.Owner.Parent?.Name == "SnowBank").Select(static _tile => (Box: _tile.WorldBounds, Paints: StageFraming.Paints(_tile))).ToList();
                foreach (var road in pictures.Where(static _tile => _tile.Owner.Parent?.Name == "Road"))
                {
                    foreach (var marking in markings.Select(_marking => _marking.Transformed(road.WorldMatrix)).Where(_marking => view.Contains(_marking.Min) && view.Contains(_marking.Max)))
                    {
                        looked++;
                        var kept = Rect.FromMinMax(marking.Min - new Vector2(0, UNDER_MARKINGS), marking.Max);
                        float? top = null;
                        for (float x = kept.XMin + 0.01f; x < kept.XMax; x += 0.02f)
                        {
                            for (float y = kept.YMin + 0.01f; y < kept.YMax; y += 0.02f)
                            {
                                var point = new Vector2(x, y);
                                if (bank.Any(_tile => _tile.Box.Contains(point) && _tile.Paints(point))) top = MathF.Max(top ?? y, y);
                            }
                        }

                        if (top is { } reach) covered.Add($"the marking at x {marking.X:0.0} to {marking.XMax:0.0}, y {marking.Y:0.00} to {marking.YMax:0.00}, painted up to y {reach:0.00}");
                    }
                }

                _game.Wait(0.1f);
            }

            Assert.True(looked > 0, "No marking was ever whole in view.");
            Assert.True(covered.Count == 0, $"The snow bank paints on or just under the road's markings at {covered.Count} places, as:\n{string.Join("\n", covered.Take(12))}");
        }, new DriverOptions { NowUtc = new DateTime(2026, 12, 10, 10, 0, 0, DateTimeKind.Utc), Size = DriverOptions.ParseSize(_size), Save = Journey.FullHouse }));

    /// <summary>The strip of road, in world units, that shows between a marking and the snow bank below it.</summary>
    private const float UNDER_MARKINGS = 0.06f;

    /// <summary>
    /// Looks at the ride's own summer verge in the view, at points two pixels of its picture apart, and notes each tile that paints a
    /// point there which no tile of the snow bank in front of it paints; answers how many of the verge's points it looked at. Where
    /// two copies of the bank meet, the pixel either side of the seam is taken as painted, as the two copies' pictures paint it.
    /// </summary>
    private static int SummerVergeShowing(Rect _view, List<string> _showing)
    {
        const float STEP = 0.02f;
        var pictures = Stage.Current.FindAll<SpriteRenderer>().Where(static _picture => _picture.IsVisible).ToList();
        var bank = pictures.Where(static _tile => _tile.Owner.Parent?.Name == "SnowBank").Select(static _tile => (Box: _tile.WorldBounds, Paints: StageFraming.Paints(_tile))).ToList();
        int looked = 0;
        foreach (var tile in pictures.Where(_tile => _tile.Owner.Parent?.Name == "Verge" && _tile.WorldBounds.Overlaps(_view)))
        {
            var (paints, box) = (StageFraming.Paints(tile), Rect.FromMinMax(Vector2.Max(tile.WorldBounds.Min, _view.Min), Vector2.Min(tile.WorldBounds.Max, _view.Max)));
            List<Vector2> bare = [];
            for (float x = box.XMin + STEP / 2; x < box.XMax; x += STEP)
            {
                for (float y = box.YMin + STEP / 2; y < box.YMax; y += STEP)
                {
                    var point = new Vector2(x, y);
                    if (!paints(point)) continue;
                    looked++;
                    if (!bank.Any(_tile => _tile.Box.Contains(point) && (_tile.Paints(point) || MathF.Min(x - _tile.Box.XMin, _tile.Box.XMax - x) < STEP))) bare.Add(point);
                }
            }

            if (bare.Count > 0)
            {
                _showing.Add($"the verge's {tile.Owner.Name} at {bare.Count} points from x {bare.Min(static _p => _p.X):0.00} to {bare.Max(static _p => _p.X):0.00}, y {bare.Min(static _p => _p.Y):0.00} to {bare.Max(static _p => _p.Y):0.00}, with the view from x {_view.X:0.00} to {_view.XMax:0.00}, y {_view.Y:0.00} to {_view.YMax:0.00}");
            }
        }

        return looked;
    }

    private static PreparedSave Trip() =>
        Furnished.SaveWith(SHOPPER, FRIEND, AnimalTypes.DozoziLightning).With("OutsideDoorState", (int)RoomDoorState.Open);
}

internal static class CarTrip
{
    /// <summary>Drives from the main room to the mall, as its open door does, and waits at the glass doors.</summary>
    public static MallDoorsController DriveToTheMall(this GameDriver _game)
    {
        var mall = _game.DriveInByTheMallDoor();
        var doors = mall.Doors ?? throw new RunFailure("The mall has no doors.");
        _game.LookAt(doors);
        return doors;
    }

    /// <summary>Waits for the car to set off, and answers the ride.</summary>
    public static CarTransitionController RideStarted(this GameDriver _game)
    {
        _game.UntilScene(Scenes.CarTransition);
        var ride = _game.Find<CarTransitionController>();
        _game.Until(() => ride.CamState != CarTransitionController.CameraState.None, "the car to set off", 5);
        return ride;
    }

    public static TRoom Arrive<TRoom>(this GameDriver _game, Scenes _scene) where TRoom : class
    {
        _game.UntilScene(_scene);
        _game.Until(() => !SceneTransitionController.Instance.FadeActive, "the loading screen to go");
        return _game.Find<TRoom>();
    }
}
