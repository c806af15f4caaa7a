/*
 * Builds the interface shared by the hub rooms on one canvas and hands it, packed in a
 * RoomHudParts, to a manager. The short Build makes a plain RoomUIManager; the generic one takes a
 * factory, so that a room can supply a subclass. Buttons and bars are made first, because the
 * notification badges and the parts record need them to exist. The controls start hidden, so
 * nothing shows until their rectangle is made active, as SetUIActive does.
 */
using Zumbloos.Hub.CareItems;
using Zumbloos.LTE.UI;
using Zumbloos.Notifications;
using Zumbloos.QuickActions.UI;
using Zumbloos.UI.Buttons;
using Zumbloos.UI.Collectables;
using Zumbloos.UI.Currency;
using Zumbloos.UI.Kit;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Rooms.Hud;

/// <summary>Builds a hub room's buttons, bars and care panel.</summary>
public static class RoomHudTemplate
{
    /// <summary>
    /// The step from one button to the next along a row. The top row shows it: Map sits in the
    /// corner, Home at the inset plus 250 and the event's button at the inset plus 500.
    /// </summary>
    private const float BUTTON_PITCH = 250;

    public static RoomUIManager Build(ContentBundle _content) => Build(_content, static _parts => new RoomUIManager(_parts));

    /// <summary>A room whose manager adds controls of its own makes it from the shared parts, placing its own in their rectangle.</summary>
    public static TManager Build<TManager>(ContentBundle _content, Func<RoomHudParts, TManager> _create) where TManager : RoomUIManager
    {
        var canvas = UiCanvas.Create("Hud", UiKit.HUD_ORDER);
        var ui = canvas.AddRect("Controls").Stretched().Hidden();
        var topBar = ui.AddRect("TopBar").Stretched();
        var coinsBar = CoinsBarTemplate.Build(topBar, _enableAdPopup: true);

        var games = ui.AddRoundButton("GamesButton", UiIcon.Games, UiColors.Green).InCorner(Anchor.BottomLeft).WithClickSound();
        var map = ui.AddRoundButton("MapButton", UiIcon.Map, UiColors.Orange).InCorner(Anchor.TopLeft).WithClickSound();
        var areas = ui.AddRoundButton("AreasButton", UiIcon.Home, UiColors.Orange)
            .Anchored(Anchor.TopLeft, UiKit.CORNER_INSET + BUTTON_PITCH, -UiKit.CORNER_INSET);
        var shop = ShopButton.Build(ui);
        shop.Button.Anchored(Anchor.BottomLeft, UiKit.CORNER_INSET + BUTTON_PITCH, UiKit.CORNER_INSET);

        // The manager goes on the canvas's own object, not on the controls, so hiding the controls
        // does not switch it off, and CanvasSize can read the whole canvas from its Owner. The
        // factory runs before Add, so a manager's constructor has only the parts to work with.
        return canvas.Owner.Add(_create(new RoomHudParts
        {
            Ui = ui,
            TopBar = topBar,
            TopIndicators = coinsBar.Transform.Parent!,
            CoinsBar = coinsBar,
            CollectablesBar = CollectablesBarTemplate.Build(topBar),
            GamesButton = games,
            MapButton = map,
            AreasButton = areas,
            ShopButton = shop,
            // The event's button takes the top row beside Map and Home, its countdown hung beneath it: lower down the left side it
            // would stand over the matching machine's incubators.
            EventPromotionButton = EventPromotionButton.Build(ui).Anchored(Anchor.TopLeft, UiKit.CORNER_INSET + 2 * BUTTON_PITCH, -UiKit.CORNER_INSET),
            QuickActionButton = QuickActionButtonTemplate.Build(ui, UiKit.CORNER_INSET + 2 * BUTTON_PITCH - UiKit.BUTTON_SIZE / 2),
            SequenceSkipButton = ui.AddRoundButton("SkipButton", UiIcon.Skip, UiColors.Blue)
                .InCorner(Anchor.TopRight).WithClickSound().Hidden(),
            InteractableItems = CarePanelTemplate.Build(ui, _content),
            UiEffects = BuildEffects(ui),
            NotificationManager = canvas.Owner.Add(new RoomNotificationsManager
            {
                shopNotification = NewItemNotification.Build(shop, NotificationLocation.AnimalShopButton, UiIcon.Egg, 0, 190),
                gamesNotification = NewItemNotification.Build(games, NotificationLocation.GamesPanelButton, UiIcon.Gift, 0, 190),
                mapNotification = NewItemNotification.Build(map, NotificationLocation.MapPopupButton, UiIcon.Star, 110, -90),
            }),
        }));
    }

    /// <summary>
    /// The pieces start hidden and lie under the controls, so they also vanish whenever the
    /// controls do.
    /// </summary>
    private static UIElementEffects BuildEffects(UiRect _ui)
    {
        var sparkle = _ui.AddStage("AppearFX").Hidden();
        return new UIElementEffects
        {
            glowFX = _ui.AddImage("GlowFX", UiKit.Piece("glow", UiColors.Yellow)).Sized(420, 420).Hidden(),
            raysFX = _ui.AddRays(UiColors.Yellow, 480).Hidden(),
            placeholderIcon = _ui.AddImage("PlaceholderIcon").Hidden(),
            appearFX = sparkle.Owner.Add(Effects.Sparkle()),
        };
    }
}
