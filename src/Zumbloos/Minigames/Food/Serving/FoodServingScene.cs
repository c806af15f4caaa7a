/*
 * Puts together the object tree of one restaurant's serving scene and wires its controllers to
 * each other. Build starts with the camera and input, then lays the room from back to front: wall,
 * chef, counter, dish, visitors, bubble. The order cards, the menu and the flying layer follow on
 * the same canvas, and then the HUD. The helper methods return the controllers and rects that
 * later steps need, and these meet in the ServerGameManager, which is therefore added last. Much
 * of the tree starts hidden, inactive or off to the side, for the controllers to bring in.
 */
using Zumbloos.Animation;
using Zumbloos.Data;
using Zumbloos.Data.Rewards;
using Zumbloos.Hub.Interaction;
using Zumbloos.Minigames.Framework;
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.Sound;
using Zumbloos.UI.Dialogs.Results;
using Zumbloos.UI.Fade;
using Zumbloos.UI.Kit;
using Zumbloos.Utilities.Particles;

namespace MiniGames.Food;

/// <summary>
/// Builds a restaurant's serving scene: its room, the counter with the dish and the tip jar, the chef and the visitors, the bubble,
/// the patience bar, the order cards, the menu bar, and the framework's interface with this game's attempts panel and end popups.
/// </summary>
public static class FoodServingScene
{
    public const int VISITOR_COUNT = 6;
    public const int MENU_SLOTS = 8;
    /// <summary>
    /// OrderBubble skips whatever is left once its panels run out, so an order of 13 items, with
    /// none served meanwhile, would leave the last one untold.
    /// </summary>
    public const int BUBBLE_PANELS = 12;
    /// <summary>
    /// Used twice, for the dish on the counter and for the one on the plate, so both have a layer
    /// for the same index. The drink has an image of its own and takes none of them.
    /// </summary>
    public const int TABLE_SLOTS = 12;
    public const int ORDER_CARDS = 6;
    public const int TIP_COINS = 8;
    public const int PROGRESS_POINTS = 3;
    /// <summary>
    /// Goes both into Pools and to the cards' controller, so that the rules reckon with the same
    /// time the cards are given to move.
    /// </summary>
    public const float CARD_MOVE_TIME = 1.5f;

    /// <summary>What the scene's pools hold, for the tables' rules.</summary>
    public static FoodRules.Pools Pools { get; } = new(MENU_SLOTS, BUBBLE_PANELS, TABLE_SLOTS, PROGRESS_POINTS, CARD_MOVE_TIME);

    /// <summary>
    /// Scale of the figures' stages, kept apart from the Sprite.PIXELS_PER_UNIT that the dish uses,
    /// so chef and visitors can be resized together without touching the food.
    /// </summary>
    private const float CREATURE_UNIT = 105;
    private const float FLOOR_Y = -360;
    private const float ORDER_X = 330;
    // Where the chef's feet are, behind the counter. He stands on a step, so that his body shows over the counter and not only his
    // head; each kitchen's wall keeps the space over him clear (the diner's order slips hang right of his ears, the burger stand's
    // menu board high enough over them).
    private static readonly Vector2 CHEF = new(-760, -95);
    /// <summary>
    /// The dish, the plate, the splashes and the effects hang from this point through DishAnchor,
    /// and the drop area is set 160 above it. The counter's plate picture is placed without it, so
    /// changing this alone parts the food from the picture.
    /// </summary>
    private static readonly Vector2 PLATE = new(-420, -60);
    private static readonly Vector2 TIPS = new(70, -10);
    private static readonly Vector2 OFFER = new(-480, 403);
    /// <summary>
    /// Bar and tray add 40 to this and come to 290, while a slot takes 50 off and is 200 high.
    /// </summary>
    private const float MENU_HEIGHT = 250;

    public static SceneObject BuildFastFood() => Build(RestaurantType.FastFood);

    public static SceneObject BuildDiner() => Build(RestaurantType.Diner);

    public static SceneObject BuildRestaurant() => Build(RestaurantType.Restaurant);

