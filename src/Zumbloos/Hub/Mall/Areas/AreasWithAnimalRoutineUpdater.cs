/*
 * Holds a fixed list of areas and asks each for its delayed flag at the moment of the call, so it
 * keeps no record of its own about who is waiting.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zumbloos.Area.Mall;

/// <summary>Starts the resident routines that waited for a party, once it is over.</summary>
public sealed class AreasWithAnimalRoutineUpdater(IEnumerable<IAreaWithAnimalRoutine> _areas)
{
    /// <summary>
    /// Copied once, so later changes to the source sequence are not seen.
    /// </summary>
    private readonly IReadOnlyList<IAreaWithAnimalRoutine> areasWithRoutine = [.. _areas];

    public IReadOnlyList<IAreaWithAnimalRoutine> AreasWithRoutine => areasWithRoutine;

    public void UpdateAreasWithDelayedRoutine()
    {
        foreach (var area in areasWithRoutine)
        {
            if (area.IsAreaAnimalRoutineDelayed) area.SetUpDelayedAnimalRoutine();
        }
    }

    public bool TryGetAreaOfAnimalTypeWithDelayedRoutine(AnimalTypes _kind, [NotNullWhen(true)] out IAreaWithAnimalRoutine? _area)
    {
        // The first match in list order wins; the routine is only found here, not started.
        _area = areasWithRoutine.FirstOrDefault(_candidate => _candidate.IsAreaAnimalRoutineDelayed && _candidate.AreaAnimal == _kind);
        return _area is not null;
    }
}
