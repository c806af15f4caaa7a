namespace MiniGames.Jumper;

/// <summary>Spins a coin through its frames, last to first.</summary>
public sealed class JumperCoinV2 : Component
{
    private const float FRAMES_PER_SECOND = 16;

    public required SpriteRenderer spriteRenderer;
    public required IReadOnlyList<Sprite> frames;

    private int currentFrame;
    private float timer;

    // Each starts at a turn of its own, so that a screenful never stands edge-on at once.
    protected override void OnCreate() => currentFrame = Rng.Range(0, frames.Count);

    protected override void Update()
    {
        for (timer += Time.Delta; timer >= 1 / FRAMES_PER_SECOND; timer -= 1 / FRAMES_PER_SECOND)
        {
            currentFrame = (currentFrame + frames.Count - 1) % frames.Count;
            spriteRenderer.Sprite = frames[currentFrame];
        }
    }
}
