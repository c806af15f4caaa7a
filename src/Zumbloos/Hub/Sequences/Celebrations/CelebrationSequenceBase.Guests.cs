using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Utilities;
using static Zumbloos.Utilities.MathHelper;

namespace Zumbloos.Hub.Sequences.Celebrations;

// Who comes to the party, and how they get to their places.
public abstract partial class CelebrationSequenceBase
{
    /// <summary>
    /// The fastest a guest walks to its place, and the longest its walk there lasts: one that would take longer is set on its place
    /// at once.
    /// </summary>
    public const float MAXIMUM_ANIM_TIME_SCALE = 5.5f;

    private const float ANIMAL_POS_Z_RANDOM = 1.5f;
    private const float TELEPORT_INITIAL_PICNIC_Z = 2.64f;
    private const float MIN_ANIMAL_POS_Z_PICNIC = -0.78f;
    private const float MINIMUM_ANIM_TIME_SCALE = 0.95f;
    private const float TELEPORT_DISTANCE = 6;
    private const float MAX_RANDOM_POSITION_X = 5;
    private const float RANDOM_POSITION_X_OFFSET = 0.25f;

    protected int positionSlot;

    private Vector3 formationAnchor;
    private float randomPositionX;

    /// <summary>Which of the formation's places each guest was given; a guest at an extra place has none.</summary>
    private readonly Dictionary<AnimalBehaviour, int> placeOf = [];

    /// <summary>
    /// Whether a guest whose place a view that comes to rest somewhere new has under the buttons moves to a free place clear of them,
    /// or leaves the party: a party whose guests dance at the formation's places until it ends.
    /// </summary>
    protected virtual bool GuestsMakeWayInTheView => false;

    /// <summary>Whether a guest in view finds an extra place beside the spot once the formation's places are all taken or in the way.</summary>
    protected virtual bool TakesGuestsBeyondItsPlaces => true;

    protected AnimalsFormation CurrentFormation => formations.First(_formation => _formation.Type == currentType);

    public void AddParticipant(AnimalBehaviour _participant)
    {
        if (!IsSequencePlaying || !IsAnimalAbleToJoinParty(_participant) || !ManageParticipant(_participant)) return;

        participants.Add(_participant);

        // Taken as it joins, before a hat covers what its figure shows again once it is given back.
        _participant.TraceFigureAhead();
    }

    protected virtual bool IsAnimalAbleToJoinParty(AnimalBehaviour _participant) =>
        (_participant.CanInteractWithItem() || _participant.State == AnimalState.Talking)
        && _participant is { IsGrounded: true, IsActiveAndEnabled: true, IsInBeachPool: false }
        && _participant != animal
        && IsNewCharacterAbleToJoin;

    /// <summary>Sends a guest to its place; false when there is none for it.</summary>
    protected virtual bool ManageParticipant(AnimalBehaviour _participant)
    {
        if (FindPlace(_participant) is not { } place) return false;

        walkingAnimals++;
        PutHatOn(_participant);
        MoveToPosition(_participant, place, PlayParticipantCelebrationSequence(_participant));
        return true;
    }

    protected void ManagePartyParticipants(Vector3 _formationAnchorPosition)
    {
        formationAnchor = _formationAnchorPosition;
        placeOf.Clear();
        if (animal is not null) PutHatOn(animal);
        ManageParticipants();
    }

    /// <summary>Invites everyone who can come, the nearest first.</summary>
    protected void ManageParticipants()
    {
        var host = animal?.Position ?? formationAnchor;
        participants.Clear();
        foreach (var guest in animalsManager.Animals.OrderBy(_guest => Vector3.DistanceSquared(_guest.Position, host)))
            AddParticipant(guest);
    }

    protected void MoveToPosition(AnimalBehaviour _animal, Vector3 _destination, IEnumerator _onCompleteMove)
    {
        TakeOver(_animal);
        var distance = Vector3.Distance(_animal.Position, _destination);
        var seconds = MathF.Max(distance / Rng.Range(3, MAXIMUM_ANIM_TIME_SCALE), MINIMUM_ANIM_TIME_SCALE);
        if (seconds > MAXIMUM_ANIM_TIME_SCALE || distance < 1e-5f)
        {
            _animal.Position = _destination;
            StartRoutine(_onCompleteMove);
            return;
        }

        var moves = Moves(_animal);
        var across = _destination.X - _animal.Position.X;
        _animal.PlayAnimation(across < 0 ? moves.WalkDirectional.Left : across > 0 ? moves.WalkDirectional.Right : moves.WalkForward, true);
        _animal.AnimationsList.TrackMovement.SetTimeScale(seconds);
        _animal.MoveOverTime(_destination, Ease.Linear, seconds, () => StartRoutine(_onCompleteMove));
    }

    /// <summary>Stops the creature's own life, so that only the party moves it.</summary>
    protected static void TakeOver(AnimalBehaviour _animal)
    {
        ResetAnimationAllTracks(_animal);
        Tween.Cancel(_animal.TweenTarget);
        _animal.ToggleBehaviour(false, AnimalState.None);
    }

    /// <summary>Brings a creature that is far away to the edge of the view, or to the garden's end of the bridge.</summary>
    protected void TeleportParticipant(AnimalBehaviour _participant)
    {
        var view = cameraMovement.Camera.View;
        var x = IsStandingOnBridge(_participant) ? BRIDGE_END_POINT_X : Math.Clamp(_participant.Position.X, view.XMin, view.XMax);
        _participant.Position = OnFloor(x, IsGardenPicnic ? TELEPORT_INITIAL_PICNIC_Z : _participant.Position.Z);
    }

