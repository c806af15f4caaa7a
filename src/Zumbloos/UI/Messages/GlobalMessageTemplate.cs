/*
 * Assembles two separate canvases with the same sorting order: the lasting message overlay, whose
 * parts start hidden, and the loader popup, whose dimming shows from the start. Both take their
 * dimming from AddDimming and their no-connection picture from the same atlas. The components get
 * their parts through initialisers, and GlobalMessage later switches its own on and off.
 */
using Orvanta.Delivery;
using Zumbloos.UI.Kit;
using Zumbloos.UI.LoadingScreen;

namespace Zumbloos.UI.Messages;

/// <summary>Builds the overlay for messages, and the popup that wraps a single bundle request.</summary>
internal static class GlobalMessageTemplate
{
    private const int SORTING_ORDER = 900;

    private static Sprite NoConnection => AssetBundles.static_atlases.Content().Sprite("transitions/no-connection");

    public static GlobalMessage Build()
    {
        var canvas = UiCanvas.Create("GlobalMessage", SORTING_ORDER);
        // Initialisers run in the order written, so the dimming joins the canvas first, then the
        // popup, then the message strip. Moving these lines changes the order of the canvas's
        // children.
        return canvas.Owner.Add(new GlobalMessage
        {
            canvas = canvas,
            fade = AddFade(canvas),
            popup = AddPopup(canvas),
            messagePanel = AddMessagePanel(canvas),
        });
    }

    public static AssetLoaderPopup BuildAssetLoaderPopup()
    {
        var canvas = UiCanvas.Create("AssetDeliveryLoaderPopup", SORTING_ORDER);
        AddDimming(canvas).Alpha = 0.8f;
        var loading = canvas.AddRect("Loading");
        var failed = canvas.AddPanel("Failed", 1000, 860, UiColors.Blue);
        failed.AddImage("NoConnection", NoConnection).At(0, 90);
        // Made before the button, whose click handler needs it, and added to the canvas only once
        // everything is wired.
        var popup =
            new AssetLoaderPopup { loadingParent = loading.Owner, failedParent = failed.Owner, progressBar = loading.AddCandyBar() };
        failed.AddRoundButton("TryAgainButton", UiIcon.Replay, UiColors.Green).At(0, -280)
            .WithClickSound().OnClick(popup.OnTryAgainPressed);
        return canvas.Owner.Add(popup);
    }

    private static MessageFade AddFade(UiCanvas _canvas)
    {
        var panel = AddDimming(_canvas).Hidden();
        // The label is a child of the dimming, so hiding the panel hides both.
        return new MessageFade { panel = panel, text = panel.AddLabel("Text", "", 72) };
    }

    private static UiImage AddDimming(UiCanvas _canvas)
    {
        var dimming = _canvas.AddImage("Dimming", null).Stretched().Tinted(Color.Hex("#2b1240"));
        // Without a sprite this is a plain tinted sheet over the whole canvas, and it takes the
        // pointer itself.
        dimming.TakesPointer = true;
        return dimming;
    }

    private static MessagePopup AddPopup(UiCanvas _canvas)
    {
        var panel = _canvas.AddPanel("MessagePopup", 1000, 860, UiColors.Blue).Hidden();
        var picture = panel.AddImage("NoConnection", NoConnection).At(0, 100);
        // Built ahead of the popup because three of its fields draw on this button: the button
        // itself, its label and its icon.
        var action = panel.AddPillButton("ActionButton", UiIcon.Replay, UiColors.Green).At(0, -270).WithClickSound();
        return new MessagePopup
        {
            rect = panel.Owner,
            message = panel.AddParagraph("Message", "", 820, 440).At(0, 90),
            closeButton = panel.AddCloseButton().WithClickSound(),
            actionButton = action,
            actionButtonLabel = action.AddLabel("ActionLabel", "", 64),
            noConnectionGraphics = [picture.Owner, action.Icon.Owner],
        };
    }

    private static MessagePanel AddMessagePanel(UiCanvas _canvas)
    {
        var strip = _canvas.AddImage("Message", AssetBundles.static_atlases.Content().Sprite("transitions/progress#strip"))
            .Sliced().Sized(1000, 150).Anchored(Anchor.Top, 0, -130).Hidden();
        // The button sits on the strip's own object, and the strip was hidden above until a
        // message is shown.
        return new MessagePanel { button = strip.Owner.Add<UiButton>(), background = strip, text = strip.AddLabel("Text", "", 68) };
    }
}
