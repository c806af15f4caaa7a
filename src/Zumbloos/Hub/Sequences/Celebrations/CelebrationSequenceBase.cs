using Zumbloos.Data;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Items;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.Sound;

namespace Zumbloos.Hub.Sequences.Celebrations;

/// <summary>A party round one creature: the others come over, put hats on and dance until its routine ends the party.</summary>
public abstract partial class CelebrationSequenceBase : SequenceControllerBase
{
    protected const float ANIMAL_POS_Z_OFFSET = -3;
    protected const float ANIMAL_POS_Z_OFFSET_PICNIC = -1.9f;
    protected const float CAMERA_MOVE_DURATION = 3.5f;
    protected const float BRIDGE_END_POINT_X = -54;
    protected const float PICNIC_OFFSET_Y = 0.21f;
    protected const float PICNIC_OFFSET_DURATION = 0.15f;

    /// <summary>One for each kind of party that this can hold; the first that serves a place wins.</summary>
    public required IReadOnlyList<AnimalsFormation> formations;

    public required CelebrationParticlesController particlesController;

    /// <summary>The trigger areas through which latecomers join.</summary>
    public required IReadOnlyList<Collider> colliders;

    protected readonly CelebrationHatsManager hatManager = new();
    protected readonly List<AnimalBehaviour> participants = [];
    protected CameraMovement cameraMovement = null!;
    protected CelebrationTypes currentType;

    /// <summary>The creatures, the main one included, that are still on their way to their place.</summary>
    protected int walkingAnimals;

    private ItemsDisplayBase itemsDisplay = null!;
    private AnimalsManager animalsManager = null!;
    private CelebrationAnimationData animationsData = null!;
    private IRoomBounds roomBounds = null!;
    private RoomBase? hubRoom;
    private bool setUpDone;

    public override bool IsAdditive => true;

    public IReadOnlyList<AnimalBehaviour> Participants => participants;
    public CelebrationHatsManager Hats => hatManager;

    protected virtual bool IsNewCharacterAbleToJoin => true;
    protected virtual AnimalState MainAnimalStateOnReset => AnimalState.Waiting;
    protected bool IsGardenPicnic => IsEventInGarden() && IsGardenAreaUnlocked();

    public void Initialize(
        RoomUIManager _roomUiManager,
        CameraMovement _cameraMovement,
        ItemsDisplayBase _itemsDisplay,
        AnimalsManager _animalsManager,
        CelebrationAnimationData _celebrationAnimationsData,
        IRoom _room,
        IRoomBounds _roomBounds)
    {
        Init(_roomUiManager, _room);
        cameraMovement = _cameraMovement;
        itemsDisplay = _itemsDisplay;
        animalsManager = _animalsManager;
        animationsData = _celebrationAnimationsData;
        roomBounds = _roomBounds;
        if (hubRoom is not null) hubRoom.ViewCameToRest -= MakeWayInTheView;
        hubRoom = GuestsMakeWayInTheView ? _room as RoomBase : null;
        if (hubRoom is not null) hubRoom.ViewCameToRest += MakeWayInTheView;
        hatManager.Initialize(GlobalDataHolder.Instance.ClothesCollectionSO.BirthdayClothes);
        particlesController.Initialize();
    }

    /// <summary>
    /// Loads behind the loading curtain what the party's first start would otherwise load in the middle of play: the hats, room for
    /// the confetti, the areas that invite passers-by, which make their bodies when first switched on, the party's sounds, and room in
    /// each creature's skin for a hat and what the party hands out.
    /// </summary>
    public void GetReady()
    {
        hatManager.GetReady();
        particlesController.GetReady();
        foreach (var area in colliders.Where(static _area => !_area.Owner.IsActive))
        {
            area.Owner.SetActive(true);
            area.Owner.SetActive(false);
        }

        LoadSounds();
        var props = PropsHandedOut;
        foreach (var guest in animalsManager.Animals) guest.SpineHelper.MakeRoomToBeLent(hatManager.All, props);
    }

    /// <summary>What the party puts in its creatures' paws besides the hats.</summary>
    protected virtual IReadOnlyList<Skin?> PropsHandedOut => [];

    /// <summary>Loads the sounds that the party plays, so that its first start reads none of them.</summary>
    protected virtual void LoadSounds()
    {
    }

    public override void UnloadAssets() => hatManager.RemoveAllHats(participants, animal);

    protected override void OnDestroy()
    {
        if (hubRoom is not null) hubRoom.ViewCameToRest -= MakeWayInTheView;
        base.OnDestroy();
    }

    /// <summary>Seconds between two looks for a piece's picture left to trace, once there was none.</summary>
    private const float TRACED_AGAIN_AFTER = 0.25f;

    private float tracingAgainAt;

    /// <summary>Which of the guests, or past them the creature whose party it is, has its figure traced ahead next.</summary>
    private int figureTracedAhead;

    /// <summary>
    /// While the party plays, the pieces behind its guests have their pictures' outlines traced, one a frame: a guest given back waiting
    /// measures its figure against them (<see cref="ResetParticipant"/>), and the first to do so would trace them all in its frame.
    /// A worker traces the pictures that the guests' own figures show, one figure a frame, for the same measure.
    /// </summary>
    protected override void Update()
    {
        if (!IsSequencePlaying || participants.Count == 0) return;
        figureTracedAhead = (figureTracedAhead + 1) % (participants.Count + 1);
        (figureTracedAhead < participants.Count ? participants[figureTracedAhead] : animal)?.TraceFigureAhead();
        if (Time.Now < tracingAgainAt) return;
        if (!participants[0].TracesAPieceBehindAhead()) tracingAgainAt = Time.Now + TRACED_AGAIN_AFTER;
    }

