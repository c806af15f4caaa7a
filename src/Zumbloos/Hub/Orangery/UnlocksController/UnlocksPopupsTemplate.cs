/*
 * Builds one canvas that holds a seed, a recipe and a frog merchant popup, and puts the controller
 * on it. Popup makes what the three have in common, a root that catches taps and a content panel
 * with a badge, and Slots lays out three places on the panel for seeds and for recipes. Build then
 * adds a popup component to each root and hands all three to the controller. Nothing shows at
 * first: the roots start inactive, and UnlocksPopup.Show switches its own root on.
 */
using Zumbloos.Hub.Toys.EggItems;
using Zumbloos.UI.Kit;

namespace Zumbloos.Area.Orangery;

/// <summary>Builds the greenhouse's three unlock popups on a canvas above the dimmed screen, and the controller that queues them.</summary>
public static class UnlocksPopupsTemplate
{
    private const string ART = "orangery/garden/popups";
    private const float PANEL_WIDTH = 1300;
    private const float PANEL_HEIGHT = 720;

    /// <summary>From the middle slot to each of the pair beside it.</summary>
    private const float SLOT_SPACING = 340;

    private const float BAG_WIDTH = 290;
    private const float BAG_HEIGHT = 350;
    private const float CROP_SIZE = 170;
    /// <summary>
    /// Wider than the slot spacing of 340, so the glows of neighbouring slots overlap by 20.
    /// </summary>
    private const float GLOW_SIZE = 360;
    private const float MEAL_SIZE = 250;

    public static OrangeryUnlocksController Build(SceneObject _room, IReadOnlyList<Sprite> _seedBags, OrangeryEggItemUnlockController? _egg = null)
    {
        var canvas = UiCanvas.Create("UnlockPopups", UiKit.POPUP_ORDER + 1);
        _room.AddChild(canvas.Owner);

        var seeds = Popup(canvas, "SeedsUnlocksPopup", UiColors.Green, out var seedContent, out var seedBadge);
        var seedSlots = Slots(seedContent, _slot =>
        {
            // Bag and crop both start with the first seed bag, so the list must not be empty;
            // Setup replaces both before the slot is shown. The crop hangs on the bag, so toggling
            // the bag's owner covers both.
            var bag = _slot.AddImage("Bag", _seedBags[0]).Within(BAG_WIDTH, BAG_HEIGHT);
            return new UnlockedSeedImage(bag.AddImage("Crop", _seedBags[0]).Within(CROP_SIZE, CROP_SIZE).At(0, -30), bag);
        });
        var recipes = Popup(canvas, "RecipesUnlocksPopup", UiColors.Orange, out var recipeContent, out var recipeBadge);
        var recipeSlots = Slots(recipeContent, _slot =>
        {
            var glow = _slot.AddImage("Glow", UiKit.Piece("glow", UiColors.Yellow)).Sized(GLOW_SIZE);
            return new UnlockedRecipeImage(glow.AddImage("Meal", UiKit.Piece("glow", UiColors.Yellow)).Within(MEAL_SIZE, MEAL_SIZE), glow);
        });
        // Has no slots: its single prize picture goes to the controller, and a plain UnlocksPopup
        // does the showing.
        var frog = Popup(canvas, "FrogMerchantUnlocksPopup", UiColors.Mint, out var frogContent, out var frogBadge);
        var prize = frogContent.AddIcon(UiIcon.Egg, 320);

        // Sits on the canvas and not on a popup, since each popup's owner is inactive between
        // announcements.
        return canvas.Owner.Add(new OrangeryUnlocksController
        {
            seedBagIcons = _seedBags,
            eggUnlockController = _egg,
            seedsUnlocksPopup = seeds.Owner.Add(new SeedsUnlocksPopup
            {
                contentRect = seedContent,
                extraUnlocksCountText = seedBadge,
                unlockImages = seedSlots,
            }),
            recipesUnlocksPopup = recipes.Owner.Add(new RecipesUnlocksPopup
            {
                contentRect = recipeContent,
                extraUnlocksCountText = recipeBadge,
                unlockImages = recipeSlots,
            }),
            frogMerchantUnlocksPopup = frog.Owner.Add(new UnlocksPopup { contentRect = frogContent, extraUnlocksCountText = frogBadge }),
            frogMerchantRewardImage = prize,
        });
    }

    /// <summary>A screen-wide catcher of taps, and in its middle the panel that grows in, with rays behind and a badge for more.</summary>
    private static UiImage Popup(UiCanvas _canvas, string _name, Color _color, out UiRect _content, out UiText _badgeText)
    {
        // Invisible yet blocking, so a tap beside the panel also reaches the popup component that
        // Build adds to this root.
        var root = _canvas.Rect.AddImage(_name).Tinted(Color.Clear).Blocking().Stretched();
        root.Owner.SetActive(false);
        _content = root.AddRect("Content").Sized(PANEL_WIDTH, PANEL_HEIGHT);
        _content.AddImage("Burst", Art("unlockBurst")).Within(PANEL_HEIGHT * 1.25f, PANEL_HEIGHT * 1.25f).Owner.Add<Spinner>();
        _content.AddRays(_color, PANEL_WIDTH);
        _content.AddImage("Ribbon", Art("unlockRibbon")).Within(PANEL_WIDTH * 0.8f, 260).Anchored(Anchor.Top, 0, -10);
        var badge = _content.AddImage("Badge", Art("unlockBadge")).Sized(170).Anchored(Anchor.TopRight, -150, -150);
        // Must stay a direct child of the badge, because ShowBadge switches the label's parent on
        // or off. The "+1" is overwritten there with the real count.
        _badgeText = badge.AddLabel("Count", "+1", 64).Stretched(14, 14, 0, 4);
        badge.Owner.SetActive(false);
        return root;
    }

    private static Sprite Art(string _id) => ContentBundle.BuiltIn.Sprite($"{ART}#{_id}");

    /// <summary>The middle slot first, then the pair beside it, as the popups fill them.</summary>
    private static List<T> Slots<T>(UiRect _content, Func<UiRect, T> _make) =>
        [.. new[] { 0f, -SLOT_SPACING, SLOT_SPACING }.Select((_x, _index) => _make(_content.AddRect($"Slot{_index}").Sized(400, 400).At(_x, -40)))];
}
