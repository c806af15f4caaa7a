namespace Orvanta.Browser;

/// <summary>The corner of an embedded web view that holds its close button.</summary>
public enum CloseButtonAnchor
{
    TopLeft,
    BottomLeft,
    TopRight,
    BottomRight,
}
