using Journeys.Characters;
using Journeys.Furniture;
using Zumbloos.Animals.GlimzDoll;
using Zumbloos.Area.Mall;
using Zumbloos.Data;
using Zumbloos.Data.Serializable;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Doors;
using Zumbloos.Hub.Toys.ServiceToys;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.SkinManagement;
using Zumbloos.SkinManagement.DefaultSkins;
using Zumbloos.SpecialCharacters;
using Zumbloos.Utilities;
using static Workshop.Driving.ScreenRects;

namespace Journeys.Mall;

/// <summary>The mall's till and its shopping cart, played by pointer in the mall's entrance.</summary>
public sealed class TillJourneys
{
    // More grown creatures than the mall shows at once, so that the doors have someone to let in.
    private static readonly AnimalTypes[] household =
    [
        AnimalTypes.PinkyHeart, AnimalTypes.StrawberryFluff, AnimalTypes.SunnyBear, AnimalTypes.DozoziDragonfly, AnimalTypes.DragonFluff,
        AnimalTypes.EmeraldSparkle, AnimalTypes.CandyFluff, AnimalTypes.FireFox, AnimalTypes.DozoziDeer, AnimalTypes.GoldenSparkle,
        AnimalTypes.Moon, AnimalTypes.Space, AnimalTypes.Comet, AnimalTypes.Daisy, AnimalTypes.Parrot, AnimalTypes.Pandie,
    ];

    private static readonly string[] cartSounds = ["ShoppingCartJumpIn", "ShoppingCartJumpOut", "ShoppingCartRide"];

    /// <summary>
    /// With a cashier in the till, the two creatures standing by queue with baskets; the first empties hers onto the counter, is
    /// scanned with four beeps, takes a bag and hops out behind the doors, which let a creature in from outside and take her home.
    /// </summary>
    [Fact]
    public void Shoppers_queue_with_baskets_are_scanned_with_four_beeps_and_leave_by_the_doors_which_let_another_creature_in() =>
        FreshProcess.Run(static _folder => InTheMall(_folder, CoinLockedItems.CashRegister, _game =>
        {
            var till = Till(_game);
            var cashier = _game.Find<AnimalsManager>().Animals[0];
            var shoppers = StandBy(_game, till, 2, cashier);
            _game.DropInto(cashier.AnimalType, till);
            _game.Until(() => till.State == ToyState.Equipped, "the cashier to get in", 4);

            // The two standing by are the nearest, so the first in the queue; any creature strolling by may join behind them.
            Assert.Equal(shoppers.Select(_animal => _animal.AnimalType).Order(), till.Customers.Take(2).Select(_customer => _customer.AnimalType).Order());
            Assert.All(till.Customers, _customer => Assert.True(Holds(_customer.Animal, AdultItemSkinType.ShoppingBasket)));
            var first = till.Customers[0];
            var shopper = first.Animal;

            // At the counter the basket is gone, and the goods come up; four beeps, a good over the scanner at each. (The till names the
            // step that it will take next.)
            _game.Until(() => till.CurrentState == CashRegisterStates.PrintCheck, "the shopper to reach the counter", 15);
            Assert.False(Holds(shopper, AdultItemSkinType.ShoppingBasket));
            Assert.Equal(till.finalCustomerSpot.Position.X, shopper.Position.X, 0.1f);
            int beeps = CountNewPlays(_game, "CashRegisterItemScan", () => till.CurrentState == CashRegisterStates.QueueMove, 6);
            Assert.Equal(ToyCashRegister.SCAN_BEEPS, beeps);
            Assert.True(Holds(shopper, AdultItemSkinType.ShoppingBag));

            // She hops off to the doors behind them, and the doors bring in a creature from outside the mall.
            var inRoom = AnimalBalancer.Instance.AnimalsInRoom.ToHashSet();
            var doors = _game.Find<MallDoorsController>();
            _game.Until(() => first.IsLeaving, "the shopper to set off for the doors", 4);

            // As she goes, the places left free are exactly those that nobody holds: a newcomer queues behind the last shopper,
            // never on top of one.
            Assert.Equal(till.customerSpots.Count - till.Customers.Count, till.AvailableSpots);
            _game.Until(() => doors.DoorState == MallDoorsController.DoorStates.EndingSequence, "the doors to open", 6);
            var newcomers = AnimalBalancer.Instance.AnimalsInRoom.Where(_kind => !inRoom.Contains(_kind)).ToList();
            Assert.Single(newcomers);
            _game.Until(() => !shopper.Owner.IsActive, "the shopper to have left the mall", 8);
            Assert.DoesNotContain(shopper.AnimalType, AnimalBalancer.Instance.AnimalsInRoom);
            var newcomer = _game.Find<AnimalsManager>().FindAnimalByType(newcomers[0])!;
            Assert.True(newcomer.Owner.IsActive);
            Assert.InRange(newcomer.Position.X, doors.Transform.Position.X - 4, doors.Transform.Position.X + 4);

            // The second shopper has stepped up to the front, and its turn comes.
            Assert.Equal(shoppers.Single(_animal => _animal != shopper), till.Customers[0].Animal);
            _game.Until(() => till.CurrentState == CashRegisterStates.PrintCheck, "the next shopper's scan", 15);
        }));

