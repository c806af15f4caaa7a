/*
 * Checks the parts that bring the overworld to life: the state machine, the handing out of
 * creature kinds, taps on scenery, food held in the paw and the events in animation clips. The
 * state machine and the handing out of kinds are tested on plain objects, with Step and Decoration
 * recording what is done to them. The other tests open a KitSession and use the real skins, rigs
 * and registry, with Tappable counting the taps that get through. The skin tests share one
 * pattern: dress a creature through ZumblooSkinHandler, then read the result from the skeleton's
 * current skin.
 */
using Zumbloos.Animation;
using Zumbloos.Overworld;
using Zumbloos.SkinManagement;
using Zumbloos.SkinManagement.DefaultSkins;

namespace Zumbloos.Tests.Overworld;

public sealed class AmbientLifeTests
{
    private static readonly AnimalTypes[] kinds = [AnimalTypes.Bee, AnimalTypes.Mochi, AnimalTypes.Unicorn, AnimalTypes.Dotwing];

    /// <summary>
    /// Transitions from any state are looked at first, then those of the current state, each group
    /// in the order added. In the last case the transition from any state to A holds while the
    /// machine is already in A: it stays there, and the transitions to B and C are not taken
    /// although both hold.
    /// </summary>
    [Fact]
    public void A_machine_takes_the_first_transition_that_holds_looking_first_at_those_from_any_state()
    {
        (string Case, bool Any, bool First, bool Second, bool AnyToCurrent, string Expected)[] cases =
        [
            ("nothing holds", false, false, false, false, "A"),
            ("only the second holds", false, false, true, false, "C"),
            ("both hold: the first added wins", false, true, true, false, "B"),
            ("any-state wins over the state's own", true, true, true, false, "D"),
            ("any-state to the current state keeps it and skips the rest", false, true, true, true, "A"),
        ];
        Assert.All(cases, _case =>
        {
            var log = new List<string>();
            var (a, b, c, d) = (new Step("A", log), new Step("B", log), new Step("C", log), new Step("D", log));
            var machine = new StateMachine();
            machine.SetState(a);
            machine.AddAnyTransition(a, () => _case.AnyToCurrent);
            machine.AddAnyTransition(d, () => _case.Any);
            machine.AddTransition(a, b, () => _case.First);
            machine.AddTransition(a, c, () => _case.Second);
            // Drops the "enter A" written by SetState, so that the log holds only what the update
            // does.
            log.Clear();

            machine.UpdateManually();
            Assert.Equal(_case.Expected, ((Step)machine.CurrentState!).Name);
            // A change happens within a single update: the old state exits, the new one enters and
            // is executed straight away. Without a change the current state is only executed.
            var expected = _case.Expected == "A" ? ["execute A"] : new[] { "exit A", $"enter {_case.Expected}", $"execute {_case.Expected}" };
            Assert.Equal(expected, log);
        });

        // Setting the state that is already current must not enter it a second time.
        var same = new List<string>();
        var state = new Step("S", same);
        var single = new StateMachine();
        single.SetState(state);
        single.SetState(state);
        Assert.Equal(["enter S"], same);
    }

    /// <summary>
    /// Creatures are served in the order they are set up, and kinds are taken from the end of the
    /// list. With all four kinds and three creatures they become Dotwing, Unicorn and Mochi, and
    /// Bee is left out. With Bee alone and ten creatures, the first is a Bee and nine are hidden.
    /// </summary>
    [Fact]
    public void Each_decorative_creature_gets_a_kind_of_its_own_from_the_end_of_the_saved_list_and_the_rest_are_hidden()
    {
        (AnimalTypes[] Adults, int Creatures)[] cases = [([], 3), ([AnimalTypes.Bee], 10), ([.. kinds], 3), ([.. kinds], 10)];
        Assert.All(cases, _case =>
        {
            // The list of adults is supplied directly, so no save is needed. Each case gets a new
            // manager, because the manager keeps track of which kinds it has handed out.
            var manager = new EnviromentZumbloosManager { adultKinds = () => _case.Adults };
            var creatures = Enumerable.Range(0, _case.Creatures).Select(_ => new Decoration()).ToList();
            foreach (var creature in creatures) manager.SetupZumbloo(creature);

            var shown = creatures.Where(_creature => _creature.IsShown).ToList();
            Assert.Equal(Math.Min(_case.Adults.Length, _case.Creatures), shown.Count);
            Assert.Equal(creatures.Take(shown.Count), shown);
            Assert.Equal(_case.Adults.Reverse().Take(shown.Count), shown.Select(_creature => _creature.Kind));
            Assert.All(creatures.Skip(shown.Count), _hidden => Assert.Equal((false, AnimalTypes.None), (_hidden.IsShown, _hidden.Kind)));
        });
    }

