/*
 * Links the shell bed, the egg and the room, mostly through events. Opening the bed shows the
 * price tag, and the end of the bounce sequence puts the creature into the room. References must
 * be injected before OnStart, which asks the animals manager for the landing place.
 */
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.Hub.Toys.MermaidShell;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Toys.EggItems;

/// <summary>
/// The egg kept in the shell bed: hidden once its creature exists, priced when the shell opens, sold by a tap on the open
/// shell, and placed in the room as the creature's egg when its bounce ends.
/// </summary>
public sealed class MermaidEggItemUnlockController : EggItemUnlockController
{
    public required MermaidBedSeat mermaidBed;

    private CameraMovement cameraMovement = null!;
    private AnimalsManager animalsManager = null!;
    private RoomUIManager roomUiManager = null!;
    private FXReferenceData fxReferenceData = null!;
    private Vector3 targetPosition;

    public bool TryToPurchaseEgg => eggItem.TryToPurchaseEgg();

    public void InjectReferences(
        CameraMovement _cameraMovement,
        AnimalsManager _animalsManager,
        RoomUIManager _roomUiManager,
        FXReferenceData _fxReferenceData,
        EggItemPriceTagData? _priceTagData)
    {
        cameraMovement = _cameraMovement;
        animalsManager = _animalsManager;
        roomUiManager = _roomUiManager;
        fxReferenceData = _fxReferenceData;
        eggItem.InjectReferences(_fxReferenceData, _roomUiManager, _priceTagData);
    }

    protected override void OnEnable()
    {
        // Removing the handler first keeps a single subscription when the object is enabled again;
        // otherwise one opening would show the tag twice.
        mermaidBed.OpenMermaidBed -= OnMermaidBedOpened;
        mermaidBed.OpenMermaidBed += OnMermaidBedOpened;
    }

    protected override void OnStart()
    {
        // An egg already unlocked is hidden with its bed, and the early return leaves the bounce
        // and the egg item without setup.
        if (IsEggUnlocked)
        {
            eggItem.Owner.SetActive(false);
            eggItem.HideBed();
            return;
        }

        // Kept in a field because the bounce aims here and the stars later appear at the same
        // point.
        targetPosition = animalsManager.GetEggSpawnPosition();
        eggBounceToLocationController.Initialize(
            cameraMovement, roomUiManager, eggItem.EggItemTransform, eggItem.EggShadow, targetPosition, _isUIAffected: true);
        eggBounceToLocationController.SequenceCompleted += SpawnMermaidEgg;
        InitEggItem();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        mermaidBed.OpenMermaidBed -= OnMermaidBedOpened;
    }

    /// <summary>
    /// The bed may pass no callback, while the price label expects one, hence the wrapper.
    /// </summary>
    private void OnMermaidBedOpened(Action? _callback) => eggItem.ShowPriceLabel(() => _callback?.Invoke());

    private void SpawnMermaidEgg()
    {
        animalsManager.SpawnExistingAnimal(eggItem.AnimalType, _forceSpawn: true, _initialScale: 1);
        roomUiManager.EnableUI();
        fxReferenceData.SpawnFx(FxType.Stars, targetPosition);
        // Unsubscribing makes the spawn a one-time step, so a later completion cannot add the
        // creature again.
        eggBounceToLocationController.SequenceCompleted -= SpawnMermaidEgg;
        eggItem.HideBed();
    }
}
