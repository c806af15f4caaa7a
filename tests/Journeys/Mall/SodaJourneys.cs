using Journeys.Characters;
using Journeys.Furniture;
using Journeys.Rides;
using Zumbloos.Area.Mall;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Toys;
using Zumbloos.SkinManagement;
using Zumbloos.SkinManagement.DefaultSkins;
using Zumbloos.Transitions;
using Zumbloos.Utilities.Particles;

namespace Journeys.Mall;

/// <summary>The entrance's soda machine and mystery box, played by pointer in the mall.</summary>
public sealed class SodaJourneys
{
    private const AnimalTypes DRINKER = AnimalTypes.PinkyHeart;
    private static readonly SodaType[] KINDS = [SodaType.Heart, SodaType.Star, SodaType.Rainbow];

    /// <summary>
    /// The machine shows two different cans. A creature dropped in gets one: it drops into the tray, flies in an arc into its hands
    /// and is drunk, and the emptied shelf takes the third kind, so the two shelves still differ. Twice over, and the creature leaves
    /// with nothing in its hands.
    /// </summary>
    [Fact]
    public void A_creature_drinks_a_can_from_the_soda_machine_and_its_shelf_takes_the_kind_that_neither_showed() =>
        FreshProcess.Run(static _folder =>
    {
        WithBothToys().WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            var mall = _game.EnterMall();
            var machine = mall.ItemsDisplay.GetCoinLockedItem<ToySodaMachine>(CoinLockedItems.VendingSodaMachine)!;
            Assert.InRange(machine.Transform.Position.X, 35, 37);
            AssertTwoDifferentCansShow(machine);
            _game.ScrollTo(machine.Owner);
            _game.Wait(1);

            for (var visit = 0; visit < 2; visit++)
            {
                var before = machine.Shelves;
                var creature = _game.DropInto(DRINKER, machine);
                _game.Until(() => machine.IsServing, "the machine to serve", 4);
                var served = machine.ServedSoda;
                var shelf = before.ToList().IndexOf(served);
                Assert.InRange(shelf, 0, 1);

                // The can leaves its shelf and flies up and over into the creature's hands.
                var can = machine.slots[shelf].References.Renderer;
                _game.Until(() => can.Enabled, "the can to fly out", 3);
                Assert.Same(machine.flyingCans[served], can.Sprite);
                var path = new List<Vector3>();
                _game.Until(() =>
                {
                    path.Add(can.Transform.Position);
                    return can.Transform.LocalScale.X == 0;
                }, "the can to reach the creature", 2);
                Assert.True(path.Max(static _at => _at.Y) > Math.Max(path[0].Y, path[^1].Y) + 1, "The can did not fly in an arc.");
                Assert.InRange(path[^1].X - creature.Position.X, -0.6f, 0.8f);

                var drink = machine.sodaDrinks.Single(_drink => _drink.Type == served).SkinType;
                _game.Until(() => Holds(creature, drink), "the creature to hold the can", 1.5f);

                // The shelf takes the kind that was on neither shelf.
                _game.Until(() => machine.Shelves[shelf] != served && machine.Shelves[shelf] != SodaType.None, "the shelf to be refilled", 5);
                Assert.Equal(KINDS.Except(before).Single(), machine.Shelves[shelf]);
                Assert.Equal(before[1 - shelf], machine.Shelves[1 - shelf]);
                AssertTwoDifferentCansShow(machine);

                _game.Until(() => machine.State == ToyState.Empty, "the creature to leave", 6);
                Assert.False(Holds(creature, drink));
                _game.AssertWhole(creature);
            }
        });
    });

    /// <summary>Swiped out while the can is in the air, or fetched while drinking: the can goes back, the hum stops, the creature is whole.</summary>
    [Theory]
    [InlineData("swiped in the can's flight", 1.35f)]
    [InlineData("fetched while drinking", 3.2f)]
    public void A_creature_taken_out_of_the_soda_machine_leaves_whole_and_the_can_goes_back(string _case, float _after)
    {
        using var folder = new TemporaryFolder();
        FreshProcess.Run(folder.Path, $"{_case}|{_after}", static (_folder, _arguments) =>
        {
            var (isSwipe, after) = (_arguments.StartsWith("swiped"), float.Parse(_arguments.Split('|')[1]));
            WithBothToys().WriteTo(_folder);
            Journey.Play(_folder, _game =>
            {
                var mall = _game.EnterMall();
                var machine = mall.ItemsDisplay.GetCoinLockedItem<ToySodaMachine>(CoinLockedItems.VendingSodaMachine)!;
                _game.ScrollTo(machine.Owner);
                _game.Wait(1);
                var before = machine.Shelves;
                var creature = _game.DropInto(DRINKER, machine);
                _game.Until(() => machine.IsServing, "the machine to serve", 4);
                _game.Wait(after);
                if (isSwipe) _game.Drag(creature.Head(), creature.Head() + new Vector2(150, 60), 0.15f);
                else _game.Summon(DRINKER);

                _game.Until(() => creature.Toy is null, "the machine to let go", 2);
                _game.AssertWhole(creature);
                Assert.DoesNotContain(machine.sodaDrinks, _drink => Holds(creature, _drink.SkinType));
                Assert.True(creature.SpineOptimiser.Enabled);
                Assert.False(machine.IsServing);
                Assert.All(machine.slots, static _slot => Assert.False(_slot.References.Renderer.Enabled));
                Assert.DoesNotContain(Stage.Current.FindAll<AudioSource>(), static _source => _source is { IsPlaying: true, Clip.Name: "VendingMachine" });

                // Taken before it was drunk, the can is back on its shelf; drunk, its shelf has been refilled.
                if (isSwipe) Assert.Equal(before, machine.Shelves);
                _game.Wait(1);
                AssertTwoDifferentCansShow(machine);
            });
        });
    }

    /// <summary>Leaving the mall while a creature drinks: the hum stops, and back in the mall the creature holds no can.</summary>
    [Fact]
    public void Leaving_the_mall_while_a_creature_drinks_takes_no_can_along() => FreshProcess.Run(static _folder =>
    {
        WithBothToys().WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            var mall = _game.EnterMall();
            var machine = mall.ItemsDisplay.GetCoinLockedItem<ToySodaMachine>(CoinLockedItems.VendingSodaMachine)!;
            _game.ScrollTo(machine.Owner);
            _game.Wait(1);
            var creature = _game.DropInto(DRINKER, machine);
            _game.Until(() => machine.sodaDrinks.Any(_drink => Holds(creature, _drink.SkinType)), "the creature to drink", 5);

            SceneTransitionController.Instance.GoToRoomScene((RoomID.Mall, RoomAreas.MallEntrance));
            _game.Until(() => !machine.IsAlive, "the mall to go");
            Assert.DoesNotContain(Stage.Current.FindAll<AudioSource>(), static _source => _source is { IsPlaying: true, Clip.Name: "VendingMachine" });
            _game.UntilScene(Scenes.Mall);
            _game.Until(() => !SceneTransitionController.Instance.FadeActive, "the loading screen to go");

            var back = _game.Find<Zumbloos.Area.Mall.Mall>();
            var again = back.ItemsDisplay.GetCoinLockedItem<ToySodaMachine>(CoinLockedItems.VendingSodaMachine)!;
            var drinker = Stage.Current.FindAll<AnimalBehaviour>().Single(static _animal => _animal.AnimalType == DRINKER);
            Assert.DoesNotContain(again.sodaDrinks, _drink => Holds(drinker, _drink.SkinType));
            AssertTwoDifferentCansShow(again);
        });
    });

    /// <summary>
    /// A creature in the mystery box looks it over, and at each touch of its look the box pops open with a burst, never the same as
    /// the one before, at the box only. The creature dances and leaves five seconds after the last burst; a second visit's burst
    /// differs from the last one again.
    /// </summary>
    [Fact]
    public void A_creature_in_the_mystery_box_inspects_it_dances_through_bursts_that_never_repeat_and_leaves_five_seconds_later() =>
        FreshProcess.Run(static _folder =>
    {
        WithBothToys().WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            var mall = _game.EnterMall();
            var box = mall.ItemsDisplay.GetCoinLockedItem<ToyMysteryBox>(CoinLockedItems.MysteryBox)!;
            Assert.InRange(box.Transform.Position.X, 37.5f, 39.5f);
            var bursts = box.Owner.Add(new BurstWatcher { box = box }).bursts;
            _game.ScrollTo(box.Owner);
            _game.Wait(1);

            for (var visit = 0; visit < 2; visit++)
            {
                _game.StartListening();
                var creature = _game.DropInto(DRINKER, box);
                _game.Until(() => box.State == ToyState.Equipped, "the creature to get in", 3);
                var seen = bursts.Count;
                Assert.Same(creature.AnimationsList.AnimalAnimationsData.InspectShelves.RefAni, CurrentClip(creature));

                _game.Until(() => bursts.Count > seen, "the box to burst", 3);
                _game.Until(() => box.LastUsedFX!.BoxFX.GetParticlesCount() > 0, "the burst to show at the box", 0.5f);
                var danced = false;
                _game.Until(() =>
                {
                    danced |= CurrentClip(creature)?.Name is "Dance01" or "Dance02";
                    return box.State != ToyState.Equipped;
                }, "the creature to leave", 12);
                var left = Time.Now;

                Assert.Equal(2, bursts.Count - seen);
                Assert.Equal(2, _game.SoundsStarted().Count(static _key => _key == "MysteryBoxOpen"));
                Assert.All(bursts.Skip(seen), static _burst => Assert.False(_burst.FillsScreen));
                Assert.InRange(left - bursts[^1].At, 4.9f, 5.2f);
                Assert.True(danced, "The creature did not dance.");
                _game.AssertWhole(creature);
                _game.Wait(1);
            }

            Assert.All(bursts.Zip(bursts.Skip(1)), static _pair => Assert.NotEqual(_pair.First.Type, _pair.Second.Type));
            Assert.Contains(box.LastIdleAnim, box.idleAnimations);
        });
    });

    /// <summary>
    /// A tap on the box while the creature is still looking it over opens it at once and fills the whole screen too; a second tap
    /// starts nothing more, the look's own touches still burst at the box, and the creature leaves five seconds after the last.
    /// </summary>
    [Fact]
    public void An_early_tap_on_the_mystery_box_fills_the_screen_once_and_the_creatures_look_still_bursts_it_again() =>
        FreshProcess.Run(static _folder =>
    {
        WithBothToys().WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            var mall = _game.EnterMall();
            var box = mall.ItemsDisplay.GetCoinLockedItem<ToyMysteryBox>(CoinLockedItems.MysteryBox)!;
            var bursts = box.Owner.Add(new BurstWatcher { box = box }).bursts;
            _game.ScrollTo(box.Owner);
            _game.Wait(1);

            var creature = _game.DropInto(DRINKER, box);
            _game.Until(() => box.State == ToyState.Equipped, "the creature to get in", 3);

            // The creature may have wandered in and out by itself before: only this stay's bursts count.
            bursts.Clear();
            _game.Tap(box.Pixel(1.2f));
            _game.Until(() => bursts.Count >= 1, "the tapped box to burst", 3);
            Assert.True(bursts[0].FillsScreen);

            // The screen fills in front of everything, wherever the camera is.
            var fill = box.LastUsedFX!.CameraFX;
            _game.Wait(0.5f);
            Assert.True(fill.GetParticlesCount() > 10);
            var camera = mall.camMovement;
            Assert.Equal(camera.Transform.Position.X, fill.Transform.Position.X, 1);
            Assert.True(fill.Transform.Position.Z > camera.Transform.Position.Z);

            _game.Tap(box.Pixel(1.2f));
            _game.Until(() => box.State != ToyState.Equipped, "the creature to leave", 12);
            var left = Time.Now;
            Assert.Single(bursts, static _burst => _burst.FillsScreen);
            Assert.Contains(bursts, static _burst => !_burst.FillsScreen);
            Assert.All(bursts.Zip(bursts.Skip(1)), static _pair => Assert.NotEqual(_pair.First.Type, _pair.Second.Type));
            Assert.InRange(left - bursts[^1].At, 4.9f, 5.2f);
            _game.AssertWhole(creature);
            _game.Until(() => fill.GetParticlesCount() == 0, "the screen to clear", 8);
        });
    });

    /// <summary>Swiped or fetched out of the box in the middle of its burst, the creature is whole, the fill stops and the box fidgets again.</summary>
    [Theory]
    [InlineData("swiped")]
    [InlineData("fetched")]
    public void A_creature_taken_out_of_the_mystery_box_mid_burst_leaves_whole_and_the_fill_stops(string _way)
    {
        FreshProcess.Run(_way, static (_folder, _how) =>
        {
            WithBothToys().WriteTo(_folder);
            Journey.Play(_folder, _game =>
            {
                var mall = _game.EnterMall();
                var box = mall.ItemsDisplay.GetCoinLockedItem<ToyMysteryBox>(CoinLockedItems.MysteryBox)!;
                _game.ScrollTo(box.Owner);
                _game.Wait(1);
                var creature = _game.DropInto(DRINKER, box);
                _game.Until(() => box.State == ToyState.Equipped, "the creature to get in", 3);
                _game.Tap(box.Pixel(1.2f));
                _game.Until(() => box.LastUsedFX?.CameraFX.GetParticlesCount() > 0, "the screen to fill", 2);
                if (_how == "swiped") _game.Drag(creature.Head(), creature.Head() + new Vector2(150, 60), 0.15f);
                else _game.Summon(DRINKER);

                _game.Until(() => creature.Toy is null, "the box to let go", 2);
                _game.AssertWhole(creature);
                Assert.False(box.SequenceInProgress || box.PlayCameraParticles);
                Assert.All(box.LastUsedFX!.CameraFX.Particles, static _emitter => Assert.False(_emitter.IsEmitting));
                Assert.Null(box.LastUsedFX.CameraParticlesFollower.ObjectToFollow);
                Assert.True(box.IsIdling);
                _game.Wait(4);
                Assert.True(box.IsIdling);
            });
        });
    }

    /// <summary>
    /// Notes each burst as it is seen: the box's showers come all at once, so a burst is a frame in which one of them grows, and it
    /// fills the screen when that shower's screenful grows in the same frame.
    /// </summary>
    private sealed class BurstWatcher : Component
    {
        public required ToyMysteryBox box;
        public readonly List<(MysteryBoxFXType Type, bool FillsScreen, float At)> bursts = [];
        private readonly Dictionary<ParticlesController, int> counts = [];

        protected override void LateUpdate()
        {
            foreach (var fx in box.fxData)
            {
                bool showers = Grew(fx.BoxFX), fills = Grew(fx.CameraFX);
                if (showers) bursts.Add((fx.Type, fills, Time.Now));
            }
        }

        private bool Grew(ParticlesController _effect)
        {
            int count = _effect.GetParticlesCount(), before = counts.GetValueOrDefault(_effect);
            counts[_effect] = count;
            return count > before + 2;
        }
    }

    private static PreparedSave WithBothToys() =>
        new PreparedSave().WithOnboarding().With("OutsideDoorState", (int)RoomDoorState.Open).With("MallVisited", 1)
            .WithToy(CoinLockedItems.VendingSodaMachine).WithToy(CoinLockedItems.MysteryBox).WithCreature(DRINKER);

    // What a player sees on the shelves: the can picture each shelf's slot shows, read back as its kind.
    private static void AssertTwoDifferentCansShow(ToySodaMachine _machine)
    {
        var skeleton = _machine.skeletonAnimation.Skeleton;
        SodaType Shown(ToySodaMachineSlot _slot) => KINDS.SingleOrDefault(_kind =>
            skeleton.Rig.Skin(ToySodaMachine.SkinName(_slot.Type, _kind)).Entries.Single().Attachment
            == skeleton.FindSlot(_slot.References.Bone)!.Attachment);

        var shown = _machine.slots.Select(Shown).ToList();
        Assert.Equal(_machine.Shelves, shown);
        Assert.DoesNotContain(SodaType.None, shown);
        Assert.NotEqual(shown[0], shown[1]);
    }

    private static bool Holds(AnimalBehaviour _creature, AdultDrinkSkinType _drink) =>
        AdultSkinsManager.Instance.GetSkin(_drink) is { } can && _creature.SpineHelper.SkeletonAnimation.Skeleton.Skin is { } worn
        && can.Entries.All(_entry => worn.Find(_entry.Slot, _entry.Placeholder) == _entry.Attachment);

    private static Clip? CurrentClip(AnimalBehaviour _creature) =>
        _creature.SpineHelper.SkeletonAnimation.Player.Current(_creature.AnimationsList.TrackMovement.Index)?.Clip;
}
