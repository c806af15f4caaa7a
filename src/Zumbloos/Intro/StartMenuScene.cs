/*
 * Builds the start menu's object tree in code and hands back its root. Build makes the camera and
 * canvas first, then the title picture, buttons, toggles and promotion, and gives the finished
 * pieces to StartMenuManager at the end. Buttons and toggles hang under one safe-area rectangle,
 * which CanvasHelper also receives. The private helpers wire clicks and switches to handlers and
 * settings.
 */
using Orvanta;
using Orvanta.DeepLinking;
using Zumbloos.LTE.UI;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Dialogs.Promotions;
using Zumbloos.UI.Fitting;
using Zumbloos.UI.Kit;

namespace Zumbloos.Intro;

/// <summary>Builds the start menu over the title picture.</summary>
public static class StartMenuScene
{
    /// <summary>
    /// The step between neighbouring toggles, multiplied by their place: place 0 stays in the
    /// corner and place 1 stands 220 to its right.
    /// </summary>
    private const float BESIDE = 220;

    public static SceneObject Build()
    {
        var scene = new SceneObject(nameof(Scenes.IntroScene));
        var camera = scene.AddChild("Camera", _z: -10).Add(new Camera { Background = Color.White });
        camera.Owner.Add<AudioListener>();

        var canvas = scene.AddChild(UiCanvas.Create("StartMenu", 0));
        var picture = TitlePicture.Build(canvas, AssetBundles.main_images.Content());
        var safeArea = canvas.AddRect("SafeArea").Stretched();
        var play = safeArea.AddRoundButton("PlayButton", UiIcon.Play, UiColors.Green, 430).At(0, -450).Pulsing();
        AddToggle(safeArea, "MusicToggle", IndicatorType.Music, UiIcon.Music, UiColors.Pink, 0);
        AddToggle(safeArea, "SoundToggle", IndicatorType.Sounds, UiIcon.Sound, UiColors.Blue, 1);
        // One handler serves both privacy buttons and the manager below, so it has to exist before
        // they are built.
        var privacy = scene.Add<HandlePrivacyPolicy>();
        AddPrivacyButtons(safeArea, privacy);
        GameContentPopupHandler.Build(safeArea, canvas.AddRect("ParentsCorner").Stretched());
        AddDeepLinks(scene.AddChild("DeepLinks"));
        // Has no size and sits in the bottom right corner, so the plush banner placed in it at
        // (-230, 200) is measured from that corner.
        var banner = safeArea.AddRect("Promotion").Sized(0, 0).Anchored(Anchor.BottomRight, 0, 0);

        var popups =
            scene.AddChild(PopupsTemplate.Build(new PopupsManager(), (Popups.PopupPlushiesPromo, PromotionTemplates.BuildPlushToys)));
        // The popups' root must carry a canvas, or this line throws.
        popups.Owner.Get<UiCanvas>()!.SortingOrder = StartMenuManager.POPUPS_SORTING_ORDER;
        scene.Add(new StartMenuManager
        {
            mainCamera = camera,
            scalers = [canvas],
            safeAreaHelpers = [canvas.Owner.Add(new CanvasHelper { safeAreaTransform = safeArea })],
            imageLoader = scene.Add(new IntroImageLoader { background = picture, fade = canvas.AddImage("Fade", null).Stretched() }),
            popupsManager = popups,
            playButton = play,
            plushToyButton = PromotionTemplates.BuildPlushBanner(banner).At(-230, 200),
            privacy = privacy,
        });
        return scene;
    }

    /// <summary>Small and plain, since they are for parents.</summary>
    private static void AddPrivacyButtons(UiRect _parent, HandlePrivacyPolicy _handler)
    {
        _parent.AddRoundButton("PrivacyButton", UiIcon.Shield, UiColors.Lilac, 150).Anchored(Anchor.TopLeft, 105, -105)
            .WithClickSound().OnClick(_handler.ShowPrivacyPolicy);
        _parent.AddRoundButton("PrivoButton", UiIcon.Info, UiColors.Lilac, 150).Anchored(Anchor.TopLeft, 265, -105)
            .WithClickSound().OnClick(_handler.ShowPrivoPrivacyPolicy);
    }

    /// <summary>
    /// The handler is added while the manager is still being filled in, so it joins the object
    /// before the manager does.
    /// </summary>
    private static void AddDeepLinks(SceneObject _holder) => _holder.Add(new DeepLinkingManager
    {
        deep_link_config = ContentBundle.BuiltIn.Table<DeepLinkConfigObject>("intro/deep-links"),
        controllers = [_holder.Add<DeepLinkHandler>()],
    });

    private static void AddToggle(UiRect _parent, string _name, IndicatorType _setting, UiIcon _icon, Color _color, int _place)
    {
        var setting = IndicatorManager.GetController(_setting);
        var toggle = _parent.AddToggle(_name, _icon, _color).InCorner(Anchor.BottomLeft);
        toggle.Owner.Rect().AnchoredPosition += Vector2.UnitX * BESIDE * _place;
        // Set before the handler below is attached, so showing the stored value neither writes it
        // back nor plays a click.
        toggle.IsOn = setting.Value;
        toggle.ValueChanged += _isOn =>
        {
            // After the change, so that switching the sounds on is the first thing heard.
            setting.Value = _isOn;
            UiKit.PlayClick();
        };
    }
}
