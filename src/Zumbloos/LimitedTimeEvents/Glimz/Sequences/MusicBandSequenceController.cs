using Zumbloos.Animals;
using Zumbloos.Animals.GlimzDoll;
using Zumbloos.Animation;
using Zumbloos.Customization;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Items;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.Hub.Sequences;
using Zumbloos.LTE.GlimzEvent.EventArea;
using Zumbloos.Sound;
using Zumbloos.SpecialCharacters;
using Zumbloos.Utilities;

namespace Zumbloos.LTE.GlimzEvent.Sequences;

/// <summary>Who plays what in the band; each is also the party tune's layer for that instrument.</summary>
public enum BandMemberType
{
    Drummer = 0,
    Guitarist = 1,
    Keyboardist = 2,
}

/// <summary>
/// The band party of the main room. Someone sits down at the event's drum kit and drums; the nearest creatures and dolls come to the
/// places around it, the first with a guitar and the others with keyboards, and each instrument brings in its own layer of the
/// party tune where its player stands. After fifteen seconds the band breaks up, and its members leave the drums alone for a while.
/// The room's interface stays up all the while.
/// </summary>
public sealed class MusicBandSequenceController : SequenceControllerBase
{
    public const float DRUMS_TOY_COOLDOWN_TIME = 15.0f;
    public const float MIN_CHARACTER_MOVE_DURATION = 0.6f;
    public const float MAX_CHARACTER_MOVE_DURATION = 8.5f;
    public const float ANIMATION_SCALE_TIME_MODIFIER = 15.0f;
    public const float WALK_ANIMATION_DISTANCE_THRESHOLD = 5.0f;
    public const float MAX_AVAILABLE_CHARACTER_RANGE = 950.0f;
    public const float TELEPORT_EDGE_RATIO = 1.25f;
    public const float SEQUENCE_MUSIC_SPATIAL_BLEND = 1.0f;
    public const float FIRST_GATHERING_TIME = 5;
    public const float SECOND_GATHERING_TIME = 10;
    private const float VIEW_MARGIN = 1;

    /// <summary>
    /// How far to each side of its place the widest member reaches at most: a doll, her hair and arms swinging as she plays, which is
    /// further than a grown creature reaches with its instrument. Places laid out for less are passed over by every doll.
    /// </summary>
    public const float MEMBER_REACH = 1.94f;

    /// <summary>The least distance across between two places, so that no two members stand on one spot.</summary>
    public const float PLACE_SPACING = 2.0f;

    /// <summary>How far a place that has to move steps further out, as far apart as the places on one side of the kit.</summary>
    public const float FOLD_STEP = 2.4f;

    /// <summary>How much nearer the kit a place may move to keep to its own side, and in what steps.</summary>
    public const float MOST_NUDGE = 0.6f;
    public const float NUDGE_STEP = 0.2f;

    /// <summary>How far inside the room's walls a member's place stands.</summary>
    public const float WALL_CLEARANCE = 2.0f;

    public required Transform formationPivot;
    public required IReadOnlyList<Transform> groupMemberPoints;
    public IReadOnlyList<CharacterBaseType> allowedCharacterTypes = [CharacterBaseType.Zumbloo, CharacterBaseType.GlimzDoll];

    private readonly List<CharacterBase> groupMembers = [];

    /// <summary>The place each member holds, by member.</summary>
    private readonly List<int> memberPlaces = [];

    /// <summary>The instrument each member plays, by member.</summary>
    private readonly List<BandMemberType> memberTypes = [];

    /// <summary>The places that stand on the floor and clear of the area's pieces round the kit where it stands now.</summary>
    private readonly List<int> usablePlaces = [];
    private int availableSpots;
    private SceneObject? drumsObject;
    private IReadOnlyList<SceneObject> areaPieces = [];

    /// <summary>Where the area's pieces beside the kit stand across, as painted, when the places were last set out.</summary>
    private List<(float Left, float Right)> pieceSpans = [];

