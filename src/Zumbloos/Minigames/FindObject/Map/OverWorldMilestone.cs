/*
 * Shows the areas of a level map as shop fronts and moves them from locked to in progress to
 * completed. The controller reads saved progress from MiniGameDataManager, derives a state for
 * each area and hands it to the milestone's Init, which lays out the stars, ribbon and doors.
 * Clicks travel the other way: a milestone raises level selection to the handler given to the
 * controller, and scroll requests to the controller, which forwards them to the map's scroll
 * delegate. Init must come before the other calls, since it fills the area lookup and each
 * milestone's record of closed door positions.
 */
using Zumbloos.UI.Kit;

namespace MiniGames.FindObject;

/// <summary>
/// An area on the map: a shop front with a gate (sliding doors, and a ribbon with a bow while locked), its arch of level stars, a play
/// button and, in front, its pet reward.
/// </summary>
public sealed class OverWorldMilestone : Component
{
    public const string MILESTONE_NAME = "Milestone";
    public const float SHOW_PLAY_BUTTON_DURATION = 0.35f;
    public const float HIDE_PLAY_BUTTON_DURATION = 0.25f;
    public const float DOOR_OPEN_DURATION = 0.75f;
    public const float RIBBON_FADE_DURATION = 0.4f;

    /// <summary>The arch of level stars over the shop front, in interface pixels and degrees.</summary>
    private static class StarArch
    {
        public const float ICON_SIZE = 420;
        public const float SPACING = 0;

        // The middle stars stand this high, the others this much lower, the outer ones lower still by their distance.
        public const float AMPLITUDE = 177;
        /// <summary>
        /// Scaled by a star's distance from the middle, as a share of the half width, and then
        /// subtracted from AMPLITUDE, so a star at the centre loses nothing.
        /// </summary>
        public const float Y_POS_OFFSET = 50;
        public const float Y_POS_MODIFIER = 0.13f;

        // Degrees of tilt per place from the middle, and more for the stars two or more places out.
        public const float ROTATION_MODIFIER = 5;
        public const float ROTATION_OFFSET = 10;
    }

    /// <summary>The shop front's pulse as the map scrolls to it, in seconds and as a scale, and the gentler one that the bow shares.</summary>
    private static class StorePulse
    {
        public const float DURATION_IN = 0.2f;
        public const float DURATION_OUT = 0.3f;
        public const float MULTIPLIER = 1.1f;
        public const float MULTIPLIER_LESS = 1.05f;
    }

    public required FindObjectAreaType areaType;
    public required UiRect rect;
    public required KitButton playButton;
    public required UiButton areaHintButton;
    public ParticleEmitter? playButtonParticles;
    public required UiRect starsHolderRectTr;
    public required UiRect starsPivot;
    public required Func<UiRect, MilestoneStar> starPrefab;
    /// <summary>
    /// How far each door slides from its recorded closed position when opening, not a position
    /// itself: left doors subtract it and right doors add it.
    /// </summary>
    public float closedDoorPosX = 300;
    public required IReadOnlyList<UiRect> leftDoors;
    public required IReadOnlyList<UiRect> rightDoors;
    public required UiRect bow;
    public required UiRect ribbon;
    public required MilestoneReward petBox;
    public required UiRect graphicPivot;
    /// <summary>
    /// An offset added to where the bow and the ribbon stand when they start to fall, not a final
    /// position.
    /// </summary>
    public Vector3 ribbonUnlockedLocalPos = new(0, -180, 0);
    /// <summary>
    /// Only Z is read, as the final local rotation of both pieces.
    /// </summary>
    public Vector3 ribbonUnlockedRotation = new(0, 0, -21);

    private readonly List<MilestoneStar> stars = [];
    /// <summary>
    /// Each door's X as first seen by Init. Open and closed targets are both computed from it, so
    /// repeated slides can't accumulate an error.
    /// </summary>
    private readonly Dictionary<UiRect, float> doorClosedX = [];
    private MilestoneData data = null!;
    /// <summary>
    /// The scale read in Init, passed to every store pulse as its base so that a pulse cut short
    /// doesn't become the new resting size.
    /// </summary>
    private Vector3 initialStoreScale = Vector3.One;
    private Vector3 initialBowScale = Vector3.One;

