/*
 * Lets features spawn, find and hide a room's creatures without holding the concrete manager.
 */
namespace Zumbloos.Hub.Characters.Population;

/// <summary>What features outside a room may ask of its creatures.</summary>
public interface IAnimalsManager
{
    event Action<AnimalTypes>? NewAdultSpawned;

    bool IsCameraFocusEnabled { get; set; }

    void ToggleAdultAnimals(bool _isActive);

    Vector3 GetEggSpawnPosition();

    /// <summary>
    /// A type that is already here, or has no saved life, is left as it is.
    /// </summary>
    void SpawnExistingAnimal(AnimalTypes _type, bool _forceSpawn = false, float _initialScale = 0);

    void SpawnNewAnimal(AnimalTypes _type, bool _specialSpawn, CameraMoveTypesOnSpawn _cameraMoveType);

    bool TryGetBabyPosition(AnimalTypes _type, out Vector3 _position);
}