    /// <summary>
    /// The order of the steps matters twice: siblings added later are drawn over earlier ones, and
    /// each controller needs objects made before it. A restaurant missing from the tables still
    /// gets a scene, with a blank level and no clothes.
    /// </summary>
    public static SceneObject Build(RestaurantType _restaurant)
    {
        var content = ContentBundle.BuiltIn;
        var scene = new SceneObject(_restaurant.ToString());
        var eye = scene.AddChild("Camera", 0, 0, -10);
        var camera = eye.Add(new Camera { OrthographicSize = 7.68f, Background = Color.Hex("#fbe3c4") });
        eye.Add<AudioListener>();
        scene.AddChild("Input").Add(new InputManager { gameCamera = camera });

        var canvas = UiCanvas.Create("Restaurant", 1);
        scene.AddChild(canvas.Owner);
        var room = canvas.Rect.AddRect("Room").Stretched();
        var back = room.AddRect("Back");
        back.AddInPlace("Background", FoodArt.ScenePart(_restaurant, "background"));
        back.AddInPlace("Floor", FoodArt.ScenePart(_restaurant, "floor"));
        // One string names both the object and its art, so an entry in ExtrasOf must match a
        // FoodArt part. The extras come after the floor and so in front of it, yet behind chef and
        // counter, because Back is the room's first child.
        foreach (var extra in ExtrasOf(_restaurant)) back.AddInPlace(extra, FoodArt.Sprite(FoodArt.Part(extra)));
        // The board hangs on the wall above the plate, right of the chef's head and left of the bubble: from the room's middle,
        // so that it stays clear of the wall's own signs at every width.
        var offer = room.AddImage("Offer").Within(266, 266).At(OFFER.X, OFFER.Y);

        var sounds = scene.AddChild("Sounds").Add(new FoodGameSoundController { soundData = FoodGameSoundController.CreateSoundList() });
        // Added before the counter, so that the counter covers the chef's lower part.
        var chefLayer = room.AddRect("Kitchen");
        var chef = BuildFigure(chefLayer, "Chef");
        chef.body.At(CHEF.X, CHEF.Y);

        var counter = room.AddRect("Counter");
        // Each shadow goes in just before the thing that throws it, so that it lies beneath.
        counter.AddInPlace("BarBottomShadow", FoodArt.ScenePart(_restaurant, "bar_bottom_shadow"));
        counter.AddInPlace("BarBottom", FoodArt.ScenePart(_restaurant, "bar_bottom"));
        counter.AddInPlace("BarTop", FoodArt.ScenePart(_restaurant, "Bar_top"));
        counter.AddInPlace("PlateShadow", FoodArt.ScenePart(_restaurant, "main_plate_shadow"));
        counter.AddInPlace("Plate", FoodArt.ScenePart(_restaurant, "main_plate"));
        counter.AddInPlace("TipsShadow", FoodArt.ScenePart(_restaurant, "tips_shadow"));
        counter.AddInPlace("TipsJar", FoodArt.ScenePart(_restaurant, "tips"));
        var tips = counter.AddRect("Tips").Sized(200, 200).At(TIPS.X, TIPS.Y);
        // The count sits left of the jar, at 70 - 230 = -160 and -10 + 50 = 40, and follows TIPS
        // when that is moved.
        var tipPlate = counter.AddImage("TipsCounter", FoodArt.Hud("tip-counter")).Within(240, 110).At(TIPS.X - 230, TIPS.Y + 50);
        var coinsLabel = tipPlate.AddLabel("TipsCount", "x0", 72, UiColors.Orange).Stretched(20, 20, 10, 10);

        // The dish is built in units on the counter's plate, the drink beside it.
        var plateRoot = counter.AddRect("Table").Sized(760, 520).At(PLATE.X, PLATE.Y + 160);
        // Fully clear, this image is there to take the finger. It spans 760 by 520 around the
        // plate, so a drop need not hit the food itself.
        var tableArea = plateRoot.AddImage("TableArea").Stretched().Tinted(Color.Clear);
        tableArea.TakesPointer = true;
        var dishAnchor = counter.AddRect("DishAnchor").At(PLATE.X, PLATE.Y);
        var dish = dishAnchor.AddStage("Dish", Sprite.PIXELS_PER_UNIT);
        // Later layers are drawn over earlier ones, so a dish stacks upwards by index, and the
        // drink, added after them, is in front.
        var slots = Enumerable.Range(0, TABLE_SLOTS).Select(_i => dish.AddImage($"Layer{_i}").Hidden()).ToList();
        var drink = dish.AddImage("Drink").At(2.2f, 0.5f).Hidden();
        // The plate hangs under a rect of its own, which keeps the dish's point while the plate is
        // moved. The manager gets both, as tablePlaceHolder and plateHome.
        var plateHome = dishAnchor.AddRect("PlateHome");
        var plate = plateHome.AddRect("Plate");
        plate.AddImage("PlatePicture", FoodArt.Hud("plate")).Within(380, 120).At(0, -10);
        var plateDish = plate.AddStage("PlateDish", Sprite.PIXELS_PER_UNIT);
        var plateSlots = Enumerable.Range(0, TABLE_SLOTS).Select(_i => plateDish.AddImage($"Layer{_i}").Hidden()).ToList();
        var plateDrink = plateDish.AddImage("Drink").At(2.2f, 0.5f).Hidden();
        plate.Owner.SetActive(false);
        var splashes = dishAnchor.AddStage("Splashes", Sprite.PIXELS_PER_UNIT);
        var effects = dishAnchor.AddStage("Effects", Sprite.PIXELS_PER_UNIT).At(0, 120);
        // Added after the counter, so that visitors pass in front of it while the chef stays
        // behind.
        var visitorsLayer = room.AddRect("Visitors");
        var visitors = Enumerable.Range(0, VISITOR_COUNT).Select(_i => BuildFigure(visitorsLayer, $"Visitor{_i}")).ToList();

        // BuildSplash is handed over as a method and not called here, so a splash is made when the
        // table asks for one.
        var table = plateRoot.Owner.Add(new TableController
        {
            tableItems = slots,
            drinkItem = drink,
            placeholderItems = plateSlots,
            placeholderDrinkItem = plateDrink,
            foodPlace = dish,
            placeParticles = BuildSplash,
            particlesPoolParent = splashes,
        });
        // The relay sits on the object whose image takes the pointer, while the table itself is on
        // the parent, plateRoot.
        tableArea.Owner.Add(new TablePointerRelay { table = table });

        var (bubble, timer) = BuildBubble(room);
        var cards = BuildCards(canvas.Rect, sounds);
        // The flying layer comes back with the menu because the tip coins go on it too and are
        // then drawn over the cards and the menu.
        var (menu, flying) = BuildMenu(canvas.Rect, _restaurant);
        var coins = Enumerable.Range(0, TIP_COINS).Select(_i => flying.AddImage($"TipCoin{_i}", UiKit.Icon(UiIcon.Coin)).Sized(90).Hidden()).ToList();
        var ui = BuildHud(scene, coinsLabel);
        var restaurants = AllRestaurantsSO.Shared.Restaurants;
        // Takes the first entry of the restaurant's first level group. The restaurant, the group
        // or the entry may be missing, and a blank FoodLevelData then keeps the manager from
        // getting null.
        var defaultLevel = restaurants.FirstOrDefault(_data => _data.Type == _restaurant)?.Levels.FirstOrDefault()?.LevelsData.FirstOrDefault()
            ?? new FoodLevelData();
        var clothes = restaurants.FirstOrDefault(_data => _data.Type == _restaurant)?.Clothes.OrderingAnimalClothes ?? [];

        var visitorsController = scene.AddChild("Visitors").Add(new RestaurantVisitorsController
        {
            animals = visitors,
            chefAnimal = chef,
            floor = visitorsLayer,
            orderingClothes = clothes,
            defaultOrderingSkins = [AnimalTypes.PinkyHeart, AnimalTypes.StrawberryFluff, AnimalTypes.DozoziDeer, AnimalTypes.Dotwing, AnimalTypes.Mermaid, AnimalTypes.Grape],
        });
        // The figures wait at x 2400, far right of the bubble's 330, with their feet on the floor
        // line.
        foreach (var visitor in visitors) visitor.body.At(2400, FLOOR_Y);

        // The scalers are two canvases: the restaurant's, made above, and the one found by going
        // up from the HUD's controller.
        scene.Add(new ServerGameManager
        {
            mainCamera = camera,
            scalers = [canvas, ui.Owner.GetInParent<UiCanvas>()!],
            uiManager = ui,
            rewardsData = content.Table<RewardedAdsData>("rewards/adverts"),
            coinsData = content.Table<CoinRewardsData>("rewards/coins"),
            defaultRoomToReturn = RoomID.Main,
            defaultRoomAreaToReturn = RoomAreas.Room,
            bubble = bubble,
            foodMenu = menu,
            table = table,
            tablePlaceHolder = plate,
            plateHome = plateHome,
            timer = timer,
            ordersList = cards,
            soundsController = sounds,
            visitorsController = visitorsController,
            ordersManager = scene.Add<OrdersManager>(),
            screen = canvas.Rect,
            coins = coins,
            offer = offer,
            plateEffectPosition = effects,
            completeEffectPrefab = static () => Effects.Stars(18),
            tipContainerPosition = tips,
            defaultLevel = defaultLevel,
            restaurant = _restaurant,
        });
        return scene;
    }

