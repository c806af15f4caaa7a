/*
 * Builds a room in code for trying out event pieces by hand or from a test, and runs it. Opening
 * it registers the builder under the scene's name and loads that name; the builder then makes the
 * pieces and four buttons and hands them to one driver component. The driver hooks the buttons up
 * when it is created, and each press runs one piece. Dressing the backdrop takes the longest path:
 * the driver gives an activity controller a small asset source and a callback, and the callback
 * asks the loader it receives for the picture.
 */
using MiniGames.SwipeAndShoot;
using Zumbloos.Optimisation.Backgrounds;
using Zumbloos.Sound;
using Zumbloos.UI.Kit;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.LTE.TestScene;

/// <summary>
/// A room of the event pieces that the spooky event does not use, for looking and for tests that play it: a backdrop that an
/// event's activity controller dresses in the event's look, a garland that a claimed reward pops in lantern by lantern, the
/// clothes popup's hint of the event's clothes, and the swipe game's event collectable shrunk from a wide picture.
/// </summary>
public static class EventsTestSceneTemplate
{
    public const string SCENE_NAME = "EventsTest";
    public const string ART = "events/common/test-room";

    public static SceneOperation Open()
    {
        // Registration comes first because the load finds the builder by this name.
        SceneDirector.Register(SCENE_NAME, Build);
        return SceneDirector.Load(SCENE_NAME);
    }

    public static SceneObject Build()
    {
        var content = ContentBundle.BuiltIn;
        var scene = new SceneObject(SCENE_NAME);
        var camera = scene.AddChild("Camera", 0, 0, -10).Add(new Camera { Background = Color.Hex("#ffe9d6"), OrthographicSize = 5.4f });
        camera.Owner.Add<AudioListener>();
        var backdrop = scene.AddSprite("Backdrop", content.Sprite($"{ART}#backdrop"), 0, 0, -10);
        backdrop.Transform.LocalScale = new Vector3(1.6f);

        var garland = scene.AddChild("Garland", 0, 3.2f);
        garland.AddSprite("String", content.Sprite($"{ART}#string"), 0, 0, 1);
        // ToList runs the lazy Select once. Without it, each pass over the lanterns would add
        // three more objects to the garland.
        var lanterns = new[] { -3.2f, 0, 3.2f }.Select((_x, _i) =>
        {
            // The middle lantern (index 1) hangs at -0.9 and the outer two at -0.3, so the row
            // sags in the centre.
            var lantern = garland.AddChild($"Lantern{_i}", _x, _i == 1 ? -0.9f : -0.3f);
            lantern.AddSprite("Picture", content.Sprite($"{ART}#lantern"), 0, -1, 2);
            return lantern;
        }).ToList();
        var decoration = garland.Add(new Decoration { mainPivot = garland.Transform, parts = lanterns });
        var reward = garland.Add(new EventDecorationRewardItem { rewardId = "Test/Garland", decoration = decoration });
        // The garland starts at scale zero, so nothing of it shows before the claim.
        decoration.SetScale(0);

        var collectible = scene.AddChild("SwipeEventCollectible", 0, -2.4f);
        collectible.Transform.LocalScale = new Vector3(2.4f);
        // The picture has no sprite until the treat button supplies one.
        var picture = collectible.AddSprite("Picture", null, 0, 0, 3);
        var swipe = collectible.Add(new SwipeAndShootEventCollectible { spriteRenderer = picture });

        var canvas = UiCanvas.Create("TestRoomUI", UiKit.HUD_ORDER);
        scene.AddChild(canvas.Owner);
        var area = canvas.Rect.AddRect("SafeArea").Stretched();
        var dress = area.AddRoundButton("DressBackdropButton", UiIcon.Star, UiColors.Purple).InCorner(Anchor.BottomLeft);
        var claim = area.AddRoundButton("ClaimGarlandButton", UiIcon.Gift, UiColors.Orange).InCorner(Anchor.BottomLeft);
        // Both left buttons are set in the same corner, so this one moves 250 to the right to
        // clear the other; the hint button moves 250 to the left for the same reason.
        claim.Owner.Rect().AnchoredPosition += new Vector2(250, 0);
        var treat = area.AddRoundButton("SwipeTreatButton", UiIcon.Heart, UiColors.Green).InCorner(Anchor.BottomRight);
        var hintButton = area.AddRoundButton("ClothesHintButton", UiIcon.Shop, UiColors.Pink).InCorner(Anchor.BottomRight);
        hintButton.Owner.Rect().AnchoredPosition -= new Vector2(250, 0);
        var hint = ClothEventHintPopupTemplate.Build(canvas.Rect.AddRect("Popups").Stretched());
        hint.ShowOutfit([content.Sprite($"{ART}#wardrobe-hint")]);

        // The initializer fills the required fields before Add receives the driver, so OnCreate
        // can use them all.
        scene.Add(new EventsTestDriver
        {
            backdrop = backdrop,
            garland = reward,
            effects = FXReferenceData.CreateDefault(),
            swipeCollectible = swipe,
            treatPicture = content.Sprite($"{ART}#wide-treat"),
            clothesHint = hint,
            dressButton = dress,
            claimButton = claim,
            treatButton = treat,
            hintButton = hintButton,
        });
        return scene;
    }
}

