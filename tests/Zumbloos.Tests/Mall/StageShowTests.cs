using Zumbloos.Area.Mall;
using Zumbloos.Customization.DressUp;

namespace Zumbloos.Tests.Mall;

public sealed class StageShowTests
{
    private const AnimalTypes STAR = AnimalTypes.PinkyHeart;
    private const AnimalTypes RESIDENT = AnimalTypes.Bow;

    /// <summary>Who is in the room, where, and whether it is busy on a routine of its own.</summary>
    public sealed record Guest(AnimalTypes Kind, float X, float Y = 0, bool IsBusy = false);

    public static TheoryData<string, Guest[], int, AnimalTypes[]> Audiences => new()
    {
        // The resident comes first, from wherever it is; then the others near the star, in the room's order.
        {
            "resident first", [new(AnimalTypes.SunnyBear, 12), new(RESIDENT, 60), new(AnimalTypes.FireFox, -8)], 6,
            [RESIDENT, AnimalTypes.SunnyBear, AnimalTypes.FireFox]
        },
        // 19.49 units away is near enough (squared 380 at most), 19.5 is not; up and down counts too.
        { "range", [new(AnimalTypes.SunnyBear, 19.49f), new(AnimalTypes.FireFox, 19.5f), new(AnimalTypes.Brush, 19, 4.4f)], 6, [AnimalTypes.SunnyBear] },
        // A creature on its own routine, such as the other corner's resident, stays at it.
        { "busy", [new(AnimalTypes.Brush, 3, 0, true), new(AnimalTypes.SunnyBear, 4)], 6, [AnimalTypes.SunnyBear] },
        // No more than there are places, the latest in the list left out.
        {
            "places", [new(AnimalTypes.SunnyBear, 1), new(AnimalTypes.FireFox, 2), new(RESIDENT, 30), new(AnimalTypes.Brush, 3)], 2,
            [RESIDENT, AnimalTypes.SunnyBear]
        },
    };

    [Theory]
    [MemberData(nameof(Audiences))]
    public void The_audience_is_the_resident_then_the_creatures_near_the_star_up_to_the_places(
        string _case, Guest[] _room, int _places, AnimalTypes[] _expected)
    {
        Assert.NotEmpty(_case);
        var star = new Guest(STAR, 0);
        var audience = PostCustomizationPlan.PickAudience(
            [.. _room.Take(1), star, .. _room.Skip(1)], star, static _guest => _guest.Kind, static _guest => new Vector2(_guest.X, _guest.Y),
            static _guest => _guest.IsBusy, RESIDENT, _places);
        Assert.Equal(_expected, audience.Select(static _guest => _guest.Kind));
    }

    [Fact]
    public void The_resident_as_the_star_is_not_its_own_audience()
    {
        var star = new Guest(RESIDENT, 0);
        var audience = PostCustomizationPlan.PickAudience(
            [star, new Guest(AnimalTypes.SunnyBear, 2)], star, static _guest => _guest.Kind, static _guest => new Vector2(_guest.X, _guest.Y),
            static _ => false, RESIDENT, 6);
        Assert.Equal([AnimalTypes.SunnyBear], audience.Select(static _guest => _guest.Kind));
    }

    /// <summary>Whole loops of the dance, enough to fill four and a half seconds less the watcher's delay.</summary>
    [Theory]
    [InlineData(2, 0.5f, 4)]
    [InlineData(1.5f, 0.35f, 4.5f)]
    [InlineData(4, 0.5f, 4)]
    [InlineData(5, 0.75f, 5)]
    public void A_watcher_dances_whole_loops_for_the_cheer(float _danceLength, float _delay, float _expected) =>
        Assert.Equal(_expected, PostCustomizationPlan.DanceTime(_danceLength, _delay), 3);

    [Fact]
    public void Every_dance_is_danced_once_before_any_comes_again()
    {
        var danced = new HashSet<int>();
        var random = new Random(7);
        var picks = Enumerable.Range(0, 8).Select(_ => PostCustomizationPlan.NextDance(6, danced, random.Next)).ToList();
        Assert.Equal(6, picks.Take(6).Distinct().Count());
        Assert.All(picks, static _pick => Assert.InRange(_pick, 0, 5));
    }

    /// <summary>The darkening loses a twentieth for every unit the camera is away from the stage.</summary>
    [Theory]
    [InlineData(1, 40, 40, 1)]
    [InlineData(1, 40, 50, 0.5f)]
    [InlineData(1, 40, 10, 0)]
    [InlineData(0.5f, 40, 35, 0.25f)]
    public void Scrolling_away_from_the_stage_lightens_the_darkening(float _alpha, float _stageX, float _cameraX, float _expected) =>
        Assert.Equal(_expected, PostCustomizationPlan.FadeAlpha(_alpha, _stageX, _cameraX), 3);

    /// <summary>On a 4:3 screen the dressed creature stands at about -4.59, on a 19.5:9 one at about -4.55.</summary>
    [Theory]
    [InlineData(4f / 3, -4.59f)]
    [InlineData(19.5f / 9, -4.55f)]
    public void The_creature_in_the_mall_cabin_follows_the_screen_shape(float _aspect, float _x) =>
        Assert.Equal(_x, DressUpControllerMall.CreatureX(_aspect), 2);

    [Fact]
    public void The_cotton_candy_party_lasts_at_least_ten_and_a_half_seconds_for_the_stand_creature() =>
        Assert.True(CottonCandyCelebrationController.PARTY_DURATION >= 10.55f - 1e-4f);
}
