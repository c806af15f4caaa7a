/*
 * Holds the groups of clothes read from the content table and derives from them the lists that the
 * wardrobe, the events and the look-ups use. GroupsOf maps a collection to its groups, Offered
 * flattens them and holds back unwon giveaways, and WithPrizes adds minigame and event items to a
 * scene's stock. Everything joins the wardrobe, decoration and popcorn lists, and both GetItem
 * overloads search it. Lists cached in a property keep the unlocks of their first read, whereas
 * GetItemsDataByTypes filters anew on each call.
 */
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Customization.DressUp;

/// <summary>The catalogue of all clothes. Its derived lists are made once, with the unlocks of that moment.</summary>
public sealed class ClothesCollectionSO
{
    public const string SCUBA_GLASSES_ID = "ScubaGlasses";

    public ClothesGroup RegularClothes { get; init; } = new();
    public ClothesGroup SpringPackClothes { get; init; } = new();
    public ClothesGroup BeachClothes { get; init; } = new();
    public ClothesGroup BeachPackClothes { get; init; } = new();
    public ClothesGroup MallClothes { get; init; } = new();
    public ClothesGroup MallPackClothes { get; init; } = new();
    public ClothesGroup MallExtraClothes { get; init; } = new();
    public ClothesGroup MinigameClothes { get; init; } = new();
    public ClothesGroup ChristmasFreeClothes { get; init; } = new();
    public ClothesGroup ChristmasPackClothes { get; init; } = new();
    public ClothesGroup PortalClothes { get; init; } = new();
    public ClothesGroup ValentineClothes { get; init; } = new();
    public ClothesGroup PopcornPackClothes { get; init; } = new();
    public IReadOnlyList<ClothesGroup> HugeEggClothPacks { get; init; } = [];
    public IReadOnlyList<ClothesGroup> KawaiiClothPacks { get; init; } = [];
    public BasketballClothesData BasketballClothesData { get; init; } = new();
    public IReadOnlyList<RestaurantClothesData> FoodGameClothesData { get; init; } = [];
    public RestaurantClothesData MasterChefClothesData { get; init; } = new();
    public IReadOnlyList<ClothData> ChristmasDecorationClothes { get; init; } = [];
    public IReadOnlyList<ClothData> ChristmasElfClothes { get; init; } = [];
    public IReadOnlyList<ClothData> BirthdayClothes { get; init; } = [];

    /// <summary>What an event toy puts on whoever sits in it; each item fits every kind.</summary>
    public IReadOnlyList<ClothData> EventToyClothes { get; init; } = [];

    /// <summary>The slimy octopus's scuba glasses, also worn elsewhere under water.</summary>
    public ClothData? ScubaGlasses => EventToyClothes.FirstOrDefault(_item => _item.ID == SCUBA_GLASSES_ID);

    /// <summary>
    /// Building this also builds EventClothes and the event lists beneath it, which fixes their
    /// unlock filtering from then on. A popcorn item is included only if it was unlocked at that
    /// moment.
    /// </summary>
    public IReadOnlyList<ClothData> AllClothes => field ??=
        WithPrizes([RegularClothes, SpringPackClothes, BeachClothes, BeachPackClothes, MallClothes, MallPackClothes, MallExtraClothes]);

    /// <summary>
    /// Sets are not filtered by unlocks, unlike the items from Offered.
    /// </summary>
    public IReadOnlyList<ClothSetData> AllClotheSets => field ??= GetClothesSets(ClothesCollectionType.All);
    public IReadOnlyList<ClothData> KawaiiEventClothes => field ??= Offered(ClothesCollectionType.Kawaii);
    public IReadOnlyList<ClothData> HugeEggEventClothes => field ??= Offered(ClothesCollectionType.HugeEgg);
    public IReadOnlyList<ClothData> ChristmasEventClothes => field ??= Offered(ClothesCollectionType.Christmas);

    /// <summary>
    /// The free Christmas clothes go in whole, won or not. ChristmasEventClothes repeats the ones
    /// already won, so Except takes them out again.
    /// </summary>
    public IReadOnlyList<ClothData> EventClothes => field ??=
    [
        .. ChristmasFreeClothes.Clothes, .. PortalClothes.Clothes, .. ValentineClothes.Clothes,
        .. KawaiiEventClothes, .. HugeEggEventClothes, .. ChristmasEventClothes.Except(ChristmasFreeClothes.Clothes),
    ];

