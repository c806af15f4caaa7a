namespace Zumbloos;

/// <summary>The layers by which cameras, bodies and queries choose objects.</summary>
public static class Layers
{
    public const int DEFAULT = 0;
    public const int UI = 5;
    public const int GROUND = 9;
    public const int BEACH = 10;
    public const int BALL_PIT_TUB = 12;
    public const int BALL_PIT_BALL = 13;

    /// <summary>Brush stamps, which only the make-up and colouring draw cameras see.</summary>
    public const int PAINT_STAMPS = 14;

    /// <summary>A colouring drawing's regions and lines: what its picture file is made of.</summary>
    public const int COLORING_PICTURE = 18;
    /// <summary>A mask being made and its stickers, which the masks game's picture camera alone picks out.</summary>
    public const int MASK_PICTURE = 16;

    public static int Mask(int _layer) => 1 << _layer;
}