    /// <summary>
    /// Carries the area, the index of the level to play and the milestone's state at the click.
    /// </summary>
    public event Action<FindObjectAreaType, int, MilestoneStates>? OnLevelSelected;
    /// <summary>
    /// The first flag tells whether the area is unlocked, the second whether the shop front should
    /// pulse as the map scrolls.
    /// </summary>
    public event Action<FindObjectAreaType, bool, bool>? ScrollToArea;
    public event Action? OnRibbonInteract;

    public FindObjectAreaType AreaType => areaType;
    public MilestoneStates State { get; private set; }
    /// <summary>
    /// Zero-based; a negative value means that no star is drawn as completed, and the next level to
    /// play is this plus one.
    /// </summary>
    public int LastCompletedLevelIndex { get; private set; }
    public int TotalLevelCount { get; private set; }
    public float AreaOverWorldPos => rect.AnchoredPosition.X;
    public float PetBoxOverWorldPos { get; private set; }
    public IReadOnlyList<MilestoneStar> Stars => stars;
    public bool IsRibbonShown => ribbon.Owner.IsActive;
    /// <summary>
    /// Changes as soon as a slide is requested, so it is already true while the doors are still
    /// moving.
    /// </summary>
    public bool AreDoorsOpen { get; private set; }

    /// <summary>
    /// The order matters: the state and level counts are set before SpawnStars and ToggleRibbon
    /// read them, and the closed door positions are recorded before OpenCloseAreaDoors looks them
    /// up.
    /// </summary>
    public void Init(MilestoneData _data)
    {
        data = _data;
        // Removing the handler before adding it keeps one subscription when Init runs again, so a
        // click is handled once.
        playButton.Clicked -= OnPlayButtonClick;
        playButton.Clicked += OnPlayButtonClick;
        areaHintButton.Clicked -= OnAreaHintButtonClick;
        areaHintButton.Clicked += OnAreaHintButtonClick;
        State = _data.State;
        LastCompletedLevelIndex = _data.LastCompletedLevelIndex;
        TotalLevelCount = _data.TotalLevelsCount;
        Owner.Name = string.Format("{0}_{1}", MILESTONE_NAME, areaType);
        // Worked out once here from the milestone's strip position plus the box's own anchor, so
        // later layout changes don't reach it until the next Init.
        PetBoxOverWorldPos = rect.AnchoredPosition.X + petBox.AnchorPosX;
        areaHintButton.Owner.SetActive(State == MilestoneStates.Locked);
        initialStoreScale = graphicPivot.Transform.LocalScale;
        initialBowScale = bow.Transform.LocalScale;
        petBox.Init(areaType, MiniGameDataManager.Instance.IsPetRewardCollected(areaType));
        petBox.ScrollToArea += () => ScrollToArea?.Invoke(areaType, State != MilestoneStates.Locked, true);
        SpawnStars();
        ToggleRibbon(State == MilestoneStates.Locked);
        // TryAdd keeps the first recorded position. On a later Init the doors may stand open, and
        // overwriting would take the open position for the closed one.
        foreach (var door in leftDoors.Concat(rightDoors)) doorClosedX.TryAdd(door, door.AnchoredPosition.X);
        OpenCloseAreaDoors(State != MilestoneStates.Locked, null);
    }

    /// <summary>
    /// The callback is handed on only if the data manager grants the unlock; on a refusal nothing
    /// runs, so callers can't rely on it being called.
    /// </summary>
    public void UnlockPetReward(Action? _onComplete)
    {
        if (MiniGameDataManager.Instance.TryToUnlockPetReward(areaType)) petBox.UnlockReward(_onComplete);
    }

