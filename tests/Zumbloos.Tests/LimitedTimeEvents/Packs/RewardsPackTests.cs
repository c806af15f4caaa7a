/*
 * Drives reward capsules through their life: spawn and flight, landing, the move into the pending
 * row, opening, hiding and reuse. Each test starts a SoundSession and calls its Play to let time
 * pass, because landing, moving and hiding finish only after some time; the state is asserted
 * between the steps. The first two tests use a capsule wired by hand in Build, while the third
 * takes the one made by EventRewardsPackTemplate.
 */
using Zumbloos.LTE.Sequences;
using Zumbloos.LTE.Sequences.Data;
using Zumbloos.Tests.Sound;

namespace Zumbloos.Tests.LimitedTimeEvents.Packs;

public sealed class RewardsPackTests
{
    [Fact]
    public void ACapsuleLandsOnceWaitsForItsTurnOpensOnceAndCanServeTheNextPack() => FreshProcess.Run(static _folder =>
    {
        using var session = SoundSession.Start(_folder);
        var (pack, ready, row) = Build(_isRewardInCapsule: true);

        pack.Spawn(new RewardPackItemVisualData(Sprite.White), Vector3.Zero, new Vector3(4, 0, 0), false, false);
        Assert.Equal(EventRewardsPackState.WaitingForSpawn, pack.State);
        Assert.Equal(RewardPackItemRendererMode.Sprite, pack.ItemRenderer.Mode);
        // The first flag of Spawn picks the skin here: false gives common, and true gives premium
        // when the capsule is spawned again below.
        Assert.Equal("common", pack.CurrentSkinName);

        // A tap in flight does nothing; the landing comes once, near the flight's end.
        pack.ProcessPendingStates();
        Assert.Equal(EventRewardsPackState.WaitingForSpawn, pack.State);
        session.Play(60);
        Assert.Equal(EventRewardsPackState.Spawned, pack.State);
        Assert.True(pack.raysFX!.IsActive);

        // In the row, one tap brings it to where it opens, the next opens it; a second opening changes nothing.
        pack.SetAsPendingToOpen(row);
        session.Play(40);
        Assert.Equal(EventRewardsPackState.MovedToPendingList, pack.State);
        // A capsule that is not touchable ignores the tap and keeps its state. The same tap counts
        // once the flag is back on.
        pack.IsTouchable = false;
        pack.OnTouchEnd();
        Assert.Equal(EventRewardsPackState.MovedToPendingList, pack.State);
        pack.IsTouchable = true;
        pack.OnTouchEnd();
        // The tap only starts the move. The state changes once the capsule has had time to reach
        // the ready spot that Build passed to SetData.
        session.Play(40);
        Assert.Equal(EventRewardsPackState.WaitingForOpen, pack.State);
        Assert.Equal(ready.Position.X, pack.ItemTransform.Position.X, 0.01f);
        // This is the call that did nothing in flight: what it does depends on the state, and from
        // WaitingForOpen it opens the capsule.
        pack.ProcessPendingStates();
        Assert.Equal(EventRewardsPackState.Opened, pack.State);
        pack.Open();
        Assert.Equal(EventRewardsPackState.Opened, pack.State);

        // Hidden, it forgets its reward and is ready to be spawned again.
        pack.Hide();
        // Hiding takes time too, so the reset state can be checked only after playing on.
        session.Play(30);
        Assert.Equal(EventRewardsPackState.WaitingForSpawn, pack.State);
        Assert.False(pack.Owner.IsActive);
        Assert.Equal(RewardPackItemRendererMode.Undefined, pack.ItemRenderer.Mode);
        pack.Spawn(new RewardPackItemVisualData(Sprite.White), Vector3.Zero, Vector3.One, true, false);
        Assert.True(pack.Owner.IsActive);
        Assert.Equal("premium", pack.CurrentSkinName);
    });

