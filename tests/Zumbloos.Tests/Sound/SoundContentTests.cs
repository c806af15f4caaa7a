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

        string[] toys = [nameof(MallSounds.CupcakeStandButtonPress), nameof(SecondRoomToysSounds.TeaTableDrink), nameof(AnimalSounds.AnimalHappy)];
        var before = GC.GetAllocatedBytesForCurrentThread();
        var clips = toys.Select(static _name => SoundLibrary.Clips(_name)).ToList();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.All(clips, static _clips => Assert.NotEmpty(_clips));
        // Only the list of what was asked for; a recipe read here costs kilobytes.
        Assert.InRange(allocated, 0, 512);
    }
}