    /// <summary>
    /// Swiped out of the till in the middle of a scan, or taken out at once as the room does when it must empty a toy, the cashier
    /// leaves a quiet till: the beeps stop, and every shopper is given back whole, without its basket or bag, as is the cashier.
    /// </summary>
    [Theory]
    [InlineData("swiped")]
    [InlineData("forced")]
    public void A_cashier_taken_out_mid_scan_silences_the_till_and_gives_every_shopper_back_whole(string _how)
    {
        FreshProcess.Run(_how, static (_folder, _how) => InTheMall(_folder, CoinLockedItems.CashRegister, _game =>
        {
            var till = Till(_game);
            var cashier = _game.Find<AnimalsManager>().Animals[0];
            var shoppers = StandBy(_game, till, 2, cashier);
            _game.DropInto(cashier.AnimalType, till);
            _game.Until(() => till.State == ToyState.Equipped, "the cashier to get in", 4);
            _game.Until(() => till.ScanBeeps == 2, "the second beep", 20);

            if (_how == "forced")
            {
                till.TryForceRemove();
            }
            else
            {
                var head = Camera.Main!.WorldToScreen(cashier.Position + cashier.Transform.Up * 1.1f).XY;
                _game.Drag(head, head + new Vector2(-160, 90), 0.15f);
            }

            _game.Until(() => till.State is ToyState.Removing or ToyState.Removed or ToyState.Empty, "the cashier to leave", 2);
            Assert.False(till.IsScanning);
            Assert.Equal(0, CountNewPlays(_game, "CashRegisterItemScan", () => false, 2));
            Assert.Empty(till.Customers);
            foreach (var shopper in shoppers)
            {
                Assert.False(Holds(shopper, AdultItemSkinType.ShoppingBasket) || Holds(shopper, AdultItemSkinType.ShoppingBag));
                _game.AssertWhole(shopper);
            }

            _game.AssertWhole(cashier);
            Assert.Equal(till.idleAnimation, till.skeleton.Player.Current(0)?.Clip);
        }));
    }

