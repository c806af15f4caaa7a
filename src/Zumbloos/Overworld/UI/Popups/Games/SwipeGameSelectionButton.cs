/*
 * Ties its card to the second room's beach: the answer is asked of the unlock helper on each call,
 * and the inherited class shows and pulses the panel.
 */
using System.Diagnostics.CodeAnalysis;
using Zumbloos.Data;
using Zumbloos.UI.Dialogs.Games;
using Zumbloos.Utilities.Tweens;

namespace Zumbloos.Overworld;

/// <summary>The swipe game opens with the second room's beach.</summary>
[method: SetsRequiredMembers]
public sealed class SwipeGameSelectionButton(GameCard _card, LerpScale _collectableScaleFeedback, UiGroup _requiredCollectibles)
    : CollectablesLockedGameSelectionButton(_card, _collectableScaleFeedback, _requiredCollectibles)
{
    public override bool RequiredCollectablesCollected() => ContentUnlockDataHelper.IsSecondRoomAreaUnlocked(RoomAreas.SecondBeach);
}
