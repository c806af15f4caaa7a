/*
 * Checks that the mall's sound list and the MallSounds enum agree, entry by entry, and that the
 * enum's numbers stay fixed.
 */
using Zumbloos.Sound;

namespace Zumbloos.Tests.Mall;

public sealed class MallSoundsTests
{
    [Fact]
    public void Every_mall_sound_is_its_own_recipe_at_its_fixed_number_with_six_and_forty_eight_to_fifty_two_unused()
    {
        var list = MallSoundListData.Load();

        // GetValues comes sorted by number, so the list must keep that order too.
        Assert.Equal(Enum.GetValues<MallSounds>(), list.Sounds.Select(static _entry => _entry.Type));
        Assert.All(list.Sounds, static _entry => Assert.All(_entry.LoadableSoundData!.Clips, _clip => Assert.StartsWith($"{_entry.Type}", _clip.Name)));
        Assert.Equal(list.Sounds.Count, list.Sounds.Select(static _entry => _entry.LoadableSoundData!.Clips[0]).Distinct().Count());
        int[] unused = [6, 48, 49, 50, 51, 52];
        Assert.All(unused, static _value => Assert.False(Enum.IsDefined((MallSounds)_value)));
        Assert.Equal((0, 63), ((int)Enum.GetValues<MallSounds>().Min(), (int)Enum.GetValues<MallSounds>().Max()));
        // 0 to 63 spans 64 numbers, and the six unused ones leave 58.
        Assert.Equal(58, Enum.GetValues<MallSounds>().Length);
    }
}