    /// <summary>The ribbon falls; then the milestone is open, and the callback gets the action that slides the doors open.</summary>
    public void UnlockArea(Action<Action>? _onComplete)
    {
        // A refusal ends here without calling back. On success the state stays Locked until the
        // ribbon has fallen, which keeps the play button from being shown in the meantime.
        if (!MiniGameDataManager.Instance.TryToUnlockNewAreaInOverWorld(areaType)) return;
        areaHintButton.Owner.SetActive(false);
        UnlockRibbon(() =>
        {
            State = MilestoneStates.InProgress;
            ToggleRibbon(false);
            _onComplete?.Invoke(() => OpenCloseAreaDoors(true, null));
        });
    }

    /// <summary>
    /// Saves the newly reached progress through the data manager and takes over its result. It
    /// touches no star; CompleteStar changes those one at a time. The state only moves forward to
    /// Completed here, and is otherwise left as it was.
    /// </summary>
    public void UpdateStarProgress()
    {
        MiniGameDataManager.Instance.TryToUnlockNewLevelInOverWorld(areaType, out bool completed, out int last);
        LastCompletedLevelIndex = last;
        if (completed) State = MilestoneStates.Completed;
    }

    public void CompleteStar(int _index, float _in, float _out)
    {
        // Star indices match level indices, since SpawnStars adds them in order; an index outside
        // the list is ignored.
        if (_index >= 0 && _index < stars.Count) stars[_index].SetComplete(data.CompletedStar, _in, _out);
    }

    /// <summary>
    /// Animates the button in or out, while TogglePlayButton switches it at once. A locked
    /// milestone is treated as a request to hide, whatever the argument.
    /// </summary>
    public void ShowHidePlayButton(bool _value)
    {
        Tween.Cancel(playButton.Transform);
        bool on = _value && State != MilestoneStates.Locked;
        // Sets the start of the tween explicitly, 0 for growing and 1 for shrinking, because the
        // cancelled tween may have left any scale in between.
        playButton.Transform.LocalScale = new Vector3(on ? 0 : 1);
        if (on)
        {
            playButton.Owner.SetActive(true);
            playButton.Interactable = true;
        }
        else
        {
            // Clicks stop now, but the object stays active so that the shrinking can be seen;
            // TogglePlayButton deactivates it when the tween completes.
            playButton.Interactable = false;
        }

        playButtonParticles?.Owner.SetActive(!on);
        Tween.Scale(playButton.Transform, on ? 1 : 0, on ? SHOW_PLAY_BUTTON_DURATION : HIDE_PLAY_BUTTON_DURATION).Ease(Ease.InQuad)
            .OnComplete(() => TogglePlayButton(on, false));
    }

    /// <summary>
    /// With _onlyInteractivity set, the button stops or resumes reacting and animating but keeps
    /// its current visibility.
    /// </summary>
    public void TogglePlayButton(bool _value, bool _onlyInteractivity)
    {
        bool on = _value && State != MilestoneStates.Locked;
        playButton.Interactable = on;
        playButton.Enabled = on;
        playButton.Animation.ToggleAnimation(on);
        if (!_onlyInteractivity) playButton.Owner.SetActive(on);
    }

    public void ScaleStore(bool _scaleLess)
    {
        Tween.Cancel(graphicPivot.Transform);
        FindObjectTweenAnimations.PulseScaleOnce(graphicPivot.Transform, initialStoreScale, StorePulse.DURATION_IN, StorePulse.DURATION_OUT,
            _scaleLess ? StorePulse.MULTIPLIER_LESS : StorePulse.MULTIPLIER, null, 0.1f);
    }

    public void PlayPetFlyToDoor() => petBox.PlayPetFlyToDoor();

    /// <summary>
    /// Closing uses an offset of 0, which returns every door to its recorded X. With the default
    /// distance of 300, a left door closed at -100 opens to -400 and a right door closed at 100
    /// opens to 400.
    /// </summary>
    public void OpenCloseAreaDoors(bool _open, Action? _onSequenceComplete)
    {
        AreDoorsOpen = _open;
        float offset = _open ? closedDoorPosX : 0;
        foreach (var door in leftDoors) OpenDoorSequence(door, doorClosedX[door] - offset, DOOR_OPEN_DURATION, null);
        // All doors take the same time, so the last right door stands for the whole set and
        // carries the callback; the callback therefore needs at least one right door.
        for (int i = 0; i < rightDoors.Count; i++)
            OpenDoorSequence(rightDoors[i], doorClosedX[rightDoors[i]] + offset, DOOR_OPEN_DURATION, i == rightDoors.Count - 1 ? _onSequenceComplete : null);
    }

