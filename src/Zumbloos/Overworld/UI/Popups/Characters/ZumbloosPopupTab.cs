/*
 * Decides what a tap on a creature in the map's album does. HandleZumblooButtonClickEvent walks an
 * ordered chain: an egg for sale is bought, a creature already there does nothing, and others lead
 * to a game, a room, a tasks popup or a hint. A purchase takes the coins, saves the egg, refreshes
 * the tab and then raises NewAnimalPurchased, on which OverWorldCharactersPopupHelper takes the
 * player to the creature's home. Door states and scroll hints are written before the room or game
 * is started.
 */
using Zumbloos.Data.Characters;
using Zumbloos.Data.Rewards.FoodGame;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.Tracking;
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.Tasks;
using Zumbloos.Transitions;
using Zumbloos.UI.Currency;
using Zumbloos.UI.Dialogs.Album.Creatures;

namespace Zumbloos.Overworld;

/// <summary>
/// The map's creature tab: eggs are always for sale, and one that is bought goes straight into the saved game; a creature
/// found elsewhere leads to the room, the game or the tasks that give it.
/// </summary>
public sealed class ZumbloosPopupTab : ZumbloosTabBase
{
    public required EggRewardsAnimalsData rewardsAnimalsData;
    public required OverWorldPopupManager popupManager;
    public required FixedEggSpawnTimesData fixedHatchTimeData;
    public required FoodGameEggsTasksData foodGameEggsTasksData;

    public event Action<AnimalSpawnData>? NewAnimalPurchased;

    private static IAreasSavedData Areas => WorldSavedDataModule.Areas;

    public override void Initialize(CoinsBar _coinsBar, AnimalsManager? _animalsManager)
    {
        base.Initialize(_coinsBar, _animalsManager);
        // Only the out value matters here: it fills the field that GoToFoodGame checks before
        // anything else.
        TryGetRequiredAnimalType(GamesList.Food, out animalRequiredForFoodGame);
    }

    /// <summary>Answers whether the egg was bought: coins short, an unknown creature or one already bought buy nothing.</summary>
    public bool TryPurchaseNewAnimal(AnimalTypes _animalType)
    {
        // The pattern fails both for a missing entry, which comes back as null, and for one
        // already purchased, so past this line the offer is known and unsold.
        if (purchasableAnimalsData.GetValueOrDefault(_animalType) is not { IsPurchased: false } offer) return false;
        // Payment is the last check, so a refused offer costs nothing and everything below runs
        // only once the coins are spent.
        if (!coinsBar.TryToPurchase(offer.Data.Price, CoinsProductPlacement.EggsPopup, $"Zumbloo {offer.Data.Name}")) return false;

        // Marked at once, so that a second tap on the same egg is refused above instead of being
        // charged again.
        offer.IsPurchased = true;
        // The coin bar's spend already played the purchase sound.
        OverworldEggPurchase.SaveNewEgg(_animalType, fixedHatchTimeData);
        // Comes after the flag and the save, so that the refresh works from the finished purchase.
        RefreshData();
        return true;
    }

    public void BuyEgg(AnimalSpawnData _animalData)
    {
        // Listeners hear of it only after a successful purchase, when the egg is already saved.
        if (TryPurchaseNewAnimal(_animalData.AnimalType)) NewAnimalPurchased?.Invoke(_animalData);
    }

    protected override bool ShowKeyIcon(AnimalSpawnData _animalData) => false;

    protected override void OnEggsHintCompleted() { }

    protected override void SetUpAnimalButton(BaseZumbloosTabItemButton _button, AnimalSpawnData _animalData)
    {
        _button.SetKeySprite(_animalData.LockKeySprite);
        _button.SetAnimalData(
            _animalData,
            null,
            GetEggRewardAnimalData(_animalData.AnimalType),
            _isPurchasableInShop: IsPurchasableInShop(_animalData),
            _isPurchased: IsPurchased(_animalData),
            _showKey: false,
            _showHat: ShowHatIcon(_animalData),
            _showFindObjectGameIcon: ShowFindObjectGameIcon(_animalData),
            _showMergeGameIcon: ShowMergeGameIcon(_animalData),
            _showOverworldHint: false);
    }

    protected override BaseZumbloosTabItemButton BuildAnimalButton(Component _parent) =>
        BaseZumbloosTabItemButton.Build<ZumbloosTabItemButton>(_parent);

    /// <summary>
    /// The order carries the rules. The sale comes first, and the check for an existing creature
    /// comes before the routes, so that an owned one sends the player nowhere. The tests by kind
    /// come late: Grape reaches the find-object route only if it isn't for sale, owned, from the
    /// food game or an event reward. Whatever matches nothing gets the combination hint.
    /// </summary>
    protected override void HandleZumblooButtonClickEvent(AnimalSpawnData _animalData)
    {
        var kind = _animalData.AnimalType;
        if (IsPurchasableInShop(_animalData)) BuyEgg(_animalData);
        else if (Animals.AnimalExists(kind)) return;
        else if (IsFromFoodGame(kind)) GoToFoodGame(kind);
        else if (_animalData.OwnedByDefault) return;
        else if (IsIncludedAsFreeRewardInLTE(kind)) HandleFreeEventZumblooClickEvent(kind);
        else if (kind == AnimalTypes.Black) HandleMidnightClickEvent(_animalData);
        else if (kind == AnimalTypes.Dotwing) HandleDotwingButtonClickEvent();
        else if (kind == AnimalTypes.Mermaid) HandleMermaidButtonClickEvent();
        else if (kind == AnimalTypes.Grape) GoToFindObjectGame();
        else if (kind == AnimalTypes.Liana) HandleLianaButtonClickEvent();
        else if (kind == AnimalTypes.Napie) HandleNapieClickEvent();
        else ShowAnimalCombinationHint(kind);
    }

