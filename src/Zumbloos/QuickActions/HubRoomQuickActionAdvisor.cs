/*
 * Ties the shared quick-action flow to one hub room, whose UI manager owns the button and starts
 * the games. Initialize clears that room's remembered candidates and lets the base resolve again,
 * while enabling and disabling the component connect and disconnect the button's click.
 */
using Zumbloos.Hub.Rooms.Hud;

namespace Zumbloos.QuickActions;

/// <summary>The quick-action button of a hub room; each entry into the room moves its games on by one.</summary>
public sealed class HubRoomQuickActionAdvisor : QuickActionAdvisorBase
{
    public required RoomUIManager roomUiManager;
    public required RoomID roomId;

    public override void Initialize()
    {
        // Only this room's candidates are dropped, and before the base call resolves; its last
        // suggested game is kept, which is how the next one in turn is found.
        QuickActionRecommendationResolver.InvalidateRoomTiedCache(roomId);
        base.Initialize();
    }

    protected override void OnEnable() => roomUiManager.quickActionButton.ButtonClickedEvent += HandleQuickActionButtonClick;

    /// <summary>
    /// Mirrors OnEnable, so switching the component off and on again leaves one subscription and
    /// one start per tap.
    /// </summary>
    protected override void OnDisable() => roomUiManager.quickActionButton.ButtonClickedEvent -= HandleQuickActionButtonClick;

    protected override void ApplyLayoutVariant(QuickActionLayoutVariant _variant) => roomUiManager.SetQuickActionLayout(_variant);

    protected override void PlayRecommendedActivity(GamesList _activity) => roomUiManager.PlayActivity(_activity);

    protected override bool TryResolveRecommendation(out QuickActionRecommendation _recommendation) =>
        QuickActionRecommendationResolver.TryGetRecommendation(roomId, DataHolder, out _recommendation);

    protected override void ApplyRecommendationIcon(Sprite? _icon)
    {
        if (_icon is null) roomUiManager.quickActionButton.HideActivityGraphic();
        else roomUiManager.quickActionButton.SetActivityGraphicSprite(_icon);
    }
}
