namespace Zumbloos.LTE.UI;

/// <summary>The map's event button, which shows only while an event runs.</summary>
public sealed class OverworldEventUIController : Component
{
    public required EventPromotionButton eventPromotionButton;

    public EventPromotionButton EventPromotionButton => eventPromotionButton;

    public void SetEventButtonActive(bool _isActive) =>
        eventPromotionButton.Owner.SetActive(_isActive && LimitedTimeEventsManager.Instance.IsEventActive);
}