    /// <summary>Slides one door from wherever it stands to <paramref name="_posX"/>, keeping its height.</summary>
    public void OpenDoorSequence(UiRect _door, float _posX, float _duration, Action? _callBack)
    {
        // Stops a slide already under way, so two tweens don't write the same X. The new one
        // starts from the present position, which lets a half-open door reverse without a jump.
        Tween.Cancel(_door.Transform);
        Tween.Value(_door.Transform, _door.AnchoredPosition.X, _posX, _duration, _x => _door.AnchoredPosition = _door.AnchoredPosition with { X = _x })
            .OnComplete(_callBack);
    }

    public Vector3 GetPetRewardPos(bool _isWorldPos) => GetPosition(petBox.Transform, _isWorldPos);

    public Vector3 GetAreaPos(bool _isWorldPos) => GetPosition(Transform, _isWorldPos);

    private static Vector3 GetPosition(Transform _transform, bool _isWorldPos) => _isWorldPos ? _transform.Position : _transform.LocalPosition;

    private void ToggleRibbon(bool _value)
    {
        ribbon.Owner.SetActive(_value);
        bow.Owner.SetActive(_value);
    }

    /// <summary>
    /// Bow and ribbon drop, turn, fade and shrink together over one duration, so the completion of
    /// the ribbon's shrinking, the last tween started, serves as the end of the whole fall.
    /// </summary>
    private void UnlockRibbon(Action _onComplete)
    {
        Tween.Cancel(ribbon.Transform);
        foreach (var piece in new[] { bow, ribbon })
        {
            Tween.MoveLocal(piece.Transform, piece.Transform.LocalPosition + ribbonUnlockedLocalPos, RIBBON_FADE_DURATION);
            Tween.RotateLocalZ(piece.Transform, ribbonUnlockedRotation.Z, RIBBON_FADE_DURATION);
            if (piece.Owner.Get<UiImage>() is { } image) Tween.AlphaOf(image, 0, RIBBON_FADE_DURATION);
        }

        Tween.Scale(bow.Transform, 0, RIBBON_FADE_DURATION).Ease(Ease.InOutBack);
        Tween.Scale(ribbon.Transform, 0, RIBBON_FADE_DURATION).Ease(Ease.InBack).OnComplete(_onComplete);
    }

    /// <summary>
    /// Rebuilds the arch from scratch, destroying earlier stars first so a repeated Init doesn't
    /// stack them. With a last completed index of 2, stars 0 to 2 get the completed sprite and the
    /// rest the other one.
    /// </summary>
    private void SpawnStars()
    {
        foreach (var star in stars) star.Owner.Destroy();
        stars.Clear();
        var layout = Arch(TotalLevelCount, starsHolderRectTr.Width);
        for (int i = 0; i < layout.Length; i++)
        {
            bool completed = LastCompletedLevelIndex >= 0 && i <= LastCompletedLevelIndex;
            var star = starPrefab(starsPivot);
            var (x, y, rotation) = layout[i];
            star.Init(completed ? data.CompletedStar : data.InCompletedStar, i, x, y, rotation, StarArch.ICON_SIZE, completed);
            stars.Add(star);
        }
    }

