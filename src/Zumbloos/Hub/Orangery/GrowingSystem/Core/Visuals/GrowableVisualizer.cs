namespace Zumbloos.GrowingSystem;

/// <summary>
/// Everything a plot shows of what grows in it: the skeleton with its stage clips, the touch box that follows the stage, the
/// bubble with the crop's icon and its progress arc, and the ripe fruit icons.
/// </summary>
public abstract class GrowableVisualizer<TState> : Component where TState : struct, Enum
{
    public const int DEFAULT_TRACK = 0;
    public const float DEFAULT_ANIM_TIME_SCALE = 1;
    public const int WATERING_TRACK = 1;
    public const float TYPE_ICON_SCALE_TIME = 0.75f;

    /// <summary>The arc's material draws the part of the turn that is still to grow, in degrees.</summary>
    public const string ARC2 = "_Arc2";

    public required SpriteRenderer indicator;
    public required SpriteRenderer indicatorIcon;
    public required SkeletonView skeletonAnimation;
    public required HarvestVisualizer harvestVisualizer;
    public required SceneObject progressDisplay;
    public required SpriteRenderer progressFillRenderer;
    public required GrowableStateDataHolder animationDataHolder;
    public required TouchBox boxCollider;

    protected IReadOnlyDictionary<HarvestType, HarvestData> harvestDataDictionary = new Dictionary<HarvestType, HarvestData>();
    protected bool shouldPlayPlantingAnimation;

    public event Action? GrowablePlanted;

    public HarvestType HarvestType { get; protected set; }

    public HarvestQuantity HarvestQuantity { get; protected set; }

    public HarvestVisualizer HarvestVisualizer => harvestVisualizer;

    public Vector3 SkeletonGraphicScale => animationDataHolder.SkeletonGraphicScale;

    public int StateAnimationsCount => animationDataHolder.AnimationsCount;

    public bool ShouldPlayPlantingAnimation => shouldPlayPlantingAnimation;

    public abstract TState HarvestState { get; }

    /// <summary>The stage of the withered looks, which, like the ripe fruit's, shows no crop bubble.</summary>
    public abstract TState WitheredState { get; }

    public abstract GrowableType GrowableType { get; }

    public abstract Vector3 TypeIconScale { get; }

    protected Skeleton Skeleton => skeletonAnimation.Skeleton;

    public abstract void SetGrowableType(HarvestType _type, HarvestQuantity _quantity);

    public abstract void SetHarvestQuantityDisplay(HarvestQuantity _quantity);


    public abstract void PlayRemoveAnimation(int _stage);

    public abstract void PlayWateringAnimation();

    public abstract void PlayGrowSequenceTillFull(int _fromState, Action? _onEnd);

    /// <summary>
    /// Shows a stage's idle loop and touch box. The first stage plays the planting first when a planting is due; the ripe stage
    /// shows the harvest icons.
    /// </summary>
    public void SetStateIdleAnimation(HarvestType _type, int _stage, HarvestQuantity _quantity)
    {
        (HarvestType, HarvestQuantity) = (_type, _quantity);
        var stage = animationDataHolder.GetStageAnimations(_stage);
        ApplyCollider(stage.ColliderSettings);
        if (_stage == 0)
        {
            if (!TryToPlayPlantingAnimation(_type, stage.StageIdle))
            {
                skeletonAnimation.Player.Play(DEFAULT_TRACK, stage.StageIdle, true);
                SetIndicatorIcon(_type);
            }

            AllowToPlayPlantingAnimation();
            return;
        }

        AllowToPlayPlantingAnimation();
        skeletonAnimation.Player.Play(DEFAULT_TRACK, stage.StageIdle, true);
        if (_stage == GetHarvestStateIndex()) DisplayHarvestIcons(_type, _quantity);
        UpdateIndicator(_stage, _type);
    }

    /// <summary>
    /// Plays the planting clip when one is due, then the idle; at the clip's planting moment the crop's bubble comes and the
    /// growable may ask for water.
    /// </summary>
    public bool TryToPlayPlantingAnimation(HarvestType _type, string _idle)
    {
        if (!shouldPlayPlantingAnimation) return false;

        PlayPlantingSound();
        var planting = skeletonAnimation.Player.Play(DEFAULT_TRACK, animationDataHolder.InitialPlantingAnimation);
        skeletonAnimation.Player.Queue(DEFAULT_TRACK, _idle, true);
        planting.Signalled += (_, _event) =>
        {
            if (_event != GrowableStateDataHolder.PLANTED_EVENT) return;
            SetIndicatorIcon(_type);
            HandleGrowablePlanted();
        };
        return true;
    }

    /// <summary>The crop's bubble shows on every stage but the ripe and the withered one.</summary>
    public void UpdateIndicator(int _stage, HarvestType _type)
    {
        if (_stage == GetHarvestStateIndex() || _stage == Convert.ToInt32(WitheredState)) HideIndicatorIcon();
        else SetIndicatorIcon(_type);
    }