    /// <summary>
    /// Answers true when it has hinted at the needed creature, which tells the caller to stop;
    /// false means that creature is grown up and the caller may go on.
    /// </summary>
    private bool TryHintUnlessGrownUp(AnimalTypes _needed)
    {
        if (IsGrownUp(_needed)) return false;
        HintEgg(_needed);
        return true;
    }

    private void GoToFoodGame(AnimalTypes _animalType)
    {
        if (TryHintUnlessGrownUp(animalRequiredForFoodGame)) return;
        // A creature without an entry among the locked animals has no sticker goal, so the tap
        // does nothing.
        if (rewardsAnimalsData.LockedAnimals.FirstOrDefault(_entry => _entry.Type == _animalType) is not { } entry) return;
        var collectables = EconomySavedDataModule.Collectables;
        // With 5 stickers required, 4 goes on and 5 stops here, as nothing is left to collect.
        if (collectables.GetUnlockedStickersCount(_animalType) >= entry.RequiredStickersCount) return;

        // The tasks popup needs both an unlocked egg and a task chain for it; if either is
        // missing, the tap starts the food game instead.
        if (collectables.EggRewardAnimalsData.GetValueOrDefault(_animalType) is { IsEggUnlocked: true }
            && foodGameEggsTasksData.TryGetEggTasksData(_animalType, out var chain))
        {
            popupManager.ShowTasksPopup(chain.TasksData, chain.RewardData, TrackingHelper.OverworldLinkPlacementType.UI);
            return;
        }

        // Set before the game is started, so that the choice is already in the cache when the game
        // comes up.
        CharacterCache.SelectedLockedAnimalForHint = _animalType;
        PlayGame(GamesList.Food);
    }

    private void GoToFindObjectGame()
    {
        if (TryHintUnlessGrownUp(AnimalTypes.DozoziLightning)) return;
        // An unlocked mall leads to the pet area if the toy area is open, otherwise to the
        // entrance with a hint at the fence. A locked mall leads to the find-object game, or
        // nowhere if that game isn't available.
        if (Areas.MallDoorState != RoomDoorState.Locked)
        {
            if (Areas.MallToyAreaUnlocked)
            {
                Areas.MallDoorState = RoomDoorState.Open;
                LoadArea(RoomID.Mall, RoomAreas.MallPet);
            }
            else
            {
                // Adding one fence and removing the other leaves only the pet room's fence as a
                // target of the two.
                NavigationCache.ScrollHintTargets.Add(ScrollHintTarget.PetRoomFence);
                NavigationCache.ScrollHintTargets.Remove(ScrollHintTarget.GardenFence);
                LoadArea(RoomID.Mall, RoomAreas.MallEntrance);
            }
        }
        else if (IsGameAvailable(GamesList.FindObject))
        {
            NavigationCache.ScrollHintTargets.Add(ScrollHintTarget.FindObjectEgg);
            PlayGame(GamesList.FindObject);
        }
    }

    private void HandleDotwingButtonClickEvent()
    {
        if (TryHintUnlessGrownUp(AnimalTypes.DozoziDragonfly)) return;
        // Both must hold for the tap to do nothing. With the door open but the teleporting
        // tutorial unfinished, the player is still taken to the kitchen.
        if (Areas.KitchenDoorState == RoomDoorState.Open && PlayerSavedDataModule.Player.CompletedTeleportingTutorial) return;
        Areas.KitchenDoorState = RoomDoorState.Open;
        LoadArea(RoomID.Second, RoomAreas.SecondKitchen);
    }

    private void HandleMermaidButtonClickEvent()
    {
        // The hint is skipped when the merge game names no required creature, either by a failed
        // lookup or by None.
        if (TryGetRequiredAnimalType(GamesList.Merge, out var needed) && needed != AnimalTypes.None && TryHintUnlessGrownUp(needed)) return;
        // A won bed takes the player to it; otherwise the merge game is offered, and if that isn't
        // available the tap has no effect.
        if (IsMermaidBedWon)
        {
            NavigationCache.ScrollHintTargets.Add(ScrollHintTarget.MermaidBed);
            LoadArea(RoomID.Second, RoomAreas.SecondKitchen);
        }
        else if (IsGameAvailable(GamesList.Merge))
        {
            PlayGame(GamesList.Merge);
        }
    }

    private void HandleLianaButtonClickEvent()
    {
        if (TryHintUnlessGrownUp(AnimalTypes.DozoziLightning)) return;
        // Recorded before the load, so that the target is already waiting when the greenhouse
        // opens.
        NavigationCache.ScrollHintTargets.Add(ScrollHintTarget.FrogMerchant);
        LoadArea(RoomID.Orangery, RoomAreas.OrangeryGreenhouse);
    }

    private void LoadArea(RoomID _roomID, RoomAreas _roomArea)
    {
        // The room load starts from the loading screen's callback, not alongside it.
        var transitions = SceneTransitionController.Instance;
        transitions.ShowLoadingScreen(() => transitions.StartRoomSceneLoad((_roomID, _roomArea)), 0, true);
    }

    /// <summary>
    /// The manager tries the games list first and falls back to the activities popup.
    /// </summary>
    private void PlayGame(GamesList _game) => popupManager.PlayActivity(_game);
}
