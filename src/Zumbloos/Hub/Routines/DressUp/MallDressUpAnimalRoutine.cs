using Zumbloos.Animation;
using Zumbloos.Area.Mall;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Routines.MakeUp;
using Zumbloos.Hub.Scenery;
using Zumbloos.Hub.Toys;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Sound;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Routines.DressUp;

/// <summary>
/// The dress-up corner's resident. It browses the clothes rack, reads its magazines, photographs a creature that the player puts
/// on the catwalk, and, when the make-up corner has its creature, walks to the border to pass a magazine over to it.
/// </summary>
public sealed class MallDressUpAnimalRoutine
    : MallAreaRoutine<MallDressUpRoutinePoint, DressUpRoutineAction, DressUpAreaRoutineActions, DressUpAreaRoutinePoints>
{
    public const float PHOTO_SHOOT_APPEAR_SOUND_DELAY = 0.35f;
    public const float PHOTO_SHOOT_SOUND_DELAY = 0.2f;
    public const float PHOTO_SHOOT_DISAPPEAR_SOUND_DELAY = 1.6f;

    /// <summary>A coin toss above this reads on or turns a page.</summary>
    private const float COIN_TOSS = 0.5f;

    public InteractableBackgroundItem? clothesRackItem;

    /// <summary>The border towards the make-up corner, which joins the routine when that corner's creature is grown.</summary>
    public required MallDressUpRoutinePoint makeUpAreaPoint;

    private ToyCatwalk? catwalk;
    private MallMakeUpAnimalRoutine? makeUpAnimalRoutine;
    private Routine? activeActionRoutine;

    /// <summary>A model came onto the catwalk while the resident was busy at the border: it is photographed once that is over.</summary>
    private bool isPhotoOwed;

    public ToyCatwalk? Catwalk => catwalk;

    /// <summary>The magazine is out, alone or with the neighbour.</summary>
    public bool IsReading => activeActionRoutine is { IsDone: false };

    private bool IsModelOnCatwalk => catwalk is { EquippedCharacter: not null };

    private bool IsAtBorder => activePoint is { PointType: DressUpAreaRoutinePoints.AreaBorder };

    /// <summary>A rack-browsing moment of its clip: the rack answers as if tapped.</summary>
    public void ClothesRackInteractEvent() => clothesRackItem?.PlayAnimation();

    /// <summary>A click of the camera: the catwalk flashes and the shutter sounds twice; the camera goes away a little later.</summary>
    public void OnTakePhoto()
    {
        catwalk?.ShowFlash();
        PlaySound(MallSounds.PhotoShoot);
        PlaySound(MallSounds.PhotoShoot, PHOTO_SHOOT_SOUND_DELAY);
        PlaySound(MallSounds.PhotoEquipmentDisappear, PHOTO_SHOOT_DISAPPEAR_SOUND_DELAY);
    }

    /// <summary>A creature that the player put on the catwalk brings the photographer over, unless it is at the border.</summary>
    public void TryMoveAnimalToReact()
    {
        if (catwalk is not { EquipType: not EquipType.Auto }) return;

        // The neighbours' exchange is not broken off; the model is only kept waiting.
        isPhotoOwed = IsAtBorder;
        if (!isPhotoOwed) MoveAnimalToReact();
    }

    /// <summary>The neighbour has gone from the border: if this creature waits there, it goes on.</summary>
    public void TryEndNeighbourInteraction()
    {
        if (Animal is null || !IsAtBorder) return;
        MoveOn();
    }

    protected override void AssignImplementation()
    {
        if (catwalk is not null) catwalk.ToyEquipped -= TryMoveAnimalToReact;
        catwalk = itemsDisplay?.GetCoinLockedItem<ToyCatwalk>(CoinLockedItems.Catwalk);
        if (catwalk is not null) catwalk.ToyEquipped += TryMoveAnimalToReact;

        if (makeUpAnimalRoutine is not null) makeUpAnimalRoutine.OnRoutineInterrupted -= TryEndNeighbourInteraction;
        makeUpAnimalRoutine = Stage.Current.Find<MallMakeUpAnimalRoutine>();
        if (makeUpAnimalRoutine is not null) makeUpAnimalRoutine.OnRoutineInterrupted += TryEndNeighbourInteraction;

        activePoints.Clear();
        activePoints.AddRange(routinePoints);
        if (CharactersSavedDataModule.Animals.AnimalExists(MakeUpArea.AREA_ANIMAL, AnimalLifeTypes.Adult)) activePoints.Add(makeUpAreaPoint);
        base.AssignImplementation();
    }

    protected override void OnDisable()
    {
        if (catwalk is not null) catwalk.ToyEquipped -= TryMoveAnimalToReact;
        if (makeUpAnimalRoutine is not null) makeUpAnimalRoutine.OnRoutineInterrupted -= TryEndNeighbourInteraction;
        StopReading();
        base.OnDisable();
    }

    protected override void SelectNewPoint()
    {
        if (isPhotoOwed)
        {
            // Done at the border (or let go there), with the model still waiting: it hurries over as if it had just stepped on.
            isPhotoOwed = false;
            animalSentToReact = IsModelOnCatwalk;
            if (animalSentToReact && Animal is { } resident)
            {
                WalkTimeMultiplier = 0.5f;
                resident.TouchCollider.Enabled = false;
            }
        }

        lastActivePoint = activePoint;
        var front = RoutinePoints.FirstOrDefault(_point => _point.PointType == DressUpAreaRoutinePoints.CatwalkFront);
        var border = RoutinePoints.FirstOrDefault(_point => _point.PointType == DressUpAreaRoutinePoints.AreaBorder);
        MallDressUpRoutinePoint? next;
        if (animalSentToReact && front is not null && IsModelOnCatwalk) next = front;
        else if (activePoint is not { } point) next = RandomWalkPoint();
        else
        {
            var links = point.connectingPoints.Where(RoutinePoints.Contains).ToList();
            next = links.Count > 0 ? links.GetRandomItemFromList() : RandomWalkPoint();
        }

        activePoint = next;
        if (border is null || next != border || Animal is not { } creature) return;

        makeUpAnimalRoutine?.TrySendToInteractWithNeighbour(GetWalkTime(creature.Position, SpotOf(border)));
    }

    protected override float SelectAndStartInteraction()
    {
        var point = activePoint!;
        var photo = point.RoutineActions.FirstOrDefault(_action => _action.Type == DressUpAreaRoutineActions.TakePhoto);
        DressUpRoutineAction choice;
        if (photo is not null && catwalk is { State: ToyState.Equipped, EquippedCharacter: not null })
        {
            if (animalSentToReact)
            {
                animalSentToReact = false;
                choice = photo;
            }
            else choice = PickAction(point.RoutineActions, _action => _action == photo);
        }
        else
        {
            var last = lastAction is { Type: not DressUpAreaRoutineActions.InteractWithNeighbour } action ? action : null;
            choice = PickAction(point.RoutineActions, _action => _action == last || _action == photo);
        }

        return Start(point, choice);
    }

    protected override void OnActionStart(DressUpAreaRoutineActions _actionType)
    {
        if (Animal is not { } creature) return;

        SetDefaultTimeScale();
        var moves = creature.AnimationsList.AnimalAnimationsData;
        switch (_actionType)
        {
            case DressUpAreaRoutineActions.InspectClothes:
                OnEachEvent(creature.PlayAnimation(moves.InspectClothes, false), ClothesRackInteractEvent);
                break;
            case DressUpAreaRoutineActions.InspectLeft:
                creature.PlayAnimation(moves.InspectLeft, false);
                break;
            case DressUpAreaRoutineActions.TakePhoto:
                creature.TouchCollider.Enabled = false;
                OnEachEvent(creature.PlayAnimation(moves.TakePhoto, false), OnTakePhoto);
                catwalk?.PhotoSequenceStart();
                catwalk?.ToggleManualRemoval(false);
                PlaySound(MallSounds.PhotoEquipmentAppear, PHOTO_SHOOT_APPEAR_SOUND_DELAY);
                break;
            case DressUpAreaRoutineActions.LookAround:
                creature.PlayAnimation(moves.LookAround, true);
                break;
            case DressUpAreaRoutineActions.InteractWithNeighbour when CanNeighbourInteract():
                activeActionRoutine = StartRoutine(NeighbourInteractionRoutine(creature, makeUpAnimalRoutine!.Animal!));
                break;
            case DressUpAreaRoutineActions.InteractWithNeighbour or DressUpAreaRoutineActions.ReadMagazine:
                activeActionRoutine = StartRoutine(ReadMagazine(creature, moves.JournalReadEnd, true));
                break;
            default:
                creature.PlayAnimation(moves.Idle, true);
                break;
        }
    }

    protected override void OnActionEnd(DressUpAreaRoutineActions _actionType)
    {
        if (Animal is not { } creature) return;

        creature.TouchCollider.Enabled = true;
        if (_actionType == DressUpAreaRoutineActions.TakePhoto) catwalk?.ToggleManualRemoval(true);
        else if (_actionType is DressUpAreaRoutineActions.ReadMagazine or DressUpAreaRoutineActions.InteractWithNeighbour) StopReading();
    }

    /// <summary>Let go by the player, a meal or a teleport: the magazine goes, the model may leave, and a waiting neighbour goes on.</summary>
    protected override void OnRoutineInterrupt()
    {
        var wasTakingPhoto = RunningAction == DressUpAreaRoutineActions.TakePhoto;
        var wasAtBorder = IsAtBorder;
        base.OnRoutineInterrupt();
        StopReading();
        if (wasTakingPhoto) catwalk?.ToggleManualRemoval(true);
        if (wasAtBorder) makeUpAnimalRoutine?.StopNeighbourInteraction();
    }

    /// <summary>The neighbour is grown, on its routine, and waiting at the meeting point.</summary>
    private bool CanNeighbourInteract() =>
        makeUpAnimalRoutine is { Animal: { State: AnimalState.CustomRoutine } } neighbour && neighbour.AnimalInPosToInteractWithNeighbour();

    private void StopReading()
    {
        StopRoutine(activeActionRoutine);
        activeActionRoutine = null;
    }

    /// <summary>
    /// Reads until the action's time is all but spent, turning a page now and then, and puts the magazine away just as it runs out.
    /// </summary>
    private IEnumerator ReadMagazine(AnimalBehaviour _reader, SpineAni _end, bool _withReadStart, Func<bool>? _stays = null)
    {
        var moves = _reader.AnimationsList.AnimalAnimationsData;
        if (_withReadStart)
        {
            Play(_reader, moves.JournalReadStart, MallSounds.JournalTakeOut);
            yield return Wait.Seconds(Length(moves.JournalReadStart));
        }

        var endTime = Length(_end);
        float readTimer = 0;
        while (ActionTimer > endTime)
        {
            if (_stays?.Invoke() == false) yield break;

            if (readTimer > 0)
            {
                yield return null;
                readTimer -= Time.Delta;
                continue;
            }

            var isPageTurn = Rng.Value > COIN_TOSS;
            var clip = (isPageTurn ? moves.JournalPageTurnAnimations : moves.JournalReadAnimations).GetRandomItemFromList();
            Play(_reader, clip, isPageTurn ? MallSounds.JournalPageFlip : null);
            readTimer = Length(clip);
        }

        Play(_reader, _end, MallSounds.JournalPutAway);
    }

    /// <summary>
    /// At the border: this creature gives the magazine over, perhaps after a look of its own; the neighbour takes it, reads it and
    /// hands it back as the time runs out.
    /// </summary>
    private IEnumerator NeighbourInteractionRoutine(AnimalBehaviour _self, AnimalBehaviour _neighbour)
    {
        var moves = _self.AnimationsList.AnimalAnimationsData;
        var theirs = _neighbour.AnimationsList.AnimalAnimationsData;
        if (Rng.Value > COIN_TOSS)
        {
            Play(_self, moves.JournalReadStart, MallSounds.JournalTakeOut);
            yield return Wait.Seconds(Length(moves.JournalReadStart));
            Play(_self, moves.JournalGiveAfterReadingLeft, null);
        }
        else Play(_self, moves.JournalGiveLeft, null);

        Play(_neighbour, theirs.JournalTakeAndReadRight, null);
        yield return Wait.Seconds(Length(theirs.JournalTakeAndReadRight));

        // A guest in the make-up chair calls the neighbour away at any moment; then it is left alone, looking after it.
        _self.PlayDirectionalAnimation(moves.InterestedDirectional, Direction.Left, true);
        var stays = () => makeUpAnimalRoutine?.AnimalInPosToInteractWithNeighbour() == true;
        if (!stays()) yield break;
        yield return ReadMagazine(_neighbour, theirs.JournalGiveAfterReadingRight, false, stays);
        if (stays()) Play(_self, moves.JournalTakeLeft, null);
    }

    private static void Play(AnimalBehaviour _creature, SpineAni _clip, MallSounds? _sound)
    {
        _creature.PlayAnimation(_clip, false);
        if (_sound is { } sound) SoundController.Instance.PlayMallSound(sound, 1, true, _creature.Position.X);
    }

    private static float Length(SpineAni _clip) => _clip.RefAni?.Duration ?? 0;

    private static void OnEachEvent(Engine.Skeletons.Playback? _playback, Action _onEvent)
    {
        if (_playback is not null) _playback.Signalled += (_, _) => _onEvent();
    }
}
