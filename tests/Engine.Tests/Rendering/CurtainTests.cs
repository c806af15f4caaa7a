using System.Diagnostics;
using System.Runtime.InteropServices;
using Engine.Tests.Content;

namespace Engine.Tests.Rendering;

public sealed class CurtainTests : PictureTest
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

    /// <summary>
    /// Beneath a closed curtain the stage goes through its drawing with none of its pixels painted, yet what that drawing asks for is
    /// made behind it: the first frame that the opened curtain shows is whole. The stage was painted in full beneath it, for nobody to see.
    /// </summary>
    [Fact]
    public void Beneath_a_closed_curtain_nothing_is_painted_and_the_stage_is_whole_as_it_opens()
    {
        new SceneObject("Camera").Spawn().Add<Camera>();
        var wall = new SceneObject("Wall").Spawn()
            .AddSprite("Wall", Bundle.Sprite(Svg("<rect width='300' height='300' fill='#f00'/>", "data-box='-150 -150 300 300'", "wall")));
        using var surface = ScreenSurface.ForProcessor();
        var pixels = Marshal.AllocHGlobal(Screen.Width * Screen.Height * 4);
        try
        {
            surface.Attach(Screen.Width, Screen.Height, pixels, Screen.Width * 4);
            Curtain.Overlay = new SceneObject("Curtain").Spawn().AddSprite("Picture", Sprite.White);
            var (waited, frames) = (Stopwatch.StartNew(), 0);
            for (var isWhole = false; !isWhole && waited.Elapsed < TimeSpan.FromSeconds(10); frames++)
            {
                Frames(1);
                isWhole = surface.DrawStage(_waitForPictures: false);
                Assert.True(Middle() == 0, $"frame {frames} beneath the curtain painted the middle of the screen red");
                Thread.Sleep(1);
            }

            Assert.True(wall.Sprite!.HasPixels, "the wall was not made beneath the curtain");
            Curtain.Overlay = null;
            Frames(1);
            Assert.True(surface.DrawStage(_waitForPictures: false), "the first frame after the curtain opened missed a picture");
            Assert.Equal(255, Middle());
        }
        finally
        {
            Curtain.Overlay = null;
            Marshal.FreeHGlobal(pixels);
        }

        // The red of the screen's middle, in its rows of blue, green, red and alpha bytes.
        byte Middle() => Marshal.ReadByte(pixels, (Screen.Height / 2 * Screen.Width + Screen.Width / 2) * 4 + 2);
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
