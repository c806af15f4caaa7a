/*
 * Holds the owned creatures in memory by kind and writes their changes to save keys. The
 * constructor loads one JSON record per kind or, until the conversion is marked as done, builds it
 * from older keys through LegacyAnimalData. Later edits of a record go through Change, which
 * alters it in memory and writes it back whole. Positions, rooms, ages, worn items and feed
 * counters have keys of their own outside the record. Before a record key is written or deleted
 * for adding or removing, CharactersSavedData.MoveOffCreatureKey runs, because a character may
 * still be stored there.
 */
using System.Globalization;
using Orvanta;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Data.Serializable;
using Zumbloos.Utilities;

namespace Zumbloos.Services.SavedDataRepository.Implementations;

/// <inheritdoc cref="IAnimalsSavedData"/>
public sealed class AnimalsSavedData : SavedStore<AnimalsSavedData>, IAnimalsSavedData
{
    private const string CONVERTED_KEY = "IsAnimalDataConverted";

    /// <summary>
    /// Keeps the order of insertion: loaded creatures come in enum order, later ones after them.
    /// The lists by life stage follow this order.
    /// </summary>
    private readonly OrderedDictionary<AnimalTypes, AnimalData> animalsData = [];
    private readonly Dictionary<AnimalTypes, Vector3> savedAnimalsPositions = [];
    private readonly WornItems animalClothes = new("AnimalClothes");
    private readonly WornItems animalFacePaint = new("AnimalMakeUp");
    private readonly SavedValue<Dictionary<AnimalTypes, int>> animalAges = SavedValue.Json<Dictionary<AnimalTypes, int>>("AnimalAges");
    private readonly SavedValue<int> globalAnimalId = SavedValue.Int("AnimalId");

    public AnimalsSavedData()
    {
        var isConverted = SavedDataHelper.GetBool(CONVERTED_KEY);
        foreach (var kind in Enum.GetValues<AnimalTypes>())
        {
            // A record is newer than the older keys, even if the mark of the conversion was lost.
            if (ReadRecord(kind) is { } record)
            {
                Add(kind, record);
            }
            else if (!isConverted && !SavedData.first_run && LegacyAnimalData.Read(kind) is { } converted)
            {
                // Saving at once means that the next start finds a record and takes the branch
                // above. NewAnimalOwned is not raised, since the creature was owned before.
                AddAndSave(kind, converted);
            }
        }

        // Marked only after the loop: if loading stops halfway, the next start converts the kinds
        // that still lack a record.
        if (!isConverted) SavedDataHelper.SetBool(CONVERTED_KEY, true);
    }

    public event Action? NewAnimalOwned;
    public event Action<AnimalTypes>? OnAnimalRemoved;

    public int GlobalAnimalId { get => globalAnimalId.Value; set => globalAnimalId.Value = value; }

    public static string ConvertHatchDateToString(DateTime _date) => SavedDataHelper.DateToString(_date);

    /// <summary>
    /// Stores a fresh list, so a list handed out earlier keeps its old contents. An empty sequence
    /// removes the creature's entry.
    /// </summary>
    public void SetAnimalClothing(AnimalTypes _type, IEnumerable<string> _ids) => animalClothes.Set(_type, _ids);

    public void SetAnimalFacePaint(AnimalTypes _type, IEnumerable<string> _ids) => animalFacePaint.Set(_type, _ids);

    public void ClearClothingData()
    {
        // Has to come before Clear, which drops the lists; after that they could no longer be
        // reached to empty them for their holders.
        animalClothes.EmptyLists();
        animalClothes.Clear();
    }

    public void ClearAnimalFacePaintData() => animalFacePaint.Clear();

    public IReadOnlyDictionary<AnimalTypes, IReadOnlyList<string>> GetAnimalsClothing() => animalClothes.GetAll();

    public IReadOnlyList<string> GetAnimalClothing(AnimalTypes _type) => animalClothes.Get(_type);

    public IReadOnlyDictionary<AnimalTypes, IReadOnlyList<string>> GetAnimalsFacePaint() => animalFacePaint.GetAll();

    public IReadOnlyList<string> GetAnimalFacePaint(AnimalTypes _type) => animalFacePaint.Get(_type);

    /// <summary>
    /// An age that was never set reads as 0.
    /// </summary>
    public int GetAnimalAge(AnimalTypes _type) => animalAges.Value.GetValueOrDefault(_type);

    public void SetAnimalAge(AnimalTypes _type, int _age)
    {
        animalAges.Value[_type] = _age;
        animalAges.Save();
    }

