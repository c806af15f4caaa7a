/*
 * Assembles one world's stop as a tree of pictures, buttons and particle stages under the strip,
 * then hands the pieces to a FlyingLevelSelection. Nothing here looks at saved progress: the lit
 * and unlit, locked and open pieces are all supplied together, and the stop learns its state
 * later, through Init. Stars and gift bursts are passed as builder functions instead of finished
 * objects, so that the stop can make them when it needs them.
 */
using Zumbloos;
using Zumbloos.UI.Kit;
using Zumbloos.Utilities.Particles;

namespace MiniGames.Flying;

/// <summary>Builds a world's stop on the level map, named after the world.</summary>
public static class FlyingLevelSelectionTemplate
{
    private const float STAR_SIZE = 124;
    private const float STAR_SPACING = 150;
    private const float PLAY_BUTTON_SIZE = 300;
    private const float HAT_BOX_SIZE = 375;

    // The platforms' tops stand this far over their pictures' middles.
    private const float LANDING_HEIGHT = 120;

    public static FlyingLevelSelection Build(UiRect _strip, FlyingMapLayout.Stop _stop)
    {
        var content = ContentBundle.BuiltIn;
        string art = FlyingLevelSelectScene.ART;
        var color = Color.Hex(_stop.Color);
        var rect = _strip.AddRect(_stop.Type.ToString()).Sized(1500, 1400).Anchored(Anchor.Left, _stop.X, 0);

        var platformImage = rect.AddImage("Platform", _stop.Platform).At(-360, -330);
        // An empty point on the platform where the flyer lands; as a child of the picture it moves
        // with it. The stop's platform is this point and not the picture, because the map stands
        // the flyer at that transform's position.
        var landing = platformImage.AddRect("Landing").Sized(0, 0).At(0, LANDING_HEIGHT);

        var hatBox = rect.AddButton("HatBox", content.Sprite($"{art}#hat-box")).Sized(HAT_BOX_SIZE).At(470, -190);
        var hatImage = hatBox.Image!;
        hatImage.PreserveAspect = true;
        var ribbon = hatBox.AddImage("Ribbon", content.Sprite($"{art}#hat-ribbon")).Within(HAT_BOX_SIZE, HAT_BOX_SIZE).Hidden().Owner;
        var get = hatBox.AddBadge("Get", UiIcon.Play, color, 120).At(130, -130).Owner;
        var hatEffects = hatBox.AddStage("Effects");

        var play = rect.AddRoundButton("PlayButton", UiIcon.Play, color, PLAY_BUTTON_SIZE).At(60, 90).Pulsing();
        var playEffects = play.AddStage("Effects").Owner.AddParticles("Burst", Effects.Stars(20));
        playEffects.PlayOnEnable = false;

        // Shares the play button's place at 60, 90, so that the padlock stands where the button
        // would be.
        var lockedLook = rect.AddRect("Locked").Sized(0, 0).At(60, 90);
        lockedLook.AddImage("Padlock", content.Sprite($"{art}#lock")).Within(230, 260).At(0, 10);

        var stars = rect.AddRect("Stars").Sized(0, 0).At(60, 330);
        // Spreads the bow's values evenly from 0 to 1: five values fall at 0, 0.25, 0.5, 0.75 and
        // 1. Max keeps a single value from dividing zero by zero, and puts it at 0.
        var curve = Curve.Smooth([.. _stop.StarCurve.Select((_value, _i) => (_i / (float)Math.Max(1, _stop.StarCurve.Count - 1), _value))]);

        return rect.Owner.Add(new FlyingLevelSelection
        {
            rect = rect,
            platform = landing,
            giftBox = hatBox,
            giftBoxImage = hatImage,
            fxPrefab = () => Burst(hatEffects),
            playButton = play,
            playButtonAnimation = play.Animation,
            playButtonParticles = playEffects,
            hatRibbon = ribbon,
            hatGetButton = get,
            giftBoxJumpHeight = 40,
            starsLayoutGroup = stars,
            starPrefab = BuildStar,
            curve = curve,
            starsHeightOffset = 0,
            starSpacing = STAR_SPACING,
            completedLevelStar = content.Sprite($"{art}#star-lit"),
            lockedLevelStar = content.Sprite($"{art}#star-unlit"),
            lockedLook = lockedLook.Owner,
            greyedWhenLocked = [platformImage, hatImage],
            lockedButtonFace = UiKit.Piece("button", UiColors.Grey),
            lockedButtonIcon = UiKit.Icon(UiIcon.Play, UiColors.Grey),
        });
    }

    private static FlyingLevelSelectionStar BuildStar(UiRect _row, int _index)
    {
        var star = _row.AddImage($"Star{_index}").Sized(STAR_SIZE);
        star.PreserveAspect = true;
        var sparkle = star.AddStage("Effects").Owner.AddParticles("Sparkle", Effects.Sparkle(10));
        sparkle.PlayOnEnable = false;
        return star.Owner.Add(new FlyingLevelSelectionStar { starImage = star, particles = sparkle });
    }

    private static ParticleEmitter Burst(UiRect _stage)
    {
        // Set to play once and then destroy itself, so that repeated bursts don't heap up on the
        // stage.
        var burst = Effects.Stars(18);
        burst.Loop = false;
        burst.DestroyWhenDone = true;
        _stage.Owner.AddParticles("Burst", burst);
        return burst;
    }
}