    [Fact]
    public void A_tap_counts_only_if_the_finger_stays_near_where_it_pressed() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        var registry = new SceneObject("Registry").Add<InteractableItemsManager>();
        var lights = new SceneObject("Lights").Add(new Tappable { interactableType = OverworldInteractableType.CityStreetLights });
        var yacht = new SceneObject("Yacht").Add(new Tappable { interactableType = OverworldInteractableType.Yacht });
        // The two items reach the registry in different ways, one listed before it spawns and one
        // added while it runs. Taps on both must be noticed.
        registry.interactableItems.Add(lights);
        registry.Owner.Spawn();
        session.Play(1);
        registry.AddItem(yacht);

        (Tappable Item, float Moved, int Taps, OverworldInteractableType Last)[] cases =
        [
            (lights, 0, 1, OverworldInteractableType.CityStreetLights),
            (yacht, 25, 1, OverworldInteractableType.Yacht),
            (lights, 25.5f, 0, OverworldInteractableType.Yacht),
        ];
        Assert.All(cases, _case =>
        {
            // Lights is used in two rows, so the taps are compared with the count before the
            // click.
            var taps = _case.Item.Taps;
            _case.Item.OnPointerClick(new Vector2(100, 100), new Vector2(100, 100 + _case.Moved));
            Assert.Equal((_case.Taps, _case.Last), (_case.Item.Taps - taps, registry.LastTapObject));
        });
    });

    [Fact]
    public void Every_food_of_the_picnic_and_the_campfire_takes_the_one_place_in_the_paw_so_the_next_replaces_the_last() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        var skins = AdultSkinsManager.Instance;
        var props = Enum.GetValues<AdultPicnicSkinType>().Select(skins.GetSkin)
            .Concat(Enum.GetValues<AdultCampsiteSkinType>().Select(skins.GetSkin)).ToList();
        // The lines below use each prop without a null check, so each value of both enums needs a
        // skin.
        Assert.Equal(10, props.Count(_prop => _prop is not null));

        var held = CreatureRigs.Adult.FindSlot("handItem")!.PlaceholderOf("held");
        var places = props.Select(_prop => _prop!.Entries.Select(_entry => (_entry.Slot, _entry.Placeholder)).ToHashSet()).ToList();
        Assert.All(places, _place => Assert.Contains((CreatureRigs.Adult.FindSlot("handItem")!.Index, held), _place));

        var view = new SceneObject("Picnicker").Spawn().Add(new SkeletonView(CreatureRigs.Adult));
        var handler = new ZumblooSkinHandler(view);
        handler.SetZumblooSkin(AnimalTypes.Bee);
        // The creature isn't reset between foods. Single fails if an earlier food is still in the
        // paw beside the new one, and the comparison with Entries[0] needs the held item to be the
        // food skin's first entry.
        foreach (var food in Enum.GetValues<AdultPicnicSkinType>())
        {
            handler.SetPicnicSkin("Bee_Picnic", food);
            Assert.Equal(skins.GetSkin(food)!.Entries[0].Attachment, view.Skeleton.Skin!.Entries.Single(_entry => _entry.Placeholder == held).Attachment);
        }
        Assert.Empty(session.Errors);
    });

    [Fact]
    public void Taking_the_eaten_food_away_leaves_the_creature_its_own_look() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        var view = new SceneObject("Picnicker").Spawn().Add(new SkeletonView(CreatureRigs.Adult));
        var handler = new ZumblooSkinHandler(view);
        handler.SetZumblooSkin(AnimalTypes.Unicorn);
        // Taken before the food is put on, as the measure of the creature's own look.
        var look = view.Skeleton.Skin!.Entries.Select(_entry => _entry.Attachment).ToHashSet();
        handler.SetPicnicSkin("Unicorn_Picnic", AdultPicnicSkinType.Cheese);
        var food = AdultSkinsManager.Instance.GetSkin(AdultPicnicSkinType.Cheese)!.Entries.Single().Attachment;
        Assert.Contains(food, view.Skeleton.Skin.Entries.Select(_entry => _entry.Attachment));

        handler.RemovePicnicSkin();
        var after = view.Skeleton.Skin.Entries.Select(_entry => _entry.Attachment).ToList();
        // Removing the food keeps the picnic skin in place under its name; only ResetCustomSkin
        // gives that up.
        Assert.Equal("Unicorn_Picnic", view.Skeleton.Skin.Name);
        Assert.DoesNotContain(food, after);
        // The first argument is the set that must be contained in the second. Further attachments
        // are allowed, but none of the creature's own may be lost.
        Assert.Superset(look, after.ToHashSet());

        handler.ResetCustomSkin();
        Assert.NotEqual("Unicorn_Picnic", view.Skeleton.Skin?.Name);
        Assert.Empty(session.Errors);
    });

    [Fact]
    public void The_scenery_clips_raise_their_events_first() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        (Rig Rig, string Clip, string FirstEvent)[] cases =
        [
            (CreatureRigs.Adult, "PicnicEat", "FoodSkinOff"),
            (CreatureRigs.Adult, "PicnicFeedDucks", "ThrowCrumbs"),
            (CreatureRigs.Adult, "CampfireEquip", "ChangeFood"),
            (CreatureRigs.Adult, "CampfireRoast", "Overworld/StartCooking"),
            (SceneryArt.Rig("basket"), "OpenLeft", "spawnFoodLeft"),
            (SceneryArt.Rig("basket"), "OpenRight", "spawnFoodRight"),
        ];
        // Picks the event with the smallest time, so the order in which a clip lists its events
        // doesn't matter.
        Assert.All(cases, _case => Assert.Equal(_case.FirstEvent, _case.Rig.Clip(_case.Clip).Events.MinBy(static _event => _event.Time).Name));
    });

    /// <summary>
    /// Writes each call into a log that all steps of a case share, which makes the order across
    /// different states visible.
    /// </summary>
    private sealed class Step(string _name, List<string> _log) : IState
    {
        public string Name => _name;

        public void Enter() => _log.Add($"enter {_name}");

        public void Execute() => _log.Add($"execute {_name}");

        public void Exit() => _log.Add($"exit {_name}");

        public void Clear()
        {
        }
    }

    /// <summary>
    /// Keeps only the last values it was given, which is enough to tell a dressed creature from a
    /// hidden one.
    /// </summary>
    private sealed class Decoration : IEnviromentZumbloo
    {
        public bool IsShown { get; private set; }
        public AnimalTypes Kind { get; private set; }

        public void SetObjectActive(bool _isActive) => IsShown = _isActive;

        public void SetZumblooSkin(AnimalTypes _type) => Kind = _type;

        public void ResetCustomSkin() => Kind = AnimalTypes.None;
    }

    /// <summary>
    /// Replaces just the reaction to a tap. Whether a click counts as one is still decided by the
    /// inherited OnPointerClick.
    /// </summary>
    private sealed class Tappable : OverworldInteractable
    {
        public int Taps { get; private set; }

        public override void Interact() => Taps++;
    }
}
