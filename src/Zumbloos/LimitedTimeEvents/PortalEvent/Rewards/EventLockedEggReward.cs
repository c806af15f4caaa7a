using Zumbloos.Hub.Characters.Babies;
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
    private bool isHoldingBaby;
    private AnimalBabyBehaviour? heldBaby;

    public bool IsUnlocking { get; private set; }

    public Vector3 TargetPosition => targetPosition;

    /// <summary>The creature's own egg, kept out of the room until this one has bounced to its place.</summary>
    public AnimalBabyBehaviour? HeldBaby => heldBaby;

    public void InjectReferences(IAnimalsManager _animalsManager, RoomUIManager _roomUiManager, FXReferenceData _fxReferenceData, CameraMovement _cameraMovement) =>
        (animalsManager, roomUiManager, fxReferenceData, cameraMovement) = (_animalsManager, _roomUiManager, _fxReferenceData, _cameraMovement);

    /// <summary>
    /// The claim saved the creature's egg before its show, so the room may bring it in at once: it is held out of sight until this
    /// egg has bounced to the egg spot, where it then stands.
    /// </summary>
    public void HoldBabyUntilUnlocked() => isHoldingBaby = true;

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
        isHoldingBaby = false;
        if (heldBaby is { IsAlive: true } baby)
        {
            baby.Transform.Position = targetPosition - new Vector3(0, TARGET_POSITION_OFFSET_Y, 0);
            baby.Owner.SetActive(true);
            heldBaby = null;
        }
        else
        {
            animalsManager?.SpawnExistingAnimal(AnimalType, _forceSpawn: true, _initialScale: 0);
        }

        roomUiManager?.EnableUI();
        fxReferenceData?.SpawnFx(FxType.Stars, targetPosition);
        IsUnlocking = false;
        Owner.SetActive(false);
    }

    protected override void LateUpdate()
    {
        if (!isHoldingBaby || heldBaby is not null || animalsManager is not AnimalsManager creatures) return;
        if (creatures.FindBabyAnimalByType(AnimalType) is not { } baby) return;

        heldBaby = baby;
        baby.Owner.SetActive(false);
    }
}
