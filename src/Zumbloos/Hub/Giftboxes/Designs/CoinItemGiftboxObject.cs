using Zumbloos.Data.Serializable;

namespace Zumbloos.Hub.Giftboxes;

/// <summary>The look of a box that is bought: its own wrapping, a sign with the toy on it, and a swinging price tag.</summary>
public sealed class CoinItemGiftboxObject : GiftboxObject
{
    private const float PRICE_ROTATION_MAX = -15;
    private const float PRICE_ROTATION_ANIM_LENGTH = 0.5f;
    private const float ICON_SIZE = 0.85f;

    public required GiftBoxDataCollection giftBoxData;
    public required SpriteRenderer giftboxRenderer;
    public required SpriteRenderer lidRenderer;
    public required SceneObject sign;
    public required SpriteRenderer iconRenderer;
    public required TextRenderer priceText;
    public required SceneObject priceLabel;

    /// <summary>Draws a piece of the box in a wrapping.</summary>
    public required Func<string, Variables, Sprite> wrap;

    /// <summary>The toy's own picture, for a toy whose row names no other.</summary>
    public Sprite? toyIcon;

    public override void Init(GiftData _data)
    {
        base.Init(_data);
        priceText.Text = $"{_data.coinAmount}";
        priceLabel.SetActive(_data.coinAmount >= 1);

        var settings = giftBoxData.CoinItemSettings(_data.giftIndex);
        var wrapping = giftBoxData.Wrapping(settings.BoxType);
        giftboxRenderer.Sprite = wrap("box", wrapping);
        lidRenderer.Sprite = wrap("lid", wrapping);
        ShowIcon(settings.GiftIcon ?? toyIcon);

        if (_data.coinAmount > 0)
        {
            Tween.Cancel(priceLabel);
            Tween.RotateLocalZ(priceLabel, PRICE_ROTATION_MAX, PRICE_ROTATION_ANIM_LENGTH).Ease(Ease.InOutSine).PingPong();
        }
    }

    /// <summary>Fits the picture into the sign, whatever its size; without one the sign stays away.</summary>
    private void ShowIcon(Sprite? _icon)
    {
        sign.SetActive(_icon is not null);
        iconRenderer.Sprite = _icon;
        if (_icon is null) return;

        float fit = ICON_SIZE / MathF.Max(_icon.Size.X, _icon.Size.Y);
        var offset = -_icon.Bounds.Center * fit;
        iconRenderer.Transform.LocalPosition = new Vector3(offset.X, offset.Y, 0);
        iconRenderer.Transform.LocalScale = new Vector3(fit);
    }
}
