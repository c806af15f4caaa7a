/*
 * Plays the mall's toys with simulated drops, swipes and taps, and checks what the creature, the
 * free pets, the animation and the sound do in answer. A test writes a save built by InTheMall
 * into the folder that FreshProcess.Run hands it, plays that folder with Journey.Play, and enters
 * through EnterAndSettle, or through EnterWithPets when pets must join in. Only then can it look a
 * toy up from the mall and bring it into view, since pointer steps work on what the camera shows.
 * State is read back from the live stage through Pets, Playing, Loops, RiderClip and BagClip, so
 * each call sees that moment only.
 */
using Journeys.Characters;
using Journeys.Furniture;
using Journeys.Rides;
using Zumbloos.Area.Mall;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Beds;
using Zumbloos.Hub.Toys.Doors;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Transitions;
using Zumbloos.Utilities;
using static Journeys.Rides.Playground;

namespace Journeys.Mall;

/// <summary>The mall's bouncy things, played by pointer: the bean bag, the bouncy castle, the sand castle, the hammock and the swing.</summary>
public sealed class BounceJourneys
{
    // The pets' basket has room for one.
    private static readonly PetType[] pets = [PetType.Panda];

    /// <summary>
    /// Searches the stage anew on each read, so a wait that uses it also sees pets that appear
    /// while it is waiting.
    /// </summary>
    private static List<PetBehaviour> Pets => Stage.Current.FindAll<PetBehaviour>();

    [Fact]
    public void The_bean_bag_seats_or_bounces_its_creature_gives_it_back_when_swiped_and_squishes_when_tapped_empty() =>
        FreshProcess.Run(static _folder =>
        {
            InTheMall(CoinLockedItems.BeanBag).WriteTo(_folder);
            Journey.Play(_folder, static _game =>
            {
                var mall = EnterAndSettle(_game);
                var bag = mall.ItemsDisplay.GetCoinLockedItem<ToyBeanBag>(CoinLockedItems.BeanBag)!;
                Assert.InRange(bag.Transform.Position.X, MallScenery.MAKE_UP_LEFT, MallScenery.DRESS_UP_LEFT);
                _game.LookAt(bag);

                // Each stay is a sit or a bounce, as the coin falls; a swipe takes the creature out whole either way.
                var seen = new HashSet<ToyBeanBag.States>();
                // The loop ends as soon as both outcomes are in the set, and gives up after 12
                // drops. If the two were equally likely, all 12 would match about once in 2048
                // runs (2 / 4096).
                for (int drop = 0; drop < 12 && seen.Count < 2; drop++)
                {
                    var creature = _game.Find<Zumbloos.Hub.Characters.Population.AnimalsManager>().FindAnimalByType(RIDER)!;
                    // A creature without a timer passes at once, because null != false is true.
                    // Only a timer that answers false for this bag holds the drop back.
                    _game.Until(() => creature.CoolDownTimer?.IsCoolDownCompleteForObject(bag.Owner) != false, "the creature to want the bag again", 6);
                    var rider = _game.Board(bag);
                    seen.Add(bag.CurrentState);
                    // Two seconds of the rider's height tell the outcomes apart: a sitter stays
                    // within 0.05, a bouncer covers more than 1.
                    var (low, high) = _game.Watch(2, () => rider.Position.Y);
                    if (bag.CurrentState == ToyBeanBag.States.Sitting)
                    {
                        Assert.Equal(low, high, 0.05f);
                        Assert.Equal(RiderClip(rider), rider.AnimationsList.AnimationsData!.IdleSit.Left.RefAni?.Name);
                    }
                    else
                    {
                        Assert.True(high - low > 1, $"a bouncer rose {high - low}");
                        Assert.Equal(bag.clickAnimation, BagClip(bag));
                    }

                    // The pointer covers 150 by 60 pixels in 0.15 s, starting on the rider's head
                    // so that the creature takes the touch and not the bag.
                    _game.Drag(rider.Head(), rider.Head() + new Vector2(150, 60), 0.15f);
                    _game.Until(() => rider.Toy is null, "the bag to let go", 1.5f);
                    _game.AssertWhole(rider);
                    // The pivot sits below the creature's own transform, so an offset left there
                    // would draw it away from where it stands even when its position is right.
                    Assert.Equal(Vector3.Zero, rider.PivotTransform.LocalPosition);
                    // Watching for a whole second, not one frame, catches a bounce that goes on
                    // after the release: it would lift the creature past 0.3.
                    Assert.InRange(_game.Watch(1, rider.HeightAboveFloor).Max, -0.2f, 0.3f);
                }

                // A set has no dependable order, so it is sorted by enum value before the
                // comparison. This is also where a run of 12 equal outcomes fails.
                Assert.Equal([ToyBeanBag.States.Sitting, ToyBeanBag.States.Jumping], seen.Order());
                // The creature has to leave the room first, so that the tap meets an empty bag and
                // tests the squish alone.
                _game.SendAway(RIDER);
                _game.Wait(1);
                _game.Tap(bag.Pixel(0.6f));
                Assert.Equal(bag.clickAnimation, BagClip(bag));
                Assert.True(bag.particles!.Count > 0);
            });
        });

