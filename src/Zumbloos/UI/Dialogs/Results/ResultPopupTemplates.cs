/*
 * Assembles the minigames' result popups from shared pieces: a frame, a window onto a painted
 * scene, a ribbon, two buttons and, for win and lose, three number plates. The builders work from
 * the outside in and add the popup component last, because it is given references to the finished
 * buttons, toggles and texts. The win and lose builders both end in Finish, which makes the
 * ScorePopup. The helpers are public, so other popups can be built from the same pieces.
 */
using Zumbloos.UI.Fade;
using Zumbloos.UI.Kit;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.UI.Dialogs.Results;

/// <summary>Builds the pause, win and lose popups that the minigames share.</summary>
public static class ResultPopupTemplates
{
    private const float WIDTH = 1440;
    private const float HEIGHT = 1160;
    private const float BUTTON_SIZE = 250;

    public static PausePopup BuildPause(UiRect _parent)
    {
        var root = _parent.AddRect("PausePopup").Sized(1240, 900);
        var panel = root.AddPanel("Panel", 1240, 900, UiColors.Blue);
        // The pause panel is lower and has no number plates, so a margin of 105 is enough: 900 -
        // 90 - 105 leaves a well 705 high, close to the 710 of the win and lose popups.
        var window = AddWindow(panel, "nap", UiColors.Lilac, 105);
        window.AddImage("Cloud", Picture("napping-cloud")).Within(560, 460).At(-235, 0).Bobbing();
        panel.AddRibbon(760, UiColors.Purple, "Paused");
        var (home, play) = AddButtons(root, "ContinueButton", UiIcon.Play);
        return root.Owner.Add(new PausePopup
        {
            // One above the other, in the middle of the room that the cloud leaves.
            musicButton = window.AddToggle("MusicToggle", UiIcon.Music, UiColors.Pink, 230).At(290, 125),
            soundButton = window.AddToggle("SoundToggle", UiIcon.Sound, UiColors.Mint, 230).At(290, -125),
            HomeButton = home,
            ContinueButton = play,
        });
    }

    public static ScorePopup BuildWin(UiRect _parent)
    {
        var (root, panel) = AddFrame(_parent, "WinPopup", UiColors.Pink);
        var window = AddWindow(panel, "party", UiColors.Yellow, 360);
        // Marks where creature 0 puts its feet; one world unit measures 155 here. The spot itself
        // draws no creature.
        CreatureSpot.Add(window, 0, -250, -275, 155);
        var gift = window.AddPictureButton("GiftButton", UiKit.Icon(UiIcon.Gift), 400, 400).At(270, -90).Pulsing();
        // Both effects play on enabling, so they start with the popup's appearance and need no
        // call from the game.
        window.AddStage("Twinkles", 150).At(270, -70).Owner.AddParticles("Sparkles", Effects.Twinkles(3, 3)).PlayOnEnable = true;
        window.AddStage("Confetti", 90).At(0, 400).Owner.AddParticles("Rain", Effects.ConfettiRain(14)).PlayOnEnable = true;
        panel.AddRibbon(900, UiColors.Orange, "Hooray!");
        return Finish(root, panel, AddButtons(root, "NextButton", UiIcon.Play), gift);
    }

    public static ScorePopup BuildLose(UiRect _parent)
    {
        var (root, panel) = AddFrame(_parent, "LosePopup", UiColors.Lilac);
        var window = AddWindow(panel, "shower", UiColors.Blue, 360);
        CreatureSpot.Add(window, 0, 0, -275, 155);
        panel.AddRibbon(900, UiColors.Blue, "Try again!");
        // A loss has no gift, so GiftButton stays null and code that uses it has to allow for
        // that.
        return Finish(root, panel, AddButtons(root, "ReplayButton", UiIcon.Replay), null);
    }

    public static Sprite Picture(string _id) => ContentBundle.BuiltIn.Sprite($"ui/popups/results#{_id}");

    /// <summary>
    /// Returns the root as well as the panel: the buttons and the popup component go on the root,
    /// the window, ribbon and numbers on the panel.
    /// </summary>
    public static (UiRect Root, UiImage Panel) AddFrame(UiRect _parent, string _name, Color _color)
    {
        var root = _parent.AddRect(_name).Sized(WIDTH, HEIGHT).At(0, 10);
        return (root, root.AddPanel("Panel", WIDTH, HEIGHT, _color));
    }

