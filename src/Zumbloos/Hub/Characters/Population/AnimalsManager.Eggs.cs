/*
 * Saves, places and limits the eggs and babies of a room. A new egg is first recorded in the save,
 * then built by InstantiateBabyAnimal, which in the main and second rooms keeps to
 * MAX_BABY_ANIMALS_IN_ROOM by sending one to animalsExcess, either a baby on show or the newcomer.
 * SpawnExcessAnimal later brings back the waiting one that hatches soonest. Free places are judged
 * by CharacterCache.EggPositions, so each egg built must be entered there.
 */
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Data.Serializable;
using Zumbloos.Hub.Characters.Babies;
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Sound;
using Zumbloos.Utilities.Particles;
using static Zumbloos.Utilities.MathHelper;

namespace Zumbloos.Hub.Characters.Population;

public sealed partial class AnimalsManager
{
    public const int MAX_BABY_ANIMALS_IN_ROOM = 7;

    private const float DELAY_BEFORE_EXCESS_SPAWN = 1f;
    private const float EGG_SPACING = 1f;
    private const float CAMERA_PAN_TIME = 1.25f;

    public EggSpawnTimesData hatchTimesData = EggSpawnTimesData.Load();
    public FixedEggSpawnTimesData fixedHatchTimeData = FixedEggSpawnTimesData.Load();
    public EggSpawnPositionsData eggPositions = EggSpawnPositionsData.None;
    public EggSpawnPositionsData specialEggPositions = EggSpawnPositionsData.None;

    /// <summary>The eggs that arrived during this visit, oldest first; they are the last to give way.</summary>
    private readonly List<AnimalBabyBehaviour> animalsSpawnedByHand = [];

    /// <summary>The eggs that are owned but held back because the room is full.</summary>
    private readonly List<AnimalTypes> animalsExcess = [];

    /// <summary>
    /// Counts from zero for the first kind after None; None itself gives -1, for which GetHatchTime
    /// answers 0.
    /// </summary>
    public static int GetSpecialSpawnId(AnimalTypes _type) => (int)_type - 1;

    /// <summary>The kind whose egg is planned to hatch last, or first; of equals, the later in the list.</summary>
    public static AnimalTypes GetAnimalTypeWithRemainingTime(IEnumerable<AnimalTypes> _types, bool _longestRemainingTime)
    {
        // MaxBy and MinBy keep the first of equals, so reversing lets the later one win. The None
        // put in for an empty list keeps them from throwing.
        var candidates = _types.Reverse().DefaultIfEmpty(AnimalTypes.None);
        return _longestRemainingTime ? candidates.MaxBy(GetSavedHatchTime) : candidates.MinBy(GetSavedHatchTime);
    }

    public void SetEggPositionsData(EggSpawnPositionsData _data) => eggPositions = _data;

    public void SetSpecialEggPositionsData(EggSpawnPositionsData _data) => specialEggPositions = _data;

    public void InitFirstAnimal()
    {
        // Only the record is saved here, and only once; no egg is built.
        if (!Saved.AnimalExists(AnimalTypes.PinkyHeart)) SaveNewEgg(AnimalTypes.PinkyHeart, Saved.GlobalAnimalId++);
    }

    public void SpawnNewAnimal(AnimalTypes _type, bool _specialSpawn, CameraMoveTypesOnSpawn _cameraMoveType) =>
        SpawnNewAnimalAtPosition(_type, GetNewEggPosition(_type), _specialSpawn, _cameraMoveType);

    public void SpawnNewAnimalAtPosition(AnimalTypes _type, Vector3 _position, bool _specialSpawn, CameraMoveTypesOnSpawn _cameraMoveType)
    {
        if (_specialSpawn)
        {
            room.FXReferenceData.SpawnFx(FxType.Stars, _position);
            SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalEggAppear);
        }

