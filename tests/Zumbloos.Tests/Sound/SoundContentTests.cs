using Zumbloos.Sound;

namespace Zumbloos.Tests.Sound;

public sealed class SoundContentTests
{
    [Fact]
    public void EveryKeyOfTheMainRoomHasARecipe()
    {
        Type[] categories =
        [
            typeof(AnimalSounds), typeof(PetSounds), typeof(InteractionSounds), typeof(MainRoomToysSounds),
            typeof(MinigameSounds), typeof(UISounds), typeof(CelebrationSounds),
        ];
        Assert.Equal(["None"], categories.SelectMany(Enum.GetNames).Except(SoundLibrary.Names));
    }

    [Fact]
    public async Task ASoundComposedAheadIsReadyForItsFirstPlayWithNothingReadOnTheFramesThread()
    {
        await SoundLibrary.ComposeAhead();

        // Each round asks for three sounds of its own, so that every round is a first play.
        string[] toys = [nameof(MallSounds.CupcakeStandButtonPress), nameof(SecondRoomToysSounds.TeaTableDrink), nameof(AnimalSounds.AnimalHappy)];
        var sets = toys.Concat(SoundLibrary.Names.Except(toys).Take(9)).Chunk(3).ToArray();
        var clips = new List<IReadOnlyList<AudioClip>>(12);
        var (allocated, rounds) = Allocations.Least(sets.Length, _round => clips.AddRange(sets[_round].Select(static _name => SoundLibrary.Clips(_name)).ToList()));

        Assert.Equal(12, clips.Count);
        Assert.All(clips, static _clips => Assert.NotEmpty(_clips));
        // Only the list of what was asked for; a recipe read here costs kilobytes.
        Assert.True(allocated <= 512, $"Every round of three lookups allocated more than 512 bytes: {string.Join(", ", rounds)}");
    }
}
