using Zumbloos.UI.Kit;

namespace Zumbloos.Intro;

/// <summary>Builds the note that parents get when the privacy page cannot be opened.</summary>
public static class PrivacyPolicyPopupTemplate
{
    private const string PROMISE = "Zumbloos is made for young children. It never asks for a name, an address or any other personal "
        + "detail, and the saved game stays on this computer.";

    private const string GO_ONLINE = " Connect to the internet to read the whole privacy policy.";

    private const float WIDTH = 1500;
    private const float TEXT_WIDTH = 1240;
    private const float TEXT_MAX_HEIGHT = 600;

    /// <summary>From the panel's top: the middle of the badge, and the top of the text below it.</summary>
    private const float BADGE_DEPTH = 270;
    private const float ABOVE_TEXT = 440;

    /// <summary>The panel's thicker bottom border and as much air again.</summary>
    private const float BELOW_TEXT = 140;

    /// <summary>The note comes up as the game's other popups do, with a little overshoot, while the menu behind it dims.</summary>
    private const float SCALE_IN_TIME = 0.4f;
    private const float DIMMING_TIME = 0.25f;
    private const float DIMMING = 0.7f;

    public static SceneObject Build(bool _hasOnlinePage = false)
    {
        var canvas = UiCanvas.Create("PrivacyPolicyPopup", StartMenuManager.POPUPS_SORTING_ORDER + 1);
        var dimming = canvas.AddImage("Dimming").Stretched().Tinted(UiColors.Ink.WithAlpha(0)).Blocking();
        Tween.AlphaOf(dimming, DIMMING, DIMMING_TIME).Unscaled();

        var panel = canvas.AddPanel("Panel", WIDTH, 0, UiColors.Blue);
        panel.AddRibbon(900, UiColors.Purple, "For parents");
        var text = panel.AddParagraph("Text", _hasOnlinePage ? PROMISE + GO_ONLINE : PROMISE, TEXT_WIDTH, TEXT_MAX_HEIGHT, 58);

        // The panel is as tall as its text needs, so the note does not trail off into an empty card.
        float textHeight = MathF.Min(text.PreferredSize.Y, TEXT_MAX_HEIGHT);
        float height = ABOVE_TEXT + textHeight + BELOW_TEXT;
        panel.Sized(WIDTH, height);
        panel.AddBadge("Shield", UiIcon.Shield, UiColors.Green, 240).At(0, height / 2 - BADGE_DEPTH);
        text.Sized(TEXT_WIDTH, textHeight).At(0, height / 2 - ABOVE_TEXT - textHeight / 2);
        panel.AddCloseButton().WithClickSound().OnClick(() => canvas.Owner.Destroy());
        Tween.Scale(panel.Scaled(0), 1, SCALE_IN_TIME).Ease(Ease.OutBack).Unscaled();
        return canvas.Owner;
    }
}
