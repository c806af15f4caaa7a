/*
 * Keeps the lists of a room's adults and babies, and answers lookups, availability, camera range
 * and trash counts from them. Initialize has to run before the rest, as it supplies the room and
 * spawn data that spawning and moving read, and the earlier visit that trash is measured from.
 * Spawning adds to the lists and despawning takes from them, while the toggles and refreshes here
 * pass one call on to each listed creature. The saved data and the balancer are reached through
 * statics and are not owned by the room, so OnDestroy has the balancer forget it.
 */
using Zumbloos.Customization.DressUp;
using Zumbloos.Data.Characters;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Characters.Auras;
using Zumbloos.Hub.Characters.Babies;
using Zumbloos.Hub.Rooms;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Characters.Population;

/// <summary>Owns every egg, newborn and adult of a room.</summary>
public sealed partial class AnimalsManager : Component, IAnimalsManager
{
    /// <summary>
    /// One piece for each adult in every full five minutes.
    /// </summary>
    private const int SECONDS_PER_TRASH = 300;

    public required AnimalsFXManager animalsFXManager;
    /// <summary>
    /// Called anew for each adult that is built, so a replacement must return a fresh creature
    /// every time.
    /// </summary>
    public Func<AnimalBehaviour> adultTemplate = Adults.AdultTemplate.Build;
    public Func<AnimalBabyBehaviour> babyTemplate = BabyTemplate.Build;

    private IReadOnlyDictionary<AnimalTypes, AnimalSpawnData> spawnData = null!;
    private RoomBase room = null!;
    private DateTime previousVisit;

    public event Action<AnimalTypes>? NewAnimalSpawned;

    public event Action<AnimalBabyStatus>? BabyStatusChanged;

    /// <summary>
    /// Raised when a newborn grows up, once the adult is already in Animals, so listeners can look
    /// it up.
    /// </summary>
    public event Action<AnimalTypes>? NewAdultSpawned;

    public bool IsCameraFocusEnabled { get; set; } = true;

    public List<AnimalBehaviour> Animals { get; } = [];

    public List<AnimalBabyBehaviour> BabyAnimals { get; } = [];

    public Func<AnimalBehaviour> AdultTemplate => adultTemplate;

    public int SpawnedAnimalCount => Animals.Count;

    public int SpawnedBabyAnimalsCount => BabyAnimals.Count;

    public bool HasNewborns => BabyAnimals.Exists(static _baby => _baby.LifeType == AnimalLifeTypes.Newborn);

    private static IAnimalsSavedData Saved => CharactersSavedDataModule.Animals;

    private static AnimalBalancer Balancer => AnimalBalancer.Instance;

    public void Initialize(IReadOnlyDictionary<AnimalTypes, AnimalSpawnData> _spawnData, RoomBase _room)
    {
        spawnData = _spawnData;
        room = _room;

        // The room stamps its own visit before it asks how much trash has gathered.
        previousVisit = PlayerSavedDataModule.Player.LastTime;
    }

    /// <summary>
    /// Gives the first match or null. Spawning skips types that are already here, which keeps a
    /// type to one creature.
    /// </summary>
    public AnimalBehaviour? FindAnimalByType(AnimalTypes _type) => Animals.Find(_animal => _animal.AnimalType == _type);

    public AnimalBabyBehaviour? FindBabyAnimalByType(AnimalTypes _type) => BabyAnimals.Find(_baby => _baby.AnimalType == _type);

    public bool TryGetBabyPosition(AnimalTypes _type, out Vector3 _position)
    {
        var baby = FindBabyAnimalByType(_type);
        // Zero is also a possible place, so callers must go by the returned bool.
        _position = baby?.Transform.Position ?? Vector3.Zero;
        return baby != null;
    }

    /// <summary>Those of the given adults that could take up a toy now.</summary>
    public List<AnimalBehaviour> GetAvailableAnimals(
        IEnumerable<AnimalBehaviour> _animals, IEnumerable<AnimalBehaviour>? _excluding = null, SceneObject? _canUseObject = null) =>
    [
        .. _animals.Except(_excluding ?? []).Where(_animal =>
            (_animal.CanInteractWithItem() || _animal.State == AnimalState.Talking)
            && _animal is { IsGrounded: true, Enabled: true, IsInBeachPool: false, CanEquipToysOnItsOwn: true }
            && (_canUseObject == null || _animal.CanUseObject(_canUseObject))),
    ];

