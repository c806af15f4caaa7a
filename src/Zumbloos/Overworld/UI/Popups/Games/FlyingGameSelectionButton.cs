using System.Diagnostics.CodeAnalysis;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.UI.Dialogs.Games;

namespace Zumbloos.Overworld;

/// <summary>The flying game can be tried as soon as its creature has grown up, whatever else its lock asks.</summary>
[method: SetsRequiredMembers]
public sealed class FlyingGameSelectionButton(GameCard _card, UiImage _tryNowIcon) : MiniGameSelectionButton(_card)
{
    public UiImage tryNowIcon = _tryNowIcon;

    public override void Enable()
    {
        SetState(true);
        background.Interactable = true;
        tryNowIcon.Owner.SetActive(false);
        SetProgressBar(progressData);
    }

    public override void Disable(bool _showCollectables)
    {
        base.Disable(_showCollectables);
        tryNowIcon.Owner.SetActive(false);
    }

    protected override void OnClickInactive()
    {
        if (CharactersSavedDataModule.Animals.AnimalExists(lockData.lockItem, AnimalLifeTypes.Adult)) HandleButtonClick();
        else base.OnClickInactive();
    }
}
