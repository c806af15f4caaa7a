/*
 * Builds the icon object that SpawnableUIItemController places, scales and destroys; it holds only
 * a picture and hidden rays and does not move by itself.
 */
using Zumbloos.UI.Kit;

namespace Zumbloos.UI.Currency;

/// <summary>An icon that flies across the screen, with optional rays behind it.</summary>
public sealed class SpawnableUIItem : UiElement
{
    private const float DEFAULT_SIZE = 140;

    public required UiImage image;
    public required UiImage rayGlow;

    public static SpawnableUIItem Build()
    {
        // Created without a parent; the controller attaches it afterwards.
        var root = new SceneObject("FlyingIcon").Rect();
        var item = root.Owner.Add(new SpawnableUIItem
        {
            rayGlow = root.AddRays(UiColors.Yellow, 0).Hidden(),
            image = root.AddImage("Picture"),
        });
        item.SetSize(new Vector2(DEFAULT_SIZE));
        return item;
    }

    public void SetSprite(Sprite? _sprite) => (image.Sprite, image.PreserveAspect) = (_sprite, true);

    public void ToggleRay(bool _isShown) => rayGlow.Owner.SetActive(_isShown);

    /// <summary>
    /// Rays are kept at twice the picture's size: the default 140 gives rays of 280.
    /// </summary>
    public void SetSize(Vector2 _size) => (image.Rect.Size, rayGlow.Rect.Size) = (_size, _size * 2);
}
