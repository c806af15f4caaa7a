/*
 * Turns one running timer into a height for each dot along half a sine wave, offset from its
 * stored resting place, where disabling puts it back.
 */
namespace Zumbloos.UI.LoadingScreen;

/// <summary>Makes a row of dots hop one after another.</summary>
public sealed class LoadingDotsWaveAnim : Component
{
    public required IReadOnlyList<LoadingDot> dots;
    public float moveY = 70;
    public float duration = 0.5f;
    public float delay = 0.15f;

    private float timer;

    protected override void OnEnable() => timer = 0;

    protected override void Update()
    {
        timer += Time.UnscaledDelta;
        for (var i = 0; i < dots.Count; i++)
        {
            // Three dots with the default timings repeat every 0.95 s: at 0.4 s dot 1 has share
            // 0.5, its full height. A share above 1 is the rest between hops.
            var share = MathF.Max(timer - delay * i, 0) % (duration + delay * dots.Count) / duration;
            var lift = share <= 1 ? MathF.Sin(MathF.PI * share) * moveY : 0;
            dots[i].Rect.AnchoredPosition = dots[i].DefaultPos + Vector2.UnitY * lift;
        }
    }

    protected override void OnDisable()
    {
        foreach (var (rect, defaultPos) in dots) rect.AnchoredPosition = defaultPos;
    }

    /// <summary>A dot and the place where it rests.</summary>
    public sealed record LoadingDot(UiRect Rect, Vector2 DefaultPos);
}
