/*
 * Shows progress towards a set of collectables and sends the player to the room that holds them.
 * Display copies the collectable type, the location and the mall fence out of the task, because
 * the click handler needs them later, and passes the computed progress to the bar of the base
 * class. A click first leaves scroll targets in the navigation cache and then raises
 * CollectClicked with the room and a flag. The base Initialize has to run before Display, as it
 * supplies the bar and the icons.
 */
using Zumbloos.Data;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Tasks;

namespace Zumbloos.Overworld;

/// <summary>Collect shells, gift stars or stickers: how many there are so far, and a button to the room where they lie.</summary>
public sealed class CollectiblesHintUI : ProgressHintUI
{
    public required UiButton buttonCollect;

    private CollectableTypes collectiblesType;
    private (RoomID Room, RoomAreas Area) roomToLoad;
    private MallStarFence mallFenceType;

    public event Action<(RoomID, RoomAreas), bool>? CollectClicked;

    public static ProgressData GetCollectingProgressData(StickerCollectingTaskData _task)
    {
        var collectables = EconomySavedDataModule.Collectables;
        // Shells count as 0 while the beach fence is locked, whatever the save holds. The star and
        // sticker cases match on the task's class as well as its collectable type, so a type
        // paired with another class falls through to the logged 0 of 0.
        var (current, total) = _task switch
        {
            { CollectibleType: CollectableTypes.BeachShell } => (
                WorldSavedDataModule.Areas.BeachFenceState == BeachFenceStates.Locked ? 0 : collectables.CollectedShellsCount,
                EconomySavedDataModule.TOTAL_BEACH_SHELLS_COUNT),
            MallStarsCollectingTaskData { CollectibleType: CollectableTypes.MallGiftBoxStars } stars => (
                WorldSavedDataModule.RoomItems.OpenedMallGiftCount, stars.RequiredStarCount),
            FoodGameStickerTaskData
            {
                CollectibleType: CollectableTypes.FoodGame_Lily or CollectableTypes.FoodGame_AngelHeart or CollectableTypes.FoodGame_Butterfly,
            } stickers => (
                collectables.GetEggCollectedStickersCount(stickers.AnimalType), collectables.GetEggTotalStickersCount(stickers.AnimalType)),
            _ => NotImplemented(_task.CollectibleType),
        };
        // The count is capped for display, so 7 of 5 becomes 5 of 5. The inner Max is there
        // because Math.Clamp throws when its upper bound is below its lower one.
        return new ProgressData(Math.Clamp(current, 0, Math.Max(total, 0)), total);

        static (int, int) NotImplemented(CollectableTypes _type)
        {
            Log.Error($"Task logic for collectable type {_type} not implemented!");
            return (0, 0);
        }
    }

    public void Display(StickerCollectingTaskData _collectiblesStep)
    {
        Owner.SetActive(true);
        collectiblesType = _collectiblesStep.CollectibleType;
        roomToLoad = _collectiblesStep.LockedItemLocation;
        mallFenceType = _collectiblesStep.MallFenceType;
        ShowProgress(GetCollectingProgressData(_collectiblesStep), _collectiblesStep.ObjectiveType);
        buttonCollect.Owner.SetActive(true);
    }

    public void HideUI()
    {
        Owner.SetActive(false);
        buttonCollect.Owner.SetActive(false);
    }

    protected override void OnEnable() => buttonCollect.Clicked += OnCollectButtonClicked;

    protected override void OnDisable() => buttonCollect.Clicked -= OnCollectButtonClicked;

    private void OnCollectButtonClicked()
    {
        // Runs before the event, so the targets are already in the cache when a listener starts to
        // load the room.
        var flag = TrySetRoomScrollFlag();
        CharacterCache.SelectedAnimalForOtherScene = AnimalTypes.None;
        // The task's own area is not passed on; listeners get its room paired with RoomAreas.Room.
        CollectClicked?.Invoke((roomToLoad.Room, RoomAreas.Room), flag);
    }

    private bool TrySetRoomScrollFlag()
    {
        var targets = NavigationCache.ScrollHintTargets;
        switch (collectiblesType)
        {
            // Returns true without adding a target, so the flag alone does not promise that this
            // method put one in the cache.
            case CollectableTypes.PortalStar:
                return true;
            case CollectableTypes.BeachShell:
                targets.Add(ScrollHintTarget.BeachFence);
                return true;
            case CollectableTypes.MallGiftBoxStars:
                // Both fences are removed first, so that a mark left by an earlier click for one
                // fence cannot stay beside the mark for the other.
                targets.Remove(ScrollHintTarget.GardenFence);
                targets.Remove(ScrollHintTarget.PetRoomFence);
                if (mallFenceType == MallStarFence.Garden) targets.Add(ScrollHintTarget.GardenFence);
                else if (mallFenceType == MallStarFence.Pets) targets.Add(ScrollHintTarget.PetRoomFence);
                return true;
            case CollectableTypes.FoodGame_Lily or CollectableTypes.FoodGame_AngelHeart or CollectableTypes.FoodGame_Butterfly:
                targets.Add(ScrollHintTarget.FoodGameEgg);
                return true;
            default:
                return false;
        }
    }
}