    /// <summary>What stands on a restaurant's counter or wall besides the shared parts.</summary>
    private static string[] ExtrasOf(RestaurantType _restaurant) => _restaurant switch
    {
        RestaurantType.FastFood => ["fast_food_plates_with_cups", "fast_food_soda_fountain"],
        RestaurantType.Diner => ["diner_plates_with_cups", "diner_receipt", "diner_receipt_icon1", "diner_jukebox", "diner_gumball_machine", "diner_menu_board"],
        _ => ["fancy_dishes", "fancy_cake_trolley"],
    };

    /// <summary>
    /// Makes the chef and the visitors alike. The body has no size and is only a point to place and
    /// move, and the caller has to place it.
    /// </summary>
    private static OrderingAnimal BuildFigure(UiRect _layer, string _name)
    {
        var body = _layer.AddRect(_name).Sized(0, 0);
        var stage = body.AddStage("Stage", CREATURE_UNIT);
        var list = CreatureSkeletons.AddAdult(stage.Owner, "Creature");
        // Mirrors the skeleton and not the body, so the figure faces the other way while its
        // position keeps its normal direction.
        list.skeletonAnimation.Transform.LocalScale = new Vector3(-1, 1, 1);
        return body.Owner.Add(new OrderingAnimal { skeletonAnimation = list.skeletonAnimation, animations = list, body = body });
    }