    public IReadOnlyList<AnimalTypes> GetAnimalsOfLifeType(AnimalLifeTypes _lifeType) =>
        [.. animalsData.Where(_pair => _pair.Value.LifeType == _lifeType).Select(_pair => _pair.Key)];

    /// <summary>
    /// Returns the live record, not a copy, or null with a log entry when the kind is not owned.
    /// Edits made directly to it are kept only once SaveAnimalData is called.
    /// </summary>
    public AnimalData? GetAnimalData(AnimalTypes _type)
    {
        if (!animalsData.TryGetValue(_type, out var data)) Log.Info($"Animal data was not found! AnimalType: {_type}");
        return data;
    }

    public int GetAnimalsCount(AnimalLifeTypes _lifeType)
    {
        var count = 0;
        foreach (var (_, data) in animalsData)
        {
            if (data.LifeType == _lifeType) count++;
        }

        return count;
    }

    /// <summary>
    /// Gives None when no owned creature is at this stage, so the draw never runs on an empty list.
    /// </summary>
    public AnimalTypes GetRandomAnimalOfLifeType(AnimalLifeTypes _lifeType) =>
        GetAnimalsOfLifeType(_lifeType) is { Count: > 0 } kinds ? kinds[Rng.Range(0, kinds.Count)] : AnimalTypes.None;

    public AnimalLifeTypes GetAnimalLifeType(AnimalTypes _type) => animalsData.GetValueOrDefault(_type)?.LifeType ?? AnimalLifeTypes.None;

    public bool TryGetAnimalStartAndEndEggTimes(AnimalTypes _type, out DateTime _start, out DateTime _end, out int _skipMinutes)
    {
        var data = GetAnimalData(_type);
        _skipMinutes = data?.SkipMinutes ?? 0;
        // Both dates must parse. If the end parses but the start does not, the lines below replace
        // both with the widest range, and the caller gets false. The skipped minutes are filled in
        // either way.
        if (data is not null
            && SavedDataHelper.TryGetUnfixedDateTime(data.EggHatchTime, out _end)
            && SavedDataHelper.TryGetUnfixedDateTime(data.EggStartTime, out _start))
        {
            return true;
        }

        _start = DateTime.MinValue;
        _end = DateTime.MaxValue;
        return false;
    }

    public bool TryGetSavedAnimalPosition(AnimalTypes _type, out Vector3 _position) =>
        savedAnimalsPositions.TryGetValue(_type, out _position);

    /// <summary>
    /// Only x and z are saved, rounded to two decimals: (1.256, 2, -3) is written as "1.26" and
    /// "-3.00". The invariant culture keeps the decimal point the same on each device. The height
    /// stays in memory until the next load, when it becomes 0.
    /// </summary>
    public void SaveAnimalPosition(AnimalTypes _type, Vector3 _position)
    {
        savedAnimalsPositions[_type] = _position;
        SavedData.SetString($"{_type}x", _position.X.ToString("0.00", CultureInfo.InvariantCulture));
        SavedData.SetString($"{_type}z", _position.Z.ToString("0.00", CultureInfo.InvariantCulture));
        // Falls back to the main room when the current room cannot be told.
        SetAnimalRoomID(_type, SceneHelper.TryGetCurrentRoomId(out var room) ? room : RoomID.Main);
    }

    public void RemoveAnimalPosition(AnimalTypes _type)
    {
        savedAnimalsPositions.Remove(_type);
        SavedData.DeleteKey($"{_type}x");
        SavedData.DeleteKey($"{_type}z");
        SavedData.DeleteKey($"{_type}RoomID");
    }

    public void AddNewAnimalData(AnimalTypes _type, AnimalData _data)
    {
        // The event is raised only when the creature was accepted; the kind None is refused.
        if (AddAndSave(_type, _data)) NewAnimalOwned?.Invoke();
    }

    public void SetAnimalRoomID(AnimalTypes _type, RoomID _room) => SavedData.SetInt($"{_type}RoomID", (int)_room);

    public RoomID GetAnimalRoomID(AnimalTypes _type) => (RoomID)SavedData.GetInt($"{_type}RoomID");

    public bool AnimalExists(AnimalTypes _type) => animalsData.ContainsKey(_type);

    /// <summary>
    /// A kind that is not owned gives false even for the stage None, although GetAnimalLifeType
    /// reports None for it.
    /// </summary>
    public bool AnimalExists(AnimalTypes _type, AnimalLifeTypes _lifeType) => animalsData.GetValueOrDefault(_type)?.LifeType == _lifeType;