    /// <summary>Each place's own offset across from the kit, as built, before any fold.</summary>
    private float[] ownOffsets = [];
    private IRoomBounds? roomBounds;
    private CameraMovement? cameraMovement;
    private AnimalsManager? zumbloosManager;
    private SpecialCharactersManager? specialCharactersManager;
    private Routine? musicBandRoutine;
    private RoomBase? hubRoom;

    public override bool IsAdditive => true;

    /// <summary>While the band plays, the kit and the toys near it take no touch, so no tap pulls the drummer out mid-party.</summary>
    protected override bool DeactivateTouchableObjectsOnEvent => true;

    public override bool CanStartSequence => drumsObject is not null;

    public IReadOnlyList<CharacterBase> GroupMembers => groupMembers;

    public int AvailableSpots => availableSpots;

    /// <summary>The places the band has round the kit where it stands: those left out had no spot on the floor clear of the area's pieces.</summary>
    public IReadOnlyList<int> UsablePlaces => usablePlaces;

    public SceneObject? DrumsObject => drumsObject;

    /// <summary>Seconds a member walks to its place: half the way over the floor, kept between the bounds.</summary>
    public static float GetMoveDuration(Vector3 _from, Vector3 _to) =>
        Math.Clamp(GetHalfDistance(_from, _to), MIN_CHARACTER_MOVE_DURATION, MAX_CHARACTER_MOVE_DURATION);

    public static float GetHalfDistance(Vector3 _from, Vector3 _to) => Vector2.Distance(new(_from.X, _from.Y), new(_to.X, _to.Y)) / 2;

    /// <summary>How fast the walk plays for a walk of the given seconds.</summary>
    public static float GetMoveTrackSpeed(float _duration) => (_duration / ANIMATION_SCALE_TIME_MODIFIER) + 1;

    /// <summary>Where a member out of view is put first: just beyond the screen's edge on its own side.</summary>
    public static float GetEdgeX(float _cameraX, float _cameraHalfWidth, float _memberX) =>
        _memberX > _cameraX ? _cameraX + (TELEPORT_EDGE_RATIO * _cameraHalfWidth) : _cameraX - (TELEPORT_EDGE_RATIO * _cameraHalfWidth);

    /// <summary>The first member plays the guitar, all the others a keyboard.</summary>
    public static BandMemberType GetMemberType(int _index) => _index == 0 ? BandMemberType.Guitarist : BandMemberType.Keyboardist;

    /// <summary>
    /// The nearest of the candidates, at most as many as there are free places. They are shuffled first, so that those at the same
    /// distance come in no fixed order; the game shuffles with its own sequence of chance, so that a seed repeats the choice.
    /// </summary>
    public static List<TCandidate> PickNearest<TCandidate>(
        IEnumerable<TCandidate> _candidates, Func<TCandidate, float> _distanceSquared, int _freePlaces, Action<TCandidate[]> _shuffle)
    {
        if (_freePlaces <= 0) return [];

        var shuffled = _candidates.ToArray();
        _shuffle(shuffled);
        return [.. shuffled.OrderBy(_distanceSquared).Take(_freePlaces)];
    }