    /// <summary>
    /// Flung with a rider, the cart rolls off at no more than 18 units a second, its wheels and rattle keeping pace, the rider
    /// cheering; it slows down, its rumble dies away, and the rider leans back again. Flung at the wall, it stops there.
    /// </summary>
    [Fact]
    public void A_flung_cart_rolls_at_most_eighteen_a_second_slows_falls_silent_and_never_passes_the_wall() =>
        FreshProcess.Run(static _folder => InTheMall(_folder, CoinLockedItems.ShoppingCart, _game =>
        {
            var cart = Cart(_game);
            _game.StartListening();
            var rider = Ride(_game, cart);
            _game.Until(() => cart.State == ToyState.Equipped, "the rider to get in", 4);
            Assert.Equal(RiderClip(rider), rider.AnimationsList.AnimalData.FloatIdle01.RefAni);
            Assert.Null(cart.RollingSource);
            Assert.Equal(["ShoppingCartJumpIn"], _game.SoundsStarted().Only(cartSounds));

            Fling(_game, cart, 1);
            var speeds = new List<float>();
            bool cheered = false;
            int wrongWheels = 0, wrongShake = 0;
            _game.Until(() =>
            {
                speeds.Add(MathF.Abs(cart.CartSpeed));
                cheered |= RiderClip(rider) == rider.AnimationsList.AnimalData.FloatIdle02.RefAni;
                var wheels = cart.animHelper.WheelTurnEntry!;
                if (MathF.Abs(cart.CartSpeed) > 0.5f)
                {
                    wrongWheels += wheels.Clip!.Name == (cart.CartSpeed > 0 ? "WheelsTurnRight" : "WheelsTurnLeft")
                        && MathF.Abs(MathF.Abs(cart.CartSpeed) / 2 - wheels.TimeScale) < 0.01f ? 0 : 1;
                    wrongShake += MathF.Abs(0.25f + MathF.Abs(cart.CartSpeed) / 4 - cart.animHelper.CartShakeEntry!.TimeScale) < 0.01f ? 0 : 1;
                }

                return cart.CartSpeed == 0 || MathF.Abs(cart.CartSpeed) < 0.05f;
            }, "the cart to come to rest", 12);

            Assert.InRange(speeds.Max(), 5, ToyShoppingCart.MAX_CART_VELOCITY_MAGNITUDE + 0.01f);
            Assert.True(cheered, "the rider cheered while it was fast");

            // The wheels and the rattle keep pace with the speed, but for the frame in which a lurch has just started the rattle again.
            Assert.InRange(wrongWheels, 0, 1);
            Assert.InRange(wrongShake, 0, 3);
            Assert.True(speeds.SkipWhile(_speed => _speed < speeds.Max()).Zip(speeds.SkipWhile(_speed => _speed < speeds.Max()).Skip(1))
                .All(_pair => _pair.Second <= _pair.First + 0.2f), "the cart only slows down once let go");
            _game.Until(() => cart.RollingSource is null, "the rumble to die away", 2);

            // The rumble is a loop that swells with the speed and dies away before it stops.
            var rumble = _game.Heard().Where(static _sound => _sound.Key == "ShoppingCartRide").ToList();
            Assert.True(rumble is [{ Change: MixerChange.Started, Kind: "loop" }, .., { Volume: <= 0.05f }, { Change: MixerChange.Stopped }], string.Join(", ", rumble));
            Assert.InRange(rumble.Max(static _sound => _sound.Volume), 0.5f, 1);
            _game.Until(() => RiderClip(rider) == rider.AnimationsList.AnimalData.FloatIdle01.RefAni, "the rider to lean back", 1);
            Assert.Equal(ToyState.Equipped, cart.State);

            // Straight at the wall at the top speed, which no finger reaches in the room's width: it stops against it, never beyond.
            var wall = _game.Find<RoomBase>().leftWall.Position.X;
            cart.rb.Position = cart.rb.Position.WithX(wall + 4);
            _game.Find<RoomBase>().CameraMovement.SetPosition(wall + 8, _clamp: true);
            _game.Wait(0.5f);
            cart.rb.Velocity = new Vector3(-ToyShoppingCart.MAX_CART_VELOCITY_MAGNITUDE, 0, 0);
            float lowest = float.MaxValue;
            bool lurched = false;
            var player = cart.animHelper.AnimationController.SkeletonAnimation.Player;
            for (int frame = 0; frame < 120; frame++)
            {
                _game.Step();
                lowest = MathF.Min(lowest, cart.rb.Position.X);
                lurched |= player.Current((int)CartAnimTracks.Cart)?.Clip == cart.Clips.StopLeft.RefAni;
            }

            Assert.True(lowest > wall, $"the cart reached {lowest}, past the wall at {wall}");
            Assert.True(lurched, "the cart lurches to a stop on its left wheels");
        }));

    /// <summary>
    /// A doll who walks into the standing cart does not shove it along, but is held up by it and walks off another way: one pushed it
    /// before her across the mall's entrance, out of the view. A finger still sets it rolling.
    /// </summary>
    [Fact]
    public void A_doll_walking_into_the_standing_cart_leaves_it_where_it_stands() =>
        FreshProcess.Run(static _folder => InTheMall(_folder, CoinLockedItems.ShoppingCart, _game =>
        {
            var cart = Cart(_game);
            var (nearest, farthest) = _game.WalkDollThrough(SpawnDoll(_game), cart.Transform);

            Assert.True(nearest < 2.2f, $"the doll came no nearer than {nearest} to the cart");
            Assert.True(farthest < 0.1f, $"the doll pushed the cart {farthest} along");
            Fling(_game, cart, 1);
            _game.Until(() => MathF.Abs(cart.CartSpeed) > 3, "the cart to roll", 2);
        }));

