using Zumbloos.GrowingSystem;

namespace Zumbloos.Tests.Orangery;

public sealed class PlantRigTests
{
    private static readonly string[] STAGE_LOOKS = ["seed", "sprout", "young", "bloom", "fruit", "withered"];
    private static readonly string[] POT_SLOTS = ["potBack", "potFront", "potShine"];

    private static Rig PlantRig => Rig.Load(GrowableSkeletonDataCollection.PLANT_RIG);

    private static readonly HarvestType[] CROPS = [.. Enum.GetValues<HarvestType>().TakeWhile(_type => _type != HarvestType.DragonFruit)];

    public static TheoryData<HarvestType> PlantCrops => [.. CROPS];

    [Theory]
    [MemberData(nameof(PlantCrops))]
    public void Each_crop_has_its_own_look_for_every_stage_and_a_label_in_the_soil(HarvestType _crop)
    {
        var skin = PlantRig.Skin(PlantVisualizer.PLANT_SKIN_PREFIX + _crop);
        var plant = PlantRig.FindSlot("plant")!.Index;
        foreach (var look in STAGE_LOOKS) Assert.True(skin.Find(plant, look)?.Page is not null, $"{_crop} has no {look} look");
        Assert.True(skin.Find(PlantRig.FindSlot("tag")!.Index, "on")?.Page is not null);

        // The crop's pictures are its own files, so that no crop stands in for another.
        var pages = skin.Entries.Where(_entry => _entry.Slot == plant).Select(_entry => _entry.Attachment.Page!.Path).Distinct();
        Assert.Equal([$"orangery/plants/{_crop.ToString().ToLowerInvariant()}"], pages.Select(_path => _path.Split('#')[0]).Distinct());
    }

    // The visualizer lays a crop skin over a pot skin: a crop that dressed the pot would hide the quality pot, and a pot that
    // dressed the plant would leave last crop's leaves behind.
    [Fact]
    public void Pot_skins_and_crop_skins_dress_different_slots()
    {
        var rig = PlantRig;
        var potSlots = POT_SLOTS.Select(_name => rig.FindSlot(_name)!.Index).ToHashSet();
        var pictures = new HashSet<string>();
        foreach (var quantity in Enum.GetValues<HarvestQuantity>())
        {
            var pot = rig.Skin(PlantVisualizer.PotSkinName(quantity));
            Assert.All(pot.Entries, _entry => Assert.Contains(_entry.Slot, potSlots));
            var page = pot.Find(rig.FindSlot("potBack")!.Index, "potBack")?.Page;
            Assert.True(page is not null, $"{quantity} has no pot");
            Assert.True(pictures.Add(page.Path), $"{quantity} wears another quantity's pot");
        }
        foreach (var crop in CROPS)
        {
            Assert.All(rig.Skin(PlantVisualizer.PLANT_SKIN_PREFIX + crop).Entries, _entry => Assert.DoesNotContain(_entry.Slot, potSlots));
        }
    }
}
