/*
 * Builds the promotion popups and the start menu's plush banner. AddPoster makes the common frame,
 * clipped picture and ribbon; each builder then adds its popup component and wires the buttons to
 * it. The plush toy pictures also get an applier that changes them with the season. Whether a
 * plush shop is configured is read while building, and it settles the advert mark, the icon and
 * what a tap on the poster does.
 */
using Zumbloos.Sound;
using Zumbloos.UI.Kit;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.UI.Dialogs.Promotions;

/// <summary>The promotions: each is a poster in a frame, marked as an advert, over one button.</summary>
public static class PromotionTemplates
{
    public static PopupQuillary BuildQuillary(UiRect _parent)
    {
        var (frame, poster) = AddPoster(_parent, "QuillaryPopup", "quillary", "Quillary", UiColors.Mint, UiColors.Orange);
        AddAdvertMark(poster);
        // The popup has to exist before the button, whose handler is one of its methods.
        var popup = frame.Add(new PopupQuillary());
        frame.AddMainButton("PlayButton", UiIcon.Play).OnClick(popup.OpenPromoLink);
        return popup;
    }

    public static PopupYouTubePromo BuildVideoChannel(UiRect _parent)
    {
        var (frame, poster) = AddPoster(_parent, "VideoPromoPopup", "videos", "Zumbloos videos", UiColors.Lilac, UiColors.Red);
        AddAdvertMark(poster);
        var popup = frame.Add(new PopupYouTubePromo());
        frame.AddMainButton("WatchButton", UiIcon.Play).OnClick(popup.ButtonPress);
        return popup;
    }

    public static PopupPlushToyPromo BuildPlushToys(UiRect _parent)
    {
        var (frame, poster) = AddPoster(_parent, "PlushToyPromoPopup", "plush#poster", "Cuddly Zumbloos", UiColors.Pink, UiColors.Purple);
        var popup = frame.Add(new PopupPlushToyPromo());
        FollowSeasons(poster, PlushToyPromoSkinTarget.Popup);
        // Makes the whole poster pressable, besides the main button below it.
        var invisibleBtn = poster.Owner.Add<UiButton>();
        // With a shop, a tap on the poster does the same as the main button, and the poster is
        // marked as an advert. Without one, a tap only plays hearts and a happy sound, and no mark
        // is added.
        if (PopupPlushToyPromo.HasShop)
        {
            AddAdvertMark(poster);
            invisibleBtn.Clicked += popup.ButtonPress;
        }
        else
        {
            var hearts = frame.Panel.AddStage("Effects", 260).Owner.AddParticles("Hearts", Effects.Hearts(12));
            invisibleBtn.Clicked += () => Cuddle(hearts);
        }

        // The icon is fixed here, but the popup checks HasShop again when its button action runs:
        // it follows the link or closes.
        frame.AddMainButton("PlushToysButton", PopupPlushToyPromo.HasShop ? UiIcon.Bag : UiIcon.Tick).OnClick(popup.ButtonPress);
        return popup;
    }

    /// <summary>The start menu's button for the plush toy promotion.</summary>
    public static KitButton BuildPlushBanner(Component _parent)
    {
        var banner = _parent.AddPictureButton("PlushBanner", ContentBundle.BuiltIn.Sprite("promotions/plush#banner"), 400, 340);
        FollowSeasons(banner.Face, PlushToyPromoSkinTarget.Button);
        // AddAdvertMark puts its mark at the bottom left and returns it, so the banner can move it
        // to the right and shrink it to 80%.
        if (PopupPlushToyPromo.HasShop) AddAdvertMark(banner.Face).Anchored(Anchor.BottomRight, -60, 40).Scaled(0.8f);
        return banner;
    }

    private static (PopupFrame Frame, UiImage Poster) AddPoster(
        UiRect _parent, string _name, string _picture, string _title, Color _border, Color _ribbon)
    {
        var frame = _parent.AddPopupFrame(_name, 1600, 1120, _border);
        // The poster fills this window, whose clip rounds its corners. The ribbon goes on the
        // panel instead, outside the clip.
        var window = frame.Panel.AddElement("Window", new UiClip { CornerRadius = 60 }).Sized(1440, 900).At(0, 20);
        var poster = window.AddImage("Poster", ContentBundle.BuiltIn.Sprite($"promotions/{_picture}")).Stretched();
        frame.Panel.AddRibbon(1100, _ribbon, _title);
        return (frame, poster);
    }

    private static UiImage AddAdvertMark(Component _parent)
    {
        var mark = _parent.AddPlate("AdvertMark", UiColors.Grey).Sized(150, 84).Anchored(Anchor.BottomLeft, 105, 70);
        mark.AddLabel("Text", "Ad", 46).Stretched(0, 0, 0, 4);
        return mark;
    }

    private static void Cuddle(ParticleEmitter _hearts)
    {
        _hearts.Play();
        SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalHappy);
    }

    /// <summary>
    /// The applier sets the sprite each time it is enabled. If the active theme has no picture for
    /// this target, the image keeps the sprite it already has, so the one given at building serves
    /// as the fallback.
    /// </summary>
    private static void FollowSeasons(UiImage _image, PlushToyPromoSkinTarget _target) => _image.Owner.Add(
        new PlushToyPromoSkinApplier { themeSettings = PlushToyPromoThemeSettings.Shared, targetImage = _image, skinTarget = _target });
}
