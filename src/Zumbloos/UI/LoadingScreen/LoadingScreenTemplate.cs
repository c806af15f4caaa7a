using Zumbloos.Transitions;
using Zumbloos.UI.Fitting;
using Zumbloos.UI.Kit;
using Zumbloos.Utilities;

namespace Zumbloos.UI.LoadingScreen;

/// <summary>Builds the usual loading screen and its download bar.</summary>
internal static class LoadingScreenTemplate
{
    private const int PAW_COUNT = 6;
    private const float PICTURE_SCALE = 1.7f;

    /// <summary>The balloons keep well inside their pictures, so these may come this close to each other before they crowd
    /// the nest; on a 4:3 screen they still touch its edges.</summary>
    private const float SIDES_MIN_GAP = 800;

    /// <summary>The cat's head of the mask fills a rectangle 340 across and 180 high about the middle of its box of 1120: its cheeks come
    /// no nearer at the whiskers, and its chin narrows below them.</summary>
    private static readonly Vector2 MASK_FILLED_SHARE = new Vector2(340, 180) / 1120;

    private static ContentBundle Content => AssetBundles.static_atlases.Content();

    public static MaskSpritesPair MaskSprites => new(Picture("mask"), Picture("outline"));

    public static LoadingScreenZumbloos Build(UiRect _parent)
    {
        var screen = _parent.AddRect("LoadingScreen").Stretched().Hidden();
        // The outline is drawn over the mask's edge.
        var mask = screen.AddRect("Mask").Sized(0, 0).Owner.Add(new UiClip { IsOutlined = true });
        // The wallpaper is filled from its shapes in each frame, so it keeps no screenful of pixels to let go of.
        mask.AddImage("Wallpaper", Content.Sprite("transitions/wallpaper")).CoveringCanvas();

        var middle = mask.AddRect("Middle").At(0, 130).Scaled(PICTURE_SCALE);
        var halo = middle.AddImage("halo", Picture("halo"));
        var hatchling = middle.AddImage("hatchling", Picture("hatchling")).Pivoted(0.5f, 0.1f).At(0, -110);
        var nest = middle.AddImage("nest", Picture("nest")).At(0, -150);
        middle.Owner.Add(new ClipAnimator { clips = ClipSet.Load("transitions/loading"), startClip = "Waiting" });

        var left = mask.AddImage("Left", Picture("side"));
        var right = mask.AddImage("Right", Picture("side"));
        right.Transform.LocalScale = new Vector3(-1, 1, 1);
        screen.Owner.Add(new LoadingScreenSideImgFitter { leftImage = left, rightImage = right, minGap = SIDES_MIN_GAP });

        return screen.Owner.Add(new LoadingScreenZumbloos
        {
            mask = mask,
            maskFilledShare = MASK_FILLED_SHARE,
            pawPrints = [.. Enumerable.Range(0, PAW_COUNT).Select(_step => AddPaw(mask, _step))],
            objectsToToggle = [new(AddDots(mask), ObjectToggleFilter.HideableOnDownload)],
            outline = screen.AddImage("Outline", null).Sized(0, 0),
            fadingImages = [halo, left, right],
            graphicsToUnload = [halo, hatchling, nest, left, right],
        });
    }

    public static LoadingProgressBar BuildProgressBar()
    {
        var bar = new SceneObject("DownloadBar").Rect().At(0, -520).Hidden();
        return bar.Owner.Add(new LoadingProgressBar
        {
            slider = bar.AddCandyBar(),
            label = bar.AddLabel("Label", "", 64).At(0, 110),
            canvasGroup = bar.Owner.Add<UiGroup>(),
        });
    }

    /// <summary>Adds the striped bar of the start-up screens and hands back its fill.</summary>
    public static UiImage AddCandyBar(this Component _parent)
    {
        var track = _parent.AddImage("Track", Content.Sprite("transitions/progress#track")).Sliced().Sized(1032, 96);
        var fill = track.AddImage("Fill", Content.Sprite("transitions/progress#fill"));
        fill.Mode = ImageMode.Filled;
        fill.FillDirection = FillDirection.Right;
        fill.FillAmount = 0;
        return fill;
    }

    private static Sprite Picture(string _id) => Content.Sprite($"transitions/loading#{_id}");

    private static UiImage AddPaw(Component _parent, int _step)
    {
        var side = _step % 2 == 0 ? 1 : -1;
        return _parent.AddImage($"Paw{_step}", Picture("paw"))
            .At((_step - (PAW_COUNT - 1) / 2f) * 190, -590 + side * 52)
            .Rotated(-90 + side * 10)
            .Scaled(1.15f)
            .Tinted(GlobalConstants.WHITE_CLEAR_COLOR);
    }

    private static SceneObject AddDots(Component _parent)
    {
        var row = _parent.AddRect("Dots").At(0, -400);
        string[] colors = ["sun", "mint", "sky"];
        var dots = colors
            .Select((_color, _i) => row.AddImage($"Dot{_i}", Picture("dot").With(new Variables(("dot", _color)))).At((_i - 1) * 90, 0))
            .Select(_dot => new LoadingDotsWaveAnim.LoadingDot(_dot.Rect, _dot.Rect.AnchoredPosition));
        return row.Owner.Add(new LoadingDotsWaveAnim { dots = [.. dots], moveY = 44 }).Owner;
    }
}
