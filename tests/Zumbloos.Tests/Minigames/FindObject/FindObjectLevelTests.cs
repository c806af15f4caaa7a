/*
 * Covers the object-finding game from its level data to its saved progress. The first tests work
 * on data alone: the shipped levels against their rules, one area merged with a level's settings,
 * shelf layout, and small sums for coins and stars. The last two open a session on a folder of
 * their own, one for counting found items and choosing hints, the other for the data manager. That
 * last test is a single story in which later steps rely on the areas, hints and levels left by
 * earlier ones, so its order matters.
 */
using MiniGames.FindObject;
using Zumbloos.Data.Serializable;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.UI.Dialogs.Results;

namespace Zumbloos.Tests.Minigames.FindObject;

public sealed class FindObjectLevelTests
{
    private static readonly Sprite picture = Sprite.White;

    /// <summary>
    /// The name follows from the id, so a test that needs two items with the same id has to rename
    /// one to tell them apart.
    /// </summary>
    private static ItemData Item(int _id, ItemType _type = ItemType.Regular) => new() { ItemName = $"Item{_id}", ItemId = _id, Type = _type, Icon = picture };

    [Fact]
    public void The_shipped_levels_can_all_be_built_and_won_and_a_broken_one_is_named()
    {
        var milestones = FindObjectContent.Milestones();
        Assert.Empty(FindObjectLevelRules.Problems());
        Assert.Equal(30, milestones.GetLevelsCount());
        // Five levels in each milestone and 30 in all make six milestones.
        Assert.All(milestones.Milestones, static _milestone => Assert.Equal(5, _milestone.Levels.Count));
        var first = milestones.Milestones[0].Levels[0];
        Assert.True(first.RoomSettings.ShouldCameraPanRoom);
        Assert.Equal(3, first.AreaItemSettings.Sum(static _items => _items.AddCollectible.Count));
        // The next two checks ask for at least one level with two container variations and one
        // that removes regular items, so the shipped data keeps using both features.
        Assert.Contains(milestones.Milestones.SelectMany(static _m => _m.Levels), static _level => _level.AreaContainerVariations.Count == 2);
        Assert.Contains(milestones.Milestones.SelectMany(static _m => _m.Levels), static _level => _level.AreaItemSettings.Any(static _i => _i.RemoveRegular.Count > 0));

        // A faint collectible, one pushed out of the room, an unknown id and a room without its item settings are each named.
        var areas = FindObjectContent.Areas().ToDictionary(static _area => _area.AreaType);
        var items = first.AreaItemSettings[0];
        // Changes only the transparency, to 0.3, and keeps the id and placement, so faintness is
        // the one new fault. The copies leave the shipped level untouched.
        var faint = items with { AddCollectible = [.. items.AddCollectible.Select(static _add => _add with { Settings = new ItemSettings(_add.Settings.ItemId, _add.Settings.TransformData, 0.3f) })] };
        var away = items with { AddCollectible = [items.AddCollectible[0] with { Settings = new ItemSettings(0, new TransformData(new Vector3(500, 0, 0))) }] };
        var unknown = items with { AddCollectible = [items.AddCollectible[0] with { Settings = new ItemSettings(999) }] };
        (LevelSettings Level, string Fault)[] broken =
        [
            (first with { AreaItemSettings = [faint] }, "too faint"),
            (first with { AreaItemSettings = [away] }, "outside the camera's range"),
            (first with { AreaItemSettings = [] }, "0 item settings for the room Food"),
        ];
        foreach (var (level, fault) in broken)
        {
            // The list may hold further complaints; it only has to contain the expected one.
            var found = FindObjectLevelRules.LevelProblems(level, areas, FindObjectContent.Collectibles(), FindObjectContent.Catalogue);
            Assert.Contains(found, _problem => _problem.Contains(fault, StringComparison.Ordinal));
        }

        // An unknown id is not added to the list of complaints: the check stops with an exception,
        // which is why this case stands outside the loop.
        Assert.Throws<InvalidDataException>(() => FindObjectLevelRules.LevelProblems(first with { AreaItemSettings = [unknown] }, areas,
            FindObjectContent.Collectibles(), FindObjectContent.Catalogue));
    }

