/*
 * Assembles the map's whole object tree in one call to Build, then hands the finished pieces to
 * FoodMapManager, which is created last because it needs references to them. The strip is laid out
 * from left to right: section i starts at 2600 * i, and an end area 1220 wide closes it. The local
 * function Part makes painted images and records them, and BuildRestaurant and BuildMasterChef
 * receive it as a delegate so that their images join the same list for the background loader.
 * StickersFor runs after the sections are built, because it reads their positions. The class
 * itself keeps no state between calls.
 */
using Zumbloos.Animation;
using Zumbloos.Customization.DressUp;
using Zumbloos.Data;
using Zumbloos.Data.Rewards.FoodGame;
using Zumbloos.Hub.Collectables.EggRewards;
using Zumbloos.Minigames.FoodGame;
using Zumbloos.UI.Collectables;
using Zumbloos.UI.Currency;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Kit;
using Zumbloos.Utilities.Particles;
using static Zumbloos.Data.AllRestaurantsSO;
using FoodBackgroundLoader = Zumbloos.Minigames.FoodGame.BackgroundLoader;

namespace MiniGames.Food;

/// <summary>
/// Builds the food game's map: the painted strip in a sideways scroll, a section per restaurant with its buy platform, recipe buttons,
/// cake poster and stand-points, the master chef's statue at the end, the chef, the egg stickers and hints, and the popups.
/// </summary>
public static class FoodMapScene
{
    /// <summary>
    /// Both the strip's total width and the left edge of a section come from this. Three
    /// restaurants would start at 0, 2600 and 5200 and give a strip of 3 * 2600 + 1220 = 9020.
    /// </summary>
    public const float SECTION_WIDTH = 2600;
    /// <summary>
    /// Measured from the strip's vertical middle, not its bottom edge. Buildings, recipes, posters,
    /// the statue and the stand-points are placed as offsets from it, so changing it moves them
    /// together, while the painted scenery is anchored to the bottom and stays.
    /// </summary>
    public const float GROUND_Y = -470;

    /// <summary>
    /// The statue stands this far into the strip's end, near the last cake poster: a 16:9 view then holds the last restaurant's
    /// building, its recipes and poster, the chef and the statue on its cloud, all whole.
    /// </summary>
    private const float STATUE_X = 470;

    /// <summary>The hill behind the statue, centred on it.</summary>
    private const float HILL_WIDTH = 1500;

    /// <summary>The strip ends with the hill, which leaves a 4:3 view room to put the last building out of sight.</summary>
    public const float END_WIDTH = STATUE_X + HILL_WIDTH / 2;

    private const float CHEF_UNIT = 95;
    /// <summary>
    /// Offsets from the middle of a section. BuildRestaurant adds 1300 to them, which gives 580,
    /// 1300 and 2020 from the section's left edge.
    /// </summary>
    private static readonly float[] RECIPE_X = [-720, 0, 720];

