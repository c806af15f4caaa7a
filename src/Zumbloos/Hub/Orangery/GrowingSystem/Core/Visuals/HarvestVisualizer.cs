namespace Zumbloos.GrowingSystem;

/// <summary>
/// The ripe fruit icons of a growable: one on the single-fruit bone for a plain harvest, three on the bones beside it for a
/// quality harvest. The same visualizer shows them on a popup's skeleton.
/// </summary>
public sealed class HarvestVisualizer : Component
{
    /// <summary>True when the icons ride a skeleton in the interface.</summary>
    public bool ui;
    public required IReadOnlyList<HarvestRewardDisplay> harvestRewards;
    public required HarvestIconAttachData growableAttachData;

    /// <summary>The skeleton whose bones the icons ride.</summary>
    public SkeletonView? skeleton;

    private IReadOnlyDictionary<HarvestType, HarvestData> harvestDataDictionary = new Dictionary<HarvestType, HarvestData>();

    public IReadOnlyList<HarvestRewardDisplay> HarvestRewards => harvestRewards;

    public static int GetRewardCount(HarvestQuantity _quantity) => _quantity switch
    {
        HarvestQuantity.Quality => 3,
        HarvestQuantity.Two => 2,
        _ => 1,
    };

    public IReadOnlyList<string> GetBoneNamesForHarvestType(GrowableType _growableType, HarvestType _harvestType) =>
        growableAttachData.GetBoneNamesForHarvestType(_growableType, _harvestType);

    /// <summary>Puts as many displays on bones as the quantity gives icons, and answers how many that is.</summary>
    public int AttachRewards(GrowableType _growableType, HarvestType _harvestType, HarvestQuantity _quantity)
    {
        int count = Math.Min(GetRewardCount(_quantity), harvestRewards.Count);
        if (harvestRewards.Count == 0) return count;

        var bones = GetBoneNamesForHarvestType(_growableType, _harvestType);
        for (int i = 0; i < count; i++)
        {
            var bone = count == 1 ? bones[0] : bones[i + 1];
            if (skeleton is not null) harvestRewards[i].BoneFollower.Follow(skeleton, bone);
        }

        return count;
    }

    public void DisplayHarvestIcons(HarvestType _type, int _count)
    {
        var data = harvestDataDictionary.GetValueOrDefault(_type);
        for (int i = 0; i < harvestRewards.Count; i++)
        {
            harvestRewards[i].SetIcons(data?.DisplayIcon, data?.GlowIcon);
            harvestRewards[i].ToggleIconVisibility(i < _count, true);
        }
    }

    public void AttachRewardsAndDisplayHarvestIcons(GrowableType _growableType, HarvestType _harvestType, HarvestQuantity _quantity) =>
        DisplayHarvestIcons(_harvestType, AttachRewards(_growableType, _harvestType, _quantity));

    public void HideHarvestIcons()
    {
        foreach (var reward in harvestRewards) reward.ToggleIconVisibility(false, false);
    }

    public List<Vector3> GetRewardPositions() => [.. harvestRewards.Select(static _reward => _reward.Transform.Position)];

    public void SetData(IReadOnlyDictionary<HarvestType, HarvestData> _map) => harvestDataDictionary = _map;

    public void SetSkeleton(SkeletonView _skeleton) => skeleton = _skeleton;

    protected override void OnCreate() => HideHarvestIcons();
}
