/*
 * Picks the picture that covers a locked game: the plain lock icon when no creature is needed,
 * else the creature's egg or baby, by its saved life stage. These paths end in Show, which sets
 * the picture and the crack together, so that no crack stays behind from an earlier egg.
 */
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

    public UiRect Root => Rect;

    public void SetLock(AnimalTypes _lockCreature, Sprite _lockIcon, ZumbloosCollectionData _catalogue)
    {
        if (_lockCreature == AnimalTypes.None)
        {
            SetLockImage(_lockIcon);
        }
        else if (_catalogue.GetCharacterData(_lockCreature) is { } data)
        {
            var stage = CharactersSavedDataModule.Animals.GetAnimalLifeType(_lockCreature);
            // Relies on the order of the enum: stages up to Egg show the egg, later ones short of
            // Adult show the baby. Adult changes nothing, so the previous picture stays.
            if (stage <= AnimalLifeTypes.Egg) ShowEgg(data.Egg, stage);
            else if (stage != AnimalLifeTypes.Adult) ShowBabyAnimal(data.Baby);
        }
        else
        {
            Log.Error($"Could not set lock sprite, because {_lockCreature} animal data not found!");
        }
    }

    public void SetLockImage(Sprite _lockIcon) => Show(_lockIcon, false);

    /// <summary>The egg is cracked once the player has it.</summary>
    public void ShowEgg(Sprite _egg, AnimalLifeTypes _lifeType) => Show(_egg, _lifeType == AnimalLifeTypes.Egg);

    public void ShowBabyAnimal(Sprite _baby) => Show(_baby, false);

    public void PlayInactiveColorFeedback()
    {
        // Taps during a running pulse are ignored, so that pulses do not pile up.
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
