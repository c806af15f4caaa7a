namespace Workshop.Driving;

/// <summary>How the judges of a picture's framing, the tour's and the journeys', tell whether two screen rectangles stand apart.</summary>
public static class ScreenRects
{
    /// <summary>
    /// How far two rectangles may run into each other, in pixels, and still stand apart: a figure's box is its pictures' box, which
    /// ends up to a pixel past what they paint, and a button's is rounded to whole pixels.
    /// </summary>
    public const float ALLOWANCE = 1;

    /// <summary>Two rectangles apart, or touching at an edge, within <see cref="ALLOWANCE"/>.</summary>
    public static bool Apart(Rect _one, Rect _other) =>
        _one.XMax <= _other.X + ALLOWANCE || _other.XMax <= _one.X + ALLOWANCE || _one.YMax <= _other.Y + ALLOWANCE || _other.YMax <= _one.Y + ALLOWANCE;

    /// <summary>A rectangle as the judges' messages give it: its corners in whole pixels.</summary>
    public static string Span(Rect _rect) => $"{_rect.X:0},{_rect.Y:0} to {_rect.XMax:0},{_rect.YMax:0}";
}
