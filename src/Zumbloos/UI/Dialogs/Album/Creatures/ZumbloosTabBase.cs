/*
 * Filters a creature collection, groups it by section and builds one album entry per creature,
 * leaving prices, markers and click behaviour to the subclass. Initialize stores the references
 * and filters the data; OnEnable filters again and rebuilds the page through RefreshData.
 * Filtering also rebuilds the table of coin offers that IsPurchased reads. Clicks travel from an
 * entry to the subclass's handler and then to AnimalButtonClicked.
 */
using Zumbloos.Data;
using Zumbloos.Data.Characters;
using Zumbloos.Data.Rewards.FoodGame;
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.LTE;
using Zumbloos.Minigames.Progress;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.UI.Currency;

namespace Zumbloos.UI.Dialogs.Album.Creatures;

/// <summary>The album's creatures, collection by collection, with the hints that point at them.</summary>
public abstract partial class ZumbloosTabBase : AlbumTab
{
    public MinigamesLockData miniGameLockData = GlobalDataHolder.Instance.MinigamesLockData;

    /// <summary>The food game's reward eggs: which creatures wait behind its stickers, and the hint that each entry marks them with.</summary>
    public EggRewardLocksData? eggRewardsData;

    /// <summary>
    /// Null until Initialize has run.
    /// </summary>
    protected CoinsBar coinsBar = null!;
    protected AnimalsManager? animalsManager;
    /// <summary>
    /// Holds just the filtered creatures that are sold for coins, and is rebuilt with the filtered
    /// list.
    /// </summary>
    protected Dictionary<AnimalTypes, ShopAnimalData> purchasableAnimalsData = [];
    protected AnimalTypes animalRequiredForFoodGame;

    private readonly EggRewardsAnimalsData foodGameEggs = EggRewardsAnimalsData.Load();
    private List<AnimalSpawnData> filteredAnimalsData = [];

    public event Action<AnimalSpawnData>? AnimalButtonClicked;

    public ZumbloosCollectionData ZumbloosCollectionData { get; private set; } = ZumbloosCollectionData.Shared;

    public IReadOnlyList<AnimalSpawnData> FilteredAnimalsData => filteredAnimalsData;

    protected static IAnimalsSavedData Animals => CharactersSavedDataModule.Animals;

    /// <summary>
    /// The merge game's level can stand in for the unlocked item: level 1 does not count as won,
    /// level 2 does.
    /// </summary>
    protected static bool IsMermaidBedWon =>
        WorldSavedDataModule.RoomItems.IsSpecialItemUnlocked(SpecialUnlockableItems.MermaidBed)
        || ActivitiesSavedDataModule.MergeGame.GameLevel > 1;

    /// <summary>
    /// Created on first use, because View is set by an object initializer and so is not there yet
    /// when field initializers run.
    /// </summary>
    private AlbumPage<BaseZumbloosTabItemButton> Page => field ??= new(View, BuildEntry);

    /// <summary>
    /// Swaps the source only; the filtered list and the entries keep the old collection until the
    /// next refresh.
    /// </summary>
    public void SetZumbloosCollectionData(ZumbloosCollectionData _data) => ZumbloosCollectionData = _data;

    /// <summary>
    /// Prepares the data without building entries, which wait for OnEnable.
    /// </summary>
    public virtual void Initialize(CoinsBar _coinsBar, AnimalsManager? _animalsManager)
    {
        coinsBar = _coinsBar;
        animalsManager = _animalsManager;
        RefreshFilteredAnimalData();
    }

    /// <summary>
    /// Null means either that no reward data was set or that this creature has no lock in it.
    /// </summary>
    public EggRewardLockData? GetEggRewardAnimalData(AnimalTypes _animalType) =>
        eggRewardsData?.LockedAnimals.GetValueOrDefault(_animalType);

    protected static bool IsGrownUp(AnimalTypes _kind) => Animals.AnimalExists(_kind, AnimalLifeTypes.Adult);

