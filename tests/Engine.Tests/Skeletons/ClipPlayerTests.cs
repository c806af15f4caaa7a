/*
 * Checks how a player runs clips on its tracks: queueing, fading, layering, cutting and callbacks.
 * The constructor writes the player's events into one list, Run advances the skeleton in small
 * even steps, and the tests compare the list and the position of the root.
 */
namespace Engine.Tests.Skeletons;

public sealed class ClipPlayerTests
{
    /// <summary>
    /// An eighth is exact in binary, so the steps add up without rounding and the times used here,
    /// all multiples of it, are hit exactly.
    /// </summary>
    private const float STEP = 1 / 8f;

    private readonly List<string> heard = [];
    private readonly Skeleton skeleton = new(Rig.Parse("fade .5\nbones\n  root 0 0", "", """
        clip Slide 1
          root x 0:0 end:100l  y -100
          event 0 begin
          event .5 middle
        clip Stand 1
          root x 300
        clip Nudge 1 add fade 0
          root x 10
        """));

    public ClipPlayerTests()
    {
        Player.Started += _playback => heard.Add($"start {_playback.Clip}");
        Player.Completed += _playback => heard.Add($"complete {_playback.Clip}");
        Player.Ended += _playback => heard.Add($"end {_playback.Clip}");
        Player.Signalled += (_, _name) => heard.Add(_name);
    }

    private ClipPlayer Player => skeleton.Player;
    private Vector2 Position => skeleton.Bone("root").Position;

    [Fact]
    public void AQueuedClipTakesOverAtTheEndOfTheRoundAndTheOldOneEndsWhenFaded()
    {
        Player.Play(0, "Slide", true);
        Run(1.25f);
        Player.Queue(0, "Stand");
        Run(3);

        // Stand starts at 2 s, when the second round ends; the third round's begin is still heard,
        // and Slide ends once the fade of .5 is over.
        Assert.Equal(
            ["start Slide", "begin", "middle", "complete Slide", "begin", "middle", "complete Slide", "begin", "start Stand", "end Slide",
                "complete Stand"],
            heard);
        Assert.Equal(new Vector2(3, 0), Position);
    }

    [Fact]
    public void AHigherTrackReplacesOnlyItsOwnChannelsAndGivesThemBackAsItFadesOut()
    {
        Player.Play(0, "Slide");
        Player.Play(1, "Stand");
        Player.Play(2, "Nudge");
        Run(1);
        // Stand sets only x, so y stays with Slide, and Nudge adds its 0.1 on top of the 3.
        Assert.Equal(new Vector2(3.1f, 1), Position);

        Player.PlayEmpty(1, 0.5f);
        Run(0.25f);
        Assert.InRange(Position.X, 1.5f, 2.5f);
        Run(0.25f);
        Assert.Equal(new Vector2(1.1f, 1), Position);
    }

    [Fact]
    public void DelaysSpeedsAndCutsSetThePace()
    {
        var slide = Player.Play(0, "Slide");
        (slide.ClipStart, slide.ClipEnd, slide.TimeScale) = (0.25f, 0.75f, 0.5f);
        // At half speed the cut from .25 to .75 takes 1 s and leaves out the event at 0. The delay
        // of 1 counts from that end, so Stand takes over at 2 s.
        var stand = Player.Queue(0, "Stand", false, 1);
        Run(0.875f);
        Assert.Equal(["start Slide", "middle"], heard);
        Run(1);
        Assert.Equal((0.75f, true), (Position.X, slide.IsComplete));
        Run(STEP);
        Assert.Same(stand, Player.Current(0));
    }

    [Fact]
    public void PlayingFromACallbackDropsTheQueueAndAnInterruptedClipNeverCompletes()
    {
        // Stand completes at 1 s and its callback starts Slide, which clears Nudge from the queue.
        // Slide is cut off at .875 and passes its full length while fading, yet is not reported
        // complete.
        Player.Play(0, "Stand").Completed += _ => Player.Play(0, "Slide");
        var dropped = Player.Queue(0, "Nudge");
        Run(1.875f);
        Player.Play(0, "Stand", true);
        Run(0.5f);

        Assert.True(dropped.UntilComplete().IsDone);
        Assert.DoesNotContain("start Nudge", heard);
        Assert.DoesNotContain("complete Slide", heard);
        Assert.Equal("end Slide", heard[^1]);
    }

    [Fact]
    public void AClipOfAnotherRigIsRefused() =>
        Assert.Throws<ArgumentException>(() => Player.Play(0, ClipSet.Parse("clip Other 1\n  root x 1")["Other"]));

    private void Run(float _seconds)
    {
        for (var left = _seconds; left > 0; left -= STEP) skeleton.Advance(STEP);
    }
}