    public static SceneObject Build()
    {
        var restaurantsData = AllRestaurantsSO.Shared;
        var locks = EggRewardLocks.Load();
        var scene = new SceneObject("FoodGameMap");
        // The end area is added once, after the last section, so width - END_WIDTH is where the
        // last section ends and the statue's area begins.
        float width = SECTION_WIDTH * restaurantsData.Restaurants.Count + END_WIDTH;
        var (camera, canvas, scroll, _, strip) = LevelMapStripTemplate.Build(scene, Color.Hex("#9ad8ff"), width);

        var parts = new List<UIBackgroundPart>();
        // Besides making the image, this records a UIBackgroundPart that names its sprite and
        // bundle. The loader gets a copy of the list further down, so a Part call made after that
        // copy would leave its image out of the loading.
        UiImage Part(UiRect _parent, string _name, BackgroundSpriteType _type)
        {
            var image = _parent.AddImage(_name);
            parts.Add(image.Owner.Add(new UIBackgroundPart { graphic = image, spriteName = _type, bundle = AssetBundles.food_game_sprites }));
            return image;
        }

        strip.AddImage("Air", FoodArt.Sprite($"{FoodArt.STRIP}#FoodGame_sky")).Stretched();
        Part(strip, "Sky", BackgroundSpriteType.FoodGame_bg_1).Stretched();
        Part(strip, "Hills", BackgroundSpriteType.FoodGame_bg_2).Pivoted(0, 0).Anchored(Anchor.BottomLeft, 0, 520).Sized(width, 520);
        BackgroundSpriteType[] panels = [BackgroundSpriteType.FoodGame_bg_3, BackgroundSpriteType.FoodGame_bg_4, BackgroundSpriteType.FoodGame_bg_5];
        // Panels are 3000 wide but step by 2600 and start 200 early, so neighbours overlap by 400:
        // the first covers -200 to 2800 and the second starts at 2400. That keeps a seam from
        // opening at a section's border.
        for (int i = 0; i < panels.Length; i++)
        {
            Part(strip, $"Scenery{i}", panels[i]).Pivoted(0, 0).Anchored(Anchor.BottomLeft, SECTION_WIDTH * i - 200, 230).Sized(3000, 720);
        }

        // The hill spans the last 1500 units, so its middle is at width - 750. The statue stands
        // at width - 1220 + 470, which is the same point.
        Part(strip, "ChefHill", BackgroundSpriteType.FoodGame_bg_6).Pivoted(0, 0).Anchored(Anchor.BottomLeft, width - HILL_WIDTH, 160).Sized(HILL_WIDTH, 1000);
        Part(strip, "Lane", BackgroundSpriteType.FoodGame_bg_7).Pivoted(0, 0).Anchored(Anchor.BottomLeft, 0, 0).Sized(width, 300);

        // ToList makes the lazy Select run here, once. The sections must exist before the stickers
        // look them up, and enumerating the bare query again would build the restaurants a second
        // time.
        var sections = restaurantsData.Restaurants.Select((_data, _i) => BuildRestaurant(strip, _data, _i, Part)).ToList();
        var reward = BuildMasterChef(strip, width - END_WIDTH, Part);
        var chef = strip.AddRect("Chef").Sized(0, 0).Anchored(Anchor.Left, 0, 0);
        var chefStage = chef.AddStage("Stage", CHEF_UNIT);
        var animations = CreatureSkeletons.AddAdult(chefStage.Owner, "Zumbloo");

        var stickersLayer = strip.AddRect("Stickers").Stretched();
        // Pairs an animal's lock with the restaurant that holds the same animal. When no
        // restaurant matches, StickersFor receives null and lays the stickers out from the strip's
        // start.
        var stickers = locks.LockedAnimals.Values.Select(_lock => new EggRewardsClickableSticker
        {
            animal = _lock.Type,
            stickers = StickersFor(stickersLayer, _lock.Type, sections.FirstOrDefault(_s => _s.Data.LockedAnimalType == _lock.Type)),
        }).ToList();

        var hud = canvas.Rect.AddRect("Hud").Stretched();
        var home = hud.AddRoundButton("HomeButton", UiIcon.Home, UiColors.Orange).InCorner(Anchor.TopLeft);
        var coins = CoinsBarTemplate.Build(hud);
        var collectablesBar = CollectablesBarTemplate.Build(hud);
        // The hints take the stickers now but get the bar and the popups through SetBarAndPopups
        // below, because the popups are built only later.
        var hints = hud.Owner.AddChild("EggHints").Add(new EggRewardsCollectablesController { clickableStickers = stickers });
        EggRewardsMapTemplate.AddHints(hints, hud);
        var fader = hud.AddImage("Fader").Stretched().Tinted(Color.Hex("#fff6e8")).Blocking().Hidden();

        // Popups live on a canvas of their own with its own order, apart from the map's canvas.
        // Both canvases go to the manager as scalers.
        var popupsCanvas = UiCanvas.Create("MapPopups", UiKit.POPUP_ORDER);
        scene.AddChild(popupsCanvas.Owner);
        var info = InfoPopupTemplate.Build(popupsCanvas.Rect, "InfoPopup");
        var egg = InfoPopupTemplate.BuildEggReward(popupsCanvas.Rect, "EggRewardPopup");
        var popups = scene.AddChild(PopupsTemplate.Build(new PopupsManager()));
        EggRewardsTemplate.AddHintsPopup(popups);
        hints.SetBarAndPopups(collectablesBar, popups);

        // The spread copies the parts collected so far, so this has to stay below the builders
        // that call Part.
        var loader = scene.Add(new FoodBackgroundLoader { backgroundsToLoad = [.. parts] });
        var clothes = ClothesCollectionSO.Load();
        // The finish point works out at width - 1110, which is 360 to the left of the statue. The
        // sections list keeps the order of the restaurant data, since it was built from it by
        // index.
        scene.Add(new FoodMapManager
        {
            mainCamera = camera,
            scalers = [canvas, popupsCanvas],
            restaurants = sections,
            masterChefReward = reward,
            backgroundLoader = loader,
            coinBar = coins,
            infoPopup = info,
            eggRewardPopup = egg,
            fader = fader,
            homeButton = home,
            skeleton = animations.skeletonAnimation,
            animations = animations,
            chef = chef,
            // The master chef waits at the statue's near side, so that the first view holds the chef and the last recipes.
            finish = strip.AddRect("Finish").Sized(0, 0).Anchored(Anchor.Left, width - END_WIDTH + STATUE_X - 360, GROUND_Y - 40),
            scrollRect = scroll,
            screenRect = canvas.Rect,
            eggRewardsData = locks,
            eggRewardAnimalsData = EggRewardsAnimalsData.Load(),
            collectablesController = hints,
            masterChefItems = clothes.MasterChefClothesData,
            restaurantUnlockTextImage = FoodArt.Label("restaurant"),
            receiptUnlockTextImage = FoodArt.Label("recipe"),
            masterChefLabel = FoodArt.Label("master-chef"),
            cakeImage = FoodArt.Recipe("cake"),
            cakeLabel = FoodArt.Label("cake-label"),
            newEggLabel = FoodArt.Label("egg"),
            newClothesLabel = FoodArt.Label("clothes"),
            newClothesIcon = FoodArt.Label("clothes-icon"),
        });
        return scene;
    }

