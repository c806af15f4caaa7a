using Zumbloos.GrowingSystem;

namespace Zumbloos.Area.Orangery;

/// <summary>The time of one stage of a pot plant.</summary>
public sealed class PlantStateTime : GrowableStateTime<PlantState>;