    /// <summary>
    /// Where the places stand across, from the kit: each at its own offset where that spot lies on the floor, clear of the area's
    /// pieces beside the kit (and the floor under the buttons of the view that the room opens on there) and of the places already
    /// set. A place that does not fit there first moves a little nearer the kit, at most <see cref="MOST_NUDGE"/>; then it folds to
    /// the kit's other side, further out a step at a time, but no further from the kit than a step past the outermost place. One that
    /// finds no spot is left out (null): the band is smaller rather than a member standing on a piece, off the floor or on another's
    /// spot.
    /// </summary>
    public static float?[] FitPlaces(
        float _drumsX, IReadOnlyList<float> _offsets, (float Left, float Right) _floor, IReadOnlyList<(float Left, float Right)> _pieces)
    {
        float furthest = _offsets.Count == 0 ? 0 : _offsets.Max(MathF.Abs) + FOLD_STEP;
        var placed = new float?[_offsets.Count];
        for (int i = 0; i < _offsets.Count; i++)
        {
            foreach (float candidate in Candidates(_offsets[i]))
            {
                if (!Fits(_drumsX + candidate)) continue;
                placed[i] = candidate;
                break;
            }
        }

        return placed;

        IEnumerable<float> Candidates(float _offset)
        {
            float side = MathF.Sign(_offset), distance = MathF.Abs(_offset);
            for (float nudge = 0; nudge <= MOST_NUDGE + 0.001f; nudge += NUDGE_STEP) yield return side * (distance - nudge);
            for (float mirrored = distance; mirrored <= furthest + 0.001f; mirrored += FOLD_STEP) yield return -side * mirrored;
        }

        bool Fits(float _x) =>
            _x - MEMBER_REACH >= _floor.Left && _x + MEMBER_REACH <= _floor.Right
            && _pieces.All(_piece => _x + MEMBER_REACH <= _piece.Left || _x - MEMBER_REACH >= _piece.Right)
            && placed.All(_other => _other is not { } taken || MathF.Abs(_drumsX + taken - _x) >= PLACE_SPACING);
    }

    public void Initialize(
        RoomUIManager _roomUiManager, CameraMovement _camera, AnimalsManager _zumbloosManager, SpecialCharactersManager? _specialCharactersManager,
        ItemsDisplayBase _itemsDisplay, IRoom _room)
    {
        Init(_roomUiManager, _room);
        (cameraMovement, zumbloosManager, specialCharactersManager, roomBounds) = (_camera, _zumbloosManager, _specialCharactersManager, _room as IRoomBounds);
        if (hubRoom is not null) hubRoom.ViewCameToRest -= MakeWayInTheView;
        hubRoom = _room as RoomBase;
        if (hubRoom is not null) hubRoom.ViewCameToRest += MakeWayInTheView;
        var items = _itemsDisplay.EventItemsDisplayHandler?.GetItems() ?? [];
        if (items.Count == 0 || items.OfType<ToyDrumsGlimz>().FirstOrDefault() is not { } drums) return;

        drumsObject = drums.Owner;
        ownOffsets = [.. groupMemberPoints.Select(static _point => _point.LocalPosition.X)];
        areaPieces = [.. items.Where(_item => _item != drums).Select(static _item => _item.Owner)];
        formationPivot.Position = drums.ItemTransform.Position;
        SetOutPlaces();
    }

    /// <summary>Sets each place across round the kit as <see cref="FitPlaces"/> finds it, with the room's walls and the area's pieces as they stand.</summary>
    private void SetOutPlaces()
    {
        float drumsX = formationPivot.Position.X;
        var floor = roomBounds is { } room
            ? (room.RoomEdgeLeftWithoutExt + WALL_CLEARANCE, room.RoomEdgeRightWithoutExt - WALL_CLEARANCE)
            : (float.NegativeInfinity, float.PositiveInfinity);
        pieceSpans = [];
        foreach (var piece in areaPieces)
        {
            if (piece.IsAlive && piece.IsActiveInScene && StageFraming.Painted(piece) is { } painted) pieceSpans.Add((painted.X, painted.XMax));
        }

        var fitted = FitPlaces(drumsX, ownOffsets, floor, [.. pieceSpans, .. FloorUnderTheOpeningsButtons(drumsX)]);
        usablePlaces.Clear();
        for (int i = 0; i < fitted.Length; i++)
        {
            if (fitted[i] is not { } across) continue;

            var point = groupMemberPoints[i];
            point.LocalPosition = point.LocalPosition with { X = across };
            usablePlaces.Add(i);
        }

        availableSpots = usablePlaces.Count;
    }

