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
}
