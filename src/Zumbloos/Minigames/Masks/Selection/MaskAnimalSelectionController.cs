/*
 * Runs the wall on which a creature is picked, and the copy of it that then stands in front. At
 * start, FillWall deals the saved adults that the catalogue allows for masks to the cells in order
 * and works out how far the wall may scroll. A tapped cell calls SelectAnimalForActivity, which
 * hides the cells, builds the copy and lifts the wall away; ResetSelection brings the wall back
 * and destroys the copy. The animation methods act on SelectedAnimalClone and do nothing while it
 * is null. The scrolling half of the class reads the bounds and column count set here.
 */
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Hub.Characters.Looks;
using Zumbloos.Hub.Interaction;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.SkinManagement;
using Zumbloos.Sound;
using Zumbloos.Transitions;

namespace MiniGames.Masks;

/// <summary>
/// The wall of framed creatures that the masks game opens on: it scrolls sideways by finger or arrow, and the creature that is
/// tapped jumps out to the front while the wall slides away upwards.
/// </summary>
public sealed partial class MaskAnimalSelectionController : Component
{
    public const float COLUMN_WIDTH = 2.9223f;
    public const int ROW_COUNT = 3;
    /// <summary>
    /// Four visible columns of three rows; it has to change together with VISIBLE_COLUMNS and
    /// ROW_COUNT, or the arrows appear at the wrong count.
    /// </summary>
    public const int INITIAL_VISIBLE_TILES = 12;
    /// <summary>
    /// Units per second, since scrolling multiplies it by the frame's time: about 0.13 units in a
    /// frame of 1/60 second.
    /// </summary>
    public const float SCROLL_MOVE_DELTA = 8;
    public const float TRANSITION_DISTANCE = 12.35f;
    public const float TRANSITION_TIME = 1;
    public const float BUTTON_CLICK_SCALE = 0.8f;
    public const float BUTTON_PRESS_TIME = 0.15f;
    public const float NAVIGATION_BUTTON_OFFSET = 0.45f;
    public const float CAM_ASPECT_THRESHOLD = 1.3f;
    public const float SELECTED_BORDER_FADE = 0.2f;

    // The columns shown at once; the wall scrolls only past these.
    private const int VISIBLE_COLUMNS = 4;

    /// <summary>
    /// PlayIdleAnim waits this long before it resets the slots, and HideTailWithDelay adds the same
    /// wait to its own.
    /// </summary>
    private const float HIDDEN_SLOTS_DELAY = 0.25f;

    /// <summary>
    /// The chosen creature's leap: a copy of it, a little nearer and larger, jumps in a curve up and to the side and down to the
    /// front, at a slower pace, while the wall rises away after a moment; lengths in units, times in seconds.
    /// </summary>
    private static class Leap
    {
        public const float DELAY = 0.1f;
        public const float CLONE_FORWARD = 0.2f;
        public const float CLONE_GROWTH = 1.2f;
        public const float CLONE_TIME_SCALE = 0.45f;
        public const float RISE = 5;
        public const float SIDE_SHIFT = 2;
        /// <summary>
        /// With the rise time this makes 0.35 + 0.65 = 1 second, so the wall is gone just as the
        /// copy's scaling, TRANSITION_TIME long, ends and the game goes on.
        /// </summary>
        public const float WALL_DELAY = 0.35f;
        public const float WALL_RISE_TIME = 0.65f;
    }

    public required PostcardController mainController;
    public required Transform selectedCharEndPoint;
    public float charEndScale = 1;
    public required IReadOnlyList<ScrollColumn> columns;
    public required IReadOnlyList<MaskSelectionAnimal> selectionAnimals;
    public required IReadOnlyList<Sprite> selectionBackgrounds;
    public required IReadOnlyList<Clip> animalIdleAnimations;
    public required IReadOnlyList<Clip> animalReactionAnimations;
    public required Clip animalJumpAnim;
    public required Clip animalIdleAnim;
    public required Clip animalNeutralAnim;
    public required Clip animalEndAnim;
    /// <summary>
    /// The left arrow leads to earlier creatures, so it moves the wall to the right; the right
    /// arrow does the reverse.
    /// </summary>
    public required TouchableEvent leftButton;
    public required TouchableEvent rightButton;
    public required Transform scrollParent;
    public required ScrollArea scrollArea;
    public required Transform backgroundObject;
    public required Transform backgroundWallObject;
    /// <summary>Builds a creature like those in the cells, in front of the wall, for the one that is chosen.</summary>
    public required Func<MaskAnimal> animalTemplate;
    public required ZumbloosCollectionData catalogue;
    public float initialLeftButtonPosX;
    public float initialRightButtonPosX;

