namespace Zumbloos.Utilities;

/// <summary>Keeps a shadow on the floor under its target, however high that is.</summary>
public sealed class ShadowRenderer : Component
{
    private const float FADE_IN_ANIM_TIME = 0.45f;
    private const float FADE_OUT_ANIM_TIME = 0.1f;
    private const float HEIGHT_COMPENSATION_MULTIPLIER = 0.25f;
    private const float BEHIND_TARGET = 0.01f;

    public required Transform target;
    public required SpriteRenderer shadowRenderer;

    /// <summary>With <see cref="keepShadowGrounded"/>, the shadow rises as this narrows; the target, unless another is given.</summary>
    public Transform? pivot;

    public float offset;
    public bool keepShadowGrounded;

    /// <summary>When above 0, the shadow shrinks and fades as the target rises above the floor, and is gone at this height.</summary>
    public float fadeHeight;

    private Color? initialColor;
    private Vector3 initialScale;
    private bool isShadowVisible;

    public void SetInitialValues(float _yOffset, Vector3 _initialScale)
    {
        offset = _yOffset;
        Transform.LocalScale = initialScale = _initialScale;
    }

    public float GetShadowYffsetCompensation() => (offset + 1 - (pivot ?? target).LocalScale.X) * HEIGHT_COMPENSATION_MULTIPLIER;

    public void ToggleVisibility(bool _shouldShow)
    {
        if (_shouldShow == isShadowVisible || initialColor is not { } color) return;

        // Noted at once, so that a shadow shown while it is still fading out is not lost.
        isShadowVisible = _shouldShow;
        Tween.Cancel(shadowRenderer);
        var (from, to, duration) = _shouldShow ? (0, 1, FADE_IN_ANIM_TIME) : (1, 0, FADE_OUT_ANIM_TIME);
        Fade(from, to, duration, color.A);
    }

    // Apart, so that asking for what is already so, as a floating toy does every frame, makes no closure.
    private void Fade(float _from, float _to, float _duration, float _alpha) => Tween.Value(shadowRenderer, _from, _to, _duration, _share =>
    {
        shadowRenderer.Color = shadowRenderer.Color.WithAlpha(_alpha * _share);
        shadowRenderer.Transform.LocalScale = initialScale * _share;
    });

    protected override void OnStart()
    {
        initialColor = shadowRenderer.Color;
        isShadowVisible = shadowRenderer.Color.A > 0;
        SetInitialValues(0, shadowRenderer.Transform.LocalScale);
    }

    // Late, so that the shadow does not trail a frame behind something that is tweened or carried.
    protected override void LateUpdate()
    {
        var position = target.Position;
        var z = position.Z + BEHIND_TARGET;
        var lift = keepShadowGrounded ? GetShadowYffsetCompensation() : offset;
        var floor = MathHelper.GetYFromZ(z) + lift;
        Transform.Position = new Vector3(position.X, floor, z);
        Transform.Rotation = Quaternion.Identity;
        if (fadeHeight > 0 && initialColor is { } color) FadeWithHeight(color, position.Y - floor);
    }

    private void FadeWithHeight(Color _color, float _height)
    {
        float share = Math.Clamp(1 - _height / fadeHeight, 0, 1);
        shadowRenderer.Color = _color.WithAlpha(_color.A * share);
        shadowRenderer.Transform.LocalScale = initialScale * (0.5f + share / 2);
    }
}