    /// <summary>
    /// The splash has no parent yet; the table is given a rect to pool them under. Both halves have
    /// PlayOnEnable off, so switching the object on does not set them off.
    /// </summary>
    private static IngredientSplashParticlesController BuildSplash()
    {
        var effect = new SceneObject("Splash");
        var left = effect.AddParticles("Left", Effects.Splash(Color.White, 9));
        var right = effect.AddParticles("Right", Effects.Splash(Color.White, 9));
        left.PlayOnEnable = right.PlayOnEnable = false;
        return effect.Add(new IngredientSplashParticlesController { left = left, right = right });
    }

    /// <summary>
    /// Bubble and patience bar share one holder but are switched on separately, and both start
    /// inactive. Each needs its Init called before it is shown, since that is where it stores its
    /// own object.
    /// </summary>
    public static (OrderBubble Bubble, HungerTimer Timer) BuildBubble(UiRect _room)
    {
        var holder = _room.AddRect("Order").Sized(0, 0).At(ORDER_X, 130);
        var frame = holder.AddImage("Bubble", FoodArt.Hud("bubble")).Sliced();
        // With the pivot at the bottom middle, the bubble grows upwards and evenly to both sides
        // when OrderBubble resizes it, and stays clear of the bar below.
        frame.Rect.Pivot = new Vector2(0.5f, 0);
        // The numbers 150, 14 and 46 repeat the cellSize, spacing and padding of OrderBubble,
        // which sizes the frame from them. Change them together, or the icons no longer fit the
        // frame.
        var grid = frame.AddGrid("Icons", new Vector2(150), new Vector2(14)).Owner.Rect().Stretched(46);
        // Each icon has a cell around it: the grid places the cell and OrderBubble switches it on
        // and off, while the icon alone is scaled and faded.
        var panels = Enumerable.Range(0, BUBBLE_PANELS).Select(_i =>
        {
            var cell = grid.AddRect($"Cell{_i}").Sized(150, 150);
            var icon = cell.AddImage("Icon");
            icon.PreserveAspect = true;
            cell.Owner.SetActive(false);
            return icon;
        }).ToList();
        var bubble = frame.Owner.Add(new OrderBubble { ingredientPanelsGrid = panels, grid = grid, safeArea = _room });
        frame.Owner.SetActive(false);

        // Right of the tip jar and above the ordering visitor's head, under the bubble.
        var bar = holder.AddImage("PatienceBar", FoodArt.Hud("patience-frame")).Sized(440, 90).At(60, 0);
        var fill = bar.AddImage("Fill", FoodArt.Hud("patience-fill")).Stretched(18, 18, 16, 16);
        fill.FillDirection = FillDirection.Right;
        bar.AddImage("Heart", FoodArt.Hud("patience-icon")).Within(110, 110).Anchored(Anchor.Left, 0, 0);
        var timer = bar.Owner.Add(new HungerTimer { fill = fill });
        bar.Owner.SetActive(false);
        return (bubble, timer);
    }

