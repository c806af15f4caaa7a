/*
 * Keeps the list of kinds meant to be in the room, apart from the figures themselves, which
 * AnimalsManager builds and finds. A room first calls SetReferences, since the capacity and room
 * ID steer everything after; then FirstTimeAnimalsInit fills the list, permanent ones first, and
 * SpawnRoomAnimals builds a few of them. During play, kinds are swapped in place according to how
 * often they have been used. The single instance outlives rooms, so the usage counts and the list
 * carry over between them.
 */
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Toys;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Utilities;
using static Zumbloos.Utilities.DeviceInfoManager;

namespace Zumbloos.Hub.Characters.Population;

/// <summary>Decides which of the owned adults appear in the current room, since a player can own far more than fit.</summary>
public sealed class AnimalBalancer
{
    private static readonly float[] showcasePlaces = [-14, -12, 9, 7];

    private readonly List<AnimalTypes> availableAnimals = [];
    private readonly List<AnimalTypes> animalsInRoom = [];
    private readonly List<AnimalTypes> permanentRoomAnimals = [];
    /// <summary>
    /// Indexed by the number of the kind, so the enum's values must run from zero without gaps.
    /// </summary>
    private readonly int[] animalUsage = new int[Enum.GetValues<AnimalTypes>().Length];
    private AnimalsManager animalsManager = null!;
    private RoomID roomId;
    private int maxRoomAnimalCapacity;
    private bool initHappened;

    private AnimalBalancer()
    {
        // Any other capability gets one less than the number of enum values, which leaves out
        // None.
        DeviceMaxAllowedAnimals = DeviceInfoManager.Instance.DeviceCapabilities switch
        {
            DeviceCapabilitiesType.Minimal => 12,
            DeviceCapabilitiesType.Low => 16,
            DeviceCapabilitiesType.Medium => 18,
            DeviceCapabilitiesType.High => 22,
            _ => animalUsage.Length - 1,
        };
        Log.Info($"Set max allowed zumbly count based on device specs: {DeviceMaxAllowedAnimals}");
        availableAnimals.AddRange(SavedAdults);
        Saved.OnAnimalRemoved += Forget;
    }

    public static AnimalBalancer Instance => field ??= new AnimalBalancer();

    public int DeviceMaxAllowedAnimals { get; }

    public IReadOnlyList<AnimalTypes> AvailableAnimals
    {
        get
        {
            // An empty list is read from the save again, as nobody may have been grown up when
            // this was first built.
            if (availableAnimals.Count == 0) availableAnimals.AddRange(SavedAdults);
            return availableAnimals;
        }
    }

    public IReadOnlyList<AnimalTypes> AnimalsInRoom => animalsInRoom;

    public int AnimalCountInRoom => animalsInRoom.Count;

    public bool CanShowAllAtOnce => RoomSize >= AvailableAnimals.Count;

    private static IAnimalsSavedData Saved => CharactersSavedDataModule.Animals;

    private static IReadOnlyList<AnimalTypes> SavedAdults => Saved.GetAnimalsOfLifeType(AnimalLifeTypes.Adult);

    /// <summary>
    /// The tighter of the two limits counts: a device limit of 16 and a room for 20 give 16. Until
    /// a capacity is set it is 0, and the room counts as full.
    /// </summary>
    private int RoomSize => Math.Min(DeviceMaxAllowedAnimals, maxRoomAnimalCapacity);

    private bool IsRoomFull => animalsInRoom.Count >= RoomSize;

    public void SetReferences(RoomID _roomId, int _capacity, AnimalsManager _animalsManager)
    {
        roomId = _roomId;
        maxRoomAnimalCapacity = _capacity;
        animalsManager = _animalsManager;
    }

    /// <summary>The room's creatures are gone with it: held here, their manager would keep the whole room in the scenes after it.</summary>
    public void ForgetRoom(AnimalsManager _animalsManager)
    {
        // Compared first, because the next room may already have set its own manager, which must
        // stay.
        if (animalsManager == _animalsManager) animalsManager = null!;
    }

