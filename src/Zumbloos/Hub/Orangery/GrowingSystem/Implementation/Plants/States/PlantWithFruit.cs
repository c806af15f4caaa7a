/*
 * Holds ripe fruit until picking leads to Withered or digging to Empty; no growing stage can be
 * reached from here.
 */
namespace Zumbloos.Area.Orangery.Plants;

/// <summary>Ripe fruit, waiting to be picked.</summary>
public sealed class PlantWithFruit(Plant _plant, PlantStateTime _timeData) : PlantStateBase(_plant, _timeData)
{
    private readonly PlantState[] allowed = [PlantState.Empty, PlantState.Withered];

    public override PlantState Type => PlantState.Harvest;

    public override IReadOnlyList<PlantState> AllowedTransitions => allowed;
}