    [Fact]
    public void ACapsuleWithItsRewardInViewGlowsOnlyWhenOpened() => FreshProcess.Run(static _folder =>
    {
        using var session = SoundSession.Start(_folder);
        var (pack, _, _) = Build(_isRewardInCapsule: false);

        // Null picture data is accepted: the capsule still flies and lands, and its item renderer
        // stays Undefined.
        pack.Spawn(null, Vector3.Zero, new Vector3(4, 0, 0), false, false);
        session.Play(60);
        Assert.Equal(EventRewardsPackState.Spawned, pack.State);
        // With isRewardInCapsule false, landing leaves the rays off. In the test above, where it
        // is true, landing turns them on.
        Assert.False(pack.raysFX!.IsActive);
        Assert.Equal(RewardPackItemRendererMode.Undefined, pack.ItemRenderer.Mode);

        pack.Open();
        Assert.True(pack.raysFX.IsActive);
    });

    [Fact]
    public void TheSharedCapsuleWearsItsCreaturesTopAndBottomAndTimesItsOpeningByItsRig() => FreshProcess.Run(static _folder =>
    {
        using var session = SoundSession.Start(_folder);
        var pack = EventRewardsPackTemplate.Build(ContentBundle.BuiltIn, "SlimeEgg", false, false);
        // The owner has to enter the scene first; the pack's own Spawn below then starts the
        // flight.
        pack.Owner.Spawn();

        pack.Spawn(new RewardPackItemVisualData(Sprite.White, 1.5f), Vector3.Zero, Vector3.One, ["top_Duzaviz", "bottom_Duzaviz"], true);
        Assert.Equal("SequenceCapsuleSkin_SlimeEgg", pack.CurrentSkinName);
        // The top and bottom names passed to Spawn end up in one combined skin, and the skeleton
        // must be wearing that very skin, not just have its name reported.
        Assert.Equal(pack.CurrentSkinName, pack.packagingRenderer!.Skeleton.Skin?.Name);
        Assert.True(pack.packagingRenderer.Skeleton.Skin!.Entries.Count >= 3);
        Assert.Equal(1.2f, pack.OpenAnimationTime, 0.01f);
        Assert.Equal(0, pack.CustomRewardItemAnimatorTime);

        // A centred prize leaves the capsule on opening and grows where it is.
        session.Play(60);
        pack.ProcessPendingStates();
        // This capsule was never put in the pending row, so ProcessPendingStates leaves it landed
        // and Open has to be called directly.
        Assert.Equal(EventRewardsPackState.Spawned, pack.State);
        pack.Open();
        session.Play(60);
        Assert.False(pack.rewardItemBoneFollower!.IsActive);
    });

    /// <summary>
    /// Wires a capsule with only the parts these tests look at. The item renderer and rays come
    /// first because the pack takes them in its initializer, and SetData follows once the root is
    /// spawned. The row is not given to the pack here; a test passes it to SetAsPendingToOpen.
    /// </summary>
    private static (EventRewardsPack Pack, Transform Ready, Transform Row) Build(bool _isRewardInCapsule)
    {
        var root = new SceneObject("Show");
        var ready = root.AddChild("Ready", 6, 1).Transform;
        var row = root.AddChild("Row", -3, 1).Transform;
        var capsule = root.AddChild("Capsule");
        var item = capsule.AddChild("Item");
        var renderer = item.Add(new RewardPackItemRenderer
        {
            mainSpriteRenderer = item.AddChild("Main").Add<SpriteRenderer>(),
            secondarySpriteRenderer = item.AddChild("Eyes").Add<SpriteRenderer>(),
        });
        var rays = capsule.AddChild("Rays");
        // Off from the start, so that a test can see the moment the pack turns them on.
        rays.SetActive(false);
        var pack = capsule.Add(new EventRewardsPack { rewardItemRenderer = renderer, raysFX = rays, isRewardInCapsule = _isRewardInCapsule });
        root.Spawn();
        pack.SetData(ready, null);
        return (pack, ready, row);
    }
}