    private readonly List<AnimalTypes> availableAnimals = [];
    private readonly Dictionary<AnimalTypes, Sprite> animalMasks = [];
    /// <summary>
    /// Set by an arrow's tap and cleared when the touch ends, where it skips the glide to the
    /// nearest stop, as the tap has begun its own. This counts on the click being raised before the
    /// touch's end.
    /// </summary>
    private bool click;
    /// <summary>
    /// Stays 0 while the creatures fit in the first twelve cells; there are then no column stops,
    /// and the arrows' taps return early.
    /// </summary>
    private int columnCount;
    /// <summary>
    /// The wall's lowest x, reached at the last column; rightScrollBound is the highest, where the
    /// wall starts.
    /// </summary>
    private float leftScrollBound;
    private float rightScrollBound;
    /// <summary>
    /// The glide's distance from its stop one frame earlier. It starts out huge so that the first
    /// step can't be taken for having passed the stop.
    /// </summary>
    private float lastScrollDist = 999;
    /// <summary>
    /// The height of the wall's scenery above the background, measured once in FillWall and kept up
    /// by LateUpdate.
    /// </summary>
    private float wallSceneryOffset;
    /// <summary>
    /// The glide begun when the wall is let go; pressing an arrow stops it, so that the two don't
    /// pull against each other.
    /// </summary>
    private Routine? dragScrollToCorrectColumnRoutine;
    private Routine? clickScrollToCorrectColumnRoutine;

    /// <summary>
    /// The two bounds are 5.8446 units either side of the middle, four columns across; a cell on or
    /// beyond them refuses touches.
    /// </summary>
    public static float PanelLeftBound => -2 * COLUMN_WIDTH;
    public static float PanelRightBound => 2 * COLUMN_WIDTH;

    public IReadOnlyList<AnimalTypes> AvailableAnimals => availableAnimals;
    public int AnimalCount { get; private set; }
    public IReadOnlyDictionary<AnimalTypes, Sprite> AnimalMasks => animalMasks;
    public MaskAnimal? SelectedAnimalClone { get; private set; }
    /// <summary>
    /// Stays true during ResetSelection's slide, as the copy is let go when the slide ends.
    /// </summary>
    public bool IsCharSelected => SelectedAnimalClone is not null;
    public bool IsScrollingWithButtons { get; private set; }
    public int ColumnCount => columnCount;
    public float LeftScrollBound => leftScrollBound;
    /// <summary>
    /// Picks anew on each read, so cells filled one after another can get different clips.
    /// </summary>
    public Clip RandomIdleAnimation => animalIdleAnimations[Rng.Range(0, animalIdleAnimations.Count)];

    /// <summary>The arrows squeeze in on a narrow screen, so that they stay in view.</summary>
    public void UpdateButtonPos(float _aspect)
    {
        // Worked out from the starting places, so repeated calls don't add up. An aspect of 1.2
        // moves each arrow 0.45 inwards; exactly 1.3 moves neither.
        float inset = _aspect < CAM_ASPECT_THRESHOLD ? NAVIGATION_BUTTON_OFFSET : 0;
        SetX(leftButton.Transform, initialLeftButtonPosX + inset);
        SetX(rightButton.Transform, initialRightButtonPosX - inset);
    }

    /// <summary>A creature tapped on the wall jumps out of its frame to the front.</summary>
    public void SelectAnimalForActivity(MaskSelectionAnimal _cell)
    {
        SoundController.Instance.PlayUISound(UISounds.ButtonClick, 1);
        SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalHappy, 1);
        // Holds off further taps until the scaling below completes, so that a second creature
        // can't be chosen during the leap.
        SetInputBlock(true);
        HideAllCells(_cell.AnimalType);
        scrollArea.TouchAllowed = false;
        ShowNavigationButtons(false);

