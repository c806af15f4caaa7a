/*
 * Assembles the scene objects of the egg's show and wires them together. Build stacks glow, rays,
 * sparkle and egg on one canvas, hands them to an EggUnlockedAnimation, and returns a controller
 * on the scene that drives that animation along with the popups and the filter managers.
 */
using Zumbloos.UI.Kit;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Overworld;

/// <summary>Builds the egg's show, on a canvas above the screen's dimming.</summary>
public static class EggUnlockTemplate
{
    private const float EGG_SIZE = 420;

    public static EggUnlockSequenceController Build(SceneObject _scene, OverWorldPopupManager _popups, AreaButton _landing, UIManager _ui)
    {
        var canvas = _scene.AddChild(UiCanvas.Create("EggUnlock", OverWorldPopupManager.FADE_SORTING_ORDER + 2));
        var show = canvas.AddRect("EggUnlockedAnimation").Sized(0, 0);
        // The landing button serves twice: its preview point is where the egg comes down, its
        // owner is what pulsates afterwards. The egg gets no position here, as the animation's
        // ResetState places it at the same (0, 66) as the effects.
        var animation = show.Owner.Add(new EggUnlockedAnimation
        {
            glowFX = show.AddImage("Glow", UiKit.Piece("glow", UiColors.Yellow)).Sized(900, 900).At(0, 66),
            raysFX = show.AddRays(UiColors.Yellow, 1100).At(0, 66),
            appearFX = show.AddStage("AppearFX").At(0, 66).Owner.AddParticles("Sparkle", Effects.Sparkle(24)),
            image = show.AddImage("Egg").Within(EGG_SIZE, EGG_SIZE),
            endTransform = _landing.previewPoint,
            endArea = _landing.Owner,
        });
        return _scene.Add(new EggUnlockSequenceController
        {
            eggUnlockedAnimation = animation,
            popupManager = _popups,
            filterPointerManager = _ui.filterPinsManager,
            filterManager = _ui.filterManager,
        });
    }
}
