/*
 * Runs an egg's reveal as one chain that Show starts: effects and egg appear, the effects fade,
 * the egg squashes and hops to the target, and the target area pulsates. The steps after the
 * effects hang on tween completions, so the next begins when the last has ended. Two stored
 * callbacks report back, one at the top of the hop and one after the pulse. ResetState then
 * restores the starting values that the next Show builds on.
 */
namespace Zumbloos.Overworld;

/// <summary>A new creature's egg shown large over a glow, which then hops down into its place on the map.</summary>
public sealed class EggUnlockedAnimation : Component
{
    public const float GLOW_FX_FADE_TIME = 0.5f;
    public const float JUMP_MID_POINT_OFFSET = 200;
    public const float SQUASH_DOWN_TIME = 0.2f;
    public const float SCALE_RESET_TIME = 0.15f;
    public const float JUMP_UP_TIME = 0.5f;
    public const float JUMP_DOWN_TIME = 0.3f;
    public const float IMAGE_APPEAR_TIME = 0.5f;
    public const float EFFECTS_DISABLE_TIME = 0.2f;
    public const float DELAY_BEFORE_EFFECT_DISABLE = 1.3f;
    public const float AREA_PULSATE_SIZE = 1.2f;
    public const float AREA_PULSATE_TIME = 0.3f;

    public static readonly Color WHITE_CLEAR = new(1, 1, 1, 0);
    public static readonly Vector3 DEFAULT_IMAGE_POSITION = new(0, 66, 0);
    public static readonly Vector3 SQUASH_POSITION_OFFSET = new(0, -30, 0);
    public static readonly Vector3 SQUASH_DOWN_SIZE = new(1.2f, 0.8f, 1);

    public required UiImage image;
    public required UiImage glowFX;
    public required UiImage raysFX;
    public required ParticleEmitter appearFX;
    public required SceneObject endTransform;
    public required SceneObject endArea;

    private Action? onAnimationFinished;
    private Action? onAnimationFinishing;

    private UiRect ImageRect => image.Rect;

    /// <summary>
    /// The callbacks are kept in fields because they are needed long after this returns; a second
    /// call replaces those of the first.
    /// </summary>
    public void Show(Sprite _sprite, Action? _onAnimationFinished, Action? _onAnimationFinishing)
    {
        onAnimationFinished = _onAnimationFinished;
        onAnimationFinishing = _onAnimationFinishing;
        image.Sprite = _sprite;
        Owner.SetActive(true);
        StartRoutine(PlayAnimation());
    }

    protected override void OnStart() => ResetState();

    private IEnumerator PlayAnimation()
    {
        // OnStart also hides the pieces, so on a first showing it has to come before PlayEffects;
        // waiting for the end of the frame leaves it room to do so.
        yield return Wait.EndOfFrame;
        PlayEffects();
        // The fade-in and the egg's growth take 0.5 s, so about 0.8 s remain with everything in
        // full view.
        yield return Wait.Seconds(DELAY_BEFORE_EFFECT_DISABLE);
        DisableEffects();
        MoveToInJumpingStyle();
    }

    private void PlayEffects()
    {
        foreach (var item in new UiElement[] { glowFX, raysFX, image }) item.Owner.SetActive(true);
        appearFX.Owner.SetActive(true);
        Tween.AlphaOf(raysFX, 1, GLOW_FX_FADE_TIME);
        Tween.AlphaOf(glowFX, 1, GLOW_FX_FADE_TIME).OnUpdate(_ => raysFX.Color = glowFX.Color);
        appearFX.Play();
        Tween.Scale(image, 1, IMAGE_APPEAR_TIME).Ease(Ease.OutBack);
    }

    private void DisableEffects()
    {
        // The objects are switched off on completion, since doing it at once would cut the fade.
        // The fade lasts 0.2 s, as long as the squash that starts alongside it.
        Tween.AlphaOf(glowFX, 0, EFFECTS_DISABLE_TIME).OnComplete(() => glowFX.Owner.SetActive(false));
        Tween.AlphaOf(raysFX, 0, EFFECTS_DISABLE_TIME).OnComplete(() => raysFX.Owner.SetActive(false));
        appearFX.Owner.SetActive(false);
    }

    /// <summary>A squash, then a hop up and over that shrinks the egg to nothing just as it lands.</summary>
    private void MoveToInJumpingStyle()
    {
        var parent = ImageRect.Owner.Parent!.Rect();
        // The target stands in the world and the egg on a canvas, so the point goes from world to
        // screen to the egg's parent. It is taken once: a camera that moves during the hop is not
        // followed.
        var endScreen = Camera.Main!.WorldToScreen(endTransform.Transform.Position).XY;
        var end = new Vector3(parent.ScreenToLocal(endScreen), 0);
        var start = ImageRect.Transform.LocalPosition;
        // With start (0, 66) and end (300, -134) the middle is (150, -34), raised by 200 to (150,
        // 166).
        var mid = ((start + end) / 2) + new Vector3(0, JUMP_MID_POINT_OFFSET, 0);

        Tween.MoveLocal(image, start + SQUASH_POSITION_OFFSET, SQUASH_DOWN_TIME).Ease(Ease.OutQuad);
        Tween.Scale(image, SQUASH_DOWN_SIZE, SQUASH_DOWN_TIME).Ease(Ease.OutQuad).OnComplete(() =>
        {
            // The reset takes 0.15 s and the shrinking 0.5 + 0.3 - 0.15 = 0.65 s, together the 0.8
            // s of the way up and down.
            Tween.Scale(image, 1, SCALE_RESET_TIME).Ease(Ease.OutBounce)
                .OnComplete(() => Tween.Scale(image, 0, JUMP_UP_TIME + JUMP_DOWN_TIME - SCALE_RESET_TIME).Ease(Ease.InBack));
            Tween.MoveLocal(image, mid, JUMP_UP_TIME).Ease(Ease.OutQuad).OnComplete(() =>
            {
                // Called at the top of the hop, not at the landing; the sequence controller uses
                // it to lift the dimming while the egg comes down.
                onAnimationFinishing?.Invoke();
                Tween.MoveLocal(image, end, JUMP_DOWN_TIME).Ease(Ease.InQuad).OnComplete(PulsateEndArea);
            });
        });
    }

    private void PulsateEndArea()
    {
        // The pulse is relative to the area's present scale: an area at 0.5 grows to 0.6, not to
        // 1.2.
        var size = endArea.Transform.LocalScale;
        Tween.Scale(endArea, size * AREA_PULSATE_SIZE, AREA_PULSATE_TIME).Ease(Ease.InOutSine).PingPong(1).OnComplete(() =>
        {
            onAnimationFinished?.Invoke();
            Owner.SetActive(false);
            ResetState();
        });
    }

    /// <summary>
    /// PlayEffects sets no starting values and relies on these: clear glow and rays, an egg at
    /// scale zero in its default place.
    /// </summary>
    private void ResetState()
    {
        Tween.Cancel(glowFX);
        glowFX.Color = WHITE_CLEAR;
        raysFX.Color = WHITE_CLEAR;
        image.Transform.LocalScale = Vector3.Zero;
        image.Transform.LocalPosition = DEFAULT_IMAGE_POSITION;
        foreach (var item in new UiElement[] { glowFX, raysFX, image }) item.Owner.SetActive(false);
        appearFX.Owner.SetActive(false);
    }
}
