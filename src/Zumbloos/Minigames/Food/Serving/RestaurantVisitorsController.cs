/*
 * Runs the visitors as a loop. Initialize dresses them and fills animalsQueue;
 * SwitchOrderingVisitor takes the front one as CurrentAnimal and makes the one before it
 * LeavingVisitor; WalkOffLeavingVisitor sends that one out, redresses it and queues it again.
 * Every walk goes through WalkAnimalToPosition, which returns its length in seconds so that
 * callers can wait for it. UpdateOnAspectChange supplies the off-screen places and the waiting
 * spots, and may run before or after Initialize, since both park hidden visitors at the start.
 */
using Zumbloos.Animation;
using Zumbloos.Customization.DressUp;
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.SkinManagement;
using Zumbloos.Sound;
using Zumbloos.Utilities;

namespace MiniGames.Food;

/// <summary>
/// The chef behind the counter and the visitors: they walk in from the right, queue, order, react to what they are served, take the
/// plate to the tip spot and walk off to the left, to come back later in a new look. Places are layout units along the floor.
/// </summary>
public sealed class RestaurantVisitorsController : Component
{
    /// <summary>
    /// Followed by the kind's name, this is the key under which a look is made, worn and removed,
    /// so all three uses must build it the same way.
    /// </summary>
    public const string CUSTOM_SKIN_PREFIX = "Food_Ordering_Animal_";

    public required IReadOnlyList<OrderingAnimal> animals;
    public required OrderingAnimal chefAnimal;
    public required UiRect floor;
    public IReadOnlyList<ClothData> orderingClothes = [];
    public IReadOnlyList<AnimalTypes> defaultOrderingSkins = [];
    public float walkSpeed = 700;
    public float orderPosition = 330;
    public IReadOnlyList<float> queuePositions = [640, 930, 1220];
    public float tipPosition = -80;
    public float maxPositionFromScreenSideX = 260;

    /// <summary>How far a visitor's figure reaches to either side of its feet: a waiting one stands that far inside the screen's edge.</summary>
    public float visitorHalfWidth = 170;

    /// <summary>The least distance between two visitors' feet at which their figures, about 250 units wide, stand apart.</summary>
    public float visitorSpacing = 260;

    /// <summary>
    /// Visitors waiting in view or parked off screen, next to order at the front. The current and
    /// the leaving visitor are not in it.
    /// </summary>
    private readonly Queue<OrderingAnimal> animalsQueue = [];
    /// <summary>
    /// Looks in use, oldest first, with one entry for each time a visitor was dressed less those
    /// dropped on redressing.
    /// </summary>
    private readonly Queue<AnimalTypes> currentSkins = [];
    /// <summary>
    /// Ids of walks under way. An id may outlive a walk that was cancelled, which is why readers
    /// look each one up and accept null.
    /// </summary>
    private readonly List<int> moveTweenIds = [];
    private IReadOnlyList<AnimalTypes> selectedAnimals = [];
    private float startPosition;
    private float walkOffPosition;
    private FoodGameSoundController soundsController = null!;
    private float walkDelay;
    private IReadOnlyList<float> queueSpots = [];
    /// <summary>
    /// Counts the queue routines that have begun and not ended, as two may overlap.
    /// </summary>
    private int queueWalks;

    public bool IsPaused { get; set; }

    public AnimalTypes ChefAnimal { get; private set; }

    public OrderingAnimal? CurrentAnimal { get; private set; }

    public OrderingAnimal? LeavingVisitor { get; private set; }

    public IReadOnlyList<AnimalTypes> SelectedAnimals => selectedAnimals;

    public IEnumerable<OrderingAnimal> Queued => animalsQueue;

    /// <summary>The waiting spots at this screen's width, nearest first.</summary>
    public IReadOnlyList<float> QueueSpots => queueSpots.Count > 0 ? queueSpots : queuePositions;

    /// <summary>No visitor is walking, nor is the queue about to send one on its way.</summary>
    public bool IsStill => queueWalks == 0 && moveTweenIds.All(static _id => Tween.Find(_id) is null);

