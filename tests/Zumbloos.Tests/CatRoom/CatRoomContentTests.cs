/*
 * Checks the cat room's content tables: the sound list, the toy table and the progress worked out
 * from such a table. The first two tests load the real data and compare it with the enums, so
 * adding an enum value without its entry fails here. The progress test builds its own small tables
 * in memory.
 */
using Zumbloos.Area.CatRoom;
using Zumbloos.Data.Toys;

namespace Zumbloos.Tests.CatRoom;

public sealed class CatRoomContentTests
{
    /// <summary>
    /// Used twice: these sounds must loop, and the others must be short, between 0.05 and 3
    /// seconds.
    /// </summary>
    private static readonly CatRoomSounds[] LOOPS =
        [CatRoomSounds.BathWash, CatRoomSounds.BathBrush, CatRoomSounds.BathActive, CatRoomSounds.SpeakerSong, CatRoomSounds.CatFootsteps];

    // The toys listed, which of them are won, and the progress: counted entries, each listing counting once.
    public static TheoryData<(CatRoomToys Toy, bool Counted)[], CatRoomToys[], int, int> Progresses => new()
    {
        { [], [CatRoomToys.CatPool], 0, 0 },
        { [(CatRoomToys.CatPool, true), (CatRoomToys.CatBed, true), (CatRoomToys.CatTree, true), (CatRoomToys.CatSpeaker, true)], [], 0, 4 },
        { [(CatRoomToys.CatPool, true), (CatRoomToys.CatBed, true), (CatRoomToys.CatTree, true), (CatRoomToys.CatSpeaker, true)], [CatRoomToys.CatPool], 1, 4 },
        { [(CatRoomToys.CatTree, true), (CatRoomToys.CatTree, true), (CatRoomToys.CatBed, false)], [CatRoomToys.CatTree, CatRoomToys.CatBed], 2, 2 },
    };

    [Fact]
    public void Every_sound_of_the_room_is_its_own_recipe_and_the_boombox_song_loops_for_half_a_minute_or_more()
    {
        var list = CatRoomSoundListData.Load();

        // Compares whole sequences, so a missing, doubled or misplaced entry fails.
        Assert.Equal(Enum.GetValues<CatRoomSounds>(), list.Sounds.Select(static _entry => _entry.Type));
        // The first clip carries its key's name, which catches two keys sharing one recipe.
        Assert.All(list.Sounds, static _entry => Assert.Equal($"{_entry.Type}", _entry.LoadableSoundData!.Clips[0].Name));
        Assert.All(LOOPS, _loop => Assert.True(list.SoundMap[_loop]!.Clips[0].IsLoop, $"{_loop} does not loop."));
        Assert.True(list.SoundMap[CatRoomSounds.SpeakerSong]!.Clips[0].Length >= 30);
        Assert.All(list.Sounds.Where(static _entry => !LOOPS.Contains(_entry.Type)),
            static _entry => Assert.InRange(_entry.LoadableSoundData!.Clips[0].Length, 0.05f, 3));
    }

    [Fact]
    public void The_toys_table_lists_the_four_cat_toys_in_the_room_order_and_counts_them_all()
    {
        var toys = AllRoomToysDataHolder.Load().CatRoomToys.ToysData;

        // The order matters as well as the content: it must follow the enum.
        Assert.Equal(Enum.GetValues<CatRoomToys>(), toys.Select(static _toy => _toy.ToyType));
        Assert.All(toys, static _toy => Assert.True(_toy.IncludeInOverWoldProgress));
    }

    /// <summary>
    /// In the last case the tree is listed twice and won, giving 2 of 2; the bed is won too but not
    /// flagged, so it adds to neither number.
    /// </summary>
    [Theory]
    [MemberData(nameof(Progresses))]
    public void The_cat_corners_progress_counts_each_flagged_entry_and_its_win(
        (CatRoomToys Toy, bool Counted)[] _listed, CatRoomToys[] _won, int _current, int _total)
    {
        var table = new CatRoomToysSO { toysData = [.. _listed.Select(static _entry => new CatRoomToyData { toyType = _entry.Toy, includeInOverWoldProgress = _entry.Counted })] };

        // The table knows nothing of wins: it asks this predicate about a toy type.
        var progress = table.GetProgress(_won.Contains);

        Assert.Equal((_current, _total), (progress.CurrentCount, progress.TotalCount));
    }
}