    private static RestaurantMapLevelsController BuildRestaurant(
        UiRect _strip, RestaurantData _data, int _index, Func<UiRect, string, BackgroundSpriteType, UiImage> _part)
    {
        // Sprite names count from 1 while the index counts from 0, so the first restaurant uses
        // Platform_1, Bow_1 and Ribbon_1. Enum.Parse throws when a name has no enum member, so
        // another restaurant needs its own full set of BackgroundSpriteType entries before the map
        // can be built.
        int n = _index + 1;
        var section = _strip.AddRect(_data.Type.ToString()).Pivoted(0, 0.5f).Anchored(Anchor.Left, SECTION_WIDTH * _index, 0).Sized(SECTION_WIDTH, 1536);
        var centre = section.AddRect("Centre");
        var house = centre.AddInPlace("Building", FoodArt.Sprite(_data.ImagePath));
        // The open house is shifted by -430, the same offset that the buy platform's root gets, so
        // the closed building and the open one keep a common ground line.
        house.Transform.LocalPosition += new Vector3(0, GROUND_Y + 40, 0);

        // Everything that disappears with the purchase hangs under this root, because the
        // controller hides the platform by deactivating this one object. The parts are added from
        // back to front: the back bow, the closed building, the ribbon, then the front bow.
        var platformRoot = centre.AddRect("BuyPlatform").At(0, GROUND_Y + 40);
        _part(platformRoot, "Platform", Enum.Parse<BackgroundSpriteType>($"Platform_{n}")).Within(1100, 300).At(0, -40);
        _part(platformRoot, "BowBack", Enum.Parse<BackgroundSpriteType>($"Bow_{n}")).Within(520, 360).At(0, 700);
        var closed = platformRoot.AddInPlace("BuildingButton", FoodArt.Sprite($"{FoodArt.BUILDINGS}#{_data.Type}-closed"));
        closed.TakesPointer = true;
        var building = closed.Owner.Add<UiButton>();
        _part(platformRoot, "Ribbon", Enum.Parse<BackgroundSpriteType>($"Ribbon_{n}")).Within(900, 900).At(0, 380);
        _part(platformRoot, "BowFront", Enum.Parse<BackgroundSpriteType>($"Bow_{n}_front")).Within(420, 300).At(0, 700);
        var lockImage = _part(platformRoot, "Lock", BackgroundSpriteType.Platform_lock).Within(300, 340).At(0, 300);
        var price = platformRoot.AddPlate("Price", UiColors.Yellow).Sized(300, 120).At(0, -150);
        var priceText = price.AddCoinAmount("PriceText", 0, 0, 100);
        // This tiny hidden image only carries the price button that the platform requires.
        // SetLockState keeps it inactive, and the visible price is the plate above.
        var priceTag = platformRoot.AddImage("PriceTag").Sized(10, 10).Hidden();
        var priceButton = priceTag.Owner.Add<UiButton>();
        var clothBox = platformRoot.AddRect("ClothesBox").Sized(300, 300).At(-660, 120);
        _part(clothBox, "Glow", Enum.Parse<BackgroundSpriteType>($"Clothing_gift_{n}_ref")).Within(420, 420);
        _part(clothBox, "Box", Enum.Parse<BackgroundSpriteType>($"Clothing_gift_{n}")).Within(300, 300);
        // The same box is given to the platform, which initialises it with the egg's lock, and to
        // the controller, which plays its animations.
        var giftBox = EggRewardsMapTemplate.BuildGiftBox(platformRoot, "GiftBox", 90);
        giftBox.Owner.Get<UiRect>()!.At(660, 170);
        var platform = platformRoot.Owner.Add(new RestaurantBuyPlatform
        {
            buildingButton = building,
            priceButton = priceButton,
            priceText = priceText,
            pricePlate = price.Owner,
            eggBox = giftBox,
            clothBox = clothBox,
            lockObject = lockImage.Owner,
        });

        // Buttons are created in the order of FoodLevels, and the controller later pairs button i
        // with pack i by index. The modulo keeps the lookup in range, but a fourth pack would get
        // the first one's x again.
        var buttons = _data.FoodLevels.Select((_pack, _i) => BuildRecipe(section, _pack, RECIPE_X[_i % RECIPE_X.Length] + SECTION_WIDTH / 2)).ToList();
        var posterRoot = section.AddImage("CakePoster", FoodArt.Recipe("poster")).Within(360, 480).Anchored(Anchor.Left, SECTION_WIDTH - 230, GROUND_Y + 280);
        var cake = posterRoot.AddImage("Cake", FoodArt.Recipe("cake")).Within(220, 220).At(0, 40);
        var get = posterRoot.AddImage("GetButton", FoodArt.Recipe("poster-button")).Within(200, 120).At(0, -190);
        posterRoot.TakesPointer = true;
        // The poster shares the recipe buttons and the platform's root. While that root is active,
        // a tap on the poster pulses it; once it is gone, a tap tries to play the packs in the
        // Active state.
        var poster = posterRoot.Owner.Add(new PosterStandButton
        {
            foodMapLevels = buttons,
            giftPlatform = platformRoot.Owner,
            getButton = get.Owner,
            cakeImage = cake,
        });

        var start = section.AddRect("ChefStart").Anchored(Anchor.Left, 330, GROUND_Y - 60);
        // The controller sits on the section's own object, so its Width is the section's width. A
        // restaurant type other than FastFood and Diner falls through to the Restaurant scene, so
        // a new type with a scene of its own needs a case here.
        return section.Owner.Add(new RestaurantMapLevelsController
        {
            foodLevelSections = buttons,
            buyPlatform = platform,
            data = _data,
            scene = _data.Type switch { RestaurantType.FastFood => Scenes.FastFood, RestaurantType.Diner => Scenes.Diner, _ => Scenes.Restaurant },
            initialRestaurantAnimalPosition = start,
            poster = poster,
            giftBox = giftBox,
            building = house.Owner.Rect(),
        });
    }