    /// <summary>The layout of n stars in a flat arch: the middle ones highest and upright, the outer lower and tilted out.</summary>
    public static (float X, float Y, float Rotation)[] Arch(int _count, float _holderWidth)
    {
        // No levels means no layout, and it also keeps the arithmetic below from working with a
        // negative span.
        if (_count < 1) return [];
        // Stars sit one icon width apart until they would outgrow the holder, and are then
        // squeezed to fit. Five stars want 4 * 420 = 1680; in a holder of 1000 the half span is
        // 500 and the step 250, giving X from -500 to 500.
        float half = MathF.Min(_holderWidth, (_count - 1) * (StarArch.ICON_SIZE + StarArch.SPACING)) / 2;
        float step = _count == 1 ? 0 : 2 * half / (_count - 1);
        var stars = new (float, float, float)[_count];
        for (int i = 0; i < _count; i++)
        {
            // Places from the middle, positive on the left and negative on the right: 2, 1, 0, -1,
            // -2 for five stars. Its sign gives the tilt its direction.
            int c = _count / 2 - i;
            float x = step * i - half;
            float d = MathF.Abs(x);
            // A single star has a half span of 0, so the division is avoided and t is 1; that star
            // stands at 177 - 50 = 127, upright.
            float t = half == 0 ? 1 : d / half;
            // In the five-star example the middle star stands at 177, its neighbours at 177 - 0.5
            // * 50 = 152, and the outer ones at 177 - (50 + 0.13 * 500) = 62.
            float offset = Math.Abs(c) < 2 ? StarArch.Y_POS_OFFSET : StarArch.Y_POS_OFFSET + StarArch.Y_POS_MODIFIER * d;
            // Five stars tilt by 30, 5, 0, -5 and -30 degrees: from two places out, the extra 10
            // per place joins the basic 5.
            float rotation = StarArch.ROTATION_MODIFIER * c + (Math.Abs(c) >= 2 ? StarArch.ROTATION_OFFSET * c : 0);
            stars[i] = (x, StarArch.AMPLITUDE - t * offset, rotation);
        }

        return stars;
    }

    private void OnPlayButtonClick()
    {
        if (State == MilestoneStates.Locked || !playButton.Interactable) return;
        // A completed area replays a random level; otherwise the one after the last completed is
        // chosen, so an index of 3 leads to level 4 and -1 to level 0.
        int index = State == MilestoneStates.Completed ? Rng.Range(0, TotalLevelCount) : LastCompletedLevelIndex + 1;
        // Hiding clears Interactable at once, so a second click during the animation is turned
        // away by the check above.
        ShowHidePlayButton(false);
        petBox.PlayPetFlyToDoor();
        OnLevelSelected?.Invoke(areaType, index, State);
    }

    private void OnAreaHintButtonClick()
    {
        // Ignores clicks while the bow is still moving, so shakes and pulses don't pile up and the
        // ribbon event isn't raised again for the same movement.
        if (Tween.IsTweening(bow.Transform)) return;
        OnRibbonInteract?.Invoke();
        FindObjectTweenAnimations.ShakeTransformTween(bow.Transform, null, 0.5f, 5, 1, 15, 0.7f, Ease.OutQuad, false);
        FindObjectTweenAnimations.PulseScaleOnce(bow.Transform, initialBowScale, 0.2f, 0.3f, StorePulse.MULTIPLIER_LESS, null, 0.1f);
        // While the area is locked this passes false, and the controller then scrolls to the
        // current area instead of this one.
        ScrollToArea?.Invoke(areaType, State != MilestoneStates.Locked, true);
    }
}

/// <summary>The map's milestones: it builds each from the saved progress, answers where things stand, and plays the stars' progress.</summary>
public sealed class OverWorldMilestoneController : Component
{
    public const float STAR_PULSE_SCALE_IN_DURATION = 0.2f;
    public const float STAR_PULSE_SCALE_OUT_DURATION = 0.3f;
    public const float PROGRESS_UPDATE_COOLDOWN = 0.5f;
    public const float PROGRESS_UPDATE_COOLDOWN_AREA_COMPLETED = 0.1f;
    public const float SCROLL_TO_DURATION = 0.5f;

    public required IReadOnlyList<OverWorldMilestone> areaMilestones;
    public required Sprite completedStar;
    public required Sprite inCompletedStar;

