using Zumbloos.LTE.UI;

namespace Zumbloos.LTE.BubbleTeaEvent.UI;

/// <summary>The bubble-tea event's popup: the tasks page while collectables remain, then the rewards page of its packs.</summary>
public sealed class EventPopup : PackEventPopupBase<EventPlushiePackRewardData>
{
    public override CollectableRewardTag RewardTag => CollectableRewardTag.BubbleTea_Zerazada_Capsule;

    protected override AnimalTypes KindOf(EventPlushiePackRewardData _pack) => _pack.AnimalType;
}
