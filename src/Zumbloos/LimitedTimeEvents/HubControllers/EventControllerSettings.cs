using Zumbloos.LTE.UI;
using Zumbloos.UI.Currency;
using Zumbloos.UI.Dialogs;

namespace Zumbloos.LTE.HubControllers;

/// <summary>What every scene hands to the active event; without a parent, its controller goes to the top of the scene.</summary>
public abstract record EventControllerSettings(
    Transform? ControllerParentTransform,
    PopupsManager? PopupsManager,
    EventPromotionButton? EventButton,
    CoinsBar? CoinsBar,
    SceneLoader? SceneLoader);