/// <summary>Drives the test room's buttons.</summary>
public sealed class EventsTestDriver : Component
{
    public required SpriteRenderer backdrop;
    public required EventDecorationRewardItem garland;
    public required FXReferenceData effects;
    public required SwipeAndShootEventCollectible swipeCollectible;
    public required Sprite treatPicture;
    public required ClothEventHintPopup clothesHint;
    public required UiButton dressButton;
    public required UiButton claimButton;
    public required UiButton treatButton;
    public required UiButton hintButton;

    private readonly TestRoomEventAssets eventAssets = new();
    /// <summary>
    /// Null until the first dress press, then kept so that later presses reuse the same controller.
    /// </summary>
    private EventControllerForActivity? activity;

    /// <summary>Raised when the hint's get button sends the player to the event.</summary>
    public int GetClicks { get; private set; }

    /// <summary>
    /// Turns true only once a sprite has been found and applied, and nothing here sets it back.
    /// </summary>
    public bool IsBackdropDressed { get; private set; }

    protected override void OnCreate()
    {
        // The effects are handed over before the claim button is wired, so no press can claim the
        // garland without them.
        garland.SetFXReferenceData(effects);
        dressButton.Clicked += Dress;
        claimButton.Clicked += Claim;
        treatButton.Clicked += ShowTreat;
        hintButton.Clicked += ShowHint;
        clothesHint.OnGetClicked += OnGet;
    }

    private void Dress()
    {
        UiKit.PlayClick();
        // The first press creates the controller with SetLoader as its callback; later presses ask
        // that same controller to set the background again.
        if (activity is null) activity = new EventControllerForActivity(eventAssets, SetLoader);
        else activity.SetCustomBackground();
    }

    private void SetLoader(IBackgroundSpriteLoader _loader)
    {
        var sprite = _loader.LoadSpriteForBackground(new BackgroundSpriteData("backdrop", AssetBundles.lte_assets, EventsTestSceneTemplate.ART));
        // With no picture for the variant, the backdrop keeps its plain sprite and the flag stays
        // as it was.
        if (sprite is null) return;

        backdrop.Sprite = sprite;
        IsBackdropDressed = true;
    }

    private void Claim()
    {
        UiKit.PlayClick();
        garland.Claim();
    }

    private void ShowTreat()
    {
        UiKit.PlayClick();
        swipeCollectible.SetSprite(treatPicture);
        // A press within the 0.4 seconds of an earlier one would otherwise leave two tweens
        // driving the same scale. After the cancel, the growth restarts from zero, overshoots 1
        // and settles there.
        Tween.Cancel(swipeCollectible.Owner);
        swipeCollectible.Transform.LocalScale = Vector3.Zero;
        Tween.Scale(swipeCollectible.Owner, 1, 0.4f).Ease(Ease.OutBack);
    }

    private void ShowHint()
    {
        UiKit.PlayClick();
        var now = Utilities.Dates.ServerTimeWrapper.GetCurrentLocalDateTime();
        // The range is already running: pressed on a Monday at noon, it spans from Friday noon to
        // Wednesday 17:01. The odd minute keeps the time left at 2 days 5 hours or more for the
        // first minute. The data goes in before the popup is activated.
        clothesHint.SetData(new Utilities.Dates.TimeRangeHandler(now.AddDays(-3), now.AddDays(2).AddHours(5).AddMinutes(1)), false);
        clothesHint.Owner.SetActive(true);
    }

    private void OnGet()
    {
        // A get press is only counted here, for a test to read, and the popup closes; no event is
        // opened.
        GetClicks++;
        clothesHint.Close();
    }

    /// <summary>An event's assets as far as a backdrop asks them: the event's look of a picture where it has one.</summary>
    private sealed class TestRoomEventAssets : ILoadableAssetsManager
    {
        public BackgroundSpriteVariant BackgroundSpriteVariant => BackgroundSpriteVariant.ugly;

        /// <summary>
        /// Every tag yields null, so background sprites are the only assets this source can give.
        /// </summary>
        public T? LoadAsset<T>(string _assetTag) where T : class => null;

        public T? LoadAndInstantiateAsset<T>(string _assetTag, Transform? _parent) where T : class => null;

        public Sprite? LoadSpriteForBackground(BackgroundSpriteData _data)
        {
            // The path is the folder, a # and the picture's name for the variant. It is checked
            // before loading, so missing art comes back as null, which SetLoader handles.
            var path = $"{_data.Folder}#{_data.GetNameOfVariant(BackgroundSpriteVariant)}";
            return ContentBundle.BuiltIn.HasSprite(path) ? ContentBundle.BuiltIn.Sprite(path) : null;
        }
    }
}