    [Fact]
    public void An_area_takes_its_named_variation_its_added_items_and_its_removals()
    {
        var area = new AreaSettings
        {
            AreaType = FindObjectAreaType.Food,
            AreaWidth = 10,
            Containers = [new ContainerSettings { Type = ContainerType.FoodTableTop, Variations = [new() { VariationIndex = 0 }, new() { VariationIndex = 1 }, new() { VariationIndex = 2 }] }],
        };
        // Id 1 appears twice on purpose; the lookup below must return the first, "Item1", and not
        // "Second".
        var regular = new ItemDataCollection([Item(1), Item(1) with { ItemName = "Second" }, Item(2)]);
        var collectibles = new ItemDataCollection([Item(0, ItemType.Collectible)]);
        // The two removals name the same holder and place, so their ids have to be joined into 1
        // and 3 and not replace one another.
        var items = new LevelAreaItemSettings
        {
            AreaType = FindObjectAreaType.Food,
            AddRegular = [new(ContainerType.FoodTableTop, new ItemSettings(1, null, 0.3f))],
            AddCollectible = [new(ContainerType.FoodTableTop, new ItemSettings(0, null, 0.7f))],
            RemoveRegular =
            [
                new(ContainerType.FoodTableTop, ContainerHolderType.Shelf, 0, [1]),
                new(ContainerType.FoodTableTop, ContainerHolderType.Shelf, 0, [3]),
            ],
        };
        // Asks for variation 7 where only 0 to 2 exist.
        var data = new AreaData(collectibles, regular, area, items, [new(ContainerType.FoodTableTop, 7)]);
        var table = data.GetContainerData(ContainerType.FoodTableTop);
        // The request for 7 ends at the last variation, 2; wrapping round would have given 1.
        Assert.Equal(2, table.VariationIndex);
        Assert.Equal([1, 3], table.Removals(ContainerType.FoodTableTop, ContainerHolderType.Shelf, 0));
        Assert.Equal("Item1", data.RegularItemCollection[1].ItemName);
        // The regular item comes first and is fully opaque despite its setting of 0.3, while the
        // collectible keeps its 0.7.
        Assert.Equal([1f, 0.7f], data.SpawnItems(ContainerType.FoodTableTop).Select(static _spawn => _spawn.ItemTransparency));

        // This container has no settings in the area, so it has no variation, yet it can still
        // answer for the removals of another container.
        var other = data.GetContainerData(ContainerType.FoodPlant1);
        Assert.Null(other.VariationData);
        Assert.Equal([1, 3], other.Removals(ContainerType.FoodTableTop, ContainerHolderType.Shelf, 0));

        // Id 9 is not among the regular items, and the line after it gives one container two
        // variations; both must fail while the area is being built, not later when items are
        // spawned.
        Assert.Throws<InvalidDataException>(() => new AreaData(collectibles, regular, area, items with { AddRegular = [new(ContainerType.FoodTableTop, new ItemSettings(9))] }, []));
        Assert.Throws<InvalidDataException>(() => new AreaData(collectibles, regular, area, null, [new(ContainerType.FoodTableTop, 0), new(ContainerType.FoodTableTop, 1)]));
        // Transparency is held between 0 and 1, so 1.5 becomes 1 and -0.2 becomes 0.
        Assert.Equal((1f, 0f), (new ItemSettings(1, null, 1.5f).ItemTransparency, new ItemSettings(1, null, -0.2f).ItemTransparency));
    }

    public static TheoryData<float[], int[], float, float, float> Shelves => new()
    {
        // Widths of ids 1.. in order, the ids on the shelf, its bound: the row's scale and the items' x.
        { [1, 1, 1], [1, 2, 3], 10, 1, 1 },
        // A row of 6 in a bound of 3 shrinks to half.
        { [2, 2, 2, 2], [1, 2, 3, 4], 3, 0.5f, 2 },
        // An empty place repeats the step before it.
        { [1, 1, 1], [1, -1, 2], 10, 1, 1 },
    };

