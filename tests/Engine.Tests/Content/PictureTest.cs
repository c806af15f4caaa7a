using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Engine.Tests.Content;

/// <summary>Lets a test write content files of its own, and look at what is drawn.</summary>
public abstract class PictureTest : StageTest
{
    protected static readonly Color RED = new(1, 0, 0);
    protected static readonly Color GREEN = new(0, 1, 0);
    protected static readonly Color BLUE = new(0, 0, 1);

    protected ContentBundle Bundle { get; } = new("Test");

    /// <summary>Writes a file and answers its content path.</summary>
    protected string Write(string _file, string _text)
    {
        File.WriteAllText(Folder.File(_file), _text);
        return Path.ChangeExtension(Path.GetRelativePath(ContentFiles.Root, Folder.File(_file)), null).Replace('\\', '/');
    }

    protected string Svg(string _body, string _rootAttributes = "", string _name = "picture") =>
        Write($"{_name}.svg", $"<svg xmlns='http://www.w3.org/2000/svg' {_rootAttributes}>\n{_body}\n</svg>");

    /// <summary>The colour drawn at a point of the world.</summary>
    protected static Color ColorAt(float _x, float _y, Action<Painter> _paint)
    {
        using var picture = new RenderTexture(9, 9);
        picture.Paint(Rect.FromCenter(new Vector2(_x, _y), new Vector2(0.09f)), _paint);
        return picture.GetPixel(4, 4);
    }

    protected static Color ColorAt(float _x, float _y, Sprite _sprite) =>
        ColorAt(_x, _y, _painter => _painter.DrawSprite(_sprite, Matrix3x2.Identity, Color.White));

    /// <summary>How long a test gives the workers to make what a drawing asked for, however busy the machine.</summary>
    private static readonly TimeSpan WORKERS_PATIENCE = TimeSpan.FromSeconds(10);

    /// <summary>Draws the stage as a window does, rehearsing what lies around the view, for so many frames, and checks what it holds
    /// before the window's pictures go with it. Given <paramref name="_until"/>, it goes on drawing a frame a millisecond, as the
    /// workers make pictures on a busy machine, until that holds or the patience runs out.</summary>
    /// <param name="_whole">Filled with whether each frame was drawn whole, with no picture missing, if given.</param>
    /// <param name="_keepingUp">Whether each frame waits, before the game moves on, until the workers have done what was handed to
    /// them, as on a machine quick enough for them: what a test counts in frames of the game's time then does not hang on how busy
    /// this one is.</param>
    protected static void DrawnAsInAWindow(int _frames, Action? _beforeEach = null, Action? _then = null, Func<bool>? _until = null,
        List<bool>? _whole = null, bool _keepingUp = false)
    {
        using var surface = ScreenSurface.ForProcessor();
        var pixels = Marshal.AllocHGlobal(Screen.Width * Screen.Height * 4);
        var waited = Stopwatch.StartNew();
        try
        {
            surface.Attach(Screen.Width, Screen.Height, pixels, Screen.Width * 4);
            for (var frame = 0; frame < _frames; frame++) DrawOne();

            waited.Restart();
            while (_until is { } until && !until() && waited.Elapsed < WORKERS_PATIENCE)
            {
                Thread.Sleep(1);
                DrawOne();
            }

            _then?.Invoke();
        }
        finally
        {
            Marshal.FreeHGlobal(pixels);
        }

        void DrawOne()
        {
            _beforeEach?.Invoke();
            var isWhole = surface.DrawStage(_waitForPictures: false);
            _whole?.Add(isWhole);
            while (_keepingUp && !ScreenSurface.WorkersAreIdle && waited.Elapsed < WORKERS_PATIENCE) Thread.Sleep(1);
            Frames(1);
        }
    }

    protected static void Near(Color _expected, Color _actual) => Assert.True(
        Vector4.Distance(new(_expected.R, _expected.G, _expected.B, _expected.A), new(_actual.R, _actual.G, _actual.B, _actual.A)) < 0.04f,
        $"Expected {_expected.ToHex()} but found {_actual.ToHex()}.");
}
