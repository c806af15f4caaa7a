using Zumbloos.Hub.Interaction;
using Zumbloos.Sound;

namespace MiniGames.Masks;

/// <summary>The corner's lamp: a touch switches its glow off and dims the corner, or switches it on again.</summary>
public sealed class Lamp : Component
{
    private const float SOUND_VOLUME = 0.45f;
    private const float SOUND_PITCH = 0.85f;

    public required SceneObject darkOverlay;
    public required IReadOnlyList<SceneObject> glow;
    public required TouchableEvent touchableEvent;

    public bool IsOn => glow.Count > 0 && glow[0].IsActiveInScene;

    public void Toggle()
    {
        SoundController.Instance.PlayUISound(UISounds.ButtonExit, SOUND_VOLUME, _customPitch: SOUND_PITCH);
        bool wasOn = glow.Count > 0 && glow[0].IsActive;
        darkOverlay.SetActive(wasOn);
        foreach (var light in glow) light.SetActive(!wasOn);
    }

    protected override void OnEnable()
    {
        touchableEvent.TouchStartEvent += Toggle;
        darkOverlay.SetActive(false);
    }

    protected override void OnDisable() => touchableEvent.TouchStartEvent -= Toggle;
}
