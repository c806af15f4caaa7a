/*
 * Checks the jelly of the bubble tea room: the sound of each dance, the match between event sounds
 * and their recipes, and what a first and a repeated tap do. The sound checks need no running
 * game, while the tap test runs in a fresh process with a sound session that plays frames. In that
 * test each round spawns and inits a new jelly, taps it twice and compares its chosen dance with
 * the clip on track 0 and the sound that is playing.
 */
using Zumbloos.LTE.BubbleTeaEvent.EventArea;
using Zumbloos.LTE.BubbleTeaEvent.Sound;
using Zumbloos.Sound;
using Zumbloos.Tests.Sound;

namespace Zumbloos.Tests.LimitedTimeEvents.BubbleTea;

public sealed class RoomJellyTests
{
    [Theory]
    [InlineData(0, EventSounds.JellyActiveTap1)]
    [InlineData(1, EventSounds.JellyActiveTap2)]
    [InlineData(2, EventSounds.JellyActiveTap3)]
    [InlineData(3, EventSounds.JellyActiveTap4)]
    public void EachTapDanceOfTheJellyHasItsOwnSound(int _dance, EventSounds _sound) => Assert.Equal(_sound, ToyBubbleTeaJelly.TapSound(_dance));

    [Fact]
    public void TheJellyHasFourDancesAndEverySoundOfTheEventItsOwnRecipeAndNumber()
    {
        Assert.Throws<ArgumentOutOfRangeException>(static () => ToyBubbleTeaJelly.TapSound(4));
        Assert.Throws<ArgumentOutOfRangeException>(static () => ToyBubbleTeaJelly.TapSound(-1));
        var keys = Enum.GetValues<EventSounds>();
        // Enum.GetValues sorts by number and repeats shared numbers, so a gap, a sixth sound or
        // two names on one number fails here.
        Assert.Equal([0, 1, 2, 3, 4], keys.Select(static _key => (int)_key));
        // Sounds and recipes are joined by name: Except leaves the event sounds that the library
        // has no recipe for.
        Assert.Empty(keys.Select(static _key => _key.ToString()).Except(SoundLibrary.Names));
        Assert.Equal(keys.Length, EventSoundListData.Load().SoundMap.Count);
        Assert.Contains(nameof(MallSounds.VendingMachine), SoundLibrary.Names);
    }

    [Fact]
    public void ATapStartsARandomDanceWithItsSoundAndFurtherTapsKeepTheSameDanceGoing() => FreshProcess.Run(static _folder =>
    {
        using var session = SoundSession.Start(_folder);
        var seen = new HashSet<int>();
        // With even, independent picks, 24 rounds would miss one of the four dances in about 0.4%
        // of runs; fewer rounds raise that quickly.
        for (int round = 0; round < 24; round++)
        {
            var jelly = BubbleTeaAreaTemplate.BuildJelly(ContentBundle.BuiltIn, EventSoundListData.Load());
            jelly.Owner.Spawn();
            jelly.Init();
            var list = jelly.animationList;
            Assert.Equal(list.IdleAnimation.RefAni, list.Skeleton.Player.Current(0)?.Clip);

            jelly.ToyClicked();
            int dance = jelly.SelectedAnimation;
            seen.Add(dance);
            Assert.True(jelly.IsPlayingActiveTapAnimation);
            Assert.Equal(ToyBubbleTeaJellyAnimationList.MAX_TAP_ANIMATIONS, list.ActiveTapAnimations.Count);
            Assert.Equal(list.ActiveTapAnimations[dance].RefAni, list.Skeleton.Player.Current(0)?.Clip);
            var sound = jelly.ActiveSound;
            Assert.Equal(ToyBubbleTeaJelly.TapSound(dance).ToString(), sound?.Clip?.Name);

            session.Play(30);
            // Half a second into the dance, a second tap must leave the cooldown at its full time
            // and keep the same sound object, not start another.
            jelly.ToyClicked();
            Assert.Equal((dance, ToyBubbleTeaJelly.COOLDOWN_TIME), (jelly.SelectedAnimation, jelly.CooldownTimer));
            Assert.Same(sound, jelly.ActiveSound);
            Assert.Equal(2, jelly.ClickCount);
            jelly.Owner.Destroy();
        }

        Assert.Equal(ToyBubbleTeaJellyAnimationList.MAX_TAP_ANIMATIONS, seen.Count);
    });
}
