/*
 * Moves a room's adults about: brings them on screen, swaps them in and out, and clears them away
 * from a focused creature or an activity. A type that is not here yet goes through
 * SpawnInAvailableAnimal, which spawns it, places it and then has the balancer settle who leaves;
 * the one that leaves goes through DespawnAnimal. Who is present is recorded in Animals, in the
 * balancer and in the saved room ID, so a swap has to update all three. A timed routine does the
 * same swap unasked, with adults the camera can't see.
 */
using SkinManagement.Extensions;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Sound;
using Zumbloos.Utilities;
using Zumbloos.Utilities.Particles;
using static Zumbloos.Utilities.MathHelper;

namespace Zumbloos.Hub.Characters.Population;

public sealed partial class AnimalsManager
{
    private const float ZUMBLY_AUTO_REPLACEMENT_TIME = 120f;
    private const float DROP_IN_HEIGHT = 3f;
    private const float DROP_IN_Z = -1f;
    /// <summary>
    /// Compared with a squared distance, so neighbours within about 5.5 units are moved.
    /// </summary>
    private const float FOCUS_SQUARED_RADIUS = 30f;
    private const float FOCUS_SPACING = 3f;
    private const float ACTIVITY_SPACING = 0.5f;
    private const float WALL_CLEARANCE = 1.7f;

    /// <summary>
    /// Null means that no replacement loop is running, which is what lets TryBeginAnimalReplacement
    /// start one.
    /// </summary>
    private Routine? animalReplacementRoutine;

    public bool MoveAnimalOnscreen(AnimalTypes _type, bool _playParticles) =>
        Saved.AnimalExists(_type, AnimalLifeTypes.Adult)
        && MoveAnimalOnscreen(_type, GetPositionToMoveAnimal(room.CameraMovement.Transform.Position), _playParticles);

    public bool MoveAnimalOnscreen(AnimalTypes _type, Vector3 _position, bool _playParticles)
    {
        // Only the depth gives way to the restricted area; x and height stay as asked.
        if (room.IsInRestrictedArea(_position, out var area)) _position.Z = area.ZPos;
        if (!IsHere(_type))
        {
            SpawnInAvailableAnimal(_type, AnimalState.Teleported, _position, _playParticles: true, _allowReplacement: true);
            return true;
        }

        // This looks among adults only, so a type that is here as an egg or newborn also ends in
        // false.
        if (FindAnimalByType(_type) is not { CanBeTeleported: true } animal) return false;
        animal.TryRemoveFromInteractableObject();
        MoveAnimalToPos(animal, _position, _playParticles, AnimalState.Teleported);
        return true;
    }

    /// <summary>A spot in the air above the floor, for a creature to drop in from.</summary>
    public Vector3 GetPositionToMoveAnimal(Vector3 _position) =>
        OnFloor(_position.X, room.IsInRestrictedArea(_position, out var area) ? area.ZPos : DROP_IN_Z) + Vector3.UnitY * DROP_IN_HEIGHT;

    public void MoveAnimalToPos(AnimalBehaviour _animal, Vector3 _position, bool _playParticles, AnimalState _state)
    {
        // The floor is only a lower limit: with the floor at -2, a height of 1 is kept so the
        // creature can drop, while -5 is raised to -2.
        var floorY = MathHelper.GetYFromZ(_position.Z);
        _animal.Position = new Vector3(ClampBetweenWalls(_position.X), MathF.Max(_position.Y, floorY), _position.Z);
        _animal.SetState(_state);
        if (_playParticles) PlayTeleportEffect(_animal.Position);
    }

    /// <summary>
    /// Leaving _replaced at None lets the balancer choose who makes room; naming a type asks for
    /// that one to go.
    /// </summary>
    public void SpawnInAvailableAnimal(
        AnimalTypes _type, AnimalState _state, Vector3 _position, bool _playParticles, bool _allowReplacement,
        AnimalTypes _replaced = AnimalTypes.None)
    {
        // Forced, because the balancer may not list the type until the replacement below, and an
        // unforced adult could be refused for that.
        SpawnExistingAnimal(_type, _forceSpawn: true);
        // Spawning refuses without an exception, for instance when the type is reserved for a
        // reward or has no spawn data, so the result is checked here.
        if (FindAnimalByType(_type) is not { } animal)
        {
            Log.Error($"Existing animal of type {_type} not found!");
            return;
        }

        MoveAnimalToPos(animal, _position, _playParticles, _state);
        if (_allowReplacement) ReplaceAnimalInBalancer(_type, _replaced, _force: false);
        Saved.SetAnimalRoomID(_type, room.RoomID);
    }

