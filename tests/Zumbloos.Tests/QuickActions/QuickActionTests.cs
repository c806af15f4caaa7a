/*
 * Checks which activity the quick action button offers and where the button sits. The offers step
 * down a ladder: an unplayed activity, a reward in the current scene, a reward in another scene,
 * then any open game. The tests prepare a save, open a session on it and ask the resolver;
 * progress lives in static modules, so each test runs in a process of its own.
 */
using Zumbloos.Minigames.Progress;
using Zumbloos.QuickActions;
using Zumbloos.QuickActions.Data;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.UI.Dialogs.Games;

namespace Zumbloos.Tests.QuickActions;

public sealed class QuickActionTests
{
    /// <summary>
    /// Each step uses up one rung by changing the saved progress, so the order of the assertions
    /// matters.
    /// </summary>
    [Fact]
    public void The_ladder_goes_from_a_new_game_to_the_rooms_games_to_any_open_one() => FreshProcess.Run(static _folder =>
    {
        new PreparedSave().WithCreature(AnimalTypes.PinkyHeart).WriteTo(_folder);
        using var session = new KitSession(_folder);
        var data = QuickActionAdvisorDataHolder.CreateDefault();

        Assert.Equal(new(GamesList.Jumper, QuickActionTier.NewUnplayedActivity, false), Hub(data));

        // The flying game and the activities that are open from the start come next, each once.
        ActivitiesSavedDataModule.Activities.SetGamePlayed(GamesList.Jumper);
        Assert.Equal(new(GamesList.Flying, QuickActionTier.NewUnplayedActivity, false), Hub(data));
        ActivitiesSavedDataModule.Activities.SetGamePlayed(GamesList.Flying);
        Assert.Equal(new(GamesList.DressUpMainRoom, QuickActionTier.NewUnplayedActivity, false), Hub(data));
        // Marking these four as played, after the Jumper and the flying game, leaves no unplayed
        // activity, and the ladder moves on to rewards.
        foreach (var activity in new[] { GamesList.DressUpMainRoom, GamesList.DressUpBeach, GamesList.MakeUpMall, GamesList.DressUpMall })
        {
            ActivitiesSavedDataModule.Activities.SetGamePlayed(activity);
        }

        Assert.Equal(new(GamesList.Jumper, QuickActionTier.RewardInCurrentScene, false), Hub(data));
        // The same Jumper prize changes tier with the room asked from: current scene in the main
        // room, other scene from the mall.
        Assert.Equal(new(GamesList.Jumper, QuickActionTier.RewardInOtherScene, false), Hub(data, RoomID.Mall));
        // The map asks without naming a room, and the Jumper's reward still ranks as one in the
        // current scene.
        Assert.True(QuickActionRecommendationResolver.TryGetOverworldRecommendation(data, out var onTheMap));
        Assert.Equal(QuickActionTier.RewardInCurrentScene, onTheMap.Tier);

        // With every prize of the Jumper won, nothing is left to win anywhere, and any open game will do.
        PlayerSavedDataModule.Player.MinigameLevel = 99;
        Assert.Equal(new(GamesList.Jumper, QuickActionTier.RandomCoinsFallback, false), Hub(data));
        Assert.Empty(session.Errors);
    });

    [Fact]
    public void Without_its_creature_or_its_scene_a_game_is_never_offered() => FreshProcess.Run(static _folder =>
    {
        // Basketball and the food game are built, but want a grown-up DragonFluff and a grown-up FireFox.
        new PreparedSave().WithCreature(AnimalTypes.PinkyHeart, AnimalLifeTypes.Baby).WithCreature(AnimalTypes.DragonFluff, AnimalLifeTypes.Baby)
            .WithCreature(AnimalTypes.FireFox, AnimalLifeTypes.Baby).WriteTo(_folder);
        using var session = new KitSession(_folder);

        // The games that lack their creature or their scene are passed over for one that is open from the start.
        Assert.True(QuickActionRecommendationResolver.TryGetRecommendation(RoomID.Main, QuickActionAdvisorDataHolder.CreateDefault(), out var offered));
        // Any of the five will do, as this test is about what is left out and not about the order.
        Assert.Contains(offered.Activity, new[] { GamesList.Flying, GamesList.DressUpMainRoom, GamesList.DressUpBeach, GamesList.MakeUpMall, GamesList.DressUpMall });
        Assert.False(GamesPopUpBase.IsActivityUnlocked(new LockedGames { game = GamesList.Basketball, lockItem = AnimalTypes.DragonFluff }, null!).Unlocked);
        Assert.False(GamesPopUpBase.IsActivityUnlocked(new LockedGames { game = GamesList.Food, lockItem = AnimalTypes.FireFox }, null!).Unlocked);
        // This save holds no test variant, which gives the same layout as variant 1: no button.
        Assert.Equal(QuickActionLayoutVariant.NoButton, QuickActionAdvisorBase.GetAbTestLayoutVariant());
    });

    /// <summary>
    /// The values cross into the new process as strings and the lambda is static, so the layout's
    /// name is parsed back into the enum there.
    /// </summary>
    [Theory]
    [InlineData(2, QuickActionLayoutVariant.LeftCorner)]
    [InlineData(3, QuickActionLayoutVariant.RightCorner)]
    [InlineData(1, QuickActionLayoutVariant.NoButton)]
    public void The_tests_variant_places_the_button(int _variant, QuickActionLayoutVariant _layout) =>
        FreshProcess.Run($"{_variant}", $"{_layout}", static (_variant, _layout) =>
        {
            // Declared before the session so that it is disposed after it: the folder must outlast
            // the session that uses it.
            using var folder = new TemporaryFolder();
            new PreparedSave().With("ab_test_id", 27).With("ab_test_variant_id", _variant).WriteTo(folder.Path);
            using var session = new KitSession(folder.Path);

            Assert.Equal(Enum.Parse<QuickActionLayoutVariant>(_layout), QuickActionAdvisorBase.GetAbTestLayoutVariant());
        });

    /// <summary>
    /// Asks for a room's offer as if afresh. The resolver caches by room, so without clearing that
    /// first, an answer from before the last change of progress could come back. It also fails the
    /// test if there is no offer at all.
    /// </summary>
    private static QuickActionRecommendation Hub(QuickActionAdvisorDataHolder _data, RoomID _room = RoomID.Main)
    {
        QuickActionRecommendationResolver.InvalidateRoomTiedCache(_room);
        Assert.True(QuickActionRecommendationResolver.TryGetRecommendation(_room, _data, out var recommendation));
        return recommendation;
    }
}