    public void RemoveAnimal(AnimalTypes _type)
    {
        // Comes first, because deleting the record key below would otherwise destroy a character
        // still stored under it.
        CharactersSavedData.MoveOffCreatureKey(_type);
        animalsData.Remove(_type);
        SavedData.DeleteKey(RecordKey(_type));
        RemoveAnimalPosition(_type);
        CharacterCache.EggPositions.Remove(_type);
        // Raised last, so that listeners already find the creature, its position and its egg
        // position gone.
        OnAnimalRemoved?.Invoke(_type);
    }

    public void SetAnimalLifeType(AnimalTypes _type, AnimalLifeTypes _lifeType) => Change(_type, _data => _data.LifeType = _lifeType);

    public void SetAnimalBabyState(AnimalTypes _type, AnimalBabyState _state) => Change(_type, _data => _data.BabyState = _state);

    public void SetTapToHatchCounter(AnimalTypes _type, int _count) => Change(_type, _data => _data.HatchCounter = _count);

    public void SetIfAdultHasAppeared(AnimalTypes _type, bool _appeared) => Change(_type, _data => _data.HasAdultAppeared = _appeared);

    public void SetEggSkipMinutes(AnimalTypes _type, int _minutes) => Change(_type, _data => _data.SkipMinutes = _minutes);

    /// <summary>
    /// Writes the record without changing it, for callers that edited the object from
    /// GetAnimalData.
    /// </summary>
    public void SaveAnimalData(AnimalTypes _type) => Change(_type, null);

    /// <summary>
    /// Moves the hatch time of each owned creature, whatever its stage, to the earliest possible
    /// date, which lies before any current time.
    /// </summary>
    public void SkipAllHatching()
    {
        foreach (var kind in animalsData.Keys.ToList()) SetEggEndHatchTime(kind, DateTime.MinValue);
    }

    /// <summary>
    /// Counted by spawn id and not by kind: id 12 uses the key "babyFeedCounter12".
    /// </summary>
    public int GetBabyFeedCounter(int _spawnId) => SavedData.GetInt(FeedCounterKey(_spawnId));

    public void SetBabyFeedCounter(int _spawnId, int _count) => SavedData.SetInt(FeedCounterKey(_spawnId), _count);

    /// <summary>
    /// The enum name is part of the key, as in "DotwingData", so renaming a kind would cut it off
    /// from its saved record.
    /// </summary>
    internal static string RecordKey(AnimalTypes _type) => $"{_type}Data";

    private static string FeedCounterKey(int _spawnId) => FormattableString.Invariant($"babyFeedCounter{_spawnId}");

    private static AnimalData? ReadRecord(AnimalTypes _type)
    {
        var data = SavedDataHelper.GetFromJson<AnimalData>(RecordKey(_type));
        // A stage below Egg means that the key holds no creature. Returning null lets the
        // constructor try the older keys.
        if (data.LifeType < AnimalLifeTypes.Egg) return null;

        // The key knows the kind even when the record has lost it.
        data.Type = _type;
        return data;
    }

    private static float ReadCoordinate(string _key) => MathUtils.ParseFloat(SavedData.GetString(_key, "0"), 0);

    /// <summary>
    /// Changes memory only; AddAndSave also writes the record. Loading uses this one for a record
    /// that is already stored.
    /// </summary>
    private bool Add(AnimalTypes _type, AnimalData _data)
    {
        if (_type == AnimalTypes.None)
        {
            Log.Error($"Animal type was not set: {_type}");
            return false;
        }

        animalsData.TryAdd(_type, _data);
        // The x key alone tells whether a position exists, as x and z are written and deleted
        // together.
        if (SavedData.HasKey($"{_type}x")) savedAnimalsPositions[_type] = new(ReadCoordinate($"{_type}x"), 0, ReadCoordinate($"{_type}z"));
        return true;
    }

    private bool AddAndSave(AnimalTypes _type, AnimalData _data)
    {
        if (!Add(_type, _data)) return false;

        // Must run before the write below, which would overwrite a character still stored under
        // this key.
        CharactersSavedData.MoveOffCreatureKey(_type);
        SavedDataHelper.SetAsJson(RecordKey(_type), _data);
        return true;
    }

    /// <summary>
    /// Does nothing for a kind that is not owned, apart from the log entry of GetAnimalData. A null
    /// change just saves the record again.
    /// </summary>
    private void Change(AnimalTypes _type, Action<AnimalData>? _change)
    {
        if (GetAnimalData(_type) is not { } data) return;

        _change?.Invoke(data);
        SavedDataHelper.SetAsJson(RecordKey(_type), data);
    }

    private void SetEggEndHatchTime(AnimalTypes _type, DateTime _hatch) =>
        Change(_type, _data => _data.EggHatchTime = ConvertHatchDateToString(_hatch));
}
