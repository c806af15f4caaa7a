using Journeys.Characters;
using Journeys.Furniture;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.BeachBed;
using Zumbloos.Hub.Toys.BeachWardrobe;
using Zumbloos.Hub.Toys.Doors;
using Zumbloos.Hub.Toys.IceCream;
using Zumbloos.Hub.Toys.ServiceToys;
using Zumbloos.LTE;
using Zumbloos.Optimisation.Backgrounds;
using Zumbloos.Rooms.Gift;
using Zumbloos.Transitions;
using Zumbloos.Utilities;

namespace Journeys.Beach;

public sealed class BeachToyJourneys
{
    private static readonly AnimalTypes[] household =
        [AnimalTypes.PinkyHeart, AnimalTypes.DozoziDragonfly, AnimalTypes.StrawberryFluff, AnimalTypes.DragonFluff, AnimalTypes.EmeraldSparkle];

    [Fact]
    public void On_the_lounger_a_creature_drinks_lies_three_loops_and_dozes_off_and_dragged_off_mid_drink_the_cup_comes_back_with_one_bounce() =>
        FreshProcess.Run(static _folder => OnTheBeach(_folder, household[..1], _game =>
        {
            var seat = _game.Find<BeachBedSeat>();
            int notices = 0;
            seat.ToyEquipped += () => notices++;
            _game.LookAt(seat);

            var animal = _game.DropInto(household[0], seat);
            _game.Until(() => seat.State == ToyState.Equipped, "the creature to lie down", 3);
            var clips = animal.AnimationsList.AnimalData;
            _game.Until(() => !seat.IsBubbleTeaShown, "the cup to be taken", 1);
            _game.Until(() => Playing(animal) == clips.LayIdle01.RefAni, "the creature to lie back", 5);
            Assert.True(seat.IsBubbleTeaShown);
            float lying = Seconds(_game, () => Playing(animal) != clips.LayIdle01.RefAni, 20);
            Assert.Equal(3 * clips.LayIdle01.RefAni!.Duration, lying, 0.1f);
            Assert.Contains(Playing(animal), new[] { clips.LaySunbathingStart.RefAni, clips.LayIdle02.RefAni });
            _game.Until(() => Playing(animal) == clips.LaySleepingIdle.RefAni, "the creature to fall asleep", 25);
            Assert.Equal((0, ToyState.Equipped), (notices, seat.State));

            // Taken off at any moment, asleep or again in the middle of its drink, its lying back or what follows: the cup is back
            // at once, the bubbles stop, the lounger bounces once, and the creature walks off whole.
            var moments = new (string What, Func<bool> Reached)[]
            {
                ("asleep", () => true),
                ("drinking", () => !seat.IsBubbleTeaShown),
                ("lying back", () => Playing(animal) == clips.LayIdle01.RefAni),
                ("sunbathing or stretching", () => Playing(animal) is { } clip
                    && (clip == clips.LaySunbathingStart.RefAni || clip == clips.LaySunbathingIdle.RefAni || clip == clips.LayIdle02.RefAni)),
            };
            foreach (var (what, reached) in moments)
            {
                if (seat.State != ToyState.Equipped)
                {
                    _game.DropInto(household[0], seat);
                    _game.Until(() => seat.State == ToyState.Equipped, "the creature to lie down", 3);
                }

                _game.Until(reached, $"the creature to be {what}", 25);
                var head = Camera.Main!.WorldToScreen(animal.Position + animal.Transform.Up * 1.1f).XY;
                _game.Drag(head, head + new Vector2(150, 60), 0.15f);
                _game.Step();
                Assert.True(seat.IsBubbleTeaShown, what);
                Assert.Equal(seat.initialBubbleTeaPos, seat.BubbleTeaPosition);
                Assert.False(seat.bubbleParticles.IsEmitting, what);
                Assert.Equal(1, CountBounces(_game, seat, 1.5f));
                _game.AssertWhole(animal);
                Assert.Equal(ToyState.Empty, seat.State);
            }

            // A bounce asked for while one runs is not a second bounce.
            seat.PlaySquashAnimation();
            _game.Wait(0.15f);
            seat.PlaySquashAnimation();
            Assert.Equal(1, CountBounces(_game, seat, 1));
        }));