    /// <summary>
    /// The order of entries matters, because GetClothEventType returns the first event whose list
    /// holds the item.
    /// </summary>
    public IReadOnlyDictionary<LimitedTimeEventsType, IReadOnlyList<ClothData>> EventClothesMap =>
        field ??= new OrderedDictionary<LimitedTimeEventsType, IReadOnlyList<ClothData>>
        {
            [LimitedTimeEventsType.Portal] = PortalClothes.Clothes,
            [LimitedTimeEventsType.Valentine] = ValentineClothes.Clothes,
            [LimitedTimeEventsType.Kawaii] = KawaiiEventClothes,
            [LimitedTimeEventsType.HugeEgg] = HugeEggEventClothes,
            [LimitedTimeEventsType.Christmas] = ChristmasEventClothes,
        };

    public static ClothesCollectionSO Load() => ContentBundle.BuiltIn.Table<ClothesCollectionSO>("wardrobe/clothes");

    /// <summary>
    /// Runs Offered afresh, so a giveaway won since the last call shows up here though the cached
    /// lists lack it. The result keeps the order of the groups, not that of _types.
    /// </summary>
    public IReadOnlyList<ClothData> GetItemsDataByTypes(IReadOnlyList<ClothType> _types, ClothesCollectionType _collection) =>
        [.. Offered(_collection).Where(_item => _types.Contains(_item.Type))];

    public IReadOnlyList<ClothSetData> GetClothesSets(ClothesCollectionType _collection) =>
        [.. GroupsOf(_collection).SelectMany(_group => _group.ClothSets)];

    /// <summary>
    /// Every scene also gets the minigame and event items. The array is new on each call, but its
    /// event part comes from the cached EventClothes. A value without a case throws.
    /// </summary>
    public IReadOnlyList<ClothData> GetAllItemsByDressUpType(DressUpType _dressUp) => WithPrizes(_dressUp switch
    {
        DressUpType.Regular => [RegularClothes, SpringPackClothes],
        DressUpType.Beach => [BeachClothes, BeachPackClothes],
        DressUpType.Mall => [MallClothes, MallPackClothes, MallExtraClothes],
        _ => throw new ArgumentOutOfRangeException(nameof(_dressUp), _dressUp, null),
    });

    /// <summary>The clothes that minigames and parties put on their figures.</summary>
    public IReadOnlyList<ClothData> GetDecorationItems() => DecorationItems;

    /// <summary>
    /// Reads AllClothes to leave out what the wardrobe lists already, so AllClothes must not depend
    /// on this list in turn. ExceptBy compares by ID and also drops a repeated ID within the
    /// sequence it filters.
    /// </summary>
    private IReadOnlyList<ClothData> DecorationItems => field ??=
    [
        .. BasketballClothesData.BasketballPlayersClothes.SelectMany(_player => _player.PlayerClothes),
        .. BasketballClothesData.CheerleadersClothes,
        .. BasketballClothesData.RefereeClothes,
        // The food game's bonus hats are also the wardrobe's prizes, which list them already.
        .. FoodGameClothesData.SelectMany(_place =>
            _place.BonusUnlockClothNames.ExceptBy(AllClothes.Select(static _item => _item.ID), static _item => _item.ID)
                .Concat(_place.ChefClothes).Concat(_place.OrderingAnimalClothes)),
        .. MasterChefClothesData.ChefClothes,
        // The advent calendar's hats are worn at the parties too; the wardrobe already lists them.
        .. ChristmasDecorationClothes.ExceptBy(ChristmasFreeClothes.Clothes.Select(static _item => _item.ID), static _item => _item.ID),
        .. BirthdayClothes,
        .. EventToyClothes,
    ];

    /// <summary>
    /// The first call builds the index and, through Everything, the cached wardrobe and event
    /// lists. An unknown ID is logged as an error and gives null, so callers must handle null.
    /// </summary>
    public ClothData? GetItem(string _itemID) => ByID.GetValueOrDefault(_itemID) ?? NotFound($"Cloth {_itemID}");

    /// <summary>
    /// Searches the list instead of the index, because the index keeps one item per ID: if two
    /// items share an ID but differ in type, only this overload can reach the second.
    /// </summary>
    public ClothData? GetItem(ClothType _type, string _name) =>
        Find(_item => _item.Type == _type && _item.ID == _name, $"Cloth {_name} of type {_type}");