        var source = _cell.animal;
        var clone = animalTemplate();
        clone.Transform.Position = source.Transform.Position - new Vector3(0, 0, Leap.CLONE_FORWARD);
        // The world scale counts in the scaling of the cell's parents, so the copy starts at 1.2
        // times the size seen on the wall.
        clone.Transform.LocalScale = source.Transform.WorldScale * Leap.CLONE_GROWTH;
        clone.Type = _cell.AnimalType;
        // False keeps the saved mask's file; the copy just doesn't wear it.
        clone.HideExistingMask(false);
        // Sprite masks would otherwise go on cutting the copy once it leaves its frame.
        clone.skeletonAnimation.MaskInteraction = MaskInteraction.None;
        clone.Owner.SetActive(true);
        clone.SetAdultSkin(clone.Type);
        // The shadow is hidden while the creature is in the air; ResetSlots brings it back at the
        // end of the path.
        clone.skeletonAnimation.Skeleton.FindSlot(Zumbloos.Animation.ZumblySpineSlots.SHADOW_SLOT)?.Show(null);
        clone.skeletonAnimation.TimeScale = Leap.CLONE_TIME_SCALE;
        var player = clone.skeletonAnimation.Player;
        // Track 0 plays the jump once and then loops the idle, while track 1 loops the neutral
        // clip over it.
        player.Play(0, animalJumpAnim);
        player.Queue(0, animalIdleAnim, true);
        player.Play(1, animalNeutralAnim, true);
        SelectedAnimalClone = clone;

