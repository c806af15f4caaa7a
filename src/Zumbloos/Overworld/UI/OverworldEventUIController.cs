using Zumbloos.LTE;
using Zumbloos.LTE.UI;

namespace Zumbloos.Overworld;

/// <summary>The map's event button, which shows only while an event runs.</summary>
public sealed class OverworldEventUIController : Component
{
    public required EventPromotionButton eventPromotionButton;

    public EventPromotionButton EventPromotionButton => eventPromotionButton;

    public void SetEventButtonActive(bool _active) =>
        eventPromotionButton.Owner.SetActive(_active && LimitedTimeEventsManager.Instance.IsEventActive);
}
