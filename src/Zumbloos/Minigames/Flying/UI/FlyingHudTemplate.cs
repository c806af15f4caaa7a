/*
 * Assembles the flying game's screen in code and hands back one UiController that holds its parts.
 * Build is the way in: it creates the shared MinigameHud, passing it the win and lose builders of
 * FlyingPopupTemplates, then adds the balloon bar, start button, confetti and popup creatures.
 * Apart from the factory that makes the flying star, nothing here runs after building. Showing,
 * hiding and filling are left to UiController and FlyingProgressBar, which rely on the sizes and
 * nesting chosen here.
 */
using Zumbloos.Animation;
using Zumbloos.Minigames.Framework;
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.UI.Dialogs.Results;
using Zumbloos.UI.Kit;
using Zumbloos.Utilities.Particles;

namespace MiniGames.Flying;

/// <summary>Builds the flying game's interface on the one that all minigames share: the start button, the balloon bar, the popups.</summary>
internal static class FlyingHudTemplate
{
    public const string ART = "minigames/flying/hud";
    private const float BAR_WIDTH = 820;
    private const float BAR_HEIGHT = 96;
    /// <summary>
    /// Used twice: AddBar places the bar here, and UiController slides it back here after hiding
    /// it. One constant for both keeps the bar from returning to a different height.
    /// </summary>
    private const float BAR_Y = -112;
    private const float BAR_HIDDEN_Y = 260;
    private const int POPUP_ANIMAL_COUNT = 2;
    private const float POPUP_ANIMAL_SCALE = 0.95f;

    public static UiController Build(SceneObject _scene, Camera _worldCamera)
    {
        var hud = new MinigameHud(_scene, RewardedAdLocation.FlyingContinue, FlyingPopupTemplates.BuildWin, FlyingPopupTemplates.BuildLose);
        // The bar comes before the controller because the controller requires it and forwards its
        // fill event.
        var bar = AddBar(hud.Area, _worldCamera);
        var ui = hud.Area.Owner.Add(new UiController
        {
            topIndicators = hud.CoinsBar.Transform.Parent!,
            CoinsBar = hud.CoinsBar,
            PopupsManager = hud.PopupsManager,
            WatchAdPopupCloseButton = hud.DeclineButton,
            homeButton = hud.HomeButton,
            pauseButton = hud.PauseButton,
            progressBar = bar,
            btnStart = AddStartButton(hud.Area),
            flyAnimation = "FlyingGamePopupFly",
            propellerSpinAnimation = "FlyingGamePopupSpin",
            waitAnimation = "FlyingGamePopupWait",
            winPopupParticles = AddWinParticles(hud),
            progressBarShowTarget = BAR_Y,
            progressBarHideTarget = BAR_HIDDEN_Y,
            debugLevelName = hud.Area.AddLabel("LevelName", "", 50).Anchored(Anchor.Bottom, 0, 40),
        });
        // Must happen before UiController.Initialize, which takes the first entry of PopupAnimals
        // as its sign that there are creatures to animate.
        AddPopupAnimals(ui);
        hud.PauseButton.Owner.SetActive(false);
        return ui;
    }

    /// <summary>
    /// The id picks one sprite out of the sheet, so "star" is looked up as
    /// "minigames/flying/hud#star".
    /// </summary>
    private static Sprite Art(string _id) => ContentBundle.BuiltIn.Sprite($"{ART}#{_id}");

    private static KitButton AddStartButton(UiRect _area)
    {
        var button = _area.AddPillButton("StartButton", UiIcon.Play, UiColors.Green, "Fly!", 640, 260).Anchored(Anchor.Bottom, 0, 250).Pulsing();
        button.WithClickSound();
        button.AddIcon(UiIcon.Hand, 200).At(300, -110).Bobbing();
        return button;
    }

    private static FlyingProgressBar AddBar(UiRect _area, Camera _worldCamera)
    {
        var root = _area.AddRect("BalloonBar").Sized(BAR_WIDTH + 200, BAR_HEIGHT + 80).Anchored(Anchor.Top, -40, BAR_Y);
        var track = root.AddImage("Track", Art("bar-back")).Sized(BAR_WIDTH, BAR_HEIGHT).At(-60, 0);
        var glow = track.AddImage("Glow", Art("bar-glow")).Sized(BAR_WIDTH + 60, BAR_HEIGHT + 60);
        // 792 by 68, which is 28 less than the track each way. FlyingProgressBar reads this width
        // to work out where the edge of the fill is.
        var fill = track.AddImage("Fill", Art("bar-fill")).Sized(BAR_WIDTH - 28, BAR_HEIGHT - 28);
        fill.Mode = ImageMode.Filled;
        fill.FillDirection = FillDirection.Right;
        track.AddImage("Shine", Art("bar-shine")).Sized(BAR_WIDTH - 40, BAR_HEIGHT - 40);

        // Sits under the track, like the fill, because the progress bar moves it along with the
        // fill and aims the stars at it.
        var edge = track.AddStage("FillEdge", 100);
        var sparks = edge.Owner.AddParticles("Sparks", FillSparks());
        var badge = root.AddRect("Badge").Sized(190).Anchored(Anchor.Right, -20, 6);
        var glows = badge.AddRect("BalloonGlow").Sized(300);
        var glow1 = glows.AddImage("Glow1", Art("rays")).Sized(300);
        var glow2 = glows.AddImage("Glow2", Art("rays")).Sized(260);
        var icon = badge.AddImage("Balloon", Art("balloon")).Sized(150, 190);
        icon.PreserveAspect = true;
        var done = badge.AddStage("Complete", 100).Owner.AddParticles("Stars", Effects.Stars(18));
        // Hangs on the root and not on the fill's edge, which the progress bar switches off
        // between balloons. FlyStar moves it to the landing place before each burst.
        var landing = root.AddStage("StarBurst", 100).Owner.AddParticles("Burst", Effects.Sparkle(8));

        // The star is passed as a factory, so no star is built until the first one flies.
        return root.Owner.Add(new FlyingProgressBar
        {
            barFill = fill,
            barTransform = fill.Rect,
            icon = icon,
            balloonGlowParent = glows,
            balloonGlow1 = glow1,
            balloonGlow2 = glow2,
            particles = edge,
            fillParticles = sparks,
            completeParticles = done,
            starParticlePrefab = () => new SceneObject("FlyingStar").Add(new UiImage { Sprite = Art("star") }).Sized(110),
            starParticleEffect = landing,
            glow = glow,
            worldCamera = _worldCamera,
        });
    }

    private static ParticleEmitter FillSparks()
    {
        var sparks = Effects.Twinkles(0.2f, 0.6f);
        sparks.Rate = 14;
        return sparks;
    }

    private static ParticleEmitter AddWinParticles(MinigameHud _hud)
    {
        var rain = _hud.Area.AddStage("WinConfetti", 100).Anchored(Anchor.Top, 0, 40).Owner.AddParticles("Confetti", Effects.Confetti(90));
        // Keeps the confetti still when the screen appears; UiController.ShowWinPopup starts it.
        rain.PlayOnEnable = false;
        return rain;
    }

    /// <summary>The creatures of the popups wait out of sight until a popup has a spot for them.</summary>
    private static void AddPopupAnimals(UiController _ui)
    {
        for (int i = 0; i < POPUP_ANIMAL_COUNT; i++)
        {
            var animal = _ui.Owner.AddSkeleton($"PopupAnimal{i + 1}", CreatureRigs.Adult);
            animal.Transform.LocalScale = new Vector3(POPUP_ANIMAL_SCALE);
            _ui.PopupAnimals.Add(animal);
        }
    }
}
