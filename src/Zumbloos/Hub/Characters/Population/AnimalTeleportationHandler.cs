/*
 * Moves a free animal half a unit along Z from the toy before it tries to equip it, and answers
 * false when none is free or the equipping fails.
 */
using Zumbloos.Hub.Toys;

namespace Zumbloos.Hub.Characters.Population;

/// <summary>Fetches a free creature for a toy that needs one.</summary>
public sealed class AnimalTeleportationHandler(AnimalsManager _animalsManager)
{
    public bool TryTeleportEquipFreeAnimalIntoToy(ToyBase _toy)
    {
        if (_animalsManager.FindFreeAnimal(null, _toy.Owner) is not { } animal) return false;
        _animalsManager.MoveAnimalOnscreen(animal.AnimalType, _toy.Transform.Position - Vector3.UnitZ * 0.5f, _playParticles: true);
        return animal.TryEquipItem(_toy);
    }
}