    /// <summary>
    /// A doll rides the cart in a float idle of her own. Swiped out of the cart, a rider lands whole beside it, and the cart rolls on
    /// empty; leaving the mall silences its rumble.
    /// </summary>
    [Fact]
    public void A_rider_swiped_out_of_the_cart_lands_whole_and_the_cart_rolls_on_empty() =>
        FreshProcess.Run(static _folder => InTheMall(_folder, CoinLockedItems.ShoppingCart, _game =>
        {
            var cart = Cart(_game);

            // A doll rides it as a creature does, in a float idle of her own.
            var doll = SpawnDoll(_game);
            doll.TeleportCharacterToPos(MathHelper.OnFloor(cart.Transform.Position.X + 4, 0));
            _game.Wait(0.3f);
            _game.Carry(doll.Pixel(1.2f), cart, 1.5f);
            _game.Wait(0.3f);
            _game.Release();
            _game.Until(() => cart.State == ToyState.Equipped, "the doll to get in", 4);
            Assert.Same(doll, cart.EquippedCharacter);
            Assert.Equal(doll.AnimationsList.AnimationsData!.FloatIdle01.RefAni, doll.AnimController.SkeletonAnimation.Player.Current(0)?.Clip);
            cart.TryForceRemove();
            _game.Until(() => cart.State == ToyState.Empty, "the doll to be out", 3);

            var rider = Ride(_game, cart);
            _game.Until(() => cart.State == ToyState.Equipped, "the rider to get in", 4);
            Assert.Same(rider, cart.EquippedCharacter);

            var head = Camera.Main!.WorldToScreen(rider.Position + rider.Transform.Up * 1.4f).XY;
            _game.StartListening();
            _game.Drag(head, head + new Vector2(150, -80), 0.15f);
            _game.Until(() => cart.State == ToyState.Empty, "the rider to be out", 3);
            Assert.Equal(["ShoppingCartJumpOut"], _game.SoundsStarted().Only("ShoppingCartJumpIn", "ShoppingCartJumpOut"));
            Assert.Null(rider.followComponent!.ObjectToFollow);
            Assert.Equal(cart.Clips.IdleEmpty.RefAni, cart.animHelper.AnimationController.SkeletonAnimation.Player.Current((int)CartAnimTracks.Cart)?.Clip);
            _game.AssertWhole(rider);

            // Pushed along under an exit sign, and left for home while it still rumbles: the mall takes the rumble with it.
            var sign = _game.Find<Zumbloos.Area.Mall.Mall>().exitSigns.OrderBy(_sign => MathF.Abs(_sign.Transform.Position.X - cart.Transform.Position.X)).First();
            cart.rb.Position = cart.rb.Position.WithX(sign.Transform.Position.X - 4);
            _game.Find<RoomBase>().CameraMovement.SetPosition(sign.Transform.Position.X, _clamp: true);
            _game.Wait(0.5f);
            Fling(_game, cart, 1);
            _game.Until(() => MathF.Abs(cart.CartSpeed) > 3, "the empty cart to roll", 2);
            Assert.NotNull(cart.RollingSource);
            _game.Tap(sign.Owner);
            _game.UntilScene(Scenes.CarTransition);
            _game.Wait(0.5f);
            Assert.DoesNotContain(AudioMixer.Current.Playing, SoundLibrary.Clips("ShoppingCartRide").Contains);
        }));

