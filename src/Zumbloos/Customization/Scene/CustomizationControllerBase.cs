using Zumbloos.Data;
using Zumbloos.Data.Characters;
using Zumbloos.Data.Rewards;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Data.Toys;
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Hub.Interaction;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.Sound;
using Zumbloos.UI.Currency;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Fade;
using Zumbloos.UI.SelectionPanel;
using Zumbloos.Utilities;

namespace Zumbloos.Customization;

/// <summary>
/// What the dress-up and make-up scenes share: choosing the creature, the side panel and its counter, the popups and coin bar, the way
/// back to the room, and where the creature will stand there again.
/// </summary>
public abstract class CustomizationControllerBase<TItem, TPanel, TPopupsManager> : SceneManagerBase
    where TPanel : CustomizationPanelControllerBase
    where TPopupsManager : PopupsManager
{
    public required RewardedAdsData rewards;
    public required TPanel panelController;
    public required TPopupsManager popupsManager;
    public required CoinsBar coinsBar;
    public required ItemsCompletionBar itemsCompletionBar;
    public required AnimalSelectionPanel animalSelectionPanel;
    public required ZumbloosCollectionData zumbloosCollectionData;
    public required ToyDataBase activityToyData;
    public required SceneObject finishParticles;

    private const string EXCLUDED_MESSAGE = "Animal {0} is not available for {1} activity!";

    private int panelLayoutsDue;

    public RewardedAdsData RewardsData => rewards;
    public TPopupsManager PopupsManager => popupsManager;
    public CoinsBar CoinsBar => coinsBar;
    public ItemsCompletionBar ItemsCompletionBar => itemsCompletionBar;
    public bool HasActivityStarted { get; private set; }

    /// <summary>What entering this scene stands for.</summary>
    public abstract GameplayMilestone EnteredMilestone { get; }

    public override void UpdateAssets(bool _aspectActuallyChanged = false)
    {
        base.UpdateAssets(_aspectActuallyChanged);
        animalSelectionPanel.UpdateSelectionPanelScale(CurrentAspect);

        // The canvases take the screen's new shape as the frame is drawn; the open panel is laid out against them once they have.
        if (_aspectActuallyChanged) panelLayoutsDue = 2;
    }

    public override void ClearAssets() => zumbloosCollectionData.UnloadSprites();

    /// <summary>Begins customizing the chosen creature; derived scenes call this first and then load it.</summary>
    public virtual void StartActivity(ZumblooSelectionData _zumblooSelectionData)
    {
        CharacterCache.SelectedAnimalForOtherScene = _zumblooSelectionData.AnimalType;
        HideSelection();
        HasActivityStarted = true;
    }

    /// <summary>The player leaves; derived scenes call this first and then play their way out.</summary>
    public virtual void OnHomeClick()
    {
        finishParticles.SetActive(true);
        if (coinsBar.IsActive) coinsBar.ToggleBar(false);
        SoundController.Instance.PlayUISound(UISounds.ButtonExit);
        SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalBirthday, 0.75f);
    }

    /// <summary>Back to the room straight from the picker: the loading screen covers the screen at once.</summary>
    public void GoHomeFromCharacterSelection() => LoadPreviousScene(0, true);

    /// <summary>Makes an item available: the unlock is saved, and the panel and the counter follow.</summary>
    public abstract void OnItemUnlock(TItem _data);

    public static void UnlockActivityToy<T>(T _type) where T : struct, Enum => WorldSavedDataModule.RoomItems.SetToyUnlocked(_type, true);

    protected abstract void HandleBackClick();

    protected override void OnCreate()
    {
        base.OnCreate();
        InitializeSceneLoader();
        FadeCanvas.Instance.SetUIContentForOverlay(FilteredUIContentType.TopIndicators, coinsBar.Transform.Parent ?? coinsBar.Transform);
        FadeCanvas.Instance.SetSortingOrder(FadeCanvas.DEFAULT_SORTING_ORDER);
        popupsManager.Initialize(coinsBar, rewards);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        popupsManager.SetZumbloosDataToPopups(zumbloosCollectionData);
        InputHelper.Instance.BackButtonClicked += HandleBackClick;
        animalSelectionPanel.HomeButtonClicked += GoHomeFromCharacterSelection;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        InputHelper.Instance.BackButtonClicked -= HandleBackClick;
        animalSelectionPanel.HomeButtonClicked -= GoHomeFromCharacterSelection;
    }

    protected override void LateUpdate()
    {
        base.LateUpdate();
        if (panelLayoutsDue == 0 || --panelLayoutsDue > 0) return;
        panelController.Relayout();
    }

    /// <summary>The first frame; a scene that loads its pictures first calls it once they are in.</summary>
    protected override void OnStart() =>
        itemsCompletionBar.Init(panelController.UnlockedItemsCount, panelController.AllItemsCount);

    /// <summary>Starts at once with a creature brought from the room, else offers the adults this activity allows.</summary>
    protected void Initialize(bool _unloadDressUpOnHide, bool _unloadMakeUpOnHide, ActivityType _currentActivity)
    {
        var brought = CharacterCache.SelectedAnimalForOtherScene;
        if (brought != AnimalTypes.None && zumbloosCollectionData.GetCharacterData(brought) is { } spawnData)
        {
            if (!spawnData.ExcludedActivities.Contains(_currentActivity)) StartActivity(animalSelectionPanel.CreateData(spawnData));
            else Log.Info(string.Format(EXCLUDED_MESSAGE, brought, _currentActivity));
        }

        var adults = CharactersSavedDataModule.Animals.GetAnimalsOfLifeType(AnimalLifeTypes.Adult);
        animalSelectionPanel.Initialize(
            _unloadDressUpOnHide, _unloadMakeUpOnHide, zumbloosCollectionData.GetCharactersDataForActivity(adults, _currentActivity));
        animalSelectionPanel.SelectionComplete -= StartActivity;
        animalSelectionPanel.SelectionComplete += StartActivity;
    }

    /// <summary>Hides the picker and decides where the creature will stand when the player is back in the room.</summary>
    protected void HideSelection()
    {
        animalSelectionPanel.Hide();
        var fromToysRoom = SceneDataHolder.RoomAreaToScene(activityToyData.RoomArea) == NavigationCache.PreviousScene;
        var x = fromToysRoom ? activityToyData.ToyPosition.X : 0;
        CharactersSavedDataModule.Animals.SaveAnimalPosition(
            CharacterCache.SelectedAnimalForOtherScene, new Vector3(x, MathHelper.GetYFromZ(-1), -1));
    }
}
