namespace Zumbloos.Utilities;

/// <summary>Sizes of a renderer's sprite.</summary>
public static class SpriteRendererUtility
{
    /// <summary>The scale at which the sprite is as many pixels tall as the bound, facing the way it did.</summary>
    public static float ClampItemScaleX(float _currentScaleX, SpriteRenderer _renderer, float _heightBound) =>
        _heightBound / (_renderer.Sprite?.PixelSize.Y ?? _heightBound) * (_currentScaleX > 0 ? 1 : -1);

    public static Vector2 GetSpriteBounds(SpriteRenderer _renderer, float _scale) => (_renderer.Sprite?.Size ?? Vector2.Zero) * _scale;
}
