using Zumbloos.Overworld;

namespace Zumbloos.LTE.Overworld;

/// <summary>Sets up the map's ambient scenery for an event.</summary>
public abstract class EnvironmentControllerBase : Component
{
    public abstract void Initialize(OverworldEnvironmentData _environmentData);
}
