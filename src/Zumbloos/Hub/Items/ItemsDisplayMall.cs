using System.Diagnostics.CodeAnalysis;
using Zumbloos.Area.Mall;
using Zumbloos.Data.Toys;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Rewards;
using Zumbloos.Rooms.Gift;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Hub.Items;

/// <summary>
/// The mall's toys, with its doors. A player who has no pet yet, once the pets' corner is open and the hidden-object game can be
/// played, finds a box there that points to that game, where pets are won.
/// </summary>
public sealed class ItemsDisplayMall : ItemsDisplayBase
{
    /// <summary>The doors by the car park; the room owns them, they are no toy of the catalogue.</summary>
    public UnlockableItem? mallDoors;

    /// <summary>The swing by the pets' basket; like the doors it is part of the room, no toy of the catalogue.</summary>
    public MallSwing? mallSwing;

    /// <summary>The bat that hangs over the entrance.</summary>
    public MallRewardItemsDisplayHandler? rewardItemsDisplayHandler;

    private HoverFeedbackController? doorsHover;

    public UnlockableItem? MallDoorsController => mallDoors;

    protected override IEnumerable<IToyCategory> AreaCategories => [];

    /// <summary>Pets are won in the hidden-object game, which opens with the pets' corner and a grown-up lightning creature.</summary>
    public static bool IsPetBedHintDue =>
        CharactersSavedDataModule.Pets.UnlockedPets.Count == 0
        && MiniGames.FindObject.MiniGameDataManager.IsMiniGameUnlocked;

    public MallSwing? MallSwing => mallSwing;

    public void InjectReferencesToDoor(UnlockableItemSettingsBase _toySettings)
    {
        mallDoors?.InjectReferences(_toySettings);
        mallSwing?.InjectReferences(_toySettings);
    }

    /// <summary>Once only: the room sets the display up when its bundles are in, and the room base asks again while loading.</summary>
    public override void Initialize(
        IRoomProgressManager _roomProgressManager,
        Vector2 _initialRoomWidth,
        HoverFeedbackController _hoverFeedbackController,
        CameraMovement _cameraMovement,
        GiftsManager _giftsManager,
        Func<SpecialUnlockableItems, float, bool>? _shouldLoadSpecialItemCallback)
    {
        if (doorsHover is not null) return;
        base.Initialize(_roomProgressManager, _initialRoomWidth, _hoverFeedbackController, _cameraMovement, _giftsManager, _shouldLoadSpecialItemCallback);
        doorsHover = _hoverFeedbackController;
        if (rewardItemsDisplayHandler is not null && roomToysSO is MallRoomToysDataHolder toys)
        {
            rewardItemsDisplayHandler.Initialize(toys.RewardToysData, _data => LoadItemResources(_data), _hoverFeedbackController, _cameraMovement);
            AddItemsDisplayHandler(rewardItemsDisplayHandler);
        }

        foreach (var sceneItem in new UnlockableItem?[] { mallDoors, mallSwing })
        {
            if (sceneItem is null) continue;
            sceneItem.Init();
            foreach (var hover in sceneItem.HoverTargets) _hoverFeedbackController.AddNewHoverFeedback(hover);
        }
    }

    public override void DisplayItems()
    {
        if (IsPetBedHintDue && TryGetSpecialItemData(SpecialUnlockableItems.PetBed, out var bed))
        {
            SpawnMinigameGiftBoxHint(GiftboxType.SpecialItem, GamesList.FindObject, bed, (int)bed.ToyType, RoomAreas.Room);
        }

        base.DisplayItems();
    }

    public override void DisableAllItems()
    {
        base.DisableAllItems();
        mallDoors?.Disable();
        mallSwing?.Disable();
    }

    public override T? GetAreaItemByType<T>(RoomAreas _area) where T : class => null;

    public override void UnlockAreaUnlockableItem(int _level, RoomAreas _area) =>
        throw new NotImplementedException("The mall has no toys that its areas unlock.");

    public override bool TryGetUnloadedAreaItemData(int _typeValue, RoomID _room, RoomAreas _area, [NotNullWhen(true)] out ToyDataBase? _data)
    {
        _data = null;
        return false;
    }
}
