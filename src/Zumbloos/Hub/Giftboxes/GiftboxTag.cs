/*
 * Shows either the joystick or an egg's picture on the tag and sets it swinging; an egg without a
 * sprite hides the whole tag.
 */
namespace Zumbloos.Hub.Giftboxes;

/// <summary>The tag that swings on a hint box.</summary>
public sealed class GiftboxTag : Component
{
    private const float ANIMATION_ROTATION = -30;
    private const float ANIMATION_DURATION = 0.5f;

    public required SceneObject minigameIcon;
    public required SpriteRenderer eggLockIcon;

    public void ShowIcon(IconTypes _type, Sprite? _sprite)
    {
        Owner.SetActive(_type == IconTypes.Joystick || _sprite is not null);
        minigameIcon.SetActive(_type == IconTypes.Joystick);
        eggLockIcon.Sprite = _type == IconTypes.Egg ? _sprite : null;
        PlayAnimation();
    }

    private void PlayAnimation()
    {
        // Cancelling and levelling first keeps repeated calls from stacking swings or starting one
        // from a half-turned angle.
        Tween.Cancel(this);
        Transform.LocalAngle = 0;
        Tween.RotateLocalZ(this, ANIMATION_ROTATION, ANIMATION_DURATION).Ease(Ease.InOutSine).PingPong();
    }
}