    [Fact]
    public void A_seller_at_the_stand_draws_the_nearest_three_and_serves_each_for_its_eating_time_while_the_queue_steps_up() =>
        FreshProcess.Run(static _folder => OnTheBeach(_folder, household, _game =>
        {
            var stand = _game.Find<ToyIceCreamTable>();
            var camera = _game.Find<RoomBase>().CameraMovement;

            // The seller is the one the player brings: none of the others climbs in behind the stand on its own meanwhile, and one
            // that did so before is called out, which sends off the customer it drew.
            var animals = _game.Find<AnimalsManager>();
            foreach (var kind in household[1..]) animals.FindAnimalByType(kind)!.CoolDownTimer!.StartTimer(stand.Owner, 30);
            if (stand.Animal is { } early) _game.Summon(early.AnimalType);
            _game.LookAt(stand);
            foreach (var kind in household[1..]) Beside(_game, kind, stand);

            // The last one waits off screen: it comes in from just beyond the edge rather than from where it was.
            var far = animals.FindAnimalByType(household[3])!;
            far.Position = MathHelper.OnFloor(camera.Transform.Position.X - 25, far.Position.Z);
            var farthest = animals.FindAnimalByType(household[4])!;
            farthest.Position = MathHelper.OnFloor(camera.Transform.Position.X + 34, farthest.Position.Z);
            _game.Wait(0.5f);

            // The two beside the stand may have set off meanwhile, the pool a few steps away: they stand there again as the seller comes.
            foreach (var kind in household[1..3]) WaitBeside(animals.FindAnimalByType(kind)!, stand);
            _game.DropInto(household[0], stand);
            _game.Until(() => stand.State == ToyState.Equipped, "the seller to get in", 3);
            stand.SetTimeInToy(2);

            Assert.Equal(household[0], stand.Animal!.AnimalType);
            Assert.Single(PlayingSounds("IceCreamToyAmbience"));
            Assert.Equal(household[1..4].Order(), stand.Customers.Select(_customer => _customer.AnimalType).Order());
            var late = stand.Customers.Single(_customer => _customer.Animal == far);
            Assert.Equal(ServiceToyCustomer.States.Enter, late.State);
            float edge = camera.Transform.Position.X - camera.CameraHalfWidth - ServiceToyBase<IceCreamToyStates, IceCreamToyCustomer>.ANIMAL_TELEPORT_X_POS_PADDING;
            Assert.InRange(far.Position.X, edge - 0.1f, edge + 0.3f);

            // The stand calls its queue each time a server lands, and the call makes no garbage: here every spot is taken.
            stand.CallNearestCustomers();
            long before = GC.GetAllocatedBytesForCurrentThread();
            int came = stand.CallNearestCustomers();
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.Equal((0, 0L), (came, allocated));

            var first = stand.Customers[0];
            var second = stand.Customers[1];
            _game.Until(() => first.Animal.AnimController.SkeletonAnimation.Player.Current(0)?.Clip == first.Animal.AnimationsList.AnimalData.IceCreamEat.RefAni,
                "the first customer to be handed its cone", 20);
            Assert.Null(stand.ItemSkin);

            // The cone may have been handed over while the late one was still walking in: its eating is counted from the start.
            float eating = first.Animal.AnimController.SkeletonAnimation.Player.Current(0)!.TrackTime
                + Seconds(_game, () => !stand.Customers.Contains(first), 8);
            Assert.Equal(ToyIceCreamTable.ICE_CREAM_EAT_ANIM_DURATION, eating, 0.1f);
            Assert.Equal(ServiceToyCustomer.States.Exit, first.State);

            // The queue steps up in a second, and the seller, whose stay is long over, stays on while anyone waits.
            float stepping = Seconds(_game, () => second.State == ServiceToyCustomer.States.InQueue
                && MathF.Abs(second.Position.X - stand.customerSpots[0].Position.X) < 0.06f, 3);
            Assert.InRange(stepping, 0.9f, 1.1f);
            Assert.Equal((ToyState.Equipped, 1), (stand.State, stand.AvailableSpots));
            Assert.Equal(ServiceToyCustomer.States.InQueue, late.State);
            Assert.Equal(stand.customerSpots[stand.Customers.ToList().IndexOf(late)].Position.X, far.Position.X, 0.1f);

            // Fetched away while the next one eats, the seller leaves; the customer finishes its cone before it walks off.
            var eat = second.Animal.AnimationsList.AnimalData.IceCreamEat;
            _game.Until(() => second.Animal.AnimController.SkeletonAnimation.Player.Current(eat.Ind)?.Clip == eat.RefAni, "the next cone", 12);
            _game.Wait(1);
            _game.Summon(household[0]);
            Assert.Equal(ToyState.Empty, stand.State);
            _game.Wait(1);
            Assert.Empty(PlayingSounds("IceCreamToyAmbience"));
            Assert.Equal(AnimalState.InToy, second.Animal.State);
            _game.Until(() => second.State == ServiceToyCustomer.States.Exit, "the cone to be finished", eat.RefAni!.Duration);
            _game.AssertWhole(second.Animal);
        }));

