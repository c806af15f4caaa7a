/*
 * Decides whether a task is done by matching its record to a check against the saved-data modules.
 * IsTaskCompleted judges one task alone, and IsTaskFullyCompleted applies it to the previous
 * sub-tasks, the task and the next sub-tasks in that order. Answers are worked out afresh on each
 * call, so they follow the save. A kind without a rule logs an error and counts as not done, which
 * keeps a task that includes it from being fully completed.
 */
using Zumbloos.Data;
using Zumbloos.Data.Characters;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Tasks;

/// <summary>Tells whether a task is done, from the saved game at the moment it is asked; it keeps nothing itself.</summary>
public sealed class TaskStateDataHandler : Component
{
    /// <summary>The beach holds this many shells.</summary>
    private const int BEACH_SHELL_COUNT = 7;

    public required FrogMerchantRewardData frogMerchantRewardData;
    public required PetsCollection petsCollection;

    /// <summary>True when the task and its sub-tasks before and after it are done; otherwise the first piece that is not.</summary>
    public bool IsTaskFullyCompleted(TaskDataBase _taskData, out TaskDataBase? _unfinishedTaskData)
    {
        // Each step runs only if the one before found nothing. With previous sub-tasks A done and
        // B open the result is B, and the task itself is not checked. Sub-tasks are judged by
        // their own rule alone, so sub-tasks of theirs are not looked at.
        _unfinishedTaskData = _taskData.PreviousSubTasks.FirstOrDefault(_task => !IsTaskCompleted(_task))
            ?? (IsTaskCompleted(_taskData) ? null : _taskData)
            ?? _taskData.NextSubTasks.FirstOrDefault(_task => !IsTaskCompleted(_task));
        return _unfinishedTaskData is null;
    }

    /// <summary>The task's own rule, whatever its sub-tasks.</summary>
    public bool IsTaskCompleted(TaskDataBase _taskData) => _taskData switch
    {
        AnimalTaskData { TaskType: TaskType.GrowAnimal } animal => IsAnimalGrowingTaskCompleted(animal.AnimalType),
        MiniGameTaskData game => IsMiniGameTaskCompleted(game),
        StickerCollectingTaskData stickers => IsStickerCollectingTaskCompleted(stickers),
        ToyBoxOpeningTaskData box => IsToyBoxTaskCompleted(box),
        AnimalTaskData { TaskType: TaskType.ClaimGrapeEgg } => IsGrapeEggClaimingTaskCompleted(),
        FrogFeedingTaskData => IsFrogFeedingTaskCompleted(),
        AnimalTaskData { TaskType: TaskType.ClaimFlowerEgg or TaskType.ClaimAngelEgg or TaskType.ClaimButterflyEgg } egg =>
            IsFoodGameEggClaimingTaskCompleted(egg.AnimalType),
        FoodLocationTaskData location => IsFoodGameLocationUnlockingTaskCompleted(location),
        PetClaimingTaskData pet => IsPetClaimingTaskCompleted(pet.PetType),
        _ => NotImplemented($"Task logic for task type {_taskData.TaskType} not implemented!"),
    };

    /// <summary>
    /// Returns a bool so that it can stand as an arm of the switches, and false so that an unknown
    /// task holds the chain back.
    /// </summary>
    private static bool NotImplemented(string _message)
    {
        Log.Error(_message);
        return false;
    }

    /// <summary>
    /// Only an adult counts; a younger animal of the type leaves the task open.
    /// </summary>
    private static bool IsAnimalGrowingTaskCompleted(AnimalTypes _animalType) =>
        CharactersSavedDataModule.Animals.AnimalExists(_animalType, AnimalLifeTypes.Adult);

    /// <summary>
    /// Jumper and Merge compare a saved level number with LevelsToWin, while Food and FindObject
    /// compare a count of completed levels. The task's ObjectiveType plays no part.
    /// </summary>
    private static bool IsMiniGameTaskCompleted(MiniGameTaskData _task) => _task.GameType switch
    {
        GamesList.Jumper => IsJumperGameTaskCompleted(_task.LevelsToWin),
        GamesList.Food => IsFoodGameTaskCompleted(_task.LevelsToWin),
        GamesList.Merge => IsMergeGameTaskCompleted(_task.LevelsToWin),
        GamesList.FindObject => IsFindObjectGameTaskCompleted(_task.LevelsToWin),
        _ => NotImplemented($"Task logic for minigame type {_task.GameType} not implemented!"),
    };

    private static bool IsJumperGameTaskCompleted(int _levels) => PlayerSavedDataModule.Player.MinigameLevel >= _levels;

