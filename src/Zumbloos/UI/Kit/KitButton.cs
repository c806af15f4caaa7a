using Zumbloos.UI.Buttons;
using Zumbloos.Utilities.Animations;

namespace Zumbloos.UI.Kit;

/// <summary>A glossy button. Its face squashes under the finger, so whatever decorates the button goes on the face.</summary>
public sealed class KitButton : UiButton
{
    public required UiImage Face { get; init; }

    public required UiImage Icon { get; init; }

    /// <summary>Only a pill has one.</summary>
    public UiText? Label { get; init; }

    public required UIAnimatedButton Animation { get; init; }

    /// <summary>For buttons whose handler makes no sound of its own.</summary>
    public KitButton WithClickSound() => this.OnClick(UiKit.PlayClick);

    /// <summary>Lets the button breathe, to show that it is the one to press.</summary>
    public KitButton Pulsing()
    {
        Animation.uiPulsate = Face.Owner.Parent!.Add(new UIPulsate { frequency = 4, amplitude = 0.04f });
        return this;
    }
}
