namespace Engine.Content.Svg;

/// <summary>The house treatment that a shape's class asks for.</summary>
internal enum Finish
{
    Plain,
    Ball,
    Slab,
    Flat,
    Line,
    Glow,
}