    /// <summary>
    /// Shoppers queue at the till while the view stands on it; then the view comes to rest on the mall's entrance as the house's map
    /// frames it, and a shopper whose place in the queue that view has under the care items or a button leaves the queue, with those
    /// behind it, and walks out from under them: none waits on there. On a tablet two shoppers waited under the care items.
    /// </summary>
    [Theory]
    [EverySize]
    public void Shoppers_whose_places_a_new_view_has_under_the_buttons_leave_the_queue(string _size)
    {
        FreshProcess.Run(_size, static (_folder, _size) => InTheMall(_folder, CoinLockedItems.CashRegister, _game =>
        {
            // The view stands with the queue's places in its middle, clear of the buttons at every size.
            var till = Till(_game);
            var room = _game.Find<RoomBase>();
            room.CameraMovement.SetPosition(till.Transform.Position.X + 3, _clamp: true);
            _game.Wait(0.5f);
            var cashier = _game.Find<AnimalsManager>().Animals[0];
            var shoppers = StandBy(_game, till, 3, cashier);
            _game.DropInto(cashier.AnimalType, till);
            _game.Until(() => till.State == ToyState.Equipped, "the cashier to get in", 4);
            _game.Until(() => till.Customers.Count >= 2 && till.Customers.All(static _customer => _customer.State == ServiceToyCustomer.States.InQueue), "two shoppers in the queue", 8);

            room.FrameArea(room.RoomAreasDataMap[(RoomID.Mall, RoomAreas.MallEntrance)]);
            Dictionary<AnimalBehaviour, (Vector3 At, float Since)> last = [];
            Dictionary<AnimalBehaviour, string> waiting = [];
            for (var time = 0f; time < 5; time += 0.25f)
            {
                _game.Wait(0.25f);
                var pieces = room.UIManager.FixedScreenRects();
                foreach (var shopper in shoppers)
                {
                    var at = shopper.Position;
                    if (!last.TryGetValue(shopper, out var seen) || Vector3.Distance(seen.At, at) > 0.05f) last[shopper] = (at, time);
                    else if (time - seen.Since >= 1 && Shown(shopper) is { } shown && pieces.Find(_piece => !ScreenRects.Apart(_piece, shown)) is { Width: > 0 } piece)
                        waiting.TryAdd(shopper, $"{shopper.Owner.Name} {shopper.State} at x {at.X:0.0} ({Span(shown)}) under {Span(piece)}");
                }
            }

            Assert.True(waiting.Count == 0, $"{_size}, the entrance at x {Camera.Main!.Transform.Position.X:0.00}:\n{string.Join("\n", waiting.Values)}");
        }, new DriverOptions { Size = DriverOptions.ParseSize(_size) }));

        // Where the figure is drawn on the screen, as the tour measures it.
        static Rect? Shown(AnimalBehaviour _animal)
        {
            var figure = _animal.AnimController.SkeletonAnimation;
            if (!figure.IsVisible) return null;
            var world = figure.Skeleton.PictureBounds(ContentBundle.BuiltIn).Transformed(figure.WorldMatrix);
            var shown = Rect.FromMinMax(Camera.Main!.WorldToScreen(world.Min).XY, Camera.Main!.WorldToScreen(world.Max).XY);
            return shown.Overlaps(new Rect(0, 0, Screen.Width, Screen.Height)) ? shown : null;
        }

    }

    private static void InTheMall(string _folder, CoinLockedItems _toy, Action<GameDriver> _play, DriverOptions? _options = null)
    {
        household.Aggregate(Furnished.SaveWith(), (_save, _kind) => _save.WithCreature(_kind))
            .With("OutsideDoorState", (int)RoomDoorState.Open).With("MallVisited", 1).WithToy(_toy).WriteTo(_folder);
        Journey.Play(_folder, _game =>
        {
            _game.EnterMall();
            _game.KeepOutOfTheStations();
            _play(_game);
        }, _options);
    }

    private static GlimzDollBehaviour SpawnDoll(GameDriver _game)
    {
        var entry = GlobalDataHolder.Instance.SpecialCharactersCollection.SpecialCharacterData.First(static _entry => _entry.Type == CharacterType.GlimzDoll);
        CharactersSavedDataModule.Characters.AddNewCharacterData(entry.Identity, new CharacterData(entry.Identity));
        var manager = _game.Find<SpecialCharactersManager>();
        Assert.True(manager.TrySpawnCharacter(entry with { CharacterSpawnData = entry.CharacterSpawnData with { ScenesToSpawnIn = [Scenes.Mall] } }));
        return manager.GetSpawnedCharacter<GlimzDollBehaviour>(entry.Identity)!;
    }

    private static ToyCashRegister Till(GameDriver _game)
    {
        var till = _game.Find<ToyCashRegister>();
        _game.LookAt(till);
        return till;
    }

