namespace Zumbloos.Hub.Toys.Rewards;

/// <summary>A unicorn cloud that floats up and down with its sleeper, over a pale patch of light on the floor.</summary>
public sealed class RewardCloudBed : RewardBedBase
{
    public const float VISIBLE_POS = 3.89f;
    public const float FLOATING_DISTANCE = 0.3f;
    public const float FLOATING_DURATION = 3.0f;
    public const float SHADOW_SCALE_MODIFIER = 0.802f;
    public const float SHADOW_ALPHA_MODIFIER = 0.66f;

    public required Transform cloudPivot;
    public required Transform shadowPivot;
    public required SpriteRenderer shadowSpriteRenderer;

    // Where the float starts from, taken the first time, so that a restart does not drift.
    private (float Y, Vector3 ShadowScale, float ShadowAlpha)? rest;

    public override float VisiblePos => VISIBLE_POS;

    public override void PlayBedAnimation()
    {
        var (y, scale, alpha) = rest ??= (cloudPivot.LocalPosition.Y, shadowPivot.LocalScale, shadowSpriteRenderer.Color.A);
        Tween.Cancel(cloudPivot);
        Tween.Cancel(shadowPivot);
        Tween.Cancel(shadowSpriteRenderer);
        cloudPivot.LocalPosition = cloudPivot.LocalPosition with { Y = y };
        shadowPivot.LocalScale = scale;

        Tween.MoveLocalY(cloudPivot, y + FLOATING_DISTANCE, FLOATING_DURATION).Ease(Ease.InOutSine).PingPong();
        Tween.Scale(shadowPivot, scale * SHADOW_SCALE_MODIFIER, FLOATING_DURATION).Ease(Ease.InOutSine).PingPong();

        // The shadow is lit white as it floats, at its own strength.
        Tween.Value(shadowSpriteRenderer, alpha, alpha * SHADOW_ALPHA_MODIFIER, FLOATING_DURATION, SetShadowAlpha).Ease(Ease.InOutSine).PingPong();
    }

    private void SetShadowAlpha(float _alpha) => shadowSpriteRenderer.Color = new Color(1, 1, 1, _alpha);
}