    /// <summary>A creature that wanders onto the bag by itself may lie down for a nap; the room's end gives it back awake.</summary>
    [Fact]
    public void A_creature_that_wanders_onto_the_bean_bag_may_nap_there() => FreshProcess.Run(static _folder =>
    {
        InTheMall(CoinLockedItems.BeanBag).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            var mall = EnterAndSettle(_game);
            var bag = mall.ItemsDisplay.GetCoinLockedItem<ToyBeanBag>(CoinLockedItems.BeanBag)!;
            _game.LookAt(bag);
            var sleeper = _game.Summon(RIDER);
            for (int walk = 0; walk < 12 && bag.CurrentState != ToyBeanBag.States.Sleeping; walk++)
            {
                _game.Until(() => sleeper.CoolDownTimer?.IsCoolDownCompleteForObject(bag.Owner) != false, "the creature to want the bag again", 6);
                // Calls the bag directly, as there is no pointer in this case; the flag marks the
                // creature as having come by itself.
                Assert.True(bag.EquipToy(sleeper, _selfEquipped: true));
                _game.Until(() => bag.State == ToyState.Equipped, "the creature to land on the bag", 3);
                // Leaves before the removal below, so that the napper is still on the bag for the
                // checks after the loop.
                if (bag.CurrentState == ToyBeanBag.States.Sleeping) break;
                bag.TryForceRemove();
                _game.AssertWhole(sleeper);
            }

            // Also reached when all 12 walks ended without a nap, in which case it fails here and
            // not in the clip checks.
            Assert.Equal(ToyBeanBag.States.Sleeping, bag.CurrentState);
            Assert.Equal(RiderClip(sleeper), sleeper.AnimationsList.AnimalData.LayIdle01.RefAni?.Name);
            Assert.True(bag.TimeInToy >= ToyBedSeat.GetSleepTime(1));
            var eyes = sleeper.AnimationsList.AnimalData.EyesClose.RefAni;
            // The closed eyes play on a track of their own beside the lying pose, so the clip is
            // looked up on the track it names itself.
            Assert.Equal(eyes, sleeper.AnimationsList.skeletonAnimation.Player.Current(eyes!.Track)?.Clip);
            bag.TryForceRemove();
            _game.AssertWhole(sleeper);
            Assert.False(bag.SleepOnEquip);
        });
    });

    /// <summary>
    /// The castle bounces its creature and the free pets bounce at its front, the inner two each time and the outer two by turns;
    /// a tap spins the next bounce's pets; at the end the pets go back to bed.
    /// </summary>
    [Fact]
    public void Free_pets_bounce_at_the_castles_front_spin_after_a_tap_and_go_back_to_bed() => FreshProcess.Run(static _folder =>
    {
        InTheMall(CoinLockedItems.PlaygroundCastle).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            var castle = EnterWithPets(_game).ItemsDisplay.GetCoinLockedItem<ToyCastle>(CoinLockedItems.PlaygroundCastle)!;
            _game.LookAt(castle);
            var bouncer = _game.Board(castle);
            // The handler counts its pets before they have arrived: the wait below gives them up
            // to 4 s more to reach the InToy state.
            Assert.Equal(pets.Length, castle.petHandler.PetsInToy);
            Assert.All(Pets, _pet => Assert.Same(castle.petHandler, _pet.ToyPetHandler));
            _game.Until(() => Pets.TrueForAll(_pet => _pet.State == PetState.InToy), "the pets to reach the cushion", 4);

            // Heights on the cushion are taken before the measuring starts, so each rise is
            // relative to that pet's own place.
            var heights = Pets.ToDictionary(_pet => _pet, _pet => _pet.Position.Y);
            var rises = Pets.ToDictionary(_pet => _pet, _ => 0f);
            float bouncerRise = 0;
            // Steps three seconds frame by frame, because pets and creature must be measured over
            // the same bounces. The maxima start at 0, so a dip below the starting height does not
            // count.
            for (int frame = 0; frame < 3 * Time.FRAMES_PER_SECOND; frame++)
            {
                _game.Step();
                foreach (var pet in Pets) rises[pet] = MathF.Max(rises[pet], pet.Position.Y - heights[pet]);
                bouncerRise = MathF.Max(bouncerRise, bouncer.HeightAboveFloor());
            }

            Assert.True(bouncerRise > 1.5f, $"the creature rose {bouncerRise}");
            // The band has two ends: a pet that hardly leaves the cushion fails at 0.8, and one
            // whose bounces add up fails at 1.05.
            Assert.All(rises.Values, _rise => Assert.InRange(_rise, 0.8f, 1.05f));
            Assert.Contains(BagClip(castle), new[] { castle.bounceMain });

            // Only the bounce after the tap spins its pets.
            _game.Until(() => Pets.TrueForAll(_pet => !Tween.IsTweening(_pet)), "the pets to land", 2);
            _game.Tap(Camera.Main!.WorldToScreen(castle.Transform.Position + new Vector3(2.6f, 3.2f, 0)).XY);
            _game.Until(() => Pets.Exists(_pet => Tween.IsTweening(_pet.rotationPivot)), "a pet to spin", 1.5f);
            // The spinning bounce has to finish before the next one is awaited; otherwise the wait
            // below would be met by the same bounce, with its spin still running.
            _game.Until(() => Pets.TrueForAll(_pet => !Tween.IsTweening(_pet)), "the spin to land", 2);
            _game.Until(() => Pets.Exists(_pet => Tween.IsTweening(_pet)), "the next bounce", 1.5f);
            Assert.DoesNotContain(Pets, _pet => Tween.IsTweening(_pet.rotationPivot));

            _game.Until(() => bouncer.Toy is null, "the bouncing to end", castle.TimeInToy * 2);
            _game.AssertWhole(bouncer);
            // Both halves matter: a pet may be on its way out of the castle and still be held by
            // its handler, so it counts as home only when it is in a bed seat and the handler is
            // gone.
            _game.Until(() => Pets.TrueForAll(_pet => _pet is { Toy: ToyBedSeat, ToyPetHandler: null }), "the pets to go to bed", 4);
        });
    });

    /// <summary>Three taps within ten seconds build the sand castle; a creature dropped into it knocks it down.</summary>
    [Fact]
    public void Three_taps_build_the_sand_castle_and_a_creature_dropped_in_knocks_it_down() => FreshProcess.Run(static _folder =>
    {
        InTheMall(SpecialUnlockableItems.SandCastle).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            var castle = EnterAndSettle(_game).ItemsDisplay.GetSpecialItem<SandCastle>(SpecialUnlockableItems.SandCastle)!;
            Assert.Equal(132, castle.Transform.Position.X, 0.5f);
            _game.LookAt(castle);
            // Serves twice: the building taps must leave the camera exactly here, and the later
            // drag is measured from here.
            var camera = Camera.Main!.Transform.Position;
            // The castle must be unbuilt before every tap, so building early fails too. With 2 s
            // between them the taps fall at about 0, 2 and 4 s, well inside the ten seconds.
            for (int tap = 0; tap < SandCastle.TAPS_TO_BUILD; tap++)
            {
                Assert.False(castle.IsBuilt);
                _game.Tap(castle.Pixel(0.4f));
                Assert.True(castle.sandParticles!.Count > 0);
                _game.Wait(2);
            }

            Assert.True(castle.IsBuilt);
            Assert.Equal(camera, Camera.Main!.Transform.Position);
            _game.Wait(1.5f);
            // At least 3.5 s after the last tap the build clip is still the current one, so the
            // finished castle stands on it and does not return to the idle clip.
            Assert.Equal(castle.buildAnim, castle.skeletonAnimation.Player.Current(SandCastle.CASTLE_TRACK)!.Clip);

            // A tap builds, but a drag that starts on the heap scrolls the mall, as it does on the other rooms' toys.
            var from = castle.Pixel(0.4f);
            // Dragging 300 pixels to the right pulls the room along with the pointer, so the
            // camera itself moves left and its X falls.
            _game.Drag(from, from + new Vector2(300, 0), 0.5f);
            _game.Wait(1);
            Assert.True(Camera.Main!.Transform.Position.X < camera.X - 1, "A drag from the heap scrolls the mall.");
            _game.LookAt(castle);

            // Carried over the castle, or let go there, the creature knocks it down; the heap rests again afterwards.
            var started = new List<Clip?>();
            // Subscribed only now, so the list leaves out the building clips. The exact comparison
            // below then allows one destroy clip followed by one idle clip, and nothing between or
            // after them.
            castle.skeletonAnimation.Player.Started += _playback => started.Add(_playback.Clip);
            var creature = _game.HoldOver(RIDER, castle);
            _game.Release();
            _game.Until(() => !castle.IsBuilt, "the creature to knock the castle down", 3);
            _game.Until(() => started.LastOrDefault() == castle.idleAnim, "the heap to rest again", 2);
            Assert.Equal([castle.destroyAnim, castle.idleAnim], started);
            Assert.Equal(0, castle.TapCount);

            // While it stands in the castle's spot, taps throw sand but build nothing.
            creature.Position = castle.Transform.Position.WithZ(castle.Transform.Position.Z - 0.3f);
            _game.Wait(0.5f);
            // Taps are refused only while the trigger is occupied, so the check applies only if
            // the creature's new place lies inside it.
            if (castle.InsideTrigger)
            {
                // Touches the castle directly, so that the creature standing at the same spot
                // cannot take the tap.
                for (int tap = 0; tap < SandCastle.TAPS_TO_BUILD; tap++) castle.OnTouch(new(castle.Pixel(0.4f), Camera.Main!));
                Assert.Equal((false, 0), (castle.IsBuilt, castle.TapCount));
            }
        });
    });

    /// <summary>
    /// The hammock swings its creature to a creaking loop with the free pets beside it, the cloth's front edge across the creature's
    /// lap, not its face; a tap sways it and it idles again.
    /// </summary>
    [Fact]
    public void The_hammock_swings_its_creature_to_a_creak_the_pets_join_and_a_tap_sways_it() => FreshProcess.Run(static _folder =>
    {
        InTheMall(CoinLockedItems.HammockSwing).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            var hammock = EnterWithPets(_game).ItemsDisplay.GetCoinLockedItem<ToyHammockSwing>(CoinLockedItems.HammockSwing)!;
            Assert.InRange(hammock.Transform.Position.X, MallScenery.LEFT_END, MallScenery.GARDEN_GATE_X);
            _game.LookAt(hammock);
            Assert.Equal(hammock.idleAnim, BagClip(hammock));

            var rider = _game.Board(hammock);
            Assert.Equal(hammock.activeAnim, BagClip(hammock));
            // Screen Y grows upwards, so the top of the cloth's edge must be lower than the middle
            // of the rider's box for the face to stay clear.
            var (lip, body) = (OnScreen(hammock.Owner.Find("Lip")!), OnScreen(rider.Owner));
            Assert.True(lip.YMax < body.Center.Y, $"the cloth's front edge reaches {lip.YMax:0} px, over the rider's middle at {body.Center.Y:0} ({body.Y:0} to {body.YMax:0})");
            // Exactly one source: none means the creak did not start, two would mean that it was
            // started twice.
            Assert.Single(Playing("HammockIdle"));
            // The hammock has room for two pets at most, so the expected number is the smaller of
            // that and the pets owned; with the single panda it is 1.
            Assert.Equal(Math.Min(2, pets.Length), hammock.petHandler.PetsInToy);
            var (left, right) = _game.Watch(2, () => rider.Position.X);
            Assert.True(right - left > 0.2f, $"the rider swung {right - left}");

            _game.Tap(Camera.Main!.WorldToScreen(hammock.Transform.Position + new Vector3(2.4f, 2.6f, 0)).XY);
            Assert.Contains(BagClip(hammock), hammock.onClickAnims);
            Assert.Single(Playing("HammockClick"));
            // After the sway the cloth goes to its idle clip, not back to the one that boarding
            // started, although the rider stays on, as the next checks confirm.
            _game.Until(() => BagClip(hammock) == hammock.idleAnim, "the hammock to rest after its sway", 2);
            Assert.Same(hammock, rider.Toy);
            Assert.Equal(RiderClip(rider), rider.AnimationsList.AnimationsData!.Sit.RefAni?.Name);

            // The stay has been running since boarding, so the time already spent watching and
            // tapping adds to the two seconds of slack.
            _game.Until(() => rider.Toy is null, "the swinging to end", hammock.TimeInToy + 2);
            _game.AssertWhole(rider);
            Assert.Empty(Playing("HammockIdle"));
            _game.Until(() => Pets.TrueForAll(_pet => _pet is { Toy: ToyBedSeat, ToyPetHandler: null }), "the pets to go to bed", 4);
        });
    });

    /// <summary>
    /// The swing by the pets' basket: a creature on it bobs up and down in one-second legs to a creak, glides back down once it is
    /// taken off, and a tap clicks; a pet dropped on it rides it too.
    /// </summary>
    [Fact]
    public void The_swing_bobs_its_rider_in_one_second_legs_glides_back_when_left_and_clicks_when_tapped() => FreshProcess.Run(static _folder =>
    {
        // No toy is added to the save: the swing is reached through the mall's own display and not
        // as an unlocked item.
        InTheMall().WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            var mall = EnterWithPets(_game);
            var swing = mall.ItemsDisplayMall.MallSwing!;
            var basket = mall.ItemsDisplay.GetSpecialItem<ToyBed>(SpecialUnlockableItems.PetBed)!;
            Assert.InRange(swing.Transform.Position.X - basket.Transform.Position.X, 2, 7);
            _game.LookAt(swing);
            // Must be read before anyone boards, as every later height of the seat is compared
            // with it.
            float rest = swing.swing.LocalPosition.Y;

            var rider = _game.Board(swing);
            Assert.Single(Playing("MallSwingLoop"));
            Assert.Equal(RiderClip(rider), rider.AnimationsList.AnimationsData!.SwingIdle.RefAni?.Name);
            // An upward and a downward leg take 2 s together, so 2.2 s include both ends of the
            // bob wherever it starts.
            var (low, high) = _game.Watch(2.2f, () => swing.swing.LocalPosition.Y);
            Assert.Equal((rest, MallSwing.SWING_END_POS), (low, high), new Close(0.03f));
            Assert.Equal(swing.swing.Position.Y, rider.Position.Y, 0.3f);
            // Times one downward leg, from within 0.005 of the top to within 0.005 of the bottom.
            // The ends are crossed slowly or between frames, hence the tolerance of 0.1 s.
            _game.Until(() => swing.swing.LocalPosition.Y > MallSwing.SWING_END_POS - 0.005f, "the top of a bob", 2.2f);
            float up = Time.Now;
            _game.Until(() => swing.swing.LocalPosition.Y < rest + 0.005f, "the bottom of the bob", 2.2f);
            Assert.Equal(MallSwing.SWING_TIME, Time.Now - up, 0.1f);

            // The swipe waits for the upper half of the bob; from near the bottom the seat would
            // have almost no way to glide and the lower time limit below would mean nothing.
            _game.Until(() => swing.swing.LocalPosition.Y > (rest + MallSwing.SWING_END_POS) / 2, "the swing to be up", 2);
            _game.Drag(rider.Head(), rider.Head() + new Vector2(150, 60), 0.15f);
            float left = Time.Now;
            _game.Until(() => rider.Toy is null, "the swing to let go", 1.5f);
            Assert.Empty(Playing("MallSwingLoop"));
            _game.Until(() => swing.swing.LocalPosition.Y < rest + 0.005f, "the seat to glide back down", 1.5f);
            // Under 0.5 s the seat would have snapped down instead of gliding; the upper limit is
            // one leg plus 0.1 s.
            Assert.InRange(Time.Now - left, 0.5f, MallSwing.SWING_TIME + 0.1f);
            _game.AssertWhole(rider);

            _game.SendAway(RIDER);
            int clicks = 0;
            // Assigning replaces whatever handler was set, so from here on a tap only counts, and
            // the count shows that one tap gives one click.
            swing.OnClick = () => clicks++;
            _game.Tap(swing.Pixel(2.6f));
            Assert.Equal(1, clicks);
            Assert.Contains(AudioMixer.Current.Playing, static _clip => _clip.Name.StartsWith("ButtonClick"));
            Assert.Equal(ToyState.Empty, swing.State);

            // A pet, fetched out of its basket onto the floor and dropped on the swing, rides it too.
            var pet = Pets[0];
            mall.PetTeleportationHandler.TeleportPetAtPosition(swing.Transform.Position + new Vector3(-2.5f, 0, -2), pet.Type, 0);
            // The pet has to be idle on the floor before it is picked up, since its screen
            // position is read when the carry begins.
            _game.Until(() => pet.State == PetState.Idle, "the pet to land", 2);
            _game.Carry(pet.Pixel(0.5f), swing, 1.2f);
            _game.Release();
            _game.Until(() => swing.State == ToyState.Equipped, "the pet to get on", 3);
            Assert.Same(pet, swing.EquippedCharacter);
            Assert.True(_game.Watch(1.2f, () => swing.swing.LocalPosition.Y).Max > rest + 0.5f);
            swing.TryForceRemove();
            Assert.Equal(ToyState.Removed, swing.State);
            // Slightly longer than a one-second leg, so the seat has finished gliding before its
            // height is compared.
            _game.Wait(1.1f);
            Assert.Equal(rest, swing.swing.LocalPosition.Y, 0.01f);
        });
    });

    /// <summary>
    /// Each of them, left in mid-use by a swipe, by fetching the creature away, or by going home, gives its creature back whole,
    /// with the creak stopped and the pets sent back to their basket.
    /// </summary>
    [Theory]
    [InlineData("swipe")]
    [InlineData("fetch")]
    [InlineData("home")]
    public void Every_bouncy_toy_left_in_mid_use_gives_its_creature_back_whole(string _way)
    {
        // A static lambda cannot capture the test's parameter, so the way of leaving is passed in
        // as an argument and comes back under the same name.
        FreshProcess.Run(_way, static (_folder, _way) =>
        {
            InTheMall(CoinLockedItems.BeanBag, CoinLockedItems.PlaygroundCastle, CoinLockedItems.HammockSwing).WriteTo(_folder);
            Journey.Play(_folder, _game =>
            {
                var mall = EnterWithPets(_game);
                var display = mall.ItemsDisplay;
                ToyBase[] toys =
                [
                    display.GetCoinLockedItem<ToyBeanBag>(CoinLockedItems.BeanBag)!,
                    display.GetCoinLockedItem<ToyCastle>(CoinLockedItems.PlaygroundCastle)!,
                    display.GetCoinLockedItem<ToyHammockSwing>(CoinLockedItems.HammockSwing)!,
                    mall.ItemsDisplayMall.MallSwing!,
                ];
                if (_way == "home")
                {
                    // Going home ends the mall, so one run can try only one toy. It is picked at
                    // random and its name is logged, so that a failure tells which one it was.
                    var toy = toys[Rng.Range(0, toys.Length)];
                    Console.Error.WriteLine($"Going home from {toy.Owner.Name}");
                    _game.Board(toy);
                    _game.Wait(1.2f);
                    mall.BackToHouse();
                    // Only the hammock and the swing have a looping creak. It still plays just
                    // after the call, and must be silent once the mall's objects are gone.
                    Assert.Equal(toy is ToyHammockSwing or MallSwing ? 1 : 0, Loops().Count);
                    _game.Until(() => !toy.IsAlive, "the mall to go");
                    Assert.Empty(Loops());
                    _game.UntilScene(Scenes.MainRoom);
                    _game.Until(() => !SceneTransitionController.Instance.FadeActive, "the loading screen to go");

                    // Whatever the toy still had pending must not reach into the room that replaced the mall.
                    _game.Wait(3);
                    Assert.Empty(Loops());
                    return;
                }

                // The toys are tried one after another with the same creature in the same room, so
                // anything one of them leaves behind also shows up at the next.
                foreach (var toy in toys)
                {
                    Console.Error.WriteLine($"Leaving {toy.Owner.Name}");
                    var rider = _game.Board(toy);
                    _game.Wait(1.2f);
                    if (_way == "swipe") _game.Drag(rider.Head(), rider.Head() + new Vector2(150, 60), 0.15f);
                    else _game.Summon(RIDER);
                    _game.Until(() => rider.Toy is null, "the toy to let go", 1.5f);
                    _game.AssertWhole(rider);
                    Assert.Equal(Vector3.Zero, rider.PivotTransform.LocalPosition);
                    Assert.InRange(_game.Watch(1.2f, rider.HeightAboveFloor).Max, -0.2f, 0.3f);
                    Assert.Empty(Loops());
                    Assert.Equal(ToyState.Empty, toy.State);
                    // Holds at once for toys that no pet joins, as their pets never left the
                    // basket.
                    _game.Until(() => Pets.TrueForAll(_pet => _pet is { Toy: ToyBedSeat, ToyPetHandler: null }), "the pets to go to bed", 4);
                    _game.Until(() => rider.CoolDownTimer?.IsCoolDownCompleteForObject(toy.Owner) != false, "the creature to be ready", 6);
                }
            });
        });
    }

    /// <summary>Where what an object draws shows on the screen, in pixels from the bottom left.</summary>
    private static Rect OnScreen(SceneObject _object)
    {
        // Joins the bounds of the active renderers into one box. Aggregate has no seed here and
        // throws when there is none, so the object must be drawing something.
        var world = _object.GetAllInChildren<Renderer>().Where(static _renderer => _renderer.Owner.IsActiveInScene)
            .Select(static _renderer => _renderer.WorldBounds).Aggregate(static (_all, _one) => _all.Union(_one));
        return Rect.FromMinMax(Camera.Main!.WorldToScreen(world.Min).XY, Camera.Main!.WorldToScreen(world.Max).XY);
    }

    /// <summary>
    /// Gathers the creaks that run on until stopped; a new toy with a looping sound has to be added
    /// here for the leaving checks to cover it.
    /// </summary>
    private static List<AudioSource> Loops() => [.. Playing("HammockIdle"), .. Playing("MallSwingLoop")];

    /// <summary>
    /// Starts from a save with both creatures, the open door and the unlocked areas, then passes it
    /// through WithToy once per toy; with no toys the starting save is returned. The parameter is
    /// Enum[] so that coin-locked and special items can be mixed.
    /// </summary>
    private static PreparedSave InTheMall(params Enum[] _toys) => _toys.Aggregate(
        Furnished.SaveWith(RIDER, FRIEND).With("OutsideDoorState", (int)RoomDoorState.Open).With("MallVisited", 1)
            .With("GardenAreaUnlocked", 1).With("MallToyAreaUnlocked", 1).With("MallMakeUpAreaUnlocked", 1)
            .WithToy(SpecialUnlockableItems.MallMakeupTable),
        static (_save, _toy) => _save.WithToy(_toy));

    /// <summary>
    /// The save holds two creatures; FRIEND is sent away after entering, so that RIDER is the one
    /// left to play with and nobody else takes a toy.
    /// </summary>
    private static Zumbloos.Area.Mall.Mall EnterAndSettle(GameDriver _game)
    {
        var mall = _game.EnterMall();
        _game.KeepOffTheRides();
        _game.SendAway(FRIEND);
        return mall;
    }

    private static Zumbloos.Area.Mall.Mall EnterWithPets(GameDriver _game)
    {
        _game.ReachStartMenu();
        // Pets are unlocked at the start menu, before the mall is entered, so that they are there
        // when the room is set up.
        foreach (var pet in pets) CharactersSavedDataModule.Pets.TryUnlockPet(pet);
        var mall = EnterAndSettle(_game);
        // The count is needed because TrueForAll is true for an empty list: without it the wait
        // would end before any pet had appeared.
        _game.Until(() => Pets.Count == pets.Length && Pets.TrueForAll(_pet => _pet.Toy is ToyBedSeat), "the pets to be in their basket", 6);
        return mall;
    }

    /// <summary>
    /// Reads track 0, which carries the body pose, and gives null when nothing plays there.
    /// </summary>
    private static string? RiderClip(Zumbloos.Hub.Characters.CharacterBase _rider) => _rider.AnimationsList.skeletonAnimation.Player.Current(0)?.Clip?.Name;

    /// <summary>
    /// Each toy names the track of its own main animation, so the lookup goes by type. A toy not
    /// listed gives null, which no expected clip equals.
    /// </summary>
    private static Clip? BagClip(SpineToyBase _toy) => _toy switch
    {
        ToyBeanBag bag => bag.skeletonAnimation.Player.Current(ToyBeanBag.BAG_TRACK)?.Clip,
        ToyCastle castle => castle.skeletonAnimation.Player.Current(ToyCastle.MAIN_TRACK)?.Clip,
        ToyHammockSwing hammock => hammock.skeletonAnimation.Player.Current(ToyHammockSwing.HAMMOCK_TRACK)?.Clip,
        _ => null,
    };

    /// <summary>
    /// Compares only the start of the name, so numbered variants of a sound match as well. A source
    /// without a clip yields null == true, which is false, and is left out.
    /// </summary>
    private static List<AudioSource> Playing(string _sound) =>
        Stage.Current.FindAll<AudioSource>().FindAll(_source => _source.IsPlaying && _source.Clip?.Name.StartsWith(_sound) == true);

    private sealed class Close(float _tolerance) : IEqualityComparer<(float, float)>
    {
        /// <summary>
        /// Both parts must be within the tolerance by themselves, the limit included; a large error
        /// in one is not made up for by the other.
        /// </summary>
        public bool Equals((float, float) _a, (float, float) _b) =>
            MathF.Abs(_a.Item1 - _b.Item1) <= _tolerance && MathF.Abs(_a.Item2 - _b.Item2) <= _tolerance;

        /// <summary>
        /// Equal pairs must share a hash, and nearness chains: with a tolerance of 0.03, 1.00
        /// equals 1.02 and 1.02 equals 1.04, though 1.00 does not equal 1.04. Only a constant
        /// satisfies every such chain.
        /// </summary>
        public int GetHashCode((float, float) _pair) => 0;
    }
}
