/*
 * Builds the two end popups from shared pieces, differing in colours, scene, ribbon, play button
 * and balloon count. BuildWin and BuildLose each call AddFrame for the panel and its window, fill
 * the window, and pass everything to Finish. Finish adds the rows of numbers and creates the
 * EndGamePopup that ties the parts together. The numbers here are only starting texts:
 * EndGamePopup formats the real ones and decides which rows and gift are seen.
 */
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Dialogs.Results;
using Zumbloos.UI.Fade;
using Zumbloos.UI.Kit;
using Zumbloos.Utilities.Particles;

namespace MiniGames.Flying;

/// <summary>Builds the flying game's win and lose popups: a window onto the sky, the creature in its hat, and the flight's numbers.</summary>
internal static class FlyingPopupTemplates
{
    private const float WIDTH = 1440;
    private const float HEIGHT = 1160;
    private const float BUTTON_SIZE = 250;
    private const float ROW_WIDTH = 340;
    private const float ROW_HEIGHT = 130;
    private static readonly Color grey = Color.Hex("#919191");

    /// <summary>
    /// Only the win popup has a halo behind the creature. It goes to Finish as the glow, which
    /// EndGamePopup grows with a bounce after the rows have appeared.
    /// </summary>
    public static ScorePopup BuildWin(UiRect _parent)
    {
        var (root, panel, window) = AddFrame(_parent, "WinPopup", UiColors.Pink, "sky-win", UiColors.Yellow);
        var glow = window.AddImage("AnimalGlow", Art("halo")).Sized(620).At(-170, -30);
        CreatureSpot.Add(window, 1, -170, -250, 150);
        var gift = AddHatGift(window);
        window.AddStage("Confetti", 90).At(0, 400).Owner.AddParticles("Rain", Effects.ConfettiRain(14)).PlayOnEnable = true;
        // The ribbon goes on the panel rather than in the window, where the rounded clip would cut
        // it.
        panel.AddRibbon(900, UiColors.Orange, "Hooray!");
        return Finish(root, panel, AddButtons(root, "NextButton", UiIcon.Play), true, gift, glow);
    }

    public static ScorePopup BuildLose(UiRect _parent)
    {
        var (root, panel, window) = AddFrame(_parent, "LosePopup", UiColors.Lilac, "sky-lose", UiColors.Blue);
        CreatureSpot.Add(window, 0, -100, -250, 150);
        panel.AddRibbon(900, UiColors.Blue, "Try again!");
        // EndGamePopup requires a gift, so the losing popup gets one too; its OnEnable switches
        // the bubble off because isWinPopup is false.
        var gift = AddHatGift(window);
        return Finish(root, panel, AddButtons(root, "ReplayButton", UiIcon.Replay), false, gift, null);
    }

    /// <summary>The won hat, in a bubble that bobs beside the creature.</summary>
    private static UiImage AddHatGift(UiRect _window)
    {
        var bubble = _window.AddImage("HatGift", Art("hat-bubble")).Sized(400).At(290, 10).Bobbing();
        var hat = bubble.AddImage("Hat").Sized(290);
        hat.PreserveAspect = true;
        // Returns the hat, not the bubble. EndGamePopup sets the sprite on it and finds the bubble
        // as its direct parent, so putting another element between the two would make the wrong
        // thing show and hide.
        return hat;
    }

    private static Sprite Art(string _id) => ContentBundle.BuiltIn.Sprite($"minigames/flying/popups#{_id}");