    [Theory]
    [MemberData(nameof(Shelves))]
    public void A_shelf_spaces_its_row_by_width_shrinks_a_long_one_and_centres_it(float[] _widths, int[] _ids, float _bound, float _scale, float _step)
    {
        var shelf = new ContainerShelfSettings(_ids, new ShelfSettings { SpawnFromDirection = Direction.Left, ShelfWidthBound = _bound });
        // Ids start at 1, so id 1 reads width 0. An empty place is -1 and would read index -2,
        // which throws, so the layout must never ask for its width.
        var (slots, scale, position) = ShelfLayout.Layout(shelf, _id => _widths[_id - 1]);
        Assert.Equal(_scale, scale, 3);
        Assert.Equal(_step, slots[1].Position.X, 3);
        float total = slots[^1].Position.X;
        // The row is centred by moving it back half its shown length. Four items of width 2 end at
        // 6, the bound 3 at scale 0.5 also allows 6, so x is -6 * 0.5 / 2 = -1.5.
        Assert.Equal(-MathF.Min(total, _bound / scale) * scale / 2, position.X, 3);
        // Leaving the direction at its default fills the shelf from the other side: the last id
        // comes first and the shelf's offset changes sign.
        var right = ShelfLayout.Layout(shelf with { ShelfSettings = new ShelfSettings { ShelfWidthBound = _bound } }, _id => _widths[_id - 1]);
        Assert.Equal(_ids[^1], right.Slots[0].ItemId);
        Assert.Equal(-position.X, right.ShelfPosition.X, 3);
    }

    [Fact]
    public void Coins_round_half_to_even_stars_bow_in_an_arch_and_the_popup_writes_the_coin_glyph()
    {
        // The products are 9, 2.5, 4.5 and 1; the halves go to the even neighbour, giving 2 and 4.
        Assert.Equal([9, 2, 4, 1], new[] { (3f, 3), (0.5f, 5), (1.5f, 3), (1f, 1) }.Select(static _pay => MiniGameManager.RoundedCoins(_pay.Item1, _pay.Item2)));
        var one = OverWorldMilestone.Arch(1, 2000);
        // A lone star lies flat in the centre at 127, lower than the 177 of the middle star of
        // five.
        Assert.Equal((0f, 127f, 0f), one[0]);
        var five = OverWorldMilestone.Arch(5, 2000);
        // Five stars stand 420 apart around the centre, tilting more and sinking lower towards the
        // ends.
        Assert.Equal([-840f, -420f, 0f, 420f, 840f], five.Select(static _star => _star.X));
        Assert.Equal([30f, 5f, 0f, -5f, -30f], five.Select(static _star => _star.Rotation));
        Assert.Equal(17.8f, five[0].Y, 2);
        Assert.Equal((152f, 177f), (five[1].Y, five[2].Y));
        Assert.Equal("<sprite=0> 12", EndGamePopup.Coins(new RewardData(0, 0, 12)));
    }

    [Fact]
    public void The_progress_decides_by_counts_so_a_level_of_forty_one_is_won() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        var root = new SceneObject("Room");
        // Adding 1/41 forty-one times in floating point need not give exactly 1, so a win decided
        // by such a sum could be missed. The items alternate between the first two areas.
        var items = Enumerable.Range(0, 41).Select(_i =>
        {
            var item = FindObjectGameScene.BuildItem(root);
            item.Init(new ItemSpawnData(Item(0, ItemType.Collectible), new TransformData(new Vector3(_i, 0, 0)), 1), (FindObjectAreaType)(_i % 2));
            return item;
        }).ToList();
        // The random pick returns 0, so the choice of hints is the same on each run.
        var progress = new ProgressController { isTutorialLevel = static () => false, random = static _count => 0 };
        progress.Init(items);
        // Forty of 41 must not count as a win; the last item makes the completion exactly 1.
        foreach (var item in items.SkipLast(1)) progress.CompleteCollectible(item);
        Assert.False(progress.PetsCollected);
        progress.CompleteCollectible(items[^1]);
        Assert.True(progress.PetsCollected && progress.ProgressCompletion == 1);

        // Two missing in the area in view take their turns, then the hints move on to the other area; each item knows its own area.
        progress.Init(items.Take(4));
        // The camera position 5 used below falls inside Food's range of 0 to 10, which makes Food
        // the area in view.
        var ranges = new Dictionary<FindObjectAreaType, Vector2> { [FindObjectAreaType.Food] = new(0, 10), [FindObjectAreaType.MakeUp] = new(10, 20) };
        Assert.Equal([FindObjectAreaType.Food, FindObjectAreaType.MakeUp], items.Take(2).Select(static _item => _item.AreaType));
        var hinted = new List<Item>();
        for (int i = 0; i < 3; i++)
        {
            progress.PrepareHintCollectible(5, ranges);
            hinted.Add(progress.CurrentHintItem!);
        }