    public void SetMaxRoomAnimalCapacity(int _capacity) => maxRoomAnimalCapacity = _capacity;

    public void FirstTimeAnimalsInit(bool _invertFillOrder)
    {
        animalsInRoom.Clear();
        // Permanent creatures go in before the room is filled and without regard to its size, so
        // they take their places ahead of all others.
        animalsInRoom.AddRange(permanentRoomAnimals);
        SetAnimalsInRoom(_invertFillOrder);
        // Half the room is exchanged, but only the first time in the app's run; later rooms keep
        // those who were last there.
        if (!initHappened) RandomiseZumbloos(2, AnimalTypes.None);
        initHappened = true;
    }

    /// <summary>Fills the room with those who were last in it, and then with others.</summary>
    public void SetAnimalsInRoom(bool _invertFillOrder)
    {
        var adults = _invertFillOrder ? SavedAdults.OrderDescending() : SavedAdults.AsEnumerable();
        // False sorts before true, so those saved with this room come first. The sort is stable
        // and keeps the order chosen above within both groups.
        foreach (var type in adults.OrderBy(_type => Saved.GetAnimalRoomID(_type) != roomId))
        {
            if (!IsRoomFull) TryToAddToRoomAnimals(type);
        }
    }

    /// <summary>Swaps one in every <paramref name="_portion"/> of the room's creatures for one that is away.</summary>
    public void RandomiseZumbloos(int _portion, AnimalTypes _ignoreShuffling)
    {
        // With everyone on show there is nobody to swap in, and a portion of 0 would divide by
        // zero below.
        if (CanShowAllAtOnce || _portion == 0) return;
        // Rounded down: 16 creatures and a portion of 3 give 5 swaps, and a portion larger than
        // the room gives none.
        var swaps = animalsInRoom.Count / _portion;
        var shuffled = AvailableAnimals.GetShuffledCopy();
        for (var slot = 0; slot < animalsInRoom.Count && swaps > 0; slot++)
        {
            if (animalsInRoom[slot] == _ignoreShuffling || AnimalIsPermanentInRoom(animalsInRoom[slot])) continue;
            // The shuffled list need not shrink: a newcomer is in the room once placed, so the
            // next search passes over it.
            var newcomer = shuffled.Find(_type => !IsAnimalInRoom(_type));
            if (newcomer == AnimalTypes.None) continue;
            animalsInRoom[slot] = newcomer;
            swaps--;
        }
    }

    public void SpawnRoomAnimals()
    {
        var built = 0;
        foreach (var type in animalsInRoom)
        {
            // Stops when every showcase place is taken. A kind that could not be spawned uses up
            // no place, and the next one is tried there.
            if (built == showcasePlaces.Length) return;
            var z = Rng.Range(-4f, -3f);
            if (animalsManager.SpawnExistingAnimal(type, MathHelper.OnFloor(showcasePlaces[built], z))) built++;
        }
    }

    public bool IsAnimalInRoom(AnimalTypes _type) => animalsInRoom.Contains(_type);

    public void TryToAddToRoomAnimals(AnimalTypes _type) => AddOnce(animalsInRoom, _type, "room animals list");

    public void AddPermanentRoomAnimal(AnimalTypes _type) => AddOnce(permanentRoomAnimals, _type, "permanent room animals list");

    public bool AnimalIsPermanentInRoom(AnimalTypes _type) => permanentRoomAnimals.Contains(_type);

    public void ClearPermanentRoomAnimals() => permanentRoomAnimals.Clear();

    public void ClearAnimalsInRoom() => animalsInRoom.Clear();

    public bool RemoveAnimalFromRoom(AnimalTypes _type) => animalsInRoom.Remove(_type);

    public AnimalTypes FindAvailableAnimalNotInRoom() => AvailableAnimals.FirstOrDefault(_type => !IsAnimalInRoom(_type));

