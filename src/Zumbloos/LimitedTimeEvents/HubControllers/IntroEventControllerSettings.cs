using Zumbloos.Intro;
using Zumbloos.LTE.UI;
using Zumbloos.UI.Dialogs;

namespace Zumbloos.LTE.HubControllers;

/// <summary>What the start menu hands to the active event.</summary>
public sealed record IntroEventControllerSettings(
    Transform? ControllerParentTransform,
    PopupsManager? PopupsManager,
    EventPromotionButton? EventButton,
    IntroImageLoader ImageLoader,
    SceneLoader? SceneLoader) : EventControllerSettings(ControllerParentTransform, PopupsManager, EventButton, null, SceneLoader);
