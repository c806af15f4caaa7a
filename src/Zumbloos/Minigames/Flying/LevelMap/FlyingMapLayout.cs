using Zumbloos;

namespace MiniGames.Flying;

/// <summary>Where things stand on the level map's strip, in layout units from its left end and from its middle height.</summary>
public sealed record FlyingMapLayout(
    float Width,
    IReadOnlyList<FlyingMapLayout.Panel> Panels,
    IReadOnlyList<FlyingMapLayout.Stop> Stops,
    float FinalRewardX,
    IReadOnlyList<FlyingMapLayout.Drifter> Balloons,
    IReadOnlyList<FlyingMapLayout.Drifter> Clouds,
    IReadOnlyList<FlyingMapLayout.Ambience> AmbienceSounds)
{
    public const string PATH = "minigames/flying-map/map";

    public static FlyingMapLayout Load() => ContentBundle.BuiltIn.Table<FlyingMapLayout>(PATH);

    /// <summary>A painted stretch of the strip, its left edge at x.</summary>
    public sealed record Panel(Sprite Picture, float X, float Y);

    /// <summary>A world's stop: the platform's picture and colour, and the curve its stars bow along.</summary>
    public sealed record Stop(FlyingGameLevelType Type, float X, Sprite Platform, string Color, IReadOnlyList<float> StarCurve);

    /// <summary>A picture that drifts from one place to another and back, taking so many seconds each way.</summary>
    public sealed record Drifter(Sprite Picture, Vector2 From, Vector2 To, float Time)
    {
        public float Scale { get; init; } = 1;
    }

    /// <summary>A loop heard along the strip; its offset counts from the one before, in hundreds of layout units.</summary>
    public sealed record Ambience(string Name, string Sound, float Volume, float MaxDistance, float Offset);
}