    public void Initialize(AnimalTypes _playerAnimalType, FoodGameSoundController _soundsController, float _walkDelay)
    {
        soundsController = _soundsController;
        walkDelay = _walkDelay;
        var catalogue = ZumbloosCollectionData.Shared;
        // A kind missing from the catalogue counts as allowed; one is dropped only if its entry
        // excludes this game.
        var owned = CharactersSavedDataModule.Animals.GetAnimalsOfLifeType(AnimalLifeTypes.Adult)
            .Where(_kind => !(catalogue.DataMap.GetValueOrDefault(_kind)?.ExcludedMinigames.Contains(GamesList.Food) ?? false));

        // Must be set before the looks are generated, because that step leaves the chef's kind out
        // of the owned ones.
        ChefAnimal = _playerAnimalType;
        chefAnimal.SetSkin(_playerAnimalType, FoodChef.CHEF_SKIN_NAME);
        chefAnimal.Init();
        chefAnimal.Play(chefAnimal.Clips.Idle, true);

        selectedAnimals = GenerateOrderingAnimalSkins(owned);
        foreach (var visitor in animals)
        {
            // Nothing is dropped from currentSkins on this first dressing, so it ends up with one
            // entry per visitor.
            SetNewAnimalSkin(visitor, false);
            Place(visitor, startPosition);
            visitor.Owner.SetActive(false);
        }

        foreach (var visitor in animals) animalsQueue.Enqueue(visitor);
    }

    /// <summary>
    /// The start and walk-off spots lie beyond the screen's sides. The waiting spots keep their places where the screen is wide
    /// enough for the last of them; on a narrower one they draw closer to the counter, so that every waiting visitor stands whole,
    /// and the farthest go where the floor cannot hold them apart: a visitor who finds no spot waits beyond the screen.
    /// </summary>
    public void UpdateOnAspectChange(UiRect _screen)
    {
        startPosition = _screen.Width / 2 + maxPositionFromScreenSideX;
        walkOffPosition = -_screen.Width / 2 - maxPositionFromScreenSideX;
        // With the default values and a screen 2400 wide, the reach is 1200 - 170 = 1030.
        queueSpots = FittedQueue(queuePositions, orderPosition, _screen.Width / 2 - visitorHalfWidth, visitorSpacing);
        foreach (var visitor in animals)
        {
            // Visitors in view keep their places, and a walk under way keeps its old target; new
            // spots apply from the next walk.
            if (!visitor.Owner.IsActive) Place(visitor, startPosition);
        }
    }

    /// <summary>
    /// Needs SwitchOrderingVisitor to have chosen a visitor; without one it returns 0 and nobody
    /// walks.
    /// </summary>
    public float StartInitialWalkOrderingVisitor() => CurrentAnimal is { } visitor ? WalkAnimalToPosition(visitor, orderPosition) : 0;

    public void StartInitialWalkRestVisitors(int _maxVisitors) => StartRoutine(WalkAnimalsToPositions(_maxVisitors, 0));

    /// <summary>
    /// Moves the front of the queue, who becomes CurrentAnimal only at the next
    /// SwitchOrderingVisitor. That visitor counts towards _ordersCount: with two orders left, one
    /// goes to the counter and one more moves up to the nearest waiting spot.
    /// </summary>
    public float TryWalkCurrentVisitorToOrderPosition(int _ordersCount)
    {
        if (_ordersCount < 1 || !animalsQueue.TryPeek(out var front)) return 0;
        float time = WalkAnimalToPosition(front, orderPosition);
        StartRoutine(WalkAnimalsToPositions(_ordersCount, 1));
        return time;
    }

    public void SwitchOrderingVisitor()
    {
        if (CurrentAnimal is { } current)
        {
            current.IsOrdering = false;
            LeavingVisitor = current;
        }

        // An empty queue leaves CurrentAnimal null, and the methods that act on the ordering
        // visitor then do nothing or return 0.
        CurrentAnimal = animalsQueue.TryDequeue(out var next) ? next : null;
        CurrentAnimal?.IsOrdering = true;
    }

    public float WalkOrderingVisitorToTipsPosition() => CurrentAnimal is { } visitor ? WalkAnimalToPosition(visitor, tipPosition) : 0;

