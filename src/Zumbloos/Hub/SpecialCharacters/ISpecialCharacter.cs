/*
 * Declares the one call that gives a special character its spawn data and the hub objects it works
 * with; SpecialCharacterBase implements it, and GlimzDollBehaviour extends it to dress her.
 */
using Zumbloos.Data.Characters;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Items;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Animals;

/// <summary>A character that is not one of the player's creatures.</summary>
public interface ISpecialCharacter
{
    void Initialize(
        CharacterSpawnData _spawnData, FXReferenceData _fxReferenceData, CameraMovement _cameraMovement,
        HoverFeedbackController _hoverFeedbackController, ItemsDisplayBase _itemsDisplay,
        CharacterDispersionController _characterDispersionController);
}