    /// <summary>
    /// The first sort settles ties: of kinds used equally often, the lower enum value comes first.
    /// </summary>
    public List<AnimalTypes> GetSortedByUsageAnimalsInRoom() => [.. animalsInRoom.Order().OrderBy(_type => animalUsage[(int)_type])];

    public void UpdateAnimalUse(AnimalTypes _type) => animalUsage[(int)_type]++;

    /// <summary>One who has just grown up here stays, however full the room is.</summary>
    public void AddNewAvailableAnimal(AnimalTypes _type)
    {
        // AvailableAnimals may just have refilled itself from a save that already holds the
        // newcomer, hence the check before adding.
        if (!AvailableAnimals.Contains(_type)) availableAnimals.Add(_type);
        TryToAddToRoomAnimals(_type);
    }

    public bool TryReplaceRarelyUsedAnimal(AnimalTypes _animal, out AnimalTypes _replaced)
    {
        // While there is still space nobody has to give way, and the answer is false with None as
        // the replaced kind.
        _replaced = IsRoomFull ? GetSortedByUsageAnimalsInRoom().Find(CanGiveWay) : AnimalTypes.None;
        return _replaced != AnimalTypes.None && DoAnimalReplacement(_replaced, _animal, _force: false);

        // A kind that is listed but has no figure in the scene cannot give way, because the
        // pattern also fails on null.
        bool CanGiveWay(AnimalTypes _type) =>
            _type != _animal && !AnimalIsPermanentInRoom(_type) && animalsManager.FindAnimalByType(_type) is { CanBeTeleported: true };
    }

    public bool ReplaceSpecificAnimal(AnimalTypes _animal, AnimalTypes _replaced, bool _force) =>
        (_force || IsRoomFull) && DoAnimalReplacement(_replaced, _animal, _force);

    /// <summary>Makes sure that the creature the player took along is in the room, standing at the door they came through.</summary>
    public void OnMovedToNewRoom(ToyBase? _roomDoor)
    {
        var companion = CharacterCache.SelectedAnimalForOtherScene;
        if (companion != AnimalTypes.None)
        {
            // The companion takes the first place that is not permanent. If all are permanent the
            // index is -1 and the list stays as it is.
            var slot = animalsInRoom.FindIndex(_type => !AnimalIsPermanentInRoom(_type));
            if (slot >= 0 && !IsAnimalInRoom(companion)) animalsInRoom[slot] = companion;
            if (_roomDoor != null) Saved.SaveAnimalPosition(companion, new Vector3(_roomDoor.Transform.Position.X, 0, 0));
        }

        // Done after the companion is in, so that it is saved with this room too; SetAnimalsInRoom
        // later puts these kinds first.
        foreach (var type in animalsInRoom) Saved.SetAnimalRoomID(type, roomId);
    }

    private static void AddOnce(List<AnimalTypes> _list, AnimalTypes _type, string _listName)
    {
        if (_type == AnimalTypes.None) Log.Error($"Tried to add invalid animal type '{_type}' to {_listName}!");
        else if (!_list.Contains(_type)) _list.Add(_type);
    }

    private bool DoAnimalReplacement(AnimalTypes _old, AnimalTypes _animal, bool _force)
    {
        // The newcomer needs no place of its own here. When forced, the old one leaves all the
        // same and the room has one fewer.
        if (_animal == AnimalTypes.None || IsAnimalInRoom(_animal))
        {
            if (_force) animalsInRoom.Remove(_old);
            return _force;
        }

        var slot = animalsInRoom.IndexOf(_old);
        if (slot < 0) return false;
        // Replacing in place keeps the count unchanged, so a swap cannot overfill the room.
        animalsInRoom[slot] = _animal;
        UpdateAnimalUse(_animal);
        return true;
    }

    private void Forget(AnimalTypes _type)
    {
        availableAnimals.Remove(_type);
        animalsInRoom.Remove(_type);
    }
}
