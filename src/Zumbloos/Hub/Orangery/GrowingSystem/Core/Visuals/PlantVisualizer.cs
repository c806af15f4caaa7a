using Zumbloos.Sound;

namespace Zumbloos.GrowingSystem;

/// <summary>
/// The pot plant's looks: one rig for all the crops, dressed with a pot skin for the harvest quantity and a plant skin for
/// the crop, playing the clip of each stage from the seed to the withered plant.
/// </summary>
public sealed class PlantVisualizer : GrowableVisualizer<PlantState>
{
    public const string POT_SKIN_PREFIX = "Pots/";
    public const string PLANT_SKIN_PREFIX = "Plants/";
    public const float WATERING_SFX_DELAY = 0.9f;
    public const float PLANT_SEED_SFX_DELAY = 0.9f;

    private const int FRUIT_STAGE = (int)PlantState.Harvest;

    public override PlantState HarvestState => PlantState.Harvest;

    public override PlantState WitheredState => PlantState.Withered;

    public override GrowableType GrowableType => GrowableType.Plant;

    public override Vector3 TypeIconScale => new(0.45f);

    /// <summary>A crop is on show: a change of its quantity now is a fertiliser at work, not a pot being set up or loaded.</summary>
    private bool showsCrop;

    /// <summary>The pot's skin for a quantity: each has its own.</summary>
    public static string PotSkinName(HarvestQuantity _quantity) => POT_SKIN_PREFIX + _quantity;

    public override void SetGrowableType(HarvestType _type, HarvestQuantity _quantity)
    {
        var skin = skeletonAnimation.Rig.Skin(PotSkinName(_quantity)).Copy($"{_type}_skin");
        skin.Add(skeletonAnimation.Rig.Skin(PLANT_SKIN_PREFIX + _type));
        ApplySkin(skin);
        if (showsCrop && _quantity == HarvestQuantity.Quality && HarvestQuantity != HarvestQuantity.Quality)
            SoundController.Instance.PlayOrangerySound(OrangerySounds.FertilizerQuality);
        harvestVisualizer.AttachRewards(GrowableType, _type, _quantity);
        (HarvestType, HarvestQuantity, showsCrop) = (_type, _quantity, true);
    }

    public override void SetHarvestQuantityDisplay(HarvestQuantity _quantity)
    {
        ApplySkin(skeletonAnimation.Rig.Skin(PotSkinName(_quantity)).Copy($"{_quantity}_skin"));
        (HarvestQuantity, showsCrop) = (_quantity, false);
        AllowToPlayPlantingAnimation();
    }

    public override void PlayRemoveAnimation(int _stage)
    {
        showsCrop = false;
        var player = skeletonAnimation.Player;
        if (animationDataHolder.GetStageAnimations(_stage).StageRemove is { } remove) player.Play(DEFAULT_TRACK, remove);
        player.Queue(DEFAULT_TRACK, animationDataHolder.DefaultEmptyAnimation, true);
        ApplyCollider(animationDataHolder.EmptyColliderSettings);
    }

    public override void PlayWateringAnimation()
    {
        SoundController.Instance.PlayOrangerySound(
            OrangerySounds.GrowableWater, _isSpatial: true, _positionX: Transform.Position.X, _delay: WATERING_SFX_DELAY);
        skeletonAnimation.Player.Play(WATERING_TRACK, animationDataHolder.WateringAnimation);
    }

    /// <summary>
    /// Straight into fruit, whatever stage it grew from. A flowering plant shows its flowers and no fruit yet, so it too
    /// plays the way into the fruit and shows the harvest icons.
    /// </summary>
    public override void PlayGrowSequenceTillFull(int _fromState, Action? _onEnd)
    {
        PlayStateTransitionWithSpeed(FRUIT_STAGE, DEFAULT_ANIM_TIME_SCALE);
        DisplayHarvestIcons(HarvestType, HarvestQuantity);
        _onEnd?.Invoke();
    }

    /// <summary>A quiet pot shows its empty loop, with the touch box of an empty pot.</summary>
    public void PlayEmpty()
    {
        skeletonAnimation.Player.Play(DEFAULT_TRACK, animationDataHolder.DefaultEmptyAnimation, true);
        ApplyCollider(animationDataHolder.EmptyColliderSettings);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ApplySkin(skeletonAnimation.Rig.Skin(PotSkinName(HarvestQuantity.Regular)));
        PlayEmpty();
    }

    /// <summary>The seed drops in with its own sound.</summary>
    protected override void PlayPlantingSound() =>
        SoundController.Instance.PlayOrangerySound(OrangerySounds.PlantSeed, _delay: PLANT_SEED_SFX_DELAY);

    private void ApplySkin(Skin _skin)
    {
        Skeleton.SetSkin(_skin);
        Skeleton.ResetSlots();
        Skeleton.Invalidate();
    }
}
