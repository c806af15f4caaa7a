/*
 * Runs two separate tweens on a pod: a brief swell of its bone, and the growing or shrinking of a
 * hint icon. Each cancels what is already running on its own target before it starts, so repeated
 * calls do not pile up, and isHintActive drops hint requests that change nothing.
 */
using Zumbloos.Hub.Interaction;

namespace Zumbloos.Hub.Toys.Matching;

/// <summary>A pod of the matching machine: it can be tapped, flash, and show an arrow that invites a creature in.</summary>
public sealed class MatchingMachinePod : MachinePod
{
    private const float POD_PULSATE_ANIM_LENGTH = 0.1f;
    private const float POD_PULSATE_SCALE = 1.07f;
    private const float HINT_ICON_ANIM_LENGTH = 0.3f;
    private const float HINT_ICON_SCALE = 0.65f;

    public required SceneObject podBone;
    public required SceneObject hintParent;
    public required Transform hintIcon;

    private bool isHintActive;

    public required TouchableEvent TouchableEvent { get; init; }

    public void PlayPodPulsateAnimation()
    {
        // A pulse asked for in mid-pulse starts again from full size, and the cancelled one no
        // longer hides the bone.
        Tween.Cancel(podBone);
        podBone.SetActive(true);
        podBone.Transform.LocalScale = Vector3.One;
        Tween.Scale(podBone, POD_PULSATE_SCALE, POD_PULSATE_ANIM_LENGTH).Ease(Ease.InOutSine).PingPong(1)
            .OnComplete(() => podBone.SetActive(false));
    }

    public void ToggleHint(bool _isEnabled)
    {
        if (_isEnabled == isHintActive) return;
        isHintActive = _isEnabled;
        // Without this, a shrink still under way could finish after a new grow and switch
        // hintParent off.
        Tween.Cancel(hintIcon);
        if (_isEnabled) GrowHint();
        else ShrinkHint();
    }

    private void GrowHint()
    {
        hintParent.SetActive(true);
        hintIcon.LocalScale = Vector3.Zero;
        Tween.Scale(hintIcon, HINT_ICON_SCALE, HINT_ICON_ANIM_LENGTH).Ease(Ease.OutBack);
    }

    private void ShrinkHint() =>
        Tween.Scale(hintIcon, 0, HINT_ICON_ANIM_LENGTH).Ease(Ease.InBack).OnComplete(() => hintParent.SetActive(false));
}
