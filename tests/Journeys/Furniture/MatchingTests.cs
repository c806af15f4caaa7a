/*
 * Plays the matching machine from filling its pods to the egg. Fill drops one creature into each
 * pod, the machine judges the pair, and a Correct pair starts by the button or by itself, raises
 * the saved count and adds an egg. The saved run is tested as well: one left midway is finished at
 * the next start, and one whose egg is already owned is dropped without a count.
 */
using Journeys.Characters;
using Journeys.Rides;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Toys.Matching;
using Zumbloos.Services.SavedDataRepository;
using static Zumbloos.Enums.AnimalTypes;

namespace Journeys.Furniture;

public sealed class MatchingTests
{
    /// <summary>
    /// PinkyHeart and StrawberryFluff give CandyFluff. DragonFluff makes a wrong partner for
    /// StrawberryFluff.
    /// </summary>
    private static PreparedSave Household => Furnished.SaveWith(PinkyHeart, StrawberryFluff, DragonFluff, EmeraldSparkle);

    /// <summary>
    /// Asks the module at each use, so that every assertion sees the player data as it stands at
    /// that moment.
    /// </summary>
    private static IPlayerSavedData Player => PlayerSavedDataModule.Player;

    [Fact]
    public void Only_a_true_pair_lays_an_egg() => FreshProcess.Run(static _folder => Furnished.Play(_folder, Household, _game =>
    {
        var machine = Fill(_game, StrawberryFluff, DragonFluff);
        Assert.Equal(MachineResults.Wrong, machine.Result);
        Assert.Contains("MachineNegative", _game.SoundsStarted());
        _game.Tap("StartButton");
        // A right pair starts by itself within 6 seconds, so 8 seconds show that neither the tap
        // nor the waiting sets a wrong pair going.
        _game.Wait(8);
        Assert.Equal((false, 0), (machine.MatchingInProgress, Player.MatchingCount));

        // The hint has turned to the dragon's partner; asking for another kind sends the dragon out again.
        Assert.Equal(DozoziDragonfly, machine.MatchingHint.CurrentlyShownHint?.MergeResultType);
        // Kept before the hint changes, because the dragon then leaves pod 2. StrawberryFluff
        // stays in pod 1 and needs just PinkyHeart to complete the pair.
        var dragon = machine.pod2.Animal!;
        machine.PrioritizeMatchingHint(CandyFluff);
        _game.AssertWhole(dragon);

        _game.Heard();
        var pinky = _game.DropInto(PinkyHeart, machine.pod2.BoxCol);
        Assert.NotNull(machine.resultEggRenderer.Sprite);
        Assert.Contains("MachineApprove", _game.SoundsStarted());
        var (least, most) = Playground.Watch(_game, 1.5f, () => machine.resultEggRenderer.Transform.LocalScale.X);
        // The largest scale seen must exceed the smallest by over 4 percent: from 1.00 the egg has
        // to reach more than 1.04.
        Assert.True(most > least * 1.04f, "The egg of the pair should pulse.");
        _game.Tap("StartButton");
        _game.Until(() => machine.MatchingInProgress, "the run", 1);
        _game.Step();
        // Both sounds must be among those heard; others may have played too.
        Assert.Subset(_game.SoundsStarted().ToHashSet(), new HashSet<string> { "MachineClick", "MachineWorking" });
        // Asks for another kind in the middle of the run. The egg must still be CandyFluff, since
        // the pair in the pods decides it and not the hint.
        machine.PrioritizeMatchingHint(DozoziDragonfly);
        _game.Until(() => Player.MatchingCount == 1, "the egg", 3);
        Assert.Equal(CandyFluff, Assert.Single(_game.Find<AnimalsManager>().BabyAnimals).AnimalType);
        Assert.False(Player.MatchingMachineActive);
        _game.AssertWhole(pinky);
    }));

    [Fact]
    public void A_run_that_was_left_is_finished_at_the_next_start()
    {
        // Both processes share this folder, so the second starts from what the first saved.
        using var folder = new TemporaryFolder();
        FreshProcess.Run(folder.Path, static _folder => Furnished.Play(_folder, Household, _game =>
        {
            var machine = Fill(_game, PinkyHeart, StrawberryFluff);
            // The first process ends as soon as the run has begun, which leaves it unfinished in
            // the save.
            _game.Until(() => machine.MatchingInProgress, "the run to start by itself", 6);
        }));
        // With null for the save, Play writes nothing and the run left behind stays in the folder.
        FreshProcess.Run(folder.Path, static _folder => Furnished.Play(_folder, null, _game =>
        {
            _game.Wait(10);
            Assert.Equal((1, false), (Player.MatchingCount, Player.MatchingMachineActive));
            Assert.Equal(AnimalLifeTypes.Egg, Nursery.Saved.GetAnimalLifeType(CandyFluff));
        }));
    }

    [Fact]
    public void A_saved_run_whose_egg_is_already_owned_is_forgotten() => FreshProcess.Run(static _folder =>
    {
        // The saved pair would give CandyFluff, which this household already has, so finishing the
        // run would count an egg twice.
        var save = Household.WithCreature(CandyFluff).With("MatchingMachineActive", 1)
            .With("MatchingAnimalType1", (int)PinkyHeart).With("MatchingAnimalType2", (int)StrawberryFluff);
        Furnished.Play(_folder, save, _game =>
        {
            _game.Wait(5);
            Assert.Equal((0, false), (Player.MatchingCount, Player.MatchingMachineActive));
        });
    });

    [Fact]
    public void A_tap_on_the_hint_fetches_a_parent_and_a_parent_can_be_lifted_out_again() =>
        FreshProcess.Run(static _folder => Furnished.Play(_folder, Household, _game =>
        {
            var machine = _game.Find<Machine>();
            _game.LookAt(machine);
            _game.Tap(Machine.ANIMAL_HINT_2);
            _game.Step();
            // Looked at one step after the tap, while the parent is still on its way; the 2
            // seconds that follow let it arrive before it is picked up.
            Assert.Equal(AnimalState.Teleported, _game.Find<AnimalsManager>().FindAnimalByType(StrawberryFluff)!.State);
            _game.Wait(2);

            var animal = _game.DropInto(StrawberryFluff, machine.pod1.BoxCol);
            Assert.Same(animal, machine.pod1.Animal);
            _game.Drag(animal.Pixel(1.2f), new Vector2(Screen.Width / 5f, Screen.Height / 3f), 1);
            _game.AssertWhole(animal);
            // The emptied pod must have its collider on again, or it could take no other creature.
            Assert.True(machine.pod1 is { Animal: null, BoxCol.Enabled: true });
        }));

    /// <summary>
    /// Puts the first creature into pod 1 and the second into pod 2, and callers rely on that
    /// order. It does not check that the machine accepted them.
    /// </summary>
    private static Machine Fill(GameDriver _game, AnimalTypes _first, AnimalTypes _second)
    {
        var machine = _game.Find<Machine>();
        _game.LookAt(machine);
        _game.DropInto(_first, machine.pod1.BoxCol);
        _game.DropInto(_second, machine.pod2.BoxCol);
        return machine;
    }
}
