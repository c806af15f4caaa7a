using Tests.Support;
using Zumbloos.LTE.ChristmasEvent.EventArea;

namespace Zumbloos.Tests.LimitedTimeEvents.Christmas;

public sealed class RoomSledTests
{
    /// <summary>
    /// A ride lasts one flight of the empty sled; several asks in one frame play only the last, on the next frame; a blend takes a
    /// fifth of the clip, a plain play none.
    /// </summary>
    [Fact]
    public void ARideLastsOneFlightAndAsksWithinAFrameCollapseIntoTheLast() => FreshProcess.Run(static _folder =>
    {
        Stage.Open(new Host { DataFolder = _folder, Seed = 3 });
        var sled = ChristmasAreaTemplate.BuildSled(ContentBundle.BuiltIn);
        sled.Owner.Spawn();
        var seat = sled.seat;
        var animations = seat.sledAnimationController;
        seat.Initialize();
        Stage.Current.Tick();

        float flight = animations.GetAnimationDuration(ChristmasSledAnimationType.FlyEmpty);
        Assert.True(flight > 3);
        Assert.Equal(flight, seat.AnimalTimeInToy);
        Assert.Equal(nameof(ChristmasSledAnimationType.IdleEmpty), animations.CurrentAnimationName);

        animations.PlayAnimation(ChristmasSledAnimationType.FlyFull);
        animations.CrossFadeAnimation(ChristmasSledAnimationType.FlyEmpty);
        Assert.Equal(nameof(ChristmasSledAnimationType.IdleEmpty), animations.CurrentAnimationName);
        Stage.Current.Tick();
        Assert.Equal(nameof(ChristmasSledAnimationType.FlyEmpty), animations.CurrentAnimationName);
        Assert.Equal(flight * ChristmasSledAnimationController.CROSS_FADE_SHARE, animations.animator.Player.Current(0)!.Fade, 0.001f);

        animations.PlayAnimation(ChristmasSledAnimationType.IdleFull);
        Stage.Current.Tick();
        Assert.Equal((nameof(ChristmasSledAnimationType.IdleFull), 0f), (animations.CurrentAnimationName, animations.animator.Player.Current(0)!.Fade));
    });

    /// <summary>Every look has its clip, and the wriggle of a full sled ends on the signal that picks what comes next.</summary>
    [Fact]
    public void EveryLookHasItsClipAndTheWriggleSignalsItsEnd()
    {
        var rig = Rig.Load(ChristmasAreaTemplate.SLED_RIG);
        Assert.All(ChristmasAreaTemplate.SledAnimations, _data => Assert.NotNull(rig.FindClip(_data.animationName)));
        Assert.Equal(4, ChristmasAreaTemplate.SledAnimations.Count);
        Assert.Contains(rig.Clip(nameof(ChristmasSledAnimationType.IdleFull)).Events, static _event => _event.Name == ChristmasSledAnimationController.IDLE_FULL_FINISHED_EVENT);
    }
}
