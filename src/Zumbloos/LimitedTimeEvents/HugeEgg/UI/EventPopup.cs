using Zumbloos.LTE.UI;
using Zumbloos.SkinManagement;

namespace Zumbloos.LTE.HugeEggEvent.UI;

/// <summary>The huge-egg event's popup: the tasks page while collectables remain, then the rewards page of its packs.</summary>
public sealed class EventPopup : PackEventPopupBase<EventPackRewardData>
{
    public override CollectableRewardTag RewardTag => CollectableRewardTag.HugeEgg_Popcon_Capsule;

    protected override AnimalTypes KindOf(EventPackRewardData _pack) => _pack.AnimalType;
}

/// <summary>One pack of the rewards page: the creature it brings once won, a capsule with a tick mark, or the capsule while still to win.</summary>
public sealed class EventPopupPackItem : Component
{
    public required UiImage creatureImage;
    public required UiImage capsuleImage;
    public required UiImage checkImage;

    public void Show(Sprite? _creature, Sprite? _capsule, Sprite? _check, bool _isClaimed)
    {
        creatureImage.Sprite = _creature;
        creatureImage.Owner.SetActive(_isClaimed);
        capsuleImage.Sprite = _capsule;
        capsuleImage.Owner.SetActive(!_isClaimed);
        checkImage.Sprite = _check;
        checkImage.Owner.SetActive(_isClaimed);
    }
}
