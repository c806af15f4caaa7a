/*
 * Ties its card to the saved game: the answer is read from the mall toy area's flag on each call,
 * while the inherited class shows and pulses the panel.
 */
using System.Diagnostics.CodeAnalysis;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.UI.Dialogs.Games;
using Zumbloos.Utilities.Tweens;

namespace Zumbloos.Overworld;

/// <summary>The hidden-object game opens with the mall's toy area.</summary>
[method: SetsRequiredMembers]
public sealed class FindObjectGameSelectionButton(GameCard _card, LerpScale _collectableScaleFeedback, UiGroup _requiredCollectibles)
    : CollectablesLockedGameSelectionButton(_card, _collectableScaleFeedback, _requiredCollectibles)
{
    public override bool RequiredCollectablesCollected() => WorldSavedDataModule.Areas.MallToyAreaUnlocked;
}
