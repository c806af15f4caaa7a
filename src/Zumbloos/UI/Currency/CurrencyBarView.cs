/*
 * Assembles the objects of a currency bar and exposes them for CurrencyBar to animate. The
 * constructor does all the work, and its nesting matters: MainRect slides, the face inside it
 * serves the button animation, and Pivot inside that carries the bar's pulse, so these movements
 * combine without overwriting one another.
 */
using Zumbloos.UI.Buttons;
using Zumbloos.UI.Kit;
using Zumbloos.Utilities.Animations;
using Zumbloos.Utilities.Tweens;

namespace Zumbloos.UI.Currency;

/// <summary>The pieces of a currency bar: an icon on the left end of a plate with a number.</summary>
public sealed class CurrencyBarView
{
    public const float WIDTH = 440;
    public const float HEIGHT = 116;

    /// <summary>Builds the look in the middle of a parent; the bar's component goes on the object of <see cref="MainRect"/>.</summary>
    public CurrencyBarView(Component _parent, string _name, Sprite _icon)
    {
        MainRect = _parent.AddRect(_name).Sized(WIDTH, HEIGHT);
        var face = MainRect.AddRect("Face").Stretched();
        Pivot = face.AddRect("Pivot").Stretched();
        var plate = Pivot.AddPlate("Plate", UiColors.Purple).Stretched(40, 0, 0, 0);
        // Tinted to zero alpha, so it stays invisible until LerpColor runs.
        var flash = plate.AddPlate("Flash", UiColors.Red).Stretched().Tinted(Color.White.WithAlpha(0));
        Text = Pivot.AddLabel("Amount", "0", 68).Stretched(136, 72, 0, 6);
        Text.ShrinkToFit = true;

        BarRect = Pivot.AddRect("Plain").Anchored(Anchor.Right, -48, 2);
        BarRect.AddImage("Sparkle", UiKit.Piece("twinkle")).Sized(44).Tinted(Color.White.WithAlpha(0.6f));
        // Starts hidden, which makes the plain end the default; TogglePlusBar shows one and hides
        // the other.
        BarPlusRect = Pivot.AddBadge("Plus", UiIcon.Plus, UiColors.Green, 112).Anchored(Anchor.Right, -26, 1).Hidden().Rect;

        // Flying icons become children of this one, so only the picture inside it pulses.
        Icon = Pivot.AddImage("Icon", _icon).Within(156, 156).Anchored(Anchor.Left, 62, 2);
        // Only its own image is switched off, since Picture shows the same sprite. The object
        // remains the landing target, and its sprite is still the fallback for flying icons.
        Icon.Enabled = false;
        var picture = Picture = Icon.AddImage("Picture", _icon).Within(156, 156);
        // A child of the picture, so it grows with the icon's pulse and keeps covering it.
        IconOverlay = picture.AddImage("Blink", _icon).Within(156, 156).Hidden();
        IconOverlay.Material = Material.Silhouette;

        Button = MainRect.Owner.Add<UiButton>();
        AnimatedButton = MainRect.Owner.Add(new UIAnimatedButton { btnTransform = face.Transform });
        BarPulse = MainRect.Owner.Add(new PulseAnimation { pivot = Pivot.Owner });
        IconPulse = picture.Owner.Add(new PulseAnimation
        {
            pivot = picture.Owner,
            pulseCount = 1,
            scaleToModifier = 1.25f,
            scaleToDuration = 0.1f,
        });
        // The start colour is read from the flash, so the flash has to be tinted before this
        // point.
        LerpColor = flash.Owner.Add(new LerpColor
        {
            imageComponents = [flash],
            startColor = flash.Color,
            endColor = Color.White,
            lerpOnStart = false,
            lerpCount = 2,
        });
    }

    public UiRect MainRect { get; }

    public UiRect Pivot { get; }

    public UiRect BarRect { get; }

    public UiRect BarPlusRect { get; }

    /// <summary>Where flying icons land.</summary>
    public UiImage Icon { get; }

    public UiImage Picture { get; }
    public UiImage IconOverlay { get; }

    public UiText Text { get; }

    public UiButton Button { get; }

    public UIAnimatedButton AnimatedButton { get; }

    public LerpColor LerpColor { get; }

    public PulseAnimation BarPulse { get; }

    public PulseAnimation IconPulse { get; }
}