    /// <summary>
    /// The floor under the buttons and care items in the view that the room opens on by the kit, where that view shows the kit whole,
    /// as a wide monitor's does: no place is laid out where it hides a member. Where the kit stands beyond the opening, as on a tablet
    /// or a laptop, the band is watched in a view scrolled to it, wherever the player stops, and a member that a view hides makes way
    /// as the view comes to rest.
    /// </summary>
    private List<(float Left, float Right)> FloorUnderTheOpeningsButtons(float _drumsX)
    {
        if (hubRoom is not { } room || cameraMovement is not { IsZoomed: false } camera || drumsObject is null || StageFraming.Painted(drumsObject) is not { } kit) return [];

        float opening = room.AreaOpeningAt(_drumsX), shift = opening - camera.Transform.Position.X;
        float left = camera.Camera.ScreenToWorld(Vector2.Zero).X + shift, right = camera.Camera.ScreenToWorld(new Vector2(Screen.Width, 0)).X + shift;
        return kit.X >= left && kit.XMax <= right ? room.FloorUnderFixedButtonsAt(opening) : [];
    }

    public override bool TryPlaySequence(AnimalBehaviour? _animal)
    {
        if (!CanStartSequence) return false;

        StartSequence(formationPivot.Position.X);
        return true;
    }

    protected override void StartSequence(float _eventPositionX)
    {
        base.StartSequence(_eventPositionX);
        PlaySequence();
    }

    protected override void EndSequence()
    {
        ToggleGroupMembersBehaviour(groupMembers, true);
        groupMembers.Clear();
        memberPlaces.Clear();
        memberTypes.Clear();
        availableSpots = usablePlaces.Count;
        if (musicBandRoutine is not null) StopRoutine(musicBandRoutine);
        musicBandRoutine = null;
        if (MusicController.Exists)
        {
            foreach (var type in Enum.GetValues<BandMemberType>()) MusicController.Instance.FadeOutSequenceMusic(SequenceType.GlimzMusicBandParty, (int)type);
        }

        base.EndSequence();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (IsSequencePlaying) EndSequence();
    }

    protected override void OnDestroy()
    {
        if (hubRoom is not null) hubRoom.ViewCameToRest -= MakeWayInTheView;
        base.OnDestroy();
    }

    /// <summary>
    /// The view has come to rest somewhere new: a member whose place it shows under a button or the care items steps to the nearest
    /// free place clear of them, in view or beyond the screen's side, and keeps its instrument. With none free, the member leaves the
    /// band and makes way as anyone about the room does, and its part of the party tune goes quiet unless another still plays it.
    /// </summary>
    private void MakeWayInTheView()
    {
        if (!IsSequencePlaying) return;

        for (int i = groupMembers.Count - 1; i >= 0; i--)
        {
            var member = groupMembers[i];
            if (!member.InTheWayAt(groupMemberPoints[memberPlaces[i]].Position.X, member.ReachAside)) continue;

            int? clear = usablePlaces.Where(_place => !memberPlaces.Contains(_place) && FitsAt(member, groupMemberPoints[_place].Position.X))
                .OrderBy(_place => MathF.Abs(groupMemberPoints[_place].Position.X - member.Position.X)).Select(static _place => (int?)_place).FirstOrDefault();
            if (clear is { } place)
            {
                memberPlaces[i] = place;
                var point = groupMemberPoints[place].Position;
                MoveCharacterToPosition(memberTypes[i], member, MathHelper.OnFloor(point.X, point.Z), 0);
                continue;
            }

            var type = memberTypes[i];
            groupMembers.RemoveAt(i);
            memberPlaces.RemoveAt(i);
            memberTypes.RemoveAt(i);
            availableSpots++;
            ToggleGroupMembersBehaviour([member], true);

            // A doll given back rests where she stood, and the room leaves one resting under its buttons: she walks off instead, and
            // the room sends that walk clear of them with the others'.
            if (member is SpecialCharacterBase guest) guest.SetWalkState();
            if (!memberTypes.Contains(type) && MusicController.Exists) MusicController.Instance.FadeOutSequenceMusic(SequenceType.GlimzMusicBandParty, (int)type);
        }
    }

