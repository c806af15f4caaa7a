using Zumbloos.Hub.Sequences.Balloons;

namespace Zumbloos.Hub.Sequences.FlyingHat;

/// <summary>The balloons of each world's hat; a world has one set of them.</summary>
public sealed class FlyingHatBalloonGroupManager : BalloonGroupManager<FlyingGameLevelType>
{
    public required IReadOnlyList<FlyingHatBalloonGroupsHolder> balloonGroupHolders;

    private Dictionary<FlyingGameLevelType, FlyingHatBalloonGroupsHolder> byWorld = [];

    public IReadOnlyDictionary<FlyingGameLevelType, FlyingHatBalloonGroupsHolder> BalloonGroups => byWorld;

    /// <summary>Two sets for one world are a mistake in the scene, and fail here.</summary>
    public override void Initialize()
    {
        byWorld = balloonGroupHolders.ToDictionary(_holder => _holder.Type);
        balloonGroups = byWorld.ToDictionary(_world => _world.Key, BalloonGroupsHolder (_world) => _world.Value);
    }
}
