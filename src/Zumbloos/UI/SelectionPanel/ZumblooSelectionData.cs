/*
 * Adds a creature's type and wings clip to the animations that the base data carries.
 */
namespace Zumbloos.UI.SelectionPanel;

/// <summary>A grown creature in a picker.</summary>
public sealed class ZumblooSelectionData(PanelAnimationsData _animationsData, Clip _wingsAnimation, AnimalTypes _animalType)
    : CharacterSelectionData(_animationsData, null)
{
    public AnimalTypes AnimalType => _animalType;

    public Clip WingsAnimation => _wingsAnimation;
}
