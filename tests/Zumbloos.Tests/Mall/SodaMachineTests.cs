using Zumbloos.Animation;
using Zumbloos.Area.Mall;

namespace Zumbloos.Tests.Mall;

public sealed class SodaMachineTests
{
    private static readonly SodaType[] THREE = [SodaType.Heart, SodaType.Star, SodaType.Rainbow];

    /// <summary>
    /// Visit after visit, a random shelf is served and refilled: the two shelves never show the same kind, the refilled one takes the
    /// kind that neither showed (never the one just served), and the skins named are those of both shelves as they stand.
    /// </summary>
    [Fact]
    public void An_emptied_shelf_always_takes_the_kind_that_neither_shelf_showed()
    {
        var shelves = Shelves();
        List<SodaType> unavailable = [];
        List<string> names = [];
        Assert.True(ToySodaMachine.FillEmptySlots(shelves, THREE, unavailable, SodaType.None, names));
        Assert.Equal([$"Top{shelves[0].sodaType}", $"Bottom{shelves[1].sodaType}"], names);

        var refilledKinds = new HashSet<SodaType>();
        for (var visit = 0; visit < 60; visit++)
        {
            var served = shelves[visit % 3 == 0 ? 1 : 0];
            var other = shelves.Single(_shelf => _shelf != served).sodaType;
            var kind = served.sodaType;
            served.sodaType = SodaType.None;
            names.Clear();

            Assert.True(ToySodaMachine.FillEmptySlots(shelves, THREE, unavailable, kind, names));
            Assert.Equal(THREE.Except([kind, other]).Single(), served.sodaType);
            Assert.Equal(new[] { other, served.sodaType }.Order(), unavailable.Order());
            Assert.Equal([$"Top{shelves[0].sodaType}", $"Bottom{shelves[1].sodaType}"], names);
            refilledKinds.Add(served.sodaType);
        }

        Assert.Equal(THREE.Order(), refilledKinds.Order());
    }

    /// <summary>Sold with only two kinds for two shelves, a served shelf stays empty rather than showing the other shelf's kind.</summary>
    [Fact]
    public void With_no_third_kind_the_served_shelf_stays_empty_and_no_skin_is_named_for_it()
    {
        var shelves = Shelves();
        List<SodaType> unavailable = [];
        ToySodaMachine.FillEmptySlots(shelves, [SodaType.Heart, SodaType.Star], unavailable, SodaType.None, []);
        var kept = shelves[1].sodaType;
        shelves[0].sodaType = SodaType.None;
        List<string> names = [];

        Assert.False(ToySodaMachine.FillEmptySlots(shelves, [SodaType.Heart, SodaType.Star], unavailable, SodaType.Heart, names));
        Assert.Equal((SodaType.None, kept), (shelves[0].sodaType, shelves[1].sodaType));
        Assert.Equal([$"Bottom{kept}"], names);
    }

    /// <summary>
    /// The machine's six can skins each dress only their own shelf, with a picture of their own; the drop from either shelf takes more
    /// than the two seconds that the can's flight leaves it; each drink puts its own can in a creature's hands.
    /// </summary>
    [Fact]
    public void Each_can_skin_dresses_only_its_shelf_and_each_drink_has_its_own_can_to_hold()
    {
        var machine = SodaMachineTemplate.Build(ContentBundle.BuiltIn);
        var rig = machine.skeletonAnimation.Rig;
        List<Attachment> pictures = [];
        foreach (var shelf in machine.slots)
        {
            foreach (var kind in THREE)
            {
                var entry = Assert.Single(rig.Skin(ToySodaMachine.SkinName(shelf.Type, kind)).Entries);
                Assert.Equal(shelf.References.Bone, rig.Slots[entry.Slot].Name);
                pictures.Add(entry.Attachment);
            }
        }
        Assert.Equal(6, pictures.Distinct().Count());
        Assert.Equal(machine.slots.Count + 1, machine.sodaDrinks.Count);

        var clips = machine.animations.ToDictionary(static _entry => _entry.Type, static _entry => _entry.Animation);
        Assert.All([clips[ToySodaMachineAnimType.GetTop], clips[ToySodaMachineAnimType.GetBottom]],
            static _clip => Assert.True(_clip.Duration > ToySodaMachine.PREPARE_ANIM_DURATION_OFFSET));

        var cans = machine.sodaDrinks.Select(static _drink => _drink.SkinType).ToList();
        Assert.Equal(cans.Count, cans.Distinct().Count());
        Assert.All(cans, static _can => Assert.NotNull(CreatureRigs.Adult.FindSkin($"Drink{_can}")));
        Assert.Equal(THREE.Order(), machine.flyingCans.Keys.Order());
    }

    private static List<ToySodaMachineSlot> Shelves() =>
    [
        new() { type = ToySodaMachineSlotType.Top, renderer = new() { renderer = new SpriteRenderer(), bone = "canTop" } },
        new() { type = ToySodaMachineSlotType.Bottom, renderer = new() { renderer = new SpriteRenderer(), bone = "canBottom" } },
    ];
}
