namespace Zumbloos.LTE.GlimzEvent.UI;

/// <summary>One pack in the popup's row: its capsule, with a lock until it is claimed and a tick after.</summary>
public sealed class RewardCapsuleItem : Component
{
    public required string rewardId;
    public required UiImage capsuleImage;
    public required UiImage lockImage;
    public required UiImage checkmarkImage;

    public string RewardId => rewardId;

    public Sprite? CapsuleSprite => capsuleImage.Sprite;

    public void SetStateSprites(Sprite? _lockSprite, Sprite? _checkmarkSprite)
    {
        lockImage.Sprite = _lockSprite;
        checkmarkImage.Sprite = _checkmarkSprite;
    }

    public void SetClaimedState(bool _isClaimed)
    {
        lockImage.Owner.SetActive(!_isClaimed);
        checkmarkImage.Owner.SetActive(_isClaimed);
    }
}
