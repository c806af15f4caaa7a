using Zumbloos.Data.Rewards;
using Zumbloos.GrowingSystem;
using Zumbloos.UI.Dialogs.Coins;
using Zumbloos.UI.Timers;

namespace Zumbloos.Area.Orangery;

/// <summary>
/// Offers to grow a plant to ripe fruit at once for coins: the plant as it is now, with the time it still needs, beside the
/// same plant full of fruit.
/// </summary>
public sealed class GrowingSkipPopup : SimpleAdPopup
{
    public required RewardedAdsData rewardsData;

    /// <summary>Where the growable stands as it is now, and as it will be.</summary>
    public required SceneObject currentStage;
    public required SceneObject resultStage;
    public required TimerCanvasBase timer;
    public required HarvestVisualizer currentVisualizer;
    public required HarvestVisualizer resultVisualizer;

    private SkeletonView? currentSkeletonGraphic;
    private SkeletonView? resultSkeletonGraphic;
    private GrowableSkeletonDataCollection? data;
    private Action? rewardReceived;

    public SkeletonView? CurrentSkeletonGraphic => currentSkeletonGraphic;

    public SkeletonView? ResultSkeletonGraphic => resultSkeletonGraphic;

    public void SetData(GrowableSkeletonDataCollection _collection) => data = _collection;

    /// <summary>The price is the popup's own, whatever table the popups were given.</summary>
    public override void Initialize(RewardedAdsData _data) => SetData(rewardsData.OrangeryGrowToFullPlantCost);

    public void SetUp(
        GrowableType _growableType, HarvestType _harvestType, HarvestQuantity _quantity, int _currentState, int _harvestIndex,
        float _timerProgress, string _timeText, Vector3 _skeletonScale, Skin? _growableSkin, string _currentStateAnimation,
        string _finalStateAnimation, Action? _rewardReceived)
    {
        if (data is not null)
        {
            var rig = data.GetSkeletonData(_growableType, _harvestType);
            currentSkeletonGraphic = InitSkeletonGraphic(currentSkeletonGraphic, currentStage, rig, _growableSkin, _currentStateAnimation, _skeletonScale);
            resultSkeletonGraphic = InitSkeletonGraphic(resultSkeletonGraphic, resultStage, rig, _growableSkin, _finalStateAnimation, _skeletonScale);
            currentVisualizer.SetSkeleton(currentSkeletonGraphic);
            resultVisualizer.SetSkeleton(resultSkeletonGraphic);
        }

        timer.SetProgress(_timerProgress, _timeText);
        rewardReceived = _rewardReceived;

        if (_currentState < _harvestIndex) currentVisualizer.HideHarvestIcons();
        else currentVisualizer.AttachRewardsAndDisplayHarvestIcons(_growableType, _harvestType, _quantity);
        resultVisualizer.AttachRewardsAndDisplayHarvestIcons(_growableType, _harvestType, _quantity);
    }

    /// <summary>The crops' icons for the fruit, as the garden's pots have them.</summary>
    public void SetHarvestData(IReadOnlyDictionary<HarvestType, HarvestData> _map)
    {
        currentVisualizer.SetData(_map);
        resultVisualizer.SetData(_map);
    }

    /// <summary>A skeleton of the rig on the stage, behind the fruit icons there, dressed and playing the clip.</summary>
    public static SkeletonView InitSkeletonGraphic(SkeletonView? _graphic, SceneObject _stage, Rig _data, Skin? _skin, string _animation, Vector3 _scale)
    {
        if (_graphic is null || _graphic.Rig != _data)
        {
            _graphic?.Owner.Destroy();
            _graphic = _stage.AddSkeleton("Growable", _data);
            _graphic.Owner.SiblingIndex = 0;
        }

        _graphic.Transform.LocalScale = _scale;
        _graphic.Skeleton.SetSkin(_skin);
        _graphic.Skeleton.ResetSlots();
        _graphic.Player.ClearAll();
        _graphic.Player.Play(GrowableVisualizer<PlantState>.DEFAULT_TRACK, _animation, true);
        _graphic.Skeleton.Invalidate();
        return _graphic;
    }

    protected override void OnAdShowed()
    {
        base.OnAdShowed();
        var reward = rewardReceived;
        rewardReceived = null;
        reward?.Invoke();
    }
}
