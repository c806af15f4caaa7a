/*
 * Creates the shared minigame interface, adds a progress bar to its area and ties both together in
 * one BasketballUIManager. AddProgressBar only constructs the bar's controller and hands it back
 * with the bar, and Build then attaches it to the bar's object. The win popup's trophy is not
 * built here: it takes over the face of a gift button that the shared popups already hold.
 */
using Zumbloos.Minigames.Framework;
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.UI.Kit;

namespace MiniGames.Basketball;

/// <summary>Builds the basketball game's interface on the one that all minigames share.</summary>
internal static class BasketballHudTemplate
{
    private const float BAR_HEIGHT = 92;
    private const float BAR_MARGIN = 80;
    private const float MARKER_SIZE = 150;
    private const float TROPHY_SIZE = 190;

    public static BasketballUIManager Build(SceneObject _scene)
    {
        var hud = new MinigameHud(_scene, RewardedAdLocation.BasketballContinue);
        var (progress, bar) = AddProgressBar(hud.Area);
        var gift = hud.WinPopupGiftButton();
        return hud.Area.Owner.Add(new BasketballUIManager
        {
            topIndicators = hud.CoinsBar.Transform.Parent!,
            CoinsBar = hud.CoinsBar,
            PopupsManager = hud.PopupsManager,
            WatchAdPopupCloseButton = hud.DeclineButton,
            homeButton = hud.HomeButton,
            pauseButton = hud.PauseButton,
            progress = bar.Owner.Add(progress),
            winPopupReward = gift.Owner.Add(new WinPopupTrophy { rewardGraphic = gift }),
        });
    }

    private static (ProgressBarController Progress, UiImage Bar) AddProgressBar(UiRect _area)
    {
        const float WIDTH = ProgressBarController.PROGRESS_BAR_WIDTH;
        // The plate is wider than the measured length by one margin at each end, so positions from
        // 0 to PROGRESS_BAR_WIDTH, counted from BAR_MARGIN, stay inside it.
        var bar = _area.AddPlate("ProgressBar", UiColors.Purple).Sized(WIDTH + 2 * BAR_MARGIN, BAR_HEIGHT).Anchored(Anchor.Top, -20, -232);
        bar.AddImage("Track", UiKit.Piece("fill", UiColors.Cream)).Stretched(BAR_MARGIN * 0.5f, BAR_MARGIN * 0.5f, 20, 24);

        // The marks, the marker and the goal are measured from the bar's start, a margin in from its left end.
        var steps = bar.AddRect("Steps").Anchored(Anchor.Left, BAR_MARGIN, 0);
        var marker = bar.AddImage("AnimalMarker").Sized(MARKER_SIZE).Anchored(Anchor.Left, BAR_MARGIN, 12);
        marker.PreserveAspect = true;
        var pivot = bar.AddRect("Goal").Sized(TROPHY_SIZE).Anchored(Anchor.Left, BAR_MARGIN, 18);
        var trophy = pivot.AddImage("Trophy").Stretched();
        trophy.PreserveAspect = true;
        var collectable = pivot.AddImage("Collectable").Stretched();
        collectable.PreserveAspect = true;
        // Trophy and collectable fill the same pivot, so only one should show at a time, and the
        // trophy is the one to start with.
        collectable.Owner.SetActive(false);
        // Set once the goal exists, to make the marker the last of the bar's children. Dots made
        // later go under Steps and do not change that order.
        marker.Owner.SiblingIndex = int.MaxValue;

        return (new ProgressBarController
        {
            stepPlaceholder = steps,
            step = AddStep,
            animalImage = marker,
            trophyImage = trophy,
            collectableImage = collectable,
            trophyPivot = pivot,
        }, bar);

        // Handed over as a function, so the controller can make as many dots as it needs without
        // knowing their picture or size.
        static UiImage AddStep(UiRect _parent)
        {
            var dot = _parent.AddImage("Step", BasketballContent.Sprite("interface#step")).Sized(46);
            dot.PreserveAspect = true;
            return dot;
        }
    }

    /// <summary>
    /// The button is found by its object's name, and First throws if none matches, so renaming
    /// GiftButton stops the whole interface from being built.
    /// </summary>
    private static UiImage WinPopupGiftButton(this MinigameHud _hud) =>
        _hud.PopupsManager.Owner.GetAllInChildren<KitButton>(true).First(_button => _button.Owner.Name == "GiftButton").Face;
}
