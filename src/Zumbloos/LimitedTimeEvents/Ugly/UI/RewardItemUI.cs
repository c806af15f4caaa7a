/*
 * Keeps the lock and tick sprites it is given and swaps between them as the reward's state
 * changes. SetSpriteData comes first, since SetLockActive only picks from what it stored and sets
 * the final size of a gift box.
 */
namespace Zumbloos.LTE.UglyEvent.UI;

/// <summary>One reward in the popup's row: a gift box that opens once claimed, or the egg on its bed, with a lock or a tick.</summary>
public sealed class RewardItemUI : Component
{
    public static readonly (Vector2 Position, Vector2 Size) CLOSED_GIFTBOX_SPRITE_DATA = (new(0, 0), new(400, 400));
    public static readonly (Vector2 Position, Vector2 Size) OPEN_GIFTBOX_SPRITE_DATA = (new(0, 35), new(400, 480));
    public static readonly (Vector2 Position, Vector2 Size) EGG_SPRITE_DATA = (new(0, 43), new(247, 304));
    public static readonly (Vector2 Position, Vector2 Size) LOCK_SPRITE_DATA = (new(109, -109), new(182, 182));
    public static readonly (Vector2 Position, Vector2 Size) CHECKMARK_SPRITE_DATA = (new(109, -109), new(285, 285));

    public required UiImage mainSpriteImage;
    public required UiImage lockSpriteImage;
    public bool isEgg;
    public UiImage? bedBackSpriteImage;
    public UiImage? bedFrontSpriteImage;

    private Sprite? checkmarkSprite;
    private Sprite? lockSprite;

    public void SetSpriteData(Sprite? _mainSprite, Sprite? _lockSprite, Sprite? _checkmarkSprite, Sprite? _bedBack, Sprite? _bedFront)
    {
        mainSpriteImage.Sprite = _mainSprite;
        (lockSprite, checkmarkSprite) = (_lockSprite, _checkmarkSprite);
        if (isEgg)
        {
            Place(mainSpriteImage, EGG_SPRITE_DATA);
            bedBackSpriteImage?.Sprite = _bedBack;
            bedFrontSpriteImage?.Sprite = _bedFront;
            bedBackSpriteImage?.Owner.SetActive(true);
            bedFrontSpriteImage?.Owner.SetActive(true);
            return;
        }

        // A gift box is laid out as closed even when its sprite is the open one;
        // SetLockActive(false) then gives it the open layout, 480 high instead of 400 and 35
        // further up.
        Place(mainSpriteImage, CLOSED_GIFTBOX_SPRITE_DATA);
        bedBackSpriteImage?.Owner.SetActive(false);
        bedFrontSpriteImage?.Owner.SetActive(false);
    }

    public void SetLockActive(bool _isActive)
    {
        lockSpriteImage.Sprite = _isActive ? lockSprite : checkmarkSprite;
        // An egg keeps the layout from SetSpriteData, and its lock image keeps the size and place
        // it was built with, so its tick is drawn at the lock's size rather than at that of
        // CHECKMARK_SPRITE_DATA.
        if (isEgg) return;

        Place(mainSpriteImage, _isActive ? CLOSED_GIFTBOX_SPRITE_DATA : OPEN_GIFTBOX_SPRITE_DATA);
        Place(lockSpriteImage, _isActive ? LOCK_SPRITE_DATA : CHECKMARK_SPRITE_DATA);
    }

    private static void Place(UiImage _image, (Vector2 Position, Vector2 Size) _data)
    {
        _image.Rect.AnchoredPosition = _data.Position;
        _image.Rect.SizeDelta = _data.Size;
    }
}
