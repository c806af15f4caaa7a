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

    /// <summary>The interface that the side buttons stand on; with it the lamp keeps clear of them on a narrow screen.</summary>
    public UiCanvas? hud;

    /// <summary>Where the lamp stands when the screen leaves it room, and how far its table and shade reach right of that.</summary>
    public float homeX;

    public const float RIGHT_REACH = 1.6f;

    /// <summary>
    /// The lamp's place across the corner: its own, or nearer the middle wherever the side buttons would stand on its table, as
    /// the wall's camera sees the corner on a screen of this shape.
    /// </summary>
    public static float PlaceFor(float _homeX, float _aspect, float _columnShare)
    {
        float size = PostcardController.SelectionCameraSize(_aspect);
        float right = size * _aspect * (1 - 2 * _columnShare);
        return MathF.Min(_homeX, right - RIGHT_REACH);
    }

    protected override void Update()
    {
        if (hud is null || hud.Rect.Width <= 0) return;
        float x = PlaceFor(homeX, Screen.Aspect, MasksHudTemplate.SIDE_COLUMN_WIDTH / hud.Rect.Width);
        if (MathF.Abs(Transform.LocalPosition.X - x) > 0.001f) Transform.LocalPosition = Transform.LocalPosition with { X = x };
    }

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
