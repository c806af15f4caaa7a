/*
 * Builds the scene objects of the tasks popup and wires them into a TasksPopup component. Build
 * lays out the frame, title, row and progress bar, then calls one Add method per hint; each makes
 * a hidden panel and returns the component that drives it. The panels lie over one another in the
 * same area, so they rely on the popup showing one at a time. The result still needs its
 * Initialize call before it can display a chain.
 */
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Toys.Matching.Scheme;
using Zumbloos.Minigames.Progress;
using Zumbloos.Tasks;
using Zumbloos.UI.Dialogs.Album;
using Zumbloos.UI.Fade;
using Zumbloos.UI.Kit;
using Zumbloos.Utilities.Tweens;

namespace Zumbloos.Overworld;

/// <summary>The tasks popup: a title on the ribbon, the row of the chain, and under it the one hint that applies now.</summary>
public static class TasksPopupTemplate
{
    /// <summary>
    /// The height that the hints share, measured from the middle of the hint area, so moving it
    /// shifts them and the progress bar together.
    /// </summary>
    private const float HINT_Y = -175;
    /// <summary>
    /// Where the hinted creature stands; the parents, plus and equals signs are placed leftwards
    /// from it, so the whole sum moves with this value.
    /// </summary>
    private const float PARENT_X = 360;

    /// <summary>
    /// Leaves eggUnlockSequenceController unset, so an egg bought in this popup goes straight to
    /// its room unless the caller assigns one.
    /// </summary>
    public static TasksPopup Build(UiRect _parent, OverworldRoomLoader _roomLoader, TaskStateDataHandler _taskState)
    {
        var frame = _parent.AddPopupFrame("TasksPopup", 1800, 1180, UiColors.Blue);
        frame.Root.At(0, -70);
        var ribbon = frame.Panel.AddRibbon(960, UiColors.Orange);
        var title = ribbon.AddImage("Title").Within(210, 210).At(0, 40);
        var well = frame.Panel.AddWell("Well", UiColors.Blue).Stretched(70, 70, 110, 150);
        var row = TasksTemplate.BuildRow(frame.Panel.Rect).At(0, 205);
        // One bar is shared by the mini game, collecting and frog hints, which is why it sits
        // beside the hint panels rather than in one of them. It starts switched off, and the
        // popup's HideHintUI switches it off again between hints.
        var bar = TasksTemplate.BuildProgressBar(frame.Panel.Rect).At(90, HINT_Y + 10);
        bar.Owner.SetActive(false);

        // Stays active while the panels inside it come and go, which makes its owner a fitting
        // home for the three data handlers added below.
        var hints = frame.Panel.AddRect("Hints").Stretched();
        var frog = LockedObjectsCatalogue.Shared.FrogMerchantReward;
        var popup = frame.Add(new TasksPopup
        {
            topUIOverlayType = TopUIOverlayType.AlwaysShow,
            popupTitleData = PopupTitleDataSO.Load(),
            roomAreaSpriteData = RoomAreaSpriteDataSO.Load(),
            miniGameIconData = TasksPopupLook.GameIcons,
            miniGameGreenIconData = TasksPopupLook.GreenGameIcons,
            miniGameThumbnailsData = GamesThumbnailDataSO.Load(),
            fixedHatchTimeData = FixedEggSpawnTimesData.Load(),
            taskSequenceDefaultSpritesData = TasksTemplate.RowLook,
            progressBarHandleIconsData = TasksPopupLook.HandleIcons,
            progressBarObjectiveIconData = TasksPopupLook.ObjectiveIcons,
            progressBarDefaultAssetsData = TasksTemplate.ProgressBarLook,
            roomLoader = _roomLoader,
            titleImage = title,
            tasksSequence = row,
            animalHintUI = AddAnimalHint(hints),
            miniGameHintUI = AddGameHint(hints, frame),
            toyBoxHintUI = AddToyBoxHint(hints, frame),
            collectiblesHintUI = AddCollectingHint(hints, frame),
            rewardClaimHintUI = AddClaimHint(hints, frame),
            frogFeedingHintUI = AddFrogHint(hints, frame, frog),
            progressBar = bar,
            matchingSchemeDataHandler = hints.Owner.Add(new MatchingSchemeDataHandler()),
            taskStateHandler = _taskState,
            rewardButtonDataHandler = hints.Owner.Add(TasksPopupLook.RewardButtons()),
            taskButtonIconDataHandler = hints.Owner.Add(new TaskButtonIconDataHandler { unknownStepSprite = UiKit.Icon(UiIcon.Question) }),
        });
        // The well was added after the ribbon; moving it to the first place among its siblings
        // puts it behind the ribbon, the row and the hints when siblings are drawn in order.
        well.Owner.SiblingIndex = 0;
        return popup;
    }