    /// <summary>
    /// An item that no event lists gives None, passed as the explicit default in place of the
    /// enum's zero value.
    /// </summary>
    public LimitedTimeEventsType GetClothEventType(ClothData _clothData) =>
        EventClothesMap.Keys.FirstOrDefault(_event => EventClothesMap[_event].Contains(_clothData), LimitedTimeEventsType.None);

    /// <summary>The wardrobe's clothes, then those that only figures wear and the popcorn pack's.</summary>
    private IReadOnlyList<ClothData> Everything => field ??= [.. AllClothes, .. DecorationItems, .. PopcornPackClothes.Clothes];

    /// <summary>
    /// The first item of each ID, as a search through <see cref="Everything"/> finds it. A creature's change of clothes looks up each
    /// item it wears several times, and a search through the lists made afresh each time cost that frame kilobytes.
    /// </summary>
    private Dictionary<string, ClothData> ByID => field ??= Indexed(Everything);

    /// <summary>
    /// The item count is enough capacity for the worst case, in which no ID repeats.
    /// </summary>
    private static Dictionary<string, ClothData> Indexed(IReadOnlyList<ClothData> _items)
    {
        var byID = new Dictionary<string, ClothData>(_items.Count);
        // TryAdd ignores an ID that is already present, so the earliest item wins. Repeats do
        // occur: an unlocked popcorn item reaches Everything through AllClothes and again through
        // PopcornPackClothes. Add would throw on the second one.
        foreach (var item in _items) byID.TryAdd(item.ID, item);
        return byID;
    }

    /// <summary>
    /// Walks the whole list when nothing matches, then logs the miss.
    /// </summary>
    private ClothData? Find(Func<ClothData, bool> _matches, string _wanted) => Everything.FirstOrDefault(_matches) ?? NotFound(_wanted);

    private static ClothData? NotFound(string _wanted)
    {
        Log.Error($"{_wanted} not found in any collection");
        return null;
    }

    /// <summary>
    /// Prizes come after the groups' own clothes, so the scene's stock leads the list.
    /// </summary>
    private ClothData[] WithPrizes(ClothesGroup[] _groups) =>
        [.. _groups.SelectMany(_group => _group.Clothes), .. MinigameClothes.Clothes, .. EventClothes];

    /// <summary>
    /// Flattens the groups in the order GroupsOf gives, applying the unlock filter group by group.
    /// An unlisted collection yields an empty array.
    /// </summary>
    private ClothData[] Offered(ClothesCollectionType _collection) => [.. GroupsOf(_collection).SelectMany(Offered)];

    // What an event gives away stays a secret until it has been won.
    private IEnumerable<ClothData> Offered(ClothesGroup _group) => _group == PopcornPackClothes || _group == ChristmasFreeClothes
        ? _group.Clothes.Where(_item => CustomizationSavedDataModule.Items.IsClothUnlocked(_item.ID))
        : _group.Clothes;

    /// <summary>
    /// The order here is the order in which items and sets are listed. PopcornPackClothes and
    /// ChristmasFreeClothes must appear as the same instances that the properties hold, because
    /// Offered recognises them by reference; a copy would skip the unlock filter.
    /// </summary>
    private ClothesGroup[] GroupsOf(ClothesCollectionType _collection) => _collection switch
    {
        ClothesCollectionType.All =>
        [
            BeachClothes, BeachPackClothes, RegularClothes, SpringPackClothes, MallClothes, MallPackClothes, MallExtraClothes,
            PortalClothes, .. KawaiiClothPacks, PopcornPackClothes, .. HugeEggClothPacks, ChristmasFreeClothes, ChristmasPackClothes,
            MinigameClothes, ValentineClothes,
        ],
        ClothesCollectionType.Beach => [BeachClothes, BeachPackClothes],
        ClothesCollectionType.HugeEgg => [PopcornPackClothes, .. HugeEggClothPacks],
        ClothesCollectionType.Kawaii => [.. KawaiiClothPacks],
        ClothesCollectionType.Mall => [MallClothes, MallPackClothes, MallExtraClothes],
        ClothesCollectionType.Portal => [PortalClothes],
        ClothesCollectionType.Spring => [RegularClothes, SpringPackClothes],
        ClothesCollectionType.Christmas => [ChristmasFreeClothes, ChristmasPackClothes],
        ClothesCollectionType.Minigame => [MinigameClothes],
        _ => [],
    };
}