    private static FoodMapLevelsController BuildRecipe(UiRect _section, FoodLevelsAndPrice _pack, float _x)
    {
        var root = _section.AddRect(_pack.FoodType.ToString()).Sized(380, 420).Anchored(Anchor.Left, _x, GROUND_Y + 250);
        // A clear image over the whole 380 by 420 area takes the pointer, so a tap between the
        // drawn pieces still lands on the button.
        root.AddImage("Hit").Stretched().Tinted(Color.Clear).TakesPointer = true;
        // Makes one complete look as a stretched child named after its state, so that looks can be
        // swapped as whole objects. A null badge name gives a look without a badge, as the Active
        // one has.
        StateMapObject Look(RecipeState _state, string _frame, string? _badge)
        {
            var look = root.AddRect(_state.ToString()).Stretched();
            look.AddImage("Frame", FoodArt.Recipe(_frame)).Within(380, 420);
            var icon = look.AddImage("Icon").Within(260, 260).At(0, 30);
            var badge = _badge is null ? null : look.AddImage("Badge", FoodArt.Recipe(_badge)).Within(140, 140).At(120, 150);
            return new StateMapObject(_state, look.Owner, icon, badge);
        }

        var buy = Look(RecipeState.Buy, "frame-buy", "badge-buy");
        var locked = Look(RecipeState.Locked, "frame-locked", "badge-locked");
        var active = Look(RecipeState.Active, "frame-active", null);
        // Parented to the Active look rather than to the root, so it is out of sight whenever that
        // look is inactive.
        var play = active.Obj.Rect().AddImage("PlayButton", FoodArt.Recipe("play")).Within(160, 160).At(0, -150);
        // The Hidden state has an object too, only an empty one. It has no icon of its own, so the
        // hidden price tag fills that place in its StateMapObject.
        var hidden = root.AddRect("Hidden");
        // The row starts at -90 and steps by 90, so three points would stand at -90, 0 and 90,
        // centred under the button. Another number of points needs a new start value to stay
        // centred.
        var points = Enumerable.Range(0, FoodServingScene.PROGRESS_POINTS).Select(_i => root.AddImage($"Point{_i}", FoodArt.Recipe("point-off")).Within(70, 70).At(-90 + _i * 90, -240)).ToList();
        var price = root.AddLabel("Price", "", 10).Hidden();
        var tag = root.AddImage("PriceTag").Hidden();
        // Lies 260 left of the button's middle, which is 70 beyond its left edge (half of 380 is
        // 190), so whoever stands there does not cover the recipe.
        var place = root.AddRect("StandPoint").At(-260, -250);
        return root.Owner.Add(new FoodMapLevelsController
        {
            txtPrice = price,
            playButton = play,
            levelPoints = points,
            stateObjects = [buy, locked, active, new StateMapObject(RecipeState.Hidden, hidden.Owner, tag, null)],
            animalPlace = place,
            priceBtnImage = tag,
            pointLit = FoodArt.Recipe("point-on"),
            unlockParticlesPrefab = static () => Effects.Sparkle(10),
            openBoxPrefab = static () => Effects.Stars(16),
            customScalingObject = root.Owner,
        });
    }

