using Zumbloos.Sound;

namespace Zumbloos.GrowingSystem;

/// <summary>
/// A fruit tree's looks: each kind of tree has a rig of its own, so no skin changes; it plays the clip of each stage from the
/// young tree to the withered one, and back through the grown-up tree into the next bloom.
/// </summary>
public sealed class TreeVisualizer : GrowableVisualizer<TreeState>
{
    public const float WATERING_SFX_DELAY = 0.9f;

    /// <summary>The stage that a regrown tree's watering leads into when no look lies past the last stage.</summary>
    public const int BLOOM_STAGE = (int)TreeState.Bloom;

    private const int FRUIT_STAGE = (int)TreeState.Harvest;

    public override TreeState HarvestState => TreeState.Harvest;

    public override TreeState WitheredState => TreeState.Withered;

    public override GrowableType GrowableType => GrowableType.Tree;

    public override Vector3 TypeIconScale => new(0.3f);

    /// <summary>The look shown for a stage: past the last stage there is none, and the tree blooms again.</summary>
    public int ShownStage(int _stage) => _stage < StateAnimationsCount ? _stage : BLOOM_STAGE;

    public override void SetGrowableType(HarvestType _type, HarvestQuantity _quantity)
    {
        AllowToPlayPlantingAnimation();
        (HarvestType, HarvestQuantity) = (_type, _quantity);
    }

    public override void SetHarvestQuantityDisplay(HarvestQuantity _quantity) => HarvestQuantity = _quantity;

    /// <summary>A tree is never dug out.</summary>
    public override void PlayRemoveAnimation(int _stage)
    {
    }

    public override void PlayWateringAnimation()
    {
        SoundController.Instance?.PlayOrangerySound(
            OrangerySounds.GrowableWater, _isSpatial: true, _positionX: Transform.Position.X, _delay: WATERING_SFX_DELAY);
        skeletonAnimation.Player.Play(WATERING_TRACK, animationDataHolder.WateringAnimation);
    }

    public override void PlayGrowSequenceTillFull(int _fromState, Action? _onEnd)
    {
        if (_fromState != FRUIT_STAGE)
        {
            PlayStateTransitionWithSpeed(FRUIT_STAGE, DEFAULT_ANIM_TIME_SCALE);
            DisplayHarvestIcons(HarvestType, HarvestQuantity);
        }

        _onEnd?.Invoke();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        skeletonAnimation.Player.Play(DEFAULT_TRACK, animationDataHolder.DefaultEmptyAnimation, true);
        ApplyCollider(animationDataHolder.EmptyColliderSettings);
    }
}
