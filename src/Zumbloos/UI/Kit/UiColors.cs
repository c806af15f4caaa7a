namespace Zumbloos.UI.Kit;

/// <summary>The interface's colours: the palette, a little stronger, so that white signs stand out on them.</summary>
public static class UiColors
{
    public static readonly Color Pink = Color.Hex("#ff86b6");
    public static readonly Color Red = Color.Hex("#ff6b81");
    public static readonly Color Orange = Color.Hex("#ffa64d");
    public static readonly Color Yellow = Color.Hex("#ffd044");
    public static readonly Color Green = Color.Hex("#62d26f");
    public static readonly Color Mint = Color.Hex("#5fd3c2");
    public static readonly Color Blue = Color.Hex("#5cb8ff");
    public static readonly Color Lilac = Color.Hex("#b79cf5");
    public static readonly Color Purple = Color.Hex("#8f63e0");
    public static readonly Color Grey = Color.Hex("#bdb3cf");
    public static readonly Color Cream = Color.Hex("#fff3e2");
    public static readonly Color Ink = Color.Hex("#4a2560");

    /// <summary>The outline that goes with a colour.</summary>
    public static Color Outline(Color _color) => Color.Lerp(_color, Ink, 0.45f);
}
