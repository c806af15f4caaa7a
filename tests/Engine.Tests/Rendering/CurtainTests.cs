using System.Diagnostics;

namespace Engine.Tests.Rendering;

public sealed class CurtainTests : StageTest
{
    /// <summary>
    /// A long build keeps the curtain moving, but where each showing is slow, as a software driver's is on a busy machine, the building
    /// still gets most of the time rather than waiting on one picture of the curtain after another.
    /// </summary>
    [Fact]
    public void A_slow_curtain_leaves_most_of_a_long_build_to_the_building()
    {
        var showing = TimeSpan.FromMilliseconds(40);
        var (shown, showingTime) = (0, TimeSpan.Zero);
        Curtain.ShowThrough(_paint =>
        {
            var start = Stopwatch.GetTimestamp();
            Thread.Sleep(showing);
            (shown, showingTime) = (shown + 1, showingTime + Stopwatch.GetElapsedTime(start));
        });
        Curtain.Overlay = new SceneObject("Curtain").Spawn().AddSprite("Picture", Sprite.White);
        var build = new SceneObject("Builder").Spawn().Add<SlowBuild>();
        try
        {
            Frames(1);
        }
        finally
        {
            Curtain.Overlay = null;
        }

        Assert.InRange(shown, 2, int.MaxValue);
        Assert.InRange(showingTime / build.Took, 0, 0.5);
    }

    /// <summary>Builds objects for most of a second in one frame, as a room's first frame does.</summary>
    private sealed class SlowBuild : Component
    {
        public TimeSpan Took { get; private set; }

        protected override void Update()
        {
            if (Took > TimeSpan.Zero) return;

            var start = Stopwatch.GetTimestamp();
            while (Stopwatch.GetElapsedTime(start) < TimeSpan.FromMilliseconds(800)) _ = new SceneObject("Piece");
            Took = Stopwatch.GetElapsedTime(start);
        }
    }
}