    private static MasterChefReward BuildMasterChef(UiRect _strip, float _x, Func<UiRect, string, BackgroundSpriteType, UiImage> _part)
    {
        var root = _strip.AddRect("MasterChefReward").Pivoted(0, 0.5f).Anchored(Anchor.Left, _x, 0).Sized(END_WIDTH, 1536);
        // Children placed with At count from the root's middle, while STATUE_X counts from its
        // left edge. The conversion is 470 - 610 = -140.
        float statue = STATUE_X - END_WIDTH / 2;
        var spot = root.AddRect("Spot").At(statue, GROUND_Y + 330);
        var cloud = _part(spot, "Cloud", BackgroundSpriteType.Gift_cloud).Within(800, 400).At(0, -220);
        var box = _part(spot, "GiftBox", BackgroundSpriteType.End_gift).Within(560, 560).At(0, 60);
        // Both statues start hidden at the same spot, leaving the gift box as the first look.
        // MasterChefReward then shows the dressed one on UnBox and swaps it for the bare one on
        // Collect, or goes straight to the bare one when the reward was already collected.
        var dressed = _part(spot, "StatueWithClothes", BackgroundSpriteType.Statue_clothing).Within(560, 760).At(0, 160).Hidden();
        var bare = _part(spot, "StatueWithoutClothes", BackgroundSpriteType.Statue_noclothing).Within(560, 760).At(0, 160).Hidden();
        // One clear area covers the box and both statues, and the reward component sits on it, so
        // taps reach the component whichever of the three is showing.
        var hit = spot.AddImage("Hit").Sized(640, 820).At(0, 120).Tinted(Color.Clear);
        hit.TakesPointer = true;
        var stand = root.AddRect("ZumblooPosition").At(statue - 480, GROUND_Y - 40);
        return hit.Owner.Add(new MasterChefReward
        {
            cloud = cloud,
            giftBox = box.Owner,
            statueWithClothes = dressed,
            statueWithoutClothes = bare,
            zumblooPosition = stand,
            fxPrefab = static () => Effects.Stars(20),
            hill = root,
        });
    }

    /// <summary>An egg's stickers lie over its restaurant, high on the strip, in a gentle arc.</summary>
    private static IReadOnlyList<CollectableEggRewardsSticker> StickersFor(UiRect _layer, AnimalTypes _type, RestaurantMapLevelsController? _section)
    {
        // An animal without an entry counts as zero stickers, which gives an empty list rather
        // than an error.
        int count = EggRewardsAnimalsData.Load().LockedEggRewardAnimals.GetValueOrDefault(_type)?.RequiredStickersCount ?? 0;
        float left = (_section?.Owner.Rect().AnchoredPosition.X ?? 0) + 300;
        return [.. Enumerable.Range(0, count).Select(_i =>
        {
            var sticker = EggRewardsMapTemplate.BuildSticker(_layer, $"{_type}Sticker{_i}");
            // Runs from 0 at the first sticker to 1 at the last. A single sticker takes the
            // middle, because the formula would divide zero by zero and yield NaN.
            float t = count == 1 ? 0.5f : _i / (float)(count - 1);
            // Stickers spread over 2000 units, 300 in from both ends of the section. With three of
            // them over the second restaurant, left is 2900, so they lie at x 2900, 3900 and 4900
            // and at heights 430, 550 and 430.
            sticker.Owner.Get<UiRect>()!.Anchored(Anchor.Left, left + t * (SECTION_WIDTH - 600), 430 + MathF.Sin(t * MathF.PI) * 120);
            return sticker;
        })];
    }
}
