/*
 * Tints a set of images and sprites by running one ping-pong tween for each, from startColor to
 * endColor. Blink starts a tween and notes its id, and ClearTweens uses those ids to cancel them.
 * TryToStartLerpColor and ResetColor clear first, so that no earlier tween goes on writing the
 * same colours.
 */
namespace Zumbloos.Utilities.Tweens;

/// <summary>Blinks some images and sprites to another colour and back.</summary>
public sealed class LerpColor : Component
{
    public Color startColor = Color.White;
    public Color endColor = new(1, 0, 0);
    public List<UiGraphic> imageComponents = [];
    public List<SpriteRenderer> spriteRenderers = [];
    public bool lerpOnStart = true;
    public int lerpCount = 1;
    public float lerpDuration = 0.2f;
    public float delayTime;

    private readonly List<int> tweenIds = [];

    public bool IsActiveInHierarchy => Owner.IsActiveInScene;

    /// <summary>
    /// Joined anew on each use, so changes to either list count from the next blink or reset.
    /// </summary>
    private IEnumerable<ITintable> Targets => imageComponents.Concat<ITintable>(spriteRenderers);

    public void TryToStartLerpColor(float _delay = 0)
    {
        if (!IsActiveInHierarchy) return;

        ClearTweens();
        foreach (var target in Targets) Blink(target, _delay);
    }

    /// <summary>
    /// Adds to the tweens already running instead of clearing them, and does not ask whether the
    /// object is active.
    /// </summary>
    public void LerpImageComponent(UiGraphic _image, float _delay) => Blink(_image, _delay);

    public void LerpSpriteRenderer(SpriteRenderer _sprite, float _delay) => Blink(_sprite, _delay);

    public void ResetColor()
    {
        ClearTweens();
        foreach (var target in Targets) target.Color = startColor;
    }

    public void ClearTweens()
    {
        tweenIds.ForEach(Tween.Cancel);
        tweenIds.Clear();
    }

    protected override void OnStart()
    {
        if (lerpOnStart) TryToStartLerpColor(delayTime);
    }

    private void Blink(ITintable _target, float _delay)
    {
        var blink = Tween.Value(this, startColor, endColor, lerpDuration, _color => _target.Color = _color);
        tweenIds.Add(blink.Delay(_delay).PingPong(lerpCount).Id);
    }
}
