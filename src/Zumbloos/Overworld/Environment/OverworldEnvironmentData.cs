namespace Zumbloos.Overworld;

/// <summary>What the map hands to the active event for its scenery.</summary>
public sealed record OverworldEnvironmentData(
    EnvironmentPrefabsDataHolder EnvironmentPrefabsDataHolder,
    EnviromentZumbloosManager EnviromentZumbloosManager,
    InteractableItemsManager InteractableItemsManager,
    AmbientSoundsController AmbientSoundsController);
