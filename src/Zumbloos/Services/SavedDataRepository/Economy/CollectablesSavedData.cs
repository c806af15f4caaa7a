/*
 * Tracks two collections: stickers earned towards reward eggs, and beach shells not yet found. Egg
 * progress is loaded once in the constructor into a dictionary by animal type, read through Find
 * and altered through Change, which writes the altered entry back under its own key. Shells are
 * stored as what remains, in two lists and one flag, and the collected count is derived from them
 * by subtraction.
 */
using Zumbloos.Data.Rewards.FoodGame;
using Zumbloos.Data.Serializable;

namespace Zumbloos.Services.SavedDataRepository.Implementations;

/// <inheritdoc cref="ICollectablesSavedData"/>
public sealed class CollectablesSavedData : SavedStore<CollectablesSavedData>, ICollectablesSavedData
{
    private readonly Dictionary<AnimalTypes, EggRewardsPlayerData> eggRewardAnimals = [];
    private readonly SavedValue<List<int>> roomShells = SavedValue.Json<List<int>>(nameof(SavedDataKeys.AvailableBeachShells));
    private readonly SavedValue<List<int>> drawingShells = SavedValue.Json<List<int>>(nameof(SavedDataKeys.AvailableDrawingBeachShells));
    private readonly SavedValue<bool> mergeShell = SavedValue.Flag(nameof(SavedDataKeys.CollectedMergeBeachShell));

    public CollectablesSavedData()
    {
        foreach (var animal in EggRewardsAnimalsData.Load().LockedAnimals)
        {
            // Progress comes from the save, but the required count is taken afresh from the game
            // data, so a changed requirement also reaches players with existing progress.
            var progress = SavedDataHelper.GetFromJson<EggRewardsPlayerData>(KeyOf(animal.Type));
            progress.RequiredStickersCount = animal.RequiredStickersCount;
            eggRewardAnimals[animal.Type] = progress;
        }
    }

    /// <summary>The names that the keys begin with. The first four are those of older builds, which nothing reads any more.</summary>
    public enum SavedDataKeys
    {
        /// <summary>
        /// The member names become parts of the saved keys, so renaming one cuts the link to
        /// existing saves.
        /// </summary>
        AvailableStars = 0,
        AvailableDrawingStars = 1,
        CollectedJumperPortalStar = 2,
        CollectedBasketballPortalStar = 3,
        EggRewardAnimalData = 4,
        AvailableBeachShells = 5,
        AvailableDrawingBeachShells = 6,
        CollectedMergeBeachShell = 7,
    }

    public IReadOnlyDictionary<AnimalTypes, EggRewardsPlayerData> EggRewardAnimalsData => eggRewardAnimals;
    /// <summary>
    /// The shell is offered only while the beach fence is in its SpawnedShells state, and no longer
    /// once the shell has been collected.
    /// </summary>
    public bool SpawnMergeBeachShell => WorldSavedDataModule.Areas.BeachFenceState == BeachFenceStates.SpawnedShells && !mergeShell.Value;
    public bool HasDrawingMiniGameBeachShells => drawingShells.Value.Count > 0;
    public bool CollectedBeachShellsInMiniGames => CollectedMergeBeachShell && !HasDrawingMiniGameBeachShells;
    /// <summary>
    /// Subtracts what is left from the fixed total: with two shells in the room, one in the
    /// drawings and the merge shell uncollected, 7 - 4 gives 3.
    /// </summary>
    public int CollectedShellsCount => EconomySavedDataModule.TOTAL_BEACH_SHELLS_COUNT - GetRemainingBeachShellsCount();
    public bool CollectedMergeBeachShell { get => mergeShell.Value; set => mergeShell.Value = value; }
    /// <summary>
    /// The setter copies the given sequence into a new list, so later changes to the caller's list
    /// do not reach the stored one.
    /// </summary>
    public IReadOnlyList<int> RemainingBeachShellsInRoom { get => roomShells.Value; set => roomShells.Value = [.. value]; }
    public IReadOnlyList<int> RemainingBeachShellsInColoring { get => drawingShells.Value; set => drawingShells.Value = [.. value]; }

