namespace Zumbloos.Hub.Giftboxes;

/// <summary>The tag that swings on a hint box.</summary>
public sealed class GiftboxTag : Component
{
    public bool isDisabled;
    public float animationRotation = -30;
    public float animationDuration = 0.5f;
    public required IconRenderer minigameIcon;
    public required EggIconRenderer eggLockIcon;

    /// <summary>An egg that cannot be drawn leaves the tag blank, and a blank tag is better left off.</summary>
    public void ShowIcon(IconTypes _type, Sprite? _sprite)
    {
        if (isDisabled || _type == IconTypes.Egg && _sprite is null)
        {
            eggLockIcon.Toggle(false);
            Owner.SetActive(false);
            return;
        }

        Owner.SetActive(true);
        minigameIcon.Toggle(_type == minigameIcon.Type);
        eggLockIcon.Toggle(_type == eggLockIcon.Type);
        if (_type == eggLockIcon.Type) eggLockIcon.SetIcon(_sprite);
        PlayAnimation();
    }

    public void PlayAnimation()
    {
        Tween.Cancel(this);
        Transform.LocalAngle = 0;
        Tween.RotateLocalZ(this, animationRotation, animationDuration).Ease(Ease.InOutSine).PingPong();
    }

    protected override void OnCreate()
    {
        if (isDisabled) Owner.SetActive(false);
    }
}