    /// <summary>
    /// A new drummer while the band plays starts the party over: those already in the band keep their places, and only the places
    /// left free are offered, so that no place is ever given twice.
    /// </summary>
    private void PlaySequence()
    {
        // A new party sets the places out afresh, since the room may have grown since the last; one already playing keeps its places.
        if (groupMembers.Count == 0) SetOutPlaces();
        availableSpots = usablePlaces.Count - groupMembers.Count;
        if (musicBandRoutine is not null) StopRoutine(musicBandRoutine);
        if (MusicController.Exists)
        {
            MusicController.Instance.PlaySequenceMusic(
                SequenceType.GlimzMusicBandParty, (int)BandMemberType.Drummer, SEQUENCE_MUSIC_SPATIAL_BLEND, formationPivot.Position);
        }

        musicBandRoutine = StartRoutine(BandRoutine());
    }

    private IEnumerator BandRoutine()
    {
        GatherMembers();
        yield return Wait.Seconds(FIRST_GATHERING_TIME);

        GatherMembers();
        yield return Wait.Seconds(SECOND_GATHERING_TIME);

        musicBandRoutine = null;
        EndSequence();
    }

    /// <summary>
    /// Takes the nearest free creatures and dolls into the free places. A place that the view shows behind the care items or a button
    /// is left empty for this gathering, so that no one plays the party out of the player's sight; those beyond the screen's side are
    /// not behind anything and are filled. A member as wide as to reach over a piece beside the kit from a place takes another, and
    /// one that fits none of the free places leaves them to the next nearest.
    /// </summary>
    private void GatherMembers()
    {
        var free = usablePlaces.Where(_place => !memberPlaces.Contains(_place)).ToList();
        if (availableSpots <= 0 || free.Count == 0) return;

        IEnumerable<CharacterBase> creatures = zumbloosManager?.Animals ?? [];
        IEnumerable<CharacterBase> characters = specialCharactersManager is { } visitors ? visitors.SpawnedCharacters : [];
        var candidates = creatures.Concat(characters).Where(IsCharacterAbleToJoin).ToList();
        List<(CharacterBase Member, int Place)> joining = [];

        // Nearest first; one too wide for every free place is passed over for the next, so that a place stays empty only when no one fits it.
        foreach (var member in PickNearest(candidates, GetCharacterDistanceToEventPosition, candidates.Count, Rng.Shuffle))
        {
            if (free.Count == 0) break;

            int place = free.FindIndex(_place => FitsAt(member, groupMemberPoints[_place].Position.X));
            if (place < 0) continue;

            joining.Add((member, free[place]));
            free.RemoveAt(place);
        }

        if (joining.Count == 0) return;

        availableSpots -= joining.Count;
        ToggleGroupMembersBehaviour([.. joining.Select(static _joining => _joining.Member)], false);
        foreach (var (member, place) in joining)
        {
            groupMembers.Add(member);
            memberPlaces.Add(place);
            // The guitar goes to the first to join, and again to a newcomer once its player has left the band.
            memberTypes.Add(memberTypes.Contains(BandMemberType.Guitarist) ? BandMemberType.Keyboardist : BandMemberType.Guitarist);
            var point = groupMemberPoints[place].Position;
            MoveCharacterToPosition(memberTypes[^1], member, MathHelper.OnFloor(point.X, point.Z), 0);
        }
    }

    private bool FitsAt(CharacterBase _member, float _x)
    {
        float reach = _member.ReachAside;
        return !_member.InTheWayAt(_x, reach) && pieceSpans.TrueForAll(_piece => _x + reach <= _piece.Left || _x - reach >= _piece.Right);
    }