    /// <summary>
    /// The cards get no place of their own here and start on top of each other in a strip 130 below
    /// the screen's top edge.
    /// </summary>
    private static OrdersListController BuildCards(UiRect _canvas, FoodGameSoundController _sounds)
    {
        var strip = _canvas.AddRect("OrderCards").Sized(0, 200).Anchored(Anchor.Top, 0, -130);
        var cards = Enumerable.Range(0, ORDER_CARDS).Select(_i =>
        {
            var card = strip.AddImage($"Card{_i}", FoodArt.Hud("card")).Within(170, 190);
            // A card carries one picture for each state in the same spot, looked up by
            // OrderCardState, so a new state needs an entry here.
            var labels = new Dictionary<OrderCardState, UiImage>
            {
                [OrderCardState.Pending] = card.AddImage("Pending", FoodArt.Hud("card-pending")).Within(120, 120),
                [OrderCardState.InProgress] = card.AddImage("InProgress", FoodArt.Hud("card-in-progress")).Within(120, 120),
                [OrderCardState.Completed] = card.AddImage("Completed", FoodArt.Hud("card-completed")).Within(120, 120),
            };
            return card.Owner.Add(new OrderCard { orderLabels = labels });
        }).ToList();
        return strip.Owner.Add(new OrdersListController { orderCards = cards, canvasRect = _canvas, soundController = _sounds, cardMoveTime = CARD_MOVE_TIME });
    }