    /// <summary>
    /// The transition stored with the stage before <paramref name="_index"/>, then that stage's idle. With
    /// <paramref name="_calculateSpeed"/>, <paramref name="_time"/> is how long the transition should take, else its speed.
    /// </summary>
    public void PlayStateTransition(int _index, float _time, bool _calculateSpeed)
    {
        var stage = animationDataHolder.GetStageAnimations(_index);
        if (animationDataHolder.GetStageAnimations(_index - 1).StageTransition is { } transition)
        {
            var clip = skeletonAnimation.Rig.Clip(transition);
            var playback = skeletonAnimation.Player.Play(DEFAULT_TRACK, clip);
            playback.TimeScale = _calculateSpeed && _time > 0 ? clip.Duration / _time : _time;
            skeletonAnimation.Player.Queue(DEFAULT_TRACK, stage.StageIdle, true);
        }
        else
        {
            skeletonAnimation.Player.Play(DEFAULT_TRACK, stage.StageIdle, true);
        }

        ApplyCollider(stage.ColliderSettings);
    }

    public void PlayStateTransitionWithSpeed(int _index, float _speed) => PlayStateTransition(_index, _speed, false);

    public void PlayStateTransitionWithDuration(int _index, float _seconds) => PlayStateTransition(_index, _seconds, true);

    public void AllowToPlayPlantingAnimation() => shouldPlayPlantingAnimation = true;

    public void DisplayHarvestIcons(HarvestType _type, HarvestQuantity _quantity) =>
        harvestVisualizer.AttachRewardsAndDisplayHarvestIcons(GrowableType, _type, _quantity);

    public void HideHarvestIcons() => harvestVisualizer.HideHarvestIcons();

    /// <summary>The arc shows what has grown of the stage: empty at 0, a full turn at 1.</summary>
    public void SetProgressFill(float _progress) => progressFillRenderer.Properties.Set(ARC2, 360 - 360 * _progress);

    public void ToggleGrowableVisual(bool _on) => skeletonAnimation.Owner.SetActive(_on);

    public void SetHarvestData(IReadOnlyDictionary<HarvestType, HarvestData> _map)
    {
        harvestDataDictionary = _map;
        harvestVisualizer.SetData(_map);
    }

    public void SetIndicatorIcon(HarvestType _type)
    {
        Tween.Cancel(indicator);
        indicatorIcon.Sprite = harvestDataDictionary.GetValueOrDefault(_type)?.DisplayIcon;
        indicator.Transform.LocalScale = Vector3.Zero;
        Tween.Scale(indicator, TypeIconScale, TYPE_ICON_SCALE_TIME).Ease(Ease.OutElastic).OnComplete(() => progressDisplay.SetActive(true));
    }

    /// <summary>Shrinks the bubble from wherever it is, even half grown in.</summary>
    public void HideIndicatorIcon()
    {
        progressDisplay.SetActive(false);
        Tween.Cancel(indicator);
        Tween.Scale(indicator, 0, TYPE_ICON_SCALE_TIME).Ease(Ease.OutQuart).OnComplete(() => indicatorIcon.Sprite = null);
    }

    public void ToggleProgressDisplay(bool _on) => progressDisplay.SetActive(_on);

    /// <summary>Where the fruit icons that fly to the harvest button start: one for a plain harvest, one per icon otherwise.</summary>
    public List<Vector3> GetVisibleHarvestRewardPositions()
    {
        var positions = harvestVisualizer.GetRewardPositions();
        int shown = HarvestVisualizer.GetRewardCount(HarvestQuantity);
        return positions.Count > shown ? positions[..shown] : positions;
    }

    public Skin? GetExistingSkin() => Skeleton.Skin;

    public string GetCurrentStateAnimation(int _stage) => animationDataHolder.GetStageAnimations(_stage).StageIdle;

    public string GetHarvestStateAnimation() => GetCurrentStateAnimation(GetHarvestStateIndex());

    public int GetHarvestStateIndex() => Convert.ToInt32(HarvestState);

    public void HandleGrowablePlanted() => GrowablePlanted?.Invoke();

    /// <summary>Sounds as the planting clip starts; silent unless the growable has a sound of its own.</summary>
    protected virtual void PlayPlantingSound()
    {
    }

    protected void ApplyCollider(GrowableColliderSettings _settings)
    {
        var scale = skeletonAnimation.Transform.LocalScale.XY;
        boxCollider.Size = _settings.Size * scale;
        boxCollider.Offset = _settings.Offset * scale;
    }

    protected override void OnCreate()
    {
        indicator.Transform.LocalScale = Vector3.Zero;
        progressDisplay.SetActive(false);
        SetProgressFill(0);
    }

    protected override void OnDestroy() => GrowablePlanted = null;
}
