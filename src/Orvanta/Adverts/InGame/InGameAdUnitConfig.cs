namespace Orvanta;

/// <summary>What an in-game advert surface can show, and its shape.</summary>
public sealed record InGameAdUnitConfig(InGameAdUnitConfig.RenderType renderType, Vector2 aspectRatio)
{
    public enum RenderType
    {
        Video,
        Banner,
    }

    public float AspectRatio => aspectRatio.X / aspectRatio.Y;
}
