namespace Zumbloos.GrowingSystem;

/// <summary>One ripe fruit's icon on a bone of the growable, with rays and a glow behind it, pulsing gently while shown.</summary>
public sealed class HarvestRewardDisplay : Component
{
    public const float SCALE_TIME = 1;
    public const float SCALE_DELAY = 0.2f;
    public const float PULSE_SCALE = 1.2f;
    public const float PULSE_DURATION = 0.5f;

    /// <summary>A pulse that never ends.</summary>
    public const int PULSE_COUNT = -1;

    public required BoneFollower boneFollower;

    /// <summary>What the pulse scales: the icon with its rays and glow.</summary>
    public required SceneObject iconPivot;
    public SpriteRenderer? iconRenderer;
    public SpriteRenderer? iconRayRenderer;
    public SpriteRenderer? glowRenderer;

    private Vector3 initialScale = Vector3.Zero;

    public BoneFollower BoneFollower => boneFollower;

    /// <summary>A skeleton in the interface is followed the same way as one in the room.</summary>
    public BoneFollower BoneFollowerUI => boneFollower;

    public bool IsIconVisible => iconRenderer is { Enabled: true };

    public void SetIcons(Sprite? _icon, Sprite? _glowIcon)
    {
        iconRenderer?.Sprite = _icon;
        glowRenderer?.Sprite = _glowIcon;
    }

    public void ToggleIconVisibility(bool _on, bool _scale)
    {
        iconRenderer?.Enabled = _on;
        ToggleGlow(_on);
        if (_on && _scale) ScaleIn(null);
    }

    public void ToggleGlow(bool _on)
    {
        glowRenderer?.Enabled = _on;
        iconRayRenderer?.Enabled = _on;
        TogglePulseAnimation(_on);
    }

    public void TogglePulseAnimation(bool _on)
    {
        Tween.Cancel(iconPivot);
        iconPivot.Transform.LocalScale = Vector3.One;
        if (_on) Tween.Scale(iconPivot, PULSE_SCALE, PULSE_DURATION).Ease(Ease.InOutSine).PingPong(PULSE_COUNT);
    }

    /// <summary>Grows the icon in to the scale that it had the first time it was asked, whatever it is at now.</summary>
    public void ScaleIn(Action? _onComplete)
    {
        if (iconRenderer is null) return;
        if (initialScale == Vector3.Zero) initialScale = iconRenderer.Transform.LocalScale;
        Tween.Cancel(iconRenderer);
        iconRenderer.Transform.LocalScale = Vector3.Zero;
        Tween.Scale(iconRenderer, initialScale, SCALE_TIME).Ease(Ease.OutElastic).Delay(SCALE_DELAY).OnComplete(_onComplete);
    }
}
