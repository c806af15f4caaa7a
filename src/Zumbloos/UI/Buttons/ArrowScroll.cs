namespace Zumbloos.UI.Buttons;

/// <summary>An arrow that scrolls a view, and shrinks a little, for as long as it is held.</summary>
public sealed class ArrowScroll : Component, IPointerDown, IPointerUp
{
    public required ScrollView scrollRect;

    /// <summary>Shares of the whole way, each second.</summary>
    public Vector2 scrollSpeed;

    public float scaleSpeed = 1;
    public float minScale = 0.75f;
    public float maxScale = 1;

    private bool scroll;

    public void OnPointerDown(Pointer _pointer) => scroll = true;

    public void OnPointerUp(Pointer _pointer) => scroll = false;

    protected override void Update()
    {
        if (scroll) Scroll();
        float scale = Transform.LocalScale.X + (scroll ? -scaleSpeed : scaleSpeed) * Time.Delta;
        Transform.LocalScale = new Vector3(Math.Clamp(scale, minScale, maxScale));
    }

    protected override void OnDisable() => scroll = false;

    private void Scroll() =>
        scrollRect.NormalizedPosition = Vector2.Clamp(scrollRect.NormalizedPosition + scrollSpeed * Time.Delta, Vector2.Zero, Vector2.One);
}
