/*
 * Assembles the dress-up popups and gives them to a DressupPopupsManager that holds the scene's
 * coin bar. Build pairs each popup key with a function that makes the popup under a given parent;
 * the two minigame prizes share BuildMinigameCloth and differ in name, game and colour.
 * BuildGrowZumbloos makes the larger popup with the task row and creature hint. The coin bar isn't
 * passed to the builders: the manager hands it to the grow popup when it starts.
 */
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Hub.Toys.Matching.Scheme;
using Zumbloos.Minigames.Progress;
using Zumbloos.Overworld;
using Zumbloos.Tasks;
using Zumbloos.UI.Currency;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Dialogs.Coins;
using Zumbloos.UI.Fade;
using Zumbloos.UI.Kit;

namespace Zumbloos.Customization.DressUp;

/// <summary>Builds the popups of a dress-up scene, for the coin bar of that scene.</summary>
public static class DressUpPopupsTemplate
{
    /// <summary>
    /// The bar may be null, in which case the manager skips initializing the grow popup and no egg
    /// can be bought in it.
    /// </summary>
    public static DressupPopupsManager Build(CoinsBar? _coinsBar) => PopupsTemplate.Build(
        new DressupPopupsManager { coinsBar = _coinsBar },
        (Popups.FlyGameCloth, _parent => BuildMinigameCloth(_parent, "FlyGameCloth", GamesList.Flying, UiColors.Blue)),
        (Popups.FoodGameCloth, _parent => BuildMinigameCloth(_parent, "FoodGameCloth", GamesList.Food, UiColors.Orange)),
        (Popups.GrowZumbloosPopup, BuildGrowZumbloos),
        (Popups.WatchAdGetCoins, WatchAdPopupTemplate.Build),
        (Popups.CoinsPack, CoinsPackPopupTemplate.Build),
        (Popups.EventCloth, LTE.ClothEventHintPopupTemplate.Build));

    /// <summary>The game's picture under a ribbon with a gift: this item is won there.</summary>
    public static MinigameClothPopup BuildMinigameCloth(UiRect _parent, string _name, GamesList _game, Color _color)
    {
        var frame = _parent.AddPopupFrame(_name, 1200, 1100, _color);
        var stage = frame.AddShowcase(UiColors.Purple, 150);
        // The sprite key ends in the enum member's name, for example games-list#Flying, so
        // renaming a member of GamesList also changes the picture that is looked up.
        stage.AddImage("Game", ContentBundle.BuiltIn.Sprite($"minigames/games-list#{_game}")).Within(760, 560).At(0, 10);
        var ribbon = frame.Panel.AddRibbon(760, UiColors.Pink);
        ribbon.AddIcon(UiIcon.Gift, 170).At(0, 40);

        var play = frame.AddMainButton("PlayButton", UiIcon.Play).WithClickSound();
        // The game set here is what the popup passes to OnPlayClicked, so it has to match the
        // picture above; both come from the same parameter.
        return frame.Add(new MinigameClothPopup
        {
            topUIOverlayType = TopUIOverlayType.AlwaysShow,
            btnBack = frame.CloseButton,
            btnPlay = play,
            minigameType = _game,
        });
    }

    /// <summary>The task of growing the food game's creature, what it brings, and the creature with its get and buy buttons.</summary>
    public static DressUpGrowZumblooPopup BuildGrowZumbloos(UiRect _parent)
    {
        var frame = _parent.AddPopupFrame("GrowZumbloosPopup", 1800, 1180, UiColors.Blue);
        frame.Root.At(0, -70);
        var ribbon = frame.Panel.AddRibbon(960, UiColors.Orange);
        ribbon.AddIcon(UiIcon.Egg, 190).At(0, 40);
        var well = frame.Panel.AddWell("Well", UiColors.Blue).Stretched(70, 70, 110, 150);
        // Moves the well to the first place among its siblings, so that the ribbon, though added
        // earlier, is drawn over it.
        well.Owner.SiblingIndex = 0;
        var row = TasksTemplate.BuildRow(frame.Panel.Rect).At(0, 205);
        // Carries the creature hint and also hosts the three data handlers as components, which
        // ties their lifetime to this popup.
        var hints = frame.Panel.AddRect("Hints").Stretched();

        // The initializer runs before the popup is added to the frame, so the row, hint and
        // handlers exist by the time its OnEnable uses them. The creature comes from the constant
        // that ShowGetEggFoodGamePopup checks for an adult, which keeps the task and that check on
        // the same animal.
        return frame.Add(new DressUpGrowZumblooPopup
        {
            topUIOverlayType = TopUIOverlayType.AlwaysShow,
            animalTaskData = new AnimalTaskData(TaskType.GrowAnimal, DressupPopupsManager.FOOD_GAME_ANIMAL),
            rewardData = new RewardData { RewardType = RewardType.MiniGame, Game = GamesList.Food },
            roomAreaSpriteData = RoomAreaSpriteDataSO.Load(),
            miniGameIconData = TasksPopupLook.GameIcons,
            miniGameThumbnailsData = GamesThumbnailDataSO.Load(),
            fixedHatchTimeData = FixedEggSpawnTimesData.Load(),
            taskSequenceDefaultSpritesData = TasksTemplate.RowLook,
            tasksSequence = row,
            animalHintUI = TasksPopupTemplate.AddAnimalHint(hints),
            matchingSchemeDataHandler = hints.Owner.Add(new MatchingSchemeDataHandler()),
            taskButtonIconDataHandler = hints.Owner.Add(new TaskButtonIconDataHandler { unknownStepSprite = UiKit.Icon(UiIcon.Question) }),
            rewardButtonDataHandler = hints.Owner.Add(TasksPopupLook.RewardButtons()),
        });
    }
}
