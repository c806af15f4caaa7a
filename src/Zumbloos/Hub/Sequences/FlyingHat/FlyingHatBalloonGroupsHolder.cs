using Zumbloos.Hub.Sequences.Balloons;

namespace Zumbloos.Hub.Sequences.FlyingHat;

/// <summary>The balloons that rise round a flight in one world's hat.</summary>
public sealed record FlyingHatBalloonGroupsHolder(FlyingGameLevelType Type, IReadOnlyList<BalloonGroup> Groups, IReadOnlyList<Sprite> Sprites)
    : BalloonGroupsHolder(Groups, Sprites);
