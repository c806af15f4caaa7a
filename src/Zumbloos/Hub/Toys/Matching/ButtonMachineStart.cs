/*
 * Plays the press animation when the touch lands, but starts matching once the base Update has
 * seen the click; HasClicked, asked after it, hands out that click a single time.
 */
using Zumbloos.Core.Touches;
using Zumbloos.Sound;

namespace Zumbloos.Hub.Toys.Matching;

/// <summary>The matching machine's start button.</summary>
public sealed class ButtonMachineStart : MachineButton
{
    public required Machine machine;

    public override void OnTouch(OrvaTouch _touch)
    {
        base.OnTouch(_touch);
        machine.animator.Play("Press");
    }

    protected override void Update()
    {
        base.Update();
        if (!HasClicked()) return;
        SoundController.Instance.PlayUISound(UISounds.ButtonClick);
        machine.TryBeginMatching(true);
    }
}
