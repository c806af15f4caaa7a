/*
 * Drives the DJ pad of the Glimz area through its looks: idle, tapped, claiming and finished.
 * Progress() makes an event progress on the static Glimz save, Pad() builds a pad that reads it,
 * and Clips() tells which clips run on the body and beat tracks. Tests run through FreshProcess
 * because the save and the pending reward cache are static and would carry over. What is saved
 * before Pad() decides the look the pad starts with; later claims reach it only through
 * PlayClaimAnimation.
 */
using Zumbloos.Data.RuntimeCache;
using Zumbloos.LTE;
using Zumbloos.LTE.GlimzEvent.Data;
using Zumbloos.LTE.GlimzEvent.EventArea;
using Zumbloos.LTE.GlimzEvent.Progression;
using Zumbloos.LTE.GlimzEvent.Rewards;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Tests.Sound;

namespace Zumbloos.Tests.LimitedTimeEvents.Glimz;

public sealed class GlimzDjPadTests
{
    [Fact]
    public void The_pad_shows_the_next_capsule_dances_to_taps_and_a_tap_does_not_cut_its_claim_short() => FreshProcess.Run(static _folder =>
    {
        using var session = SoundSession.Start(_folder);
        var progress = Progress();
        var pad = Pad(progress);

        Assert.True(pad.rewardItem.IsActive);
        Assert.Equal(AnimalTypes.Zozuv, pad.eggCapsule.AnimalType);
        Assert.Equal((pad.idleRef, pad.drumwaveActiveRef), Clips(pad));
        Assert.True(pad.particles!.IsEmitting);
        Assert.True(pad.IsBubbleRoutineRunning);

        // A tap takes over the body track for one clip. After enough play the idle clip must be
        // back without any call asking for it.
        pad.PlayTapAnimation();
        Assert.Equal(pad.tapRef, Clips(pad).Body);
        session.Play(90);
        Assert.Equal(pad.idleRef, Clips(pad).Body);

        // The pack is claimed before its show; the deck keeps its capsule until the claim animation has played it out.
        EventSavedDataModule.GlimzEvent.ObtainedCollectablesCount = 6;
        // Six discs are exactly the price of the first pack, so progress moves on to Vevodez here
        // while the pad still shows Zozuv.
        Assert.True(progress.ClaimReward(EventRewardTags.ZOZUV_REWARD, false));
        pad.PlayClaimAnimation();
        // Both requests arrive during the claim and must leave its clip on the body track. If
        // either replaced it, the capsule would change before its claim had played out.
        pad.PlayTapAnimation();
        pad.PlayIdleAnimation();
        Assert.Equal(pad.claimRef, Clips(pad).Body);
        Assert.Equal(AnimalTypes.Zozuv, pad.eggCapsule.AnimalType);
        session.PlayUntil(() => !pad.IsPlayingClaimAnimation);
        Assert.Equal(AnimalTypes.Vevodez, pad.eggCapsule.AnimalType);
        Assert.True(pad.rewardItem.IsActive);
        Assert.Equal(pad.idleRef, Clips(pad).Body);
    });

    [Fact]
    public void After_the_last_claim_the_deck_is_gone_the_sparkles_stop_and_taps_play_the_finished_look() => FreshProcess.Run(static _folder =>
    {
        using var session = SoundSession.Start(_folder);
        var progress = Progress();
        var pad = Pad(progress);
        // 16 covers both packs, 6 + 10, so no reward is left for the deck to show.
        EventSavedDataModule.GlimzEvent.ObtainedCollectablesCount = 16;
        progress.ClaimAllRewardsDebug();

        pad.PlayClaimAnimation();
        session.PlayUntil(() => !pad.IsPlayingClaimAnimation);
        Assert.True(pad.IsClaimed);
        Assert.False(pad.rewardItem.IsActive);
        Assert.Equal((pad.idleClaimedRef, pad.drumwaveOffRef), Clips(pad));
        Assert.False(pad.particles!.IsEmitting);
        pad.PlayTapAnimation();
        Assert.Equal(pad.tapClaimedRef, Clips(pad).Body);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_room_entered_with_everything_claimed_shows_no_deck_and_no_bubble_unless_a_pack_waits_for_its_show(bool _isPending)
    {
        using var folder = new TemporaryFolder();
        // The lambda is static and can capture nothing, so the flag travels as text and is parsed
        // back inside.
        FreshProcess.Run(folder.Path, _isPending.ToString(), static (_folder, _pending) =>
        {
            using var session = SoundSession.Start(_folder);
            var progress = Progress();
            EventSavedDataModule.GlimzEvent.ObtainedCollectablesCount = 16;
            progress.ClaimAllRewardsDebug();
            bool isPending = bool.Parse(_pending);
            if (isPending)
            {
                var last = progress.GetRewardDataOfType<EventDollPackRewardData>(EventRewardTags.VEVODEZ_REWARD);
                // Has to be cached before Pad(), since the pad chooses between deck and finished
                // look while it is set up. With the last pack pending, the deck stays although
                // everything is claimed.
                LimitedTimeEventsCacheHelper.SetPendingEventRewardData(last, LimitedTimeEventsType.Glimz);
            }

            var pad = Pad(progress);
            Assert.Equal((isPending, !isPending), (pad.rewardItem.IsActive, pad.IsClaimed));
            if (isPending) Assert.Equal(AnimalTypes.Vevodez, pad.eggCapsule.AnimalType);
            // Gives a wrongly started bubble routine time to show itself before the check.
            session.Play(2);
            Assert.False(pad.IsBubbleRoutineRunning);
        });
    }

    private static EventProgressManager Progress()
    {
        var progress = new EventProgressManager();
        progress.Initialize(LimitedTimeEventsType.Glimz, EventSavedDataModule.GlimzEvent, EventDataHolder.Create(), DateTime.UtcNow.AddDays(-3));
        return progress;
    }

    /// <summary>
    /// Keeps the order spawn, Setup, Init: Setup hands over the progress and sprite, and the tests
    /// look at the pad only after Init.
    /// </summary>
    private static GlimzDjPad Pad(EventProgressManager _progress)
    {
        var pad = GlimzAreaTemplate.BuildDjPad(ContentBundle.BuiltIn);
        pad.Owner.Spawn();
        pad.Setup(_progress, Sprite.White);
        pad.Init();
        return pad;
    }

    /// <summary>
    /// A track that plays nothing gives null, so comparing the pair also catches a silent track.
    /// </summary>
    private static (Clip? Body, Clip? Beat) Clips(GlimzDjPad _pad) =>
        (_pad.skeletonAnimation.Player.Current(GlimzDjPad.DEFAULT_TRACK_INDEX)?.Clip, _pad.skeletonAnimation.Player.Current(GlimzDjPad.DRUMWAVE_TRACK_INDEX)?.Clip);
}
