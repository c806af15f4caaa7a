using Journeys.Characters;
using Journeys.Furniture;
using Journeys.Rides;
using Zumbloos.Animation;
using Zumbloos.Area.Mall;
using Zumbloos.Data.Serializable;
using Zumbloos.Data.Toys;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Giftboxes;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Doors;
using Zumbloos.Transitions;

namespace Journeys.Mall;

public sealed class BallArcadeJourneys
{
    private const AnimalTypes PLAYER = AnimalTypes.PinkyHeart;

    private static readonly Dictionary<string, Action<GameDriver, ToyBallArcade, AnimalBehaviour>> leavings = new()
    {
        // Swiped out while the balls are dropping: the run stops half way.
        ["swipe"] = static (_game, _arcade, _player) =>
        {
            _game.Until(() => ActiveStock(_arcade) <= 6, "a few balls to drop", 8);
            _game.Drag(_player.Head(), _player.Head() + new Vector2(160, 60), 0.15f);
        },

        // Fetched to the middle of the view with the strawberry in its paws.
        ["fetch"] = static (_game, _arcade, _player) =>
        {
            _game.Until(() => HoldsStrawberry(_player), "the strawberry to reach its paws", 10);
            _game.Wait(0.5f);
            _game.Summon(PLAYER);
        },
    };

    public static TheoryData<string> Leavings => [.. leavings.Keys];