    /// <summary>
    /// Nests root, panel, well and clipped window, and returns the three that callers add to.
    /// Whatever goes into Window is cut to its rounded corners; buttons hang on Root.
    /// </summary>
    private static (UiRect Root, UiImage Panel, UiRect Window) AddFrame(UiRect _parent, string _name, Color _color, string _scene, Color _well)
    {
        var root = _parent.AddRect(_name).Sized(WIDTH, HEIGHT).At(0, 10);
        var panel = root.AddPanel("Panel", WIDTH, HEIGHT, _color);
        var well = panel.AddWell("Showcase", _well).Stretched(85, 85, 90, 330);
        var window = well.AddElement("Window", new UiClip { CornerRadius = 58 }).Stretched(2, 2, 10, 0);
        window.AddImage("Scene", Art(_scene)).Stretched();
        window.AddRays(Color.White, 1700).At(-140, -60);
        return (root, panel, window.Owner.Rect());
    }

    private static (KitButton Home, KitButton Play) AddButtons(UiRect _root, string _playName, UiIcon _playIcon) =>
    (
        _root.AddRoundButton("HomeButton", UiIcon.Home, UiColors.Orange, BUTTON_SIZE).Anchored(Anchor.Bottom, -290, 30),
        _root.AddPillButton(_playName, _playIcon, UiColors.Green, null, 500, 240).Anchored(Anchor.Bottom, 165, 30).Pulsing()
    );

    private static ScorePopup Finish(
        UiRect _root, UiImage _panel, (KitButton Home, KitButton Play) _buttons, bool _isWin, UiImage _gift, UiImage? _glow)
    {
        // The rows stand side by side under the window, as the other games' numbers do; the pick-ups' only after a flight with some.
        var stats = _panel.AddRow("Stats", 45).Owner.Rect().Sized(3 * ROW_WIDTH + 90, ROW_HEIGHT).Anchored(Anchor.Bottom, 0, 262);
        var coins = AddRow(stats, "Coins", UiIcon.Coin, UiColors.Purple, out var coinsText);
        var balloons = AddRow(stats, "Balloons", null, UiColors.Pink, out var scoreText);
        UiText? ofText = null;
        // Losing shows the count against a second number, such as "7/20", so the first label is
        // greyed and narrowed to make room for the second. On a win ofText stays null and the
        // count has the whole row.
        if (!_isWin)
        {
            scoreText.Color = grey;
            scoreText.Rect.Stretched(120, 130, 0, 6);
            ofText = balloons.AddLabel("Required", "/0", 84, UiColors.Pink).Stretched(190, 20, 0, 6);
        }

        // No kit icon is given, so AddRow falls back to the "rocket" picture.
        var powerUps = AddRow(stats, "PowerUps", null, UiColors.Blue, out var powerUpsText, "rocket");
        return _root.Owner.Add(new EndGamePopup
        {
            score = scoreText,
            highscore = ofText,
            coinsCollected = coinsText,
            consumablesText = powerUpsText,
            statsLayout = stats,
            isWinPopup = _isWin,
            coins = coins,
            balloons = balloons,
            powerUps = powerUps,
            gift = _gift,
            animalGlowEffect = _glow,
            HomeButton = _buttons.Home,
            PlayButton = _buttons.Play,
            topUIOverlayType = TopUIOverlayType.AlwaysShow,
        });
    }

    /// <summary>
    /// With a kit icon the picture name is ignored; without one the sprite comes from the popup
    /// sheet, the balloon by default. The whole plate is returned so that EndGamePopup can scale
    /// icon and number as one.
    /// </summary>
    private static UiRect AddRow(UiRect _stats, string _name, UiIcon? _icon, Color _color, out UiText _text, string _picture = "balloon")
    {
        var plate = _stats.AddPlate(_name, _color).Sized(ROW_WIDTH, ROW_HEIGHT);
        var icon = _icon is { } kitIcon ? plate.AddIcon(kitIcon, 165, _color) : plate.AddImage($"{_name}Icon", Art(_picture)).Sized(150);
        icon.PreserveAspect = true;
        icon.Anchored(Anchor.Left, 30, 4);
        _text = plate.AddLabel("Amount", "0", 84, _color).Stretched(130, 35, 0, 6);
        // Lets a long number shrink to stay on its plate of fixed width.
        _text.ShrinkToFit = true;
        return plate.Rect;
    }
}
