/*
 * Checks how a finished colouring canvas becomes a picture file: its size, the frame in which it
 * is saved, and what happens when writing fails. The file tests share one helper that builds a
 * small scene with a disabled picture camera and a saver. A save needs both the camera on and a
 * mark. With the camera already on, the mark saves at once; otherwise the next tick after
 * switching it on does. Saving turns the camera off, so a further picture needs it switched on
 * again.
 */
using Zumbloos.Minigames;
using Zumbloos.Minigames.Coloring;

namespace Zumbloos.Tests.Minigames.Coloring;

public sealed class PictureFileTests
{
    [Theory]
    [InlineData(1024, 768, 512, 384)]
    [InlineData(1024, 600, 512, 300)]
    [InlineData(600, 1024, 300, 512)]
    [InlineData(512, 512, 512, 512)]
    [InlineData(1024, 513, 512, 256)]
    [InlineData(513, 100, 512, 100)]
    [InlineData(794, 458, 794, 458)]
    public void A_picture_larger_than_the_limit_keeps_its_shape_and_halves_round_to_even(int _width, int _height, int _savedWidth, int _savedHeight)
    {
        // The 794 row runs with a larger limit to show that a picture within it is left alone.
        // Elsewhere 1024 by 513 halves to 256.5, which rounds to the even 256.
        int limit = _width == 794 ? 1024 : ColoringImageSaver.MAX_PAINTING_SIZE;
        Assert.Equal((_savedWidth, _savedHeight), ImageSaverBase.LimitedSize(_width, _height, limit));
    }

    /// <summary>The camera paints each frame with no window; a mark saves the canvas as it stands in that very frame.</summary>
    [Fact]
    public void A_finished_drawing_is_saved_at_half_size_in_the_frame_it_is_marked_and_a_second_finish_replaces_it() => FreshProcess.Run(static _folder =>
    {
        var (saver, paint) = OpenCanvas(_folder);
        var path = Path.Combine(_folder, "Picture3.png");

        saver.ToggleCamera(true);
        Stage.Current.Tick();
        // The colour changes after the tick, so red in the file proves that the mark painted the
        // canvas anew and did not reuse the earlier frame.
        paint.Color = new Color(1, 0, 0);
        saver.MarkForRender();

        Near(new Color(1, 0, 0), Read(path, 512, 384).GetPixel(256, 192));
        Near(Color.White, Read(path, 512, 384).GetPixel(5, 5));
        Assert.False(saver.RenderCamera.Enabled);
        Assert.Null(saver.RenderCamera.Target);

        saver.ToggleCamera(true);
        paint.Color = new Color(0, 0, 1);
        saver.MarkForRender();
        Near(new Color(0, 0, 1), Read(path, 512, 384).GetPixel(256, 192));
        // The pattern would also match a leftover such as Picture3.png.new, so the check covers
        // temporary files too.
        Assert.Equal(["Picture3.png"], Directory.GetFiles(_folder, "Picture*").Select(Path.GetFileName));
    });

    /// <summary>A mark while the camera is off waits for it, as the camera only draws while it is on.</summary>
    [Fact]
    public void A_drawing_marked_before_its_camera_is_on_is_saved_at_the_first_frame_the_camera_paints() => FreshProcess.Run(static _folder =>
    {
        var (saver, _) = OpenCanvas(_folder);
        saver.MarkForRender();
        // A tick with the camera off must not write the file, and the mark has to survive it.
        Stage.Current.Tick();
        Assert.False(File.Exists(Path.Combine(_folder, "Picture3.png")));

        saver.ToggleCamera(true);
        Stage.Current.Tick();
        Read(Path.Combine(_folder, "Picture3.png"), 512, 384);
        Assert.False(saver.IsRenderingEnabled);
    });

    /// <summary>A picture that cannot be written must not leave half a file, nor take the place of the last one that was.</summary>
    [Fact]
    public void A_failed_write_is_logged_and_keeps_the_older_picture_whole() => FreshProcess.Run(static _folder =>
    {
        var (saver, paint) = OpenCanvas(_folder);
        var path = Path.Combine(_folder, "Picture3.png");
        saver.ToggleCamera(true);
        paint.Color = new Color(0, 1, 0);
        saver.MarkForRender();
        var older = File.ReadAllBytes(path);

        List<string> errors = [];
        Log.Written += (_level, _message) => { if (_level == LogLevel.Error) errors.Add(_message); };
        // A directory under this name stops a file from being created there, which makes the save
        // fail before it can touch the finished picture.
        Directory.CreateDirectory(path + ".new");
        saver.ToggleCamera(true);
        paint.Color = new Color(1, 0, 0);
        saver.MarkForRender();

        // Exactly one error is expected, and it has to name the picture.
        Assert.Contains("Picture3.png", Assert.Single(errors));
        Assert.Equal(older, File.ReadAllBytes(path));
        Assert.False(saver.SaveImageFileOnDisk([1, 2, 3]));
        Assert.Equal(older, File.ReadAllBytes(path));
    });

    /// <summary>A white canvas of 1024 by 768 pixels with a square of paint in its middle, and the saver framing it.</summary>
    private static (ColoringImageSaver Saver, SpriteRenderer Paint) OpenCanvas(string _folder)
    {
        Stage.Open(new Host { DataFolder = _folder, Seed = 1 });
        // The canvas stands away from the origin, where a black sprite is placed below, so a saver
        // that framed the wrong spot would not show white paper and paint.
        var canvas = new SceneObject("Canvas").At(30, -4).Spawn();
        var white = canvas.AddSprite("Paper", Sprite.White);
        white.Transform.LocalScale = new Vector3(10.24f, 7.68f, 1);
        // Slightly nearer in depth than the paper. Its 2 by 2 units cover about 100 by 100 pixels
        // in the middle of the halved picture, leaving the corner white.
        var paint = canvas.AddPoint("Paint", 0, 0, -0.1f).AddSprite("Paint", Sprite.White);
        paint.Transform.LocalScale = new Vector3(2, 2, 1);
        new SceneObject("Elsewhere").At(0, 0).Spawn().AddSprite("Other", Sprite.White).Color = new Color(0, 0, 0);

        var cameraObject = new SceneObject("PictureCamera").Spawn();
        var camera = cameraObject.Add(new Camera { IsMain = false, Background = new Color(0, 0, 0, 0) });
        // Starts off, so a test has to switch it on through the saver before anything is painted.
        camera.Enabled = false;
        var saver = cameraObject.Add(new ColoringImageSaver { renderCamera = camera });
        // The 3 becomes part of the file name, Picture3.png.
        saver.SetData(3, 1024, 768, canvas.Transform);
        return (saver, paint);
    }

    /// <summary>
    /// Sums the differences of red, green and blue and allows less than 0.1 in total; alpha is not
    /// compared.
    /// </summary>
    private static void Near(Color _expected, Color _actual) => Assert.True(
        MathF.Abs(_expected.R - _actual.R) + MathF.Abs(_expected.G - _actual.G) + MathF.Abs(_expected.B - _actual.B) < 0.1f,
        $"Expected {_expected} but found {_actual}.");

    private static Texture Read(string _path, int _width, int _height)
    {
        var picture = Texture.Decode(File.ReadAllBytes(_path)) ?? throw new InvalidDataException(_path);
        Assert.Equal((_width, _height), (picture.Width, picture.Height));
        return picture;
    }
}