    private static (FoodMenuController Menu, UiRect Flying) BuildMenu(UiRect _canvas, RestaurantType _restaurant)
    {
        var bar = _canvas.AddRect("Menu").Along(Anchor.Bottom, MENU_HEIGHT + 40);
        // The tray is as long as the icons of the level need, so it never runs empty across a wide screen.
        var tray = bar.AddImage("Tray", FoodArt.ScenePart(_restaurant, "menu")).Sized(0, MENU_HEIGHT + 40).Anchored(Anchor.Bottom, 0, 0);
        // Held at the bottom middle, the tray stays centred and on the screen's edge when its
        // width, zero here, is set.
        tray.Rect.Pivot = new Vector2(0.5f, 0);
        var row = bar.AddRow("Items", 24).Owner.Rect().Stretched(60, 60, 30, 20);
        var items = Enumerable.Range(0, MENU_SLOTS).Select(_i =>
        {
            var slot = row.AddRect($"Slot{_i}").Sized(170, MENU_HEIGHT - 50);
            // The clear image catches a finger in the whole slot, and the icon takes the pointer
            // as well, so a thin or small item is as easy to grab as a large one.
            var touch = slot.AddImage("Touch").Stretched().Tinted(Color.Clear);
            touch.TakesPointer = true;
            var icon = slot.AddImage("Icon");
            icon.PreserveAspect = true;
            icon.TakesPointer = true;
            return slot.Owner.Add(new FoodItem { image = icon, clickImage = touch });
        }).ToList();
        // A full-screen layer outside the row, so that an icon on it is not laid out with the
        // slots and is drawn over the bar.
        var flying = _canvas.AddRect("Flying").Stretched();
        var menu = bar.Owner.Add(new FoodMenuController { items = items, layout = row, tray = tray.Rect, flyingLayer = flying });
        return (menu, flying);
    }

    /// <summary>
    /// BuildWin and BuildLose are passed as methods for MinigameHud to call with the parent it
    /// chooses. The coins label comes from the tip jar's plate on the counter, not from the HUD.
    /// </summary>
    private static FoodUIController BuildHud(SceneObject _scene, UiText _coinsLabel)
    {
        var hud = new MinigameHud(_scene, RewardedAdLocation.RestaurantRewind, BuildWin, BuildLose);
        var holder = hud.Area.Owner.AddChild("PopupAnimals");
        var animals = Enumerable.Range(1, 2).Select(_i =>
        {
            var animal = holder.AddSkeleton($"PopupAnimal{_i}", CreatureRigs.Adult);
            animal.Owner.SetActive(false);
            return animal;
        }).ToList();

        // Starts at its hidden position and inactive.
        var panelRoot = hud.Area.AddRect("AttemptsPanel").Sized(760, 210).Anchored(Anchor.Bottom, 0, FoodProgressPanel.PANEL_HIDDEN_POS);
        panelRoot.Pivot = new Vector2(0.5f, 0);
        var plateImage = panelRoot.AddPlate("Plate", UiColors.Pink).Stretched();
        var face = plateImage.AddImage("Face", FoodArt.Hud("face-good")).Within(170, 170).Anchored(Anchor.Left, 100, 0);
        var frame = plateImage.AddImage("Bar", FoodArt.Hud("attempts-bar")).Sized(470, 80).Anchored(Anchor.Left, 210, 0);
        // With the pivot on the left edge, the bar runs from 210 to 680 on the 760 wide panel,
        // beside the face.
        frame.Rect.Pivot = new Vector2(0, 0.5f);
        var fill = frame.AddImage("Fill", FoodArt.Hud("attempts-fill")).Stretched(10);
        fill.FillDirection = FillDirection.Right;
        // The end icon and the sparkles both start at the bar's left edge, where an empty fill
        // ends, and are handed to the panel as rects it can move.
        var end = frame.AddRect("EndIcon").Sized(90, 90).Anchored(Anchor.Left, 0, 0);
        end.AddImage("Icon", FoodArt.Hud("attempts-end")).Within(90, 90);
        var particles = frame.AddRect("FillParticles").Anchored(Anchor.Left, 0, 0);
        var sparkle = particles.AddStage("Sparkles", 90).Owner.AddParticles("Sparkles", Effects.Sparkle(6));
        sparkle.PlayOnEnable = false;
        var burst = face.AddStage("Burst", 90).Owner.AddParticles("Burst", Effects.Stars(14));
        burst.PlayOnEnable = false;
        panelRoot.Owner.SetActive(false);

        var progress = panelRoot.Owner.Add(new FoodProgressPanel
        {
            panel = panelRoot,
            progressFill = fill,
            fillParticleRect = particles,
            endIconParent = end,
            iconImage = face,
            goodIcon = FoodArt.Hud("face-good"),
            normalIcon = FoodArt.Hud("face-normal"),
            badIcon = FoodArt.Hud("face-bad"),
            failIcon = FoodArt.Hud("face-fail"),
            fillSound = LoadableSound.Named("FoodPanelFill"),
            winSound = LoadableSound.Named("FoodPanelFull"),
            fillParticles = sparkle,
            iconParticles = burst,
        });

        return hud.Area.Owner.Add(new FoodUIController
        {
            topIndicators = hud.CoinsBar.Transform.Parent!,
            CoinsBar = hud.CoinsBar,
            PopupsManager = hud.PopupsManager,
            WatchAdPopupCloseButton = hud.DeclineButton,
            homeButton = hud.HomeButton,
            pauseButton = hud.PauseButton,
            PopupAnimals = animals,
            popupAnimalType = AnimalTypes.None,
            progressPanel = progress,
            coinsLabel = _coinsLabel,
        });
    }