    /// <summary>
    /// A creature dropped into the arcade sets the balls whirling; after five seconds eight balls drop out of the chute a fifth of a
    /// second apart, then the strawberry, which flies into its paws; it eats it and laughs, and gets out a meal's length and three
    /// seconds after the strawberry dropped, with the cabinet full again.
    /// </summary>
    [Fact]
    public void The_balls_whirl_eight_drop_and_the_strawberry_is_eaten_before_the_creature_leaves() => FreshProcess.Run(static _folder =>
    {
        Save().WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            var (arcade, player) = Board(_game);
            float equipped = Time.Now;
            Assert.Equal(ArcadeState.Working, arcade.ArcadeState);
            Assert.NotNull(arcade.WorkingSound);
            Assert.All(Loose(arcade), static _ball => Assert.False(_ball.Rigidbody.UsesGravity));

            // Weightless, they rise off the floor and fly about the glass.
            float floor = arcade.ItemTransform.Position.Y;
            var highest = _game.Watch(2, () => Loose(arcade).Max(_ball => _ball.Rigidbody.Position.Y) - floor);
            Assert.True(highest.Max > 1, $"The balls rose only {highest.Max:0.00} above the floor.");

            // Each dropped ball takes one of the stock at the bottom of the glass.
            var drops = new List<float>();
            int stock = ActiveStock(arcade);
            while (arcade.SpawnedReward is null)
            {
                Assert.True(Time.Now - equipped < 8, "The strawberry never dropped.");
                _game.Step();
                for (int now = ActiveStock(arcade); now < stock; stock--) drops.Add(Time.Now);
            }

            float rewardAt = Time.Now;
            Assert.Equal(8, drops.Count);
            Assert.InRange(drops[0] - equipped, 5, 5.1f);
            Assert.All(drops.Zip(drops.Skip(1).Append(rewardAt)), static _pair => Assert.InRange(_pair.Second - _pair.First, 0.18f, 0.22f));
            Assert.Equal(2, arcade.RewardBalls.Count(static _ball => _ball.Owner.IsActive));

            _game.Until(() => HoldsStrawberry(player), "the strawberry to reach its paws", 2);
            Assert.InRange(Time.Now - rewardAt, 1.1f, 1.3f);
            Assert.Null(arcade.SpawnedReward);
            _game.Until(() => Laughs(player), "the laugh after the meal", 5);
            Assert.False(HoldsStrawberry(player));

            _game.Until(() => player.Toy is null || arcade.State != ToyState.Equipped, "the creature to leave", 6);
            float meal = player.AnimationsList.AnimalData.EatGeneral.RefAni!.Duration;
            Assert.InRange(Time.Now - rewardAt, meal + 3 - 0.05f, meal + 3 + 0.1f);

            // Each ball that was away comes back where it fits, clear of those that fell into its place meanwhile.
            _game.Until(() => ActiveStock(arcade) == arcade.preexistingBalls.Count, "the stock to come back", 3);
            Assert.InRange(DeepestOverlap(arcade.preexistingBalls.Concat(arcade.RewardBalls)), 0, 0.05f);
            _game.AssertWhole(player);
            AssertRestored(arcade, player);

            // The stock that was hidden comes back at rest, with no pushes saved up while it was away.
            var fastest = _game.Watch(1, () => arcade.preexistingBalls.Max(static _ball => _ball.Rigidbody.Velocity.Length()));
            Assert.InRange(fastest.Max, 0, 4);
        });
    });

    /// <summary>
    /// Taken out before its stay is over, the creature leaves with nothing of the arcade's: no strawberry, no hum; the balls fall back
    /// to the floor and every hidden one is back in the glass.
    /// </summary>
    [Theory]
    [MemberData(nameof(Leavings))]
    public void A_creature_taken_out_early_leaves_the_arcade_whole_and_full(string _way)
    {
        FreshProcess.Run(_way, static (_folder, _name) =>
        {
            Save().WriteTo(_folder);
            Journey.Play(_folder, _game =>
            {
                var (arcade, player) = Board(_game);
                leavings[_name](_game, arcade, player);
                _game.Until(() => player.Toy is null, "the arcade to let go", 2);
                Assert.All(Loose(arcade), static _ball => Assert.True(_ball.Rigidbody.UsesGravity));
                _game.AssertWhole(player);
                AssertRestored(arcade, player);

                // With gravity back, the balls come to rest in a heap on the floor of the glass, a few deep at most.
                _game.Wait(3);
                float floor = arcade.ItemTransform.Position.Y;
                Assert.All(Loose(arcade), _ball => Assert.InRange(_ball.Rigidbody.Position.Y - floor, -0.2f, 1.1f));
                Assert.All(Loose(arcade), static _ball => Assert.InRange(_ball.Rigidbody.Velocity.Length(), 0, 0.5f));
            });
        });
    }

    /// <summary>Leaving the mall while the balls whirl stops the arcade's hum with it.</summary>
    [Fact]
    public void Leaving_the_mall_mid_play_silences_the_arcade() => FreshProcess.Run(static _folder =>
    {
        Save().WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            var (arcade, _) = Board(_game);
            _game.Wait(1);
            SceneTransitionController.Instance.GoToRoomScene((RoomID.Main, RoomAreas.MainRoomNursery));
            _game.Until(() => !arcade.IsAlive, "the mall to go");
            var playing = Stage.Current.FindAll<AudioSource>().Where(static _source => _source.IsPlaying);
            Assert.All(playing, static _source => Assert.DoesNotMatch("^BallArcade", _source.Clip!.Name));
            _game.UntilScene(Scenes.CarTransition);
        });
    });

    /// <summary>Bought from its box, the arcade springs out empty, and its balls pour in once it stands full size.</summary>
    [Fact]
    public void A_new_arcade_fills_with_balls_only_once_it_has_sprung_out_of_its_box() => FreshProcess.Run(static _folder =>
    {
        var arcadeRecord = AllRoomToysDataHolder.Load().MallRoomToys.CoinUnlockableToyData.Single(static _toy => _toy.ToyType == CoinLockedItems.BallArcade);
        Furnished.SaveWith(PLAYER).With("OutsideDoorState", (int)RoomDoorState.Open).With("MallVisited", 1).WithCoins(500)
            .WithGifts(new GiftData(arcadeRecord.ToyPosition.X, 2.4f, GiftboxType.CoinItem, arcadeRecord.Price, arcadeRecord.ToyNumber, RoomID.Mall, RoomAreas.MallEntrance))
            .WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.EnterMall();
            Assert.Null(Stage.Current.Find<ToyBallArcade>());
            int arcadeNumber = (int)CoinLockedItems.BallArcade;
            _game.OpenBox(Stage.Current.FindAll<Giftbox>().Single(_box => _box.Type == GiftboxType.CoinItem && _box.GiftData.giftIndex == arcadeNumber));

            ToyBallArcade? arcade = null;
            _game.Until(() => (arcade = Stage.Current.Find<ToyBallArcade>()) is not null, "the arcade to come out of its box", 10);
            Assert.True(arcade!.ScaleInAnimInProgress);
            Assert.Empty(arcade.Balls);
            Assert.Equal(0, ActiveStock(arcade));
            Assert.False(arcade.fakeBallImages.IsActive);

            _game.Until(() => !arcade.ScaleInAnimInProgress, "the arcade to stand full size", 3);
            _game.Step();
            Assert.Equal((15, 3), (arcade.Balls.Count, arcade.RewardBalls.Count));
            Assert.Equal(arcade.preexistingBalls.Count, ActiveStock(arcade));
            Assert.True(arcade.fakeBallImages.IsActive);
        });
        Assert.Equal(("1", "420"), (PreparedSave.ReadFrom(_folder)["BallArcade"], PreparedSave.ReadFrom(_folder)["Coins"]));
    });

    private static PreparedSave Save() => Furnished.SaveWith(PLAYER).With("OutsideDoorState", (int)RoomDoorState.Open)
        .With("MallVisited", 1).WithToy(CoinLockedItems.BallArcade);

    private static (ToyBallArcade Arcade, AnimalBehaviour Player) Board(GameDriver _game)
    {
        _game.EnterMall();
        var arcade = _game.Find<ToyBallArcade>();
        _game.ScrollTo(arcade.Owner);

        // The balls come in once the cabinet stands, and settle for a moment.
        _game.Until(() => arcade.Balls.Count == 15 && arcade.RewardBalls.Count == 3, "the balls to come in", 3);
        _game.Wait(1.5f);
        var player = _game.DropInto(PLAYER, arcade);
        _game.Until(() => arcade.State == ToyState.Equipped, "the creature to get in", 4);
        return (arcade, player);
    }

    private static void AssertRestored(ToyBallArcade _arcade, AnimalBehaviour _player)
    {
        Assert.False(HoldsStrawberry(_player));
        Assert.Null(_arcade.WorkingSound);
        Assert.Null(_arcade.SpawnedReward);
        Assert.Null(Stage.Current.Find<BallArcadeReward>());
        Assert.Equal(_arcade.preexistingBalls.Count, ActiveStock(_arcade));
        Assert.All(_arcade.RewardBalls, static _ball => Assert.True(_ball.Owner.IsActive));
    }

    /// <summary>How far the deepest of these balls sinks into any other ball of the glass.</summary>
    private static float DeepestOverlap(IEnumerable<BallArcadeBall> _balls)
    {
        var all = Stage.Current.FindAll<BallArcadeBall>().Where(static _ball => _ball.Owner.IsActive).Select(Shape).ToList();
        return _balls.Select(Shape)
            .SelectMany(_ball => all.Where(_other => _other.Center != _ball.Center)
                .Select(_other => _ball.Extents.X + _other.Extents.X - Vector3.Distance(_ball.Center, _other.Center)))
            .DefaultIfEmpty(0).Max();

        static Bounds Shape(BallArcadeBall _ball) => _ball.Owner.Get<SphereCollider>()!.Bounds;
    }

    private static IEnumerable<BallArcadeBall> Loose(ToyBallArcade _arcade) => _arcade.Balls.Concat(_arcade.RewardBalls);

    private static int ActiveStock(ToyBallArcade _arcade) => _arcade.preexistingBalls.Count(static _ball => _ball.Owner.IsActive);

    private static bool HoldsStrawberry(AnimalBehaviour _animal) =>
        _animal.SpineHelper.SkeletonAnimation.Skeleton.Skin?.Entries
            .Any(static _entry => _entry.Attachment.Pages.Any(static _page => _page.Path.Contains("strawberry"))) == true;

    private static bool Laughs(AnimalBehaviour _animal) =>
        _animal.SpineHelper.SkeletonAnimation.Player.Current((int)AnimationTrack.Emotion)?.Clip?.Name == "Laugh";
}
