using Zumbloos.Data.RuntimeCache;
using Zumbloos.Data.Serializable;
using Zumbloos.Data.Toys;
using Zumbloos.Hub.CareItems;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Beds;
using Zumbloos.Hub.Toys.Doors;
using Zumbloos.Pets;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.Tracking;
using Zumbloos.Services.Tracking.EventTrackers;
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.SkinManagement;
using Zumbloos.Transitions;

namespace Zumbloos.Hub.Rooms;

// What fills the room when the game starts: toys, creatures, pets and the gifts that are owed.
public abstract partial class RoomBase
{
    /// <summary>Seconds away that earn a coin gift.</summary>
    private const int COIN_REWARD_AFTER_TIME = 3600;

    /// <summary>The one record of references that every item of this room receives.</summary>
    public UnlockableItemSettingsBase ToySettings => field ??= GetToySettings();

    public void TryInitializeRoomInitialToys()
    {
        var gifts = EconomySavedDataModule.Gifts;
        foreach (var toy in itemsDisplay.RoomInitialToysData)
        {
            bool isBoxed = gifts.Gifts.Any(_gift => _gift.Type == GiftboxType.InitialItem && _gift.giftIndex == (int)toy.ToyType);
            if (!isBoxed && !WorldSavedDataModule.RoomItems.IsInitialItemUnlocked(toy.ToyType))
            {
                giftsManager.CreateInitialItemGift(toy, (int)toy.ToyType);
            }
        }

        gifts.SaveGifts();
    }

    public void TryInitSpecialItemGiftbox(SpecialUnlockableItems _item, GiftboxType _giftbox, RoomAreas _area)
    {
        var items = WorldSavedDataModule.RoomItems;
        if (items.IsSpecialItemUnlocked(_item) || items.IsSpecialItemAvailable(_item)) return;
        if (!itemsDisplay.TryGetSpecialItemData(_item, out var data)) return;

        items.SetSpecialItemAvailable(_item, true);
        giftsManager.CreateSpecialItemGift(_giftbox, data);
    }

    protected abstract bool ShouldLoadSpecialItem(SpecialUnlockableItems _item, float _toyPosX);

    protected virtual UnlockableItemSettingsBase GetToySettings() => new()
    {
        RoomId = roomID,
        UiManager = uiManager,
        CharactersPopup = shopController,
        HoverFeedbackController = hoverFeedbackController,
        GiftsManager = giftsManager,
        ItemsDisplay = itemsDisplay,
        AnimalsManager = animalsManager,
        InitialRoomWidth = InitialRoomWidth,
        AnimalTeleportationHandler = AnimalTeleportationHandler,
        PetsManager = petsManager,
        PetBedManager = petBedManager,
        CameraMovement = camMovement,
        SequenceManager = SequenceManager,
        FxReferenceData = fxReferenceData,
        RoomBounds = this,
        SpecialCharactersManager = specialCharactersManager,
    };

    protected virtual void PrepareForAnimalSpawn()
    {
        SetRoomAreaData();
        uiManager.SetUIActive(true);
        animalsManager.InitFirstAnimal();
    }

    protected virtual void LoadItems()
    {
        itemsDisplay.Initialize(
            progressManager, InitialRoomWidth, hoverFeedbackController, camMovement, giftsManager, ShouldLoadSpecialItem);
        itemsDisplay.InitializeObjects();
        quickActionAdvisor?.Initialize();
        if (!giftsManager.TryInitGifts(out float lastGiftX)) return;

        ExtendRoom(false);
        if (!float.IsNaN(lastGiftX) && !openedAtAnAreaAskedFor) ShowGift(lastGiftX);
    }

    /// <summary>
    /// Whether the player came by the map, the house's map, a door or a route to the area that the room opens at: the area's own frame
    /// shows it then, and a gift waiting elsewhere in the room stays where it stands. Only a player coming back, from the start or a
    /// game, is shown the gift: the coins' gift follows the player into every room, and would otherwise take over every opening.
    /// </summary>
    private bool openedAtAnAreaAskedFor;

    /// <summary>The gift that the camera shows as the player comes back, and where the camera stands for it, until the view moves on.</summary>
    private (float Gift, float Now)? giftFrame;

    private void ShowGift(float _x)
    {
        camMovement.SetPosition(GiftShownWhole(_x), _clamp: true);
        giftFrame = (_x, camMovement.Transform.Position.X);
    }