        Assert.Equal([FindObjectAreaType.Food, FindObjectAreaType.Food, FindObjectAreaType.MakeUp], hinted.Select(static _item => _item.AreaType));
        // As the random pick stays at 0, two different items show that one already hinted is
        // passed over while another is missing.
        Assert.NotEqual(hinted[0], hinted[1]);
    });

    [Fact]
    public void The_data_manager_hands_out_pets_gates_stars_hints_and_answers_the_console() => FreshProcess.Run(static _folder =>
    {
        // The save is written before the session opens, so that the session starts from it.
        new PreparedSave().WriteTo(_folder);
        using var session = new KitSession(_folder);
        var data = MiniGameDataManager.Instance;
        var saved = ActivitiesSavedDataModule.FindObjectGame;
        Assert.Equal((FindObjectAreaType.Food, FindObjectAreaType.Food), (data.CurrentArea, data.CurrentOverWorldArea));
        Assert.Equal(FindObjectAreaType.Food, data.GetNextOverWorldContentData()!.AreaType);
        var level = data.GetLevelData();
        Assert.True(data.IsTutorialLevel && level.currentLevelIndex == 0);

        Assert.True(data.TryToUnlockPetReward(FindObjectAreaType.Food));
        Assert.True(data.TryToUnlockNewAreaInOverWorld(FindObjectAreaType.Food));
        // The pet was handed over by the first call, so asking again must be refused.
        Assert.False(data.TryToUnlockPetReward(FindObjectAreaType.Food));
        Assert.Equal(1, saved.HintCount);
        // The reward call must leave the count at 1 in this state.
        data.GiveHintCountReward();
        Assert.Equal(1, saved.HintCount);

        // Reminders: the first forced, the second full-screen, then pulses; the tutorial's top-up stays in memory.
        Assert.Equal([HintReminderType.FullScreenForced, HintReminderType.FullScreen, HintReminderType.Regular],
            Enumerable.Range(0, 3).Select(_ => data.GetAndUpdateHintReminderType()));
        saved.ReduceHintCount();
        data.TryToGiveFreeTutorialHint();
        Assert.Equal(2, saved.HintCount);

        // A win is recorded once, the stars follow it, and the area's last level opens the next one.
        for (int i = 0; i < 5; i++) data.ModifyAndSaveFindObjectData(FindObjectAreaType.Food, i, 5);
        // Level 2 was already recorded by the loop; the repeat must neither add a second entry nor
        // change the order.
        data.ModifyAndSaveFindObjectData(FindObjectAreaType.Food, 2, 5);
        Assert.Equal([0, 1, 2, 3, 4], saved.PlayerAreasData[FindObjectAreaType.Food].CompletedLevels);
        Assert.Equal(FindObjectAreaType.MakeUp, data.CurrentArea);
        // The last level is given as an index, so 4 is the fifth level of Food.
        Assert.True(data.TryToUnlockNewLevelInOverWorld(FindObjectAreaType.Food, out bool completed, out int last) && completed && last == 4);
        Assert.Equal(PetType.Chicken, data.GetNextAreaPetType());
        // Index 9 is past the five levels of Food and must be brought back to the last, 4.
        data.SetCustomLevelSelection(FindObjectAreaType.Food, 9, false);
        Assert.Equal(4, data.GetLevelData().currentLevelIndex);
        data.ResetLevelData();

        // The console: the next area, then every area, then back to a new player's progress.
        Assert.True(data.ConsoleTryToUnlockNextFindObjectArea());
        // MakeUp was current after the wins in Food, so one step of the console leads to Clothes.
        Assert.Equal(FindObjectAreaType.Clothes, data.CurrentArea);
        data.ConsoleUnlockAllAreas();
        Assert.Equal((30, FindObjectAreaType.Veggies), (data.GetCompletedLevelCount(), data.CurrentOverWorldArea));
        // The operands run from left to right and the egg calls change the state: the first must
        // hand over the egg and the second must be refused.
        Assert.True(data.IsFinalAreaComplete() && data.TryToUnlockEggReward() && !data.TryToUnlockEggReward());
        // The starting value is read first, so the check holds whether the indicator was on or
        // off.
        bool shown = data.DisplayLevelDebug;
        data.ConsoleToggleDebugLevelIndicator();
        Assert.NotEqual(shown, data.DisplayLevelDebug);
        data.ConsoleClearFindObjectData();
        Assert.Equal((0, FindObjectAreaType.Food, false), (data.GetCompletedLevelCount(), data.CurrentArea, data.IsEggCollected));
        // Clearing must leave the first area open. The check goes through the saved data fetched
        // at the start, so the clearing has to show there too.
        Assert.True(saved.PlayerAreasData[FindObjectAreaType.Food].IsUnlocked);
    });
}
