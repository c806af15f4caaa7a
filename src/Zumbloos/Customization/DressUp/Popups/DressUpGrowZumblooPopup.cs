/*
 * Runs the popup that leads a player to a creature still to be grown. Enabling it calls Display,
 * which prepares the panels once, fills the task row and hooks the two buttons of the creature
 * hint. The get button goes straight to LoadRoom, while the buy button gets there only after
 * TryPurchaseNewAnimal has taken the coins and saved the egg. Both leave the creature's type in
 * CharacterCache and the destination in NavigationCache, which outlive the popup across the scene
 * change.
 */
using Zumbloos.Data.Characters;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Hub.Toys.Matching.Scheme;
using Zumbloos.Minigames.Progress;
using Zumbloos.Overworld;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.Tasks;
using Zumbloos.Transitions;
using Zumbloos.UI.Currency;
using Zumbloos.UI.Dialogs;

namespace Zumbloos.Customization.DressUp;

/// <summary>
/// Shown for a prize whose creature the player has not grown: the task to grow it, what that brings, and the creature with a
/// button to get it, or to buy its egg, which both lead to its room.
/// </summary>
public sealed class DressUpGrowZumblooPopup : PopupBase, IZumbloosCollectionDataReader
{
    public required AnimalTaskData animalTaskData;
    public required RewardData rewardData;
    public required RoomAreaSpriteDataSO roomAreaSpriteData;
    public required MiniGameIconDataSO miniGameIconData;
    public required GamesThumbnailDataSO miniGameThumbnailsData;
    public required FixedEggSpawnTimesData fixedHatchTimeData;
    public required TasksSequenceDefaultSpritesData taskSequenceDefaultSpritesData;
    public required TasksSequence tasksSequence;
    public required AnimalHintUI animalHintUI;
    public required MatchingSchemeDataHandler matchingSchemeDataHandler;
    public required TaskButtonIconDataHandler taskButtonIconDataHandler;
    public required RewardButtonDataHandler rewardButtonDataHandler;

    /// <summary>
    /// Handed to the panels only once, in PreparePanels, so a replacement has to be set before the
    /// first Display or Initialize to reach them.
    /// </summary>
    private ZumbloosCollectionData zumbloosCollectionData = ZumbloosCollectionData.Shared;
    /// <summary>
    /// Stays null until Initialize is called, and until then each purchase is refused.
    /// </summary>
    private CoinsBar? coinsBar;
    private (RoomID Room, RoomAreas Area) roomToLoad;
    private bool arePanelsReady;

    public void SetZumbloosCollectionData(ZumbloosCollectionData _data) => zumbloosCollectionData = _data;

    public void Initialize(CoinsBar _coinsBar)
    {
        coinsBar = _coinsBar;
        PreparePanels();
    }

    public void Display()
    {
        PreparePanels();
        List<TaskButtonData> task = [new(taskButtonIconDataHandler.GetData(animalTaskData, false), false, false)];
        tasksSequence.TryDisplay(task, 0, rewardButtonDataHandler.GetData(rewardData));
        animalHintUI.Display(animalTaskData.AnimalType);
        // Unhooking first keeps a repeated Display from hooking the handlers twice, which would
        // make one tap on the buy button try to pay twice.
        animalHintUI.UnSubscribeEvents(OnAnimalUpgradeClicked, OnBuyEggClicked);
        animalHintUI.SubscribeEvents(OnAnimalUpgradeClicked, OnBuyEggClicked);
    }

    /// <summary>The player owns it as an egg or a baby: off to its room, which scrolls to it.</summary>
    public void OnAnimalUpgradeClicked(AnimalSpawnData _spawnData, bool _scrollToSpecificObject)
    {
        CharacterCache.PrioritizedAnimals.Add(_spawnData.AnimalType);
        CharacterCache.AnimalForEggScroll = _spawnData.AnimalType;
        Close();
        LoadRoom(_spawnData.AnimalLocation, _scrollToSpecificObject);
    }

    public void OnBuyEggClicked(AnimalSpawnData _spawnData, bool _scrollToSpecificObject)
    {
        // A refused purchase ends here, before the cache or the room is touched, so the player
        // stays in the popup.
        if (!TryPurchaseNewAnimal(_spawnData)) return;
        CharacterCache.AnimalForEggScroll = _spawnData.AnimalType;
        LoadRoom(_spawnData.AnimalLocation, _scrollToSpecificObject);
    }

    /// <summary>Pays for the egg and saves it; without enough coins the bar says so and nothing is made.</summary>
    public bool TryPurchaseNewAnimal(AnimalSpawnData _spawnData)
    {
        // Payment comes first, as the egg is saved only once the bar has accepted the price.
        if (coinsBar is null || !coinsBar.TryToPurchase(_spawnData.Price, CoinsProductPlacement.GrowZumblooPopup, $"Zumbloo {_spawnData.Name}"))
        {
            return false;
        }

        CharacterCache.PrioritizedAnimals.Add(_spawnData.AnimalType);
        OverworldEggPurchase.SaveNewEgg(_spawnData.AnimalType, fixedHatchTimeData);
        return true;
    }

    /// <summary>An area that is still locked sends the player to the nursery instead.</summary>
    public void LoadRoom((RoomID Room, RoomAreas Area) _roomToLoad, bool _scrollToSpecificObject)
    {
        // A second tap during a running load is dropped, so it can't change the selected room
        // under that load.
        if (SceneTransitionController.Instance.IsLoadInFlight) return;

        roomToLoad = WorldSavedDataModule.Areas.IsAreaUnlocked(_roomToLoad.Area) ? _roomToLoad : (RoomID.Main, RoomAreas.MainRoomNursery);
        // Replaces only the area, after the lock check, and keeps the room. A locked area with
        // this flag set therefore ends as the main room with the area Room, not the nursery.
        if (_scrollToSpecificObject) roomToLoad.Area = RoomAreas.Room;
        CharacterCache.SelectedAnimalForOtherScene = AnimalTypes.None;
        // Stored before the scene is asked for, since GetSelectedRoomScene is given no room and
        // goes by the selected one.
        NavigationCache.SelectedRoom = roomToLoad;
        var scene = SceneTransitionController.GetSelectedRoomScene();
        var transitions = SceneTransitionController.Instance;
        // The load is passed as a callback, which leaves it to the loading screen to start it.
        transitions.ShowLoadingScreen(() => transitions.StartSceneLoad(scene), 0, true);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Display();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        animalHintUI.UnSubscribeEvents(OnAnimalUpgradeClicked, OnBuyEggClicked);
    }

    private void PreparePanels()
    {
        // Initialize and Display both come through here, in whichever order they happen to run;
        // the flag lets only the first one set the panels up.
        if (arePanelsReady) return;
        arePanelsReady = true;
        taskButtonIconDataHandler.Initialize(zumbloosCollectionData, miniGameIconData);
        rewardButtonDataHandler.Initialize(roomAreaSpriteData, zumbloosCollectionData, miniGameThumbnailsData);
        tasksSequence.Initialize(taskSequenceDefaultSpritesData);
        animalHintUI.Initialize(zumbloosCollectionData, matchingSchemeDataHandler);
    }
}
