/*
 * Checks the chain in which buying a seed unlocks the next plant, and a new plant can complete
 * recipes that are then announced in popups. Each test opens an InterfaceBench, sets any saved
 * seeds, and only then calls Chain, which builds the popups, injects the data and initialises the
 * controller. Recipe makes small recipes from real crops, so a test decides exactly what one
 * purchase completes. Time moves through the bench's Wait, and the waits are built from the
 * popups' own show and fade times.
 */
using Tests.Support;
using Zumbloos.Area.Orangery;
using Zumbloos.GrowingSystem;
using Zumbloos.Hub.Orangery.CookingSystem;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Tests.UI;

namespace Zumbloos.Tests.Orangery;

public sealed class UnlockChainTests
{
    private static ContentBundle Content => ContentBundle.BuiltIn;

    private static HarvestDataCollection Harvest => HarvestDataCollection.Load(Content, HarvestDataCollection.NAME);

    [Fact]
    public void A_new_save_has_the_first_seed_saved_and_unannounced_and_seeds_past_the_furthest_one_stay_locked() =>
        FreshProcess.Run(static _folder =>
        {
            using var bench = new InterfaceBench(_folder);
            var unlocks = Chain([]);
            Assert.Equal([HarvestType.Strawberry], unlocks.UnlockedPlants.Select(_plant => _plant.EdibleType));
            Assert.True(OrangerySavedDataModule.Orangery.IsPlantUnlocked(HarvestType.Strawberry));
            Assert.Equal((12, 3), (unlocks.AllPlants.Count, unlocks.AllTrees.Count));
            Assert.All(unlocks.AllTrees, _tree => Assert.Equal(GrowableType.Tree, _tree.GrowableType));
            // Asking for a popup with nothing newly unlocked must show none; the starting seed
            // doesn't count as news.
            unlocks.TryShowNextPopup();
            bench.Wait(0.5f);
            Assert.False(unlocks.seedsUnlocksPopup.Owner.IsActive);
        });

    [Fact]
    public void A_seed_saved_further_on_unlocks_every_seed_before_it_and_saves_the_gap() => FreshProcess.Run(static _folder =>
    {
        using var bench = new InterfaceBench(_folder);
        // Only Tomato is saved. Carrot and Potato are filled in while Chain initialises the
        // controller, which is why the save is written first.
        OrangerySavedDataModule.Orangery.SetPlantUnlocked(HarvestType.Tomato);
        var unlocks = Chain([]);
        Assert.Equal([HarvestType.Strawberry, HarvestType.Carrot, HarvestType.Potato, HarvestType.Tomato], unlocks.UnlockedPlants.Select(_plant => _plant.EdibleType));
        Assert.True(OrangerySavedDataModule.Orangery.IsPlantUnlocked(HarvestType.Carrot) && OrangerySavedDataModule.Orangery.IsPlantUnlocked(HarvestType.Potato));
    });

    /// <summary>Each row: the seeds saved before, the seeds bought, and how many plants are unlocked after.</summary>
    [Theory]
    [InlineData("", "Strawberry", 2)]
    [InlineData("Carrot", "Strawberry", 2)]
    [InlineData("Blackberry", "Blackberry", 12)]
    [InlineData("Potato", "Carrot", 3)]
    public void Buying_seeds_unlocks_the_next_plant_only_while_it_is_locked(string _saved, string _bought, int _after)
    {
        using var folder = new TemporaryFolder();
        // The lambda is static and can't capture the row, so its values travel as one string, such
        // as "Carrot;Strawberry;2", and are split again inside. An empty first part means that no
        // seed was saved.
        FreshProcess.Run(folder.Path, $"{_saved};{_bought};{_after}", static (_folder, _case) =>
        {
            using var bench = new InterfaceBench(_folder);
            var (saved, bought, after) = (_case.Split(';')[0], Enum.Parse<HarvestType>(_case.Split(';')[1]), int.Parse(_case.Split(';')[2]));
            if (saved.Length > 0) OrangerySavedDataModule.Orangery.SetPlantUnlocked(Enum.Parse<HarvestType>(saved));
            var unlocks = Chain([]);
            // Counted after Chain has filled any gap, so only the purchase can make a difference.
            // With nothing saved, Strawberry takes the count from 1 to 2 and one plant is
            // announced. With Carrot saved it is already 2, so buying Strawberry adds and
            // announces nothing.
            int before = unlocks.UnlockedPlants.Count;
            List<int> announced = [];
            unlocks.NewPlantsUnlocked += _plants => announced.Add(_plants.Count);

            unlocks.PlantBought(bought);
            Assert.Equal(after, unlocks.UnlockedPlants.Count);
            Assert.Equal(after > before ? [after - before] : [], announced);
            // Half a second more than the announcement's delay, so a missing popup means none was
            // due and not that it is still to come.
            bench.Wait(3.5f);
            Assert.Equal(after > before, unlocks.seedsUnlocksPopup.Owner.IsActive);
        });
    }

