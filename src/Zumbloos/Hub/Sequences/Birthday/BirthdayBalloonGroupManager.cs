using Zumbloos.Hub.Sequences.Balloons;
using Zumbloos.Hub.Sequences.Celebrations;

namespace Zumbloos.Hub.Sequences.Birthday;

/// <summary>The balloons of each kind of birthday party.</summary>
public sealed class BirthdayBalloonGroupManager : BalloonGroupManager<CelebrationTypes>;
