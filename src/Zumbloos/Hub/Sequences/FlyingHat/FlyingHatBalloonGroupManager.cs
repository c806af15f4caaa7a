using Zumbloos.Hub.Sequences.Balloons;

namespace Zumbloos.Hub.Sequences.FlyingHat;

/// <summary>The balloons of each world's hat; a world has one set of them.</summary>
public sealed class FlyingHatBalloonGroupManager : BalloonGroupManager<FlyingGameLevelType>
{
    public required IReadOnlyList<FlyingHatBalloonGroupsHolder> balloonGroupHolders;

    public IReadOnlyDictionary<FlyingGameLevelType, BalloonGroupsHolder> BalloonGroups => balloonGroups;

    /// <summary>Two sets for one world are a mistake in the scene, and fail here.</summary>
    public override void Initialize() =>
        balloonGroups = balloonGroupHolders.ToDictionary(_holder => _holder.Type, BalloonGroupsHolder (_holder) => _holder);
}
