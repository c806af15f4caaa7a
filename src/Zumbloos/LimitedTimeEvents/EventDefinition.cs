using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Items;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.Hub.Sequences;
using Zumbloos.LTE.Minigames;
using Zumbloos.Optimisation.Backgrounds;
using Zumbloos.Services.SavedDataRepository.LTE;
using Zumbloos.Services.Tracking.LTE;
using Zumbloos.SpecialCharacters;
using Zumbloos.UI.Dialogs;
using Zumbloos.Utilities.Dates;

namespace Zumbloos.LTE;

/// <summary>
/// One event as the game knows it before it runs: its kind (by which the settings' calendar gives its dates), where its progress
/// is saved, its name and picture folder, its colours, and the minigames it takes part in. The event's manager and template read
/// it; what stays in the event's folder is what is its own: its area and toys, its shows, its pictures and sounds.
/// </summary>
/// <param name="Tint">The colour of the event's popups and buttons.</param>
/// <param name="Night">The deep colour that the event's popups are lettered and shaded in.</param>
public record EventDefinition(LimitedTimeEventsType Kind, Func<IEventSavedData> SavedData, string Name, string Folder, Color Tint, Color Night)
{
    /// <summary>Builds the event's manager with its assets; the game lists every event by its definition and builds it by this.</summary>
    public required Func<EventManagerBase> Manager { get; init; }

    /// <summary>What the event adds to the house while it runs; each place asks the running event for its piece by name.</summary>
    public EventPieces Pieces { get; init; }

    /// <summary>The event's parties, whose tunes the music keeps ready while the event runs.</summary>
    public IReadOnlyList<SequenceType> PartyTunes { get; init; } = [];

    /// <summary>The event's parties in the main room, each a celebration that the room readies like its own.</summary>
    public IReadOnlyList<SequenceType> Parties { get; init; } = [];

    /// <summary>The shows the event adds to the main room.</summary>
    public IReadOnlyList<EventShow> MainRoomShows { get; init; } = [];

    /// <summary>What the event calls its milestones in the analytics; none for an event that reports none.</summary>
    public EventTrackingLabels? Tracking { get; init; }

    /// <summary>What the event hands out in the rooms and its games; none for an event without collectables.</summary>
    public EventCollectable? Collectable { get; init; }

    /// <summary>Where the collectable may lie in the main room, each spot as x and depth; none for an event without room collectables.</summary>
    public IReadOnlyList<Vector2>? RoomSpots { get; init; }

    /// <summary>The creatures the album marks with the collectable's sticker while the event offers them; none marks nothing.</summary>
    public IReadOnlyList<AnimalTypes>? AlbumCreatures { get; init; }

    /// <summary>The creature on the event's pins on the map; with none, the pins show the collectable's sticker.</summary>
    public AnimalTypes? PinCreature { get; init; }

    /// <summary>The rooms' wallpaper while the event runs.</summary>
    public BackgroundSpriteVariant Wallpaper { get; init; }

    /// <summary>The slices of the main room's walls that take the event's own look while it runs.</summary>
    public IReadOnlyList<string> Backgrounds { get; init; } = [];

    /// <summary>The name of the free reward that bobs on the event's island.</summary>
    public string IslandReward { get; init; } = "Reward";

    /// <summary>The picture of the popup that tells of the event's news; by default the event's island.</summary>
    public string? NewsPicture { get; init; }

    /// <summary>
    /// The tag of the games' look where it only adds the collectable to each game's usual one; none for an event whose games wear a
    /// look of its own making.
    /// </summary>
    public string? GamesLookTag { get; init; }

    /// <summary>The games the event dresses with its collectable; its own version of a game is the manager's reskin.</summary>
    public virtual IEnumerable<GamesList> DressedGames => [];
}

/// <summary>The pieces an event may add to the house outside its own area; the house shows a piece only while its event runs.</summary>
[Flags]
public enum EventPieces
{
    None = 0,

    /// <summary>The cat wears a winter hat.</summary>
    CatWinterHat = 1,

    /// <summary>The beach pool steams.</summary>
    SteamingPool = 2,

    /// <summary>The matching machine offers Napie by the event's own pair of parents.</summary>
    EventNapieMatch = 4,

    /// <summary>The album's midnight creature opens the event's popup.</summary>
    MidnightAlbumPopup = 8,

    /// <summary>The event's clothes are seasonal: the wardrobe's progress counts one still locked only while the event runs.</summary>
    SeasonalClothes = 16,
}

/// <summary>What a show that an event adds to the main room is handed there.</summary>
public sealed record MainRoomShowContext(
    RoomUIManager UIManager, CameraMovement Camera, AnimalsManager Animals, SpecialCharactersManager? SpecialCharacters,
    ItemsDisplayBase ItemsDisplay, IRoom Room);

/// <summary>A show that an event adds to the main room: how it is built among the room's scenes, and how it is set up there.</summary>
public sealed record EventShow(SequenceType Type, Func<SceneObject, SequenceControllerBase> Build, Action<SequenceControllerBase, MainRoomShowContext> Initialize);

/// <summary>An event with the minigames it takes part in, each by the controller that the event gives it there.</summary>
public sealed record EventDefinition<TEventData, TProgressManager>(
    LimitedTimeEventsType Kind, Func<IEventSavedData> SavedData, string Name, string Folder, Color Tint, Color Night)
    : EventDefinition(Kind, SavedData, Name, Folder, Tint, Night)
    where TEventData : EventDataHolderBase
{
    /// <summary>The games the event dresses; any other game runs without the event.</summary>
    public IReadOnlyList<EventGame<TEventData, TProgressManager>> Games { get; init; } = [];

    public override IEnumerable<GamesList> DressedGames => Games.Select(static _entry => _entry.Game);

    /// <summary>
    /// How each scene's controller of the event makes the handler of its popup; a controller whose popup is handled otherwise, as
    /// the calendar's is, makes its own.
    /// </summary>
    public EventPopupHandlerFactory<TProgressManager, TEventData>? PopupHandler { get; init; }

    public IEventStatesHandler? CreateGameController(
        GamesList _game, ILoadableAssetsManager _assets, TProgressManager _progress, EventControllerSettings _settings, TEventData _data) =>
        Games.FirstOrDefault(_entry => _entry.Game == _game)?.Create(_assets, _progress, _settings, _data);
}

/// <summary>Makes the handler of an event's popup in a scene; the camera is the room's, and none on the map and the start menu.</summary>
public delegate IEventPopupHandler EventPopupHandlerFactory<in TProgressManager, in TEventData>(
    PopupsManager _popups, TimeRangeHandler? _timeRange, TProgressManager _progress, TEventData _data, SceneLoader? _sceneLoader,
    CameraMovement? _camera);

/// <summary>A minigame that an event takes part in, and how the event's controller for it is made.</summary>
public sealed record EventGame<TEventData, TProgressManager>(
    GamesList Game, Func<ILoadableAssetsManager, TProgressManager, EventControllerSettings, TEventData, IEventStatesHandler> Create);
