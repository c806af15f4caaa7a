using Zumbloos.Hub.CareItems;
using Zumbloos.LTE.UI;
using Zumbloos.QuickActions.UI;
using Zumbloos.UI.Buttons;
using Zumbloos.UI.Collectables;
using Zumbloos.UI.Currency;

namespace Zumbloos.Hub.Rooms.Hud;

/// <summary>What every hub room's interface is made of, built once by the template and handed to the room's manager.</summary>
public sealed record RoomHudParts
{
    /// <summary>The controls' rectangle, which a room's own buttons go in too.</summary>
    public required UiRect Ui { get; init; }

    public required UiRect TopBar { get; init; }

    public required Transform TopIndicators { get; init; }

    public required CoinsBar CoinsBar { get; init; }

    public required CollectablesBar CollectablesBar { get; init; }

    public required UiButton GamesButton { get; init; }

    public required UiButton MapButton { get; init; }

    public UiButton? AreasButton { get; init; }

    public required ShopButton ShopButton { get; init; }

    public required EventPromotionButton EventPromotionButton { get; init; }

    public required QuickActionButton QuickActionButton { get; init; }

    public required UiButton SequenceSkipButton { get; init; }

    public required InteractableItemsManager InteractableItems { get; init; }

    public required UIElementEffects UiEffects { get; init; }

    public required RoomNotificationsManager NotificationManager { get; init; }
}
