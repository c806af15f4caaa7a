using Zumbloos.Hub.Characters.Population;
using Zumbloos.LTE.BrilloraEvent.EventArea;
using Zumbloos.LTE.Sequences;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.LTE.BrilloraEvent.Sequences;

/// <summary>
/// The show of Vendrelsie's egg: the camera glides to the Glintbox, the tokens fly in from the bar, the box opens, and at 6.88 s
/// the egg floats out and bounces to the room's egg spot, where it is the new creature's egg. The egg was granted and saved before.
/// </summary>
public sealed class EventEggRewardClaimSequence : RewardClaimSequenceBase
{
    public const float CAMERA_MOVE_ANIM_TIME = 1.0f;
    public const float COLLECTABLES_FLY_DURATION = 0.75f;

    /// <summary>The egg's bounce takes well under this; a show never waits longer for it.</summary>
    private const float HATCH_PATIENCE = 6;

    public required EventRewardEgg egg;
    public AnimalTypes animalTypeToSpawn = AnimalTypes.Vendrelsie;
    public float eggUnlockDuration = 6.88f;
    public float endSequenceDelay = 2.5f;
    public float waitForCameraAndCollectables = 1.75f;

    private GlintboxEventObject? eventObject;
    private IAnimalsManager? animalsManager;
    private FXReferenceData? fxReferenceData;
    private Vector3 animalEggPosition;

    public GlintboxEventObject? Glintbox => eventObject;

    public override Vector3 CollectablesTargetPosition => eventObject?.CollectableTargetPosition ?? Vector3.Zero;

    public override void Initialize(RewardClaimSequenceParams _params)
    {
        base.Initialize(_params);
        (animalsManager, fxReferenceData) = (_params.AnimalsManager, _params.FXReferenceData);
        eventObject = _params.ItemsDisplay.EventItemsDisplayHandler?.GetItems().OfType<GlintboxEventObject>().FirstOrDefault();
        if (eventObject is not null) egg.Initialize(eventObject.EggRewardTargetPosition);
        egg.Owner.SetActive(false);
    }

    public override bool TryPlaySequence(Hub.Characters.Adults.AnimalBehaviour? _animal)
    {
        StartSequence(GetEventPositionX());
        return true;
    }

    protected override float GetEventPositionX() => eventObject?.ItemTransform.Position.X ?? 0;

    protected override IEnumerator GetRewardClaimRoutine(float _eventPositionX)
    {
        eventObject?.PlayIdleAnimation();
        cameraMovement.MoveCameraToWithFixedDuration(
            _eventPositionX, CAMERA_MOVE_ANIM_TIME, PlayCollectablesSpawnFromBarAnimation, _clamp: false, _ease: Ease.InOutSine);
        yield return Wait.Seconds(waitForCameraAndCollectables);

        HideCollectablesBar();
        eventObject?.PlayClaimAnimation();
        yield return Wait.Seconds(eggUnlockDuration);

        animalEggPosition = animalsManager?.GetEggSpawnPosition() ?? Vector3.Zero;
        bool isHatched = false;
        egg.PlayUnlockAnimation(animalEggPosition, cameraMovement, uiManager, () =>
        {
            animalsManager?.SpawnExistingAnimal(animalTypeToSpawn, true, 0);
            fxReferenceData?.SpawnFx(FxType.Stars, animalEggPosition);
            isHatched = true;
        });
        for (float waited = 0; !isHatched && waited < HATCH_PATIENCE; waited += Time.Delta) yield return null;

        yield return Wait.Seconds(endSequenceDelay);
        EndSequence();
    }

    protected override void EndSequence()
    {
        eventObject?.PlayEmptyIdleAnimation();
        base.EndSequence();
    }
}