    public void WalkOffLeavingVisitor(bool _isSad)
    {
        if (LeavingVisitor is not { } visitor) return;
        chefAnimal.Queue(chefAnimal.Clips.Idle, true);
        // The new look, the jump back to the start and the return to the queue wait for arrival
        // beyond the left edge, so the change happens out of view and the visitor cannot be called
        // up while still walking.
        WalkAnimalToPosition(visitor, walkOffPosition, () =>
        {
            SetNewAnimalSkin(visitor, true);
            Place(visitor, startPosition);
            animalsQueue.Enqueue(visitor);
            visitor.ResetEmotion();
            visitor.Owner.SetActive(false);
            // Another visitor may have become the leaving one during the walk, and must not be
            // cleared by this callback.
            if (LeavingVisitor == visitor) LeavingVisitor = null;
        });
    }

    public void StartTalkOrderingVisitor(Func<bool> _talkWhile)
    {
        if (CurrentAnimal is not { } visitor) return;
        soundsController.PlayLoopAnimalSound(AnimalSounds.AnimalConversation, _talkWhile);
        visitor.Play(visitor.Clips.IdleDirectional.Left, true);
        visitor.Play(visitor.Clips.Talk01, true);
    }

    public void UpdateAnimalEmotionsBasedOnTimer(HungerTimer _timer)
    {
        if (CurrentAnimal is not { } visitor) return;
        // Quarter is tested before half, so the sadder reaction wins when both flags are set.
        if (_timer.ReachedQuarter)
        {
            PlaySadVisitorAnimation();
        }
        else if (_timer.ReachedHalf)
        {
            soundsController.PlayAnimalSound(FoodGameSounds.Sad);
            visitor.Play(visitor.Clips.IdleDirectional.Left, true);
            visitor.Play(visitor.Clips.Sad, true);
        }
        else
        {
            visitor.Play(visitor.Clips.IdleDirectional.Left, true);
            ResetOrderingVisitorEmotions();
        }
    }

    public void ResetOrderingVisitorEmotions()
    {
        if (CurrentAnimal is not { } visitor) return;
        visitor.ResetEmotion();
        visitor.Play(visitor.Clips.EyesOpen, true);
    }

    public void PlaySadVisitorAnimation()
    {
        if (CurrentAnimal is not { } visitor) return;
        soundsController.PlayAnimalSound(FoodGameSounds.Sad);
        visitor.Play(visitor.Clips.Sad, true);
        visitor.Play(visitor.Clips.IdleSit.Left, false);
    }

    public float PlayCorrectIngredientReaction() => React(FoodGameSounds.Approve, static _clips => _clips.Nod);

    public float PlayIncorrectIngredientReaction() => React(FoodGameSounds.Disapprove, static _clips => _clips.HeadShake);

