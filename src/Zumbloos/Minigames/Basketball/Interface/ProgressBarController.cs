/*
 * Lays out a row of evenly spaced marks along a fixed width and moves the head along it by one gap
 * at a time. SetTrophies supplies the run lengths, UpdateRewardDisplay picks the goal and places
 * it with its marks, and MoveToNewPos starts a step that Update then plays out. The marks and the
 * step both divide the bar by GoalLength, which keeps the head landing on the marks.
 * ResetGraphicRects returns head and goal to the places that Measure recorded.
 */
using Zumbloos.Services.SavedDataRepository;

namespace MiniGames.Basketball;

/// <summary>
/// The bar across the top: a mark for each level still to clear before the goal, the creature's head moving one mark along for each
/// cleared level, and the goal at the far end: the next trophy, an event's prize, or a gift once every trophy is won.
/// </summary>
public sealed class ProgressBarController : Component
{
    public const float PROGRESS_BAR_WIDTH = 977;
    private const float MOVE_TIME = 1;

    public required UiRect stepPlaceholder;
    public required Func<UiRect, UiImage> step;
    public required UiImage animalImage;
    public required UiImage trophyImage;
    public required UiImage collectableImage;
    public required UiRect trophyPivot;

    private readonly List<int> trophyLevels = [];
    private UiImage? currentTrophyImage;
    private Vector2 animalInitialPos;
    private Vector2 trophyInitialPos;
    private Vector2 animalStartPos;
    private Vector2 animalEndPos;
    private float moveTimer;
    private bool isMeasured;

    public ProgressState State { get; private set; }
    public int TrophyLevel { get; private set; }
    public bool TrophyLevelsComplete { get; private set; }
    public IReadOnlyList<int> TrophyLevels => trophyLevels;
    public UiImage Goal => currentTrophyImage ?? trophyImage;

    /// <summary>The levels to clear for the goal of this run.</summary>
    public int GoalLength => trophyLevels.Count == 0 ? 1 : trophyLevels[Math.Clamp(TrophyLevel, 0, trophyLevels.Count - 1)];

    public void SetTrophies(IReadOnlyList<int> _lengths)
    {
        // The lengths are copied into the controller's own list, because UpdateRewardDisplay may
        // overwrite one of them for an event.
        trophyLevels.Clear();
        trophyLevels.AddRange(_lengths);
    }

    public void UpdateRewardDisplay(BasketballPresetController _presetController, bool _isCollectableSpawned, int _currentEventLevel)
    {
        Measure();
        TrophyLevelsComplete = false;
        TrophyLevel = PlayerSavedDataModule.Player.TrophieLevel;
        // An event level of zero or more replaces the length at the player's trophy level, held to
        // the last entry. A negative value means that no event sets the length.
        if (_currentEventLevel >= 0 && trophyLevels.Count > 0)
        {
            TrophyLevel = Math.Min(TrophyLevel, trophyLevels.Count - 1);
            trophyLevels[TrophyLevel] = _currentEventLevel;
        }

        int count = _presetController.TrophySprites.Count;
        // With every trophy won, the length comes from a random level in the upper half of the
        // pictures: with 8 of them the draw starts at 4. The flag makes the goal show the gift
        // instead of that level's trophy.
        if (TrophyLevel >= count)
        {
            TrophyLevel = Rng.Range(count / 2, count);
            TrophyLevelsComplete = true;
        }

        trophyPivot.At(trophyInitialPos.X + PROGRESS_BAR_WIDTH, trophyInitialPos.Y);
        PlaceSteps();

        if (!_isCollectableSpawned || !_presetController.TryGetEventCollectableType(out var type))
        {
            currentTrophyImage = trophyImage;
            trophyImage.Owner.SetActive(true);
            collectableImage.Owner.SetActive(false);
            trophyImage.Sprite = TrophyLevelsComplete ? _presetController.GiftSprite : _presetController.TrophySprites[TrophyLevel];
            return;
        }

        currentTrophyImage = collectableImage;
        collectableImage.Sprite = _presetController.GetCollectableSprite(type);
        collectableImage.Owner.SetActive(true);
        trophyImage.Owner.SetActive(false);
    }

    public void MoveToNewPos()
    {
        animalStartPos = animalImage.Rect.AnchoredPosition;
        // One step is the bar's width over the goal's length: for a goal of 4 levels, 977 / 4 =
        // 244.25.
        animalEndPos = animalStartPos + new Vector2(PROGRESS_BAR_WIDTH / GoalLength, 0);
        moveTimer = 0;
        State = ProgressState.Moving;
    }

    public void MoveComplete()
    {
        State = ProgressState.InPlace;
        moveTimer = 0;
    }

    public void ResetGraphicRects()
    {
        Measure();
        MoveComplete();
        animalImage.At(animalInitialPos.X, animalInitialPos.Y);
        trophyPivot.At(trophyInitialPos.X, trophyInitialPos.Y);
    }

    protected override void OnStart() => Measure();

    protected override void Update()
    {
        if (State != ProgressState.Moving) return;
        moveTimer += Time.Delta;
        var place = Vector2.Lerp(animalStartPos, animalEndPos, Maths.Clamp01(moveTimer / MOVE_TIME));
        animalImage.At(place.X, place.Y);
        if (moveTimer >= MOVE_TIME) MoveComplete();
    }

    private void Measure()
    {
        // The resting places are read just once, before anything has moved. The public methods
        // call this too, since they may run before OnStart.
        if (isMeasured) return;
        isMeasured = true;
        currentTrophyImage = trophyImage;
        animalInitialPos = animalImage.Rect.AnchoredPosition;
        trophyInitialPos = trophyPivot.AnchoredPosition;
    }

    private void PlaceSteps()
    {
        foreach (var child in stepPlaceholder.Owner.Children.ToList()) child.Destroy();
        int length = GoalLength;
        // Marks stand only between start and goal: a length of 4 gives three, at 244.25, 488.5 and
        // 732.75, and a length of 1 gives none.
        for (int i = 1; i < length; i++) step(stepPlaceholder).At(PROGRESS_BAR_WIDTH / length * i, 0);
    }
}