    private static bool IsFoodGameTaskCompleted(int _levels) => ActivitiesSavedDataModule.FoodGame.GetCompletedLevelCount() >= _levels;

    private static bool IsMergeGameTaskCompleted(int _levels) => ActivitiesSavedDataModule.MergeGame.GameLevel >= _levels;

    /// <summary>
    /// Levels add up over the areas, so 3 in one and 2 in another meet a goal of 5. Without any
    /// area the sum is 0.
    /// </summary>
    private static bool IsFindObjectGameTaskCompleted(int _levels) =>
        ActivitiesSavedDataModule.FindObjectGame.PlayerAreasData.Values.Sum(_area => _area.CompletedLevels.Count) >= _levels;

    /// <summary>
    /// Shells are recognised by the collectible, since they use the plain record; the other two by
    /// their record type. A plain record with another collectible therefore ends in the error arm.
    /// </summary>
    private static bool IsStickerCollectingTaskCompleted(StickerCollectingTaskData _task) => _task switch
    {
        { CollectibleType: CollectableTypes.BeachShell } => IsShellCollectingTaskCompleted(),
        MallStarsCollectingTaskData stars => IsMallStarCollectingTaskCompleted(stars.RequiredStarCount),
        FoodGameStickerTaskData food => IsFoodGameStickerCollectingTaskCompleted(food.AnimalType),
        _ => NotImplemented($"Task logic for collectable type {_task.CollectibleType} not implemented!"),
    };

    /// <summary>
    /// Done only when no shell remains: with one left 7 - 1 = 6, which is not above 6, and with
    /// none left 7 is. The fence is asked first, so a locked beach is not done whatever the count
    /// says.
    /// </summary>
    private static bool IsShellCollectingTaskCompleted() =>
        WorldSavedDataModule.Areas.BeachFenceState != BeachFenceStates.Locked
        && BEACH_SHELL_COUNT - EconomySavedDataModule.Collectables.GetRemainingBeachShellsCount() > BEACH_SHELL_COUNT - 1;

    private static bool IsMallStarCollectingTaskCompleted(int _required) => WorldSavedDataModule.RoomItems.OpenedMallGiftCount >= _required;

    // An egg that the player has not begun has no record, and so no stickers to have collected.
    private static bool IsFoodGameStickerCollectingTaskCompleted(AnimalTypes _animalType)
    {
        var collectables = EconomySavedDataModule.Collectables;
        // The key is checked first, so neither count is read for an animal without a record.
        return collectables.EggRewardAnimalsData.ContainsKey(_animalType)
            && collectables.GetEggCollectedStickersCount(_animalType) >= collectables.GetEggTotalStickersCount(_animalType);
    }

    private static bool IsToyBoxTaskCompleted(ToyBoxOpeningTaskData _task) => WorldSavedDataModule.RoomItems.IsSpecialItemUnlocked(_task.ToyType);

    private static bool IsGrapeEggClaimingTaskCompleted() => CharactersSavedDataModule.Animals.AnimalExists(AnimalTypes.Grape);

    // With nothing required the quotient is not a number, and the task never completes.
    private bool IsFrogFeedingTaskCompleted()
    {
        float required = frogMerchantRewardData.FoodValueRequired;
        // Progress beyond the goal is cut to it: with 50 required, 80 gives 50 / 50 = 1 and is
        // done, while 49 gives 0.98 and is not. The inner Max keeps the upper bound from falling
        // below 0, where Clamp would throw.
        return Math.Clamp(OrangerySavedDataModule.FrogMerchant.FoodProgress, 0, Math.Max(required, 0)) / required >= 1;
    }

    /// <summary>
    /// Either is enough, so the task is done once the egg has spawned, before there is an animal.
    /// </summary>
    private static bool IsFoodGameEggClaimingTaskCompleted(AnimalTypes _animalType) =>
        CharactersSavedDataModule.Animals.AnimalExists(_animalType) || EconomySavedDataModule.Collectables.IsEggSpawned(_animalType);

    private static bool IsFoodGameLocationUnlockingTaskCompleted(FoodLocationTaskData _task) =>
        ActivitiesSavedDataModule.FoodGame.IsRestaurantLocationUnlocked(_task.RestaurantType, _task.LocationIndex);

    /// <summary>
    /// Goes from the pet to the area that unlocks it, and from there to that area's saved reward
    /// flag. A pet missing from the collection or an area without a record counts as not claimed.
    /// </summary>
    private bool IsPetClaimingTaskCompleted(PetType _petType) =>
        petsCollection.TryGetPetData(_petType, out var pet)
        && ActivitiesSavedDataModule.FindObjectGame.PlayerAreasData.GetValueOrDefault(pet.UnlockArea)?.IsRewardCollected == true;
}
