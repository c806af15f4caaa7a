/*
 * Gathers the stores of the limited-time events in one place, each exposed by its interface rather
 * than its class. The stores share their logic through a common base class and stay apart in the
 * save because each puts its own event type in front of its keys.
 */
using Zumbloos.Services.SavedDataRepository.LTE.Implementations;
using Zumbloos.Services.SavedDataRepository.LTE.Interfaces;

namespace Zumbloos.Services.SavedDataRepository;

/// <summary>The saved progress of each limited-time event.</summary>
public static class EventSavedDataModule
{
    /// <summary>
    /// This store is built with the event type None, so its keys begin with "None_".
    /// </summary>
    public static ITemplateEventSavedData TemplateEvent => TemplateEventSavedData.Instance;
    public static IPortalEventSavedData PortalEvent => PortalEventSavedData.Instance;
    public static IKawaiiEventSavedData KawaiiEvent => KawaiiEventSavedData.Instance;
    public static IUglyEventSavedData UglyEvent => UglyEventSavedData.Instance;
    public static IHugeEggEventSavedData HugeEggEvent => HugeEggEventSavedData.Instance;
    public static IBrilloraEventSavedData BrilloraEvent => BrilloraEventSavedData.Instance;
    public static IChristmasEventSavedData ChristmasEvent => ChristmasEventSavedData.Instance;
    public static ISlimeEventSavedData SlimeEvent => SlimeEventSavedData.Instance;
    public static IBubbleTeaEventSavedData BubbleTeaEvent => BubbleTeaEventSavedData.Instance;
    public static IGlimzEventSavedData GlimzEvent => GlimzEventSavedData.Instance;
}
