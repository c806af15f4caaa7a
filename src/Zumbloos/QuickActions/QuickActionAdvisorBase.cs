/*
 * Runs the quick action's flow and leaves the screen-specific steps to subclasses. Initialize
 * fixes the layout variant, applies it and resolves a recommendation, which is kept in one field.
 * Both the icon and the click handler read that field, so a click does not resolve again and
 * cannot start a game other than the one shown.
 */
using Zumbloos.Data.RuntimeCache;
using Zumbloos.QuickActions.Data;
using Zumbloos.Sound;
using Zumbloos.Utilities.ABTesting;

namespace Zumbloos.QuickActions;

/// <summary>Binds the recommendation to a screen's quick-action button; the icon shown and the game started always agree.</summary>
public abstract class QuickActionAdvisorBase : Component, IQuickActionAdvisor
{
    public required QuickActionAdvisorDataHolder dataHolder;

    private QuickActionRecommendation? currentRecommendation;

    public QuickActionLayoutVariant CurrentVariant { get; private set; }

    public QuickActionAdvisorDataHolder DataHolder => dataHolder;

    public QuickActionRecommendation? CurrentRecommendation => currentRecommendation;

    /// <summary>Test variant 2 puts the button on the left, 3 on the right; any other, or no test, leaves it out.</summary>
    public static QuickActionLayoutVariant GetAbTestLayoutVariant() =>
        ABTestHelper.TryGetQuickActionButtonVariant(out var variant) ? variant switch
        {
            2 => QuickActionLayoutVariant.LeftCorner,
            3 => QuickActionLayoutVariant.RightCorner,
            _ => QuickActionLayoutVariant.NoButton,
        } : QuickActionLayoutVariant.NoButton;

    public virtual void Initialize()
    {
        // Set first, because RefreshRecommendation does nothing while the variant is NoButton,
        // which includes any call made before Initialize if that is the enum's default.
        CurrentVariant = GetAbTestLayoutVariant();
        ApplyLayoutVariant(CurrentVariant);
        RefreshRecommendation();
    }

    public void RefreshRecommendation()
    {
        if (CurrentVariant == QuickActionLayoutVariant.NoButton) return;

        // A failed resolve stores null rather than a default recommendation; the icon is then
        // hidden and clicks are ignored until a later refresh finds a game.
        currentRecommendation = TryResolveRecommendation(out var recommendation) ? recommendation : null;
        ApplyRecommendationIcon(currentRecommendation is { } found ? dataHolder.MinigameIconsData.GetSprite(found.Activity) : null);
    }

    public void HandleQuickActionButtonClick()
    {
        if (currentRecommendation is not { } recommendation) return;

        // Written on each accepted click, before the game starts, so a mode left by an earlier
        // game does not carry over.
        CollectablesCache.CollectablesSpawnMode = recommendation.IsEventCollectableActivated
            ? CollectableSpawnMode.LTECollectableActivated
            : CollectableSpawnMode.Disabled;
        SoundController.Instance.PlayUISound(UISounds.ButtonClick, 1, _ignoreSceneTransitionMuting: true);
        PlayRecommendedActivity(recommendation.Activity);
    }

    protected abstract void ApplyLayoutVariant(QuickActionLayoutVariant _variant);

    protected abstract void PlayRecommendedActivity(GamesList _activity);

    protected abstract bool TryResolveRecommendation(out QuickActionRecommendation _recommendation);

    protected abstract void ApplyRecommendationIcon(Sprite? _icon);
}