    private void MoveCharacterToPosition(BandMemberType _type, CharacterBase _character, Vector3 _target, float _delay)
    {
        if (cameraMovement is { } camera && !camera.ObjIsInCameraArea(_character.Owner, VIEW_MARGIN) && camera.PositionIsInCameraArea(_target))
        {
            float x = GetEdgeX(camera.Transform.Position.X, camera.CameraHalfWidth, _character.Position.X);
            _character.Position = _character.Position with { X = x };
        }

        float distance = GetHalfDistance(_character.Position, _target);
        float duration = GetMoveDuration(_character.Position, _target);
        var moves = _character.AnimationsList.AnimationsData;
        _character.AnimationsList.TrackMovement.SetTimeScale(GetMoveTrackSpeed(duration));
        if (moves is not null)
        {
            var pair = distance < WALK_ANIMATION_DISTANCE_THRESHOLD ? moves.WalkDirectional : moves.GallopRun;
            _character.PlayAnimation(_target.X < _character.Position.X ? pair.Left : pair.Right, true);
        }

        Tween.Cancel(_character.TweenTarget);
        _character.MoveOverTime(_target, Ease.Linear, duration, () =>
        {
            _character.AnimationsList.TrackMovement.SetTimeScale(1);
            PlayCharacterAnimationForBand(_type, _character);
        }).Delay(_delay);
    }

    private void PlayCharacterAnimationForBand(BandMemberType _type, CharacterBase _character)
    {
        if (!groupMembers.Contains(_character)) return;

        var moves = _character.AnimationsList.AnimationsData;
        var play = _type switch
        {
            BandMemberType.Guitarist => moves?.GuitarPlay,
            BandMemberType.Keyboardist => moves?.KeyboardPlay,
            _ => moves?.DrumsPlay,
        };
        _character.PlayAnimation(play, true);
        if (MusicController.Exists)
            MusicController.Instance.PlaySequenceMusic(SequenceType.GlimzMusicBandParty, (int)_type, SEQUENCE_MUSIC_SPATIAL_BLEND, _character.Position);
    }

    private void ToggleGroupMembersBehaviour(IReadOnlyList<CharacterBase> _members, bool _isEnabled)
    {
        foreach (var member in _members)
        {
            switch (member)
            {
                case AnimalBehaviour creature:
                    creature.TryRemoveFromInteractableObject();
                    if (_isEnabled) Tween.Cancel(creature.TweenTarget);
                    creature.ToggleBehaviour(_isEnabled, _isEnabled ? AnimalState.Waiting : AnimalState.None);
                    break;
                case GlimzDollBehaviour doll:
                    doll.TryRemoveFromInteractableObject();
                    if (_isEnabled) Tween.Cancel(doll.TweenTarget);
                    doll.ToggleBehaviour(_isEnabled);
                    break;
            }

            if (_isEnabled && drumsObject is not null) member.CoolDownTimer?.StartTimer(drumsObject, DRUMS_TOY_COOLDOWN_TIME);
        }
    }

    private bool IsCharacterAbleToJoin(CharacterBase _character)
    {
        if (!_character.IsActiveAndEnabled || !_character.IsGrounded || groupMembers.Contains(_character)) return false;
        if (GetCharacterDistanceToEventPosition(_character) >= MAX_AVAILABLE_CHARACTER_RANGE) return false;
        if (!allowedCharacterTypes.Contains(_character.CharacterBaseType)) return false;

        return _character switch
        {
            AnimalBehaviour creature => creature.CanInteractWithItem() || creature.State == AnimalState.Talking,
            GlimzDollBehaviour doll => doll.CanInteract || doll.GlimzDollStateHandler.State is SpecialCharacterState.Idle or SpecialCharacterState.Walking,
            _ => false,
        };
    }

    private float GetCharacterDistanceToEventPosition(CharacterBase _character) =>
        Vector3.DistanceSquared(_character.Position, formationPivot.Position);
}
