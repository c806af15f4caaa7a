/*
 * Checks the slime event's area objects: the robot with its thought bubble and claim animation,
 * the capsule bed with its doors, and the sounds of the octopus. The pure rules are called
 * directly, while the robot and the bed are built from their templates and played frame by frame
 * in a sound session at sixty frames to the second. Ownership, rewards and waiting packs live in
 * static stores that the tested objects read, so a test changes those stores first and then calls
 * the object's own set-up or check method again to see the effect.
 */
using Zumbloos.Data.Rewards.LTE;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Data.Serializable;
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.LTE;
using Zumbloos.LTE.Sequences;
using Zumbloos.LTE.SlimeEvent.Data;
using Zumbloos.LTE.SlimeEvent.EventArea;
using Zumbloos.LTE.SlimeEvent.Progression;
using Zumbloos.LTE.SlimeEvent.Rewards;
using Zumbloos.LTE.SlimeEvent.Sound;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Sound;
using Zumbloos.Tests.Sound;

namespace Zumbloos.Tests.LimitedTimeEvents.Slime;

public sealed class SlimeAreaTests
{
    /// <summary>
    /// Used only to date the start of the event, which Started puts ten days before it.
    /// </summary>
    private static readonly DateTime NOW = new(2027, 1, 20, 10, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void TheRobotsChanceOfAnActionGrowsByATenthEachPlainIdleUpToCertaintyAndAnActionResetsIt()
    {
        // Starts from the robot's own constant, so the list below also depends on that constant
        // being zero.
        var chance = SlimeRobot.INITIAL_ACTIVE_ANIMATION_CHANCE;
        var afterEachPlainRound = new List<float>();
        // Each result is fed back in as the next chance. Twelve rounds go two past the tenth,
        // where the sum reaches one, so the cap is exercised as well as the growth.
        for (int round = 0; round < 12; round++) afterEachPlainRound.Add(chance = SlimeRobot.NextActiveChance(chance, false));

        Assert.Equal(0, SlimeRobot.INITIAL_ACTIVE_ANIMATION_CHANCE);
        Assert.Equal([0.1f, 0.2f, 0.3f, 0.4f, 0.5f], afterEachPlainRound.Take(5).Select(static _c => MathF.Round(_c, 3)));
        // Adding 0.1 ten times in floats need not give exactly 1, so the tenth value is compared
        // to three decimals. The twelfth is compared exactly because by then the cap has set it.
        Assert.Equal(1, afterEachPlainRound[9], 3);
        Assert.Equal(1, afterEachPlainRound[11]);
        Assert.Equal(0, SlimeRobot.NextActiveChance(0.7f, true));
    }

    [Fact]
    public void TheRobotThinksOfCubesEveryFifteenSecondsNotDuringItsClaimAndNeverOnceThePackIsClaimed() => FreshProcess.Run(static _folder =>
    {
        using var session = SoundSession.Start(_folder);
        var progress = Started();
        var robot = SlimeAreaTemplate.BuildRobot(ContentBundle.BuiltIn);
        // The robot is spawned, then given its progress and sprite, then initialised; the bubble
        // is read only after that.
        robot.Owner.Spawn();
        robot.Setup(progress, Sprite.White);
        robot.Init();
        var bubble = robot.mindBubble!;

        // Play counts frames, so this is fourteen seconds, just short of the reminder. The ninety
        // frames after it bring the total to 15.5 seconds, just past it.
        session.Play(14 * 60);
        Assert.False(bubble.IsShowing());
        session.Play(90);
        Assert.True(bubble.IsShowing());

        // It stays up for the bubble's usual time, then goes until the next reminder.
        session.Play(3 * 60);
        Assert.True(bubble.IsShowing());
        // The bubble is still up at 18.5 seconds and gone at 21.5, and the next reminder has come
        // by 30.5.
        session.Play(3 * 60);
        Assert.False(bubble.IsShowing());
        session.Play(9 * 60);
        Assert.True(bubble.IsShowing());

        // The claim hides the bubble, runs its animation out and goes back to idling with no chance of an action.
        robot.PlayClaimAnimation();
        Assert.False(bubble.IsShowing());
        Assert.True(robot.IsPlayingClaimAnimation);
        Assert.Equal(robot.claimRef, robot.skeletonAnimation.Player.Current(SlimeRobot.DEFAULT_TRACK_INDEX)?.Clip);
        // The clip must outlast the delay of the pop sound, or the robot would be idling again
        // before the pop is heard.
        Assert.InRange(robot.claimRef.Duration, SlimeRobot.BUBBLE_POP_SOUND_DELAY, 6.5f);
        // The cast drops any part of a frame, so two more frames make sure the clip has run out.
        session.Play((int)(robot.claimRef.Duration * 60) + 2);
        Assert.False(robot.IsPlayingClaimAnimation);
        Assert.Equal(robot.idleRef, robot.skeletonAnimation.Player.Current(SlimeRobot.DEFAULT_TRACK_INDEX)?.Clip);

        // Once the pack is claimed the robot wants nothing: its bubble routine ends and it idles content.
        EventSavedDataModule.SlimeEvent.ObtainedCollectablesCount = 10;
        Assert.True(progress.ClaimReward(EventRewardTags.CRISPY_APPLE_PACK, false));
        // Init is run again after the claim so that the robot picks its idle from the new reward
        // state.
        robot.Init();
        Assert.Equal(robot.emptyIdleRef, robot.skeletonAnimation.Player.Current(SlimeRobot.DEFAULT_TRACK_INDEX)?.Clip);
        // Forty seconds would hold two reminders at fifteen seconds each, so a routine that was
        // still running would have shown the bubble.
        session.Play(40 * 60);
        Assert.False(bubble.IsShowing());
        Assert.False(robot.IsBubbleRoutineRunning);
    });

    [Fact]
    public void TheCapsuleBedCountsTheTwelvePremiumKindsNotOwnedAndKeepsItsDoorsWhilePacksWait() => FreshProcess.Run(static _folder =>
    {
        using var session = SoundSession.Start(_folder);
        var bed = Bed();
        session.Play(2);
        Assert.Equal(12, bed.AvailableCapsulesCount);
        Assert.Equal("12", bed.capsulesCountText!.Text);
        Assert.True(bed.ShouldShowDoors);
        Assert.Equal(bed.doorsStateClosedRef, bed.skeletonAnimation!.Player.Current(EventIapObjectWithCapsulesBase.DOORS_TRACK_INDEX)?.Clip);
        Assert.Equal(bed.insidePillowsRef, bed.skeletonAnimation.Player.Current(EventIapObjectWithCapsulesBase.INSIDE_TRACK_INDEX)?.Clip);
        Assert.All(bed.RemainingCapsules, static _capsule => Assert.Equal($"top_{_capsule.animalType}", _capsule.topSkinName));

        // Owning all twelve leaves no capsule, but a pack waiting keeps the doors shut until the show that opens it ends.
        foreach (var kind in SlimeEventIAPObject.PREMIUM_ZUMBLOO_TYPES) Own(kind);
        // The queue is static and is read by the bed's door check, so a single entry is enough to
        // keep the doors with no capsule left.
        LimitedTimeEventCache.PendingEventRewardPacksData.Enqueue(EventRewardPackContentData.GetSlimePackContentData(AnimalTypes.Duzaviz, PlushieType.CrispyAppleBlob));
        // The bed does not get to hear of new owners here; the capsules are counted again first,
        // and the doors are then checked against that count.
        bed.SetupCapsules();
        bed.CheckDoors();
        Assert.Equal(0, bed.AvailableCapsulesCount);
        Assert.True(bed.ShouldShowDoors);
        // The queue is emptied before the end of the show is reported, since a pack still in it
        // would keep the doors shut.
        LimitedTimeEventCache.PendingEventRewardPacksData.Clear();
        bed.OnClaimSequenceEnded();
        Assert.False(bed.ShouldShowDoors);
        Assert.Equal(bed.doorsStateNoDoorsRef, bed.skeletonAnimation.Player.Current(EventIapObjectWithCapsulesBase.DOORS_TRACK_INDEX)?.Clip);
    });

    [Fact]
    public void APlayerWhoOwnsEveryPremiumKindSeesTheBedWithoutDoorsFromTheFirstFrame() => FreshProcess.Run(static _folder =>
    {
        using var session = SoundSession.Start(_folder);
        // Leaves only the first kind of the list unowned, which the single remaining capsule shows
        // to be Gracie.
        foreach (var kind in SlimeEventIAPObject.PREMIUM_ZUMBLOO_TYPES.Skip(1)) Own(kind);
        var some = Bed();
        session.Play(2);
        Assert.Equal((1, true), (some.AvailableCapsulesCount, some.ShouldShowDoors));
        Assert.Equal(AnimalTypes.Gracie, Assert.Single(some.RemainingCapsules).animalType);

        Own(AnimalTypes.Gracie);
        // A second bed is built after the last kind is owned, so its doors come from its own start
        // and not from a later check.
        var all = Bed();
        session.Play(2);
        Assert.Equal((0, false), (all.AvailableCapsulesCount, all.ShouldShowDoors));
        Assert.Equal(all.doorsStateNoDoorsRef, all.skeletonAnimation!.Player.Current(EventIapObjectWithCapsulesBase.DOORS_TRACK_INDEX)?.Clip);
    });

    [Theory]
    [InlineData(0, EventSounds.SlimeOctopusActiveTap1)]
    [InlineData(1, EventSounds.SlimeOctopusActiveTap2)]
    [InlineData(2, EventSounds.SlimeOctopusActiveTap3)]
    [InlineData(3, EventSounds.SlimeOctopusActiveTap4)]
    public void EachTapDanceOfTheOctopusHasItsOwnSound(int _dance, EventSounds _sound) => Assert.Equal(_sound, ToySlimeOctopus.TapSound(_dance));

    [Fact]
    public void TheOctopusHasFourTapDancesAtMostAndEverySoundOfTheEventItsOwnRecipeAndNumber()
    {
        Assert.Throws<NotImplementedException>(static () => ToySlimeOctopus.TapSound(4));
        var keys = Enum.GetValues<EventSounds>();
        // Pins the numbers as well as the names: putting a new sound in the middle would shift the
        // later ones and fail here.
        Assert.Equal([0, 1, 2, 3, 4], keys.Select(static _key => (int)_key));
        // Except leaves the names that have no recipe, so a failure lists exactly the missing
        // ones.
        Assert.Empty(keys.Select(static _key => _key.ToString()).Except(SoundLibrary.Names));
        Assert.Equal(keys.Length, EventSoundListData.Load().SoundMap.Count);
        Assert.Contains(nameof(MallSounds.MakeUpAreaUnlock), SoundLibrary.Names);
        Assert.Contains(nameof(MallSounds.CupcakeStandPickUpCupcake), SoundLibrary.Names);
    }

    /// <summary>
    /// The manager works on the static saved data, so a test can set the cube count there before or
    /// after this call and the manager will use it.
    /// </summary>
    private static EventProgressManager Started()
    {
        var progress = new EventProgressManager();
        progress.Initialize(LimitedTimeEventsType.Slime, EventSavedDataModule.SlimeEvent, EventDataHolder.Create(), NOW.AddDays(-10));
        return progress;
    }

    /// <summary>
    /// Spawns the bed, hands it its text prefabs and collection data, and only then initialises it.
    /// Kinds owned before this call are already left out of its capsules; kinds owned later need
    /// SetupCapsules.
    /// </summary>
    private static SlimeEventIAPObject Bed()
    {
        var shared = EventSharedLook.RoomAreaAssets();
        var bed = SlimeAreaTemplate.BuildBed(ContentBundle.BuiltIn, EggCapsuleLooks.Load());
        bed.Owner.Spawn();
        bed.SetNonLoadableAssetsToObjects(
            shared.slimeCapsulesCountTextPrefab, shared.slimeEggsTextPrefab, shared.slimeTextPrefab, ZumbloosCollectionData.Shared);
        bed.Init();
        return bed;
    }

    /// <summary>
    /// Builds the id from the kind's number, so several kinds can be added in one test without two
    /// animals sharing an id.
    /// </summary>
    private static void Own(AnimalTypes _kind) =>
        AnimalDataHelper.AddNewAnimalDataDebug(_kind, new AnimalData(100 + (int)_kind, _kind, AnimalLifeTypes.Adult));
}
