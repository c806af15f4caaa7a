/*
 * Runs a recipe pack's button on the map, from its look to the choice of the level to play.
 * LoadData must come first; it fills in the pack and its progress and calls SetState, which
 * switches between the looks in stateObjects and starts their animations. A tap goes through Click
 * and OnRecipeClick, which by State opens the pack, hands its next level to ActivitiesCache and
 * calls OnPlay, or signals that the pack can't be used. All of this leans on UnlockedLevels, which
 * runs one ahead of the levels won.
 */
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Sound;
using Zumbloos.Transitions;
using Zumbloos.UI.Buttons;
using static Zumbloos.Data.AllRestaurantsSO;

namespace MiniGames.Food;

/// <summary>One look of a recipe button.</summary>
public sealed record StateMapObject(RecipeState State, SceneObject Obj, UiImage Icon, UiImage? AdditionalIcon);

/// <summary>
/// A recipe pack's button on the map: buy, locked, active or hidden, with a progress point per won level. A tap opens the pack
/// without charging coins, or plays its next level.
/// </summary>
public sealed class FoodMapLevelsController : HoldButton, IDrag
{
    public required UiText txtPrice;
    public required UiImage playButton;
    public required IReadOnlyList<UiImage> levelPoints;
    public required IReadOnlyList<StateMapObject> stateObjects;
    public required UiRect animalPlace;
    public required UiImage priceBtnImage;
    public Func<ParticleEmitter>? unlockParticlesPrefab;
    public Func<ParticleEmitter>? openBoxPrefab;
    public Sprite? pointLit;

    /// <summary>
    /// The looks by state, filled in OnCreate; until then Look finds nothing and SetState stops
    /// after switching the objects.
    /// </summary>
    private Dictionary<RecipeState, StateMapObject> statesObjectMap = [];
    private FoodLevelsAndPrice data = null!;
    private float firstTimeBonusRewardCof = 1;
    private bool isButtonEnabled = true;

    /// <summary>
    /// 0 while the pack is unopened, 1 once it is opened, and one more per win. In a pack of 3, a
    /// value of 3 means two levels won and the third to play, and 4 means all are won.
    /// </summary>
    public int UnlockedLevels { get; private set; }

    public RecipeState State { get; private set; } = RecipeState.Hidden;

    public FoodLevelsAndPrice Data => data;

    public int Price => data.Price;

    public FoodGameFoodType FoodType => data.FoodType;

    /// <summary>
    /// True from one past the level count, that is, once the last level is won and not when it
    /// becomes playable.
    /// </summary>
    public bool IsAllLevelsUnlocked => data.LevelCount < UnlockedLevels;

    public Vector3 GetAnimalPlacePosition => animalPlace.Transform.Position;

    public Action? OnPlay { get; set; }

    /// <summary>
    /// Raised with the dish, the new UnlockedLevels and true when the pack is opened or completed
    /// by the developer tools; UnlockNextLevel does not raise it.
    /// </summary>
    public event Action<FoodGameFoodType, int, bool>? OnLevelsBought;

    public void OnDrag(Pointer _pointer)
    {
    }

    public void LoadData(FoodLevelsAndPrice _pack, int _count, RecipeState _state, float _firstTimeFactor)
    {
        data = _pack;
        firstTimeBonusRewardCof = _firstTimeFactor;
        foreach (var look in stateObjects)
        {
            var path = look.State == RecipeState.Active ? _pack.ImagePath : _pack.LockedImagePath;
            // An empty path leaves the icon the look already has.
            if (path.Length > 0) look.Icon.Sprite = FoodArt.Sprite(path);
        }

        // Must be set before SetState, which lights the progress points from it.
        UnlockedLevels = _count;
        txtPrice.Text = $"{_pack.Price}";
        priceBtnImage.Owner.SetActive(false);
        SetState(_state, false);
    }