    /// <summary>
    /// Puts the button on the frame's root, not in the hint's panel, so hiding a panel does not
    /// hide its button: the hint component that receives it has to do that. The main buttons share
    /// one spot at the bottom, so no two should be active together.
    /// </summary>
    private static KitButton AddMainButton(PopupFrame _frame, string _name, UiIcon _icon, string _text)
    {
        var button = _frame.Root.AddPillButton(_name, _icon, UiColors.Green, _text, 560, 220).Anchored(Anchor.Bottom, 0, 30).Pulsing();
        button.Owner.SetActive(false);
        return button;
    }

    private static UiRect AddPanel(UiRect _hints, string _name) => _hints.AddRect(_name).Stretched().Hidden();

    /// <summary>The creature hint, with the two that the matching machine merges into it; the dress-up's grow popup has one too.</summary>
    internal static AnimalHintUI AddAnimalHint(UiRect _hints)
    {
        var panel = AddPanel(_hints, "AnimalHint");
        var parents = panel.AddRect("Combination").At(0, HINT_Y);
        // With PARENT_X at 360 the sum reads from left to right: left parent at -720, plus at
        // -470, right parent at -220, equals at 60 and the result at 360. At 340 wide, the right
        // parent ends at -50 and the result begins at 190, which leaves room for the sign.
        var left = AddCreature(parents, "LeftParent", PARENT_X - 1080, 0);
        parents.AddIcon(UiIcon.Plus, 110, UiColors.Pink).At(PARENT_X - 830, 0);
        var right = AddCreature(parents, "RightParent", PARENT_X - 580, 0);
        var equals = parents.AddRect("Equals").At(PARENT_X - 300, 0);
        // Two capsules, 30 high and centred 22 above and below the middle, leave a gap of 14 and
        // read as an equals sign.
        foreach (var y in (float[])[22, -22]) equals.AddImage("Bar", UiKit.Piece("capsule", UiColors.Pink)).Sliced().Sized(100, 30).At(0, y);
        // Sits in the panel itself, not among the parents, so it stays visible when the
        // combination is switched off. Its height still matches theirs: HINT_Y is added here
        // directly and there through the parents' rect.
        var main = AddCreature(panel, "Creature", PARENT_X, HINT_Y);
        return panel.Owner.Add(new AnimalHintUI
        {
            mainAnimal = main,
            requiredAnimalLeft = left,
            requiredAnimalRight = right,
            animalCombination = parents.Owner,
        });
    }

    /// <summary>
    /// Builds all three stages on top of each other, with only the egg visible at first;
    /// AnimalHintElement receives each stage's owner so that it can switch between them. Each
    /// stage's buttons are its children, so they disappear with it.
    /// </summary>
    private static AnimalHintElement AddCreature(UiRect _parent, string _name, float _x, float _y)
    {
        var root = _parent.AddRect(_name).Sized(340, 340).At(_x, _y + 10);
        var highlight = root.AddImage("Highlight", UiKit.Piece("glow", UiColors.Yellow)).Sized(360).Hidden();
        var egg = root.AddRect("Egg").Stretched();
        var eggVisual = egg.AddRect("EggVisual").Stretched();
        var eggImage = eggVisual.AddImage("EggPicture").Within(200, 250);
        var eggButton = eggImage.Owner.Add<UiButton>();
        var crack = eggImage.AddImage("Crack", AlbumPictures.Get("crack")).Sized(150).Hidden();
        var baby = root.AddRect("Baby").Stretched().Hidden();
        var babyImage = baby.AddImage("BabyPicture").Within(300, 300);
        var adult = root.AddRect("Adult").Stretched().Hidden();
        var adultImage = adult.AddImage("AdultPicture").Within(320, 320);

        var get = AddSmallButton(egg, "GetButton", UiIcon.Right, UiColors.Green);
        var buy = AddSmallButton(egg, "BuyButton", UiIcon.Coin, UiColors.Yellow);
        // Present because AddSmallButton gives the coin button a text; with another icon the label
        // would have no text to start from.
        var price = buy.Label!;
        var hatch = AddSmallButton(egg, "HatchButton", UiIcon.Egg, UiColors.Green);
        var grow = AddSmallButton(baby, "GrowButton", UiIcon.Up, UiColors.Green);
        return root.Owner.Add(new AnimalHintElement
        {
            egg = egg.Owner,
            eggVisual = eggVisual,
            eggButton = eggButton,
            eggImage = eggImage,
            eggCrack = crack.Owner,
            buttonGet = get,
            getButtonScaler = Scaler(get),
            buttonBuy = buy,
            buyButtonScaler = Scaler(buy),
            textPrice = price,
            buttonHatch = hatch,
            hatchButtonScaler = Scaler(hatch),
            babyAnimal = baby.Owner,
            babyAnimalImage = babyImage,
            buttonGrow = grow,
            growButtonScaler = Scaler(grow),
            adultAnimal = adult.Owner,
            adultAnimalImage = adultImage,
            mergeHintHighlight = highlight,
        });
    }

