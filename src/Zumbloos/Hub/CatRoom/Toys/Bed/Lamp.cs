using Zumbloos.Hub.Interaction;
using Zumbloos.Sound;

namespace Zumbloos.Area.CatRoom;

/// <summary>A light that a touch switches on and off. While it is out, a dusk falls over the room.</summary>
public sealed class Lamp : Component
{
    private const float SWITCH_VOLUME = 0.45f;
    private const float SWITCH_PITCH = 0.85f;

    public required SceneObject darkOverlay;
    public required List<SceneObject> glow;
    public required TouchableEvent touchableEvent;
    public ClipAnimator? animator;

    /// <summary>The lamp is lit when its first glow is showing.</summary>
    public bool IsOn => glow.Count > 0 && glow[0].IsActive;

    public void Toggle()
    {
        SoundController.Instance.PlayUISound(UISounds.ButtonExit, SWITCH_VOLUME, _customPitch: SWITCH_PITCH);
        animator?.Play("Tap");
        animator?.Queue("Idle", true);
        bool isOn = IsOn;
        darkOverlay.SetActive(isOn);
        foreach (var light in glow) light.SetActive(!isOn);
    }

    protected override void OnEnable()
    {
        touchableEvent.TouchStartEvent += Toggle;
        darkOverlay.SetActive(false);
    }

    protected override void OnDisable() => touchableEvent.TouchStartEvent -= Toggle;
}
