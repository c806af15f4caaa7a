/*
 * Checks the bubble tea machine through its three visible parts: the capsule on the tray, the clip
 * on its main track and the thought bubble. Each test opens a sound session, starts a progress
 * manager on the saved event data and builds the machine from it, then plays frames at 60 per
 * second. Claims go through the progress manager, while the show is started separately on the
 * machine, so the tests set up the saved state first and then watch the animation. Saved data and
 * the pending reward are static, which is why each test has its own process.
 */
using Zumbloos.Data.RuntimeCache;
using Zumbloos.LTE;
using Zumbloos.LTE.BubbleTeaEvent.Data;
using Zumbloos.LTE.BubbleTeaEvent.EventArea;
using Zumbloos.LTE.BubbleTeaEvent.Progression;
using Zumbloos.LTE.BubbleTeaEvent.Rewards;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Tests.Sound;

namespace Zumbloos.Tests.LimitedTimeEvents.BubbleTea;

public sealed class RoomMachineTests
{
    /// <summary>
    /// The event window is counted from here: Started puts its start four days earlier, on 16
    /// August.
    /// </summary>
    private static readonly DateTime NOW = new(2027, 8, 20, 10, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void TheTrayHoldsTheNextRewardsCapsuleWhichTheThrowShrinksAwayWhileATapLeavesTheClaimRunning() => FreshProcess.Run(static _folder =>
    {
        using var session = SoundSession.Start(_folder);
        var progress = Started();
        var machine = Machine(progress);
        Assert.True(machine.IsRewardItemShown);
        // Nothing is claimed yet, so the next reward is the first pack, Strawbie's, and the
        // capsule wears that creature's skin.
        Assert.Equal(AnimalTypes.Strawbie, machine.eggCapsule.AnimalType);
        Assert.Equal(EggCapsuleSkin(AnimalTypes.Strawbie), machine.eggCapsule.skeletonAnimation!.Skeleton.Skin?.Name);
        Assert.NotNull(machine.eggCapsule.eggSpriteRenderer.Sprite);
        Assert.Equal(machine.idleRef, Current(machine));

        // The claim brews for about 3.85 s and throws the reward once, late in it, so that the capsule is gone as the pack comes out.
        Assert.InRange(machine.claimRef.Duration, 3.8f, 3.9f);
        // Assert.Single returns the one matching event and fails on none or two, since a second
        // throw would hide the reward twice.
        var throwAt = Assert.Single(machine.claimRef.Events, static _event => _event.Name == BubbleTeaMachine.THROW_REWARD_EVENT_NAME).Time;
        // The upper bound leaves the capsule its full hide time before the clip ends.
        Assert.InRange(throwAt, 3.0f, machine.claimRef.Duration - BubbleTeaMachine.REWARD_ITEM_HIDE_TIME);

        EventSavedDataModule.BubbleTeaEvent.ObtainedCollectablesCount = 2;
        Assert.True(progress.ClaimReward(EventRewardTags.PackOf(AnimalTypes.Strawbie), false));
        machine.PlayClaimAnimation();
        // A tap in the middle of the claim must not put the tap clip on the track, or the throw
        // event would be lost with the claim clip.
        machine.OnTouchEnd();
        Assert.Equal(machine.claimRef, Current(machine));
        // Seconds become frames, cut to a whole number, and two are taken off to stop just before
        // the throw: a throw at 3.2 s would give 192 - 2 = 190 frames.
        session.Play((int)(throwAt * 60) - 2);
        Assert.Equal(machine.claimRef, Current(machine));
        Assert.Equal(1, machine.eggCapsule.Transform.LocalScale.X, 3);

        // Ease-in-back: the capsule first swells a little, then is gone within 0.35 s, and the tray stays empty after the claim.
        session.Play(6);
        Assert.True(machine.eggCapsule.Transform.LocalScale.X > 1);
        // The hide time of 0.35 s is about 21 frames; with the few already played since the throw,
        // the shrinking has ended.
        session.Play((int)(BubbleTeaMachine.REWARD_ITEM_HIDE_TIME * 60));
        Assert.False(machine.IsRewardItemShown);
        session.PlayUntil(() => !machine.IsPlayingClaimAnimation);
        Assert.Equal(machine.idleRef, Current(machine));
        Assert.False(machine.IsRewardItemShown);
        // The same tap that changed nothing during the claim now starts the tap clip, because the
        // machine is idle again.
        machine.OnTouchEnd();
        Assert.Equal(machine.tapRef, Current(machine));
    });

    [Fact]
    public void TheMachineThinksOfATeaCapsuleEveryFifteenSecondsButNeverOnceEverythingIsClaimed() => FreshProcess.Run(static _folder =>
    {
        using var session = SoundSession.Start(_folder);
        var progress = Started();
        var machine = Machine(progress);
        var bubble = machine.mindBubble!;
        // 14 s are 840 frames, just short of the interval; the 90 frames that follow reach 15.5 s,
        // just past it.
        session.Play(14 * 60);
        Assert.False(bubble.IsShowing());
        session.Play(90);
        Assert.True(bubble.IsShowing());
        machine.OnTouchEnd();
        Assert.False(bubble.IsShowing());

        EventSavedDataModule.BubbleTeaEvent.ObtainedCollectablesCount = 60;
        progress.ClaimAllRewardsDebug();
        // The machine is built after the claims, so it starts with nothing left to win. The 40 s
        // played next would cover two full intervals.
        var done = Machine(progress);
        Assert.False(done.IsRewardItemShown);
        session.Play(40 * 60);
        Assert.False(done.mindBubble!.IsShowing());
        Assert.False(done.IsBubbleRoutineRunning);
    });

    [Fact]
    public void AClaimWaitingForItsShowKeepsItsCapsuleOnTheTrayWhenNothingIsLeftToWin() => FreshProcess.Run(static _folder =>
    {
        using var session = SoundSession.Start(_folder);
        var progress = Started();
        EventSavedDataModule.BubbleTeaEvent.ObtainedCollectablesCount = 60;
        progress.ClaimAllRewardsDebug();
        // The pending reward is stored before the machine is built, because the capsule is chosen
        // during Setup and Init; no frame is played before the checks.
        LimitedTimeEventsCacheHelper.SetPendingEventRewardData(
            progress.GetRewardDataOfType<EventPlushiePackRewardData>(EventRewardTags.ZERAZADA_PACK), LimitedTimeEventsType.BubbleTea);
        var machine = Machine(progress);
        Assert.True(machine.IsRewardItemShown);
        Assert.Equal(AnimalTypes.Zerazada, machine.eggCapsule.AnimalType);
    });

    private static string EggCapsuleSkin(AnimalTypes _kind) => Zumbloos.LTE.Sequences.Data.EggCapsule.GetCustomSkinName(_kind);

    private static EventProgressManager Started()
    {
        var progress = new EventProgressManager();
        progress.Initialize(LimitedTimeEventsType.BubbleTea, EventSavedDataModule.BubbleTeaEvent, EventDataHolder.Create(), NOW.AddDays(-4));
        return progress;
    }

    private static BubbleTeaMachine Machine(EventProgressManager _progress)
    {
        // The order is spawn, then Setup with the progress, then Init, so that Init already finds
        // the reward data it shows.
        var machine = BubbleTeaAreaTemplate.BuildMachine(ContentBundle.BuiltIn, EventDataHolder.CapsuleLooks());
        machine.Owner.Spawn();
        machine.Setup(_progress, Sprite.White);
        machine.Init();
        return machine;
    }

    /// <summary>
    /// Gives null when the track is empty, so a comparison with an expected clip fails rather than
    /// throws.
    /// </summary>
    private static Clip? Current(BubbleTeaMachine _machine) => _machine.skeletonAnimation.Player.Current(BubbleTeaMachine.DEFAULT_TRACK_INDEX)?.Clip;
}