    /// <summary>A sunken window onto a painted scene, with turning rays in its sky.</summary>
    public static UiRect AddWindow(UiImage _panel, string _scene, Color _color, float _bottomMargin)
    {
        // The bottom margin keeps the lower part of the panel free for buttons and numbers. With
        // 360 in a panel 1160 high, the well is 1160 - 90 - 360 = 710 high.
        var well = _panel.AddWell("Showcase", _color).Stretched(85, 85, 90, _bottomMargin);
        var window = well.AddElement("Window", new UiClip { CornerRadius = 58 }).Stretched(2, 2, 10, 0);
        window.AddRays(Color.White, 1700).At(0, -60);
        window.AddImage("Scene", Picture(_scene)).Stretched();
        // Returns the clipped window, not the well, so whatever callers add lies inside the
        // rounded corners and comes after the rays and the scene.
        return window.Owner.Rect();
    }

    /// <summary>
    /// The two buttons are centred as a pair: home, 250 wide at -290, reaches from -415 to -165,
    /// and play, 500 wide at 165, from -85 to 415. That leaves a gap of 80, so a change to one
    /// width or position calls for a change to the other.
    /// </summary>
    public static (KitButton Home, KitButton Play) AddButtons(UiRect _root, string _playName, UiIcon _playIcon) =>
    (
        _root.AddRoundButton("HomeButton", UiIcon.Home, UiColors.Orange, BUTTON_SIZE).Anchored(Anchor.Bottom, -290, 30),
        _root.AddPillButton(_playName, _playIcon, UiColors.Green, null, 500, 240).Anchored(Anchor.Bottom, 165, 30).Pulsing()
    );

    /// <summary>
    /// The plates are 340 wide and their positions 425 apart, which leaves 85 between neighbours.
    /// </summary>
    private static ScorePopup Finish(UiRect _root, UiImage _panel, (KitButton Home, KitButton Play) _buttons, KitButton? _gift) =>
        _root.Owner.Add(new ScorePopup
        {
            score = AddNumber(_panel, "Score", UiIcon.Star, UiColors.Blue, -410),
            highscore = AddNumber(_panel, "Highscore", UiIcon.Trophy, UiColors.Pink, 15),
            coinsCollected = AddNumber(_panel, "CoinsCollected", UiIcon.Coin, UiColors.Purple, 440),
            HomeButton = _buttons.Home,
            PlayButton = _buttons.Play,
            GiftButton = _gift,
            topUIOverlayType = TopUIOverlayType.AlwaysShow,
        });

    /// <summary>
    /// A coins row whose coin stands in its text, before the number, in place of the plate's own icon: the text's first picture
    /// is the coin.
    /// </summary>
    public static UiText DrawCoinInText(UiText _coins, Color _color)
    {
        var coin = UiKit.Icon(UiIcon.Coin, _color);
        // Answers the picture id 0, which ScorePopup.COIN_GLYPH writes before the number, with the
        // coin; other ids get no picture. The text therefore has to come from FormatCoinsWithGlyph
        // or carry the same tag.
        _coins.Layout.Icons = _id => _id == "0" ? coin : null;
        // Finds the plate's own icon by name among the text's siblings, so the text must already
        // be on its plate and the icon's name must stay in this form, or two coins would show.
        foreach (var child in _coins.Owner.Parent!.Children.Where(static _child => _child.Name == $"{UiIcon.Coin}Icon")) child.SetActive(false);
        // The left margin drops from AddNumber's 110 to 30, as the hidden icon no longer needs the
        // room.
        return _coins.Stretched(30, 35, 0, 6);
    }

    public static UiText AddNumber(UiImage _panel, string _name, UiIcon _icon, Color _color, float _x)
    {
        var plate = _panel.AddPlate(_name, _color).Sized(340, 130).Anchored(Anchor.Bottom, _x, 262);
        plate.AddIcon(_icon, 165, _color).Anchored(Anchor.Left, 30, 4);
        // Starts at 0 until the popup's data is set. The margins leave 340 - 110 - 35 = 195 for
        // the digits, and a longer number shrinks to fit.
        var label = plate.AddLabel("Amount", "0", 84, _color).Stretched(110, 35, 0, 6);
        label.ShrinkToFit = true;
        return label;
    }
}
