using Zumbloos.Hub.Toys.EggItems;

namespace Zumbloos.Hub.Characters.Population;

// The eggs that wait behind a lock: each holds an egg spot, and they come and go with the newborns.
public sealed partial class AnimalsManager
{
    /// <summary>The room's locked eggs; an egg leaves the list when it is claimed.</summary>
    public List<LockedEggController> LockedNewborns { get; } = [];

    public bool HasLockedNewborn(AnimalTypes _type) => LockedNewborns.Exists(_egg => _egg.AnimalType == _type);

    private bool IsTakenByLockedNewborn(float _x) =>
        LockedNewborns.Exists(_egg => _egg.IsAlive && MathF.Abs(_egg.Transform.Position.X - _x) < EGG_SPACING);

    private void ToggleLockedNewborns(bool _isActive)
    {
        foreach (var egg in LockedNewborns)
        {
            if (egg.IsAlive) egg.Owner.SetActive(_isActive);
        }
    }
}