    protected static bool IsPurchasableInShop(AnimalSpawnData _animalData) => _animalData.Purchase == CharacterPurchaseType.Coins;

    /// <summary>
    /// A creature missing from the table gives null, which fails the pattern, so one that is
    /// filtered out or not sold for coins counts as not purchased.
    /// </summary>
    protected bool IsPurchased(AnimalSpawnData _animalData) =>
        purchasableAnimalsData.GetValueOrDefault(_animalData.AnimalType) is { IsPurchased: true };

    protected bool IsFromFoodGame(AnimalTypes _kind) => foodGameEggs.LockedEggRewardAnimals.ContainsKey(_kind);

    protected bool IsIncludedAsFreeRewardInLTE(AnimalTypes _type) => eventGraphicsData?.ContainsZumblooType(_type) ?? false;

    /// <summary>
    /// The result says whether the game has a lock entry, not whether its creature is owned.
    /// Without an entry the creature is None.
    /// </summary>
    protected bool TryGetRequiredAnimalType(GamesList _game, out AnimalTypes _animalType)
    {
        var gameLock = miniGameLockData.MiniGameLocks.GetValueOrDefault(_game);
        _animalType = gameLock?.lockItem ?? AnimalTypes.None;
        return gameLock is not null;
    }

    /// <summary>
    /// Flying needs no creature. Another game needs a lock entry and an adult of the creature it
    /// names, so a game without an entry counts as unavailable.
    /// </summary>
    protected bool IsGameAvailable(GamesList _game) =>
        _game == GamesList.Flying || (TryGetRequiredAnimalType(_game, out var kind) && IsGrownUp(kind));

    protected abstract bool ShowKeyIcon(AnimalSpawnData _animalData);

    protected bool ShowHatIcon(AnimalSpawnData _animalData) =>
        IsFromFoodGame(_animalData.AnimalType)
        && IsGameAvailable(GamesList.Food)
        && !EconomySavedDataModule.Collectables.IsCollectibleLockedEgg(_animalData.AnimalType);

    protected bool ShowFindObjectGameIcon(AnimalSpawnData _animalData) =>
        _animalData.AnimalType == AnimalTypes.Grape && IsGameAvailable(GamesList.FindObject);

    /// <summary>
    /// The icon disappears once the bed is won, even though the merge game stays available.
    /// </summary>
    protected bool ShowMergeGameIcon(AnimalSpawnData _animalData) =>
        _animalData.AnimalType == AnimalTypes.Mermaid && IsGameAvailable(GamesList.Merge) && !IsMermaidBedWon;

    protected abstract void HandleZumblooButtonClickEvent(AnimalSpawnData _animalData);

    protected void HandleFreeEventZumblooClickEvent(AnimalTypes _animalType) => OpenEventPopup();

    /// <summary>The midnight creature's entry leads to the popup of an event that offers it.</summary>
    protected void HandleMidnightClickEvent(AnimalSpawnData _animalData)
    {
        if (LimitedTimeEventsManager.ActiveEventAdds(EventPieces.MidnightAlbumPopup)) OpenEventPopup();
    }

    protected void HandleNapieClickEvent()
    {
        // Until Grumpie exists in the saved data, the click shows no hint.
        if (Animals.AnimalExists(AnimalTypes.Grumpie)) ShowAnimalCombinationHint(AnimalTypes.Napie);
    }

    /// <summary>Gives an entry its creature, with the price and the markers that this tab offers.</summary>
    protected abstract void SetUpAnimalButton(BaseZumbloosTabItemButton _button, AnimalSpawnData _animalData);

    protected virtual BaseZumbloosTabItemButton BuildAnimalButton(Component _parent) =>
        BaseZumbloosTabItemButton.Build<BaseZumbloosTabItemButton>(_parent);

    /// <summary>
    /// Rebuilding at each enabling picks up creatures gained and events started while the tab was
    /// hidden.
    /// </summary>
    protected override void OnEnable() => RefreshData();

