namespace Engine.UI;

/// <summary>Gives its rectangle the size that the layout or text on the same object asks for.</summary>
public sealed class SizeFitter : UiArranger
{
    public bool FitWidth { get; set; }

    public bool FitHeight { get; set; }

    private Vector2 Wanted => Owner.Get<IPreferredSize>()?.PreferredSize ?? Rect.Size;

    protected override int HashInputs() => HashCode.Combine(Wanted, Rect.Size, FitWidth, FitHeight);

    protected override void Arrange()
    {
        if (FitWidth) Rect.Width = Wanted.X;
        if (FitHeight) Rect.Height = Wanted.Y;
    }
}