    public void SetState(RecipeState _state, bool _animate)
    {
        var active = Look(RecipeState.Active);
        // A pulse may have been cut off halfway, so the icon, and below it the play button, go
        // back to full size before new animations start from there.
        if (active?.AdditionalIcon is { } extra)
        {
            Tween.Cancel(extra);
            extra.Transform.LocalScale = Vector3.One;
        }

        Tween.Cancel(playButton);
        playButton.Transform.LocalScale = Vector3.One;
        // Kept because the Buy case plays its pop only when coming from Locked. State itself must
        // change before SetActive, which reads it to choose what to pulse.
        var previous = State;
        State = _state;
        foreach (var look in stateObjects) look.Obj.SetActive(look.State == _state);
        // A state without a look of its own hides the other looks and leaves the points as they
        // were.
        if (Look(_state) is not { } current) return;

        var target = current.Obj;
        Tween.Cancel(target.Transform);
        switch (_state)
        {
            case RecipeState.Buy:
                SetActive();
                // The pop from 0.75 through 1.25 to 1 plays even when _animate is false, so
                // LoadData can trigger it too.
                if (previous == RecipeState.Locked)
                {
                    target.Transform.LocalScale = new Vector3(0.75f);
                    Tween.Scale(target.Transform, 1.25f, 0.35f).OnComplete(() => Tween.Scale(target.Transform, 1, 0.25f));
                }
                else if (_animate)
                {
                    Tween.Scale(target.Transform, 1.2f, 0.6f).Ease(Ease.OutQuad).PingPong(2).Delay(0.5f);
                }

                break;
            case RecipeState.Locked:
                if (_animate) Tween.Scale(target.Transform, 1.2f, 0.6f).Ease(Ease.OutQuad).PingPong(2).Delay(0.5f);
                SetPointsAlpha(false);
                break;
            case RecipeState.Active:
                SetActive();
                if (_animate)
                {
                    if (openBoxPrefab is { } box) Burst(box(), target);
                    Tween.Scale(target.Transform, 1.2f, 0.6f).PingPong(1);
                }

                break;
            default:
                SetPointsAlpha(false);
                break;
        }
    }

    public void OnRecipeClick()
    {
        switch (State)
        {
            case RecipeState.Buy:
                TryBuy();
                break;
            case RecipeState.Active:
                TryPlay();
                break;
            // Locked and Hidden end here: the tap gives a sound and a shake but changes nothing.
            default:
                SoundController.Instance.PlayUISound(UISounds.NotEnough);
                PulseStateIcon(State);
                break;
        }
    }

    public void TryBuy()
    {
        // A pack without levels fails this test and stays unopened.
        if (UnlockedLevels < data.LevelCount) UnlockLevels();
    }

    public void UnlockLevels()
    {
        SoundController.Instance.PlayAnimalSound(AnimalSounds.EggHatch, _ignoreSceneTransitionMuting: true);
        // Raised before SetState and the event, since both use the new count.
        UnlockedLevels++;
        SetState(RecipeState.Active, true);
        OnLevelsBought?.Invoke(FoodType, UnlockedLevels, true);
    }

    /// <summary>Nothing once the map is being left: a second recipe or poster must not change the level that is loading.</summary>
    public void TryPlay()
    {
        // Nothing can be played before the pack is opened, and an empty pack has no level to
        // index.
        if (UnlockedLevels == 0 || data.LevelCount == 0 || SceneTransitionController.Instance.IsLoadInFlight) return;
        SoundController.Instance.PlayUISound(UISounds.ButtonClick);
        // Taps stay ignored from here until EnableButton is called.
        isButtonEnabled = false;
        // In a pack of 3, a count of 1 picks index 0 and 3 picks index 2. A finished pack, at 4 or
        // more, is held to index 2 and replays its last level.
        ActivitiesCache.SelectedFoodLevel = data.LevelsData[Math.Min(UnlockedLevels - 1, data.LevelCount - 1)];
        // The first-time factor holds while the picked level is still unwon; in a pack of 3, a
        // count of 4 pays the plain 1.
        ActivitiesCache.FoodLevelCoinsGainMultiplier = UnlockedLevels <= data.LevelCount ? firstTimeBonusRewardCof : 1;
        OnPlay?.Invoke();
    }

    /// <summary>A level of this pack was won; answers whether a progress point lit.</summary>
    public bool UnlockNextLevel()
    {
        UnlockedLevels++;
        // The point of the level just won: the first win takes the count from 1 to 2 and lights
        // point 0. Past the last point, as after a replay in a finished pack, the count still
        // rises but nothing lights.
        int k = UnlockedLevels - 2;
        if (k < 0 || k >= levelPoints.Count) return false;
        var point = levelPoints[k];
        point.Color = Color.White;
        if (pointLit is not null) point.Sprite = pointLit;
        point.Owner.SetActive(true);
        PlayLevelUnlockAnimation(point);
        return true;
    }