    private readonly Dictionary<FindObjectAreaType, OverWorldMilestone> milestonesDictionary = [];
    /// <summary>
    /// Null when no star sequence is running; it acts as the lock that lets only one run at a time.
    /// </summary>
    private Routine? progressUpdateSequence;

    /// <summary>The map's scroll: target strip position, seconds, whether input comes back, and what runs at its start and end.</summary>
    public Func<float, float, bool, Action?, Action?, bool>? ScrollToPosXMethod { get; set; }

    public FindObjectAreaType CurrentAreaType { get; private set; }
    public IReadOnlyDictionary<FindObjectAreaType, OverWorldMilestone> Milestones => milestonesDictionary;
    public bool IsUpdatingStars => progressUpdateSequence is not null;
    public static MiniGameDataManager DataManager => MiniGameDataManager.Instance;

    public void Init(FindObjectAreaType _current, Func<float, float, bool, Action?, Action?, bool> _scrollTo, Action<FindObjectAreaType, int, MilestoneStates> _onLevelSelected)
    {
        ScrollToPosXMethod = _scrollTo;
        CurrentAreaType = _current;
        milestonesDictionary.Clear();
        foreach (var milestone in areaMilestones)
        {
            milestonesDictionary[milestone.AreaType] = milestone;
            int last = DataManager.GetLastCompleteOverWorldAreaLevelIndex(milestone.AreaType);
            bool open = DataManager.IsAreaUnlockedInOverWorld(milestone.AreaType);
            int total = DataManager.GetMilestoneLevelCount(milestone.AreaType);
            // With five levels, a last index of 3 is in progress and 4 is completed. The test for
            // total < 1 matters for an area without levels: a last index of -1 is not below 0 - 1,
            // so it would otherwise count as completed.
            var state = !open ? MilestoneStates.Locked : last < total - 1 || total < 1 ? MilestoneStates.InProgress : MilestoneStates.Completed;
            // Removed before being added, so that calling Init again with the same handler doesn't
            // report a click twice.
            milestone.OnLevelSelected -= _onLevelSelected;
            milestone.OnLevelSelected += _onLevelSelected;
            milestone.ScrollToArea -= ScrollToArea;
            milestone.ScrollToArea += ScrollToArea;
            milestone.Init(new MilestoneData(milestone.AreaType, state, completedStar, inCompletedStar, total, last));
        }
    }

    /// <summary>
    /// Positions along the map's strip, as the scroll expects, unlike the world positions of
    /// GetTargetPosition. An unknown area gives 0, which callers can't tell from a real position of
    /// 0.
    /// </summary>
    public float GetAnchorPosX(TargetType _type, FindObjectAreaType _area) => milestonesDictionary.TryGetValue(_area, out var milestone)
        ? _type switch { TargetType.Pet => milestone.PetBoxOverWorldPos, TargetType.Area => milestone.AreaOverWorldPos, _ => 0 }
        : 0;

    public float GetCurrentMilestoneAnchorPosX() => GetAnchorPosX(TargetType.Area, CurrentAreaType);

    public float GetFinalMilestonePosX() => milestonesDictionary.Count == 0 ? 0 : milestonesDictionary.Values.Last().AreaOverWorldPos;

    /// <summary>Where the pet box or the shop of an area stands in the world, for the creature's walk and the camera's zoom.</summary>
    public Vector3 GetTargetPosition(FindObjectAreaType _area, TargetType _type) => milestonesDictionary.TryGetValue(_area, out var milestone)
        ? _type switch { TargetType.Pet => milestone.GetPetRewardPos(true), TargetType.Area => milestone.GetAreaPos(true), _ => Vector3.Zero }
        : Vector3.Zero;

    public void ScrollToArea(FindObjectAreaType _area, bool _isUnlocked, bool _scaleTarget)
    {
        // A locked area is never scrolled to from here; the map goes back to the current area, and
        // that shop front is the one that pulses.
        var area = _isUnlocked ? _area : CurrentAreaType;
        if (ScrollToPosXMethod is not { } scrollTo || !milestonesDictionary.TryGetValue(area, out var milestone)) return;
        // The pulses bracket the scroll: the stronger one, 1.1, runs at its start and the gentler
        // one, 1.05, at its end.
        scrollTo(milestone.AreaOverWorldPos, SCROLL_TO_DURATION, true, _scaleTarget ? () => milestone.ScaleStore(false) : null,
            _scaleTarget ? () => milestone.ScaleStore(true) : null);
    }