    private static ToyShoppingCart Cart(GameDriver _game)
    {
        var cart = _game.Find<ToyShoppingCart>();
        _game.LookAt(cart);
        return cart;
    }

    /// <summary>
    /// Carries a creature from the floor beside the cart, where a press cannot catch the cart instead, and drops it in. The others
    /// standing about that spot are sent further off first: one in front of the rider took the press, and went into the cart instead.
    /// </summary>
    private static AnimalBehaviour Ride(GameDriver _game, ToyShoppingCart _cart)
    {
        var animals = _game.Find<AnimalsManager>().Animals;
        var rider = _game.Summon(animals[0].AnimalType);
        var spot = _cart.Transform.Position.X + 4;
        foreach (var other in animals.Where(_other => _other != rider && _other.Toy is null && MathF.Abs(_other.Position.X - spot) < 3))
            other.Position = MathHelper.OnFloor(spot + 10, 0);
        rider.Position = MathHelper.OnFloor(spot, 0);
        _game.Wait(0.3f);
        _game.Carry(rider.Pixel(1.2f), _cart, 1.5f);
        _game.Wait(0.3f);
        _game.Release();
        _game.Wait(0.1f);
        return rider;
    }

    /// <summary>Brings creatures to the floor just right of the till and the rest well to its left, all kept from coming to it themselves.</summary>
    private static List<AnimalBehaviour> StandBy(GameDriver _game, ToyCashRegister _till, int _count, AnimalBehaviour _cashier)
    {
        var animals = _game.Find<AnimalsManager>().Animals.Where(_animal => _animal != _cashier).ToList();
        foreach (var animal in animals) animal.CoolDownTimer!.StartTimer(_till.Owner, 30);

        // One who strolled in to play the cashier before the journey began makes way, and stands by with the rest.
        if (_till.State != ToyState.Empty)
        {
            _till.TryForceRemove();
            _game.Until(() => _till.State == ToyState.Empty && animals.All(_animal => _animal.Toy == null), "the till to be free", 4);
        }

        var x = _till.Transform.Position.X;
        for (int i = 0; i < animals.Count; i++)
        {
            animals[i].Position = i < _count
                ? MathHelper.OnFloor(x + 3 + 1.5f * i, -1)
                : MathHelper.OnFloor(x - ServiceToyBase<CashRegisterStates, CashRegisterCustomer>.MAX_CUSTOMER_DISTANCE - 8 - i, -1);
        }

        _game.Wait(0.3f);
        return animals[.._count];
    }

    /// <summary>
    /// A quick swipe from the nose of the cart's basket, clear of any rider, along the floor to the edge of the screen, to the
    /// right (1) or the left (-1).
    /// </summary>
    private static void Fling(GameDriver _game, ToyShoppingCart _cart, int _direction)
    {
        var from = Camera.Main!.WorldToScreen(_cart.Transform.Position + new Vector3(-1.1f, 1, 0)).XY;
        _game.Drag(from, new Vector2(_direction > 0 ? Screen.Width - 4 : 4, from.Y), 0.3f);
    }

    private static bool Holds(AnimalBehaviour _animal, AdultItemSkinType _item)
    {
        var prop = AdultSkinsManager.Instance.GetSkin(_item)!.Entries.Single();
        return _animal.SpineHelper.SkeletonAnimation.Skeleton.Skin?.Find(prop.Slot, prop.Placeholder) == prop.Attachment;
    }

    private static Clip? RiderClip(AnimalBehaviour _rider) =>
        _rider.AnimController.SkeletonAnimation.Player.Current(_rider.AnimationsList.TrackMovement.Index)?.Clip;

    /// <summary>Counts the plays of a sound that begin from now until the condition holds, frame by frame.</summary>
    private static int CountNewPlays(GameDriver _game, string _sound, Func<bool> _until, float _seconds)
    {
        var clips = SoundLibrary.Clips(_sound);
        int plays = 0;
        int playing = AudioMixer.Current.Playing.Count(clips.Contains);
        for (float time = 0; time < _seconds && !_until(); time += Time.Delta)
        {
            _game.Step();
            int now = AudioMixer.Current.Playing.Count(clips.Contains);
            if (now > playing) plays += now - playing;
            playing = now;
        }

        return plays;
    }
}
