namespace Zumbloos.Hub.Toys.Rewards.TestScene;

/// <summary>Sets the test scene's beds up as a room would, and starts their motion.</summary>
public sealed class RewardBedsShow : Component
{
    public required IReadOnlyList<RewardBedBase> beds;

    protected override void OnStart()
    {
        foreach (var bed in beds)
        {
            bed.Init();
            bed.PlayBedAnimation();
        }
    }
}