    /// <summary>For the developer tools: the pack counts as complete.</summary>
    public void UnlockAllLevels()
    {
        // One past the 3 levels that FoodRules allows a pack, so IsAllLevelsUnlocked holds for a
        // pack of any allowed size.
        UnlockedLevels = 4;
        SetState(RecipeState.Active, true);
        OnLevelsBought?.Invoke(FoodType, 4, true);
    }

    public void Pulsate(float _factor, float _duration, Action? _onComplete) =>
        Tween.Scale(this, _factor, _duration).PingPong(2).OnComplete(_onComplete);

    public void PulseStateIcon(RecipeState _state)
    {
        // Leaves a moving icon alone, so quick taps don't stack their swings and each swing starts
        // from rest.
        if (Look(_state)?.AdditionalIcon is not { } icon || Tween.IsTweening(icon)) return;
        Tween.Scale(icon, 1.35f, 0.4f).Ease(Ease.OutQuad).PingPong(2);
        Tween.RotateLocalZ(icon, 35, 0.2f).Ease(Ease.OutCubic).OnComplete(() =>
            Tween.RotateLocalZ(icon, -35, 0.5f).Ease(Ease.InOutBounce).PingPong(1).OnComplete(() =>
                Tween.RotateLocalZ(icon, 0, 0.2f).Ease(Ease.OutCubic)));
    }

    /// <summary>As many points show as levels are won.</summary>
    public void SetPointsAlpha(bool _shown)
    {
        for (int k = 0; k < levelPoints.Count; k++)
        {
            // The count runs one ahead of the wins, so 3 lights points 0 and 1. The unlit points
            // are shown too, but faded.
            bool lit = k + 1 < UnlockedLevels;
            levelPoints[k].Owner.SetActive(_shown);
            levelPoints[k].Color = lit ? Color.White : Color.White.WithAlpha(0.35f);
            if (lit && pointLit is not null) levelPoints[k].Sprite = pointLit;
        }
    }

    /// <summary>
    /// Does not change State: it starts the pulse that fits it, on the play button when Active and
    /// otherwise on the Buy look's icon, and shows the points.
    /// </summary>
    public void SetActive()
    {
        if (State == RecipeState.Active) Tween.Scale(playButton, 1.1f, 0.8f).PingPong();
        else if (Look(RecipeState.Buy)?.AdditionalIcon is { } icon) Tween.Scale(icon, 1.15f, 0.8f).PingPong();
        SetPointsAlpha(true);
    }

    public void EnableButton() => isButtonEnabled = true;

    /// <summary>
    /// Each state may have one look at most, as ToDictionary throws on a repeated key.
    /// </summary>
    protected override void OnCreate() => statesObjectMap = stateObjects.ToDictionary(static _look => _look.State);

    protected override void OnEnable()
    {
        base.OnEnable();
        // Paired with the removal in OnDisable, so that switching the button off and on does not
        // make one tap count twice.
        Clicked += Click;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clicked -= Click;
    }

    private void Click()
    {
        if (isButtonEnabled) OnRecipeClick();
    }

    private StateMapObject? Look(RecipeState _state) => statesObjectMap.GetValueOrDefault(_state);

    private void PlayLevelUnlockAnimation(UiImage _point)
    {
        SoundController.Instance.PlayInteractionSound(InteractionSounds.GiftAppear, _ignoreSceneTransitionMuting: true);
        if (unlockParticlesPrefab is { } particles) Burst(particles(), _point.Owner);
        Tween.Scale(_point, 2.4f, 0.85f).Ease(Ease.InOutQuart).PingPong(1);
    }

    /// <summary>
    /// The effect becomes part of a new child and is marked to be destroyed when done, so the
    /// prefab functions must build a new emitter for each call.
    /// </summary>
    private static void Burst(ParticleEmitter _effect, SceneObject _at)
    {
        var stage = _at.AddChild("Burst").Rect().Scaled(90);
        _effect.DestroyWhenDone = true;
        stage.Owner.Add(_effect);
        _effect.Play();
    }
}