    /// <summary>
    /// The buttons of one stage share the same place, so only one should be active at a time, and
    /// they start inactive. Only the coin icon gets a text, a "0" that stands until the price is
    /// written.
    /// </summary>
    private static KitButton AddSmallButton(UiRect _parent, string _name, UiIcon _icon, Color _color)
    {
        var button = _parent.AddPillButton(_name, _icon, _color, _icon == UiIcon.Coin ? "0" : null, 250, 120).At(0, -190).WithClickSound();
        button.Owner.SetActive(false);
        return button;
    }

    private static LerpScale Scaler(KitButton _button) => _button.Owner.Add(new LerpScale { lerpCount = 0, scaleIncrease = 0.06f, pulsateSpeed = 4 });

    private static MiniGameHintUI AddGameHint(UiRect _hints, PopupFrame _frame)
    {
        var panel = AddPanel(_hints, "GameHint");
        // The chain ends on the inner picture, so icon is the image that receives the game's
        // sprite, not the cream badge around it.
        var icon = panel.AddImage("GameIcon", UiKit.Piece("badge", UiColors.Cream)).Sized(260).At(-600, HINT_Y).AddImage("Icon").Within(200, 200);
        return panel.Owner.Add(new MiniGameHintUI
        {
            buttonPlayMiniGame = AddMainButton(_frame, "PlayButton", UiIcon.Play, "Play").WithClickSound(),
            miniGameIcon = icon,
        });
    }

    private static CollectiblesHintUI AddCollectingHint(UiRect _hints, PopupFrame _frame)
    {
        var panel = AddPanel(_hints, "CollectHint");
        return panel.Owner.Add(new CollectiblesHintUI { buttonCollect = AddMainButton(_frame, "CollectButton", UiIcon.Right, "Go").WithClickSound() });
    }

    private static ToyBoxHintUI AddToyBoxHint(UiRect _hints, PopupFrame _frame)
    {
        var panel = AddPanel(_hints, "ToyBoxHint");
        panel.AddImage("Box", OverworldPopupPictures.Get("toy-box")).Within(360, 360).At(0, HINT_Y).Owner.Add(new PopupScaler { autoScaleUpOnEnable = true });
        return panel.Owner.Add(new ToyBoxHintUI { buttonOpenToyBox = AddMainButton(_frame, "OpenButton", UiIcon.Gift, "Open").WithClickSound() });
    }

    private static RewardClaimHintUI AddClaimHint(UiRect _hints, PopupFrame _frame)
    {
        var panel = AddPanel(_hints, "ClaimHint");
        (TaskType Type, string Picture)[] looks =
        [
            (TaskType.ClaimGrapeEgg, "claim-grape"), (TaskType.ClaimFlowerEgg, "claim-flower"), (TaskType.ClaimAngelEgg, "claim-angel"),
            (TaskType.ClaimButterflyEgg, "claim-butterfly"), (TaskType.UnlockFoodLocation, "claim-restaurant"), (TaskType.ClaimPet, "claim-pet"),
        ];
        // ToList matters here: the query adds scene objects as it runs, so left lazy it would
        // create the six pictures again at each pass over it.
        var visuals = looks.Select(_look => new RewardClaimHintUI.RewardVisualObject(
            _look.Type, AddClaimPicture(panel, _look.Picture))).ToList();
        return panel.Owner.Add(new RewardClaimHintUI
        {
            buttonClaim = AddMainButton(_frame, "ClaimButton", UiIcon.Play, "Go").WithClickSound(),
            rewardVisuals = visuals,
        });
    }

    /// <summary>
    /// Hidden from the start, because the claim pictures share one place and the hint picks the one
    /// for its task type. The scaler sits on the picture itself, so it reacts when that picture is
    /// switched on.
    /// </summary>
    private static SceneObject AddClaimPicture(UiRect _panel, string _picture)
    {
        var image = _panel.AddImage(_picture, OverworldPopupPictures.Get(_picture)).Within(380, 380).At(0, HINT_Y).Hidden();
        image.Owner.Add(new PopupScaler { autoScaleUpOnEnable = true });
        return image.Owner;
    }

    private static FrogFeedingHintUI AddFrogHint(UiRect _hints, PopupFrame _frame, FrogMerchantRewardData _frog)
    {
        var panel = AddPanel(_hints, "FrogHint");
        panel.AddImage("Frog", AlbumPictures.Get("frog")).Within(230, 230).At(-640, HINT_Y);
        return panel.Owner.Add(new FrogFeedingHintUI
        {
            frogMerchantRewardData = _frog,
            buttonFeedFrog = AddMainButton(_frame, "FeedButton", UiIcon.Right, "Feed").WithClickSound(),
        });
    }
}
