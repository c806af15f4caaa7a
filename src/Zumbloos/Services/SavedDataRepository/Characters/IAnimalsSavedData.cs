/*
 * Offers the creature store by kind, so a kind is enough to find a record, position, room or worn
 * items; only the feed counters go by spawn id. Queries about a kind that is not owned answer with
 * null, None or false instead of throwing, and the setters for record values then change nothing.
 */
using Zumbloos.Data.Serializable;

namespace Zumbloos.Services.SavedDataRepository;

/// <summary>Everything that the save remembers about the owned creatures, at most one of each kind.</summary>
public interface IAnimalsSavedData
{
    event Action? NewAnimalOwned;
    event Action<AnimalTypes>? OnAnimalRemoved;
    int GlobalAnimalId { get; set; }

    void SetAnimalClothing(AnimalTypes _type, IEnumerable<string> _ids);
    void SetAnimalFacePaint(AnimalTypes _type, IEnumerable<string> _ids);
    void ClearClothingData();
    void ClearAnimalFacePaintData();
    IReadOnlyDictionary<AnimalTypes, IReadOnlyList<string>> GetAnimalsClothing();
    /// <summary>
    /// Gives an empty list, not null, for a creature that wears nothing.
    /// </summary>
    IReadOnlyList<string> GetAnimalClothing(AnimalTypes _type);
    IReadOnlyDictionary<AnimalTypes, IReadOnlyList<string>> GetAnimalsFacePaint();
    IReadOnlyList<string> GetAnimalFacePaint(AnimalTypes _type);
    int GetAnimalAge(AnimalTypes _type);
    void SetAnimalAge(AnimalTypes _type, int _age);
    IReadOnlyList<AnimalTypes> GetAnimalsOfLifeType(AnimalLifeTypes _lifeType);
    AnimalData? GetAnimalData(AnimalTypes _type);
    int GetAnimalsCount(AnimalLifeTypes _lifeType);
    /// <summary>
    /// Gives None if no owned creature is at this stage.
    /// </summary>
    AnimalTypes GetRandomAnimalOfLifeType(AnimalLifeTypes _lifeType);
    AnimalLifeTypes GetAnimalLifeType(AnimalTypes _type);
    /// <summary>
    /// On false, the dates span the whole DateTime range and are not real egg times.
    /// </summary>
    bool TryGetAnimalStartAndEndEggTimes(AnimalTypes _type, out DateTime _start, out DateTime _end, out int _skipMinutes);
    bool TryGetSavedAnimalPosition(AnimalTypes _type, out Vector3 _position);
    void SaveAnimalPosition(AnimalTypes _type, Vector3 _position);
    void RemoveAnimalPosition(AnimalTypes _type);
    void AddNewAnimalData(AnimalTypes _type, AnimalData _data);
    void SetAnimalRoomID(AnimalTypes _type, RoomID _room);
    RoomID GetAnimalRoomID(AnimalTypes _type);
    bool AnimalExists(AnimalTypes _type);
    bool AnimalExists(AnimalTypes _type, AnimalLifeTypes _lifeType);
    void RemoveAnimal(AnimalTypes _type);
    void SetAnimalLifeType(AnimalTypes _type, AnimalLifeTypes _lifeType);
    void SetAnimalBabyState(AnimalTypes _type, AnimalBabyState _state);
    void SetTapToHatchCounter(AnimalTypes _type, int _count);
    void SetIfAdultHasAppeared(AnimalTypes _type, bool _appeared);
    void SetEggSkipMinutes(AnimalTypes _type, int _minutes);
    /// <summary>
    /// Needed after editing the object from GetAnimalData directly; the setters above save by
    /// themselves.
    /// </summary>
    void SaveAnimalData(AnimalTypes _type);
    void SkipAllHatching();
    int GetBabyFeedCounter(int _spawnId);
    void SetBabyFeedCounter(int _spawnId, int _count);
}
