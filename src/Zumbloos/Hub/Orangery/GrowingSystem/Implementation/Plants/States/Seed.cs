/*
 * Lets a seed grow into a Sprout, jump straight to Harvest, or be dug out to Empty.
 */
namespace Zumbloos.Area.Orangery.Plants;

/// <summary>A seed in the pot.</summary>
public sealed class Seed(Plant _plant, PlantStateTime _timeData) : PlantStateBase(_plant, _timeData)
{
    private readonly PlantState[] allowed = [PlantState.Empty, PlantState.Sprout, PlantState.Harvest];

    public override PlantState Type => PlantState.Seed;

    public override IReadOnlyList<PlantState> AllowedTransitions => allowed;
}
