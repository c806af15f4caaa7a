/*
 * Plays a creature's life from egg through newborn to adult by touch, and checks it against live
 * state, saved data, sounds and tracked events. Journeys run in fresh processes, so what passes
 * from one run to the next goes through the folder on disk. FirstEgg enters a room where a single
 * egg waits, while the crowded journey saves its creatures through EnterWithAdults first. The
 * order of steps is strict: hatching comes before hunger, hunger before the bottle, and the state
 * CanGrow before the tap that turns the newborn into an adult.
 */
using Zumbloos.Hub.CareItems;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Characters.Auras;
using Zumbloos.Hub.Characters.Babies;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Interaction;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.UI.Thoughts;
using static Journeys.Characters.Nursery;

namespace Journeys.Characters;

public sealed class RaisingTests
{
    /// <summary>
    /// Runs two processes on one folder: the first leaves a cracked egg behind, the second must
    /// find it cracked and carry on counting.
    /// </summary>
    [Fact]
    public void Two_quick_taps_make_one_crack_that_survives_a_restart()
    {
        using var folder = new TemporaryFolder();
        // The lambda is static and captures nothing, so the path travels to the new process as an
        // argument.
        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, _game =>
        {
            var egg = FirstEgg(_game);
            _game.Tap(egg.Pixel(0.7f));
            // No wait separates the taps, unlike in Hatch, which leaves 0.6 s between them so that
            // its taps all count.
            _game.Tap(egg.Pixel(0.7f));

            // Both taps are heard, but only one counts: two clips play while the saved counter
            // stands at 1. The clips are counted before time moves on, while they still sound.
            Assert.Equal(2, AudioMixer.Current.Playing.Count(_clip => _clip.Name.StartsWith("EggCrack")));
            Assert.Equal(1, Saved.GetAnimalData(AnimalTypes.PinkyHeart)!.HatchCounter);
        }));
        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, _game =>
        {
            var egg = FirstEgg(_game);
            // Nothing has been tapped in this process yet, so a crack showing here can only come
            // from the saved counter.
            var first = egg.eggSpine.Skeleton.FindSlot("cracks")!.Attachment;
            Assert.NotNull(first);
            _game.Tap(egg.Pixel(0.7f));
            _game.Step();
            // A different attachment means the next stage of cracking, as the counter goes on from
            // 1 to 2 instead of starting again.
            Assert.NotSame(first, egg.eggSpine.Skeleton.FindSlot("cracks")!.Attachment);
            Assert.Equal(2, Saved.GetAnimalData(AnimalTypes.PinkyHeart)!.HatchCounter);
        }));
    }

    [Fact]
    public void The_first_newborn_grows_up_after_one_bottle() => FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
    {
        var baby = FirstEgg(_game);
        List<(AnimalBabyStatus Status, float At)> seen = [];
        // Subscribed before hatching, so that the change to Idle is caught with its time, from
        // which the wait for hunger is measured below.
        baby.StatusChanged += _status => seen.Add((_status, Time.Now));

        // An egg left alone for a while gets a hand that taps it, until the child does.
        Assert.False(baby.tapHint.IsShowing);
        _game.Until(() => baby.tapHint.IsShowing, "a hand that taps the egg", 7);
        // Listening starts just before the taps, because the list of sounds is compared whole and
        // in order.
        _game.StartListening();
        _game.Hatch(baby);
        Assert.False(baby.tapHint.IsShowing);

        // Each tap cracks the shell audibly, and the last one hatches it, which is told with the kind.
        Assert.Equal([.. Enumerable.Repeat("EggCrack", baby.tapToHatchCount), "EggHatch"], _game.SoundsStarted());
        Assert.Equal("PinkyHeart", _game.TrackedOnce("Zumbloos", "HatchEgg")["a"]);

        var bubble = baby.mindBubble;
        Assert.Equal(AnimalLifeTypes.Newborn, baby.LifeType);
        Assert.True(bubble.IsShowing());
        Assert.Same(bubble.Icons[(int)MindBubbleState.Heart], bubble.IconPlaceholder.Sprite);
        _game.Until(() => baby.Status == AnimalBabyStatus.Hungry, "hunger", 4);
        // The last change to Idle marks the hatching, and the newest entry is the hunger just
        // waited for. Hatched at 10 s, it must turn hungry between 9.9 + 3 and 10.1 + 3 s.
        var hatched = seen.Last(_change => _change.Status == AnimalBabyStatus.Idle).At;
        Assert.Equal(3, seen[^1].At - hatched, 0.1f);
        Assert.Same(bubble.Icons[(int)MindBubbleState.BabyEat], bubble.IconPlaceholder.Sprite);
        Assert.Equal(1, (int)PlayerSavedDataModule.Player.CompletedOnboardingTutorialStep);

        _game.UntilVisible("MilkBottle");
        _game.Wait(1);
        // The slot's place is noted while the bottle rests there, for the hand's start, the drag
        // and the bottle's return.
        var home = _game.Locate("MilkBottle");

        // Left alone, a hand shows the way: it takes the bottle from its slot and carries it to the newborn.
        DragHint? hint = null;
        // The assignment inside the condition keeps the hint that ended the wait, so the same
        // object can be followed afterwards.
        _game.Until(() => (hint = Stage.Current.Find<DragHint>()) is not null, "the hand that shows the way", 4);
        Assert.True(Vector2.Distance(home, hint!.Transform.Position.XY) < 30);
        _game.Until(() => Vector2.Distance(hint.Transform.Position.XY, baby.Pixel(0.7f)) < 20, "the hand to reach the newborn", 2);
        _game.Until(() => !hint.Owner.IsActive, "the hand to go", 6);

        // A tap on the bottle feeds nobody, and brings the hand back at once.
        _game.Tap(home);
        _game.Until(() => hint.Owner.IsActive, "the hand after a tap", 1.5f);
        Assert.Equal(AnimalBabyStatus.Hungry, baby.Status);

        // Carry does not let go, so the feeding below happens with the finger still down.
        _game.Carry(home, baby, 0.7f);
        Assert.False(hint.Owner.IsActive);
        _game.Until(() => baby.Status == AnimalBabyStatus.Eat, "holding the bottle to feed it", 1);
        _game.Wait(1.1f);
        Assert.Contains("BabyEating", _game.SoundsStarted());
        _game.TrackedOnce("Milestones", "HatchedZumbloo");
        // The finger is released only on the next line, so the bottle has gone back to its slot by
        // itself once the meal was taken.
        Assert.True(Vector2.Distance(home, _game.Locate("MilkBottle")) < 3);
        _game.Release();

        _game.Until(() => baby.State == AnimalBabyState.CanGrow, "the wish to grow", 6);
        _game.Until(() => baby.tapHint.IsShowing, "a hand that taps the newborn", 7);
        _game.Tap(baby.Pixel(0.7f));
        _game.Wait(1);
        var adult = Assert.Single(_game.Find<AnimalsManager>().Animals);
        Assert.False(baby.IsAlive);
        Assert.Equal(0, adult.HeightAboveFloor(), 0.05f);
        Assert.Equal(2, (int)PlayerSavedDataModule.Player.CompletedOnboardingTutorialStep);
        Assert.Contains("AnimalBirthday", _game.SoundsStarted());
        _game.TrackedOnce("Milestones", "GrownZumbloo");
        _game.Until(() => adult.State == AnimalState.Walking, "its first steps", 8);
    }));

    [Fact]
    public void A_later_newborn_eats_and_sleeps_in_turn_and_its_growing_up_brings_the_eighth_egg() =>
        FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
        {
            // The eggs are saved before the room is entered, so the room finds them on opening.
            // Super and the kinds 40 to 46 make eight, of which seven are out at first.
            var animals = _game.EnterWithAdults(1, () =>
            {
                Own(AnimalTypes.Super, AnimalLifeTypes.Egg);
                for (var kind = 40; kind < 47; kind++) Own((AnimalTypes)kind, AnimalLifeTypes.Egg);
            });
            Assert.Equal(7, animals.BabyAnimals.Count);
            animals.ToggleAdultAnimals(false);
            var baby = animals.FindBabyAnimalByType(AnimalTypes.Super)!;
            List<AnimalBabyStatus> seen = [];
            baby.StatusChanged += seen.Add;

            // Of the seven eggs that wait, one in view gets the hand that taps, even where others lie beyond the screen.
            var rightmost = animals.BabyAnimals.Max(static _egg => _egg.Transform.Position.X);
            // Puts the left edge of the view 1.5 units left of the rightmost egg: with that egg at
            // 10 and a view 20 wide, the camera goes to 18.5 and sees from 8.5 on.
            _game.Find<CameraMovement>().SetPosition(rightmost + Camera.Main!.View.Width / 2 - 1.5f, true);
            _game.Wait(0.5f);
            // Makes sure that some egg really lies out of view, without which the check on the
            // chosen egg would prove nothing.
            Assert.Contains(animals.BabyAnimals, static _egg => !Camera.Main!.View.Contains(_egg.tapHint.Transform.Position.XY));
            _game.Until(() => animals.BabyAnimals.Exists(static _egg => _egg.tapHint.IsShowing), "a hand that taps an egg", 7);
            var shown = Assert.Single(animals.BabyAnimals, static _egg => _egg.tapHint.IsShowing);
            Assert.True(Camera.Main!.View.Contains(shown.tapHint.Transform.Position.XY));

            _game.ScrollTo(baby.Owner);
            _game.Hatch(baby);
            for (var meal = 0; meal < baby.feedToGrowCount; meal++)
            {
                _game.Until(() => baby.Status == AnimalBabyStatus.Hungry, "hunger", 20);
                _game.Feed("MilkBottle", baby);
            }

            _game.Until(() => baby.State == AnimalBabyState.CanGrow, "the wish to grow", 20);
            // Three meals, each followed by sleep; after the last sleep it turns Idle instead of
            // Hungry.
            Assert.Equal("Idle Hungry Eat Sleep Hungry Eat Sleep Hungry Eat Sleep Idle", string.Join(' ', seen));

            _game.Tap(baby.Pixel(0.7f));
            _game.Wait(0.5f);
            // Growing up leaves 7 - 1 = 6 babies at half a second; a second later the egg held
            // back has come, making 7 again.
            Assert.Equal(6, animals.BabyAnimals.Count);
            Assert.NotNull(animals.FindAnimalByType(AnimalTypes.Super)!.Owner.GetInChildren<AnimalFX>());
            _game.Wait(1);
            Assert.Equal(7, animals.BabyAnimals.Count);

            animals.SpawnExistingAnimal(AnimalTypes.Vevodez, _forceSpawn: true);
            Assert.Null(animals.FindBabyAnimalByType(AnimalTypes.Vevodez));
        }));

    /// <summary>
    /// Fails unless exactly one baby is in the room, so callers can rely on the egg being the only
    /// one.
    /// </summary>
    private static AnimalBabyBehaviour FirstEgg(GameDriver _game)
    {
        _game.EnterRoom();
        _game.Wait(3);
        return Assert.Single(_game.Find<AnimalsManager>().BabyAnimals);
    }
}
