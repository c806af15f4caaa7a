/*
 * Checks that the flying game's hats are complete across the tables and scenes that each hold a
 * piece of them. A world is the key throughout: it finds the hat, whose skin name leads to the
 * creature's skin, and it picks the picture, balloons and trail.
 */
using MiniGames.Flying;
using Zumbloos.Animation;
using Zumbloos.Hub.Sequences.FlyingHat;

namespace Zumbloos.Tests.Minigames;

public sealed class FlyingHatContentTests
{
    /// <summary>The flying game gives a hat for these worlds only.</summary>
    public static TheoryData<FlyingGameLevelType> HatWorlds => [FlyingGameLevelType.Ocean, FlyingGameLevelType.Desert, FlyingGameLevelType.Forest, FlyingGameLevelType.Candy];

    [Theory]
    [MemberData(nameof(HatWorlds))]
    public void Each_world_that_gives_a_hat_has_a_hat_to_wear_a_picture_balloons_and_a_trail(FlyingGameLevelType _world)
    {
        var hat = FlyingGameLevelHatData.Load().Find(_world);
        Assert.NotNull(hat);
        Assert.NotNull(CreatureRigs.Adult.FindSkin($"Special{hat.Skin}"));
        Assert.True(FlyingGameRewardsDataList.TryGetHatSprite(_world, out _));

        var flight = FlyingHatTemplate.Build(new SceneObject("Room"));
        // Single throws on a missing holder and on a second one for the same world, so each hat
        // world needs exactly one.
        Assert.NotEmpty(flight.balloonsManager.balloonGroupHolders.Single(_holder => _holder.Type == _world).Groups);
        Assert.Single(flight.hatEffects, _effect => _effect.type == _world);
    }

    [Fact]
    public void No_two_worlds_share_a_hat_and_the_others_offer_none()
    {
        var hats = FlyingGameLevelHatData.Load().Skins;
        // Equal counts before and after Distinct mean that no skin, and below no world, is listed
        // twice.
        Assert.Equal(hats.Count, hats.Select(_hat => _hat.Skin).Distinct().Count());
        Assert.Equal(hats.Count, hats.Select(_hat => _hat.Level).Distinct().Count());
        Assert.All([FlyingGameLevelType.Bonus, FlyingGameLevelType.Demo], _world => Assert.False(FlyingGameRewardsDataList.TryGetHatSprite(_world, out _)));
    }
}