    protected static SequenceType GetSequenceTypeForSoundtrack(CelebrationTypes _celebrationType) => _celebrationType switch
    {
        >= CelebrationTypes.BirthdayParty and <= CelebrationTypes.DanceParty => SequenceType.Birthday,
        CelebrationTypes.ChristmasParty or CelebrationTypes.GiftUnwrapParty => SequenceType.ChristmasParty,
        CelebrationTypes.FancyBirthdayParty => SequenceType.FancyBirthdayParty,
        CelebrationTypes.CottonToyParty => SequenceType.CottonToyParty,
        CelebrationTypes.PostCustomizationParty => SequenceType.PostCustomizationDressUpParty,
        CelebrationTypes.KawaiiSpeakerParty => SequenceType.KawaiiSpeakerParty,
        _ => throw new ArgumentOutOfRangeException(
            nameof(_celebrationType), "Failed to retrieve sequence type from provided celebration type"),
    };

    /// <summary>What the main creature does once it has reached the spot; it must end with <see cref="EndSequence"/>.</summary>
    protected abstract IEnumerator PlayMainAnimalCelebrationSequence();

    protected virtual bool IsGardenAreaUnlocked() =>
        itemsDisplay is ItemsDisplayMainRoom mainRoom && mainRoom.IsJumperUnlockableItemUnlocked(UnlockableItemType.Drums);

    protected virtual bool IsEventInGarden() => currentType == CelebrationTypes.PicnicParty;

    protected virtual IEnumerator PlayParticipantCelebrationSequence(AnimalBehaviour _animal)
    {
        PrepareAnimalForSequence(_animal);
        if (IsGardenPicnic) _animal.PlayAnimation(GetIdleAnim(_animal), true);
        yield return PlayAnimationWhile(_animal, () => IsSequencePlaying, GetDefaultTrack());
        ResetParticipant(_animal, AnimalState.Waiting);
    }

    protected override void StartSequence(AnimalBehaviour _animal)
    {
        if (!setUpDone) TrySetUpEventByPosition(_animal.Position.X);
        base.StartSequence(_animal);
    }

    protected override void StartSequence(float _eventPositionX)
    {
        if (!setUpDone) TrySetUpEventByPosition(_eventPositionX);
        base.StartSequence(_eventPositionX);
    }

    // The guests are not given back here: each one's routine sees that the party is over.
    protected override void EndSequence()
    {
        setUpDone = false;
        ResetParticipant(animal, MainAnimalStateOnReset);
        if (IsColliderActive()) ActivateColliders(false, Vector3.Zero);
        particlesController.StopConfettiParticles();
        positionSlot = 0;
        placeOf.Clear();
        walkingAnimals = 0;
        randomPositionX = 0;
        MusicController.Instance.FadeOutSequenceMusic(GetSequenceTypeForSoundtrack(currentType));
        base.EndSequence();
    }

    protected void SetUpCelebrationEvent(CelebrationTypes _type)
    {
        walkingAnimals = 1;
        currentType = _type;
        setUpDone = true;
        MusicController.Instance.PlaySequenceMusic(GetSequenceTypeForSoundtrack(_type));
    }

    protected bool TrySetUpEventByPosition(float _animalPositionX)
    {
        var isServed = TryGetTypeByPosition(_animalPositionX, out var type);
        SetUpCelebrationEvent(type);
        if (!isServed)
        {
            Log.Warning($"TrySetUpEventByPosition: No celebration formation found for position X {_animalPositionX}," +
                $"defaulting to type {type}");
        }

        return isServed;
    }

    protected bool TryGetTypeByPosition(float _animalPositionX, out CelebrationTypes _type)
    {
        var formation = formations.FirstOrDefault(_formation => _formation.Serves(_animalPositionX));
        _type = formation?.Type ?? CelebrationTypes.BirthdayParty;
        return formation is not null;
    }

    protected bool IsColliderActive() => colliders.Any(_area => _area.Owner.IsActive);

    protected void ActivateColliders(bool _isActivated, Vector3 _position)
    {
        foreach (var area in colliders)
        {
            area.Transform.Position = _position;
            area.Owner.SetActive(_isActivated);
        }
    }

    protected void ResetParticipant(AnimalBehaviour? _animal, AnimalState _state)
    {
        if (_animal is null)
        {
            Log.Error("ResetParticipant: _animal is null");
            return;
        }

        ResetAnimationAllTracks(_animal);
        _animal.PlayAnimation(Moves(_animal).Idle, true);
        hatManager.TryRemoveHat(_animal);
        particlesController.PlayHatParticles(_animal);
        _animal.ToggleBehaviour(true, _state);
        // A party's places stand near its pieces: one given back waiting where it stands mostly against one, as a guest before the
        // plush toys' speaker, would cover its face for seconds; it walks on clear of it at once instead.
        if (_state == AnimalState.Waiting) _animal.WalksOnIfWaitingAgainstAPiece();
    }

    protected static void PlaySound(CelebrationSounds _sound, float _x) =>
        SoundController.Instance.PlayCelebrationSound(_sound, 1, true, _x);
}
