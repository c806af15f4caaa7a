using Zumbloos.Data.Characters;
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Toys.Matching.Scheme;
using Zumbloos.LTE;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.UI.Currency;
using Zumbloos.UI.Kit;

namespace Zumbloos.UI.Dialogs.Album.Creatures;

/// <summary>The album's creatures, collection by collection, with the hints that point at them.</summary>
public abstract class ZumbloosTabBase : AlbumTab
{
    private const float HINT_SCROLL_TIME = 0.25f;

    public required PopupScrollRect popupScrollRect;
    public MatchingSchemeDataHandler matchingSchemeDataHandler = new();

    protected CoinsBar coinsBar = null!;
    protected AnimalsManager? animalsManager;
    protected Dictionary<AnimalTypes, ShopAnimalData> purchasableAnimalsData = [];
    protected AnimalTypes clickedCombinationAnimal;

    private List<AnimalSpawnData> filteredAnimalsData = [];

    public event Action<AnimalTypes>? CombinationHintShowed;

    public event Action<AnimalSpawnData>? AnimalButtonClicked;

    public ZumbloosCollectionData ZumbloosCollectionData { get; private set; } = ZumbloosCollectionData.Shared;

    public IReadOnlyList<AnimalSpawnData> FilteredAnimalsData => filteredAnimalsData;

    protected static IAnimalsSavedData Animals => CharactersSavedDataModule.Animals;

    private AlbumPage<BaseZumbloosTabItemButton> Page => field ??= new(TabData.Page, BuildEntry);

    public void SetZumbloosCollectionData(ZumbloosCollectionData _data) => ZumbloosCollectionData = _data;

    public virtual void Initialize(CoinsBar _coinsBar, AnimalsManager? _animalsManager)
    {
        (coinsBar, animalsManager) = (_coinsBar, _animalsManager);
        RefreshFilteredAnimalData();
    }

    public void HintEgg(AnimalTypes _animalType)
    {
        if (EntryOf(_animalType) is { } entry) ScrollTo(entry, () => entry.PlayMergeHintAnimation());
    }

    /// <summary>Points at the two parents of a creature, scrolling to the one that is farther away.</summary>
    public virtual void ShowAnimalCombinationHint(AnimalTypes _resultAnimal)
    {
        clickedCombinationAnimal = _resultAnimal;
        if (!matchingSchemeDataHandler.TryGetAnimalCombination(_resultAnimal, out var combination)) return;
        foreach (var entry in Page.Entries) entry.ResetColorAndScale();
        var (first, second, result) = (EntryOf(combination.AnimalType1), EntryOf(combination.AnimalType2), EntryOf(_resultAnimal));
        if (first is null || second is null || result is null) return;

        float depth = Page.DepthOf(result);
        ScrollTo(MathF.Abs(Page.DepthOf(first) - depth) < MathF.Abs(Page.DepthOf(second) - depth) ? second : first, () =>
        {
            first.PlayMergeHintAnimation(OnEggsHintCompleted);
            second.PlayMergeHintAnimation(OnEggsHintCompleted);
        });
        UiKit.PlayClick();
        CombinationHintShowed?.Invoke(_resultAnimal);
    }

    protected abstract ZumblooMarks MarksOf(AnimalSpawnData _animalData);

    protected abstract void HandleZumblooButtonClickEvent(AnimalSpawnData _animalData);

    protected abstract void OnEggsHintCompleted();

    protected override void RefreshData()
    {
        RefreshFilteredAnimalData();
        Page.Clear();

        // The club comes first; the other collections follow in their own order.
        var sections = filteredAnimalsData.GroupBy(_data => _data.CollectionType);
        foreach (var section in sections.OrderBy(_section => _section.Key == ZumbloosCollectionType.OrvaClub ? -1 : (int)_section.Key))
        {
            var look = Looks.LookOf(section.Key);
            Page.BeginSection(look);
            foreach (var data in section)
            {
                Page.AddEntry().SetAnimalData(data, animalsManager, MarksOf(data), look.Color, eventGraphicsData);
            }
        }
    }

    protected BaseZumbloosTabItemButton? EntryOf(AnimalTypes _type) =>
        Page.Entries.FirstOrDefault(_entry => _entry.AnimalData.AnimalType == _type);

    protected BaseZumbloosTabItemButton? OverworldHintEntry => Page.Entries.FirstOrDefault(_entry => _entry.NeedsOverworldHint);

    protected void ScrollTo(BaseZumbloosTabItemButton _entry, Action _onArrival) =>
        popupScrollRect.ScrollTo(Page.DepthOf(_entry), _entry.Rect.Height, 0, HINT_SCROLL_TIME, _onArrival);

    protected bool IsIncludedAsFreeRewardInLTE(AnimalTypes _type) => eventGraphicsData?.ContainsZumblooType(_type) ?? false;

    private void RefreshFilteredAnimalData()
    {
        filteredAnimalsData = [.. ZumbloosCollectionData.Data.Where(ShouldAddToFilteredSpawnData)];
        purchasableAnimalsData = filteredAnimalsData
            .Where(_data => _data.Purchase == CharacterPurchaseType.Coins)
            .Select(_data => new ShopAnimalData(_data.OwnedByDefault || Animals.AnimalExists(_data.AnimalType), _data))
            .ToDictionary(_offer => _offer.Data.AnimalType);
    }

    /// <summary>An event's creature stays a secret until it is owned, or until its event offers it.</summary>
    private bool ShouldAddToFilteredSpawnData(AnimalSpawnData _data) =>
        _data.IncludeInOverWorldProgress
        || Animals.AnimalExists(_data.AnimalType)
        || (IsIncludedAsFreeRewardInLTE(_data.AnimalType) && LimitedTimeEventsDataHelper.IsRequiredOnboardingStepCompleted());

    private BaseZumbloosTabItemButton BuildEntry(Component _parent)
    {
        var entry = BaseZumbloosTabItemButton.Build(_parent);
        entry.ButtonClicked += _data =>
        {
            HandleZumblooButtonClickEvent(_data);
            AnimalButtonClicked?.Invoke(_data);
        };
        return entry;
    }
}