        // Special eggs and those with a fixed time take their ID from their kind and leave the
        // running counter alone, so they do not push later eggs along the table of hatch times.
        var hasOwnId = _specialSpawn || fixedHatchTimeData.FixedEggTimes.ContainsKey(_type);
        var record = SaveNewEgg(_type, hasOwnId ? GetSpecialSpawnId(_type) : Saved.GlobalAnimalId++);
        var egg = InstantiateBabyAnimal(record, _position, 0);
        RefreshMatchingHint();
        room.ExtendRoom(true);
        // The egg is null when it has to wait for space, and then there is nothing to move the
        // camera to. It is saved all the same, so NewAnimalSpawned is still raised below.
        if (egg != null && _cameraMoveType != CameraMoveTypesOnSpawn.None && IsCameraFocusEnabled)
        {
            var seconds = _cameraMoveType == CameraMoveTypesOnSpawn.Animated ? CAMERA_PAN_TIME : 0;
            room.CameraMovement.MoveCameraTo(egg.Transform.Position.X, seconds, null, true, Ease.Linear, 0);
        }

        NewAnimalSpawned?.Invoke(_type);
    }

    public float GetHatchTime(AnimalTypes _type, int _spawnId)
    {
        if (_spawnId < 0) return 0;
        if (fixedHatchTimeData.FixedEggTimes.TryGetValue(_type, out var entry)) return entry.HatchTime;
        // IDs beyond the end of the table get its longest time: with 10 entries, ID 9 reads the
        // last one and ID 10 the maximum.
        return _spawnId < hatchTimesData.HatchTimes.Count ? hatchTimesData.HatchTimes[_spawnId] : hatchTimesData.HatchTimes.Max();
    }

    public bool IsAnimalTypeSpecial(AnimalTypes _type) => _type == AnimalTypes.Dotwing && room.RoomID == RoomID.Second;

    public Vector3 GetNewEggPosition(AnimalTypes _type) =>
        IsAnimalTypeSpecial(_type) ? GetSpecialEggSpawnPosition() : GetEggSpawnPosition();

    public Vector3 GetEggSpawnPosition() => OnFloor(GetEggXPos(false), Rng.Range(eggPositions.MinZ, eggPositions.MaxZ));

    public Vector3 GetSpecialEggSpawnPosition() => OnFloor(GetEggXPos(true), Rng.Range(specialEggPositions.MinZ, specialEggPositions.MaxZ));

    public float GetEggXPos(bool _isSpecial)
    {
        var slots = (_isSpecial ? specialEggPositions : eggPositions).Positions;
        // Takes the first free slot, or the first slot of all when none is free, where eggs may
        // then overlap; without any slots it is 0. With slots at 2, 4 and 6 and an egg at 2.5,
        // slot 2 is too close and 4 is chosen.
        return slots.FirstOrDefault(IsEggSpaceEmpty, slots.Count > 0 ? slots[0] : 0);
    }

    public bool IsEggSpaceEmpty(float _x) =>
        CharacterCache.EggPositions.Values.All(_egg => MathF.Abs(_egg.X - _x) >= EGG_SPACING) && !IsTakenByLockedNewborn(_x);

    /// <summary>Builds an egg or newborn, making room for it if need be; answers null when it is the one that has to wait.</summary>
    public SceneObject? InstantiateBabyAnimal(AnimalData _animalData, Vector3 _position, float _initialScale)
    {
        var type = _animalData.Type;
        // Read before the request is cleared further down, since both the choice of who gives way
        // and the list of arrivals depend on it.
        var mustShow = type == CharacterCache.AnimalEggNeededToShow;
        if (room.RoomID is RoomID.Main or RoomID.Second && BabyAnimals.Count >= MAX_BABY_ANIMALS_IN_ROOM)
        {
            var givingWay = ChooseWhoGivesWay(type, mustShow);
            // Whoever loses is noted as waiting: the baby that gives way, or the newcomer itself.
            animalsExcess.Add(givingWay?.AnimalType ?? type);
            if (givingWay == null) return null;
            RemoveBabyAnimal(givingWay);
            // The position passed in was chosen while the room was still full, so it is chosen
            // again after the removal.
            _position = GetNewEggPosition(type);
        }

        var baby = babyTemplate();
        baby.Owner.Name = $"Baby{type}";
        // The handlers and the hatch time function are attached before the baby is spawned and
        // given its data, so that nothing raised in those steps goes unheard.
        baby.BabyGrown += OnBabyGrown;
        baby.StatusChanged += OnBabyStatusChanged;
        baby.Hatched += OnBabyHatched;
        baby.GetHatchTimeFunc = GetHatchTime;
        baby.Owner.At(_position).Spawn(room.GameParent.Owner);
        baby.SetAnimalData(_animalData);
        baby.SetScale(_initialScale);
        baby.SetCameraMovement(room.CameraMovement);
        animalsFXManager.AddAnimalFX(type, baby.Owner.Children[0].Transform);

        BabyAnimals.Add(baby);
        CharacterCache.EggPositions[type] = _position;
        // Only now does a waiting kind leave the list; SpawnExcessAnimal leaves that to this line.
        animalsExcess.Remove(type);
        // Eggs restored while the room loads do not count as arrivals, except the one that was
        // asked to be shown.
        if (room.RoomID == RoomID.Main && (initialAnimalsSpawned || mustShow)) animalsSpawnedByHand.Add(baby);
        if (mustShow) CharacterCache.AnimalEggNeededToShow = AnimalTypes.None;
        return baby.Owner;
    }

    public void SpawnExcessAnimal()
    {
        if (animalsExcess.Count == 0) return;
        var type = GetAnimalTypeWithRemainingTime(animalsExcess, _longestRemainingTime: false);
        InstantiateBabyAnimal(Saved.GetAnimalData(type)!, GetNewEggPosition(type), 0);
    }

    /// <summary>
    /// A kind without a record or planned times counts as hatching last of all.
    /// </summary>
    private static DateTime GetSavedHatchTime(AnimalTypes _type) =>
        Saved.AnimalExists(_type) && Saved.TryGetAnimalStartAndEndEggTimes(_type, out _, out var end, out _) ? end : DateTime.MaxValue;

    private static AnimalData SaveNewEgg(AnimalTypes _type, int _spawnId)
    {
        var record = new AnimalData(_spawnId, _type, AnimalLifeTypes.Egg);
        AnimalDataHelper.AddNewAnimalData(_type, record);
        return record;
    }

    private void OnBabyStatusChanged(AnimalBabyStatus _status) => BabyStatusChanged?.Invoke(_status);

    private void OnBabyHatched() => RefreshMatchingHint();

    /// <summary>Answers null when the newcomer itself should wait.</summary>
    private AnimalBabyBehaviour? ChooseWhoGivesWay(AnimalTypes _newcomer, bool _mustShow)
    {
        // Eggs that were here before this visit go first, unless their kind is prioritized.
        var candidates = BabyAnimals.Except(animalsSpawnedByHand).Where(IsExpendable).ToList();
        // Otherwise the oldest arrival that is not prioritized goes, then simply the oldest. With
        // no arrivals either, this is null and the newcomer waits.
        if (candidates.Count == 0) return animalsSpawnedByHand.Find(IsExpendable) ?? animalsSpawnedByHand.FirstOrDefault();
        // An egg that must be shown takes the place of the one in the middle: of 6 candidates, the
        // one at index 3.
        if (_mustShow) return candidates[candidates.Count / 2];

        var latest = GetAnimalTypeWithRemainingTime(candidates.Select(_baby => _baby.AnimalType), _longestRemainingTime: true);
        // While the room loads, a newcomer that hatches later than all candidates waits itself, so
        // the soonest to hatch end up on show. After loading, the latest candidate gives way to
        // any newcomer.
        return !initialAnimalsSpawned && GetSavedHatchTime(latest) < GetSavedHatchTime(_newcomer) ? null : FindBabyAnimalByType(latest);

        static bool IsExpendable(AnimalBabyBehaviour _baby) => !CharacterCache.PrioritizedAnimals.Contains(_baby.AnimalType);
    }
}
