using Zumbloos.UI.Kit;

namespace Zumbloos.Intro;

/// <summary>Builds the note that parents get when the privacy page cannot be opened.</summary>
public static class PrivacyPolicyPopupTemplate
{
    private const string PROMISE = "Zumbloos is made for young children. It never asks for a name, an address or any other personal "
        + "detail, and the saved game stays on this computer.";

    private const string GO_ONLINE = " Connect to the internet to read the whole privacy policy.";

    public static SceneObject Build(bool _hasOnlinePage = false)
    {
        var canvas = UiCanvas.Create("PrivacyPolicyPopup", StartMenuManager.POPUPS_SORTING_ORDER + 1);
        canvas.AddImage("Dimming").Stretched().Tinted(UiColors.Ink.WithAlpha(0.7f)).Blocking();

        var panel = canvas.AddPanel("Panel", 1500, 1000, UiColors.Blue);
        panel.AddRibbon(900, UiColors.Purple, "For parents");
        panel.AddBadge("Shield", UiIcon.Shield, UiColors.Green, 240).At(0, 200);
        panel.AddParagraph("Text", _hasOnlinePage ? PROMISE + GO_ONLINE : PROMISE, 1240, 420, 58).At(0, -150);
        panel.AddCloseButton().WithClickSound().OnClick(() => canvas.Owner.Destroy());
        return canvas.Owner;
    }
}
