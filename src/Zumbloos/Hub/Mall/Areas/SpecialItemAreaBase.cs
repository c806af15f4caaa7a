using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Items;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Routines;
using Zumbloos.Hub.Sequences;
using Zumbloos.Rooms.Gift;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.Tracking;
using Zumbloos.Services.Tracking.EventTrackers;
using Zumbloos.Sound;
using Zumbloos.Utilities;

namespace Zumbloos.Area.Mall;

/// <summary>
/// A corner of the mall that waits behind curtains until its special toy comes out of its box; then the curtains draw apart, and
/// the corner's resident creature lives there on its routine. A corner is its resident, its special toy, the gift box that brings
/// the toy, and the customization scene whose party it holds when a creature comes back from there.
/// </summary>
public abstract class SpecialItemAreaBase(AnimalTypes _areaAnimal, SpecialUnlockableItems _specialItem, GiftboxType _giftBox, Scenes _customizationScene)
    : AreaBase, IAreaWithAnimalRoutine
{
    public const float CURTAIN_MOVE_LOCAL_DISTANCE = 7.5f;
    public const float CURTAIN_MOVE_DURATION = 2;
    public const float SCALE_OUT_DURATION = 0.5f;
    public const float FADE_OUT_DURATION = 1.25f;

    /// <summary>The curtains bunch up in two thirds of their slide.</summary>
    private const float CURTAIN_SQUEEZE_DURATION = CURTAIN_MOVE_DURATION * 2 / 3;

    public required IAnimalRoutine routine;
    public required Transform leftCurtain;
    public required Transform rightCurtain;
    public IReadOnlyList<Transform> objectsToScaleOut = [];
    public IReadOnlyList<SpriteRenderer> objectsToFadeOut = [];
    public IReadOnlyList<SpriteRenderer> objectsToFadeIn = [];
    public IReadOnlyList<ParticleEmitter> particlesSystemsToStop = [];
    public float curtainsAnimationDelay;
    public float scaleOutAnimationDelay;
    public float fadeOutAnimationDelay;
    public Vector3 animalStartPos;

    protected SequenceManagerBase<SequenceType> sequenceManager = null!;
    protected AnimalsManager animalsManager = null!;
    protected IRoom room = null!;

    private bool isSpecialItemUnlocked;
    private bool isAreaAnimalRoutineDelayed;
    private AnimalTypes selectedAnimalForSequence = AnimalTypes.None;
    private int scaleOutTweenID;
    private int fadeOutTweenID;

    public AnimalTypes AreaAnimal { get; } = _areaAnimal;

    public Vector3 AnimalStartPos => animalStartPos;

    public bool IsAreaAnimalRoutineDelayed => isAreaAnimalRoutineDelayed;

    /// <summary>A creature came back here from the corner's customization scene entered in the mall, and its party is on.</summary>
    public bool IsPostCustomizationSequenceEnabled =>
        selectedAnimalForSequence != AnimalTypes.None && NavigationCache.SequenceActivatedByPreviousScene == (_customizationScene, true);

    /// <summary>The creature that came back for the party, if any.</summary>
    public AnimalTypes SelectedAnimalForSequence => selectedAnimalForSequence;

    public IAnimalRoutine AreaAnimalRoutine => routine;

    public SpecialUnlockableItems UnlockableSpecialItem { get; } = _specialItem;

    public GiftboxType GiftBoxType { get; } = _giftBox;

    public static bool IsAnyPostCustomizationSequenceEnabled =>
        NavigationCache.SequenceActivatedByPreviousScene is (Scenes.MallDressUp or Scenes.MallMakeUp, true);

    protected static IRoomItemsSavedData SavedItems => WorldSavedDataModule.RoomItems;

    public void InjectReferences(
        IRoomBounds _roomBounds,
        ItemsDisplayBase _itemsDisplay,
        GiftsManager _giftsManager,
        SequenceManagerBase<SequenceType> _sequenceManager,
        AnimalsManager _animalsManager,
        IRoom _room)
    {
        InjectReferences(_roomBounds, _itemsDisplay, _giftsManager);
        sequenceManager = _sequenceManager;
        animalsManager = _animalsManager;
        room = _room;
    }

    public override void Init()
    {
        isSpecialItemUnlocked = SavedItems.IsSpecialItemUnlocked(UnlockableSpecialItem);
        if (isSpecialItemUnlocked) EconomySavedDataModule.Gifts.RemoveGiftsOfTypeAndSave(GiftBoxType, AreaType);
        else room.TryInitSpecialItemGiftbox(UnlockableSpecialItem, GiftBoxType, AreaType);

        if (IsUnlocked() && isSpecialItemUnlocked)
        {
            if (CharactersSavedDataModule.Animals.AnimalExists(AreaAnimal, AnimalLifeTypes.Adult)) AnimalBalancer.Instance.AddPermanentRoomAnimal(AreaAnimal);
            selectedAnimalForSequence = CharacterCache.SelectedAnimalForOtherScene;
        }

        if (isSpecialItemUnlocked) ShowOpen();
    }

    public override void TryToRevealArea(out bool _shouldUnlockSequencePlay)
    {
        if (isSpecialItemUnlocked)
        {
            base.TryToRevealArea(out _shouldUnlockSequencePlay);
            return;
        }

        // Behind its curtains the corner keeps its toys' boxes back until its own toy is out of its box.
        if (!SavedItems.IsSpecialItemUnlocked(UnlockableSpecialItem))
        {
            _shouldUnlockSequencePlay = false;
            if (!IsUnlocked()) roomBounds.ExtendRoom(true);
            return;
        }

        base.TryToRevealArea(out _);
        PlayUnlockSequence();
        _shouldUnlockSequencePlay = true;
        isSpecialItemUnlocked = true;
        TrackingManager.GetTracker<AreasTracker>()?.TrackAreaUnlock(AreaType);
    }

    /// <summary>A party of this corner comes first; so does one of the other corner, for the creature that it is about.</summary>
    public bool TrySetUpAnimalRoutine()
    {
        if (IsPostCustomizationSequenceEnabled)
        {
            isAreaAnimalRoutineDelayed = true;
            return false;
        }

        isAreaAnimalRoutineDelayed = IsAnyPostCustomizationSequenceEnabled && CharacterCache.SelectedAnimalForOtherScene == AreaAnimal;
        if (isAreaAnimalRoutineDelayed) return false;

        SetUpRoutine();
        return true;
    }

    public void SetUpDelayedAnimalRoutine()
    {
        if (!isAreaAnimalRoutineDelayed) return;
        SetUpRoutine();
        isAreaAnimalRoutineDelayed = false;
    }

    protected override void OnDestroy()
    {
        Tween.Cancel(scaleOutTweenID);
        Tween.Cancel(fadeOutTweenID);
    }

    /// <summary>
    /// The resident stands at its start, or beside it clear of the buttons, and takes up its routine, once the corner is open and the
    /// creature is here.
    /// </summary>
    private void SetUpRoutine()
    {
        if (!isSpecialItemUnlocked || !CharactersSavedDataModule.Animals.AnimalExists(AreaAnimal, AnimalLifeTypes.Adult)) return;
        if (animalsManager.FindAnimalByType(AreaAnimal) is not { } resident) return;

        resident.Transform.Position = MathHelper.OnFloor(resident.StopClearOf(animalStartPos.X), animalStartPos.Z);
        AreaAnimalRoutine.Init(resident, itemsDisplay);
    }

    private void ShowOpen()
    {
        leftCurtain.Owner.SetActive(false);
        rightCurtain.Owner.SetActive(false);
        foreach (var shrunk in objectsToScaleOut) shrunk.Owner.SetActive(false);
        foreach (var faded in objectsToFadeOut) faded.Owner.SetActive(false);
        foreach (var lit in objectsToFadeIn)
        {
            lit.Owner.SetActive(true);
            lit.Color = Color.White;
        }

        foreach (var particles in particlesSystemsToStop) particles.Stop();
    }

    /// <summary>The curtains slide apart and bunch up, the decorations in front shrink away, and the corner lights up.</summary>
    private void PlayUnlockSequence()
    {
        var sounds = SoundController.Instance;
        sounds.PlayMallSound(MallSounds.MakeUpAreaUnlock, 1, true, animalStartPos.X);
        OpenCurtain(leftCurtain, () => sounds.PlayMallSound(MallSounds.CurtainsOpen, 1, true, leftCurtain.Position.X));
        OpenCurtain(rightCurtain, null);

        scaleOutTweenID = Tween.Value(Owner, 1, 0, SCALE_OUT_DURATION, _scale =>
            {
                foreach (var shrunk in objectsToScaleOut) shrunk.LocalScale = new Vector3(_scale);
            })
            .Ease(Ease.InBack).Delay(scaleOutAnimationDelay)
            .OnComplete(() =>
            {
                foreach (var shrunk in objectsToScaleOut) shrunk.Owner.SetActive(false);
            }).Id;

        fadeOutTweenID = Tween.Value(Owner, 1, 0, FADE_OUT_DURATION, _value =>
            {
                foreach (var faded in objectsToFadeOut) faded.Color = new Color(1, 1, 1, _value);
                foreach (var lit in objectsToFadeIn) lit.Color = new Color(1, 1, 1, 1 - _value);
            })
            .Ease(Ease.OutSine).Delay(fadeOutAnimationDelay)
            .OnStart(() =>
            {
                foreach (var lit in objectsToFadeIn) lit.Owner.SetActive(true);
            })
            .OnComplete(() =>
            {
                foreach (var faded in objectsToFadeOut) faded.Owner.SetActive(false);
            }).Id;

        foreach (var particles in particlesSystemsToStop) particles.Stop();
    }

    private void OpenCurtain(Transform _curtain, Action? _started)
    {
        Tween.MoveLocalX(_curtain, _curtain.LocalPosition.X - CURTAIN_MOVE_LOCAL_DISTANCE, CURTAIN_MOVE_DURATION)
            .Ease(Ease.InOutSine).Delay(curtainsAnimationDelay).OnStart(_started)
            .OnComplete(() => _curtain.Owner.SetActive(false));
        Tween.ScaleX(_curtain, 0, CURTAIN_SQUEEZE_DURATION).Ease(Ease.InBack).Delay(curtainsAnimationDelay);
    }
}