    protected bool IsStandingOnBridge(AnimalBehaviour _animal) => IsGardenPicnic && _animal.Position.X > BRIDGE_END_POINT_X;

    /// <summary>
    /// The guest's place: the formation's next one, or an extra one once they are all taken. A place that the party's view has under
    /// the buttons is left empty, as the birthday's outer places are under the care items on a tablet, for a guest there would dance
    /// out of the player's sight, and so is one before or behind a gift box in view, for a guest there would dance over the box the
    /// player is to tap; the guest takes the next place.
    /// </summary>
    private Vector3? FindPlace(AnimalBehaviour _guest)
    {
        var places = CurrentFormation.AnimalPositions;
        while (positionSlot < places.Count)
        {
            int slot = positionSlot++;
            if (PlaceAt(slot) is not { } place) return null;
            if (InTheWayInThePartysView(_guest, place.X)) continue;
            if (Vector3.Distance(_guest.Position, place) >= TELEPORT_DISTANCE) TeleportParticipant(_guest);
            placeOf[_guest] = slot;
            return place;
        }

        if (!TakesGuestsBeyondItsPlaces || !cameraMovement.ObjIsInCameraArea(_guest.Owner)) return null;
        var extra = GetRandomPosition(_guest.Position.X);
        return InTheWayInThePartysView(_guest, extra.X) ? null : extra;
    }

    /// <summary>Where the formation's place of that index stands in the room; none beyond the room's ends.</summary>
    private Vector3? PlaceAt(int _slot)
    {
        var offset = CurrentFormation.AnimalPositions[_slot];
        var x = formationAnchor.X + offset.X;
        var z = formationAnchor.Z + offset.Y;
        if (x < roomBounds.RoomEdgeLeftWithoutExt || x > roomBounds.RoomEdgeRightWithoutExt) return null;

        return OnFloor(KeepInsideWalls(x), IsGardenPicnic ? MathF.Max(z, MIN_ANIMAL_POS_Z_PICNIC) : z);
    }

    /// <summary>
    /// The view has come to rest somewhere new: a guest whose place it has under a button or the care items moves to the nearest free
    /// place of the formation clear of them, in view or beyond the screen's side, and dances on there. With none free, the guest leaves
    /// the party, takes its hat off and makes way as anyone about the room does: it would dance out of the player's sight.
    /// </summary>
    private void MakeWayInTheView()
    {
        if (!IsSequencePlaying) return;

        for (int i = participants.Count - 1; i >= 0; i--)
        {
            var guest = participants[i];
            if (!placeOf.TryGetValue(guest, out int slot) || PlaceAt(slot) is not { } place || !guest.InTheWayAt(place.X, guest.ReachAside)) continue;

            bool onItsWay = Tween.IsTweening(guest.TweenTarget);
            var taken = placeOf.Values.ToHashSet();
            var free = Enumerable.Range(0, CurrentFormation.AnimalPositions.Count)
                .Where(_slot => !taken.Contains(_slot) && PlaceAt(_slot) is { } other && !guest.InTheWayAt(other.X, guest.ReachAside))
                .OrderBy(_slot => MathF.Abs(PlaceAt(_slot)!.Value.X - guest.Position.X)).Select(static _slot => (int?)_slot).FirstOrDefault();
            if (free is { } next)
            {
                placeOf[guest] = next;
                if (!onItsWay) walkingAnimals++;
                MoveToPosition(guest, PlaceAt(next)!.Value, PlayParticipantCelebrationSequence(guest));
                continue;
            }

            placeOf.Remove(guest);
            participants.RemoveAt(i);
            if (onItsWay) walkingAnimals--;
            Tween.Cancel(guest.TweenTarget);
            ResetParticipant(guest, AnimalState.Waiting);
        }
    }

    /// <summary>
    /// Whether the guest at an x stands behind the buttons in the view that the party pans to, as a birthday centres its spot, or before
    /// or behind a gift box, which stands where it stands in any view.
    /// </summary>
    private bool InTheWayInThePartysView(AnimalBehaviour _guest, float _x) =>
        _guest.InTheWayAt(_x - cameraMovement.PanLeft, _guest.ReachAside) || _guest.BeforeABoxAt(_x, _guest.ReachAside);

    /// <summary>An extra place beside the spot, on the side that the guest comes from.</summary>
    private Vector3 GetRandomPosition(float _animalPositionX)
    {
        randomPositionX = (randomPositionX >= MAX_RANDOM_POSITION_X ? RANDOM_POSITION_X_OFFSET : randomPositionX) + 1;
        var depth = Rng.Range(0.8f, 3);
        var z = IsGardenPicnic ? MathF.Min(depth / ANIMAL_POS_Z_RANDOM, 1.4f) + ANIMAL_POS_Z_OFFSET_PICNIC : depth + ANIMAL_POS_Z_OFFSET;
        return OnFloor(KeepInsideWalls(eventPositionX + (_animalPositionX > eventPositionX ? randomPositionX : -randomPositionX)), z);
    }

    // The walls stand one unit inside the edges; a guest left beyond one would be shut out after the party.
    private float KeepInsideWalls(float _x) => Math.Clamp(_x, roomBounds.RoomEdgeLeft + 2, roomBounds.RoomEdgeRight - 2);

    private void PutHatOn(AnimalBehaviour _animal)
    {
        hatManager.PutHatOnAnimal(_animal);
        particlesController.PlayHatParticles(_animal);
    }
}
