using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Area.Mall;

/// <summary>The garden on the mall's left, behind the first star fence; it opens with a burst where the fence stood.</summary>
public sealed class GardenArea : MallLockedArea
{
    /// <summary>Shown only once enough boxes are opened.</summary>
    public IReadOnlyList<SceneObject> objectsToDisplayWhenUnlocked = [];
    public required Func<SceneObject> fx;

    /// <summary>Taken from the fence's place for the burst.</summary>
    public Vector3 fenceParticlePosition = new(0, 0, 0.25f);

    public override int OpenedGiftBoxesRequirement => 3;

    public override MallStarFence FenceUnlockType => MallStarFence.Garden;

    public override CollectableRewardTag CollectableRewardTag => CollectableRewardTag.Mall_GardenArea;

    public override bool IsUnlocked() => Areas.MallGardenAreaUnlocked;

    public override void TryToRevealArea(out bool _shouldUnlockSequencePlay)
    {
        bool isReachable = MeetsUnlockRequirements;
        foreach (var shown in objectsToDisplayWhenUnlocked) shown.SetActive(isReachable);
        base.TryToRevealArea(out _shouldUnlockSequencePlay);
    }

    protected override void SetSaveDataAreaUnlocked() => WorldSavedDataModule.Areas.MallGardenAreaUnlocked = true;

    protected override void OnAreaUnlocked()
    {
        base.OnAreaUnlocked();
        if (fence is { IsAlive: true, IsActive: true }) fx().At(fence.Transform.Position - fenceParticlePosition).Spawn(Owner.Parent);
    }
}