    /// <summary>Only the way home: the map banks the tips and moves the pack on.</summary>
    private static ScorePopup BuildWin(UiRect _parent)
    {
        var (root, panel) = ResultPopupTemplates.AddFrame(_parent, "WinPopup", UiColors.Pink);
        var window = ResultPopupTemplates.AddWindow(panel, "party", UiColors.Yellow, 360);
        CreatureSpot.Add(window, 0, 0, -275, 155);
        // Unlike the other particles of this scene, the confetti plays on enable, so it rains as
        // soon as the popup is switched on.
        window.AddStage("Confetti", 90).At(0, 400).Owner.AddParticles("Rain", Effects.ConfettiRain(14)).PlayOnEnable = true;
        panel.AddRibbon(900, UiColors.Orange, "Hooray!");
        var home = root.AddRoundButton("HomeButton", UiIcon.Home, UiColors.Green, 270).Anchored(Anchor.Bottom, 0, 30);
        // PlayButton stays unset here, while BuildLose fills it with the replay button.
        return root.Owner.Add(new FoodGamePopup
        {
            coinsCollected = ResultPopupTemplates.DrawCoinInText(
                ResultPopupTemplates.AddNumber(panel, "CoinsCollected", UiIcon.Coin, UiColors.Purple, 0), UiColors.Purple),
            HomeButton = home,
            topUIOverlayType = TopUIOverlayType.AlwaysShow,
        });
    }

    private static ScorePopup BuildLose(UiRect _parent)
    {
        var (root, panel) = ResultPopupTemplates.AddFrame(_parent, "LosePopup", UiColors.Lilac);
        var window = ResultPopupTemplates.AddWindow(panel, "shower", UiColors.Blue, 360);
        CreatureSpot.Add(window, 0, 0, -275, 155);
        panel.AddRibbon(900, UiColors.Blue, "Try again!");
        var (home, play) = ResultPopupTemplates.AddButtons(root, "ReplayButton", UiIcon.Replay);
        return root.Owner.Add(new FoodGamePopup
        {
            coinsCollected = ResultPopupTemplates.DrawCoinInText(
                ResultPopupTemplates.AddNumber(panel, "CoinsCollected", UiIcon.Coin, UiColors.Purple, 0), UiColors.Purple),
            HomeButton = home,
            PlayButton = play,
            topUIOverlayType = TopUIOverlayType.AlwaysShow,
        });
    }
}

/// <summary>Tells the counter when a finger is over it, so that a dragged ingredient dropped there counts.</summary>
public sealed class TablePointerRelay : Component, IPointerEnter, IPointerExit
{
    /// <summary>
    /// Must be set when the relay is made, because both handlers pass the pointer straight on
    /// without a check.
    /// </summary>
    public required TableController table;

    public void OnPointerEnter(Pointer _pointer) => table.OnPointerEnter(_pointer);

    public void OnPointerExit(Pointer _pointer) => table.OnPointerExit(_pointer);
}
