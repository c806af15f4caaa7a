/*
 * Takes the player from the room to the activity given by ActivityType, in one of two ways. A
 * creature put in passes the check in BeginEquip, then EndEquip starts EnterWithAnimal, which
 * notes the creature and its position; a tap ends in OnTouchEnd and EnterWithoutAnimal, which
 * notes that none comes along. Both ways go through OnBeginEquip, which hides the room's UI and
 * pans the camera, and end in PlayActivity.
 */
using Zumbloos.Core.Touches;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Sound;

namespace Zumbloos.Hub.Toys.Stations;

/// <summary>A toy that takes a creature, or the player alone, out of the room and into an activity.</summary>
public abstract class ActivityStationToyBase : SpineToyBase
{
    private const float PAN_TIME = 6;

    public required SkeletonView skeletonAnimation;

    /// <summary>
    /// Set through SetActivityData; while it is null, CanEnterActivity logs an error and lets
    /// everyone in.
    /// </summary>
    private IReadOnlyDictionary<GamesList, ActivityType>? gameActivityMap;
    private CameraMovement cameraMovement = null!;
    /// <summary>
    /// The entry with a creature, kept so that TryForceRemove can stop it before it opens the
    /// activity.
    /// </summary>
    private Routine? entry;

    public abstract GamesList ActivityType { get; }

    public ClipPlayer AnimationState => skeletonAnimation.Player;

    protected virtual float OnEnterWithAnimalDelay => 0;

    protected virtual float OnEnterWithoutAnimalDelay => 0;

    /// <summary>False for a station that closes round its creature.</summary>
    protected virtual bool IsAnimalShownOnEquipEnd => true;

    public void SetActivityData(IReadOnlyDictionary<GamesList, ActivityType> _map) => gameActivityMap = _map;

    public override void InjectReferences(UnlockableItemSettingsBase _settings)
    {
        base.InjectReferences(_settings);
        cameraMovement = _settings.CameraMovement;
    }

    public override void OnTouch(OrvaTouch _touch)
    {
        if (State == ToyState.Empty) base.OnTouch(_touch);
    }

    public override void OnTouchEnd()
    {
        base.OnTouchEnd();
        StartRoutine(EnterWithoutAnimal());
        SoundController.Instance.PlayUISound(UISounds.ButtonClick, _ignoreSceneTransitionMuting: true);
    }

    public bool CanEnterActivity(CharacterBase _character)
    {
        if (gameActivityMap is not null && gameActivityMap.TryGetValue(ActivityType, out var activity))
        {
            // Exclusions apply to an AnimalBehaviour only; another kind of character passes
            // whatever the activity.
            return _character is not AnimalBehaviour animal || !animal.ExcludedActivities.Contains(activity);
        }
        Log.Error($"Activity {ActivityType} not found in game activity map.");
        return true;
    }

    /// <summary>The creature stays inside until the activity replaces the room.</summary>
    public override void BeginRemove()
    {
    }

    public override void TryForceRemove()
    {
        if (EquippedCharacter is { } character)
        {
            StopRoutine(entry);
            // EnterWithAnimal may have switched the character's owner off, and OnBeginEquip has
            // hidden the UI; both are put back before the base removes the character.
            character.Owner.SetActive(true);
            roomUiManager.EnableUI();
        }
        base.TryForceRemove();
    }

    // Only the player sends a creature to an activity: one that wanders in by itself would whisk the player away from the room.
    protected override bool CanZumblyAutoEquipToy(AnimalBehaviour _animal) => false;

    protected Playback PlayAnimation(int _track, Clip _animation, bool _loop) => AnimationState.Play(_track, _animation, _loop);

    protected Playback QueueAnimation(int _track, Clip _animation, bool _loop) => AnimationState.Queue(_track, _animation, _loop);

    protected void ResetTrack(int _track) => AnimationState.Clear(_track);

    protected override bool BeginEquip(CharacterBase _character, SlotBase _slot)
    {
        if (!CanEnterActivity(_character))
        {
            // The creature is turned away before the base sees it, so its drag has to be ended
            // here.
            _character.OnDragEnd(false);
            (_character as AnimalBehaviour)?.PlayHeadShakeAnimation();
            return false;
        }
        if (!base.BeginEquip(_character, _slot)) return false;
        // Runs only after the base accepts, or a refusal would leave the UI hidden with no entry
        // to follow.
        OnBeginEquip();
        return true;
    }

    protected override void EndEquip()
    {
        OnEndEquip();
        entry = StartRoutine(EnterWithAnimal());
        base.EndEquip();
    }

    /// <summary>A creature begins to get in, or the player has tapped the empty station.</summary>
    protected virtual void OnBeginEquip()
    {
        roomUiManager.ToggleUI(false, new UIToggleArgs(IsInputCleared: false));
        cameraMovement.MoveCameraTo(ItemTransform.Position.X, PAN_TIME, _ease: Ease.InOutSine);
    }

    /// <summary>The creature is inside.</summary>
    protected virtual void OnEndEquip()
    {
    }

    private IEnumerator EnterWithAnimal()
    {
        // With or without a delay the yield comes first, so Animal is read when the routine
        // resumes and not while EndEquip is still starting it.
        yield return OnEnterWithAnimalDelay > 0 ? Wait.Seconds(OnEnterWithAnimalDelay) : null;
        if (Animal is { } animal)
        {
            // Choice and position are stored ahead of PlayActivity, which takes the player out of
            // the room.
            CharacterCache.SelectedAnimalForOtherScene = animal.AnimalType;
            CharactersSavedDataModule.Animals.SaveAnimalPosition(animal.AnimalType, animal.Position);
        }
        EquippedCharacter?.Owner.SetActive(IsAnimalShownOnEquipEnd);
        roomUiManager.PlayActivity(ActivityType);
    }

    private IEnumerator EnterWithoutAnimal()
    {
        OnBeginEquip();
        yield return OnEnterWithoutAnimalDelay > 0 ? Wait.Seconds(OnEnterWithoutAnimalDelay) : null;
        // Overwrites a creature noted on an earlier visit, which would otherwise still count as
        // chosen for this one.
        CharacterCache.SelectedAnimalForOtherScene = AnimalTypes.None;
        roomUiManager.PlayActivity(ActivityType);
    }
}
