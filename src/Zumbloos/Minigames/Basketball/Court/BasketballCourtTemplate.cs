namespace MiniGames.Basketball;

/// <summary>Builds the hall around the game: wall, stands and crowd, banners and scoreboard, the floor, and the hanging basket.</summary>
internal static class BasketballCourtTemplate
{
    private const float WALL_HEIGHT = 60;
    private const float RIM_REACH = 0.84f;
    private const float RIM_KNOB = 0.14f;
    private static readonly Vector2[] coinPlaces = [new(-1.35f, 1.25f), new(-2.45f, 0.2f), new(-0.35f, 2.35f)];

    /// <summary>
    /// How high above the floor the banners' poles are fixed to the wall: under the window sills and clear of the bars along the top
    /// of the screen, as high as the scoreboard.
    /// </summary>
    private const float BANNER_HEIGHT = 8.8f;

    /// <summary>
    /// Where the banners hang along the wall, beyond the scoreboard and the basket: the inner pair under a window each, shown from a
    /// laptop's width on, the outer between two windows, shown on a wide monitor; a tablet shows neither.
    /// </summary>
    private static readonly (string Name, string Picture, float X)[] bannerPlaces =
    [
        ("BannerLeft", "court#banner-pink", -10), ("BannerFarLeft", "court#banner-sky", -12.6f),
        ("BannerRight", "court#banner-lilac", 10), ("BannerFarRight", "court#banner-leaf", 12.6f),
    ];

    public static Scoreboard BuildHall(SceneObject _court)
    {
        var hall = _court.AddChild("Hall", 0, BasketballScene.FLOOR_Y, 12);
        Back(hall, "Wall", "court#wall", 0);
        var stands = hall.AddChild("Stands", 0, 0, -1);
        Back(stands, "CrowdBack", "court#crowd-back", 2);
        Back(stands, "CrowdFront", "court#crowd-front", 3);
        Back(stands, "Rail", "court#rail", 4);
        var banners = hall.AddChild("Banners", 0, BANNER_HEIGHT, -0.5f);
        foreach (var (name, picture, x) in bannerPlaces) Back(banners, name, picture, 6, x);
        hall.Add(new ClipAnimator { clips = BasketballContent.Clips("court"), startClip = "Cheer" });

        var board = hall.AddChild("Scoreboard", -6.3f, 7.75f, -0.8f);
        Back(board, "Plate", "court#scoreboard", 7);
        var score = board.AddText("Score", "0", 1.05f, 0, 0.02f, 8);
        score.SortingLayer = SortingLayer.Background;
        score.Color = Color.Hex("#ffe37a");

        var floor = _court.AddSprite("Floor", BasketballContent.Sprite("court#floor"), 0, BasketballScene.FLOOR_Y);
        floor.SortingLayer = SortingLayer.Floor;
        return board.Add(new Scoreboard { score = score, plate = board.Transform });
    }

    public static (SceneObject Ground, Transform Left, Transform Right) BuildBounds(SceneObject _court, float _floorY)
    {
        var ground = _court.AddChild(BasketballPlayer.GROUND_NAME, 0, _floorY - 1, 0);
        ground.AddBoxCollider(new Vector3(200, 2, 20)).Surface = new Surface(Friction: 0.8f, Bounce: 0.25f);
        var left = _court.AddChild("LeftWall", -12, WALL_HEIGHT / 2 - 5, 0);
        left.AddBoxCollider(new Vector3(2, WALL_HEIGHT, 20)).Surface = new Surface(Bounce: 0.4f);
        var right = _court.AddChild("RightWall", 12, WALL_HEIGHT / 2 - 5, 0);
        right.AddBoxCollider(new Vector3(2, WALL_HEIGHT, 20)).Surface = new Surface(Bounce: 0.4f);
        return (ground, left.Transform, right.Transform);
    }