    [Fact]
    public void Under_an_event_look_the_stand_hands_over_coffee_and_its_customer_drinks_it() =>
        FreshProcess.Run(static _folder => OnTheBeach(_folder, household[..2], _game =>
        {
            var stand = _game.Find<ToyIceCreamTable>();
            stand.ApplyCustomSkin(new WinterLook());
            Assert.True(stand.IsCoffeeVariant);
            _game.LookAt(stand);
            var customer = Beside(_game, household[1], stand);
            _game.DropInto(household[0], stand);
            _game.Until(() => stand.State == ToyState.Equipped, "the seller to get in", 3);

            _game.Until(() => stand.ItemSkin is not null, "a cup on the counter", 12);
            Assert.Equal("coffee", stand.ItemSkin!.Name);
            var drink = customer.AnimationsList.AnimalData.Drink02;
            _game.Until(() => customer.AnimController.SkeletonAnimation.Player.Current(drink.Ind)?.Clip == drink.RefAni, "the customer to drink", 4);
            float drinking = Seconds(_game, () => stand.Customers.Count == 0, 8);
            Assert.Equal(ToyIceCreamTable.COFFEE_DRINK_ANIM_DURATION, drinking, 0.1f);
        }));

    private static void OnTheBeach(string _folder, AnimalTypes[] _adults, Action<GameDriver> _play)
    {
        _adults.Aggregate(new PreparedSave().WithOnboarding(), (_save, _kind) => _save.WithCreature(_kind))
            .With("KitchenDoorState", (int)RoomDoorState.Open).With("TeleportingTutorialComplete", 1)
            .WithToy(SpecialUnlockableItems.BeachBed).WriteTo(_folder);
        Journey.Play(_folder, _game =>
        {
            _game.EnterRoom();
            _game.EnterMap();
            _game.Tap(nameof(RoomAreas.SecondBeach));
            _game.UntilScene(Scenes.SecondRoom);
            _game.Until(() => !SceneTransitionController.Instance.FadeActive, "the loading screen to go");
            _game.KeepOutOfTheStations();

            // The day's coins' gift may stand over the stand's queue, which then ends before it: the gift goes, so that all may queue.
            _game.Find<GiftsManager>().DespawnGiftBox(GiftboxType.Coins);
            _play(_game);
        });
    }

    /// <summary>
    /// Brings a creature to the sand between the stand and the pool, kept from climbing in itself first, so that the seller is the
    /// one the player brings; the mushroom shower on the stand's other side would take it in.
    /// </summary>
    private static AnimalBehaviour Beside(GameDriver _game, AnimalTypes _kind, ToyIceCreamTable _stand)
    {
        _game.Find<AnimalsManager>().FindAnimalByType(_kind)!.CoolDownTimer!.StartTimer(_stand.Owner, 30);
        var animal = _game.Summon(_kind);
        WaitBeside(animal, _stand);
        return animal;
    }

    /// <summary>Puts a creature on the sand beside the stand, where it waits a second or more before it sets off again.</summary>
    private static void WaitBeside(AnimalBehaviour _animal, ToyIceCreamTable _stand)
    {
        _animal.Position = MathHelper.OnFloor(_stand.Transform.Position.X + 4.5f, _stand.Transform.Position.Z - 1);
        _animal.SetState(AnimalState.Waiting);
    }

    private static Clip? Playing(AnimalBehaviour _animal) =>
        _animal.AnimController.SkeletonAnimation.Player.Current(_animal.AnimationsList.AnimalData.LayIdle01.Ind)?.Clip;

    private static List<AudioClip> PlayingSounds(string _sound) => [.. AudioMixer.Current.Playing.Where(SoundLibrary.Clips(_sound).Contains)];

    private static float Seconds(GameDriver _game, Func<bool> _until, float _patience)
    {
        float seconds = 0;
        _game.Until(() =>
        {
            if (_until()) return true;
            seconds += Time.Delta;
            return false;
        }, "the change", _patience);
        return seconds;
    }

    private static int CountBounces(GameDriver _game, BeachBedSeat _seat, float _seconds)
    {
        int bounces = _seat.IsPlayingSquashAnim ? 1 : 0;
        bool was = _seat.IsPlayingSquashAnim;
        for (float time = 0; time < _seconds; time += Time.Delta)
        {
            _game.Step();
            if (_seat.IsPlayingSquashAnim && !was) bounces++;
            was = _seat.IsPlayingSquashAnim;
        }

        return bounces;
    }

    /// <summary>The look of a running event, which the stand answers with coffee.</summary>
    private sealed class WinterLook : ILoadableAssetsManager
    {
        public BackgroundSpriteVariant BackgroundSpriteVariant => BackgroundSpriteVariant.winter;

        public Sprite? LoadSpriteForBackground(BackgroundSpriteData _data) => null;

        public T? LoadAsset<T>(string _assetTag) where T : class => null;

        public T? LoadAndInstantiateAsset<T>(string _assetTag, Transform? _parent) where T : class => null;
    }
}
