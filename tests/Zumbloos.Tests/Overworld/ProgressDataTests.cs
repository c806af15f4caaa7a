/*
 * Checks how saved values and the toy tables become "current of total" counts per area, per room
 * and per game. The first two tests write a save into a folder, open a session on it, build the
 * progress object and read counts from it; FreshProcess gives each its own process, so that state
 * set by one session can't reach the next. The last test hands a small toy table straight to the
 * toy counter and needs no session.
 */
using MiniGames.Basketball;
using MiniGames.FindObject;
using MiniGames.Masks;
using Zumbloos.Data;
using Zumbloos.Data.Serializable;
using Zumbloos.Data.Toys;
using Zumbloos.Minigames.Coloring;
using Zumbloos.Overworld;

namespace Zumbloos.Tests.Overworld;

public sealed class ProgressDataTests
{
    /// <summary>
    /// The second room's toys are made up here so that its totals can be counted by hand, while the
    /// main room keeps its loaded ones.
    /// </summary>
    [Fact]
    public void Toys_count_by_area_and_the_next_prize_follows_the_saved_level() => FreshProcess.Run(static _folder =>
    {
        new PreparedSave().With("MergeUnlockedItem1", 1).With("MinigameLevel", 40)
            .With(nameof(SpecialUnlockableItems.Kitchen), 1).WriteTo(_folder);
        using var session = new KitSession(_folder);
        var second = new SecondRoomToysDataHolder
        {
            MergeToysData = [new() { RoomArea = RoomAreas.SecondKitchen, IncludeInOverWorldProgress = true },
                new() { RoomArea = RoomAreas.SecondBathroom, IncludeInOverWorldProgress = true },
                new() { RoomArea = RoomAreas.SecondKitchen }],
            SpecialUnlockableToyData = [new() { ToyType = SpecialUnlockableItems.Kitchen, RoomArea = RoomAreas.SecondKitchen, IncludeInOverWorldProgress = true },
                new() { ToyType = SpecialUnlockableItems.Bed2, RoomArea = RoomAreas.SecondKitchen, IncludeInOverWorldProgress = true }],
        };
        var toys = AllRoomToysDataHolder.Load();
        var progress = OverWorldProgressDataSO.Create(new AllRoomToysDataHolder { MainRoomToys = toys.MainRoomToys, SecondRoomToys = second });

        // The second merge toy is the one saved as won, whatever the first; a bed that only the house can own stays in the total.
        Assert.Equal((1, 3), Counts(progress.GetAreaToyProgress(RoomID.Second, RoomAreas.SecondKitchen)));
        // The bathroom's only toy sits at index 1 of the merge list, the index named in the saved
        // key MergeUnlockedItem1, so it counts as won.
        Assert.Equal((1, 1), Counts(progress.GetAreaToyProgress(RoomID.Second, RoomAreas.SecondBathroom)));
        // The room adds up its areas: 1 of 3 in the kitchen and 1 of 1 in the bathroom make 2 of
        // 4. The third merge toy lacks the IncludeInOverWorldProgress flag and is in neither
        // total.
        Assert.Equal((2, 4), Counts(progress.GetLocationProgress(RoomID.Second)));
        Assert.Equal(RoomAreas.Room, progress.GetMainRoomNextToyArea());
        Assert.Equal(RoomAreas.SecondKitchen, progress.GetSecondRoomNextToyArea());
        Assert.Equal((40, toys.MainRoomToys.JumperToysData.Count), Counts(progress.GetGameProgress(GamesList.Jumper)!));
        // The Merge game counts differently from the areas: its total of 3 matches the whole merge
        // list, unflagged toy included, and the saved item does not raise its current count.
        Assert.Equal((0, 3), Counts(progress.GetGameProgress(GamesList.Merge)!));
        // A game without progress to show gives null, not 0 of 0, so callers must check before
        // they read the counts.
        Assert.Null(progress.GetGameProgress(GamesList.JumperBrillora));
        Assert.Null(progress.GetGameProgress(GamesList.None));
        Assert.Empty(session.Errors);
    });

    [Fact]
    public void The_court_the_hidden_object_game_the_drawings_and_the_masks_count_what_the_save_holds() => FreshProcess.Run(static _folder =>
    {
        new PreparedSave().With("trophieLevel", 2)
            .WithJson("FindObjectLevelDataFood", new FindObjectAreaPlayerData { IsUnlocked = true, CompletedLevels = [0, 1, 2] })
            .WithJson("FindObjectLevelDataMakeUp", new FindObjectAreaPlayerData { IsUnlocked = true, CompletedLevels = [0] }).WriteTo(_folder);
        // One byte is enough, since only the file's presence is counted and the picture is not
        // decoded.
        foreach (var index in (int[])[0, 3]) File.WriteAllBytes(Path.Combine(_folder, $"Picture{index}.png"), [1]);
        using var session = new KitSession(_folder);
        var progress = OverWorldProgressDataSO.Create(AllRoomToysDataHolder.Load());
        var drawings = ColoringContent.Table<ColoringDrawingsData>("drawings").Drawings.Count;
        var masks = MasksData.Load().Masks.Count;

        // A drawing counts while its picture is on disk; every mask is there to wear.
        Assert.Equal((2, BasketballLevelData.Table.ProgressionLevelCount), Counts(progress.GetGameProgress(GamesList.Basketball)!));
        // Completed levels are summed over the areas: three in Food and one in MakeUp make 4.
        Assert.Equal((4, FindObjectContent.Milestones().GetLevelsCount()), Counts(progress.GetGameProgress(GamesList.FindObject)!));
        Assert.Equal((2, drawings), Counts(progress.GetGameProgress(GamesList.Drawing)!));
        Assert.Equal((masks, masks), Counts(progress.GetGameProgress(GamesList.Postcard)!));
        // The same progress object must notice the deletion, so the count of drawings can't be
        // kept from the earlier call.
        File.Delete(Path.Combine(_folder, "Picture3.png"));
        Assert.Equal((1, drawings), Counts(progress.GetActivityProgress(GamesList.Drawing)));

        Assert.DoesNotContain(session.Lines, static _line => _line.Contains("not found!"));
        Assert.Empty(session.Errors);
    });

    [Fact]
    public void The_cat_room_is_the_second_rooms_cat_area()
    {
        var second = new SecondRoomToysDataHolder { BeachToysData = [new() { RoomArea = RoomAreas.SecondCat, IncludeInOverWorldProgress = true }] };
        var toys = new ToyProgressDataSO(new SecondRoomToyDataSO(second));

        // The toy is filed under the second room's SecondCat, yet is found when asked for as the
        // Cat room's MallPet.
        Assert.Equal((1, 1), Counts(toys.GetAreaProgress(RoomID.Cat, RoomAreas.MallPet)));
        // An area without toys gives 0 of 0 rather than null or an error.
        Assert.Equal((0, 0), Counts(toys.GetAreaProgress(RoomID.Second, RoomAreas.SecondKitchen)));
    }

    private static (int, int) Counts(ProgressData _progress) => (_progress.CurrentCount, _progress.TotalCount);
}
