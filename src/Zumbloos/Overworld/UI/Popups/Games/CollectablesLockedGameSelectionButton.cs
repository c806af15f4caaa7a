/*
 * Swaps a game card between its open look and a panel of what must still be collected. Enable and
 * Disable run the base card's change and switch the panel, a tap on the inactive card pulses it,
 * and subclasses answer whether the collecting is done.
 */
using System.Diagnostics.CodeAnalysis;
using Zumbloos.UI.Dialogs.Games;
using Zumbloos.Utilities.Tweens;

namespace Zumbloos.Overworld;

/// <summary>A game that opens once something has been collected in a room: until then its card shows what that is.</summary>
[method: SetsRequiredMembers]
public abstract class CollectablesLockedGameSelectionButton(GameCard _card, LerpScale _collectableScaleFeedback, UiGroup _requiredCollectibles)
    : MiniGameSelectionButton(_card)
{
    public LerpScale collectableScaleFeedback = _collectableScaleFeedback;
    public UiGroup requiredCollectibles = _requiredCollectibles;

    public override void Enable()
    {
        ShowRequiredCollectibles(false);
        base.Enable();
    }

    public override void Disable(bool _showCollectables)
    {
        base.Disable(_showCollectables);
        // Follows base.Disable so that this has the last word: the panel takes the place of both
        // locks.
        if (_showCollectables) ToggleLockImages(false, false);
        ShowRequiredCollectibles(_showCollectables);
    }

    protected override void OnClickInactive()
    {
        base.OnClickInactive();
        collectableScaleFeedback.StartLerp();
    }

    private void ShowRequiredCollectibles(bool _isShown)
    {
        requiredCollectibles.Interactable = _isShown;
        requiredCollectibles.Owner.SetActive(_isShown);
    }
}
