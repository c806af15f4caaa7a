namespace Zumbloos.Desktop.Window;

/// <summary>
/// One showing of the stage: its drawing and its presenting, which through OpenGL is that of the frame before it, shown as this one is
/// drawn, since the driver carried that frame out during this one's update. Where the first pass found a picture unready, the stage
/// was drawn again, waiting for the pictures, and that picture is named; <paramref name="Redrawing"/> is that second pass, within the drawing.
/// </summary>
public readonly record struct Showing(TimeSpan Drawing, TimeSpan Presenting, Sprite? Awaited, TimeSpan Redrawing = default);