    /// <summary>
    /// The merge shell has no list of its own, so its flag adds one until it is collected.
    /// </summary>
    public int GetRemainingBeachShellsCount() => roomShells.Value.Count + drawingShells.Value.Count + (CollectedMergeBeachShell ? 0 : 1);

    public void ClearEggRewardsData()
    {
        // Goes through the whole enum rather than the loaded animals, so keys saved for animals
        // that are no longer in the reward data are cleared too.
        foreach (var kind in Enum.GetValues<AnimalTypes>())
        {
            if (eggRewardAnimals.ContainsKey(kind)) eggRewardAnimals[kind] = new EggRewardsPlayerData();
            SavedDataHelper.ClearJson(KeyOf(kind));
        }
    }

    public int GetUnlockedStickersCount(AnimalTypes _type) => IsEggUnlocked(_type) ? GetEggCollectedStickersCount(_type) : 0;

    /// <summary>
    /// Counts the true slots of the sticker array; an animal without a reward egg gives zero.
    /// </summary>
    public int GetEggCollectedStickersCount(AnimalTypes _type) => Find(_type)?.CollectedStickers.AsSpan().Count(true) ?? 0;

    public int GetEggTotalStickersCount(AnimalTypes _type) => Find(_type)?.RequiredStickersCount ?? 0;

    public void SetEggRewardAnimalUnlocked(AnimalTypes _type) => Change(_type, _egg => _egg.IsEggUnlocked = true);

    public void SetEggRewardAnimalSpawned(AnimalTypes _type) => Change(_type, _egg => _egg.IsEggSpawned = true);

    public void SetEggRewardsStickerUnlocked(AnimalTypes _type, int _index, int _slots) => Change(_type, _egg =>
    {
        // The array is created at the first sticker, and its length then stays fixed. With 5
        // slots, index 4 is the last that is recorded, and index 5 is ignored.
        if (_egg.CollectedStickers.Length == 0) _egg.CollectedStickers = new bool[_slots];
        if (_index < _egg.CollectedStickers.Length) _egg.CollectedStickers[_index] = true;
    });

    /// <summary>
    /// An index outside the array, or an animal without an egg, reads as not unlocked instead of
    /// throwing.
    /// </summary>
    public bool IsEggRewardsStickerUnlocked(AnimalTypes _type, int _index) =>
        Find(_type)?.CollectedStickers.ElementAtOrDefault(_index) ?? false;

    public bool IsEggSpawned(AnimalTypes _type) => IsEggUnlocked(_type);

    /// <summary>
    /// For an animal without an egg the right side is null, which no count equals, so the answer is
    /// false rather than 0 == 0.
    /// </summary>
    public bool CollectedAllStickers(AnimalTypes _type) => GetEggCollectedStickersCount(_type) == Find(_type)?.RequiredStickersCount;

    public bool IsCollectibleLockedEgg(AnimalTypes _type) =>
        IsEggUnlocked(_type) && GetEggCollectedStickersCount(_type) < GetEggTotalStickersCount(_type);

    private static string KeyOf(AnimalTypes _type) => $"{SavedDataKeys.EggRewardAnimalData}{_type}";

    private EggRewardsPlayerData? Find(AnimalTypes _type) => eggRewardAnimals.GetValueOrDefault(_type);

    private bool IsEggUnlocked(AnimalTypes _type) => Find(_type) is { IsEggUnlocked: true };

    private void Change(AnimalTypes _type, Action<EggRewardsPlayerData> _change)
    {
        // The indexer throws for an animal that the constructor did not load, unlike the reads
        // through Find. The change is made on the shared entry, and only that animal's key is
        // rewritten.
        _change(eggRewardAnimals[_type]);
        SavedDataHelper.SetAsJson(KeyOf(_type), eggRewardAnimals[_type]);
    }
}
