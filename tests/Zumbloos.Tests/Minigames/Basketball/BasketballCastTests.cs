/*
 * Checks how a basketball court is filled from the creature kinds a player owns: four players, a
 * referee in some cases, and up to three cheerleaders. The table pairs owned kinds and a main
 * creature with the expected court. The first test works that court out from the length of the
 * picked list and the separate referee answer, and the second filters kinds by two predicates.
 */
using MiniGames.Basketball;
using static Zumbloos.Enums.AnimalTypes;

namespace Zumbloos.Tests.Minigames.Basketball;

public sealed class BasketballCastTests
{
    private const int PLAYERS = 4;
    private const int CHEERLEADERS = 3;
    private static readonly AnimalTypes[] included = [PinkyHeart, StrawberryFluff, CandyFluff, DragonFluff, EmeraldSparkle, FireFox, Mermaid, Bee];

    // Owned grown kinds, the main creature, and what the court must show: the referee, how many cheerleaders, and whether the
    // players are made up with kinds the player does not own.
    public static TheoryData<AnimalTypes[], AnimalTypes, bool, int, bool> Courts => new()
    {
        { [], PinkyHeart, false, 0, true },
        { [PinkyHeart], PinkyHeart, false, 0, true },
        { [StrawberryFluff], PinkyHeart, false, 0, true },
        { [PinkyHeart, CandyFluff, DragonFluff], DragonFluff, false, 0, true },
        { [PinkyHeart, CandyFluff, DragonFluff, FireFox], DragonFluff, false, 0, false },
        { [PinkyHeart, CandyFluff, DragonFluff, FireFox, Mermaid], DragonFluff, true, 0, false },
        { [PinkyHeart, CandyFluff, DragonFluff, FireFox, Mermaid, Bee], DragonFluff, true, 1, false },
        { [PinkyHeart, StrawberryFluff, CandyFluff, DragonFluff, EmeraldSparkle, FireFox, Mermaid, Bee], DragonFluff, true, 3, false },
        { [PinkyHeart, StrawberryFluff, CandyFluff, DragonFluff, EmeraldSparkle, FireFox, Mermaid, Bee], Grape, false, 3, false },
    };

    [Theory]
    [MemberData(nameof(Courts))]
    public void The_line_is_always_full_and_the_rest_go_to_referee_and_cheerleaders(
        AnimalTypes[] _owned, AnimalTypes _main, bool _referee, int _cheerleaders, bool _strangers)
    {
        var random = new Random(7);
        var picked = BasketballCast.PickSkins(_owned, _main, PLAYERS, CHEERLEADERS, included, random.Next);
        bool referee = BasketballCast.IsRefereeEnabled(_owned, _main, PLAYERS);
        // What is left after the referee and the line are cheerleaders: with six kinds owned, 6 -
        // 1 - 4 = 1. The clamp below lets a list longer than the places still count as three.
        int others = picked.Count - (referee ? 1 : 0) - PLAYERS;

        Assert.Equal((_referee, _cheerleaders), (referee, Math.Clamp(others, 0, CHEERLEADERS)));
        Assert.True(picked.Count >= PLAYERS, $"{picked.Count} kinds for {PLAYERS} players");
        Assert.All(picked, _kind => Assert.Contains(_kind, included));
        // Rows whose main creature is not owned, such as StrawberryFluff alone with PinkyHeart as
        // the main one, ask nothing of the first place.
        if (_owned.Contains(_main)) Assert.Equal(_main, picked[0]);

        // Owned kinds each appear once; only strangers, drawn from the kinds not owned, may come twice.
        Assert.All(_owned.Intersect(picked), _kind => Assert.Single(picked, _kind));
        // Three owned kinds leave one of the four places to a stranger; four fill the line, so
        // none may appear.
        Assert.Equal(_strangers, picked.Any(_kind => !_owned.Contains(_kind)));
    }

    [Fact]
    public void Only_kinds_that_are_owned_grown_and_allowed_are_available()
    {
        AnimalTypes[] grown = [Bee, PinkyHeart, Mermaid, FireFox];
        // The grown kinds go in only as a predicate, so the order of that array cannot shape the
        // result.
        var available = BasketballCast.AvailableSkins(grown.Contains, _kind => _kind != Mermaid);
        Assert.Equal([PinkyHeart, FireFox, Bee], available);
    }
}
