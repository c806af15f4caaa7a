/*
 * Moves the rectangle between its height at creation and amplitude above it. Each frame works the
 * height out anew from the timer, so no error builds up.
 */
namespace Zumbloos.Utilities.Animations;

/// <summary>Bobs an interface element gently, also while the game is paused.</summary>
public sealed class FloatUIItem : Component
{
    public bool reandomPhase;
    public float amplitude = 10;
    public float time = 2;

    private UiRect rectTransform = null!;
    private float startY;
    private float timer;

    protected override void OnCreate()
    {
        rectTransform = Owner.Rect();
        startY = rectTransform.AnchoredPosition.Y;
        if (reandomPhase) timer = Rng.Range(0, time);
    }

    protected override void Update()
    {
        // PingPong folds the timer into a rise and a fall: with a time of 2, timers of 1 and 3
        // both give 0.5.
        var y = Ease.InOutSine.Evaluate(startY, startY + amplitude, Maths.PingPong(timer, time) / time);
        rectTransform.AnchoredPosition = rectTransform.AnchoredPosition.WithY(y);
        timer = Maths.Repeat(timer + Time.UnscaledDelta, 2 * time);
    }
}
