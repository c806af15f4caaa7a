using Orvanta;
using Zumbloos.Data;
using Zumbloos.Data.Rewards;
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
/// What every hub room is built of in the same way: its shell, its bar and popups with the shop, the holders that its creatures,
/// toys, effects and event go under, its managers of creatures, pets and visitors, and the tables that all rooms read alike.
/// A room's scene builds these once, in this order, and hands them to the room whole.
/// </summary>
public sealed class HubRoomParts
{
    /// <param name="_room">The room's root, which the parts go under; it also gets the frame rate's tracker.</param>
    /// <param name="_shell">The room's camera, floor and walls, made before its bar so that the camera comes first.</param>
    /// <param name="_hud">The room's bar, already under the root.</param>
    /// <param name="_popups">The room's popups, already under the root; they hold the shop.</param>
    /// <param name="_thoroughfares">Where across the floor creatures must not stop (see <see cref="RoomShell.AddThoroughfare"/>).</param>
    /// <param name="_eventAreaX">Where across the room the running event's area stands.</param>
    public HubRoomParts(
        SceneObject _room, RoomShell _shell, RoomUIManager _hud, PopupsManager _popups, IEnumerable<float> _thoroughfares, float _eventAreaX = 0)
    {
        _room.Add<SceneFPSTracker>();
        Shell = _shell;
        Hud = _hud;
        Popups = _popups;
        _shell.Input.AddInputBlockingItem(_popups);

        Shop = _popups.Owner.GetInChildren<RoomCharactersPopup>(_includeInactive: true)!;
        Shop.shopButtonNotification = _hud.notificationManager.shopNotification;
        foreach (var x in _thoroughfares) _shell.AddThoroughfare(x);

        var animals = _room.AddChild("Animals");
        Toys = _room.AddChild("Toys");
        Collectables = _room.AddChild("Collectables").Add<CollectablesManager>();
        Animals = animals.Add(new AnimalsManager { animalsFXManager = animals.Add<AnimalsFXManager>() });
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
        Pets = _room.AddChild("Pets").Add<PetsManager>();
        PetBeds = _room.AddChild("PetBeds").Add<PetBedManager>();
        SpecialCharacters = _room.AddChild("SpecialCharacters").Add<SpecialCharactersManager>();
    }

    public RoomShell Shell { get; }

    public RoomUIManager Hud { get; }

    public PopupsManager Popups { get; }

    public RoomCharactersPopup Shop { get; }

    /// <summary>The holder of the room's toys, which its items display fills.</summary>
    public SceneObject Toys { get; }

    public CollectablesManager Collectables { get; }

    public AnimalsManager Animals { get; }

    public Transform Game { get; }

    public Transform Effects { get; }

    public Transform Events { get; }

    public Transform EventArea { get; }

    public HoverFeedbackController HoverFeedback { get; }

    public RoomProgressManager Progress { get; }

    public PetsManager Pets { get; }

    public PetBedManager PetBeds { get; }

    public SpecialCharactersManager SpecialCharacters { get; }

    public RoomAreaDataCollection AreasCollection { get; } = RoomAreaDataCollection.Load();

    public RewardedAdsData RewardedAds { get; } = ContentBundle.BuiltIn.Table<RewardedAdsData>("rewards/adverts");

    public FXReferenceData FXReference { get; } = FXReferenceData.CreateDefault();

    public CelebrationAnimationData Celebrations { get; } = CelebrationAnimationData.Load();
}