        MoveWall(TRANSITION_DISTANCE, Leap.WALL_RISE_TIME, Ease.InSine, Leap.WALL_DELAY, null);
        var start = clone.Transform.Position;
        var end = selectedCharEndPoint.Position;
        // Right of the middle the curve leans 2 units to the right of the end point; elsewhere it
        // leans left by half the start's x, so a start at -4 gives -2.
        float shift = start.X > 0 ? Leap.SIDE_SHIFT : start.X / 2;
        var path = new BezierPath(start, end + new Vector3(shift, Leap.RISE, 0), end, end);
        // With its delay this ends at 1.1 seconds, a little after the scaling below has already
        // handed over to the mask choice.
        Tween.MoveAlong(clone, path, TRANSITION_TIME).Ease(Ease.OutSine).Delay(Leap.DELAY)
            .OnComplete(() => clone.skeletonAnimation.Skeleton.ResetSlots());
        Tween.Scale(clone, charEndScale, TRANSITION_TIME).Ease(Ease.OutSine).OnComplete(() =>
        {
            // The mask choice starts before input is let through again, so the first touch finds
            // it set up.
            mainController.InitMaskSelection();
            SetInputBlock(false);
        });
    }

    /// <summary>The creature chosen in a room stands in front at once; its old mask is dropped and its file deleted.</summary>
    public void SelectAnimalForActivity(AnimalTypes _type)
    {
        HideAllCells(_type);
        scrollArea.TouchAllowed = false;
        ShowNavigationButtons(false);

        var clone = animalTemplate();
        // The type has to be set before HideExistingMask(true), which deletes nothing while the
        // type is None.
        clone.Type = _type;
        clone.Owner.SetActive(true);
        clone.HideExistingMask(true);
        clone.Transform.Position = selectedCharEndPoint.Position;
        clone.Transform.LocalScale = new Vector3(charEndScale);
        clone.skeletonAnimation.MaskInteraction = MaskInteraction.None;
        clone.SetAdultSkin(_type);
        clone.skeletonAnimation.TimeScale = Leap.CLONE_TIME_SCALE;
        clone.skeletonAnimation.Player.Play(0, animalIdleAnim, true);
        clone.skeletonAnimation.Player.Play(1, animalNeutralAnim, true);
        SelectedAnimalClone = clone;

        // Zero seconds moves the wall within this call, so nothing is left running when input is
        // let through. InitMaskSelection isn't called on this path.
        MoveWall(TRANSITION_DISTANCE, 0, Ease.Linear, 0, null);
        SetInputBlock(false);
    }

    /// <summary>Back to the wall: the creature in front goes up with the scenery, and the cells show the saved masks again.</summary>
    public void ResetSelection()
    {
        // Kept in a local because the callback runs a second later; it destroys this copy and
        // clears SelectedAnimalClone only if no other has taken its place.
        var clone = SelectedAnimalClone;
        // The copy and the wall both move down by 12.35 units, so the creature leaves below as the
        // wall comes back from above.
        if (clone is not null) Tween.MoveY(clone, clone.Transform.Position.Y - TRANSITION_DISTANCE, TRANSITION_TIME).Ease(Ease.InSine);
        // Read again before the cells show, so that AnimalMasks already holds a mask saved during
        // the game.
        ReloadMasks();
        ShowAllCells();
        MoveWall(-TRANSITION_DISTANCE, TRANSITION_TIME, Ease.InSine, 0, () =>
        {
            scrollArea.TouchAllowed = true;
            // Twelve creatures leave the arrows hidden; thirteen show them.
            ShowNavigationButtons(AnimalCount > INITIAL_VISIBLE_TILES);
            clone?.Owner.Destroy();
            if (SelectedAnimalClone == clone) SelectedAnimalClone = null;
        });
    }

    public void HideAllCells(AnimalTypes _type)
    {
        foreach (var column in columns) column.HideColumnCells(_type);
    }

    public void ShowAllCells()
    {
        foreach (var column in columns) column.ShowColumnCells();
    }

    // The chosen creature's moves, which the game asks for as it goes.
    public void ReactToMaskEquip()
    {
        if (SelectedAnimalClone is not { } clone) return;
        var reaction = animalReactionAnimations[Rng.Range(0, animalReactionAnimations.Count)];
        var player = clone.skeletonAnimation.Player;
        player.Play(0, reaction);
        player.Queue(0, animalIdleAnim, true);
        // The neutral clip on track 1 is held back by the reaction's length, so that it doesn't
        // cover the reaction.
        player.Queue(1, animalNeutralAnim, true, reaction.Duration);
        SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalHappy, 1);
    }

    public void PlayEndAnim()
    {
        if (SelectedAnimalClone is not { } clone) return;
        // Undoes the slow pace of 0.45 set when the copy was made; the idle and neutral methods
        // don't slow it again.
        clone.skeletonAnimation.TimeScale = 1;
        clone.skeletonAnimation.Player.Play(0, animalEndAnim, true);
        clone.PlayFinishParticles();
    }

    /// <summary>
    /// Queued rather than played, so whatever is on track 0 comes first.
    /// </summary>
    public void PlayNeutralAnim() => SelectedAnimalClone?.skeletonAnimation.Player.Queue(0, animalNeutralAnim, true);

    public void PlayIdleAnim(bool _showHiddenSlots)
    {
        if (SelectedAnimalClone is not { } clone) return;
        // ShowHiddenSlots looks up the copy when it runs, so it does no harm if the copy is gone
        // by then.
        if (_showHiddenSlots) CallLater(HIDDEN_SLOTS_DELAY, ShowHiddenSlots);
        clone.skeletonAnimation.Player.Play(0, animalIdleAnim, true);
        clone.skeletonAnimation.Player.Play(1, animalNeutralAnim, true);
    }

    public void HideTail()
    {
        if (SelectedAnimalClone?.skeletonAnimation.Skeleton.FindSlot(AdultSkinsManager.Instance.TailSlotName) is { } tail) tail.Show(null);
    }

    /// <summary>
    /// Resetting the slots would bring the tail back. The added wait puts the hiding after a reset
    /// that PlayIdleAnim asked for at the same moment: a delay of 1 hides the tail at 1.25 seconds,
    /// the reset comes at 0.25.
    /// </summary>
    public void HideTailWithDelay(float _delay) => CallLater(_delay + HIDDEN_SLOTS_DELAY, HideTail);

    public void ShowHiddenSlots() => SelectedAnimalClone?.skeletonAnimation.Skeleton.ResetSlots();

    protected override void OnStart() => FillWall();

    /// <summary>
    /// Each handler added here is taken off in OnDisable; one left out there would run twice after
    /// the wall is enabled again.
    /// </summary>
    protected override void OnEnable()
    {
        leftButton.TouchStartEvent += OnLeftTouchStart;
        rightButton.TouchStartEvent += OnRightTouchStart;
        leftButton.TouchHoldEvent += HoldLeft;
        rightButton.TouchHoldEvent += HoldRight;
        leftButton.ClickEvent += ScrollLeftToNextRow;
        rightButton.ClickEvent += ScrollRightToNextRow;
        leftButton.TouchEndEvent += OnLeftTouchEnd;
        rightButton.TouchEndEvent += OnRightTouchEnd;
    }

    protected override void OnDisable()
    {
        leftButton.TouchStartEvent -= OnLeftTouchStart;
        rightButton.TouchStartEvent -= OnRightTouchStart;
        leftButton.TouchHoldEvent -= HoldLeft;
        rightButton.TouchHoldEvent -= HoldRight;
        leftButton.ClickEvent -= ScrollLeftToNextRow;
        rightButton.ClickEvent -= ScrollRightToNextRow;
        leftButton.TouchEndEvent -= OnLeftTouchEnd;
        rightButton.TouchEndEvent -= OnRightTouchEnd;
    }

    // The wall's scenery keeps to the background as both move.
    protected override void LateUpdate() =>
        backgroundWallObject.Position = backgroundWallObject.Position with { Y = backgroundObject.Position.Y + wallSceneryOffset };

    private void FillWall()
    {
        // Both bounds start at the wall's own x, so it has no room to scroll unless more columns
        // are counted below.
        rightScrollBound = leftScrollBound = scrollParent.LocalPosition.X;
        wallSceneryOffset = backgroundWallObject.Position.Y - backgroundObject.Position.Y;
        var adults = CharactersSavedDataModule.Animals.GetAnimalsOfLifeType(AnimalLifeTypes.Adult);
        availableAnimals.Clear();
        foreach (var data in catalogue.GetCharactersDataForActivity(adults, ActivityType.Masks)) availableAnimals.Add(data.AnimalType);
        ReloadMasks();

        AnimalCount = availableAnimals.Count;

        // A column that waits out of sight on the left shows nobody yet, so its cells load no creature's pictures.
        var waiting = columns.Where(_column => _column.ColumnId < 0).SelectMany(_column => _column.selectionAnimals).ToHashSet();
        for (int i = 0; i < selectionAnimals.Count; i++)
        {
            // Creature i belongs to cell i, so the order of selectionAnimals sets the places. A
            // waiting cell is skipped without moving the later creatures up.
            if (i < AnimalCount && !waiting.Contains(selectionAnimals[i]))
            {
                var background = selectionBackgrounds[Rng.Range(0, selectionBackgrounds.Count)];
                // No mask is handed over here, so InitActive hides the cell's mask; the loaded
                // ones are read through AnimalMasks.
                selectionAnimals[i].InitActive(availableAnimals[i], RandomIdleAnimation, background, null);
            }
            else
            {
                selectionAnimals[i].InitInactive();
            }
        }

        if (AnimalCount <= INITIAL_VISIBLE_TILES)
        {
            ShowNavigationButtons(false);
            return;
        }

        // Rounds up, so a part-filled column counts: 13 creatures give 15 / 3 = 5 columns, and the
        // wall may then move left by one column, 2.9223 units.
        columnCount = (AnimalCount + ROW_COUNT - 1) / ROW_COUNT;
        leftScrollBound = rightScrollBound - (columnCount - VISIBLE_COLUMNS) * COLUMN_WIDTH;
        UpdateButtonPos(mainController.CameraAspect);
    }

    private void ReloadMasks()
    {
        animalMasks.Clear();
        foreach (var type in availableAnimals)
        {
            // A creature without a saved mask gets no entry, so look it up with a test for the
            // key.
            if (AnimalsMasksManager.Instance.TryLoadMask(type, out var sprite)) animalMasks[type] = sprite;
        }
    }

    /// <summary>
    /// Moves the background and the wall by the same distance, measured from where they are now, so
    /// a call in mid-move would end at the wrong height.
    /// </summary>
    private void MoveWall(float _distance, float _seconds, Ease _ease, float _delay, Action? _onComplete)
    {
        var wall = Transform;
        if (_seconds <= 0)
        {
            backgroundObject.Position += new Vector3(0, _distance, 0);
            wall.Position += new Vector3(0, _distance, 0);
            // Brings the scenery along at once instead of at the end of the frame, before the
            // callback runs.
            LateUpdate();
            _onComplete?.Invoke();
            return;
        }

        Tween.MoveY(backgroundObject.Owner, backgroundObject.Position.Y + _distance, _seconds).Ease(_ease).Delay(_delay);
        // The callback hangs on the wall's move alone; the background's has the same time and
        // delay.
        Tween.MoveY(Owner, wall.Position.Y + _distance, _seconds).Ease(_ease).Delay(_delay).OnComplete(_onComplete);
    }

    private void ShowNavigationButtons(bool _show)
    {
        leftButton.Owner.SetActive(_show);
        rightButton.Owner.SetActive(_show);
    }

    private static void SetInputBlock(bool _on)
    {
        // Without a transition controller there is nothing to block with, and the call does
        // nothing.
        if (SceneTransitionController.Instance is { } transitions) transitions.RaycastBlock.TakesPointer = _on;
    }

    private static void SetX(Transform _transform, float _x) => _transform.LocalPosition = _transform.LocalPosition with { X = _x };
}
