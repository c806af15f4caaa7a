using Zumbloos.UI.Kit;

namespace Zumbloos.LTE;

/// <summary>
/// Builds the clothes hint: the shared event popup showing a few of the event's clothes, with its time left, a back button and a
/// get button that leads to the event.
/// </summary>
public static class ClothEventHintPopupTemplate
{
    public const string NAME = "ClothEventHintPopup";

    /// <summary>How many of the event's clothes the hint shows side by side.</summary>
    public const int OUTFIT_PICTURES = 3;

    private const float PICTURE_SIZE = 300;

    public static ClothEventHintPopup Build(UiRect _parent)
    {
        var back = _parent.AddButton("HintBackButton");
        var get = _parent.AddButton("HintGetButton");
        var popup = new ClothEventHintPopup { btnBack = back, btnGet = get };
        var parts = EventPopupTemplate.Build(_parent, NAME, popup);
        var look = EventSharedLook.PopupGraphics(UiColors.Purple, Color.Hex("#4b3a8c"));
        popup.outfitPictures =
        [
            .. Enumerable.Range(0, OUTFIT_PICTURES).Select(_i => parts.Content.AddImage($"Outfit{_i}", null)
                .Within(PICTURE_SIZE, PICTURE_SIZE).At((_i - (OUTFIT_PICTURES - 1) / 2f) * (PICTURE_SIZE + 40), 40)),
        ];
        back.Owner.SetParent(parts.Window.Owner, false);
        back.Sized(300, 190).Anchored(Anchor.Bottom, -300, -10).AddImage("Face", look.closeButtonSprite).Stretched().PreserveAspect = true;
        get.Owner.SetParent(parts.Window.Owner, false);
        get.Sized(300, 190).Anchored(Anchor.Bottom, 300, -10).AddImage("Face", look.getButtonSprite).Stretched().PreserveAspect = true;
        popup.actionButton.Owner.SetActive(false);
        popup.SetPopupBaseGraphicData(look, null, null);
        popup.textImage?.Owner.SetActive(false);
        return popup;
    }
}
