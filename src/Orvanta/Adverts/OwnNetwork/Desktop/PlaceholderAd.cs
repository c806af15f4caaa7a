namespace Orvanta.Ads;

/// <summary>The card that stands in for a rewarded video: creatures hop while one star a second lights up.</summary>
public sealed class PlaceholderAd : Component
{
    public const int SECONDS = 4;

    private const float OPENING_TIME = 0.25f;
    private const float HOP_HEIGHT = 46;

    /// <summary>Each star is lit a little early, so that the last one is seen to shine.</summary>
    private const float LIGHTING_TIME = 0.7f;

    public required Transform card;
    public required Transform sun;
    public required UiImage[] stars;
    public required UiImage[] creatures;

    private float time;

    /// <summary>Raised once, with whether the card was watched to its end.</summary>
    public event Action<bool>? Ended;

    public void CloseEarly() => End(false);

    protected override void OnCreate() => Animate();

    protected override void Update()
    {
        time += Time.UnscaledDelta;
        Animate();
        if (time >= SECONDS) End(true);
    }

    /// <summary>Rises from 0 to 1 and falls back while the progress goes from 0 to 1.</summary>
    private static float Arc(float _progress) => MathF.Sin(Maths.Clamp01(_progress) * MathF.PI);

    private void Animate()
    {
        var opening = time / OPENING_TIME;
        card.LocalScale = Vector3.One * (Maths.Lerp(0.7f, 1, opening) + 0.14f * Arc(opening));
        sun.LocalScale = Vector3.One * (1 + 0.05f * MathF.Sin(time * MathF.Tau));
        for (var i = 0; i < stars.Length; i++)
        {
            stars[i].FillAmount = Maths.Clamp01((time - i) / LIGHTING_TIME);
            stars[i].Transform.LocalScale = Vector3.One * (1 + 0.4f * Arc((time - i - LIGHTING_TIME) / (1 - LIGHTING_TIME)));
        }

        for (var i = 0; i < creatures.Length; i++)
        {
            var swing = MathF.Sin((time * 1.5f + i / 3f) * MathF.Tau);
            var squash = 0.1f * MathF.Min(0, swing);
            creatures[i].Transform.Parent!.LocalScale = new Vector3(1 - squash, 1 + squash, 1);
            creatures[i].Rect.AnchoredPosition = new Vector2(0, HOP_HEIGHT * MathF.Max(0, swing));
        }
    }

    private void End(bool _wasWatched)
    {
        if (!Enabled) return;

        Enabled = false;
        Owner.Destroy();
        Ended?.Invoke(_wasWatched);
    }
}
