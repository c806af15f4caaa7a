using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.Hub.Sequences.EggBounce;
using Zumbloos.Hub.Toys.EggItems;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.LTE.PortalEvent.Rewards;

/// <summary>The event's locked egg on its stand. Unlocked, it bounces off the stand to the room's egg spot and is the creature's egg there.</summary>
public sealed class EventLockedEggReward : LockedEggController
{
    public const float TARGET_POSITION_OFFSET_Y = 0.7f;

    public required SceneObject pivot;
    public required EggBounceToLocationController eggBounceToLocationController;
    public required Transform eggTransform;
    public SpriteRenderer? bedRenderer;

    private CameraMovement? cameraMovement;
    private IAnimalsManager? animalsManager;
    private RoomUIManager? roomUiManager;
    private FXReferenceData? fxReferenceData;
    private Vector3 targetPosition;

    public bool IsUnlocking { get; private set; }

    public Vector3 TargetPosition => targetPosition;

    public void InjectReferences(IAnimalsManager _animalsManager, RoomUIManager _roomUiManager, FXReferenceData _fxReferenceData, CameraMovement _cameraMovement) =>
        (animalsManager, roomUiManager, fxReferenceData, cameraMovement) = (_animalsManager, _roomUiManager, _fxReferenceData, _cameraMovement);

    /// <summary>Off the stand to the egg spot; the creature's egg takes its place when the last bounce lands.</summary>
    public void PlayUnlockAnimation()
    {
        if (cameraMovement is null) return;

        IsUnlocking = true;
        targetPosition = (animalsManager?.GetEggSpawnPosition() ?? Vector3.Zero) + new Vector3(0, TARGET_POSITION_OFFSET_Y, 0);
        eggBounceToLocationController.Initialize(cameraMovement, roomUiManager, eggTransform, null, targetPosition, false);
        eggBounceToLocationController.SequenceCompleted -= SpawnEgg;
        eggBounceToLocationController.SequenceCompleted += SpawnEgg;
        mindBubble.Hide();
        lockIcon.Owner.Parent?.SetActive(false);
        labelTransform.Owner.SetActive(false);
        bedRenderer?.Owner.SetActive(false);
        ShowSpawnStarsEffects();
        eggBounceToLocationController.StartBounceSequence();
    }

    public void SpawnEgg()
    {
        eggBounceToLocationController.SequenceCompleted -= SpawnEgg;
        animalsManager?.SpawnExistingAnimal(AnimalType, _forceSpawn: true, _initialScale: 0);
        roomUiManager?.EnableUI();
        fxReferenceData?.SpawnFx(FxType.Stars, targetPosition);
        IsUnlocking = false;
        Owner.SetActive(false);
    }
}
