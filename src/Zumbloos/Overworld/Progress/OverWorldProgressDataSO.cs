/*
 * Routes each question about progress to the one data object that can answer it. Create wires up
 * four such objects, for toys, characters, minigames and activities, each made of smaller
 * counters. A public method finds its object by filter type, casts it where it needs more than a
 * total, and passes the question on. When the object is missing, the methods that return progress
 * or an area fall back to a default, so callers need no null check there.
 */
using MiniGames.Basketball;
using MiniGames.FindObject;
using MiniGames.Flying;
using MiniGames.Masks;
using Zumbloos.Data;
using Zumbloos.Data.Toys;
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Minigames.Coloring;

namespace Zumbloos.Overworld;

/// <summary>Answers how much of a room, an area, a game or an activity the player has collected.</summary>
public sealed class OverWorldProgressDataSO(params IReadOnlyList<ProgressDataSOBase> _progressDataObjects)
{
    /// <summary>
    /// Most collections are passed as functions, so they are fetched when a count is asked for and
    /// not while this object is built. The toy holders are passed directly and must be loaded
    /// beforehand.
    /// </summary>
    public static OverWorldProgressDataSO Create(AllRoomToysDataHolder _toys) => new(
        new ToyProgressDataSO(
            new MainRoomToyDataSO(_toys.MainRoomToys),
            new SecondRoomToyDataSO(_toys.SecondRoomToys, _toys.CatRoomToys),
            new MallToyDataSO(_toys.MallRoomToys),
            new OrangeryToyDataSO(_toys.OrangeryRoomToys, [])),
        new CharacterProgressDataSO(() => ZumbloosCollectionData.Shared, () => GlobalDataHolder.Instance.PetsCollection),
        new MiniGameProgressDataSO(
            new JumperGameProgressDataSO(_toys.MainRoomToys),
            new BasketballProgressDataSO(static () => BasketballLevelData.Table),
            new MergeGameProgressDataSO(_toys.SecondRoomToys),
            new SwipeGameProgressDataSO(_toys.SecondRoomToys),
            new PortalGameProgressDataSO(),
            new FoodGameProgressDataSO(() => AllRestaurantsSO.Shared),
            new FlyingGameProgressDataSO(() => FlyingGameLevelsListData.Shared),
            new FindObjectGameProgressDataSO(FindObjectContent.Milestones)),
        ActivityProgressDataSO.Load(
            new DressUpProgressDataSO(() => GlobalDataHolder.Instance.ClothesCollectionSO),
            new MakeUpProgressDataSO(() => GlobalDataHolder.Instance.MakeUpCollectionSO),
            new MaskProgressDataSO(MasksData.Load),
            new DrawingItemDataSO(static () => ColoringContent.Table<ColoringDrawingsData>("drawings"))));

    /// <summary>
    /// Returns null and logs an error when there is no such object; Location is one such filter
    /// with the set made by Create.
    /// </summary>
    public ProgressDataSOBase? GetDataObject(FilterType _filter)
    {
        var data = Find(_filter);
        if (data is null) Log.Error($"Data SO of type {_filter} not found!");
        return data;
    }

    /// <summary>
    /// Works for any registered filter, as the total is part of the base class and needs no cast.
    /// </summary>
    public ProgressData GetFilterProgress(FilterType _filter) =>
        Find(_filter)?.GetTotalProgress() ?? ProgressDataSOBase.Empty($"Progress data SO of type {_filter} not found!");

    /// <summary>
    /// Without toy data the room counts as empty progress.
    /// </summary>
    public ProgressData GetLocationProgress(RoomID _room) => Toys()?.GetLocationProgress(_room) ?? new();

    public ProgressData GetAreaToyProgress(RoomID _room, RoomAreas _area) => Toys()?.GetAreaProgress(_room, _area) ?? new();

    public ProgressData GetAreaClubToyProgress(RoomID _room, RoomAreas _area) => Toys()?.GetAreaClubProgress(_room, _area) ?? new();

    /// <summary>
    /// Room is the fallback when there is no toy data to ask.
    /// </summary>
    public RoomAreas GetMainRoomNextToyArea() => Toys()?.GetMainRoomNextToyArea() ?? RoomAreas.Room;

    public RoomAreas GetSecondRoomNextToyArea() => Toys()?.GetSecondRoomNextToyArea() ?? RoomAreas.Room;

    /// <summary>Null for a game that has nothing to collect.</summary>
    public ProgressData? GetGameProgress(GamesList _gameType) => _gameType switch
    {
        GamesList.Jumper or GamesList.JumperPortal or GamesList.Basketball or GamesList.Food or GamesList.Merge or GamesList.Swipe
            or GamesList.Flying or GamesList.FindObject => GetMiniGameProgress(_gameType),
        GamesList.Drawing or GamesList.Postcard or GamesList.MakeUpMainRoom or GamesList.DressUpMainRoom or GamesList.DressUpBeach
            or GamesList.MakeUpMall or GamesList.DressUpMall => GetActivityProgress(_gameType),
        _ => null,
    };

    /// <summary>
    /// An empty progress here may mean a missing data object or a game without a counter; only the
    /// first is logged by this class.
    /// </summary>
    public ProgressData GetMiniGameProgress(GamesList _game) =>
        Find<MiniGameProgressDataSO>(FilterType.MiniGames, "MiniGame data SO not found!")?.GetMiniGameProgress(_game) ?? new();

    /// <summary>
    /// The activity must be in the table of kinds, or the data object answers with its own empty
    /// result.
    /// </summary>
    public ProgressData GetActivityProgress(GamesList _activity) =>
        Find<ActivityProgressDataSO>(FilterType.Activities, "Style data SO not found!")?.GetStyleAreaProgress(_activity) ?? new();

    private ToyProgressDataSO? Toys() => Find<ToyProgressDataSO>(FilterType.Toys, "Toy data SO not found!");

    /// <summary>
    /// The first match wins, so a second object with the same filter type would never be asked.
    /// </summary>
    private ProgressDataSOBase? Find(FilterType _filter) => _progressDataObjects.FirstOrDefault(_data => _data.FilterType == _filter);

    /// <summary>
    /// The cast gives null both when nothing is registered and when the object is of another class,
    /// and the same message is logged for either. A new data object must therefore match its filter
    /// type and its expected class.
    /// </summary>
    private T? Find<T>(FilterType _filter, string _missing) where T : ProgressDataSOBase
    {
        var data = Find(_filter) as T;
        if (data is null) Log.Info(_missing);
        return data;
    }
}