    /// <summary>
    /// The basket hangs from a rail above the stands, so that it can be raised, lowered and slid towards the cannon. The rim rides
    /// on a spring of its own, and a trigger just under it counts the creatures that drop through.
    /// </summary>
    public static (Transform Frame, SceneObject Basket, RewardsController Rewards) BuildHoop(SceneObject _court, Vector3 _at)
    {
        var hoop = _court.AddChild("Hoop", _at.X, _at.Y, _at.Z);
        var frame = hoop.AddChild("BasketFrame");
        var basket = frame.AddChild("Basket");
        basket.AddBody().IsKinematic = true;
        basket.AddSprite("Ropes", BasketballContent.Sprite("hoop#ropes"), 0, 0, 1);
        basket.AddSprite("BoardPicture", BasketballContent.Sprite("hoop#board"), 0, 0, 2);

        var board = basket.AddChild(BasketballPlayer.BOARD_NAME, 1.05f, 0.6f);
        board.AddBoxCollider(new Vector3(0.3f, 2.7f, 3)).Surface = new Surface(Friction: 0.3f, Bounce: 0.45f);

        var anchor = basket.AddChild("RimAnchor");
        var rim = basket.AddChild("RimBody");
        var rimBody = rim.AddBody(3);
        rimBody.IsKinematic = true;
        rim.AddSprite("RimBack", BasketballContent.Sprite("hoop#rim-back"), 0, 0, 3);
        rim.AddSprite("RimFront", BasketballContent.Sprite("hoop#rim-front"), 0, 0, 7);
        var net = rim.AddChild("Net");
        net.AddSprite("NetPicture", BasketballContent.Sprite("hoop#net"), 0, 0, 6);
        var animator = net.Add(new ClipAnimator { clips = BasketballContent.Clips("hoop"), startClip = "Sway" });
        net.Add(new BasketNet { animator = animator });
        foreach (float side in new[] { -1f, 1f })
        {
            var knob = rim.AddChild(BasketballPlayer.RIM_NAME, side * RIM_REACH, 0);
            knob.AddSphereCollider(RIM_KNOB).Surface = new Surface(Friction: 0.2f, Bounce: 0.5f);
        }

        rim.Add(new RimSpring { body = rimBody, anchor = anchor.Transform });

        var trigger = basket.AddChild(BasketballPlayer.BASKET_LARGE_NAME, 0, -0.5f);
        trigger.AddBoxCollider(new Vector3(1.0f, 0.32f, 3)).IsTrigger = true;

        var holder = basket.AddChild("Rewards");
        var coins = coinPlaces.Select((_place, _i) => AddCoin(holder, _place, _i)).ToList();
        var spot = holder.AddChild("CollectableSpot", coinPlaces[0].X, coinPlaces[0].Y);
        var rewards = holder.Add(new RewardsController
        {
            basePos = holder.AddChild("BasePos", -1.2f, 0.4f).Transform,
            collectibleSpot = spot,
            collectableReward = new BasketballRewardObject(spot.AddChild("Empty")),
            coinRewards = coins,
        });
        return (frame.Transform, basket, rewards);
    }

    private static BasketballRewardObject AddCoin(SceneObject _holder, Vector2 _place, int _index)
    {
        var coin = Jumper.JumperItemTemplates.BuildCoin();
        coin.Name = $"Coin{_index}";
        coin.Tag = BasketballPlayer.REWARD_TAG;
        coin.AddSphereCollider(0.42f).IsTrigger = true;
        coin.SetParent(_holder, _keepWorldPose: false);
        coin.At(_place.X, _place.Y, -0.05f);
        coin.Add(new ClipAnimator { clips = BasketballContent.Clips("coin"), startClip = "CoinBob" });
        return new BasketballRewardObject(coin);
    }

    private static void Back(SceneObject _parent, string _name, string _picture, int _order, float _x = 0) =>
        _parent.AddSprite(_name, BasketballContent.Sprite(_picture), _x, 0, _order).SortingLayer = SortingLayer.Background;
}