    /// <summary>
    /// The data is filtered first and the old groups are reset before new ones begin. For each
    /// creature, SpawnAnimalButton sets what all tabs share before SetUpAnimalButton adds the tab's
    /// own details.
    /// </summary>
    protected virtual void RefreshData()
    {
        RefreshFilteredAnimalData();
        Page.ResetCollectionGroups();
        foreach (var section in GetFilteredAnimalsGrouped())
        {
            Looks.TryGetZumbloosIcon(section.Key, out var look);
            Page.BeginCollectionGroup(look);
            foreach (var data in section) SetUpAnimalButton(SpawnAnimalButton(data, look), data);
        }
    }

    /// <summary>
    /// Null when the creature has no entry on the page, for instance because the filter left it
    /// out; the hints stop in that case.
    /// </summary>
    protected BaseZumbloosTabItemButton? EntryOf(AnimalTypes _type) =>
        Page.FirstEntry(_type, static (_entry, _kind) => _entry.AnimalData.AnimalType == _kind);

    private void RefreshFilteredAnimalData()
    {
        // Assigns a new list instead of editing the old one, so a reference taken earlier from
        // FilteredAnimalsData keeps its old contents.
        filteredAnimalsData = [.. ZumbloosCollectionData.Data.Where(ShouldAddToFilteredSpawnData)];
        // A creature owned by default counts as bought even without a saved animal. ToDictionary
        // throws on a repeated key, so a creature type may appear only once among the coin offers.
        purchasableAnimalsData = filteredAnimalsData
            .Where(IsPurchasableInShop)
            .Select(_data => new ShopAnimalData(_data.OwnedByDefault || Animals.AnimalExists(_data.AnimalType), _data))
            .ToDictionary(_offer => _offer.Data.AnimalType);
    }

    /// <summary>An event's creature stays a secret until it is owned, or until its event offers it.</summary>
    private bool ShouldAddToFilteredSpawnData(AnimalSpawnData _data) =>
        _data.IncludeInOverWorldProgress
        || Animals.AnimalExists(_data.AnimalType)
        || (IsIncludedAsFreeRewardInLTE(_data.AnimalType) && LimitedTimeEventsDataHelper.IsRequiredOnboardingStepCompleted());

    /// <summary>The club comes first; the other collections follow in their own order.</summary>
    private IEnumerable<IGrouping<ZumbloosCollectionType, AnimalSpawnData>> GetFilteredAnimalsGrouped() => filteredAnimalsData
        .GroupBy(_data => _data.CollectionType)
        .OrderBy(_section => _section.Key == ZumbloosCollectionType.OrvaClub ? -1 : (int)_section.Key);

    private BaseZumbloosTabItemButton SpawnAnimalButton(AnimalSpawnData _data, SectionLook _look)
    {
        var button = Page.AddEntry();
        button.CardColor = _look.Color;
        // Without a combination, Parents is set to null rather than to whatever the failed lookup
        // left in pair.
        button.Parents = matchingSchemeDataHandler.TryGetAnimalCombination(_data.AnimalType, out var pair) ? pair : null;
        button.SetEventGraphicsData(eventGraphicsData);
        button.SetKeySprite(_data.LockKeySprite);
        return button;
    }

    private BaseZumbloosTabItemButton BuildEntry(Component _parent)
    {
        var entry = BuildAnimalButton(_parent);
        // Subscribing where the entry is built, not where it is filled, gives each entry the
        // handler exactly once.
        entry.ButtonClicked += HandleZumblooButtonClickEventInternal;
        return entry;
    }

    /// <summary>
    /// The tab reacts first, so listeners to AnimalButtonClicked run after its own handling is
    /// done.
    /// </summary>
    private void HandleZumblooButtonClickEventInternal(AnimalSpawnData _animalData)
    {
        HandleZumblooButtonClickEvent(_animalData);
        AnimalButtonClicked?.Invoke(_animalData);
    }
}
