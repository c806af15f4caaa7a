namespace Zumbloos.Plushies;

/// <summary>A plush toy's eyes: they blink now and then, and stay shut while it is held.</summary>
public sealed class EyesController : Component
{
    private const float BLINK_TIME = 0.1f;

    public required SpriteRenderer eyesGraphic;

    private Sprite? openedSprite;
    private Sprite? closedSprite;
    private bool isHeld;
    private float blinkLeft;
    private float untilBlink;

    public bool IsInitialized => openedSprite != null && closedSprite != null;

    public void Init(Sprite? _opened, Sprite? _closed)
    {
        openedSprite = _opened;
        closedSprite = _closed;

        // The shut eyes are first shown at a blink, seconds into the room; read then, they would cost that frame their whole reading.
        closedSprite?.Prepare();
        untilBlink = Rng.Range(4f, 10f);
        SetEyesOpened(true);
        eyesGraphic.Owner.SetActive(IsInitialized);
    }

    public void SetState(PlushieToyState _state)
    {
        if (_state == PlushieToyState.Colision) TryAnimteBlink();
        else isHeld = _state == PlushieToyState.Pickup;
    }

    public bool TryAnimteBlink()
    {
        if (blinkLeft > 0) return false;
        blinkLeft = BLINK_TIME;
        return true;
    }

    protected override void Update()
    {
        blinkLeft -= Time.Delta;
        untilBlink -= Time.Delta;
        if (untilBlink <= 0 && TryAnimteBlink()) untilBlink = Rng.Range(4f, 10f);
        SetEyesOpened(!isHeld && blinkLeft <= 0);
    }

    private void SetEyesOpened(bool _isOpen) => eyesGraphic.Sprite = _isOpen ? openedSprite : closedSprite;
}