    public void ReplaceAnimalInBalancer(AnimalTypes _type, AnimalTypes _replaced, bool _force)
    {
        // When no type was named, the balancer's choice comes back through the out argument into
        // _replaced, so the despawn below reaches the right creature.
        var isSwap = _replaced == AnimalTypes.None
            ? Balancer.TryReplaceRarelyUsedAnimal(_type, out _replaced)
            : Balancer.ReplaceSpecificAnimal(_type, _replaced, _force);
        if (isSwap) DespawnAnimal(_replaced);
        else Balancer.TryToAddToRoomAnimals(_type);
    }

    /// <summary>
    /// The balancer decides first: if it doesn't remove the type, the creature stays in the scene
    /// too.
    /// </summary>
    public void RemoveAnimalFromBalancer(AnimalTypes _type)
    {
        if (Balancer.RemoveAnimalFromRoom(_type)) DespawnAnimal(_type);
    }

    /// <summary>
    /// Takes an adult out of the scene and returns false if there is none of that type. It leaves
    /// the balancer's list alone, so callers settle that beforehand.
    /// </summary>
    public bool DespawnAnimal(AnimalTypes _type)
    {
        if (FindAnimalByType(_type) is not { } animal) return false;
        if (animal.CanBeTeleported) animal.TryRemoveFromInteractableObject();
        // A drag in progress is ended while the creature is still active and listed, before the
        // teardown begins.
        if (animal.State == AnimalState.Dragging) animal.OnDragEnd(false);
        animal.Owner.SetActive(false);
        animal.SpineHelper.ClearSpineSkeleton();
        animal.SpineHelper.SkeletonAnimation.UnloadSkin();
        Animals.Remove(animal);
        animal.Owner.Destroy();
        animalsFXManager.RemoveAnimalFX(_type);
        Saved.SetAnimalRoomID(_type, RoomID.None);
        return true;
    }

    public void TryFocusOnReturnedAnimal()
    {
        // The adult is looked up before FocusOnAnimal resets the cached type to None, so a later
        // call finds nobody until a new type is set.
        if (FindAnimalByType(CharacterCache.AnimalForCameraFocus) is not { } animal) return;
        MoveAnimalsOutOfFocus(animal);
        FocusOnAnimal(animal.Position.X);
        animal.MaskComponent.ShowMaskReceiveFX();
    }

    /// <summary>Lines the neighbours up to the right, and then to the left once the room runs out.</summary>
    public void MoveAnimalsOutOfFocus(AnimalBehaviour _focused)
    {
        var focus = _focused.Position;
        var toRight = focus.X;
        var toLeft = focus.X;
        foreach (var animal in Animals)
        {
            if (animal == _focused || Vector2.DistanceSquared(animal.Position.XY, focus.XY) > FOCUS_SQUARED_RADIUS) continue;
            // Only the chosen side's cursor advances. With the focus at 0 and the right edge at
            // 10, neighbours get 3, 6 and 9, then -3 and -6, as 12 would pass the edge; the clamp
            // then holds 9 to 8.3.
            var x = toRight + FOCUS_SPACING < room.RoomEdgeRightWithoutExt ? toRight += FOCUS_SPACING : toLeft -= FOCUS_SPACING;
            animal.TryRemoveFromInteractableObject();
            animal.Position = animal.Position.WithX(ClampBetweenWalls(x));
        }
    }

