using Orvanta;
using Zumbloos.Data;
using Zumbloos.Data.Rewards;
using Zumbloos.Data.Toys;
using Zumbloos.Hub.Characters.Auras;
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Collectables;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.Hub.Sequences.Celebrations;
using Zumbloos.Pets;
using Zumbloos.SpecialCharacters;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Dialogs.Album;
using Zumbloos.Utilities;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Rooms;

/// <summary>
/// What every hub room is built of in the same way: its shell, its bar and popups, the holders that its toys, effects and event go
/// under, and the tables that all rooms read alike; and for a room of the house, the shop and its managers of creatures, pets,
/// visitors and collectables. A room's scene builds these once, in this order, and hands them to the room whole.
/// </summary>
public sealed class HubRoomParts
{
    private readonly RoomCharactersPopup? shop;
    private readonly CollectablesManager? collectables;
    private readonly AnimalsManager? animals;
    private readonly PetsManager? pets;
    private readonly PetBedManager? petBeds;
    private readonly SpecialCharactersManager? specialCharacters;

    /// <summary>The parts of a room of the house.</summary>
    /// <param name="_room">The room's root, which the parts go under; it also gets the frame rate's tracker.</param>
    /// <param name="_hubRoom">Which room this is, with its map area and its table of toys.</param>
    /// <param name="_shell">The room's camera, floor and walls, made before its bar so that the camera comes first.</param>
    /// <param name="_hud">The room's bar, already under the root.</param>
    /// <param name="_popups">The room's popups, already under the root; they hold the shop.</param>
    /// <param name="_thoroughfares">Where across the floor creatures must not stop (see <see cref="RoomShell.AddThoroughfare"/>).</param>
    /// <param name="_eventAreaX">Where across the room the running event's area stands.</param>
    public HubRoomParts(
        SceneObject _room, HubRoom _hubRoom, RoomShell _shell, RoomUIManager _hud, PopupsManager _popups, IEnumerable<float> _thoroughfares,
        float _eventAreaX = 0)
        : this(_room, _hubRoom, _shell, _hud, _popups)
    {
        HasHouseParts = true;
        shop = _popups.Owner.GetInChildren<RoomCharactersPopup>(_includeInactive: true)!;
        shop.shopButtonNotification = _hud.notificationManager.shopNotification;
        foreach (var x in _thoroughfares) _shell.AddThoroughfare(x);

        var animalsHolder = _room.AddChild("Animals");
        Toys = _room.AddChild("Toys");
        collectables = _room.AddChild("Collectables").Add<CollectablesManager>();
        animals = animalsHolder.Add(new AnimalsManager { animalsFXManager = animalsHolder.Add<AnimalsFXManager>() });
        AddHolders(_room, _eventAreaX);
        pets = _room.AddChild("Pets").Add<PetsManager>();
        petBeds = _room.AddChild("PetBeds").Add<PetBedManager>();
        specialCharacters = _room.AddChild("SpecialCharacters").Add<SpecialCharactersManager>();
    }

    /// <summary>The parts of a room that is no room of the house, such as the cat's den: no shop, no creature, pet or visitor managers.</summary>
    /// <param name="_toys">The holder of the room's toys, which it places itself.</param>
    public HubRoomParts(SceneObject _room, HubRoom _hubRoom, RoomShell _shell, RoomUIManager _hud, PopupsManager _popups, SceneObject _toys)
        : this(_room, _hubRoom, _shell, _hud, _popups)
    {
        Toys = _toys;
        AddHolders(_room, 0);
    }

    private HubRoomParts(SceneObject _room, HubRoom _hubRoom, RoomShell _shell, RoomUIManager _hud, PopupsManager _popups)
    {
        _room.Add<SceneFPSTracker>();
        Room = _hubRoom;
        Shell = _shell;
        Hud = _hud;
        Popups = _popups;
        _shell.Input.AddInputBlockingItem(_popups);
    }

    /// <summary>Whether the room has the shop and the managers of creatures, pets, visitors and collectables; the den has none.</summary>
    public bool HasHouseParts { get; }

    /// <summary>Which room this is.</summary>
    public HubRoom Room { get; }

    public RoomShell Shell { get; }

    public RoomUIManager Hud { get; }

    public PopupsManager Popups { get; }

    public RoomCharactersPopup Shop => shop ?? throw Lacks(nameof(Shop));

    /// <summary>The holder of the room's toys, which its items display fills.</summary>
    public SceneObject Toys { get; private set; } = null!;

    public CollectablesManager Collectables => collectables ?? throw Lacks(nameof(Collectables));

    public AnimalsManager Animals => animals ?? throw Lacks(nameof(Animals));

    public Transform Game { get; private set; } = null!;

    public Transform Effects { get; private set; } = null!;

    public Transform Events { get; private set; } = null!;

    public Transform EventArea { get; private set; } = null!;

    public HoverFeedbackController HoverFeedback { get; private set; } = null!;

    public RoomProgressManager Progress { get; private set; } = null!;

    public PetsManager Pets => pets ?? throw Lacks(nameof(Pets));

    /// <summary>None in a room without pets.</summary>
    public PetBedManager? PetBeds => petBeds;

    public SpecialCharactersManager SpecialCharacters => specialCharacters ?? throw Lacks(nameof(SpecialCharacters));

    /// <summary>The room's table of toys, out of the catalogue of every room's; only the rooms of the house have one.</summary>
    public RoomToysDataHolder RoomToys => Room.ToysIn(AllRoomToysDataHolder.Load()) ?? throw Lacks(nameof(RoomToys));

    public RoomAreaDataCollection AreasCollection { get; } = RoomAreaDataCollection.Load();

    public RewardedAdsData RewardedAds { get; } = ContentBundle.BuiltIn.Table<RewardedAdsData>("rewards/adverts");

    public FXReferenceData FXReference { get; } = FXReferenceData.CreateDefault();

    public CelebrationAnimationData Celebrations { get; } = CelebrationAnimationData.Load();

    /// <summary>Asking a room for a part that only the rooms of the house have is a fault in the asking code, said at once.</summary>
    internal static InvalidOperationException Lacks(string _part) =>
        new($"This room has no {_part}: only the rooms of the house have one.");

    private void AddHolders(SceneObject _room, float _eventAreaX)
    {
        Game = _room.AddChild("Game").Transform;
        Effects = _room.AddChild("Effects").Transform;
        Events = _room.AddChild("Events").Transform;
        EventArea = _room.AddChild("EventArea", _eventAreaX, MathHelper.GetYFromZ(3), 3).Transform;
        HoverFeedback = _room.Add<HoverFeedbackController>();
        Progress = _room.Add(new RoomProgressManager
        {
            lockData = GlobalDataHolder.Instance.MinigamesLockData,
            ZumbloosCollectionData = ZumbloosCollectionData.Shared,
        });
    }
}