    /// <summary>
    /// Boxes that come out after the gift was shown, as a new player's first toys' boxes do on the way back from the first game, are
    /// framed too, while the camera still stands where the gift put it.
    /// </summary>
    private void ShowGiftAgain()
    {
        if (giftFrame is { } frame && MathF.Abs(frame.Now - camMovement.Transform.Position.X) <= 0.01f) ShowGift(frame.Gift);
    }

    /// <summary>How many pixels a box keeps from the screen's sides and the buttons as the camera shows a gift.</summary>
    private const float GIFT_VIEW_MARGIN = 2;

    /// <summary>
    /// Where the camera stands to show the gift at x as the player comes back: about it, slid as little as it must and no further than
    /// an area's opening slides, so that each other box stands whole in view or out of it and clear of the buttons, while the gift
    /// itself shows whole. A wide monitor showed a new player's first toy's box cut at its side, where the toy will stand.
    /// </summary>
    private float GiftShownWhole(float _x)
    {
        float x = camMovement.ClampX(_x);
        if (!FramesAreasClearOfButtons || camMovement.IsMovingTransition || camMovement.IsZoomed) return x;
        var boxes = giftsManager.StandingBoxes();
        List<Rect> gift = [.. boxes.Where(_box => _box.X <= _x && _x <= _box.XMax)];
        List<(Rect, IReadOnlyList<Rect>)> pieces = [.. boxes.Select(static _box => (_box, (IReadOnlyList<Rect>)[_box]))];
        var covered = FixedPieces();
        return SlideFrom(x, CLEAR_OF_BUTTONS_REACH, _view => Customization.StageFraming.CutOrCoveredCount(_view, Screen.Size, covered, pieces, gift, GIFT_VIEW_MARGIN));
    }

    protected virtual void SetUpCustomItem(UnlockableItem _item)
    {
        if (_item is ToyBed bed && petBedManager is not null) OnBedLoaded(bed, petBedManager);
    }

    /// <summary>The door or toy that the player came in by, where the camera starts; none when they came some other way.</summary>
    protected virtual ToyBase? GetRoomDoorForPreviousScene() => NavigationCache.PreviousScene == Scenes.MainRoom ? RoomDoor : null;

    protected virtual void LoadAnimals()
    {
        AdultSkinsManager.Instance.InitializeAllSkins(AnimalBalancer.Instance.AnimalsInRoom);
        shopController.Initialize(
            uiManager.coinsBar,
            popupsManager,
            PetTeleportationHandler,
            animalsManager,
            progressManager,
            BabyAnimalsAllowedInRoom,
            ScrollToCoinLockedItem,
            ScrollToSpecialToy);
        animalsManager.SpawnAllAnimals();
        specialCharactersManager.InjectReferences(
            fxReferenceData, camMovement, hoverFeedbackController, itemsDisplay, CharacterDispersionController);
        specialCharactersManager.SpawnAllCharacters();
        PetTeleportationHandler.SetSpecialCharactersManager(specialCharactersManager);

        AnimalBalancer.Instance.SpawnRoomAnimals();
        animalsManager.TryFocusOnReturnedAnimal();
        itemsDisplay.TryBeginMatchingMachineSequence();
        animalsManager.TryBeginAnimalReplacement();
        TryShowEggHint();
        PlayerSavedDataModule.Player.LastTime = Clock.Now;

        itemsDisplay.TrySpawnAnimalUnlockableItemGifts();
        ExtendRoom(true);
        uiManager.shopButton.UpdateButton();
    }

    protected virtual void OnAnimalSpawnCompleted()
    {
        TryCreateCoinRewardGift();
        TryActivateFoodUI();
        PlaySoundtrack();
        CallLater(1, uiManager.interactableItems.TryShowSpecialItems);
        NavigationCache.LatestPlayerAction = PlayerAction.OtherActivity;
    }

    protected virtual void TryShowEggHint() => shopController.TryHintEggForOverworld();

    protected virtual void TryActivateFoodUI() => uiManager.interactableItems.TryShowItem(ItemType.FoodBox);

