/*
 * Stretches a sprite that is narrower than the camera's view until it spans it, and restores its
 * initial scale once that alone is wide enough, with GetWidth turning world widths into screen
 * pixels for both comparisons.
 */
namespace Zumbloos.Utilities;

/// <summary>Fits background sprites to the window.</summary>
public static class SpriteRendererExtension
{
    /// <summary>In pixels on the screen.</summary>
    public static float GetWidth(this Rect _bounds, Camera _camera) => _bounds.Width / _camera.View.Width * _camera.PixelWidth;

    public static void TryFillCameraWidth(
        this SpriteRenderer _renderer, Camera _camera, Vector3 _initialScale, Rect _initialBounds, bool _preserveInitialHeight)
    {
        if (_renderer.Sprite is not { } sprite) return;

        var scale = _renderer.Transform.LocalScale;
        if (_renderer.WorldBounds.GetWidth(_camera) < _camera.PixelWidth)
        {
            // A view 20 units wide and a sprite 8 units wide give a scale of 2.5.
            var fill = _camera.View.Width / sprite.Size.X;
            _renderer.Transform.LocalScale = new Vector3(fill, _preserveInitialHeight ? scale.Y : fill, scale.Z);
        }
        else if (_initialBounds.GetWidth(_camera) >= _camera.PixelWidth)
        {
            // When the sprite spans the view only thanks to its present scale, neither branch runs
            // and that scale stays.
            _renderer.Transform.LocalScale = _initialScale;
        }
    }
}
