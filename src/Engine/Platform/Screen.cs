namespace Engine.Platform;

/// <summary>The drawable area, in pixels. Screen positions start at its lower left corner, with y up.</summary>
public static class Screen
{
    public static event Action? Resized;

    public static int Width { get; private set; } = 1280;

    public static int Height { get; private set; } = 720;

    public static float Dpi { get; set; } = 96;

    /// <summary>Drawings a second; a lower rate leaves the game's own frames as they are.</summary>
    public static int TargetFrameRate { get; set => field = Math.Clamp(value, 1, Time.FRAMES_PER_SECOND); } = Time.FRAMES_PER_SECOND;

    /// <summary>How many frames the window has played without drawing them.</summary>
    public static long SkippedDrawings { get; set; }

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    /// <summary>A window has no notch, so all of it is safe.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);

    public static void Resize(int _width, int _height)
    {
        if (_width < 1 || _height < 1 || (_width == Width && _height == Height)) return;
        Width = _width;
        Height = _height;
        Log.Guard(() => Resized?.Invoke());
    }
}
