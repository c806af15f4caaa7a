using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Utilities.Tweens;

namespace Zumbloos.UI.Dialogs.Games;

/// <summary>Covers a locked game with the creature that opens it, as far as the player has raised that one.</summary>
public sealed class GameLock : UiElement
{
    private const float FEEDBACK_SCALE = 1.15f;

    public required UiImage picture;
    public required UiImage eggCrackImage;

    public required LerpColor InactiveColorFeedback { get; init; }

    public void SetLock(AnimalTypes _lockCreature, Sprite _lockIcon, ZumbloosCollectionData _catalogue)
    {
        if (_lockCreature == AnimalTypes.None)
        {
            Show(_lockIcon, false);
        }
        else if (_catalogue.GetCharacterData(_lockCreature) is { } data)
        {
            var stage = CharactersSavedDataModule.Animals.GetAnimalLifeType(_lockCreature);
            if (stage != AnimalLifeTypes.Adult) Show(stage <= AnimalLifeTypes.Egg ? data.Egg : data.Baby, stage == AnimalLifeTypes.Egg);
        }
        else
        {
            Log.Error($"Could not set lock sprite, because {_lockCreature} animal data not found!");
        }
    }

    public void PlayInactiveColorFeedback()
    {
        if (Tween.IsTweening(InactiveColorFeedback)) return;
        Tween.Scale(InactiveColorFeedback, FEEDBACK_SCALE, 0.25f).Ease(Ease.InSine).PingPong(2);
        InactiveColorFeedback.TryToStartLerpColor();
    }

    private void Show(Sprite _sprite, bool _isCracked)
    {
        picture.Sprite = _sprite;
        eggCrackImage.Owner.SetActive(_isCracked);
    }
}