    /// <summary>Every open milestone's play button; a locked one's stays off.</summary>
    public void ToggleAllButtons(bool _enabled)
    {
        foreach (var milestone in areaMilestones) milestone.TogglePlayButton(_enabled, false);
    }

    public void ShowHideAllButtons(bool _value)
    {
        // Locked milestones are skipped because ShowHidePlayButton would set their button to full
        // scale and play the hiding animation on it.
        foreach (var milestone in areaMilestones.Where(static _milestone => _milestone.State != MilestoneStates.Locked)) milestone.ShowHidePlayButton(_value);
    }

    public void UnlockPetReward(FindObjectAreaType _area, Action? _onComplete) => milestonesDictionary[_area].UnlockPetReward(_onComplete);

    public void UnlockMilestone(FindObjectAreaType _area, Action<Action>? _onComplete)
    {
        // Set before the ribbon falls, so a click on another locked area during the fall already
        // scrolls to this one. The lookup below throws for an area that Init hasn't registered.
        CurrentAreaType = _area;
        milestonesDictionary[_area].UnlockArea(_onComplete);
    }

    /// <summary>
    /// Starts the star sequence, or refuses if one is running. The completion callback is called in
    /// both cases, at once on refusal, so a caller waiting on it goes on; the return value tells
    /// the two apart.
    /// </summary>
    public bool TryUpdateLevelProgress(
        FindObjectAreaType _area, int _lastCompletedIndex, IReadOnlyList<int> _levelIndexList, Action _starAudio, Action _allStarsAudio, Action _onComplete)
    {
        if (progressUpdateSequence is not null)
        {
            _onComplete();
            return false;
        }

        // The index list is copied because the routine reads it over several waits, during which
        // the caller may change its own list.
        progressUpdateSequence = StartRoutine(UpdateLevelProgress(_area, _lastCompletedIndex, [.. _levelIndexList], _starAudio, _allStarsAudio, _onComplete));
        return true;
    }

    private IEnumerator UpdateLevelProgress(
        FindObjectAreaType _area, int _lastCompletedIndex, List<int> _levelIndexList, Action _starAudio, Action _allStarsAudio, Action _onComplete)
    {
        var milestone = milestonesDictionary[_area];
        // Runs before the first wait, so the milestone's state and next level are up to date while
        // the stars are still being played.
        milestone.UpdateStarProgress();
        foreach (int index in _levelIndexList)
        {
            // Skips stars that were complete before. With a last index of 2 and the list 0 to 4,
            // only stars 3 and 4 are played, half a second apart.
            if (index <= _lastCompletedIndex) continue;
            milestone.CompleteStar(index, STAR_PULSE_SCALE_IN_DURATION, STAR_PULSE_SCALE_OUT_DURATION);
            _starAudio();
            yield return Wait.Seconds(PROGRESS_UPDATE_COOLDOWN);
        }

        // Only the list's final entry is checked, so the list has to end with its highest level
        // for the finale to play. With five levels, a list ending in 4 completes every listed star
        // once more, this time all together.
        if (_levelIndexList.Count > 0 && _levelIndexList[^1] == milestone.TotalLevelCount - 1)
        {
            yield return Wait.Seconds(PROGRESS_UPDATE_COOLDOWN_AREA_COMPLETED);
            _allStarsAudio();
            foreach (int index in _levelIndexList) milestone.CompleteStar(index, STAR_PULSE_SCALE_IN_DURATION, STAR_PULSE_SCALE_OUT_DURATION);
            yield return Wait.Seconds(PROGRESS_UPDATE_COOLDOWN);
        }

        // Cleared before the callback, so the callback can start another update without being
        // refused.
        progressUpdateSequence = null;
        _onComplete();
    }
}
