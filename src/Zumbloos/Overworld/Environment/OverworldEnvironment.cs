namespace Zumbloos.Overworld;

/// <summary>The scenery services' object on the map, and the record that the map hands to the event.</summary>
public sealed record OverworldEnvironment(SceneObject Root, OverworldEnvironmentData Data);