    /// <summary>
    /// Picks at random among the free adults; the count check keeps an empty list from the random
    /// pick and gives null instead.
    /// </summary>
    public AnimalBehaviour? FindFreeAnimal(IEnumerable<AnimalBehaviour>? _excluding = null, SceneObject? _canUseObject = null) =>
        GetAvailableAnimals(Animals, _excluding, _canUseObject) is { Count: > 0 } free ? free.GetRandomItemFromList() : null;

    /// <summary>
    /// Starts from the room's initial width, so the range never gets narrower than that and is the
    /// answer when there are no babies. A width of (-10, 10) with eggs at -3 and 14 gives (-10,
    /// 14).
    /// </summary>
    public Vector2 GetBabyMinMax() => BabyAnimals
        .Select(_baby => _baby.Transform.Position.X)
        .Aggregate(room.InitialRoomWidth, (_range, _x) => new Vector2(MathF.Min(_range.X, _x), MathF.Max(_range.Y, _x)));

    /// <summary>How much the adults have dropped since the previous visit.</summary>
    public int GetTrashCount()
    {
        // The minimum date counts as no earlier visit, so nothing has gathered.
        if (previousVisit == DateTime.MinValue) return 0;
        // Whole periods only, and a clock set back counts as zero. After 1500 seconds there are 5
        // periods, so 3 adults would drop 15, which the limit below cuts to 10.
        var periods = Math.Max(0, (long)(Clock.Now - previousVisit).TotalSeconds / SECONDS_PER_TRASH);
        // The limit grows with the adults: 5 for one, then 8, 10, 12 and 13 for two to five. With
        // no adults the product is zero anyway.
        var most = Animals.Count switch
        {
            2 => 8,
            3 => 10,
            >= 4 => Animals.Count + 8,
            _ => 5,
        };
        return (int)Math.Min(Animals.Count * periods, most);
    }

    public void ToggleAdultAnimals(bool _isActive) => Animals.ForEach(_animal => _animal.Owner.SetActive(_isActive));

    public void ToggleBabyAnimals(bool _isActive)
    {
        BabyAnimals.ForEach(_baby => _baby.Owner.SetActive(_isActive));
        // Locked eggs are in a list of their own, so they need a separate call to follow the
        // babies.
        ToggleLockedNewborns(_isActive);
    }

    public void ToggleBabyColliders(bool _isEnabled) => BabyAnimals.ForEach(_baby => _baby.BabyCollider.Enabled = _isEnabled);

    public void SetBabyCollidersActive(bool _isEnabled) => BabyAnimals.ForEach(_baby => _baby.CircleCollider.Enabled = _isEnabled);

    public void ReinitializeAnimalSpineOptimisers()
    {
        Animals.ForEach(_animal => _animal.SpineOptimiser.Reinitialize());
        BabyAnimals.ForEach(_baby => _baby.UpdateOptimisers());
    }

    public void ClearAssets() => Animals.ForEach(_animal => _animal.SpineHelper.ClearSpineSkeleton());

    public void RefreshAnimalSkeletonSlots() => Animals.ForEach(_animal => _animal.SpineHelper.Refresh());

    public void TryReInitSkins() => Animals.ForEach(_animal => _animal.SpineHelper.SetAnimalSkin());

    public void HideAllAnimalClothesOfType(ClothType _type) => Animals.ForEach(_animal => _animal.SpineHelper.HideClothType(_type));

    public void RemoveAllMakeupOfType(MakeUpType _type) => Animals.ForEach(_animal => _animal.SpineHelper.RemoveMakeupOfType(_type));

    public void SetAnimalFXSortingOrder(AnimalTypes _type, int _order) => animalsFXManager.SetFXSortingOrder(_type, _order);

    public void FocusOnAnimal(float _x)
    {
        // Cleared even when camera focus is switched off, so a skipped focus is not carried out
        // later.
        CharacterCache.AnimalForCameraFocus = AnimalTypes.None;
        if (IsCameraFocusEnabled) room.CameraMovement.SetPosition(_x, true);
    }

    protected override void OnDestroy()
    {
        Balancer.ForgetRoom(this);
        // The cache is static and outlives the room, so it is put back to its single default entry
        // for the next one.
        CharacterCache.PrioritizedAnimals.Clear();
        CharacterCache.PrioritizedAnimals.Add(AnimalTypes.PinkyHeart);
    }

    private void RefreshMatchingHint()
    {
        // The pattern also fails when there is no machine, so rooms without one are passed over.
        if (room.ItemsDisplay.MatchingMachine is { MatchingInProgress: false } machine) machine.MatchingHint.TryShowOrUpdateHint(true);
    }
}
