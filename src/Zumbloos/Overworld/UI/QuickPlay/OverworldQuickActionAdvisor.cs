/*
 * Supplies the map's side of the quick action while the base class runs the flow. Initialize
 * clears the remembered picks, and the base then lays out the button, resolves a game and shows
 * its icon. A press comes back through the click handler given to the quick-play button.
 */
using Zumbloos.Overworld;

namespace Zumbloos.QuickActions;

/// <summary>The quick action on the map: it takes over the quick-play button, and starts its game through the map's popups.</summary>
public sealed class OverworldQuickActionAdvisor : QuickActionAdvisorBase
{
    public required UIManager uiManager;
    public required OverWorldPopupManager overWorldPopupManager;

    public override void Initialize()
    {
        // Must come before the base call, which resolves at once and would otherwise repeat the
        // last pick for unchanged candidates.
        QuickActionRecommendationResolver.InvalidateOverworldRoomTiedCache();
        base.Initialize();
    }

    protected override void ApplyLayoutVariant(QuickActionLayoutVariant _variant)
    {
        // Without a variant no click handler is handed over, so the button keeps its trip to the
        // nursery.
        if (_variant == QuickActionLayoutVariant.NoButton) return;

        uiManager.SetQuickActionLayoutVariant(_variant, DataHolder.QuickButtonSize, DataHolder.QuickButtonSprite, HandleQuickActionButtonClick);
    }

    protected override void PlayRecommendedActivity(GamesList _activity) => overWorldPopupManager.PlayActivity(_activity);

    protected override bool TryResolveRecommendation(out QuickActionRecommendation _recommendation) =>
        QuickActionRecommendationResolver.TryGetOverworldRecommendation(DataHolder, out _recommendation);

    protected override void ApplyRecommendationIcon(Sprite? _icon)
    {
        if (uiManager.quickPlayUIController is not { } quickPlay) return;

        if (_icon is null) quickPlay.HideQuickActionActivityIcon();
        else quickPlay.SetActivitySpriteForQuickPlayButton(_icon);
    }
}