    public void SuccessfullyCompleteOrder()
    {
        // Held in a local because the nod's callback runs later, when CurrentAnimal may already be
        // the next visitor.
        var visitor = CurrentAnimal;
        visitor?.Play(visitor.Clips.Happy, false);
        visitor?.Play(visitor.Clips.Nod, false);
        chefAnimal.Play(chefAnimal.Clips.Happy, false);
        var nod = chefAnimal.Play(chefAnimal.Clips.Nod, false);
        nod?.Completed += _ =>
        {
            // The happy faces are undone when the chef's nod ends, for both figures; a missing
            // visitor is skipped.
            foreach (var figure in new[] { chefAnimal, visitor })
            {
                if (figure is null) continue;
                figure.ResetEmotion();
                figure.Play(figure.Clips.EyesOpen, true);
            }

            visitor?.Play(visitor.Clips.Idle, true);
        };
        SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalYaaYY);
        chefAnimal.Queue(chefAnimal.Clips.Idle, true);
    }

    /// <summary>
    /// Acts on the chef alone; the visitor's sad reaction is a separate call to
    /// PlaySadVisitorAnimation.
    /// </summary>
    public void FailOrder()
    {
        soundsController.PlaySound(FoodGameSounds.OrderFailed);
        soundsController.PlayAnimalSound(FoodGameSounds.Sad);
        chefAnimal.Play(chefAnimal.Clips.Sad, false);
        var shake = chefAnimal.Play(chefAnimal.Clips.HeadShake, false);
        shake?.Completed += _ =>
        {
            chefAnimal.ResetEmotion();
            chefAnimal.Play(chefAnimal.Clips.EyesOpen, true);
        };
        chefAnimal.Queue(chefAnimal.Clips.Idle, true);
    }

    public void WinLevel()
    {
        chefAnimal.Play(chefAnimal.Clips.Happy, true);
        chefAnimal.Play(chefAnimal.Clips.Nod, true);
    }

    public void LoseLevel()
    {
        chefAnimal.Play(chefAnimal.Clips.Sad, true);
        chefAnimal.Play(chefAnimal.Clips.HeadShake, true);
    }

    public float PlayTipsReaction()
    {
        if (LeavingVisitor is not { } visitor) return 0;
        var love = visitor.Play(visitor.Clips.InLove, false);
        visitor.Queue(visitor.Clips.InLove, false);
        // The length of one play, though a second is queued: a caller that waits this long goes on
        // as the repeat is due.
        return love?.Clip?.Duration ?? 0;
    }

    public void PlayNoTipsReaction()
    {
        if (LeavingVisitor is { } visitor) visitor.Play(visitor.Clips.HeadShake, false);
    }

    /// <summary>
    /// Halts walks that have already begun. IsPaused must be set as well, since it is what holds
    /// the timed waits and any walk started during the pause.
    /// </summary>
    public void Pause()
    {
        foreach (var id in moveTweenIds) Tween.Find(id)?.Pause();
    }

    public void Resume()
    {
        foreach (var id in moveTweenIds) Tween.Find(id)?.Resume();
    }

    public void UnloadAssets()
    {
        foreach (var type in selectedAnimals) AdultSkinsManager.Instance.RemoveCustomSkin(CUSTOM_SKIN_PREFIX + type);
    }

    /// <summary>Owned kinds but the chef's, topped up from the default looks to as many as those, each dressed for the restaurant.</summary>
    private IReadOnlyList<AnimalTypes> GenerateOrderingAnimalSkins(IEnumerable<AnimalTypes> _owned)
    {
        var looks = _owned.Where(_kind => _kind != ChefAnimal).Distinct().ToList();
        var candidates = defaultOrderingSkins.Where(_kind => !looks.Contains(_kind)).ToList();
        int skinCount = Enum.GetValues<AnimalTypes>().Length;
        // Stops at whichever comes first: as many looks as there are defaults, as many as there
        // are kinds, or no candidates left. With five defaults and three owned looks, up to two
        // are drawn, and each pick is removed so it cannot come up twice.
        while (looks.Count < defaultOrderingSkins.Count && looks.Count < skinCount && candidates.Count > 0)
        {
            int pick = Rng.Range(0, candidates.Count);
            looks.Add(candidates[pick]);
            candidates.RemoveAt(pick);
        }

        var skins = AdultSkinsManager.Instance;
        foreach (var type in looks)
        {
            // A kind whose custom skin cannot be had goes undressed but stays among the looks.
            if (skins.GetCustomSkin(type.ToString(), false, CUSTOM_SKIN_PREFIX + type) is not { } skin) continue;
            foreach (var cloth in orderingClothes) skins.DressUpSkinsManager.AddItem(skin, type.ToString(), cloth, null);
        }

        return looks;
    }

    private void SetNewAnimalSkin(OrderingAnimal _visitor, bool _dequeue)
    {
        if (selectedAnimals.Count == 0) return;
        // Draws again while the look is in use. The count test ends the loop once there are as
        // many entries as looks, when a free one might not exist; repeats are then accepted.
        var type = selectedAnimals.GetRandomItemFromList();
        while (currentSkins.Contains(type) && currentSkins.Count < selectedAnimals.Count) type = selectedAnimals.GetRandomItemFromList();
        currentSkins.Enqueue(type);
        // Drops the oldest entry after adding the new one, so the size stays the same. As visitors
        // leave in the order they came, the oldest is the look being taken off, and the new one
        // was drawn while that still counted as in use.
        if (_dequeue) currentSkins.TryDequeue(out _);
        _visitor.SetSkin(type, CUSTOM_SKIN_PREFIX + type);
        _visitor.Init();
    }

    /// <summary>
    /// The spots as they are when the last one lies within reach; else as many as stand a spacing apart between the front and the
    /// reach, spread evenly, the last at reach.
    /// </summary>
    public static IReadOnlyList<float> FittedQueue(IReadOnlyList<float> _spots, float _front, float _reach, float _spacing)
    {
        // Spots that end at or before the front are also returned unchanged, as there is no
        // stretch to share out.
        if (_spots.Count == 0 || _spots[^1] <= _reach || _spots[^1] <= _front) return _spots;
        float room = MathF.Max(_reach - _front, 0);
        // Reach 1030 and front 330 leave 700 units; at a spacing of 260 that holds two, placed at
        // 680 and 1030. The lower limit of one keeps a single spot even when the room is less than
        // a spacing.
        int count = Math.Clamp((int)(room / _spacing), 1, _spots.Count);
        return [.. Enumerable.Range(1, count).Select(_i => _front + room * _i / count)];
    }

    private IEnumerator WalkAnimalsToPositions(int _maxVisitors, int _firstIndex)
    {
        // The queue and the spots are fixed at the start, so changes during the delays do not
        // shift who goes where.
        var queue = animalsQueue.ToList();
        var spots = QueueSpots;
        // Raised before the first walk and lowered after the last delay, so IsStill does not
        // report rest in the gaps between walks.
        queueWalks++;
        for (int i = 0; i < spots.Count && i + _firstIndex < _maxVisitors && i + _firstIndex < queue.Count; i++)
        {
            WalkAnimalToPosition(queue[i + _firstIndex], spots[i]);
            yield return PausedWait.Seconds(walkDelay, () => IsPaused);
        }

        queueWalks--;
    }

    private float WalkAnimalToPosition(OrderingAnimal _visitor, float _target, Action? _arrived = null)
    {
        _visitor.Owner.SetActive(true);
        // A visitor may be sent on while still walking; the old move is cancelled so that two do
        // not pull at the same body.
        Tween.Cancel(_visitor.body);
        // Distance over speed: from 1220 to 330 at 700 units a second takes about 1.27 seconds.
        float time = MathF.Abs(_visitor.body.AnchoredPosition.X - _target) / walkSpeed;
        // The left-facing clip suits every leg of the route, since start, queue, counter, tip spot
        // and exit lie from right to left.
        _visitor.Play(_visitor.Clips.WalkDirectional.Left, true);
        var walk = Tween.MoveAnchoredX(_visitor.body, _target, time);
        int id = walk.Id;
        moveTweenIds.Add(id);
        if (IsPaused) walk.Pause();
        walk.OnComplete(() =>
        {
            // The id goes before _arrived runs, so a callback finds this walk already finished.
            moveTweenIds.Remove(id);
            _visitor.Play(_visitor.Clips.IdleDirectional.Left, true);
            _arrived?.Invoke();
        });
        return time;
    }

    private float React(FoodGameSounds _sound, Func<Zumbloos.Animals.AnimalAnimations, SpineAni> _clip)
    {
        if (CurrentAnimal is not { } visitor) return 0;
        soundsController.PlayAnimalSound(_sound);
        visitor.Play(_sound == FoodGameSounds.Approve ? visitor.Clips.Happy : visitor.Clips.Sad, false);
        var reaction = visitor.Play(_clip(visitor.Clips), false);
        visitor.Queue(visitor.Clips.IdleDirectional.Left, false);
        visitor.Queue(visitor.Clips.Neutral, false);
        // Callers hold their next step for the length of the nod or head shake; a clip that did
        // not start gives 0.
        return reaction?.Clip?.Duration ?? 0;
    }

    private static void Place(OrderingAnimal _visitor, float _x) =>
        _visitor.body.AnchoredPosition = _visitor.body.AnchoredPosition with { X = _x };
}