    /// <summary>The priced boxes are only saved here; they stand in the room from its next load.</summary>
    protected virtual void FirstTimeGiftInit(IReadOnlyCollection<CoinLockedItems> _types)
    {
        TryInitializeRoomInitialToys();
        if (IsRoomVisited()) return;
        foreach (var type in _types)
        {
            if (itemsDisplay.TryGetUnloadedCoinItemData(type, out var data))
            {
                giftsManager.CreateCoinItemGift(GiftboxType.CoinItem, data, false);
            }
        }
    }

    protected virtual void OnGiftLoaded(GiftData _data)
    {
    }

    /// <summary>Some toys bring a special toy along: its box appears together with theirs.</summary>
    protected void OnGiftLoad<TData>(GiftData _data) where TData : ToyDataBase
    {
        if (_data.Type is not (GiftboxType.ItemLevel or GiftboxType.CoinItem)) return;

        var unlock = itemsDisplay.SpecialToysUnlockMap.SpecialItemUnlocks
            .FirstOrDefault(_unlock => _unlock.ToyData is TData toy && toy.ToyNumber == _data.giftIndex);
        if (unlock?.SpecialItemData.ToyType is not { } special) return;

        bool waitsForCreature = special == SpecialUnlockableItems.MasksTent
            && progressManager.TryGetRequiredAnimalType(GamesList.Postcard, out var needed)
            && !CharactersSavedDataModule.Animals.AnimalExists(needed);
        if (!waitsForCreature) TryInitSpecialItemGiftbox(special, GiftboxType.SpecialItem, RoomAreas.Room);
    }

    protected virtual void OnGiftOpened(GiftData _data) =>
        TrackingManager.GetTracker<MilestonesTracker>()?.TrackMilestone(GameplayMilestone.OpenedGift);

    protected virtual void HandleBabyStatusChange(AnimalBabyStatus _status)
    {
        if (_status == AnimalBabyStatus.Hungry) uiManager.interactableItems.TryShowItem(ItemType.MilkBottle);
    }

    protected virtual void ZumblooGrownUp(AnimalTypes _type)
    {
        uiManager.interactableItems.UpdateMilkBottle();
        TryActivateFoodUI();
        CharactersSavedDataModule.Animals.SetIfAdultHasAppeared(_type, true);
        Minigames.Progress.ProgressManager.Instance.OnGrownUp(_type);
        itemsDisplay.TrySpawnAnimalUnlockableItemGifts();
        ExtendRoom(true);
        quickActionAdvisor?.RefreshRecommendation();
    }

    private void InitPetsManager()
    {
        if (petBedManager is not null)
        {
            petsManager.Init(petBedManager, fxReferenceData, camMovement, hoverFeedbackController, itemsDisplay, gameParent);
        }
    }

    private void LoadPets() => petsManager.TrySpawnPets();

    private void OnItemLoaded(UnlockableItem _item)
    {
        _item.InjectReferences(ToySettings);
        _item.Init();
        SetUpCustomItem(_item);
    }

    private void OnBedLoaded(ToyBed _bed, PetBedManager _beds)
    {
        if (_bed.Owner.Tag == Tags.PET_BED) _beds.TryAddPriorityBed(_bed);
        else _beds.TryAddBed(_bed);
        _bed.ScaleAnimCompleted += SeatPets;

        void SeatPets()
        {
            _bed.ScaleAnimCompleted -= SeatPets;
            petsManager.TrySpawnPetsInBed(_bed);
        }
    }

    private void OnMovedToNewRoom()
    {
        var door = GetRoomDoorForPreviousScene();
        bool isReload = SceneTransitionController.Instance.SceneToLoad == NavigationCache.PreviousScene;
        bool isOpen = door is not null && door is not RoomDoorBase { DoorState: RoomDoorState.Locked };
        if (isOpen && !isReload) FrameDoorArrival(door!.Transform.Position.X);
        AnimalBalancer.Instance.OnMovedToNewRoom(door);
    }

    private void TryCreateCoinRewardGift()
    {
        var gifts = EconomySavedDataModule.Gifts;
        if (giftsManager.HasSpawnedGiftBox(GiftboxType.Coins)) gifts.IsCoinsGiftAvailableToSpawn = true;

        var player = PlayerSavedDataModule.Player;
        if (player.AppExitTime <= 0 || GetTime() - player.AppExitTime < COIN_REWARD_AFTER_TIME || gifts.IsCoinsGiftAvailableToSpawn) return;
        giftsManager.CreateGiftWithDailyReward();
        player.AppExitTime = GetTime();
    }
}
