using Journeys.Characters;
using Journeys.Furniture;
using Journeys.Rides;
using Zumbloos.Area.Mall;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Doors;
using Zumbloos.Hub.Toys.Tables;
using Zumbloos.SkinManagement;
using Zumbloos.Utilities;

namespace Journeys.Mall;

public sealed class SweetsJourneys
{
    /// <summary>
    /// A creature dropped on the cupcake stand: the cupcake the player taps is the one baked; it hops down with it, walks to a
    /// cushion of the lounge table that is kept shut for it meanwhile, sits and eats it there, and the cupcake is gone.
    /// </summary>
    [Fact]
    public void A_tapped_cupcake_is_baked_and_eaten_on_a_free_cushion() => FreshProcess.Run(static _folder =>
    {
        Sweets(AnimalTypes.PinkyHeart).WithToy(CoinLockedItems.CupcakeStand).WithToy(CoinLockedItems.LoungeTable).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            var mall = _game.EnterMall();
            var stand = mall.ItemsDisplay.GetCoinLockedItem<ToyCupcakeStand>(CoinLockedItems.CupcakeStand)!;
            var table = mall.ItemsDisplay.GetCoinLockedItem<ToyLoungeTable>(CoinLockedItems.LoungeTable)!;
            Assert.Equal([table], stand.LoungeTables);
            _game.ScrollTo(stand.Owner);
            _game.Wait(1.2f);

            var animal = _game.DropInto(AnimalTypes.PinkyHeart, stand);
            _game.Until(() => stand.State == ToyState.Equipped, "the creature to climb on the stool", 4);
            var picked = stand.cupcakes[1];
            _game.Tap(picked.touchableEvent.Owner);
            Assert.Same(picked, stand.SelectedItem);

            _game.Until(() => Holds(animal, AdultFoodSkinType.Cupcake02), "the tapped cupcake in its paws", 8);
            _game.Until(() => stand.State != ToyState.Equipped, "the stay to end", 4);
            var seat = (LoungeTableSeat)table.seats[0];
            Assert.True(seat.IsReserved);
            Assert.True(table.AnySeatEmpty(out var other) && other != seat);
            Assert.Equal(AdultFoodSkinType.Cupcake02, CharacterCache.AnimalPickedCupcakes[AnimalTypes.PinkyHeart]);
            Assert.InRange(stand.AnimalWalkToSeatTime, 0.5f, 4.5f);

            _game.Until(() => seat.EquippedCharacter == animal && seat.State == ToyState.Equipped, "it to sit on the cushion", 8);
            Assert.True(seat.CushionClip?.Name is "SitDown" or "IdleFull", $"The cushion plays {seat.CushionClip?.Name}.");
            Assert.Equal(TeaTableAnimalState.Drinking, seat.InteractionState);
            Assert.True(Holds(animal, AdultFoodSkinType.Cupcake02));
            _game.Until(() => seat.InteractionState != TeaTableAnimalState.Drinking, "the cupcake to be eaten", 6);
            Assert.False(HoldsACupcake(animal));
            Assert.Empty(CharacterCache.AnimalPickedCupcakes);
            Assert.Empty(stand.ServicedAnimals);
        });
    });

    /// <summary>
    /// With no table in the mall, a creature left to choose gets a cupcake after two and a half seconds and eats it standing in
    /// front of the machine; the next eater lands at the other end. Each walks off whole.
    /// </summary>
    [Fact]
    public void Without_a_free_cushion_cupcakes_are_eaten_standing_at_either_end_by_turns() => FreshProcess.Run(static _folder =>
    {
        Sweets(AnimalTypes.PinkyHeart, AnimalTypes.SunnyBear).WithToy(CoinLockedItems.CupcakeStand).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            var mall = _game.EnterMall();
            var stand = mall.ItemsDisplay.GetCoinLockedItem<ToyCupcakeStand>(CoinLockedItems.CupcakeStand)!;
            _game.ScrollTo(stand.Owner);
            _game.Wait(1.2f);

            List<float> landings = [];
            foreach (var kind in new[] { AnimalTypes.SunnyBear, AnimalTypes.PinkyHeart })
            {
                _game.Until(() => stand.State == ToyState.Empty, "the stand to be free", 10);
                var spot = stand.jumpOffPoints[stand.JumpedToNearPos ? ^1 : 0].Position;
                var animal = _game.DropInto(kind, stand);
                _game.Until(() => stand.State == ToyState.Equipped, "the creature to climb on the stool", 4);
                float waited = 0;
                while (stand.SelectedItem is null && waited < 4)
                {
                    _game.Step();
                    waited += Time.FRAME;
                }

                Assert.InRange(waited, 2.4f, 2.65f);
                _game.Until(() => HoldsACupcake(animal), "a cupcake in its paws", 8);
                Assert.Equal(spot.X, animal.Position.X, 1);
                landings.Add(spot.X);
                _game.Until(() => !HoldsACupcake(animal), "the cupcake to be eaten", 8);
                _game.Wait(6);
                _game.AssertWhole(animal);

                // Out of the way, so that the next creature is not dropped on this one.
                animal.Position = MathHelper.OnFloor(stand.Transform.Position.X + 14, 0);
            }

            Assert.Equal(2, landings.Distinct().Count());
        });
    });

    /// <summary>
    /// The cushions: none takes a sitter in its first second; one kept for a cupcake eater takes nobody, and once opened for it only
    /// its kind for a second; a finger squashes an empty cushion and it springs back, but not an occupied one; and a creature that
    /// brings no cupcake sits down to wait for company at once.
    /// </summary>
    [Fact]
    public void Cushions_are_kept_for_their_cupcake_eater_and_squash_under_a_finger_only_when_empty() => FreshProcess.Run(static _folder =>
    {
        Sweets(AnimalTypes.PinkyHeart, AnimalTypes.SunnyBear).WithToy(CoinLockedItems.LoungeTable).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            var mall = _game.EnterMall();
            var table = mall.ItemsDisplay.GetCoinLockedItem<ToyLoungeTable>(CoinLockedItems.LoungeTable)!;
            var (seat, other) = ((LoungeTableSeat)table.seats[0], (LoungeTableSeat)table.seats[2]);
            _game.ScrollTo(table.Owner);
            var pinky = mall.AnimalsManager.Animals.First(static _animal => _animal.AnimalType == AnimalTypes.PinkyHeart);
            var sunny = mall.AnimalsManager.Animals.First(static _animal => _animal.AnimalType == AnimalTypes.SunnyBear);

            seat.Init();
            Assert.False(seat.CanBeEquipped(pinky));
            _game.Wait(1.1f);
            Assert.True(seat.CanBeEquipped(pinky));

            seat.ReserveSeat();
            Assert.False(seat.CanBeEquipped(pinky) || seat.CanBeEquipped(sunny));
            Assert.True(table.AnySeatEmpty(out var free) && free != seat);
            seat.UnReserveSeat(AnimalTypes.SunnyBear);
            Assert.Equal((false, true), (seat.CanBeEquipped(pinky), seat.CanBeEquipped(sunny)));
            _game.Wait(1.1f);
            Assert.True(seat.CanBeEquipped(pinky));

            _game.Press(seat.Pixel(0.3f));
            _game.Wait(0.5f);
            Assert.Equal("IdleFull", seat.CushionClip?.Name);
            _game.Release();
            _game.Wait(0.6f);
            Assert.Equal("IdleEmpty", seat.CushionClip?.Name);

            _game.DropInto(AnimalTypes.PinkyHeart, other);
            _game.Until(() => other.State == ToyState.Equipped, "it to sit down", 4);
            Assert.Contains(other.InteractionState, new[] { TeaTableAnimalState.Waiting, TeaTableAnimalState.Interacting });
            _game.Wait(0.5f);
            _game.Press(other.Pixel(0.3f));
            _game.Wait(0.5f);
            _game.Release();
            Assert.Equal("IdleFull", other.CushionClip?.Name);
            Assert.False(other.IsTouched);
        });
    });

    /// <summary>
    /// A creature dropped on the cotton-candy cart starts the party: guests gather and get cotton candy, and the creature leaves
    /// the cart on the frame the party ends, ten and a half seconds or more later. A walker does not get in during the cool-down,
    /// nor while the cart is off screen; a dropped creature does.
    /// </summary>
    [Fact]
    public void The_cotton_candy_stay_lasts_exactly_the_party_and_walkers_skip_a_cart_just_used() => FreshProcess.Run(static _folder =>
    {
        Sweets(AnimalTypes.PinkyHeart, AnimalTypes.SunnyBear, AnimalTypes.FireFox).WithToy(CoinLockedItems.CottonCandyStand).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            var mall = _game.EnterMall();
            var cart = mall.ItemsDisplay.GetCoinLockedItem<ToyCottonCandyStand>(CoinLockedItems.CottonCandyStand)!;
            _game.ScrollTo(cart.Owner);
            _game.Wait(1.2f);
            Assert.False(cart.IsEquippedShown);

            // A creature walking into the cart while the camera looks elsewhere passes it by; in view, it steps up.
            var host = _game.Summon(AnimalTypes.PinkyHeart);
            _game.Until(() => host.State is AnimalState.Walking or AnimalState.Waiting, "the host to be about", 6);
            mall.CameraMovement.SetPosition(cart.Transform.Position.X + 40, _clamp: false);
            _game.Step();
            cart.HandleTriggerEnter(host.CharacterCollider);
            Assert.Equal(ToyState.Empty, cart.State);
            mall.CameraMovement.SetPosition(cart.Transform.Position.X, _clamp: true);
            _game.Step();

            // A finger swiping the room meanwhile swipes on: only creatures that fingers carry are let go when one steps up.
            var swipe = Enumerable.Range(2, 7).Select(static _tenth => new Vector2(Screen.Width * _tenth / 10f, Screen.Height * 0.8f))
                .First(Workshop.Driving.Targets.IsBare);
            _game.Press(swipe);
            cart.HandleTriggerEnter(host.CharacterCollider);
            _game.Until(() => cart.State == ToyState.Equipped, "the host to step up", 4);
            var steppedUp = Time.Now;
            _game.Wait(0.2f);
            float before = mall.CameraMovement.Transform.Position.X;
            _game.Move(swipe + new Vector2(Screen.Width / 10f, 0), 0.2f);
            Assert.True(mall.CameraMovement.Transform.Position.X < before - 0.5f, "The swipe of the room stopped as the host stepped up.");
            _game.Move(swipe, 0.2f);
            _game.Release();
            var party = cart.CelebrationController;
            Assert.NotNull(party);
            Assert.True(party.IsSequencePlaying && cart.IsEquippedShown && !cart.AnimalCanBeRemovedManually);

            // The cart sees the party over in the frame after the one in which it ended, and lets its host go at once.
            float lasted = Time.Now - steppedUp;
            int framesAfterParty = 0;
            bool guestsAte = false;
            while (cart.State == ToyState.Equipped && lasted < 40)
            {
                framesAfterParty += party.IsSequencePlaying ? 0 : 1;
                guestsAte |= mall.AnimalsManager.Animals.Any(_guest => _guest != host && Holds(_guest, AdultFoodSkinType.CottonCandy));
                _game.Step();
                lasted += Time.FRAME;
            }

            Assert.False(party.IsSequencePlaying);
            Assert.True(framesAfterParty <= 1, $"The host stayed {framesAfterParty} frames after the party.");
            Assert.True(lasted >= CottonCandyCelebrationController.PARTY_DURATION, $"The party lasted {lasted} s.");
            Assert.True(guestsAte, "No guest had cotton candy.");
            _game.Until(() => cart.State == ToyState.Empty, "the cart to be free", 4);
            Assert.True(cart.IsOnAutoInteractCooldown && !cart.IsEquippedShown);

            var walker = mall.AnimalsManager.Animals.First(_animal => _animal.AnimalType == AnimalTypes.SunnyBear);
            _game.Until(() => walker.State is AnimalState.Walking or AnimalState.Waiting, "the guest to go back to its walk", 10);
            cart.HandleTriggerEnter(walker.CharacterCollider);
            Assert.Equal(ToyState.Empty, cart.State);

            // Out of the way, so that the next creature is dropped on the cart and not on this one.
            walker.Position = MathHelper.OnFloor(cart.Transform.Position.X - 14, 0);

            var latecomer = mall.AnimalsManager.Animals.First(static _animal => _animal.AnimalType == AnimalTypes.FireFox);
            _game.Until(() => latecomer is { State: AnimalState.Walking or AnimalState.Waiting, CollideableCollider.Enabled: true }, "the last guest to be free", 10);
            _game.DropInto(AnimalTypes.FireFox, cart);
            _game.Until(() => cart.State == ToyState.Equipped, "a dropped creature to get in", 4);
        });
    });

    /// <summary>
    /// Where the room has no cotton-candy party to start, the cart does not keep its creature for ever: it lets it go after the
    /// time a party would have lasted, as any toy's stay is timed.
    /// </summary>
    [Fact]
    public void Without_a_party_to_wait_for_the_cotton_candy_stay_is_timed() => FreshProcess.Run(static _folder =>
    {
        Sweets(AnimalTypes.PinkyHeart).WithToy(CoinLockedItems.CottonCandyStand).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            var mall = _game.EnterMall();
            var cart = mall.ItemsDisplay.GetCoinLockedItem<ToyCottonCandyStand>(CoinLockedItems.CottonCandyStand)!;
            var partyless = Zumbloos.Hub.Sequences.SequenceManagerMall.Build(new SceneObject("NoParties"));
            cart.InjectReferences(mall.ToySettings with { SequenceManager = partyless });
            _game.ScrollTo(cart.Owner);
            _game.Wait(1.2f);

            var animal = _game.DropInto(AnimalTypes.PinkyHeart, cart);
            _game.Until(() => cart.State == ToyState.Equipped, "the creature to step up", 4);
            Assert.Null(cart.CelebrationController);
            float stayed = 0;
            while (cart.State == ToyState.Equipped && stayed < 30)
            {
                _game.Step();
                stayed += Time.FRAME;
            }

            Assert.Equal(cart.TimeInToy, stayed, 1);
            _game.AssertWhole(animal);
        });
    });

    /// <summary>Taken out of the stand or off the cushion while it holds its cupcake, a creature leaves with no cupcake.</summary>
    [Theory]
    [InlineData("stand")]
    [InlineData("cushion")]
    public void A_creature_taken_out_mid_use_leaves_without_its_cupcake(string _where)
    {
        FreshProcess.Run(_where, static (_folder, _case) =>
        {
            Sweets(AnimalTypes.PinkyHeart).WithToy(CoinLockedItems.CupcakeStand).WithToy(CoinLockedItems.LoungeTable).WriteTo(_folder);
            Journey.Play(_folder, _game =>
            {
                var mall = _game.EnterMall();
                var stand = mall.ItemsDisplay.GetCoinLockedItem<ToyCupcakeStand>(CoinLockedItems.CupcakeStand)!;
                var table = mall.ItemsDisplay.GetCoinLockedItem<ToyLoungeTable>(CoinLockedItems.LoungeTable)!;
                _game.ScrollTo(stand.Owner);
                _game.Wait(1.2f);
                var animal = _game.DropInto(AnimalTypes.PinkyHeart, stand);
                _game.Until(() => HoldsACupcake(animal), "a cupcake in its paws", 10);

                if (_case == "stand")
                {
                    Assert.Equal(ToyState.Equipped, stand.State);
                    stand.TryForceRemove();
                }
                else
                {
                    _game.Until(() => table.seats.Any(static _seat => ((LoungeTableSeat)_seat).IsReserved), "a cushion to be kept for it", 4);
                    var seat = table.seats.First(static _seat => ((LoungeTableSeat)_seat).IsReserved);
                    _game.Until(() => seat.EquippedCharacter == animal, "it to sit down", 8);
                    seat.TryForceRemove();
                    Assert.False(((LoungeTableSeat)seat).IsReserved);
                }

                _game.Step();
                Assert.False(HoldsACupcake(animal));
                Assert.Empty(CharacterCache.AnimalPickedCupcakes);
                _game.AssertWhole(animal);
            });
        });
    }

    /// <summary>
    /// A creature that got into the stand by itself gets out mid-show once the player has swiped the room so that the stand lies
    /// behind the buttons (while the machine waits for a tap, and while it bakes): it leaves with no
    /// cupcake, the game runs on, and the stand bakes for the next creature dropped on it.
    /// </summary>
    [Theory]
    [InlineData("1")]
    [InlineData("3.5")]
    public void A_creature_that_leaves_mid_show_leaves_the_stand_ready_for_another(string _seconds)
    {
        FreshProcess.Run(_seconds, static (_folder, _moment) =>
        {
            Sweets(AnimalTypes.PinkyHeart).WithToy(CoinLockedItems.CupcakeStand).WriteTo(_folder);
            Journey.Play(_folder, _game =>
            {
                var mall = _game.EnterMall();
                var stand = mall.ItemsDisplay.GetCoinLockedItem<ToyCupcakeStand>(CoinLockedItems.CupcakeStand)!;
                _game.ScrollTo(stand.Owner);
                _game.Wait(1.2f);
                // As the stand's trigger does for a creature that strolls into it.
                var animal = _game.Summon(AnimalTypes.PinkyHeart);
                var at = stand.Owner.Transform.Position;
                Assert.True(stand.EquipToy(animal, _selfEquipped: true));
                _game.Until(() => stand.State == ToyState.Equipped, "the creature to get into the stand by itself", 6);
                Assert.Equal(EquipType.Auto, stand.EquipType);
                _game.Wait(float.Parse(_moment, System.Globalization.CultureInfo.InvariantCulture));
                Assert.Equal(animal, stand.EquippedCharacter);

                // The room swiped along until the stand stands at the screen's left side, under the buttons there.
                float off = Camera.Main!.WorldToScreen(at).XY.X - Screen.Width * 0.08f;
                var grab = new Vector2(Screen.Width * 0.75f, Screen.Height * 0.8f);
                _game.Drag(grab, grab - new Vector2(off, 0), 0.6f);
                _game.Until(() => stand.EquippedCharacter is null, "the creature to get out of the stand behind the buttons", 4);

                // Long enough for the whole show to have gone on without its creature.
                _game.Wait(10);
                Assert.False(stand.IsServing);
                Assert.False(HoldsACupcake(animal));
                Assert.Empty(CharacterCache.AnimalPickedCupcakes);
                _game.AssertWhole(animal);

                _game.ScrollTo(stand.Owner);
                _game.Wait(2);
                var again = _game.DropInto(AnimalTypes.PinkyHeart, stand);
                _game.Until(() => HoldsACupcake(again), "a cupcake baked for the next stay", 12);
            });
        });
    }

    /// <summary>
    /// Emptied at once in the middle of its party, the cart's host leaves with no cotton candy in its paws, and is free again when
    /// the party ends.
    /// </summary>
    [Fact]
    public void The_cotton_candy_host_emptied_out_mid_party_leaves_without_its_treat() => FreshProcess.Run(static _folder =>
    {
        Sweets(AnimalTypes.PinkyHeart).WithToy(CoinLockedItems.CottonCandyStand).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            var cart = AtTheCart(_game);
            var host = _game.DropInto(AnimalTypes.PinkyHeart, cart);
            _game.Until(() => Holds(host, AdultFoodSkinType.CottonCandy), "the host's cotton candy", 10);

            cart.TryForceRemove();
            _game.Step();
            Assert.Equal(ToyState.Empty, cart.State);
            Assert.False(Holds(host, AdultFoodSkinType.CottonCandy));

            // When the party is over, the host that left early is free, not held as if it still stood at the cart.
            _game.Until(() => !cart.CelebrationController!.IsSequencePlaying, "the party to end", 15);
            _game.AssertWhole(host);
        });
    });

    /// <summary>
    /// The mall readies its party's hats, confetti, inviting areas and sounds while it is built, and room in its creatures' skins for a
    /// hat and the cotton candy, so that the first party started in play allocates about as little as a later one: made on its first
    /// start, hats and confetti took 260 KB more than a later party's 40 KB, the areas' bodies and the sounds some 18 KB more, and the
    /// skins' tables, grown as the hats and the first cotton candy went on, some 22 KB more. A first party still takes up to about 55 KB
    /// more on some runs, by how its frames fall, so the margin is 64 KB: far below what an unreadied party costs.
    /// </summary>
    [Fact]
    public void The_first_cotton_candy_party_allocates_about_as_little_as_a_later_one() => FreshProcess.Run(static _folder =>
    {
        Sweets(AnimalTypes.PinkyHeart, AnimalTypes.Cupcake).WithToy(CoinLockedItems.CottonCandyStand).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            var cart = AtTheCart(_game);
            var first = Party(_game, cart);
            var later = Party(_game, cart);
            Assert.InRange(first - later, long.MinValue, 64 << 10);
        });
    });

    /// <summary>The mall's cotton-candy cart, in view.</summary>
    private static ToyCottonCandyStand AtTheCart(GameDriver _game)
    {
        var cart = _game.EnterMall().ItemsDisplay.GetCoinLockedItem<ToyCottonCandyStand>(CoinLockedItems.CottonCandyStand)!;
        _game.ScrollTo(cart.Owner);
        _game.Wait(1.2f);
        return cart;
    }

    /// <summary>What the frame's thread allocated from a drop into the cart to four seconds into the party, which then runs out.</summary>
    private static long Party(GameDriver _game, ToyCottonCandyStand _cart)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        _game.DropInto(AnimalTypes.PinkyHeart, _cart);
        _game.Until(() => _cart.CelebrationController is { IsSequencePlaying: true }, "the party", 10);
        _game.Wait(4);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        _game.Until(() => _cart.CelebrationController is not { IsSequencePlaying: true } && _cart.State == ToyState.Empty, "the party to end", 30);
        _game.Wait(2);
        return allocated;
    }

    private static readonly AdultFoodSkinType[] cupcakes =
        [AdultFoodSkinType.Cupcake01, AdultFoodSkinType.Cupcake02, AdultFoodSkinType.Cupcake03, AdultFoodSkinType.Cupcake04];

    /// <summary>Whether the creature shows the food's pictures: every piece of the food's skin is worn.</summary>
    private static bool Holds(AnimalBehaviour _animal, AdultFoodSkinType _food)
    {
        var worn = Pieces(_animal.SpineHelper.SkeletonAnimation.Skeleton.Skin);
        var food = Pieces(AdultSkinsManager.Instance.GetSkin(_food));
        return food.Count > 0 && food.IsSubsetOf(worn);
    }

    private static bool HoldsACupcake(AnimalBehaviour _animal) => cupcakes.Any(_cupcake => Holds(_animal, _cupcake));

    private static HashSet<string> Pieces(Skin? _skin) =>
        [.. (_skin?.Entries ?? []).Select(static _entry => $"{_entry.Slot}:{_entry.Placeholder}:{_entry.Attachment}")];

    private static PreparedSave Sweets(params AnimalTypes[] _adults) =>
        Furnished.SaveWith(_adults).With("OutsideDoorState", (int)RoomDoorState.Open).With("MallVisited", 1);
}
