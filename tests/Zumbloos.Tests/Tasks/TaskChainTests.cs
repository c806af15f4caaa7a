/*
 * Checks how task chains are judged against the saved game. A test writes a PreparedSave, opens a
 * session on the same folder and then asks a TaskStateDataHandler about tasks from the catalogue.
 * IsTaskCompleted judges one task alone, while IsTaskFullyCompleted also looks at the tasks before
 * it and hands back the one that is still open. The save has to be written before the session
 * opens, but later changes to the saved data modules show at once.
 */
using Zumbloos.Data;
using Zumbloos.Data.Characters;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Tasks;

namespace Zumbloos.Tests.Tasks;

public sealed class TaskChainTests
{
    [Fact]
    public void An_area_chain_waits_for_the_jumper_level_of_its_first_toy() => FreshProcess.Run(static _folder =>
    {
        // The player stands at level 1, enough for the trophy's chain (1) and one short of the
        // terrace's (2).
        new PreparedSave().With("MinigameLevel", 1).WriteTo(_folder);
        using var session = new KitSession(_folder);
        var catalogue = LockedObjectsCatalogue.Load();
        var handler = Handler(catalogue);

        Assert.True(catalogue.TryGetAreaTasks(RoomID.Main, RoomAreas.MainRoomTrophy, out var trophy));
        Assert.True(handler.IsTaskFullyCompleted(trophy.TasksData[0], out _));
        Assert.True(catalogue.TryGetAreaTasks(RoomID.Main, RoomAreas.MainRoomTerrace, out var terrace));
        Assert.Equal((RewardType.RoomArea, RoomID.Main, RoomAreas.MainRoomTerrace),
            (terrace.RewardData.RewardType, terrace.RewardData.Room, terrace.RewardData.RoomArea));
        Assert.False(handler.IsTaskFullyCompleted(terrace.TasksData[0], out var unfinished));
        var jumper = Assert.IsType<MiniGameTaskData>(unfinished);
        Assert.Equal((1, 2), (PlayerSavedDataModule.Player.MinigameLevel, jumper.LevelsToWin));
        // An area without a chain gives 0, which matches none of the expected levels and so fails
        // the comparison.
        Assert.Equal(
            [1, 2, 9, 13],
            new[] { RoomAreas.MainRoomTrophy, RoomAreas.MainRoomTerrace, RoomAreas.MainRoomBeach, RoomAreas.MainRoomGarden }.Select(_area =>
                catalogue.TryGetAreaTasks(RoomID.Main, _area, out var chain) ? ((MiniGameTaskData)chain.TasksData[0]).LevelsToWin : 0));

        // Reaching the level asked for is enough, and the same handler sees the change without
        // being rebuilt.
        PlayerSavedDataModule.Player.MinigameLevel = 2;
        Assert.True(handler.IsTaskFullyCompleted(terrace.TasksData[0], out unfinished));
        Assert.Null(unfinished);
        Assert.Empty(session.Errors);
    });

    [Fact]
    public void Each_kind_of_task_asks_the_saved_game() => FreshProcess.Run(static _folder =>
    {
        // The dragonfly is there but still a baby and the mermaid is absent, so neither counts as
        // grown.
        new PreparedSave().WithCreature(AnimalTypes.DozoziDragonfly, AnimalLifeTypes.Baby).WithCreature(AnimalTypes.FlowerFluff).WriteTo(_folder);
        using var session = new KitSession(_folder);
        var catalogue = LockedObjectsCatalogue.Load();
        var handler = Handler(catalogue);

        Assert.False(handler.IsTaskCompleted(catalogue.Task("GrowDragonfly")));
        Assert.False(handler.IsTaskCompleted(catalogue.Task("GrowMermaid")));

        // The egg is claimed, yet the stickers before it are not collected: the chain points at the stickers.
        Assert.True(handler.IsTaskCompleted(catalogue.Task("ClaimFlowerEgg")));
        Assert.False(handler.IsTaskFullyCompleted(catalogue.Task("ClaimFlowerEgg"), out var unfinished));
        Assert.Same(catalogue.Task("FoodLily"), unfinished);

        var frog = catalogue.Task("FeedFrog");
        var required = catalogue.FrogMerchantReward.FoodValueRequired;
        Assert.True(required > 0);
        // Tries a negative progress, one point short of the goal, and ten points past it.
        foreach (var (progress, done) in new[] { (-5f, false), (required - 1f, false), (required + 10f, true) })
        {
            OrangerySavedDataModule.FrogMerchant.FoodProgress = progress;
            Assert.Equal(done, handler.IsTaskCompleted(frog));
        }

        // The loop left the progress at required + 10, yet with this reward, built with EggLiana
        // and 0, the task does not count as done.
        Assert.False(new TaskStateDataHandler { frogMerchantRewardData = new(FrogMerchantRewardType.EggLiana, 0), petsCollection = new() }
            .IsTaskCompleted(frog));
        // Each of these three tasks has no answer: the handler returns false and logs one error
        // instead of throwing. The list below holds the messages in call order, and also shows
        // that nothing before them logged an error.
        Assert.False(handler.IsTaskCompleted(new MiniGameTaskData(GamesList.Swipe, 1, ObjectiveType.None)));
        Assert.False(handler.IsTaskCompleted(new PetClaimingTaskData(PetType.None)));
        Assert.False(handler.IsTaskCompleted(new SkipTimeTaskData()));
        Assert.Equal(
            ["Task logic for minigame type Swipe not implemented!", "Data for None not found!", "Task logic for task type SkipTime not implemented!"],
            session.Errors);
    });

    [Fact]
    public void A_food_egg_finds_its_chain_by_its_first_entry()
    {
        var chain = new ObjectTasksData([new SkipTimeTaskData()], new RewardData());
        // AngelBear is listed twice, first without a chain. The lookup stops at that first entry
        // and reports failure; it does not go on to the second, which has one.
        var eggs = new FoodGameEggsTasksData([new(AnimalTypes.AngelBear, null), new(AnimalTypes.AngelBear, chain), new(AnimalTypes.Butterfly, chain)]);

        Assert.False(eggs.TryGetEggTasksData(AnimalTypes.AngelBear, out _));
        Assert.True(eggs.TryGetEggTasksData(AnimalTypes.Butterfly, out var found));
        Assert.Same(chain, found);
    }

    /// <summary>
    /// The handler gets its reward and pets directly, so it needs no scene around it.
    /// </summary>
    private static TaskStateDataHandler Handler(LockedObjectsCatalogue _catalogue) =>
        new() { frogMerchantRewardData = _catalogue.FrogMerchantReward, petsCollection = PetsCollection.Load() };
}
