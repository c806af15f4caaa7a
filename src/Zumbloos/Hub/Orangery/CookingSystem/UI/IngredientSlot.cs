namespace Zumbloos.Hub.Orangery.CookingSystem.UI;

/// <summary>One unit of a crop that the chosen meal needs. A unit not in store is pale, and its glow keeps pulsing.</summary>
public sealed class IngredientSlot : Component
{
    public const float LOCKED_ALPHA = 0.5f;
    public const float ALPHA_CHANGE_TIME = 0.3f;
    private const float PULSE_PAUSE = 1;

    public required UiImage image;
    public required UiImage highlightImage;

    private Routine? pulseRoutine;
    private bool available;

    public bool Available => available;

    public bool IsPulsing => pulseRoutine is { IsDone: false };

    public void Setup(Sprite _sprite, Sprite _glowSprite, bool _available)
    {
        Owner.SetActive(true);
        StopPulse();
        available = _available;
        image.Sprite = _sprite;
        image.Alpha = _available ? 1 : LOCKED_ALPHA;
        highlightImage.Sprite = _glowSprite;
        Tween.Cancel(highlightImage);
        highlightImage.Alpha = 0;
        if (!_available && Owner.IsActiveInScene) pulseRoutine = StartRoutine(Pulse());
    }

    /// <summary>A slot set up while the panel was away starts pulsing when the panel shows.</summary>
    protected override void OnEnable()
    {
        if (!available && image.Sprite is not null && !IsPulsing) pulseRoutine = StartRoutine(Pulse());
    }

    protected override void OnDisable() => StopPulse();

    private void StopPulse()
    {
        StopRoutine(pulseRoutine);
        pulseRoutine = null;
    }

    private IEnumerator Pulse()
    {
        while (!available)
        {
            Tween.AlphaOf(highlightImage, LOCKED_ALPHA, ALPHA_CHANGE_TIME).Ease(Ease.InOutSine);
            yield return Wait.Seconds(ALPHA_CHANGE_TIME);
            Tween.AlphaOf(highlightImage, 0, ALPHA_CHANGE_TIME).Ease(Ease.InOutSine);
            yield return Wait.Seconds(ALPHA_CHANGE_TIME + PULSE_PAUSE);
        }
    }
}