    /// <summary>Clears everyone else out of an activity's view and stills them, or lets them all walk again afterwards.</summary>
    public void HandleAnimalsAfterActivityToyUse(AnimalTypes _excludeType, Vector2 _viewBounds, bool _isEnabled)
    {
        var moved = 0;
        foreach (var type in Balancer.AnimalsInRoom)
        {
            if (FindAnimalByType(type) is not { } animal)
            {
                Log.Warning($"Animal Type {type} could not be found even tho it shows in Animals In Room");
            }
            else if (!_isEnabled)
            {
                // This case comes before the check on the excluded type, so that one is set
                // walking again as well.
                animal.ToggleBehaviour(true, AnimalState.Walking);
            }
            else if (type != _excludeType)
            {
                animal.TryRemoveFromInteractableObject();
                // The turn is used up only by creatures inside the view, so those already outside
                // leave no gaps in the spacing.
                if (MathHelper.IsInAreaBounds(_viewBounds, animal.Position.X)) MoveOutOfView(animal, _viewBounds, moved++);
                animal.ToggleBehaviour(false, AnimalState.None);
            }
        }
    }

    /// <summary>
    /// A call while the loop is running keeps that loop and its current wait.
    /// </summary>
    public void TryBeginAnimalReplacement() => animalReplacementRoutine ??= StartRoutine(ReplaceAnimalsForever());

    public void StopAnimalReplacement()
    {
        StopRoutine(animalReplacementRoutine);
        animalReplacementRoutine = null;
        CharacterCache.EggPositions.Clear();
    }

    private IEnumerator ReplaceAnimalsForever()
    {
        while (true)
        {
            // The wait comes first, so nobody is swapped at once, and a pass that finds no pair
            // tries again after another full wait.
            yield return Wait.Seconds(ZUMBLY_AUTO_REPLACEMENT_TIME);
            var newcomer = Balancer.FindAvailableAnimalNotInRoom();
            // A type the balancer lists may have no adult here; the lookup then gives null, which
            // CanLeaveUnnoticed rejects.
            var leaving = Balancer.GetSortedByUsageAnimalsInRoom().Select(FindAnimalByType).FirstOrDefault(CanLeaveUnnoticed);
            if (newcomer == AnimalTypes.None || leaving == null) continue;
            // The newcomer's spot is taken from the leaving adult, which is named so that the
            // balancer is asked to swap that one.
            SpawnInAvailableAnimal(
                newcomer, AnimalState.Teleported, GetPositionToMoveAnimal(leaving.Position), false, true, leaving.AnimalType);
        }
    }

    private bool CanLeaveUnnoticed(AnimalBehaviour? _animal) =>
        _animal is { CanBeTeleported: true }
        && !Balancer.AnimalIsPermanentInRoom(_animal.AnimalType)
        && !room.CameraMovement.ObjIsInCameraArea(_animal.Owner, 1);

    /// <summary>
    /// Even turns go right and odd turns left, changing sides when the spot lies beyond the room's
    /// edge. For a view from -4 to 4, turns 0 to 3 give 4, -4.5, 5 and -5.5.
    /// </summary>
    private void MoveOutOfView(AnimalBehaviour _animal, Vector2 _viewBounds, int _turn)
    {
        var left = _viewBounds.X - _turn * ACTIVITY_SPACING;
        var right = _viewBounds.Y + _turn * ACTIVITY_SPACING;
        var goesRight = _turn % 2 == 0 ? right <= room.RoomEdgeRightWithoutExt : left < room.RoomEdgeLeftWithoutExt;
        // Played before the move, so the stars show where the creature vanished.
        PlayTeleportEffect(_animal.Position);
        _animal.Position = _animal.Position.WithX(ClampBetweenWalls(goesRight ? right : left));
    }

    // The walls stand a little inside the room's edges; a creature put on the very edge would be left outside them.
    private float ClampBetweenWalls(float _x) =>
        Maths.Clamp(_x, room.RoomEdgeLeftWithoutExt + WALL_CLEARANCE, room.RoomEdgeRightWithoutExt - WALL_CLEARANCE);

    private void PlayTeleportEffect(Vector3 _position)
    {
        room.FXReferenceData.SpawnFx(FxType.Stars, _position);
        SoundController.Instance.PlayInteractionSound(InteractionSounds.BoxOpen);
    }
}