    [Fact]
    public void A_plant_that_completes_two_recipes_is_announced_first_and_the_recipes_follow_in_the_pair_of_slots() =>
        FreshProcess.Run(static _folder =>
        {
            using var bench = new InterfaceBench(_folder);
            // Buying Strawberry unlocks Carrot, which is the last crop missing from both recipes:
            // Chips needs it alone, Pizza needs it with Strawberry.
            var unlocks = Chain([Recipe(RecipeType.Chips, HarvestType.Carrot), Recipe(RecipeType.Pizza, HarvestType.Carrot, HarvestType.Strawberry)]);
            List<string> news = [];
            unlocks.PopUpShown += () => news.Add(unlocks.seedsUnlocksPopup.Owner.IsActive ? "seeds" : "recipes");
            unlocks.PlantBought(HarvestType.Strawberry);
            // Recipes count as unlocked at once; only their announcement waits.
            Assert.Equal(2, unlocks.UnlockedRecipes.Count);

            // The announcement waits its three seconds; each popup stays its while unless tapped, then the next comes up.
            bench.Wait(2.5f);
            Assert.False(unlocks.seedsUnlocksPopup.Owner.IsActive);
            bench.Wait(1);
            Assert.True(unlocks.seedsUnlocksPopup.Owner.IsActive);
            var slots = unlocks.recipesUnlocksPopup.unlockImages;
            // The seeds popup fades in, stays and fades out before the recipes get their turn,
            // hence two fades, plus half a second of margin.
            bench.Wait(unlocks.seedsUnlocksPopup.showTime + 2 * unlocks.seedsUnlocksPopup.fadeTime + 0.5f);
            Assert.True(unlocks.recipesUnlocksPopup.Owner.IsActive);
            // Two recipes leave the first slot dark and use the other two.
            Assert.Equal([false, true, true], slots.Select(_slot => _slot.GlowImage.Owner.IsActive));
            // The badge's parent is switched off, not just its text, when no recipe is left over.
            Assert.False(unlocks.recipesUnlocksPopup.extraUnlocksCountText.Owner.Parent!.IsActive);
        });

    /// <summary>
    /// Carrot completes four recipes at once. Three fill the slots and the fourth becomes the "+1"
    /// on the badge.
    /// </summary>
    [Fact]
    public void More_recipes_than_slots_fill_every_slot_and_count_the_rest_on_the_badge() => FreshProcess.Run(static _folder =>
    {
        using var bench = new InterfaceBench(_folder);
        var unlocks = Chain([
            Recipe(RecipeType.Chips, HarvestType.Carrot), Recipe(RecipeType.Pizza, HarvestType.Carrot),
            Recipe(RecipeType.Taco, HarvestType.Carrot), Recipe(RecipeType.Wrap, HarvestType.Carrot)]);
        unlocks.PlantBought(HarvestType.Strawberry);
        // Covers the delay before the seeds popup and that popup's whole run, since the recipes
        // come up only after it.
        bench.Wait(3.5f + unlocks.seedsUnlocksPopup.showTime + 2 * unlocks.seedsUnlocksPopup.fadeTime + 0.5f);
        var popup = unlocks.recipesUnlocksPopup;
        Assert.True(popup.Owner.IsActive);
        Assert.All(popup.unlockImages, _slot => Assert.True(_slot.GlowImage.Owner.IsActive));
        Assert.Equal("+1", popup.extraUnlocksCountText.Text);
        Assert.True(popup.extraUnlocksCountText.Owner.Parent!.IsActive);
    });

    /// <summary>
    /// The references must be injected before Initialize, which works out the unlocked plants from
    /// them and from the save. The three seed pictures are the same sprite, as no test looks at
    /// them.
    /// </summary>
    private static OrangeryUnlocksController Chain(RecipeData[] _recipes)
    {
        var unlocks = UnlocksPopupsTemplate.Build(new SceneObject("Greenhouse").Spawn(), [.. Enumerable.Repeat(Content.Sprite("orangery/garden/seeds#Blue"), 3)]);
        unlocks.InjectReferences(Harvest, new RecipeDataCollection { Data = _recipes });
        unlocks.Initialize();
        return unlocks;
    }

    /// <summary>
    /// Both icons are found by name, the glowing one by adding a suffix to the plain one's path. A
    /// crop that is absent from the harvest data makes First throw, so a wrong recipe fails while
    /// it is being built.
    /// </summary>
    private static RecipeData Recipe(RecipeType _type, params HarvestType[] _crops) => new()
    {
        EdibleType = _type,
        DisplayIcon = Content.Sprite($"{RecipeDataCollection.ICONS}/{_type}"),
        GlowIcon = Content.Sprite($"{RecipeDataCollection.ICONS}/{_type}{RecipeDataCollection.GLOW_SUFFIX}"),
        Ingredients = [.. _crops.Select(_crop => new RecipeIngredient(Harvest.Growables.First(_data => _data.EdibleType == _crop)))],
    };
}
