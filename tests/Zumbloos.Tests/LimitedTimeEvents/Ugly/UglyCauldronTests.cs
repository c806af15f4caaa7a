using Zumbloos.LTE.UglyEvent.EventArea;
using Zumbloos.LTE.UglyEvent.Sound;
using Zumbloos.SkinManagement.DefaultSkins;
using Zumbloos.Sound;

namespace Zumbloos.Tests.LimitedTimeEvents.Ugly;

public sealed class UglyCauldronTests
{
    [Theory]
    [InlineData(UglyCauldronType.Cats)]
    [InlineData(UglyCauldronType.Bats)]
    [InlineData(UglyCauldronType.GumBubbles)]
    [InlineData(UglyCauldronType.PumpkinSpice)]
    [InlineData(UglyCauldronType.Ghosts)]
    public void ANewBrewIsNeverTheOldOneAndAnyOtherCanCome(UglyCauldronType _current)
    {
        // A draw that offers the current brew first every time must still end on another one.
        var reached = Enumerable.Range(0, 5)
            .Select(_first => EventToy.NextType(_current, Draws((int)_current, _first)))
            .ToHashSet();

        Assert.DoesNotContain(_current, reached);
        Assert.Equal(4, reached.Count);
    }

    [Fact]
    public void EachBrewSlimesInTheSlimeOfItsOwnName()
    {
        // The two lists number their values differently, so a cast would splash the wrong colour.
        var slimes = Enum.GetValues<UglyCauldronType>().Select(EventToy.SlimeFor).ToList();

        Assert.Equal(Enum.GetNames<UglyCauldronType>(), slimes.Select(_slime => _slime.ToString()));
        Assert.Equal(AdultSlimeSkinType.Bats, EventToy.SlimeFor(UglyCauldronType.Bats));
        Assert.NotEqual((int)UglyCauldronType.Bats, (int)EventToy.SlimeFor(UglyCauldronType.Bats));
    }

    [Fact]
    public void EverySoundOfTheEventHasARecipeOfItsOwnAndKeepsItsStoredNumber()
    {
        var keys = Enum.GetValues<EventSounds>().Where(_sound => _sound != EventSounds.None).ToList();

        Assert.Empty(keys.Select(_key => _key.ToString()).Except(SoundLibrary.Names));
        Assert.Equal(34, keys.Count);
        Assert.DoesNotContain(keys, _key => (int)_key is >= 1 and <= 7);
        Assert.Equal(8, (int)EventSounds.UglyPlantEat);
        Assert.Equal(41, (int)EventSounds.UglyCauldronInteraction2Pop);
        Assert.Equal(keys.Count, EventSoundListData.Load().SoundMap.Count);
    }

    /// <summary>Draws first the current brew, then the given one, then counts on from it.</summary>
    private static Func<int, int, int> Draws(int _current, int _first)
    {
        int call = 0;
        return (_min, _max) => call++ == 0 ? _current : (_first + call) % _max;
    }
}
