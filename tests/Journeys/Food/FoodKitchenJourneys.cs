using MiniGames.Food;
using Zumbloos.Data;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Transitions;
using Zumbloos.UI.Dialogs;
using static Workshop.Driving.ScreenRects;

namespace Journeys.Food;

public sealed class FoodKitchenJourneys
{
    private const string FACES = "minigames/food/hud#face-";

    private static PreparedSave AtSecondBurger(int _coins) => FoodPlay.NewToFood().WithCoins(_coins)
        .WithRestaurant(RestaurantType.FastFood, 2).WithEggsUnlocked(AnimalTypes.FlowerFluff);

    /// <summary>
    /// An ingredient dropped beside the counter returns to its place and costs nothing. Wrong serves cost attempts: the panel slides in
    /// with the good, the bad and the fail face, and the third loses the level, which raises the difficulty step to 1.
    /// </summary>
    [Fact]
    public void A_drop_beside_the_counter_costs_nothing_and_three_wrong_serves_lose_the_level() => FreshProcess.Run(static _folder =>
    {
        AtSecondBurger(0).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            _game.EnterRoom();
            var kitchen = _game.EnterKitchen(RestaurantType.FastFood, FoodGameFoodType.Burger, Scenes.FastFood);
            var order = kitchen.ordersManager.CurrentOrder!;
            Assert.Equal(3, order.Attempts);

            var wanted = kitchen.MenuItem(kitchen.bubble.ShownItems.First().Name);
            var icon = wanted.image.Owner;
            _game.Drag(_game.Locate(icon), new Vector2(Screen.Width * 0.9f, Screen.Height * 0.45f), 0.4f);
            _game.Wait(0.5f);
            Assert.Equal((3, false, 0), (order.Attempts, kitchen.uiManager.ProgressPanel.IsShowing, kitchen.table.ItemsPut));
            Assert.Equal(Vector3.Zero, icon.Transform.LocalPosition);

            var wrong = kitchen.foodMenu.items.First(_item => _item.Owner.IsActive && _item.Ingredient!.Name != wanted.Ingredient!.Name);
            List<string> faces = [];
            _game.StartListening();
            for (int i = 0; i < 3; i++)
            {
                _game.Tap(wrong.image.Owner);
                _game.Until(() => kitchen.uiManager.ProgressPanel.Attempts == i + 1, "the wrong serve to count", 5);
                faces.Add(kitchen.uiManager.ProgressPanel.Face.Name.Replace(FACES, ""));
                Assert.True(kitchen.uiManager.ProgressPanel.IsShowing);
                _game.Wait(0.6f);
            }

            Assert.Equal(["good", "bad", "fail"], faces);
            _game.UntilPopup("LosePopup");
            Assert.Equal(["FoodOrderFailed", "FoodLose"], _game.SoundsStarted().Intersect(["FoodOrderFailed", "FoodLose"]));
            Assert.Equal(1, PlayerSavedDataModule.Player.FailedFoodGameLevels);
            _game.Tap("LosePopup/HomeButton");
            _game.UntilFoodMapIsReady();
            Assert.Equal([2], ActivitiesSavedDataModule.FoodGame.RestaurantLevelsData[RestaurantType.FastFood].FoodUnlockedLevels);
        });
    });

    /// <summary>
    /// The patience bar runs out; paying to continue finishes the order by itself, an item every 0.35 s, and the level goes on with
    /// the next visitor. The difficulty step rose twice, once for the loss and once for the continue.
    /// </summary>
    [Fact]
    public void A_paid_continue_finishes_the_order_by_itself_and_the_level_goes_on() => FreshProcess.Run(static _folder =>
    {
        AtSecondBurger(20).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            _game.EnterRoom();
            var kitchen = _game.EnterKitchen(RestaurantType.FastFood, FoodGameFoodType.Burger, Scenes.FastFood);
            _game.UntilPopup("ContinuePopup");
            Assert.Equal(1, PlayerSavedDataModule.Player.FailedFoodGameLevels);
            int pending = kitchen.ordersManager.PendingOrdersCount;

            _game.Tap("ContinuePopup/ContinueButton");
            var times = new List<float>();
            float clock = 0;
            for (int last = kitchen.table.ItemsPut; kitchen.ordersManager.PendingOrdersCount == pending && clock < 5; clock += Time.FRAME)
            {
                _game.Wait(Time.FRAME);
                if (kitchen.table.ItemsPut > last) times.Add(clock);
                last = kitchen.table.ItemsPut;
            }

            Assert.Equal(2, PlayerSavedDataModule.Player.FailedFoodGameLevels);
            Assert.Equal(17, EconomySavedDataModule.Coins.Coins);
            Assert.Equal(pending - 1, kitchen.ordersManager.PendingOrdersCount);
            Assert.True(times.Count >= 2, $"{times.Count} items were put");
            Assert.All(times.Zip(times.Skip(1)), static _pair => Assert.Equal(0.35f, _pair.Second - _pair.First, 0.05f));
            _game.Until(() => kitchen.IsWaitingForOrder, "the next visitor's order", 20);
            Assert.False(kitchen.uiManager.IsPopupOfTypeActive(Popups.Lose));
        });
    });

    /// <summary>
    /// The pause freezes the kitchen: the patience bar, the walkers and the order cards hold still and the menu takes no taps; on
    /// resume they go on. Leaving by the pause popup banks the tips, and the pack stays where it was.
    /// </summary>
    [Fact]
    public void The_pause_freezes_the_kitchen_and_leaving_by_it_banks_the_tips() => FreshProcess.Run(static _folder =>
    {
        AtSecondBurger(0).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            _game.EnterRoom();
            var kitchen = _game.EnterKitchen(RestaurantType.FastFood, FoodGameFoodType.Burger, Scenes.FastFood);
            _game.Until(() => kitchen.TotalCoins > 0 || (_game.ServeNext(kitchen) && false), "the first tip", 40);
            int tips = kitchen.TotalCoins;
            _game.Until(() => kitchen.IsWaitingForOrder && kitchen.timer.IsRunning || (_game.ServeNext(kitchen) && false), "the next order's patience", 20);

            _game.Tap("PauseButton");
            _game.UntilPopup("PausePopup");
            var walkers = kitchen.visitorsController.animals.Select(static _a => _a.body.AnchoredPosition).ToList();
            var (left, cards) = (kitchen.timer.TimeLeft, kitchen.ordersList.orderCards.Select(static _c => _c.ThisRect.AnchoredPosition).ToList());
            _game.Wait(2);
            Assert.Equal(left, kitchen.timer.TimeLeft);
            Assert.Equal(walkers, kitchen.visitorsController.animals.Select(static _a => _a.body.AnchoredPosition));
            Assert.Equal(cards, kitchen.ordersList.orderCards.Select(static _c => _c.ThisRect.AnchoredPosition));
            Assert.All(kitchen.foodMenu.items, static _item => Assert.False(_item.IsInteractionEnabled));

            _game.Tap("PausePopup/ContinueButton");
            _game.Wait(1);
            Assert.True(kitchen.timer.TimeLeft < left);
            Assert.All(kitchen.foodMenu.items, static _item => Assert.True(_item.IsInteractionEnabled));

            _game.Tap("PauseButton");
            _game.UntilPopup("PausePopup");
            _game.Tap("PausePopup/HomeButton");
            _game.UntilFoodMapIsReady();
            Assert.Equal(tips, EconomySavedDataModule.Coins.Coins);
            Assert.Equal([2], ActivitiesSavedDataModule.FoodGame.RestaurantLevelsData[RestaurantType.FastFood].FoodUnlockedLevels);
        });
    });

    /// <summary>
    /// With a level of four visitors or more, every waiting spot is taken; once they have all walked in, each waiting visitor and the
    /// one ordering stands whole on the screen and apart from the others, on a tablet too, where the spots draw closer to the counter
    /// and the queue is as long as the floor holds apart: those who find no spot wait beyond the screen until one frees.
    /// </summary>
    [Theory]
    [EverySize(Scenes.FastFood, Scenes.Diner, Scenes.Restaurant)]
    public void Once_the_visitors_have_walked_in_each_waiting_one_stands_whole_and_apart_on_the_screen(Scenes _kitchen, string _size)
    {
        using var folder = new TemporaryFolder();
        FoodPlay.NewToFood().WriteTo(folder.Path);
        FreshProcess.Run(folder.Path, $"{_kitchen} {_size}", static (_folder, _case) =>
        {
            var (scene, size) = (Enum.Parse<Scenes>(_case.Split(' ')[0]), _case.Split(' ')[1]);
            Journey.Play(_folder, _game =>
            {
                _game.ReachStartMenu();
                _game.EnterRoom();
                var restaurant = AllRestaurantsSO.Shared.Restaurants.First(_r => _r.Type.ToString() == (scene == Scenes.Restaurant ? nameof(RestaurantType.Restaurant) : scene.ToString()));
                ActivitiesCache.SelectedFoodLevel = restaurant.Levels.SelectMany(static _pack => _pack.LevelsData).First(static _level => _level.Orders.Count > 3);
                var transitions = SceneTransitionController.Instance;
                transitions.ShowLoadingScreen(() => transitions.StartSceneLoad(scene), 0, false);
                var kitchen = _game.UntilKitchenIsReady(scene);
                var visitors = kitchen.visitorsController;
                _game.Until(() => visitors.IsStill, "the visitors to walk in", 15);

                var waiting = visitors.Queued.Where(static _visitor => _visitor.Owner.IsActiveInScene).ToList();
                Assert.True(waiting.Count == visitors.QueueSpots.Count && waiting.Count >= 2, $"{waiting.Count} wait on {visitors.QueueSpots.Count} spots.");
                var bounds = new Rect(0, 0, Screen.Width, Screen.Height);
                var shown = waiting.Prepend(visitors.CurrentAnimal!).Select(_visitor =>
                {
                    var drawn = _visitor.skeletonAnimation.Skeleton.PictureBounds(ContentBundle.BuiltIn).Transformed(_visitor.skeletonAnimation.WorldMatrix);
                    var (one, other) = (kitchen.screen.WorldToScreen(drawn.Min), kitchen.screen.WorldToScreen(drawn.Max));
                    return (At: _visitor.body.AnchoredPosition.X, Rect: Rect.FromMinMax(Vector2.Min(one, other), Vector2.Max(one, other)));
                }).OrderBy(static _visitor => _visitor.Rect.X).ToList();
                List<string> faults = [.. shown.Where(_visitor => !bounds.Contains(_visitor.Rect.Min) || !bounds.Contains(_visitor.Rect.Max))
                    .Select(_visitor => $"the visitor at {_visitor.At:0} stands at {_visitor.Rect} on {bounds}")];
                faults.AddRange(shown.Zip(shown.Skip(1)).Where(static _pair => _pair.First.Rect.XMax > _pair.Second.Rect.X)
                    .Select(static _pair => $"the visitor at {_pair.First.At:0} overlaps the one at {_pair.Second.At:0} by {_pair.First.Rect.XMax - _pair.Second.Rect.X:0} px"));
                Assert.Empty(faults);
            }, new DriverOptions { Size = DriverOptions.ParseSize(size) });
        });
    }

    /// <summary>
    /// Plays a kitchen's first level, new to the food games, at a size, in a process of its own, and hands the kitchen to a look at it
    /// with the case's name for its messages.
    /// </summary>
    private static void AtFirstLevelOf(Scenes _kitchen, string _size, Action<ServerGameManager, string> _look) =>
        FreshProcess.Run($"{_kitchen} {_size}", _look, static (_folder, _case, _look) =>
        {
            FoodPlay.NewToFood().WriteTo(_folder);
            var (scene, size) = (Enum.Parse<Scenes>(_case.Split(' ')[0]), _case.Split(' ')[1]);
            Journey.Play(_folder, _game => _look(AtFirstLevel(_game, scene), $"{scene} at {size}"), new DriverOptions { Size = DriverOptions.ParseSize(size) });
        });

    /// <summary>From the room straight into a kitchen's first level, as its recipe would open it, once its first order is told.</summary>
    private static ServerGameManager AtFirstLevel(GameDriver _game, Scenes _scene)
    {
        _game.ReachStartMenu();
        _game.EnterRoom();
        var restaurant = AllRestaurantsSO.Shared.Restaurants.First(_r => _r.Type.ToString() == (_scene == Scenes.Restaurant ? nameof(RestaurantType.Restaurant) : _scene.ToString()));
        ActivitiesCache.SelectedFoodLevel = restaurant.Levels[0].LevelsData[0];
        var transitions = SceneTransitionController.Instance;
        transitions.ShowLoadingScreen(() => transitions.StartSceneLoad(_scene), 0, false);
        var kitchen = _game.UntilKitchenIsReady(_scene);
        _game.Wait(1);
        return kitchen;
    }

    /// <summary>
    /// In every kitchen the chef stands behind the counter with his body over its top, not only his head; on a wide monitor the
    /// counter ends inside the view, its rounded end whole, and on a tablet or a laptop it runs on past the screen's left edge.
    /// </summary>
    [Theory]
    [EverySize(Scenes.FastFood, Scenes.Diner, Scenes.Restaurant)]
    public void In_every_kitchen_the_chef_shows_his_body_over_the_counter_and_a_wide_view_shows_the_counters_end(Scenes _kitchen, string _size) => AtFirstLevelOf(_kitchen, _size, static (_kitchen, _where) =>
    {
        var chef = _kitchen.visitorsController.chefAnimal.skeletonAnimation;
        var drawn = chef.Skeleton.PictureBounds(ContentBundle.BuiltIn).Transformed(chef.WorldMatrix);
        var (one, other) = (_kitchen.screen.WorldToScreen(drawn.Min), _kitchen.screen.WorldToScreen(drawn.Max));
        var figure = Rect.FromMinMax(Vector2.Min(one, other), Vector2.Max(one, other));
        var top = _kitchen.Owner.Find("BarTop")!.Get<UiRect>()!.ScreenRect;
        float over = (figure.YMax - top.YMax) / figure.Height;
        bool wide = Screen.Width > 2 * Screen.Height;
        List<string> faults = [];
        if (over < 0.8f) faults.Add($"only {over:P0} of the chef at {Span(figure)} stands over the counter's top at y {top.YMax:0}");
        if (figure.X < top.X || figure.XMax > top.XMax) faults.Add($"the chef at {Span(figure)} stands beyond the counter at {Span(top)}");
        if (wide && top.X < 0) faults.Add($"the counter at {Span(top)} runs off the left of a wide view");
        if (!wide && top.X > 0) faults.Add($"the counter at {Span(top)} ends inside the view, its floor bare beside it");
        Assert.True(faults.Count == 0, $"{_where}: {string.Join("; ", faults)}");
    });

    /// <summary>The least share of the screen's height that a tray keeps below it on a wide monitor.</summary>
    private const float WIDE_TRAY_OFF_THE_BOTTOM = 0.01f;

    /// <summary>
    /// Each icon of a kitchen's tray stands inside the tray's cream panel with room round it: a tall bottle stays below the rim and its
    /// coloured band, the top sixth of the tray, and above the rim at the bottom. On a wide monitor, where the tray stands short of the
    /// screen's sides, it stands off the screen's bottom too: the diner's and the restaurant's trays sat flush on it, their bottoms cut.
    /// </summary>
    [Theory]
    [EverySize(Scenes.FastFood, Scenes.Diner, Scenes.Restaurant)]
    public void Every_icon_of_the_tray_stands_clear_of_its_rim(Scenes _kitchen, string _size) => AtFirstLevelOf(_kitchen, _size, static (_kitchen, _where) =>
    {
        var tray = _kitchen.foodMenu.tray.ScreenRect;
        // The rim and the band under it take the tray's top 16 %; an icon keeps a further 4 % clear of them.
        float top = tray.YMax - 0.2f * tray.Height, bottom = tray.Y + 0.14f * tray.Height;
        var faults = _kitchen.foodMenu.items.Where(static _item => _item.Owner.IsActiveInScene)
            .Select(static _item => (Name: _item.Ingredient!.Name, Rect: _item.image.Rect.ScreenRect))
            .Where(_icon => _icon.Rect.YMax > top || _icon.Rect.Y < bottom)
            .Select(_icon => $"{_icon.Name} at {_icon.Rect.Y:0} to {_icon.Rect.YMax:0} stands outside {bottom:0} to {top:0} of the tray at {tray.Y:0} to {tray.YMax:0}")
            .ToList();
        if (Screen.Width > 2 * Screen.Height && tray.Y < WIDE_TRAY_OFF_THE_BOTTOM * Screen.Height)
            faults.Add($"the tray at {tray.Y:0} to {tray.YMax:0} stands on the screen's bottom");
        Assert.True(faults.Count == 0, $"{_where}: {string.Join("; ", faults)}");
    });

    /// <summary>
    /// The pieces a kitchen stands on its counter, floor or wall besides the room itself are each whole on the screen or wholly beyond
    /// its edge, never cut in two by it: a wide monitor shows more of them than a laptop, a laptop more than a tablet.
    /// </summary>
    [Theory]
    [EverySize(Scenes.FastFood, Scenes.Diner, Scenes.Restaurant)]
    public void Every_piece_of_a_kitchen_is_whole_on_the_screen_or_beyond_it(Scenes _kitchen, string _size) => AtFirstLevelOf(_kitchen, _size, static (_kitchen, _where) =>
    {
        var pieces = _kitchen.Owner.Find("Back")!.Children.Where(static _piece => _piece.Name is not ("Background" or "Floor")).ToList();
        Assert.NotEmpty(pieces);
        var faults = pieces.Select(static _piece => (_piece.Name, Rect: _piece.Get<UiRect>()!.ScreenRect))
            .Where(static _piece => _piece.Rect.X < Screen.Width && _piece.Rect.XMax > 0 && (_piece.Rect.X < 0 || _piece.Rect.XMax > Screen.Width))
            .Select(static _piece => $"{_piece.Name} at {_piece.Rect.X:0} to {_piece.Rect.XMax:0} is cut by the screen's edge")
            .ToList();
        Assert.True(faults.Count == 0, $"{_where}: {string.Join("; ", faults)}");
    });
}
