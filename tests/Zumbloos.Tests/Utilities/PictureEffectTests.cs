/*
 * Checks picture effects by the colours they leave: test textures of plain colours are animated,
 * blinked or scaled, and single pixels are read back. Show puts a texture into the scene, and
 * MiddleOf paints the result off screen and samples its centre.
 */
using VFXLibrary2D;
using Zumbloos.Utilities;
using Zumbloos.Utilities.Animations;

namespace Zumbloos.Tests.Utilities;

public sealed class PictureEffectTests
{
    private const int SIDE = 16;

    /// <summary>Along the rows, from the top left.</summary>
    private static readonly Color[] cells = [new(1, 0, 0), new(0, 1, 0), new(0, 0, 1), new(1, 1, 0)];

    [Theory]
    [InlineData(SpriteSheetUpdateModes.MonoUpdate)]
    [InlineData(SpriteSheetUpdateModes.Shader)]
    public void ASheetShowsItsCellsInOrder(SpriteSheetUpdateModes _mode)
    {
        using var folder = new TemporaryFolder();
        FreshProcess.Run(folder.Path, $"{_mode}", static (_folder, _name) =>
        {
            using var session = new KitSession(_folder);
            var renderer = Show(Quartered());
            renderer.Owner.Add(new SpriteSheetAnimation
            {
                spriteRenderer = renderer,
                cellSize = (2, 2),
                animationSpeed = 6,
                playOnAwake = true,
                updateMode = Enum.Parse<SpriteSheetUpdateModes>(_name),
            });

            // At speed 6 a cell lasts 10 frames, so starting 5 frames in samples each cell
            // mid-way, at frames 5, 15, 25 and 35. The last look, at frame 45, is past the fourth
            // cell: the shader has begun again, while MonoUpdate shows nothing.
            session.Play(5);
            foreach (var cell in cells)
            {
                Assert.Equal(cell, MiddleOf(renderer));
                session.Play(10);
            }

            Assert.Equal(_name == nameof(SpriteSheetUpdateModes.Shader) ? cells[0] : Color.Clear, MiddleOf(renderer));
        });
    }

    [Fact]
    public void ALightBlinksThroughItsShader() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        var lamp = Show(Texture.Filled("Lamp", cells[0]));
        lamp.Owner.Add(new BlinkingLightAnimator { useShaderInstead = true, blinkColor = cells[2], speed = MathF.PI });

        // A speed of pi makes one second half a cycle: full blink colour after 60 frames, back to
        // the lamp's own after 120.
        session.Play(60);
        Assert.Equal(cells[2], MiddleOf(lamp));
        session.Play(60);
        Assert.Equal(cells[0], MiddleOf(lamp));
    });

    [Fact]
    public void BothScalersKeepAPictureUpright() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        // The points are read from the top left along the rows, as cells is, with y counted
        // upwards: y = 6 of 8 lies in the upper half. They keep clear of the seams at x = 20 and y
        // = 4, where colours may blend.
        Assert.All([TextureScaler.Scale(Quartered(), 40, 8), Quartered().ScaleTexture(40, 8)], _scaled =>
            Assert.Equal(cells, new[] { (5, 6), (35, 6), (5, 1), (35, 1) }.Select(_at => _scaled.GetPixel(_at.Item1, _at.Item2))));
    });

    private static Texture Quartered()
    {
        var texture = new Texture(SIDE, SIDE);
        for (var y = 0; y < SIDE; y++)
        {
            // Rows with y below 8 are the lower half and take cells 2 and 3: (12, 3) gives 2 + 1,
            // yellow, and (3, 12) gives 0, red.
            for (var x = 0; x < SIDE; x++) texture.SetPixel(x, y, cells[(y < SIDE / 2 ? 2 : 0) + (x < SIDE / 2 ? 0 : 1)]);
        }

        texture.Apply();
        return texture;
    }

    private static SpriteRenderer Show(Texture _texture) => new SceneObject("Holder").Spawn().AddSprite("Picture", Sprite.From(_texture));

    private static Color MiddleOf(SpriteRenderer _renderer)
    {
        using var picture = new RenderTexture(SIDE, SIDE);
        // The view is fitted to the sprite's current bounds, so the centre pixel belongs to the
        // picture whatever its size.
        picture.Paint(_renderer.Sprite!.Bounds, _painter => _painter.DrawTree(_renderer.Owner));
        return picture.GetPixel(SIDE / 2, SIDE / 2);
    }
}
